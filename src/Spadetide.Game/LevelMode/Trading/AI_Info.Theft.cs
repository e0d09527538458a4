using Spadetide.Game.LevelMode;

namespace Spadetide.Game.World.Brainrots;

public sealed partial class AI_Info
{
    private const float HopSeconds = 0.5f;

    /// <summary>A thief is carrying it.</summary>
    public bool stollen { get; private set; }

    /// <summary>The base it was stolen from.</summary>
    public BaseInfo? baseInfoOld { get; private set; }

    /// <summary>It stands in somebody else's open base, and the thief's arms are free.</summary>
    public bool CanBeStolenBy(Triggers thief) =>
        baseInfo is { isGateOpen: true } && baseInfo != thief.baseInfo && StandsIn(baseInfo) && thief.Loot is null;

    public void Steel(Triggers t)
    {
        if (GamePlayManager.instance is not { } manager || !CanBeStolenBy(t))
            return;

        if (t.IsPlayer)
            manager.steelBtn.Hide();
        if (!t.baseInfo!.HasFreeSpot())
        {
            if (t.IsPlayer)
                manager.ShowMessage(NoSpotMessage);
            return;
        }

        SaveValues(false, baseInfo!.OwnerNumber);
        LeaveSpot();
        (stollen, baseInfoOld, baseInfo, t.Loot) = (true, baseInfo, t.baseInfo, this);
        totalEarnings = 0;
        startEarnings = Volume.Enabled = agent.Enabled = false;
        TotalCollected.Entity.Hide();
        outline?.DisableOutline();
        PlayBrainRotSound();
        Entity.SetParent(t.CarryPoint);
        HopTo(t.CarryPoint, t.CarryPoint.Scale);

        if (baseInfoOld.triggerCharacter!.enemyInfo is { } robbed)
            (robbed.catchTarget, robbed.currentState) = (t.Entity, EnemyInfo.AIState.Chase);
        else
            manager.ShowWarningMessage("Someone Stole Your Character,\nGo Protect Get Yor Character Back");
    }

    /// <param name="place">True for the thief's base, false for the base it was taken from.</param>
    public void PlaceStollenAI(bool place)
    {
        if (GamePlayManager.instance is not { } manager || !stollen)
            return;

        // The robbed owner may be carrying loot of its own, and keeps hold of that.
        Triggers thief = baseInfo!.triggerCharacter!;
        thief.Loot = null;
        thief.enemyInfo?.catchTarget = null;
        baseInfoOld!.triggerCharacter!.enemyInfo?.catchTarget = null;

        BaseInfo home = place ? baseInfo : baseInfoOld;
        if (!home.HasFreeSpot())
        {
            if (home.IsPlayers)
                manager.ShowMessage($"{NoSpotMessage}\nThe Pet Is Destroyed!");
            Killed();
            return;
        }

        (stollen, baseInfoOld) = (false, null);
        outline?.DisableOutline();
        TakeSpot(home, Rng.Pick(home.emptySpotsNum));
        Entity.SetParent(home.aiHolder);
        HopTo(destination!, Vector3.One);
        StartEarning();
        SaveValues(true, home.OwnerNumber);
    }

    /// <summary>Moves onto a point, following it if it is carried along.</summary>
    private void HopTo(Entity point, Vector3 scale)
    {
        (Vector3 position, Quaternion rotation) = (Entity.Position, Entity.Rotation);
        Entity.KillTweens();
        Entity.ScaleTo(scale / Entity.Parent!.Scale, HopSeconds);
        Entity.Animate(HopSeconds, t =>
            Entity.SetPose(Vector3.Lerp(position, point.Position, t), Quaternion.Slerp(rotation, point.Rotation, t)));
    }
}
