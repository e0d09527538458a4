/*
 * Assembles the whole menu under one root: a screen for the steps, a layer of dialogs above it,
 * the stage with the models, and the controller that links them. Build creates the panels first
 * and hands their parts to a new MainMenuManager, so the panels reach it later through callbacks.
 * Followers then keep the view in line with the state: the screen fades behind dialogs, the
 * settings make way for what covers them, and the trail marks the current step.
 */
using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.Frontend.Waiting;
using Spadetide.Content.Lighting;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Game.Monetisation;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

public static class MenuScene
{
    /// <summary>
    /// In the order of the numbers CurrentStep returns, which index these names and their badges.
    /// </summary>
    private static readonly string[] Steps = ["Hero", "Weapon", "Outfit", "Time"];

    public static void Build(Entity root)
    {
        SoundService.AddTo(root);
        Entity screen = root.AddChild(Screen(
            "Menu",
            Theme.HudOrder,
            StepTrail(),
            Pill("0").At(Anchor.TopRight, Theme.Margin, Theme.Margin + 6).Keep(out Text coins)));
        Entity dialogs = root.AddChild(Screen("Menu dialogs", Theme.DialogOrder));
        // One dialog serves both the character and the weapon step, and the veil below watches it
        // too.
        Entity refusal = StorePanel.NotEnoughCoins();
        CharacterStep characters = CharacterPanels.AddTo(screen, refusal, out Entity characterGrid);
        dialogs.Holding(characterGrid, refusal);
        SelectionStage stage = MenuStage.AddTo(root);

        // A dialog looks tidier over the bare beach, but a refusal should leave the price and the wallet in view.
        CanvasGroup veil = screen.Add(new CanvasGroup());
        // With the refusal open alone the screen stays visible. With another dialog, or with the
        // refusal over the character grid, it fades out. Alpha is used so that the panels' own
        // Shown values, which CurrentStep reads, are left as they are.
        screen.Follows(
            () => Gui.TakesPointer && (!refusal.Shown || characterGrid.Shown), covered => veil.Alpha = covered ? 0 : 1);

        // Kept in a variable because the settings panel holds it and OfferRating shows or hides
        // it.
        Entity rate = HomePanel.RateButton();
        // The initialiser runs before the controller is added to the root, so the panels are given
        // () => Manager and not its value. Store must stay ahead of coinsTexts, because it is what
        // assigns storeCoins.
        MainMenuManager manager = root.Add(new MainMenuManager
        {
            Showcase = stage,
            Home = HomePanel.AddTo(screen, dialogs, characterGrid),
            Characters = characters,
            Weapons = GearPanels.AddWeaponsTo(screen, refusal),
            Items = GearPanels.AddItemsTo(screen),
            DayNightModePanal = DayNightPanel.AddTo(screen, Daylight.Add(root), stage.ENV),
            Levels = LevelPanels.AddTo(dialogs),
            Settings = SettingsPanel.AddTo(dialogs, () => Manager, rate, HomePanel.PolicyLinks()),
            Store = StorePanel.AddTo(dialogs, () => Manager, out Text storeCoins),
            FirstLoading = dialogs.AddChild(WaitingScreens.Overlay("Meet the locals", new LoadingAd { FirstAd = true })),
            SecondLoading = dialogs.AddChild(WaitingScreens.Overlay("Buried nearby", new LoadingAd { SecondAd = true })),
            coinsTexts = [coins, storeCoins],
        });
        OfferRating(manager.settingsPanel, rate);
    }

    /// <summary>The settings ask for stars until the player has given a good rating, and make way for the star dialog.</summary>
    private static void OfferRating(Entity settings, Entity rate)
    {
        settings.Follows(() => AdConstants.shouldDisplayRateMenu, offered => rate.Shown = offered);
        Widget panel = settings.Require<Widget>();
        CanvasGroup fade = settings.Add(new CanvasGroup());
        // Covered means that the panel is among the Gui's widgets but cannot be reached. Fading
        // leaves Shown alone, so the settings reappear by themselves once nothing covers them.
        settings.Follows(() => Gui.Widgets.Contains(panel) && !Gui.IsReachable(panel), covered => fade.Alpha = covered ? 0 : 1);
    }

    /// <summary>Shows how far along the chain the player is. It stays while the panels come and go.</summary>
    private static Entity StepTrail()
    {
        Sprite done = Theme.Candy(Theme.Main, Theme.Round, lip: 0), current = Theme.Candy(Theme.Coins, Theme.Round, lip: 0);
        Entity[] badges = [.. Steps.Select((name, i) => Badge($"{i + 1}  {name}", Theme.Neutral, height: 38))];

        // While the trail takes the top middle, the save notice keeps under the back button.
        Entity trail = Row(8, badges).Padded(8, 0).Tall(52).On(Theme.Glass).At(Anchor.Top, 0, Theme.Margin + 2).With(new PopIn())
            .With(new SaveNoticeSpot(Anchor.TopLeft, Theme.Margin, 96));
        // The follower sits on the outer group and not on the trail, so hiding the trail does not
        // hide what has to bring it back.
        return Group("Steps", trail.Hidden()).Follows(CurrentStep, step =>
        {
            // At step 2 badges 0 and 1 look done, badge 2 is current and badge 3 is a plain
            // groove. Step -1 hides the trail.
            trail.Shown = step >= 0;
            for (int i = 0; i < badges.Length; i++)
                badges[i].On(i < step ? done : i == step ? current : Theme.Groove);
        });
    }

    /// <summary>
    /// The home view is tested first and gives -1, for no step. The character step has no test of
    /// its own: 0 is what remains when none of the later panels is shown, so a new step needs its
    /// own line above it.
    /// </summary>
    private static int CurrentStep() =>
        Manager.Showcase.mainMenuCameraPosition.Shown ? -1
        : Manager.Weapons.playerWeaponSelectionPanel.Shown ? 1
        : Manager.Items.PlayerCustomizationPanal.Shown ? 2
        : Manager.DayNightModePanal.Shown ? 3
        : 0;
}
