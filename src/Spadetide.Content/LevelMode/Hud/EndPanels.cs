/*
 * Builds the win, fail and pause panels on the given screen and wires their buttons to the
 * Manager. The constructor makes each panel's content first and then wraps it in a titled frame,
 * handing out the pieces that others need as fields. Sentences with live figures are not written
 * here but by Verdict, when the Manager's IsOver changes. HasNextLevel decides both the winning
 * sentence and whether skipping is offered.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>The panels that stop a level: win, fail and pause.</summary>
internal sealed class EndPanels
{
    private static readonly Vector2 SideButton = new(180, 64);

    /// <summary>
    /// Shown on the pause panel only, as pairs of a key and what it does.
    /// </summary>
    private static readonly (string Keys, string Action)[] Reminders =
    [
        ("E", "Buy, steal, lock your base, use"),
        ("X", "Sell: half the price and all it has earned"),
        ("F", "Swing: a thief drops the loot"),
        ("C, F11", "Change view, full screen"),
    ];

    /// <summary>
    /// Fields rather than properties, because DoubleButton and Reward are filled through out
    /// arguments in the constructor.
    /// </summary>
    public readonly Entity Win, Fail, Pause, WinButtons, DoubleButton;
    public readonly Text Reward;

    public EndPanels(Entity screen)
    {
        // Built ahead of the column that contains it and kept in a field, so that the whole row
        // can be reached apart from the panel.
        WinButtons = Kit.Row(
            18,
            MenuButton(),
            Kit.AdButton("Double", SideButton).OnClick(() => Manager.GetWin2xCoins()).As(out DoubleButton),
            Kit.Button("Next", icon: Icons.Play).OnClick(() => Manager.Next_Btn_Function()).OnKey(Key.Enter)).With(new PopIn());
        // The reward text starts empty, as the amount is not known while the panel is being built.
        Entity won = Kit.Column(
            Theme.Gap,
            Emblem(Icons.Trophy, Palette.Gold),
            Verdict(() => HasNextLevel
                ? $"Level {Manager.currentLevel} is yours! Your brainrots come along to the next."
                : "You out-earned them all. The market is yours!"),
            Kit.Row(10, Kit.Picture(Icons.Coin, 60), Kit.Title("", 52, Palette.Yellow).Keep(out Reward)),
            Kit.Group("Choices", WinButtons).Tall(68));
        Win = screen.AddChild(Kit.Panel("LEVEL WON!", new Vector2(700, 480), won.Fill(), color: Theme.Main));

        // The figures in the sentence are read late, inside the lambda. Read here, they would show
        // the earnings at the time the HUD was built.
        Entity failed = Kit.Column(
            Theme.Gap,
            Emblem(Icons.Stopwatch, Palette.Coral),
            Verdict(() => $"Your base earns {StaticVariables.PriceText(Manager.envInfo.playerBaseInfo.EarningsPerSecond)} of "
                + $"{StaticVariables.PriceText(Manager.levelInfo.TargetEarnings)} a second.\n"
                + "You keep your brainrots for the next try."),
            Kit.Row(
                18,
                MenuButton(),
                Kit.AdButton("Skip", SideButton).OnClick(() => Manager.GetSkipLevel()).As(out Entity skip),
                Kit.Button("Retry", icon: Icons.Retry).OnClick(() => Manager.Restart_Btn_Function()).OnKey(Key.Enter)));
        // On the last level there is nothing to skip to, so the button goes and Menu and Retry
        // remain.
        failed.Follows(() => HasNextLevel, hasNext => skip.Shown = hasNext);
        Fail = screen.AddChild(Kit.Panel("TIME'S UP!", new Vector2(700, 430), failed.Fill(), color: Theme.Danger));

        Entity paused = Kit.Column(
            Theme.Gap + 4,
            HudKit.KeyReminders(Reminders),
            Kit.Row(
                14,
                MenuButton(),
                Kit.Button("Restart", Theme.Neutral, Icons.Retry, SideButton).OnClick(() => Manager.Restart_Btn_Function()),
                Kit.Button("Settings", Theme.Neutral, Icons.Gear, SideButton).OnClick(() => Manager.SettingsPanelEnable(true))),
            HudKit.ResumeButton(Resume));
        // Resume is passed to the panel as well as to its button. The win and fail panels get no
        // such action, so they offer only their own buttons.
        Pause = screen.AddChild(Kit.Panel("PAUSED", new Vector2(650, 430), paused.Fill(), Resume, Icons.Pause));
    }

    /// <summary>
    /// Levels count from one, so with ten of them level 9 still has a next one and level 10 has
    /// none.
    /// </summary>
    private static bool HasNextLevel => Manager.currentLevel < StaticVariables.TotalNormalLevels;

    private static void Resume() => Manager.Resume_Btn_Function();

    /// <summary>
    /// Makes a new button at each call, because all three panels need their own.
    /// </summary>
    private static Entity MenuButton() =>
        Kit.Button("Menu", Theme.Neutral, Icons.Home, SideButton).OnClick(() => Manager.Home_Btn_Function());

    private static Entity Emblem(Sprite icon, Color glow) =>
        Kit.Emblem(icon, 130, raysSize: 230, glow.WithAlpha(0.55f)).Tall(140);

    /// <summary>A sentence that is composed when its panel appears.</summary>
    private static Entity Verdict(Func<string> compose) =>
        Kit.Body("", 23).Keep(out Text label).Follows(() => Manager.IsOver, _ => label.Value = compose());
}
