/*
 * Checks how a child process is started from the running program's paths: the dotnet host needs
 * the assembly as its first argument, while the program's own executable takes just the given
 * arguments.
 */
using Spadetide.Testing.Endurance;

namespace Spadetide.Tests.Endurance;

public sealed class ChildProcessTests
{
    /// <summary>
    /// Both styles of path must work on whichever system runs the test, and the assembly path may
    /// be empty when the program has its own executable.
    /// </summary>
    [Theory]
    [InlineData("/opt/dotnet/dotnet", "/bin/Game.Tool.dll", "/opt/dotnet/dotnet", "/bin/Game.Tool.dll victim /saves")]
    [InlineData(@"C:\dotnet\dotnet.exe", @"C:\bin\Game.Tool.dll", @"C:\dotnet\dotnet.exe", @"C:\bin\Game.Tool.dll victim /saves")]
    [InlineData("/bin/Game.Tool", "/bin/Game.Tool.dll", "/bin/Game.Tool", "victim /saves")]
    [InlineData(@"C:\bin\Game.Tool.exe", @"C:\bin\Game.Tool.dll", @"C:\bin\Game.Tool.exe", "victim /saves")]
    [InlineData("/bin/Game.Tool", "", "/bin/Game.Tool", "victim /saves")]
    public void TheChildRunsTheProgramWhetherItWasStartedByTheHostOrByItsOwnExecutable(
        string processPath, string assemblyPath, string file, string arguments)
    {
        var start = ChildProcess.Of(processPath, assemblyPath, ["victim", "/saves"]);

        Assert.Equal((file, arguments), (start.FileName, string.Join(' ', start.ArgumentList)));
    }
}
