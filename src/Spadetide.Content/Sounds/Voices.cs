using System.Collections.Concurrent;
using Spadetide.Content.Sounds.Synthesis;
using Spadetide.Engine.Audio;
using static Spadetide.Content.Sounds.Synthesis.Synth;

namespace Spadetide.Content.Sounds;

/// <summary>Each kind of creature calls out a rhyming babble of its own, drawn from dice that its kind seeds.</summary>
public static class Voices
{
    private const float Loudness = 0.17f;
    private const float Tail = 0.2f;

    /// <summary>The two resonances of the mouth for ah, eh, ee, oh and oo.</summary>
    private static readonly Vector2[] Vowels = [new(800, 1250), new(520, 1900), new(300, 2400), new(480, 850), new(320, 720)];

    /// <summary>How the mouth opens: from b, d, l, w or y, or after the hiss of k, ch or s.</summary>
    private static readonly Consonant[] Consonants =
    [
        new(new(220, 800), 0), new(new(220, 1800), 0), new(new(350, 1200), 0), new(new(280, 600), 0), new(new(260, 2500), 0),
        new(new(300, 1900), 1900), new(new(280, 2100), 3400), new(new(300, 1600), 6000),
    ];

    private static readonly int[] Intervals = [-5, -3, 0, 2, 4, 7, 9];

    /// <summary>Squeaky, nasal, gruff, warbling, purring and booming.</summary>
    private static readonly Throat[] Throats =
    [
        new(Pitch: 430, Mouth: 1.4f, Vibrato: 0.02f, Rattle: 0),
        new(Pitch: 270, Mouth: 1.25f, Vibrato: 0, Rattle: 0.2f),
        new(Pitch: 125, Mouth: 0.95f, Vibrato: 0.01f, Rattle: 0.7f),
        new(Pitch: 320, Mouth: 1.15f, Vibrato: 0.09f, Rattle: 0),
        new(Pitch: 210, Mouth: 1.1f, Vibrato: 0.02f, Rattle: 0.9f),
        new(Pitch: 150, Mouth: 0.85f, Vibrato: 0.04f, Rattle: 0),
    ];

    private static readonly ConcurrentDictionary<int, AudioClip> Made = [];

    public static AudioClip For(int kind) => Made.GetOrAdd(kind, Compose);

    private static AudioClip Compose(int kind)
    {
        // Neighbouring seeds roll much alike at first, so the kind is scrambled.
        var dice = new RandomSource(unchecked(kind * kind * 7919 + kind * 104729));
        Throat throat = Throats[kind % Throats.Length];
        float pitch = throat.Pitch * Semitones(dice.Range(-3f, 3f)), pace = dice.Range(0.11f, 0.16f);

        // Two words that differ only in how they start, the last syllable drawn out.
        Syllable[] word = [.. Enumerable.Range(0, dice.Range(2, 4)).Select(_ => Draw())];
        Syllable[] call =
        [
            .. word,
            Draw() with { Vowel = word[0].Vowel },
            .. word[1..^1],
            word[^1] with { Seconds = dice.Range(0.28f, 0.45f), Bend = dice.Pick<float>([-7, -4, 5, 9]) },
        ];

        return Tape.Clip($"Voice {kind}", call.Sum(syllable => syllable.Seconds) + Tail, Loudness, tape =>
        {
            float at = 0;
            foreach (Syllable syllable in call)
            {
                tape.Add(Utter(syllable, throat), at);
                if (syllable.Onset.Hiss > 0)
                    tape.Add(Drums.Hiss(syllable.Onset.Hiss, 0.014f, attack: 0.005f), at, level: 0.12f);
                at += syllable.Seconds;
            }

            tape.Reverb(0.1f);
        });

        Syllable Draw() => new(
            dice.Pick(Consonants), dice.Pick(Vowels), pitch * Semitones(dice.Pick(Intervals)),
            Bend: dice.Range(-2f, 2f), Seconds: pace * dice.Pick<float>([1, 1, 1.5f]));
    }

    private static float[] Utter(Syllable syllable, Throat throat)
    {
        (Oscillator cords, Filter jaw, Filter tongue) = (new(), new(2.5f), new(5));
        float attack = syllable.Onset.Hiss > 0 ? 0.05f : 0.015f;
        return Render(syllable.Seconds, t =>
        {
            float pitch = syllable.Pitch * Semitones(syllable.Bend * t / syllable.Seconds) * (1 + throat.Vibrato * Sine(11, t));
            float buzz = cords.Saw(pitch) * (1 - throat.Rattle * (0.5f + 0.5f * Sine(33, t)));
            Vector2 mouth = Vector2.Lerp(syllable.Onset.Mouth, syllable.Vowel, Scalar.SmoothStep(0, 0.06f, t)) * throat.Mouth;
            return (0.4f * jaw.Low(buzz, mouth.X) + 1.5f * tongue.Band(buzz, mouth.Y))
                * Envelope(t, attack, syllable.Seconds - 0.04f, 0.04f);
        });
    }

    private readonly record struct Consonant(Vector2 Mouth, float Hiss);

    /// <param name="Mouth">Above 1, a smaller head than a person's.</param>
    private readonly record struct Throat(float Pitch, float Mouth, float Vibrato, float Rattle);

    /// <param name="Bend">Semitones that the pitch slides by.</param>
    private readonly record struct Syllable(Consonant Onset, Vector2 Vowel, float Pitch, float Bend, float Seconds);
}
