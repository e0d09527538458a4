using Spadetide.Engine.Animation;

namespace Spadetide.Content.People.Motion;

/// <summary>
/// Animates a figure by layering poses over its gait, as <see cref="Locomotion"/> and <see cref="AnimationCues"/> ask.
/// </summary>
public sealed class FigureMotion : IMotion
{
    /// <summary>A layer that weighs less than this is not worked out.</summary>
    internal const float Unseen = 0.005f;

    private const float LayerSharpness = 11;

    // Just enough lag to hide the jump when an action starts over.
    private const float FollowSharpness = 45;

    private const float GreetingPeriod = 5;
    private const float GreetingSeconds = 2.2f;
    private const float LongestHeadStart = 60;

    private readonly Figure figure;
    private readonly Gait gait;
    private readonly DigStroke dig = new();
    private readonly WeaponSwing swing = new();
    private float? clock;
    private float holding, carrying, carryingTwo, waving, cheering, floored;
    private Pose shown = Poses.Idle(0);

    internal FigureMotion(Figure figure) => (this.figure, gait) = (figure, new Gait(figure.Root));

    /// <summary>For the menu's stage: waves at the player every few seconds unless "Idle" is set.</summary>
    public bool Greets { get; set; }

    public void Advance(Animator animator, float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        // Each figure starts at its own moment, or a crowd would breathe and glance as one.
        float time = (clock ?? CosmeticRng.Range(0, LongestHeadStart)) + deltaTime;
        clock = time;
        gait.Advance(animator, deltaTime);
        dig.Advance(animator, deltaTime);
        swing.Advance(animator, deltaTime);
        WeighLayers(animator, time, Scalar.Damping(LayerSharpness, deltaTime));

        shown = shown.Toward(Compose(time), Scalar.Damping(FollowSharpness, deltaTime));
        shown.ApplyTo(figure);
        float squash = gait.Squash;
        figure.Model.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
        float height = (Figure.CarryHeight + shown.Shift.Y) * (1 - squash);
        figure.CarryAnchor.LocalPosition = new Vector3(Figure.CarrySpread * carryingTwo, height, 0);
        figure.SecondCarryAnchor.LocalPosition = new Vector3(-Figure.CarrySpread, height, 0);
    }

    public void Interrupt(Animator animator)
    {
        gait.Stop();
        dig.Stop();
        swing.Stop(animator);
        figure.Model.LocalScale = Vector3.One;
    }

    private void WeighLayers(Animator animator, float time, float blend)
    {
        bool second = figure.SecondCarryAnchor.Children.Count > 0;
        Ease(ref holding, figure.Grip.ShowsAChild());
        Ease(ref carrying, second || figure.CarryAnchor.Children.Count > 0);
        Ease(ref carryingTwo, second);
        Ease(ref waving, Greets && !animator.GetBool(AnimationCues.Idle) && time % GreetingPeriod < GreetingSeconds);
        Ease(ref cheering, animator.GetBool(AnimationCues.Cheer));
        Ease(ref floored, animator.GetBool(AnimationCues.Fell));

        void Ease(ref float weight, bool on) => weight = Scalar.Lerp(weight, on ? 1 : 0, blend);
    }

    private Pose Compose(float time)
    {
        Pose pose = gait.PoseAt(time, holding);
        if (waving > Unseen)
            pose = pose.WithUpperBodyToward(Poses.Wave(time), waving);
        if (cheering > Unseen)
            pose = pose.Toward(Poses.Cheer(time), cheering);
        if (carrying > Unseen)
            pose = pose.WithUpperBodyToward(Poses.Carrying(pose), carrying);
        pose = swing.Over(dig.Over(pose));
        return floored > Unseen ? pose.Toward(Poses.Floored(time), floored) : pose;
    }
}
