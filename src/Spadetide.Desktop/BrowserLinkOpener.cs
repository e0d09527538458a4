using Spadetide.Game.Platform;
using static SDL.SDL3;

namespace Spadetide.Desktop;

/// <summary>Opens pages in the player's browser. SDL hands the address over as one argument, with no shell between.</summary>
internal sealed class BrowserLinkOpener : ILinkOpener
{
    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.ToString()))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
