using Spadetide.Content.Ui;
using Spadetide.Game.Monetisation.GpAppTrackingg;
using Spadetide.Game.Monetisation.StartUp;

namespace Spadetide.Content.Monetisation;

/// <summary>
/// The first two scenes of a launch. The ad layer starts in the second, so that it knows the player's answer from its first
/// call and no ad can appear over the consent form.
/// </summary>
public static class StartUpScenes
{
    /// <summary>The form stops the game clock, so the fallback never cuts off a player who is reading it.</summary>
    public static SceneDefinition Consent { get; } =
        new("ConsentScene", root => root.AddChild(Sky()).Add(new GoogleAppTracking { shouldAutoShift = true }));

    public static SceneDefinition Services { get; } = new("ServicesScene", root =>
    {
        AdLayer.AddTo(root);
        root.AddChild(Sky()).Add(new LoadSceneManager { delay = 0, sceneName = GameContent.Scenes[Stage.SceneIndex + 1].Name });
    });

    internal static Entity Sky() => Kit.Screen("Sky", Theme.HudOrder, Kit.Backdrop(Palette.Blue, Palette.Sky));
}
