using Spadetide.Content.Gear;

namespace Spadetide.Testing.Journeys.Ads;

/// <summary>
/// Each kind of reward that the menu counts ads toward: an ad closed early earns nothing, and a watched one counts.
/// </summary>
public sealed class AdsInMenuJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartWithAds(StaticVariables.MainMenuScene);
        Earn("InAppAds1", "Store", "Coin Heap");
        Earn("PlayerAds2", "Characters", "Watch for Finn Bubbles");
        Earn("WeaponAds10", "Done", "PLAY", "Next", "Drumstick", "Watch");
        Earn("ItemAds3", Weapons.All[0].Name, "Next", "Flutter Wings", "Watch");

        void Earn(string counter, params string[] buttons)
        {
            foreach (string button in buttons)
            {
                game.CloseAdsUntil(() => game.CanClick(button), 15, $"the button \"{button}\"");
                game.Wait(0.6);
                game.Click(button);
            }

            game.SkipRewardedAd();
            game.Expect(Prefs.GetInt(counter) == 0, $"An ad that was closed early counted toward {counter}.");
            game.WatchAdFor(buttons[^1]);
            game.Expect(Prefs.GetInt(counter) == 1, $"A watched ad brought {counter} to {Prefs.GetInt(counter)}.");
        }
    }
}
