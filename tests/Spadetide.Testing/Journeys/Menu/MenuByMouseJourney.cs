/*
 * Plays the visit by clicking: types a name, earns a character and an item by rewarded ads, buys
 * the frying pan, and goes to the island and back. The local Click waits for each button through
 * Reach before it clicks, so a list of buttons runs across several screens.
 */
namespace Spadetide.Testing.Journeys.Menu;

/// <summary>The keyboard serves only to type the name.</summary>
public sealed class MenuByMouseJourney : FirstVisit
{
    private const int Pirate = 1, PartyHat = 4;

    public override void Run(GameDriver game)
    {
        game.Start().AcceptConsent();
        Click("Name");
        // An accent, an unclosed tag and a Chinese character: the base's sign must later hold this
        // text unchanged.
        game.TypeText("Zoë <b>漢");
        Click("Save", "PLAY", "Next character", "Watch");
        game.WatchRewardedAd();
        Click("Next", "Frying Pan", "Buy", "Next", "Party Hat", "Watch");
        game.WatchRewardedAd();
        Click("Next", "Night", "PLAY");

        Reach(game, "Pause");
        ExpectChoicesInPlay(game, Pirate, PartyHat, "Zoë <b>漢");
        game.Shot("island");

        Click("Pause", "Menu");
        Reach(game, "Game modes");
        // Only the beginning of the name is looked for here; the full text was compared on the
        // island.
        game.Expect(game.Sees("Zoë <b") && game.Sees("3K"), "The menu forgot the name or the purchase.");
        game.Shot("home-again");

        void Click(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                Reach(game, button);
                game.Click(button);
            }
        }
    }

    protected override void DismissAd(GameDriver game) => game.Click("Close");
}
