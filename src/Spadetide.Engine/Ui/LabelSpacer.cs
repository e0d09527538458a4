using Spadetide.Engine.Graphics;

namespace Spadetide.Engine.Ui;

/// <summary>
/// Keeps labels from piling up. The nearer a label is to the camera's subject, the earlier it claims its place in the picture;
/// one whose place is taken, that would cover the subject, or that is cut off by a control on the screen or by the picture's
/// edge, fades out. A far label also gives way to the signs in the world and to the marks that face the camera, so that it
/// never clutters one. A mark fades only where a control or the edge would cut it off, and a sign only under a control,
/// where its letters would read as the screen's own: the edge cuts off the board along with them. The lines of one board
/// fade together.
/// </summary>
internal sealed class LabelSpacer
{
    private const float FadeSeconds = 0.2f;

    // A label that shows counts as this many metres nearer, or two side by side would take turns.
    private const float HeadStart = 1;

    // Lines of text leave the corners of their rectangle empty.
    private const float ClaimedShare = 0.88f;

    // The share of a line's height that its capitals and small letters fill.
    private const float InkedShare = 0.7f;

    // What the subject carries or touches keeps its label.
    private const float BehindSubject = 0.5f;

    // The share of its draw distance beyond which a label is far, and small enough that a sign comes first.
    private const float FarShare = 0.5f;

    private readonly List<(WorldCanvas Label, float Rank)> queue = [];
    private readonly List<(WorldCanvas Mark, Rect Place, bool HasRoom)> marksAndSigns = [];
    private readonly List<Entity> coveredBoards = [];
    private readonly List<Rect> claimed = [], signs = [];

    /// <param name="edges">All beyond the picture's edges, on the pane of <see cref="Viewpoint.Project"/>.</param>
    /// <param name="controls">What the screen's controls cover of that pane.</param>
    public void Space(List<WorldCanvas> seen, in Viewpoint view, List<Rect> edges, List<Rect> controls)
    {
        Vector3 focus = view.Subject?.Centre ?? view.Position;
        foreach (WorldCanvas label in seen)
        {
            if (label.GivesWay)
                queue.Add((label, (label.Entity.Position - focus).Flat.Length() - (label.HasRoom ? HeadStart : 0)));
            else
                marksAndSigns.Add(Placed(label, view, edges, controls));
        }

        foreach ((WorldCanvas mark, _, bool hasRoom) in marksAndSigns)
        {
            if (!hasRoom && mark.Board is { } board && !coveredBoards.Contains(board))
                coveredBoards.Add(board);
        }

        foreach ((WorldCanvas mark, Rect place, bool hasRoom) in marksAndSigns)
        {
            bool shows = hasRoom && !(mark.Board is { } board && coveredBoards.Contains(board));
            mark.FadeToward(shows, FadeSeconds);
            if (shows)
                signs.Add(place);
        }

        queue.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach ((WorldCanvas label, _) in queue)
        {
            Rect whole = label.PlaceIn(view), place = Rect.Around(whole.Centre, whole.Size * ClaimedShare);
            bool hasRoom = !Overlaps(edges, whole) && !Overlaps(controls, whole) && !Overlaps(claimed, place)
                && !CoversSubject(label, place, view)
                && !(IsFar(label) && Overlaps(signs, place));
            label.FadeToward(hasRoom, FadeSeconds);
            if (hasRoom)
                claimed.Add(place);
        }

        queue.Clear();
        marksAndSigns.Clear();
        coveredBoards.Clear();
        claimed.Clear();
        signs.Clear();
    }

    // A control or an edge cuts off the letters of a mark wherever they run, so those go by the whole rectangle. A sign's line
    // of words is as tall as the board lets it be, and its letters leave a strip above and below empty.
    private static (WorldCanvas, Rect, bool) Placed(WorldCanvas mark, in Viewpoint view, List<Rect> edges, List<Rect> controls)
    {
        Rect whole = mark.PlaceIn(view);
        bool hasRoom = mark.FacesCamera
            ? !Overlaps(controls, whole) && !Overlaps(edges, whole)
            : !Overlaps(controls, Rect.Around(whole.Centre, whole.Size * new Vector2(1, InkedShare)));
        return (mark, whole, hasRoom);
    }

    private static bool IsFar(WorldCanvas label) => label.Distance > label.DrawDistance * FarShare;

    private static bool CoversSubject(WorldCanvas label, Rect place, in Viewpoint view)
    {
        if (view.Subject is not { } subject
            || Vector3.Dot(subject.Centre - label.Entity.Position, view.Forward.Flat.Direction) < BehindSubject)
            return false;

        Rect figure = Rect.Around(view.Project(subject.Centre), subject.Size.AsVector2() / view.DepthOf(subject.Centre));
        return !figure.Intersection(place).IsEmpty;
    }

    private static bool Overlaps(List<Rect> taken, Rect place)
    {
        foreach (Rect other in taken)
        {
            if (!other.Intersection(place).IsEmpty)
                return true;
        }

        return false;
    }
}
