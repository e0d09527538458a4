namespace Spadetide.Game.Foundation;

/// <summary>A brainrot's kind is its rarity times 100 plus its number within that rarity, counted from 1.</summary>
public static class Kinds
{
    public const int RarityCount = 10;

    private static readonly int[] TopKinds = [12, 112, 212, 312, 412, 516, 615, 712, 816, 913];

    public static int Lowest(int rarity) => Known(rarity) * 100 + 1;

    /// <summary>The last kind of a rarity. It is never found in the ground; only fusion makes it.</summary>
    public static int Top(int rarity) => TopKinds[Known(rarity)];

    /// <summary>One of the kinds of that rarity that occur in the wild.</summary>
    public static int DrawWild(int rarity) => Rng.Range(Lowest(rarity), Top(rarity));

    public static IEnumerable<int> Wild(int rarity) => Enumerable.Range(Lowest(rarity), Top(rarity) - Lowest(rarity));

    /// <summary>Whether a brainrot of this kind exists, fusion-only kinds included.</summary>
    public static bool Exists(int kind) => kind / 100 is >= 0 and < RarityCount && kind >= Lowest(kind / 100) && kind <= Top(kind / 100);

    public static string TemplatePath(int kind) => "AI/".Numbered(kind);

    public static string PicturePath(int kind) => "Sprites/".Numbered(kind);

    private static int Known(int rarity) => rarity is >= 0 and < RarityCount ? rarity : RarityCount - 1;
}
