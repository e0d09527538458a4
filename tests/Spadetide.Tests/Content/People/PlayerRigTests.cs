/*
 * Drops a player rig onto flat ground, knocks it over while the landing still squashes it, and
 * checks that the ragdoll takes full size, holds together and stands up with its head in place.
 */
using Spadetide.Content.People;
using Spadetide.Engine.Physics;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.People;

public sealed class PlayerRigTests
{
    [Fact]
    public void KnockedOverWhileSquashedItLiesOnTheGroundInOnePieceAndStandsUpAgain()
    {
        using var sandbox = new Sandbox();
        // One unit high and centred half a unit down, so its top is at zero and a bone's Y is its
        // height above ground.
        sandbox.Add("Ground", new BoxCollider { Size = new(60, 1, 60), Centre = -Vector3.Up / 2 });
        PlayerRig player = new PlayerRig().AddTo(sandbox.App.Stage.Root, at: Vector3.Up * 3);
        Figure figure = player.Figure;
        // The squash passes, so the loop stops at the first frame that shows it.
        for (int frame = 0; frame < 120 && figure.Model.LocalScale.Y > 0.9f; frame++)
            sandbox.Frame();
        Assert.InRange(figure.Model.LocalScale.Y, 0.7f, 0.9f);

        player.Ragdoll.Activate(stayDown: true);
        figure.Hips.Require<Body>().AddVelocityChange(new Vector3(1, 6, 9));
        sandbox.Run(4);
        Assert.Equal(Vector3.One, figure.Model.LocalScale);
        Assert.All(figure.Bones, bone => Assert.InRange(bone.Position.Y, 0, 0.6f));
        Assert.All(figure.Bones, bone => Assert.InRange(bone.Position.DistanceTo(figure.Hips.Position), 0, 0.8f));

        player.Ragdoll.StandUpNow();
        sandbox.Run(0.5);
        Assert.InRange(figure[Bone.Head].Position.DistanceTo(player.Root.Position + Skeleton.Neck), 0, 0.05f);
    }
}
