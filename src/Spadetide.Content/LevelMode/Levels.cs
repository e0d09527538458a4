/*
 * Turns a table of levels into templates for the normal mode, one for each row. A row's position
 * gives its level number, so reordering the table renumbers the levels. Build puts the light, the
 * scenery and the LevelInfo with the goal on one root entity.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Island.Landscape;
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
        new("Market Day", Target: 110, Gain: 40, Seconds: 240, Reward: 2_000, DigArea: 7, Hour.Day),
        new("Bucket Beach", Target: 200, Gain: 70, Seconds: 270, Reward: 2_500, DigArea: 1, Hour.Day),
        new("Sunset Reef", Target: 350, Gain: 110, Seconds: 300, Reward: 3_000, DigArea: 2, Hour.Dusk),
        new("Toadstool Night", Target: 580, Gain: 170, Seconds: 300, Reward: 3_500, DigArea: 3, Hour.Night),
        new("Snowy Swap", Target: 900, Gain: 250, Seconds: 330, Reward: 4_000, DigArea: 8, Hour.Day),
        new("Cactus Bazaar", Target: 1_400, Gain: 350, Seconds: 330, Reward: 4_500, DigArea: 9, Hour.Day),
        new("Sugar Rush", Target: 2_000, Gain: 450, Seconds: 360, Reward: 5_000, DigArea: 6, Hour.Day),
        new("Lava Lanterns", Target: 2_900, Gain: 550, Seconds: 360, Reward: 5_500, DigArea: 5, Hour.Night),
        new("Moonlit Meadow", Target: 4_000, Gain: 650, Seconds: 390, Reward: 6_000, DigArea: 7, Hour.Night),
        new("Golden Hour", Target: 5_500, Gain: 800, Seconds: 420, Reward: 7_500, DigArea: 4, Hour.Dusk),
    ];

    /// <summary>
    /// Chooses the light in Build, where Night also lights the lamps.
    /// </summary>
    private enum Hour
    {
        Day,
        Dusk,
        Night,
    }

    public static void AddTo(ResourceLibrary resources)
    {
        // Level numbers start at one: index 0, Market Day, is registered as level 1.
        foreach ((int index, Level level) in All.Index())
            resources.AddTemplate(LevelInfo.TemplatePath(GamePlayManager.ModeType.NormalMode, index + 1), () => Build(level));
    }

    private static Entity Build(Level level)
    {
        var root = new Entity(level.Title);
        // Night is the default arm, so an hour added to the enum would get night light until it
        // has an arm of its own.
        Action<Entity> light = level.Hour switch
        {
            Hour.Day => Daylight.AddDay,
            Hour.Dusk => Daylight.AddDusk,
            _ => Daylight.AddNight,
        };
        light(root);
        // Dig areas are numbered from one, so area 7 is DigAreas[6]. Levels 1 and 9 both use it,
        // by day and by night. At dusk the lamps stay unlit.
        ArenaScenery.AddLooks(root, Biome.Of(Layout.DigAreas[level.DigArea - 1]), lampsAreLit: level.Hour == Hour.Night);
        return root.With(new LevelInfo
        {
            Title = level.Title,
            TargetEarnings = level.Target,
            LeastGain = level.Gain,
            TimeLimit = level.Seconds,
            levelReward = level.Reward,
        });
    }

    /// <summary>
    /// Target and Gain become the LevelInfo's TargetEarnings and LeastGain, and Seconds its time
    /// limit. DigArea must lie between 1 and the number of dig areas.
    /// </summary>
    private sealed record Level(string Title, double Target, double Gain, float Seconds, int Reward, int DigArea, Hour Hour);
}
