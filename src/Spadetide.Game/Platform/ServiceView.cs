namespace Spadetide.Game.Platform;

/// <summary>
/// The root of something that a local service puts on screen. The content draws it and offers it as a template under one of
/// these paths; the service spawns it and listens.
/// </summary>
public sealed class ServiceView : Component
{
    public const string Banner = "Services/Banner", AdaptiveBanner = "Services/AdaptiveBanner";
    public const string BannerStrip = "Services/BannerStrip";
    public const string MediumRectangle = "Services/MediumRectangle";
    public const string Interstitial = "Services/Interstitial", AppOpen = "Services/AppOpen", Rewarded = "Services/Rewarded";
    public const string ConsentForm = "Services/ConsentForm", Review = "Services/Review";

    /// <summary>How long a rewarded ad has to be watched.</summary>
    public const float RewardSeconds = 5;

    public event Action? Clicked;

    /// <summary>Raised with the player's answer, where the view asks a question.</summary>
    public event Action<bool>? Dismissed;

    /// <summary>What remains to be watched of a rewarded ad.</summary>
    public float SecondsLeft { get; set; }

    /// <summary>
    /// What a click on an advert opens over the whole screen, as its advertiser's page would open. None where a click opens
    /// nothing.
    /// </summary>
    public Template? Landing { get; init; }

    public void Click() => Clicked?.Invoke();

    public void Accept() => Dismissed?.Invoke(true);

    public void Close() => Dismissed?.Invoke(false);
}
