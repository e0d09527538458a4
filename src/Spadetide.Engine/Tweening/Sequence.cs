namespace Spadetide.Engine.Tweening;

/// <summary>Tweens played one after another, or side by side, as one.</summary>
public sealed class Sequence(Entity owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float duration;

    public override float Duration => duration;

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Plays the tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    private protected override void Show(float time)
    {
        foreach ((float start, Tween tween) in steps)
        {
            if (time >= start && IsPlaying)
                tween.Seek(time >= duration ? tween.Duration : time - start);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        steps.Add((start, tween));
        duration = MathF.Max(duration, start + tween.Duration);
        return this;
    }
}
