using Spadetide.Content.Island;
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Content.Lighting;
using Spadetide.Game.LevelMode;

namespace Spadetide.Content.LevelMode;

/// <summary>The ten levels. A level's template holds its goal, and the country and the light that the arena is set in.</summary>
public static class Levels
{
    // The country is that of one of the island's dig areas.
    private static readonly Level[] All =
    [
        new("Market Day", Target: 80, Seconds: 210, Reward: 2_000, DigArea: 7, Hour.Day),
        new("Bucket Beach", Target: 190, Seconds: 240, Reward: 2_500, DigArea: 1, Hour.Day),
        new("Sunset Reef", Target: 400, Seconds: 240, Reward: 3_000, DigArea: 2, Hour.Dusk),
        new("Toadstool Night", Target: 750, Seconds: 270, Reward: 3_500, DigArea: 3, Hour.Night),
        new("Snowy Swap", Target: 1_300, Seconds: 270, Reward: 4_000, DigArea: 8, Hour.Day),
        new("Cactus Bazaar", Target: 2_100, Seconds: 300, Reward: 4_500, DigArea: 9, Hour.Dusk),
        new("Sugar Rush", Target: 3_200, Seconds: 300, Reward: 5_000, DigArea: 6, Hour.Day),
        new("Lava Lanterns", Target: 5_000, Seconds: 330, Reward: 5_500, DigArea: 5, Hour.Night),
        new("Moonlit Meadow", Target: 7_500, Seconds: 360, Reward: 6_000, DigArea: 7, Hour.Night),
        new("Golden Hour", Target: 11_000, Seconds: 360, Reward: 7_500, DigArea: 4, Hour.Dusk),
    ];

    private enum Hour
    {
        Day,
        Dusk,
        Night,
    }

    public static void AddTo(ResourceLibrary resources)
    {
        foreach ((int index, Level level) in All.Index())
            resources.AddTemplate(LevelInfo.TemplatePath(GamePlayManager.ModeType.NormalMode, index + 1), () => Build(level));
    }

    private static Entity Build(Level level)
    {
        var root = new Entity(level.Title);
        Action<Entity> light = level.Hour switch
        {
            Hour.Day => Daylight.AddDay,
            Hour.Dusk => Daylight.AddDusk,
            _ => Daylight.AddNight,
        };
        light(root);
        ArenaScenery.AddLooks(root, Biome.Of(Layout.DigAreas[level.DigArea - 1]), lampsAreLit: level.Hour == Hour.Night);
        return root.With(new LevelInfo
        {
            Title = level.Title,
            TargetEarnings = level.Target,
            TimeLimit = level.Seconds,
            levelReward = level.Reward,
        });
    }

    private sealed record Level(string Title, double Target, float Seconds, int Reward, int DigArea, Hour Hour);
}
