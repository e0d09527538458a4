/*
 * Models the stranger landmarks. The callbacks work in nested frames: At moves, turns and scales
 * what is drawn until its scope is disposed, and Around repeats a piece in a ring, so a helper
 * such as Sponge or Shard is written once and leans out in several directions. Where m.IsNear is
 * false, some parts are flattened or dropped to keep the mesh light. Collision comes from separate
 * boxes, which must be kept in step by hand.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

// The oddities that give each far-off place its own look.
public static partial class Props
{
    public static readonly Prop Column = ColumnOf(5.2f), BrokenColumn = ColumnOf(2.2f);

    /// <summary>
    /// As a trinket it is merged apart from larger props and drawn only up to 55 away, without a
    /// far mesh. It has no box, so nothing bumps into it.
    /// </summary>
    public static readonly Prop Coin = new(m => m.Lathe(
        Vector3.Zero, [new(0.26f, -0.05f), new(0.26f, 0.1f), new(0, 0.1f)], new Paint(Yellow, 0.4f, 1), new(12, 0, 0), sides: 6))
    { IsTrinket = true };

    public static readonly Prop TreasureChest = new(
        m =>
        {
            m.Box(new(0, 0.5f, 0), new(2, 1, 1.3f), Wood, bevel: 0.1f);
            m.Box(new(0, 1.5f, -0.85f), new(2, 1.2f, 0.35f), Wood, new(-20, 0, 0), bevel: 0.15f);
            m.Dome(new(0, 0.95f, 0), new(0.9f, 0.5f, 0.58f), new Paint(Yellow, Glow: 0.6f, Metal: 1), sides: 7);
            // The bands are 0.04 taller and 0.06 deeper than the chest, so they stand out from its
            // faces rather than flicker in them.
            m.BothSides(_ => m.Box(new(0.6f, 0.5f, 0), new(0.22f, 1.04f, 1.36f), Paint.Metallic(Gold)));
        },
        Prop.Block(2, 1.2f, 1.3f))
    { LightRadius = 5 };

    public static readonly Prop LavaVent = new(
        m =>
        {
            Paint lava = Paint.Glowing(Orange) with { Top = Yellow };
            Terrain.Layer(m, Footprint.Round(Vector3.Zero, 0.7f), spacing: 0.6f, roughness: 0.12f, lava,
                new(-0.1f, 2.3f, lava), new(0.2f, 1.9f, Paint.Glowing(Red, 0.8f)), new(0.55f, 0.9f, Slate),
                new(1.2f, -0.1f, Slate.Darker(0.2f)));
            m.Sphere(new(0.1f, 2.9f, 0), 0.3f, lava with { Sway = 0.8f }, sides: 5);
        },
        Prop.Block(2.4f, 2.2f, 2.4f))
    { LightRadius = 5 };

    public static readonly Prop Clover = new(
        m =>
        {
            m.Tube(m.Curve(Vector3.Zero, new(0.5f, 1.6f, 0), new(0, 3.4f, 0), 3), 0.22f, 0.14f, Green, sides: 5);
            using MeshBuilder.Scope head = m.At(new(0, 3.5f, 0), new(48, 0, 0));
            var leaf = new Paint(Green, Glow: 0.2f, Sway: 0.25f) { Top = Mint };
            Vector2[] heart = [new(0, 0), new(0.75f, 0.9f), new(0.7f, 1.45f), new(0.3f, 1.65f), new(0, 1.4f), new(-0.3f, 1.65f),
                new(-0.7f, 1.45f), new(-0.75f, 0.9f)];
            // The head scope lasts to the end of the callback, so the leaves are laid out around
            // the tilted head. The 80-degree turn lays each leaf nearly flat, and from afar it has
            // no thickness.
            m.Around(4, _ => m.Slab(Vector3.Zero, heart, m.IsNear ? 0.16f : 0, leaf, new(80, 0, 0)));
        },
        Prop.Block(0.5f, 3, 0.5f));

    public static readonly Prop Snowman = new(
        m =>
        {
            m.Sphere(new(0, 0.9f, 0), 1.15f, White, sides: 10);
            m.Sphere(new(0, 2.45f, 0), 0.8f, White, sides: 10);
            // Body and head meet in a circle at a height of about 1.9 with a radius of about 0.58;
            // the scarf covers it.
            m.Torus(new(0, 1.9f, 0), 0.62f, 0.18f, Red, sides: 8);
            m.Cone(new(0, 2.45f, 0.7f), new(0, 2.4f, 1.45f), 0.15f, Orange, sides: 5);
            m.Lathe(new(0, 3.05f, 0), [new(0.8f, 0), new(0.48f, 0.1f), new(0.52f, 0.85f), new(0, 0.85f)], Navy, sides: 8);
            m.BothSides(_ =>
            {
                m.Sphere(new(0.27f, 2.7f, 0.68f), 0.1f, Ink, sides: 5);
                m.Cylinder(new(0.9f, 1.4f, 0), new(1.9f, 2.2f, 0.1f), 0.07f, Brown, sides: 4);
            });
        },
        Prop.Block(1.8f, 3.2f, 1.8f));

    public static readonly Prop Igloo = new(
        m =>
        {
            m.Dome(Vector3.Zero, new(2.9f, 2.8f, 2.9f), Paint.Fading(Sky.Lighter(0.5f), White), sides: 12);
            m.Cylinder(new(0, 0.4f, 1.5f), new(0, 0.4f, 3.5f), 1.3f, Ice, sides: 10);
            // A glowing disc that ends 0.03 beyond the tunnel stands in for a doorway; the single
            // box keeps everyone out.
            m.Cylinder(new(0, 0.4f, 3.4f), new(0, 0.4f, 3.53f), 0.9f, Paint.Glowing(Orange, 0.8f), sides: 10);
        },
        Prop.Box(new(0, 1.2f, 0.6f), new(4.4f, 2.4f, 5.6f)));

    public static readonly Prop Pyramid = new(
        m =>
        {
            // The sides shrink from 7 to 1.8. Steps are 1.2 high but 1.1 apart, so each sinks 0.1
            // into the one below and no gap shows.
            for (int step = 0; step < 5; step++)
                m.Box(new(0, 0.55f + step * 1.1f, 0), new(7 - step * 1.3f, 1.2f, 7 - step * 1.3f),
                    Color.Lerp(Tan, Cream, step / 5f), bevel: 0.15f);
            m.Lathe(new(0, 5.5f, 0), [new(1.1f, 0), new(0, 1.5f)], new Paint(Gold, Glow: 0.6f, Metal: 1), sides: 4);
            m.Box(new(0, 1, 3.1f), new(2.2f, 2.3f, 1.2f), Teal, bevel: 0.15f);
            m.Box(new(0, 0.8f, 3.2f), new(1.3f, 1.7f, 1.1f), Ink);
        },
        Prop.Block(7, 2.2f, 7), Prop.Block(4.4f, 5.5f, 4.4f));

    public static Prop CoralOf(Color color) => new(
        m =>
        {
            var paint = new Paint(color, Glow: 0.25f, Sway: 0.08f) { Top = color.Lighter(0.45f) };
            Sponge(Vector3.Zero, 1);
            // Leans alternate between 17 and 31 degrees while scales fall from 0.78 to 0.45, so no
            // two side sponges match.
            m.Around(4, i => Sponge(new(17 + i % 2 * 14, 0, 0), 0.78f - i * 0.11f));

            // Moves the foot out along Z by the lean, 0.69 at 31 degrees, so the side sponges
            // don't all rise from one point.
            void Sponge(Vector3 turn, float scale)
            {
                using MeshBuilder.Scope placed = m.At(new(0, -0.15f, turn.X / 45), turn, scale);
                m.Lathe(Vector3.Zero, [new(0.3f, 0), new(0.45f, 2.4f), new(0.78f, 3.5f)], paint, sides: 6);
                m.Lathe(Vector3.Zero, [new(0.78f, 3.5f), new(0, 2.9f)], Paint.Glowing(color.Darker(0.2f), 0.8f), sides: 6);
            }
        },
        Prop.Block(1.2f, 3, 1.2f))
    { LightRadius = 5 };

    public static Prop Toadstool(Color cap) => new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(0.7f, -0.1f), new(0.72f, 0.7f), new(0.42f, 3.2f)], Paint.Fading(Lilac, Cream), sides: 7);
            m.Dome(new(0, 3, 0), new(2.2f, 1.5f, 2.2f), new Paint(cap, Glow: 0.3f) { Top = cap.Lighter(0.25f) }, sides: 10);
            // Zero repeats leave the spots off the far mesh. Up close, even ones sit low and tilt
            // by 62 degrees, odd ones sit higher and tilt by 32.
            m.Around(m.IsNear ? 5 : 0, i => m.Lathe(
                i % 2 == 0 ? new(0, 3.55f, 1.85f) : new(0, 4.15f, 1.25f), [new(0.42f, 0), new(0, 0.16f)],
                    Paint.Glowing(White, 0.8f), new(i % 2 == 0 ? 62 : 32, 0, 0), 6));
        },
        Prop.Block(1.2f, 3, 1.2f))
    { LightRadius = 5 };

    public static Prop Crystal(Color color) => new(
        m =>
        {
            Shard(Vector3.Zero, 1);
            m.Around(3, i => Shard(new(24 + i * 6, 0, 0), 0.68f - i * 0.1f));

            void Shard(Vector3 turn, float scale)
            {
                using (m.At(new(0, -0.1f, turn.X / 60), turn, scale))
                    m.Lathe(Vector3.Zero, [new(0.45f, 0), new(0.7f, 2.6f), new(0, 3.5f)],
                        new Paint(color, 0.55f, 0.4f) { Top = color.Lighter(0.55f) }, sides: 5);
            }
        },
        Prop.Block(1.5f, 3, 1.5f))
    { LightRadius = 5 };

    public static Prop Lollipop(Color color) => new(
        m =>
        {
            m.Pole(Vector3.Zero, 3.4f, 0.15f, White);
            for (int ring = 0; ring < 3; ring++)
            {
                // Each smaller disc is thicker by 0.06 on either face, so it shows as a ring on
                // the one before: radii 1.5, 1.02 and 0.54.
                var half = new Vector3(0, 0, 0.2f + ring * 0.06f);
                m.Cylinder(new Vector3(0, 4.4f, 0) - half, new Vector3(0, 4.4f, 0) + half, 1.5f - ring * 0.48f,
                    new Paint(ring == 1 ? White : color, Glow: 0.3f), 12 - ring * 2);
            }
        },
        Prop.Block(0.3f, 3, 0.3f))
    { LightRadius = 5 };

    /// <summary>A small copy to strew about, which nobody trips over.</summary>
    public static Prop Miniature(Prop prop, float scale) => new(m =>
    {
        // Copies the far mesh alone, which keeps many copies cheap; the boxes, captions and light
        // of the source are left behind.
        using (m.At(Vector3.Zero, scale: scale))
            m.Add(prop.FarMesh);
    })
    { IsTrinket = true };

    private static Prop ColumnOf(float height) => new(
        m =>
        {
            m.Box(new(0, 0.2f, 0), new(1.8f, 0.6f, 1.8f), Cream, bevel: 0.12f);
            m.Lathe(Vector3.Zero, [new(0.68f, 0.5f), new(0.56f, height), new(0, height + 0.2f)], Paint.Fading(Cream, White),
                sides: 8);
            m.Pole(new(0, 0.5f, 0), 0.3f, 0.74f, Paint.Metallic(Gold), sides: 8);
            // The short column ends here, as a stump whose tip rises 0.2 above its height. On the
            // tall one the capital hides that tip.
            if (height < 4)
                return;

            m.Box(new(0, height, 0), new(1.7f, 0.5f, 1.7f), Cream, bevel: 0.12f);
            m.Sphere(new(0, height + 0.75f, 0), 0.55f, new Paint(Gold, Glow: 0.6f, Metal: 1), sides: 7);
        },
        Prop.Block(1.4f, height, 1.4f));
}
