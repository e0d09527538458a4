/*
 * Turns boxes into a navigation graph and caches it by content: Bake looks up equal geometry, and
 * BakeAfresh runs the stages on a miss. The arrays must not change once used as a key.
 */
using System.Collections.Concurrent;

namespace Spadetide.Engine.Navigation.Baking;

/// <summary>All that a bake depends on. Equal geometry shares one graph, so a scene is baked only once in a process.</summary>
internal sealed record NavGeometry(NavSettings Settings, BakeBox[] Solids, AreaBox[] Areas)
{
    private static readonly ConcurrentDictionary<NavGeometry, Lazy<NavGraph>> Baked = [];

    /// <summary>
    /// Racing threads may each create a Lazy, but only the stored one is evaluated.
    /// </summary>
    public NavGraph Bake() => Baked.GetOrAdd(this, static geometry => new Lazy<NavGraph>(geometry.BakeAfresh)).Value;

    /// <summary>
    /// Arrays would otherwise compare by reference; order counts here.
    /// </summary>
    public bool Equals(NavGeometry? other) =>
        other is not null && Settings == other.Settings && Solids.SequenceEqual(other.Solids) && Areas.SequenceEqual(other.Areas);

    public override int GetHashCode() => HashCode.Combine(Settings, Solids.Length, Areas.Length);

    private NavGraph BakeAfresh()
    {
        Bounds extent = Solids.Aggregate(Bounds.Around(Vector3.Zero, Vector3.One), (all, box) => all.Including(box.Bounds));
        var grid = new CellGrid(
            new Bounds(Vector3.Max(extent.Min, Settings.Limits.Min), Vector3.Min(extent.Max, Settings.Limits.Max)),
            Settings.AgentRadius);

        var solids = new SolidField(grid, Settings);
        foreach (BakeBox box in Solids)
            solids.Add(box);

        var floors = new FloorField(solids, Settings.StepHeight);
        foreach (AreaBox area in Areas)
            floors.Paint(area);
        // Runs after painting, so floors painted unwalkable also push the edge back by one cell,
        // which is one agent radius.
        floors.KeepOffEdges();

        return new PatchBuilder(floors, solids.Surfaces).Build();
    }
}
