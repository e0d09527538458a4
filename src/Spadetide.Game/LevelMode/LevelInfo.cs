namespace Spadetide.Game.LevelMode;

/// <summary>What one level asks for and what it pays. It sits on the root of the level's template.</summary>
public sealed class LevelInfo : Component
{
    // Beyond this the market seldom has anything better, so that any gain at all is a feat.
    private const double HardToBetter = 10_000;

    public required string Title { get; init; }

    /// <summary>The coins a second that the player's base must earn.</summary>
    public required double TargetEarnings { get; set; }

    /// <summary>What is left to gain when the base starts near the target, or beyond it.</summary>
    public required double LeastGain { get; init; }

    public required float TimeLimit { get; init; }

    public required int levelReward { get; set; }

    /// <param name="level">Counted from 1.</param>
    public static string TemplatePath(GamePlayManager.ModeType mode, int level) => $"Levels/{mode}/Level_".Numbered(level);

    /// <summary>How many levels of the mode have a template.</summary>
    public static int CountOf(GamePlayManager.ModeType mode)
    {
        int count = 0;
        while (Resources.Load<Template>(TemplatePath(mode, count + 1)) is not null)
            count++;
        return count;
    }

    /// <summary>Bases outlast levels, so one lucky theft would otherwise win the next few, and every replay, at once.</summary>
    public void AllowForHeadStart(double earnings) =>
        TargetEarnings = Math.Max(TargetEarnings, earnings + (earnings < HardToBetter ? LeastGain : 1));
}
