namespace Spadetide.Game.World.Brainrots;

/// <summary>Where and what the spawner spawns in one dig area.</summary>
public sealed class AreaBrainRot
{
    /// <summary>"Dig1" to "Dig9".</summary>
    public required string AreaName { get; init; }

    public required Entity AreaCenter { get; init; }

    public float SpawnRadius { get; init; } = 15;

    /// <summary>The area's <see cref="NavMeshArea"/> number.</summary>
    public required int NavMeshAreaIndex { get; init; }

    public float MinSpacing { get; init; } = 2.5f;

    /// <summary>The rarities to draw from, each with the same chance.</summary>
    public required IReadOnlyList<int> Categories { get; init; }

    /// <summary>How many wild brainrots the area keeps.</summary>
    public required int Count { get; set; }
}
