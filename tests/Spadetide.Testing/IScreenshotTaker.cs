namespace Spadetide.Testing;

/// <summary>What turns a driver's shots into pictures. A headless run has none.</summary>
public interface IScreenshotTaker
{
    /// <summary>Draws the application as it stands, at its screen size, without running a frame.</summary>
    void Take(App app, string name);
}
