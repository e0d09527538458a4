/*
 * Defines the plants as props: fixed ones in static fields, made directly or by the factory
 * methods, and factories for other colours. Each prop holds a drawing delegate that runs only when
 * one of its meshes is first asked for, once at full detail and once at half. Branches on IsNear
 * leave out or simplify parts in the far mesh, so both versions must keep the same overall
 * outline. Solid boxes are given apart from the drawing and do not follow changes to it.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

/// <summary>
/// The kit of props. Those that take a colour or a size make a new model on each call: keep one and place it many times.
/// </summary>
public static partial class Props
{
    public static readonly Prop Palm = PalmOf(height: 6, lean: 1.3f, Green), TallPalm = PalmOf(height: 8.2f, lean: 2.2f, Grass);

    public static readonly Prop Bush = BushOf(Green, Lime), BloomingBush = BushOf(Forest, Grass, Pink);

    public static readonly Prop Tree = TreeOf(Green, Lime), BlossomTree = TreeOf(Magenta.Lighter(0.3f), Pink.Lighter(0.4f));

    public static readonly Prop GrassTuft = Tuft(Green, Lime);

    public static readonly IReadOnlyList<Prop> Flowers = [Flower(White), Flower(Coral), Flower(Yellow), Flower(Lilac)];

    public static readonly Prop SnowyPine = new(
        m =>
        {
            m.Pole(Vector3.Zero, 1.4f, 0.35f, Brown);
            // Tiers start at heights 1.1, 2.6 and 4.1 with scales 1, 0.76 and 0.52, each turned 25
            // degrees further so that their seven sides do not line up.
            for (int tier = 0; tier < 3; tier++)
            {
                using MeshBuilder.Scope placed = m.At(new(0, 1.1f + tier * 1.5f, 0), new(0, tier * 25, 0), 1 - tier * 0.24f);
                m.Lathe(Vector3.Zero, [new(0, 0.2f), new(2.1f, 0), new(1.5f, 0.9f)], Paint.Fading(Forest, Teal.Darker(0.25f)),
                    sides: 7);
                // The snow starts at radius 1.68, just outside the green, which has narrowed to
                // 1.6 at that height, so it covers the open top of the tier.
                m.Lathe(Vector3.Zero, [new(1.68f, 0.75f), new(0, 2.9f)], White, sides: 7);
            }
        },
        Prop.Block(0.8f, 5, 0.8f));

    public static readonly Prop Cactus = new(
        m =>
        {
            Paint skin = Paint.Fading(Forest, Grass);
            m.Capsule(Vector3.Zero, new(0, 3.3f, 0), 0.55f, skin, sides: 7);
            m.Tube(m.Curve(new(0, 1.3f, 0), new(1.5f, 1.1f, 0), new(1.35f, 2.7f, 0), 3), 0.34f, 0.36f, skin, sides: 6);
            m.Tube(m.Curve(new(0, 2, 0), new(-1.3f, 1.8f, 0), new(-1.2f, 3.1f, 0), 3), 0.3f, 0.32f, skin, sides: 6);
            // The star is modelled upright, so a quarter turn about X lays it flat, just above the
            // stem's rounded top at 3.3 + 0.55 = 3.85.
            m.Slab(new(0, 3.87f, 0), Polygon.Star(5, 0.42f, 0.22f), 0, Magenta, new(90, 0, 12));
        },
        Prop.Block(1, 3.8f, 1));

    public static Prop Tuft(Color root, Color tip) => new(m => m.Around(4, i =>
        m.Cloth(Paint.Fading(root, tip), new(-0.1f, 0, 0.05f, 0), new(0.05f, 0.4f + i % 2 * 0.18f, 0.28f, 0.7f),
            new(0.1f, 0, 0.05f, 0))))
    { IsTrinket = true };

    public static Prop Flower(Color petals) => new(m =>
    {
        m.Cloth(Green, new(-0.05f, 0, 0, 0), new(0, 0.42f, 0, 0.3f), new(0.05f, 0, 0, 0));
        using MeshBuilder.Scope head = m.At(new(0, 0.42f, 0), new(25, 0, 0));
        // The same 0.3 as the last component at the stem's tip, so that the head moves with the
        // stem instead of parting from it.
        var petal = new Paint(petals, Sway: 0.3f);
        m.Around(5, _ => m.Face(petal, Vector3.Zero, new(-0.12f, 0.04f, 0.19f), new(0, 0.05f, 0.3f), new(0.12f, 0.04f, 0.19f)));
        m.Lathe(Vector3.Zero, [new(0.11f, 0.02f), new(0, 0.1f)], new Paint(Orange, Sway: 0.3f), sides: 5);
    })
    { IsTrinket = true };

    /// <summary>
    /// No solid shapes are passed, so a bush blocks nothing.
    /// </summary>
    public static Prop BushOf(Color shade, Color light, Color? berries = null) => new(m =>
    {
        var leaves = new Paint(shade, Sway: 0.06f) { Top = light };
        m.Lathe(Vector3.Zero, [new(0.85f, -0.05f), new(1, 0.5f), new(0.65f, 1.05f), new(0, 1.25f)], leaves, sides: 7);
        Vector3[] lobes = m.IsNear ? [new(0.95f, 0, 0.2f), new(-0.7f, 0, 0.55f)] : [];
        foreach (Vector3 lobe in lobes)
            m.Lathe(lobe, [new(0.68f, -0.05f), new(0.58f, 0.55f), new(0, 0.85f)], leaves, sides: 6);
        // Berries alternate between height 0.75 at distance 0.85 and height 1.05 at 0.6, which
        // follows the leaves as they narrow towards the top.
        if (m.IsNear && berries is { } color)
            m.Around(4, i => m.Sphere(new(0, 0.75f + i % 2 * 0.3f, 0.85f - i % 2 * 0.25f), 0.17f, color, sides: 4));
    });

    private static Prop TreeOf(Color shade, Color light) => new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(0.65f, 0), new(0.38f, 0.7f), new(0.32f, 3)], Paint.Fading(Brown, Wood), sides: 6);
            var leaves = new Paint(shade, Sway: 0.12f) { Top = light };
            m.Ellipsoid(new(0, 4.5f, 0), new(2.1f, 1.8f, 2.1f), leaves, sides: 9);
            m.Around(3, i => m.Sphere(new(0, 3.4f + i * 0.2f, 1.5f), 1.25f, leaves, sides: 7));
        },
        Prop.Block(0.8f, 4, 0.8f));

    private static Prop PalmOf(float height, float lean, Color leaf) => new(
        m =>
        {
            // The last joint has t = 1 whatever the count, so the crown sits at (lean, height) in
            // both meshes.
            int joints = m.IsNear ? 5 : 2;
            // The trunk starts below ground, which hides its lower end on uneven land.
            Vector3 foot = Vector3.Up * -0.3f;
            for (int i = 1; i <= joints; i++)
            {
                float t = (float)i / joints, radius = Scalar.Lerp(0.42f, 0.27f, t);
                // Squaring t bends the trunk more the higher it gets: a palm of height 6 and lean
                // 1.3 is only 0.21 off centre at height 2.4.
                var top = new Vector3(lean * t * t, height * t, 0);
                // Each segment is turned to point from the last joint to the next. It starts 0.1
                // early to overlap the one below, and widens upward to leave a ring at each joint.
                using (m.At(foot, Quaternion.Between(Vector3.Up, top - foot), Vector3.One))
                    m.Lathe(Vector3.Zero, [new(radius * 0.85f, -0.1f), new(radius * 1.15f, foot.DistanceTo(top))],
                        Paint.Fading(Wood, Tan), sides: 6);
                // The next segment starts here, and after the loop this is where the crown goes.
                foot = top;
            }

            using MeshBuilder.Scope crown = m.At(foot);
            m.Around(m.IsNear ? 3 : 0, _ => m.Sphere(new(0, -0.25f, 0.36f), 0.28f, Brown, sides: 5));
            m.Around(7, i =>
            {
                // Fronds alternate between two tilts and grow with the tree: scale 1.02 at height
                // 6, about 1.12 at 8.2.
                using (m.At(Vector3.Zero, new(i % 2 == 0 ? 6 : -22, 0, 0), 0.75f + height * 0.045f))
                    Frond(m, new Paint(leaf.Darker(i % 2 == 0 ? 0.18f : 0)) { Top = Color.Lerp(leaf, Lime, 0.7f) });
            });
        },
        Prop.Block(0.7f, height * 0.6f, 0.7f));

    private static void Frond(MeshBuilder m, Paint paint)
    {
        // The fourth component rises from 0 at the root to 1 at the tip, so the sway grows along
        // the frond.
        Vector4 root = Vector4.Zero, knee = new(0, 0.75f, 1.3f, 0.3f);
        Vector4 bend = new(0, 0.55f, 2.5f, 0.6f), tip = new(0, -0.6f, 3.5f, 1);
        if (!m.IsNear)
        {
            // From afar one four-cornered piece stands for both drooping halves.
            m.Cloth(paint, knee with { X = -0.8f, Z = 1.8f }, tip, knee with { X = 0.8f, Z = 1.8f }, root);
            return;
        }

        m.BothSides(_ =>
        {
            // Its fourth component is 0, so the outer edge sways exactly as much as the ridge
            // point it hangs from.
            var droop = new Vector4(0.75f, -0.32f, -0.1f, 0);
            m.Cloth(paint, knee, bend, bend + droop, knee + droop, root);
            m.Cloth(paint, bend, tip, bend + droop);
        });
    }
}
