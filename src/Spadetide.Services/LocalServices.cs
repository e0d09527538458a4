/*
 * Loads the deployment settings and wires the local services into one registry. Services that must
 * agree share an object: the ad settings also serve as reachability, the journal takes in three
 * analytics services, and one remote file serves both configurations.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Spadetide.Game.Platform;
using Spadetide.Services.Ads;
using Spadetide.Services.Analytics;

namespace Spadetide.Services;

/// <summary>The outside services of a launch. The executable and the test driver both take theirs from here.</summary>
public static class LocalServices
{
    /// <param name="dataFolder">Where the services keep their files.</param>
    public static ServiceRegistry Create(string dataFolder, ILogger log)
    {
        // The data folder comes last so that its keys win over those beside the executable.
        IConfiguration settings = SettingsFile.Load(log, AppContext.BaseDirectory, dataFolder);
        // The remote file and the review read IsReachable at each request, so changing it on this
        // instance affects their next one.
        var ads = new ServiceSettings(settings.GetSection("Ads"));
        var journal = new AnalyticsJournal(dataFolder);
        var remoteFile = new RemoteConfigFile(dataFolder, ads);
        return new ServiceRegistry()
            .Add<IAdIdentifiers>(ads)
            .Add<IReachability>(ads)
            .Add<IAdMediation>(new LocalAdMediation(ads))
            .Add<IAdNetwork>(new LocalAdNetwork(ads))
            .Add<IConsentPlatform>(new LocalConsent())
            .Add<IEventAnalytics>(new LocalEventAnalytics(journal))
            .Add<IAttribution>(new LocalAttribution(journal))
            .Add<IGameMetrics>(new LocalGameMetrics(journal, remoteFile))
            .Add<IRemoteConfig>(new LocalRemoteConfig(remoteFile))
            .Add<IStoreReview>(new LocalReview(ads))
            .Add<IStallWatchdog>(new StallWatchdog(log, TimeProvider.System))
            .Add(SettingsFile.ReadLinks(settings, log))
            .Add<ILinkOpener>(new LoggingLinkOpener())
            .Add<IVibrator>(new LoggingVibrator());
    }
}
