/*
 * Photographs a table of stations twice, once by day and once by night. The mode is written to the
 * save before each start, and the game is quit before the next pass changes it.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>The stations that give and open things, as a player sees them on the way there, by day and by night.</summary>
public sealed class GiftViewsJourney : IJourney
{
    /// <summary>
    /// Distance is how far along the plot's own Z axis the camera stands. The gates are added from
    /// the islets, one each.
    /// </summary>
    private static readonly (string Name, Plot Plot, float Distance)[] Stations =
    [
        ("fusion", Layout.FusionMachine, 10.5f), ("wheel", Layout.Wheel, 10), ("daily", Layout.DailyReward, 8),
        ("base-space", Layout.BaseSpaceStand, 7), .. Layout.Islets.Select(islet => ($"gate{islet.Area.Number}", islet.Gate, 11f)),
    ];

    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        // Index pairs each name with its position, so day is saved as mode 0 and night as 1.
        foreach ((int mode, string time) in new[] { "day", "night" }.Index())
        {
            game.Save.Values["SelectedMode"] = mode;
            game.StartOwning(coins: 5000).Wait(1.5);
            foreach ((string name, Plot plot, float distance) in Stations)
            {
                // The camera's place turns with the plot, while the target is simply 3 above the
                // plot's position in the world.
                game.LookFrom(plot.ToWorld(new(-2.5f, 3.8f, distance)), plot.Position + Vector3.Up * 3);
                game.Shot($"{time}-{name}");
            }

            game.Quit();
        }
    }
}
