using System.CommandLine;
using Spadetide.Desktop;
using Spadetide.Workbench;

var workbench = new RootCommand("Tools for those who work on Spadetide.") { OpenCommand.Create(), ShotsCommand.Create() };

try
{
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
