using Spadetide.Game.Platform;

namespace Spadetide.Services.Ads;

/// <summary>
/// A banner or a medium rectangle, which shows another creature now and then. Whatever position is asked for, banners share a
/// strip that the game's controls keep out of, and the rectangle docks where the panels leave room for it. A click opens the
/// creature's page over the whole screen, as a real advert opens its advertiser's, and the game waits until it is closed.
/// </summary>
internal sealed class BannerAd(ServiceSettings settings, BannerSize size, bool showsOnLoad)
    : HouseAd(settings, PathOf(size), PriceInMicros), IBanner
{
    private const long PriceInMicros = 1_500;
    private const float RefreshSeconds = 45;

    private static readonly SceneSlot<Entity> strip = new();

    private bool wanted = showsOnLoad, pageIsOpen;
    private Entity? view;

    public override void Show()
    {
        wanted = true;
        ServiceHost.Later(0, Appear);
    }

    public void Hide()
    {
        wanted = false;
        TakeDown();
    }

    public override void Destroy()
    {
        base.Destroy();
        Hide();
    }

    protected override void OnLoaded() => Appear();

    private static string PathOf(BannerSize size) => size switch
    {
        BannerSize.Standard => ServiceView.Banner,
        BannerSize.Adaptive => ServiceView.AdaptiveBanner,
        _ => ServiceView.MediumRectangle,
    };

    private void Appear()
    {
        if (!wanted || !IsReady || view is not null)
            return;

        Entity? row =
            size == BannerSize.MediumRectangle ? null : (strip.Value ??= ServiceHost.Spawn(ServiceView.BannerStrip))?.Child(0);
        view = ServiceHost.Spawn(ViewPath, row);
        if (view?.Require<ServiceView>() is { } creative)
        {
            creative.StartRoutine(Refresh());
            creative.Clicked += () => OpenPage(creative);
        }

        TellSeen();
    }

    // A click that comes as the view goes, or while its page is open already, is nobody's.
    private void OpenPage(ServiceView creative)
    {
        if (view.Live != creative.Entity || pageIsOpen)
            return;

        Tell(AdEvent.Clicked);
        if (creative.Landing is null)
            return;

        pageIsOpen = true;
        ServiceHost.Present(
            creative.Landing,
            $"The page of {ViewPath}",
            _ => Tell(AdEvent.Expanded),
            _ =>
            {
                pageIsOpen = false;
                Tell(AdEvent.Collapsed);
            },
            _ => pageIsOpen = false);
    }

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.RealSeconds(RefreshSeconds);
        TakeDown();
        Appear();
    }

    private void TakeDown()
    {
        view.Live?.Hide();
        view.Live?.Destroy();
        view = null;
    }
}
