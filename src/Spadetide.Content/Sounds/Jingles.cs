/*
 * Builds the effects that are made of notes, by layering drum strokes and short written tunes on a
 * Tape. Most recipes call Notes, which reads one bar of notation, plays each step on an instrument
 * and returns the tape for the next call. Lines given the same number of seconds stay in step even
 * when they are cut into different numbers of symbols. WheelSpin places its knocks by a formula
 * instead.
 */
using Spadetide.Content.Sounds.Music;
using Spadetide.Content.Sounds.Synthesis;
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Instruments;

namespace Spadetide.Content.Sounds;

/// <summary>Recipes for the effects that are made of notes.</summary>
internal static class Jingles
{
    private const float Room = 0.2f;

    public static void Click(Tape tape) => tape.Add(Thump(520, 820, 0.018f)).Add(Block(), level: 0.2f);

    public static void Tick(Tape tape) => tape.Add(Block());

    public static void Coin(Tape tape) => tape.Add(Hiss(8000, 0.012f), level: 0.3f).Notes(Bell, "G6 D6 A6", 0.13f);

    public static void Pick(Tape tape) =>
        tape.Notes(SteelPan, "G4 C5 E5 G5 - E5 C6 - - -", 0.7f).Notes(Bell, ". . . . . . E6 G6 C7 .", 0.7f, 0.3f).Reverb(Room);

    public static void Hatch(Tape tape) => tape
        .Add(Hiss(3000, 0.008f), level: 0.8f).Add(Hiss(2200, 0.008f), at: 0.06f).Add(Thump(180, 760, 0.05f), at: 0.11f)
        .Notes(Marimba, ". . . E5 A5 C#6 E6", 0.48f, 0.7f).Reverb(Room);

    /// <summary>
    /// The first bell line has two slots and the second four, both over 0.28 s, so C6 and G6 strike
    /// together at 0.14 s and C7 follows at 0.21 s.
    /// </summary>
    public static void Purchase(Tape tape) => tape
        .Add(Hiss(4200, 0.02f)).Add(LowBongo(), level: 0.6f).Add(Hiss(5200, 0.02f), at: 0.07f)
        .Notes(Bell, ". C6", 0.28f).Notes(Bell, ". . G6 C7", 0.28f, 0.6f).Reverb(Room);

    /// <summary>
    /// The lead climbs root, fifth and octave from D, then E, then F#, at 0.05 s a symbol. The bell
    /// enters at 0.525 s, just after the top D6.
    /// </summary>
    public static void PowerUp(Tape tape) =>
        tape.Notes(Lead, "D4 A4 D5 E4 B4 E5 F#4 C#5 F#5 A5 D6 - - -", 0.7f).Notes(Bell, ". . . A6", 0.7f, 0.4f).Reverb(Room);

    /// <summary>A perk: a quick climb under a shower of bells.</summary>
    public static void Sparkle(Tape tape) => tape
        .Add(Hiss(9000, 0.3f, attack: 0.15f), level: 0.2f)
        .Notes(Lead, "E4 B4 E5 G#5 B5 - - -", 0.64f, 0.45f)
        .Notes(Bell, ". . B5 E6 G#6 B6 E7 -", 0.64f)
        .Notes(Bell, ". . . . . . . B6", 0.64f, 0.6f).Reverb(Room);

    /// <summary>
    /// Falls by a tritone, the same uneasy interval that Alarm swings between.
    /// </summary>
    public static void Error(Tape tape) => tape.Notes(Lead, "Eb3 - . A2 - - -", 0.32f);

    public static void Alarm(Tape tape) =>
        tape.Notes(Brass, "A4 Eb5 A4 Eb5 A4 Eb5", 1.5f).Notes(Brass, "A3 - A3 - A3 -", 1.5f, 0.6f).Reverb(Room);

    /// <summary>
    /// Sixteen symbols share 2.1 s, so the final chord, on the eleventh, lands at 1.31 s. The
    /// cymbal's start is written by hand to match, and must move if the length or the count of
    /// symbols does.
    /// </summary>
    public static void Win(Tape tape) => tape
        .Notes(Brass, "C5 . E5 G5 - E5 F5 A5 - B5 C6 - - - - -", 2.1f)
        .Notes(Brass, "G4 . C5 E5 - C5 C5 F5 - G5 E5 - - - - -", 2.1f, 0.6f)
        .Notes(RoundBass, "C3 - - C3 - - F2 - - G2 C3 - - - - -", 2.1f, 0.7f)
        .Notes(Bell, ". . . . . . . . . . C6 E6 G6 C7 . .", 2.1f, 0.4f)
        .Add(Cymbal(), at: 1.31f, level: 0.25f).Reverb(Room);

    public static void Lose(Tape tape) => tape
        .Notes(Brass, "G4 - Eb4 F4 - D4 B3 - C4 - - -", 2).Notes(RoundBass, "C3 - - Ab2 - - G2 - C2 - - -", 2, 0.6f).Reverb(Room);

    /// <summary>Pegs pass the pointer ever more slowly, as the wheel eases out.</summary>
    public static void WheelSpin(Tape tape)
    {
        const int pegs = 48;
        float[][] knocks = [Thump(1500, 880, 0.012f), Thump(1300, 740, 0.012f)];
        // Half of the knocks fall within the first 31% of the tape, and the gaps grow from about
        // 1% to 7% of it. The factor 1.15 stretches the curve so that the last knock, peg 47,
        // comes at about 95%.
        for (int peg = 0; peg < pegs; peg++)
            tape.Add(knocks[peg % 2], at: tape.Seconds * (1 - MathF.Pow(1 - (float)peg / pegs, 0.45f)) * 1.15f);
    }

    /// <summary>Plays one written bar, fitted into the given time.</summary>
    private static Tape Notes(this Tape tape, Instrument instrument, string bar, float seconds, float level = 1)
    {
        // Start and Length are fractions of the bar, so multiplying by seconds fits any bar into
        // the time: the three notes of Coin get about 0.043 s each.
        foreach (Step step in Notation.Read(bar, bars: 1))
            tape.Add(instrument(Notation.Pitch(step.Symbol), step.Length * seconds), step.Start * seconds, level);
        return tape;
    }
}
