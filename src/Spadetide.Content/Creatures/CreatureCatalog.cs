/*
 * Joins the creature lists of all ten rarities into one sequence and indexes it by kind, so
 * callers can walk every creature or look one up.
 */
using System.Collections.Frozen;
using Spadetide.Content.Creatures.Recipes;

namespace Spadetide.Content.Creatures;

public static class CreatureCatalog
{
    /// <summary>Every brainrot, in order of kind.</summary>
    public static readonly IReadOnlyList<Creature> All =
    [
        .. Common.All, .. Rare.All, .. Epic.All, .. Legendary.All, .. Mythic.All, .. MythicLucky.All,
        .. BrainrotGod.All, .. BrainrotGodLucky.All, .. Secret.All, .. SecretLucky.All,
    ];

    /// <summary>
    /// Has to stay below All, because static fields are initialised in the order they are written.
    /// Two creatures with the same kind make this throw.
    /// </summary>
    private static readonly FrozenDictionary<int, Creature> ByKind = All.ToFrozenDictionary(creature => creature.Kind);

    /// <summary>
    /// Gives null for a kind that none of the lists holds.
    /// </summary>
    public static Creature? Find(int kind) => ByKind.GetValueOrDefault(kind);
}
