/*
 * Forwards the entity's life-cycle callbacks and contacts to optional actions, skipping those left
 * null. Contacts first pass one tag filter, while the two timed effects start as routines on the
 * first frame, once the start action has run. LookAtThePlayer is called by none of these callbacks
 * and acts only when something else invokes it.
 */
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Props;

/// <summary>Lets a scene hang actions on an entity's life cycle and contacts.</summary>
public sealed class CustomEvents : Component, IContactListener
{
    /// <summary>Hides the entity <see cref="TimeToDisable"/> seconds after its first frame.</summary>
    public bool DisableOrNot { get; init; }

    public float TimeToDisable { get; init; } = 5;

    /// <summary>
    /// Seconds from the first frame until EventAfterTime runs, once.
    /// </summary>
    public float DelayEventTime { get; init; } = 5;

    public string TriggerTagToDetect { get; init; } = Tags.Player;

    public Entity? LookAt { get; init; }

    public Action? AwakeEvent { get; init; }

    public Action? OnStartEvent { get; init; }

    public Action? OnEnableEvent { get; init; }

    public Action? OnDisableEvent { get; init; }

    public Action? OnDestroyEvent { get; init; }

    public Action? EventAfterTime { get; init; }

    public Action? EnterEvent { get; init; }

    public Action? StayEvent { get; init; }

    public Action? LeaveEvent { get; init; }

    /// <summary>Puts the player on <see cref="LookAt"/>, with the camera behind.</summary>
    public void LookAtThePlayer()
    {
        // Without a live spot, neither the player nor the camera is touched.
        if (LookAt.Live is not { } spot)
            return;

        GameHandler.Current.Player.PlaceAt(spot);
        GameHandler.Current.Pf.thirdPersonCamera.ResetAngle();
    }

    public void OnContactEnter(Collider other) => RaiseFor(other, EnterEvent);

    public void OnContactStay(Collider other) => RaiseFor(other, StayEvent);

    public void OnContactLeave(Collider other) => RaiseFor(other, LeaveEvent);

    protected override void OnCreated() => AwakeEvent?.Invoke();

    protected override void OnEnabled() => OnEnableEvent?.Invoke();

    protected override void OnFirstFrame()
    {
        OnStartEvent?.Invoke();
        // Both waits start on this frame and run side by side: with delays of 2 and 5, the action
        // runs after about 2 seconds and the entity hides after about 5, not 7.
        if (EventAfterTime is not null)
            StartRoutine(Later(DelayEventTime, EventAfterTime));
        if (DisableOrNot)
            StartRoutine(Later(TimeToDisable, Entity.Hide));
    }

    protected override void OnDisabled() => OnDisableEvent?.Invoke();

    protected override void OnDestroyed() => OnDestroyEvent?.Invoke();

    private static IEnumerator<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// Tests the tag of the entity that the collider reports, not the tags of its parents.
    /// </summary>
    private void RaiseFor(Collider other, Action? contactEvent)
    {
        if (other.Entity.Tag == TriggerTagToDetect)
            contactEvent?.Invoke();
    }
}
