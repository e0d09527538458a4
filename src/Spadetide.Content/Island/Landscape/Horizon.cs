/*
 * Models the distant surroundings of the island and places them around it as one Setting. Describe
 * raises the skerries with their plants and the lighthouse, then sets the volcano, isles and boats
 * at sea level from the tables above it. IslandScenery runs it in parallel with the other places,
 * so it should change nothing but its own builder.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>What is only ever seen from afar: the lighthouse, boats, other islands and the volcano.</summary>
internal static class Horizon
{
    /// <summary>Rocks near enough to have surf around them. The lighthouse stands on the first.</summary>
    public static readonly Footprint[] Skerries = [Footprint.Round(new(66, 0, 52), 10), Footprint.Round(new(-72, 0, 16), 5.5f)];

    /// <summary>
    /// Height of the skerries' tops above zero; their mesas go 2 deeper, so that the foot is under
    /// water.
    /// </summary>
    private const float SkerryHeight = 3;

    private static readonly (float X, float Z, float Scale)[] Isles =
    [
        (20, 380, 1), (95, 290, 1.3f), (205, 215, 1.7f), (215, 60, 1), (190, -90, 1.6f), (60, -230, 1.8f), (-130, -190, 1.5f),
        (-215, -30, 1.3f), (-240, 130, 1.7f),
    ];

    /// <summary>
    /// The heading is x + 20 degrees, so moving a boat along x also turns it: 52 gives 72, -52
    /// gives -32.
    /// </summary>
    private static readonly (float X, float Z, Color Hull)[] Boats =
        [(52, 175, Red), (-52, 104, Orange), (105, 5, Purple), (-110, -20, Blue), (-60, 205, Teal)];

    private static readonly Footprint Crater = Footprint.Round(Vector3.Zero, 13);

    private static readonly Prop Volcano = new(m =>
    {
        Paint lava = Paint.Glowing(Orange);
        Color rock = Color.Lerp(Brown, Wine, 0.35f);
        // Each ring gives its distance out from the crater's edge, then its height. The foot lies
        // 13 + 92 = 105 from the middle, or about 59 at the scale of 0.56 used below.
        Terrain.Layer(m, Crater, spacing: 4, roughness: 2, lava,
            new(-1, 88, lava), new(3, 82, Paint.Glowing(Red)), new(12, 62, rock), new(28, 38, rock.Lighter(0.12f)),
            new(48, 20, Forest), new(78, 5, Green), new(92, -1, Sand));
        // The streams follow the slope of the rings. Odd ones run on to height 40 where even ones
        // stop at 50.
        m.Around(5, i => m.Tube(
            [new(0, 86, 14), new(3 - i, 73, 22), new(i - 3, 62, 27), new(2, 50 - i % 2 * 10, 35 + i % 2 * 7)], 4.5f, 1.8f,
                lava with { Top = Red }, sides: 5));
        // The sideways shift grows with the square, so the smoke bends over: the last puff is at x
        // 35.2, height 136, with radius 15.8.
        for (int puff = 0; puff < 5; puff++)
            m.Sphere(new(puff * puff * 2.2f, 96 + puff * 10, 0), 7 + puff * 2.2f, new Paint(Silver, Sway: 1) { Top = White },
                sides: 14);
    });

    private static readonly Prop Isle = new(m =>
    {
        Terrain.Layer(m, new Footprint(Vector3.Zero, 44, 26, 13), spacing: 9, roughness: 2, Grass, new(0, 3, Grass),
            new(3, 1.6f, Grass), new(10, -0.5f, Sand));
        // The domes start at or below height 2, inside ground that is 3 high, so no gap shows
        // under them.
        m.Dome(new(-7, 2, 0), new(14, 17, 11), Paint.Fading(Green, Lime), sides: 24);
        m.Dome(new(8, 2, 2), new(10, 9, 9), Paint.Fading(Green, Grass), sides: 18);
        m.Dome(new(-20, 1, 3), new(8, 8, 7), Paint.Fading(Forest, Grass), sides: 18);
        foreach (Vector3 spot in new Vector3[] { new(20, 2, -4), new(14, 2, -10), new(-14, 2, -11), new(18, 2, 8) })
        {
            // The yaw comes from x to vary the palms: 14 gives 280 degrees and -14 gives 80.
            using (m.At(spot, new(0, spot.X * 20, 0), 1.6f))
                m.Add(Props.Palm.FarMesh);
        }
    });

    public static Setting Describe()
    {
        var horizon = new SettingBuilder(nameof(Horizon), seed: 4) { ChunkSize = new(120), CastsShadows = false };
        foreach (Footprint skerry in Skerries)
        {
            Vector3 top = skerry.Centre + Vector3.Up * SkerryHeight;
            // On the larger skerry this is 10 * 0.8 - 1 = 7, which keeps the plants on the top and
            // clear of the lighthouse in its middle.
            float edge = skerry.Corner * 0.8f - 1;
            horizon.Place(Terrain.Mesa(skerry.Width, skerry.Depth, skerry.Corner, SkerryHeight + 2, Grass, Stone), at: top);
            horizon.Plant([Props.Palm, Props.Bush], [top - Vector3.UnitZ * edge, top - Vector3.UnitX * edge]);
        }

        horizon.Place(Props.Lighthouse, at: Skerries[0].Centre + Vector3.Up * SkerryHeight, yaw: 225);
        horizon.Place(Volcano, at: new(-78, Layout.SeaLevel, 305), scale: 0.56f);
        // The yaw points away from the world's origin, so an isle shows its long side to the
        // island, give or take 30 degrees.
        foreach ((float x, float z, float scale) in Isles)
            horizon.Place(Isle, at: new(x, Layout.SeaLevel, z), new Vector3(x, 0, z).Yaw + horizon.Dice.Range(-30f, 30f), scale);
        foreach ((float x, float z, Color hull) in Boats)
            horizon.Place(Props.SailingBoat(hull), at: new(x, Layout.SeaLevel, z), yaw: x + 20, scale: 1.4f);
        return horizon.Build();
    }
}
