/*
 * Checks the daily reward against a calendar that the tests move by hand. OpenPanel starts a game
 * and steps on the reward pad, and Pass shifts the clock and runs two frames so the panel can
 * react.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Stations;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class DailyRewardTests : GameFixture
{
    /// <summary>
    /// Looked up on each use, so it can still be read after a restart.
    /// </summary>
    private DailyRewardManager Calendar => Game.Find<DailyRewardManager>();

    [Fact]
    public void EachDayPaysOnceAndTheWeekStartsOverHoweverLongThePlayerWasAway()
    {
        OpenPanel();
        // Seven rewards and then the first again, as the eighth claim begins a new week.
        double[] expected = [15_000, 100_000, 500_000, 2e6, 1e7, 3e7, 2e9, 15_000];
        foreach ((int day, double coins) in expected.Index())
        {
            double before = SavedGame.Coins;
            Assert.True(Game.Sees("Reward Ready!"));
            Game.Click(day % 2 == 0 ? "CLAIM" : $"Day {day % 7 + 1}");
            // A second claim on the same day, which must add nothing to the coins compared next.
            Calendar.ClaimReward();

            Assert.Equal(coins, SavedGame.Coins - before);
            Assert.Equal(day % 7 + 1, Calendar.DailyRewardBtns.Count(tile => tile.Entity.Child(0).Shown));
            // The gaps grow from one day to eight, so a long absence must neither skip a day nor
            // reset the week.
            Pass(TimeSpan.FromDays(day + 1));
        }
    }

    [Theory]
    [InlineData(1.5, "22:29:59")]
    [InlineData(23.99, "00:00:35")]
    [InlineData(24, "Reward Ready!")]
    [InlineData(-3, "23:59:59")]
    public void TheCountdownFollowsTheClockAcrossARestart(double hoursLater, string label)
    {
        OpenPanel();
        Game.Time.Calendar = new DateTime(2027, 3, 14, 12, 0, 0);
        Game.Press(Key.Enter);
        Game.Restart();

        // With 23.99 hours gone, 36 s remain, and the frames run since the claim bring the label
        // to 35. A clock set back 3 hours shows one day at most, not 27 hours.
        Pass(TimeSpan.FromHours(hoursLater));

        Assert.Equal(label, Calendar.TimerText.Value);
    }

    [Fact]
    public void AClaimMadeWithTheClockADayFastWaitsOneDayOnceTheClockIsSetRight()
    {
        OpenPanel();
        List<string> labels = [];
        Game.FramePassed += () => labels.Add(Calendar.TimerText.Value);
        Pass(TimeSpan.FromDays(1));
        Game.Press(Key.Enter);
        // Uncapped, the wait would now be 48 hours.
        Pass(TimeSpan.FromDays(-1));
        Assert.Equal("23:59:59", Calendar.TimerText.Value);

        Pass(TimeSpan.FromHours(23.99));
        Assert.Equal("00:00:35", Calendar.TimerText.Value);
        Assert.DoesNotContain("00:00:00", labels);
        Pass(TimeSpan.FromHours(0.01));
        Assert.True(Game.CanClick("CLAIM"));
    }

    [Fact]
    public void AnUnreadableClaimTimeStartsOneWaitAndNotOneForEachVisit()
    {
        (Saved["HasClaimedToday"], Saved["LastClaimTime"]) = (1, "the day before");
        // The saved time cannot be parsed, so the wait starts at this first visit. That start must
        // outlast the restart: 20 and 4 hours together make the full day.
        Game.StartOwning(coins: 1);
        Pass(TimeSpan.FromHours(20));
        Assert.True(Calendar.hasClaimedToday);

        Game.Restart();
        Pass(TimeSpan.FromHours(4));

        Assert.Equal((1, false), (Calendar.currentDay, Calendar.hasClaimedToday));
    }

    private void OpenPanel() => Game.StartOwning(coins: 1).StepOnPad(pad => pad.IsDailyReward);

    private void Pass(TimeSpan time)
    {
        Game.Time.Calendar += time;
        Game.Frames(2);
    }
}
