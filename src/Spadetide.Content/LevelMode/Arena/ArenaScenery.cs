/*
 * Describes the arena's scenery once and places it as often as it is asked for. The town, the
 * distance and the water are built on first use and shared, while the country is kept per biome.
 * AddGround takes only the town, for its colliders and the surface to walk on. AddLooks adds the
 * visible side of town, country and distance, and then the sea. Both descriptions start from fixed
 * seeds, so their random choices do not depend on the level.
 */
using System.Collections.Concurrent;
using Spadetide.Content.Island.Landscape;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using static Spadetide.Content.LevelMode.Arena.ArenaLayout;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>
/// All of the arena that never moves. The town is the same in every level and is all that can be walked on; the country
/// round it changes.
/// </summary>
internal static class ArenaScenery
{
    // How far back along the bases' sides the fences of the corners run.
    private const float FenceDepth = 3;

    private const float Course = 1.5f;

    // At full size a lamp's head is level with the camera.
    private const float LampScale = 0.62f;

    private static readonly Footprint Land = Footprint.Round(Vector3.Zero, LandRadius);
    /// <summary>
    /// Reaches from just below the ground to 0.6 m above the upper floor, so that both storeys lie
    /// within it.
    /// </summary>
    private static readonly Bounds Walked =
        new(new(-LandRadius, -0.4f, -LandRadius), new(LandRadius, BasePlan.Storey + 0.6f, LandRadius));

    private static readonly Lazy<Setting> Town = new(DescribeTown), Distance = new(Horizon.Describe);
    private static readonly Lazy<IReadOnlyList<Mesh>> Water =
        new(() => Sea.Around([Terrain.Waterline(Land, SeaLevel), .. Horizon.Skerries], SeaLevel));
    private static readonly ConcurrentDictionary<Biome, Setting> Countries = [];

    public static void AddGround(Entity root)
    {
        Town.Value.AddColliders(root);
        root.Add(new NavSurface { Settings = new NavSettings { Limits = Walked } });

        // Nobody gets past the fences, so no walker should want to.
        foreach (Plot corner in Corners)
        {
            // In the corner's own space this runs from 4.6 m to 24.6 m behind its middle. With the
            // corner 27 m out, that is from 31.6 m to past the edge of the land at 50 m.
            corner.AddTo(root, "Beyond the fence")
                .Add(new NavAreaVolume { Area = NavAreas.NotWalkable, Size = new(18, 1, 20), Centre = new(0, 0, -14.6f) });
        }
    }

    public static void AddLooks(Entity parent, Biome biome, bool lampsAreLit)
    {
        foreach (Setting setting in new[] { Town.Value, Countries.GetOrAdd(biome, DescribeCountry), Distance.Value })
            setting.AddLooks(parent, lampsAreLit);
        Sea.AddTo(parent, Water.Value);
    }

    private static Setting DescribeTown()
    {
        var town = new SettingBuilder(nameof(Town), seed: 11) { ChunkSize = new(34) };
        town.AddSolid(Prop.Box(new(0, -1, 0), new(LandRadius * 2, 2, LandRadius * 2)));
        Market.Describe(town);
        PaveRing(town, 2, MarketRadius - Course, Peach, Coral.Lighter(0.4f));
        PaveRing(town, MarketRadius - Course, MarketRadius, Teal.Lighter(0.5f), Teal.Lighter(0.25f));
        PaveRing(town, RoadInner, RoadOuter, Cream, Color.Lerp(Sand, Peach, 0.5f));
        for (int i = 0; i < BaseCount; i++)
        {
            RaiseBase(town, Bases[i], Carpets[i], BaseLook.All[i]);
            town.Place(Props.Lamp, Corners[i].Position.Direction * (MarketRadius + 0.6f), scale: LampScale);
            CloseCorner(town, Corners[i], Bases[i], Bases[(i + 1) % BaseCount]);
        }

        return town.Build();
    }

    /// <summary>Slabs in concentric courses, on a bed that shows in the joints.</summary>
    private static void PaveRing(SettingBuilder town, float innerRadius, float outerRadius, Color light, Color dark)
    {
        const float Joint = 0.045f, SlabLength = 2;

        // Only whole courses are laid, so a ring's width should be a multiple of Course: the
        // paving from 2 to 11 takes six, the road from 20 to 23 two. The inner radius must be
        // above 0, since the angle of the joint is found by dividing by it.
        for (float inner = innerRadius; inner < outerRadius; inner += Course)
        {
            int slabs = (int)(MathF.Tau * (inner + Course) / SlabLength);
            float step = 360f / slabs, gap = Joint / inner * Scalar.RadiansToDegrees, start = town.Dice.Range(0, step);
            for (int i = 0; i < slabs; i++)
            {
                float from = start + i * step, to = from + step;
                // The bed overlaps its neighbours by 0.2 m because its edges are straight: in the
                // innermost course, with slabs of 36 degrees, the far edge at 3.7 m dips to 3.52 m
                // midway, which is still past the course's end at 3.5 m.
                Sector(Coat.Path, Tan, from, to, inner - 0.2f, inner + Course + 0.2f);
                Sector(Coat.Slab, Color.Lerp(light, dark, town.Dice.Value()), from + gap, to - gap, inner + Joint,
                    inner + Course - Joint);
            }
        }

        void Sector(Coat coat, Color color, float from, float to, float near, float far) =>
            town.Ground.Fill(coat, color, Toward(from, near), Toward(from, far), Toward(to, far), Toward(to, near));
    }

