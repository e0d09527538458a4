namespace Spadetide.Engine.Ui;

/// <summary>
/// A component that hears the left mouse button on its entity, with the pointer in pixels. Holding the key of a
/// <see cref="Button"/> on the same entity counts too. Every down is followed by one up, even if the entity was hidden meanwhile.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(Vector2 pointer) { }

    void OnPointerDrag(Vector2 pointer) { }

    void OnPointerUp(Vector2 pointer) { }
}
