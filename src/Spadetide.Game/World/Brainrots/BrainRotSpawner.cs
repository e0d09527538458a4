/*
 * Keeps the dig areas stocked with wild brainrots. On the first frame it loads the templates, then
 * registers each area in areaLookup and spawnedBrainrots and fills its list through SpawnBrainRot.
 * A brainrot that is taken goes through TakeFrom, which drops it from its list and starts a
 * routine that spawns one replacement after RespawnDelay. An area must be registered before
 * SpawnBrainRot is called for it, because that method indexes the lists by AreaName.
 */
using Spadetide.Engine.Navigation;

namespace Spadetide.Game.World.Brainrots;

/// <summary>Fills the dig areas with wild brainrots and replaces each one that is taken.</summary>
public sealed class BrainRotSpawner : Component
{
    private const int PointTries = 25;
    private const float GroundSearchRadius = 2;

    private readonly Dictionary<int, Template> templates = [];
    private readonly Dictionary<string, AreaBrainRot> areaLookup = [];
    private readonly Dictionary<string, List<Entity>> spawnedBrainrots = [];

    public required IReadOnlyList<AreaBrainRot> Areas { get; init; }

    public required Entity ParentContainer { get; init; }

    public float RespawnDelay { get; init; } = 10;

    public bool LowEnd { get; private set; }

    public static int GetCategoryMin(int rarity) => Kinds.Lowest(rarity);

    /// <summary>The bound that draws stay below.</summary>
    public static int GetCategoryMax(int rarity) => Kinds.Top(rarity);

    public static bool Apply_Quality_Settings(int gigabytes) => DeviceClass.HasAtMost(gigabytes);

    /// <summary>
    /// The pattern matches a list with at least one entry, so an unknown area and an emptied one
    /// both give null.
    /// </summary>
    public Entity? GetRandomBrainRotFromArea(string areaName) =>
        spawnedBrainrots.GetValueOrDefault(areaName) is [_, ..] wild ? Rng.Pick(wild) : null;

    /// <summary>Forgets a brainrot that was taken, and replaces it later.</summary>
    public void RemoveBrainRot(Entity brainrot)
    {
        // Any stops at the first area that held the brainrot, so one replacement is scheduled. The
        // entity itself is left alive, unlike in the overload below.
        if (!Areas.Any(area => TakeFrom(area.AreaName, brainrot)))
            Log.Warning("BrainRot not found in any area!");
    }

    /// <summary>Destroys a brainrot of that area, and replaces it later.</summary>
    public void RemoveBrainRot(Entity brainrot, string areaName)
    {
        if (TakeFrom(areaName, brainrot))
            brainrot.Destroy();
    }

    public void SpawnBrainRot(AreaBrainRot area)
    {
        if (templates.TryGetValue(Kinds.DrawWild(Rng.Pick(area.Categories)), out Template? template))
            spawnedBrainrots[area.AreaName].Add(template.Spawn(GetRandomPointInArea(area), ParentContainer.Rotation, ParentContainer));
    }

    /// <summary>
    /// Takes the first random point that lies on the area's own NavMesh and keeps its distance from
    /// the listed brainrots. After PointTries failures it falls back to the centre, which is not
    /// tested for spacing.
    /// </summary>
    public Vector3 GetRandomPointInArea(AreaBrainRot area)
    {
        for (int attempt = 0; attempt < PointTries; attempt++)
        {
            Vector3 probe = area.AreaCenter.Position + Rng.InsideUnitCircle() * area.SpawnRadius;
            if (NavMesh.TrySample(probe, GroundSearchRadius, 1 << area.NavMeshAreaIndex, out Vector3 point)
                && IsFarEnoughFromOthers(point, area))
            {
                return point;
            }
        }

        Log.Warning($"[{area.AreaName}] Could not find valid spaced NavMesh point.");
        return area.AreaCenter.Position;
    }

    /// <summary>
    /// Compares squares to spare a root: with a spacing of 2.5 the squared distance must reach
    /// 6.25. Without a list there are no neighbours, and the point passes.
    /// </summary>
    public bool IsFarEnoughFromOthers(Vector3 position, AreaBrainRot area) =>
        !spawnedBrainrots.TryGetValue(area.AreaName, out List<Entity>? wild)
        || wild.TrueForAll(other => Vector3.DistanceSquared(other.Position, position) >= area.MinSpacing * area.MinSpacing);

    protected override void OnFirstFrame()
    {
        LowEnd = Apply_Quality_Settings(DeviceClass.LowEndGigabytes);
        PreloadTemplates();
        foreach (AreaBrainRot area in Areas)
        {
            // Whole-number division: 7 becomes 3, while 1 stays 1 so that the area is not left
            // empty. The area object itself is changed.
            if (LowEnd && area.Count >= 2)
                area.Count /= 2;

            areaLookup[area.AreaName] = area;
            spawnedBrainrots[area.AreaName] = new List<Entity>(area.Count);
            for (int i = 0; i < area.Count; i++)
                SpawnBrainRot(area);
        }
    }

    private void PreloadTemplates()
    {
        foreach (int kind in Enumerable.Range(0, Kinds.RarityCount).SelectMany(Kinds.Wild))
        {
            if (Resources.Load<Template>(Kinds.TemplatePath(kind)) is { } template)
                templates[kind] = template;
        }
    }

    private bool TakeFrom(string areaName, Entity brainrot)
    {
        if (spawnedBrainrots.GetValueOrDefault(areaName)?.Remove(brainrot) != true)
            return false;

        StartRoutine(RespawnAfterDelay(areaLookup[areaName]));
        return true;
    }

    private IEnumerator<Wait> RespawnAfterDelay(AreaBrainRot area)
    {
        yield return Wait.Seconds(RespawnDelay);
        SpawnBrainRot(area);
    }
}
