using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island;

/// <summary>Where each feature of the island puts its things: the world, and the layers of the screen.</summary>
public sealed class IslandSite
{
    public IslandSite(Entity root)
    {
        World = root;
        // The save notice keeps right of the middle, between the status row and the corner buttons.
        Hud = root.AddChild(Kit.Screen("HUD", Theme.HudOrder)).With(new SaveNoticeSpot(Anchor.Top, 110, 12));
        Status = Hud.AddChild(HudKit.StatusRow());
        CornerButtons = Hud.AddChild(HudKit.CornerRow());
        ContextButtons = Hud.AddChild(HudKit.ContextRow());
        Panels = root.AddChild(Kit.Screen("Panels", Theme.PanelOrder));
        Dialogs = root.AddChild(Kit.Screen("Dialogs", Theme.DialogOrder));
        Notices = root.AddChild(Kit.Screen("Notices", Theme.NoticeOrder));
    }

    public Entity World { get; }

    public Entity Hud { get; }

    /// <summary>A row along the top, from the left: coins, speed and running perks.</summary>
    public Entity Status { get; }

    /// <summary>A row of small buttons in the top right corner.</summary>
    public Entity CornerButtons { get; }

    /// <summary>A row above the bottom edge for the buttons that show where the player can act.</summary>
    public Entity ContextButtons { get; }

    /// <summary>For the stations' panels, which the player leaves by walking away.</summary>
    public Entity Panels { get; }

    /// <summary>For panels that want an answer.</summary>
    public Entity Dialogs { get; }

    public Entity Notices { get; }
}
