namespace Spadetide.Game.World.Digging;

// What a dig yields is drawn one dig ahead.
public sealed partial class DiggingHandler
{
    private const int StrokesForCommon = 10, StrokesPerRarity = 5;

    /// <summary>A luck of at least this, given with a rarity, forces that rarity.</summary>
    public const float ForcingLuck = 100;

    private static readonly float[] BaseWeights = [50, 30, 10, 6, 2, 0.5f, 0.3f, 0.1f, 0.05f, 0.05f];

    public float CurrentLuck { get; private set; }

    /// <summary>Luck from the perk.</summary>
    public float BaseLuck { get; private set; }

    /// <summary>Luck from the dig area.</summary>
    public float setDiggingLuck { get; private set; }

    public bool forceCategoryMode => forcedCategoryIndex >= 0;

    public int forcedCategoryIndex { get; private set; } = -1;

    public int nextCategory { get; private set; } = -1;

    public int nextObjectID { get; private set; } = -1;

    public int nextClicksRequired { get; private set; }

    public bool hasNextDigReady { get; private set; }

    public static int GetCategoryMin(int rarity) => Kinds.Lowest(rarity);

    /// <summary>The bound that draws stay below.</summary>
    public static int GetCategoryMax(int rarity) => Kinds.Top(rarity);

    /// <summary>Luck thins out the three lowest rarities and favours the rest, the more the rarer.</summary>
    public static float[] RarityWeights(float luck) =>
        [.. BaseWeights.Select((weight, rarity) => weight * MathF.Max(0.05f, MathF.Max(luck, 0.1f) * (rarity / 9f - 0.3f) + 1))];

    public int GetLuckyCategory()
    {
        if (forceCategoryMode)
            return forcedCategoryIndex;

        float[] weights = RarityWeights(CurrentLuck);
        return WeightedDraw.IndexAt(weights, Rng.Range(0, WeightedDraw.Total(weights))) ?? 0;
    }

    /// <summary>Sets the area's luck or forces a rarity. Either replaces the dig that was prepared.</summary>
    public void SetDiggingLuck(float value, int categoryIndex)
    {
        bool forces = value >= ForcingLuck && categoryIndex is >= 0 and < Kinds.RarityCount;
        forcedCategoryIndex = forces ? categoryIndex : -1;
        setDiggingLuck = forces ? 0 : value;
        CurrentLuck = forces ? 0 : BaseLuck + value;
        PrepareNextDigData();
    }

    /// <summary>Sets the perk's luck. The dig that was prepared keeps its draw.</summary>
    public void SetBaseLuck(float value)
    {
        BaseLuck = value;
        RecalculateLuck();
    }

    public void RecalculateLuck() => CurrentLuck = BaseLuck + setDiggingLuck;

    public void PrepareNextDigData()
    {
        nextCategory = GetLuckyCategory();
        nextObjectID = Kinds.DrawWild(nextCategory);
        nextClicksRequired = StrokesForCommon + nextCategory * StrokesPerRarity;
        hasNextDigReady = true;
    }

    public void ApplyNextDigData()
    {
        if (!hasNextDigReady)
            return;

        (CurrentObjectID, CurrentCategory, ClickesRequired) = (nextObjectID, nextCategory, nextClicksRequired);
        hasNextDigReady = false;
        Log.Info($"NEXT DIG READY: {Description}");
    }
}
