/*
 * Builds the pause dialog: key reminders over a way to the menu and a way back. The panel and the
 * resume button share one callback, so both resume through the GameHandler.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

public static class PausePanel
{
    /// <summary>
    /// Only text, which binds nothing: selling on X and discarding on Q are set in PetButtons, so
    /// change both together.
    /// </summary>
    private static readonly (string Keys, string Action)[] Reminders =
    [
        ("1", "Shovel: dig in any dig area"),
        ("2, F", "Weapon: knock rivals over for their loot"),
        ("E", "Pick up, dig, place, use"),
        ("X, Q", "Sell, discard"),
        ("C, F11", "Change view, full screen"),
    ];

    public static Entity Build()
    {
        Entity body = Kit.Column(
            Theme.Gap + 4,
            HudKit.KeyReminders(Reminders),
            Kit.Row(
                24,
                Kit.Button("Menu", Theme.Neutral, Icons.Home).OnClick(() => GameHandler.Current.HomeClick()).OnKey(Key.M),
                HudKit.ResumeButton(Resume)));
        return Kit.Panel("PAUSED", new Vector2(590, 380), body.Fill(), Resume, Icons.Pause);
    }

    private static void Resume() => GameHandler.Current.ResumeClick();
}
