/*
 * Chooses a rival's errands and follows them until they succeed or lapse. RunErrandTimers starts
 * one through SetOff, which records the state and sends the agent on its way. CheckErrand then
 * renews the destination each frame for as long as ErrandTarget still gives a target. Purchase,
 * Steel and Sell complete the errand on arrival.
 */
using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

// Buying, robbing and selling. The timers that start an errand run only while the rival wanders.
public sealed partial class EnemyInfo
{
    private const float PurchaseRetrySeconds = 5;

    /// <summary>
    /// Each pair holds the time run so far and the period at which it is due.
    /// </summary>
    private float sellAITime, sellAIWaitTime;
    private float steelAITime, steelAIWaitTime;
    private float purchaseAITime, purchaseAIWaitTime;
    private float weaponChangeTime, weaponChangeWaitTime;

    public AI_Info? sellTarget { get => field.Live; private set; }

    public AI_Info? steelTarget { get => field.Live; private set; }

    public AI_Info? purchaseTarget { get => field.Live; private set; }

    /// <summary>The brainrot that the rival is walking to, for as long as the errand can still succeed.</summary>
    public AI_Info? ErrandTarget => currentState switch
    {
        AIState.Purchase when purchaseTarget is { IsOnOffer: true } => purchaseTarget,
        AIState.Steel when steelTarget?.CanBeStolenBy(trigger) == true => steelTarget,
        AIState.Sell when sellTarget?.StandsIn(Home) == true => sellTarget,
        _ => null,
    };

    public void Purchase(AI_Info ai)
    {
        // The state stays as it is here, unlike in Steel and Sell. If nothing else changes it,
        // CheckErrand finds no target next and calls PostponePurchase, which spaces out the
        // purchases.
        purchaseTarget = null;
        ai.Purchase(trigger);
    }

    public void Steel()
    {
        steelTarget?.Steel(trigger);
        steelTarget = null;
        StartWander();
    }

    public void Sell()
    {
        sellTarget?.Sell(trigger);
        sellTarget = null;
        StartWander();
    }

    /// <summary>Advances a timer. When it is due, it starts over with a new period.</summary>
    private static bool IsDue(ref float timer, ref float period)
    {
        timer += Clock.DeltaTime;
        // With a period of 5, a timer at 4.99 and a frame of 0.02 make 5.01, which is due. The
        // excess is dropped.
        if (timer < period)
            return false;

        (timer, period) = (0, SetWaitTime());
        return true;
    }

    private static AI_Info? PickFrom(Entity holder) =>
        holder.Children.Count > 0 ? Rng.Pick(holder.Children).Get<AI_Info>() : null;

    /// <summary>
    /// Has to run before the first wander, since a period of 0 would be due in the first frame.
    /// </summary>
    private void DrawErrandPeriods() => (weaponChangeWaitTime, sellAIWaitTime, steelAIWaitTime, purchaseAIWaitTime) =
        (SetWaitTime(), SetWaitTime(), SetWaitTime(), SetWaitTime());

    private void RunErrandTimers(EnvInfo env)
    {
        // Several timers can be due in one frame, and the last errand set wins. Purchase goes
        // first because its failure calls StartWander, which would cancel an errand chosen before
        // it.
        if (IsDue(ref purchaseAITime, ref purchaseAIWaitTime))
            SetPurchaseTarget(env);
        if (IsDue(ref sellAITime, ref sellAIWaitTime))
            SetSellTarget();
        if (IsDue(ref steelAITime, ref steelAIWaitTime))
            SetSteelTarget(env);
        if (IsDue(ref weaponChangeTime, ref weaponChangeWaitTime))
            ChangeWeapon();
    }

    private void SetPurchaseTarget(EnvInfo env)
    {
        if (PickFrom(env.aiHolder) is { IsOnOffer: true } offer && offer.price <= totalCoins)
            SetOff(AIState.Purchase, purchaseTarget = offer);
        else
            PostponePurchase();
    }

    private void SetSteelTarget(EnvInfo env)
    {
        // Owners run from -1, the player, to RivalCount - 1. With 3 rivals that makes 4 owners,
        // and leaving out the rival itself leaves 3, which is the count asked for.
        int[] owners = GenerateNonRepeatingRandomArrayExcludingNumber(
            EnvInfo.RivalCount, PlayerInfo.Number, EnvInfo.RivalCount - 1, trigger.triggerNum)!;
        BaseInfo victim = env.BaseOf(Rng.Pick(owners));
        if (victim.isGateOpen && PickFrom(victim.aiHolder) is { } loot)
            SetOff(AIState.Steel, steelTarget = loot);
    }

    private void SetSellTarget()
    {
        // Only a full base sells, which frees a spot for the next brainrot.
        if (!Home.HasFreeSpot() && PickFrom(Home.aiHolder) is { } surplus)
            SetOff(AIState.Sell, sellTarget = surplus);
    }

    private void SetOff(AIState errand, AI_Info target)
    {
        currentState = errand;
        agent.SetDestination(target.Entity.Position);
    }

    /// <summary>
    /// Replaces the running period with a fixed 5 seconds, which count only while the rival
    /// wanders.
    /// </summary>
    private void PostponePurchase()
    {
        (purchaseAITime, purchaseAIWaitTime) = (0, PurchaseRetrySeconds);
        StartWander();
    }

    // The destination is set anew because a knock-down forgets it, and the target may have changed spots meanwhile.
    private void CheckErrand()
    {
        if (ErrandTarget is { } target)
            agent.SetDestination(target.Entity.Position);
        else if (currentState == AIState.Purchase)
            PostponePurchase();
        else
            StartWander();
    }
}
