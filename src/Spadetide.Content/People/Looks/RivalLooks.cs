/*
 * Builds the rivals as Look values, each from a name, an Outfit and callbacks that draw the head
 * and the trim into a MeshBuilder. All runs the private builders once, in list order, when the
 * class is initialised, so a new rival needs both a builder and a place in that list. Head
 * callbacks draw around the centre of the head, while trim and tail callbacks work in a frame
 * whose origin is much lower. In both, the front is towards positive z.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.People.Looks;

/// <summary>The mischief-makers. Each has an outline and a colour that can be told from far off.</summary>
public static class RivalLooks
{
    /// <summary>The island has the first four; the level mode has all five.</summary>
    public static IReadOnlyList<Look> All { get; } = [Burglar(), Punk(), Baron(), Fox(), Goblin()];

    private static Look Burglar() => new(
        "Pinch Pockets",
        new Outfit(Shirt: White, Forearms: White, Hands: Ink, Trousers: Slate, Shins: Slate, Shoes: Ink) { Sleeves = Ink },
        head: b =>
        {
            b.Skull(Peach, nose: 0.058f);
            b.Ears(Peach);
            // The scope scales by the head's radii, so the mask's profile lies on a unit sphere:
            // 0.97 out and 0.24 down is almost exactly 1 from the centre. The factor 1.02 keeps
            // the band just outside the head's surface instead of level with it.
            using (b.At(Vector3.Zero, Vector3.Zero, HeadKit.Radii * 1.02f))
                b.Lathe(Vector3.Zero, [new(0.97f, -0.24f), new(1, 0), new(0.95f, 0.32f)], Navy, sides: HeadKit.Sides);
            b.SlyEyes(Ink, White);
            b.Grin(0.11f, 0.055f, roll: 12);
            b.Dome(new(0, 0.16f, -0.02f), new(0.31f, 0.24f, 0.29f), Red, new(-10, 0, 0), HeadKit.Sides);
            // Shares the dome's pitch of -10; tilt one without the other and the brim cuts through
            // the cap.
            b.Torus(new(0, 0.17f, -0.02f), 0.29f, 0.05f, Wine, new(-10, 0, 0), HeadKit.Sides);
            b.Sphere(new(0, 0.42f, -0.08f), 0.07f, White);
        },
        trim: b =>
        {
            // Stripes are 0.06 high with gaps of 0.055: 0.76 to 0.82, 0.875 to 0.935 and 0.99 to
            // 1.05.
            for (int stripe = 0; stripe < 3; stripe++)
                Outfit.Band(b, 0.76f + stripe * 0.115f, 0.82f + stripe * 0.115f, Ink);
            b.Ellipsoid(new(0, 0.92f, -0.32f), new(0.22f, 0.23f, 0.17f), Tan, sides: 8);
            b.Cone(new(0.08f, 1.22f, -0.38f), new(0.03f, 1.08f, -0.33f), 0.08f, Wood);
        });

    private static Look Punk() => new(
        "Rowdy Roxa",
        new Outfit(Shirt: Purple, Forearms: Tan, Hands: Tan, Trousers: Ink, Shins: Magenta, Shoes: Lime),
        head: b =>
        {
            b.Skull(Tan);
            b.Ears(Tan);
            b.SlyEyes(Wine, White);
            b.Grin(0.1f, 0.08f, roll: -10);
            b.Cap(Wine, tip: 48);
            b.Torus(new(0.37f, -0.13f, 0.01f), 0.045f, 0.013f, Paint.Metallic(Gold), new(90, 0, 0), sides: 8);
            for (int spike = 0; spike < 6; spike++)
            {
                // Turning about the centre of the head fans the spikes from front to back, at
                // pitches 40, 13, -14, -41, -68 and -95, so the last points just below level
                // behind. The scale thins them sideways.
                using (b.At(Vector3.Zero, new Vector3(40 - spike * 27, 0, 0), new Vector3(0.7f, 1, 1)))
                    b.Cone(new(0, 0.27f, 0), new(0, 0.6f, -0.04f), 0.11f, Paint.Fading(Magenta, Pink), sides: 6);
            }
        },
        trim: b =>
        {
            Heroes.Belt(b, Ink, Paint.Metallic(Silver));
            b.Slab(new(0, 0.98f, 0.205f), [new(0.05f, 0.12f), new(-0.07f, -0.02f), new(-0.01f, -0.02f), new(-0.05f, -0.13f),
                new(0.08f, 0.03f), new(0.02f, 0.03f)], 0.03f, Yellow);
        });

    /// <summary>
    /// The coat tail is given as one half, from x = 0 outwards, and BothSides supplies the other.
    /// The halves meet at the waist and part below it, and the pitch of 14 swings their lower ends
    /// back from the legs.
    /// </summary>
    private static Look Baron() => new(
        "Baron Grabwell",
        new Outfit(Shirt: Wine, Forearms: Wine, Hands: White, Trousers: Ink, Shins: White, Shoes: Ink)
        {
            Soles = Brown,
            Tail = b => b.BothSides(_ =>
                b.Slab(new(0, 0.8f, -0.2f), [new(0, 0), new(0.18f, 0), new(0.14f, -0.36f)], 0.03f, Wine, new(14, 0, 0))),
        },
        head: b =>
        {
            b.Skull(Peach, nose: 0.06f);
            b.Ears(Peach);
            b.SlyEyes(Silver, White);
            b.Cap(Silver, tip: 75);
            using (b.OnFace(HeadKit.EyeYaw, -1))
                b.Torus(new(0, 0, 0.035f), 0.085f, 0.013f, Paint.Metallic(Gold), new(90, 0, 0), sides: 10);
            b.BothSides(_ => b.Tube(
                b.Curve(new(0.02f, -0.13f, 0.3f), new(0.22f, -0.24f, 0.3f), new(0.28f, -0.08f, 0.25f)), 0.052f, 0.012f, White));
            using (b.At(new(0.02f, 0.22f, -0.02f), new(-8, 0, -9)))
            {
                b.Cylinder(Vector3.Zero, new(0, 0.035f, 0), 0.38f, Ink, HeadKit.Sides);
                b.Taper(Vector3.Zero, new(0, 0.33f, 0), 0.23f, 0.27f, Ink, sides: 12);
                // The band has to stay wider than the crown to be seen: at height 0.12 the crown's
                // radius is about 0.245 and the band's is 0.255.
                b.Taper(new(0, 0.03f, 0), new(0, 0.12f, 0), 0.245f, 0.255f, Gold, sides: 12);
            }
        },
        trim: b =>
        {
            b.Slab(new(0, 0.8f, 0.2f), [new(0, 0), new(0.11f, 0.28f), new(-0.11f, 0.28f)], 0.03f, White);
            Heroes.BowTie(b, Gold);
        });

    private static Look Fox() => new(
        "Sly Saffron",
        new Outfit(Shirt: Forest, Forearms: Orange, Hands: Brown, Trousers: Orange, Shins: Orange, Shoes: Brown)
        {
            Soles = Ink,
            Tail = FoxTail,
        },
        head: b =>
        {
            b.Ellipsoid(Vector3.Zero, HeadKit.Radii, Orange, sides: HeadKit.Sides);
            b.SlyEyes(Brown, White);
            b.Ellipsoid(new(0, -0.13f, 0.25f), new(0.15f, 0.095f, 0.17f), Cream, sides: 10);
            b.Sphere(new(0, -0.09f, 0.41f), 0.045f, Ink, sides: 7);
            b.BothSides(_ =>
            {
                b.Cone(new(0.17f, -0.13f, 0.1f), new(0.48f, -0.15f, 0.04f), 0.13f, Cream, sides: 7);
                b.Cone(new(0.18f, 0.18f, -0.02f), new(0.32f, 0.54f, -0.02f), 0.15f, Paint.Fading(Orange, Brown), sides: 7);
                // The lining starts 0.08 further forward than the ear, so that it breaks through
                // the ear's front instead of being buried in it.
                b.Cone(new(0.2f, 0.23f, 0.06f), new(0.29f, 0.46f, 0.02f), 0.08f, Cream, sides: 5);
            });
        },
        trim: b =>
        {
            Heroes.Belt(b, Brown, Paint.Metallic(Gold));
            b.Slab(new(0, 1.15f, 0.19f), [new(-0.16f, 0), new(0.16f, 0), new(0, -0.2f)], 0.05f, Yellow, new(-8, 0, 0));
        });

    /// <summary>
    /// The raised frame lasts to the end of the method and leans both pieces back by 58 degrees,
    /// which puts the tip near y = 1.04 and z = -0.74.
    /// </summary>
    private static void FoxTail(MeshBuilder b)
    {
        using MeshBuilder.Scope raised = b.At(new(0, 0.68f, -0.16f), new(-58, 0, 0));
        b.Lathe(Vector3.Zero, [new(0.04f, 0), new(0.14f, 0.2f), new(0.16f, 0.36f), new(0.13f, 0.48f)], Orange, sides: 8);
        // Begins on the ring where the orange part ends, radius 0.13 at 0.48, and with as many
        // sides; changing only one of them leaves a step or a gap. The final radius of 0 closes
        // the tip.
        b.Lathe(Vector3.Zero, [new(0.13f, 0.48f), new(0.08f, 0.59f), new(0, 0.68f)], Cream, sides: 8);
    }

    private static Look Goblin() => new(
        "Grumble Gus",
        new Outfit(Shirt: Wood, Forearms: Lime, Hands: Lime, Trousers: Navy, Shins: Cream, Shoes: Brown) { Soles = Ink },
        head: b =>
        {
            b.Skull(Lime, nose: 0.07f);
            b.SlyEyes(Forest, Yellow);
            b.Grin(0.13f, 0.06f);
            b.Dome(new(0, 0.15f, -0.02f), new(0.32f, 0.22f, 0.3f), Paint.Metallic(Stone), new(-10, 0, 0), HeadKit.Sides);
            b.Torus(new(0, 0.16f, -0.02f), 0.3f, 0.035f, Gold, new(-10, 0, 0), HeadKit.Sides);
            b.BothSides(_ =>
            {
                b.Cone(new(0.3f, -0.04f, 0), new(0.58f, 0.05f, -0.05f), 0.09f, Lime, sides: 5);
                b.Cone(new(0.085f, -0.19f, 0.25f), new(0.11f, -0.08f, 0.31f), 0.028f, White, sides: 5);
                // The horns start inside the helmet's dome, so no gap shows at their roots.
                b.Tube(b.Curve(new(0.22f, 0.24f, 0), new(0.48f, 0.27f, 0), new(0.42f, 0.53f, 0.02f), 4), 0.075f, 0.012f, Cream);
            });
        },
        trim: b =>
        {
            Heroes.Belt(b, Ink, Paint.Metallic(Gold));
            b.Torus(new(0, 1.15f, 0), 0.19f, 0.07f, Cream, sides: 10);
        });
}
