using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

// The way into the level mode: the mode panel, then the list of levels.
public sealed partial class MainMenuManager
{
    /// <summary>The values of the stored "ModeNum".</summary>
    public const int IslandMode = 0, LevelMode = 1;

    private float oldPos;

    public enum ModeType
    {
        NormalMode,
    }

    public required LevelList Levels { get; init; }

    public ModeType modeType { get; private set; }

    /// <summary>How far the list must move, as a share of its length, to tick again.</summary>
    public float scrollSoundDelay { get; init; } = 0.1f;

    private static int FirstLevelNotWon => Math.Max(0, Prefs.GetInt(NormalLevelLockFrom));

    public static void SetLeft(Widget rt, float left) => SetInsets(rt, left, RightInset(rt));

    public static void SetRight(Widget rt, float right) => SetInsets(rt, LeftInset(rt), right);

    /// <summary>Opens with the level mode chosen, since the island has a Play button of its own.</summary>
    public void OpenModePanel()
    {
        mainMenuPanel.Hide();
        modeSelectionPanel.Show();
        SelectMode(LevelMode);
    }

    public void SelectMode(int num)
    {
        Click();
        modeSelectionPlayBtn.Show();
        Prefs.SetInt(ModeNum, num);
        if (num <= LevelMode)
            modeType = ModeType.NormalMode;
    }

    /// <summary>The mode panel's Play button.</summary>
    public void PlayChosenMode()
    {
        if (Prefs.GetInt(ModeNum) != LevelMode)
        {
            ModeSelectionPlay(1);
            return;
        }

        Click();
        modeSelectionPanel.Hide();
        levelSelectionPanel.Show();
        SetupLevelCards();
    }

    /// <summary>Going on joins the island's chain at its weapon step.</summary>
    public void ModeSelectionPlay(int play)
    {
        Click();
        modeSelectionPanel.Hide();
        if (play == 0)
        {
            mainMenuPanel.Show();
            return;
        }

        // The stage may have been left at a locked character, or not yet visited.
        OpenCharacterStep();
        PlayerSelectionPlay(1);
    }

    public void SetupLevelCards()
    {
        SetLeft(contentTransform, 0);
        SetRight(contentTransform, normalContentRightLength);
        Log.Info($"{modeType} Levels Lock From = {Prefs.GetInt(NormalLevelLockFrom)}");
        levels.SetAllShown(false);
        for (int level = 0; level < TotalNormalLevels; level++)
            Levels.ShowCard(level, FirstLevelNotWon);

        // With every level won, the next one would be a level that does not exist.
        int last = TotalNormalLevels - 1, next = Math.Min(FirstLevelNotWon, last);
        Prefs.SetInt(SelectedLevel, next);
        scrollRect.HorizontalPosition = oldPos = Scalar.InverseLerp(0, last, next);
    }

    public void SelectLevel(int levelNum)
    {
        Click();
        if (levelNum > FirstLevelNotWon || levelNum >= TotalNormalLevels)
            return;

        levelSelectionPlayBtn.Show();
        Prefs.SetInt(SelectedLevel, levelNum);
    }

    public void LevelSelectionPlay(int play)
    {
        Click();
        if (play == 0)
        {
            levelSelectionPanel.Hide();
            mainMenuPanel.Show();
            return;
        }

        // This way has no weapon step, so a locked weapon that was only tried on would come along for free.
        if (!Unlockables.Weapons.IsOwned(ChosenWeapon))
            Prefs.SetInt(PlayerWeaponSelected, 0);
        StartRoutine(LoadLoadingScene(0, toGameplay: true));
    }

    public void ScrollRectSound()
    {
        float position = scrollRect.HorizontalPosition;
        if (position <= oldPos + scrollSoundDelay && position >= oldPos - scrollSoundDelay)
            return;

        oldPos = position;
        if (SoundController.instance is { } sounds)
            sounds.PlayEffect(sounds.scrollAudioClip);
    }

    private static float LeftInset(Widget widget) => widget.Offset.X - widget.Size.X * widget.Pivot.X;

    private static float RightInset(Widget widget) => -widget.Size.X - LeftInset(widget);

    private static void SetInsets(Widget widget, float left, float right)
    {
        widget.Size = widget.Size with { X = -left - right };
        widget.Offset = widget.Offset with { X = left + widget.Size.X * widget.Pivot.X };
    }
}
