/*
 * Takes one banner of the direct network through request, load, display and destruction. Show
 * displays the view it holds or calls Request, which creates a view, listens to it and loads it.
 * Its notices return to OnNotice, which reports to analytics, ends the pending request and drops
 * the view on a failed load.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Direct;

/// <summary>One of the direct network's banners. Hiding destroys the view, and the next show requests a new one.</summary>
/// <param name="title">What the log calls it.</param>
internal sealed class BannerSlot(BannerAdTypes kind, BannerAdTypes adaptiveKind, string title, Func<string> unitId)
{
    public bool IsAdaptive { get; set; }

    public AdPosition Position { get; set; }

    public IBanner? View { get; private set; }

    /// <summary>
    /// True from Request until the view loads, expands or is destroyed. While it is true, Request
    /// does nothing.
    /// </summary>
    public bool IsRequested { get; set; }

    /// <summary>The size that was last asked for.</summary>
    public BannerSize? Size { get; private set; }

    private bool IsRectangle => kind == BannerAdTypes.MREC_ADMOB;

    public void Show()
    {
        if (View is null)
            Request();
        else
            View.Show();
    }

    public void Request()
    {
        if (unitId() == "" || IsRequested || (IsRectangle && !AdConstants.showNativeBannerAd))
            return;

        // A rectangle that already has a view goes on past this point and has it replaced; the
        // other kinds reuse theirs.
        if (View is not null && !IsRectangle)
        {
            Log.Info($"------ADMOB {title} LOADED -------");
            View.Show();
            return;
        }

        Destroy();
        Log.Info(IsRectangle ? $"------ REQUESTING ADMOB {title} -------" : $"------ ADMOB REQUESTING {title} -------");
        Size = IsRectangle ? BannerSize.MediumRectangle : IsAdaptive ? BannerSize.Adaptive : BannerSize.Standard;
        IBanner view = Service<IAdNetwork>().CreateBanner(unitId(), Size.Value, Position, AdmobAdController.CreateAdRequest());
        // The lambda keeps its own view, so that OnNotice can tell which banner is speaking.
        view.Noticed += notice => OnNotice(view, notice);
        (View, IsRequested) = (view, true);
        // View and IsRequested are set before this call, because a notice raised during Load must
        // pass the sender check.
        view.Load();
    }

    // A destroyed view never answers, so its request ends here too.
    public void Destroy()
    {
        View?.Destroy();
        (View, IsRequested) = (null, false);
    }

    private void OnNotice(IBanner sender, AdNotice notice)
    {
        // Drops late notices of a replaced view. Without this, an old view's LoadFailed would
        // destroy the new one.
        if (sender != View)
            return;

        switch (notice.Event)
        {
            case AdEvent.Loaded:
                ZorvikAnalysisManager.Instance?.AdAnalysis(kind);
                Log.Info($"------ ADMOB {title} LOADED -------");
                IsRequested = false;
                break;
            case AdEvent.LoadFailed:
                Log.Info(
                    $"------ {(IsRectangle ? "LOAD FAILED ADMOB" : "ADMOB LOAD FAILED")} {title} Reason {notice.Error} -------");
                // Leaves View null, so the next Show requests again. No retry is timed here.
                Destroy();
                break;
            case AdEvent.Expanded:
                if (IsRectangle)
                    ZorvikAnalysisManager.Instance?.AdAnalysis(BannerAdTypes.Mrec);
                Log.Info($"------ SHOWING {title} -------");
                IsRequested = false;
                break;
            case AdEvent.Paid:
                // The reported name follows IsAdaptive as it is when the payment arrives.
                ZorvikAnalysisManager.Instance?.PaidAdAnalytics(
                    (IsAdaptive ? adaptiveKind : kind).ToString(), sender.Response, notice.Value);
                break;
        }
    }
}
