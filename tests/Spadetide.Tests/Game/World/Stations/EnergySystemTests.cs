/*
 * Covers the prices, speed numbers and movement multiplier of the speed upgrade. StartAt saves a
 * level, starts the game and hands back its EnergySystem; the tests then buy, toggle or add the
 * speed perk and read the player's multiplier. The multiplier rises evenly from 1 at level 0 to
 * MaxPlayerSpeed at level 50, and the perk doubles the result.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Stations;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class EnergySystemTests : GameFixture
{
    [Theory]
    [InlineData(0, 1, 5_000)]
    [InlineData(1, 1, 6_750)]
    [InlineData(2, 1, 9_113)]
    [InlineData(10, 1, 100_533)]
    [InlineData(49, 1, 12_170_955_110)]
    [InlineData(0, 2, 23_500)]
    [InlineData(0, 3, 62_589)]
    [InlineData(48, 3, 63_559_432_242)]
    [InlineData(49, 2, 24_341_910_220)]
    [InlineData(49, 3, 36_512_865_330)]
    [InlineData(50, 1, double.MaxValue)]
    public void AnOfferCostsItsSizeTimesTheLevelsThatRemain(int level, int offer, double price) =>
        Assert.Equal(price, StartAt(level).OfferPrice(offer));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    [InlineData(50, 75)]
    [InlineData(53, 75)]
    public void SpeedNumbersRoundTiesToEven(int levels, int number)
    {
        var speed = new EnergySystem
        {
            MaxSpeedNumber = 75,
            MaxPlayerSpeed = 1,
            MaxAirSpeed = 1,
            MaxStairClimbSpeed = 1,
            MaxAnimSpeed = 1,
        };
        // Each of the 50 levels is worth 75 / 50 = 1.5. One level gives 1.5, rounded to 2; three
        // give 4.5, rounded down to 4; 53 levels are held at the maximum.
        Assert.Equal(number, speed.GetFutureSpeedNumber(levels));
    }

    [Theory]
    [InlineData(5_000, 1, 0)]
    [InlineData(4_999, 0, 4_999)]
    public void TheExactPriceIsEnough(double coins, int level, double change)
    {
        EnergySystem speed = StartAt(level: 0, coins);
        Game.StepOnPad(pad => pad.EggsSelection);
        Game.Press(Key.Enter);
        Assert.Equal((level, change), (speed.SpeedUpgradeLevel, SavedGame.Coins));
    }

    [Fact]
    public void ALevelBoughtAtNormalSpeedWaitsForTheToggle()
    {
        // Buying one level from 24 reaches 25, half of the 50, which is why the multiplier
        // expected later lies midway between 1 and the maximum.
        EnergySystem speed = StartAt(level: 24, coins: 1e9);
        Game.Click("FAST");
        speed.BuySpeed1x();
        Assert.Equal(1, Game.Player.MovementMultiplier);

        Game.Click("SLOW");
        Assert.Equal((1 + speed.MaxPlayerSpeed) / 2, Game.Player.MovementMultiplier);
    }

    [Theory]
    [InlineData(0, false, 2, 1)]
    [InlineData(5, false, 2.6, 1.3)]
    [InlineData(25, false, 5, 2.5)]
    [InlineData(50, false, 8, 4)]
    [InlineData(25, true, 2, 1)]
    public void TheSpeedPerkDoublesWhateverSpeedThePlayerHasAndTakesNothingAway(int level, bool normalSpeed, float during, float after)
    {
        // The level must set the speed before the perk: level 5 gives 1 + 3 × 5/50 = 1.3, doubled
        // to 2.6 while the perk lasts.
        StartAt(level, coins: 1e6);
        if (normalSpeed)
            Game.Click("FAST");
        Game.Hub.TryBuySpeedBoost();
        Assert.Equal(during, Game.Player.MovementMultiplier, 0.001f);

        Game.WaitUntil(() => !Game.Hub.SpeedBoostBtn.Shown, 41, "the perk to end");
        Assert.Equal(after, Game.Player.MovementMultiplier, 0.001f);
    }

    [Fact]
    public void NeitherALevelNorTheToggleCutsTheSpeedPerkShort()
    {
        EnergySystem speed = StartAt(level: 24, coins: 1e9);
        float halfway = (1 + speed.MaxPlayerSpeed) / 2;
        Game.Hub.TryBuySpeedBoost();
        Game.Wait(1);

        // The new level and both clicks on the toggle change the speed underneath, and the
        // doubling must follow each change at once.
        speed.BuySpeed1x();
        Assert.Equal(2 * halfway, Game.Player.MovementMultiplier, 0.001f);
        Game.Click("FAST");
        Assert.Equal(2, Game.Player.MovementMultiplier, 0.001f);
        Game.Click("SLOW");
        // One second of the perk's 40 has gone. A purchase or toggle that restarted or ended the
        // countdown would show here.
        Assert.Equal((true, "39"), (Game.Hub.SpeedBoostBtn.Shown, Game.Hub.SpeedBoostBtn.Label(0).Value));

        Game.WaitUntil(() => !Game.Hub.SpeedBoostBtn.Shown, 40, "the perk to end");
        Assert.Equal(halfway, Game.Player.MovementMultiplier, 0.001f);
    }

    /// <summary>
    /// The level is written before the game starts because the game reads its save on starting.
    /// </summary>
    private EnergySystem StartAt(int level, double coins = 1)
    {
        Saved[EnergySystem.SPEED_UPGRADE_KEY] = level;
        Game.StartOwning(coins).Wait(0.2);
        return Game.Hub.Pf.EnergySystem;
    }
}
