using Spadetide.Engine.Input;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Steps;

/// <summary>
/// A sensible player of the level mode who never watches an ad: it goes for the best brainrot that it can buy or steal,
/// sells its weakest for room or for coins, locks up when it is at home, and chases whoever robs it.
/// </summary>
public sealed class Trader(GameDriver game)
{
    // A swap has to be worth the walk.
    private const double WorthwhileGain = 1.4;

    private const float HomeRadius = 9;

    private bool IsHome => game.Player.Entity.Position.DistanceTo(game.OwnBase.aiHolder.Position) < HomeRadius;

    /// <summary>Plays until the level is won or failed.</summary>
    public void PlayLevel()
    {
        while (!game.Level.IsOver)
        {
            if (game.CanClick("Claim"))
                game.Press(Key.Enter);

            if (game.Level.playerInfo.overHeadAI is not null)
                game.CarryHome();
            else if (game.Robber is { } thief)
                game.ChaseDown(thief);
            else if (game.OwnBase.isGateOpen && IsHome)
                LockUp();
            else
                Improve();
            game.Idle(0.5);
        }
    }

    private static double SaleValue(AI_Info brainrot) => brainrot.ResalePrice + brainrot.totalEarnings;

    private void LockUp()
    {
        game.WalkTo(game.OwnBase.baseLockTimerCollider[0], within: 0.3f, until: () => game.Level.IsOver);
        if (game.CanClick("Lock 30 s"))
            game.Press(Key.E);
    }

    private void Improve()
    {
        IEnumerable<AI_Info> loot =
            game.Level.envInfo.enemyBaseInfos.Where(home => home.isGateOpen).SelectMany(home => home.Residents);
        foreach (AI_Info wanted in game.Offers.Concat(loot).OrderByDescending(brainrot => brainrot.earningPerSec))
        {
            if (SalesNeededFor(wanted) is not { } sales)
                continue;

            if (sales.Count == 0)
                game.Trade(wanted);
            else
                game.Trade(sales[0], Key.X);
            return;
        }
    }

    /// <summary>What to sell first, weakest first, or null when the brainrot is too dear or no real gain.</summary>
    private List<AI_Info>? SalesNeededFor(AI_Info wanted)
    {
        BaseInfo home = game.OwnBase;
        var weakestFirst = new Queue<AI_Info>(home.Residents.OrderBy(brainrot => brainrot.earningPerSec));
        double cost = wanted.IsOnOffer ? wanted.price : 0;
        List<AI_Info> sales = [];
        while ((sales.Count == 0 && !home.HasFreeSpot()) || game.Level.totalCoins + sales.Sum(SaleValue) < cost)
        {
            if (!weakestFirst.TryDequeue(out AI_Info? next))
                return null;
            sales.Add(next);
        }

        return sales.Sum(brainrot => brainrot.earningPerSec) * WorthwhileGain < wanted.earningPerSec ? sales : null;
    }
}
