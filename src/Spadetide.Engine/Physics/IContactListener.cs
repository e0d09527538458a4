namespace Spadetide.Engine.Physics;

/// <summary>
/// A component that hears when a collider of its entity touches another and one of the two is a volume. Every enter is
/// followed by exactly one leave, also when either side is hidden, disabled, destroyed or teleported.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>Each physics step after the one of entering.</summary>
    void OnContactStay(Collider other) { }

    void OnContactLeave(Collider other) { }
}
