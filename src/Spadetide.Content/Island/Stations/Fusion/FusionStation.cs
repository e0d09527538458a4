using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;
using Spadetide.Game.World.Stations;
using static Spadetide.Content.Island.Stations.Fusion.FusionModel;

namespace Spadetide.Content.Island.Stations.Fusion;

/// <summary>The fusion machine in the world, with a pad before each pod and one before the dais.</summary>
internal static class FusionStation
{
    private const float PadZ = 2.2f;

    /// <summary>
    /// A fused pet earns about twice what its two parents did, and the difference pays the price in some 25 seconds. The top
    /// rarity only trades two of its own for one, so that comes cheap.
    /// </summary>
    private static readonly double[] Prices =
        [500, 2_000, 8_000, 30_000, 125_000, 500_000, 2_000_000, 8_000_000, 30_000_000, 1_000_000];

    public static FusionMachine AddTo(IslandSite site)
    {
        Entity station = site.World.AddStation("Fusion machine", Layout.FusionMachine, Machine);
        station.AddChild("Glass").Add(Glass());
        AddMovingParts(station);
        FusionMachine machine = station.Add(new FusionMachine
        {
            LeftPos = station.AddChild("Left pod", LeftPod),
            RightPos = station.AddChild("Right pod", RightPod),
            MidPos = station.AddChild("Dais", Dais),
            LeftIndicator = AddSpot(station, FusionSide.Left, LeftPod, LeftColor),
            RightIndicator = AddSpot(station, FusionSide.Right, RightPod, RightColor),
            MidIndicator = AddSpot(station, FusionSide.Mid, Dais, FusedColor),
            FusionPrices = Prices,
        });

        var card = new PrizeCard(site, "FUSED");
        ParticleEffect[] bursts =
        [
            Bursts.Poof.AddIdleTo(station, LeftPod + Vector3.Up), Bursts.Poof.AddIdleTo(station, RightPod + Vector3.Up),
            Bursts.Hit.AddIdleTo(station, Dais + Vector3.Up * 3), Bursts.Confetti.AddIdleTo(station, Dais),
        ];
        machine.Fused += kind =>
        {
            Array.ForEach(bursts, burst => burst.Play());
            SoundController.instance?.PlaySoundSeperate(Sfx.PowerUp, vol: 2);
            card.ShowPet(kind);
        };
        return machine;
    }

    /// <summary>Adds the pad, and returns the hidden marker over the place that it serves.</summary>
    private static Entity AddSpot(Entity station, FusionSide side, Vector3 place, Color color)
    {
        station.AddPad(new(place.X, 0, PadZ), color, new ObjectTrigger { IsFusiinMachine = true, FusionSide = side })
            .Named($"{side} fusion pad");
        Entity marker = station.AddChild($"{side} indicator", place).Hidden();
        marker.AddChild(
            Kit.WorldLabel(Vector3.Up * 1.2f, 30, Kit.Picture(Icons.ArrowDown, 110).With(new Bob { Reach = new(0, 14) })));
        Loops.Sparkles(color, new(1.8f, 2, 1.8f), count: 14).AddTo(marker, Vector3.Up * 1.2f);
        return marker;
    }

    private static void AddMovingParts(Entity station)
    {
        foreach (int side in new[] { -1, 1 })
        {
            station.AddChild("Cog", new(side * 1.45f, 1.5f, -1.55f)).WithProp(Cog)
                .Add(new RotateAnyObject { zz = true, forword = side < 0, reverse = true });
            Loops.Halo(Palette.Sky, 2.2f).AddTo(station, CoilTip with { X = side * CoilTip.X } + Vector3.Up * 0.2f);
        }

        Loops.Sparkles(FusedColor, new(0.5f, 0.8f, 0.5f)).AddTo(station, Chimney + Vector3.Up * 1.6f);
    }
}
