/*
 * Builds small ornaments and effects at a spot the caller gives in the current frame. Gem and Star
 * make their own faces by repeating one wedge around an axis, and the others combine plain shapes.
 * Flame and Bolt are drawn at a fixed height and scaled to the one asked for. The lucky stars and
 * gems reuse Star and Gem in a tilted ring, which Moving turns about a point at height y through
 * an Orbit joint.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Creatures.Sculpting;

// Small things that many creatures wear or give off.
internal sealed partial class Figurine
{
    /// <summary>A cut stone with flat facets.</summary>
    public Figurine Gem(Spot at, float radius, Paint paint) => Part(radius, () => At(at, _ => mesh.Around(4, _ =>
    {
        // One side of the square middle, repeated four times around. Its corners are 0.7 × √2, or
        // about 0.99, of the radius from the axis, while the top and bottom points reach 1.3.
        Spot left = (-radius * 0.7f, 0, radius * 0.7f), right = left with { X = -left.X };
        mesh.Face(paint, left, right, new Spot(0, radius * 1.3f, 0));
        // Left and right swap places here so that the lower facet also winds to face outward.
        mesh.Face(paint, right, left, new Spot(0, -radius * 1.3f, 0));
    }), yaw: 45));

    /// <summary>A plump star that faces forward.</summary>
    public Figurine Star(Spot at, float radius, Paint paint, int points = 5, float waist = 0.5f, float depth = 0.3f) =>
        Part(radius * 0.7f, () =>
    {
        (float sin, float cos) = MathF.SinCos(MathF.PI / points);
        // The notch lies half a point's angle round from the tip. Five points give 36 degrees, so
        // a radius of 10 with the default waist puts it near (2.9, 4.0).
        Spot tip = (0, radius, 0), notch = (sin * radius * waist, cos * radius * waist, 0);
        Fan(at, points, 360, _ => Pair(_ =>
        {
            mesh.Face(paint, tip, new Spot(0, 0, radius * depth), notch);
            // The last two corners are in the opposite order from the front face, which turns this
            // one to the back.
            mesh.Face(paint, tip, notch, new Spot(0, 0, -radius * depth));
        }));
    });

    /// <summary>
    /// The profile is 30 tall, so a height of 60 doubles the width and the side flames as well.
    /// </summary>
    public Figurine Flame(Spot at, float height) => Part(height / 2, () => At(at, p => p
        .Pot(new Paint(Red, Glow: 0.9f) { Top = Yellow }, (3, 0), (9, 6), (8, 14), (3, 23), (0, 30))
        .Pair(s => s.Cone((5, 6, 0), (12, 21, 0), 4.5f, Paint.Glowing(Orange))), scale: height / 30));

    /// <summary>
    /// The side puffs sit lower but are smaller, so the underside is nearly level: for a radius of
    /// 10 they reach down to -9.5 and the middle to -10.
    /// </summary>
    public Figurine Cloud(Spot at, float radius, Paint paint) => At(at, p => p
        .Ball(default, radius, paint).Pair(s => s.Ball((radius * 0.95f, -radius * 0.25f, 0), radius * 0.7f, paint)));

    /// <summary>
    /// The outline runs from -20 to 20, so the spot is the bolt's middle and not its foot.
    /// </summary>
    public Figurine Bolt(Spot at, float height, Paint paint) => At(at, p => p
        .Sheet(default, 5, paint, (-2, 20), (-11, -3), (-2, -3), (-6, -20), (11, 5), (2, 5), (9, 20)), scale: height / 40);

    /// <summary>
    /// The pennant keeps its size of 20 by 13 whatever the height, so a pole shorter than 13 lets
    /// it hang below the foot.
    /// </summary>
    public Figurine Flag(Spot foot, float height, Paint paint) => At(foot, p => p
        .Rod(default, (0, height, 0), 1.6f, Cream).Sheet((0, height, 0), 2, paint, (0, 0), (20, -6), (0, -13)));

    /// <summary>A musical note.</summary>
    public Figurine Note(Spot at, Paint paint) => At(at, p => p
        .Egg(default, (6, 4.6f, 4), paint, roll: 20)
        .Sheet((4, 0, 0), 3, paint, (-1, 0), (2, 0), (2, 14), (10, 11), (8, 18), (-1, 22)));

    /// <summary>Stars that circle the creature: the mark of a lucky one.</summary>
    public Figurine LuckyStars(float y, float reach, Color colour) => Moving(JointMotion.Orbit, (0, y, 0), o => o
        .At(default, p => p.Ring(3, r => r.Star((0, 0, reach), 9, Paint.Glowing(colour))), yaw: 90, roll: 8));

    /// <summary>Gems that circle the creature: the mark of the luckiest.</summary>
    public Figurine LuckyGems(float y, float reach, Color colour) => Moving(JointMotion.Orbit, (0, y, 0), o => o
        .At(default, p => p.Ring(5, r => r.Gem((0, 0, reach), 6, new Paint(colour, Glow: 0.6f, Metal: 0.5f))), yaw: 66, roll: 8));
}
