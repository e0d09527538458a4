/*
 * Builds the look of the four perk stands from one shared recipe. Model supplies the plinth, the
 * deck and the sign, and calls one drawing method for what stands on the deck and another for the
 * emblem. Stand drawings take the deck as their ground, while emblem drawings are centred on their
 * own origin, because PerkStands hangs the emblem in the air as a separate entity. The drawing
 * methods keep no state and work only through the MeshBuilder they are given.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>How a perk stand looks: what stands on the ground, and the emblem that floats above it.</summary>
internal sealed record PerkModel(Color Color, Prop Stand, Prop Emblem);

internal static class PerkModels
{
    /// <summary>
    /// SignHeight is measured from the ground, not from the deck.
    /// </summary>
    private const float SignHeight = 2.7f, EmblemGlow = 0.9f;

    /// <summary>A toy rocket under a chequered gantry.</summary>
    public static readonly PerkModel Speed = Model("SPEED", Orange, RocketGantry, Bolt);

    /// <summary>A trampoline with two giant springs.</summary>
    public static readonly PerkModel Jump = Model("JUMP", Sky, Springs, Chevrons);

    /// <summary>A pot of gold under a rainbow.</summary>
    public static readonly PerkModel Luck = Model("LUCK", Green, PotOfGold, Clover);

    /// <summary>A little temple with a stack of weights.</summary>
    public static readonly PerkModel Strength = Model("STRENGTH", Red, Temple, Dumbbell);

    /// <summary>
    /// The callbacks are wrapped in props, and the colour is kept in the result because PerkStands
    /// also uses it for the pad, the sparkles and the cheering burst.
    /// </summary>
    private static PerkModel Model(string title, Color color, Action<MeshBuilder> stand, Action<MeshBuilder> emblem)
    {
        // One Signboard serves both the board in the mesh and the prop's caption, so the lettering
        // can't drift from the board.
        var sign = new Signboard(title, new(0, SignHeight, 0.35f), new(3.1f, 0.9f), color);
        var prop = new Prop(
            m =>
            {
                // The plinth reaches from -0.02 to 0.3, so its underside is sunk and shows no gap
                // at the ground.
                m.Box(new(0, 0.14f, 0), new(4.1f, 0.32f, 2.7f), new Paint(color.Darker(0.12f), Glow: 0.2f), bevel: 0.12f);
                m.Box(new(0, 0.3f, 0), new(3.8f, 0.12f, 2.4f), new Paint(Cream, Glow: 0.3f));
                m.Board(sign);
                using MeshBuilder.Scope deck = m.At(new(0, 0.35f, 0));
                // The deck's top is at 0.36 and the scope's origin at 0.35, so a stand drawn from
                // y = 0 sinks in by 0.01 instead of hovering. The sign is drawn before the scope
                // opens and isn't raised with it.
                stand(m);
            },
            Prop.Block(3.9f, 3.1f, 2.3f))
        { Captions = [sign.Caption] };
        return new PerkModel(color, prop, new Prop(emblem) { IsTrinket = true });
    }

    private static void RocketGantry(MeshBuilder m)
    {
        const float Square = 0.35f;
        m.BothSides(_ =>
        {
            // Each pillar is two squares wide and eight high, with i % 2 as the column and i / 2
            // as the row. Adding the row to the colour test shifts every other row: squares 0 and
            // 1 are white and ink, 2 and 3 ink and white. With i alone the columns would be plain
            // stripes.
            for (int i = 0; i < 16; i++)
                m.Box(new(1.4f + i % 2 * Square, (i / 2 + 0.5f) * Square, 0.1f), new(Square, Square, 0.4f),
                    new Paint((i + i / 2) % 2 == 0 ? White : Ink, Glow: 0.2f));
            m.Sphere(new(1.58f, 3, 0.1f), 0.24f, Paint.Glowing(Lime), sides: 8);
        });
        m.Taper(Vector3.Zero, new(0, 0.7f, 0), 0.45f, 0.14f, Slate, sides: 8);
        using MeshBuilder.Scope flying = m.At(new(0.75f, 0.8f, 0.45f), new(0, 0, 76));
        // The 76 degree turn above tips +Y over towards -X, so the rocket flies almost level. Its
        // profiles are still written upright, with the tail at 0 and the nose at 2.
        m.Lathe(Vector3.Zero, [new(0, 0), new(0.3f, 0), new(0.48f, 0.6f), new(0.42f, 1.3f)], Paint.Glowing(White, 0.3f),
            sides: 10);
        // The nose starts at 0.43, a touch wider than the hull's 0.42, which covers the seam.
        m.Lathe(Vector3.Zero, [new(0.43f, 1.3f), new(0.27f, 1.7f), new(0, 2)], Paint.Glowing(Red, 0.3f), sides: 10);
        m.Cone(Vector3.Zero, new(0, -0.65f, 0), 0.25f, Paint.Glowing(Yellow), sides: 7);
        m.Sphere(new(0, 0.88f, 0.36f), 0.21f, Paint.Glowing(Sky), sides: 8);
        m.Around(4, _ => m.Slab(Vector3.Zero, [new(0.3f, 0.05f), new(0.72f, -0.2f), new(0.7f, 0.25f), new(0.4f, 0.65f)], 0.09f,
            Orange));
    }

    private static void Springs(MeshBuilder m)
    {
        const int Coils = 4;
        int steps = m.IsNear ? 8 : 4;
        // Each step turns 360 / steps degrees, so every run of steps points is one full coil.
        // Near, that gives 4 * 8 + 1 = 33 points, and otherwise 17. The extra point brings the
        // spring up to 1.95, where its cap begins.
        Vector3[] coil = [.. Enumerable.Range(0, Coils * steps + 1).Select(i =>
            new Vector3(0.36f, 0.1f + 1.85f * i / (Coils * steps), 0).Rotated(Quaternion.FromYaw(360f * i / steps)))];
        m.BothSides(_ =>
        {
            using MeshBuilder.Scope post = m.At(new(1.42f, 0, 0));
            m.Tube(coil, 0.1f, 0.1f, Paint.Glowing(Yellow, 0.35f), sides: 4);
            m.Cylinder(new(0, 1.95f, 0), new(0, 2.15f, 0), 0.5f, Blue, sides: 10);
        });
        m.Torus(new(0, 0.45f, 0.2f), 0.8f, 0.14f, Paint.Glowing(Blue, 0.3f), sides: 12);
        m.Cylinder(new(0, 0, 0.2f), new(0, 0.46f, 0.2f), 0.72f, Navy, sides: 12);
        using MeshBuilder.Scope ball = m.At(new(0, 1.2f, 0.2f), new(20, 0, 30));
        m.Sphere(Vector3.Zero, 0.48f, Paint.Glowing(Coral, 0.35f), sides: 10);
        // The stripe's outer edge is at 0.51, just outside the ball's 0.48, and it tilts with the
        // ball.
        m.Torus(Vector3.Zero, 0.41f, 0.1f, Paint.Glowing(White, 0.35f), sides: 10);
    }

    private static void PotOfGold(MeshBuilder m)
    {
        int steps = m.IsNear ? 10 : 6;
        foreach ((int band, Color color) in new[] { Red, Orange, Yellow, Green, Blue }.Index())
        {
            // Red is outermost at 1.85 and blue innermost at 1.17. The bands are 0.17 apart but
            // 0.24 thick, so they overlap and leave no gaps.
            float radius = 1.85f - band * 0.17f;
            // The angle runs from 0 to half a turn, and steps + 1 points are needed for the bow to
            // reach its second foot. The height uses a larger radius than the width, which makes
            // the arch taller than a half circle.
            Vector3[] bow = [.. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.PI * i / steps))
                .Select(on => new Vector3(on.Cos * radius, 0.2f + on.Sin * (radius + 0.45f), 0))];
            m.Tube(bow, 0.12f, 0.12f, Paint.Glowing(color, 0.55f), sides: 4);
        }

        m.BothSides(_ =>
        {
            // These clouds cover the feet of the rainbow, which would otherwise show the cut ends
            // of the tubes.
            m.Ellipsoid(new(1.55f, 0.25f, 0.1f), new(0.55f, 0.42f, 0.5f), Paint.Glowing(White, 0.3f), sides: 8);
            m.Sphere(new(1.15f, 0.15f, 0.4f), 0.3f, Paint.Glowing(White, 0.3f), sides: 6);
            m.Cylinder(new(0.3f, 1.3f, 0.6f), new(0.34f, 1.33f, 0.67f), 0.2f, Paint.Glowing(Yellow, 0.7f), sides: 8);
        });
        using MeshBuilder.Scope pot = m.At(new(0, 0, 0.4f));
        m.Lathe(Vector3.Zero, [new(0.45f, 0), new(0.8f, 0.35f), new(0.78f, 0.7f), new(0.62f, 0.95f)], Forest, sides: 10);
        m.Torus(new(0, 0.98f, 0), 0.66f, 0.1f, Green, sides: 10);
        m.Dome(new(0, 1, 0), new(0.62f, 0.4f, 0.62f), new Paint(Gold, 0.6f, 1), sides: 8);
    }

    private static void Temple(MeshBuilder m)
    {
        var marble = new Paint(White, Glow: 0.25f);
        m.BothSides(_ =>
        {
            m.Lathe(new(1.5f, 0, 0), [new(0.46f, 0), new(0.46f, 0.2f), new(0.32f, 0.3f), new(0.28f, 1.7f), new(0.45f, 1.9f)],
                marble, sides: 8);
            // A thin gold collar, slightly wider than the column's neck.
            m.Pole(new(1.5f, 1.5f, 0), 0.14f, 0.33f, Paint.Metallic(Gold), sides: 8);
        });
        m.Slab(new(0, 1.9f, -0.15f), [new(-2, 0), new(2, 0), new(2, 0.55f), new(0, 1.35f), new(-2, 0.55f)], 0.8f, marble);
        // Each weight is 0.2 thick on a pitch of 0.22, so a fine gap separates them, and each is
        // 0.14 narrower than the one below.
        foreach ((int i, Color color) in new[] { Red, Blue, Yellow }.Index())
            m.Cylinder(new(0, i * 0.22f, 0.3f), new(0, i * 0.22f + 0.2f, 0.3f), 0.9f - i * 0.14f, Paint.Glowing(color, 0.25f),
                sides: 12);
        m.Sphere(new(0, 1.02f, 0.3f), 0.42f, Slate, sides: 10);
        m.Torus(new(0, 1.48f, 0.3f), 0.24f, 0.07f, Paint.Metallic(Silver), new(90, 0, 0), sides: 10);
    }

    private static void Bolt(MeshBuilder m)
    {
        Vector2[] bolt = [new(-0.42f, 1), new(0.25f, 1), new(0.62f, -0.15f), new(0.12f, -0.15f), new(0.34f, -1),
            new(-0.64f, 0.3f), new(-0.1f, 0.3f)];
        m.Slab(Vector3.Zero, bolt, 0.4f, Paint.Glowing(Yellow, EmblemGlow));
        // A torus lies flat by default, so it is turned to stand upright around the bolt.
        m.Torus(Vector3.Zero, 0.78f, 0.1f, Paint.Glowing(Orange, EmblemGlow), new(90, 0, 0), sides: 14);
    }

    private static void Chevrons(MeshBuilder m)
    {
        Vector2[] chevron =
            [new(0, 0.05f), new(0.8f, -0.5f), new(0.8f, 0.02f), new(0, 0.62f), new(-0.8f, 0.02f), new(-0.8f, -0.5f)];
        // The same outline is drawn twice, 0.72 apart. The lower tip reaches 0.25 and the upper
        // notch starts at 0.4, so the two stay apart.
        m.Slab(new(0, 0.35f, 0), chevron, 0.4f, Paint.Glowing(Magenta, EmblemGlow));
        m.Slab(new(0, -0.37f, 0), chevron, 0.4f, Paint.Glowing(Blue, EmblemGlow));
    }

    private static void Clover(MeshBuilder m)
    {
        m.Tube([Vector3.Zero, new(0.04f, -0.6f, 0), new(-0.16f, -1, 0)], 0.07f, 0.09f, Forest, sides: 5);
        m.Sphere(Vector3.Zero, 0.2f, Paint.Glowing(Yellow), sides: 6);
        // Starting at 45 degrees puts the leaves on the diagonals and leaves the stem free between
        // the lower two. Each leaf is a pair of leaning ellipsoids that together make a heart.
        for (int leaf = 0; leaf < 4; leaf++)
        {
            using MeshBuilder.Scope turned = m.At(Vector3.Zero, new(0, 0, 45 + leaf * 90));
            m.BothSides(_ => m.Ellipsoid(new(0.13f, 0.56f, 0), new(0.24f, 0.44f, 0.16f), Paint.Glowing(Grass, EmblemGlow),
                new(0, 0, -20), sides: 8));
        }
    }

    private static void Dumbbell(MeshBuilder m)
    {
        using MeshBuilder.Scope tilted = m.At(Vector3.Zero, new(0, 0, 16));
        // The bar reaches 1.1 and the plates fill 0.42 to 1, which leaves a grip in the middle and
        // a stub at each end.
        m.Capsule(new(-1.1f, 0, 0), new(1.1f, 0, 0), 0.12f, new Paint(Silver, 0.4f, 1), sides: 6);
        m.BothSides(_ =>
        {
            m.Cylinder(new(0.42f, 0, 0), new(0.74f, 0, 0), 0.62f, Paint.Glowing(Red, EmblemGlow), sides: 12);
            m.Cylinder(new(0.76f, 0, 0), new(1, 0, 0), 0.44f, Paint.Glowing(Gold, EmblemGlow), sides: 12);
        });
    }
}
