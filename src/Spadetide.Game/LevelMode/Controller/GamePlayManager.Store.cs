using Spadetide.Game.Frontend.Shared;

namespace Spadetide.Game.LevelMode;

// Where the level's store differs from the menu's: a chosen character steps onto the field at once.
public sealed partial class GamePlayManager
{
    public override void GetFreeCoins(int num)
    {
        Click();
        RequestReward(nameof(rewardedAdRewardType.getFreeCoinsReward), num);
    }

    /// <summary>Chooses an owned character, or asks for an ad toward a locked one.</summary>
    public override void GetPlayer(int num)
    {
        if (Unlockables.Characters.IsOwned(num))
        {
            SelectPlayer(num);
            return;
        }

        Click();
        if (Unlockables.Characters.IsLocked(num))
            RequestReward(nameof(rewardedAdRewardType.getPlayerReward), num);
    }

    protected override void AddCoins(double amount) => UpdateCoins(amount);

    protected override string CharacterAdLabel(int character) =>
        Store.storeCharacterAdsCount[character] < 2 ? "WATCH\nAD" : $"WATCH\nAD : {Store.CharacterProgress(character)}";

    protected override void OnCharacterChosen(int character)
    {
        UpdateCharacterImages();
        playerInfo.ChangePlayerModel(character);
    }

    private void CountCharacterAd(int character)
    {
        if (Unlockables.Characters.CountAd(character, Store.storeCharacterAdsCount[character]))
        {
            Unlockables.Characters.Unlock(character);
            SelectPlayer(character);
        }

        CheckStoreBtns(StoreShelves.CharacterTab);
    }
}
