using Spadetide.Engine.Animation;

namespace Spadetide.Content.People.Motion;

/// <summary>Raises the shovel, drives it into the ground 0.3 s after the trigger, and tosses the sand aside.</summary>
internal sealed class DigStroke
{
    // A tap during a stroke waits until the blade is in, so that fast tapping never keeps the shovel in the air.
    private const float RepeatFrom = 0.33f;
    private const float RepeatStart = 0.07f;

    private static readonly Pose Raised = new()
    {
        Chest = new(-8, 14, 0),
        Head = new(16, -10, 0),
        RightArm = new(62, -4, 70, Turn: -8),
        LeftArm = new(62, -6, 30, Turn: -44),
        LeftLeg = new(22, 7, 26),
        RightLeg = new(-10, 7, 8),
        Wrist = 178,
        Shrug = 0.04f,
    };

    private static readonly Pose Struck = new()
    {
        Shift = new(0, -0.09f, 0.04f),
        Hips = new(12, 0, 0),
        Chest = new(20, -14, 0),
        Head = new(-8, 12, 0),
        RightArm = new(46, -12, 36),
        LeftArm = new(58, -38, 12),
        LeftLeg = new(52, 8, 58),
        RightLeg = new(4, 8, 34),
        Wrist = 96,
    };

    private static readonly Pose Tossed = Raised with
    {
        Chest = new(-8, -34, 0),
        Head = new(-4, 14, 0),
        RightArm = new(42, -6, 52),
        LeftArm = new(48, -22, 62),
        Wrist = 72,
    };

    private static readonly Clip Stroke =
        new((0, Raised), (0.17f, Raised), (0.27f, Struck), (0.37f, Struck), (0.56f, Tossed), (0.76f, Tossed));

    private float time = Stroke.Length;

    public void Advance(Animator animator, float deltaTime)
    {
        if (time >= RepeatFrom && animator.TakeTrigger(AnimationCues.Shovel))
            time = time < Stroke.Length ? RepeatStart : 0;
        time = MathF.Min(time + deltaTime, Stroke.Length);
    }

    public Pose Over(in Pose pose) => time < Stroke.Length ? pose.Toward(Stroke.At(time), Stroke.WeightAt(time)) : pose;

    public void Stop() => time = Stroke.Length;
}
