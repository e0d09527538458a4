using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Testing;

public sealed partial class GameDriver
{
    private const int MostWheelTurns = 200;

    // Long enough for a panel to finish popping in.
    private const double SettleSeconds = 0.3;

    /// <summary>The UI as it stands now.</summary>
    private UiSystem Arranged
    {
        get
        {
            App.MakeCurrent();
            App.Gui.Arrange();
            return App.Gui;
        }
    }

    /// <summary>The buttons that a player could press, if need be after scrolling to them.</summary>
    public List<Button> UsableButtons() => [.. Shown<Button>().Where(button => App.Gui.IsUsable(button.Widget))];

    /// <summary>Every text on the screen, those under a modal too.</summary>
    public List<string> VisibleTexts() => [.. Shown<Text>().Where(LayoutCheck.IsInView).Select(text => text.Value)];

    /// <summary>Whether a label on the screen contains the text.</summary>
    public bool Sees(string text) => VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitToSee(string text, double timeout = 10) => WaitUntil(() => Sees(text), timeout, $"the text \"{text}\"");

    public bool CanClick(string nameOrText) => UsableButtons().Exists(button => IsCalled(button, nameOrText));

    /// <summary>Clicks the topmost button with that entity name or label.</summary>
    public void Click(string nameOrText)
    {
        List<Button> usable = UsableButtons();
        Button? button = usable.FindLast(found => IsCalled(found, nameOrText));
        string names = string.Join(", ", usable.Select(found => found.Entity.Name));
        Expect(button is not null, $"No usable button is called \"{nameOrText}\". There are: {names}.");
        Click(button!.Entity);
    }

    public void Click(Component control) => Click(control.Entity);

    /// <summary>Clicks the control at its place on the screen. Fails if it is hidden, covered or disabled.</summary>
    public void Click(Entity control)
    {
        PointAt(control);
        Hold(Key.MouseLeft);
        Release(Key.MouseLeft);
        Frames(2);
    }

    /// <summary>Moves the pointer onto the control, after scrolling it into view with the wheel.</summary>
    public void PointAt(Entity control)
    {
        UiSystem ui = Arranged;
        Expect(control.IsActive && control.Get<Widget>() is { IsVisible: true }, $"{control} is hidden.");
        Widget widget = control.Require<Widget>();
        Expect(ui.IsReachable(widget), $"{control} is under a modal, or on no canvas.");
        Expect(ui.IsUsable(widget), $"{control} is disabled.");
        ScrollTo(widget);

        // The middle may belong to a smaller button on top, as on a tile with a price.
        Rect place = widget.ScreenRect;
        Vector2[] spots = [place.Centre, place.Min + place.Size * new Vector2(0.5f, 0.25f)];
        int free = Array.FindIndex(spots, spot => ui.HitAt(spot) == widget);
        Expect(free >= 0, ui.HitAt(place.Centre) is { } cover
            ? $"{control} is covered by {cover.Entity}."
            : $"{control} is off the screen or takes no clicks.");
        App.Controls.MovePointer(spots[free]);
    }

    /// <summary>Drags the knob to a value from 0 to 1.</summary>
    public void Drag(Slider slider, float value)
    {
        PointAt(slider.Entity);
        App.Controls.MovePointer(slider.ScreenPointOf(slider.Value));
        Hold(Key.MouseLeft);
        Frame();
        App.Gui.Arrange();
        MoveMouse(slider.ScreenPointOf(value));
        Release(Key.MouseLeft);
        Frame();
    }

    /// <summary>Lets panels settle, then fails on texts and buttons that overlap, are cut off, are tiny or spill out.</summary>
    public void CheckLayout()
    {
        Wait(SettleSeconds);
        ExpectSoundLayout();
    }

    /// <summary>Takes a shot and checks the layout in the smallest, the usual, the squarest and the widest window.</summary>
    public void ShotAtEverySize(string name)
    {
        Vector2 before = ScreenSize;
        Wait(SettleSeconds);
        foreach ((int width, int height) in LayoutCheck.WindowSizes)
        {
            Resize(width, height);
            Shot($"{name}-{width}x{height}");
            ExpectSoundLayout();
        }

        Resize((int)before.X, (int)before.Y);
    }

    /// <summary>
    /// Fails when the widget lies over a text or a button at any of the window sizes. The layout check passes over what other
    /// canvases hold, which suits a panel but not a card that shows over every screen.
    /// </summary>
    /// <param name="part">A piece of it that stands out over its edge, to check in its place.</param>
    public void ExpectCoversNothing(Entity top, Entity? part = null)
    {
        Vector2 before = ScreenSize;
        Wait(SettleSeconds);
        foreach ((int width, int height) in LayoutCheck.WindowSizes)
        {
            Resize(width, height);
            IReadOnlyList<Widget> widgets = Arranged.Widgets;
            Rect place = (part ?? top).Require<Widget>().ScreenRect.Grown(-LayoutCheck.Tolerance);
            List<string> covered =
            [
                .. widgets
                    .Where(widget => widget.IsVisible && !widget.Entity.IsWithin(top) && !widget.ScreenRect.Intersection(place).IsEmpty)
                    .Where(widget => widget.Entity.Get<Text>() is { Value.Length: > 0 } || widget.Entity.Get<Button>() is not null)
                    .Select(widget => widget.Entity.Path),
            ];
            Expect(covered.Count == 0, $"At {width}x{height}, {part ?? top} covers {string.Join(", ", covered)}.");
        }

        Resize((int)before.X, (int)before.Y);
    }

    private static bool IsCalled(Button button, string nameOrText) =>
        button.Entity.Name == nameOrText
        || button.Entity.GetAllInChildren<Text>().Exists(
            label => label.Entity.IsActive && label.Value == nameOrText && label.Entity.GetInParents<Button>() == button);

    private void ExpectSoundLayout()
    {
        List<string> problems = [.. LayoutCheck.Problems(Arranged, ScreenSize)];
        Expect(problems.Count == 0, $"At {ScreenSize.X}x{ScreenSize.Y}:\n{string.Join('\n', problems)}\n");
    }

    private List<T> Shown<T>() where T : Graphic =>
        [.. Arranged.Widgets.Where(widget => widget.IsVisible).Select(widget => widget.Entity.Get<T>()).OfType<T>()];

    private void ScrollTo(Widget widget)
    {
        if (widget.Entity.Parent?.GetInParents<ScrollView>() is not { } list)
            return;

        int axis = (int)list.Axis;
        for (int turn = 0; turn < MostWheelTurns && !widget.ScreenClip.Grown(-1).Contains(widget.ScreenRect.Centre); turn++)
        {
            App.Controls.MovePointer(list.Widget.ScreenRect.Centre);
            Scroll(MathF.Sign(list.Widget.ScreenRect.Centre[axis] - widget.ScreenRect.Centre[axis]));
            WaitUntil(() => !list.IsGliding, 2, "the list to come to rest");
            App.Gui.Arrange();
        }
    }
}