    private static void RaiseBase(SettingBuilder town, Plot plot, Plot carpet, BaseLook look)
    {
        town.Place(look.Building, plot);
        // Barriers are given in the base's own space. The plot's rotation replaces a wall's own
        // instead of adding to it, so the walls have to be square to the base there.
        foreach (Shape wall in BaseLook.Barriers)
            town.AddBarrier(wall with { Centre = plot.ToWorld(wall.Centre), Rotation = plot.Rotation });

        town.Ground.Rectangle(Coat.Path, plot, look.Color.Lighter(0.25f));
        town.Ground.Paving(Coat.Slab, plot, slab: 1.5f, White, look.Color.Lighter(0.6f));

        town.Ground.Rectangle(Coat.Patch, carpet with { Width = carpet.Width + 0.4f }, White);
        town.Ground.Paving(Coat.Marking, carpet, slab: 0.9f, look.Color.Lighter(0.15f), look.Color.Lighter(0.45f));
        foreach (int side in new[] { -1, 1 })
        {
            town.Place(Props.Lamp, plot.ToWorld(new(side * 8.3f, 0, BasePlan.Front + 1.6f)), scale: LampScale);
            town.Plant(Props.Flowers,
                Enumerable.Range(0, 4).Select(i => plot.ToWorld(new(side * (4.7f + i * 0.7f), 0, BasePlan.Front + 0.9f))));
        }
    }

    /// <summary>
    /// The bases face inward, so the gap lies between the negative side of the one before and the
    /// positive side of the one after. The last corner closes the ring between base 5 and base 0.
    /// </summary>
    private static void CloseCorner(SettingBuilder town, Plot corner, Plot before, Plot after)
    {
        Vector3 from = before.ToWorld(new(-BasePlan.Side, 0, FenceDepth)), to = after.ToWorld(new(BasePlan.Side, 0, FenceDepth));
        town.Stretch(length => Props.Fence(length, White), from, to);
        // The corner lies midway between its two bases, so its yaw already turns the barrier along
        // the fence.
        town.AddBarrier(Prop.Box((from + to) / 2 + Vector3.Up * 4, new(from.DistanceTo(to), 8, 0.3f), new(0, corner.Yaw, 0)));
        town.Stretch(Props.Bunting, from + Vector3.Up * 4.8f, to + Vector3.Up * 4.8f);
        town.Plant(Props.Flag(Coral), from, to);

        Plot terrace = corner with { Position = corner.ToWorld(new(0, 0, 1)), Depth = 6 };
        town.Ground.Rectangle(Coat.Path, terrace with { Width = terrace.Width + 0.4f, Depth = terrace.Depth + 0.4f }, Tan);
        town.Ground.Paving(Coat.Slab, terrace, slab: 1.2f, Peach, Coral.Lighter(0.4f));
    }

    private static Setting DescribeCountry(Biome biome)
    {
        var country = new SettingBuilder("Country", seed: 12) { ChunkSize = new(44) };
        country.AddLand(Land, Sand, Tan);
        country.Ground.Rounded(Coat.Field, Land.Grown(-2.5f), biome.Ground);
        foreach (Plot corner in Corners)
        {
            Plot field = corner with { Width = 20, Depth = 36 };
            // Along its middle the field reaches from 9 m to 45 m out and so crosses the lawn and
            // the ring road, hence the filter. The margin equals the blob's radius, to keep the
            // patches off the paving.
            foreach (Vector3 spot in country.Scatter(16, field, spacing: 3, spot => IsCountry(spot, 1.5f)))
                country.Ground.Blob(Coat.Patch, spot, 1.5f, biome.Patch);
            country.Plant(biome.Trinkets, country.Scatter(50, field, spacing: 1.4f, spot => IsCountry(spot, 0.5f)));

            // The middle stays low, so that the sea shows behind each corner.
            Vector3[] spots =
                [new(-7, 0, -8), new(4, 0, -7), new(8, 0, -10), new(-3.5f, 0, -7.5f), new(-10, 0, -15), new(6, 0, -17)];
            // These spots do not pass through IsCountry, so a moved one has to be kept clear of
            // bases and paving by hand.
            country.Plant(biome.Landmarks, spots.Select(corner.ToWorld));
            country.Plant([Props.TallPalm, Props.Palm], [corner.ToWorld(new(12.5f, 0, -17)), corner.ToWorld(new(-6.5f, 0, -21))]);
        }

        return country.Build();
    }

    /// <summary>
    /// With a margin of 1.5, a spot passes between 14 and 18.5 m or between 24.5 and 45.5 m from
    /// the arena's centre, provided that it also keeps 1.8 m from each base, corner and carpet.
    /// </summary>
    private static bool IsCountry(Vector3 spot, float margin) =>
        (IsBetween(spot.Length(), MarketRadius, RoadInner, margin) || IsBetween(spot.Length(), RoadOuter, LandRadius - 3, margin))
        && !Bases.Concat(Corners).Concat(Carpets).Any(plot => plot.Contains(spot, margin + 0.3f));

    private static bool IsBetween(float radius, float inner, float outer, float margin) =>
        radius > inner + margin && radius < outer - margin;
}
