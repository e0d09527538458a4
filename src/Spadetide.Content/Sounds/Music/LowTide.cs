/*
 * Holds the tune as text and assembles it into a Score of three sections, each with its own chords
 * and lead instrument: marimba, flute, then bell. Band plays in all three. The ukulele is kept
 * apart in Strum so that the last section can do without it. The second and third sections end on
 * D, the chord that leads home to G.
 */
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Instruments;

namespace Spadetide.Content.Sounds.Music;

/// <summary>A lazy shuffle in G. It plays for long stretches, so its last section leaves the ear some room.</summary>
internal static class LowTide
{
    /// <summary>
    /// The seventh bar has two chords, Am and D, and the tune splits with them: C5 E5 A5, then F#5
    /// D5 F#5.
    /// </summary>
    private const string Stroll = """
        B4 - D5 - G5 - . F#5 | E5 - B4 - - - . .   | C5 - E5 - G5 - A5 G5    | F#5 - D5 - - - . . |
        B4 - D5 - G5 - . A5  | B5 - G5 - E5 - . D5 | C5 E5 A5 - F#5 - D5 F#5 | G5 - - - - - . .
        """;

    private const string Daydream = """
        . E5 G5 E5 A5 - G5 - | F#5 - - E5 D5 - - . | . D5 F#5 D5 B5 - A5 - | G5 - - F#5 E5 - - . |
        . C5 E5 G5 A5 - C6 - | B5 - - G5 D5 - E5 - | C5 - E5 - A4 - B4 C5  | D5 - - - - - . .
        """;

    private const string Ripples = """
        B5 - . G5 E5 - . . | . . . G5 E5 G5 C6 - | B5 - . G5 D5 - . .  | . . . D5 E5 F#5 A5 - |
        B5 - . G5 E5 - . . | . . . G5 E5 G5 C6 - | E6 - C6 - A5 - E5 - | F#5 - - - D5 - . .
        """;

    /// <summary>
    /// The block's four symbols fill a bar that the kick cuts into eight, so its strokes fall on
    /// the third and seventh of those eighths.
    /// </summary>
    private static readonly Line[] Band =
    [
        new Backing(RoundBass, "1 - - . 5 - . 5 | 1 - - 3 5 - 3 .", 0.62f, Octave: -1),
        new Beat(Kick, "X . . . x . . . | X . . x x . . .", 0.5f),
        new Beat(Block, ". x . X", 0.17f, Pan: -0.3f),
        new Beat(Shaker, "X x X x X x X x", 0.16f, Pan: 0.5f),
    ];

    private static readonly Line Strum = new Backing(Ukulele, ". . 358 358 . . 358 -", 0.18f, Pan: -0.45f);

    /// <summary>
    /// Has to stay below Band and Strum, because static initializers run in the order of the text
    /// and both would still be null above them.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 96,
        Swing: 0.14f,
        new Section("G | Em | C | D | G | Em | Am D | G", [.. Band, Strum, new Melody(Marimba, Stroll, 0.8f, Pan: 0.1f)]),
        new Section("C | D | Bm | Em | Am | G | Am | D",
        [
            .. Band, Strum,
            new Melody(Flute, Daydream, 0.62f),
            new Beat(LowBongo, ". . . x . . . . | . . . x . X x .", 0.3f, Pan: 0.4f),
        ]),
        new Section("Em | C | G | D | Em | C | Am | D",
        [
            .. Band,
            new Melody(Bell, Ripples, 0.55f, Pan: 0.2f),
            new Backing(Marimba, "1 . 5 8 . 5 3 .", 0.28f, Pan: -0.4f),
            new Backing(Pad, "135", 0.17f),
        ]));
}
