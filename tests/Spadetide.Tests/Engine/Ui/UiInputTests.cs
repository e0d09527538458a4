using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Ui;

public sealed class UiInputTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClicksWithinOnePausedFrameEachMeetTheScreenThatTheLastOneLeft()
    {
        Entity dialog = Kit.Group("Dialog", Button("Confirm")).With(new Modal()).Hidden();
        Show(Button("Open").OnClick(dialog.Show), dialog);
        Clock.TimeScale = 0;

        Controls.MovePointer(game.ScreenSize / 2);
        for (int i = 0; i < 3; i++)
        {
            game.Hold(Key.MouseLeft);
            game.Release(Key.MouseLeft);
        }

        game.Frame();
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
        var rim = new Vector2(button.Widget.ScreenRect.Max.X - 1, button.Widget.ScreenRect.Centre.Y);

        game.MoveMouse(rim);
        game.Hold(Key.MouseLeft);
        game.MoveMouse(rim + new Vector2(slide, 0));
        game.Release(Key.MouseLeft);
        game.Frame();
        Assert.Equal(clicks, heard.Count);
    }

    [Fact]
    public void AKeyPressesOneUsableButtonAndNoneUnderAModal()
    {
        Entity urgent = Button("Urgent").OnKey(Key.E, priority: 1), lower = Button("Lower").OnKey(Key.E);
        Entity modal = Kit.Group("Modal").With(new Modal()).Hidden();
        Show(urgent, lower, Button("Upper").OnKey(Key.E).Keep(out Button upper), modal);

        game.Press(Key.E);
        urgent.Hide();
        game.Press(Key.E);
        upper.Interactable = false;
        game.Hold(Key.E, Key.E, Key.E);
        game.Release(Key.E);
        game.Frame();
        modal.Show();
        game.Press(Key.E);

        Assert.Equal(["Urgent", "Upper", "Lower"], heard);
        Assert.True(Gui.TakesKeyboard);
        modal.Destroy();
        game.Frame();
        Assert.False(Gui.TakesKeyboard);
    }

    [Theory]
    [InlineData(Key.F, "down", "Attack", "up")]
    [InlineData(Key.MouseLeft, "down", "up")]
    public void AHeldButtonHearsTheReleaseEvenAfterItWasHidden(Key key, params string[] expected)
    {
        Entity attack = Button("Attack").OnKey(Key.F).With(new Listener(heard));
        Show(attack);

        game.PointAt(attack);
        game.Hold(key);
        game.Frame();
        attack.Hide();
        game.Release(key);
        game.Frame();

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

        game.MoveMouse(game.ScreenSize / 2);
        game.Press(Key.MouseLeft);

        Assert.Contains(state, Assert.Throws<JourneyException>(() => game.Click(button)).Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndTheWheelReachesItsEnd()
    {
        Entity list =
            Kit.ScrollRow(Enumerable.Range(0, 20).Select(i => Button($"Item {i}"))).Sized(600, 120).Keep(out ScrollView view);
        Show(list);

        game.PointAt(list.Find("Item 1")!);
        game.Hold(Key.MouseLeft);
        game.Frame();
        game.MoveMouse(Controls.Pointer - new Vector2(80, 0));
        game.Release(Key.MouseLeft);
        game.Frame();
        Assert.InRange(view.HorizontalPosition, 0.01f, 0.03f);

        game.Click("Item 19");
        Assert.Equal(["Item 19"], heard);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsLettersFromPressingButtons()
    {
        Entity form = Kit.Group("Form", Kit.InputField("Name", "", maxLength: 6).Keep(out InputField field));
        Show(Button("Dig").OnKey(Key.E), form.Holding(Button("Save").OnKey(Key.Enter).OnClick(form.Hide)));

        game.TypeText("A\n😀bcdefg");
        foreach (Key key in (Key[])[Key.E, Key.Home, Key.Backspace, Key.Right, Key.Right, Key.Backspace, Key.Delete])
            game.Press(key);
        game.TypeText("x");
        game.Press(Key.Enter);
        game.Press(Key.E);

        Assert.Equal("Axcd", field.Value);
        Assert.Equal(["Save", "Dig"], heard);
    }

    [Fact]
    public void ASliderReportsThePlayerButNotTheProgram()
    {
        Show(Kit.Slider("Volume").Keep(out Slider slider));
        List<float> reported = [];
        slider.Changed += reported.Add;

        slider.Value = 0.2f;
        Assert.Empty(reported);
        game.Drag(slider, 0.75f);
        Assert.Equal(0.75f, reported[^1], 0.001f);
    }

    private Entity Button(string name) => Kit.Button(name).OnClick(() => heard.Add(name));

    private void Show(params Entity[] pieces) =>
        game.Start(new SceneDefinition("Ui", root => root.AddChild(Kit.Screen("Screen", 0, pieces))));

    private sealed class Listener(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(Vector2 pointer) => heard.Add("down");

        public void OnPointerUp(Vector2 pointer) => heard.Add("up");
    }
}
