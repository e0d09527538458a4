/*
 * Counts toward the next ad break and the next analytics mark on each physics step in the gameplay
 * scene. When a break falls due, the timer stops and an interstitial overlay is requested; that
 * overlay calls BeginTimedBreak, which moves on to the next interval and starts the timer again.
 */
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.Monetisation;

// The timed ad breaks and the minute counter. Both count game time, and only during gameplay.
public sealed partial class MyAdsFunctions
{
    private const string MinuteMarksKey = "AnalyticsCount";

    /// <summary>The seconds before each break in turn. The last entry holds for all later ones.</summary>
    public required int[] adTimerMAX { get; set; }

    public int adTimerMAXCounter { get; private set; }

    public float adTimer { get; private set; }

    public bool adTimerStart { get; set; }

    public bool analyticsInGameplay { get; init; }

    public int analyticsTimerMAX { get; init; }

    public float analyticsTimer { get; private set; }

    public void ResetAdTimer(bool timeStart, bool giveReward)
    {
        (adTimer, adTimerStart) = (0, timeStart);
        if (giveReward)
            GameHandler.Instance?.OpenRewardPanalInter();
    }

    internal void BeginTimedBreak()
    {
        // Stops at the last index. With five entries the counter goes from 3 to 4 and then stays
        // at 4, so adTimerMAX must not be empty.
        adTimerMAXCounter = Math.Min(adTimerMAXCounter + 1, adTimerMAX.Length - 1);
        Log.Info($"Ad_Timer_MAX_Counter = {adTimerMAXCounter}");
        ResetAdTimer(timeStart: true, giveReward: true);
    }

    protected override void OnPhysicsStep()
    {
        if (Stage.SceneName != gameplaySceneName)
            return;

        if (adTimerStart)
            CountTowardBreak();
        if (analyticsInGameplay)
            CountTowardMinuteMark();
    }

    private void CountTowardBreak()
    {
        if (adTimer < adTimerMAX[adTimerMAXCounter])
        {
            adTimer += Clock.DeltaTime;
            return;
        }

        // Stopped before the overlay is requested, or the following physics steps could each
        // request another one.
        ResetAdTimer(timeStart: false, giveReward: false);
        ShowInterstitialAd(timerAd: true);
    }

    private void CountTowardMinuteMark()
    {
        if (analyticsTimer <= analyticsTimerMAX)
        {
            analyticsTimer += Clock.DeltaTime;
            return;
        }

        // Cleared before the event is sent, so a failing service is not called again on the next
        // step. If the stored counter comes back as 3, the event is Game_Played_For_3_Minute.
        analyticsTimer = 0;
        Log.Guard(() => FirebaseEvent("Game_Played_For_".Numbered(Prefs.Increase(MinuteMarksKey)) + "_Minute"), this);
    }
}
