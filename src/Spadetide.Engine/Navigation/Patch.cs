namespace Spadetide.Engine.Navigation;

/// <summary>
/// A rectangle of walkable ground with one slope and one area. Its corners are on the ground plan: world X and Z.
/// </summary>
internal sealed class Patch(int index, Vector2 min, Vector2 max, Slope slope, int area)
{
    public const int AnyRegion = -1;

    private static readonly Vector2 Inset = new(Door.Margin * 1.5f);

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

    /// <summary>The nearest point that is clear of every side, and so of every door's <see cref="Gateway"/>.</summary>
    public Vector2 WellInside(Vector2 plan) => Vector2.Clamp(plan, min + Inset, max - Inset);

    /// <summary>Where the low (negative sign) or high side lies on an axis of the plan.</summary>
    public float Side(int axis, int sign) => (sign > 0 ? max : min)[axis];
}
