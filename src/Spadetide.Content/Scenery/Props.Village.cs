/*
 * Models the built scenery. Each prop pairs a callback that shapes its mesh on a MeshBuilder with
 * hand-sized boxes for collision, so a change to one calls for a look at the other.
 * SettingBuilder.Place moves the boxes and captions into the world, and its Build later merges the
 * meshes of neighbouring props. Fixed props are shared fields, while those that vary by colour,
 * length or text come from methods that make a new Prop at every call.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

// What people have built.
public static partial class Props
{
    /// <summary>
    /// Static fields are set in the order they stand in a file, so this comes before the props
    /// whose callbacks read it.
    /// </summary>
    private static readonly Paint Lamplight = Paint.Glowing(Yellow.Lighter(0.35f));
    private static readonly Color[] PartyColors = [Red, Yellow, Teal, White, Orange, Blue, Pink];

    /// <summary>
    /// The light radius sizes the pool that SettingBuilder lays around the lamp for night scenes;
    /// the scale of the placement doesn't change it.
    /// </summary>
    public static readonly Prop Lamp = new(
        m =>
        {
            // Lathe profiles are pairs of radius and height. The post narrows from 0.32 at the
            // ground to 0.09 at 3.3, then flares to carry the glass.
            m.Lathe(Vector3.Zero, [new(0.32f, 0), new(0.12f, 0.6f), new(0.09f, 3.3f), new(0.3f, 3.5f)], Navy, sides: 6);
            m.Lathe(Vector3.Zero, [new(0.26f, 3.5f), new(0.42f, 4.2f)], Lamplight, sides: 6);
            m.Lathe(Vector3.Zero, [new(0, 4.2f), new(0.58f, 4.2f), new(0, 4.7f)], Navy, sides: 6);
        },
        Prop.Block(0.3f, 4, 0.3f))
    { LightRadius = 6 };

    public static readonly Prop Bench = new(
        m =>
        {
            m.Box(new(0, 0.5f, 0), new(2.2f, 0.14f, 0.7f), Tan);
            m.Box(new(0, 0.95f, -0.36f), new(2.2f, 0.5f, 0.12f), Tan, new(-10, 0, 0));
            m.BothSides(_ => m.Box(new(0.9f, 0.35f, -0.05f), new(0.16f, 0.7f, 0.76f), Teal));
        },
        Prop.Block(2.2f, 0.6f, 0.7f));

    /// <summary>A round flower bed, 4 m across, with room for a tree.</summary>
    public static readonly Prop Planter = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(2, -0.1f), new(2, 0.42f), new(1.9f, 0.55f), new(1.6f, 0.55f)], Paint.Fading(Peach, White),
                sides: 12);
            m.Lathe(Vector3.Zero, [new(1.62f, 0.5f), new(0, 0.62f)], Grass, sides: 12);
        },
        Prop.Block(3.4f, 0.6f, 3.4f));

    public static readonly Prop Fountain = new(
        m =>
        {
            var water = new Paint(Sky, Glow: 0.35f) { Top = Ice };
            m.Lathe(Vector3.Zero, [new(2.7f, -0.1f), new(2.8f, 0.6f), new(2.6f, 0.8f), new(2.3f, 0.7f), new(2.3f, 0.5f)],
                Paint.Fading(Silver, White), sides: 14);
            m.Lathe(Vector3.Zero, [new(2.3f, 0.55f), new(0, 0.55f)], water, sides: 14);
            m.Lathe(Vector3.Zero, [new(0.7f, 0.5f), new(0.35f, 1.5f), new(1.3f, 2.1f), new(0, 2.1f)], White, sides: 10);
            m.Sphere(new(0, 2.6f, 0), 0.55f, Paint.Metallic(Gold), sides: 8);
            // Each jet starts inside the upper bowl and ends at height 0.5, under the pool's
            // surface at 0.55, which hides its end. Only this copy of the paint sways, so the pool
            // stays level.
            m.Around(6, _ => m.Tube(m.Curve(new(0, 2.1f, 0.7f), new(0, 3, 1.8f), new(0, 0.5f, 1.9f), 4), 0.07f, 0.15f,
                water with { Sway = 0.1f }, sides: 4));
        },

        // Two crossed boxes make an octagon that follows the round rim, where one box would stand off it at the corners.
        Prop.Block(5.5f, 0.8f, 5.5f),
        Prop.Box(new(0, 0.4f, 0), new(5.5f, 0.8f, 5.5f), turn: new(0, 45, 0)));

    public static readonly Prop Windmill = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(2.5f, 0), new(1.7f, 7)], Paint.Fading(Peach, White), sides: 10);
            m.Lathe(Vector3.Zero, [new(0, 7), new(2.3f, 6.9f), new(1.5f, 8.5f), new(0, 9.4f)], Coral, sides: 10);
            m.Box(new(0, 1.1f, 2.3f), new(1.3f, 2.2f, 0.5f), Brown, bevel: 0.2f);
            m.Box(new(0, 4.2f, 1.95f), new(0.8f, 1, 0.3f), Lamplight);
            m.Sphere(new(0, 7.2f, 2.4f), 0.5f, Gold, sides: 6);
            // Sails stand at 25, 115, 205 and 295 degrees. The scope ends with each pass, so the
            // turns don't add up.
            for (int sail = 0; sail < 4; sail++)
            {
                using MeshBuilder.Scope turned = m.At(new(0, 7.2f, 2.5f), new(0, 0, 25 + sail * 90));
                m.Box(new(0, 2.4f, 0), new(0.2f, 4.8f, 0.2f), Wood);
                m.Cloth(sail % 2 == 0 ? White : Yellow, new(0, 1, 0, 0), new(0, 4.7f, 0, 0), new(1.5f, 4.6f, 0, 0.4f),
                    new(1, 1.1f, 0, 0.3f));
            }
        },
        Prop.Block(4, 8, 4));

    /// <summary>Only the look of one: flat enough to run over, with arrows that point along +Z.</summary>
    public static readonly Prop JumpPad = new(m =>
    {
        m.Lathe(Vector3.Zero, [new(1.8f, -0.05f), new(1.7f, 0.16f), new(1.4f, 0.18f), new(1.35f, 0.08f)],
            Paint.Glowing(Yellow, 0.6f), sides: 14);
        m.Lathe(Vector3.Zero, [new(1.4f, 0.1f), new(0, 0.1f)], Paint.Glowing(Blue, 0.7f), sides: 14);
        // The outer ends of each arrow lie 0.6 behind its middle, which makes it point along +Z.
        // At height 0.12 it clears the disc at 0.1, so the two don't flicker.
        foreach (float z in new[] { -0.25f, 0.5f })
            m.BothSides(_ => m.Face(Paint.Glowing(White), new(0, 0.12f, z), new(0, 0.12f, z + 0.45f), new(0.7f, 0.12f, z - 0.15f),
                new(0.7f, 0.12f, z - 0.6f)));
    })
    { LightRadius = 3.5f };

    public static Prop Flag(Color color) => new(m => m.Pennant(Vector3.Zero, 5, color));

    /// <summary>A round cottage with its door on +Z.</summary>
    public static Prop Hut(Color roof) => new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(2.6f, 0), new(2.8f, 1.4f), new(2.6f, 3.2f)], Paint.Fading(Peach, Cream), sides: 10);
            m.Lathe(Vector3.Zero, [new(2.5f, 3.1f), new(3.7f, 2.8f), new(3.6f, 3.2f), new(2, 4.7f)],
                Paint.Fading(roof.Darker(0.15f), roof), sides: 10);
            m.Lathe(
                Vector3.Zero, [new(2.4f, 4.5f), new(0.9f, 5.8f), new(0, 7)], Paint.Fading(roof, roof.Lighter(0.3f)), sides: 10);
            m.Box(new(0, 1, 2.6f), new(1.3f, 2.2f, 0.5f), Brown, bevel: 0.22f);
            m.Box(new(1.6f, 5, -0.6f), new(0.7f, 1.8f, 0.7f), Stone);
            m.BothSides(_ =>
            {
                m.Box(new(1.95f, 1.8f, 1.8f), new(1.15f, 1.15f, 0.3f), White, new(0, 46, 0));
                // Moved 0.04 along both X and Z from the frame, so the pane stands about 0.06 in
                // front of it.
                m.Box(new(1.99f, 1.8f, 1.84f), new(0.85f, 0.85f, 0.3f), Lamplight, new(0, 46, 0));
            });
        },
        Prop.Block(4.8f, 4.5f, 4.8f));

    /// <summary>Posts and two rails along X.</summary>
    public static Prop Fence(float length, Color color) => new(
        m =>
        {
            // Rounds up so that posts are at most 2.8 apart: a length of 10 gives 4 bays, and 5
            // posts 2.5 apart. The length must be above 0, as the posts divide by the bays.
            int bays = (int)MathF.Ceiling(length / 2.8f);
            for (int i = 0; i <= bays; i++)
                m.Lathe(new(length * ((float)i / bays - 0.5f), 0, 0), [new(0.16f, -0.3f), new(0.16f, 1.15f), new(0, 1.35f)],
                    color, sides: 4);
            m.Box(new(0, 0.92f, 0), new(length, 0.17f, 0.1f), color.Darker(0.06f));
            m.Box(new(0, 0.45f, 0), new(length, 0.17f, 0.1f), color.Darker(0.06f));
        },
        Prop.Block(length, 1.15f, 0.3f));

    /// <summary>A string of little flags along X, which sags from the origin's height.</summary>
    public static Prop Bunting(float length) => new(m =>
    {
        // Rounds down, and the flags then widen to fill the length: 10 gives 11 flags, each about
        // 0.91 wide. Under 0.85 there are none.
        int flags = (int)(length / 0.85f);
        for (int i = 0; i < flags; i++)
        {
            Vector4 from = Knot(i), to = Knot(i + 1);
            m.Cloth(new Paint(PartyColors[i % PartyColors.Length], Glow: 0.25f), from, to,
                (from + to) / 2 + new Vector4(0, -0.7f, 0, 0.5f));
        }

        Vector4 Knot(int i)
        {
            // Runs from -1 to 1 along the string, so slack is 0 at the tied ends and 1 in the
            // middle, where a string of 10 sags by 0.5.
            float along = 2f * i / flags - 1, slack = 1 - along * along;
            return new Vector4(along * length / 2, -slack * length * 0.05f, 0, slack * 0.3f);
        }
    });

    /// <summary>A framed board on two posts, lettered on +Z.</summary>
    /// <param name="clearance">The height of the board's lower edge.</param>
    public static Prop Signboard(string title, string subtitle, Color color, float width = 8, float clearance = 2.4f)
    {
        const float Height = 3;
        float middle = clearance + Height / 2, postX = width / 2 - 0.7f;
        return new Prop(
            m =>
            {
                m.Box(new(0, middle, 0), new(width, Height, 0.5f), new Paint(color, Glow: 0.4f), bevel: 0.22f);
                // At 0.6 deep against the frame's 0.5, the panel shows 0.05 proud. The captions
                // sit at z = 0.34, just clear of its face at 0.3.
                m.Box(new(0, middle, 0), new(width - 0.6f, Height - 0.6f, 0.6f),
                    new Paint(Color.Lerp(Navy, color, 0.15f), Glow: 0.4f));
                m.Slab(new(0, clearance + Height + 0.35f, 0), Polygon.Star(5, 0.85f, 0.45f), m.IsNear ? 0.6f : 0,
                    Paint.Glowing(Gold, 0.6f));
                // Posts reach 0.1 into the board, whose underside is at the clearance. Only the
                // posts get boxes, so one can pass beneath the board.
                m.BothSides(_ => m.Pole(new(postX, 0, 0), clearance + 0.1f, 0.24f, Wood));
            },
            Prop.Box(new(-postX, clearance / 2, 0), new(0.5f, clearance, 0.5f)),
            Prop.Box(new(postX, clearance / 2, 0), new(0.5f, clearance, 0.5f)))
        {
            Captions =
            [
                new Caption(title, new(0, middle + 0.36f, 0.34f), new(width - 0.8f, 1.9f), color.Lighter(0.2f)),
                new Caption(subtitle, new(0, middle - 0.72f, 0.34f), new(width - 0.8f, 0.9f), White),
            ],
        };
    }
}
