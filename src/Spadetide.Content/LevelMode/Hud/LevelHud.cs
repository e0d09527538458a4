using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Shared;
using Spadetide.Game.LevelMode;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>All that is on the screen while a level is played.</summary>
internal sealed class LevelHud
{
    // The goal and the warnings take the top middle, and the news and the messages the bottom middle, so the save notice
    // keeps to the left, between the gift and the special banner.
    private const float SpecialBannerBottom = 128, SaveNoticeBottom = 196;
    private const float PortraitRoom = 30;

    // Fields, because a description hands out its parts through out arguments.
    public readonly Text Coins, Name, Title, Earnings, Time, Hint;
    public readonly Image Portrait, Weapon, EarningsBar;
    public readonly Entity Root, ViewButton, MusicButton, HomeButton;

    public LevelHud(Entity screen)
    {
        Entity status = HudKit.StatusRow().Holding(
            Kit.Pill("0").Keep(out Coins),
            HudKit.FreeCoinsButton(StorePanel.FreeCoins, amount => Manager.GetFreeCoins(amount)));
        // As wide as the name, and tucked under the coins, so that it leaves the rival bases' boards beyond it in view.
        Entity nameTag = Kit.Row(
                0,
                Kit.Group("Room for the portrait").Sized(PortraitRoom, 0),
                Kit.Title("", 20).Keep(out Name),
                Kit.Picture((Sprite?)null, 50).At(Anchor.Left, -8, -2).Keep(out Portrait))
            .Named("Name tag").Padded(12, 0).Tall(32).On(Theme.Glass).At(Anchor.TopLeft, Theme.Margin + 6, 80);

        Entity goal = Kit.Group(
            "Goal",
            Kit.Title("", 22).Sized(300, 28).Aligned(Anchor.Left).At(Anchor.TopLeft, 20, 6).Keep(out Title),
            Kit.ProgressBar(286, 34).At(Anchor.BottomLeft, 14, 10).Keep(out Earnings).As(out Entity bar),
            Kit.Picture(Icons.Stopwatch, 34).At(Anchor.TopRight, 44, 5),
            Kit.Title("", 34).Sized(104, 38).At(Anchor.BottomRight, 10, 8).Keep(out Time))
            .On(Theme.Glass).Sized(424, 82).At(Anchor.Top, 0, 12);
        EarningsBar = bar.Child(0).Require<Image>();

        Entity hint = Kit.Row(0, Kit.Heading("", 21).Keep(out Hint)).Named("Hint").Padded(20, 9)
            .On(Theme.Candy(Palette.Cream, radius: 18, lip: 3)).At(Anchor.Bottom, 0, Theme.Margin);

        Entity corner = HudKit.CornerRow().Holding(
            HudKit.CornerButton("Music", Icons.Music, () => Manager.ChangeMusic()).As(out MusicButton),
            HudKit.ViewButton(() => Manager.ChangeCameraState()).As(out ViewButton),
            HudKit.PauseButton(() => Manager.Pause_Btn_Function()));

        Entity arms = HudKit.SideButton("Weapons", Icons.Sword, () => Manager.WeaponsPanelEnable(true), "ARMS");
        Weapon = arms.OnKey(Key.Digit2).Child(1).Require<Image>();
        Entity side = HudKit.SideColumn(
            HudKit.SideButton("Go home", Icons.Home, () => Manager.BackHome(), "BASE").As(out HomeButton),
            HudKit.SideButton("Store", Icons.Shop, () => Manager.StorePanelEnable(StoreShelves.BundleTab), "STORE"),
            arms);

        Entity attack = HudKit.AttackButton().With(new ButttonClick { buttonType = StaticVariables.ButtonType.PlayerHit_Button });
        Root = screen.AddChild(Kit.Group("Playing", status, nameTag, LockStatus(), goal, hint, corner, side, attack,
            HudKit.MovementHint()).With(new SaveNoticeSpot(Anchor.BottomLeft, Theme.Margin, SaveNoticeBottom)));
        CoinTicker.AddTo(Root, () => Manager.totalCoins);
    }

    /// <summary>Counts down to the next special delivery. Child 0 is the header and child 1 the time.</summary>
    public static Entity SpecialBanner() => Kit.Column(0, Kit.Title("", 15, Palette.Yellow), Kit.Title("", 24))
        .Named("Special banner").Padded(12, 5).On(Theme.Glass).At(Anchor.BottomLeft, Theme.Margin, SpecialBannerBottom);

    /// <summary>Tells from anywhere in the arena whether the own base can be robbed.</summary>
    private static Entity LockStatus()
    {
        Entity tag = Kit.Group(
            "Lock status",
            Kit.Title("", 22).Fill(40, 2, 12, 2).Keep(out Text label),
            Kit.Picture(Icons.Lock, 44).At(Anchor.Left, -4, -2).Keep(out Image icon));
        return tag.On(Theme.Glass).Sized(124, 38).At(Anchor.Top, 290, 24).Follows(
            () => MathF.Ceiling(Manager.envInfo.playerBaseInfo.gateTime),
            seconds => (label.Value, label.Color, icon.Sprite) = seconds > 0
                ? (StaticVariables.TimeText(seconds), Palette.Lime, Icons.Lock)
                : ("OPEN", Palette.Coral, Icons.Door));
    }
}
