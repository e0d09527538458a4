/*
 * Starts the desktop game at a scene picked by name, and accepts only names found in the game's
 * content, so a mistyped one is refused while parsing.
 */
using System.CommandLine;
using Spadetide.Content;
using Spadetide.Desktop;

namespace Spadetide.Workbench;

internal static class OpenCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        scene.AcceptOnlyFromAmong([.. GameContent.Scenes.Select(definition => definition.Name)]);

        var command = new Command("open", "Plays the game from the given scene, with the real save.") { scene };
        command.SetAction(given => DesktopGame.Run(GameLaunch.SceneNamed(given.GetRequiredValue(scene))));
        return command;
    }
}
