using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Creatures.Sculpting;

// Eyes, mouths, ears and hats are all measured on a head of one size, and land on the latest head or face.
internal sealed partial class Figurine
{
    private const float HeadRadius = 25;

    private static readonly Paint EyeWhite = Paint.Glowing(White, 0.45f);
    private static readonly Vector3 Forward = new(90, 0, 0);

    private Spot faceCentre;
    private float faceRadius;
    private Paint skin;

    public Figurine Head(Spot at, float radius, Paint paint) =>
        Face(at, radius, paint).Egg(at, (radius * 1.08f, radius * 0.96f, radius * 0.96f), paint);

    /// <summary>Treats part of the body as the head. Lids, ears and snouts take the paint.</summary>
    public Figurine Face(Spot at, float radius, Paint paint)
    {
        (faceCentre, faceRadius, skin) = (at, radius, paint with { Top = null });
        return this;
    }

    /// <summary>Draws parts measured from the centre of a head of radius 25.</summary>
    public Figurine OnHead(Action<Figurine> draw) => At(faceCentre, draw, scale: faceRadius / HeadRadius);

    public Figurine Eyes(Mood mood, Color? iris = null, float size = 10.5f, float apart = 11, float y = 6) => OnHead(_ =>
    {
        (Vector3 point, Vector3 normal) = Front(apart, y);
        EyePair(point, (normal + Vector3.UnitZ * 1.6f).Direction, size, mood, iris);
    });

    /// <summary>Eyes in bumps on top of the head, or on stalks when they stand higher.</summary>
    public Figurine RaisedEyes(Mood mood, float y = 24, float apart = 13, float z = 6) => OnHead(_ =>
    {
        Pair(s => s.Rod((apart * 0.6f, 8, z - 4), (apart, y, z - 2), 4, skin).Ball((apart, y, z - 3), 11.5f, skin));
        EyePair(new Spot(apart, y, z + 4), Vector3.UnitZ, 10.5f, mood, null);
    });

    /// <summary>Patches for the eyes to sit in.</summary>
    public Figurine Mask(Paint paint) =>
        OnHead(_ => Pair(s => s.OnFront(12, 5, p => p.Egg((0, 0, -3), (15, 14, 5), paint, roll: -20))));

    public Figurine Cheeks() => OnHead(_ => Pair(s => s.Dots(4.2f, Coral.Lighter(0.2f), (18, -8))));

    public Figurine Spectacles(Paint paint) =>
        OnHead(_ => Pair(s => s.OnFront(11, 6, p => p.Hoop((1, 0, -3), 12, 1.7f, paint, pitch: 90))));

    private bool IsOnFace(Vector3 point) =>
        point.DistanceTo(faceCentre with { Z = faceCentre.Z + faceRadius * 0.6f }) < faceRadius * 1.15f * Cm;

    private void EyePair(Vector3 at, Vector3 outward, float size, Mood mood, Color? iris)
    {
        using MeshBuilder.Scope blinking = OnJoint(new Joint(JointMotion.Blink, mesh.ToMesh(at with { X = 0 })));
        mesh.BothSides(side =>
        {
            float radius = size * (1 + mood.Lopsided * side) * Cm;
            using (mesh.At(at, Quaternion.Facing(outward), new Vector3(1, 1.12f, 0.7f) * radius))
                Eye(mood, iris, side);
        });
    }

    /// <summary>An eye of radius 1, in a dark rim that sets it off from pale skin.</summary>
    private void Eye(Mood mood, Color? iris, int side)
    {
        var gaze = new Vector3(mood.Downcast + mood.Lopsided * side * 90, mood.Glance * side - mood.Squint, 0);
        if (coarseness.IsFar)
        {
            mesh.Lathe(default, [new(0, -0.6f), new(1.1f, 0.4f), new(0, 0.8f)], EyeWhite, Forward, FarSides(7));
            mesh.Lathe(default, [new(0.62f, 0.65f), new(0, 0.9f)], Ink, Forward, FarSides(7));
            return;
        }

        mesh.Lathe(default, [new(0, -1.4f), new(1.1f, 0.1f), new(0.94f, 0.3f)], Ink, Forward, 11);
        mesh.Lathe(default, [new(0.99f, 0.12f), new(0.85f, 0.53f), new(0.5f, 0.87f), new(0, 1)], EyeWhite, Forward, 11);
        using (mesh.At(default, gaze))
        {
            if (iris is { } colour)
                Cap(1.02f, mood.Pupil + 7, Paint.Glowing(colour, 0.5f), 10);
            Cap(1.05f, iris is null ? mood.Pupil : mood.Pupil - 8, Ink, 10);
            using (mesh.At(default, new Vector3(-0.4f, 0.36f * side, 0) * mood.Pupil))
                Cap(1.09f, mood.Pupil * 0.3f, Paint.Glowing(White), 5);
        }

        if (mood.Lid is { } lid)
        {
            using (mesh.At(default, new Vector3(0, 0, mood.LidSlant)))
                mesh.Dome(default, new Vector3(1.2f), skin with { Color = skin.Color.Darker(0.14f) }, new Vector3(-lid, 0, 0), 9);
        }

        for (int i = 0; mood.Lashes && i < 2; i++)
        {
            using (mesh.At(default, new Vector3(0, 0, 25 * i)))
                mesh.Cone(new Vector3(0.85f, 0.5f, 0.4f), new Vector3(1.5f, 0.85f, 0.5f), 0.16f, Ink, 3);
        }
    }

    /// <summary>Eyes stay round at any distance, so this undoes the builder's coarsening.</summary>
    private int FarSides(int sides) => (int)(sides / mesh.Detail);

    private void Cap(float radius, float spread, Paint paint, int sides)
    {
        Vector2[] profile = [Polygon.OnCircle(spread, radius), Polygon.OnCircle(spread / 2, radius), new(0, radius)];
        mesh.Lathe(default, profile, paint, Forward, sides);
    }
}
