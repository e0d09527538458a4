/*
 * Holds the tune as text and assembles it into a Score of three sections: verse, bridge and verse
 * again. Each section pairs a chord string with its players, where melodies name their own pitches
 * and backings take theirs from the chords. Band plays throughout, and Bongos join from the bridge
 * on.
 */
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Instruments;

namespace Spadetide.Content.Sounds.Music;

/// <summary>A calypso in F for steel pan.</summary>
internal static class BucketParade
{
    private const string VerseChords = "F | Bb | C | F | F | Bb | C | F";
    /// <summary>
    /// Eight bars of eight symbols, one bar for each chord of VerseChords. The bar line that ends
    /// the first row keeps the rows apart as bars.
    /// </summary>
    private const string Verse = """
        C5 - A4 C5 - F5 - E5 | D5 - Bb4 D5 - F5 - .  | E5 - C5 E5 - G5 - E5 | F5 - A5 - F5 - . . |
        C5 - A4 C5 - F5 - A5 | Bb5 - A5 G5 - F5 - D5 | C5 - E5 G5 - C5 - E5 | F5 - - . F5 F5 . .
        """;

    private const string BridgeChords = "Bb | C | Am | Dm | Gm | C | F | C";
    private const string Bridge = """
        D5 D5 . F5 - - D5 F5   | G5 - - E5 - C5 . .   | C5 C5 . E5 - - C5 E5 | F5 - - D5 - A4 . . |
        Bb4 - D5 G5 - F5 E5 D5 | E5 - G5 - C6 - Bb5 - | A5 - - F5 - G5 A5 -  | G5 - - - . E5 D5 .
        """;

    /// <summary>
    /// These patterns last one or two bars and repeat through the section. The shaker has sixteen
    /// symbols to a bar against eight for the others, so it moves twice as fast.
    /// </summary>
    private static readonly Line[] Band =
    [
        new Backing(RoundBass, "1 - . 3 5 - 5 . | 1 - . 5 8 - 5 .", 0.7f, Octave: -1),
        new Backing(Ukulele, ". 358 . 358 . . 358 358", 0.2f, Pan: -0.45f),
        new Beat(Kick, "X . . x X . . .", 0.6f),
        new Beat(Block, "X . . X . . X . | . . X . X . . .", 0.2f, Pan: 0.3f),
        new Beat(Shaker, "x . X x x . X x x . X x x . X x", 0.2f, Pan: 0.5f),
    ];

    private static readonly Line[] Bongos =
    [
        new Beat(HighBongo, ". . X . . x . . | . . X . x x . .", 0.35f, Pan: 0.4f),
        new Beat(LowBongo, ". . . . . . X x", 0.35f, Pan: -0.3f),
    ];

    /// <summary>
    /// Has to stay below Band and Bongos: static initializers run in the order of the text, and
    /// either array would still be null if this came first.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 116,
        Swing: 0.03f,
        new Section(VerseChords, [.. Band, new Melody(SteelPan, Verse, 0.8f)]),
        new Section(BridgeChords,
        [
            .. Band, .. Bongos,
            new Melody(Flute, Bridge, 0.75f),
            new Backing(Marimba, "1 5 8 5 3 5 8 5", 0.22f, Pan: 0.5f),
        ]),
        new Section(VerseChords,
        [
            .. Band, .. Bongos,
            new Melody(SteelPan, Verse, 0.75f),
            new Melody(Marimba, Verse, 0.25f, Pan: 0.5f, Octave: -1),
            new Backing(Pad, "135", 0.14f, Pan: -0.2f),
        ]));
}
