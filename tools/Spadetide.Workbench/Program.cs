/*
 * Gathers the tools under one root command, and hands the chosen one's exit code to the shell.
 */
using System.CommandLine;
using Spadetide.Desktop;
using Spadetide.Workbench;
using Spadetide.Workbench.Benchmark;
using Spadetide.Workbench.Endurance;

var workbench = new RootCommand("Tools for those who work on Spadetide.")
{
    OpenCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(),
    SoakCommand.Create(), DamageCommand.Create(), KillsCommand.Create(), KillsCommand.CreateVictim(),
};

try
{
    // With the library's own handler off, exceptions reach the catch below, which shortens only
    // HostException to its message.
    return workbench.Parse(args).Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
}
catch (HostException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
