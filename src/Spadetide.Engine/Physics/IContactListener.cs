namespace Spadetide.Engine.Physics;

/// <summary>
/// A component that hears when a collider of its entity touches another and one of the two is a volume. Every enter is
/// followed by exactly one leave, also when either side is hidden, disabled, destroyed or teleported.
/// </summary>
public interface IContactListener
{
    /// <summary>
    /// Whether touching that collider matters to this listener. A pair whose listeners on both sides all say no is not
    /// tracked, and none of them hears of it; it is asked again whenever either side moves. The answer must not change
    /// while the two touch.
    /// </summary>
    bool Hears(Collider other) => true;

    void OnContactEnter(Collider other) { }

    /// <summary>Each physics step after the one of entering.</summary>
    void OnContactStay(Collider other) { }

    void OnContactLeave(Collider other) { }
}
