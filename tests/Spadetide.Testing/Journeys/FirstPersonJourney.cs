/*
 * Plays one round of swinging, digging and carrying in the first-person view, with a screenshot at
 * each stage. The first press of C enters that view and the second leaves it, so all checks of the
 * carried load fall between the two.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys;

/// <summary>Swing, dig and carry through the character's own eyes, then go back to the usual view.</summary>
public sealed class FirstPersonJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        Entity eye = game.Find<ThirdPersonCamera>().Entity;
        game.Press(Key.C);
        game.WalkTo(Layout.SeaGate + Vector3.UnitZ * 7);

        game.Press(Key.Digit2);
        game.Wait(0.5);
        game.Shot("weapon");
        game.Press(Key.F);
        game.Wait(0.25);
        game.Shot("swing");
        game.Press(Key.Digit1);
        game.Wait(0.8);
        game.Shot("shovel");

        // Dig returns only when the digging is over, so the picture of it has to be taken from the
        // callback.
        game.Dig(halfway: () => game.Shot("digging"));
        game.Wait(0.2);
        game.Expect(SeesLoad(), "Nothing shows what is carried.");
        game.Shot("carrying");
        game.CarryThroughArch();
        game.Expect(!SeesLoad(), "The stored brainrot still shows.");

        game.Press(Key.C);
        // A scale of 0.95 passes and 0.85 fails.
        game.Expect(MathF.Abs(game.Hub.Pf.ShovelObj.Scale.Y - 1) < 0.1f, "The shovel stayed small.");

        // Only direct children of the camera's entity count, so a miniature hung any deeper would
        // go unseen.
        bool SeesLoad() => eye.Children.Any(child => child.Name == "Miniature");
    }
}
