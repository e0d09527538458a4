/*
 * Shows the inverse of each frame's real duration, cut to a whole number: 0.016 s gives 62 FPS.
 */
namespace Spadetide.Game.World.Props;

public sealed class FpsText : Component
{
    public Text? fpsText { get; init; }

    protected override void OnFrame()
    {
        if (Clock.RealDeltaTime > 0)
            fpsText?.Value = $"{(int)(1 / Clock.RealDeltaTime)} FPS";
    }
}
