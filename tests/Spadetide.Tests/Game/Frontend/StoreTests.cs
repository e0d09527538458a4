/*
 * Checks what the menu pays out for coins and for watched ads: bundles, free coins, characters,
 * and the item on the stage. The tests answer the ad requests themselves through
 * GiveRewardAfterRewardedAd, so they decide when a reward is granted, refused or answered twice.
 * Results are read from the saved coins and Prefs, and from the text and buttons in view.
 */
namespace Spadetide.Tests.Game.Frontend;

public sealed class StoreTests : MenuFixture
{
    [Theory]
    [InlineData(1, "Coin Heap", 50_000, 0)]
    [InlineData(2, "Royal Kit", 150_000, 27, 11, 27, 28)]
    [InlineData(3, "Beach Kit", 300_000, 4, 3, 4, 14)]
    public void ABundlePaysAtItsLastAd(int number, string tile, double coins, int chosen, params int[] weapons)
    {
        int needed = Menu.Store.storeInAppAdsCount[number];
        SetCoins(0);
        Click("Store");
        // All ads but the last pay nothing and only move the counter.
        WatchAds(tile, needed - 1);
        Assert.True(SavedGame.Coins == 0 && Game.Sees($"AD {needed - 1}/{needed}"));

        WatchAds(tile);
        Assert.Equal((coins, chosen), (SavedGame.Coins, Prefs.GetInt("SelectedWeapon")));
        Assert.Equal(weapons, Enumerable.Range(1, 28).Where(Unlockables.Weapons.IsOwned));
        // A bundle without weapons starts again at 0 ads, while one with weapons can no longer be
        // clicked.
        bool repeats = weapons.Length == 0;
        Assert.Equal((repeats, repeats), (Game.CanClick(tile), Game.Sees($"AD 0/{needed}")));
    }

    [Fact]
    public void APendingRequestKeepsItsRewardAndARefusalFreesTheNext()
    {
        Click("Free coins");
        Menu.GiveRewardAfterRewardedAd(false);
        Assert.Equal(5000, SavedGame.Coins);

        // Coin Heap is clicked while Free coins is still pending. The first answer pays 5,000 on
        // top of 5,000, the second pays nothing, and the bundle's ad count stays 0.
        Click("Free coins", "Store", "Coin Heap");
        Menu.GiveRewardAfterRewardedAd(true);
        Menu.GiveRewardAfterRewardedAd(true);
        Assert.Equal((10_000, 0), (SavedGame.Coins, Prefs.GetInt("InAppAds1")));
    }

    [Theory]
    [InlineData("Heroes")]
    [InlineData("Store", "Characters")]
    public void CharactersAreBoughtEarnedAndChosen(params string[] way)
    {
        Click([.. way, "Buy Penny Plank", "OK"]);
        SetCoins(15_000);
        Click("Buy Penny Plank");
        Assert.Equal((0, 1, true), (SavedGame.Coins, Prefs.GetInt("SelectedPlayer"), Menu.Showcase.Avatars[1].Shown));

        WatchAds("Watch for Finn Bubbles");
        Assert.Equal((true, 1), (Game.Sees("1/2"), Prefs.GetInt("SelectedPlayer")));
        WatchAds("Watch for Finn Bubbles");
        Assert.True(Unlockables.Characters.IsOwned(2));

        Click("Done", "PLAY");
        Assert.Equal(2, Menu.playerNum);
    }

    [Fact]
    public void ItsLastAdUnlocksWhatIsOnTheStage()
    {
        Click("PLAY", "Next character");
        // Character 1 needs one ad and weapon 10 needs two; the last one both unlocks and selects.
        WatchAds("Watch");
        Click("Next", "Drumstick");
        WatchAds("Watch", times: 2);

        Assert.Equal([1, 10, 1], Stored("SelectedPlayer", "SelectedWeapon", "PlayerWeaponUnlocked10"));
        Assert.True(Game.CanClick("Next"));
    }
}
