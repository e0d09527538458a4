/*
 * Each time the component is enabled, a routine waits five seconds and then loads the scene in
 * sceneName, the main menu by default.
 */
namespace Spadetide.Game.Monetisation.StartUp;

/// <summary>A plain splash that asks for no ad.</summary>
public sealed class MySplashScene : Component
{
    private const float Seconds = 5;

    public string sceneName { get; init; } = StaticVariables.MainMenuScene;

    protected override void OnEnabled() => StartRoutine(LoadLater());

    private IEnumerator<Wait> LoadLater()
    {
        yield return Wait.Seconds(Seconds);
        Stage.Load(sceneName);
    }
}
