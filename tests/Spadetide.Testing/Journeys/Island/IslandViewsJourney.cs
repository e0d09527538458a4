/*
 * Photographs a fixed list of places on the island twice, with a restart between the rounds to
 * change the mode. Tour walks through Places and adds two views from the air, and its local Look
 * sets the camera and names each shot after the time and the place. Nothing is checked here.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>Every place on the island, by day and by night, from where a player's camera would be and from the air.</summary>
public sealed class IslandViewsJourney : IJourney
{
    /// <summary>
    /// At is the spot to look at and Yaw turns the camera around it. Flats alternate: an odd Number
    /// gives 1 * 40 - 20 = 20 degrees, an even one -20.
    /// </summary>
    private static readonly (string Name, Vector3 At, float Yaw)[] Places =
    [
        ("start", Layout.PlayerStart, 0),
        ("square-west", new(-8, 0, -13), 285),
        ("square-east", new(8, 0, -13), 80),
        ("bases", new(0, 0, -12), 180),
        ("pier", new(52, 0, -24), 100),
        ("way-home", new(3, 0, 22), 180),
        ("refuge", Layout.Refuges[3].Mouth - new Vector3(5, 0, 2), 75),
        .. Layout.Flats.Select(area =>
            (area.Name.ToLowerInvariant(), area.Centre - new Vector3(0, 0, 6), area.Number % 2 * 40f - 20)),
        .. Layout.Islets.Select(islet =>
            ($"{islet.Area.Name.ToLowerInvariant()}-bridge", islet.Bridge.Position, islet.Bridge.Yaw + 180)),
        .. Layout.Islets.Select(islet =>
            (islet.Area.Name.ToLowerInvariant(), islet.Area.Ground.ToWorld(new(0, 0, 6)), islet.Bridge.Yaw + 180)),
    ];

    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        game.Start(IslandScene.Name);
        Tour(game, "day");
        // Set before the restart, so that the scene starts up with it.
        Prefs.SetInt("SelectedMode", 1);
        game.Restart();
        Tour(game, "night");
    }

    private static void Tour(GameDriver game, string time)
    {
        game.Wait(1);
        // The plot has no size; it serves to turn the camera's offset by the yaw.
        foreach ((string name, Vector3 at, float yaw) in Places)
            Look(name, new Plot(at, yaw, 0, 0).ToWorld(new(0, 4, -7)), at + Vector3.Up * 2.4f);
        Look("air-village", new(42, 36, -72), new(0, 0, -5));
        Look("air-flats", new(-50, 55, 205), new(0, 0, 95));

        void Look(string name, Vector3 from, Vector3 target)
        {
            game.LookFrom(from, target);
            game.Shot($"{time}-{name}");
        }
    }
}
