using Spadetide.Content.Ui;

namespace Spadetide.Content;

/// <summary>How the game starts, whether in a window or under test.</summary>
public static class GameLaunch
{
    /// <summary>An application with the game's content. Its first frame loads the given scene, or else the first.</summary>
    public static App Start(AppOptions host, SceneDefinition? scene = null)
    {
        var app = new App(host with { Scenes = GameContent.Scenes, Resources = GameContent.CreateResources() });
        SaveNotice.AddTo(app.Stage.PersistentRoot);
        if ((scene ?? GameContent.Scenes.FirstOrDefault()) is { } first)
            app.Stage.Load(first);
        return app;
    }

    public static SceneDefinition SceneNamed(string name) =>
        GameContent.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
