using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Gear;

/// <summary>Parts that many pieces of gear share. Heights are measured along the tool, from the fist.</summary>
internal static class ToolKit
{
    public static readonly Paint Golden = new(Palette.Gold, Glow: 0.12f, Metal: 1);
    public static readonly Paint Steel = Paint.Metallic(Palette.Silver);

    public static Vector3 Y(float height) => new(0, height, 0);

    /// <summary>A point on a circle that faces along Z, so many degrees from its top.</summary>
    public static Vector3 OnCircle(float angle, float radius) => new(Polygon.OnCircle(angle, radius), 0);

    extension(MeshBuilder b)
    {
        /// <summary>A stick through the fist, with a knob that keeps it from slipping out.</summary>
        public void Handle(float top, Paint paint, Paint? knob = null)
        {
            b.Cylinder(Y(-0.16f), Y(top), 0.034f, paint, sides: 7);
            b.Sphere(Y(-0.17f), 0.055f, knob ?? paint, sides: 7);
        }

        public void Collar(float height, float radius, Paint paint) =>
            b.Cylinder(Y(height - 0.025f), Y(height + 0.025f), radius, paint);

        public void Gem(Vector3 at, float size, Color colour) =>
            b.Lathe(at, [new(0, -size * 1.3f), new(size, 0), new(0, size * 1.3f)], Paint.Glowing(colour, 0.7f), sides: 5);

        public void Star(Vector3 at, float radius, Paint paint, float thickness = 0.05f) =>
            b.Slab(at, Polygon.Star(5, radius, radius / 2), thickness, paint);

        /// <summary>A flat, symmetrical piece, given by the right half of its outline from the bottom up.</summary>
        public void Blade(float height, float thickness, Paint paint, params Vector2[] half) => b.Slab(
            Y(height), [.. half, .. half.Where(point => point.X > 0).Select(point => point with { X = -point.X }).Reverse()],
            thickness, paint);

        /// <summary>A round plate that faces along Z.</summary>
        public void Disc(Vector3 at, float radius, float thickness, Paint paint) =>
            b.Cylinder(at - Vector3.UnitZ * thickness / 2, at + Vector3.UnitZ * thickness / 2, radius, paint,
                radius > 0.1f ? 14 : 8);

        public void Hoop(Vector3 at, float radius, float thickness, Paint paint) =>
            b.Torus(at, radius, thickness, paint, new Vector3(90, 0, 0));

        /// <summary>A googly eye that looks along +Z.</summary>
        public void GooglyEye(Vector3 at, float radius)
        {
            b.Sphere(at, radius, Palette.White, sides: 7);
            b.Sphere(at + Vector3.UnitZ * radius * 0.6f, radius * 0.58f, Palette.Ink, sides: 6);
        }

        /// <summary>Draws the shapes as given and again on the back.</summary>
        public void FrontAndBack(Action draw) => b.Around(2, _ => draw());

        /// <summary>Draws the shapes several times like the spokes of a wheel that faces along Z.</summary>
        public void Spokes(Vector3 hub, int count, Action<int> draw)
        {
            for (int i = 0; i < count; i++)
            {
                using (b.At(hub, new Vector3(0, 0, 360f * i / count)))
                    draw(i);
            }
        }

        /// <summary>A rubber duck that sits on the point and faces +Z.</summary>
        public void Duck(Vector3 at, float scale, Paint body)
        {
            using MeshBuilder.Scope placed = b.At(at, scale: scale);
            b.Ellipsoid(Y(0.11f), new(0.16f, 0.125f, 0.2f), body, sides: 10);
            b.Cone(new(0, 0.13f, -0.12f), new(0, 0.26f, -0.27f), 0.08f, body);
            b.Sphere(new(0, 0.29f, 0.08f), 0.115f, body, sides: 10);
            b.Ellipsoid(new(0, 0.265f, 0.2f), new(0.07f, 0.026f, 0.065f), Palette.Orange);
            b.BothSides(_ =>
            {
                b.Sphere(new(0.055f, 0.325f, 0.168f), 0.022f, Palette.Ink);
                b.Ellipsoid(new(0.145f, 0.13f, -0.02f), new(0.035f, 0.065f, 0.11f), body, new(15, 0, 0));
            });
        }
    }
}
