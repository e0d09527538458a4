/*
 * Buys perks, gear and characters through the running game and checks payment, sound, timing and
 * what a restart keeps. The purchase tests call the hub directly, while the advert and inventory
 * tests go through clicks and pads as a player would. Sales pairs each sale's name with its action
 * and sound, and Purchases names the cases to run.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Island.Stations.Boosts;
using Spadetide.Content.People;
using Spadetide.Content.Sounds;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Input;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class PerksAndGearTests : GameFixture
{
    // What each station sells, and the sound that is its own.
    private static readonly Dictionary<string, (Action<GameDriver> Buy, AudioClip Sound)> Sales = new()
    {
        ["speed levels"] = (game => game.Hub.PurchaseTwoxSpeed(), Sfx.SpeedRev),
        ["a perk"] = (game => game.Hub.TryBuyLuckBoost(), Sfx.Perk),
        ["a shovel"] = (BuyTheSecondShovel, Sfx.ShovelClink),
        ["a weapon"] = (game => game.Hub.SelectWeapon(0), Sfx.WeaponShing),
        ["more base room"] = (game => game.Hub.BuyMoreSpace(), Sfx.Build),
    };

    /// <summary>
    /// Cases carry only a name and a flag because xUnit can list such values separately, which it
    /// cannot do with delegates or clips. A new name here needs an entry in Sales.
    /// </summary>
    public static TheoryData<string, bool> Purchases => new()
    {
        { "speed levels", true }, { "speed levels", false }, { "a perk", true }, { "a perk", false },
        { "a shovel", true }, { "a shovel", false }, { "a weapon", true }, { "more base room", true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void EachStationSoundsItsOwnSaleAndARefusalKeepsSilent(string sale, bool affordable)
    {
        (Action<GameDriver> buy, AudioClip sound) = Sales[sale];
        // A billion coins covers any sale in the table, and a single coin forces the refusal.
        Game.StartOwning(affordable ? 1e9 : 1);
        buy(Game);

        Assert.Equal(affordable, Game.App.Audio.Playing.Any(playback => playback.Clip == sound));
        Assert.Equal(!affordable, Game.Hub.noEnoughCoin.Shown);
    }

    [Fact]
    public void SpeedBoughtInQuickSuccessionLeavesTheTrainerAtItsOwnSize()
    {
        Game.StartOwning(1e9);
        Entity trainer = Stage.Root.Find("Trainer")!;
        // The purchases are 0.1 s apart, so a new flap can begin before the last has ended. One
        // that took the current size as its resting size would leave the trainer stretched.
        for (int flap = 0; flap < 4; flap++)
        {
            Game.Hub.PurchaseOnexSpeed();
            Game.Wait(0.1);
        }

        Game.Wait(1);
        Assert.Equal(0, trainer.LocalScale.DistanceTo(Vector3.One), 0.001f);
    }

    [Fact]
    public void APerkBoughtAgainIsPaidAgainAndOutlastsTheFirstCountdown()
    {
        Game.StartOwning(2 * PerkStands.JumpPrice);
        Game.Hub.TryBuyJumpBoost();
        Game.Wait(30);
        Game.Hub.TryBuyJumpBoost();
        // The label is back at the full 40 s and the money for both purchases is gone.
        Assert.Equal((0, "40"), (SavedGame.Coins, Game.Hub.JumpBoostBtn.Label(0).Value));

        // This is 45.5 s after the first purchase, past the end of its countdown. The second has
        // 24.5 s left, shown rounded up as 25.
        Game.Wait(15.5);
        Assert.Equal((4, "25"), (Game.Player.JumpMultiplier, Game.Hub.JumpBoostBtn.Label(0).Value));
    }

    [Fact]
    public void AdsUnlockACharacterAndTheirCountSurvivesARestart()
    {
        // Used as an index into both Avatars and Characters.All, which must keep the same order.
        const int Diver = 2;
        Game.Owning(coins: 1).StartWithAds(IslandScene.Name);
        // The diver takes two adverts. One is watched on each side of the restart, so the avatar
        // appears only if the first was saved.
        WatchOne();
        Assert.False(Game.Hub.Avatars[Diver].Shown);

        Game.Restart();
        WatchOne();
        Assert.True(Game.Hub.Avatars[Diver].Shown);

        void WatchOne()
        {
            Game.Click("Characters");
            Game.Wait(0.3);
            Game.WatchAdFor($"Watch for {Characters.All[Diver].Name}");
        }
    }

    [Fact]
    public void AnUnusedSpinAndAnAdTowardSpeedSurviveARestart()
    {
        Game.Owning(coins: 1).StartWithAds(IslandScene.Name);
        Game.StepOnPad(pad => pad.IsSpinningWheel);
        Game.WatchAdFor("GET A SPIN");
        Game.StepOnPad(pad => pad.EggsSelection);
        Game.WatchAdFor("Watch for +2 LEVELS");

        Game.Restart();
        Game.StepOnPad(pad => pad.IsSpinningWheel);
        Assert.True(Game.Sees("Spins (1)"));
        Game.StepOnPad(pad => pad.EggsSelection);
        Assert.True(Game.Sees("1/2"));
    }

    [Fact]
    public void AnOpenInventoryClosesWhenADigBegins()
    {
        Saved["Shovel0"] = 1;
        Game.StartOwning(coins: 1);
        Game.WalkTo(Layout.DigAreas[0].Centre - Vector3.UnitZ * 11);
        Game.Press(Key.Digit1);
        Game.Click(Game.Hub.ShovelInventoryBtn);
        // Confirms that the inventory really opened, without which the final check would pass for
        // nothing.
        Assert.True(Game.Hub.ShovelInventory.Shown);

        Game.Click(Game.Hub.StartShovelBtn);
        Assert.False(Game.Hub.ShovelInventory.Shown);
    }

    private static void BuyTheSecondShovel(GameDriver game)
    {
        // BuyShowel takes no shovel number, so the pad has to be stepped on first to choose which
        // one is sold.
        game.StepOnPad(pad => pad is { IsBuyShovelTrigger: true, ShovelNo: 2 });
        game.Hub.BuyShowel();
    }
}
