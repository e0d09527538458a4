namespace Spadetide.Game.LevelMode;

// The music that starts over every two minutes, and the count of minutes played.
public sealed partial class GamePlayManager
{
    private const float musicChangeTimerMAX = 120;
    private const int analyticsTimerMAX = 60;
    private const float MusicButtonRest = 5;

    private float musicChangeTimer;
    private float analyticsTimer;

    public required Entity gameplayMusicChangeBtn { get; init; }

    /// <summary>Leave it off while the ad layer counts the minutes of gameplay, since both raise the same key.</summary>
    public bool analyticsTimerStart { get; init; }

    public void ChangeMusic()
    {
        if (SoundController.instance is null)
            return;

        PlayMusic(true);
        Button button = gameplayMusicChangeBtn.Require<Button>();
        button.Interactable = false;
        After(MusicButtonRest, () => button.Interactable = true);
    }

    /// <summary>Starts the level's tune from its beginning, or stops it.</summary>
    public void PlayMusic(bool play) => SoundController.instance?.PlayGameplayMusic(play, 0);

    // Once the level is over its music stays off.
    private void TimeMusic()
    {
        if (musicChangeTimer <= musicChangeTimerMAX)
        {
            musicChangeTimer += Clock.DeltaTime;
        }
        else if (!IsOver)
        {
            musicChangeTimer = 0;
            ChangeMusic();
        }
    }

    private void CountMinutes()
    {
        if (analyticsTimer <= analyticsTimerMAX)
        {
            analyticsTimer += Clock.DeltaTime;
            return;
        }

        analyticsTimer = 0;
        Prefs.Increase(StaticVariables.AnalyticsCount);
    }
}
