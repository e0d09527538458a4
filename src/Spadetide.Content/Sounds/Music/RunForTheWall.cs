/*
 * Builds a 24-bar score from text: the chase tune, a chorus over other chords, then the chase
 * again on another instrument. Each section lasts as long as its chords, eight bars here, and
 * shorter line texts repeat to fill it. The drums and bass are shared by all three sections and
 * the arpeggio by the last two, so an edit to either is heard in several places.
 */
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Instruments;

namespace Spadetide.Content.Sounds.Music;

/// <summary>A chase in A minor that breaks into the major for its chorus.</summary>
internal static class RunForTheWall
{
    /// <summary>
    /// The closing E has no m, so its third is G#, which the tune also plays in that bar.
    /// </summary>
    private const string ChaseChords = "Am | Am | F | G | Am | Am | F | E";
    private const string Chase = """
        A4 . A4 C5 - E5 - D5 | E5 - C5 - A4 - . . | F4 . A4 C5 - F5 - E5 | D5 - B4 - G4 - B4 - |
        A4 . A4 C5 - E5 - G5 | A5 - E5 - C5 - . E5 | F5 - E5 C5 - A4 - C5 | B4 - - G#4 - B4 E5 -
        """;

    private const string Chorus = """
        A5 - - G5 - - F5 - | G5 - - D5 - - . D5 | E5 G5 - C6 - B5 G5 - | A5 - - - E5 - . . |
        A5 - - G5 - - F5 - | G5 - - B5 - - D6 - | B5 - - G#5 - - E5 -  | E5 E5 . D5 . C5 B4 .
        """;

    private static readonly Line[] Band =
    [
        new Backing(DrivingBass, "1 1 8 1 1 8 1 5", 0.5f, Octave: -1),
        new Beat(Kick, "X X X X", 0.65f),
        new Beat(Snare, ". X . X | . X . X | . X . X | . . . . X . . . . . X x X x X X", 0.45f),
        new Beat(Hat, "x X x X x X x X", 0.26f, Pan: 0.4f),
        new Beat(Cymbal, "X | . | . | . | . | . | . | .", 0.2f, Pan: -0.4f),
    ];

    /// <summary>
    /// Sixteen symbols share a bar of 240 / 148 = 1.62 seconds, so each lasts about 0.1.
    /// </summary>
    private static readonly Line Arpeggio = new Backing(Ukulele, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5", 0.17f, Pan: -0.5f, Octave: 1);

    /// <summary>
    /// Static initialisers run in textual order, so Band and Arpeggio must stay above this
    /// property, or they would still be null here.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 148,
        Swing: 0,
        new Section(ChaseChords,
            [.. Band, new Melody(Lead, Chase, 0.8f), new Backing(Ukulele, ". 358 . 358 . 358 . 358", 0.18f, Pan: -0.4f)]),
        new Section("F | G | C | Am | F | G | E | E",
            [.. Band, Arpeggio, new Melody(Lead, Chorus, 0.72f), new Backing(Pad, "135", 0.2f, Pan: 0.3f)]),
        new Section(ChaseChords,
        [
            .. Band, Arpeggio,
            new Melody(SteelPan, Chase, 0.7f),
            new Backing(Brass, "135 . . 135 . . . .", 0.2f, Pan: 0.4f),
        ]));
}
