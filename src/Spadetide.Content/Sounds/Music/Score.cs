/*
 * Turns written sections into sound on a tape. RecordOn walks the sections in order with a running
 * count of bars, and Record reads each line beside its section's chords, has it play its symbols
 * and adds the results. Positions stay in bars until BarSeconds turns them into seconds.
 */
using Spadetide.Content.Sounds.Synthesis;

namespace Spadetide.Content.Sounds.Music;

/// <summary>A stretch of music, as long as its chords.</summary>
internal sealed record Section(string Chords, params Line[] Lines)
{
    public int Bars => Notation.BarsIn(Chords);
}

/// <summary>Sections in four-four time, one after another.</summary>
/// <param name="Swing">How late the off-beats come, as a share of a beat.</param>
internal sealed record Score(float BeatsPerMinute, float Swing, params Section[] Sections)
{
    private const int BeatsPerBar = 4;

    public float Seconds => Sections.Sum(section => section.Bars) * BarSeconds;

    private float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;

    public Tape RecordOn(Tape tape)
    {
        int firstBar = 0;
        foreach (Section section in Sections)
        {
            foreach (Line line in section.Lines)
                Record(tape, section, line, firstBar);
            firstBar += section.Bars;
        }

        return tape;
    }

    private void Record(Tape tape, Section section, Line line, int firstBar)
    {
        List<Step> chords = Notation.Read(section.Chords, section.Bars);
        // Steps with the same symbol, chord and length share one rendering. The key does not name
        // the line, so the dictionary must not be shared between lines.
        Dictionary<(string, string, float), float[][]> played = [];
        foreach (Step step in Notation.Read(line.Text, section.Bars))
        {
            // The chord in force is the last to have begun. If the chords opened with a rest, a
            // step before the first chord would get null.
            string chord = chords.FindLast(change => change.Start <= step.Start).Symbol;
            if (!played.TryGetValue((step.Symbol, chord, step.Length), out float[][]? sounds))
                played[(step.Symbol, chord, step.Length)] = sounds = [.. line.Play(step.Symbol, chord, step.Length * BarSeconds)];
            foreach (float[] sound in sounds)
                tape.Add(sound, Swung(firstBar + step.Start) * BarSeconds, line.Level, line.Pan);
        }
    }

    /// <summary>
    /// The delay is 0 on the beat and greatest halfway through it: with a Swing of 0.2, a note at
    /// 0.5 of a beat moves to 0.7. Notes keep their order while Swing is below 0.5.
    /// </summary>
    private float Swung(float bars) => bars + Swing * (1 - MathF.Abs(bars * BeatsPerBar % 1 * 2 - 1)) / BeatsPerBar;
}
