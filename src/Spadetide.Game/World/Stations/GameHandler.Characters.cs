/*
 * Runs the character picker, where a character is unlocked by coins or by watching ads and then
 * worn. InitializeCharacterSelection binds the buttons and puts on the saved choice. A press
 * either selects an owned character or asks for an ad, and currentPlayer remembers who that ad is
 * for. Both ways of unlocking end in UnlockCharacter, which selects the character and redraws the
 * buttons.
 */
namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    /// <summary>One body for each character; only the chosen one shows.</summary>
    public required IReadOnlyList<Entity> Avatars { get; init; }

    public required Entity CharacterSelection { get; init; }

    /// <summary>One for each character; child 2 is its buy button and child 3 its ad button, each labelled by its child 0.</summary>
    public required IReadOnlyList<Button> CharacterSelectBtns { get; init; }

    public required IReadOnlyList<double> Prices { get; init; }

    public required IReadOnlyList<int> AdToWacthForCharacters { get; init; }

    public required Sprite SelectedCharacterImg { get; init; }

    public required Sprite UnselectedCharacterImg { get; init; }

    /// <summary>The character that an ad is being watched for.</summary>
    public int currentPlayer { get; private set; }

    private int ChosenCharacter => SavedGame.Choice(StaticVariables.PlayerSelected, Avatars.Count);

    public void InitializeCharacterSelection()
    {
        foreach ((int i, Button button) in CharacterSelectBtns.Index())
        {
            // Each pass has its own i, so the three handlers keep the index of their own button.
            button.Bind(() => OnCharacterPressed(i));
            button.Entity.Child(2).Require<Button>().Bind(() => BuyCharacter(i));
            button.Entity.Child(3).Require<Button>().Bind(() => WatchAdForCharacter(i));
            RefreshCharacterUI(i);
        }

        EquipCharacter(ChosenCharacter);
    }

    public void RefreshCharacterUI(int i)
    {
        Button button = CharacterSelectBtns[i];
        Entity buy = button.Entity.Child(2), watch = button.Entity.Child(3);
        // The highlight follows the saved choice, not i, so the choice must be up to date before a
        // redraw.
        button.SetPicture(i == ChosenCharacter ? SelectedCharacterImg : UnselectedCharacterImg);
        buy.Shown = watch.Shown = !Unlockables.Characters.IsOwned(i);
        buy.Label(0).Value = StaticVariables.PriceText(Prices[i]);
        watch.Label(0).Value = Unlockables.Characters.Progress(i, AdToWacthForCharacters[i]);
    }

    public void EquipCharacter(int i)
    {
        Avatars.ShowOnly(i);
        Pf.SelectPlayerSkin(i);
    }

    public void OnCharacterPressed(int i)
    {
        if (Unlockables.Characters.IsOwned(i))
            SelectCharacter(i);
        else
            WatchAdForCharacter(i);
    }

    public void SelectCharacter(int i)
    {
        EquipCharacter(i);
        Log.Info($"Character Selected: {i}");
        for (int character = 0; character < CharacterSelectBtns.Count; character++)
            RefreshCharacterUI(character);
    }

    public void WatchAdForCharacter(int i)
    {
        // While showRewardedAdForClicked is set, a press on another character leaves currentPlayer
        // alone, so the pending reward keeps its target.
        if (!showRewardedAdForClicked)
            currentPlayer = i;
        ShowRewardedAdFor(nameof(rewardedAdRewardType.getPlayerReward));
    }

    public void BuyCharacter(int i)
    {
        // A failed payment closes the whole selection panel; a successful one leaves it open with
        // the new character worn.
        if (TryPay(Prices[i]))
            UnlockCharacter(i);
        else
            CharacterSelection.Hide();
    }

    public void RewardedCallBack(int i)
    {
        if (Unlockables.Characters.CountAd(i, AdToWacthForCharacters[i]))
            UnlockCharacter(i);
        // Runs even when more ads are needed, since the progress label has to show the new count.
        RefreshCharacterUI(i);
    }

    private void UnlockCharacter(int i)
    {
        // Ownership comes first, because the redraw inside SelectCharacter reads it to hide the
        // buy and ad buttons.
        Unlockables.Characters.Unlock(i);
        SelectCharacter(i);
    }
}
