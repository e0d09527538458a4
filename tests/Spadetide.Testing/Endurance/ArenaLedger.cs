/*
 * Checks the level mode by comparing successive censuses of who holds which brainrot. Each Check
 * explains the differences since the previous one as purchases, thefts, sales or lost loot, counts
 * them in the tally, and throws when no explanation fits. A new level is first compared with the
 * end of the last, then becomes the new starting point.
 */
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Endurance;

/// <summary>
/// Follows every owned brainrot of the level mode. One enters by a purchase and leaves by a sale, or when a thief has nowhere to
/// put it. In between it is in exactly one place, and each level opens with the bases as the last one left them.
/// </summary>
public sealed class ArenaLedger(Tally tally)
{
    private GamePlayManager? visited;
    /// <summary>
    /// The census of the previous Check, keyed by object, so two brainrots of one kind stay apart.
    /// </summary>
    private Dictionary<AI_Info, Place> places = [];
    private bool saleAsked, wasOver;

    public void Check()
    {
        if (GamePlayManager.instance is not { } level)
            return;

        Dictionary<AI_Info, Place> now = Census(level.envInfo);
        // Arrive makes this census the previous one too, so the brainrots a level opens with are
        // not booked as purchases below.
        if (level != visited)
            Arrive(level, now);

        foreach ((AI_Info brainrot, Place place) in now)
        {
            if (!places.TryGetValue(brainrot, out Place before))
                BookPurchase(brainrot, place);
            else if (place.IsCarried && !before.IsCarried)
                tally.Count(place.Home.IsPlayers ? "levels: thefts by the player" : "levels: thefts by rivals");
        }

        foreach ((AI_Info brainrot, Place before) in places.Where(entry => !now.ContainsKey(entry.Key)))
            BookLoss(brainrot, before);

        // The end is counted only on the Check where IsOver turns true. Clearing saleAsked lets a
        // click explain only losses found by the next Check.
        if (level.IsOver && !wasOver)
            tally.Count(level.gameWin ? "levels: won" : "levels: failed");
        (places, saleAsked, wasOver) = (now, false, level.IsOver);
    }

    private static Dictionary<AI_Info, Place> Census(EnvInfo arena)
    {
        Dictionary<AI_Info, Place> found = [];
        foreach (BaseInfo home in arena.AllBases)
        {
            foreach (AI_Info? brainrot in home.aiInfos)
                Note(brainrot, new Place(home, IsCarried: false));
            // Loot is booked under its carrier's own base, not the one it was taken from; that is
            // how Check tells the player's thefts from the rivals'.
            Note(home.triggerCharacter!.Loot, new Place(home, IsCarried: true));
        }

        return found;

        void Note(AI_Info? brainrot, Place place)
        {
            // Empty spots are passed over. TryAdd fails when the same object was already found in
            // another spot or in someone's hands.
            if (brainrot.Live is { } live && !found.TryAdd(live, place))
                BrokenPromiseException.Throw($"A brainrot of kind {live.Kind} was doubled: it is in two places at once.");
        }
    }

    private static Herd HerdOf(BaseInfo home)
    {
        var herd = new Herd();
        foreach (AI_Info brainrot in home.aiInfos.OfType<AI_Info>())
            herd.Add(brainrot.Kind);
        return herd;
    }

    /// <summary>
    /// A null entry is a free spot. With no base at all the comparison is null == false, so the
    /// answer is not full.
    /// </summary>
    private static bool IsFull(BaseInfo? home) => home?.aiInfos.Contains(null) == false;

    private void Arrive(GamePlayManager level, Dictionary<AI_Info, Place> now)
    {
        tally.Count("levels: played");
        // This must run before the next line, as it needs the last level and its final census.
        if (visited is not null)
            CompareWithLastLevel(visited.envInfo, level.envInfo);
        (visited, places, wasOver) = (level, now, false);
        level.sellBtn.Require<Button>().Clicked += () => saleAsked = true;
    }

    // The last level's objects are destroyed, but still tell how it ended.
    private void CompareWithLastLevel(EnvInfo last, EnvInfo arena)
    {
        foreach ((AI_Info loot, Place place) in places.Where(entry => entry.Value.IsCarried))
        {
            // Loot still carried at the end must have landed in some base, unless the carrier's
            // base had no free spot for it.
            if (!last.AllBases.Any(home => home.aiInfos.Contains(loot)) && !IsFull(place.Home))
                BrokenPromiseException.Throw($"A carried brainrot of kind {loot.Kind} was lost with its level.");
        }

        // Bases are paired by their order and compared by kinds, since a new level has new
        // objects.
        foreach ((BaseInfo before, BaseInfo home) in last.AllBases.Zip(arena.AllBases))
        {
            if (HerdOf(home).Without(HerdOf(before)) is { IsEmpty: false } change)
                BrokenPromiseException.Throw($"Base {home.OwnerNumber} has changed between levels: {change}.");
        }
    }

    private void BookPurchase(AI_Info brainrot, Place place)
    {
        // A newcomer without a supply point cannot have been bought, so it must be a copy.
        if (brainrot.SupplyPoint is null)
            BrokenPromiseException.Throw($"A brainrot of kind {brainrot.Kind} was doubled: it never was on the market.");
        tally.Count(place.Home.IsPlayers ? "levels: purchases by the player" : "levels: purchases by rivals");
    }

    private void BookLoss(AI_Info brainrot, Place before)
    {
        // Rivals sell without a click, so a loss from their spots passes as a sale. From the
        // player's base it needs a click since the last Check.
        bool sold = !before.IsCarried && (saleAsked || !before.Home.IsPlayers);
        // Loot may vanish only if the carrier's base or the brainrot's baseInfoOld is full.
        bool homeless = before.IsCarried && (IsFull(before.Home) || IsFull(brainrot.baseInfoOld));
        // A brainrot that is still live but in no place is a breach, even where a sale would
        // explain its absence.
        if (brainrot.Live is not null || !(sold || homeless))
            BrokenPromiseException.Throw($"A brainrot of kind {brainrot.Kind} was lost from base {before.Home.OwnerNumber}.");
        tally.Count(sold ? "levels: sales" : "levels: loot without a spot");
    }

    private readonly record struct Place(BaseInfo Home, bool IsCarried);
}
