using Spadetide.Content.Island.Waves;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Stations;

/// <summary>
/// A station's panel on the right of the screen, where it leaves the character and the station in view. The HUD stays up
/// around it, so a card of up to 390 by 450 sits in the band between the wave gauge and the buttons along the bottom,
/// left of the attack button and right of the hotbar.
/// </summary>
internal static class SidePanel
{
    /// <summary>Under the wave gauge, with room for the cross that stands up from the card's corner.</summary>
    private const float BelowGauge = WaveGauge.Bottom + Theme.Gap + Kit.CloseButtonRise;

    /// <summary>Over the Discard button and the hotbar's bags, which are 54 tall.</summary>
    private const float AboveBottomRow = Theme.Margin + 54 + Theme.Gap;

    private const float ClearOfAttack = HudKit.AttackButtonReach + Theme.Gap, ClearOfEdge = 30;

    /// <summary>Over one context button, for a card that shows while the player is offered the next step.</summary>
    public static readonly float AboveContextButton = HudKit.ContextRowBottom + HudKit.ContextButtonSize.Y + Theme.Gap;

    /// <param name="close">What the cross does, if that is more than hiding the panel.</param>
    /// <param name="bottom">How far up from the bottom edge the card keeps clear.</param>
    /// <param name="hidesHud">For a panel that hides the HUD while it is open, and so can have the screen's edge and height.</param>
    public static Entity AddSidePanel(
        this IslandSite site, string title, Sprite icon, Color color, Vector2 size, Entity body, Action? close = null,
        float bottom = AboveBottomRow, bool hidesHud = false)
    {
        Entity? panel = null;
        panel = Kit.Panel(title, size, body.Fill(), close ?? (() => panel?.Hide()), icon, color, modal: false);
        if (hidesHud)
            panel.Child(0).At(Anchor.Right, ClearOfEdge, 14);
        else
            panel.Fill(0, BelowGauge, 0, bottom).Child(0).At(Anchor.Right, ClearOfAttack);
        return site.Panels.AddChild(panel);
    }

    /// <summary>A picture of what is on offer, with a sentence about it.</summary>
    public static Entity Pitch(Sprite icon, Color color, string text) => Kit.Column(
        4,
        Kit.Emblem(icon, 92, raysSize: 170, color.WithAlpha(0.5f)).Tall(98),
        Kit.Body(text, 21).FillHeight()).FillWidth().FillHeight();
}
