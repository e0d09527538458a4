/*
 * Carries one app-open ad through its life: Load asks for the unit of the current tier, OnNotice
 * stores the ad or moves on to the next tier, and Show presents it or, if it is missing or
 * expired, loads another. When an ad closes or fails to show, Replace drops it and loads its
 * successor. Notices arrive later on the main loop, so Ad and IsShowing do not change within the
 * call to Load or Show that causes them.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;

/// <summary>One app-open ad. A load tries the units of its three tiers in a row, and then gives up.</summary>
/// <param name="title">What the log calls it.</param>
internal sealed class AppOpenSlot(int index, AdController.AdType kind, string title, string[] tierUnits)
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    public IAd? Ad { get; private set; }

    public DateTime LoadTime { get; private set; }

    public bool IsShowing { get; private set; }

    /// <summary>
    /// Counts from 1, so Load subtracts 1 to index the units.
    /// </summary>
    public int Tier { get; private set; } = 1;

    /// <summary>
    /// The age runs from the Loaded notice, not from the request, and an ad exactly four hours old
    /// is no longer valid.
    /// </summary>
    public bool IsValid => Ad is not null && Clock.UtcNow - LoadTime < ShelfLife;

    /// <summary>The player is coming back from an ad, not from elsewhere.</summary>
    public ref bool ResumesFromAd => ref AdConstants.ResumeFromAds(index);

    public void Load()
    {
        string unitId = tierUnits[Tier - 1];
        IAd requested = Service<IAdNetwork>().CreateAppOpen(unitId, AdmobAdController.CreateAdRequest());
        requested.Noticed += notice => OnNotice(requested, unitId, notice);
        requested.Load();
    }

    public void Show()
    {
        if (!AdConstants.shouldDisplayAds)
            return;

        Log.Info($"{title} is valid: {IsValid}, on screen: {IsShowing}");
        if (!IsValid)
        {
            Load();
        }
        else if (!IsShowing)
        {
            ZorvikAnalysisManager.Instance?.AdAnalysis(kind);
            MyAdsFunctions.instance?.firstAOAShowed = true;
            Ad!.Show();
        }
    }

    private void OnNotice(IAd ad, string unitId, AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                (Ad, Tier, LoadTime) = (ad, 1, Clock.UtcNow);
                break;
            case AdEvent.LoadFailed:
                Log.Info($"Failed to load {title} tier {Tier} - id: {unitId}. Reason: {notice.Error}");
                // Runs 1, 2, 3 and back to 1: a failure on tier 1 gives 1 % 3 + 1 = 2 and loads
                // again, while one on tier 3 gives 1 and stops, so that the next Load begins at
                // the first tier.
                Tier = Tier % tierUnits.Length + 1;
                if (Tier > 1)
                    Load();
                break;
            case AdEvent.Opened:
                IsShowing = ResumesFromAd = true;
                break;
            case AdEvent.Paid:
                if (Ad is not null)
                    ZorvikAnalysisManager.Instance?.PaidAdAnalytics(kind.ToString(), ad.Response, notice.Value);
                Log.Info($"Received paid event. (currency: {notice.Value?.CurrencyCode}, value: {notice.Value?.Micros}");
                break;
            case AdEvent.FailedToShow:
                Log.Info($"Failed to present the ad (reason: {notice.Error})");
                Replace();
                break;
            case AdEvent.Closed:
                Replace();
                break;
        }
    }

    private void Replace()
    {
        // With no ad held, IsValid stays false until the next Loaded notice.
        Ad = null;
        IsShowing = ResumesFromAd = false;
        MyAdsFunctions.instance?.interstitialAdCalled = false;
        Load();
    }
}
