namespace Spadetide.Game.World.Props;

/// <summary>Hides or destroys its entity some time after each enabling.</summary>
public sealed class AutoTurnOff : Component
{
    public required float Time { get; init; }

    public bool IsDestroy { get; init; }

    protected override void OnEnabled() => After(Time, IsDestroy ? Entity.Destroy : Entity.Hide);

    protected override void OnDisabled() => CancelDelayedCalls();
}
