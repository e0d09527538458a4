/*
 * Fills the resource library with a factory for each ad, consent and rating view, keyed by the
 * path under which the view is later asked for. A path therefore has to be registered through
 * AddTo before its view is requested.
 */
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Platform;

namespace Spadetide.Content.Monetisation;

/// <summary>The templates that the local services and the rating prompt ask for by path.</summary>
internal static class ServiceViews
{
    public static void AddTo(ResourceLibrary resources)
    {
        resources.AddTemplate(ServiceView.BannerStrip, BannerAds.Strip);
        resources.AddTemplate(ServiceView.Banner, BannerAds.Standard);
        resources.AddTemplate(ServiceView.AdaptiveBanner, BannerAds.Adaptive);
        resources.AddTemplate(ServiceView.MediumRectangle, BannerAds.MediumRectangle);
        resources.AddTemplate(ServiceView.Interstitial, FullScreenAds.Interstitial);
        resources.AddTemplate(ServiceView.AppOpen, FullScreenAds.AppOpen);
        resources.AddTemplate(ServiceView.Rewarded, FullScreenAds.Rewarded);
        resources.AddTemplate(ServiceView.ConsentForm, ServiceDialogs.ConsentForm);
        resources.AddTemplate(ServiceView.Review, ServiceDialogs.Review);
        // One star dialog serves both orientations, and the lambdas exist to bind its width: 620
        // for landscape, 500 for portrait.
        resources.AddTemplate(NativeAndroidRateDialogListener.LandscapeTemplate, () => RatingDialogs.Stars(width: 620));
        resources.AddTemplate(NativeAndroidRateDialogListener.PortraitTemplate, () => RatingDialogs.Stars(width: 500));
    }
}
