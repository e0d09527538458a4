namespace Spadetide.Game.Frontend.Shared;

/// <summary>What the store gives for a number of rewarded ads. Only one without weapons can be earned again.</summary>
public sealed record Bundle(double Coins, IReadOnlyList<int> Weapons, int? ChosenWeapon = null)
{
    /// <summary>Null for a number that has no bundle, such as 0.</summary>
    public static Bundle? Numbered(int number) => number switch
    {
        1 => new(50_000, []),
        2 => new(150_000, [11, 27, 28], ChosenWeapon: 27),
        3 => new(300_000, [3, 4, 14], ChosenWeapon: 4),
        _ => null,
    };
}
