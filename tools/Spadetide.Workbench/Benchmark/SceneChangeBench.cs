using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>What changing scenes costs in time, and what it leaves behind.</summary>
internal static class SceneChangeBench
{
    private const int FramesWatched = 12;
    private const int UnrehearsedLevel = 9;
    private const int Trips = 20, BaselineTrip = 2;

    // As quick as a player can be with the consent form, and as long as the splash holds them.
    private const double ReadingSeconds = 2, SplashSeconds = 12;

    /// <summary>Goes the way of a first launch, and keeps the longest of the frames that begin a scene.</summary>
    public static void MeasureStalls(TimedScreen screen, Task rehearsal, Report report)
    {
        GameDriver game = screen.Game;
        screen.Frame();
        screen.FramesFor(ReadingSeconds);
        game.AcceptConsent();
        game.Expect(Stage.SceneIndex == 0, "The first scene change went by untimed.");
        List<double> stalls = [Watch(screen, "the splash", screen.FrameThatChangesScene())];

        rehearsal.Wait(TimeSpan.FromSeconds(SplashSeconds));
        game.CloseAdsUntil(() => game.Find<SplashScene>().Progress > 0.9f, SplashSeconds, "the splash to run out");
        game.SaveBusyIsland();
        Enter("the menu", StaticVariables.MainMenuScene);
        Enter("the loading screen", StaticVariables.LoadingScene);
        Prefs.SetInt(StaticVariables.ModeNum, MainMenuManager.LevelMode);
        Prefs.SetInt(StaticVariables.SelectedLevel, UnrehearsedLevel);
        Enter("a level", StaticVariables.GamePlayScene);
        Enter("the menu again", StaticVariables.MainMenuScene);
        Prefs.Delete(StaticVariables.ModeNum);
        Enter("the busy island", StaticVariables.GamePlayScene);
        report.Add("scene_load_ms", stalls.Max(), budget: 500);

        void Enter(string title, string scene)
        {
            Stage.Load(scene);
            stalls.Add(Watch(screen, title, screen.Frame()));
        }
    }

    public static void MeasureGrowth(TimedScreen screen, Report report)
    {
        double[] heaps = Samples.Take(Trips, () =>
        {
            foreach (string scene in (string[])[StaticVariables.MainMenuScene, StaticVariables.GamePlayScene])
            {
                Stage.Load(scene);
                screen.Frame();
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        });
        double baseline = heaps[BaselineTrip - 1];
        Report.Detail($"heap: {baseline / 1024:0} KB after trip {BaselineTrip}, {heaps[^1] / 1024:0} KB after the last");
        report.Add("reload_growth_percent", 100 * (heaps[^1] / baseline - 1), budget: 5);
    }

    /// <summary>The longest of the frame that has just loaded a scene and those after it.</summary>
    private static double Watch(TimedScreen screen, string title, double loading)
    {
        double after = screen.Frames(FramesWatched).Max();
        Report.Detail($"{title}: {loading:0} ms to its first picture, then at most {after:0} ms a frame");
        return Math.Max(loading, after);
    }
}
