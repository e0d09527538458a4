using Spadetide.Engine.Graphics;

namespace Spadetide.Engine.Ui;

/// <summary>
/// Keeps labels from piling up. The nearer a label is to the camera's subject, the earlier it claims its place in the picture;
/// one whose place is taken, or that would cover the subject, fades out.
/// </summary>
internal sealed class LabelSpacer
{
    private const float FadeSeconds = 0.2f;

    // A label that shows counts as this many metres nearer, or two side by side would take turns.
    private const float HeadStart = 1;

    // Lines of text leave the corners of their rectangle empty.
    private const float ClaimedShare = 0.88f;

    // What the subject carries or touches keeps its label.
    private const float BehindSubject = 0.5f;

    private readonly List<(WorldCanvas Label, float Rank)> queue = [];
    private readonly List<Rect> claimed = [];

    public void Space(List<WorldCanvas> seen, in Viewpoint view)
    {
        Vector3 focus = view.Subject?.Centre ?? view.Position;
        foreach (WorldCanvas label in seen)
        {
            if (label.GivesWay)
                queue.Add((label, (label.Entity.Position - focus).Flat.Length() - (label.HasRoom ? HeadStart : 0)));
        }

        queue.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach ((WorldCanvas label, _) in queue)
        {
            Rect place = label.PlaceIn(view);
            place = Rect.Around(place.Centre, place.Size * ClaimedShare);
            bool hasRoom = !IsClaimed(place) && !CoversSubject(label, place, view);
            label.FadeToward(hasRoom, FadeSeconds);
            if (hasRoom)
                claimed.Add(place);
        }

        queue.Clear();
        claimed.Clear();
    }

    private static bool CoversSubject(WorldCanvas label, Rect place, in Viewpoint view)
    {
        if (view.Subject is not { } subject
            || Vector3.Dot(subject.Centre - label.Entity.Position, view.Forward.Flat.Direction) < BehindSubject)
            return false;

        Rect figure = Rect.Around(view.Project(subject.Centre), subject.Size.AsVector2() / view.DepthOf(subject.Centre));
        return !figure.Intersection(place).IsEmpty;
    }

    private bool IsClaimed(Rect place)
    {
        foreach (Rect other in claimed)
        {
            if (!other.Intersection(place).IsEmpty)
                return true;
        }

        return false;
    }
}
