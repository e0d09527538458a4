/*
 * Checks how the preference store turns numbers and dates into text and back under different
 * regions, and when it hands its changes to the save file. The store belongs to a sandboxed
 * application whose save file lives in memory, so tests can see what has been saved so far.
 * MoveToRegion switches the current culture in the middle of a test, and Dispose puts the earlier
 * one back.
 */
using System.Globalization;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private static readonly DateTime Moment = new(2027, 3, 4, 17, 5, 6);

    private readonly CultureInfo regionBefore = CultureInfo.CurrentCulture;
    private readonly MemorySaveFile save = new();
    private readonly Sandbox sandbox;

    /// <summary>
    /// The sandbox is made here because it needs the save field, which a field initialiser could
    /// not use.
    /// </summary>
    public PreferenceStoreTests() => sandbox = new Sandbox(new AppOptions { SaveFile = save });

    private PreferenceStore Store => sandbox.App.Prefs;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = regionBefore;
        sandbox.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NumbersAndDatesSurviveAChangeOfRegion(bool writtenWithCommas)
    {
        MoveToRegion(writtenWithCommas);
        Store.SetNumber("coins", 1234.567);
        Store.SetDate("claimed", Moment);

        MoveToRegion(!writtenWithCommas);

        Assert.Equal((1234.567, Moment), (Store.GetNumber("coins"), Store.GetDate("claimed")));
    }

    /// <summary>
    /// "1.234" is valid as invariant text and so stays 1.234, though this region would read 1234.
    /// "1234,5" must fail the invariant reading, not become 12345, to reach the regional one.
    /// Empty, NaN and overflowing text give the fallback.
    /// </summary>
    [Theory]
    [InlineData("1234,5", 1234.5)]
    [InlineData("1.234,5", 1234.5)]
    [InlineData("1.234", 1.234)]
    [InlineData("", -1)]
    [InlineData("NaN", -1)]
    [InlineData("1e999", -1)]
    public void NumberTextIsReadAsInvariantFirstAndThenAsRegional(string text, double expected)
    {
        MoveToRegion(commaDecimals: true);
        Store.SetString("coins", text);

        Assert.Equal(expected, Store.GetNumber("coins", -1));
    }

    [Fact]
    public void ARegionalDateIsNotMistakenForAnInvariantOne()
    {
        MoveToRegion(commaDecimals: true);
        // Read with the month first, this would be 3 April. The region's day-first pattern makes
        // it 4 March, as in Moment.
        Store.SetString("claimed", "04.03.2027 17:05:06");

        Assert.Equal(Moment, Store.GetDate("claimed"));
    }

    [Fact]
    public void AFlushSavesAllOfItsFrame()
    {
        Store.SetInt("coins", 0);
        Store.Flush();
        // Set after the flush but in the same frame, so it must be saved along with the coins.
        Store.SetInt("pets", 1);
        Assert.Empty(save.Values);

        sandbox.Frame();

        Assert.Equal(["coins", "pets"], save.Values.Keys.Order());
    }

    [Theory]
    [InlineData("time")]
    [InlineData("focus")]
    [InlineData("scene")]
    public void ChangesAreSavedUnasked(string occasion)
    {
        Store.SetInt("coins", 9);
        // Four seconds are too short for the timed save. Another 1.1 seconds must bring it on,
        // while losing focus or changing scene must save within one ordinary frame.
        sandbox.Run(4);
        Assert.Empty(save.Values);

        if (occasion == "focus")
            sandbox.App.SetFocus(false);
        else if (occasion == "scene")
            sandbox.App.Stage.Load(new SceneDefinition("Next", _ => { }));
        sandbox.Frame(occasion == "time" ? 1.1 : Sandbox.FrameSeconds);

        Assert.Equal(9, save.Values["coins"]);
    }

    // Built by hand, since a machine need not have the data of any real region.
    private static void MoveToRegion(bool commaDecimals)
    {
        // Cloned because the invariant culture itself is read-only.
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        if (commaDecimals)
        {
            (region.NumberFormat.NumberDecimalSeparator, region.NumberFormat.NumberGroupSeparator) = (",", ".");
            (region.DateTimeFormat.DateSeparator, region.DateTimeFormat.ShortDatePattern) = (".", "dd.MM.yyyy");
        }

        CultureInfo.CurrentCulture = region;
    }
}
