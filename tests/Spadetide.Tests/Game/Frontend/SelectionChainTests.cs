/*
 * Walks the real menu through its chain of character, weapon and item, and checks what each step
 * shows against what Prefs has stored. Click gives every panel time to arrive, and WatchAds
 * answers each rewarded request at once. Browsing, owning and storing are separate matters here,
 * so a test often looks at the stage and at the stored keys together.
 */
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Tests.Game.Frontend;

public sealed class SelectionChainTests : MenuFixture
{
    [Fact]
    public void BrowsingWrapsAndChoosesOnlyOwnedCharacters()
    {
        // Going back from character 0 wraps to 5, which is owned and therefore stored. Two steps
        // forward lead over 0 to 1, which is not owned: it is on show, but the stored choice stays
        // at 0.
        Prefs.SetFlag("PlayerUnlocked5");
        Click("PLAY", "Previous character");
        Assert.Equal([5], Stored("SelectedPlayer"));

        Click("Next character", "Next character");
        Assert.Equal((1, 0), (Menu.playerNum, Prefs.GetInt("SelectedPlayer")));
        Assert.True(Game.Sees("$ 15K") && Game.Sees("0/1") && !Game.CanClick("Next"));
    }

    [Theory]
    [InlineData(15_000, "PlayerUnlocked1", "Next character")]
    [InlineData(2_000, "PlayerWeaponUnlocked1", "Next", "Next weapon")]
    public void APurchaseNeedsItsPriceAndNoMore(double price, string ownedKey, params string[] way)
    {
        // One coin short, the purchase changes nothing and OK dismisses the notice; with the exact
        // price it leaves 0 coins.
        SetCoins(price - 1);
        Click(["PLAY", .. way, "Buy", "OK"]);
        Assert.Equal((price - 1, false), (SavedGame.Coins, Prefs.GetFlag(ownedKey)));

        SetCoins(price);
        Click("Buy");
        Assert.Equal((0, true), (SavedGame.Coins, Prefs.GetFlag(ownedKey)));
        Assert.True(Game.CanClick("Next"));
    }

    [Fact]
    public void TheWeaponStepStartsAtTheFirstWeaponAndLightsOnlyOneTile()
    {
        Click("PLAY", "Next", "Frying Pan", "Buy", "Bonk Bat", "Previous weapon");
        Assert.Equal([28], Stored("SelectedWeapon"));
        Assert.Single(Menu.Weapons.playerWeaponBtns, tile => tile.Entity.Require<Image>().Sprite == Menu.Weapons.SelectedImg);

        // Coming into the weapon step again resets the choice, here from 28 to 0.
        Click("Back", "Next");
        Assert.Equal([0], Stored("SelectedWeapon"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAnOwnedWeaponGoesIntoALevel(bool owned, int taken)
    {
        Prefs.SetFlag("PlayerWeaponUnlocked1", owned);
        // The weapon step is not entered again on this way, so the Frying Pan is still the choice
        // when the level is started.
        Click("PLAY", "Next", "Frying Pan", "Back", "Back", "Game modes", "Next");
        Game.Press(Key.Enter);
        Game.WaitForScene(StaticVariables.LoadingScene);
        Assert.Equal([taken], Stored("SelectedWeapon"));
    }

    [Fact]
    public void ALockedItemIsOnlyTriedOnUntilItsAdsAreWatched()
    {
        Click("PLAY", "Next", "Next", "Fizz Rockets");
        WatchAds("Watch");
        Assert.True(Game.Sees("1/2") && Menu.Showcase.AllItems[2].IsActive && !Game.CanClick("Next"));

        Click("Back", "Next");
        Assert.Equal([0, 0], Stored("SelectedItem", "CustomizeNumber"));

        // The ad watched before leaving still counts, so a single further one completes 2/2 and
        // stores the item.
        Click("Fizz Rockets");
        WatchAds("Watch");
        Assert.Equal([1, 2], Stored("CharacterItem2", "SelectedItem"));
    }

    [Fact]
    public void TheIslandIsPlayedWithTheChosenCharacterWhicheverWayLeadsThere()
    {
        Click("PLAY", "Next character", "Back", "Game modes", "Island", "Next");
        Assert.Equal((0, 0), (Menu.playerNum, Prefs.GetInt("ModeNum")));
        Assert.True(Menu.Showcase.AllWeapons[0].IsWithin(Menu.Showcase.playerSelectionMyPlayers[0]));
        Assert.True(Menu.Showcase.playerSelectionCameraPosition[0].Shown);

        Click("Back", "Back", "Game modes", "Close", "PLAY");
        Assert.Equal([0], Stored("ModeNum"));
    }
}
