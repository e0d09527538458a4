using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>The outside services of a launch. The executable and the test driver both take theirs from here.</summary>
public static class LocalServices
{
    /// <param name="dataFolder">Where the services keep their files.</param>
    public static ServiceRegistry Create(string dataFolder) => new ServiceRegistry()
        .Add<IVibrator>(new LoggingVibrator());
}
