/*
 * Builds arms, wings, tails and fins in coordinates relative to the shoulder or root they are
 * given. Flapping takes one limb of a pair and moves it about the shoulder, while tails go through
 * Moving with a Wag joint at the root; BackFin has no joint at all. Limbs start a little behind
 * their joint, at a negative x or a positive z for tails, so that the root stays buried in the
 * body as it swings. Several are drawn at a fixed size and scaled to the length asked for.
 */
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Creatures.Sculpting;

// Arms, wings and tails.
internal sealed partial class Figurine
{
    /// <summary>Arms whose hands end some way above the shoulder, or below it when the lift is negative.</summary>
    public Figurine Arms(Spot shoulder, Paint paint, float lift = -14, Paint? hand = null, float radius = 4.6f) =>
        Flapping(shoulder, a => a
        .Bend((-5, 0, 0), (14, MathF.Min(lift, 0) * 0.1f, 2), (18, lift, 8), radius, radius * 0.9f, paint)
        .Ball((18, lift, 8), radius + 3, hand ?? paint));

    /// <summary>
    /// The arm ends at (18, 12, 12), where both claws begin. The thick one bows out to x 34 and the
    /// thin one in toward x 6, and their tips finish 9 apart, which leaves the claw open.
    /// </summary>
    public Figurine Pincers(Spot shoulder, Paint paint) => Flapping(shoulder, a => a
        .Bend((-6, 0, -4), (16, -4, 4), (18, 12, 12), 4.5f, 4.5f, paint)
        .Bend((19, 12, 12), (34, 24, 14), (21, 42, 16), 10, 1.5f, paint)
        .Bend((17, 14, 12), (6, 22, 14), (12, 35, 16), 6.5f, 1, paint));

    public Figurine Flippers(Spot shoulder, float length, Paint paint) =>
        Flapping(shoulder, a => a.Leaf((-5, 3, 0), (length * 0.8f, -length * 0.55f, 4), length * 0.3f, paint));

    /// <summary>
    /// Each leaf starts 1 further back than the one above it and its tip 2 further, so overlapping
    /// feathers do not share a plane. The lower paint colours the middle leaf; the last one returns
    /// to the main paint.
    /// </summary>
    public Figurine Wings(Spot shoulder, float length, Paint paint, Paint? lower = null) => Flapping(shoulder, w => w
        .Leaf((-5, -2, 0), (length * 0.85f, length * 0.62f, -3), length * 0.22f, paint)
        .Leaf((-5, -2, -1), (length * 0.9f, length * 0.18f, -5), length * 0.19f, lower ?? paint)
        .Leaf((-5, -2, -2), (length * 0.7f, -length * 0.2f, -7), length * 0.17f, paint));

    /// <summary>
    /// The outline is 52 long, hence the scale: a length of 26 halves everything, the thickness
    /// included. The bones follow the outline's upper edge, so moving its first three points means
    /// moving them too.
    /// </summary>
    public Figurine BatWings(Spot shoulder, float length, Paint paint, Paint bone) => Flapping(shoulder, w => w.At(default, p => p
        .Sheet(default, 2.5f, paint, (-6, 4), (20, 30), (52, 16), (42, 6), (42, -10), (29, -3), (21, -17), (12, -7), (-6, -12))
        .Rod((-6, 4, 0), (20, 30, 0), 3, bone).Cone((18, 31, 0), (56, 15, 0), 3, bone), yaw: 12, scale: length / 52));

    public Figurine BugWings(Spot shoulder, float length, Paint paint) => Flapping(shoulder, w => w
        .Leaf((-4, 0, 0), (length * 0.85f, length * 0.6f, -6), length * 0.3f, paint)
        .Leaf((-4, 0, -2), (length * 0.75f, -length * 0.25f, -8), length * 0.22f, paint));

    /// <summary>A tail that swings out to one side, so that it shows from the front.</summary>
    public Figurine Tail(Spot root, float length, float radius, Paint paint, Paint? tuft = null) =>
        Moving(JointMotion.Wag, root, t =>
    {
        // Kept in one place because the tuft must sit exactly where the bend ends. A length of 40
        // puts it at (24, 32, -20).
        Spot tip = (length * 0.6f, length * 0.8f, -length * 0.5f);
        // The pull point is below the root, so the tail dips before it rises.
        Bend((0, 0, 6), (length * 0.5f, -length * 0.15f, -length * 0.6f), tip, radius, radius * 0.5f, paint);
        if (tuft is { } end)
            Ball(tip, radius + 3.5f, end);
    });

    /// <summary>
    /// Both pots meet at (17, 32); change that point in both or a step appears where the colours
    /// join.
    /// </summary>
    public Figurine BushyTail(Spot root, float length, Paint paint, Paint tip) =>
        Moving(JointMotion.Wag, root, t => t.At(default, p => p
        .Pot(paint, (4, -6), (15, 16), (17, 32))
        .Pot(tip, (17, 32), (12, 46), (0, 60)), pitch: -32, roll: -38, scale: length / 60));

    /// <summary>The back end of a fish: a tapering body that curls up into two flukes.</summary>
    public Figurine FishTail(Spot root, float radius, Paint paint, Paint fin) =>
        Moving(JointMotion.Wag, root, t => t.At(default, p => p
        .Bend((0, 0, 8), (2, -2, -26), (10, 22, -34), 20, 6, paint)
        .At((10, 20, -34), f => f.Pair(s => s.Leaf((-2, -2, 0), (26, 22, -3), 10, fin))), scale: radius / 20));

    /// <summary>
    /// The outline's first coordinate runs forward, so the peak at minus half the size leans to the
    /// rear. The base stays 6 below the root at any size, to sink into the back.
    /// </summary>
    public Figurine BackFin(Spot root, float size, Paint paint) =>
        Keel(root, 6, paint, (size * 0.5f, -6), (size * 0.15f, size * 0.6f), (-size * 0.5f, size), (-size * 0.4f, -6));
}
