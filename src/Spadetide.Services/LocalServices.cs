using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>The outside services of a launch. The executable and the test driver both take theirs from here.</summary>
public static class LocalServices
{
    /// <param name="dataFolder">Where the services keep their files.</param>
    public static ServiceRegistry Create(string dataFolder, ILogger log)
    {
        IConfiguration settings = SettingsFile.Load(log, AppContext.BaseDirectory, dataFolder);
        return new ServiceRegistry()
            .Add(SettingsFile.ReadLinks(settings, log))
            .Add<ILinkOpener>(new LoggingLinkOpener())
            .Add<IVibrator>(new LoggingVibrator());
    }
}
