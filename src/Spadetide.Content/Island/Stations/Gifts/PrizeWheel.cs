using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Gifts;

/// <summary>What one section of a <see cref="PrizeWheel"/> shows.</summary>
public sealed record WheelSection(string Text, Sprite Picture, Color Color);

/// <summary>A fairground wheel that faces +Z: its stand, its turning disc and its arrow. Keep it in a static.</summary>
public sealed class PrizeWheel
{
    public const float Radius = 2.3f;

    /// <summary>Where the disc goes on the stand.</summary>
    public static readonly Vector3 Axle = new(0, 2.95f, 0.35f);

    /// <summary>Where the arrow hangs on the stand.</summary>
    public static readonly Vector3 ArrowPivot = Axle + new Vector3(0, Radius + 0.32f, 0.3f);

    private const float RimRadius = Radius + 0.14f, DiscThickness = 0.16f, LetteringDistance = 45;
    private const int Bulbs = 16;

    private static readonly Vector3 Upright = new(90, 0, 0);

    private readonly IReadOnlyList<WheelSection> sections;
    private readonly Prop disc;

    public PrizeWheel(IReadOnlyList<WheelSection> sections)
    {
        this.sections = sections;
        disc = new Prop(DrawDisc) { IsTrinket = true };
    }

    /// <summary>The podium, the legs and the ring of bulbs, 6.4 m wide.</summary>
    public static Prop Stand { get; } = new(
        DrawStand, Prop.Block(6.4f, 0.35f, 2.2f), Prop.Block(6.3f, Axle.Y + RimRadius, 1.4f));

    /// <summary>Points down from its pivot.</summary>
    public static Prop Arrow { get; } = new(m =>
    {
        m.Slab(Vector3.Zero, [new(-0.36f, 0.1f), new(0, -0.72f), new(0.36f, 0.1f), new(0, 0.3f)], 0.1f,
            Paint.Glowing(White, 0.7f));
        m.Slab(Vector3.Zero, [new(-0.25f, 0.07f), new(0, -0.54f), new(0.25f, 0.07f), new(0, 0.2f)], 0.16f,
            Paint.Glowing(Red, 0.7f));
        m.Sphere(new(0, 0, 0.08f), 0.11f, Paint.Metallic(Gold), sides: 6);
    })
    { IsTrinket = true };

    public float SectionDegrees => 360f / sections.Count;

    /// <summary>
    /// A dormant disc about its own origin. Child i is section i, turned so that its own +Y runs up its middle. Section 0 is
    /// at the top, and a roll of minus i times <see cref="SectionDegrees"/> brings section i there.
    /// </summary>
    public Entity BuildDisc() => new Entity("Disc").Holding(sections.Select(Lettering)).WithProp(disc);

    private Entity Lettering(WheelSection section, int index)
    {
        Entity sign =
            Kit.Sign(section.Text, new(0, 1.88f, DiscThickness / 2 + 0.03f), new(1.3f, 0.56f), White, LetteringDistance);
        sign.AddChild(Kit.Picture(section.Picture, 88).At(Anchor.Top, 0, 46));
        return new Entity(section.Text).Tilted(index * SectionDegrees).Holding(sign);
    }

    private void DrawDisc(MeshBuilder m)
    {
        Vector2[] wedge = Polygon.Wedge(SectionDegrees, Radius, steps: 4);
        foreach ((int i, WheelSection section) in sections.Index())
        {
            m.Slab(Vector3.Zero, wedge, DiscThickness, Paint.Glowing(section.Color, 0.55f), new(0, 0, i * SectionDegrees));
            using MeshBuilder.Scope border = m.At(Vector3.Zero, new Vector3(0, 0, (i + 0.5f) * SectionDegrees));
            m.Box(new(0, Radius / 2, 0), new(0.05f, Radius, DiscThickness + 0.04f), Paint.Glowing(White, 0.7f));
            m.Cylinder(new(0, Radius - 0.1f, 0), new(0, Radius - 0.1f, 0.24f), 0.06f, Paint.Metallic(Gold), sides: 5);
        }

        m.Cylinder(Vector3.Zero, new(0, 0, 0.16f), 0.5f, Paint.Glowing(White, 0.5f), sides: 14);
        m.Slab(new(0, 0, 0.19f), Polygon.Star(5, 0.43f, 0.22f), 0.1f, Paint.Glowing(Gold, 0.6f));
    }

    private static void DrawStand(MeshBuilder m)
    {
        m.Box(new(0, 0.15f, 0), new(6.4f, 0.3f, 2.2f), Red, bevel: 0.12f);
        m.Box(new(0, 0.31f, 0), new(6, 0.08f, 1.9f), Cream);
        m.BothSides(_ =>
        {
            m.Taper(new(1.9f, 0.4f, -0.35f), new(0.1f, Axle.Y, -0.2f), 0.3f, 0.18f, Navy, sides: 6);
            m.Sphere(new(1.9f, 0.45f, -0.35f), 0.42f, Gold, sides: 6);
        });
        m.Box(ArrowPivot - new Vector3(0, 0.1f, 0.35f), new(0.3f, 0.5f, 0.6f), Gold);

        using MeshBuilder.Scope ring = m.At(Axle, Upright);
        m.Lathe(Vector3.Zero, [new(0, -0.5f), new(0.6f, -0.5f), new(RimRadius, -0.12f), new(0, -0.12f)], Wine, sides: 24);
        m.Torus(Vector3.Zero, RimRadius, 0.2f, Paint.Glowing(Red, 0.25f), sides: 24);
        m.Around(Bulbs, i =>
            m.Sphere(new(0, 0.19f, RimRadius + 0.02f), 0.12f, Paint.Glowing(i % 2 == 0 ? Yellow : White), sides: 5));
    }
}
