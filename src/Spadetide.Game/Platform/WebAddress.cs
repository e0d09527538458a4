namespace Spadetide.Game.Platform;

/// <summary>
/// An absolute http or https address. The system's opener would just as well run a file or hand another scheme to some
/// program, so nothing else can be made into one.
/// </summary>
public sealed record WebAddress
{
    private readonly Uri uri;

    private WebAddress(Uri uri) => this.uri = uri;

    /// <summary>Null for an empty text and for anything that is not a web address.</summary>
    public static WebAddress? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? new WebAddress(uri) : null;

    /// <summary>A page below this address, with one query value.</summary>
    public WebAddress Page(string path, string key, string value) =>
        new(new Uri($"{uri.GetLeftPart(UriPartial.Path).TrimEnd('/')}{path}?{key}={Uri.EscapeDataString(value)}"));

    public override string ToString() => uri.AbsoluteUri;
}
