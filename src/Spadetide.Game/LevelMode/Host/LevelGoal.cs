/*
 * Judges a level while it runs. Begin has to run first, because it sets the clock, the final
 * target and the labels. After that OnPhysicsStep reads what the player's base earns and compares
 * it with the target, and only a step that falls short reaches CountDown. Nothing is judged while
 * Manager.IsOver holds.
 */
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Wins the level when the player's base comes to earn its target, and fails it when the time runs out.</summary>
public sealed class LevelGoal : Component
{
    public const int HurrySeconds = 30;

    private const float FailPanelDelay = 1.5f;

    public required GamePlayManager Manager { get; init; }

    public required Text TitleLabel { get; init; }

    public required Text EarningsLabel { get; init; }

    public required Image EarningsBar { get; init; }

    public required Text TimeLabel { get; init; }

    public required Color HurryColor { get; init; }

    /// <summary>Called at once, before the panel that follows.</summary>
    public required Action Won { get; init; }

    /// <inheritdoc cref="Won"/>
    public required Action Failed { get; init; }

    public float SecondsLeft { get; private set; }

    public bool IsHurried => SecondsLeft <= HurrySeconds;

    /// <summary>What the player's base earns a second.</summary>
    public double Earnings { get; private set; }

    public double Target => Manager.levelInfo.TargetEarnings;

    private ClockFace Timer => field ??= new ClockFace(TimeLabel);

    public void Begin()
    {
        TitleLabel.Value = $"LEVEL {Manager.currentLevel}: {Manager.levelInfo.Title}";
        Timer.Show(SecondsLeft = Manager.levelInfo.TimeLimit);
        double earnings = Manager.envInfo.playerBaseInfo.EarningsPerSecond;
        // This may raise the target, so it comes before ShowEarnings, which prints the target and
        // divides by it. With 95 earned, a target of 100 and a least gain of 20, the target
        // becomes 115.
        Manager.levelInfo.AllowForHeadStart(earnings);
        ShowEarnings(earnings);
    }

    protected override void OnPhysicsStep()
    {
        if (Manager.IsOver)
            return;

        double earnings = Manager.envInfo.playerBaseInfo.EarningsPerSecond;
        if (earnings != Earnings)
            ShowEarnings(earnings);

        // The win is tested before the clock moves, so a base that reaches its target on the step
        // in which time would run out still wins.
        if (earnings >= Target)
        {
            Manager.CheckForLevelWin();
            Won();
        }
        else if (!Manager.showRewardedAd_Btn_Clicked)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        SecondsLeft -= Clock.DeltaTime;
        // Rounded up, so 0.2 seconds left still reads as 1 and the clock reaches 0 only when the
        // time is out.
        Timer.Show(MathF.Ceiling(SecondsLeft));
        if (IsHurried)
            TimeLabel.Color = HurryColor;
        if (SecondsLeft > 0)
            return;

        Manager.StartRoutine(Manager.Level_Fail_Function(FailPanelDelay));
        Failed();
    }

    private void ShowEarnings(double earnings)
    {
        Earnings = earnings;
        EarningsLabel.Value = $"{PriceText(earnings)} of {PriceText(Target)} /s";
        EarningsBar.FillAmount = (float)(earnings / Target);
    }
}
