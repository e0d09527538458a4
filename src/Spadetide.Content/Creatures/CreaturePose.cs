/*
 * Computes the pose of one creature's bones as a function of time, with no stored animation.
 * CreatureModel hooks Strike to the renderer's BeforeDraw; Strike advances the creature's own
 * clock and its gait, then Move sets each bone according to the motion of its joint. Cycle and
 * Wave turn the shared time field into phases, so Strike must update time before it moves any
 * bone. The gait blends a resting movement with a waddling one.
 */
using Spadetide.Content.Creatures.Sculpting;
using Spadetide.Engine.Animation;

namespace Spadetide.Content.Creatures;

/// <summary>Poses a creature from the clock just before it is drawn, so one that nobody sees costs nothing.</summary>
internal sealed class CreaturePose(Creature creature, Entity[] bones, Animator animator)
{
    private const float BreathsPerSecond = 0.65f, StridesPerSecond = 2.1f, GaitSharpness = 10;
    private const float SecondsBetweenBlinks = 3.7f, BlinkSeconds = 0.16f;

    /// <summary>
    /// Picked at the first Strike and then kept, so creatures built together move out of step while
    /// each one's own time runs on without a jump.
    /// </summary>
    private float? headStart;
    /// <summary>
    /// The clock plus the head start, as of the latest Strike. It is a double because Cycle needs
    /// the fraction of a number that keeps growing.
    /// </summary>
    private double time;

    // From 0 at rest to 1 in full waddle.
    private float gait;

    public void Strike()
    {
        headStart ??= CosmeticRng.Range(0f, 60f);
        double now = Clock.Time + headStart.Value;
        // Needs the old time, so it comes before the next line replaces it. The elapsed time
        // covers the whole gap since the creature was last drawn; at the first Strike time is
        // still 0, so the gap is the full clock reading plus the head start.
        gait = Scalar.Lerp(gait, animator.GetFloat(AnimationCues.IsMove), Scalar.Damping(GaitSharpness, (float)(now - time)));
        time = now;
        // Bones and joints are matched by index, so both must have the same length and order, as
        // CreatureModel builds them.
        for (int i = 0; i < bones.Length; i++)
            Move(bones[i], creature.Joints[i]);
    }

    private void Move(Entity bone, Joint joint)
    {
        // The lead of a quarter cycle turns the sine into a cosine: lift is at its peak or trough
        // when stride passes through zero.
        float stride = Wave(StridesPerSecond), lift = Wave(StridesPerSecond, lead: 0.25f), height = creature.Height;
        // Where a motion has a resting and a waddling form, Lerp mixes two waves that each keep
        // their own rate. Changing one wave's rate with the gait instead would make its phase
        // jump, since phase is worked out from the total time.
        switch (joint.Motion)
        {
            case JointMotion.Body:
                // At rest the body breathes by 3 percent; in full waddle the stretch runs from
                // -0.035 to 0.035, twice per stride because of the absolute value. The next line
                // narrows the body by half the stretch on both other axes to keep its volume
                // nearly constant: 0.03 gives 0.985 * 1.03 * 0.985, about 0.999.
                float stretch = Scalar.Lerp(0.03f * Wave(BreathsPerSecond), 0.07f * (MathF.Abs(lift) - 0.5f), gait);
                bone.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
                bone.LocalPosition = Vector3.Up * (0.03f * height * MathF.Abs(lift) * gait);
                bone.LocalRotation = Quaternion.Euler(
                    4 * gait, Scalar.Lerp(5 * Wave(0.17f), -5 * stride, gait), Scalar.Lerp(2 * Wave(0.31f), 7 * lift, gait));
                break;
            case JointMotion.Step:
                // Step length follows the creature's height and fades to zero with the gait, so
                // resting feet stand still.
                float reach = 0.075f * height * gait;
                // The foot rises only while lift * Side is positive, which is when stride * Side
                // is growing: it swings forward in the air and slides back on the ground. Joints
                // whose Side has opposite signs therefore take turns.
                bone.LocalPosition = new Vector3(0, MathF.Max(0, lift * joint.Side), stride * joint.Side) * reach;
                break;
            case JointMotion.Flap:
                // Side flips the sign of the angle, so joints with opposite sides beat as mirror
                // images.
                bone.LocalRotation = Quaternion.Euler(0, 0, joint.Side * Scalar.Lerp(9 * Wave(0.9f), 20 * Wave(3.2f), gait));
                break;
            case JointMotion.Wag:
                bone.LocalRotation = Quaternion.FromYaw(Scalar.Lerp(12 * Wave(0.8f), 20 * stride, gait));
                break;
            case JointMotion.Orbit:
                // Orbit, Whirl and Mill ignore the gait and turn at a fixed rate. Here a turn
                // takes 5 seconds, and at time 6 the angle is 360 * 0.2 = 72 degrees.
                bone.LocalRotation = Quaternion.FromYaw(360 * Cycle(0.2f));
                break;
            case JointMotion.Whirl:
                bone.LocalRotation = Quaternion.FromYaw(360 * Cycle(1.6f));
                break;
            case JointMotion.Mill:
                bone.LocalRotation = Quaternion.Euler(0, 0, 360 * Cycle(0.25f));
                break;
            case JointMotion.Blink:
                // The distance from the middle of the cycle, in seconds, divided by half a blink.
                // It is 0 at the middle, where the eye is squashed to a tenth of its height, and 1
                // from 0.08 seconds away. It goes on to about 23 at the ends of the cycle, so the
                // eye keeps its normal size only if Lerp clamps.
                float open = MathF.Abs(Cycle(1 / SecondsBetweenBlinks) - 0.5f) * SecondsBetweenBlinks / (BlinkSeconds / 2);
                bone.LocalScale = new Vector3(1, Scalar.Lerp(0.1f, 1, open), 1);
                break;
        }
    }

    /// <summary>
    /// Takes the remainder in double and narrows to float afterwards, which keeps the motion smooth
    /// when time is large. At time 10 and 0.25 turns per second, 2.5 leaves 0.5, half a turn.
    /// </summary>
    private float Cycle(float perSecond) => (float)(time * perSecond % 1);

    /// <summary>
    /// The lead is a fraction of a cycle, not an angle or a time.
    /// </summary>
    private float Wave(float perSecond, float lead = 0) => MathF.Sin(MathF.Tau * (Cycle(perSecond) + lead));
}
