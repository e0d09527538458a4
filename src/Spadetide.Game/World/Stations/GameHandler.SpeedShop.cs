using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Hub;

// The speed shop. Offer i sells i + 1 levels.
public sealed partial class GameHandler
{
    private const string SpeedAdsKey = "SpeedReward";

    /// <summary>The shop's panel.</summary>
    public required Entity EggsSelection { get; init; }

    /// <summary>One for each offer; child 0 is its price.</summary>
    public required IReadOnlyList<Entity> SpeedUpgradesBuyBtns { get; init; }

    /// <summary>One for each offer; child 0 is the label of ads watched.</summary>
    public required IReadOnlyList<Entity> SpeedUpgradesRewardedBuyBtns { get; init; }

    /// <summary>One for each offer; child 0 is the speed now and child 2 the speed after it.</summary>
    public required IReadOnlyList<Entity> SpeedStats { get; init; }

    /// <summary>Badges for the last level.</summary>
    public required IReadOnlyList<Entity> MaxSpeed { get; init; }

    /// <summary>The ads that each offer takes.</summary>
    public required IReadOnlyList<int> RewardAdToBuySpeed { get; init; }

    public required Text CurrentSpeedTxt { get; init; }

    /// <summary>Played when levels are added, whether coins or ads paid for them.</summary>
    public required AudioClip SpeedRaisedSound { get; init; }

    /// <summary>Is given the player when levels are added, for the shop to put on its show.</summary>
    public Action<Entity>? SpeedRaised { get; init; }

    /// <summary>The offer that an ad is being watched for.</summary>
    public int currentspeedidx { get; private set; }

    public void InitializeSpeedUpgrades()
    {
        EnergySystem speed = Pf.EnergySystem;
        CurrentSpeedTxt.Value = $"{speed.GetCurrentSpeedNumber()}";
        for (int i = 0; i < SpeedStats.Count; i++)
        {
            SpeedStats[i].Label(0).Value = CurrentSpeedTxt.Value;
            SpeedStats[i].Label(2).Value = $"{speed.GetFutureSpeedNumber(i + 1)}";
        }

        if (speed.IsSpeedMaxed())
        {
            MaxSpeed.SetAllShown(true);
            SpeedUpgradesBuyBtns.SetAllShown(false);
            SpeedUpgradesRewardedBuyBtns.SetAllShown(false);
            return;
        }

        for (int i = 0; i < SpeedUpgradesBuyBtns.Count; i++)
        {
            SpeedUpgradesBuyBtns[i].Label(0).Value = StaticVariables.ChangeIntToCurrencyFormat(speed.OfferPrice(i + 1));
            SpeedUpgradesRewardedBuyBtns[i].Label(0).Value = $"{Prefs.GetInt(SpeedAdsKey.Numbered(i))}/{RewardAdToBuySpeed[i]}";
        }
    }

    /// <summary>Also the last step of the tutorial, whether or not the coins suffice.</summary>
    public void PurchaseOnexSpeed()
    {
        CheerSpeed(Pf.EnergySystem.BuySpeed1x());
        if (MyTutorial)
            EndTutorial();
    }

    public void PurchaseTwoxSpeed() => CheerSpeed(Pf.EnergySystem.BuySpeed2x());

    public void PurchaseThreexSpeed() => CheerSpeed(Pf.EnergySystem.BuySpeed3x());

    public void PurchaseSpeedUpgrade() => Pf.EnergySystem.BuySpeedUpgrade();

    public void BuyRewrdedSpeed(int i)
    {
        if (!showRewardedAdForClicked)
            currentspeedidx = i;
        ClickAndRequest(rewardedAdRewardType.SpeedReward);
    }

    public void CallBackSpeedRewarded()
    {
        string key = SpeedAdsKey.Numbered(currentspeedidx);
        if (Prefs.Increase(key) >= RewardAdToBuySpeed[currentspeedidx])
        {
            CheerSpeed(Pf.EnergySystem.BuyOffer(currentspeedidx + 1, isfree: true));
            Prefs.SetInt(key, 0);
        }

        InitializeSpeedUpgrades();
    }

    /// <summary>A refused or pointless offer passes in silence, beside its notice.</summary>
    private void CheerSpeed(bool bought)
    {
        if (bought)
            Cheer(SpeedRaisedSound, SpeedRaised);
    }

    public void ToggleFastSpeed()
    {
        Pf.EnergySystem.ToggleNormalSpeed();
        PlayClickSound();
    }
}
