/*
 * Checks how the market is stocked: the rarity a draw picks, the stored count of each kind, the
 * point an offer takes and the timed special deliveries. Saved counts and stock are arranged
 * before Start, because setting up the level reads them. Start also recounts what is there, so the
 * test that needs false counts in play writes them afterwards.
 */
using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class SupplyTests : ArenaFixture
{
    [Theory]
    [InlineData(10_000, new[] { 50, 25, 12, 7, 4, 2 })]
    [InlineData(10_000.01, new[] { 0, 75, 15, 8, 2, 0 })]
    [InlineData(1_000_000, new[] { 0, 75, 15, 8, 2, 0 })]
    [InlineData(1_000_001, new[] { 0, 0, 95, 5, 0, 0 })]
    public void TheBalanceSetsTheChancesOfEachRarity(double coins, int[] percents)
    {
        // With 4000 draws, a share of 50% has a standard deviation of about 0.8 points, so the
        // tolerance of 2.5 is some three deviations wide. A rarity with a chance of 0 gets no
        // tolerance: one draw of it fails the test.
        const int Draws = 4000;
        Start(coins);

        // With every kind at its cap, a draw makes nothing.
        foreach (int kind in Enumerable.Range(0, Kinds.RarityCount).SelectMany(Kinds.Wild))
            Prefs.SetInt(AI_Spawned_PlayerPref(kind), 7);
        List<AI_Info> offers = Game.Offers;
        var drawn = new int[percents.Length];
        for (int i = 0; i < Draws; i++)
        {
            Env.Supply();
            drawn[Env.categoryNum]++;
        }

        Assert.All(percents.Index(), chance =>
            Assert.Equal(chance.Item, 100.0 * drawn[chance.Index] / Draws, chance.Item == 0 ? 0 : 2.5));
        Assert.Equal(offers, Game.Offers);
    }

    [Fact]
    public void SetUpRecountsWhatIsReallyThere()
    {
        // The save claims seven of 801, where none stands, and minus three of 802, where two do;
        // the recount must give 0 and 2.
        Game.Save.Values[AI_Spawned_PlayerPref(801)] = 7;
        Game.Save.Values[AI_Spawned_PlayerPref(802)] = -3;
        Stock(2, 802, 802);

        Start();

        Assert.Equal((0, 2), (Prefs.GetInt(AI_Spawned_PlayerPref(801)), Prefs.GetInt(AI_Spawned_PlayerPref(802))));
    }

    [Fact]
    public void OffersTakeFreePointsFirstAndAFullMarketNeverGivesUpASpecialDelivery()
    {
        Start();
        int points = Env.aiSpawnPoints.Children.Count;
        foreach (AI_Info early in Game.Offers)
            early.Killed();
        int[] commons = [.. Kinds.Wild(0)];

        AI_Info secret = Offer(Kinds.Lowest((int)Rarity.SECRET));
        for (int i = 1; i < points; i++)
            Offer(commons[i % commons.Length]);
        Assert.Equal(points, Game.Offers.Select(offer => offer.SupplyPoint).Distinct().Count());

        // Three more rounds onto a full market: each newcomer must displace an offer, so the count
        // stays at the number of points, and the secret must not be the one displaced.
        for (int i = 0; i < 3 * points; i++)
            Offer(commons[i % commons.Length]);
        Assert.Equal(points, Game.Offers.Count);
        Assert.Contains(secret, Game.Offers);
    }

    [Fact]
    public void ASecretAndAGodAreDeliveredInTurn()
    {
        Start();
        Game.Idle(150.5);
        Assert.True(Game.Sees("SECRET Character Is Comming"));
        Game.Idle(1);
        Assert.Contains(Game.Offers, offer => offer.category >= Rarity.SECRET);

        Game.Idle(2);
        Assert.Equal("GOD BRAINROT CHARACTER IN", Env.characterTimerText.Label(0).Value);
        Game.Idle(150.5);
        Assert.Contains(Game.Offers, offer => offer.category is Rarity.BRAINROTGOD or Rarity.BRAINROTGODLUCKY);
    }
}
