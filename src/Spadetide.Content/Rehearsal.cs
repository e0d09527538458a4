namespace Spadetide.Content;

/// <summary>
/// Runs through the scenes in an unseen application on a thread of its own, while the player watches the opening screens.
/// Models, navigation meshes and compiled code are shared by the whole process, so the real scene changes find them ready.
/// </summary>
public static class Rehearsal
{
    private const int FramesPerScene = 3;

    /// <summary>The process may end without waiting for the task.</summary>
    public static Task Start() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static void Run()
    {
        var time = new ManualTime();
        using App app = GameLaunch.Start(new AppOptions { Time = time });
        foreach (SceneDefinition scene in GameContent.Scenes)
        {
            Stage.Load(scene);
            for (int frame = 0; frame < FramesPerScene; frame++)
            {
                time.Advance(GameClock.PhysicsStep);
                app.Tick();
            }
        }

        foreach (string path in Resources.Paths)
            Resources.Load<Template>(path)?.Spawn();
    }
}
