namespace Spadetide.Engine.Navigation;

/// <summary>Finds straightened paths over one graph. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(NavGraph graph)
{
    private readonly Visit[] visits = new Visit[graph.PatchCount];
    private readonly PriorityQueue<Patch, float> open = new();
    private readonly List<Gateway> corridor = [];
    private int search;

    public NavGraph Graph => graph;

    /// <summary>Lists the corners after the start, ending at the target or at the reachable spot nearest to it.</summary>
    public void Find(NavSpot start, Vector3 target, int areaMask, List<NavSpot> corners)
    {
        corners.Clear();
        NavSpot goal = graph.Nearest(target, float.PositiveInfinity, areaMask, start.Patch.Region) ?? start;

        // A walker that stands outside its areas may cross the area it is in to get back.
        areaMask |= start.Patch.AreaBit;
        if (start.Sees(goal, areaMask))
        {
            corners.Add(goal);
            return;
        }

        goal = Search(start, goal, areaMask);
        Vector2 end = goal.Patch.WellInside(goal.Plan);
        corridor.Clear();
        corridor.Add(new Gateway(goal.Patch, end, end));
        for (Patch patch = goal.Patch; visits[patch.Index].From is { } from; patch = from)
        {
            corridor.Add(visits[patch.Index].Door.Exit());
            corridor.Add(visits[patch.Index].Door.Entrance(from));
        }

        corridor.Reverse();

        Straightening.PullTaut(start.Patch.WellInside(start.Plan), corridor, corners);
        corners.Add(goal);
        Straightening.CutCorners(start, corners, areaMask);
    }

    /// <summary>A* from door to door. Returns the goal, or the nearest spot to it when the mask cuts it off.</summary>
    private NavSpot Search(NavSpot start, NavSpot goal, int areaMask)
    {
        search++;
        open.Clear();
        visits[start.Patch.Index] = new Visit { Search = search, Entry = start.Plan };
        open.Enqueue(start.Patch, 0);
        NavSpot nearest = start;
        while (open.TryDequeue(out Patch? patch, out _))
        {
            ref Visit visit = ref visits[patch.Index];
            if (patch == goal.Patch)
                return goal;
            if (visit.Closed)
                continue;

            visit.Closed = true;
            NavSpot closest = patch.Nearest(goal.Plan);
            if (closest.Point.DistanceTo(goal.Point) < nearest.Point.DistanceTo(goal.Point))
                nearest = closest;

            foreach (ref readonly Door door in patch.Doors.AsSpan())
            {
                ref Visit next = ref visits[door.To.Index];
                if (!door.To.IsIn(areaMask) || (next.Search == search && next.Closed))
                    continue;

                Vector2 entry = BestCrossing(door, visit.Entry, goal.Plan);
                float cost = visit.Cost + Vector2.Distance(visit.Entry, entry), total = cost + Vector2.Distance(entry, goal.Plan);
                if (next.Search == search && next.Total <= total)
                    continue;

                next = new Visit { Search = search, From = patch, Door = door, Entry = entry, Cost = cost, Total = total };
                open.Enqueue(door.To, total);
            }
        }

        return nearest;
    }

    /// <summary>The point of the door that makes the way from one point to the other shortest.</summary>
    private static Vector2 BestCrossing(in Door door, Vector2 from, Vector2 to)
    {
        float before = MathF.Abs(from[door.Axis] - door.Side), after = MathF.Abs(to[door.Axis] - door.Side);
        float share = before > 0 ? before / (before + after) : 0;
        return door.At(float.Lerp(from[1 - door.Axis], to[1 - door.Axis], share));
    }

    private struct Visit
    {
        public int Search;
        public bool Closed;
        public Patch? From;
        public Door Door;
        public Vector2 Entry;
        public float Cost, Total;
    }
}
