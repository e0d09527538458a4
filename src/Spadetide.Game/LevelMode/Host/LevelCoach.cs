/*
 * Four times a second it works out the most pressing thing to do and shows it as a hint, with a
 * line to the place if there is one. The advice is a list of cases in order of urgency, and the
 * first that fits wins: carried loot, a thief, an open gate, a full base, then stealing or buying,
 * and last a word on coins. Brainrots are ranked by one search over a holder's children, each time
 * with its own measure of worth.
 */
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Player;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Tells the player in one line what to do next, and draws the way when there is a place to run to.</summary>
public sealed class LevelCoach : Component
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float NearHome = 5;
    private const string FirstPurchase = "Walk up to a brainrot in the market and buy it with E.";
    private const string FurtherPurchase = "Buy or steal brainrots until your base earns the goal.";

    /// <summary>
    /// Starts full, so the first frame already gives advice.
    /// </summary>
    private float sinceLook = SecondsBetweenLooks;

    public required LevelGoal Goal { get; init; }

    public required Text Hint { get; init; }

    public required WaypointLine Guide { get; init; }

    /// <summary>Out of use while the player carries loot, which has to be run home.</summary>
    public required Button HomeButton { get; init; }

    private GamePlayManager Manager => Goal.Manager;

    private EnvInfo Env => Manager.envInfo;

    private BaseInfo Home => Env.playerBaseInfo;

    protected override void OnFrame()
    {
        // Checked every frame, outside the quarter-second pause, so the button follows the loot at
        // once.
        HomeButton.Interactable = Manager.playerInfo.overHeadAI is null;
        sinceLook += Clock.DeltaTime;
        if (sinceLook < SecondsBetweenLooks)
            return;

        sinceLook = 0;
        (Hint.Value, Entity? place) = Advise();
        Guide.targetPoint = place;
        Guide.EnableLine(place is not null && !Manager.IsOver);
    }

    /// <summary>
    /// Worth must exceed 0 to count, so a measure of 0 rules a brainrot out. Equal worth keeps the
    /// earlier child, and null means that nothing qualified.
    /// </summary>
    private static AI_Info? Best(Entity holder, Func<AI_Info, double> worth)
    {
        (AI_Info? best, double most) = (null, 0);
        for (int i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Child(i).Get<AI_Info>() is { } brainrot && worth(brainrot) is var value && value > most)
                (best, most) = (brainrot, value);
        }

        return best;
    }

    private (string Hint, Entity? Place) Advise()
    {
        bool isHome = Manager.playerInfo.Entity.Position.DistanceTo(Home.aiHolder.Position) < NearHome;
        if (Manager.playerInfo.overHeadAI is not null)
            return ("Run it home before its owner catches you!", Home.aiHolder);
        if (Thief() is { } thief)
            return ($"Stop the thief: catch {thief.baseInfo!.OwnerName} and swing with F!", thief.Entity);
        if (Home.isGateOpen && Goal.Earnings > 0 && isHome)
            return ("Your base is open: step on the LOCK pad to keep thieves out.", Home.baseLockTimerCollider[0]);
        if (!Home.HasFreeSpot())
            return ("Your base is full: sell a weak brainrot with X to make room.", Weakest()?.Entity);

        // What is not on offer or costs more than the balance is worth 0 here, and so is passed
        // over.
        AI_Info? offer = Best(Env.aiHolder, ware => ware.IsOnOffer && ware.price <= Manager.totalCoins ? ware.earningPerSec : 0);
        // Loot has to earn strictly more than the best affordable offer: 50 against 50 advises
        // buying, 60 against 50 stealing. With no offer, any earning above 0 will do.
        if (BestLoot() is { } loot && loot.earningPerSec > (offer?.earningPerSec ?? 0))
            return ($"{loot.baseInfo!.OwnerName}'s gate is open: steal {loot.aiName} with E!", loot.Entity);
        if (offer is not null)
            return (Home.emptySpotsNum.Count == Home.totalSpots ? FirstPurchase : FurtherPurchase, offer.Entity);
        return Goal.Earnings > 0
            ? ("Need coins? Selling a brainrot with X pays out all it has earned.", null)
            : ("Out of coins? Watch the gates: an open base can be robbed.", null);
    }

    private Triggers? Thief()
    {
        for (int i = 0; i < Env.enemyBaseInfos.Count; i++)
        {
            // A rival with empty hands fails the pattern too, as the null loot ends the match.
            if (Env.enemyBaseInfos[i].triggerCharacter is { Loot.baseInfoOld.IsPlayers: true } rival)
                return rival;
        }

        return null;
    }

    /// <summary>
    /// The reciprocal turns the search round: earnings of 4 and 10 give 0.25 and 0.1, so the 4
    /// wins.
    /// </summary>
    private AI_Info? Weakest() => Best(Home.aiHolder, static own => 1 / own.earningPerSec);

    private AI_Info? BestLoot()
    {
        AI_Info? best = null;
        for (int i = 0; i < Env.enemyBaseInfos.Count; i++)
        {
            if (Env.enemyBaseInfos[i] is { isGateOpen: true } open
                && Best(open.aiHolder, static loot => loot.earningPerSec) is { } prize
                && prize.earningPerSec > (best?.earningPerSec ?? 0))
                best = prize;
        }

        return best;
    }
}
