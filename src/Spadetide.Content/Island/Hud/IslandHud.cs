using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The frame of the HUD: coins, the corner buttons, the teleports and the movement hint.</summary>
public sealed class IslandHud
{
    private const int FreeCoins = 5000;

    public IslandHud(IslandSite site, IslandPlayer player)
    {
        site.Status.AddChild(Kit.Pill("0").Keep(out Text coins));
        Coins = coins;
        CoinTicker.AddTo(site.Hud, () => Hub.totalCoins);
        site.Status.AddChild(Kit.AdButton($"+{StaticVariables.ChangeIntToCurrencyFormat(FreeCoins)}", new Vector2(112, 46)))
            .Named("Free coins").OnClick(() => Hub.GetFreeCoins(FreeCoins));

        ViewButton = HudKit.CornerButton("View", Icons.Eye, () => Hub.ChangeCameraState(), caption: "FPP").OnKey(Key.C);

        // Esc closes an open panel before it pauses.
        site.CornerButtons.Holding(ViewButton, HudKit.CornerButton("Pause", Icons.Pause, () => Hub.PauseClick()).OnKey(Key.Escape, -1));

        Teleports = site.Hud.AddChild(Kit.Column(
                Theme.Gap,
                HudKit.CornerButton("Go home", Icons.Home, () => Hub.SetBasePos(), Palette.Teal, "BASE"),
                HudKit.CornerButton("Go shopping", Icons.Shop, () => Hub.SetShopPos(), Palette.Teal, "SHOP"),
                HudKit.CornerButton("Go digging", Icons.Island, () => Hub.SetDiggingPos(), Palette.Teal, "DIG"))
            .Named("Teleports").At(Anchor.Right, Theme.Margin, -20));

        MovementHint = site.Hud.AddChild(HudKit.MovementHint());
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
