/*
 * Books the changes to the player's pets and compares the result with what the game holds. The
 * fusion machine's and the wheel's events change the account between checks. Check then books a
 * sale, takes the surplus of the game over the account, and lets BookHands explain that surplus by
 * wild brainrots brought home; whatever is left fails the run. The lists of carried, placed and
 * fusing pets hold the state of the last check until their step replaces them, so the steps must
 * keep their order.
 */
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;

namespace Spadetide.Testing.Endurance;

/// <summary>
/// Keeps its own account of the player's pets on the island, from visit to visit. Only a sale, a fusion, the wheel and a wild
/// brainrot that leaves the world may change it, and after every frame the game has to agree with it.
/// </summary>
public sealed class IslandLedger(Tally tally)
{
    // Wild brainrots that have come within the player's reach. Each can be credited once, as it stops being wild.
    private readonly HashSet<AI_Info> loose = [];
    /// <summary>
    /// Null until the first visit, which takes over what the game holds. Later visits keep it, so a
    /// pet lost between two visits shows as a difference.
    /// </summary>
    private Herd? account;
    private GameHandler? visited;
    private List<AI_Info> carried = [], placed = [], inFuser = [];
    private AI_Info? dug;
    private bool saleAsked, discardAsked;

    public void Check()
    {
        if (GameHandler.Instance is not { env: not null } hub)
            return;

        if (hub != visited)
            Arrive(hub);

        // A sale has to reach the account before the surplus is taken, or the sold pet would show
        // as -1.
        BookBase(hub);
        inFuser = [.. new[] { hub.Fusionmachine.LeftAi, hub.Fusionmachine.RightAi }.OfType<AI_Info>()];
        Herd surplus = Herd.OwnedOn(hub).Without(account!);
        BookHands(hub, surplus);
        if (!surplus.IsEmpty)
            BrokenPromiseException.Throw($"Pets were doubled or lost on the island: {surplus}.");

        CheckBases(hub);
        // A click explains only what the very next check finds.
        saleAsked = discardAsked = false;
    }

    private static IEnumerable<AI_Info> RivalsLoot(GameHandler hub) =>
        hub.AllAis.Select(rival => rival.CurrentBrainrot?.Require<AI_Info>()).OfType<AI_Info>();

    private static void CheckBases(GameHandler hub)
    {
        foreach (Base home in hub.AllBases)
        {
            if (home.AllBrainRots.Count(pet => pet.Live is not null) != home.CurrentBrainRot)
                BrokenPromiseException.Throw($"Base {home.BaseNo} counts {home.CurrentBrainRot} pets, and holds another number.");
        }
    }

    private void Arrive(GameHandler hub)
    {
        tally.Count("island: visits");
        (visited, carried, placed) = (hub, [], [.. hub.Pf.PlayerBase.AllBrainRots]);
        loose.Clear();
        account ??= Herd.OwnedOn(hub);

        hub.SellBtn.Require<Button>().Clicked += () => saleAsked = true;
        hub.DiscardButton.Require<Button>().Clicked += () => discardAsked = true;
        hub.Fusionmachine.Fused += result =>
        {
            tally.Count("island: fusions");
            if (inFuser.Count != 2)
                BrokenPromiseException.Throw($"A fusion took {inFuser.Count} pets.");
            // These are the pets seen at the last check. Fusing kinds 1 and 2 into 3 books -1, -1
            // and +1.
            inFuser.ForEach(pet => account.Add(pet.Kind, -1));
            account.Add(result);
        };
        Stage.Find<ArrowTrigger>()!.Paid += prize =>
        {
            tally.Count("island: spins");
            // BrainrotAmount is used as a kind here, and one pet of that kind is added.
            if (prize.Rewardtype != RewardType.Cash)
                account.Add(prize.BrainrotAmount);
        };
    }

    private void BookBase(GameHandler hub)
    {
        List<AI_Info> now = hub.Pf.PlayerBase.AllBrainRots;
        if (now.SequenceEqual(placed))
            return;

        tally.Count("island: placements", now.Except(placed).Count());
        if (saleAsked && placed.Except(now).FirstOrDefault() is { } sold)
        {
            tally.Count("island: sales");
            account!.Add(sold.Kind, -1);
        }

        // A copy, because the game's own list compared with itself would show no change.
        placed = [.. now];
    }

    private void BookHands(GameHandler hub, Herd surplus)
    {
        List<AI_Info> inHand = [.. hub.Pf.Carried.Where(pet => !pet.IsFromInventory)], loot = [.. RivalsLoot(hub)];
        List<AI_Info> held = [.. inHand, .. loot, .. inFuser, .. placed];
        if (held.Distinct().Count() != held.Count)
            BrokenPromiseException.Throw("A pet was doubled: it is in two places at once.");

        List<AI_Info> missing = [.. carried.Except(inHand)];
        // These have stopped being wild. One is credited only if the game holds more of its kind
        // than the account: a surplus of 1 drops to 0 and the account grows by 1. Without a
        // surplus it just left the world.
        foreach (AI_Info pet in loose.Where(pet => pet.Live is null || inFuser.Contains(pet) || placed.Contains(pet)).ToList())
        {
            loose.Remove(pet);
            if (surplus[pet.Kind] <= 0)
                continue;

            tally.Count("island: brainrots brought home");
            surplus.Add(pet.Kind, -1);
            account!.Add(pet.Kind);
            missing.Remove(pet);
        }

        foreach (AI_Info pet in missing)
            tally.Count($"island: brainrots {WhyTaken(hub, loot) ?? throw Lost(pet)}");
        foreach (AI_Info pet in inHand.Except(carried))
            tally.Count(pet == dug ? "island: digs" : "island: picks");

        carried = inHand;
        // Remembers the brainrot after the digger has let go of it, so that it counts as a dig
        // once it is in the hands.
        dug = hub.Pf.Digger.CurrentBrainrot?.Require<AI_Info>() ?? dug;
        AI_Info? offered = hub.CurrentPet?.Require<AI_Info>() is { IsFreeToTake: true } wild ? wild : null;
        loose.UnionWith(inHand.Concat(loot).Append(dug.Live).Append(offered).OfType<AI_Info>());
    }

    /// <summary>
    /// The first reason that fits is counted, and null makes BookHands throw. The rival's case
    /// needs carried to be still the list of the last check.
    /// </summary>
    private string? WhyTaken(GameHandler hub, List<AI_Info> loot) =>
        discardAsked ? "discarded"
        : hub.Pf.GotHit ? "washed away"
        : carried.Intersect(loot).Any() ? "lost to a rival"
        : hub.State is PlayerState.HoldingShovel or PlayerState.HoldingWeapon ? "dropped for a tool"
        : null;

    private static BrokenPromiseException Lost(AI_Info pet) =>
        new($"A carried brainrot of kind {pet.Kind} was lost for no reason.");
}
