/*
 * Lists the scenes and fills the resource library, which GameLaunch passes to the App when it
 * starts. Scenes are held as names with build functions, so listing them builds nothing yet.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Effects;
using Spadetide.Content.Frontend.Menu;
using Spadetide.Content.Frontend.Waiting;
using Spadetide.Content.Island;
using Spadetide.Content.Island.Landscape;
using Spadetide.Content.LevelMode;
using Spadetide.Content.Monetisation;
using Spadetide.Game.LevelMode.Host;

namespace Spadetide.Content;

/// <summary>The table of contents: every scene and every resource of the game.</summary>
public static class GameContent
{
    /// <summary>The scenes in build order. A launch starts with the first.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        StartUpScenes.Consent,
        StartUpScenes.Services,
        new(StaticVariables.SplashScene, WaitingScreens.BuildSplash),
        new(StaticVariables.MainMenuScene, MenuScene.Build),
        new(StaticVariables.LoadingScene, WaitingScreens.BuildLoading),
        new(StaticVariables.GamePlayScene, BuildChosenMode),
        AdTestScene.Definition,
    ];

    /// <summary>
    /// Returns a new library on each call, so two apps started in one process do not share one.
    /// Content that is loaded by path must be registered here.
    /// </summary>
    public static ResourceLibrary CreateResources()
    {
        var resources = new ResourceLibrary();
        OutlineMaterials.AddTo(resources);
        ServiceViews.AddTo(resources);
        BrainrotTemplate.AddTo(resources);
        resources.AddTemplate(IslandScenery.TemplatePath, IslandScenery.BuildLooks);
        Levels.AddTo(resources);
        Contestants.AddTo(resources);
        return resources;
    }

    /// <summary>
    /// One scene name serves both modes. The mode is read when the scene is built, so it must be
    /// chosen before the scene loads.
    /// </summary>
    private static void BuildChosenMode(Entity root)
    {
        if (LevelHost.IsChosen)
            ArenaScene.Build(root);
        else
            IslandScene.Build(root);
    }
}
