/*
 * Models the wearable items and lists them by number. An entry of All joins a name, a slot and an
 * ad count to a recipe, which adds shapes to the MeshBuilder it is given and keeps nothing between
 * calls. Recipes work around a local origin with the front toward +Z, so things worn on the back
 * extend toward -Z. The place in the list is the item number, so inserting or moving an entry
 * renumbers those after it.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

public static class Items
{
    /// <summary>By item number. The first stands for wearing nothing, and is owned from the start.</summary>
    public static IReadOnlyList<Item> All { get; } =
    [
        new("None", ItemSlot.None, ads: 1, NoSign),
        new("Turtle Shell", ItemSlot.Back, ads: 1, Shell),
        new("Fizz Rockets", ItemSlot.Back, ads: 2, Rockets),
        new("Flutter Wings", ItemSlot.Back, ads: 3, Wings),
        new("Party Hat", ItemSlot.Head, ads: 1, PartyHat),
        new("Duck Pal", ItemSlot.Head, ads: 2, b => b.Duck(Y(0.01f), 1, Yellow)),
        new("Island Crown", ItemSlot.Head, ads: 3, Crown),
        new("Balloons", ItemSlot.Hand, ads: 1, Balloons),
        new("Firefly Lantern", ItemSlot.Hand, ads: 2, Lantern),
    ];

    /// <summary>
    /// The duck sceptre draws this too, at 0.42 of its size, so a change of base height or radius
    /// has to suit the duck's head as well.
    /// </summary>
    internal static void Crown(MeshBuilder b)
    {
        b.Taper(Y(-0.04f), Y(0.11f), 0.19f, 0.21f, Golden, sides: 12);
        b.Dome(Y(0.1f), new(0.17f, 0.11f, 0.17f), Red);
        b.Around(6, point =>
        {
            // Leaning out by 12 degrees brings the tip of the 0.15 high point to about y 0.247 and
            // z 0.216, which is where the white ball is placed.
            b.Slab(new(0, 0.1f, 0.185f), [new(-0.1f, 0), new(0.1f, 0), new(0, 0.15f)], 0.035f, Golden, new(12, 0, 0));
            b.Sphere(new(0, 0.25f, 0.217f), 0.03f, White, sides: 5);
            // Red and sky alternate all the way round because the number of points is even; with
            // an odd number two reds would meet.
            b.Gem(new(0, 0.06f, 0.2f), 0.03f, point % 2 == 0 ? Red : Sky);
        });
    }

    private static void NoSign(MeshBuilder b)
    {
        b.Hoop(Vector3.Zero, 0.3f, 0.05f, Coral);
        // Half the bar's length is about 0.297, so its ends meet the ring of radius 0.3.
        b.Cylinder(new(-0.21f, -0.21f, 0), new(0.21f, 0.21f, 0), 0.048f, Coral);
    }

    /// <summary>
    /// Built upright as a dome and then tipped by -90 degrees about X, which turns its top from +Y
    /// to -Z, away from the wearer.
    /// </summary>
    private static void Shell(MeshBuilder b)
    {
        using MeshBuilder.Scope onBack = b.At(new(0, -0.1f, -0.02f), new Vector3(-90, 0, 0), new Vector3(1, 0.75f, 1.1f));
        b.Dome(Vector3.Zero, new(0.29f), Forest, sides: 12);
        b.Torus(Vector3.Zero, 0.29f, 0.045f, Sand, sides: 12);
        b.Taper(Y(0.25f), Y(0.305f), 0.12f, 0.085f, Lime, sides: 6);
        b.Around(6, _ =>
        {
            // Tips a plate 50 degrees away from the top plate, and Around spreads six of them in a
            // ring. They start at 0.25, inside the dome of 0.29, and end at 0.305, just outside
            // it.
            using (b.At(Vector3.Zero, new(50, 0, 0)))
                b.Taper(Y(0.25f), Y(0.305f), 0.11f, 0.075f, Grass, sides: 6);
        });
    }

    private static void Rockets(MeshBuilder b)
    {
        b.Box(new(0, -0.04f, -0.04f), new(0.3f, 0.3f, 0.1f), Slate, bevel: 0.03f);
        b.BothSides(_ =>
        {
            using MeshBuilder.Scope placed = b.At(new(0.14f, -0.06f, -0.17f));
            b.Lathe(Vector3.Zero, [new(0, -0.2f), new(0.08f, -0.2f), new(0.115f, -0.06f), new(0.11f, 0.12f)], White, sides: 10);
            // Starts at the point where the white body ends, radius 0.11 at height 0.12, so that
            // nose and body join without a step. They are separate only to have separate paints.
            b.Lathe(Vector3.Zero, [new(0.11f, 0.12f), new(0.075f, 0.22f), new(0, 0.3f)], Red, sides: 10);
            // The inner corners lie inside the hull, so the fin grows out of it with no gap.
            b.Slab(Vector3.Zero, [new(0.1f, 0), new(0.21f, -0.16f), new(0.21f, -0.26f), new(0.07f, -0.18f)], 0.03f, Red);
            b.Disc(new(0, 0.02f, -0.1f), 0.045f, 0.04f, Paint.Glowing(Sky, 0.6f));
            b.Cone(Y(-0.2f), Y(-0.42f), 0.065f, new Paint(Yellow, Glow: 1) { Top = Red });
        });
    }

    private static void Wings(MeshBuilder b) => b.BothSides(_ =>
    {
        using MeshBuilder.Scope swept = b.At(new(0.02f, -0.04f, -0.06f), new(0, 24, 0));
        b.Ellipsoid(new(0.33f, 0.17f, 0), new(0.37f, 0.21f, 0.025f), new Paint(Purple, Glow: 0.35f) { Top = Pink },
            new(0, 0, 32), sides: 12);
        b.Ellipsoid(new(0.23f, -0.17f, 0), new(0.26f, 0.15f, 0.025f), new Paint(Sky, Glow: 0.35f) { Top = Lilac },
            new(0, 0, -35), sides: 10);
        // At 0.055 thick, a spot passes right through a wing that is at most 0.05 thick, and so
        // shows on both faces.
        b.Disc(new(0.46f, 0.25f, 0), 0.085f, 0.055f, Paint.Glowing(Yellow, 0.6f));
        b.Disc(new(0.31f, -0.23f, 0), 0.055f, 0.055f, Paint.Glowing(White, 0.6f));
    });

    /// <summary>
    /// One cone cut into five bands. The top radius of a band is the bottom radius of the next, and
    /// the last one closes to a point at Height.
    /// </summary>
    private static void PartyHat(MeshBuilder b)
    {
        const int Stripes = 5;
        const float Radius = 0.18f, Height = 0.44f;
        using MeshBuilder.Scope askew = b.At(Y(0.01f), new(0, 0, -8));
        for (int i = 0; i < Stripes; i++)
        {
            // Fractions of the height, in float because whole-number division would give 0. Band 1
            // runs from 0.2 to 0.4, so from y 0.088 to 0.176, while the radius shrinks from 0.144
            // to 0.108.
            float from = (float)i / Stripes, to = (i + 1f) / Stripes;
            b.Taper(Y(from * Height), Y(to * Height), Radius * (1 - from), Radius * (1 - to), i % 2 == 0 ? Magenta : Yellow,
                sides: 10);
        }

        b.Torus(Vector3.Zero, Radius, 0.04f, White);
        b.Sphere(Y(Height), 0.06f, Sky);
    }

    private static void Balloons(MeshBuilder b)
    {
        Balloon(new(-0.3f, 1.3f, 0.02f), Red);
        Balloon(new(-0.56f, 1.08f, -0.08f), Yellow);
        Balloon(new(-0.34f, 0.98f, -0.28f), Sky);

        void Balloon(Vector3 at, Color colour)
        {
            // The strings all start at the origin, where they are held, and stop 0.01 below the
            // balloon, whose half height is 0.21.
            b.Cylinder(Vector3.Zero, at - Y(0.22f), 0.007f, White, sides: 3);
            // The wide end comes first, so the knot flares downward and its tip hides in the
            // balloon.
            b.Cone(at - Y(0.24f), at - Y(0.16f), 0.035f, colour);
            b.Ellipsoid(at, new(0.175f, 0.21f, 0.175f), new Paint(colour, Glow: 0.15f, Metal: 0.3f), sides: 10);
        }
    }

    /// <summary>
    /// Hangs below the origin, with the top of the ring passing through the grip.
    /// </summary>
    private static void Lantern(MeshBuilder b)
    {
        b.Hoop(Y(-0.08f), 0.075f, 0.015f, Golden);
        b.Cone(Y(-0.22f), Y(-0.13f), 0.14f, Teal, sides: 8);
        b.Ellipsoid(Y(-0.32f), new(0.11f, 0.13f, 0.11f), Paint.Glowing(Yellow));
        b.Cylinder(Y(-0.46f), Y(-0.42f), 0.12f, Teal, sides: 8);
        // The offsets of 0.078 put a bar about 0.11 from the axis, level with the widest part of
        // the light. Its ends are sunk into the lid and the base.
        b.Around(4, _ => b.Cylinder(new(0.078f, -0.43f, 0.078f), new(0.078f, -0.21f, 0.078f), 0.012f, Golden, sides: 4));
    }
}
