using Spadetide.Engine.Input;

namespace Spadetide.Testing;

public sealed partial class GameDriver
{
    /// <summary>Taps the key: down for one frame, up in the next.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Frame();
        Release(key);
        Frame();
    }

    /// <summary>Puts the keys down from the next frame on.</summary>
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
            App.Controls.Press(key);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
            App.Controls.Release(key);
    }

    public void HoldFor(double seconds, params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        Wait(seconds);
        Release(keys);
        Frame();
    }

    public void TypeText(string text)
    {
        Expect(App.Controls.WantsText, $"No text field has the keyboard for \"{text}\".");
        App.Controls.Type(text);
        Frame();
    }

    /// <param name="position">In pixels from the top left corner.</param>
    public void MoveMouse(Vector2 position)
    {
        App.Controls.MovePointer(position);
        Frame();
    }

    public void Scroll(float notches)
    {
        App.Controls.Scroll(notches);
        Frame();
    }

    /// <summary>Drags the mouse by some pixels, to the right and down, with its right button held.</summary>
    public void TurnCamera(float right, float down = 0)
    {
        Hold(Key.MouseRight);
        App.Controls.Look(new Vector2(right, down));
        Frame();
        Release(Key.MouseRight);
    }
}
