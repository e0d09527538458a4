using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.People.Looks;

/// <summary>The parts that heads are made of, drawn about the head's centre. Features of the right side are mirrored.</summary>
internal static class HeadKit
{
    public const int Sides = 14;
    public const float EyeYaw = 23;

    public static readonly Vector3 Radii = new(0.345f, 0.305f, 0.315f);

    private static readonly Vector2[] Smile =
        [new(-1, 0.3f), new(-0.55f, 0), new(0.55f, 0), new(1, 0.3f), new(0.8f, -0.5f), new(0.35f, -0.9f), new(-0.35f, -0.9f),
        new(-0.8f, -0.5f)];

    extension(MeshBuilder b)
    {
        /// <summary>Draws on the skin, so many degrees right of and above the middle of the face, with Z outward.</summary>
        public MeshBuilder.Scope OnFace(float right, float up, float roll = 0) =>
            b.At(Vector3.UnitZ.Rotated(Quaternion.Euler(-up, right, 0)) * Radii, new Vector3(-up, right, roll));

        public void Skull(Color skin, float nose = 0.042f)
        {
            b.Ellipsoid(Vector3.Zero, Radii, skin, sides: Sides);
            using (b.OnFace(0, -13))
                b.Ellipsoid(Vector3.Zero, new(nose * 1.15f, nose * 0.9f, nose), Color.Lerp(skin, Coral, 0.35f), sides: 7);
        }

        public void Ears(Color skin) =>
            b.BothSides(_ => b.Ellipsoid(new(0.34f, -0.04f, 0.01f), new(0.055f, 0.072f, 0.04f), skin, sides: 6));

        public void Cheeks(Color skin) => b.BothSides(_ =>
        {
            using (b.OnFace(41, -19))
                b.Spot(Vector3.Zero, 0.052f, 0.036f, Color.Lerp(skin, Red, 0.35f));
        });

        /// <summary>A shallow oval bump that faces +Z.</summary>
        public void Spot(Vector3 at, float halfWidth, float halfHeight, Paint paint, int sides = 8)
        {
            using (b.At(at, new Vector3(90, 0, 0), new Vector3(halfWidth, 0.02f, halfHeight)))
                b.Lathe(Vector3.Zero, [new(1, -0.6f), new(0.9f, 0.4f), new(0, 0.8f)], paint, sides: sides);
        }

        public void Eyes(Color brow) => b.BothSides(side => b.Eye(side, brow));

        public void Eye(int side, Color brow)
        {
            using (b.OnFace(EyeYaw, 1))
            {
                b.Spot(Vector3.Zero, 0.074f, 0.088f, Paint.Glowing(White, 0.25f), sides: 12);
                b.Spot(new(-0.008f, -0.002f, 0.012f), 0.05f, 0.064f, Ink, sides: 10);
                b.Spot(new(-0.008f + 0.016f * side, 0.024f, 0.022f), 0.018f, 0.02f, Paint.Glowing(White), sides: 5);
            }

            using (b.OnFace(EyeYaw + 1, 23, roll: -8))
                b.Spot(Vector3.Zero, 0.058f, 0.017f, brow, sides: 6);
        }

        /// <summary>Narrowed eyes that glance sideways from under slanted brows.</summary>
        public void SlyEyes(Color brow, Color white) => b.BothSides(side =>
        {
            using (b.OnFace(EyeYaw, 1))
            {
                b.Spot(new(0, 0, 0.012f), 0.076f, 0.068f, Paint.Glowing(white, 0.25f), sides: 10);
                b.Spot(new(0.022f * side, -0.002f, 0.024f), 0.035f, 0.042f, Ink);
                b.Box(new(-0.005f, 0.062f, 0.02f), new(0.18f, 0.048f, 0.05f), brow, turn: new(0, 0, 19));
            }
        });

        /// <summary>An open smile with a row of teeth. Rolled, it is a smirk.</summary>
        public void Grin(float halfWidth = 0.085f, float depth = 0.075f, float roll = 0)
        {
            using (b.OnFace(roll / 3, -26, roll))
            {
                b.Slab(new(0, 0, -0.012f), [.. Smile.Select(point => point * new Vector2(halfWidth, depth))], 0.03f,
                    Wine.Darker(0.4f));
                b.Box(new(0, -0.008f, -0.007f), new(halfWidth * 1.2f, 0.017f, 0.024f), Paint.Glowing(White, 0.25f));
                b.Spot(new(0, -depth * 0.68f, -0.006f), halfWidth * 0.45f, depth * 0.22f, Coral, sides: 6);
            }
        }

        /// <summary>Covers the top and the back of the head, tipped back by so many degrees to leave the face free.</summary>
        public void Cap(Paint paint, float tip) =>
            b.Dome(Vector3.Zero, new Vector3(0.37f, 0.34f, 0.335f), paint, new(-tip, 0, 0), Sides);

        /// <summary>Covers everything but the face.</summary>
        public void Hood(Paint paint, Paint rim)
        {
            b.Dome(new(0, 0, 0.1f), new(0.385f, 0.47f, 0.35f), paint, new(-90, 0, 0), Sides);
            using (b.At(new(0, 0, 0.11f), Vector3.Zero, new Vector3(1, 0.9f, 1)))
                b.Torus(Vector3.Zero, 0.345f, 0.045f, rim, new(90, 0, 0), Sides);
        }

        /// <summary>Locks of hair over the forehead, one at each of the angles.</summary>
        public void Fringe(Color hair, params ReadOnlySpan<float> angles)
        {
            foreach (float angle in angles)
            {
                using (b.OnFace(angle, 37 - MathF.Abs(angle) * 0.22f, roll: 25))
                    b.Ellipsoid(Vector3.Zero, new(0.085f, 0.06f, 0.04f), hair, sides: 6);
            }
        }
    }
}
