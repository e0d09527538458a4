using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Creatures.Sculpting;

// Plain shapes. Outlines and profiles are lists of (across, up) points.
internal sealed partial class Figurine
{
    public Figurine Ball(Spot at, float radius, Paint paint) => Part(radius, () => mesh.Sphere(at, radius * Cm, paint));

    public Figurine Egg(Spot at, Spot radii, Paint paint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Part(radii.Longest * 0.8f, () => mesh.Ellipsoid(at, radii, paint, new Vector3(pitch, yaw, roll)));

    public Figurine Dome(Spot at, Spot radii, Paint paint, float pitch = 0, float roll = 0) =>
        Part(radii.Longest * 0.8f, () => mesh.Dome(at, radii, paint, new Vector3(pitch, 0, roll)));

    /// <summary>A box with soft edges.</summary>
    public Figurine Box(Spot at, Spot size, Paint paint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Part(size.Longest / 2, () => mesh.Box(at, size, paint, new Vector3(pitch, yaw, roll), size.Longest * 0.08f * Cm));

    /// <summary>A box with sharp edges, at a quarter of the triangles.</summary>
    public Figurine Bar(Spot at, Spot size, Paint paint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Part(size.Longest / 3, () => mesh.Box(at, size, paint, new Vector3(pitch, yaw, roll)));

    public Figurine Rod(Spot from, Spot to, float radius, Paint paint) => Taper(from, to, radius, radius, paint);

    public Figurine Cone(Spot from, Spot tip, float radius, Paint paint) => Taper(from, tip, radius, 0, paint);

    public Figurine Taper(Spot from, Spot to, float fromRadius, float toRadius, Paint paint) => Part(
        MathF.Max(fromRadius, toRadius),
        from.DistanceTo(to),
        () => mesh.Taper(from, to, fromRadius * Cm, toRadius * Cm, paint, RodSides(fromRadius, toRadius)));

    public Figurine Pill(Spot from, Spot to, float radius, Paint paint) =>
        Part(radius, from.DistanceTo(to), () => mesh.Capsule(from, to, radius * Cm, paint));

    /// <summary>A curved rod between two points, pulled toward a third.</summary>
    public Figurine Bend(Spot from, Spot pull, Spot to, float fromRadius, float toRadius, Paint paint) => Part(
        MathF.Max(fromRadius, toRadius),
        from.DistanceTo(to),
        () => mesh.Tube(mesh.Curve(from, pull, to, 4), fromRadius * Cm, toRadius * Cm, paint, RodSides(fromRadius, toRadius)));

    /// <summary>A ring that lies flat; a pitch of 90 makes it face forward.</summary>
    public Figurine Hoop(Spot at, float radius, float thickness, Paint paint, float pitch = 0, float roll = 0) =>
        Part(thickness, radius, () => mesh.Torus(at, radius * Cm, thickness * Cm, paint, new Vector3(pitch, 0, roll)));

    /// <summary>An upright cylinder on the figurine's axis.</summary>
    public Figurine Drum(float bottom, float top, float radius, Paint paint) => Rod((0, bottom, 0), (0, top, 0), radius, paint);

    /// <summary>A coin that faces forward.</summary>
    public Figurine Disc(Spot at, float radius, float thickness, Paint paint) => Part(radius, () => mesh.Cylinder(
        at with { Z = at.Z - thickness / 2 }, at with { Z = at.Z + thickness / 2 }, radius * Cm, paint, radius > 12 ? 14 : 8));

    /// <summary>A profile spun about the figurine's axis, from the bottom up, and closed at both ends.</summary>
    public Figurine Pot(Paint paint, params (float Radius, float Y)[] profile) => Part(
        profile.Max(point => point.Radius), () => mesh.Lathe(Vector3.Zero, ToMetres(Closed(profile)), paint));

    /// <summary>A pot whose stretches take two paints in turn.</summary>
    public Figurine Banded(Paint first, Paint second, params (float Radius, float Y)[] profile)
    {
        Vector2[] points = ToMetres(Closed(profile));
        for (int i = 0; i + 1 < points.Length; i++)
        {
            if (points[i] != points[i + 1])
                mesh.Lathe(default, points.AsSpan(i, 2), i % 2 == 1 ? first : second, sides: 11);
        }

        return this;
    }

    /// <summary>A pot with upright stripes, like a parasol.</summary>
    public Figurine Striped(Paint first, Paint second, params (float Radius, float Y)[] profile)
    {
        int stripes = coarseness.IsFar ? 6 : 12;
        Vector2[] points = ToMetres(Closed(profile));
        Quaternion right = Quaternion.FromYaw(180f / stripes), left = Quaternion.Conjugate(right);
        mesh.Around(stripes, stripe =>
        {
            Paint paint = stripe % 2 == 0 ? first : second;
            for (int i = 0; i + 1 < points.Length; i++)
            {
                Vector3 low = new(0, points[i].Y, points[i].X), high = new(0, points[i + 1].Y, points[i + 1].X);
                if (low.Z > 0 && high.Z > 0)
                    mesh.Face(paint, low.Rotated(left), low.Rotated(right), high.Rotated(right), high.Rotated(left));
                else if (low.Z > 0)
                    mesh.Face(paint, low.Rotated(left), low.Rotated(right), high);
                else if (high.Z > 0)
                    mesh.Face(paint, low, high.Rotated(right), high.Rotated(left));
            }
        });
        return this;
    }

    /// <summary>An outline cut from a sheet that faces forward.</summary>
    public Figurine Sheet(Spot at, float thickness, Paint paint, params (float X, float Y)[] outline) =>
        Cut(at, thickness, paint, yaw: 0, outline);

    /// <summary>An outline cut from a sheet that faces sideways; its first coordinate runs forward.</summary>
    public Figurine Keel(Spot at, float thickness, Paint paint, params (float Z, float Y)[] outline) =>
        Cut(at, thickness, paint, yaw: -90, outline);

    /// <summary>A flat oval from root to tip, for ears, feathers, petals and fins.</summary>
    public Figurine Leaf(Spot root, Spot tip, float width, Paint paint) => Part(width, root.DistanceTo(tip) / 2, () =>
    {
        Vector3 from = root, to = tip;
        using (mesh.At((from + to) / 2, Quaternion.Between(Vector3.UnitY, to - from), Vector3.One))
            mesh.Ellipsoid(default, new Vector3(width * Cm, from.DistanceTo(to) / 2, width * 0.4f * Cm), paint, sides: 6);
    });

    /// <summary>A rod along any path, given as a place for each share of the way from 0 to 1.</summary>
    public Figurine Trail(int steps, float fromRadius, float toRadius, Paint paint, Func<float, Spot> path)
    {
        int count = Math.Max(3, (int)(steps * mesh.Detail));
        Vector3[] points = [.. Enumerable.Range(0, count + 1).Select(i => (Vector3)path((float)i / count))];
        return Part(MathF.Max(fromRadius, toRadius), steps * 4, () => mesh.Tube(points, fromRadius * Cm, toRadius * Cm, paint));
    }

    /// <summary>A spring or a coiled body that winds up the figurine's axis and ends at the back.</summary>
    public Figurine Coil(float bottom, float top, float fromRadius, float toRadius, float turns, float thickness, Paint paint) =>
        Trail((int)(turns * 8), thickness, thickness, paint, t =>
        {
            (float sin, float cos) = MathF.SinCos((t - 1) * turns * MathF.Tau);
            float radius = Scalar.Lerp(fromRadius, toRadius, t);
            return (sin * radius, Scalar.Lerp(bottom, top, t), -cos * radius);
        });

    /// <summary>A spiral that faces forward and winds inward from its top.</summary>
    public Figurine Swirl(Spot at, float radius, float turns, float thickness, Paint paint) =>
        Trail((int)(turns * 9), thickness, thickness * 0.5f, paint, t =>
        {
            (float sin, float cos) = MathF.SinCos(t * turns * MathF.Tau);
            float reach = radius * (1 - 0.85f * t);
            return (at.X + sin * reach, at.Y + cos * reach, at.Z + t * thickness);
        });

    /// <summary>An arch that faces forward, reaching a sweep in degrees to each side of its top.</summary>
    public Figurine Arch(Spot centre, float radius, float thickness, Paint paint, float sweep = 90) =>
        Trail(8, thickness, thickness, paint, t =>
        {
            (float sin, float cos) = MathF.SinCos((t * 2 - 1) * sweep * Scalar.DegreesToRadians);
            return (centre.X + sin * radius, centre.Y + cos * radius, centre.Z);
        });

    private static (float, float)[] Closed((float Radius, float Y)[] profile) =>
        [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];

    private static Vector2[] ToMetres((float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y) * Cm);

    /// <summary>Thin rods need few sides, which leaves more for heads and bodies. Zero lets the builder choose.</summary>
    private int RodSides(float fromRadius, float toRadius) =>
        MathF.Max(fromRadius, toRadius) < (coarseness.IsFar ? 7 : 2.5f) ? 3 : 0;

    private Figurine Cut(Spot at, float thickness, Paint paint, float yaw, (float X, float Y)[] outline) => Part(
        outline.Max(point => MathF.Abs(point.X) + MathF.Abs(point.Y)) / 2,
        () => mesh.Slab(
            at, ToMetres(outline), coarseness.IsFar && thickness < 6 ? 0 : thickness * Cm, paint, new Vector3(0, yaw, 0)));
}
