/*
 * Holds the modelling recipes of the household weapons, each of which draws one weapon into the
 * given builder and keeps no state. They share one frame: the weapon stands along Y, with the grip
 * low and the striking end towards larger Y.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Gear.ToolKit;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Gear;

/// <summary>Weapons grabbed from the house and the garden.</summary>
internal static class HouseholdWeapons
{
    public static void Bat(MeshBuilder b)
    {
        b.Handle(0.2f, Red);
        // Each pair is a radius and a height. The last radius of 0 closes the tip.
        b.Lathe(Vector3.Zero, [new(0.036f, 0.18f), new(0.085f, 0.55f), new(0.105f, 0.84f), new(0.075f, 0.92f), new(0, 0.95f)],
            Tan, sides: 10);
        // The bat is about 0.091 thick at 0.64 and 0.097 at 0.72, so radii of 0.098 and 0.104 keep
        // the red band just outside the wood.
        b.Taper(Y(0.64f), Y(0.72f), 0.098f, 0.104f, Red, sides: 10);
    }

    public static void FryingPan(MeshBuilder b)
    {
        b.Handle(0.38f, Red);
        b.Disc(Y(0.63f), 0.27f, 0.04f, Slate);
        b.Hoop(new(0, 0.63f, 0.03f), 0.27f, 0.04f, Paint.Metallic(Stone));
        b.Ellipsoid(new(0, 0.63f, 0.025f), new(0.17f, 0.15f, 0.025f), White);
        // The yolk is centred further forward than the white, at 0.045 against 0.025, so it stands
        // out of it.
        b.Ellipsoid(new(0.03f, 0.65f, 0.045f), new(0.07f, 0.07f, 0.04f), Gold);
    }

    public static void Plunger(MeshBuilder b)
    {
        b.Handle(0.66f, Tan);
        b.Lathe(Y(0.58f), [new(0, 0), new(0.06f, 0), new(0.07f, 0.08f), new(0.17f, 0.15f), new(0.2f, 0.29f), new(0, 0.22f)], Red,
            sides: 12);
        b.Torus(Y(0.87f), 0.2f, 0.028f, Wine);
    }

    public static void Swatter(MeshBuilder b)
    {
        b.Handle(0.56f, Yellow);
        for (int bar = -2; bar <= 2; bar++)
        {
            // The outermost bars are wider and form the frame, at 0.17 to either side and at
            // heights 0.56 and 0.96. The inner ones make the mesh.
            float width = Math.Abs(bar) == 2 ? 0.05f : 0.028f;
            b.Box(new(bar * 0.085f, 0.76f, 0), new(width, 0.44f, 0.04f), Green);
            b.Box(Y(0.76f + bar * 0.1f), new(0.38f, width, 0.035f), Green);
        }
    }

    public static void Broom(MeshBuilder b)
    {
        b.Handle(0.66f, Wood);
        b.Collar(0.62f, 0.085f, Blue);
        // The tufts fan out from 0.03 to 0.17 off centre, and the square term rounds the edge: the
        // middle one ends at 1.04, the outer ones at 0.992.
        for (int tuft = -2; tuft <= 2; tuft++)
            b.Taper(new(tuft * 0.015f, 0.58f, 0), new(tuft * 0.085f, 1.04f - tuft * tuft * 0.012f, 0), 0.045f, 0.07f,
                Paint.Fading(Gold, Sand));
    }

    public static void Pencil(MeshBuilder b)
    {
        b.Capsule(Y(-0.2f), Y(-0.1f), 0.075f, Pink);
        b.Collar(-0.11f, 0.085f, Steel);
        // Shaft, wood and lead all have 6 sides and equal radii where they meet, 0.08 and then
        // 0.032, so the facets run on without a step.
        b.Cylinder(Y(-0.1f), Y(0.75f), 0.08f, Gold, sides: 6);
        b.Taper(Y(0.75f), Y(0.92f), 0.08f, 0.032f, Cream, sides: 6);
        b.Cone(Y(0.92f), Y(1.02f), 0.032f, Ink, sides: 6);
    }

    public static void Parasol(MeshBuilder b)
    {
        b.Handle(1, White, knob: Coral);
        b.Sphere(Y(1.02f), 0.04f, Gold);
        Vector3 top = Y(0.99f), rib = new(0, 0.88f, 0.22f), tip = new(0, 0.7f, 0.36f);
        // Ten panels of 36 degrees close the circle, and each shares its edge with the next. A
        // change to one number needs the other.
        Quaternion next = Quaternion.FromYaw(36);
        b.Around(10, panel =>
        {
            Color cloth = panel % 2 == 0 ? Coral : White;
            b.Face(cloth, top, rib, rib.Rotated(next));
            b.Face(cloth, rib, tip, tip.Rotated(next), rib.Rotated(next));
            // The underside lists its corners the other way round, so that it faces down.
            b.Face(cloth, Y(0.85f), tip.Rotated(next), tip);
        });
    }

    public static void Sunflower(MeshBuilder b)
    {
        b.Handle(0.7f, Green);
        b.BothSides(side => b.Ellipsoid(new(0.12f, 0.33f + side * 0.06f, 0), new(0.13f, 0.055f, 0.02f), Grass, new(0, 0, 30)));
        b.Spokes(Y(0.8f), 11, _ => b.Ellipsoid(Y(0.2f), new(0.06f, 0.11f, 0.025f), Paint.Fading(Gold, Yellow), sides: 6));
        b.Ellipsoid(Y(0.8f), new(0.145f, 0.145f, 0.07f), Brown, sides: 10);
        b.BothSides(_ => b.GooglyEye(new(0.055f, 0.82f, 0.055f), 0.042f));
    }
}
