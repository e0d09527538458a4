using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

/// <summary>A component that shows in its entity's rectangle. Switch it off with <see cref="Component.Enabled"/>.</summary>
public abstract class Graphic : Component
{
    public Widget Widget => Widget.Of(Entity);

    internal virtual void Draw(Painter painter, Rect area) { }

    /// <summary>Draws after the entity's children, so that a decoration needs no child of its own.</summary>
    internal virtual void DrawOverChildren(Painter painter, Rect area) { }
}
