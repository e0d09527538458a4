using Spadetide.Content.Sounds.Music;
using Spadetide.Content.Sounds.Synthesis;
using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds;

/// <summary>
/// The music. The menu's source plays much louder than the gameplay source starts out, so its tune is recorded softer.
/// </summary>
public static class Tunes
{
    private const float Room = 0.16f;

    public static AudioClip Menu { get; } = Loop("Bucket Parade", BucketParade.Score, loudness: 0.17f);

    public static AudioClip Calm { get; } = Loop("Low Tide", LowTide.Score, loudness: 0.27f);

    public static AudioClip Chase { get; } = Loop("Run for the Wall", RunForTheWall.Score, loudness: 0.22f);

    public static AudioClip Surf { get; } = Loop("Undertow", Undertow.Score, loudness: 0.22f);

    public static IReadOnlyList<AudioClip> Gameplay { get; } = [Calm, Chase, Surf];

    private static AudioClip Loop(string name, Score score, float loudness) =>
        Tape.Clip(name, score.Seconds, loudness, tape => score.RecordOn(tape).Reverb(Room), loop: true);
}
