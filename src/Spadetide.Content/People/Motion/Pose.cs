namespace Spadetide.Content.People.Motion;

/// <summary>An arm or a leg, in degrees: swung forward, spread sideways, bent at its middle joint and turned outward.</summary>
internal readonly record struct Limb(float Swing, float Spread, float Bend, float Turn = 0)
{
    public static Limb Lerp(Limb a, Limb b, float t) => new(
        float.Lerp(a.Swing, b.Swing, t),
        float.Lerp(a.Spread, b.Spread, t),
        float.Lerp(a.Bend, b.Bend, t),
        float.Lerp(a.Turn, b.Turn, t));
}

/// <summary>How a figure holds itself. The turns of hips, chest and head are pitch, yaw and roll; all zero is at rest.</summary>
internal readonly record struct Pose
{
    /// <summary>Moves the hips, and so the whole body.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    /// <summary>Tips the held tool from square across the fist (0) to straight along the forearm (90).</summary>
    public float Wrist { get; init; }

    /// <summary>Lifts the shoulders, in metres, so that short arms reach past a big head.</summary>
    public float Shrug { get; init; }

    public Pose Toward(in Pose other, float amount) => WithUpperBodyToward(other, amount) with
    {
        Shift = Vector3.Lerp(Shift, other.Shift, amount),
        Hips = Vector3.Lerp(Hips, other.Hips, amount),
        LeftLeg = Limb.Lerp(LeftLeg, other.LeftLeg, amount),
        RightLeg = Limb.Lerp(RightLeg, other.RightLeg, amount),
    };

    public Pose WithUpperBodyToward(in Pose other, float amount) => this with
    {
        Chest = Vector3.Lerp(Chest, other.Chest, amount),
        Head = Vector3.Lerp(Head, other.Head, amount),
        LeftArm = Limb.Lerp(LeftArm, other.LeftArm, amount),
        RightArm = Limb.Lerp(RightArm, other.RightArm, amount),
        Wrist = float.Lerp(Wrist, other.Wrist, amount),
        Shrug = float.Lerp(Shrug, other.Shrug, amount),
    };

    public void ApplyTo(Figure figure)
    {
        figure.Hips.LocalPosition = Skeleton.Pelvis + Shift;
        Quaternion trunk = Turn(figure.Hips, Hips) * Turn(figure[Bone.Chest], Chest);
        Turn(figure[Bone.Head], Head);

        Vector3 shoulder = Skeleton.Shoulder - Skeleton.Waist + new Vector3(0, Shrug, 0);
        figure[Bone.RightUpperArm].LocalPosition = shoulder;
        figure[Bone.LeftUpperArm].LocalPosition = Skeleton.OnLeft(shoulder);

        const int Left = -1, Right = 1, Elbow = -1, Knee = 1;
        Quaternion leftHand = trunk * Flex(Bone.LeftUpperArm, Bone.LeftLowerArm, LeftArm, Left, Elbow);
        Flex(Bone.RightUpperArm, Bone.RightLowerArm, RightArm, Right, Elbow);
        Flex(Bone.LeftUpperLeg, Bone.LeftLowerLeg, LeftLeg, Left, Knee);
        Flex(Bone.RightUpperLeg, Bone.RightLowerLeg, RightLeg, Right, Knee);
        Turn(figure.Grip, new Vector3(90 + Wrist, 0, 0));
        figure.HandAnchor.LocalRotation = Quaternion.Conjugate(leftHand);

        Quaternion Flex(Bone upper, Bone lower, Limb limb, int side, int fold) =>
            Turn(figure[upper], new Vector3(-limb.Swing, limb.Turn * side, limb.Spread * side))
            * Turn(figure[lower], new Vector3(limb.Bend * fold, 0, 0));
    }

    private static Quaternion Turn(Entity bone, Vector3 angles) => bone.LocalRotation = Quaternion.Euler(angles);
}
