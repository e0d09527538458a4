namespace Spadetide.Engine.Tweening;

/// <summary>A change spread over time. It starts by itself, goes on while its entity is hidden and ends with that entity.</summary>
public abstract class Tween
{
    private Action? completed;
    private bool over;
    private float elapsed;

    private protected Tween(Entity owner)
    {
        Owner = owner;
        App.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !over && !Owner.IsDestroyed;

    public abstract float Duration { get; }

    internal Entity Owner { get; }

    /// <summary>A sequence has taken the tween over and winds it from now on.</summary>
    internal bool InSequence { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => over = true;

    internal void Advance(GameClock clock)
    {
        if (clock.DeltaTime > 0)
            Seek(elapsed += clock.DeltaTime);
    }

    internal void Seek(float time)
    {
        if (!IsPlaying)
            return;

        Show(time);
        if (time < Duration || !IsPlaying)
            return;

        over = true;
        completed?.Invoke();
    }

    private protected abstract void Show(float time);
}

/// <param name="begin">Called at the first step, so that it reads the start value then. Gives what applies the progress.</param>
internal sealed class ValueTween(Entity owner, float duration, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? apply;

    public override float Duration => duration;

    private protected override void Show(float time) => (apply ??= begin())(time >= duration ? 1 : Ease.At(time / duration));
}
