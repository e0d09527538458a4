/*
 * Keeps a line of text and a caret, and mirrors both into the label. Typed text and editing keys
 * both end in Replace, which swaps a range of the value and places the caret. Focus lives in
 * Gui.Focused, and only the field held there shows a caret.
 */
using System.Text;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

/// <summary>
/// One line of typed text. It takes the keyboard when it appears or is clicked; Enter and Esc still press buttons.
/// </summary>
public sealed class InputField : Graphic, IPointerListener
{
    private const double BlinkSeconds = 1;

    private int caret;
    private double lastEdit;

    public string Value
    {
        get;
        // Puts the caret at the end and doesn't check MaxLength, which limits only typing.
        set
        {
            (field, caret) = (value, value.Length);
            Label?.Value = value;
            Placeholder?.Shown = value.Length == 0;
        }
    } = "";

    public int MaxLength { get; init; } = 16;

    /// <summary>Shows the value and the caret.</summary>
    public Text? Label { get; init; }

    /// <summary>Shown while the value is empty.</summary>
    public Entity? Placeholder { get; init; }

    void IPointerListener.OnPointerDown(Vector2 pointer) => Gui.Focused = this;

    internal void Type(string typed)
    {
        foreach (Rune letter in typed.EnumerateRunes())
        {
            // Length counts UTF-16 units, so an emoji takes two. A letter that doesn't fit is
            // skipped whole.
            if (!Rune.IsControl(letter) && Value.Length + letter.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, letter.ToString());
        }
    }

    internal void Edit(Key key)
    {
        // Steps over a surrogate pair as one: with the caret at 3 behind "a" and an emoji, this
        // gives 1.
        int before = caret - (caret > 1 && char.IsLowSurrogate(Value[caret - 1]) ? 2 : Math.Min(caret, 1));
        int after = caret == Value.Length ? caret : caret + (char.IsSurrogatePair(Value, caret) ? 2 : 1);
        (int from, int to) = key switch
        {
            Key.Backspace => (before, caret),
            Key.Delete => (caret, after),
            Key.Left => (before, before),
            Key.Right => (after, after),
            Key.Home => (0, 0),
            Key.End => (Value.Length, Value.Length),
            _ => (caret, caret),
        };
        // Movement keys give an empty range, so this only moves the caret and restarts its blink.
        Replace(from, to, "");
    }

    internal override void Draw(Painter painter, Rect area) =>
        Label?.Caret = Gui.Focused == this && (Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds * 0.6 ? caret : null;

    protected override void OnEnabled() => Gui.Focused = this;

    protected override void OnDisabled()
    {
        if (Gui.Focused == this)
            Gui.Focused = null;
    }

    private void Replace(int from, int to, string inserted)
    {
        // The setter sends the caret to the end, so its real place must be assigned afterwards.
        Value = Value[..from] + inserted + Value[to..];
        (caret, lastEdit) = (from + inserted.Length, Clock.RealTime);
    }
}
