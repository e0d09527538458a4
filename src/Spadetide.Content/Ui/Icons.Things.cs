/*
 * Holds recipes that paint pictures of objects out of cutouts on the 100-unit sheet. Each property
 * stores one sprite, and its recipe runs only when that sprite is first drawn. Within a recipe the
 * order of calls is the order of layers, so a later Part covers earlier ones and draws its ink
 * line over them. Shapes joined with | inside one Part share a single outline, while Mark adds
 * flat paint that does not widen the silhouette and so belongs on top of a Part. Tilted objects
 * are laid out upright, and their pieces are then turned by the same angle to stay aligned.
 */
using Spadetide.Content.Ui.Drawing;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Palette;
using static Spadetide.Content.Ui.Drawing.Cutout;

namespace Spadetide.Content.Ui;

public static partial class Icons
{
    /// <summary>
    /// Growing the star by 3 rounds its tips, and the orange disc sits one unit higher than the
    /// gold one, which leaves a thicker rim below.
    /// </summary>
    public static Sprite Coin { get; } = Sticker.Of(s => s
        .Part(Disc(50, 49, 42), Gold)
        .Mark(Disc(50, 48, 30), Orange)
        .Mark(StarAt(50, 50, 20, 10).Grown(3), Yellow.Lighter(0.3f)));

    public static Sprite Coins { get; } = Sticker.Of(s =>
    {
        // Runs from the bottom coin up. The coins are 14 high and 16 apart, and the ink lines fill
        // the gap of 2; the small shifts in x make the stack uneven.
        foreach ((float x, float y) in new (float, float)[] { (64, 76), (62, 60), (65, 44), (61, 28), (64, 12) })
            s.Part(Box(x - 27, y, x + 27, y + 14, 6), Gold);
        s.Part(Disc(34, 63, 28), Gold).Mark(Disc(34, 62, 19), Orange).Mark(StarAt(34, 63, 12, 6).Grown(2), Yellow.Lighter(0.3f));
    });

    /// <summary>
    /// The grip is the rim of a box, so its middle stays open. All four pieces turn by 42 degrees
    /// about the middle of the sheet; changing one angle alone would pull the shovel apart.
    /// </summary>
    public static Sprite Shovel { get; } = Sticker.Of(s => s
        .Part(Stroke(10, 50, 16, 50, 60).Turned(42), Wood)
        .Part(Box(39, 1, 61, 17, 6).Rim(7).Turned(42), Red)
        .Part((Box(29, 54, 71, 80, 5) | Patch(35, 78, 65, 78, 50, 98).Grown(6)).Turned(42), Silver)
        .Mark(Stroke(5, 50, 58, 50, 78).Turned(42), Stone));

    /// <summary>
    /// The tip at y = -4 lies off the sheet only until it is turned: 54 above the middle becomes
    /// about (88, 12) at 45 degrees. The diagonal leaves room for a longer blade.
    /// </summary>
    public static Sprite Sword { get; } = Sticker.Of(s => s
        .Part(Patch(50, -4, 60, 12, 60, 68, 40, 68, 40, 12).Grown(1.5f).Turned(45), Ice)
        .Mark(Stroke(3, 50, 14, 50, 62).Turned(45), Sky)
        .Part(Stroke(10, 50, 72, 50, 92).Turned(45), Brown)
        .Part((Stroke(11, 31, 70, 69, 70) | Disc(50, 96, 7.5f)).Turned(45), Gold));

    /// <summary>
    /// The seven teeth are bars that run in to the middle. The hole is subtracted after the union,
    /// so it cuts them too; without the parentheses it would cut only the disc and the bars would
    /// fill it.
    /// </summary>
    public static Sprite Gear { get; } = Sticker.Of(s =>
        s.Part((Box(41, 7, 59, 50, 4).Around(7) | Disc(50, 50, 30)) - Disc(50, 50, 14), Silver));

