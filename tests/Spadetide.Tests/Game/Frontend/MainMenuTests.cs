/*
 * Plays through the main menu as a user would and checks what is stored, shown and started. Tests
 * click by the visible or given names of buttons, then compare preferences with the menu's own
 * state. Restarting the game stands for a later launch: preferences survive it, while the device
 * description and the settings file have to be in place before it to take effect.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;
using Spadetide.Services;

namespace Spadetide.Tests.Game.Frontend;

public sealed class MainMenuTests : MenuFixture
{
    [Fact]
    public void OnlyTheFirstEntryGivesTheStartingKit()
    {
        Assert.Equal([1, 1, 10, 1], Stored("MyFirstPlay", "Shovel0", "PlayerBaseSize", "FirstGameplay"));
        Assert.Equal([1, 1, 1], Stored("PlayerUnlocked0", "PlayerWeaponUnlocked0", "CharacterItem0"));
        Assert.Equal([0, 0, 0], Stored("SelectedPlayer", "SelectedWeapon", "SelectedItem"));
        Assert.Equal(("5000", "YOU"), (Prefs.GetString("TotalCoins"), Prefs.GetString("PlayerName")));
        Assert.All(Menu.coinsTexts, label => Assert.Equal("5K", label.Value));

        // Both values differ from the starting kit, so handing the kit out a second time would
        // show up as 5000 coins or a base size of 10.
        SetCoins(12);
        Prefs.SetInt("PlayerBaseSize", 20);
        Game.Restart();
        Assert.Equal((12, 20), (Menu.totalCoins, Prefs.GetInt("PlayerBaseSize")));
    }

    [Fact]
    public void ADamagedSaveStillOpensTheMenu()
    {
        // Coins are stored as text, so they can be unreadable; they then count as 0. Choices
        // beyond the last entry fall back to the first one.
        Prefs.SetString("TotalCoins", "lots");
        foreach (string choice in new[] { "SelectedPlayer", "SelectedItem", "SelectedWeapon", "CustomizeNumber" })
            Prefs.SetInt(choice, 99);
        Game.Restart();

        // Walks through the pages after PLAY, so that they have to open with the damaged choices.
        Click("PLAY", "Next", "Next", "Next");
        Assert.Equal(0, Menu.totalCoins);
        Assert.Equal([0, 0, 0], Stored("SelectedPlayer", "SelectedWeapon", "SelectedItem"));
    }

    /// <summary>
    /// The limit belongs to the lighter quality: exactly 4096 MB still gets it.
    /// </summary>
    [Theory]
    [InlineData(4096, RenderWorld.LightQuality)]
    [InlineData(4097, RenderWorld.DefaultQuality)]
    public void MemoryPicksTheQuality(int megabytes, int quality)
    {
        Game.Device = new DeviceInfo { MemoryMegabytes = megabytes };
        Game.Restart();
        Assert.Equal(quality, Visuals.QualityLevel);
    }

    /// <summary>
    /// Twelve characters are stored, the trailing space in the fourth name's case included, but
    /// only six letters are shown. The tag is shown as typed, cut like other text, and an empty
    /// entry leaves the default name.
    /// </summary>
    [Theory]
    [InlineData("", "YOU", "YOU")]
    [InlineData("Sixsix", "Sixsix", "Sixsix")]
    [InlineData("<b>Seven", "<b>Seven", "<b>Sev")]
    [InlineData("Sandy🦀🦀", "Sandy🦀🦀", "Sandy🦀")]
    [InlineData("Bartholomew the Third", "Bartholomew ", "Bartho")]
    public void ANameIsStoredWithinItsLimitAndShownShort(string typed, string stored, string shown)
    {
        Click("Name");
        Game.TypeText(typed);
        Game.Press(Key.Enter);

        Assert.Equal(stored, Prefs.GetString("PlayerName"));
        Assert.Contains(shown, Game.VisibleTexts());
        Game.CheckLayout();
    }

    [Fact]
    public void SettingsAreStoredAndTheQuickSwitchesAgreeWithThem()
    {
        // Vibration is switched twice and so ends on; the two clicks together log one vibration.
        Click("Settings", "Music switch", "Vibration switch", "Vibration switch");
        Game.Drag(Menu.Settings.FXVolumeSlider, 0.5f);
        Assert.Equal(0.5f, SoundController.instance!.fxAudioSource.Volume, 0.01f);
        Click("Sounds switch", "Done");

        Assert.Equal([0, 0, 1], Stored("MusicSoundEnable", "FXSoundEnable", "VibrationEnable"));
        Assert.Single(Game.Logged.Lines, line => line == "Vibrate for 250 ms");
        // Entry 1 of each pair is the picture for off, while in the settings below child 0 is the
        // one for on.
        Assert.True(Menu.Home.MusicBtn[1].Shown && Menu.Home.SoundBtn[1].Shown);

        Game.Restart();
        Assert.False(Menu.Showcase.AllAudios[0].IsPlaying);
        // The quick switch on the home page must change the same stored setting, so the settings
        // page opened after it shows music on and effects still off.
        Click("Music on or off", "Settings");
        Assert.True(SoundController.instance!.musicAudioSource_MainMenu.IsPlaying);
        Assert.Equal((true, false), (Menu.Settings.musicBtn.Child(0).Shown, Menu.Settings.FXBtn.Child(0).Shown));
        Assert.Equal(0.5f, Menu.Settings.FXVolumeSlider.Value, 0.01f);
    }

    [Fact]
    public void LinkButtonsShowOnlyWithAnAddress()
    {
        Assert.False(Game.CanClick("Rate us") || Game.CanClick("More games"));
        File.WriteAllText(Path.Combine(Game.DataFolder, SettingsFile.Name), """
            { "Links": { "Store": "https://store.example", "Publisher": "Sand", "PrivacyPolicy": "https://sand.example/p" } }
            """);
        Game.Device = new DeviceInfo { ApplicationId = "a.b" };
        Game.Restart();

        Game.CheckLayout();
        Click("Rate us", "More games", "Settings", "Privacy policy");
        Game.CheckLayout();
        // The settings file names no address for the terms, so that button stays away while its
        // neighbour works.
        Assert.False(Game.CanClick("Terms of use"));
        Assert.Equal(
            [
                "Open https://store.example/store/apps/details?id=a.b",
                "Open https://store.example/store/apps/developer?id=Sand",
                "Open https://sand.example/p",
            ],
            Game.Logged.Lines.Where(line => line.StartsWith("Open ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The count of levels won is also the zero-based index of the next one: after two wins the
    /// third card is open. After all ten wins there is no index 10, so the choice stays at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Play Locked Locked")]
    [InlineData(2, 2, "Played Played Play")]
    [InlineData(10, 9, "Played Played Played")]
    public void TheLevelListOpensAtTheNextLevelThatExists(int won, int selected, string firstCards)
    {
        Prefs.SetInt("NormalLevelLockFrom", won);
        Click("Game modes", "Next");
        Menu.SelectLevel(selected + 1);

        Entity[] cards = [.. Menu.Levels.levels.Select(level => level.Child(0))];
        Assert.Equal(firstCards, string.Join(' ', cards.Take(3).Select(card => card.Label(1).Value)));
        Assert.Equal(("01", "10"), (cards[0].Label(0).Value, cards[^1].Label(0).Value));
        Assert.Equal([1, selected], Stored("ModeNum", "SelectedLevel"));
        Assert.True(Game.Sees($"{selected + 1:00}"));

        Click("Level 1", "PLAY");
        // Level 1 is stored as index 0, and PLAY goes by way of the loading scene, with ToGamePlay
        // telling it where to go next.
        Assert.Equal(("LoadingScene", true, 0), (Stage.SceneName, StaticVariables.ToGamePlay, Prefs.GetInt("SelectedLevel")));
    }
}
