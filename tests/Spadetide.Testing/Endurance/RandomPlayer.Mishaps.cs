using Spadetide.Game.Platform;
using Spadetide.Services;

namespace Spadetide.Testing.Endurance;

// What happens to a game from outside: restarts, stalls, a lost focus, a changed clock and ad services that fail.
public sealed partial class RandomPlayer
{
    private const float LongestCalm = 60;
    private const string Breakdown = "The ad service broke down";

    private ServiceSettings adSettings = null!;
    private float breakdownChance;
    private double nextMishap;

    private void MakeServicesUnreliable()
    {
        // The exceptions below carry this same text, so both have to use the one constant.
        game.Logged.Tolerated = Breakdown;
        game.AdjustServices = services =>
        {
            adSettings = (ServiceSettings)services.Get<IReachability>();
            Interceptor.Replace<IAdMediation>(services, BreaksDown, _ => throw new InvalidOperationException(Breakdown));
            Interceptor.Replace<IAdNetwork>(services, BreaksDown, _ => throw new InvalidOperationException(Breakdown));
            ChangeAdWeather();
        };
    }

    /// <summary>
    /// The name is cut at its first underscore, so "add_Closed" gives "add" and is spared. With a
    /// chance of 0 the dice are not rolled at all.
    /// </summary>
    private bool BreaksDown(string call)
    {
        // Subscribing to an event is no call to the outside.
        bool breaks = breakdownChance > 0 && call.Split('_')[0] is not ("add" or "remove") && dice.Chance(breakdownChance);
        if (breaks)
            Tally.Count("ads: calls that threw");
        return breaks;
    }

    private void ChangeAdWeather()
    {
        (adSettings.IsReachable, adSettings.HasFill) = (dice.Chance(0.85f), dice.Chance(0.85f));
        breakdownChance = dice.Pick([0, 0, 0, 0.2f]);
        // Adding 0 still creates the entry, so a run without outages lists it as 0. Both settings
        // are good in about 72 of 100 draws (0.85 * 0.85).
        Tally.Count("ads: outages", adSettings is { IsReachable: true, HasFill: true } ? 0 : 1);
    }

    private void Launch()
    {
        Tally.Count("launches");
        frameSeconds = 1.0 / dice.Pick([60, 30, 20]);
        game.Seed = dice.Range(0, int.MaxValue);
        game.Start();
    }

    private void SufferMishap()
    {
        // Set before the mishap, whose own duration therefore counts towards the calm.
        nextMishap = SecondsPlayed + dice.Range(0, LongestCalm);
        switch (dice.Range(0, 12))
        {
            case 0:
                game.Time.Calendar += TimeSpan.FromHours(dice.Pick([0, 0, 25, -3]));
                Launch();
                break;
            case 1 or 2 or 3 or 4:
                Remember("stall");
                Tally.Count("stalls");
                // The whole stall is one long frame, not many short ones.
                game.Frame(dice.Pick([0.2, 0.5, 3]));
                break;
            case 5 or 6 or 7:
                Remember("lose the focus");
                Tally.Count("losses of focus");
                game.App.SetFocus(false);
                // Even 0 seconds runs one frame, so the game gets a frame without the focus.
                Idle(dice.Pick([0, 1, 5]));
                game.App.SetFocus(true);
                break;
            default:
                ChangeAdWeather();
                Remember($"ads: reachable {adSettings.IsReachable}, fill {adSettings.HasFill}, breakdowns {breakdownChance}");
                break;
        }
    }
}
