/*
 * Writes to an analytics journal in a temporary folder and reads the result back from the disk or
 * the log. One test fills the journal far beyond its size limit, and the other points it at a
 * folder that does not exist. Both set IsAllowed and keep a Sandbox alive, whose log the second
 * one reads.
 */
using System.Text.Json.Nodes;
using Spadetide.Services.Analytics;
using Spadetide.Testing;

namespace Spadetide.Tests.Services;

public sealed class AnalyticsJournalTests
{
    [Fact]
    public void ItStaysUnderItsLimitWithOneWholeObjectToALine()
    {
        using var box = new Sandbox();
        using var folder = new TemporaryFolder();
        var journal = new AnalyticsJournal(folder.Location, sizeLimit: 1000) { IsAllowed = true };

        // The line break and the quote in the name would split or spoil a line if left unescaped,
        // and NaN has no form as a JSON number.
        for (int i = 0; i < 100; i++)
            journal.Record("events", $"line\n\"{i}", [("value", double.NaN)]);

        Assert.All(Directory.GetFiles(folder.Location), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        string last = File.ReadLines(Path.Combine(folder.Location, AnalyticsJournal.FileName)).Last();
        // Parsing succeeds only on a whole object, and the 99 shows that the newest record is the
        // one kept last.
        Assert.Equal("line\n\"99", (string?)JsonNode.Parse(last)!["event"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        using var box = new Sandbox();
        using var folder = new TemporaryFolder();
        var journal = new AnalyticsJournal(Path.Combine(folder.Location, "missing")) { IsAllowed = true };

        journal.Record("events", "first", []);
        journal.Record("events", "second", []);

        Assert.Contains("cannot be written", Assert.Single(box.Logged.Lines));
    }
}
