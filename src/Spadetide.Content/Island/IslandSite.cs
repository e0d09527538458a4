using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island;

/// <summary>Where each feature of the island puts its things: the world, and the layers of the screen.</summary>
public sealed class IslandSite
{
    public IslandSite(Entity root)
    {
        World = root;
        Hud = root.AddChild(Kit.Screen("HUD", Theme.HudOrder));
        ContextButtons = Hud.AddChild(Kit.Row(Theme.Gap * 2).Named("Context buttons").At(Anchor.Bottom, 0, 130));
        Panels = root.AddChild(Kit.Screen("Panels", Theme.PanelOrder));
        Dialogs = root.AddChild(Kit.Screen("Dialogs", Theme.DialogOrder));
        Notices = root.AddChild(Kit.Screen("Notices", Theme.NoticeOrder));
    }

    public Entity World { get; }

    public Entity Hud { get; }

    /// <summary>A row above the bottom edge for the buttons that show where the player can act.</summary>
    public Entity ContextButtons { get; }

    /// <summary>For the stations' panels, which the player leaves by walking away.</summary>
    public Entity Panels { get; }

    /// <summary>For panels that want an answer.</summary>
    public Entity Dialogs { get; }

    public Entity Notices { get; }
}
