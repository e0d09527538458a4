using Spadetide.Game.Platform;

namespace Spadetide.Tests.Game.Monetisation;

/// <summary>An ad that answers its load as the test says, and fails whenever it is shown.</summary>
internal sealed class ScriptedAd(bool loads) : IBanner
{
    public event Action<AdNotice>? Noticed;

    public bool IsReady { get; private set; }

    public AdResponse? Response => null;

    public void Load() => App.Current.Post(() =>
    {
        IsReady = loads;
        Noticed?.Invoke(new AdNotice(loads ? AdEvent.Loaded : AdEvent.LoadFailed));
    });

    public void Show() => App.Current.Post(() => Noticed?.Invoke(new AdNotice(AdEvent.FailedToShow)));

    public void Hide() { }

    public void Destroy() => IsReady = false;
}
