/*
 * Handles a rival's chases, blows and falls. CatchTarget and ChasePlayer both lead to Pursue,
 * which starts Attack once the target is in reach and the rival has rested. Attack and Fell are
 * routines that span many frames and can overlap, so they share the flag fell to settle which of
 * them controls the agent and the animation.
 */
using Spadetide.Game.World.Props;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.LevelMode;

public sealed partial class EnemyInfo
{
    private const float detectionRange = 10, attackRange = 1.5f;
    private const float AttackSeconds = 1, AttackRest = 5, SecondsDown = 5, StarsSeconds = 2;

    private Entity? player;

    /// <summary>The names of Attack and Fell are also the animator's parameters.</summary>
    public enum AnimationStates
    {
        Default,
        Attack,
        Fell,
    }

    public bool fell { get; private set; }

    /// <summary>
    /// False from the start of a blow until 6 seconds later: 1 for the swing and 5 for the rest.
    /// </summary>
    public bool readyToAttack { get; private set; }

    public float distanceFromPlayer { get; private set; } = float.PositiveInfinity;

    public float distanceFromCatchTarget { get; private set; }

    public required Entity afterHitParticles { get; init; }

    public required RivalRagdoll Ragdoll { get; init; }

    /// <summary>Where the rival gets up after a tumble.</summary>
    public required Entity Hips { get; init; }

    public void SwingWeapon() => weaponTrigger.weaponSwing = true;

    public void RestWeapon() => weaponTrigger.weaponSwing = false;

    /// <summary>
    /// Default clears both parameters, and a name outside the enum changes nothing.
    /// </summary>
    public void SetAnimation(string a)
    {
        if (!Enum.IsDefined(typeof(AnimationStates), a))
            return;

        animator.SetBool(AnimationCues.Attack, a == nameof(AnimationStates.Attack));
        animator.SetBool(AnimationCues.Fell, a == nameof(AnimationStates.Fell));
    }

    /// <summary>Knocks the rival down. What it had stolen goes back where it came from.</summary>
    public IEnumerator<Wait> Fell()
    {
        // A second hit on a rival that is already down must not restart the fall or its wait.
        if (fell)
            yield break;

        fell = agent.IsStopped = true;
        // A fall can interrupt a swing, and the weapon must not go on hitting from the ground.
        RestWeapon();
        Entity.Require<LookAtPlayer>().StopLooking();
        overHeadAI?.PlaceStollenAI(false);
        StartRoutine(AfterHitParticles(StarsSeconds));

        Vector3 away = (Entity.Position - (player ?? Entity).Position).Direction;
        SetAnimation(nameof(AnimationStates.Fell));
        Ragdoll.SetLimp(true);
        Ragdoll.Push((away + Vector3.Up / 2) * weaponTrigger.force);
        yield return Wait.Seconds(SecondsDown);

        // The limp body may have rolled away from the entity, so the entity moves to it before the
        // limbs stiffen. If no ground is found near the hips, it gets up where it fell.
        Entity.Position = RivalRagdoll.GroundNear(Hips.Position) ?? Entity.Position;
        Ragdoll.SetLimp(false);
        SetAnimation(nameof(AnimationStates.Default));
        fell = agent.IsStopped = false;
    }

    private void CatchTarget(Entity thief) => Pursue(thief, distanceFromCatchTarget = Entity.Position.DistanceTo(thief.Position));

    private void ChasePlayer()
    {
        // The distance was measured by CheckTransitions at the end of an earlier frame. It starts
        // at infinity, so an unmeasured player counts as out of range.
        if (player is null || distanceFromPlayer > detectionRange)
            StartWander();
        else
            Pursue(player, distanceFromPlayer);
    }

    private void Pursue(Entity target, float distance)
    {
        agent.SetDestination(target.Position);
        if (distance <= attackRange && readyToAttack)
            StartRoutine(Attack(target));
    }

    private IEnumerator<Wait> Attack(Entity target)
    {
        LookAtPlayer gaze = Entity.Require<LookAtPlayer>();
        gaze.SetCustomTarget(target);
        gaze.StartLooking();
        (readyToAttack, agent.IsStopped) = (false, true);
        SwingWeapon();
        SetAnimation(nameof(AnimationStates.Attack));
        yield return Wait.Seconds(AttackSeconds);

        gaze.StopLooking();
        RestWeapon();
        // If the rival was knocked down during the swing, Fell has stopped the agent and set the
        // animation, and will restore both itself.
        if (!fell)
        {
            agent.IsStopped = false;
            SetAnimation(nameof(AnimationStates.Default));
        }

        if (catchTarget is not null)
            currentState = AIState.Chase;
        else
            StartWander();
        yield return Wait.Seconds(AttackRest);
        readyToAttack = true;
    }

    private IEnumerator<Wait> AfterHitParticles(float seconds)
    {
        afterHitParticles.Show();
        yield return Wait.Seconds(seconds);
        afterHitParticles.Hide();
    }
}
