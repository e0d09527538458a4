using Spadetide.Content.Scenery;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island;

/// <summary>Everything beyond the wall that the rules act on: the dig areas with their wild brainrots, and the ways back.</summary>
public static class Wilds
{
    private const float DigHeight = 12;

    // For Dig1 to Dig9. Each entry of a list is equally likely, so a rarity that is named twice is twice as common.
    private static readonly (int Count, int[] Rarities)[] Wildlife =
    [
        (8, [0]),
        (8, [1]),
        (7, [2]),
        (7, [3]),
        (6, [4]),
        (6, [5]),
        (5, [6, 6, 7]),
        (5, [7, 8, 8]),
        (5, [8, 9, 9]),
    ];

    public static BrainRotSpawner AddTo(Entity root)
    {
        Entity wilds = root.AddChild("Wilds");
        wilds.AddVolume("Run zone", Layout.RunZone, new ObjectTrigger { IsInsideArea = true });
        wilds.AddVolume("Collect line", Layout.CollectLine, new ObjectTrigger { IsCollectTrigger = true });
        wilds.AddVolume("Sea", Layout.FallVolume, new ObjectTrigger { ResetCollider = true });

        // Wild brainrots face the way their container does, which is toward whoever comes from the village.
        return wilds.Add(new BrainRotSpawner
        {
            Areas = [.. Layout.DigAreas.Select(area => AddArea(wilds, area))],
            ParentContainer = wilds.AddChild("Wild brainrots", yaw: 180),
        });
    }

    private static AreaBrainRot AddArea(Entity wilds, DigArea area)
    {
        Entity ground = area.Ground.AddTo(wilds, area.Name).WithVolume(
            new Vector3(area.Ground.Width, DigHeight, area.Ground.Depth),
            new ObjectTrigger { ShovelTrigger = true, Luck = (LuckType)(area.Number - 1) });
        (int count, int[] rarities) = Wildlife[area.Number - 1];
        return new AreaBrainRot
        {
            AreaName = area.Name,
            AreaCenter = ground,
            SpawnRadius = area.OpenRadius - 1,
            NavMeshAreaIndex = (int)area.NavArea,
            MinSpacing = 4,
            Categories = rarities,
            Count = count,
        };
    }
}
