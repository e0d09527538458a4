/*
 * Knocks a small humanoid figure down and checks how it falls, rests and stands up again. Each
 * test builds its own playground, hangs a figure of joints under the player with AddFigure, and
 * then drives the player's ragdoll while the sandbox runs. The figure has to exist before the
 * ragdoll is activated. The bodies that AddFigure returns are what the tests push and measure.
 */
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;

namespace Spadetide.Tests.Engine.Physics;

public class RagdollTests
{
    [Theory]
    [InlineData(0, 20)]
    [InlineData(130, 20)]
    [InlineData(250, 60)]
    public void AStruckFigureFliesHoldsTogetherAndComesToRest(float heading, float impulse)
    {
        using var ground = new Playground();
        ground.Player.Rotation = Quaternion.FromYaw(heading);
        List<Body> bones = AddFigure(ground.Player);
        List<Vector3> restPlaces = [.. bones.Select(bone => bone.Entity.LocalPosition)];
        Entity shin = ground.Player.Find("Shin")!;
        // The knee starts bent by 60 degrees, so the check after activation shows that the ragdoll
        // takes over the current pose and not the straight one.
        shin.LocalRotation = Quaternion.Euler(60, 0, 0);

        ground.Ragdoll.Activate(stayDown: true);
        ground.Sandbox.Run(0.05);
        Assert.Equal(60, KneeBend(), 5f);

        // The push goes along world Z whatever the heading, so each heading has the figure struck
        // from another side.
        bones.ForEach(bone => bone.AddImpulse(Vector3.UnitZ * impulse));
        for (int frame = 0; frame < 300; frame++)
        {
            ground.Sandbox.Frame();
            // Starts at 1 because bones[0] carries the travel of the whole figure. The others must
            // stay within 0.15 of their place on their parent, or a joint has come apart.
            for (int i = 1; i < bones.Count; i++)
                Assert.InRange(bones[i].Entity.LocalPosition.DistanceTo(restPlaces[i]), 0, 0.15f);
            Assert.InRange(KneeBend(), -20, 140);
        }

        Assert.All(bones, bone => Assert.InRange(bone.Entity.Position.Y, -0.02f, 0.65f));
        Assert.All(bones, bone => Assert.InRange(bone.Velocity.Length(), 0, 0.1f));
        Assert.InRange(bones[0].Entity.Position.Z, 1.5f, impulse / 2);

        Vector3 lay = bones[0].Entity.Position;
        ground.Ragdoll.ResetStayDown();
        ground.Sandbox.Run(0.2);
        Assert.InRange(ground.Player.Position.DistanceTo(lay.Flat), 0, 0.05f);
        Assert.Equal(restPlaces, bones.Select(bone => bone.Entity.LocalPosition));

        // For a turn about X alone, X is the sine and W the cosine of half the angle, so this
        // gives a signed bend. At 60 degrees, 0.5 / 0.866 has an arctangent of 30 degrees, doubled
        // to 60.
        float KneeBend() => 2 * MathF.Atan(shin.LocalRotation.X / shin.LocalRotation.W) * Scalar.RadiansToDegrees;
    }

    [Fact]
    public void EachKnockDownEndsOnceByTimeByOrderOrByTeleport()
    {
        using var ground = new Playground();
        AddFigure(ground.Player);
        int stoodUp = 0;
        ground.Ragdoll.StoodUp += () => stoodUp++;
        var home = new Vector3(30, 0, 0);

        // The empty action leaves the ending to time. The teleport comes last, so that the final
        // position can be compared with home.
        foreach (Action ending in new Action[] { () => { }, ground.Ragdoll.StandUpNow, () => ground.Player.Position = home })
        {
            ground.Ragdoll.Activate();
            ground.Sandbox.Run(1);
            Assert.True(ground.Ragdoll.IsDown);
            ending();
            ground.Sandbox.Run(3);
            // The figure is already up here, so this call must not raise StoodUp again; otherwise
            // the count would pass 3.
            ground.Ragdoll.StandUpNow();
        }

        Assert.Equal(3, stoodUp);
        Assert.InRange(ground.Player.Position.DistanceTo(home), 0, 0.01f);
    }

    [Fact]
    public void TheSameRunAndTumbleEndInTheSamePose()
    {
        // Positions are compared without a tolerance, so any drift between two runs from a fresh
        // playground fails.
        Assert.Equal(Play(), Play());

        static List<Vector3> Play()
        {
            using var ground = new Playground();
            ground.Box(new Vector3(0, 0, 7), new Vector3(4, 1, 4), pitch: -20);
            List<Body> bones = AddFigure(ground.Player);
            ground.Hold(Key.W, 1);
            ground.Ragdoll.Activate();
            ground.Sandbox.Run(2);
            return [.. bones.Select(bone => bone.Entity.Position)];
        }
    }

    private static List<Body> AddFigure(Entity root)
    {
        Entity hips = root.AddChild("Hips", new Vector3(0, 0.8f, 0));
        Entity chest = hips.AddChild("Chest", new Vector3(0, 0.15f, 0));
        new HumanoidRagdoll(hips, chest, chest.AddChild("Head", new Vector3(0, 0.4f, 0)))
        {
            Arms = [Limb(chest, "Forearm", 0.3f, 0.3f), Limb(chest, "Forearm", -0.3f, 0.3f)],
            Legs = [Limb(hips, "Shin", 0.12f, -0.05f), Limb(hips, "Shin", -0.12f, -0.05f)],
        }.Build();
        // Collected after Build, so that the bodies are on the joints by then.
        return hips.GetAllInChildren<Body>();

        static (Entity, Entity) Limb(Entity trunk, string lower, float x, float y)
        {
            Entity upper = trunk.AddChild("Upper", new Vector3(x, y, 0));
            return (upper, upper.AddChild(lower, new Vector3(0, -0.35f, 0)));
        }
    }
}
