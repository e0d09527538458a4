/*
 * Handles a weapon hit: settles who gets the loot, drops the rival as a ragdoll, and picks what it
 * does on standing up. GetHit settles the theft before the fall and ignores further hits while the
 * rival is down. The recovery routine runs after the fall and reads brainRotStolenFlag, which a
 * successful theft leaves for it.
 */
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.World.Rivals;

// Being knocked over by a weapon.
public sealed partial class AiControl
{
    private const float SecondsDown = 3;

    private Routine? hitRoutine;
    private bool brainRotStolenFlag;

    /// <summary>The root of the ragdoll's bodies.</summary>
    public required Entity ragdollRot { get; init; }

    /// <summary>The part of the ragdoll where the rival stands up again.</summary>
    public required Entity Ragdolpos { get; init; }

    public bool isRagdolled { get; private set; }

    private RivalRagdoll Ragdoll => field ??= new RivalRagdoll(Entity, ragdollRot);

    public void GetHit(Vector3 direction, float force, Entity hitter)
    {
        if (isRagdolled)
            return;

        if (currentBehaviour != AIBehaviour.ChasingTarget)
            SaveCurrentState();
        Target = hitter;
        HandleBrainRotSteal(hitter);
        KnockOver(direction, force, RecoverFromHit(hitter));
    }

    /// <summary>The loot stays with its carrier unless the hitter really takes it.</summary>
    private void HandleBrainRotSteal(Entity hitter)
    {
        if (CurrentBrainrot is not { } loot || !Vulnerable)
            return;

        Vulnerable = false;
        AiControl? thief = hitter.Get<AiControl>();
        // A hitter without AiControl counts as the player. A rival that already carries a brainrot
        // takes nothing, because the null check stops before the hand-over.
        bool taken = thief is null ? Hub.Pf.PutBrinRotInHand(loot) : thief.CurrentBrainrot is null && thief.PutBrainRotInHand(loot);
        if (!taken)
            return;

        loot.Require<AI_Info>().PlayBrainRotSound();
        thief?.ForceBehaviour(AIBehaviour.ReturningHome);
        BrainRotStolenState();
    }

    private void BrainRotStolenState() => (CurrentBrainrot, Vulnerable, brainRotStolenFlag, CanTakePet) = (null, false, true, true);

    private void KnockOver(Vector3 direction, float force, IEnumerator<Wait> recovery)
    {
        canAttack = false;
        WeaponCollider.Entity.Hide();
        // The limbs must go limp before the push, since an impulse does not move kinematic bodies.
        EnableRagdoll();
        Ragdoll.Push(direction.Direction * force);
        hitRoutine?.Stop();
        hitRoutine = StartRoutine(recovery);
    }

    private IEnumerator<Wait> RecoverFromHit(Entity hitter)
    {
        yield return Wait.Seconds(SecondsDown);
        // The figure moves to where its ragdoll lies before the agent is enabled again. With no
        // walkable ground near, it stands up where it was hit.
        Entity.Position = RivalRagdoll.GroundNear(Ragdolpos.Position) ?? Entity.Position;
        DisableRagdoll();
        // Being robbed outranks revenge: the rival goes home even if the player hit it.
        if (brainRotStolenFlag)
        {
            brainRotStolenFlag = false;
            GoToHome();
        }
        else if (hitter == Hub.Player && Hub.State != PlayerState.Shoveling)
        {
            StartChaseMode(Target);
        }
        else
        {
            ResumePreviousBehaviour();
        }
    }

    private void EnableRagdoll()
    {
        isRagdolled = true;
        Ragdoll.SetLimp(true);
    }

    private void DisableRagdoll()
    {
        (canAttack, isRagdolled) = (true, false);
        Ragdoll.SetLimp(false);
    }
}
