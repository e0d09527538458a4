/*
 * Asks the wave looks late in each frame whether one covers the camera, and lays a full-screen
 * wash over the view while one does.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Waves;

/// <summary>Tints the view while the camera is inside a wave, whose water cannot be seen from within.</summary>
internal sealed class Underwater : Component
{
    private const float DrainSeconds = 0.6f;

    private readonly WaveLook[] waves;
    private readonly Image tint;
    private float depth;

    public Underwater(IslandSite site, WaveLook[] waves)
    {
        this.waves = waves;
        Entity wash = Kit.Backdrop(Palette.Sky.WithAlpha(0.5f), Palette.Blue.WithAlpha(0.68f)).Keep(out tint).Hidden();
        tint.BlocksPointer = false;
        site.World.AddChild(Kit.Screen("Underwater", Theme.HudOrder - 1, wash));
    }

    protected override void OnLateFrame()
    {
        bool submerged = false;
        foreach (WaveLook wave in waves)
            submerged |= wave.CoversCamera;

        // Going under fills the tint at once, while surfacing drains it evenly: 0.3 s after
        // leaving the water depth is 0.5, and at 0 the wash is hidden.
        depth = submerged ? 1 : Scalar.MoveTowards(depth, 0, Clock.DeltaTime / DrainSeconds);
        (tint.Entity.Shown, tint.Color) = (depth > 0, Color.White.WithAlpha(depth));
    }
}
