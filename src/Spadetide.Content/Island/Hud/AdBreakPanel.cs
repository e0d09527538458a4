using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The coins that make up for a timed ad break. The player can run on while it is open.</summary>
public sealed class AdBreakPanel
{
    public AdBreakPanel(IslandSite site)
    {
        Steps = [.. GameHandler.AdBreakRewards.Select(Step)];
        Entity body = Kit.Column(
            Theme.Gap + 2,
            Kit.Body("Thanks for waiting! Each break pays more.", 22),
            Kit.Row(Theme.Gap, Steps),
            Kit.Button("Claim", icon: Icons.Coins).OnClick(() => GameHandler.Current.ClaimRewardInterstitial()).OnKey(Key.Enter, 1));
        Panel = site.Dialogs.AddChild(
            Kit.Panel("BREAK BONUS", new Vector2(600, 370), body.Fill(), icon: Icons.Gift, color: Palette.Orange, modal: false));
    }

    public Entity Panel { get; }

    public IReadOnlyList<Entity> Steps { get; }

    // The rules show child 1 of the step that is due.
    private static Entity Step(double coins, int step) => Kit.Group(
            $"Step {step + 1}",
            Kit.Group("Plain").On(Theme.Tile),
            Kit.Group("Due", Kit.ChosenMark()).On(Theme.SelectedTile),
            Kit.TilePicture(step == 0 ? Icons.Coin : Icons.Coins, 58 + step * 7),
            Kit.TileCaption(StaticVariables.ChangeIntToCurrencyFormat(coins), 27))
        .Sized(118, 130);
}
