/*
 * Runs a short countdown where one applies, then requests the interstitial chosen by its flags and
 * removes itself. Run starts on enabling and calls SHOWAD, which hands over to MyAdsFunctions.
 */
namespace Spadetide.Game.Monetisation;

/// <summary>The overlay before an interstitial. It runs on real time, and reads its flags a frame after it is created.</summary>
public sealed class ShowAd : Component
{
    private const int CountFrom = 3;
    private const float SecondsPerCount = 0.5f, LingerSeconds = 5;

    public required Text showAdText { get; init; }

    public bool timerAd { get; set; }

    public bool admobAd { get; set; }

    public bool admobAd_2nd { get; set; }

    public bool adCalled { get; private set; }

    public void SHOWAD()
    {
        Entity.Child(0).Hide();
        // One overlay makes at most one request, even if SHOWAD is called again.
        if (adCalled)
            return;

        adCalled = true;
        if (MyAdsFunctions.instance is not { } ads)
            return;

        if (timerAd)
            ads.BeginTimedBreak();
        ads.interstitialAdCalled = true;
        // With neither flag set the mediated ad is shown; with both set, none is.
        if (admobAd && !admobAd_2nd)
            ads.ShowInterstitial_Admob();
        else if (admobAd_2nd && !admobAd)
            ads.ShowInterstitial_Admob_2nd();
        else if (!admobAd)
            ads.ShowInterstitial();
    }

    protected override void OnEnabled()
    {
        showAdText.Entity.Hide();
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.NextFrame;
        if (MyAdsFunctions.instance is { } ads && (timerAd || ads.showInterstitialAdBreakPanel))
        {
            showAdText.Entity.Show();
            // Three counts of half a second: the countdown lasts about 1.5 real seconds.
            for (int count = CountFrom; count > 0; count--)
            {
                showAdText.Value = "AD BREAK\nIN ".Numbered(count);
                yield return Wait.RealSeconds(SecondsPerCount);
            }
        }

        // Guarded so that a failing ad call still lets the overlay reach its destruction below.
        Log.Guard(SHOWAD, this);
        yield return Wait.RealSeconds(LingerSeconds);
        Entity.Destroy();
    }
}
