using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Player;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Tells the player in one line what to do next, and draws the way when there is a place to run to.</summary>
public sealed class LevelCoach : Component
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float NearHome = 5;

    private float sinceLook = SecondsBetweenLooks;

    public required LevelGoal Goal { get; init; }

    public required Text Hint { get; init; }

    public required WaypointLine Guide { get; init; }

    /// <summary>Out of use while the player carries loot, which has to be run home.</summary>
    public required Button HomeButton { get; init; }

    private GamePlayManager Manager => Goal.Manager;

    private EnvInfo Env => Manager.envInfo;

    protected override void OnFrame()
    {
        HomeButton.Interactable = Manager.playerInfo.overHeadAI is null;
        sinceLook += Clock.DeltaTime;
        if (sinceLook < SecondsBetweenLooks)
            return;

        sinceLook = 0;
        (Hint.Value, Entity? place) = Advise();
        Guide.SetStartPoint(Manager.playerInfo.Entity);
        Guide.targetPoint = place;
        Guide.EnableLine(place is not null && !Manager.IsOver);
    }

    private (string Hint, Entity? Place) Advise()
    {
        BaseInfo home = Env.playerBaseInfo;
        bool isHome = Manager.playerInfo.Entity.Position.DistanceTo(home.aiHolder.Position) < NearHome;
        if (Manager.playerInfo.overHeadAI is not null)
            return ("Run it home before its owner catches you!", home.aiHolder);
        if (Thief() is { } thief)
            return ("Stop the thief: get close and swing with F!", thief);
        if (home.isGateOpen && Goal.Earnings > 0 && isHome)
            return ("Your base is open: step on the LOCK pad to keep thieves out.", null);
        if (!home.HasFreeSpot())
            return ("Your base is full: sell a weak brainrot with X to make room.", null);
        if (Goal.Earnings >= Goal.Target)
            return ("Your base earns enough: bring home one more brainrot to win!", null);
        if (BestBuy() is not { } offer)
            return ("Short of coins? Sell a brainrot to cash in, or steal from an open base.", null);
        if (home.emptySpotsNum.Count == home.totalSpots)
            return ("Walk up to a brainrot in the market and buy it with E.", offer.Entity);
        return ("Buy or steal brainrots until your base earns the goal.", null);
    }

    private Entity? Thief()
    {
        for (int i = 0; i < Env.enemyBaseInfos.Count; i++)
        {
            if (Env.enemyBaseInfos[i].triggerCharacter is { Loot.baseInfoOld.IsPlayers: true } rival)
                return rival.Entity;
        }

        return null;
    }

    private AI_Info? BestBuy()
    {
        AI_Info? best = null;
        for (int i = 0; i < Env.aiHolder.Children.Count; i++)
        {
            if (Env.aiHolder.Child(i).Get<AI_Info>() is { IsOnOffer: true } offer
                && offer.price <= Manager.totalCoins && offer.price > (best?.price ?? 0))
                best = offer;
        }

        return best;
    }
}
