/*
 * Opens the level mode's panels one after another within a single level and changes the weapon and
 * the character in each way on offer: from the pads, the weapon panel and the store. Run takes the
 * pads, the camera view and the timed gift itself and leaves the other panels to Weapons, Store
 * and Pause. Each of these closes what it opened, because the next step needs the level in play
 * again.
 */
using Spadetide.Content.People;
using Spadetide.Engine.Input;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;

namespace Spadetide.Testing.Journeys.LevelMode;

/// <summary>The level mode's panels in every shape of window, and the ways to another weapon or character.</summary>
public sealed class LevelPanelsJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartLevel(level: 5, coins: 20_000, withAds: true);
        PlayerInfo player = game.Level.playerInfo;

        game.UsePad("Slap Fish", "Get weapon");
        game.WatchRewardedAd();
        game.Expect(player.WeaponInView == 3, "The pickup's weapon is not in hand.");
        game.UsePad("Penny Plank", "Get hero");
        game.WatchRewardedAd();
        // The new character must also hold an active weapon, not just be the model in view.
        game.Expect(player.ModelInView == 1 && player.weaponTrigger.Entity.IsActive, "The stand's character is not in play.");
        game.Shot("new-hero");

        Weapons(game, player);
        Store(game, player);
        Pause(game);

        game.Press(Key.C);
        game.Wait(0.6);
        game.Expect(game.Sees("TPP"), "The view button does not lead back.");
        game.Shot("first-person");
        // A second press undoes the first, so the rest runs in the usual view.
        game.Press(Key.C);

        game.Click("Go home");
        // The gift comes by the level's own timer, hence the long timeout.
        game.WaitUntil(() => game.CanClick("Claim"), 70, "the timed gift");
        game.ShotAtEverySize("gift");
        double before = game.Level.totalCoins;
        game.Press(Key.Enter);
        // The first gift pays the first entry of the rewards, and exactly that much.
        game.Expect(game.Level.totalCoins == before + game.Level.timerAdRewards[0], "The gift was not paid.");
    }

    private static void Weapons(GameDriver game, PlayerInfo player)
    {
        game.Press(Key.Digit2);
        game.Click("Drumstick");
        // One ad is broken off and one watched to its end, so a count of 1 shows that the first
        // was left out.
        game.SkipRewardedAd();
        game.WatchAdFor("Drumstick");
        game.Expect(game.Sees("AD : 1/2"), "Only the ad that was watched to its end should count.");
        game.ShotAtEverySize("weapons");
        game.Click("Bonk Bat");
        game.Expect(player.WeaponInView == 0, "An owned weapon was not taken in hand.");
        game.Press(Key.Escape);
    }

    private static void Store(GameDriver game, PlayerInfo player)
    {
        game.Click("Store");
        game.Click("Characters");
        game.ShotAtEverySize("store");
        // The name and the model share the index 0, so this choice undoes the character taken from
        // the stand.
        game.Click(Characters.All[0].Name);
        game.Expect(player.ModelInView == 0, "The store's choice is not in play.");
        game.Press(Key.Escape);
    }

    private static void Pause(GameDriver game)
    {
        game.Press(Key.Escape);
        // Read after Escape has stopped the clock. The pictures and the settings come in between,
        // and the value must still be exactly the same.
        float left = game.Find<LevelGoal>().SecondsLeft;
        game.ShotAtEverySize("pause");
        game.Click("Settings");
        game.Expect(!game.Sees("PAUSED"), "The pause panel shows around the settings.");
        game.ShotAtEverySize("settings");
        // Escape closes just the settings here; the game stays paused until Resume.
        game.Press(Key.Escape);
        game.Expect(game.Sees("PAUSED"), "Closing the settings does not lead back to the pause.");
        game.Expect(game.Find<LevelGoal>().SecondsLeft == left, "The clock ran on in the pause.");
        game.Click("Resume");
    }
}
