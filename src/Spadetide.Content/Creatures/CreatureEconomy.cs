namespace Spadetide.Content.Creatures;

/// <summary>What brainrots earn and cost, in numbers that read well on a label.</summary>
internal static class CreatureEconomy
{
    private const double GrowthPerRarity = 4;
    private const double SecondsToPayOff = 60;

    // A rarity with more than twelve kinds overlaps the poorest of the next, so its best finds stay worth keeping.
    private static readonly double[] CommonEarnings = [5, 6, 7, 8, 9, 10, 11, 12, 14, 15, 17, 19, 20, 21, 22, 24];

    /// <param name="rarity">From 0.</param>
    /// <param name="rank">The kind's place within its rarity, from 1.</param>
    public static double EarningPerSecond(int rarity, int rank) =>
        ToTwoDigits(CommonEarnings[rank - 1] * Math.Pow(GrowthPerRarity, rarity));

    public static double Price(double earningPerSecond) => ToTwoDigits(earningPerSecond * SecondsToPayOff);

    private static double ToTwoDigits(double amount)
    {
        double step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(amount)) - 1));
        return Math.Round(amount / step) * step;
    }
}
