using Spadetide.Game.LevelMode;

namespace Spadetide.Game.World.Brainrots;

// The level mode's market. A brainrot is on offer, then bought and walking, then placed, until it is stolen or sold.
public sealed partial class AI_Info
{
    private const string NoSpotMessage = "You Do Not Have Any Empty Spots!";

    /// <summary>Where it was put on offer.</summary>
    public Entity? SupplyPoint { get; private set; }

    /// <summary>The bought brainrot has come to its spot.</summary>
    public bool reached { get; private set; }

    public bool IsOnOffer => !purchased && Volume.Enabled;

    public void PutOnOffer(Entity supplyPoint)
    {
        SupplyPoint = supplyPoint;
        priceText.Value = $"PRICE {StaticVariables.PriceText(price)}";
        priceText.Entity.Show();
    }

    public void Purchase(Triggers t)
    {
        if (GamePlayManager.instance is not { } manager || !IsOnOffer)
            return;

        bool canPay = (t.IsPlayer ? manager.totalCoins : t.enemyInfo?.totalCoins ?? 0) >= price;
        if (canPay && t.baseInfo is { } home && home.HasFreeSpot())
        {
            SetOffFor(home, manager.envInfo);
            t.UpdateCoins(-price);
        }
        else if (t.IsPlayer)
        {
            manager.ShowMessage(canPay ? NoSpotMessage : "You Do Not Have Enough Coins,\nEarn More Then Try!");
        }

        if (t.IsPlayer)
            manager.purchaseBtn.Hide();
        t.enemyInfo?.StartWander();
    }

    /// <summary>One frame of a bought brainrot's walk. The call after it has arrived puts it on its spot.</summary>
    public void GoToDestination()
    {
        if (!reached)
        {
            reached = Entity.Position.DistanceTo(destination!.Position) <= 1;
            EnemyInfo.FaceTravel(agent);
            return;
        }

        agent.Enabled = false;
        Entity.PlaceAt(destination!);
        Entity.SetParent(baseInfo!.aiHolder);
        StartEarning();
        SaveValues(true, baseInfo.OwnerNumber);
    }

    public void Sell(Triggers t)
    {
        if (GamePlayManager.instance is not { } manager || !StandsIn(t.baseInfo))
            return;

        SaveValues(false, t.triggerNum);
        if (t.IsPlayer)
            manager.sellBtn.Hide();
        t.UpdateCoins(totalEarnings);
        t.UpdateCoins(ResalePrice);
        LeaveSpot();
        Killed();
    }

    public void Spawned() => Prefs.Increase(StaticVariables.AI_Spawned_PlayerPref(Kind));

    public void Killed()
    {
        // It lasts until the end of the frame, in which nobody may trade it again.
        startEarnings = stollen = Volume.Enabled = false;
        Prefs.Increase(StaticVariables.AI_Spawned_PlayerPref(Kind), -1);
        coinsCollectorText?.Hide();
        outline?.DisableOutline();
        Entity.Destroy();
    }

    private void SetOffFor(BaseInfo home, EnvInfo env)
    {
        const float WalkingSpeed = 5.5f;

        (purchased, Volume.Enabled) = (true, false);
        priceText.Entity.Hide();
        outline?.DisableOutline();
        Entity.SetParent(env.aiHolder);
        TakeSpot(home, Rng.Pick(home.emptySpotsNum));

        // It is paid for now, so it is saved now: the game may end before it has walked there.
        Record(home.OwnerNumber);

        (agent.Enabled, agent.Speed, agent.UpdateRotation) = (true, WalkingSpeed, false);
        agent.SetDestination(destination!.Position);
        OnEachAnimator(Move_Animation);
        PlayBrainRotSound();
        StartRoutine(WalkToSpot());
    }

    private IEnumerator<Wait> WalkToSpot()
    {
        while (!startEarnings)
        {
            yield return Wait.NextFrame;
            GoToDestination();
        }
    }
}
