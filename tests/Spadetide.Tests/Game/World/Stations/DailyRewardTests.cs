using Spadetide.Engine.Input;
using Spadetide.Game.World.Stations;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class DailyRewardTests : IDisposable
{
    private readonly GameDriver game = new();

    private DailyRewardManager Calendar => game.Find<DailyRewardManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachDayPaysOnceAndTheWeekStartsOverHoweverLongThePlayerWasAway()
    {
        OpenPanel();
        double[] expected = [15_000, 100_000, 500_000, 2e6, 1e7, 3e7, 2e9, 15_000];
        foreach ((int day, double coins) in expected.Index())
        {
            double before = SavedGame.Coins;
            Assert.True(game.Sees("Reward Ready!"));
            game.Click(day % 2 == 0 ? "CLAIM" : $"Day {day % 7 + 1}");
            Calendar.ClaimReward();

            Assert.Equal(coins, SavedGame.Coins - before);
            Assert.Equal(day % 7 + 1, Calendar.DailyRewardBtns.Count(tile => tile.Entity.Child(0).Shown));
            Pass(TimeSpan.FromDays(day + 1));
        }
    }

    [Theory]
    [InlineData(1.5, "22:29:59")]
    [InlineData(23.99, "00:00:35")]
    [InlineData(24, "Reward Ready!")]
    [InlineData(-3, "02:59:59")]
    public void TheCountdownFollowsTheClockAcrossARestart(double hoursLater, string label)
    {
        OpenPanel();
        game.Time.Calendar = new DateTime(2027, 3, 14, 12, 0, 0);
        game.Press(Key.Enter);
        game.Restart();

        Pass(TimeSpan.FromHours(hoursLater));

        Assert.Equal(label, Calendar.TimerText.Value);
    }

    [Fact]
    public void AnUnreadableClaimTimeStartsOneWaitAndNotOneForEachVisit()
    {
        (game.Save.Values["HasClaimedToday"], game.Save.Values["LastClaimTime"]) = (1, "the day before");
        game.StartOwning(coins: 1);
        Pass(TimeSpan.FromHours(20));
        Assert.True(Calendar.hasClaimedToday);

        game.Restart();
        Pass(TimeSpan.FromHours(4));

        Assert.Equal((1, false), (Calendar.currentDay, Calendar.hasClaimedToday));
    }

    private void OpenPanel() => game.StartOwning(coins: 1).StepOnPad(pad => pad.IsDailyReward);

    private void Pass(TimeSpan time)
    {
        game.Time.Calendar += time;
        game.Frames(2);
    }
}