    /// <summary>
    /// The door box runs down to 110 so that its lower rounding is cut away at 89, leaving a round
    /// top and a flat foot. The walls end at the same height, 86 plus 3 of growth.
    /// </summary>
    public static Sprite Home { get; } = Sticker.Of(s => s
        .Part(Patch(22, 48, 50, 22, 78, 48, 78, 86, 22, 86).Grown(3), Cream)
        .Part(Box(40, 58, 60, 110, 10) & Box(0, 0, 100, 89), Wood)
        .Part(Stroke(15, 13, 49, 50, 16, 87, 49), Red));

    public static Sprite Shop { get; } = Sticker.Of(s =>
    {
        // Mirroring turns the two discs into four scallops, 21 apart and 10.5 in radius, so that
        // neighbours just touch.
        Cutout awning = Patch(20, 15, 80, 15, 89, 40, 11, 40).Grown(3)
            | (Disc(18.5f, 42, 10.5f) | Disc(39.5f, 42, 10.5f)).Mirrored;
        // The stripes overshoot the awning above and below, and the intersection trims them to its
        // outline.
        s.Part(Box(16, 40, 84, 89), Cream).Part(Box(25, 61, 47, 77), Sky).Part(Box(57, 61, 75, 89, 1), Wood).Part(awning, Red)
            .Mark(awning & (Patch(35, 5, 50, 5, 50, 60, 27, 60) | Patch(65, 5, 99, 5, 99, 60, 73, 60)), White);
    });

    /// <summary>
    /// The shackle is the rim of a whole box; the body, painted later, hides its lower part from y
    /// = 42 down.
    /// </summary>
    public static Sprite Lock { get; } = Sticker.Of(s => s
        .Part(Box(31, 13, 69, 70, 19).Rim(11), Silver)
        .Part(Box(16, 42, 84, 90, 11), Gold)
        .Mark(Disc(50, 60, 7.5f) | Stroke(7, 50, 62, 50, 75), Ink));

    /// <summary>
    /// Half of the bow is drawn and mirrored; its stroke starts on the middle line, so the halves
    /// meet. The ribbon comes last because it crosses both box and lid.
    /// </summary>
    public static Sprite Gift { get; } = Sticker.Of(s => s
        .Part((Stroke(1, 50, 30, 32, 19).Grown(5) | Oval(32, 19, 14, 11)).Mirrored, Gold)
        .Part(Box(17, 46, 83, 90, 6), Magenta)
        .Part(Box(10, 31, 90, 50, 5), Pink)
        .Part(Box(42, 31, 58, 90, 1), Gold));

    public static Sprite Wheel { get; } = Sticker.Of(s =>
    {
        s.Part(Disc(50, 50, 42), Gold);
        Color[] slices = [Red, White, Blue, Yellow, Green, Pink];
        // The wedge from the middle to (21, 0) and (79, 0) spans just over 60 degrees, so six of
        // them close the circle. The extra 30 degrees puts a border between slices at the top.
        // Radius 34 leaves a gold ring of 8.
        for (int i = 0; i < slices.Length; i++)
            s.Mark((Patch(50, 50, 21, 0, 79, 0) & Disc(50, 50, 34)).Turned(i * 60 + 30), slices[i]);
        // Hub and pointer follow the slices because they cover the middle and the top edge of
        // them.
        s.Part(Disc(50, 50, 7), Gold).Part(Patch(42, 7, 58, 7, 50, 23).Grown(2), White);
    });

    /// <summary>
    /// The sole is painted last: it starts at y = 70 and hides the foot of the boot, which reaches
    /// 76 once grown.
    /// </summary>
    public static Sprite Boot { get; } = Sticker.Of(s => s
        .Part(Stroke(6, 8, 36, 22, 36) | Stroke(6, 8, 54, 22, 54), Yellow)
        .Part(Patch(34, 22, 53, 22, 58, 46, 82, 56, 87, 70, 32, 70).Grown(6), Red)
        .Mark(Stroke(4.5f, 47, 38, 58, 35) | Stroke(4.5f, 52, 51, 61, 44) | Stroke(4.5f, 63, 57, 69, 48), White)
        .Part(Box(24, 70, 95, 85, 7), White));

