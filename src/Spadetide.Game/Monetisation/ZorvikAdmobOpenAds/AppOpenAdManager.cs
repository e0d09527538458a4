/*
 * Holds three app-open slots in a fixed order and picks which of them one occasion shows, leaving
 * loading, retries and expiry to the slots. ShowChain goes by whether a slot holds an ad, while
 * ShowResumeChain, called by AppOpenAdLauncher, also goes by the slot's resume flag. In longer
 * chains both deal with the first slot themselves and leave the rest to ShowFollowers.
 */
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.AdsIds;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;

/// <summary>The three app-open ads, and the chains that say which of them one occasion shows.</summary>
public sealed class AppOpenAdManager
{
    private static readonly AppLocal<AppOpenAdManager> instance = new(() => new AppOpenAdManager());

    private readonly AppOpenSlot[] slots =
    [
        new(0, AdType.OPEN_AD, "AOA", [AppOpenAdTier1, AppOpenAdTier2, AppOpenAdTier3]),
        new(1, AdType.OPEN_AD_2nd, "AOA 2nd", [AppOpen_2nd_AdTier1, AppOpen_2nd_AdTier2, AppOpen_2nd_AdTier3]),
        new(2, AdType.OPEN_AD_3rd, "AOA 3rd", [AppOpen_3rd_AdTier1, AppOpen_3rd_AdTier2, AppOpen_3rd_AdTier3]),
    ];

    private AppOpenAdManager() { }

    public static AppOpenAdManager Instance => instance.Value;

    public IAd? ad => slots[0].Ad;
    public IAd? ad_2nd => slots[1].Ad;
    public IAd? ad_3rd => slots[2].Ad;

    public DateTime loadTime => slots[0].LoadTime;
    public DateTime loadTime_2nd => slots[1].LoadTime;
    public DateTime loadTime_3rd => slots[2].LoadTime;

    public bool isShowingAd => slots[0].IsShowing;
    public bool isShowingAd_2nd => slots[1].IsShowing;
    public bool isShowingAd_3rd => slots[2].IsShowing;

    public int tierIndex => slots[0].Tier;
    public int tierIndex_2nd => slots[1].Tier;
    public int tierIndex_3rd => slots[2].Tier;

    public bool IsAdAvailable => slots[0].IsValid;
    public bool IsAdAvailable_2nd => slots[1].IsValid;
    public bool IsAdAvailable_3rd => slots[2].IsValid;

    public void LoadAOA_1st() => slots[0].Load();
    public void LoadAOA_2nd() => slots[1].Load();
    public void LoadAOA_3rd() => slots[2].Load();

    public void ShowAdIfAvailable_1st() => slots[0].Show();
    public void ShowAdIfAvailable_2nd() => slots[1].Show();
    public void ShowAdIfAvailable_3rd() => slots[2].Show();

    public void LoadAd() => Array.ForEach(slots, slot => slot.Load());

    /// <summary>
    /// A count of zero or less shows nothing. An expired ad still counts as loaded here and takes
    /// its turn, but its Show only starts a new load.
    /// </summary>
    internal void ShowChain(int count)
    {
        if (count == 1)
        {
            Array.Find(slots, IsLoaded)?.Show();
        }
        else if (count > 1)
        {
            if (IsLoaded(slots[0]))
                slots[0].Show();
            // A missing first ad is not made up for: with a count of 2 and only the second and
            // third loaded, just the second is shown.
            ShowFollowers(count, IsLoaded);
        }
    }

    /// <param name="onlyTheFirst">Holds back the second and third ads of a longer chain.</param>
    internal void ShowResumeChain(int count, bool onlyTheFirst)
    {
        if (count == 1)
        {
            Array.Find(slots, IsLoadedAndDue)?.Show();
        }
        else if (count > 1)
        {
            // Whether an ad is loaded is not asked here, because Show on an empty slot starts a
            // load for a later return, as long as ads may be displayed.
            if (IsDue(slots[0]))
                slots[0].Show();
            // A count of 2 has one place, which goes to the first follower with an ad. From 3 on
            // both followers have a place, so an empty one also reaches Show and starts loading.
            if (!onlyTheFirst)
                ShowFollowers(count, count == 2 ? IsLoadedAndDue : IsDue);
        }
    }

    private static bool IsLoaded(AppOpenSlot slot) => slot.Ad is not null;

    private static bool IsDue(AppOpenSlot slot) => !slot.ResumesFromAd;

    private static bool IsLoadedAndDue(AppOpenSlot slot) => IsLoaded(slot) && IsDue(slot);

    private void ShowFollowers(int chainLength, Func<AppOpenSlot, bool> qualifies)
    {
        foreach (AppOpenSlot slot in slots.Skip(1).Where(qualifies).Take(chainLength - 1))
            slot.Show();
    }
}
