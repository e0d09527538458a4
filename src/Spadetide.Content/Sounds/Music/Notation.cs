using Spadetide.Content.Sounds.Synthesis;

namespace Spadetide.Content.Sounds.Music;

/// <summary>A written symbol with its start and length, in bars.</summary>
internal readonly record struct Step(string Symbol, float Start, float Length);

/// <summary>
/// Music as text. <c>|</c> ends a bar, and the symbols within a bar share it evenly. <c>.</c> rests and <c>-</c> holds the
/// symbol before it. Pitches are written <c>C4</c>, <c>F#5</c>, <c>Bb3</c>; chords <c>C</c>, <c>F#m</c>.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    /// <summary>Chord roots lie in the octave from this E upwards, so that changes move by small steps.</summary>
    private const int LowestRoot = 40;

    public static int BarsIn(string text) => text.Count('|') + 1;

    /// <summary>Reads the text, repeating it until it fills the bars.</summary>
    public static List<Step> Read(string text, int bars)
    {
        string[] written = text.Split('|');
        List<Step> steps = [];
        for (int bar = 0; bar < bars; bar++)
        {
            string[] symbols = written[bar % written.Length].Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            float length = 1f / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else if (symbols[i] != ".")
                    steps.Add(new Step(symbols[i], bar + i * length, length));
            }
        }

        return steps;
    }

    public static float Pitch(string note) => Hertz(PitchClass(note) + 12 * (note[^1] - '0'));

    /// <summary>A note of the chord: 1 is its root, 3 and 5 the third and fifth, and 8 the root an octave up.</summary>
    public static float ChordTone(string chord, char degree) =>
        Hertz(LowestRoot + (PitchClass(chord) + 12 - LowestRoot % 12) % 12 + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => 12,
            _ => throw new FormatException($"A chord has no degree {degree}."),
        });

    private static int PitchClass(string name) =>
        Letters.IndexOf(name[0]) is >= 0 and int natural
            ? natural + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0)
            : throw new FormatException($"\"{name}\" is not a note.");

    private static float Hertz(int semitonesAboveC0) => 440 * Synth.Semitones(semitonesAboveC0 - ConcertA);
}
