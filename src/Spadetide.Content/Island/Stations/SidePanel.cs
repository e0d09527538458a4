using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Stations;

/// <summary>A station's panel on the right of the screen, where it leaves the character and the station in view.</summary>
internal static class SidePanel
{
    private const float ClearOfTeleports = 118;

    /// <param name="close">What the cross does, if that is more than hiding the panel.</param>
    public static Entity AddSidePanel(
        this IslandSite site, string title, Sprite icon, Color color, Vector2 size, Entity body, Action? close = null,
        float inset = ClearOfTeleports)
    {
        Entity? panel = null;
        panel = Kit.Panel(title, size, body.Fill(), close ?? (() => panel?.Hide()), icon, color, modal: false);
        panel.Child(0).At(Anchor.Right, inset, 14);
        return site.Panels.AddChild(panel);
    }

    /// <summary>A picture of what is on offer, with a sentence about it.</summary>
    public static Entity Pitch(Sprite icon, Color color, string text) => Kit.Column(
        4,
        Kit.Emblem(icon, 92, raysSize: 170, color.WithAlpha(0.5f)).Tall(98),
        Kit.Body(text, 21).FillHeight()).FillWidth().FillHeight();
}
