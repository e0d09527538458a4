/*
 * Holds recipes for signs such as arrows, controls and ratings, plus one plain painted glow. Most
 * go through Sticker.Of and are painted on first draw, while Sunburst fills its own pixels in
 * PaintSunburst and gets no outline. Arrow, StarOf and HeartShape hold geometry apart from the
 * recipes that use it. No icon's initializer reads another icon, so the order in which they are
 * created does not matter.
 */
using Spadetide.Content.Ui.Drawing;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Palette;
using static Spadetide.Content.Ui.Drawing.Cutout;

namespace Spadetide.Content.Ui;

/// <summary>The game's icons. This file holds the signs; the things are beside it.</summary>
public static partial class Icons
{
    public static Sprite Play { get; } = Sticker.Of(s => s.Part(Patch(32, 22, 80, 50, 32, 78).Grown(8), White));

    /// <summary>
    /// One bar from 21 to 43 is mirrored to 57 to 79.
    /// </summary>
    public static Sprite Pause { get; } = Sticker.Of(s => s.Part(Box(21, 17, 43, 81, 7).Mirrored, White));

    public static Sprite Close { get; } = Sticker.Of(s => s.Part(Stroke(19, 29, 28, 71, 70).Mirrored, White));

    public static Sprite Check { get; } = Sticker.Of(s => s.Part(Stroke(22, 18, 52, 40, 74, 82, 25), Theme.Main));

    /// <summary>
    /// The bar is centred on the sheet, so the turns by 90 and 270 degrees give the crossbar.
    /// </summary>
    public static Sprite Plus { get; } = Sticker.Of(s => s.Part(Stroke(22, 50, 22, 50, 78).Around(4), White));

    public static Sprite ArrowRight { get; } = Arrow(0, White);

    public static Sprite ArrowLeft { get; } = Arrow(180, White);

    /// <summary>
    /// Turning is clockwise, so -90 takes an arrow that points right to one that points up.
    /// </summary>
    public static Sprite ArrowUp { get; } = Arrow(-90, Lime);

    public static Sprite ArrowDown { get; } = Arrow(90, Yellow);

    /// <summary>
    /// Minus binds before |, so the wedge opens a gap in the ring only, and the arrowhead placed
    /// there stays whole.
    /// </summary>
    public static Sprite Retry { get; } = Sticker.Of(s => s.Part(
        Disc(48, 52, 30).Rim(16) - Patch(48, 52, 90, 10, 110, 76) | Patch(84, 14, 85, 42, 57, 40).Grown(3), White));

    public static Sprite Warning { get; } = Sticker.Of(s => s
        .Part(Patch(50, 16, 87, 80, 13, 80).Grown(8), Yellow)
        .Mark(Stroke(10, 50, 34, 50, 56) | Disc(50, 72, 6), Ink));

    public static Sprite Video { get; } = Sticker.Of(s => s
        .Part(Stroke(5, 50, 28, 35, 10).Mirrored, Silver)
        .Part(Box(7, 25, 93, 89, 15), Coral)
        .Part(Box(17, 35, 83, 77, 8), White)
        .Mark(Patch(43, 46, 62, 56, 43, 66).Grown(3), Ink));

    public static Sprite Star { get; } = StarOf(Gold);

    public static Sprite EmptyStar { get; } = StarOf(Silver);

    public static Sprite Sparkle { get; } = Sticker.Of(s => s
        .Part(StarAt(42, 56, 35, 13, 4).Grown(2), Yellow)
        .Part(StarAt(77, 23, 16, 6, 4).Grown(1.5f), Ice));

    public static Sprite Bolt { get; } = Sticker.Of(s =>
        s.Part(Patch(62, 8, 22, 56, 45, 56, 38, 90, 79, 40, 55, 40).Grown(3.5f), Yellow));

    public static Sprite Heart { get; } = Sticker.Of(s => s.Part(HeartShape, Red));

    public static Sprite Jump { get; } = Sticker.Of(s => s
        .Part(Stroke(8, 32, 88, 68, 88, 34, 76, 66, 66, 44, 58), Silver)
        .Part(Patch(50, 9, 79, 38, 61, 38, 61, 53, 39, 53, 39, 38, 21, 38).Grown(4), Lime));

    public static Sprite Music { get; } = Sticker.Of(s => s.Part(
        Oval(27, 76, 16, 13) | Oval(71, 67, 16, 13) | Stroke(9, 38.5f, 74, 38.5f, 24) | Stroke(9, 82.5f, 65, 82.5f, 14)
        | Patch(38, 22, 83, 12, 83, 25, 38, 35).Grown(4),
        Magenta));

