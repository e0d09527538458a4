using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Monetisation;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Starts the level, and stands between the controller and the ad service. It comes last in its scene.</summary>
public sealed class LevelHost : Component
{
    // Later draws replace earlier ones, so this fills most stands rather than all.
    private const int OpeningOffers = 14;
    private const float SecondsBetweenGifts = 60;

    public required LevelGoal Goal { get; init; }

    public static bool IsChosen => Prefs.GetInt(StaticVariables.ModeNum) == MainMenuManager.LevelMode;

    private GamePlayManager Manager => Goal.Manager;

    // Not at creation, when the scene's other objects are not enabled yet, nor in the first frame, which follows a picture.
    protected override void OnEnabled()
    {
        Manager.InitializeValues();
        Manager.CheckModeNum(Prefs.GetInt(StaticVariables.ModeNum));
        Manager.SetUpLevel();
        Manager.UpdateCoins(0);
        Manager.UpdateNameTexts();
        Manager.envInfo.SetupEnv();
        Manager.PlayMusic(true);

        // The mode shows no banner, so the menu's must go.
        MyAdsFunctions.instance?.HideBannerAd();
        Manager.RewardRequested += ShowRewardedAd;
        MyAdsFunctions.instance?.AnswerUnclaimed += Manager.GiveRewardAfterRewardedAd;

        for (int i = 0; i < OpeningOffers; i++)
            Manager.envInfo.Supply();
        Goal.Begin();
        StartRoutine(OfferGifts());
    }

    protected override void OnDisabled() => MyAdsFunctions.instance?.AnswerUnclaimed -= Manager.GiveRewardAfterRewardedAd;

    private void ShowRewardedAd()
    {
        if (MyAdsFunctions.instance is { } ads)
            ads.ShowRewardedAd();
        else
            Manager.GiveRewardAfterRewardedAd(false);
    }

    private IEnumerator<Wait> OfferGifts()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenGifts);
            if (!Manager.timerAdRewardPanel.Shown)
                Manager.Set_Timer_Ad_Reward();
        }
    }
}
