/*
 * Maps the luck type of a dig area to a label, a colour and the luck or forced rarity for the
 * digger that works there. SetLuck serves the player, updating the HUD label and touching the
 * digger just when forcing begins or must end, while SetEnemyLuck passes the table's values
 * straight to a rival's digger.
 */
using Spadetide.Game.World.Digging;

namespace Spadetide.Game.World.Hub;

public sealed partial class ObjectTrigger
{
    private const int NotForced = -1;

    // By LuckType. Rivals' diggers get the luck or the forced rarity; the player's is forced only in the first islet.
    private static readonly LuckZone[] LuckZones =
    [
        new("COMMON", Color.FromBytes(0, 255, 0), RivalLuck: 1),
        new("RARE", Color.FromBytes(0, 0, 255), RivalLuck: 1.5f),
        new("EPIC", Color.FromBytes(160, 32, 240), RivalLuck: 2),
        new("LEGENDARY", Color.FromBytes(255, 235, 4), RivalLuck: 2.5f),
        new("MYTHIC", Color.FromBytes(255, 0, 0), RivalLuck: 2.75f),
        new("MYTHIC LUCKY", Color.FromBytes(139, 0, 0), RivalLuck: 3),
        new("BRAINROT GOD", Color.FromBytes(255, 255, 255), RivalRarity: 5, PlayerRarity: 5),
        new("SECRET", Color.FromBytes(255, 235, 205), RivalRarity: 6),
        new("SECRET LUCKY", Color.FromBytes(255, 235, 205), RivalRarity: 8),
    ];

    /// <summary>Role: a dig area.</summary>
    public bool ShovelTrigger { get; init; }

    public LuckType Luck { get; init; }

    public void SetLuck(LuckType luck)
    {
        LuckZone zone = LuckZones[(int)luck];
        Hub.SetLuck(zone.Label, zone.Color);

        DiggingHandler digger = Hub.Pf.Digger;
        // Outside a forcing zone, a digger that is not forced is left alone, because
        // SetDiggingLuck would throw away its prepared draw.
        if (zone.PlayerRarity != NotForced)
            digger.SetDiggingLuck(DiggingHandler.ForcingLuck, zone.PlayerRarity);
        else if (digger.forceCategoryMode)
            digger.SetDiggingLuck(0, NotForced);
    }

    public void SetEnemyLuck(LuckType luck, DiggingHandler digger) =>
        digger.SetDiggingLuck(LuckZones[(int)luck].RivalLuck, LuckZones[(int)luck].RivalRarity);

    /// <summary>
    /// RivalLuck defaults to the forcing value, so a row that names just a rarity forces it: SECRET
    /// passes 100 and 6.
    /// </summary>
    private sealed record LuckZone(
        string Label, Color Color, float RivalLuck = DiggingHandler.ForcingLuck, int RivalRarity = NotForced, int PlayerRarity = NotForced);
}
