/*
 * Recipes for the toy and joke weapons, which Weapons.All refers to by method. They share the
 * layout of the other weapons, with the fist at the origin and the heavy end up along +Y, and have
 * no state of their own. Shapes needed left and right are written once for +X and repeated by
 * BothSides, while FrontAndBack repeats those that belong on both faces.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

/// <summary>Weapons out of the toy box and the joke shop.</summary>
internal static class ToyWeapons
{
    public static void Fish(MeshBuilder b)
    {
        b.Ellipsoid(Y(0.47f), new(0.19f, 0.47f, 0.09f), Paint.Fading(Blue, Mint), sides: 12);
        // The tail fin, notched because its centre is at -0.12 and its tips at -0.24. The last
        // point is off the axis, so it is mirrored too and leaves a flat edge inside the body.
        b.Blade(0, 0.04f, Coral, new(0, -0.12f), new(0.18f, -0.24f), new(0.04f, 0.1f));
        b.BothSides(_ => b.Slab(new(0.15f, 0.45f, 0), [new(0, 0.16f), new(0.15f, -0.1f), new(-0.02f, -0.12f)], 0.03f, Coral));
        // A plain torus rather than a hoop, so the lips ring the fish's long axis.
        b.Torus(Y(0.92f), 0.045f, 0.028f, Pink);
        // The body is flat along Z, so front and back are the fish's two cheeks, with an eye on
        // each.
        b.FrontAndBack(() => b.GooglyEye(new(0, 0.74f, 0.055f), 0.06f));
    }

    public static void Chicken(MeshBuilder b)
    {
        b.Ellipsoid(Y(0.38f), new(0.14f, 0.24f, 0.14f), Yellow);
        b.Cylinder(Y(0.5f), Y(0.84f), 0.05f, Yellow);
        b.Collar(0.66f, 0.06f, Red);
        b.Sphere(Y(0.87f), 0.1f, Yellow);
        b.Cone(new(0, 0.87f, 0.07f), new(0, 0.91f, 0.23f), 0.045f, Orange);
        b.Cone(new(0, 0.83f, 0.06f), new(0, 0.76f, 0.19f), 0.04f, Red);
        // Squaring the lobe number lowers both outer lobes of the comb by 0.02 and leaves the
        // middle one at 0.99.
        for (int lobe = -1; lobe <= 1; lobe++)
            b.Sphere(new(0, 0.99f - lobe * lobe * 0.02f, lobe * 0.055f), 0.045f, Red);
        b.BothSides(_ =>
        {
            b.GooglyEye(new(0.055f, 0.91f, 0.065f), 0.038f);
            b.Ellipsoid(new(0.16f, 0.4f, 0), new(0.04f, 0.13f, 0.08f), Gold, new(0, 0, 25));
            // The legs pass through the origin's height, so the fist holds the chicken by them.
            b.Cylinder(new(0.05f, 0.2f, 0), new(0.02f, -0.16f, 0), 0.024f, Orange);
            b.Slab(new(0.02f, -0.14f, 0), [new(0, 0.03f), new(0.13f, -0.06f), new(0.01f, -0.11f)], 0.035f, Orange);
        });
    }

    public static void Mallet(MeshBuilder b)
    {
        b.Handle(0.65f, Yellow, knob: Blue);
        b.Cylinder(new(-0.1f, 0.74f, 0), new(0.1f, 0.74f, 0), 0.15f, Yellow, sides: 10);
        // The head is 0.3 across and the star 0.32 deep, so it stands out by 0.01 at the front and
        // at the back.
        b.Star(Y(0.74f), 0.08f, Blue, thickness: 0.32f);
        // A bellows. The profile is drawn upward, and the turn of -90 degrees about Z points it
        // along +X; the radius swings between 0.18 and 0.14 to form the folds.
        b.BothSides(_ => b.Lathe(new(0.08f, 0.74f, 0),
            [new(0, 0), new(0.18f, 0.03f), new(0.14f, 0.07f), new(0.18f, 0.11f), new(0.14f, 0.15f), new(0.19f, 0.2f),
            new(0, 0.25f)],
            Red, new(0, 0, -90), sides: 10));
    }

    public static void SpringGlove(MeshBuilder b)
    {
        b.Handle(0.2f, Navy);
        b.Collar(0.2f, 0.09f, Yellow);
        // A coil of about seven points per turn. The 28 steps of 52 degrees make four turns and
        // climb to 0.584, so the spring runs from the collar into the cuff, which starts at 0.58.
        b.Tube([.. Enumerable.Range(0, 29)
                .Select(i => new Vector3(0, 0.22f + i * 0.013f, 0.07f).Rotated(Quaternion.FromYaw(i * 52)))],
            0.018f, 0.018f, Steel, sides: 4);
        b.Cylinder(Y(0.58f), Y(0.69f), 0.12f, White, sides: 10);
        b.Ellipsoid(Y(0.85f), new(0.19f, 0.21f, 0.16f), Red, sides: 12);
        b.Ellipsoid(new(0.16f, 0.79f, 0.05f), new(0.07f, 0.11f, 0.075f), Red, new(0, 0, -20));
    }

    public static void Pinwheel(MeshBuilder b)
    {
        b.Handle(0.74f, White, knob: Magenta);
        Color[] sails = [Red, Orange, Yellow, Green, Sky, Purple];
        // The array sets the number of sails and so the angle between them, here 60 degrees. The
        // turn of 18 degrees about Y slants each sail like a propeller's.
        b.Spokes(new(0, 0.76f, 0.06f), sails.Length, i =>
            b.Slab(Vector3.Zero, [new(0, 0), new(0.15f, 0.14f), new(0.1f, 0.34f), new(0, 0.2f)], 0.025f, sails[i],
                new(0, 18, 0)));
        b.Sphere(new(0, 0.76f, 0.08f), 0.055f, Golden);
    }

    /// <summary>
    /// Held by the neck, head down, so that the round body does the hitting.
    /// </summary>
    public static void Ukulele(MeshBuilder b)
    {
        b.Box(Y(0.18f), new(0.08f, 0.6f, 0.06f), Brown);
        b.Box(Y(-0.18f), new(0.13f, 0.16f, 0.06f), Teal, bevel: 0.02f);
        b.Disc(Y(0.55f), 0.16f, 0.11f, Teal);
        // Slightly thicker than the smaller disc, which it overlaps, so that their faces do not
        // lie in one plane and flicker.
        b.Disc(Y(0.77f), 0.22f, 0.12f, Teal);
        b.Disc(new(0, 0.62f, 0.03f), 0.09f, 0.07f, Golden);
        // The front faces step forward from the body's 0.06 to 0.065 for the golden rim and 0.07
        // for the dark hole, so both stay visible. The strings begin at 0.07, in front of them.
        b.Disc(new(0, 0.62f, 0.035f), 0.068f, 0.07f, Ink);
        b.Box(new(0, 0.83f, 0.065f), new(0.16f, 0.04f, 0.04f), Brown);
        b.BothSides(_ =>
        {
            b.Box(new(0.018f, 0.33f, 0.075f), new(0.01f, 1, 0.01f), White);
            b.Sphere(new(0.085f, -0.18f, 0), 0.028f, Golden);
        });
    }
}
