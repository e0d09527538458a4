/*
 * Drives a running game with simulated mouse, wheel and keyboard input and checks which widgets
 * react. Show starts a scene holding the pieces under test, and buttons made by the Button helper
 * write their names to heard when clicked, so the order of entries is the order of clicks. Input
 * given through Hold, Release and MoveMouse is followed by a Frame before the outcome is compared.
 * Tests that need a widget's screen rectangle draw the screen first, so that the layout is up to
 * date.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Ui;

public sealed class UiInputTests : GameFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void ClicksWithinOnePausedFrameEachMeetTheScreenThatTheLastOneLeft()
    {
        Entity dialog = Kit.Group("Dialog", Button("Confirm")).With(new Modal()).Hidden();
        Show(Button("Open").OnClick(dialog.Show), dialog);
        Clock.TimeScale = 0;

        Controls.MovePointer(Game.ScreenSize / 2);
        // Three clicks are queued before a single frame. The first opens the dialog, so the other
        // two must find Confirm on top at the same spot; testing all three against the screen as
        // the frame began would give Open three times.
        for (int i = 0; i < 3; i++)
        {
            Game.Hold(Key.MouseLeft);
            Game.Release(Key.MouseLeft);
        }

        Game.Frame();
        Assert.Equal(["Open", "Confirm", "Confirm"], heard);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 0)]
    public void AClickOnTheRimCountsThoughThePressShrinksTheButton(float slide, int clicks)
    {
        Entity button = Button("Rim");
        Show(button);
        Gui.DrawScreen(new QuadList());
        // One unit inside the right edge of the button at rest, and so outside its picture once
        // the press shrinks it. Sliding 30 further leaves the button altogether, and the release
        // then makes no click.
        var rim = new Vector2(button.Widget.ScreenRect.Max.X - 1, button.Widget.ScreenRect.Centre.Y);

        Game.MoveMouse(rim);
        Game.Hold(Key.MouseLeft);
        Game.MoveMouse(rim + new Vector2(slide, 0));
        Game.Release(Key.MouseLeft);
        Game.Frame();
        Assert.Equal(clicks, heard.Count);
    }

    [Fact]
    public void AKeyPressesOneUsableButtonAndNoneUnderAModal()
    {
        Entity urgent = Button("Urgent").OnKey(Key.E, priority: 1), lower = Button("Lower").OnKey(Key.E);
        Entity modal = Kit.Group("Modal").With(new Modal()).Hidden();
        Show(urgent, lower, Button("Upper").OnKey(Key.E).Keep(out Button upper), modal);

        // Priority decides first, so Urgent answers. With it hidden, Upper beats Lower at equal
        // priority, being the later piece. With Upper disabled, Lower answers, and only once
        // although the key is held down three times before its release. Under the modal nobody
        // does.
        Game.Press(Key.E);
        urgent.Hide();
        Game.Press(Key.E);
        upper.Interactable = false;
        Game.Hold(Key.E, Key.E, Key.E);
        Game.Release(Key.E);
        Game.Frame();
        modal.Show();
        Game.Press(Key.E);

        Assert.Equal(["Urgent", "Upper", "Lower"], heard);
        Assert.True(Gui.TakesKeyboard);
        modal.Destroy();
        Game.Frame();
        Assert.False(Gui.TakesKeyboard);
    }

    /// <summary>
    /// A key clicks as it goes down, so Attack stands between the two pointer events. The mouse
    /// clicks on release, by which time the button is hidden, so only the release itself is heard.
    /// </summary>
    [Theory]
    [InlineData(Key.F, "down", "Attack", "up")]
    [InlineData(Key.MouseLeft, "down", "up")]
    public void AHeldButtonHearsTheReleaseEvenAfterItWasHidden(Key key, params string[] expected)
    {
        Entity attack = Button("Attack").OnKey(Key.F).With(new Listener(heard));
        Show(attack);

        Game.PointAt(attack);
        Game.Hold(key);
        // The press has to be handled before the button is hidden, or there would be no held
        // button to hear the release.
        Game.Frame();
        attack.Hide();
        Game.Release(key);
        Game.Frame();

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("under a modal")]
    public void NeitherTheMouseNorTheDriverCanClickAButtonThatIs(string state)
    {
        Entity button = Button("Buy"),
            group = Kit.Group("Group", button).With(new CanvasGroup { Interactable = state != "disabled" });
        Entity card = Kit.Card(Theme.Paper), modal = Kit.Group("Modal").With(new Modal());
        (group.Shown, card.Shown, modal.Shown) = (state != "hidden", state == "covered", state == "under a modal");
        Show(group, card, modal);

        Game.MoveMouse(Game.ScreenSize / 2);
        Game.Press(Key.MouseLeft);

        Assert.Contains(state, Assert.Throws<JourneyException>(() => Game.Click(button)).Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndTheWheelReachesItsEnd()
    {
        Entity list =
            Kit.ScrollRow(Enumerable.Range(0, 20).Select(i => Button($"Item {i}"))).Sized(600, 120).Keep(out ScrollView view);
        Show(list);

        Game.PointAt(list.Find("Item 1")!);
        Game.Hold(Key.MouseLeft);
        Game.Frame();
        Game.MoveMouse(Controls.Pointer - new Vector2(80, 0));
        Game.Release(Key.MouseLeft);
        Game.Frame();
        Assert.InRange(view.HorizontalPosition, 0.01f, 0.03f);

        Game.Click("Item 19");
        // A single entry also proves that the drag, which began and ended with the mouse button on
        // Item 1's row, clicked nothing.
        Assert.Equal(["Item 19"], heard);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-9, 0)]
    [InlineData(0, 70)]
    [InlineData(-2, -30)]
    public void AGridComesToRestWithItsRowsWholeAfterTheWheelOrADrag(float notches, float drag)
    {
        var cell = new Vector2(100, 80);
        Entity list = Kit.PagedGrid(cell, rows: 2, Enumerable.Range(0, 24).Select(i => Button($"Item {i}")))
            .Wide(500).Keep(out ScrollView view);
        Show(list);
        Gui.DrawScreen(new QuadList());

        Game.MoveMouse(list.Widget.ScreenRect.Centre);
        // The wheel and the drag are tried one after the other, each followed by a wait, because a
        // drag begun during the glide would start from an unsettled position.
        if (notches != 0)
            Game.Scroll(notches);
        Game.WaitUntil(() => !view.IsGliding, 2, "the wheel's glide");
        Game.Hold(Key.MouseLeft);
        // Screen y grows downwards, so a positive drag moves the pointer up and the list forward.
        Game.MoveMouse(Controls.Pointer - new Vector2(0, drag));
        Game.Release(Key.MouseLeft);
        Game.Frame();
        Game.WaitUntil(() => !view.IsGliding, 2, "the list to settle");
        // Tile rectangles are read below, so the layout is brought up to date with the settled
        // position first.
        Gui.DrawScreen(new QuadList());

        // Four columns fit, so two whole rows are eight tiles, and a sliver of any other would count as a ninth.
        Rect window = list.Widget.ScreenRect;
        List<float> seen = [.. list.Child(0).Children.Select(tile => tile.Widget.ScreenRect.Intersection(window).Size.Y)
            .Where(height => height > 0.5f)];
        Assert.Equal(8, seen.Count);
        Assert.All(seen, height => Assert.Equal(cell.Y, height, 0.5f));
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsLettersFromPressingButtons()
    {
        Entity form = Kit.Group("Form", Kit.InputField("Name", "", maxLength: 6).Keep(out InputField field));
        Show(Button("Dig").OnKey(Key.E), form.Holding(Button("Save").OnKey(Key.Enter).OnClick(form.Hide)));

        // The line break is dropped and the limit cuts the text to A😀bcd, which is six UTF-16
        // units with the emoji as two. Backspace at the start does nothing; after two steps right
        // it removes the whole emoji, Delete takes the b, and x goes in behind the A, giving Axcd.
        Game.TypeText("A\n😀bcdefg");
        foreach (Key key in (Key[])[Key.E, Key.Home, Key.Backspace, Key.Right, Key.Right, Key.Backspace, Key.Delete])
            Game.Press(key);
        Game.TypeText("x");
        Game.Press(Key.Enter);
        // Save has hidden the form by now, so E reaches Dig again. The E pressed while the field
        // was in use left no entry.
        Game.Press(Key.E);

        Assert.Equal("Axcd", field.Value);
        Assert.Equal(["Save", "Dig"], heard);
    }

    [Fact]
    public void ASliderReportsThePlayerButNotTheProgram()
    {
        Show(Kit.Slider("Volume").Keep(out Slider slider));
        List<float> reported = [];
        slider.Changed += reported.Add;

        // Setting the value in code raises no Changed event, so a handler that writes back to the
        // slider does not call itself.
        slider.Value = 0.2f;
        Assert.Empty(reported);
        Game.Drag(slider, 0.75f);
        Assert.Equal(0.75f, reported[^1], 0.001f);
    }

    private Entity Button(string name) => Kit.Button(name).OnClick(() => heard.Add(name));

    private void Show(params Entity[] pieces) =>
        Game.Start(new SceneDefinition("Ui", root => root.AddChild(Kit.Screen("Screen", 0, pieces))));

    private sealed class Listener(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(Vector2 pointer) => heard.Add("down");

        public void OnPointerUp(Vector2 pointer) => heard.Add("up");
    }
}
