using Spadetide.Content.Scenery;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>The arena's plan: a round market, six bases in a ring that face it, and a corner between each two bases.</summary>
public static class ArenaLayout
{
    public const int BaseCount = 6, StandCount = 8;
    public const float LandRadius = 50, MarketRadius = 12.5f, SeaLevel = -1;

    /// <summary>The ring road that passes all gates and corners. A lawn lies between it and the market.</summary>
    public const float RoadInner = 20, RoadOuter = 23;

    public const float GateRadius = 25;

    private const float StandRadius = 7.6f, CornerRadius = 27;

    /// <summary>The player's base first, which lies south of the market, then the rivals' by number.</summary>
    public static IReadOnlyList<Plot> Bases { get; } = [.. Enumerable.Range(0, BaseCount).Select(i =>
        FacingMarket(180 + 60 * i, GateRadius + BasePlan.Depth / 2, BasePlan.Width, BasePlan.Depth))];

    /// <summary>In the order of <see cref="Bases"/>.</summary>
    public static IReadOnlyList<Color> BaseColors { get; } = [Gold, Blue, Magenta, Red, Teal, Purple];

    /// <summary>Each follows the base of the same index, clockwise.</summary>
    public static IReadOnlyList<Plot> Corners { get; } =
        [.. Enumerable.Range(0, BaseCount).Select(i => FacingMarket(210 + 60 * i, CornerRadius, 12, 5))];

    /// <summary>From the market to each gate, in the order of <see cref="Bases"/>.</summary>
    public static IReadOnlyList<Plot> Carpets { get; } = [.. Enumerable.Range(0, BaseCount).Select(i =>
        FacingMarket(180 + 60 * i, (MarketRadius + GateRadius) / 2 - 0.2f, 3.6f, GateRadius - MarketRadius + 0.4f))];

    /// <summary>The supply stands, which face away from the market's middle.</summary>
    public static IReadOnlyList<Plot> Stands { get; } = [.. Enumerable.Range(0, StandCount)
        .Select(i => (i + 0.5f) * 360 / StandCount).Select(yaw => new Plot(Toward(yaw, StandRadius), yaw, 3, 3))];

    /// <summary>Far enough out of the own gate that the camera starts clear of it.</summary>
    public static Vector3 PlayerStart => Toward(180, GateRadius - 9.5f);

    public static Vector3 Toward(float yaw, float radius) => Vector3.UnitZ.Rotated(Quaternion.FromYaw(yaw)) * radius;

    private static Plot FacingMarket(float bearing, float radius, float width, float depth) =>
        new(Toward(bearing, radius), bearing + 180, width, depth);
}
