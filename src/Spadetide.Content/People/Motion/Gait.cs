/*
 * Turns the root's movement and the animator's reports into smoothed weights and cycle phases,
 * then blends poses by them. Advance comes first in a frame and needs a deltaTime above zero,
 * since it divides by it; PoseAt and Squash only read the state that it leaves. Stop resets the
 * weights and the landing when the motion is interrupted.
 */
using Spadetide.Engine.Animation;

namespace Spadetide.Content.People.Motion;

/// <summary>How a figure gets about: standing, running, in the air or on a ladder, and how hard it last landed.</summary>
internal sealed class Gait(Entity root)
{
    private const float SprintSpeed = 6;
    private const float WalkSpeed = 1.2f;
    private const float StrollCadence = 1.2f;
    private const float SprintCadence = 2.5f;
    private const float ClimbCycleMetres = 1.5f;
    private const float BlendSharpness = 14;

    // Anything faster between two frames was a teleport.
    private const float TeleportSpeed = 40;

    private const float DeepestSquash = 0.22f;
    private const float HardLandingSpeed = 14;
    private const float SquashSeconds = 0.36f;

    private Vector3? lastPosition;
    private float speed, verticalSpeed, runPhase, climbPhase, inAir, onLadder;
    private float landingDepth, sinceLanding = SquashSeconds;
    private bool wasFlying;

    /// <summary>The share of its height that the figure has lost to a landing; below zero as it springs back.</summary>
    public float Squash
    {
        // The square root makes the squash quick and the recovery slower: the sine peaks at t =
        // 1/9 (0.04 s), crosses zero at 4/9 (0.16 s) and then stretches the figure until 1 - t
        // brings it to rest.
        get
        {
            float t = sinceLanding / SquashSeconds;
            return landingDepth * MathF.Sin(MathF.Sqrt(t) * MathF.Tau * 0.75f) * (1 - t);
        }
    }

    public void Advance(Animator animator, float deltaTime)
    {
        Vector3 velocity = (root.Position - (lastPosition ?? root.Position)) / deltaTime;
        lastPosition = root.Position;
        if (velocity.Length() > TeleportSpeed)
            velocity = Vector3.Zero;

        // Nobody reports a rival's speed, so its stride follows the ground that it covers.
        float covered = MathF.Max(velocity.Flat.Length(), animator.GetBool(AnimationCues.Running) ? WalkSpeed : 0);
        float blend = Scalar.Damping(BlendSharpness, deltaTime);
        speed = Scalar.Lerp(speed, animator.GetFloat(Locomotion.Speed, covered), blend);
        float cadence = Scalar.Lerp(StrollCadence, SprintCadence, speed / SprintSpeed)
            * animator.GetFloat(AnimationCues.AnimSpeed, 1);
        runPhase = (runPhase + cadence * MathF.Tau * deltaTime) % MathF.Tau;
        // Follows the height gained, so climbing down runs the cycle backwards and hanging still
        // holds the pose.
        climbPhase = (climbPhase + velocity.Y / ClimbCycleMetres * MathF.Tau * deltaTime) % MathF.Tau;

        bool climbing = animator.GetBool(Locomotion.Climbing);
        bool flying = !climbing && animator.GetFloat(Locomotion.Grounded, 1) == 0;
        sinceLanding = MathF.Min(sinceLanding + deltaTime, SquashSeconds);
        // Updated only in flight, so the landing frame still has the last falling speed: -7 is
        // half of HardLandingSpeed and gives a depth of 0.11. Going from the air onto a ladder
        // causes no squash.
        if (flying)
            verticalSpeed = animator.GetFloat(Locomotion.VerticalSpeed);
        else if (wasFlying && !climbing)
            (sinceLanding, landingDepth) = (0, Scalar.Lerp(0, DeepestSquash, -verticalSpeed / HardLandingSpeed));
        wasFlying = flying;
        inAir = Scalar.Lerp(inAir, flying ? 1 : 0, blend);
        onLadder = Scalar.Lerp(onLadder, climbing ? 1 : 0, blend);
    }

    public Pose PoseAt(float time, float holding)
    {
        Pose pose = Poses.Idle(time);
        float running = Scalar.SmoothStep(0.1f, WalkSpeed, speed);
        if (running > 0)
            pose = pose.Toward(Poses.Run(runPhase, Scalar.Clamp01(speed / SprintSpeed)), running);
        if (inAir > FigureMotion.Unseen)
            pose = pose.Toward(Poses.Airborne(time, verticalSpeed), inAir);
        if (holding > FigureMotion.Unseen)
            pose = pose.WithUpperBodyToward(Poses.Holding(pose), holding);
        // Laid on last, so that the ladder pose overrides the run and the arm that holds a tool.
        return onLadder > FigureMotion.Unseen ? pose.Toward(Poses.Climb(climbPhase), onLadder) : pose;
    }

    /// <summary>
    /// With no last position, the next Advance measures no movement, however far the figure was
    /// moved in between.
    /// </summary>
    public void Stop() => (lastPosition, speed, inAir, onLadder, wasFlying, sinceLanding) = (null, 0, 0, 0, false, SquashSeconds);
}
