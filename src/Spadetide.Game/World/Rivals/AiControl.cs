/*
 * Runs a rival's round as a state machine: wait at home, walk to a dig area, collect, walk back,
 * wait again. OnFrame counts down to the next tick, and Decide then acts on currentBehaviour,
 * moving on only when the agent has arrived or a wait is over. Movement goes through RunTo and
 * StandStill, which keep path and animation in step. ForceBehaviour breaks into the round from
 * outside and drops any saved state.
 */
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Rivals;

/// <summary>
/// A rival: it waits at home, fetches a wild brainrot from a dig area and carries it back, and robs the player when it can.
/// It decides on a slow tick, which is staggered so that the rivals do not all think in one frame.
/// </summary>
public sealed partial class AiControl : Component
{
    private float updateTimer;
    /// <summary>
    /// Counts up by updateInterval per waiting tick, whereas updateTimer counts down in frame time.
    /// </summary>
    private float waitTimer;
    private NavMeshArea currentTargetArea;
    private StateSnapshot? savedState;

    /// <summary>The number of its base.</summary>
    public int AiNumber { get; set; }

    /// <summary>
    /// Must be set before anything reads HomePos, or the getter throws.
    /// </summary>
    public Base hisBase
    {
        get => field ?? throw new InvalidOperationException("A rival is linked by the base that creates it.");
        set;
    }

    public Entity HomePos => hisBase.BaseHomePoint;

    public Animator Anim => field ??= Entity.Require<Animator>();

    public NavAgent agent => field ??= Entity.Require<NavAgent>();

    /// <summary>Entry 0 shows on the way out and in a chase.</summary>
    public required IReadOnlyList<Entity> Weapons { get; init; }

    public float defaultSpeed { get; init; } = 3.5f;

    public float waitTimeAtHome { get; init; } = 5;

    public float arrivalThreshold { get; init; } = 0.5f;

    /// <summary>How far from its home point it may come to rest.</summary>
    public float homeOffset { get; init; } = 1.5f;

    public float updateInterval { get; init; } = 0.2f;

    /// <summary>It stands in the run zone.</summary>
    public bool InsideArea { get; set; }

    public AIBehaviour currentBehaviour { get; private set; }

    private static GameHandler Hub => GameHandler.Current;

    private bool CanWalk => agent.Enabled && agent.IsOnMesh;

    public AIBehaviour GetCurrentBehaviour() => currentBehaviour;

    public NavMeshArea GetCurrentTargetArea() => currentTargetArea;

    /// <summary>
    /// Changes the state alone: path, animation, timers and saved state stay as they are.
    /// ForceBehaviour also starts the matching action.
    /// </summary>
    public void SetBehaviour(AIBehaviour behaviour) => currentBehaviour = behaviour;

    public void ForceBehaviour(AIBehaviour behaviour)
    {
        StopChaseMode();
        (savedState, currentBehaviour, waitTimer) = (null, behaviour, 0);
        switch (behaviour)
        {
            case AIBehaviour.GoingToCollectBrainRot:
                GoToCollectBrainRot();
                break;
            case AIBehaviour.ReturningHome:
                GoToHome();
                break;
            // Decide has no case for Idle, so an idle rival stays put until another call changes
            // its state. AtHome starts a full wait, as waitTimer was just zeroed.
            case AIBehaviour.Idle or AIBehaviour.AtHome:
                IdleState();
                DeactivateAll();
                break;
            default:
                IdleState();
                break;
        }
    }

    /// <summary>Starts the round afresh, with a wait at home.</summary>
    public void ResumeAILoop() => ForceBehaviour(AIBehaviour.AtHome);

    /// <summary>
    /// Call it once per tick, because each call adds a whole updateInterval. With the defaults, 5
    /// seconds at 0.2 a call takes about 25 calls. A nextState other than GoingToCollectBrainRot
    /// only restarts the count.
    /// </summary>
    public void HandleWaitState(float duration, AIBehaviour nextState)
    {
        waitTimer += updateInterval;
        if (waitTimer < duration)
            return;

        waitTimer = 0;
        if (nextState == AIBehaviour.GoingToCollectBrainRot)
            GoToCollectBrainRot();
    }

