/*
 * Builds the parts a creature stands on, with y = 0 as the ground and the hip as a height above
 * it. Walking legs describe one side and hand it to Stepping, which supplies the other side and
 * the gait; its offbeat flag puts alternate pairs out of step. Wheels use Pair instead and take no
 * step. The simpler feet share Leg for the shaft and then cover its lower end with their own
 * shapes.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Creatures.Sculpting;

// Things to stand on. Each leg reaches a little above the hip, so that it stays in the body through a waddle.
internal sealed partial class Figurine
{
    /// <summary>
    /// Leg adds this to the hip height, so a hip of 30 gives a shaft that ends at 40, inside the
    /// body.
    /// </summary>
    private const float HipOverlap = 10;

    public Figurine Paws(float apart, float hip, Paint paint, Paint? foot = null) =>
        Stepping(s => s.Leg(apart, hip, 7.5f, paint).Dome((apart + 1, 0, 5), (11, 11, 15), foot ?? paint));

    /// <summary>
    /// Drum draws on the axis only, so At moves the frame under the foot first. The sole's top at
    /// 3.5 overlaps the shoe, which starts at 3, and leaves no gap.
    /// </summary>
    public Figurine Shoes(float apart, float hip, Paint leg, Paint shoe) => Stepping(s => s.Leg(apart, hip, 4, leg)
        .Dome((apart + 1, 3, 6), (10, 12, 16), shoe)
        .At((apart + 1, 0, 6), p => p.Flattened(1.55f, f => f.Drum(0, 3.5f, 10.8f, White))));

    public Figurine Boots(float apart, float hip, Paint leg, Paint boot) => Stepping(s => s.Leg(apart, hip, 4.5f, leg)
        .Dome((apart, 0, 6), (9.5f, 12, 16), boot).Taper((apart, 2, 0), (apart, 20, 0), 7.5f, 9, boot));

    /// <summary>
    /// The index gives sideways offsets of -10, 0 and 10, with the middle toe reaching 19 forward
    /// and the outer two 14.
    /// </summary>
    public Figurine Talons(float apart, float hip, Paint paint) => Stepping(s => s.Leg(apart, hip, 3, paint)
        .Repeat(3, i => Taper((apart, 4, -2), (apart + 10 * (i - 1), 2.5f, i == 1 ? 19 : 14), 4.2f, 2.2f, paint)));

    /// <summary>
    /// The pitch of 90 lays the sheet down, so the outline's second coordinate runs forward: toes
    /// at 20, 24 and 20, with webbing back at 17.
    /// </summary>
    public Figurine WebbedFeet(float apart, float hip, Paint paint) => Stepping(s => s.Leg(apart, hip, 3.6f, paint).At(
        (apart, 2.5f, 0), p => p
            .Sheet(default, 5, paint, (-5, -6), (5, -6), (14, 20), (5, 17), (0, 24), (-5, 17), (-13, 20)), pitch: 90, yaw: 14));

    public Figurine FourLegs(float apart, float reach, float hip, float radius, Paint paint, Paint foot) =>
        Repeat(2, i => Stepping(
        s => s.At((0, 0, i == 0 ? reach : -reach), p => p
            .Leg(apart, hip, radius, paint).Taper((apart, 0, 1), (apart, 9, 0), radius + 3, radius + 1, foot)),
        offbeat: i == 1));

    /// <summary>
    /// Yaws are centred on straight sideways: three pairs give -30, 0 and 30 degrees, four give
    /// -45, -15, 15 and 45. Dividing by 2f keeps the half steps.
    /// </summary>
    public Figurine BugLegs(int pairs, float hip, float reach, Paint paint) => Repeat(pairs, i => Stepping(
        s => s.At(default, p => p.Bend((reach * 0.3f, hip, 0), (reach * 1.05f, hip + 20, 0), (reach, 1, 0), 4.6f, 2.6f, paint),
            yaw: 30 * (i - (pairs - 1) / 2f)),
        offbeat: i % 2 == 1));

    /// <summary>
    /// Each path starts at hip height, drops steeply with the cubic term and curls up by 14 at the
    /// end with the quartic one. Halfway along, only an eighth of the hip height is left. The half
    /// step in the yaw keeps tentacles off the centre line: three pairs sit at 30, 90 and 150
    /// degrees.
    /// </summary>
    public Figurine Tentacles(int pairs, float hip, float reach, float radius, Paint paint) => Repeat(pairs, i => Stepping(
        s => s.At(default, p => p.Trail(6, radius, radius * 0.35f, paint, t =>
            (0, radius * 0.7f + hip * (1 - t) * (1 - t) * (1 - t) + 14 * t * t * t * t, reach * (0.3f + 0.7f * t * t))),
            yaw: 180 * (i + 0.5f) / pairs),
        offbeat: i % 2 == 1));

    /// <summary>Long haunches folded beside the body, for animals that hop.</summary>
    public Figurine Haunches(float apart, Paint paint) =>
        Stepping(s => s.Egg((apart, 18, -2), (11, 17, 17), paint, roll: -18).Dome((apart + 3, 0, 12), (11, 8, 21), paint));

    public Figurine Wheels(float apart, float z, float radius, Paint hub, Paint? tyre = null) => Pair(s => s
        .Rod((apart - 5, radius, z), (apart + 5, radius, z), radius, tyre ?? Ink)
        .Cone((apart + 5, radius, z), (apart + 9, radius, z), radius * 0.6f, hub));

    /// <summary>
    /// The profile has a cap at the top but none at the bottom, where it stops 3 above the ground,
    /// so the caller's foot has to cover that end.
    /// </summary>
    private Figurine Leg(float apart, float hip, float radius, Paint paint)
    {
        mesh.Lathe(new Spot(apart, 0, 0), ToMetres([(radius, 3), (radius, hip + HipOverlap), (0, hip + HipOverlap)]), paint);
        return this;
    }
}
