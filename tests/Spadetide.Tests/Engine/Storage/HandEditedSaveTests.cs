/*
 * Checks how a preference store reads values that were typed into the save file by hand. A test
 * writes one raw JSON value under "key", launches an application on that folder and reads the
 * value as a chosen type. Values with a plain meaning are converted. Others give the fallback, and
 * their text is moved to "key_Unreadable" so that the game's next write does not lose it. The
 * region is set for each test and put back afterwards.
 */
using System.Globalization;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Storage;

/// <summary>A save that a player has opened and changed by hand, on a machine whose numbers have a decimal point.</summary>
public sealed class HandEditedSaveTests : IDisposable
{
    private const string KeptLine = "It is kept as it was";

    /// <summary>
    /// Matches the fallbacks passed in Read, type for type, since a boxed -1 and a boxed -1.0 are
    /// not equal.
    /// </summary>
    private static readonly Dictionary<string, object?> Fallbacks = new()
    {
        ["int"] = -1,
        ["number"] = -1.0,
        ["float"] = -1f,
        ["text"] = "none",
        ["date"] = null,
    };

    private readonly CultureInfo regionBefore = CultureInfo.CurrentCulture;
    private readonly TemporaryFolder folder = new();
    private readonly ErrorCollector logged = new();

    public HandEditedSaveTests() => CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = regionBefore;
        folder.Dispose();
        // Comes last, because it may throw and the region and folder must be restored first.
        logged.ThrowIfAnyError();
    }

    /// <summary>
    /// A lone comma in quoted text counts as the decimal sign, so "1,234" is 1.234 even though this
    /// region groups thousands with commas. Whole numbers such as 12.0 and 1e1 pass as integers.
    /// </summary>
    [Theory]
    [InlineData("250000", "number", 250000.0)]
    [InlineData("250000.75", "number", 250000.75)]
    [InlineData("12345678901.25", "number", 12345678901.25)]
    [InlineData("\"1234,5\"", "number", 1234.5)]
    [InlineData("\"1,234\"", "number", 1.234)]
    [InlineData("\"1234.5\"", "number", 1234.5)]
    [InlineData("12.0", "int", 12)]
    [InlineData("\"12\"", "int", 12)]
    [InlineData("\"12.0\"", "int", 12)]
    [InlineData("1e1", "int", 10)]
    [InlineData("true", "int", 1)]
    [InlineData("false", "int", 0)]
    [InlineData("true", "flag", true)]
    [InlineData("\"0,5\"", "float", 0.5f)]
    [InlineData("0.1", "float", 0.1f)]
    [InlineData("1234", "text", "1234")]
    public void AValueIsReadWhereverItsMeaningIsPlain(string written, string reading, object expected)
    {
        WriteSave(written);

        Launch(prefs => Assert.Equal(expected, Read(prefs, reading)));

        Assert.Equal(0, logged.Count(KeptLine));
    }

    /// <summary>
    /// 12.5 is not whole, 3000000000 is above the largest int, 2147483647, and 1e999 is too large
    /// for a double. Text is kept without its quotes, but arrays and objects keep their JSON form.
    /// </summary>
    [Theory]
    [InlineData("12.5", "int", "12.5")]
    [InlineData("\"twelve\"", "int", "twelve")]
    [InlineData("3000000000", "int", "3000000000")]
    [InlineData("\"1,234.5\"", "number", "1,234.5")]
    [InlineData("true", "number", "true")]
    [InlineData("1e999", "number", "1e999")]
    [InlineData("[0.5]", "float", "[0.5]")]
    [InlineData("{\"first\": \"Zoë\"}", "text", "{\"first\": \"Zoë\"}")]
    [InlineData("\"the day before\"", "date", "the day before")]
    public void AValueThatCannotBeReadIsKeptAsideBeforeTheGameWritesOverIt(string written, string reading, string kept)
    {
        WriteSave(written);

        Launch(prefs =>
        {
            Assert.Equal(Fallbacks[reading], Read(prefs, reading));
            // Read twice on purpose: the log must still hold a single line about the key.
            Assert.Equal(Fallbacks[reading], Read(prefs, reading));
            prefs.SetString("key", "the game's own");
        });

        Assert.Single(logged.Lines, line => line.Contains(KeptLine) && line.Contains("\"key\"") && line.EndsWith(kept));
        Launch(prefs => Assert.Equal(("the game's own", kept), (prefs.GetString("key"), prefs.GetString("key_Unreadable"))));
    }

    /// <summary>
    /// The arms share no common type, so each result is boxed as its own type and the comparison
    /// checks that type too.
    /// </summary>
    private static object? Read(PreferenceStore prefs, string reading) => reading switch
    {
        "int" => prefs.GetInt("key", -1),
        "number" => prefs.GetNumber("key", -1),
        "float" => prefs.GetFloat("key", -1),
        "text" => prefs.GetString("key", "none"),
        "flag" => prefs.GetFlag("key"),
        _ => prefs.GetDate("key"),
    };

    /// <summary>
    /// The value goes in as raw JSON, so 12.0 gives {"key": 12.0} and text must bring its own
    /// quotes.
    /// </summary>
    private void WriteSave(string value) => File.WriteAllText(folder[JsonSaveFile.FileName], $"{{\"key\": {value}}}");

    /// <summary>
    /// The application is disposed before this returns, which gets its changes onto disk for the
    /// next launch to read.
    /// </summary>
    private void Launch(Action<PreferenceStore> play)
    {
        using var app = new App(new AppOptions { SaveFile = new JsonSaveFile(folder.Location, logged), Logger = logged });
        play(app.Prefs);
    }
}
