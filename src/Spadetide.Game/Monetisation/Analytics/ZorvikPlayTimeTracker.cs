/*
 * Keeps a running total of seconds played, loaded from the preferences when the component is
 * created. Each focused frame adds its length to the total, and when the count of whole minutes
 * grows, Report tells the listeners and, if switched on, the analytics service. The total is
 * written back at every autosave interval, on loss of focus and on quitting.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

/// <summary>Adds up the time played over all launches, while the game has the focus, and reports each new minute.</summary>
public sealed class ZorvikPlayTimeTracker : Component
{
    private const string TotalKey = "PLAYTIME_TOTAL_SECONDS_ZK_V7";
    private const int LongestEventName = 40;

    private static readonly SceneSlot<ZorvikPlayTimeTracker> slot = new();
    /// <summary>
    /// ReportedMinutes is the last whole minute announced, and a report is due when the minutes in
    /// Seconds exceed it.
    /// </summary>
    private static readonly AppLocal<(double Seconds, int ReportedMinutes)> played = new();
    private static readonly AppLocal<Action<int>?> listeners = new();

    private float sinceSave;

    public static ref Action<int>? OnMinutePassed => ref listeners.Value;

    public static double TotalSecondsPlayed => played.Value.Seconds;

    public float autosaveIntervalSeconds { get; init; } = 5;

    public bool useUnscaledTime { get; init; }

    public bool sendFirebaseMinuteEvents { get; init; } = true;

    public string firebaseEventPrefix { get; init; } = "game_";

    /// <summary>
    /// Rounds down: 119 seconds are 1 minute, 120 are 2.
    /// </summary>
    public static int GetTotalMinutes() => (int)MathF.Floor((float)(TotalSecondsPlayed / 60));

    public static void SaveToPrefs()
    {
        Prefs.SetNumber(TotalKey, TotalSecondsPlayed);
        Prefs.Flush();
    }

    public static void ResetPlaytime()
    {
        // Clears both fields. A ReportedMinutes left at 12 would silence the reports until minute
        // 13.
        played.Value = default;
        SaveToPrefs();
    }

    protected override void OnCreated()
    {
        // Loading the stored total again would overwrite the seconds counted since the last save.
        if (!slot.Claim(this))
            return;

        Entity.KeepAcrossScenes();
        played.Value.Seconds = Math.Max(0, Prefs.GetNumber(TotalKey));
        // Minutes from earlier launches count as reported: with 605 seconds stored this is 10, and
        // the next report comes at 660 seconds, for minute 11.
        played.Value.ReportedMinutes = GetTotalMinutes();
    }

    protected override void OnFrame()
    {
        if (!App.Current.HasFocus)
            return;

        float seconds = useUnscaledTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        played.Value.Seconds += seconds;
        // A frame long enough to cross several minutes reports only the latest.
        if (GetTotalMinutes() > played.Value.ReportedMinutes)
            Report(played.Value.ReportedMinutes = GetTotalMinutes());

        sinceSave += seconds;
        if (sinceSave >= autosaveIntervalSeconds)
        {
            sinceSave = 0;
            SaveToPrefs();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveToPrefs();
    }

    protected override void OnQuit() => SaveToPrefs();

    private void Report(int minutes)
    {
        OnMinutePassed?.Invoke(minutes);
        if (sendFirebaseMinuteEvents)
            ZorvikAnalysisManager.Attempt(() => Service<IEventAnalytics>().LogEvent(EventName(minutes)));
    }

    // The service takes only short names of letters, digits and underscores that begin with a letter.
    private string EventName(int minutes)
    {
        string wanted = (firebaseEventPrefix.Numbered(minutes) + (minutes == 1 ? "_minute" : "_minutes")).ToLowerInvariant();
        string name = string.Concat(wanted.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        // The name is never empty, since the suffix is always there. A prefix that starts with a
        // digit or a symbol gets "event_" in front.
        if (!char.IsLetter(name[0]))
            name = "event_" + name;
        // The cut comes last, so that an added "event_" counts towards the limit.
        return name[..Math.Min(name.Length, LongestEventName)];
    }
}
