/*
 * Defines the six playable people as Look values, each made of a name, an Outfit that colours the
 * body, and two drawing callbacks. Creating a Look only stores the callbacks. They run when a mesh
 * or portrait is first needed, and again for each level of detail, so they must draw the same
 * thing on every run. The head callback works about the head's centre with the parts from HeadKit,
 * while trim works in figure space, just outside the torso. Face, Belt and ControlPanel each serve
 * more than one look.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.People.Looks;

/// <summary>The playable looks. Their headgear is snug and their backs are bare, so that every item fits each of them.</summary>
internal static class Heroes
{
    private static readonly Color Cocoa = Wood;
    /// <summary>
    /// Must stay above the looks. Static initialisers run from top to bottom, and the outfit of
    /// Pirate reads this at once, so further down it would still hold its default value.
    /// </summary>
    private static readonly Color Honey = Color.Lerp(Peach, Tan, 0.6f);

    public static Look DiggerKid { get; } = new(
        "Digby Dune",
        new Outfit(Shirt: Coral, Forearms: Peach, Hands: Peach, Trousers: Teal, Shins: Peach, Shoes: Navy),
        head: b =>
        {
            Face(b, Peach, Brown);
            b.Ears(Peach);
            b.Cap(Brown, tip: 55);
            // Just two locks, at the temples. Fringe sets each at 37 - 56 * 0.22, or about 25
            // degrees up, low enough to show below the helmet.
            b.Fringe(Brown, -56, 56);
            using (b.At(new(0, 0.12f, -0.02f), new(-15, 0, 0)))
            {
                b.Dome(Vector3.Zero, new(0.365f, 0.26f, 0.36f), Gold, sides: HeadKit.Sides);
                b.Taper(new(0, -0.015f, 0.02f), new(0, 0.03f, 0.02f), 0.41f, 0.39f, Orange, HeadKit.Sides);
                // The lamp housing widens forwards along Z to a radius of 0.085. The glowing disc
                // sits at its front end with a radius of 0.065, which leaves a dark rim.
                b.Taper(new(0, 0.12f, 0.26f), new(0, 0.11f, 0.37f), 0.065f, 0.085f, Slate, sides: 8);
                b.Spot(new(0, 0.11f, 0.37f), 0.065f, 0.065f, Paint.Glowing(Cream));
            }
        },
        trim: b =>
        {
            Outfit.Band(b, 0.71f, 0.87f, Teal);
            b.Box(new(0, 0.94f, 0.18f), new(0.27f, 0.2f, 0.07f), Teal);
            b.Box(new(0, 0.91f, 0.215f), new(0.13f, 0.08f, 0.02f), Mint);
            b.BothSides(_ =>
            {
                // Runs from the bib over the shoulder and down the back. The last point, at height
                // 0.85, lies inside the waistband, which spans 0.71 to 0.87, so the open end is
                // hidden.
                b.Tube([new(0.11f, 1, 0.19f), new(0.13f, 1.14f, 0.12f), new(0.14f, 1.19f, 0), new(0.12f, 1.12f, -0.14f),
                    new(0.09f, 1.02f, -0.19f), new(0.07f, 0.85f, -0.2f)], 0.03f, 0.03f, Teal, sides: 4);
                b.Spot(new(0.1f, 1.01f, 0.22f), 0.026f, 0.026f, Gold, sides: 6);
            });
        });

    public static Look Pirate { get; } = new(
        "Penny Plank",
        new Outfit(Shirt: White, Forearms: Honey, Hands: Honey, Trousers: Navy, Shins: Brown, Shoes: Brown) { Soles = Ink },
        head: b =>
        {
            b.Skull(Honey);
            b.Cheeks(Honey);
            // The parts are called one by one because Face would draw both eyes and a level smile.
            // Side 1 is the right eye; the patch takes the same place on the left, at minus
            // EyeYaw.
            b.Eye(1, Brown);
            b.Grin(roll: 8);
            using (b.OnFace(-HeadKit.EyeYaw, 1))
                b.Spot(new(0, 0, 0.006f), 0.085f, 0.085f, Ink, sides: 10);
            b.Lathe(new(0, 0.06f, 0), [new(0.334f, -0.014f), new(0.334f, 0.014f)], Ink, new(0, 0, 16), HeadKit.Sides);
            b.Cap(Orange, tip: 55);
            b.Fringe(Orange, -48, 20, 48);
            b.Dome(new(0, 0.1f, -0.02f), new(0.38f, 0.275f, 0.355f), Purple, new(-22, 0, 0), HeadKit.Sides);
            b.Slab(new(0, 0.3f, 0.225f), Polygon.Star(4, 0.075f, 0.035f), 0.06f, Gold, new(-42, 0, 0));
            b.BothSides(_ =>
            {
                b.Ellipsoid(new(0.08f, -0.04f, -0.38f), new(0.05f, 0.12f, 0.03f), Purple, new(25, 0, 35), sides: 5);
                b.Tube([new(0.3f, 0, -0.08f), new(0.43f, -0.07f, -0.08f), new(0.47f, -0.25f, -0.04f)], 0.1f, 0.04f, Orange,
                    sides: 6);
            });
        },
        trim: b =>
        {
            // The torso is at most 0.262 in radius and a band is 0.274, so the stripes stand clear
            // of the shirt. The belt below ends at 0.81, which leaves shirt showing between.
            Outfit.Band(b, 0.88f, 0.93f, Red);
            Outfit.Band(b, 0.99f, 1.04f, Red);
            Belt(b, Brown, Paint.Metallic(Gold));
        });

    public static Look Diver { get; } = new(
        "Finn Bubbles",
        new Outfit(Shirt: Blue, Forearms: Navy, Hands: Cocoa, Trousers: Navy, Shins: Blue, Shoes: Yellow)
        {
            Soles = Orange,
            FootSize = 1.4f,
        },
        head: b =>
        {
            Face(b, Cocoa, Ink);
            b.Hood(Blue, Sky);
            // The outline is drawn in X and Y. The quarter turn about Y swings its +X side to -Z,
            // so the fin trails behind the head.
            b.Slab(Vector3.Zero, [new(0.05f, 0.3f), new(0.42f, 0.36f), new(0.37f, 0.2f), new(0.46f, 0.08f), new(0.3f, -0.1f)],
                0.05f, Yellow, new(0, 90, 0));
            b.BothSides(_ =>
            {
                using (b.OnFace(HeadKit.EyeYaw, 1))
                    b.Torus(new(0, 0, 0.01f), 0.105f, 0.024f, Yellow, new(90, 0, 0), sides: 10);
                b.Tube([new(0.23f, 0.01f, 0.25f), new(0.36f, 0.01f, 0.15f)], 0.025f, 0.025f, Yellow, sides: 4);
            });
            // Outside BothSides, because the snorkel is on the right only: from beside the mouth,
            // round the cheek and up past the top of the hood.
            b.Tube([new(0.14f, -0.2f, 0.24f), new(0.36f, -0.18f, 0.16f), new(0.43f, 0, 0.08f), new(0.43f, 0.3f, 0.02f),
                new(0.44f, 0.37f, -0.07f)], 0.035f, 0.04f, Orange, sides: 6);
        },
        trim: b =>
        {
            Outfit.Band(b, 0.74f, 0.82f, Yellow);
            b.Slab(new(0, 1, 0.205f), Polygon.Star(5, 0.1f, 0.048f), 0.03f, Coral, new(0, 0, 12));
        });

    public static Look FrogSuit { get; } = new(
        "Lulu Leapfrog",
        new Outfit(Shirt: Grass, Forearms: Grass, Hands: Lime, Trousers: Grass, Shins: Grass, Shoes: Lime)
        {
            Soles = Green,
            FootSize = 1.2f,
        },
        head: b =>
        {
            Face(b, Peach, Magenta);
            b.Hood(Grass, Lime);
            b.Fringe(Pink, -42, -14, 14, 42);
            b.Ellipsoid(new(0, 0.01f, -0.352f), new(0.1f, 0.09f, 0.025f), Lime, sides: 6);
            // These patches differ in size and place on each side, so they are drawn singly and
            // not mirrored.
            b.Ellipsoid(new(0.16f, 0.13f, -0.275f), new(0.07f, 0.06f, 0.025f), Lime, new(32, -36, 0), sides: 6);
            b.Ellipsoid(new(-0.23f, 0.07f, -0.255f), new(0.055f, 0.05f, 0.025f), Lime, new(18, 46, 0), sides: 6);
            b.BothSides(_ =>
            {
                b.Sphere(new(0.24f, 0.31f, 0.07f), 0.115f, Grass, sides: 8);
                b.Spot(new(0.24f, 0.325f, 0.17f), 0.075f, 0.075f, White);
                // A Spot bulges 0.016 forwards, so the white reaches 0.186 at its middle. The
                // pupil starts at 0.184 and reaches 0.2, which keeps it in front.
                b.Spot(new(0.235f, 0.325f, 0.184f), 0.04f, 0.045f, Ink, sides: 6);
            });
        },
        trim: b =>
        {
            b.Ellipsoid(new(0, 0.91f, 0.13f), new(0.18f, 0.19f, 0.11f), Cream, sides: 10);
            BowTie(b, Magenta);
        });

    public static Look Robot { get; } = new(
        "Tin Tilly",
        new Outfit(Shirt: Coral, Forearms: Slate, Hands: Paint.Metallic(Silver), Trousers: Stone, Shins: Slate, Shoes: Coral)
        {
            Sleeves = Paint.Metallic(Silver),
            Soles = Slate,
        },
        head: b =>
        {
            Paint light = Paint.Glowing(Mint);
            // Replaces the skull with a box 0.68 wide, close to the skull's 0.69, so that headgear
            // sized for the others still fits.
            b.Box(new(0, 0.02f, 0), new(0.68f, 0.58f, 0.58f), new Paint(Silver, Metal: 0.5f), bevel: 0.1f);
            // The front of this screen is at 0.28 + 0.04 = 0.32, proud of the head's 0.29. The
            // eyes and mouth are placed at that depth; move them together with it.
            b.Box(new(0, 0.01f, 0.28f), new(0.5f, 0.38f, 0.08f), Ink, bevel: 0.025f);
            b.Box(new(0, 0.3f, 0), new(0.2f, 0.06f, 0.42f), Coral, bevel: 0.025f);
            b.Tube(b.Curve(new(-0.08f, -0.08f, 0.32f), new(0, -0.16f, 0.32f), new(0.08f, -0.08f, 0.32f)), 0.016f, 0.016f, light);
            for (int vent = -1; vent <= 1; vent++)
                b.Box(new(0, vent * 0.09f, -0.29f), new(0.32f, 0.04f, 0.03f), Slate);
            b.BothSides(_ =>
            {
                b.Spot(new(0.115f, 0.05f, 0.32f), 0.052f, 0.075f, light, sides: 10);
                b.Spot(new(0.175f, -0.07f, 0.315f), 0.032f, 0.02f, Paint.Glowing(Pink), sides: 6);
                b.Taper(new(0.33f, 0, 0), new(0.41f, 0, 0), 0.13f, 0.1f, Coral, sides: 10);
                b.Cylinder(new(0.38f, 0.08f, 0), new(0.42f, 0.34f, 0), 0.014f, Slate);
                b.Sphere(new(0.42f, 0.36f, 0), 0.05f, Paint.Glowing(Yellow), sides: 7);
            });
        },
        trim: b =>
        {
            Outfit.Band(b, 0.71f, 0.8f, Slate);
            ControlPanel(b, Cream);
        });

    public static Look Astronaut { get; } = new(
        "Nova Nell",
        new Outfit(Shirt: White, Forearms: White, Hands: Orange, Trousers: White, Shins: Silver, Shoes: Orange) { Soles = Slate },
        head: b =>
        {
            Face(b, Honey, Navy);
            b.Hood(White, Paint.Metallic(Gold));
            b.Fringe(Blue, -44, -18, 10, 40);
            // The hood reaches back to 0.1 - 0.47 = -0.37, and the star, 0.04 thick, to -0.385, so
            // it shows on the surface.
            b.Slab(new(0, -0.02f, -0.365f), Polygon.Star(5, 0.13f, 0.06f), 0.04f, Orange);
            b.BothSides(_ =>
            {
                b.Taper(new(0.35f, -0.01f, -0.02f), new(0.43f, -0.01f, -0.02f), 0.12f, 0.09f, Orange, sides: 8);
                b.Slab(new(0.42f, 0, -0.02f), [new(-0.05f, 0), new(0.06f, 0), new(0.2f, 0.28f)], 0.03f, Paint.Glowing(Sky),
                    new(0, 90, 0));
            });
        },
        trim: b =>
        {
            Belt(b, Orange, Paint.Metallic(Gold));
            ControlPanel(b, Navy);
        });

    /// <summary>
    /// Draws on the current bone, so call it from a trim callback, which Look runs on the chest.
    /// The buckle's front is at 0.23, just ahead of the strap's 0.274 * 0.8 = 0.219.
    /// </summary>
    internal static void Belt(MeshBuilder b, Paint strap, Paint buckle)
    {
        Outfit.Band(b, 0.71f, 0.81f, strap);
        b.Box(new(0, 0.77f, 0.21f), new(0.12f, 0.1f, 0.04f), buckle);
    }

    /// <summary>
    /// Each wing starts at -0.01, a little across the middle, so the mirrored pair overlaps and
    /// leaves no gap.
    /// </summary>
    internal static void BowTie(MeshBuilder b, Paint paint) => b.BothSides(_ =>
        b.Slab(new(0, 1.11f, 0.2f), [new(-0.01f, 0), new(0.11f, 0.06f), new(0.11f, -0.06f)], 0.05f, paint));

    /// <summary>
    /// Draws no ears, since a hood would cover them; a bare-eared look adds its own.
    /// </summary>
    private static void Face(MeshBuilder b, Color skin, Color brow)
    {
        b.Skull(skin);
        b.Cheeks(skin);
        b.Eyes(brow);
        b.Grin();
    }

    private static void ControlPanel(MeshBuilder b, Color plate)
    {
        b.Box(new(0, 0.98f, 0.19f), new(0.28f, 0.17f, 0.08f), plate, bevel: 0.025f);
        Color[] lamps = [Red, Yellow, Mint];
        // Centres three lamps at -0.075, 0 and 0.075 on the plate's front face. A fourth would
        // land at 0.15, beyond the plate's edge at 0.14, so changing the count means changing this
        // formula too.
        for (int i = 0; i < lamps.Length; i++)
            b.Spot(new((i - 1) * 0.075f, 0.98f, 0.23f), 0.028f, 0.028f, Paint.Glowing(lamps[i]), sides: 6);
    }
}
