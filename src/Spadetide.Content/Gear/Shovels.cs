/*
 * Models the shovels and lists them by number, with their prices and ad counts. Shovel draws the
 * common shaft, grip, socket and blade in the given paints and width, and the fancier recipes call
 * it first and then add ornaments. Those ornaments have fixed positions that Shovel does not
 * scale, so a new width calls for checking them against the blade. Since the list position is the
 * shovel number, entries must keep their order.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

public static class Shovels
{
    /// <summary>
    /// Height of the blade's lower edge above the fist. The shaft, the socket and the foot rest are
    /// placed from it, but the ornaments of the single shovels are not.
    /// </summary>
    private const float BladeStart = 0.6f;

    /// <summary>By shovel number. The first is owned from the start.</summary>
    public static IReadOnlyList<Tool> All { get; } =
    [
        new("Old Faithful", price: 0, ads: 1, b => Shovel(b, Wood, Red, Paint.Metallic(Stone), width: 1)),
        new("Beach Buddy", price: 4_000, ads: 1, Beach),
        new("Steel Mole", price: 60_000, ads: 2, Mole),
        new("Gold Rush", price: 1_200_000, ads: 2, Gilded),
        new("Frost Fang", price: 30_000_000, ads: 3, Frost),
        new("Tide King", price: 750_000_000, ads: 3, Royal),
    ];

    private static void Shovel(MeshBuilder b, Paint shaft, Paint fittings, Paint blade, float width)
    {
        b.Cylinder(Y(-0.15f), Y(BladeStart), 0.034f, shaft, sides: 7);
        // With radius 0.08 around -0.22, the top of the grip lies at -0.14 and so meets the
        // shaft's end at -0.15.
        b.Hoop(Y(-0.22f), 0.08f, 0.028f, fittings);
        b.Taper(Y(BladeStart - 0.1f), Y(BladeStart + 0.14f), 0.052f, 0.036f, fittings, sides: 7);
        b.Capsule(new(-0.16f * width, BladeStart, 0), new(0.16f * width, BladeStart, 0), 0.03f, blade, sides: 6);
        // Width stretches the blade in length too, but not in thickness. The tip is at 0.6 + 0.42
        // * width: 1.02 for the plain shovel and about 1.21 for the widest.
        using (b.At(Y(BladeStart), Vector3.Zero, new Vector3(width, width, 1)))
            b.Blade(0, 0.04f, blade, new(0.17f, 0), new(0.18f, 0.18f), new(0.15f, 0.29f), new(0.08f, 0.38f), new(0, 0.42f));
    }

    private static void Beach(MeshBuilder b)
    {
        Shovel(b, Yellow, Coral, Sky, width: 1.1f);
        // Thicker than the blade's 0.04, so one star stands out on front and back alike.
        b.Star(Y(0.86f), 0.09f, Coral, thickness: 0.06f);
        b.Collar(0.2f, 0.04f, White);
        b.Collar(0.34f, 0.04f, White);
    }

    private static void Mole(MeshBuilder b)
    {
        Shovel(b, Slate, Orange, Steel, width: 1.1f);
        b.Box(Y(0.68f), new(0.39f, 0.07f, 0.055f), Orange);
        b.BothSides(_ =>
        {
            b.Disc(new(0.12f, 0.68f, 0), 0.02f, 0.075f, Ink);
            // Squaring the index pulls the roots in to x 0.16, 0.14 and 0.08, which keeps them
            // inside the blade's edge as it curves toward the tip.
            for (int tooth = 0; tooth < 3; tooth++)
                b.Cone(new(0.16f - tooth * tooth * 0.02f, 0.78f + tooth * 0.1f, 0),
                    new(0.28f - tooth * 0.05f, 0.85f + tooth * 0.13f, 0), 0.04f, Steel);
        });
    }

    private static void Gilded(MeshBuilder b)
    {
        Shovel(b, Wine, Golden, Golden, width: 1.2f);
        b.Gem(Y(0.86f), 0.075f, Red);
        b.BothSides(_ => b.Gem(new(0.13f, 0.74f, 0), 0.042f, Mint));
        b.Collar(0.3f, 0.048f, Golden);
    }

    private static void Frost(MeshBuilder b)
    {
        Shovel(b, Navy, Steel, new Paint(Sky, Glow: 0.45f, Metal: 0.5f) { Top = Ice }, width: 1.3f);
        // A bar runs through the hub and gives two arms, so three bars turned by 120 degrees make
        // a snowflake with six.
        b.Spokes(Y(0.88f), 3, _ => b.Box(Vector3.Zero, new(0.025f, 0.24f, 0.06f), Paint.Glowing(White)));
        b.BothSides(_ =>
        {
            b.Cone(new(0.17f, 0.62f, 0), new(0.38f, 0.82f, 0), 0.06f, Paint.Glowing(Ice, 0.6f), sides: 4);
            b.Cone(new(0.12f, 0.61f, 0), new(0.26f, 0.42f, 0), 0.05f, Paint.Glowing(Ice, 0.6f), sides: 4);
        });
        b.Gem(Y(-0.22f), 0.04f, Sky);
    }

    private static void Royal(MeshBuilder b)
    {
        Shovel(b, White, Golden, Golden, width: 1.45f);
        // Lies within the golden blade and leaves a gold border. The thicknesses rise from 0.04
        // through 0.06 to the star's 0.085, so no layer is buried in the one beneath it.
        b.Blade(0.66f, 0.06f, new Paint(Purple, Glow: 0.7f) { Top = Mint }, new(0.19f, 0), new(0.2f, 0.2f), new(0.12f, 0.38f),
            new(0, 0.48f));
        b.Star(Y(0.9f), 0.11f, Paint.Glowing(Yellow), thickness: 0.085f);
        b.BothSides(_ =>
        {
            // The feathers fan out at 45, 15 and -15 degrees, with half lengths of 0.16, 0.14 and
            // 0.12 from top to bottom.
            for (int feather = 0; feather < 3; feather++)
                b.Ellipsoid(new(0.31f, 0.7f - feather * 0.08f, 0), new(0.16f - feather * 0.02f, 0.045f, 0.025f),
                    Paint.Glowing(White, 0.4f), new(0, 0, 45 - feather * 30));
        });
        b.Collar(0.22f, 0.048f, Golden);
        b.Gem(Y(0.38f), 0.065f, Magenta);
        b.Gem(Y(-0.22f), 0.042f, Mint);
    }
}
