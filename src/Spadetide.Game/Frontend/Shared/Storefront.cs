namespace Spadetide.Game.Frontend.Shared;

/// <summary>The settings and the store of a scene's controller. The menu and the level mode each add their differences.</summary>
public abstract partial class Storefront : Component
{
    public required SettingsControls Settings { get; init; }

    /// <summary>The wallet as this controller last wrote it.</summary>
    public double totalCoins { get; protected set; }

    public void PlayClickSound(int SoundNum) => SoundController.instance?.PlayBtnSound(SoundNum);

    public void ShowAdAfterFirst()
    {
        if (Prefs.GetFlag(StaticVariables.ShowAdAfterFirst))
            Prefs.SetFlag(StaticVariables.ShowAdAfterFirst, false);
    }

    public virtual void SettingsPanelEnable(bool enable)
    {
        Click();
        Settings.Show(enable);
    }

    public void AdjustVolumes() => Settings.StoreVolumes();

    public virtual void Music_Btn_Function()
    {
        Click();
        Settings.FlipMusic();
    }

    public void FX_Btn_Function()
    {
        Click();
        Settings.FlipEffects();
    }

    public void Vibration_Btn_Function()
    {
        Click();
        Settings.FlipVibration();
    }

    /// <param name="toGameplay">Whether the loading screen leads on to the game, or else back to the menu.</param>
    public IEnumerator<Wait> LoadLoadingScene(float waitSec, bool toGameplay)
    {
        StaticVariables.ToGamePlay = toGameplay;
        yield return Wait.Seconds(waitSec);
        Stage.Load(StaticVariables.LoadingScene);
    }

    protected void Click() => PlayClickSound(ButtonSounds.Click);
}
