/*
 * Draws the body in pieces, each bound to the bone that moves it. Look calls DrawUpperBody for
 * every mesh, but adds DrawForearms and DrawLowerBody only for the whole figure, so a portrait
 * goes without them. Limbs are described once, for the right side, and Pair mirrors them.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.People.Skeleton;

namespace Spadetide.Content.People.Looks;

/// <summary>The body below the neck. Everyone has the same one, painted differently, so that gear fits them all.</summary>
internal sealed record Outfit(Paint Shirt, Paint Forearms, Paint Hands, Paint Trousers, Paint Shins, Paint Shoes)
{
    private const int TorsoSides = 12;
    private const int LimbSides = 8;

    // The torso is shallower than it is wide.
    private static readonly Vector3 Oval = new(1, 1, 0.8f);

    /// <summary>
    /// Each point is a radius and a height. The torso starts at 0.7 while Seat ends at 0.8; the
    /// overlap hides the joint when chest and hips turn apart.
    /// </summary>
    private static readonly Vector2[] Torso =
        [new(0, 0.7f), new(0.255f, 0.72f), new(0.262f, 0.86f), new(0.258f, 1.04f), new(0.2f, 1.17f), new(0, 1.23f)];

    private static readonly Vector2[] Seat =
        [new(0, 0.52f), new(0.2f, 0.56f), new(0.25f, 0.66f), new(0.22f, 0.78f), new(0, 0.8f)];

    /// <summary>
    /// When null, the upper arms take the Shirt paint.
    /// </summary>
    public Paint? Sleeves { get; init; }

    public Paint Soles { get; init; } = Palette.White;

    /// <summary>Above 1 for flippers and paws.</summary>
    public float FootSize { get; init; } = 1;

    /// <summary>Draws what hangs from the hips.</summary>
    public Action<MeshBuilder>? Tail { get; init; }

    /// <summary>A band around the torso, for stripes, belts and waistbands.</summary>
    public static void Band(MeshBuilder b, float from, float to, Paint paint)
    {
        using (b.At(Vector3.Zero, Vector3.Zero, Oval))
            b.Lathe(Vector3.Zero, [new(0.24f, from), new(0.274f, from), new(0.274f, to), new(0.24f, to)], paint,
                sides: TorsoSides);
    }

    public void DrawUpperBody(MeshBuilder b)
    {
        using (b.OnBone((int)Bone.Chest))
        using (b.At(Vector3.Zero, Vector3.Zero, Oval))
            b.Lathe(Vector3.Zero, Torso, Shirt, sides: TorsoSides);
        Pair(b, Bone.LeftUpperArm, Bone.RightUpperArm, () =>
            b.Capsule(Shoulder - new Vector3(0.015f, 0.01f, 0), Elbow + new Vector3(0, 0.04f, 0), 0.095f, Sleeves ?? Shirt,
                LimbSides));
    }

    public void DrawForearms(MeshBuilder b) => Pair(b, Bone.LeftLowerArm, Bone.RightLowerArm, () =>
    {
        b.Tube([Elbow + new Vector3(0, 0.02f, 0), Hand], 0.078f, 0.07f, Forearms, LimbSides);
        b.Ellipsoid(Hand, new(0.098f, 0.105f, 0.105f), Hands, sides: LimbSides);
        b.Sphere(Hand + new Vector3(-0.05f, 0.04f, 0.075f), 0.045f, Hands, sides: 5);
    });

    public void DrawLowerBody(MeshBuilder b)
    {
        using (b.OnBone((int)Bone.Hips))
        {
            // Drawn before the Oval scope opens, so a tail is not flattened with the seat.
            Tail?.Invoke(b);
            using (b.At(Vector3.Zero, Vector3.Zero, Oval))
                b.Lathe(Vector3.Zero, Seat, Trousers, sides: TorsoSides);
        }

        Pair(b, Bone.LeftUpperLeg, Bone.RightUpperLeg, () => b.Tube([Hip, Knee], 0.122f, 0.112f, Trousers, LimbSides));
        Pair(b, Bone.LeftLowerLeg, Bone.RightLowerLeg, () =>
        {
            b.Tube([Knee + new Vector3(0, 0.03f, 0), Knee with { Y = 0.1f }], 0.098f, 0.09f, Shins, LimbSides);
            // The offset grows with the square of FootSize so that length goes mostly to the toes.
            // At 1.4 the offset is 0.098 and the stretch 2.1: before the turn, the toe moves from
            // 0.233 to 0.354, the heel only from -0.133 to -0.158.
            using (b.At(new(Knee.X + 0.01f, 0, 0.05f * FootSize * FootSize), new Vector3(0, 6, 0),
                new Vector3(1, 1, 1.5f * FootSize)))
            {
                b.Dome(new(0, 0.045f, 0), new(0.122f, 0.15f, 0.122f), Shoes, sides: 9);
                b.Cylinder(Vector3.Zero, new(0, 0.05f, 0), 0.128f, Soles, sides: 9);
            }
        });
    }

    /// <summary>
    /// The draw action runs once per side with the same right-hand coordinates; only the bone and
    /// the mirroring differ.
    /// </summary>
    private static void Pair(MeshBuilder b, Bone left, Bone right, Action draw) => b.BothSides(side =>
    {
        using (b.OnBone((int)(side > 0 ? right : left)))
            draw();
    });
}
