using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>For a launch without a desktop to show the page on.</summary>
public sealed class LoggingLinkOpener : ILinkOpener
{
    public void Open(WebAddress address) => Log.Info($"Open {address}");
}
