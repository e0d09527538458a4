/*
 * Takes the cannon from locked to loaded to empty and back, with a flight after the free shot and
 * another after the ad. Fly watches each flight from the climb to the landing and checks where it
 * ends. The restart comes last, when some earned shots are still unused, so that there is a number
 * to find again.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>Wait for the free shot, fly, earn more shots by an ad, and still have them after a restart.</summary>
public sealed class CannonJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.Owning(coins: 1).StartWithAds(IslandScene.Name);
        game.StepOnPad(pad => pad.RedCannon);
        game.Expect(game.Sees("to unlock") && !game.CanClick("Fire"), "The cannon is not locked at first.");
        game.Expect(!game.Hub.CannonParticle.Shown, "The fuse burns with no shot to fire.");
        game.CheckLayout();
        game.Shot("locked");

        // The free shot comes with time alone, so this only waits, for up to 60 seconds.
        game.WaitToSee("use boost: 1", timeout: 60);

        // In a calm, so that no wave knocks the player down where the shot comes down.
        game.WaitForAllClear();
        game.ShotAtEverySize("ready");
        game.Press(Key.Enter);
        game.Wait(0.1);
        game.Shot("fired");
        Fly(game, shot: "free");

        game.Click("Go shopping");
        game.StepOnPad(pad => pad.RedCannon);
        game.CheckLayout();
        game.Shot("empty");
        game.WatchAdFor("Get shots");
        // No key is pressed between the ad and this flight: the ad itself has to set off the first
        // earned shot. Two are then left for the check after the restart.
        Fly(game, shot: "earned");

        game.Restart();
        game.StepOnPad(pad => pad.RedCannon);
        game.Expect(game.CanClick("use boost: 2"), "The shots that were left did not survive a restart.");
    }

    private static void Fly(GameDriver game, string shot)
    {
        Entity player = game.Player.Entity;
        // The climb has to be awaited first. The player still stands on the ground at the start,
        // so a wait for the landing alone would end at once.
        game.WaitUntil(() => player.Position.Y > 15, 2, "the shot to climb");
        game.Shot($"{shot}-flying");
        game.WaitUntil(() => game.Player.IsGrounded, 4, "the landing");
        game.Wait(0.3);
        // The flats count from 0, so index 3 is Dig4.
        game.Expect(Layout.Flats[3].Ground.Contains(player.Position),
            $"The shot came down at {player.Position:0.#}, not in Dig4.");
        game.Expect(!game.Hub.CannonPanal.Shown, "The panel flew along.");
    }
}
