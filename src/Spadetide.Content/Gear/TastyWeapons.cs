/*
 * Recipes for the weapons that look like food, which Weapons.All refers to by method. A recipe
 * adds its shapes to the given builder around a fist at the origin, with the striking end up along
 * +Y, and keeps no state. Details are mostly sunk partly into a larger shape, so a change to a
 * body's radius or thickness can bury them or leave them floating.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

/// <summary>Weapons from the larder and the sweet shop.</summary>
internal static class TastyWeapons
{
    public static void Baguette(MeshBuilder b)
    {
        b.Capsule(Y(-0.12f), Y(0.88f), 0.09f, Tan, sides: 10);
        // A wrapper where the fist closes, slightly wider than the bread's 0.09 so that it covers
        // it.
        b.Cylinder(Y(-0.08f), Y(0.14f), 0.098f, Sky, sides: 10);
        for (int cut = 0; cut < 4; cut++)
            b.Ellipsoid(Y(0.28f + cut * 0.17f), new(0.075f, 0.026f, 0.102f), Cream, new(0, 0, 35));
    }

    public static void Lollipop(MeshBuilder b)
    {
        b.Handle(0.55f, White);
        b.Disc(Y(0.75f), 0.27f, 0.09f, Magenta);
        // The spiral gains 31.5 degrees and 1/120 of radius per point, ending after about two and
        // a half turns at 0.24, inside the disc's 0.27. At z 0.04 its centre is just under the
        // disc's face at 0.045, so about half of the tube shows.
        b.FrontAndBack(() => b.Tube(
            [.. Enumerable.Range(0, 30).Select(i => new Vector3(0, 0.75f, 0.04f) + OnCircle(i * 31.5f, radius: i / 120f))],
            0.022f, 0.03f, Paint.Fading(Yellow, White), sides: 4));
        // A bow: the outline is only 0.02 high in the middle, where both halves meet.
        b.Blade(0.42f, 0.05f, Teal, new(0, -0.01f), new(0.13f, -0.07f), new(0.13f, 0.06f), new(0, 0.01f));
    }

    public static void Carrot(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, [new(0, -0.2f), new(0.05f, 0), new(0.14f, 0.62f), new(0.11f, 0.72f), new(0, 0.75f)], Orange,
            sides: 10);
        for (int i = 0; i < 3; i++)
        {
            // The ring radii of 0.075, 0.097 and 0.119 follow the widening root from just beneath
            // its skin, so only a thin ridge shows. The same loop adds a leaf, at -30, 0 and 30
            // degrees.
            b.Torus(Y(0.22f + i * 0.15f), 0.075f + i * 0.022f, 0.012f, Orange.Darker(0.2f));
            using (b.At(Y(0.7f), new(0, 0, (i - 1) * 30)))
                b.Ellipsoid(Y(0.18f), new(0.055f, 0.2f, 0.045f), Paint.Fading(Green, Lime));
        }
    }

    public static void Drumstick(MeshBuilder b)
    {
        b.Cylinder(Y(-0.16f), Y(0.35f), 0.042f, Cream);
        b.BothSides(_ => b.Sphere(new(0.045f, -0.18f, 0), 0.062f, Cream));
        b.Lathe(Y(0.24f), [new(0, 0), new(0.08f, 0), new(0.12f, 0.14f), new(0.21f, 0.32f), new(0.22f, 0.46f), new(0.15f, 0.6f),
            new(0, 0.66f)],
            Paint.Fading(Brown, Orange), sides: 12);
    }

    public static void CandyCane(MeshBuilder b)
    {
        // Eight points up the stick to 0.66, then an arc that starts at 0.78, one more step of
        // 0.12 higher, so the hook continues the stick smoothly.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 8).Select(i => Y(-0.18f + i * 0.12f)),
            .. Enumerable.Range(0, 7).Select(i => new Vector3(0.16f, 0.78f, 0) + OnCircle(i * 34 - 90, radius: 0.16f)),
        ];
        // A tube for each pair of neighbouring points, so that the colour can change between them.
        for (int i = 1; i < path.Length; i++)
            b.Tube([path[i - 1], path[i]], 0.06f, 0.06f, i % 2 == 0 ? Red : White, sides: 8);
    }

    public static void IceCream(MeshBuilder b)
    {
        b.Cone(Y(0.4f), Y(-0.22f), 0.15f, Paint.Fading(Tan, Wood), sides: 10);
        Color[] flavours = [Mint, Pink, Cream];
        // Scoops rise by 0.19 and shrink by 8 percent of the first one's size. The cherry's height
        // is fixed to suit three scoops and does not follow the array.
        for (int i = 0; i < flavours.Length; i++)
            b.Ellipsoid(new(i % 2 * 0.025f, 0.47f + i * 0.19f, 0), new Vector3(0.18f, 0.14f, 0.18f) * (1 - i * 0.08f),
                flavours[i], sides: 10);
        b.Sphere(Y(1), 0.055f, Red);
    }

    public static void Doughnut(MeshBuilder b)
    {
        b.Handle(0.5f, Sky);
        b.Hoop(Y(0.72f), 0.19f, 0.11f, Tan);
        b.FrontAndBack(() =>
        {
            b.Hoop(new(0, 0.72f, 0.04f), 0.19f, 0.092f, Pink);
            // Sprinkles sit 40 degrees apart around the ring, at radius 0.17 or 0.21 by turns. The
            // extra turn of 50 degrees per sprinkle makes them look scattered.
            b.Spokes(new(0, 0.72f, 0.125f), 9, i =>
                b.Box(Y(0.17f + i % 2 * 0.04f), new(0.06f, 0.02f, 0.025f), Rarities[i % 4], new(0, 0, i * 50)));
        });
    }
}
