namespace Spadetide.Testing.Journeys;

/// <summary>
/// A script for the driver. Every implementation in this assembly is run headless by the tests, and in the real window by
/// the workbench, which saves its shots.
/// </summary>
public interface IJourney
{
    /// <summary>A gallery that checks nothing; the headless tests leave it out.</summary>
    bool PicturesOnly => false;

    /// <summary>The game is not started yet, so the journey can prepare the save and choose the scene.</summary>
    void Run(GameDriver game);
}
