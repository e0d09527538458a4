using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;

namespace Spadetide.Tests.Content.Scenery;

public sealed class StationPadTests : GameFixture
{
    // A pad is drawn flat on the ground, and nothing else with a volume of its own is.
    private const float PadHeight = 0.2f;

    /// <summary>The islet locks and the stands of the shovels not yet bought are still there on a fresh island.</summary>
    [Theory]
    [InlineData("island", 21)]
    [InlineData("arena", 18)]
    public void APadOpensItsStationWhereverThePlayerStandsOnIt(string scene, int stations)
    {
        if (scene == "island")
            Game.StartOwning(coins: 0);
        else
            Game.StartLevel();

        (string Name, Bounds Volume, Bounds Drawn)[] pads =
        [
            .. from entity in Stage.Root.Descendants()
               let drawn = entity.Get<MeshRenderer>()?.Mesh.Bounds
               let volume = entity.Get<BoxCollider>()
               where drawn?.Size.Y < PadHeight && volume is { IsTrigger: true }
               select (entity.Name, Bounds.Around(volume.Centre, volume.Size), drawn!.Value),
        ];

        Assert.InRange(pads.Length, stations, int.MaxValue);
        Assert.All(pads, pad => Assert.True(
            pad.Volume.Min.X <= pad.Drawn.Min.X && pad.Volume.Min.Z <= pad.Drawn.Min.Z
            && pad.Volume.Max.X >= pad.Drawn.Max.X && pad.Volume.Max.Z >= pad.Drawn.Max.Z,
            $"The volume of {pad.Name} covers {pad.Volume.Size} of the {pad.Drawn.Size} that is drawn."));
    }
}
