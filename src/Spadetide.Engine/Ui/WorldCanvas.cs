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

    // A label that gives way grows no larger in the picture than it is at this depth, and so can be read from close by.
    private const float LargestAtDepth = 9, LargestAtDepthFirstPerson = 5.5f, NearestLabel = 0.5f;

    private float opacity;
    private double fadedAt = double.NegativeInfinity;

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; set; } = new(300, 100);

    public float UnitsPerMetre { get; set; } = 100;

    /// <summary>The point of the canvas that sits on the entity.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Otherwise it lies flat like paint on a sign, read from the side that the entity faces.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Metres from the camera at which it has faded away.</summary>
    public float DrawDistance { get; set; } = 30;

    /// <summary>
    /// For labels: it stays small, and fades while a nearer one or the subject needs its place. Any that faces the camera fades
    /// while a control on the screen or the picture's edge would cut it off, and any that lies flat while a control would.
    /// </summary>
    public bool GivesWay { get; init; }

    /// <summary>
    /// For the lines of lettering on one board: they show and fade together, since a line left beside a control while the rest
    /// of the board has given way to it reads as the screen's own.
    /// </summary>
    public Entity? Board { get; set; }

    internal float Distance { get; private set; }

    internal bool HasRoom { get; private set; }

    internal bool IsSeenBy(in Viewpoint view)
    {
        Vector3 away = Entity.Position - view.Position;
        Distance = away.Length();
        return Distance < DrawDistance
            && view.Sees(Bounds.Around(Entity.Position, new Vector3(2 * Size.Length() / UnitsPerMetre)))
            && (FacesCamera ? view.DepthOf(Entity.Position) > NearestLabel : Vector3.Dot(away, Entity.Forward) < 0);
    }

    /// <summary>
    /// What its content covers of the pane of <see cref="Viewpoint.Project"/>; for one that lies flat, what its whole size
    /// covers, or nothing while a corner of it is behind the camera.
    /// </summary>
    internal Rect PlaceIn(in Viewpoint view)
    {
        if (!FacesCamera)
            return FlatPlaceIn(view);

        Vector2 content = Entity.Get<IHasContentSize>()?.ContentSize(float.PositiveInfinity) ?? Size;
        Vector2 size = content * MetresPerUnit(view) / view.DepthOf(Entity.Position);
        return Rect.Sized(size, view.Project(Entity.Position) - size * Pivot);
    }

    internal void FadeToward(bool hasRoom, float seconds)
    {
        opacity = Scalar.MoveTowards(opacity, hasRoom ? 1 : 0, (float)Math.Min(1, (Clock.RealTime - fadedAt) / seconds));
        (HasRoom, fadedAt) = (hasRoom, Clock.RealTime);
    }

    internal void Draw(Painter painter, in Viewpoint view)
    {
        float alpha = Scalar.InverseLerp(DrawDistance, DrawDistance * (1 - FadeShare), Distance) * opacity;
        if (FacesCamera && !GivesWay)
            alpha *= Scalar.InverseLerp(NearestShown, NearestSolid, Distance);
        if (alpha == 0)
            return;

        Vector2 metres = MetresPerUnit(view);
        Vector3 right = (FacesCamera ? view.Right : -Entity.Right) * metres.X;
        Vector3 down = -(FacesCamera ? view.Up : Entity.Up) * metres.Y;
        painter.SetPlane(Entity.Position - right * Size.X * Pivot.X - down * Size.Y * Pivot.Y, right, down);

        Widget root = Widget.Of(Entity);
        root.Arrange(Size, new WidgetContext(Matrix3x2.Identity, Painter.NoClip, 1) { Alpha = alpha }, null);
        painter.DrawTree(root);
    }

    protected override void OnEnabled() => Gui.WorldCanvases.Add(this);

    protected override void OnDisabled() => Gui.WorldCanvases.Remove(this);

    private Rect FlatPlaceIn(in Viewpoint view)
    {
        Vector2 metres = MetresPerUnit(view);
        Vector3 across = -Entity.Right * metres.X * Size.X, down = -Entity.Up * metres.Y * Size.Y;
        Vector3 middle = Entity.Position + across * (0.5f - Pivot.X) + down * (0.5f - Pivot.Y);

        // Lettering on a board fills no more of it than its words need, from the middle out.
        Vector2 inked = Size;
        if (Entity.Children is [{ } letters, ..] && letters.Get<IHasContentSize>() is { } words)
            inked = Vector2.Min(Size, words.ContentSize(Size.X));
        (across, down) = (across * inked.X / Size.X, down * inked.Y / Size.Y);
        Vector3 corner = middle - (across + down) / 2;
        var place = new Rect(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (Vector3 point in (ReadOnlySpan<Vector3>)[corner, corner + across, corner + down, corner + across + down])
        {
            if (view.DepthOf(point) < NearestLabel)
                return default;
            Vector2 seen = view.Project(point);
            place = new Rect(Vector2.Min(place.Min, seen), Vector2.Max(place.Max, seen));
        }

        return place;
    }

    private Vector2 MetresPerUnit(in Viewpoint view)
    {
        float fullSizeFrom = view.Subject is null ? LargestAtDepthFirstPerson : LargestAtDepth;
        float shrink = GivesWay ? MathF.Min(1, view.DepthOf(Entity.Position) / fullSizeFrom) : 1;
        return Entity.LocalScale.AsVector2() * shrink / UnitsPerMetre;
    }
}
