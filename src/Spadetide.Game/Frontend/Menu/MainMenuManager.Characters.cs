/*
 * Shows, buys and equips characters, and keeps the stage, the grid and the store in agreement.
 * Stepping on the stage sets playerNum and refreshes its buttons, while a grid press selects an
 * owned character or starts the rewarded ad for a locked one. Every route that settles on a
 * character ends in Choose, which stores it, shows its avatar and redraws the grid. The stored
 * choice and playerNum can differ, because the stage may show a locked character and a choice in
 * the grid or store leaves the stage as it is.
 */
namespace Spadetide.Game.Frontend.Menu;

// Characters are chosen in three places: on the stage, in the grid and in the store.
public sealed partial class MainMenuManager
{
    /// <summary>
    /// How long the selection panel stays hidden after a step to another character.
    /// </summary>
    private const float CameraMoveSeconds = 0.5f;

    public required CharacterStep Characters { get; init; }

    /// <summary>The character on the stage, which may be a locked one.</summary>
    public int playerNum { get; private set; }

    private int CharacterCount => playerSelectionMyPlayers.Count;

    private int ChosenCharacter => SavedGame.Choice(StaticVariables.PlayerSelected, CharacterCount);

    /// <param name="next">0 steps back.</param>
    public void NextPlayer(int next)
    {
        LoudClick();
        // Stepping back adds the count less one, because C# would give -1 for (0 - 1) % 5. With
        // five characters, back from 0 gives (0 + 4) % 5 = 4, and forward from 4 gives 0.
        ShowCharacter((playerNum + (next != 0 ? 1 : CharacterCount - 1)) % CharacterCount);
        // The buttons are already up to date when the panel returns, and cannot be pressed while
        // it is hidden.
        playerSelectionPanel.Hide();
        After(CameraMoveSeconds, EnablePnl);
    }

    public void EnablePnl() => playerSelectionPanel.Show();

    /// <summary>Merely showing an owned character chooses it.</summary>
    public void CheckPlayerSelectionBtns()
    {
        if (Unlockables.Characters.IsOwned(playerNum))
        {
            Characters.ShowButtons(owned: true);
            Choose(playerNum);
        }
        else if (Unlockables.Characters.IsLocked(playerNum))
        {
            Characters.ShowButtons(owned: false);
            playerSelectionBuyBtn.Label(0).Value = Store.CharacterPrice(playerNum);
            CharacterSelectLiveWatchtxt.Value = Store.CharacterProgress(playerNum);
        }
    }

    public void BuyPlayer()
    {
        Click();
        // The lock is tested first, so an owned character is not paid for again.
        if (Unlockables.Characters.IsLocked(playerNum)
            && !TryBuyCharacter(playerNum, playerSelectionDontHaveEnoughCoinsPanel))
            Log.Info("Don't Have Enough Coins");
        // Runs whether or not the purchase succeeded; if the character is now owned, this also
        // chooses it.
        CheckPlayerSelectionBtns();
    }

    public void InitializeCharacterSelection()
    {
        foreach ((int i, Button tile) in CharacterSelectBtns.Index())
        {
            // Each pass of the loop has its own i, so each handler keeps the number of its own
            // tile.
            tile.Bind(() => OnCharacterPressed(i));
            Characters.PriceButton(i).Require<Button>().Bind(() => BuyCharacter(i));
            Characters.AdButton(i).Require<Button>().Bind(() => RewardedCallForCharacter(i));
            RefreshCharacterUI(i);
        }

        EquipCharacter(ChosenCharacter);
    }

    public void RefreshCharacterUI(int i)
    {
        CharacterSelectBtns[i].SetPicture(ChosenCharacter == i ? SelectedCharacterImg : UnselectedCharacterImg);
        Entity price = Characters.PriceButton(i), ad = Characters.AdButton(i);
        price.Shown = ad.Shown = !Unlockables.Characters.IsOwned(i);
        price.Label(0).Value = Store.CharacterPrice(i);
        ad.Label(0).Value = Store.CharacterProgress(i);
        // Belongs to the character on the stage, not to tile i.
        CharacterSelectLiveWatchtxt.Value = Store.CharacterProgress(playerNum);
    }

    /// <summary>
    /// Changes only what is shown; Choose is what stores the choice.
    /// </summary>
    public void EquipCharacter(int i) => Avatars.ShowOnly(i);

    public void OnCharacterPressed(int i)
    {
        LoudClick();
        if (Unlockables.Characters.IsOwned(i))
            SelectCharacter(i);
        else
            RewardedCallForCharacter(i);
    }

    public void OnCharacterPressedLive() => OnCharacterPressed(playerNum);

    public void SelectCharacter(int i)
    {
        Choose(i);
        Log.Info($"Character Selected: {i}");
    }

    public void BuyCharacter(int i)
    {
        LoudClick();
        if (TryBuyCharacter(i, NotEnoughCoin))
            SelectCharacter(i);
    }

    /// <summary>
    /// Gives progress text only where the table holds 2 or more; a character with 1 there gets
    /// null.
    /// </summary>
    protected override string? CharacterAdLabel(int character) =>
        storeCharacterAdsCount[character] >= 2 ? Store.CharacterProgress(character) : null;

    protected override void OnCharacterChosen(int character) => Choose(character);

    private void ShowCharacter(int character)
    {
        // Set before the button check, which reads it to decide between Play and the two ways to
        // buy.
        playerNum = character;
        Showcase.Present(character);
        CheckPlayerSelectionBtns();
    }

    // Wherever the choice was made, the avatar and the grid show it.
    private void Choose(int character)
    {
        // Stored first, because each tile compares itself with the stored choice when it is
        // redrawn.
        Prefs.SetInt(StaticVariables.PlayerSelected, character);
        EquipCharacter(character);
        for (int i = 0; i < CharacterSelectBtns.Count; i++)
            RefreshCharacterUI(i);
    }
}
