/*
 * Builds the fusion machine's meshes and holds the positions and colours that its pads, pets,
 * effects and dialog share. Machine gathers the opaque drawing, the collision boxes and the
 * captions, while Glass and Cog are separate so that they can be drawn translucent and turned. The
 * drawing helpers model just the +X side, and BothSides mirrors it, so a change to a pod, coil or
 * gauge shows on both sides. Static initialisers run from top to bottom, so a field that another
 * one reads must stay above it.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Fusion;

/// <summary>The looks of the fusion machine: two glass pods, piped to a boiler that hangs its nozzle over a dais.</summary>
internal static class FusionModel
{
    /// <summary>The floor of the pod on the left of a player who faces the machine.</summary>
    public static readonly Vector3 LeftPod = new(4.1f, 0.55f, -1.2f), RightPod = LeftPod with { X = -LeftPod.X };

    /// <summary>
    /// Dais is the centre of the dais top. Chimney lies partway up the stack, which runs from
    /// height 3.8 to 6.4, so an effect at its mouth needs an offset of at least 1.2.
    /// </summary>
    public static readonly Vector3 Dais = new(0, 0.55f, -0.4f), Chimney = new(1.15f, 5.2f, -3.2f);

    /// <summary>
    /// The coil at +X; its twin is found by negating X, as the station does for its halos.
    /// </summary>
    public static readonly Vector3 CoilTip = new(2.35f, 5.5f, -3.1f);

    public static readonly Color LeftColor = Sky, RightColor = Pink, FusedColor = Lime;

    /// <summary>
    /// The nominal pod radius, from which the parts step in or out: the glass stands at 1.3, inside
    /// the plinth, and the cap at 1.45, over its edge.
    /// </summary>
    private const float PodRadius = 1.4f, PodHeight = 3.2f, BoilerZ = -2.7f;

    private static readonly Color Copper = Color.Lerp(Orange, Wood, 0.4f);
    private static readonly Paint Brass = Paint.Glowing(Gold, 0.4f);
    /// <summary>
    /// Reads FusedColor above and is read by Machine's captions below, so moving it past either
    /// would use an unset value.
    /// </summary>
    private static readonly Signboard Sign = new("FUSION LAB", new(0, 5.15f, -1.75f), new(4.2f, 1.1f), FusedColor);

    /// <summary>
    /// One mesh holds both panes, built on the first call of Glass and shared by later ones.
    /// </summary>
    private static readonly Lazy<Mesh> GlassMesh = new(() =>
    {
        var m = new MeshBuilder();
        foreach ((Vector3 pod, Color tint) in new[] { (LeftPod, LeftColor), (RightPod, RightColor) })
            m.Pole(pod, PodHeight, PodRadius - 0.1f, Paint.Fading(tint.WithAlpha(0.1f), White.WithAlpha(0.22f)), sides: 14);
        return m.Build("Pod glass");
    });

    /// <summary>
    /// The dais box is centred at half its height, so it spans 0 to 0.55. The boiler box is 5.4
    /// wide, well past the boiler's radius of 1.9, so that it also takes in the coils, whose feet
    /// reach x = 2.35 + 0.34 = 2.69.
    /// </summary>
    public static Prop Machine { get; } = new(
        m =>
        {
            m.Board(Sign);
            DrawBoiler(m);
            DrawPlinth(m, Dais, 1.25f, FusedColor);
            m.BothSides(side => DrawPod(m, side > 0 ? LeftColor : RightColor));
        },
        PodSolid(LeftPod), PodSolid(RightPod), Prop.Box(Dais with { Y = Dais.Y / 2 }, new(2.2f, Dais.Y, 2.2f)),
        Prop.Box(new(0, 2.3f, BoilerZ), new(5.4f, 4.6f, 2.4f)))
    { Captions = [Sign.Caption, PodCaption("LEFT", LeftPod), PodCaption("RIGHT", RightPod)] };

    /// <summary>A cog about its own Z axis.</summary>
    public static Prop Cog { get; } = new(m =>
    {
        m.Cylinder(new(0, 0, -0.08f), new(0, 0, 0.08f), 0.45f, Brass, sides: 8);
        m.Cylinder(Vector3.Zero, new(0, 0, 0.15f), 0.16f, Slate, sides: 6);
        // Four bars through the centre, 45 degrees apart, give eight teeth: each half bar reaches
        // 0.62, beyond the disc's 0.45.
        for (int i = 0; i < 4; i++)
            m.Box(Vector3.Zero, new(1.24f, 0.22f, 0.13f), Brass, new(0, 0, i * 45));
    })
    { IsTrinket = true };

    public static MeshRenderer Glass() =>
        new(GlassMesh.Value) { Materials = [new Material("Glass", Shading.Translucent)], CastsShadow = false };

    /// <summary>
    /// Replaces the pod's own height with 2.3, half of 4.6, so the box starts at the ground rather
    /// than at the pod floor.
    /// </summary>
    private static Shape PodSolid(Vector3 pod) =>
        Prop.Box(pod with { Y = 2.3f }, new(PodRadius * 1.8f, 4.6f, PodRadius * 1.8f));

    /// <summary>
    /// Lies 0.03 in front of the navy plate from DrawPod, whose face is at PodRadius + 0.17. Move
    /// the two together, or the text sinks into the plate.
    /// </summary>
    private static Caption PodCaption(string text, Vector3 pod) =>
        new(text, pod + new Vector3(0, PodHeight + 0.25f, PodRadius + 0.2f), new(1.4f, 0.56f), White, DrawDistance: 40);

    /// <summary>
    /// Each ring starts at the radius and height where the last one ended, which keeps the outline
    /// closed. Heights are measured from the ground, so top.Y must exceed 0.38, where the light
    /// band ends.
    /// </summary>
    private static void DrawPlinth(MeshBuilder m, Vector3 top, float radius, Color light)
    {
        Vector3 foot = top.Flat;
        m.Lathe(foot, [new(radius + 0.2f, 0), new(radius + 0.12f, 0.25f)], Slate, sides: 14);
        m.Lathe(foot, [new(radius + 0.12f, 0.25f), new(radius + 0.08f, 0.38f)], Paint.Glowing(light), sides: 14);
        m.Lathe(foot, [new(radius + 0.08f, 0.38f), new(radius, top.Y), new(radius - 0.3f, top.Y)], Silver, sides: 14);
        m.Lathe(foot, [new(radius - 0.3f, top.Y), new(0, top.Y)], Paint.Glowing(light.Lighter(0.3f), 0.8f), sides: 14);
    }

    /// <summary>
    /// Works at LeftPod even for the right pod, as RightPod is its mirror image; only the colour
    /// tells the sides apart.
    /// </summary>
    private static void DrawPod(MeshBuilder m, Color color)
    {
        Vector3 cap = LeftPod + Vector3.Up * PodHeight;
        DrawPlinth(m, LeftPod, PodRadius, color);
        m.Cylinder(cap, cap + Vector3.Up * 0.45f, PodRadius + 0.05f, Silver, sides: 14);
        m.Dome(cap + Vector3.Up * 0.45f, new(PodRadius - 0.1f, 0.75f, PodRadius - 0.1f), Paint.Glowing(color, 0.35f), sides: 12);
        m.Box(cap + new Vector3(0, 0.25f, PodRadius), new(1.5f, 0.62f, 0.34f), Paint.Glowing(Navy, 0.4f), bevel: 0.08f);

        // A lit back wall, for the pet to stand out against.
        for (int panel = -2; panel <= 2; panel++)
        {
            using MeshBuilder.Scope turned = m.At(LeftPod, new Vector3(0, panel * 32, 0));
            // Five panels, turned from -64 to 64 degrees about the pod's axis, leave the front
            // open. A width of 0.76 slightly exceeds the 0.72 between neighbouring centres, which
            // closes the seams. Comparing the remainder with 0 also works for negative panels,
            // where it can be -1.
            m.Box(new(0, PodHeight / 2, 0.1f - PodRadius), new(0.76f, PodHeight, 0.1f),
                Paint.Glowing(Color.Lerp(color, Navy, panel % 2 == 0 ? 0.25f : 0.4f), 0.65f));
        }

        // The pipe that carries the pet off to the boiler, and the coil that powers it.
        Vector3 vent = cap + Vector3.Up * 1.1f;
        // Starts 0.1 below the top of the dome and ends inside the boiler wall, so neither open
        // end shows.
        m.Tube(m.Curve(vent, vent + new Vector3(-0.7f, 1.7f, -0.4f), new(1.2f, 3.7f, BoilerZ), steps: 6), 0.22f, 0.22f,
            Paint.Glowing(color, 0.7f), sides: 6);
        m.Taper(CoilTip.Flat, CoilTip, 0.34f, 0.08f, Slate, sides: 6);
        // Counts down from the tip, 0.42 apart, with radii of 0.3, 0.38 and 0.46, so the rings
        // widen toward the foot.
        for (int i = 1; i <= 3; i++)
            m.Cylinder(CoilTip - Vector3.Up * 0.42f * i, CoilTip - Vector3.Up * (0.42f * i - 0.12f),
                0.22f + 0.08f * i, Copper, sides: 7);
        m.Sphere(CoilTip + Vector3.Up * 0.2f, 0.36f, Paint.Glowing(Ice), sides: 7);

        // A flask left on the floor.
        Vector3 flask = new(2.1f, 0, -0.9f);
        m.Lathe(flask, [new(0.36f, 0), new(0.4f, 0.15f), new(0.2f, 0.55f)], Paint.Glowing(color), sides: 7);
        m.Lathe(flask, [new(0.2f, 0.55f), new(0.11f, 0.75f), new(0.14f, 1), new(0, 1)], Ice, sides: 7);
    }

    private static void DrawBoiler(MeshBuilder m)
    {
        // Squashes the boiler and its bands to 0.66 of their depth, from 1.9 to about 1.25. The
        // scope closes before the porthole, which would otherwise be flattened and shifted too.
        using (m.At(new Vector3(0, 0, BoilerZ), Vector3.Zero, new Vector3(1, 1, 0.66f)))
        {
            m.Lathe(Vector3.Zero,
                [new(1.6f, 0), new(1.9f, 0.9f), new(1.9f, 3.3f), new(1.6f, 4.1f), new(0.9f, 4.6f), new(0, 4.75f)],
                Paint.Fading(Purple, Purple.Lighter(0.25f)) with { Glow = 0.15f }, sides: 14);
            foreach (float y in new[] { 0.8f, 3.2f })
                m.Lathe(Vector3.Up * y, [new(1.85f, 0), new(1.98f, 0.04f), new(1.98f, 0.2f), new(1.85f, 0.24f)], Gold, sides: 14);
        }

        Vector3 porthole = new(0, 2.1f, BoilerZ + 1.2f);
        m.Torus(porthole + Vector3.UnitZ * 0.08f, 0.76f, 0.13f, Brass, new(90, 0, 0), sides: 12);
        m.Dome(porthole, new(0.72f, 0.2f, 0.72f), Paint.Glowing(FusedColor), new(90, 0, 0), sides: 10);
        // Z holds the bubble's radius, not a position; the centre's depth is replaced with 0.17 to
        // sit near the front of the dome.
        foreach (Vector3 bubble in new Vector3[] { new(0.25f, 0.25f, 0.13f), new(-0.28f, 0, 0.1f), new(0.08f, -0.3f, 0.08f) })
            m.Sphere(porthole + bubble with { Z = 0.17f }, bubble.Z, Paint.Glowing(White), sides: 5);

        m.BothSides(side =>
        {
            using MeshBuilder.Scope gauge = m.At(new Vector3(1.3f, 2.6f, BoilerZ + 0.9f), new Vector3(0, 22, 0));
            m.Cylinder(Vector3.Zero, new(0, 0, 0.2f), 0.36f, Copper, sides: 9);
            m.Cylinder(Vector3.Zero, new(0, 0, 0.22f), 0.28f, Paint.Glowing(White, 0.6f), sides: 9);
            // The needle stands at 50 degrees for side 1 and -10 for side -1, as mirroring alone
            // would make both gauges read the same.
            m.Box(new(0, 0, 0.23f), new(0.05f, 0.42f, 0.03f), Red, new(0, 0, 20 + 30 * side));
        });

        m.Taper(Chimney with { Y = 3.8f }, Chimney + Vector3.Up * 1.2f, 0.24f, 0.36f, Copper, sides: 7);
        // Ends at height 4, inside the nozzle that spans 3.6 to 4.15 over the dais, so the joint
        // is hidden.
        m.Tube(m.Curve(new(0, 3.9f, BoilerZ + 0.6f), new(0, 4.9f, Dais.Z), new(0, 4, Dais.Z)), 0.22f, 0.22f, Copper, sides: 6);
        m.Taper(Dais with { Y = 3.6f }, Dais with { Y = 4.15f }, 0.62f, 0.24f, Silver, sides: 10);
        m.Sphere(Dais with { Y = 3.6f }, 0.32f, Paint.Glowing(FusedColor), sides: 7);
    }
}
