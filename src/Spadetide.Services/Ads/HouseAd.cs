using Spadetide.Game.Platform;

namespace Spadetide.Services.Ads;

/// <summary>
/// An ad for one of the game's own creatures. It loads after a short delay, and earns a made-up price when seen.
/// </summary>
internal abstract class HouseAd(ServiceSettings settings, string viewPath, long priceInMicros) : IAd
{
    public const string Network = "house";

    private const float LoadSeconds = 0.4f;

    private bool destroyed;

    public event Action<AdNotice>? Noticed;

    public bool IsReady { get; protected set; }

    public AdResponse? Response { get; private set; }

    protected string ViewPath => viewPath;

    public void Load() => ServiceHost.Later(LoadSeconds, () =>
    {
        if (destroyed)
            return;

        if (settings.LoadProblem is { } problem)
        {
            Tell(AdEvent.LoadFailed, problem);
            return;
        }

        (IsReady, Response) = (true, new AdResponse(Network, Path.GetFileName(viewPath)));
        Tell(AdEvent.Loaded);
        OnLoaded();
    });

    public abstract void Show();

    public virtual void Destroy() => (destroyed, IsReady) = (true, false);

    protected virtual void OnLoaded() { }

    protected void Tell(AdEvent happened, string error = "") => Tell(new AdNotice(happened, error));

    protected void TellSeen()
    {
        Tell(AdEvent.Opened);
        Tell(AdEvent.Impression);
        Tell(new AdNotice(AdEvent.Paid, Value: new AdValue(priceInMicros, "USD", AdValuePrecision.Estimated)));
    }

    // A listener that throws must not keep the later notices from coming.
    private void Tell(AdNotice notice) => Log.Guard(() => Noticed?.Invoke(notice), null);
}
