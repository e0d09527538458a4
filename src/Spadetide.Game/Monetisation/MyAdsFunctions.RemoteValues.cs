/*
 * Replaces the ad settings with remote values, matched purely by position: 0 to 2 are app-open
 * counts, 3 to 7 break lengths, 8 to 10 menu switches and 11 the cannon's countdown. Reordering
 * the remote list therefore changes meanings without any error.
 */
using Spadetide.Game.Monetisation.Analytics;

namespace Spadetide.Game.Monetisation;

public sealed partial class MyAdsFunctions
{
    private const int RemoteEntries = 12, FirstBreakEntry = 3, BreakEntries = 5;

    public int firstAppOpenCount { get; set; }

    public int resumeAppOpenCount { get; set; }

    public int afterInterstitialAppOpenCount { get; set; }

    public bool firstMenuAdAdMob { get; set; }

    public bool secondMenuAdAdMob { get; set; }

    public bool thirdMenuAdAdMob { get; set; }

    /// <summary>The cannon's countdown in seconds, which gameplay reads once as it starts.</summary>
    public int cannonTimer { get; set; }

    /// <summary>Copies the remote entries, which are known by their place in the list.</summary>
    public void Load_Remote_Data()
    {
        // A missing manager gives an empty list, which the count check below turns away.
        IReadOnlyList<ZorvikAnalysisManager.FirebaseRemoteData> entries = ZorvikAnalysisManager.Instance?.remote_Data ?? [];
        // Checked before the first assignment, so a short list never leaves the settings half
        // replaced.
        if (entries.Count < RemoteEntries)
        {
            Log.Warning(
                $"The current ad settings stay: there are {entries.Count} remote entries, and {RemoteEntries} are needed.");
            return;
        }

        firstAppOpenCount = entries[0].DefaultValue_Number;
        resumeAppOpenCount = entries[1].DefaultValue_Number;
        afterInterstitialAppOpenCount = entries[2].DefaultValue_Number;
        adTimerMAX = [.. entries.Skip(FirstBreakEntry).Take(BreakEntries).Select(entry => entry.DefaultValue_Number)];
        // The counter indexes the array just replaced, which now has five entries. A counter of 6
        // from a longer list would become 4, the last valid index.
        adTimerMAXCounter = Math.Min(adTimerMAXCounter, BreakEntries - 1);
        firstMenuAdAdMob = entries[8].DefaultValue_Boolean;
        secondMenuAdAdMob = entries[9].DefaultValue_Boolean;
        thirdMenuAdAdMob = entries[10].DefaultValue_Boolean;
        cannonTimer = entries[11].DefaultValue_Number;
    }
}
