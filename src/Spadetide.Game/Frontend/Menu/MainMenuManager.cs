/*
 * Sets up the menu scene and runs its first panel: coins, name, exit, rating and links. OnCreated
 * claims the shared instance and does the work of a first launch; OnEnabled runs at each entry,
 * fills in missing saved values, unlocks the first thing of each family, and only then draws
 * coins, name, panels, character and item from what is saved. Coins, whether earned or just
 * redrawn, go through UpdateCoins, so that the saved sum, totalCoins and the labels agree.
 */
using Spadetide.Game.Frontend.Shared;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Platform;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

/// <summary>The controller of the menu scene. This file sets the scene up and serves its first panel.</summary>
public sealed partial class MainMenuManager : Storefront
{
    private const string FirstLaunchKey = "MyFirstPlay";
    private const double StartingCoins = 5000;
    private const int StartingBaseSize = 10;
    private const int LettersOnNameLabel = 6;

    private static readonly SceneSlot<MainMenuManager> Slot = new();

    public static MainMenuManager? instance => Slot.Value;

    public required HomeScreen Home { get; init; }

    public required SelectionStage Showcase { get; init; }

    public required IReadOnlyList<Text> coinsTexts { get; init; }

    public void Apply_Quality_Settings(int ram)
    {
        // Only devices with at most this much memory get the light quality level; others keep the
        // level they have.
        if (!DeviceClass.HasAtMost(ram))
            return;

        Visuals.QualityLevel = RenderWorld.LightQuality;
        Log.Info("QualitySettings_Num = 2");
    }

    /// <summary>
    /// Saves first, then reads the sum back for the labels. Adding 0 is a plain redraw: with 5000
    /// saved, the sum stays 5000 and the labels are rewritten, which is how OnEnabled uses it,
    /// without the sound.
    /// </summary>
    public void UpdateCoins(double coinsToAdd, bool sound)
    {
        SavedGame.Coins += coinsToAdd;
        totalCoins = SavedGame.Coins;
        foreach (Text label in coinsTexts)
            label.Value = ChangeIntToCurrencyFormat(totalCoins);
        if (sound && SoundController.instance is { } sounds)
            sounds.PlayEffect(sounds.coinsAudioClip);
    }

    public void UpdateNameTexts()
    {
        // Only the labels get the shortened text; the stored name stays whole.
        string shown = FirstLetters(Prefs.GetString(PlayerName), LettersOnNameLabel);
        foreach (Text label in nameTexts)
            label.Value = shown;
    }

    public void SetDefaultPanel()
    {
        EntityLists.Hide(
            exitPanel, enterNamePanel, storePanel, settingsPanel, modeSelectionPanel, levelSelectionPanel,
            playerSelectionPanel, playerWeaponSelectionPanel);
        mainMenuPanel.Show();
        Showcase.LookAtHome();
        // Goes back to the saved choice before the buttons are checked, so that a character merely
        // browsed to is no longer the current one.
        playerNum = ChosenCharacter;
        CheckPlayerSelectionBtns();
    }

    public void SetUpEnv() => ENV.Show();

    public void EnableEnterNamePanel(bool enable)
    {
        Click();
        enterNamePanel.Shown = enable;
    }

    public void SaveName()
    {
        // An empty field keeps the old name, yet the panel still closes. The click sound comes
        // from EnableEnterNamePanel, so none is played here.
        if (inputField.Value != "")
            Prefs.SetString(PlayerName, inputField.Value);
        UpdateNameTexts();
        EnableEnterNamePanel(false);
    }

    public void ExitPanel(bool enable)
    {
        Click();
        exitPanel.Shown = enable;
    }

    public void ExitGame()
    {
        Click();
        App.Current.Quit();
    }

    public void RateUsBtn() => OpenLink(Service<LinkSettings>().ApplicationPage(Device.ApplicationId));

    /// <summary>The star dialog, which leads a good rating on to the store's own review.</summary>
    public void RateInAppBtn()
    {
        Click();
        NativeAndroidRateDialogListener.Prompt();
    }

    public void MoreAppsBtn() => OpenLink(Service<LinkSettings>().PublisherPage);

    /// <summary>
    /// A null address gives the click sound and opens nothing.
    /// </summary>
    public void OpenLink(WebAddress? address)
    {
        Click();
        if (address is not null)
            Service<ILinkOpener>().Open(address);
    }

    /// <summary>The menu shows models where the level mode shows pictures, so there are none to refresh.</summary>
    public void UpdateCharacterImages() { }

    protected override void AddCoins(double amount) => UpdateCoins(amount, sound: true);

    protected override void OnCreated()
    {
        // The first manager keeps the slot, and a later one destroys its own entity.
        if (instance is null)
            Slot.Value = this;
        else
            Entity.Destroy();

        Apply_Quality_Settings(DeviceClass.LowEndGigabytes);
        if (!Prefs.GetFlag(FirstLaunchKey))
        {
            Prefs.SetFlag(ShovelOwned.Numbered(0));
            Prefs.SetFlag(FirstLaunchKey);
            // Raises the size to the starting one but never lowers it: a stored 4 becomes 10, a
            // stored 14 stays 14.
            Prefs.SetInt(PlayerBaseSize, Math.Max(StartingBaseSize, Prefs.GetInt(PlayerBaseSize)));
        }
    }

    protected override void OnEnabled()
    {
        TotalNormalLevels = levels.Count;
        SoundController.instance?.PlayMusic(true);
        // Must come before the labels are drawn, so that a new player sees 5000 coins and the
        // default name at once.
        if (Prefs.GetInt(FirstGameplay) == 0)
            GiveStartingKit();

        // At every entry, because the way into a game leads through one owned thing of each family.
        foreach (Unlockables family in new[] { Unlockables.Characters, Unlockables.Weapons, Unlockables.Items })
            family.Unlock(0);

        if (MyAdsFunctions.instance is { } ads)
        {
            ads.ShowBannerAd();
            ads.adTimerStart = false;
        }

        UpdateCoins(0, sound: false);
        UpdateNameTexts();
        SetDefaultPanel();
        SetUpEnv();
        InitializeCharacterSelection();
        InitializeSoundSetings();
        SelectItem(WornItem);
        // Set late, so that an entry broken off earlier tries the starting kit again; that does no
        // harm, since each value is given only where its key is missing.
        Prefs.SetFlag(FirstGameplay);
        Items.ShowPictures();
    }

    // Only what is missing, so that one damaged flag cannot cost a veteran the coins and the name.
    private static void GiveStartingKit()
    {
        if (!Prefs.HasKey(TotalCoins))
            SavedGame.Coins = StartingCoins;
        if (!Prefs.HasKey(PlayerName))
            Prefs.SetString(PlayerName, "YOU");
        // Choice 0 fits what OnEnabled unlocks next, number 0 of characters, weapons and items.
        foreach (string choice in new[] { PlayerSelected, PlayerWeaponSelected, SelectedItem }.Where(key => !Prefs.HasKey(key)))
            Prefs.SetInt(choice, 0);
    }
}
