/*
 * Makes a brainrot stroll around on the navigation mesh. StartWandering readies the agent and
 * starts a routine that picks a random point whenever the drawn interval has passed, or when the
 * walker stays stuck. Each walk sets the moving flag, and the frame update then watches for the
 * arrival and switches the animators back to idle. StopWandering ends the routine and disables the
 * agent.
 */
using Spadetide.Engine.Navigation;

namespace Spadetide.Game.World.Brainrots;

public sealed partial class AI_Info
{
    private const int WanderPointTries = 6;
    /// <summary>
    /// Compared with the squared velocity, so it stands for a speed of about 0.32.
    /// </summary>
    private const float StuckSpeedSquared = 0.1f;

    private Routine? wanderCoroutine;
    private float nextWanderTime;

    /// <summary>Part of the scenery: it never wanders.</summary>
    public bool envAI { get; init; }

    /// <summary>Bought in the level mode, where it keeps to its spot.</summary>
    public bool purchased { get; set; }

    public Animator? animator { get; init; }

    public Animator? animator1 { get; init; }

    public Animator? animator2 { get; init; }

    public float moveSpeed { get; init; } = 3.5f;

    public bool moving { get; set; }

    public float wanderRadius { get; init; } = 4;

    /// <summary>The mean time between two wander targets.</summary>
    public float wanderInterval { get; init; } = 1.5f;

    /// <summary>How long a walker may be stuck before it picks another target.</summary>
    public float boundaryCheckDelay { get; init; } = 3;

    public bool isWandering { get; private set; }

    /// <summary>Seconds since the last wander target.</summary>
    public float timer { get; private set; }

    // No rule reads these three.
    public bool myAnimator { get; init; }

    public int navMeshLayer { get; init; } = NavAreas.All;

    public Routine? runningTimer { get; set; }

    /// <summary>
    /// A path still being computed does not count, since a walker without a finished path may
    /// rightly stand still.
    /// </summary>
    private bool IsStuck => agent is { HasPath: true, PathPending: false } && agent.Velocity.LengthSquared() < StuckSpeedSquared;

    public void StartWandering()
    {
        // A second call changes nothing while the brainrot already wanders, so its timer and
        // routine are not restarted.
        if (isWandering || purchased || envAI)
            return;

        (agent.Enabled, agent.AreaMask, agent.Speed) = (true, NavMeshArea.PetArea.Mask(), moveSpeed);
        agent.UpdateRotation = agent.UpdatePosition = true;
        // An agent that has not found the mesh yet cannot be released here, so the delayed call
        // switches it off and on to look again.
        if (agent.IsOnMesh)
            agent.IsStopped = false;
        else
            After(1, MakeAiUnstop);

        (timer, isWandering) = (0, true);
        wanderCoroutine?.Stop();
        wanderCoroutine = StartRoutine(Wander());
    }

    public void StopWandering()
    {
        isWandering = false;
        wanderCoroutine?.Stop();
        // A retry still pending from StartWandering would otherwise enable the agent again after
        // this stop.
        CancelDelayedCalls(MakeAiUnstop);
        // The agent must be halted before it is disabled, and only while it stands on the mesh.
        if (agent.IsOnMesh)
            agent.IsStopped = true;
        agent.Enabled = false;
    }

    /// <summary>Switching the agent off and on makes it look for the ground again.</summary>
    public void MakeAiUnstop()
    {
        agent.Enabled = false;
        agent.Enabled = true;
        agent.IsStopped = false;
    }

    /// <summary>A walkable point of a base near the origin, or the origin itself when there is none.</summary>
    public Vector3 RandomNavSphere(Vector3 origin, float distance)
    {
        for (int attempt = 0; attempt < WanderPointTries; attempt++)
        {
            // The first try reaches the full distance and the later ones half of it: for 4, one
            // try at 4 and up to five at 2.
            float reach = attempt == 0 ? distance : distance / 2;
            if (NavMesh.TrySample(origin + Rng.InsideUnitSphere() * reach, reach, NavMeshArea.PetArea.Mask(), out Vector3 point))
                return point;
        }

        return origin;
    }

    public void StartMove()
    {
        agent.UpdateRotation = agent.UpdatePosition = true;
        moving = true;
        OnEachAnimator(Move_Animation);
    }

    public void Idle_Animation(Animator target) => target.SetBool(AnimationCues.IsMove, false);

    public void Move_Animation(Animator target) => target.SetBool(AnimationCues.IsMove, true);

    private void DetectEndOfWalk()
    {
        // Off the mesh there is no distance to judge, so moving stays set and the check repeats
        // next frame.
        if (!agent.IsOnMesh || agent.RemainingDistance > agent.StoppingDistance)
            return;

        moving = false;
        OnEachAnimator(Idle_Animation);
    }

    private void OnEachAnimator(Action<Animator> apply)
    {
        foreach (Animator? target in (ReadOnlySpan<Animator?>)[animator, animator1, animator2])
        {
            if (target is not null)
                apply(target);
        }
    }

    private IEnumerator<Wait> Wander()
    {
        DrawWanderTime();
        while (isWandering)
        {
            timer += Clock.DeltaTime;
            if (timer >= nextWanderTime)
            {
                WalkSomewhere(wanderRadius);
                DrawWanderTime();
            }

            if (IsStuck)
            {
                // The timer stands still during this wait. The second check spares a walker that
                // has freed itself meanwhile; one still stuck gets a nearer target, within 3.2 for
                // a radius of 4.
                yield return Wait.Seconds(boundaryCheckDelay);
                if (IsStuck)
                    WalkSomewhere(wanderRadius * 0.8f);
            }

            yield return Wait.NextFrame;
        }
    }

    private void WalkSomewhere(float radius)
    {
        // Reset even if no walk follows, so an agent off the mesh waits a full interval before the
        // next try.
        timer = 0;
        Vector3 point = RandomNavSphere(Entity.Position, radius);
        if (!agent.IsOnMesh)
            return;

        agent.SetDestination(point);
        StartMove();
    }

    /// <summary>
    /// With the default interval of 1.5, the next target comes after 0.75 to 2.25 seconds. The
    /// spread keeps brainrots from turning in step.
    /// </summary>
    private void DrawWanderTime() => nextWanderTime = Rng.Range(0.5f, 1.5f) * wanderInterval;
}
