/*
 * Puts together the parts of the HUD that do not belong to a single activity, and hands out the
 * ones that the rules change later. Buttons only pass clicks on to the current GameHandler. The
 * constructor also ties the player's controller to the movement hint.
 */
using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The frame of the HUD: coins, the corner buttons, the teleports and the movement hint.</summary>
public sealed class IslandHud
{
    public IslandHud(IslandSite site, IslandPlayer player)
    {
        // A property cannot be an out argument, so the text goes through a local.
        site.Status.AddChild(Kit.Pill("0").Keep(out Text coins));
        Coins = coins;
        CoinTicker.AddTo(site.Hud, () => Hub.totalCoins);
        site.Status.AddChild(HudKit.FreeCoinsButton(StorePanel.FreeCoins, amount => Hub.GetFreeCoins(amount)));

        ViewButton = HudKit.ViewButton(() => Hub.ChangeCameraState());
        site.CornerButtons.Holding(ViewButton, HudKit.PauseButton(() => Hub.PauseClick()));

        Teleports = site.Hud.AddChild(HudKit.SideColumn(
                HudKit.SideButton("Go home", Icons.Home, () => Hub.SetBasePos(), "BASE"),
                HudKit.SideButton("Go shopping", Icons.Shop, () => Hub.SetShopPos(), "SHOP"),
                HudKit.SideButton("Go digging", Icons.Island, () => Hub.SetDiggingPos(), "DIG"))
            .Named("Teleports"));

        MovementHint = site.Hud.AddChild(HudKit.MovementHint());
        // The hint's visibility is the answer to whether input is accepted, so hiding the hint for
        // looks alone would also change that answer.
        player.Rig.Controller.AcceptsInput = () => MovementHint.Shown;
        TooFewCoins = site.Notices.AddChild(HudKit.Refusal("NOT ENOUGH COINS", Icons.Coin));
    }

    public Text Coins { get; }

    public Entity ViewButton { get; }

    public Entity Teleports { get; }

    public Entity MovementHint { get; }

    public Entity TooFewCoins { get; }

    private static GameHandler Hub => GameHandler.Current;
}
