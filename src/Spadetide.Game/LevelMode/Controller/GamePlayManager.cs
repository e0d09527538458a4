using Spadetide.Game.Frontend.Shared;

namespace Spadetide.Game.LevelMode;

/// <summary>The controller of the level mode: it loads the level, keeps the wallet and the HUD, and ends the level.</summary>
public sealed partial class GamePlayManager : Storefront
{
    /// <summary>A gain of this size is paid to every rival too, so that they keep up with the player.</summary>
    private const double SharedGain = 10_000;

    private const float MessageSeconds = 5;
    private const int LongestName = 6;

    private static readonly SceneSlot<GamePlayManager> Slot = new();

    private int selectedAtStart;

    /// <summary>A member's name is also the folder of its level templates.</summary>
    public enum ModeType
    {
        NormalMode,
    }

    public static GamePlayManager? instance => Slot.Value;

    /// <summary>Counted from 1.</summary>
    public int currentLevel { get; private set; }

    public required EnvInfo envInfo { get; init; }

    /// <summary>Set when the environment creates the player.</summary>
    public PlayerInfo playerInfo { get; set; } = null!;

    /// <summary>Set by <see cref="SetUpLevel"/>.</summary>
    public LevelInfo levelInfo { get; private set; } = null!;

    /// <summary>Plays the level that lies <see cref="LevelNumForTesting"/> past the stored index.</summary>
    public bool Testing { get; init; }

    public int LevelNumForTesting { get; init; }

    public ModeType modeType { get; private set; }

    public required IReadOnlyList<Text> coinsTexts { get; init; }

    public required IReadOnlyList<Text> nameTexts { get; init; }

    public required IReadOnlyList<Image> weaponImages { get; init; }

    public required IReadOnlyList<Image> characterImages { get; init; }

    public required IReadOnlyList<Sprite> weaponsSprites { get; init; }

    public required IReadOnlyList<Sprite> characterSprites { get; init; }

    /// <summary>A message box. Its label is its first child.</summary>
    public required Entity normalMessage { get; init; }

    /// <inheritdoc cref="normalMessage"/>
    public required Entity warningMessage { get; init; }

    private int SelectedCharacter => SavedGame.Choice(StaticVariables.PlayerSelected, characterSprites.Count);

    private int SelectedWeapon => SavedGame.Choice(StaticVariables.PlayerWeaponSelected, weaponsSprites.Count);

    public void InitializeValues()
    {
        (gameWin, gameFail, time) = (false, false, 0);
        completeCoinsCountInterval = CountUpInterval;
        selectedAtStart = WithinLevels(Prefs.GetInt(StaticVariables.SelectedLevel));
        Prefs.SetInt(StaticVariables.SelectedLevel, selectedAtStart);
        currentLevel = selectedAtStart + (Testing ? LevelNumForTesting : 1);
    }

    public void CheckModeNum(int num)
    {
        if (num == 1)
            modeType = ModeType.NormalMode;
    }

    public void SetUpLevel() => levelInfo = Resources.Load<Template>(LevelInfo.TemplatePath(modeType, currentLevel))!
        .Spawn().Require<LevelInfo>();

    public void UpdateCoins(double coinsToAdd)
    {
        SavedGame.Coins += coinsToAdd;
        totalCoins = SavedGame.Coins;
        foreach (Text label in coinsTexts)
            label.Value = StaticVariables.ChangeIntToCurrencyFormat(totalCoins);

        if (SoundController.instance is { } sound && playerInfo.Live?.trigger.audioSource is { } source)
            sound.PlaySound(source, sound.coinsAudioClip, Loop: false, Play: true);

        if (coinsToAdd < SharedGain)
            return;
        foreach (BaseInfo rivalBase in envInfo.enemyBaseInfos)
            rivalBase.triggerCharacter?.enemyInfo?.UpdateCoins(coinsToAdd);
    }

    public void ShowMessage(string msg) => StartRoutine(ShowIn(normalMessage, msg));

    public void ShowWarningMessage(string msg) => StartRoutine(ShowIn(warningMessage, msg));

    public void UpdateNameTexts()
    {
        string name = StaticVariables.FirstLetters(Prefs.GetString(StaticVariables.PlayerName), LongestName);
        foreach (Text label in nameTexts)
            label.Value = name;
        UpdateWeaponImages();
        UpdateCharacterImages();
    }

    public void UpdateWeaponImages() => ShowPicture(weaponImages, weaponsSprites[SelectedWeapon]);

    public void UpdateCharacterImages() => ShowPicture(characterImages, characterSprites[SelectedCharacter]);

    protected override void OnCreated()
    {
        if (instance is null)
            Slot.Value = this;
        else
            Entity.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (gameplayMusicChangeBtn.Shown)
            TimeMusic();
        if (gameWin && coinsCountStart)
            CountUpReward();
        if (analyticsTimerStart)
            CountMinutes();
    }

    private static void ShowPicture(IReadOnlyList<Image> images, Sprite picture)
    {
        foreach (Image image in images)
        {
            image.Sprite = picture;
            image.SetNativeSize();
        }
    }

    /// <summary>There is no queue: a message that finds its box in use is dropped.</summary>
    private static IEnumerator<Wait> ShowIn(Entity box, string message)
    {
        yield return Wait.NextFrame;
        if (box.Shown)
            yield break;

        box.Label(0).Value = message;
        box.Show();
        yield return Wait.Seconds(MessageSeconds);
        box.Hide();
    }

    /// <summary>The nearest level index, counted from 0, that has a template.</summary>
    private int WithinLevels(int index) => Math.Max(0, Math.Min(index, LevelInfo.CountOf(modeType) - 1));
}
