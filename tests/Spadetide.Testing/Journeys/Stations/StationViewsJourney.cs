/*
 * Photographs each station from a fixed camera, and checks nothing itself. Run launches the island
 * once per time of day and goes through the same table of views each time, so every day picture
 * has a night twin, such as "day-wheel" and "night-wheel". The table keeps its points relative to
 * a plot, and Run turns them into world positions just before each shot.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>Every station as a player sees it on the way there, by day and by night.</summary>
public sealed class StationViewsJourney : IJourney
{
    private static readonly View[] Views =
    [
        new("perks", Layout.PerkStands[1], From: new(-2, 3.6f, 9.5f), At: new(2.5f, 2.2f, 0)),
        new("cannon", Layout.Cannon, From: new(6, 3.6f, -7), At: new(0, 2.4f, 0)),
        new("speed-shop", Layout.SpeedShop, From: new(-2.5f, 3.4f, 9), At: new(0, 3, 0)),
        new("shovels", Layout.ShovelStands[2], From: new(3, 3.6f, 11), At: new(0, 2.2f, 0)),
        new("weapons", Layout.WeaponsStand, From: new(2, 3.2f, 8), At: new(0, 2.5f, 0)),
        FromTheFront("fusion", Layout.FusionMachine, distance: 10.5f),
        FromTheFront("wheel", Layout.Wheel, distance: 10),
        FromTheFront("daily", Layout.DailyReward, distance: 8),
        FromTheFront("base-space", Layout.BaseSpaceStand, distance: 7),
        .. Layout.Islets.Select(islet => FromTheFront($"gate{islet.Area.Number}", islet.Gate, distance: 11)),
    ];

    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        // The position in the array is the mode that gets saved, 0 for day and 1 for night, so the
        // order of the names matters.
        foreach ((int mode, string time) in new[] { "day", "night" }.Index())
        {
            game.Saving(StaticVariables.SelectedMode, mode).StartOwning(coins: 5000).Wait(1.5);
            foreach (View view in Views)
            {
                game.LookFrom(view.Plot.ToWorld(view.From), view.Plot.ToWorld(view.At));
                game.Shot($"{time}-{view.Name}");
            }

            // The mode goes into the save ahead of a launch, so each pass ends its own.
            game.Quit();
        }
    }

    private static View FromTheFront(string name, Plot plot, float distance) =>
        new(name, plot, From: new(-2.5f, 3.8f, distance), At: Vector3.Up * 3);

    /// <summary>Both points are in the plot's own space.</summary>
    private sealed record View(string Name, Plot Plot, Vector3 From, Vector3 At);
}
