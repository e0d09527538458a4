/*
 * Plays the whole visit with key presses, from the consent to quitting the app. Each step goes
 * through the local Press, which waits until a named button can be clicked and only then sends the
 * key. The button is thus the sign that the right screen is up, and is not itself clicked.
 */
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Menu;

/// <summary>Enter goes on, Esc goes back and the arrows browse.</summary>
public sealed class MenuByKeysJourney : FirstVisit
{
    public override void Run(GameDriver game)
    {
        game.Start();
        Press(Key.Enter, on: "Accept");
        Press(Key.Escape, on: "Exit");
        Press(Key.Escape, on: "Stay");

        // To the end of the chain, and all the way back.
        foreach (string button in new[] { "Game modes", "Next character", "Next weapon", "None" })
            Press(Key.Enter, on: button);
        // The marks of the same screens in reverse, starting from the last one, where "Night" can
        // be clicked.
        foreach (string button in new[] { "Night", "None", "Next weapon", "Next character" })
            Press(Key.Escape, on: button);

        Press(Key.Enter, on: "Game modes");
        Press(Key.Enter, on: "Next character");
        // Right moves on to the second weapon, the frying pan that the check on the island
        // expects. Character and item stay at 0.
        Press(Key.Right, on: "Next weapon");
        Press(Key.Enter, on: "Buy");
        Press(Key.Enter, on: "Next");
        Press(Key.Enter, on: "None");
        Press(Key.Right, on: "Night");
        Press(Key.Enter, on: "PLAY");

        Reach(game, "Pause");
        ExpectChoicesInPlay(game, character: 0, item: 0, "YOU");
        Press(Key.Escape, on: "Pause");
        Press(Key.M, on: "Menu");
        Press(Key.Escape, on: "Exit");
        Press(Key.Enter, on: "Quit");
        // Quitting is only asked for, so the request is checked and not the end of the process.
        game.Expect(game.App.QuitRequested, "The game did not end.");

        void Press(Key key, string on)
        {
            Reach(game, on);
            game.Press(key);
        }
    }

    protected override void DismissAd(GameDriver game) => game.Press(Key.Enter);
}
