namespace Spadetide.Content.People.Motion;

/// <summary>The poses that last as long as a state does. A time is in seconds, and a phase in radians of a cycle.</summary>
internal static class Poses
{
    public static Pose Idle(float time)
    {
        float breath = MathF.Sin(time * 2.4f), sway = MathF.Sin(time * 0.9f);

        // Clipping a slow wave makes the head turn, dwell and turn back rather than drift.
        float wander = MathF.Sin(time * 0.55f) * MathF.Sin(time * 0.23f + 1);
        float glance = MathF.CopySign(Scalar.SmoothStep(0.3f, 0.5f, MathF.Abs(wander)), wander);
        return new Pose
        {
            Shift = new(sway * 0.012f, breath * 0.004f - 0.006f, 0),
            Hips = new(0, 0, -sway * 1.5f),
            Chest = new(-breath * 2, glance * 7, sway * 2.5f),
            Head = new(breath * 1.5f - 2, glance * 24, glance * 4),
            LeftArm = new(2, 13 + breath * 2, 20),
            RightArm = new(2, 13 + breath * 2, 20),
            LeftLeg = new(3, 4, 5),
            RightLeg = new(3, 4, 5),
            Shrug = breath * 0.008f,
        };
    }

    /// <param name="effort">From 0 for a stroll to 1 for a sprint.</param>
    public static Pose Run(float phase, float effort)
    {
        (float sin, float cos) = MathF.SinCos(phase);
        float stride = Scalar.Lerp(24, 52, effort), lean = 15 * effort;
        return new Pose
        {
            Shift = new(0, (sin * sin * 0.085f - 0.035f) * effort, 0),
            Hips = new(lean / 2, -sin * 8, 0),
            Chest = new(lean / 2, sin * 19, cos * 2),
            Head = new(-lean * 0.8f, -sin * 9, -cos * 2),
            LeftArm = Arm(sin),
            RightArm = Arm(-sin),
            LeftLeg = Leg(-sin, -cos),
            RightLeg = Leg(sin, cos),
        };

        Limb Arm(float ahead) => new(ahead * stride - 6, 16, 30 + (42 + ahead * 16) * effort);

        // The knee folds while the leg comes forward through the air, and is nearly straight while it pushes.
        Limb Leg(float ahead, float coming) =>
            new(ahead * stride + 16 * effort, 2, 10 + MathF.Max(0, coming * 0.85f - ahead * 0.45f + 0.15f) * stride * 1.7f);
    }

    public static Pose Airborne(float time, float verticalSpeed)
    {
        float flap = MathF.Sin(time * 15);
        var leap = new Pose
        {
            Chest = new(-5, -10, 0),
            Head = new(-10, 8, 0),
            LeftArm = new(150, 32, 15),
            RightArm = new(-35, 32, 45),
            LeftLeg = new(-22, 4, 30),
            RightLeg = new(72, 6, 92),
            Shrug = 0.03f,
        };
        var fall = new Pose
        {
            Hips = new(5, 0, 0),
            Head = new(10, 0, 0),
            LeftArm = new(10, 100 + flap * 14, 25),
            RightArm = new(10, 100 - flap * 14, 25),
            LeftLeg = new(14 + flap * 12, 12, 30),
            RightLeg = new(24 - flap * 12, 12, 40),
        };
        return leap.Toward(fall, Scalar.SmoothStep(1.5f, -5, verticalSpeed));
    }

    public static Pose Climb(float phase)
    {
        float reach = MathF.Sin(phase);
        return new Pose
        {
            Hips = new(0, 0, reach * 4),
            Chest = new(2, 0, -reach * 7),
            Head = new(-20, 0, reach * 3),
            LeftArm = new(98 + reach * 34, 14, 36 - reach * 24),
            RightArm = new(98 - reach * 34, 14, 36 + reach * 24),
            LeftLeg = new(48 - reach * 30, 6, 62 - reach * 36),
            RightLeg = new(48 + reach * 30, 6, 62 + reach * 36),
            Wrist = -50,
            Shrug = 0.04f,
        };
    }

    /// <summary>Holds a tool up and clear of the ground and the face, keeping a little of the arm's swing.</summary>
    public static Pose Holding(in Pose pose) =>
        pose with { RightArm = new(8 + pose.RightArm.Swing * 0.3f, 14, 62, Turn: 30), Wrist = 16 };

    public static Pose Carrying(in Pose pose) => pose with
    {
        Chest = new(-pose.Hips.X - 2, -pose.Hips.Y, 0),
        Head = new(3, pose.Head.Y / 2, 0),
        LeftArm = new(172, 17, 4),
        RightArm = new(172, 17, 4),
        Shrug = 0.13f,
    };

    public static Pose Wave(float time) => Idle(time) with
    {
        Chest = new(-3, 0, 7),
        Head = new(-4, 0, 8),
        LeftArm = new(-12, 26, 45),
        RightArm = new(168, 42 + MathF.Sin(time * 10) * 16, 14),
        Shrug = 0.03f,
    };

    public static Pose Cheer(float time)
    {
        float hop = MathF.Abs(MathF.Sin(time * 5.5f));
        Limb arm = new(160, 48 - hop * 18, 35 - hop * 30), leg = new(20 - hop * 16, 5 + hop * 10, 36 - hop * 8);
        return new Pose
        {
            Shift = new(0, hop * 0.24f - 0.03f, 0),
            Chest = new(-hop * 7, 0, 0),
            Head = new(-hop * 9, 0, 0),
            LeftArm = arm,
            RightArm = arm,
            LeftLeg = leg,
            RightLeg = leg,
            Shrug = 0.06f,
        };
    }

    /// <summary>Flat on the back and seeing stars, for a figure that is floored without a ragdoll.</summary>
    public static Pose Floored(float time) => new()
    {
        Shift = new(0, -0.45f, 0),
        Hips = new(-84, 0, 0),
        Head = new(12, MathF.Sin(time * 4) * 22, 0),
        LeftArm = new(-8, 70, 15),
        RightArm = new(-8, 55, 15),
        LeftLeg = new(2, 18, 10),
        RightLeg = new(32, 12, 62),
        Wrist = 70,
    };
}
