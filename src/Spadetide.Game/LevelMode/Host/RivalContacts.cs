using Spadetide.Engine.Navigation;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Completes a rival's errand when it reaches its target, and keeps it out of bases that are closed to it.</summary>
public sealed class RivalContacts : Component, IContactListener
{
    private EnemyInfo Rival => field ??= Entity.Require<EnemyInfo>();

    public void OnContactStay(Collider other)
    {
        // The player cannot defend the base from behind the win or the fail panel.
        if (GamePlayManager.instance is not { IsOver: false })
            return;

        Delivery.Check(Rival.trigger, other);
        if (Rival.ErrandTarget is not { } target || target.Entity != other.Entity)
            return;

        if (Rival.currentState == EnemyInfo.AIState.Purchase)
            Rival.Purchase(target);
        else if (Rival.currentState == EnemyInfo.AIState.Steel)
            Rival.Steel();
        else
            Rival.Sell();
    }

    protected override void OnPhysicsStep()
    {
        if (GamePlayManager.instance?.envInfo.AllBases is not { } bases)
            return;

        int mask = NavAreas.All;
        for (int i = 0; i < bases.Count; i++)
            mask &= ~bases[i].AreasClosedTo(Rival.trigger);

        NavAgent agent = Rival.agent;
        if (mask == agent.AreaMask)
            return;

        // The way it has planned may lead through a gate that just shut.
        agent.AreaMask = mask;
        agent.ResetPath();
        agent.SetDestination(agent.Destination);
    }
}
