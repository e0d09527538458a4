using System.Text.Json.Nodes;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;
using Spadetide.Services;
using Spadetide.Services.Analytics;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Monetisation;

/// <summary>The real ad layer on the local services, in an empty scene whose answers the test takes.</summary>
public abstract class AdFixture : GameFixture
{
    protected List<bool> Answers { get; } = [];

    protected static MyAdsFunctions Ads => MyAdsFunctions.instance!;

    protected static AdController Mediation => AdController.instance!;

    protected static AdmobAdController Direct => AdmobAdController.Instance!;

    protected static ServiceSettings Switches => (ServiceSettings)Service<IReachability>();

    protected void Start(string sceneName = "Empty")
    {
        Game.StartWithAds(new SceneDefinition(sceneName, _ => { }));
        Ads.AnswerUnclaimed += Answers.Add;
    }

    protected void Intercept<T>(string method, Func<object?[], object?> answer) where T : class =>
        Game.AdjustServices += services => Interceptor.Replace<T>(services, method, answer);

    protected void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Game.DataFolder, name), text);

    /// <summary>The parameters of each recorded event of that name.</summary>
    protected List<JsonNode> Recorded(string name, string service = "events") =>
        [.. Game.Analytics().Where(line => line.Service == service && line.Name == name).Select(line => line.Parameters)];

    protected void ForgetRecorded() => File.Delete(Path.Combine(Game.DataFolder, AnalyticsJournal.FileName));

    /// <summary>Closes the ads that are lined up, and says how many they were.</summary>
    protected int CloseAllAds()
    {
        int count = 0;
        for (Game.Frames(4); Game.SeesFullScreenAd; count++)
            Game.CloseAd();
        return count;
    }
}
