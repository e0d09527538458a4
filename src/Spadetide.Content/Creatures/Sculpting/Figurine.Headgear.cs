/*
 * Builds ears, horns and headwear out of the plain shapes, placing them through OnHead or OnTop,
 * except for Bow, which goes wherever the caller says. OnTop probes straight down from twice
 * HeadRadius and moves the frame to the surface it hits, or to HeadRadius if it hits nothing. The
 * head must therefore be in the mesh before a hat is added, and a part already standing on the
 * axis lifts whatever comes after it.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Creatures.Sculpting;

// Ears, horns and hats.
internal sealed partial class Figurine
{
    /// <summary>
    /// The inner disc must break through the front of the ear to show: it spans depths 2.6 to 4.6,
    /// while the ear's half-depth is 4.5.
    /// </summary>
    public Figurine RoundEars(Paint inside, float size = 10, Paint? outside = null) => OnHead(_ => Pair(s => s
        .Egg((15 + size * 0.6f, 15 + size * 0.6f, 0), (size, size, 4.5f), outside ?? skin)
        .Disc((15 + size * 0.65f, 15 + size * 0.65f, 3.6f), size * 0.58f, 2, inside)));

    public Figurine PointedEars(Paint inside, float length = 22) => OnHead(_ => Flattened(0.55f, f => f.Pair(s => s
        .Cone((14, 14, 0), (16 + length * 0.4f, 18 + length, 0), 7 + length * 0.22f, skin)
        .Cone((15, 16, 6), (15 + length * 0.36f, 14 + length * 0.9f, 3), 3 + length * 0.17f, inside))));

    /// <summary>
    /// A leaf is 0.4 of its width deep, so the outer one reaches 4 forward and the inner one 2.6 +
    /// 2.2 = 4.8, which keeps the lining visible.
    /// </summary>
    public Figurine LongEars(Paint inside, float length = 44, float lean = 10) => OnHead(_ => Flapping((10, 17, 0), e => e
        .Leaf((0, -3, 0), (lean, length, 0), 10, skin)
        .Leaf((lean * 0.15f, 5, 2.6f), (lean * 0.9f, length - 6, 2.6f), 5.5f, inside)));

    /// <summary>Ears that stick out sideways, or hang when they droop.</summary>
    public Figurine SideEars(Paint paint, float droop = 4, float width = 8) =>
        OnHead(_ => Flapping((20, 14, 2), e => e.Leaf((-2, 2, 0), (24 - droop * 0.3f, -droop, 2), width, paint)));

    /// <summary>
    /// The pull point lies further out than the tip, so the horn bows outward and comes back in.
    /// With the defaults it pulls toward x 27.2 and ends at x 22, y 42.
    /// </summary>
    public Figurine Horns(Paint paint, float length = 20, float outward = 8) =>
        OnHead(_ => Pair(s => s
            .Bend((12, 17, 0), (16 + outward * 1.4f, 20 + length * 0.3f, 0), (14 + outward, 22 + length, 0), 5.5f, 0.8f, paint)));

    public Figurine CurledHorns(Paint paint) => OnHead(_ => Pair(s => s.Swirl((28, 10, 0), 16, 1.2f, 8, paint)));

    public Figurine Antennae(Paint tip) =>
        OnHead(_ => Pair(s => s.Bend((7, 18, 0), (8, 40, 0), (19, 44, 5), 1.7f, 1.5f, Ink).Ball((20, 44, 5), 5, tip)));

    /// <summary>A tuft of feathers, leaves or hair.</summary>
    public Figurine Tuft(Paint paint, float length = 22, int count = 3) =>
        OnTop(_ => Fan((0, -2, 0), count, 34 * count, _ => Leaf(default, (0, length, 0), 3 + length * 0.12f, paint)));

    public Figurine Mane(Paint paint, int count = 10, float length = 44) =>
        OnHead(_ => Fan((0, 0, -5), count, 360, _ => Leaf((0, 12, 0), (0, length, 0), 11, paint)));

    /// <summary>
    /// The wall is about 12.1 wide at height 5, so a gem centred 12.5 forward stands half out of
    /// it.
    /// </summary>
    public Figurine Crown(Paint paint, float size = 1) => OnTop(_ => At((0, -2, 0), p => p
        .Taper(default, (0, 9, 0), 11, 13, paint)
        .Ring(5, r => r.Cone((0, 8, 9), (0, 21, 14), 5, paint))
        .Gem((0, 5, 12.5f), 3.6f, Paint.Glowing(Red, 0.6f)), roll: -9, scale: size));

    public Figurine Halo(float above = 16) => OnTop(_ => Hoop((0, above, 0), 17, 2.6f, Paint.Glowing(Yellow), pitch: 14));

    public Figurine PeakedCap(Paint paint, Paint peak) =>
        OnTop(_ => Dome((0, -4, 0), (18, 15, 18), paint)
            .Egg((0, -2, 16), (14, 2.4f, 13), peak, pitch: -10).Ball((0, 11, 0), 3, peak));

    /// <summary>
    /// The brim shows only while it is wider than the cone's 12.5 base.
    /// </summary>
    public Figurine PointedHat(Paint paint, Paint trim, float brim = 14) => OnTop(_ => At((0, -3, 0), p => p
        .Drum(0, 3.5f, brim, trim).Cone(default, (0, 36, 0), 12.5f, paint).Ball((0, 36, 0), 4.6f, trim), roll: -12));

    public Figurine Bow(Spot at, float size, Paint paint) => At(at, p => p
        .Pair(s => s.Cone((size, size * 0.15f, 0), (-size * 0.2f, 0, 0), size * 0.55f, paint)).Ball(default, size * 0.3f, paint));

    /// <summary>Draws parts standing on top of the head.</summary>
    private Figurine OnTop(Action<Figurine> draw) => OnHead(_ =>
        Within(mesh.At(mesh.Probe(new Spot(0, HeadRadius * 2, 0), -Vector3.UnitY)?.Point ?? new Spot(0, HeadRadius, 0)), draw));
}
