/*
 * Describes the islets as one Setting: for each, a round piece of land in its biome's look, a
 * bridge with a gateway, and a closed ring of fence. Describe pairs every islet with a centrepiece
 * and passes both through AddGround, AddBridge and Enclose. Nearly everything is placed by Around,
 * which measures bearings from the front of the area's plot, where the gate is, so an islet can be
 * moved or turned in Layout and its props follow.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>The three fenced dig areas out at sea, and their bridges.</summary>
internal static class Islets
{
    private const int FenceSides = 16;
    /// <summary>
    /// The fence stands 1 inside the edge of the land that LandOf gives.
    /// </summary>
    private const float FenceRadius = Layout.IsletRadius - 0.5f, PostWidth = 1;

    /// <summary>
    /// The side of a regular polygon drawn around a circle, so neighbouring panels meet at their
    /// ends; a radius of 10 would give sides of 3.98. Static fields are set in the order they are
    /// written, so this must stay above Fence, which would otherwise be built with length 0.
    /// </summary>
    private static readonly float SideLength = 2 * FenceRadius * MathF.Tan(MathF.PI / FenceSides);
    private static readonly Prop Fence = Props.Fence(SideLength, Wood), Handrail = Props.Fence(Layout.BridgeLength, White);
    private static readonly Prop Deck = Props.Pier(Layout.BridgeLength, Layout.GateWidth);

    public static Footprint LandOf(Islet islet) => Footprint.Round(islet.Area.Centre, Layout.IsletRadius + 0.5f);

    public static Setting Describe()
    {
        var islets = new SettingBuilder(nameof(Islets), seed: 3) { ChunkSize = new(130, 64) };
        // Matched to Layout.Islets by position. Zip stops at the shorter list, so a further islet
        // without a centrepiece here would be left out without any error.
        Prop[] centrepieces = [Props.Windmill, Props.Igloo, Props.Pyramid];
        foreach ((Islet islet, Prop centrepiece) in Layout.Islets.Zip(centrepieces))
        {
            Biome biome = Biome.Of(islet.Area);
            AddGround(islets, islet, biome, centrepiece);
            AddBridge(islets, islet, biome);
            Enclose(islets, islet);
        }

        return islets.Build();
    }

    private static void AddGround(SettingBuilder islets, Islet islet, Biome biome, Prop centrepiece)
    {
        Plot ground = islet.Area.Ground;
        // Only grass gets a sandy beach. Snow and desert run down to the water in their own
        // colour.
        Color beach = biome.Ground == Grass ? Sand : biome.Ground;
        islets.AddLand(LandOf(islet), beach, Color.Lerp(beach, biome.Rock, 0.45f));
        islets.Ground.Rounded(Coat.Field, LandOf(islet).Grown(-0.4f), biome.Ground);
        // The plot is a square around the fence, so the filter cuts its corners off and keeps 2
        // clear of the fence.
        biome.Dress(islets, ground with { Width = FenceRadius * 2, Depth = FenceRadius * 2 }, spot =>
            spot.DistanceTo(ground.Position) < FenceRadius - 2);
        islets.Place(centrepiece, at: ground.ToWorld(new(0, 0, -13)), ground.Yaw, scale: 0.9f);
        // The bearings leave a gap around 0 for the gate and around 180 for the centrepiece. Each
        // landmark faces the middle, and scales repeat as 1, 1.15, 1.3.
        foreach ((int i, int bearing) in new[] { 35, 62, 88, 115, 142, 218, 245, 272, 298, 325 }.Index())
            islets.Place(biome.Landmarks[i % biome.Landmarks.Length], Around(ground, bearing, 13.2f), ground.Yaw + bearing + 180,
                1 + i % 3 * 0.15f);

        // Cliffs rise behind the fence.
        foreach ((int bearing, float height) in new[] { (140, 4f), (180, 9), (215, 6) })
        {
            // The mesa hangs from this point and is 2.5 taller than the cliff, so its foot is
            // below zero.
            Vector3 top = Around(ground, bearing, 24) + Vector3.Up * height;
            islets.Place(Terrain.Mesa(15, 12, 5.5f, height + 2.5f, biome.Turf, biome.Rock), at: top, bearing);
            islets.Place(biome.Landmarks[0], at: top + new Vector3(2, 0, 1), bearing, scale: 1.4f);
            islets.Place(biome.Landmarks[2], at: top - new Vector3(2.5f, 0, 2), bearing);
        }
    }

    private static void AddBridge(SettingBuilder islets, Islet islet, Biome biome)
    {
        Plot bridge = islet.Bridge;
        // The deck is modelled along its own X axis while the bridge runs along Z, hence the
        // quarter turn, here and for the handrails.
        islets.Place(Deck, at: bridge.Position, bridge.Yaw + 90);
        islets.Place(biome.SignOf(islet.Area, clearance: Layout.GateHeight + 0.1f), on: islet.Gate);
        Prop post = new(
            m =>
            {
                // The visible post is 0.15 longer at both ends than the block that stops the
                // player.
                m.Box(new(0, Layout.GateHeight / 2, 0), new(PostWidth, Layout.GateHeight + 0.3f, 1.2f),
                    Paint.Fading(biome.Rock, Cream), bevel: 0.18f);
                m.Sphere(new(0, Layout.GateHeight * 0.75f, 0.7f), 0.35f, Paint.Glowing(biome.Sign), sides: 6);
            },
            Prop.Block(PostWidth, Layout.GateHeight, 1.2f))
        { LightRadius = 5 };

        foreach (int side in new[] { -1, 1 })
        {
            islets.Place(Handrail, at: bridge.ToWorld(new(side * (bridge.Width / 2 - 0.1f), 0, 0)), bridge.Yaw + 90);
            // Half the post's width is added, so its inner face lies on the gate's edge and the
            // full width stays open.
            islets.Place(post, at: islet.Gate.ToWorld(new(side * (Layout.GateWidth + PostWidth) / 2, 0, 0)), islet.Gate.Yaw);
            // Bearings of 102 to either side fall between two landmarks, at 88 and 115 and at 245
            // and 272.
            islets.Place(Props.Lamp, at: Around(islet.Area.Ground, side * 102, 14.6f));
        }
    }

    /// <summary>The fence goes on unseen up to the ceiling, so that no jump gets past a shut gate.</summary>
    private static void Enclose(SettingBuilder islets, Islet islet)
    {
        Plot ground = islet.Area.Ground;
        for (int side = 0; side < FenceSides; side++)
        {
            // Side 0 is the gateway: it gets no fence, and its barrier begins only above the gate.
            float bearing = 360f * side / FenceSides, bottom = side == 0 ? Layout.GateHeight : 0;
            Vector3 middle = Around(ground, bearing, FenceRadius);
            if (side > 0)
                islets.Place(Fence, at: middle, ground.Yaw + bearing);
            // The box is centred halfway between bottom and ceiling: from 4 to 20, say, the middle
            // is 12 and the height 16. The extra 0.2 of width makes neighbours overlap, so no slit
            // is left at the corners.
            islets.AddBarrier(Prop.Box(
                middle + Vector3.Up * (bottom + Layout.Ceiling) / 2, new(SideLength + 0.2f, Layout.Ceiling - bottom, 0.5f),
                    new(0, ground.Yaw + bearing, 0)));
        }
    }

    /// <summary>A point at a bearing from the plot's front.</summary>
    private static Vector3 Around(Plot plot, float bearing, float distance) =>
        plot.ToWorld((Vector3.UnitZ * distance).Rotated(Quaternion.FromYaw(bearing)));
}
