using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>A small animation that starts over each time its entity is shown. It runs on real time, so also in a pause.</summary>
public abstract class Flourish : Component
{
    private double shownAt;

    protected abstract void Apply(float age);

    protected override void OnEnabled()
    {
        shownAt = Clock.RealTime;
        Apply(0);
    }

    protected override void OnFrame() => Apply((float)(Clock.RealTime - shownAt));
}

public sealed class PopIn : Flourish
{
    private const float Seconds = 0.24f, FirstScale = 0.7f;

    private float progress;

    // Once it has arrived it lets go of the scale, which others may tween.
    protected override void Apply(float age)
    {
        if (age >= Seconds && progress == 1)
            return;

        progress = Scalar.Clamp01(age / Seconds);
        Entity.LocalScale = new Vector3(float.Lerp(FirstScale, 1, Ease.OutBack.At(progress)));
    }
}

public sealed class FadeIn : Flourish
{
    private const float Seconds = 0.16f;

    protected override void Apply(float age) =>
        Entity.Require<Image>().Color = Color.White.WithAlpha(Scalar.Clamp01(age / Seconds));
}

/// <summary>Breathes, to draw the eye.</summary>
public sealed class Pulse : Flourish
{
    public float Amount { get; init; } = 0.04f;

    protected override void Apply(float age) => Entity.LocalScale = new Vector3(1 + Amount * MathF.Sin(age * 5));
}

/// <summary>Swings to and fro, like a hand that points at a button.</summary>
public sealed class Bob : Flourish
{
    public Vector2 Reach { get; init; } = new(0, 7);

    protected override void Apply(float age) => Entity.LocalPosition = new Vector3(Reach * MathF.Sin(age * 6), 0);
}

public sealed class Spin : Flourish
{
    /// <summary>Clockwise.</summary>
    public float DegreesPerSecond { get; init; } = 240;

    protected override void Apply(float age) => Entity.LocalRotation = Quaternion.Euler(0, 0, -age * DegreesPerSecond);
}

public sealed class HideLater : Flourish
{
    public required float Seconds { get; init; }

    protected override void Apply(float age)
    {
        if (age >= Seconds)
            Entity.Hide();
    }
}
