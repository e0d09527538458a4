namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    private const int CalmTrack = 0;

    /// <summary>Played when pets go into the inventory.</summary>
    public required AudioClip PickSound { get; init; }

    /// <summary>Played when a pet is placed or hatched.</summary>
    public required AudioClip HatchSound { get; init; }

    public required AudioClip HitSound { get; init; }

    public void PlayBtnClick(int clip, float volume) =>
        SoundController.instance?.PlaySoundSeperate(SoundController.instance.buttonAudioClips[clip], volume);

    public void PlayClickSound() => SoundController.instance?.PlayBtnSound(ButtonSounds.Click);

    public void PlayHitSound() => SoundController.instance?.PlaySoundSeperate(HitSound, vol: 3);

    /// <summary>The sound and confetti of a new pet.</summary>
    public void CelebratePet()
    {
        SoundController.instance?.PlayEffect(PickSound);
        Pf.ConfettieBlast.Play();
    }

    /// <summary>A station's own sound and show, for what it has just given the player.</summary>
    private void Cheer(AudioClip sound, Action<Entity>? show)
    {
        SoundController.instance?.PlayEffect(sound);
        show?.Invoke(Player);
    }

    public void EnteredRunZone() => SoundController.instance?.PlayGameplayMusic(true, CosmeticRng.Range(1, 3));

    public void ExitRunZone() => SoundController.instance?.PlayGameplayMusic(true, CalmTrack);

    private void Click() => PlayBtnClick(ButtonSounds.Click, ButtonSounds.LoudClick);

    private void PlayTeleportSound() => PlayBtnClick(ButtonSounds.Teleport, volume: 4);

    private void PlayDigSound() => PlayBtnClick(ButtonSounds.DigStroke, volume: 4);
}
