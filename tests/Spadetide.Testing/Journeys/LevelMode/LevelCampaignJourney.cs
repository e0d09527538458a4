/*
 * Plays the level mode from the menu to the last win, leaving each level's play to a new Trader. A
 * lost level is tried again until the retries run out, and at the end the list must show nothing
 * locked.
 */
using Spadetide.Game.LevelMode.Host;

namespace Spadetide.Testing.Journeys.LevelMode;

/// <summary>From a new save through all ten levels, without an ad.</summary>
public sealed class LevelCampaignJourney : IJourney
{
    private const int LevelCount = 10, MostRetries = 8;

    public void Run(GameDriver game)
    {
        game.Start(StaticVariables.MainMenuScene);
        game.OpenLevelList();
        // The loop header has no step: level goes up on a win alone. The retries are counted over
        // the whole campaign, so the ninth defeat fails it, whichever levels they fell in.
        for (int level = 1, retries = 0; level <= LevelCount;)
        {
            game.EnterLevel();
            game.Expect(game.Level.currentLevel == level, $"Level {game.Level.currentLevel} came in place of level {level}.");
            game.Wait(0.5);
            game.Shot($"{level:00}");
            new Trader(game).PlayLevel();

            if (game.Level.gameWin)
                level++;
            else
                game.Expect(++retries <= MostRetries,
                    $"Level {level} is too hard: {game.Find<LevelGoal>().Earnings} a second was all.");
            game.WaitUntil(() => game.CanClick("Next") || game.CanClick("Retry"), 20, "the end of the level");
        }

        game.Shot("all-won");
        game.Click("Next");
        game.WaitForScene(StaticVariables.MainMenuScene);
        game.OpenLevelList();
        game.Expect(!game.Sees("Locked"), "A level is still locked.");
    }
}
