/*
 * Plays the journeys that can yield a wanted picture, one after another in a single shared window.
 * Run picks them by name, and Play gives each a fresh game whose screenshots go through
 * WindowScreenshots, which does the final filtering by file name. A failed journey doesn't stop
 * the rest, but makes the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Spadetide.Desktop.Windowing;
using Spadetide.Testing;
using Spadetide.Testing.Journeys;

namespace Spadetide.Workbench;

/// <summary>Plays the journeys in the real window and saves their shots as JOURNEY-SHOT.png.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Takes only the pictures whose file names start like this.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size at the start of each journey.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (GameWindow.DefaultWidth, GameWindow.DefaultHeight),
            CustomParser = ParseSize,
        };

        var command = new Command("shots", "Writes a PNG of every screen and place.") { folder, only, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix, (int Width, int Height) size)
    {
        // The prefix may end within the journey's name or reach into the shot's. For a journey
        // named "shop", both "sh" and "shop-me" select it, the second because it starts with
        // "shop-". An empty prefix selects all.
        List<string> names = [.. JourneyCatalogue.All.Keys.Where(name => Starts(name, prefix) || Starts(prefix, $"{name}-"))];
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"No such journey. There are: {string.Join(", ", JourneyCatalogue.All.Keys)}.");
            return 1;
        }

        // Comes after the check on names, so a mistyped prefix leaves no new folder behind. A
        // folder that exists is kept.
        folder.Create();
        using var window = new GameWindow();
        // Counting is what plays the journeys: Count calls Play once for each name.
        int failures = names.Count(name => !Play(name, new WindowScreenshots(window, folder, name, prefix), size));
        return failures == 0 ? 0 : 1;
    }

    private static bool Play(string journey, WindowScreenshots screenshots, (int Width, int Height) size)
    {
        try
        {
            using var game = new GameDriver(screenshots);
            game.Resize(size.Width, size.Height);
            JourneyCatalogue.All[journey].Run(game);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The journey \"{journey}\" failed: {failure}");
            return false;
        }
    }

    private static bool Starts(string text, string prefix) => text.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    private static (int Width, int Height) ParseSize(ArgumentResult given)
    {
        // "1280x720" splits into exactly two parts. "1280" or "1280x720x2" doesn't match, nor does
        // a size below the window's minimum.
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && width >= GameWindow.MinimumWidth
            && int.TryParse(down, out int height) && height >= GameWindow.MinimumHeight)
            return (width, height);

        given.AddError($"A size reads like 1280x720, and is at least {GameWindow.MinimumWidth}x{GameWindow.MinimumHeight}.");
        // The error added above keeps the command from running, so this value isn't used.
        return default;
    }
}
