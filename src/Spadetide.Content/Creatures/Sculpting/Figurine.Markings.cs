using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Creatures.Sculpting;

// Markings find the surface that is already there, so they neither float nor sink.
internal sealed partial class Figurine
{
    private const float ProbeReach = 150;
    private const float GoldenAngle = 137.5f;

    /// <summary>Round marks at (across, up) places, as seen from the front.</summary>
    public Figurine Dots(float radius, Paint paint, params (float X, float Y)[] places) => Part(radius, () =>
    {
        foreach ((float x, float y) in places)
            OnFront(x, y, _ => Blot(radius, paint));
    });

    /// <summary>Marks strewn over whatever surrounds a centre.</summary>
    public Figurine Speckles(Spot centre, int count, float radius, Paint paint, float lowest = -0.3f) =>
        Part(radius, () => Strew(centre, count, _ => Blot(radius, paint), lowest));

    public Figurine Spikes(Spot centre, int count, float length, Paint paint, float lowest = -0.3f) => Part(length / 3, () =>
        Strew(centre, count, _ => mesh.Cone(new Spot(0, 0, -2), new Spot(0, 0, length), length * 0.3f * Cm, paint, 4), lowest));

    /// <summary>A line drawn through (across, up) places, as seen from the front.</summary>
    public Figurine Line(float thickness, Paint paint, params (float X, float Y)[] places) => Part(thickness, () => mesh.Tube(
        Array.ConvertAll(places, place => Front(place.X, place.Y).Point), thickness * Cm, thickness * Cm, paint, sides: 4));

    /// <summary>An oval patch in the middle of the front, which follows the curve of the body.</summary>
    public Figurine Belly(float y, float halfWidth, float halfHeight, Paint paint)
    {
        const float Lift = 1.5f * Cm, InnerRing = 0.6f;
        int sides = coarseness.IsFar ? 6 : 12, centre = Corner(0, 0);
        for (int i = 0; i < sides * 2; i++)
            Corner(MathF.Tau * (i / 2) / sides, i % 2 == 0 ? InnerRing : 1);
        return Repeat(sides, i =>
        {
            int inner = centre + 1 + i * 2, next = centre + 1 + (i + 1) % sides * 2;
            mesh.AddTriangle(centre, inner, next);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(inner, next + 1, next);
        });

        int Corner(float angle, float reach)
        {
            (float sin, float cos) = MathF.SinCos(angle);
            (Vector3 point, Vector3 normal) = Front(cos * halfWidth * reach, y + sin * halfHeight * reach);
            return mesh.AddVertex(point + normal * Lift, normal, paint);
        }
    }

    /// <summary>Draws parts with +Z pointing out of the surface that is seen from the front at this place.</summary>
    public Figurine OnFront(float x, float y, Action<Figurine> draw) => OnSurface(Front(x, y), draw);

    /// <summary>
    /// Draws a part at evenly spread places, from the top down to the lowest (-1 is straight below), and spares the face.
    /// </summary>
    private void Strew(Spot centre, int count, Action<Figurine> draw, float lowest)
    {
        List<(Vector3, Vector3)> places = [];
        for (int i = 0; i < count; i++)
        {
            float up = Scalar.Lerp(1, lowest, (i + 0.5f) / count);
            Vector3 outward = new Vector3(0, up, MathF.Sqrt(1 - up * up)).Rotated(Quaternion.FromYaw(i * GoldenAngle));
            if (mesh.Probe(centre + outward * ProbeReach * Cm, -outward) is { } place && !IsOnFace(place.Point))
                places.Add(place);
        }

        places.ForEach(place => OnSurface(place, draw));
    }

    /// <summary>Like <see cref="OnFront"/>, for parts that point straight ahead whatever the slope.</summary>
    private Figurine OnPoint(float x, float y, Action<Figurine> draw) => Within(mesh.At(Front(x, y).Point), draw);

    private (Vector3 Point, Vector3 Normal) Front(float x, float y) =>
        mesh.Probe(new Spot(x, y, ProbeReach), -Vector3.UnitZ) ?? (new Spot(x, y, 0), Vector3.UnitZ);

    private Figurine OnSurface((Vector3 Point, Vector3 Normal) place, Action<Figurine> draw) =>
        Within(mesh.At(place.Point, Quaternion.Facing(place.Normal), Vector3.One), draw);

    private void Blot(float radius, Paint paint) => mesh.Lathe(
        default, ToMetres([(radius * 1.1f, -radius * 0.2f), (radius * 0.8f, 0.9f), (0, 1.4f)]), paint, new Vector3(90, 0, 0), 7);
}
