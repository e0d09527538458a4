namespace Spadetide.Game.Monetisation.StartUp;

/// <summary>Loads a scene some seconds of game time after its start.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay { get; init; } = 3;

    public string sceneName { get; init; } = StaticVariables.MainMenuScene;

    public void LoadScene() => Stage.Load(sceneName);

    protected override void OnFirstFrame() => After(delay, LoadScene);
}
