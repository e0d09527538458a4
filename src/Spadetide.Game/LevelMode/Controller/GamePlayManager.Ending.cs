/*
 * Ends a level, and handles pausing and the buttons that leave it. Winning and failing each run as
 * a routine that sets its flag at once and shows its panel after a delay. A win then goes through
 * three stages: Level_Win_Function opens the panel and sets coinsCountStart, CountUpReward raises
 * the label step by step, and End_Coins_Counter pays the reward and shows the buttons. The next,
 * restart and home buttons all go through Leave.
 */
namespace Spadetide.Game.LevelMode;

// Winning, failing, pausing and leaving.
public sealed partial class GamePlayManager
{
    private const float WinPanelDelay = 2.5f, CountUpDelay = 0.5f, CountUpInterval = 0.025f, PayDelay = 1.5f;
    private const int CountUpStep = 50;

    private float time;
    private int winCoinsCount;
    private bool coinsCountStart;
    private bool settingsOverPause;
    private float completeCoinsCountInterval = 0.08f;

    public bool gameWin { get; private set; }

    public bool gameFail { get; private set; }

    public bool IsOver => gameWin || gameFail;

    public required Entity gameplayPanel { get; init; }

    public required Entity levelWinPanel { get; init; }

    public required Entity levelFailPanel { get; init; }

    public required Entity levelPausePanel { get; init; }

    public required CanvasGroup gameplay_Canvas { get; init; }

    public required Text? completeRewardCoinsText { get; init; }

    /// <summary>The win panel's buttons, which appear once the reward is paid.</summary>
    public required Entity completeButtonsPanel { get; init; }

    public void CheckForLevelWin()
    {
        (gameplay_Canvas.Alpha, gameplay_Canvas.Interactable) = (1, true);
        StartRoutine(Level_Win_Function(WinPanelDelay));
    }

    public IEnumerator<Wait> Level_Win_Function(float sec)
    {
        // Whichever ending comes first stands, so a second call stops here, even during the delay
        // before the panel.
        if (IsOver)
            yield break;

        (winCoinsCount, gameWin, coinsCountStart) = (0, true, false);
        EntityLists.Hide(gameplayPanel, completeButtonsPanel);
        SoundController.instance?.PlayMusic(false);
        PlayMusic(false);
        yield return Wait.Seconds(sec);

        levelWinPanel.Show();
        ShowReward(0);
        UnlockNextLevel();
        yield return Wait.Seconds(CountUpDelay);
        coinsCountStart = true;
    }

    public IEnumerator<Wait> End_Coins_Counter(float sec)
    {
        // Cleared before the wait, because a count that went on during it would start this routine
        // again and pay twice.
        coinsCountStart = false;
        yield return Wait.Seconds(sec);
        UpdateCoins(levelInfo.levelReward);
        completeButtonsPanel.Show();
    }

    public IEnumerator<Wait> Level_Fail_Function(float sec)
    {
        if (IsOver)
            yield break;

        gameFail = true;
        gameplayPanel.Hide();
        PlayMusic(false);
        yield return Wait.Seconds(sec);
        levelFailPanel.Show();
    }

    public void Pause_Btn_Function()
    {
        Click();
        levelPausePanel.Show();
        PlayMusic(false);
        Clock.TimeScale = 0;
    }

    public void Resume_Btn_Function()
    {
        Clock.TimeScale = 1;
        Click();
        levelPausePanel.Hide();
        PlayMusic(true);
    }

    /// <summary>The settings take the pause panel's place while they are open, and give it back when they close.</summary>
    public override void SettingsPanelEnable(bool enable)
    {
        base.SettingsPanelEnable(enable);
        if (enable && levelPausePanel.Shown)
            (settingsOverPause, levelPausePanel.Shown) = (true, false);
        else if (!enable && settingsOverPause)
            (settingsOverPause, levelPausePanel.Shown) = (false, true);
    }

    public void Next_Btn_Function()
    {
        bool hasNext = currentLevel < StaticVariables.TotalNormalLevels;

        // The level after this one, however often the button is pressed before the scene changes.
        if (hasNext)
            Prefs.SetInt(StaticVariables.SelectedLevel, selectedAtStart + 1);
        Leave(toGameplay: hasNext);
    }

    public void Restart_Btn_Function() => Leave(toGameplay: true);

    public void Home_Btn_Function() => Leave(toGameplay: false);

    private void Leave(bool toGameplay)
    {
        // The pause panel leaves the clock at 0, and the loading scene waits in scaled time, so it
        // would never finish without this.
        Clock.TimeScale = 1;
        Click();
        StartRoutine(LoadLoadingScene(0, toGameplay));
    }

    private void UnlockNextLevel()
    {
        int lockFrom = Prefs.GetInt(StaticVariables.NormalLevelLockFrom);
        // Only winning the newest open level moves the lock: with lockFrom at 4, level 5 makes it
        // 5, while replaying level 3 leaves it at 4.
        if (currentLevel == lockFrom + 1 && currentLevel < StaticVariables.TotalNormalLevels)
            lockFrom++;
        Prefs.SetInt(StaticVariables.NormalLevelLockFrom, lockFrom);
        Log.Info($"NormalLevelLockFrom = {lockFrom}");
    }

    private void CountUpReward()
    {
        if (time > completeCoinsCountInterval)
        {
            time = 0;
            // A reward of 120 shows 50, 100 and 150, and the next tick sets the label to exactly
            // 120 and starts the payment.
            if (winCoinsCount < levelInfo.levelReward)
            {
                ShowReward(winCoinsCount += CountUpStep);
            }
            else
            {
                ShowReward(levelInfo.levelReward);
                StartRoutine(End_Coins_Counter(PayDelay));
            }
        }

        time += Clock.DeltaTime;
    }

    /// <summary>
    /// The label is optional: without one, the count still runs and the reward is still paid.
    /// </summary>
    private void ShowReward(int coins) => completeRewardCoinsText?.Value = $"+ {coins}";
}
