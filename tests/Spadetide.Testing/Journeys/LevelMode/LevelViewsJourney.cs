/*
 * Stocks the bases of the player and the rivals in the save, then starts levels 1 to 10 in turn,
 * photographs each start and quits before the next. Levels 1 and 4 also get the tour, which first
 * sets the camera at fixed places and then walks the player through the home base. Nothing is
 * asserted here; the pictures are the result.
 */
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Content.Scenery;
using Spadetide.Game.LevelMode;

namespace Spadetide.Testing.Journeys.LevelMode;

/// <summary>The arena in every level, and its places from close by, with the bases well stocked.</summary>
public sealed class LevelViewsJourney : IJourney
{
    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        for (int owner = PlayerInfo.Number; owner < EnvInfo.RivalCount; owner++)
        {
            // An odd owner gets 1, a negative one too, since -1 % 2 is -1 in C# and not 0.
            game.Save.Values[StaticVariables.TotalFloors.Numbered(owner)] = owner % 2 == 0 ? 0 : 1;
            // A negative owner fills each spot, the others every second one. Owner 0 at spot 2
            // gets 2 % 4 * 100 + 3 % 11 + 1 = 204.
            for (int spot = 0; spot < BaseInfo.GroundFloorSpots + BaseInfo.UpperFloorSpots; spot += owner < 0 ? 1 : 2)
                game.Save.Values[StaticVariables.AI_Purchased_For_Base_PlayerPref(owner, spot)] =
                    spot % 4 * 100 + (owner + spot + 1) % 11 + 1;
        }

        for (int level = 1; level <= 10; level++)
        {
            game.StartLevel(level).Wait(1);
            game.Shot($"{level:00}-start");
            if (level is 1 or 4)
                Tour(game, $"{level:00}");
            game.Quit();
        }
    }

    private static void Tour(GameDriver game, string prefix)
    {
        Plot home = ArenaLayout.Bases[0];
        Look("air", new(-34, 34, -56), new(0, 0, -6));
        Look("base", home.ToWorld(new(-5, 4, 22)), home.ToWorld(new(0, 3, 5)));
        foreach (int corner in new[] { 0, 2, 3 })
            Look($"corner-{corner}", ArenaLayout.Corners[corner].ToWorld(new(2, 4, 11)),
                ArenaLayout.Corners[corner].ToWorld(new(0, 2.4f, 0)));

        // The fixed camera has to be given up here, since the pictures that follow are taken from
        // where the player walks.
        game.LookAsPlayer();
        game.WalkTo(game.OwnBase.aiHolder);
        game.Shot($"{prefix}-yard");
        game.WalkTo(home.ToWorld(new(0, 3, -5.5f)));
        game.Shot($"{prefix}-terrace");
        game.Face(Vector3.Zero);
        game.Wait(0.5);
        game.Shot($"{prefix}-view");

        void Look(string name, Vector3 from, Vector3 target)
        {
            game.LookFrom(from, target);
            game.Shot($"{prefix}-{name}");
        }
    }
}
