using Spadetide.Engine.Animation;

namespace Spadetide.Content.People.Motion;

/// <summary>
/// Swings the weapon with the upper body, leaving the legs free to run. Each "SwingWeapon" event is followed by one
/// "RestWeapon", so that a weapon is never left live.
/// </summary>
internal sealed class WeaponSwing
{
    private const float LiveFrom = 0.13f;
    private const float LiveUntil = 0.36f;

    private static readonly Pose WoundUp = new()
    {
        Chest = new(-10, 42, 6),
        Head = new(4, -34, 0),
        RightArm = new(128, 42, 48),
        LeftArm = new(48, 18, 50),
        Wrist = 36,
        Shrug = 0.04f,
    };

    private static readonly Pose Landed = new()
    {
        Chest = new(16, -26, -4),
        Head = new(-12, 20, 0),
        RightArm = new(84, 12, 8),
        LeftArm = new(-34, 26, 50),
        Wrist = 72,
    };

    private static readonly Pose FollowedThrough = Landed with { Chest = new(18, -44, -6), RightArm = new(58, -6, 16) };

    private static readonly Clip Swing =
        new((0, WoundUp), (0.12f, WoundUp), (0.23f, Landed), (0.33f, FollowedThrough), (0.5f, FollowedThrough));

    private float time = Swing.Length;
    private Step step = Step.Spent;

    private enum Step
    {
        WindingUp,
        Live,
        Spent,
    }

    // One step a frame at most, so that even a very long frame leaves the weapon live for a physics step.
    public void Advance(Animator animator, float deltaTime)
    {
        time = MathF.Min(time + deltaTime, Swing.Length);
        if (step == Step.WindingUp && time >= LiveFrom)
        {
            step = Step.Live;
            animator.Raise(AnimationCues.SwingWeapon);
        }
        else if (step == Step.Live && time >= LiveUntil)
        {
            Rest(animator);
        }
        else if (step == Step.Spent && time >= Swing.Length && IsAskedFor(animator))
        {
            (step, time) = (Step.WindingUp, 0);
        }
    }

    public Pose Over(in Pose pose) => time < Swing.Length ? pose.WithUpperBodyToward(Swing.At(time), Swing.WeightAt(time)) : pose;

    public void Stop(Animator animator)
    {
        time = Swing.Length;
        Rest(animator);
    }

    private static bool IsAskedFor(Animator animator) =>
        animator.TakeTrigger(AnimationCues.Hit) || animator.GetBool(AnimationCues.HitNew) || animator.GetBool(AnimationCues.Attack);

    private void Rest(Animator animator)
    {
        bool wasLive = step == Step.Live;
        step = Step.Spent;
        if (wasLive)
            animator.Raise(AnimationCues.RestWeapon);
    }
}
