/*
 * Follows the current pet late in each frame and moves a see-through outline to it. At most one
 * outline is lit, and its own mode and colour are put back when the offer changes or this
 * component is disabled.
 */
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island.Hud;

/// <summary>While its button offers a wild brainrot, shows that one's shape through the character, who often hides it.</summary>
internal sealed class OfferHighlight : Component
{
    private static readonly Color Ghostly = Palette.White.WithAlpha(0.65f);

    private Outline? lit;
    private (Outline.Mode Mode, Color Color) usual;

    protected override void OnLateFrame() => Light(GameHandler.Current.CurrentPet.Live?.Get<AI_Info>()?.outline);

    protected override void OnDisabled() => Light(null);

    private void Light(Outline? outline)
    {
        if (outline == lit)
            return;

        if (lit.Live is { } last)
        {
            last.DisableOutline();
            (last.OutlineMode, last.OutlineColor) = usual;
        }

        lit = outline;
        if (outline is null)
            return;

        // Must be read before the next statement overwrites them, or the ghostly look would be
        // restored as the usual one.
        usual = (outline.OutlineMode, outline.OutlineColor);
        (outline.OutlineMode, outline.OutlineColor) = (Outline.Mode.OutlineAndSilhouette, Ghostly);
        outline.EnableOutline();
    }
}
