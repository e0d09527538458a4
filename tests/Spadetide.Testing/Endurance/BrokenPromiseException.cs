using System.Diagnostics.CodeAnalysis;

namespace Spadetide.Testing.Endurance;

/// <summary>The game did what it must never do, however it is played.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message)
{
    [DoesNotReturn]
    public static void Throw(string what) =>
        throw new BrokenPromiseException($"{what} (in \"{Stage.SceneName}\" at {Clock.RealTime:0.0} s)");
}
