namespace Spadetide.Engine.Input;

/// <summary>A key or mouse button going down or up, with where the pointer was at that moment.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown, Vector2 Pointer, bool IsRepeat = false);

/// <summary>
/// The player's keyboard and mouse. The host feeds it between frames; events are kept in order, so a press and release
/// within one frame still count.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly List<KeyEvent> events = [];

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>In pixels from the top left corner.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>How far the mouse moved this frame while its right button was held.</summary>
    public Vector2 LookDelta { get; private set; }

    /// <summary>Notches of the wheel this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field takes the keyboard, so that the host collects text and keys do nothing else.</summary>
    public bool WantsText { get; set; }

    public IReadOnlyList<KeyEvent> Events => events;

    /// <summary>Held now, or tapped during this frame.</summary>
    public bool IsDown(Key key) => held.Contains(key) || WasPressed(key);

    public bool WasPressed(Key key)
    {
        foreach (KeyEvent happened in events)
        {
            if (happened.Key == key && happened is { IsDown: true, IsRepeat: false })
                return true;
        }

        return false;
    }

    public void Press(Key key) => events.Add(new KeyEvent(key, true, Pointer, IsRepeat: !held.Add(key)));

    public void Release(Key key)
    {
        if (held.Remove(key))
            events.Add(new KeyEvent(key, false, Pointer));
    }

    public void MovePointer(Vector2 position) => Pointer = position;

    public void Look(Vector2 delta) => LookDelta += delta;

    public void Scroll(float notches) => Wheel += notches;

    public void Type(string text) => TypedText += text;

    internal void ReleaseAll()
    {
        foreach (Key key in held.ToList())
            Release(key);
    }

    internal void EndFrame()
    {
        events.Clear();
        (LookDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
    }
}
