/*
 * Loads link settings from two real files, one shipped with the game and one in the data folder,
 * and checks how they combine. Read writes both files, loads them and turns them into
 * LinkSettings, with errors going to the shared collector. The cases cover an override of one key,
 * malformed text, and store addresses that are not web addresses.
 */
using Spadetide.Game.Platform;
using Spadetide.Services;
using Spadetide.Testing;

namespace Spadetide.Tests.Services;

public sealed class SettingsFileTests
{
    private const string Shipped = """{ "Links": { "Store": "https://store.example/", "Publisher": "Sand" } }""";

    private readonly ErrorCollector log = new();

    [Fact]
    public void TheDataFolderOverridesKeyByKeyAndQueryValuesAreEscaped()
    {
        LinkSettings links = Read("""{ "Links": { "Publisher": "Sand & Sea #1" } }""");

        // Only Publisher is overridden, so Store still comes from the shipped file. In the query a
        // space becomes %20, & becomes %26 and # becomes %23.
        Assert.Equal("https://store.example/store/apps/developer?id=Sand%20%26%20Sea%20%231", links.PublisherPage?.ToString());
        Assert.Equal("https://store.example/store/apps/details?id=a.b", links.ApplicationPage("a.b")?.ToString());
        Assert.Null(links.PrivacyPolicy);
    }

    /// <summary>
    /// Positions count from 1: in the first row "oops" starts at column 27 of the second line. The
    /// last row is valid JSON but no object, so it has no position to report.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Links\": { \"Publisher\": oops }\n}", "at line 2, column 27")]
    [InlineData("", "at line 1, column 1")]
    [InlineData("[1]", "settings.json is ignored")]
    public void AMalformedFileGivesOneErrorAndTheDefaults(string text, string error)
    {
        Assert.Equal("Sand", Read(text).Publisher);
        Assert.Contains(error, Assert.Single(log.Lines));
    }

    /// <summary>
    /// On Unix, .NET takes a bare path such as /usr/bin/xterm for an absolute file address, so
    /// being absolute is not enough: the scheme has to be checked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("javascript:alert(1)")]
    public void OnlyWebAddressesAreKept(string address) =>
        Assert.Null(Read($$"""{ "Links": { "Store": "{{address}}" } }""").ApplicationPage("a.b"));

    private LinkSettings Read(string overriding)
    {
        using TemporaryFolder installed = new(), data = new();
        File.WriteAllText(installed[SettingsFile.Name], Shipped);
        File.WriteAllText(data[SettingsFile.Name], overriding);
        return SettingsFile.ReadLinks(SettingsFile.Load(log, installed.Location, data.Location), log);
    }
}
