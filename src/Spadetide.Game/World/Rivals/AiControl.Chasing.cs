/*
 * Runs a rival's pursuit of a target and its return to earlier work. SetAttackOn saves a snapshot
 * and starts a routine that steers at the target again at each interval and switches the weapon on
 * within reach. When the time is up or the target is no longer worth it, the routine ends in
 * ResumePreviousBehaviour, which uses up the snapshot or sends the rival home.
 */
namespace Spadetide.Game.World.Rivals;

// Chasing a target, and picking up afterwards where it left off.
public sealed partial class AiControl
{
    private Routine? chaseRoutine;
    private bool canAttack = true;

    public Entity? Target { get => field.Live; private set; }

    /// <summary>The weapon's hit volume, live only within <see cref="attackDistance"/>.</summary>
    public required Collider WeaponCollider { get; init; }

    public float chaseDuration { get; init; } = 10;

    public float attackDistance { get; init; } = 2.2f;

    /// <summary>
    /// The default exceeds the detection range of 15, so a chase begun at that range's edge is not
    /// dropped at once.
    /// </summary>
    public float loseTargetDistance { get; init; } = 25;

    public float chaseSpeed { get; init; } = 8;

    public float playerDetectionRange { get; init; } = 15;

    public void SetAttackOn(Entity? target)
    {
        if (target.Live is null)
            return;

        // A change of target in mid-chase keeps the first snapshot. Saving again would record the
        // chase itself, which IsValid rejects, and the rival would go home instead of resuming.
        if (currentBehaviour != AIBehaviour.ChasingTarget)
            SaveCurrentState();
        StartChaseMode(target);
    }

    public void ResumePreviousBehaviour()
    {
        StopChaseMode();
        StateSnapshot? remembered = savedState;
        savedState = null;
        if (remembered is not { IsValid: true } state)
        {
            GoToHome();
            return;
        }

        currentBehaviour = state.behaviour;
        bool canWalkOn = state.hasDestination && CanWalk;
        switch (state.behaviour)
        {
            case AIBehaviour.Idle or AIBehaviour.AtHome:
                waitTimer = state.waitTimer;
                IdleState();
                break;
            case AIBehaviour.GoingToCollectBrainRot when canWalkOn:
                // RequestBrainRotFromArea searches this area, so it must match the restored
                // destination.
                currentTargetArea = state.targetArea;
                ActiveWeapon();
                RunTo(state.destination);
                break;
            case AIBehaviour.GoingToCollectBrainRot:
                GoToCollectBrainRot();
                break;
            case AIBehaviour.ReturningHome when canWalkOn:
                DeactivateAll();
                RunTo(state.destination);
                break;
            default:
                GoToHome();
                break;
        }
    }

    /// <summary>True when it saw the player with a wild brainrot and gave chase.</summary>
    private bool CheckForPlayerWithBrainRot()
    {
        bool tempted = Hub.State == PlayerState.HoldingPet && InsideArea
            && Entity.Position.DistanceTo(Hub.Player.Position) <= playerDetectionRange;
        if (tempted)
            SetAttackOn(Hub.Player);
        // Read from the behaviour, not from the test above: it tells of a new chase only if the
        // rival was collecting on entry.
        return currentBehaviour != AIBehaviour.GoingToCollectBrainRot;
    }

    private void SaveCurrentState()
    {
        // Without a path, the zero destination is only a filler, and hasDestination keeps it from
        // being walked to.
        bool hasDestination = agent.Enabled && agent.HasPath;
        savedState = new StateSnapshot(
            currentBehaviour, hasDestination ? agent.Destination : Vector3.Zero, hasDestination, currentTargetArea, waitTimer);
    }

    private void StartChaseMode(Entity? target)
    {
        if (target.Live is null)
        {
            ResumePreviousBehaviour();
            return;
        }

        // Ends an older chase, so that two routines do not steer at once. It also resets the
        // target and speed, so both must be set after it.
        StopChaseMode();
        ActiveWeapon();
        (Target, currentBehaviour, agent.Speed) = (target, AIBehaviour.ChasingTarget, chaseSpeed);
        RunState();
        chaseRoutine = StartRoutine(ChaseTargetRoutine());
    }

    private void StopChaseMode()
    {
        chaseRoutine?.Stop();
        StopAttack();
        (Target, agent.Speed) = (null, defaultSpeed);
    }

    private IEnumerator<Wait> ChaseTargetRoutine()
    {
        // The target is read anew each round, so losing it ends the chase. With an interval of
        // 0.5, a duration of 10 gives at most 20 rounds.
        for (float timer = 0; timer < chaseDuration && Target is { } target && IsWorthChasing(target); timer += updateInterval)
        {
            RunTo(target.Position);
            if (canAttack && Entity.Position.DistanceTo(target.Position) <= attackDistance)
                StartAttack();
            else
                StopAttack();
            yield return Wait.Seconds(updateInterval);
        }

        DeactivateAll();
        ResumePreviousBehaviour();
    }

    /// <summary>
    /// Distance alone decides for other targets; the player is also let go in state None and during
    /// the tutorial.
    /// </summary>
    private bool IsWorthChasing(Entity target) =>
        Entity.Position.DistanceTo(target.Position) <= loseTargetDistance
        && (target != Hub.Player || (Hub.State != PlayerState.None && !Hub.MyTutorial));

    private void StartAttack() => SetAttacking(true);

    private void StopAttack() => SetAttacking(false);

    private void SetAttacking(bool attacking)
    {
        Anim.SetBool(AnimationCues.Attack, attacking);
        WeaponCollider.Entity.Shown = WeaponCollider.Enabled = attacking;
    }

    /// <summary>What the rival was doing before a chase or a flight.</summary>
    public readonly record struct StateSnapshot(
        AIBehaviour behaviour, Vector3 destination, bool hasDestination, NavMeshArea targetArea, float waitTimer)
    {
        public bool IsValid => behaviour is not (AIBehaviour.ChasingTarget or AIBehaviour.SeekingSafety);
    }
}
