/*
 * Plays and quits under one region's formats, restarts under another's, and checks that coins,
 * earnings and the time of the daily claim come back unchanged. The two regions swap the decimal
 * and thousands signs and order day and month differently, so text written by one and read by the
 * other would change its value or fail.
 */
using System.Globalization;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Stations;
using Spadetide.Testing;

namespace Spadetide.Tests.Endurance;

public sealed class RegionTests
{
    /// <summary>
    /// The fractions matter: 1234.5 written as "1234,5" would be read as 12345 where the comma
    /// groups thousands.
    /// </summary>
    private const double Coins = 1234.5, Earnings = 67.25, TimeAway = 7.5;

    // Made by hand, so that the test does not depend on the machine's list of regions.
    private static readonly CultureInfo Comma = Region(point: ",", thousands: ".", minus: "−", date: "dd.MM.yyyy");
    private static readonly CultureInfo Point = Region(point: ".", thousands: ",", minus: "-", date: "M/d/yyyy");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveReadsTheSameInAnotherRegion(bool fromComma)
    {
        (CultureInfo first, CultureInfo second) = fromComma ? (Comma, Point) : (Point, Comma);
        CultureInfo.CurrentCulture = first;
        using var game = new GameDriver();

        // A day and a month that could be taken for each other.
        game.Time.Calendar = new DateTime(2027, 3, 4, 15, 0, 0);
        game.StartOwning(Coins, 3).TakeFromList(3);
        var pet = game.PlaceInBase();
        game.StepOnPad(pad => pad.IsDailyReward);
        game.Press(Key.Enter);
        DateTime claimed = game.Find<DailyRewardManager>().lastClaimTime;
        pet.totalEarnings = Earnings;
        // Once the pet has earned, the sum compared is one the game has worked out itself.
        game.WaitUntil(() => pet.totalEarnings > Earnings, 2, "the pet to earn");
        (double coins, double earnings) = (game.Hub.totalCoins, pet.totalEarnings);
        game.Quit();

        CultureInfo.CurrentCulture = second;
        // The calendar moves between quitting and restarting, so these hours pass while the game
        // is closed.
        game.Time.Calendar += TimeSpan.FromHours(TimeAway);
        game.Restart();

        // Opening the island adds a coin.
        Assert.Equal(0.5, coins % 1);
        Assert.Equal((coins + 1, earnings), (game.Hub.totalCoins, game.Hub.Pf.PlayerBase.AllBrainRots.Single().totalEarnings));
        game.StepOnPad(pad => pad.IsDailyReward);
        DailyRewardManager daily = game.Find<DailyRewardManager>();
        Assert.Equal(claimed, daily.lastClaimTime, TimeSpan.FromSeconds(1));
        // Of 24 hours 7.5 are gone, which leaves 16:30:00, less the seconds played since the
        // claim.
        Assert.StartsWith("16:29:", daily.TimerText.Value);
    }

    /// <summary>
    /// An empty name gives a writable invariant culture, so only the formats set here differ from
    /// it.
    /// </summary>
    private static CultureInfo Region(string point, string thousands, string minus, string date) => new("")
    {
        NumberFormat = { NumberDecimalSeparator = point, NumberGroupSeparator = thousands, NegativeSign = minus },
        DateTimeFormat = { ShortDatePattern = date },
    };
}
