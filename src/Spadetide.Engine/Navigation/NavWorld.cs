namespace Spadetide.Engine.Navigation;

/// <summary>Moves an application's agents over the active scene's mesh, and keeps them out of each other.</summary>
internal sealed class NavWorld
{
    /// <summary>How fast, in metres a second, two agents that merely stand too close move apart.</summary>
    private const float PartingSpeed = 2.5f;

    private readonly List<NavAgent> agents = [];

    public PathFinder? Finder
    {
        get
        {
            NavGraph? graph = Stage.Root.Get<NavSurface>()?.Graph;
            if (field?.Graph != graph)
                field = graph is null ? null : new PathFinder(graph);
            return field;
        }
    }

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        foreach (NavAgent agent in agents)
            agent.Advance(deltaTime);

        for (int i = 0; i < agents.Count; i++)
        {
            for (int j = i + 1; j < agents.Count; j++)
                Separate(agents[i], agents[j], deltaTime);
        }

        foreach (NavAgent agent in agents)
            agent.MoveEntity(deltaTime);
    }

    // Only one of a pair gives way, and the agent nearest to its goal never does. So someone always makes progress, and a
    // crowd cannot lock up in a doorway.
    private static void Separate(NavAgent first, NavAgent second, float deltaTime)
    {
        if (first.Spot is not { } a || second.Spot is not { } b)
            return;

        Vector2 apart = b.Plan - a.Plan;
        float room = first.Radius + second.Radius;
        if (apart.LengthSquared() >= room * room || MathF.Abs(a.Point.Y - b.Point.Y) > NavSpot.SameStorey)
            return;

        float distance = apart.Length(), overlap = room - distance;
        Vector2 away = distance > 0 ? apart / distance : Vector2.UnitX;
        if (!first.IsWalking && !second.IsWalking)
        {
            Vector2 step = away * MathF.Min(overlap, PartingSpeed * deltaTime) / 2;
            first.Nudge(-step);
            second.Nudge(step);
        }
        else if (first.IsWalking && (!second.IsWalking || first.RemainingDistance <= second.RemainingDistance))
        {
            GiveWay(second, first, away, overlap, deltaTime);
        }
        else
        {
            GiveWay(first, second, -away, overlap, deltaTime);
        }
    }

    /// <summary>Steps back and also aside, so as to be passed and not swept along.</summary>
    private static void GiveWay(NavAgent agent, NavAgent passer, Vector2 away, float overlap, float deltaTime)
    {
        Vector2 heading = Patch.Plan(passer.Velocity.Direction), aside = new(heading.Y, -heading.X);
        if (Vector2.Dot(aside, away) < 0)
            aside = -aside;
        float step = MathF.Min(overlap, (passer.Speed + agent.Velocity.Length() + PartingSpeed) * deltaTime);
        agent.Nudge((away + aside * MathF.Abs(Vector2.Dot(heading, away))) * step);
    }
}
