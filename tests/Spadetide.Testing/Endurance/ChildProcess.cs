using System.Diagnostics;
using System.Reflection;

namespace Spadetide.Testing.Endurance;

/// <summary>Starts this same program again, with other arguments, for a trial that needs a process of its own.</summary>
public static class ChildProcess
{
    public static ProcessStartInfo OfThisProgram(params IReadOnlyList<string> arguments) =>
        Of(Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location, arguments);

    /// <summary>
    /// The process is the program's own executable when it was started as one, and the dotnet host when it was started as
    /// <c>dotnet Program.dll</c>. The host needs the program's assembly before the arguments.
    /// </summary>
    /// <param name="assemblyPath">Empty when the program is bundled into its executable.</param>
    public static ProcessStartInfo Of(string processPath, string assemblyPath, IReadOnlyList<string> arguments)
    {
        string program = Path.GetFileNameWithoutExtension(assemblyPath), file = Path.GetFileName(processPath);
        bool isTheProgram = assemblyPath == "" || file == program || file == $"{program}.exe";
        return new ProcessStartInfo(processPath, isTheProgram ? arguments : [assemblyPath, .. arguments]);
    }
}
