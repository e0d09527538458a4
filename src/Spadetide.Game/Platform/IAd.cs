namespace Spadetide.Game.Platform;

/// <summary>One ad of either ad service. Its notices arrive on the main loop, never inside the call that caused them.</summary>
public interface IAd
{
    event Action<AdNotice>? Noticed;

    /// <summary>Loaded, and neither used up nor destroyed.</summary>
    bool IsReady { get; }

    /// <summary>Who served it. Null until it has loaded.</summary>
    AdResponse? Response { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>
/// A click on a banner that is shown tells <see cref="AdEvent.Clicked"/>, and if that opens its page over the whole screen,
/// <see cref="AdEvent.Expanded"/> and then, when the page closes, <see cref="AdEvent.Collapsed"/>.
/// </summary>
public interface IBanner : IAd
{
    void Hide();
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    FailedToShow,
    Impression,
    Paid,
    Clicked,
    Rewarded,
    Closed,
    InfoChanged,
    Collapsed,
    Expanded,
}

/// <param name="Error">Why a load or a show failed.</param>
/// <param name="Value">What a paid event earned.</param>
public readonly record struct AdNotice(AdEvent Event, string Error = "", AdValue? Value = null);

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdValue(long Micros, string? CurrencyCode, AdValuePrecision Precision);

public enum AdValuePrecision { Unknown, Estimated, PublisherProvided, Precise }

public sealed record AdResponse(string? AdapterName, string? SourceInstanceName);

public enum BannerSize { Standard, Adaptive, MediumRectangle }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre, Right }