    protected override void OnFirstFrame()
    {
        agent.Speed = defaultSpeed;
        updateTimer = Rng.Value() * updateInterval;
        DisableRagdoll();
        currentBehaviour = AIBehaviour.AtHome;
        // Starting part of the way through the wait makes rivals leave home for the first time at
        // different moments.
        waitTimer = Rng.Range(0, waitTimeAtHome);
        IdleState();
    }

    protected override void OnFrame()
    {
        updateTimer -= Clock.DeltaTime;
        if (updateTimer > 0)
            return;

        // The overshoot is dropped, so a long frame leads to one decision and not to several in a
        // row.
        updateTimer = updateInterval;
        Decide();
    }

    protected override void OnDisabled()
    {
        StopChaseMode();
        CurrentBrainrot?.KillTweens();
    }

    private void Decide()
    {
        switch (currentBehaviour)
        {
            case AIBehaviour.GoingToCollectBrainRot:
                // The look at the player comes first, and when it succeeds the tick ends without
                // checking for arrival.
                if (CheckForPlayerWithBrainRot() || !HasArrived())
                    break;
                RequestBrainRotFromArea();
                StandStill(AIBehaviour.CollectingBrainRot);
                break;
            case AIBehaviour.CollectingBrainRot:
                Collect();
                break;
            case AIBehaviour.ReturningHome when HasArrived():
                StandStill(AIBehaviour.AtHome);
                // Clears whatever an earlier, interrupted wait left, so that the stay at home
                // lasts its full time.
                waitTimer = 0;
                break;
            case AIBehaviour.AtHome:
                HandleWaitState(waitTimeAtHome, AIBehaviour.GoingToCollectBrainRot);
                break;
            case AIBehaviour.SeekingSafety when HasArrived():
                StandStill(AIBehaviour.SeekingSafety);
                break;
        }
    }

    /// <summary>
    /// The remaining distance means nothing while a path is still being computed, hence the
    /// PathPending check. A rival whose agent is off, as in a ragdoll, never counts as arrived.
    /// </summary>
    private bool HasArrived() => CanWalk && !agent.PathPending && agent.RemainingDistance <= arrivalThreshold;

    private void GoToHome()
    {
        (currentBehaviour, currentTargetArea) = (AIBehaviour.ReturningHome, NavMeshArea.PetArea);
        DeactivateAll();
        // Picks a random direction and a distance below homeOffset. By default the point lies
        // within 1.5 of home, and the nearest walkable spot is sought within 2.5 of it; if none is
        // found, the raw point is used.
        Vector3 point = HomePos.Position + Heading(Rng.Value() * MathF.Tau) * (Rng.Value() * homeOffset);
        RunTo(NavMesh.TrySample(point, homeOffset + 1, NavAreas.All, out Vector3 walkable) ? walkable : point);
    }

    private void RunTo(Vector3 point)
    {
        if (CanWalk)
            agent.SetDestination(point);
        RunState();
    }

    private void StandStill(AIBehaviour behaviour)
    {
        agent.ResetPath();
        currentBehaviour = behaviour;
        IdleState();
    }

    private static Vector3 Heading(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    private void IdleState() => SetRunning(false);

    private void RunState() => SetRunning(true);

    /// <summary>
    /// Both flags are written together, so the animator never sees running and idle at once.
    /// </summary>
    private void SetRunning(bool running)
    {
        Anim.SetBool(AnimationCues.Running, running);
        Anim.SetBool(AnimationCues.Idle, !running);
    }

    private void ActiveWeapon() => Weapons.ShowOnly(0);

    private void DeactivateAll() => Weapons.SetAllShown(false);
}
