namespace Spadetide.Engine.Navigation;

/// <summary>A rectangle of walkable ground with one slope and one area. Its corners are on the ground plan: world X and Z.</summary>
internal sealed class Patch(int index, Vector2 min, Vector2 max, Slope slope, int area)
{
    public const int AnyRegion = -1;

    public int Index => index;

    public Vector2 Min => min;

    public Vector2 Max => max;

    public int AreaBit { get; } = 1 << area;

    /// <summary>Patches of one region can be reached from each other, area masks aside.</summary>
    public int Region { get; set; } = AnyRegion;

    public Door[] Doors { get; set; } = [];

    public Bounds Bounds => Bounds.Empty.Including(slope.Over(min)).Including(slope.Over(max))
        .Including(slope.Over(new Vector2(min.X, max.Y))).Including(slope.Over(new Vector2(max.X, min.Y)));

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public bool IsIn(int areaMask) => (AreaBit & areaMask) != 0;

    public NavSpot Nearest(Vector2 plan) => new(this, slope.Over(Vector2.ClampNative(plan, min, max)));

    /// <summary>Where the low (negative sign) or high side lies on an axis of the plan.</summary>
    public float Side(int axis, int sign) => (sign > 0 ? max : min)[axis];
}

/// <summary>The stretch of a patch's side, from <paramref name="Start"/> to <paramref name="End"/>, that opens on a neighbour.</summary>
internal readonly record struct Door(Patch To, int Axis, int Sign, float Start, float End)
{
    /// <summary>Paths keep this far from a door's posts, so that rounding never puts them on the wrong side of one.</summary>
    private const float Margin = 0.04f;

    public Vector2 Left => At((Axis == 0) == (Sign > 0) ? End : Start);

    public Vector2 Right => At((Axis == 0) == (Sign > 0) ? Start : End);

    public Vector2 At(float along)
    {
        float side = To.Side(Axis, -Sign), inside = Math.Clamp(along, Start + Margin, End - Margin);
        return Axis == 0 ? new Vector2(side, inside) : new Vector2(inside, side);
    }
}
