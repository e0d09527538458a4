using Spadetide.Content.Scenery;

namespace Spadetide.Content.Island;

/// <summary>
/// Where everything is. +Z is out to sea, the sea wall runs along z = 0 with the village behind it, and all walkable ground is
/// at y = 0. The scenery leaves every plot named here empty.
/// </summary>
public static class Layout
{
    public const float SeaLevel = -1.2f;

    public const float WallHalfLength = 60, WallHeight = 3, WallThickness = 2;
    public const float ArchWidth = 10, ArchHeight = 7, LookoutHeight = 7;

    public const float FlatsWidth = 40, FlatsStart = 4, AreaDepth = 25, FlatsEnd = FlatsStart + 6 * AreaDepth;
    public const float RefugeSize = 11;
    public const float IsletRadius = 16, BridgeLength = 20, GateWidth = 5, GateHeight = 3.4f;

    /// <summary>Higher than any jump or cannon shot.</summary>
    public const float Ceiling = 120;

    private const float Seaward = 0, East = 90, Inland = 180, West = 270;
    private const float RefugeX = FlatsWidth / 2 + 1 + RefugeSize / 2;

    // The flats and the islets

    /// <summary>Dig1 to Dig6, from the wall outward.</summary>
    public static readonly IReadOnlyList<DigArea> Flats =
    [
        Flat(1, "COMMON"), Flat(2, "RARE"), Flat(3, "EPIC"), Flat(4, "LEGENDARY"), Flat(5, "MYTHIC"), Flat(6, "MYTHIC LUCKY"),
    ];

    /// <summary>Dig7 (grass), Dig8 (snow) and Dig9 (desert).</summary>
    public static readonly IReadOnlyList<Islet> Islets =
    [
        IsletOff(Flats[2], side: -1, 7, "CLOVER ISLE"),
        IsletOff(Flats[4], side: 1, 8, "FROST ISLE"),
        IsletOff(Flats[5], side: -1, 9, "DUNE ISLE"),
    ];

    /// <summary>Dig1 to Dig9.</summary>
    public static readonly IReadOnlyList<DigArea> DigAreas = [.. Flats, .. Islets.Select(islet => islet.Area)];

    /// <summary>One on each side of every area of the flats, facing it, a metre clear of the waves' lane.</summary>
    public static readonly IReadOnlyList<Plot> Refuges =
        [.. Flats.SelectMany(area => new[] { Refuge(area, -1), Refuge(area, 1) })];

    /// <summary>Waves are <see cref="FlatsWidth"/> wide. Their face rises in the open sea and breaks on the wall.</summary>
    public static readonly Vector3 WaveStart = new(0, 0, FlatsEnd + 34), WaveEnd = new(0, 0, 1.3f);

    /// <summary>Each throws a runner on toward the sea. They lie off the straight way home.</summary>
    public static readonly IReadOnlyList<Vector3> JumpPads =
        [new(-9, 0, 5), new(9, 0, 29), new(-9, 0, 54), new(9, 0, 79), new(-9, 0, 104)];

    // Volumes

    /// <summary>The middle of the arch, the only gap in the wall.</summary>
    public static readonly Vector3 SeaGate = Vector3.Zero;

    /// <summary>
    /// The wall is low, so that the cannon can shoot over it, and a boosted jump clears it too. The collect line therefore spans
    /// its whole length and all the air above: every way home crosses it.
    /// </summary>
    public static readonly Bounds CollectLine = new(new(-150, -3, -0.9f), new(150, Ceiling, 0.5f));

    /// <summary>Everything beyond the wall: flats, refuges, bridges and islets.</summary>
    public static readonly Bounds RunZone = new(new(-95, -3, 1.5f), new(95, Ceiling, FlatsEnd + 20));

    /// <summary>Whoever touches this is knee-deep in the sea or worse.</summary>
    public static readonly Bounds FallVolume = new(new(-600, -40, -600), new(600, SeaLevel - 0.6f, 800));

    // The village

    /// <summary>From west to east, open toward the wall.</summary>
    public static readonly IReadOnlyList<Plot> Bases = Row(5, firstX: -36, step: 18, z: -38, Seaward, width: 15, depth: 20);

    public static readonly Plot PlayerBase = Bases[2];

    /// <summary>Facing +Z from here, the player looks through the arch at Dig1.</summary>
    public static readonly Vector3 PlayerStart = PlayerBase.Mouth + new Vector3(0, 0, 1.5f);

    // A station's plot has room for its model at the back and for the pad where the player stands at the front.
    public static readonly IReadOnlyList<Plot> PerkStands = Row(4, firstX: -17, step: -5, z: -6, Inland, width: 4.4f, depth: 6);
    public static readonly IReadOnlyList<Plot> ShovelStands =
        Row(5, firstX: 29, step: 4.2f, z: -6.5f, Inland, width: 3.6f, depth: 5);
    public static readonly Plot FusionMachine = new(-42, -6.5f, Inland, width: 12, depth: 8);
    public static readonly Plot SpeedShop = new(21, -6, Inland, width: 8, depth: 7);
    public static readonly Plot Wheel = new(-44, -19.1f, East, width: 7, depth: 7);
    public static readonly Plot WeaponsStand = new(44, -18, West, width: 7, depth: 7);
    public static readonly Plot DailyReward = new(-11, -18, East, width: 5, depth: 6);
    public static readonly Plot BaseSpaceStand = new(9.5f, -19.5f, West, width: 3.5f, depth: 4.5f);

    /// <summary>Faces down the flats. A shot that climbs at 25 degrees or more from its middle clears the wall.</summary>
    public static readonly Plot Cannon = new(12.5f, -9, Seaward, width: 6, depth: 7);

    public static readonly IReadOnlyList<Plot> Stations =
        [.. PerkStands, .. ShovelStands, FusionMachine, SpeedShop, Wheel, WeaponsStand, DailyReward, BaseSpaceStand, Cannon];

    /// <summary>The ladder is on its front.</summary>
    public static readonly Plot LookoutTower = new(-12, -4.5f, Inland, width: 4, depth: 4);

    private static DigArea Flat(int number, string title) =>
        new(number, title, new Plot(0, FlatsStart + (number - 0.5f) * AreaDepth, Inland, FlatsWidth, AreaDepth), OpenRadius: 12);

    private static Plot Refuge(DigArea area, int side) =>
        new(side * RefugeX, area.Centre.Z, side < 0 ? East : West, RefugeSize, RefugeSize);

    private static Islet IsletOff(DigArea shore, int side, int number, string title)
    {
        Plot refuge = Refuge(shore, side);
        Plot ground = Behind(BridgeLength + IsletRadius, IsletRadius * 1.4f, IsletRadius * 1.4f);
        return new Islet(
            new DigArea(number, title, ground, OpenRadius: 10),
            Bridge: Behind(BridgeLength / 2, GateWidth, BridgeLength),
            Gate: Behind(BridgeLength + 0.5f, GateWidth, 1));

        Plot Behind(float distance, float width, float depth) =>
            new(refuge.ToWorld(new Vector3(0, 0, -RefugeSize / 2 - distance)), refuge.Yaw, width, depth);
    }

    private static Plot[] Row(int count, float firstX, float step, float z, float yaw, float width, float depth) =>
        [.. Enumerable.Range(0, count).Select(i => new Plot(firstX + i * step, z, yaw, width, depth))];
}
