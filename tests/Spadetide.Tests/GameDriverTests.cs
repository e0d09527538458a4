/*
 * Checks the test driver itself on a small walled yard: that it finds its way, that it reports
 * being stuck or a logged error by throwing, and that a run can be repeated from its seed. Yard
 * builds the scene, with or without a navigation surface. StateAfterPlaying plays a fixed set of
 * inputs in it and returns the world matrices, which two runs can be compared by.
 */
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Testing;

namespace Spadetide.Tests;

public sealed class GameDriverTests
{
    private static readonly Vector3 BehindTheWalls = new(0, 0, 15);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AWalkFollowsThePathRoundWalls(float speed)
    {
        using GameDriver game = new GameDriver().Start(Yard(navigable: true));
        game.Player.MovementMultiplier = speed;

        game.WalkTo(BehindTheWalls);

        // The tolerance grows with the speed, as a faster player covers more ground in a frame:
        // 0.6 at speed 1 and 2.4 at speed 4.
        Assert.InRange(game.Player.Entity.Position.DistanceTo(BehindTheWalls), 0, 0.6 * speed);
    }

    [Fact]
    public void AWalkIntoAWallFails()
    {
        using GameDriver game = new GameDriver().Start(Yard(navigable: false));

        // With no navigation surface the walk heads into the first wall, and must end in an
        // exception rather than go on for ever.
        Assert.Contains("stuck", Assert.Throws<JourneyException>(() => game.WalkTo(BehindTheWalls)).Message);
    }

    [Fact]
    public void ALoggedErrorFailsTheRun()
    {
        using var game = new GameDriver();
        var faulty = new SceneDefinition("Faulty", _ => Log.Error("boom"));

        Assert.Contains("boom", Assert.ThrowsAny<Exception>(() => game.Start(faulty)).Message);
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameState()
    {
        Assert.Equal(StateAfterPlaying(seed: 7), StateAfterPlaying(seed: 7));
        // Without this, the line above would also pass if the seed had no effect at all.
        Assert.NotEqual(StateAfterPlaying(seed: 7), StateAfterPlaying(seed: 8));
    }

    private static List<Matrix4x4> StateAfterPlaying(int seed)
    {
        using GameDriver game = new GameDriver { Seed = seed }.Start(Yard(navigable: true));
        for (int i = 0; i < 5; i++)
        {
            Entity stroller = Stage.Add(new Entity("Stroller") { Position = new Vector3(i, 0, -3) });
            // The destinations come from Rng, which is how the seed gets into the state that is
            // compared.
            stroller.Add(new NavAgent()).SetDestination(new Vector3(Rng.Range(-15f, 15f), 0, Rng.Range(-15f, 15f)));
        }

        game.HoldFor(1, Key.W, Key.D, Key.Space);
        game.WalkTo(BehindTheWalls);
        return [.. Stage.Root.Descendants().Select(entity => entity.WorldMatrix)];
    }

    /// <summary>
    /// The ground reaches 20 to each side, with its top at height 0. The wall at Z 5 covers X from
    /// -20 to 6, and the one at Z 10 covers -6 to 20. The way from the player to BehindTheWalls at
    /// Z 15 thus bends right round the first and left round the second, while the straight line at
    /// X 0 meets both.
    /// </summary>
    private static SceneDefinition Yard(bool navigable) => new("Yard", root =>
    {
        root.AddChild("Ground", -Vector3.Up / 2).Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        root.AddChild("Wall", new Vector3(-7, 2, 5)).Add(new BoxCollider { Size = new Vector3(26, 4, 1) });
        root.AddChild("Wall", new Vector3(7, 2, 10)).Add(new BoxCollider { Size = new Vector3(26, 4, 1) });
        root.AddChild(ThirdPersonCamera.Create(root.AddChild("Player").Add(new ThirdPersonController())).Entity);
        if (navigable)
            root.Add(new NavSurface());
    });
}