    /// <summary>
    /// One leaf is mirrored into a heart first, then copied four times, then tilted. Mirroring
    /// works about the upright middle line, so it has to happen before the turns. The veins repeat
    /// the same turns to stay on the leaves, and the stem lies behind.
    /// </summary>
    public static Sprite Clover { get; } = Sticker.Of(s => s
        .Part(Stroke(8, 50, 50, 60, 76, 76, 89), Forest)
        .Part((Disc(41, 22, 12.5f) | Patch(34, 28, 50, 46, 50, 24).Grown(1.5f)).Mirrored.Around(4).Turned(-14), Grass)
        .Mark(Stroke(3, 50, 28, 50, 50).Around(4).Turned(-14), Forest));

    /// <summary>
    /// Arm, bulge and fist are one union, so no ink line runs between them; the thin marks draw the
    /// creases instead.
    /// </summary>
    public static Sprite Muscle { get; } = Sticker.Of(s => s
        .Part(Patch(22, 30, 30, 30, 33, 62, 84, 60, 84, 80, 48, 84, 15, 80).Grown(6) | Disc(64, 58, 23)
            | Box(17, 9, 52, 35, 12), Peach)
        .Mark(Stroke(3, 41, 60, 43, 68, 50, 73) | Stroke(3, 43, 22, 42, 33), Wood)
        .Part(Box(81, 44, 95, 89, 5), Red));

    public static Sprite Camera { get; } = Sticker.Of(s => s
        .Part(Box(7, 27, 93, 85, 12) | Box(32, 15, 68, 40, 8), Coral)
        .Part(Disc(50, 55, 21), White)
        .Part(Disc(50, 55, 11), Blue)
        .Mark(Disc(81, 39, 4.5f), Yellow));

    /// <summary>
    /// The lid goes last and reaches down to 33, over the top of the can at 31.
    /// </summary>
    public static Sprite Trash { get; } = Sticker.Of(s => s
        .Part(Patch(26, 36, 74, 36, 68, 86, 32, 86).Grown(5), Silver)
        .Mark(Stroke(5, 37, 46, 39, 77).Mirrored | Stroke(5, 50, 46, 50, 77), Slate)
        .Part(Box(14, 19, 86, 33, 6) | Box(38, 8, 62, 24, 6), Silver));

    /// <summary>An open hand, for picking up.</summary>
    public static Sprite Hand { get; } = Sticker.Of(s => s
        .Part(Stroke(14, 35, 55, 32, 21) | Stroke(14, 50, 55, 50, 13) | Stroke(14, 64, 55, 68, 19) | Stroke(13, 74, 62, 84, 34)
            | Stroke(15, 36, 76, 14, 55) | Box(28, 46, 80, 90, 20), Peach));

    /// <summary>A glove that points up, for hints.</summary>
    public static Sprite Pointer { get; } = Sticker.Of(s => s
        .Part(Stroke(17, 40, 14, 40, 60) | Box(31, 42, 84, 82, 14) | Stroke(15, 38, 72, 19, 54), White)
        .Mark(Stroke(3, 51, 43, 51, 55) | Stroke(3, 62, 43, 62, 55) | Stroke(3, 73, 44, 73, 55), Ink)
        .Part(Box(35, 80, 79, 92, 4), Blue));

    /// <summary>
    /// The hair is a disc larger than the head with an oval cut out for the face. The mouth is what
    /// remains of a disc below y = 47, a strip 5 high at its deepest.
    /// </summary>
    public static Sprite Person { get; } = Sticker.Of(s => s
        .Part(Oval(50, 90, 36, 32) & Box(0, 0, 100, 90), Orange)
        .Part(Disc(50, 35, 25), Peach)
        .Part(Disc(50, 33, 27) - Oval(52, 46, 30, 22), Brown)
        .Mark(Oval(41, 38, 3, 4).Mirrored | (Disc(50, 43, 9) & Box(0, 47, 100, 99)), Ink));

