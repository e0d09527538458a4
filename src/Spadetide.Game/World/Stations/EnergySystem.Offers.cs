/*
 * Prices and sells speed levels. Every purchase goes through BuyOffer, which takes payment, raises
 * the level, applies the new speed and saves, in that order.
 */
namespace Spadetide.Game.World.Stations;

// Levels are sold one, two or three at a time. The larger offers cost that many times the sum of their levels.
public sealed partial class EnergySystem
{
    private const double FirstLevelPrice = 5000;
    private const double PriceGrowth = 1.35;

    public double GetPriceFor1xSpeed() => OfferPrice(1);

    public double GetPriceFor2xSpeed() => OfferPrice(2);

    public double GetPriceFor3xSpeed() => OfferPrice(3);

    public double OfferPrice(int levels) => GetPriceForSpeedBulk(levels, penaltyMultiplier: levels);

    public bool BuySpeed1x(bool isfree = false) => BuyOffer(1, isfree);

    public bool BuySpeed2x(bool isfree = false) => BuyOffer(2, isfree);

    public bool BuySpeed3x(bool isfree = false) => BuyOffer(3, isfree);

    /// <summary>One level without payment.</summary>
    public void BuySpeedUpgrade() => BuySpeed1x(isfree: true);

    /// <summary>True when levels were added.</summary>
    public bool BuyOffer(int levels, bool isfree)
    {
        // Checked before payment, so a maxed player is not charged.
        if (IsSpeedMaxed())
            return false;

        if (!isfree && !Hub.TryPay(OfferPrice(levels)))
        {
            Hub.EggsSelection.Hide();
            return false;
        }

        // Raised only after paying, because OfferPrice starts from the current level. The cap
        // keeps the level within MaxSpeedUpgrades.
        SpeedUpgradeLevel += Math.Min(levels, GetRemainingSpeedUpgrades());
        ApplySpeedFromUpgrades();
        SaveData();
        return true;
    }

    private static double GetBaseSpeedUpgradePrice(int level) => Math.Ceiling(FirstLevelPrice * Math.Pow(PriceGrowth, level));

    /// <summary>
    /// From level 0, two levels cost 2 * (5000 + 6750) = 23500. With no levels left the price is
    /// double.MaxValue, and only levels that remain enter the sum.
    /// </summary>
    private double GetPriceForSpeedBulk(int requestedCount, double penaltyMultiplier)
    {
        int count = Math.Min(requestedCount, GetRemainingSpeedUpgrades());
        return count < 1
            ? double.MaxValue
            : Math.Ceiling(penaltyMultiplier * Enumerable.Range(SpeedUpgradeLevel, count).Sum(GetBaseSpeedUpgradePrice));
    }
}
