using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds;

/// <summary>A sound that loops for as long as its entity is shown, and follows the effects settings as they change.</summary>
/// <param name="earshot">Makes the sound come from the entity, and fade out at this distance.</param>
public sealed class Ambience(AudioClip clip, float? earshot = null) : Component
{
    private readonly AudioSource source = new()
    {
        Clip = clip,
        Loop = true,
        PlayOnStart = true,
        Volume = 0,
        SpatialBlend = earshot is null ? 0 : 1,
        MaxDistance = earshot ?? 0,
    };

    public float Loudness { get; set; } = 1;

    protected override void OnFirstFrame() => Entity.Add(source);

    protected override void OnFrame() => source.Volume = Loudness * SoundController.EffectsVolume;
}