    public static Sprite Hat { get; } = Sticker.Of(s => s
        .Part(Oval(50, 72, 44, 14).Turned(-10), Purple)
        .Part(Patch(28, 20, 72, 20, 68, 68, 32, 68).Grown(5).Turned(-10), Purple)
        .Part(Box(27, 54, 73, 67, 2).Turned(-10), Gold));

    /// <summary>
    /// The cone's tip at y = 102 comes back onto the sheet when turned, to about (13, 87). The
    /// barrel is painted last, to cover the joins with the rubber and the cone.
    /// </summary>
    public static Sprite Pencil { get; } = Sticker.Of(s => s
        .Part(Patch(38, 76, 62, 76, 50, 102).Grown(1).Turned(45), Cream)
        .Mark(Patch(45, 92, 55, 92, 50, 104).Turned(45), Ink)
        .Part(Box(37, 0, 63, 24, 7).Turned(45), Pink)
        .Part(Box(37, 19, 63, 76, 1).Turned(45), Gold));

    /// <summary>
    /// A corner radius of 25 on a box 50 wide makes the bowl's bottom a half circle, and the cut at
    /// y = 10 makes its rim flat. &amp; binds before |, so the cut leaves the stem alone.
    /// </summary>
    public static Sprite Trophy { get; } = Sticker.Of(s => s
        .Part(Disc(23, 32, 13).Rim(6).Mirrored, Orange)
        .Part(Box(25, -20, 75, 60, 25) & Box(0, 10, 100, 99) | Box(44, 50, 56, 80), Gold)
        .Mark(StarAt(50, 33, 13, 6).Grown(1), White)
        .Part(Box(28, 76, 72, 91, 4), Wood));

    /// <summary>
    /// Only the last disc is mirrored, giving tips at x = 13 and 87; the middle one needs no twin.
    /// </summary>
    public static Sprite Crown { get; } = Sticker.Of(s => s
        .Part(Patch(13, 30, 33, 50, 50, 20, 67, 50, 87, 30, 79, 79, 21, 79).Grown(4) | Disc(50, 18, 8)
            | Disc(13, 28, 7).Mirrored, Gold)
        .Part(Disc(50, 62, 7), Red));

    /// <summary>
    /// Both hands are one stroke that bends at (50, 55), the centre of the dial.
    /// </summary>
    public static Sprite Stopwatch { get; } = Sticker.Of(s => s
        .Part(Box(39, 6, 61, 20, 5), Gold)
        .Part(Disc(50, 55, 37), Blue)
        .Part(Disc(50, 55, 26), White)
        .Mark(Stroke(6, 50, 39, 50, 55, 62, 62), Ink));

    /// <summary>
    /// The red header repeats the page's top, sides and corner radius, so their corners coincide.
    /// It runs to 60 so that the cut at 38 falls above its lower rounding and leaves a straight
    /// edge.
    /// </summary>
    public static Sprite Calendar { get; } = Sticker.Of(s => s
        .Part(Box(11, 17, 89, 89, 11), White)
        .Part(Box(11, 17, 89, 60, 11) & Box(0, 0, 100, 38), Red)
        .Part(Stroke(8, 31, 10, 31, 23).Mirrored, Silver)
        .Part(StarAt(50, 64, 16, 8).Grown(1.5f), Gold));

    public static Sprite Wave { get; } = Sticker.Of(s =>
    {
        // The hollow under the crest is a disc plus a box that runs past the right side, so that
        // it opens outward instead of forming a hole.
        Cutout water = (Disc(48, 52, 41) | Box(7, 52, 93, 89, 8)) - (Disc(68, 55, 18) | Box(70, 46, 110, 73));
        s.Part(water, Blue).Mark(Disc(56, 55, 31).Rim(5) & Box(0, 44, 46, 80), Sky)
            .Part(Disc(27, 25, 10) | Disc(43, 17, 11) | Disc(61, 18, 11) | Disc(76, 27, 11) | Disc(82, 41, 9), White);
    });

