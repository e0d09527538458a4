namespace Spadetide.Engine.Animation;

/// <summary>Moves a model. It reads its animator's parameters and raises its events.</summary>
public interface IMotion
{
    void Advance(Animator animator, float deltaTime);

    /// <summary>The animator was switched off or hidden: end whatever is under way.</summary>
    void Interrupt(Animator animator) { }
}

/// <summary>
/// Stands between the rules and a model's <see cref="IMotion"/>: the rules set parameters by name and listen for events by
/// name, and know nothing of bones. A disabled animator leaves the bones alone, as a ragdoll needs.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, Action> listeners = [];

    /// <summary>May be absent for a model that reads the parameters only when it is drawn.</summary>
    public IMotion? Motion { get; set; }

    public void SetBool(string parameter, bool value) => values[parameter] = value ? 1 : 0;

    public void SetFloat(string parameter, float value) => values[parameter] = value;

    /// <summary>A trigger stays set until the motion takes it.</summary>
    public void SetTrigger(string parameter) => triggers.Add(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public float GetFloat(string parameter, float fallback = 0) => values.GetValueOrDefault(parameter, fallback);

    public bool TakeTrigger(string parameter) => triggers.Remove(parameter);

    public void On(string animationEvent, Action listener) =>
        listeners[animationEvent] = listeners.GetValueOrDefault(animationEvent) + listener;

    public void Raise(string animationEvent) => Log.Guard(listeners.GetValueOrDefault(animationEvent), this);

    protected internal override void OnFrame() => Motion?.Advance(this, Clock.DeltaTime);

    protected override void OnDisabled()
    {
        triggers.Clear();
        Motion?.Interrupt(this);
    }
}
