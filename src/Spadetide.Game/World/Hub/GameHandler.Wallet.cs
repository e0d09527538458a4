namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    public double totalCoins { get; private set; }

    public required IReadOnlyList<Text> coinsTexts { get; init; }

    /// <summary>The notice for a balance that is too small.</summary>
    public required Entity noEnoughCoin { get; init; }

    /// <summary>The only way that coins change on the island. A payment is a negative amount.</summary>
    public void UpdateCoins(double amount)
    {
        SavedGame.Coins += amount;
        totalCoins = SavedGame.Coins;
        SoundController.instance?.PlayEffect(SoundController.instance.coinsAudioClip);
        Pf.CashParticle.Play();
        foreach (Text label in coinsTexts)
            label.Value = StaticVariables.ChangeIntToCurrencyFormat(totalCoins);
    }

    /// <summary>Pays the price, or shows the notice and changes nothing.</summary>
    public bool TryPay(double price)
    {
        if (SavedGame.Coins < price)
        {
            noEnoughCoin.Show();
            return false;
        }

        UpdateCoins(-price);
        return true;
    }
}