    /// <summary>
    /// Three shapes are mirrored: two give the four toes, the third widens the pad.
    /// </summary>
    public static Sprite Paw { get; } = Sticker.Of(s => s.Part(
        (Oval(17, 45, 10, 13) | Oval(37, 23, 11, 15) | Disc(36, 75, 14)).Mirrored | Oval(50, 66, 20, 19), Orange));

    /// <summary>
    /// The upper part of a tall oval meets a disc of the same half width, 33, at y = 58, which
    /// makes the top more pointed than the bottom.
    /// </summary>
    public static Sprite Egg { get; } = Sticker.Of(s => s
        .Part(Oval(50, 56, 33, 48) & Box(0, 0, 100, 58, 0) | Disc(50, 58, 33), Cream)
        .Mark(Disc(40, 36, 7) | Disc(64, 54, 9) | Disc(38, 69, 8), Teal));

    /// <summary>
    /// The brown box is 11 wider than the bag on either side, and only those ends show as pockets.
    /// </summary>
    public static Sprite Bag { get; } = Sticker.Of(s => s
        .Part(Box(38, 9, 62, 40, 9).Rim(6) | Box(8, 50, 92, 84, 8), Brown)
        .Part(Box(19, 20, 81, 90, 18), Orange)
        .Part(Box(31, 56, 69, 80, 7), Gold)
        .Mark(Stroke(4, 36, 40, 64, 40), Brown));

    /// <summary>
    /// The barrel starts 42 high, which matches the disc of radius 21 at its back. Barrel and
    /// muzzle share the tilt; the wheel is round and stays unturned.
    /// </summary>
    public static Sprite Cannon { get; } = Sticker.Of(s => s
        .Part((Disc(29, 46, 21) | Patch(29, 25, 84, 32, 84, 60, 29, 67)).Turned(-28), Slate)
        .Part(Box(79, 27, 92, 65, 5).Turned(-28), Gold)
        .Part(Disc(42, 71, 20), Wood)
        .Part(Disc(42, 71, 6), Gold));

    public static Sprite Flask { get; } = Sticker.Of(s =>
    {
        // Kept in a variable because the liquid reuses it: shrunk by 3 and cut at y = 54, it
        // leaves a margin of glass all round.
        Cutout glass = Patch(44, 16, 56, 16, 56, 40, 81, 83, 19, 83, 44, 40).Grown(7);
        s.Part(glass, Ice).Mark(glass.Grown(-3) & Box(0, 54, 100, 99), Magenta).Mark(Disc(42, 73, 5) | Disc(58, 65, 3.5f), Pink)
            .Part(Box(31, 7, 69, 19, 5), Lilac);
    });

    /// <summary>
    /// The trunk comes first so that the sand, whose top is at y = 70, buries its foot at 76. A
    /// leaf is a disc with a lower one subtracted.
    /// </summary>
    public static Sprite Island { get; } = Sticker.Of(s => s
        .Part(Stroke(10, 46, 76, 47, 52, 53, 30), Wood)
        .Part(Oval(50, 92, 43, 22) & Box(0, 0, 100, 90), Sand)
        .Part((Disc(33, 38, 23) - Disc(31, 56, 25)) | (Disc(71, 38, 21) - Disc(73, 55, 24)) | Oval(52, 20, 10, 14), Grass));

    public static Sprite Door { get; } = Sticker.Of(s => s
        .Part(Box(13, 9, 63, 89, 7), Wood)
        .Mark(Disc(25, 52, 4.5f), Yellow)
        .Part(Patch(48, 44, 70, 44, 70, 31, 91, 50, 70, 69, 70, 56, 48, 56).Grown(3), White));

    /// <summary>
    /// Two discs of radius 56 overlap between x = 16 and 84 and meet in a point near y = 87; the
    /// patch trims the top to a shallow peak, and growth softens the corners.
    /// </summary>
    public static Sprite Shield { get; } = Sticker.Of(s => s
        .Part((Disc(72, 36, 56) & Disc(28, 36, 56) & Patch(0, 26, 50, 11, 100, 26, 100, 100, 0, 100)).Grown(3), Blue)
        .Mark(Stroke(9, 35, 48, 47, 60, 66, 36), White));
}