    /// <summary>
    /// Two rings about (46, 50) are cut by a triangle with its corner at that point, which leaves
    /// arcs about 40 degrees to either side of level.
    /// </summary>
    public static Sprite Speaker { get; } = Sticker.Of(s => s
        .Part(Patch(11, 39, 26, 39, 48, 19, 48, 81, 26, 61, 11, 61).Grown(4), Sky)
        .Part((Disc(46, 50, 22).Rim(7) | Disc(46, 50, 42).Rim(7)) & Patch(46, 50, 105, 0, 105, 100), White));

    public static Sprite Vibration { get; } = Sticker.Of(s => s
        .Part(Stroke(5, 16, 28, 8, 39, 16, 50, 8, 61, 16, 72).Mirrored, Yellow)
        .Part(Box(29, 9, 71, 89, 10), Purple)
        .Mark(Box(35, 19, 65, 72) | Disc(50, 79, 3), Ice));

    /// <summary>
    /// The overlap of two discs of radius 49, centred 26 above and below the middle, is a lens from
    /// y = 27 to 73.
    /// </summary>
    public static Sprite Eye { get; } = Sticker.Of(s => s
        .Part((Disc(50, 76, 49) & Disc(50, 24, 49)).Grown(3), White)
        .Part(Disc(50, 50, 19), Sky)
        .Mark(Disc(50, 50, 10), Ink)
        .Mark(Disc(55, 44, 4), White));

    public static Sprite Sun { get; } = Sticker.Of(s =>
        s.Part(StarAt(50, 49, 42, 29, 10).Grown(2), Orange).Part(Disc(50, 49, 25), Yellow));

    /// <summary>
    /// A crescent is left where the second disc does not reach; the star then sits in the hollow.
    /// </summary>
    public static Sprite Moon { get; } = Sticker.Of(s => s
        .Part(Disc(47, 51, 39) - Disc(68, 36, 31), Sand)
        .Part(StarAt(73, 31, 14, 7).Grown(1.5f), Yellow));

    /// <summary>White rays that fade outward, to be tinted.</summary>
    public static Sprite Sunburst { get; } = new(new PaintedTexture(SunburstSide, SunburstSide, PaintSunburst));

    /// <summary>
    /// The ray count must be whole, or the pattern would break where Atan2 jumps from pi to -pi.
    /// </summary>
    private const int SunburstSide = 256, SunburstRays = 12;

    /// <summary>
    /// One lobe and half of the point, mirrored. Both reach the middle line, so the halves join
    /// without a seam.
    /// </summary>
    private static Cutout HeartShape => (Disc(31, 36, 23) | Patch(20, 48, 50, 80, 50, 40).Grown(5.5f)).Mirrored;

    /// <summary>
    /// Full and empty stars share this outline and differ only in colour, so one can replace the
    /// other in place.
    /// </summary>
    private static Sprite StarOf(Color color) => Sticker.Of(s => s.Part(StarAt(50, 53, 41, 21).Grown(5), color));

    /// <summary>
    /// Drawn pointing right, with the tip at x = 84, then turned about the middle of the sheet.
    /// </summary>
    private static Sprite Arrow(float degrees, Color color) =>
        Sticker.Of(s => s.Part(Patch(17, 41, 50, 41, 50, 20, 84, 50, 50, 80, 50, 59, 17, 59).Grown(5).Turned(degrees), color));

    private static uint[] PaintSunburst()
    {
        uint[] pixels = new uint[SunburstSide * SunburstSide];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Maps column and row to -1 up to just under 1. The integer division gives the row;
            // pixel (128, 128) lands exactly on the centre, where Atan2 returns 0.
            Vector2 at = new Vector2(i % SunburstSide, i / SunburstSide) / (SunburstSide / 2f) - Vector2.One;
            // The sine is positive in 12 sectors per turn, with equal gaps between them; the
            // narrow step around 0 softens their edges.
            float ray = Scalar.SmoothStep(-0.2f, 0.2f, MathF.Sin(MathF.Atan2(at.Y, at.X) * SunburstRays));
            // The edges are given in falling order, so the glow is full up to 0.1 from the centre
            // and gone at 0.6.
            float glow = Scalar.SmoothStep(0.6f, 0.1f, at.Length());
            // Rays fade out by distance 1, so the corners of the square stay clear. The larger of
            // glow and ray is taken, not the sum, which keeps alpha at 1 or below.
            pixels[i] = Color.White.WithAlpha(MathF.Max(glow, ray * Scalar.SmoothStep(1, 0.3f, at.Length()))).Packed;
        }

        return pixels;
    }
}
