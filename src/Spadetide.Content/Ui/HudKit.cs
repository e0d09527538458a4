using Spadetide.Content.Sounds;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>The pieces that the HUDs of both modes share, so that they look and play alike.</summary>
public static class HudKit
{
    public const float CornerButtonSize = 62;

    /// <summary>How far the column of context buttons stands off the bottom edge.</summary>
    public const float ContextRowBottom = 178;

    /// <summary>How far the attack button in the bottom right corner reaches in from the right edge.</summary>
    public const float AttackButtonReach = AttackButtonMargin + AttackButtonSize;

    private const float AttackButtonSize = 104, AttackButtonMargin = Theme.Margin + 10;

    public static readonly Vector2 ContextButtonSize = new(270, 72);

    private static readonly Sprite KeyFace = Theme.Candy(Palette.White, radius: 8, lip: 3);

    public static Entity StatusRow() => Kit.Row(Theme.Gap + 8).Named("Status").At(Anchor.TopLeft, Theme.Margin + 6, Theme.Margin);

    public static Entity CornerRow() => Kit.Row(Theme.Gap).Named("Corner buttons").At(Anchor.TopRight, Theme.Margin, Theme.Margin - 4);

    /// <summary>Beside the character rather than over it, at the height of its feet.</summary>
    public static Entity ContextRow() => Kit.Column(Theme.Gap + 4).Named("Context buttons").At(Anchor.Bottom, 270, ContextRowBottom);

    public static Entity CornerButton(string name, Sprite icon, Action action, Color? color = null, string? caption = null) =>
        Kit.IconButton(name, icon, color, CornerButtonSize, caption).OnClick(action);

    /// <summary>The column of shortcuts at the right edge.</summary>
    public static Entity SideColumn(params IEnumerable<Entity> buttons) =>
        Kit.Column(Theme.Gap, buttons).At(Anchor.Right, Theme.Margin, -20);

    public static Entity SideButton(string name, Sprite icon, Action action, string caption) =>
        CornerButton(name, icon, action, Palette.Teal, caption);

    public static Entity ViewButton(Action toggle) => CornerButton("View", Icons.Eye, toggle, caption: "FPP").OnKey(Key.C);

    /// <summary>Yields Esc to any open panel, which closes first.</summary>
    public static Entity PauseButton(Action pause) => CornerButton("Pause", Icons.Pause, pause).OnKey(Key.Escape, -1);

    public static Entity ResumeButton(Action resume) =>
        Kit.Button("Resume", icon: Icons.Play, size: new Vector2(250, 64)).OnClick(resume).OnKey(Key.Enter);

    public static Entity FreeCoinsButton(int amount, Action<int> request) =>
        Kit.AdButton($"+{StaticVariables.ChangeIntToCurrencyFormat(amount)}", new Vector2(112, 46))
            .Named("Free coins").OnClick(() => request(amount));

    /// <summary>A hidden button for what the player can do right here. Child 0 is the label, child 1 the icon.</summary>
    /// <param name="priority">Decides which button the key presses when several show.</param>
    public static Entity ContextButton(string text, Sprite icon, Action action, Color? color = null, Key key = Key.E, int priority = 0) =>
        Kit.Button(text, color, icon, ContextButtonSize).OnClick(action).OnKey(key, priority).With(new PopIn()).Hidden();

    public static Entity AttackButton() => Kit.IconButton("Attack", Icons.Sword, Theme.Danger, AttackButtonSize, "HIT")
        .OnKey(Key.F).At(Anchor.BottomRight, AttackButtonMargin, Theme.Margin + 6);

    /// <summary>The reminder of the movement keys, in the bottom left corner.</summary>
    public static Entity MovementHint() => Kit
        .Column(3, HintLine("Move", "W", "A", "S", "D"), HintLine("Jump", "Space"), HintLine("Look", "Right mouse"))
        .Named("Movement hint").Aligned(Anchor.Left).Padded(14, 10).On(Theme.Glass).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

    /// <summary>A hidden speech bubble that tells a new player what to do next. Child 0 is the label.</summary>
    public static Entity Hint(string text, Sprite? icon = null) => Kit
        .Row(10, Kit.Heading(text, 23), Kit.Picture(icon ?? Icons.Pointer, 40))
        .Named(text).Padded(20, 8).On(Theme.Candy(Palette.Cream, radius: 20, lip: 4)).With(new Pulse { Amount = 0.02f }).Hidden();

    /// <summary>A hidden notice that something cannot be done. It buzzes and hides itself. Child 0 is the label.</summary>
    public static Entity Refusal(string text, Sprite? icon = null) =>
        Kit.Notice(text, icon ?? Icons.Warning).With(new Play_Audio { playOnAwake = true, audioClip_1 = Sfx.Error });

    /// <summary>The pause panel's table of what the keys do.</summary>
    public static Entity KeyReminders(IEnumerable<(string Keys, string Action)> reminders) => Kit.Column(
        4,
        reminders.Select(reminder => Kit.Row(
            10,
            Kit.Heading(reminder.Keys, 22, Palette.Blue).Wide(74).Aligned(Anchor.Left),
            Kit.Label(reminder.Action, Lettering.Body(21), Palette.Ink))))
        .Aligned(Anchor.Left).Padded(18, 14).On(Theme.Well).FillWidth();

    private static Entity HintLine(string action, params IEnumerable<string> keys) =>
        Kit.Row(3, [Kit.Title(action, 16).Wide(44).Aligned(Anchor.Left), .. keys.Select(KeyCap)]);

    private static Entity KeyCap(string key) => Kit.Row(0, Kit.Heading(key, 14)).Padded(7, 0).Tall(24).On(KeyFace);
}
