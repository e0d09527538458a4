using Spadetide.Engine.Audio;
using Spadetide.Game.Foundation;

namespace Spadetide.Content.Sounds;

/// <summary>A sound that loops for as long as its entity is there, and follows the effects settings as they change.</summary>
public sealed class Ambience(AudioClip clip) : Component
{
    private readonly AudioSource source = new() { Clip = clip, Loop = true, Volume = 0 };

    protected override void OnFirstFrame() => Entity.Add(source).Play();

    protected override void OnFrame() => source.Volume = SoundController.EffectsVolume;
}
