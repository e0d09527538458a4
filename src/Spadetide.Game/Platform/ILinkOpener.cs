namespace Spadetide.Game.Platform;

/// <summary>Shows a web page to the player, outside the game.</summary>
public interface ILinkOpener
{
    void Open(WebAddress address);
}
