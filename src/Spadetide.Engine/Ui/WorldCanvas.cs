using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

/// <summary>
/// The root of a tree of widgets that stands in the world. It keeps its size in metres whatever its parents' scale, takes no
/// input, and does no work at all until a host draws it.
/// </summary>
public sealed class WorldCanvas : Component
{
    private const float FadeShare = 0.25f;

    // A label that the camera all but touches would fill the picture.
    private const float NearestShown = 1.5f, NearestSolid = 3.5f;

    // Labels may graze each other by this share of their size before one gives way.
    private const float Graze = 0.12f;
    private const float GiveWaySeconds = 0.15f;

    private float presence = 1;
    private long lastWeighed = long.MinValue;

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; set; } = new(300, 100);

    public float UnitsPerMetre { get; set; } = 100;

    /// <summary>The point of the canvas that sits on the entity.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Otherwise it lies flat like paint on a sign, read from the side that the entity faces.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Metres from the camera at which it has faded away.</summary>
    public float DrawDistance { get; set; } = 30;

    /// <summary>For labels that come in crowds: it fades while a nearer one that also gives way covers it.</summary>
    public bool GivesWay { get; set; }

    internal float Distance { get; private set; }

    internal bool IsSeenBy(in Viewpoint view)
    {
        Vector3 away = Entity.Position - view.Position;
        Distance = away.Length();
        return Distance < DrawDistance
            && view.Sees(Bounds.Around(Entity.Position, new Vector3(2 * Size.Length() / UnitsPerMetre)))
            && (FacesCamera ? Vector3.Dot(away, view.Forward) > NearestShown : Vector3.Dot(away, Entity.Forward) < 0);
    }

    /// <param name="taken">What nearer labels cover of the picture. This one adds its own if it finds room.</param>
    internal void ClaimRoom(List<Rect> taken, in Viewpoint view)
    {
        Rect wanted = Footprint(view);
        bool hasRoom = true;
        foreach (Rect other in taken)
            hasRoom &= other.Intersection(wanted).IsEmpty;

        // One that is fading away against the camera hides nothing.
        if (hasRoom && Distance > NearestSolid)
            taken.Add(wanted);

        bool wasInView = lastWeighed >= Clock.Frame - 1;
        presence = Scalar.MoveTowards(presence, hasRoom ? 1 : 0, wasInView ? Clock.RealDeltaTime / GiveWaySeconds : 1);
        lastWeighed = Clock.Frame;
    }

    internal void Draw(Painter painter, in Viewpoint view)
    {
        if (presence == 0)
            return;

        float alpha = presence * Scalar.InverseLerp(DrawDistance, DrawDistance * (1 - FadeShare), Distance);
        if (FacesCamera)
            alpha *= Scalar.InverseLerp(NearestShown, NearestSolid, Distance);

        Vector3 metres = Entity.LocalScale / UnitsPerMetre;
        Vector3 right = (FacesCamera ? view.Right : -Entity.Right) * metres.X;
        Vector3 down = -(FacesCamera ? view.Up : Entity.Up) * metres.Y;
        painter.SetPlane(Entity.Position - right * Size.X * Pivot.X - down * Size.Y * Pivot.Y, right, down);

        Widget root = Widget.Of(Entity);
        root.Arrange(Size, new WidgetContext(Matrix3x2.Identity, Painter.NoClip, 1) { Alpha = alpha }, null);
        painter.DrawTree(root);
    }

    protected override void OnEnabled() => Gui.WorldCanvases.Add(this);

    protected override void OnDisabled() => Gui.WorldCanvases.Remove(this);

    /// <summary>Where its content lies on a pane one metre before the camera.</summary>
    private Rect Footprint(in Viewpoint view)
    {
        Vector3 away = Entity.Position - view.Position;
        Vector2 size = (Entity.Get<IHasContentSize>()?.ContentSize(float.PositiveInfinity) ?? Size) / UnitsPerMetre;
        Vector2 centre = new Vector2(Vector3.Dot(away, view.Right), -Vector3.Dot(away, view.Up)) + size * (Anchor.Centre - Pivot);
        float depth = Vector3.Dot(away, view.Forward);
        return Rect.Around(centre / depth, size * (1 - Graze) / depth);
    }
}
