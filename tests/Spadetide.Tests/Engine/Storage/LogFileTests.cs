/*
 * Checks that the log keeps its files within a size limit, repeats little on the console, and
 * still reports errors there when its folder is missing.
 */
using Microsoft.Extensions.Logging;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Storage;

public sealed class LogFileTests
{
    [Fact]
    public void TheFileStaysWithinItsLimitAndTheConsoleHearsEachErrorOnce()
    {
        using var folder = new TemporaryFolder();
        var console = new StringWriter();
        using (var log = new LogFile(folder.Location, console, sizeLimit: 2000))
        {
            // The messages alone come to more than 5000 characters, well past the limit of 2000,
            // so old lines have to be dropped.
            for (int i = 0; i < 300; i++)
            {
                log.LogError("Broken");
                log.LogWarning("Wärning {Number}", i);
            }
        }

        Assert.Equal("Broken", console.ToString().Trim());
        Assert.Contains("Wärning 299", File.ReadAllText(folder[LogFile.FileName]));
        // Twice the limit is allowed for all files together, and the newest warning must be among
        // what is left.
        Assert.InRange(Directory.GetFiles(folder.Location).Sum(file => new FileInfo(file).Length), 1, 2 * 2000);
    }

    [Fact]
    public void ErrorsStillReachTheConsoleWhenTheFileCannotBeWritten()
    {
        using var folder = new TemporaryFolder();
        var console = new StringWriter();
        using var log = new LogFile(folder["missing"], console);

        log.LogError("Broken");

        Assert.Contains("The log cannot be written", console.ToString());
        Assert.Contains("Broken", console.ToString());
    }
}
