namespace Spadetide.Engine.Navigation;

/// <summary>Turns a corridor of doors into the few corners that a walker really has to round.</summary>
internal static class Straightening
{
    /// <summary>The funnel method: narrows a wedge door by door, and takes a corner whenever its sides cross.</summary>
    public static void PullTaut(Vector2 start, List<Gateway> corridor, List<NavSpot> corners)
    {
        Vector2 apex = start, left = apex, right = apex;
        int leftDoor = -1, rightDoor = -1;
        for (int i = 0; i < corridor.Count; i++)
        {
            (_, Vector2 nextLeft, Vector2 nextRight) = corridor[i];
            bool roundsLeft = Turn(apex, left, nextRight) > 0;
            if (roundsLeft || Turn(apex, right, nextLeft) < 0)
            {
                (apex, i) = roundsLeft ? (left, leftDoor) : (right, rightDoor);
                corners.Add(corridor[i].Patch.Nearest(apex));
                left = right = apex;
                continue;
            }

            if (Turn(apex, right, nextRight) >= 0)
                (right, rightDoor) = (nextRight, i);
            if (Turn(apex, left, nextLeft) <= 0)
                (left, leftDoor) = (nextLeft, i);
        }
    }

    /// <summary>Drops the corners that only the corridor asked for: those in open ground, with nothing to walk around.</summary>
    public static void CutCorners(NavSpot start, List<NavSpot> corners, int areaMask)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !start.Sees(corners[i + 1], areaMask))
                corners[kept++] = start = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Positive when the point lies to the left of the ray from the apex through the edge.</summary>
    private static float Turn(Vector2 apex, Vector2 edge, Vector2 point) =>
        (edge.X - apex.X) * (point.Y - apex.Y) - (edge.Y - apex.Y) * (point.X - apex.X);
}
