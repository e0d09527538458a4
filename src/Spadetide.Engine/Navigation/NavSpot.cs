namespace Spadetide.Engine.Navigation;

/// <summary>A point on the mesh, with the patch that holds it.</summary>
internal readonly record struct NavSpot(Patch Patch, Vector3 Point)
{
    private const float Tolerance = 1e-3f;

    /// <summary>Places whose heights differ by less than this are on one floor.</summary>
    public const float SameStorey = 1;

    public Vector2 Plan => Patch.Plan(Point);

    /// <summary>Whether a straight walk from here ends at the other spot, and not at a wall or on another storey.</summary>
    public bool Sees(NavSpot other, int areaMask)
    {
        NavSpot end = Walk(other.Plan, areaMask, slide: false);
        return Vector2.Distance(end.Plan, other.Plan) < Tolerance && MathF.Abs(end.Point.Y - other.Point.Y) < SameStorey;
    }

    /// <summary>Walks straight towards the target, from patch to patch. At a wall it stops, or slides along it.</summary>
    public NavSpot Walk(Vector2 target, int areaMask, bool slide)
    {
        Patch patch = Patch;
        Vector2 at = Plan;
        while (true)
        {
            Vector2 inside = Vector2.ClampNative(target, patch.Min, patch.Max), way = target - at;
            if (inside == target)
                return patch.Nearest(target);

            float shareX = inside.X == target.X ? float.MaxValue : (inside.X - at.X) / way.X;
            float shareY = inside.Y == target.Y ? float.MaxValue : (inside.Y - at.Y) / way.Y;
            int axis = shareX <= shareY ? 0 : 1;
            at += way * MathF.Min(shareX, shareY);
            if (Beyond(patch, axis, way[axis] > 0 ? 1 : -1, at[1 - axis], areaMask) is { } next)
                patch = next;
            else if (slide)
                target[axis] = inside[axis];
            else
                return patch.Nearest(at);
            at = Vector2.ClampNative(at, patch.Min, patch.Max);
        }
    }

    private static Patch? Beyond(Patch patch, int axis, int sign, float along, int areaMask)
    {
        foreach (ref readonly Door door in patch.Doors.AsSpan())
        {
            if (door.Axis == axis && door.Sign == sign && along >= door.Start && along <= door.End && door.To.IsIn(areaMask))
                return door.To;
        }

        return null;
    }
}
