/*
 * Shapes the cannon's barrel, its carriage and a signpost as three props. The barrel is separate
 * so that Cannon can pitch it about Trunnion while the carriage stays level. MuzzleDistance,
 * Trunnion and Fuse tie the meshes to the entities and effects that Cannon places on them, so a
 * change of shape has to move these values along.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>A fairground cannon that points along +Z.</summary>
internal static class CannonModel
{
    /// <summary>
    /// Measured along the barrel from the trunnion. The gold lip spans 2.95 to 3.6, so 3.5 puts the
    /// smoke and confetti just inside its front edge.
    /// </summary>
    public const float MuzzleDistance = 3.5f;

    /// <summary>Where the barrel hangs in the carriage.</summary>
    public static readonly Vector3 Trunnion = new(0, 1.9f, 0);

    /// <summary>The tip of the fuse, in the barrel's space.</summary>
    public static readonly Vector3 Fuse = new(0.35f, 1.75f, -1.15f);

    public static readonly Prop Barrel = new(m =>
    {
        const int Sides = 16;
        Paint red = Paint.Glowing(Red, 0.25f), gold = new(Gold, 0.35f, 1);
        m.Tube(m.Curve(new(0, 0.9f, -0.5f), new(0, 1.7f, -0.5f), Fuse, 4), 0.08f, 0.07f, Cream, sides: 5);
        m.Cylinder(new(0, 0.85f, -0.5f), new(0, 1.2f, -0.5f), 0.2f, gold, sides: 8);
        m.BothSides(_ => m.Slab(new(1.02f, 0, 1.15f), Polygon.Star(5, 0.45f, 0.22f), 0.12f, Paint.Glowing(Yellow, 0.7f),
            new(0, 87, 0)));

        using MeshBuilder.Scope lying = m.At(Vector3.Zero, new(90, 0, 0));
        // Profiles run up Y, and the quarter turn above lays them along +Z. What is drawn before
        // that scope opens, such as the fuse and the stars, keeps the barrel's upright axes.
        m.Lathe(Vector3.Zero, [new(0, -1.35f), new(0.6f, -1.18f), new(1, -0.72f), new(1.14f, -0.1f), new(0.9f, 3.1f)], red,
            sides: Sides);
        m.Lathe(Vector3.Zero, [new(0.9f, 2.95f), new(1.2f, 3.15f), new(1.2f, 3.45f), new(1, 3.6f), new(0.8f, 3.45f)], gold,
            sides: Sides);
        m.Lathe(Vector3.Zero, [new(0.82f, 3.47f), new(0, 3.2f)], Ink, sides: Sides);
        m.Sphere(new(0, -1.5f, 0), 0.32f, gold, sides: 8);
        // The tapering barrel measures about 1.125 and 0.99 at these two places, so each ring
        // stands slightly proud of it.
        foreach ((float along, float radius) in new[] { (0.1f, 1.15f), (1.9f, 1.02f) })
            m.Lathe(new(0, along, 0), [new(radius - 0.06f, -0.05f), new(radius + 0.04f, 0), new(radius + 0.02f, 0.4f),
                new(radius - 0.1f, 0.45f)], Paint.Glowing(White, 0.3f), sides: Sides);
    });

    public static readonly Prop Carriage = new(
        m =>
        {
            m.Box(new(0, 0.5f, 0), new(2.5f, 0.4f, 3), Navy, bevel: 0.12f);
            m.BothSides(_ =>
            {
                m.Slab(new(1.25f, 0.4f, 0), [new(-1.6f, 0), new(1.6f, 0), new(0.5f, 1.9f), new(-0.5f, 1.9f)], 0.26f,
                    Paint.Glowing(Blue, 0.2f), new(0, 90, 0));
                using MeshBuilder.Scope wheel = m.At(new(1.7f, 1.25f, 0), new(0, 0, -90));
                // With the hub 1.25 up, 1.05 plus a 0.22 tyre reaches 1.27 and just meets the
                // ground.
                m.Torus(Vector3.Zero, 1.05f, 0.22f, Paint.Glowing(Yellow, 0.3f), sides: 14);
                m.Sphere(new(0, 0.05f, 0), 0.34f, Red, sides: 8);
                // Each bar spans the diameter, so three make six spokes.
                m.Around(3, _ => m.Box(Vector3.Zero, new(2, 0.16f, 0.18f), White));
            });
            foreach ((Vector3 at, Color color) in new (Vector3, Color)[]
                { (new(-2.4f, 0.35f, -2), Teal), (new(-1.7f, 0.35f, -2.1f), Pink), (new(-2.05f, 0.93f, -2.05f), Purple) })
                m.Sphere(at, 0.37f, Paint.Glowing(color, 0.2f), sides: 8);
            m.BothSides(side => m.Pennant(new(2.6f, 0, 2.2f), 4.2f, side > 0 ? Yellow : Teal));
        },
        Prop.Block(3.8f, 2.6f, 3));

    public static readonly Prop Signpost = SignOnPost(new Signboard("CANNON", new(0, 1.9f, 0), new(2.4f, 0.8f), Red));

    /// <summary>
    /// The pole stops 0.3 below the sign's centre, which for Signpost is 1.6, just above the
    /// board's lower edge at 1.5.
    /// </summary>
    private static Prop SignOnPost(Signboard sign) => new(
        m =>
        {
            m.Board(sign);
            m.Pole(Vector3.Zero, sign.Centre.Y - 0.3f, 0.11f, Wood);
        },
        Prop.Block(0.25f, 2, 0.25f))
    { Captions = [sign.Caption] };
}
