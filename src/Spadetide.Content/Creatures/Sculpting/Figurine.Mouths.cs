/*
 * Builds mouths, noses, beaks and facial hair in the head's frame. OnFront tilts a part to the
 * slope of the surface it finds, while OnPoint starts there but keeps the part pointing straight
 * ahead, which suits long snouts and beaks. Both probe the mesh as it stands, so the head comes
 * first, and a mouth added after a snout lands on the snout. Snout and Chops rely on this and end
 * by drawing their own Smile. Tusks and Beard use fixed places and do not probe.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Creatures.Sculpting;

// Mouths, noses and beaks.
internal sealed partial class Figurine
{
    /// <summary>
    /// Five points are probed one by one, so the line bends with the face. The default width gives
    /// heights of -10, -13.4, -14.4, -13.4 and -10.
    /// </summary>
    public Figurine Smile(float y = -10, float width = 9) =>
        OnHead(_ => Line(1.4f, Ink, (-width, y), (-width / 2, y - 3.4f), (0, y - 4.4f), (width / 2, y - 3.4f), (width, y)));

    /// <summary>A wide open laugh.</summary>
    public Figurine Grin(float y = -9, float width = 10) => OnHead(_ => OnFront(0, y - width * 0.35f, p => p
        .Dome((0, width * 0.35f, 0), (width, width * 0.95f, 3), Wine.Darker(0.5f), roll: 180)
        .Egg((0, -width * 0.3f, 0.6f), (width * 0.5f, width * 0.27f, 1.6f), Coral)));

    /// <summary>
    /// The pitch of 90 turns the flat-lying hoop to face forward, and the dark disc fills its hole
    /// so that no skin shows through.
    /// </summary>
    public Figurine Lips(Paint paint, float y = -12) => OnHead(_ => OnFront(0, y, p => p
        .Hoop((0, 0, 1), 5.5f, 3.4f, paint, pitch: 90).Disc((0, 0, 1), 4, 2, Ink)));

    /// <summary>
    /// The bars are 4.6 wide and centred 2.6 from the middle, which leaves a gap of 0.6 between the
    /// teeth.
    /// </summary>
    public Figurine BuckTeeth(float y = -16) =>
        OnHead(_ => OnFront(0, y + 2, p => p.Pair(s => s.Bar((2.6f, -4, 1), (4.6f, 9, 3), White))));

    /// <summary>Two teeth that point down, or up when the length is negative.</summary>
    public Figurine Fangs(float length = 8, float y = -12, float apart = 6) => OnHead(_ => Pair(s =>
        OnPoint(apart, y, p => p.Cone((0, 0, 1), (0, -length, 4), 2.2f + MathF.Abs(length) / 12, White))));

    public Figurine Tongue(float y = -17) =>
        OnHead(_ => OnFront(0, y + 2, p => p.Egg((1, -4, 3), (5, 8, 2.2f), Coral, pitch: -40)));

    public Figurine Nose(Paint paint, float size = 4.5f, float y = -5) =>
        OnHead(_ => OnFront(0, y, p => p.Egg((0, 0, 1), (size * 1.2f, size, size), paint)));

    /// <summary>The two puffs and button nose of a cat or a seal.</summary>
    public Figurine Muzzle(Paint paint, Paint? nose = null) => OnHead(_ => OnFront(0, -10, p => p
        .Pair(s => s.Egg((6, -1, 0), (8, 6.5f, 6.5f), paint)).Egg((0, 4, 5), (4.6f, 3.4f, 3.4f), nose ?? Ink)));

    /// <summary>The long nose of a dog or a fox.</summary>
    public Figurine Snout(Paint paint, float length = 16, Paint? nose = null) => OnHead(_ => OnPoint(0, -9, p => p
        .Egg((0, -1, 0), (12, 9, length), paint).Egg((0, 3, length - 2), (5.5f, 4.4f, 4.4f), nose ?? Ink))).Smile(-12, 7);

    /// <summary>The broad nose of a cow, a horse or a hippo.</summary>
    public Figurine Chops(Paint paint, float width = 18, float length = 14) => OnHead(_ =>
        OnPoint(0, -12, p => p.Egg((0, -2, 2), (width, 12, length), paint))
            .Pair(s => s.Dots(2.6f, Ink, (width * 0.38f, -9)))).Smile(-16, width * 0.55f);

    /// <summary>
    /// The disc is 12 thick around depth 3, so its front is at 9, and the nostrils are centred on
    /// that face to stand out by 1.
    /// </summary>
    public Figurine PigNose(Paint paint) => OnHead(_ => OnFront(0, -8, p => p.Disc((0, 0, 3), 9, 12, paint)
        .Pair(s => s.Egg((3.4f, 0, 9), (1.8f, 3.2f, 1), Ink))));

    /// <summary>The toothy jaws of a crocodile or a dragon.</summary>
    public Figurine Jaws(float length = 26) => OnHead(_ => OnPoint(0, -8, p => p
        .Egg((0, 0, length * 0.3f), (17, 8, length * 0.8f), skin)
        .Egg((0, -11, length * 0.2f), (14, 5, length * 0.75f), Cream, pitch: 14)
        .Pair(s => s.Ball((5, 6, length * 0.8f), 3.6f, skin)
            .Repeat(3, i => At((14 - i * 4, -3, length * (0.45f + 0.24f * i)), t => t.Cone(default, (0, -9, 0), 2.8f, White))))));

    /// <summary>
    /// The lower half is shorter, thinner and darker so that the two read apart. With the defaults
    /// it is 5.6 wide at the root and ends 8 below the upper tip. The with expression changes the
    /// colour and keeps the paint's other settings.
    /// </summary>
    public Figurine Beak(Paint paint, float length = 16, float width = 8) => OnHead(_ => OnPoint(0, -7, p => p
        .Cone((0, 1, -3), (0, -1, length), width, paint)
        .Cone((0, -4, -4), (0, -9, length * 0.65f), width * 0.7f, paint with { Color = paint.Color.Darker(0.2f) })));

    /// <summary>
    /// The pull point is straight above the end point, so the beak runs forward first and then
    /// hooks down.
    /// </summary>
    public Figurine HookedBeak(Paint paint, float length = 18, float width = 9) => OnHead(_ => OnPoint(0, -6, p => p
        .Bend((0, 0, -4), (0, 5, length), (0, -13, length), width, 1, paint).Egg((0, -9, 0), (6, 4.5f, length * 0.5f), Slate)));

    /// <summary>
    /// The opposite pitches lift the front of the upper half and lower that of the other, so the
    /// bill gapes.
    /// </summary>
    public Figurine Bill(Paint paint, float length = 18) => OnHead(_ => OnPoint(0, -8, p => p
        .Egg((0, 0, length * 0.3f), (14, 4.6f, length), paint, pitch: -6)
        .Egg((0, -6, length * 0.2f), (11, 3.4f, length * 0.8f), paint, pitch: 12)));

    /// <summary>
    /// The tip rises with length while the pull point stays low: a length of 22 ends at y 0.8, well
    /// above the root at -14.
    /// </summary>
    public Figurine Tusks(Paint paint, float length = 22) =>
        OnHead(_ => Pair(s => s
            .Bend((12, -14, 16), (22, -18, 18 + length), (20, length * 0.4f - 8, 20 + length), 4, 0.6f, paint)));

    /// <summary>
    /// The roots start 1 behind the probed surface, so the thin cones do not appear detached from
    /// the face.
    /// </summary>
    public Figurine Whiskers() => OnHead(_ => Pair(_ => OnPoint(10, -10, p => p
        .Cone((0, 1, -1), (15, 4, -4), 1, Ink).Cone((0, -1, -1), (14, -5, -4), 1, Ink))));

    /// <summary>
    /// Length is counted from y -21, so the default tip hangs at -43.
    /// </summary>
    public Figurine Beard(Paint paint, float length = 22) => OnHead(_ => Cone((0, -19, 15), (0, -21 - length, 24), 8, paint));
}
