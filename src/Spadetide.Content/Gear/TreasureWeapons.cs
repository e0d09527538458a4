/*
 * Recipes for the most expensive weapons, which Weapons.All refers to by method. They draw around
 * a fist at the origin, using the ToolKit parts for handles, gems and stars, and keep no state.
 * Glowing pieces are laid over duller ones, and they show because they are thicker or lie farther
 * out. DuckSceptre alone depends on another recipe, Items.Crown.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

/// <summary>The dearest weapons: gold, gems and light.</summary>
internal static class TreasureWeapons
{
    public static void Wand(MeshBuilder b)
    {
        b.Handle(0.66f, Lilac, knob: Golden);
        b.Star(Y(0.82f), 0.28f, Golden, thickness: 0.07f);
        // Smaller but thicker than the golden star, so it shows on both faces and leaves a golden
        // rim.
        b.Star(Y(0.82f), 0.18f, Paint.Glowing(Yellow), thickness: 0.11f);
        b.BothSides(side =>
        {
            // The sign of side tells the two passes apart, which gives one pink and one sky
            // ribbon.
            b.Tube(b.Curve(Y(0.62f), new(0.22f, 0.56f, 0), new(0.14f, 0.32f, 0)), 0.028f, 0.012f, side > 0 ? Pink : Sky);
            b.Gem(new(0.24f, 1.06f, 0), 0.035f, Pink);
        });
    }

    public static void DiscoMace(MeshBuilder b)
    {
        const int Rows = 5;
        b.Handle(0.58f, Ink, knob: Steel);
        b.Collar(0.52f, 0.07f, Steel);
        b.Sphere(Y(0.78f), 0.235f, Steel, sides: 10);
        for (int row = 0; row < Rows; row++)
        {
            // Gives 5, 9, 11, 9 and 5 tiles, roughly in step with the length of each ring on the
            // ball, so the gaps stay similar. The middle row number 2 assumes five rows.
            int tiles = 11 - Math.Abs(row - 2) * 3 + row % 2;
            for (int tile = 0; tile < tiles; tile++)
            {
                // The first angle tips a tile down from the top of the ball, by 30 to 150 degrees,
                // and the second carries it round the axis. At 0.24 it floats just above the
                // ball's 0.235.
                using (b.At(Y(0.78f), new(row * 30 + 30, 360f * tile / tiles, 0)))
                    b.Tile(Y(0.24f), new(0.105f, 0.105f), Paint.Glowing(Rarities[(row * 3 + tile) % 8], 0.7f));
            }
        }
    }

    public static void Thunderbolt(MeshBuilder b)
    {
        b.Handle(0.2f, Navy, knob: Golden);
        // The outline goes up the right edge and back down the left. It has to be given in full,
        // since Blade can only make symmetrical shapes.
        b.Slab(Y(0.25f), [new(-0.07f, 0), new(0.09f, 0), new(0.17f, 0.3f), new(0.06f, 0.28f), new(0.17f, 0.58f),
            new(0.05f, 0.55f),
            new(0.1f, 0.92f), new(-0.16f, 0.42f), new(-0.04f, 0.44f), new(-0.16f, 0.14f), new(-0.04f, 0.16f)],
            0.07f, new Paint(Orange, Glow: 0.9f) { Top = Yellow });
        // Three puffs with radii 0.09, 0.12 and 0.09 hide the joint between the handle, which ends
        // at 0.2, and the bolt, which starts at 0.25.
        for (int puff = -1; puff <= 1; puff++)
            b.Sphere(new(puff * 0.12f, 0.23f, 0), 0.12f - puff * puff * 0.03f, Ice);
    }

    public static void Trident(MeshBuilder b)
    {
        b.Handle(0.66f, Teal, knob: Golden);
        b.Cylinder(Y(0.6f), Y(1.04f), 0.032f, Golden);
        b.Sphere(Y(1.08f), 0.075f, Paint.Glowing(Pink, 0.5f));
        // Covers the spot where the handle, the middle prong and the two curved prongs run into
        // one another.
        b.Gem(Y(0.64f), 0.085f, Mint);
        b.Collar(0.48f, 0.052f, Golden);
        b.BothSides(_ =>
        {
            b.Tube(b.Curve(Y(0.62f), new(0.27f, 0.6f, 0), new(0.22f, 0.94f, 0)), 0.042f, 0.028f, Golden);
            b.Sphere(new(0.22f, 0.97f, 0), 0.062f, Paint.Glowing(White, 0.5f));
        });
    }

    public static void Rainbow(MeshBuilder b)
    {
        b.Handle(0.6f, White, knob: Golden);
        b.Star(Y(0.63f), 0.12f, Golden, thickness: 0.1f);
        Color[] bands = [Purple, Sky, Lime, Yellow, Red];
        for (int band = 0; band < bands.Length; band++)
        {
            // Radii go from 0.13 to 0.338 in steps of 0.052. The tubes are 0.036 in radius, more
            // than half a step, so neighbouring bands overlap without gaps.
            float radius = 0.13f + band * 0.052f;
            // Nine points from -90 to 90 degrees make the upper half of a circle.
            b.Tube([.. Enumerable.Range(0, 9).Select(i => Y(0.66f) + OnCircle(i * 22.5f - 90, radius))],
                0.036f, 0.036f, Paint.Glowing(bands[band], 0.6f), sides: 5);
        }

        // Clouds over the open ends of the bands.
        b.BothSides(_ =>
        {
            b.Sphere(new(0.19f, 0.62f, 0), 0.095f, White);
            b.Sphere(new(0.31f, 0.63f, 0), 0.085f, White);
        });
    }

    public static void Planet(MeshBuilder b)
    {
        b.Handle(0.58f, Navy, knob: Golden);
        b.Taper(Y(0.46f), Y(0.62f), 0.04f, 0.11f, Golden);
        b.Sphere(Y(0.8f), 0.22f, new Paint(Purple, Glow: 0.55f) { Top = Pink }, sides: 12);
        // Squashing the torus to 0.35 of its height turns a round tube into a flat ring, and the
        // two angles tilt it around the planet.
        using (b.At(Y(0.8f), new Vector3(22, 0, 18), new Vector3(1, 0.35f, 1)))
            b.Torus(Vector3.Zero, 0.33f, 0.055f, Paint.Glowing(Yellow, 0.7f));
        b.Sphere(new(-0.24f, 1.04f, 0), 0.055f, Paint.Glowing(Mint));
        b.Star(new(0.2f, 1.1f, 0), 0.06f, Paint.Glowing(White), thickness: 0.02f);
    }

    public static void SunHammer(MeshBuilder b)
    {
        b.Handle(0.66f, Wine, knob: Golden);
        b.Collar(0.2f, 0.05f, Golden);
        b.Gem(Y(0.42f), 0.06f, Orange);
        b.Box(Y(0.8f), new(0.56f, 0.28f, 0.26f), Red, bevel: 0.04f);
        b.BothSides(_ => b.Box(new(0.3f, 0.8f, 0), new(0.14f, 0.38f, 0.36f), Golden, bevel: 0.05f));
        // The head is 0.26 deep, the rays 0.29 and the disc 0.33, so each layer shows in front of
        // the last on both faces.
        b.Slab(Y(0.8f), Polygon.Star(10, 0.27f, 0.16f), 0.29f, Paint.Glowing(Orange, 0.8f));
        b.Disc(Y(0.8f), 0.125f, 0.33f, Paint.Glowing(Yellow));
    }

    public static void DuckSceptre(MeshBuilder b)
    {
        b.Handle(0.58f, Golden, knob: Paint.Glowing(Red, 0.6f));
        b.Gem(Y(0.24f), 0.06f, Sky);
        b.Gem(Y(0.42f), 0.07f, Magenta);
        b.Ellipsoid(Y(0.58f), new(0.22f, 0.07f, 0.24f), Purple);
        b.Around(6, _ => b.Gem(new(0, 0.58f, 0.235f), 0.035f, Mint));
        b.Duck(Y(0.6f), 1.2f, Golden);
        // The duck is 1.2 times its usual size, which puts the top of its head near 1.09. The
        // crown's lower edge comes to about 1.04, so it sits firmly on the head.
        using (b.At(new(0, 1.06f, 0.09f), scale: 0.42f))
            Items.Crown(b);
    }
}
