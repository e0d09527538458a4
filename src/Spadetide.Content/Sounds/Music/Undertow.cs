/*
 * Builds a score of three eight-bar sections, 36 seconds at 1.5 seconds a bar. The riff opens on
 * guitar, the horns take the middle over other chords, and the riff returns doubled by a marimba.
 * The same band plays under all three, and line texts shorter than a section repeat to fill it.
 */
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Instruments;

namespace Spadetide.Content.Sounds.Music;

/// <summary>Surf rock in D minor: a low guitar riff, answered by horns.</summary>
internal static class Undertow
{
    private const string RiffChords = "Dm | Dm | Gm | Dm | Bb | C | Dm | A";
    /// <summary>
    /// A hold that opens a bar lengthens the note before the bar line: the first A4 lasts 1/8 + 2/8
    /// of a bar. The very first symbol cannot be a hold, as there is no note to lengthen.
    /// </summary>
    private const string Riff = """
        D4 D4 . F4 . G4 G#4 A4    | - - F4 D4 C4 D4 - . | G4 G4 . Bb4 . C5 C#5 D5 | - - A4 F4 E4 D4 - . |
        F4 F4 Bb4 Bb4 D5 - C5 Bb4 | G4 G4 C5 C5 E5 - D5 C5 | D5 - A4 F4 - A4 D5 - | C#5 - A4 - E4 - C#4 -
        """;

    private const string Answer = """
        D5 - - F5 - D5 F5 - | E5 - - G5 - - . . | C5 - - F5 - C5 A5 - | F5 - E5 D5 - - . . |
        D5 - - G5 - D5 Bb5 - | A5 - G5 F5 - D5 F5 - | E5 - - - C#5 - E5 - | A5 . A5 . A5 - . .
        """;

    /// <summary>
    /// The tom text spans eight bars, with fills in the fourth and the last, while the four-bar
    /// cymbal text strikes in the first and fifth.
    /// </summary>
    private static readonly Line[] Band =
    [
        new Backing(DrivingBass, "1 1 5 5 8 8 5 3", 0.48f, Octave: -1),
        new Beat(Kick, "X . . . X x . .", 0.65f),
        new Beat(Snare, ". . X x . . X .", 0.45f),
        new Beat(Hat, "X x X x X x X x", 0.24f, Pan: -0.4f),
        new Beat(Tom, ". | . | . | . . . . . X x X | . | . | . | . . . . . . . . X x x x X x X x", 0.45f, Pan: 0.3f),
        new Beat(Cymbal, "X | . | . | .", 0.17f, Pan: 0.4f),
    ];

    /// <summary>
    /// Needs Band to be initialised first, so it must stay below it.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 160,
        Swing: 0,
        new Section(RiffChords, [.. Band, new Melody(Twang, Riff, 0.8f), new Backing(Pad, "158", 0.14f, Pan: 0.4f)]),
        new Section("Bb | C | F | Dm | Gm | Bb | A | A",
            [.. Band, new Melody(Brass, Answer, 0.85f), new Backing(Twang, ". . 358 358 . . 358 .", 0.17f, Pan: -0.45f)]),
        new Section(RiffChords,
        [
            .. Band,
            new Melody(Twang, Riff, 0.7f, Pan: -0.2f),
            new Melody(Marimba, Riff, 0.4f, Pan: 0.4f, Octave: 1),
            new Backing(Brass, ". . . . . . 358 . | .", 0.22f),
        ]));
}
