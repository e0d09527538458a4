/*
 * Describes the village as one Setting: Describe passes a single SettingBuilder through the wall,
 * the ground, the square, the hill and both waterfronts, and then builds it. Positions are literal
 * metres that must agree with the plots in Layout, with Land and with the streets. Scattered
 * plants avoid those plots through IsLawn, but props placed by hand are not checked, so moving a
 * plot means looking over their coordinates too.
 */
using Spadetide.Content.Scenery;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>
/// All behind the wall: a paved square with the stations' plots, the row of bases, two piers and the hill with its huts.
/// </summary>
internal static class Village
{
    /// <summary>
    /// Reaches from x = -52 to 52 and from z = -86 to 4, so the wall at z = 0 stands on it while
    /// the wall's ends run out over the sea.
    /// </summary>
    public static readonly Footprint Land = new(new(0, 0, -41), 104, 90, 8);

    private const float EdgeX = 50.5f, PromenadeZ = -25.2f, HillFoot = -52, LowTerrace = 3.5f, HighTerrace = 9;

    private static readonly Plot Lawn = new(0, -27, 0, 102, 52);

    /// <summary>
    /// The streets meet edge to edge without overlapping. The main street ends at z = -22.8, where
    /// the promenade begins, the cross streets start at its sides at x = -5 and 5, and the last two
    /// join them to the promenade.
    /// </summary>
    private static readonly Plot[] Streets =
    [
        new(0, -11.9f, 0, Layout.ArchWidth, 21.8f), new(0, PromenadeZ, 0, 104, 4.8f),
        new(-26.5f, -12, 0, 43, 5), new(26.5f, -12, 0, 43, 5), new(-37.5f, -18.65f, 0, 6, 8.3f), new(37.5f, -18.65f, 0, 6, 8.3f),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Streets, which
    /// would otherwise still be null here.
    /// </summary>
    private static readonly Plot[] NotLawn = [.. Streets, .. Layout.Stations, .. Layout.Bases, Layout.LookoutTower];

    public static Setting Describe()
    {
        var village = new SettingBuilder(nameof(Village), seed: 1) { ChunkSize = new(38, 36) };
        village.AddLand(Land, Sand, Tan);
        SeaWall.AddTo(village);
        PaintGround(village);
        FurnishSquare(village);
        RaiseHill(village);
        foreach (int side in new[] { -1, 1 })
            LayOutWaterfront(village, side);
        return village.Build();
    }

    /// <summary>
    /// Tests only for plots that are in the way. Staying within the lawn is up to the area given to
    /// Scatter.
    /// </summary>
    private static bool IsLawn(Vector3 spot, float margin) => !Array.Exists(NotLawn, plot => plot.Contains(spot, margin));

    private static void PaintGround(SettingBuilder village)
    {
        GroundPainter ground = village.Ground;
        ground.Rounded(Coat.Field, new Footprint(Lawn.Position, Lawn.Width, Lawn.Depth, 2), Grass);
        // Blobs have a radius of 1.7, so centres kept 3 m inside the lawn leave none hanging over
        // its edge. The margin of 1.9 likewise keeps them off the paving.
        Plot inner = Lawn with { Width = Lawn.Width - 6, Depth = Lawn.Depth - 6 };
        foreach (Vector3 spot in village.Scatter(50, inner, spacing: 4, spot => IsLawn(spot, 1.9f)))
            ground.Blob(Coat.Patch, spot, 1.7f, Color.Lerp(Grass, Lime, 0.45f));

        foreach (Plot street in Streets)
        {
            // The extra 0.4 leaves a tan kerb of 0.2 on each side of the paving.
            ground.Rectangle(Coat.Patch, street with { Width = street.Width + 0.4f, Depth = street.Depth + 0.4f }, Tan);
            ground.Paving(Coat.Path, street, slab: 1.25f, Cream, Color.Lerp(Sand, Peach, 0.5f));
        }

        foreach (Plot plot in Layout.Stations.Append(Layout.LookoutTower))
        {
            // The slab extends 0.2 beyond the plot and the paving stops 0.15 inside it, which
            // leaves a white rim of 0.35.
            ground.Rounded(Coat.Slab, plot.Outline(corner: 0.4f).Grown(0.2f), White);
            ground.Paving(Coat.Marking, plot with { Width = plot.Width - 0.3f, Depth = plot.Depth - 0.3f }, slab: 1, Peach,
                Coral.Lighter(0.4f));
        }

        foreach (Plot plot in Layout.Bases)
            ground.Rounded(Coat.Slab, plot.Outline(corner: 1), Color.Lerp(Grass, Lime, 0.5f));

        village.Plant(Props.GrassTuft, village.Scatter(130, Lawn, spacing: 1.5f, spot => IsLawn(spot, 0.4f)));
        village.Plant(Props.Flowers, village.Scatter(90, Lawn, spacing: 1.2f, spot => IsLawn(spot, 0.5f)));
    }

    private static void FurnishSquare(SettingBuilder village)
    {
        village.Place(Props.Fountain, at: new(23, 0, -18.6f));
        village.Place(Props.Planter, at: new(-24, 0, -18.6f));
        // Shares the planter's spot, raised by 0.5 to grow out of it. Move the two together.
        village.Place(Props.BlossomTree, at: new(-24, 0.5f, -18.6f));
        village.Plant(
            [Props.BloomingBush, Props.Bush], [new(-17, 0, -19), new(16, 0, -19.5f), new(-31.5f, 0, -19), new(31, 0, -19)]);
        foreach (int side in new[] { -1, 1 })
        {
            village.Place(Props.Bench, at: new(side * 28, 0, -16), yaw: 0);
            // Each lamp stands 0.6 to 0.8 m off the paving: the one at x = 5.8, for example, is
            // beside the main street, whose edge is at 5.
            foreach ((float x, float z) in new[] { (5.8f, -8), (19, -15.1f), (33.8f, -22.2f), (48.6f, -13) })
                village.Place(Props.Lamp, at: new(side * x, 0, z));

            // Hedges and palms stand in the gaps between the bases.
            foreach (float x in new[] { 9 * side, 27 * side, 45.5f * side })
            {
                // Bases are 18 m apart and 15 wide, so gaps of 3 m lie around x = 9 and 27, and
                // 45.5 is 2 m beyond the last base. The palms stand behind the bases, which end at
                // z = -48.
                village.Place(Props.Lamp, at: new(x, 0, -28.6f));
                village.Place(Props.Bush, at: new(x, 0, -32), yaw: 90, scale: 0.9f);
                village.Place(Props.BloomingBush, at: new(x, 0, -43), yaw: 90, scale: 0.9f);
                village.Place(Props.TallPalm, at: new(x, 0, -49.5f), yaw: 90 + x);
            }
        }
    }

    private static void LayOutWaterfront(SettingBuilder village, int side)
    {
        const float PierWidth = 3.6f, PierLength = 16;
        float x = side * EdgeX;
        // The two fences stop 2.6 m short of the promenade's middle on either side. That leaves an
        // opening of 5.2 m for the promenade, 4.8 wide, to reach the pier.
        village.Stretch(length => Props.Fence(length, White), new(x, 0, -1), new(x, 0, PromenadeZ + 2.6f));
        village.Stretch(length => Props.Fence(length, White), new(x, 0, PromenadeZ - 2.6f), new(x, 0, HillFoot));
        // Half the length is added to the land's edge, so the pier runs from x = 52 to 68. The
        // lamp and the first barrel below are placed on its far end.
        village.Place(Props.Pier(PierLength, PierWidth), at: new(side * (Land.Width / 2 + PierLength / 2), 0, PromenadeZ));
        village.Place(Props.Lamp, at: new(side * 67.4f, 0, PromenadeZ + 1.3f));
        village.Plant([Props.Barrel, Props.Crate, Props.Barrel],
            [new(side * 66.8f, 0, PromenadeZ - 1), new(side * 48.6f, 0, -30), new(side * 49, 0, -31.8f)]);
        village.Place(
            Props.SailingBoat(side < 0 ? Red : Blue), at: new(side * 63, Layout.SeaLevel, PromenadeZ - 4.2f), yaw: side * 90);
        // Spots past x = 52 are off the land's edge and are set a little lower.
        village.Plant([Props.Palm, Props.TallPalm],
            [new(side * 52.5f, -0.1f, -7), new(side * 53, -0.2f, -16), new(side * 48, 0, -38), new(side * 53, -0.2f, -45)]);
        village.Plant(Props.Rock, new(side * 56, -1.1f, -11), new(side * 56.5f, -1.2f, -38), new(side * 56, -1.1f, -58),
            new(side * 44, -0.6f, 6.5f));
    }

    private static void RaiseHill(SettingBuilder village)
    {
        // A mesa is placed by its top, and its height reaches down from there. This one is 0.5
        // taller than its terrace so that its foot is buried, and its centre lies half its depth
        // behind HillFoot, which puts the front edge there. The next two stand on it, with tops at
        // 9 and 7.
        village.Place(Terrain.Mesa(103, 33, 3, LowTerrace + 0.5f, Grass, Tan), at: new(0, LowTerrace, HillFoot - 16.5f));
        village.Place(Terrain.Mesa(46, 20, 9, HighTerrace - LowTerrace, Grass, Tan), at: new(-19, HighTerrace, -75));
        village.Place(Terrain.Mesa(30, 18, 8, 3.5f, Grass, Tan), at: new(28, LowTerrace + 3.5f, -75));
        village.Plant(
            [Props.RockOf(Tan), Props.Bush], Row(height: 0, z: HillFoot + 1.2f, -41, -31, -20, -12, -3, 4, 14, 22, 33, 40));
        village.Place(Props.Windmill, at: new(-6, HighTerrace, -71), scale: 1.4f);
        village.Place(Props.Hut(Orange), at: new(-29, HighTerrace, -71), yaw: 20);
        village.Place(Props.Hut(Purple), at: new(27, LowTerrace + 3.5f, -72), yaw: -15);
        // The yaw turns each hut toward the middle, more so the farther out it is: 19.5 degrees at
        // x = -39 and -20.5 at x = 41.
        foreach ((float x, Color roof) in new[] { (-39f, Teal), (-17, Red), (6, Blue), (20, Gold), (41, Coral) })
            village.Place(Props.Hut(roof), at: new(x, LowTerrace, -58.5f), yaw: -x / 2);

        // These x values fall between the huts of the row in front of the upper terraces.
        village.Plant([Props.Tree, Props.Palm, Props.BlossomTree], Row(height: LowTerrace, z: -60, -47, -29, -6, 13, 31, 48));
        village.Plant([Props.Bush, Props.BloomingBush], Row(height: LowTerrace, z: -54, -44, -33, -23, -10, 0, 12, 26, 35));
        // Each height must match the terrace under its spot. The 7 is LowTerrace + 3.5 written
        // out, and the last tree stands low, in the gap between the upper two mesas.
        village.Plant([Props.TallPalm, Props.Tree], [new(-37, HighTerrace, -74), new(-19, HighTerrace, -72),
            new(-22, HighTerrace, -80), new(36, 7, -75), new(19, 7, -76), new(8, LowTerrace, -74)]);
    }

    private static IEnumerable<Vector3> Row(float height, float z, params float[] xs) =>
        xs.Select(x => new Vector3(x, height, z));
}
