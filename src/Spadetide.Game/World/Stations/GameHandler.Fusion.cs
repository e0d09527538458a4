/*
 * Connects the fusion machine to its panel and notices. The player puts pets in at the left or
 * right spot, and AgreeToFuse asks the machine to try them. TurnOnFusionPnl fills the panel from
 * the two pets and the machine's planned result, and stores the price in currentPrice.
 * FuseBrainRot then charges that stored price, while RefuseFusing calls it off. The spot comes
 * from CurrentTriggerObj, and without one the side actions leave the machine alone.
 */
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    public required FusionMachine Fusionmachine { get; init; }

    public required Entity FusionPanal { get; init; }

    public required Text FusionPrice { get; init; }

    public required Image LeftPetImg { get; init; }

    public required Image RightPetImg { get; init; }

    public required Image FusedPetImg { get; init; }

    public required Text FusionCatagory { get; init; }

    public required Entity PutInFusionBtn { get; init; }

    public required Entity FuseBtn { get; init; }

    public required Entity TakeBackBtn { get; init; }

    /// <summary>The notice that the two rarities differ.</summary>
    public required Entity CantFuseError { get; init; }

    /// <summary>The notice for every other refusal; the first label in it takes the reason.</summary>
    public required Entity PickPetForFuseError { get; init; }

    /// <summary>The price shown on the panel.</summary>
    public double currentPrice { get; private set; }

    public void EnableSide()
    {
        if (CurrentTriggerObj is { } spot)
            Fusionmachine.EnableSide(spot.FusionSide);
    }

    public void DisableAll() => Fusionmachine.TurnOnIndicator(FusionMachine.NoIndicator);

    public void PutInTheFusion()
    {
        if (CurrentTriggerObj is not { } spot)
            return;

        // An empty hand brings up the notice at any spot, the middle one included; with a pet in
        // hand, the middle spot does nothing.
        if (Pf.BrainRotInHand?.Require<AI_Info>() is not { } pet)
            ShowFusionError("PICK PET TO PUT IN FUSER");
        else if (spot.FusionSide != FusionSide.Mid)
            Fusionmachine.PutPet(spot.FusionSide == FusionSide.Left ? PutType.Left : PutType.Right, pet);
    }

    public void TakePetBack()
    {
        Click();
        if (CurrentTriggerObj is { } spot)
            Fusionmachine.TakeBack(spot.FusionSide);
        // The button goes away even when there is no current spot and nothing was taken back.
        TakeBackBtn.Hide();
    }

    public void AgreeToFuse()
    {
        Click();
        Fusionmachine.TryFuseThePets();
    }

    /// <summary>
    /// Reads randomAI and spawnCategoryIndex from the machine, so both must hold the planned result
    /// before this is called.
    /// </summary>
    public void TurnOnFusionPnl(AI_Info left, AI_Info right)
    {
        FusionPanal.Show();
        // Only the left pet's category sets the price; the right one is used just for its picture.
        currentPrice = Fusionmachine.FusionPrices[(int)left.category];
        FusionPrice.Value = "Price: " + StaticVariables.ChangeIntToCurrencyFormat(currentPrice);
        LeftPetImg.Sprite = LoadPetSprite(left.Kind);
        RightPetImg.Sprite = LoadPetSprite(right.Kind);
        FusedPetImg.Sprite = LoadPetSprite(Fusionmachine.randomAI);
        FusionCatagory.Value = ((PetRarity)Fusionmachine.spawnCategoryIndex).ToString();
        FusionCatagory.Color = textColors[Fusionmachine.spawnCategoryIndex];
    }

    /// <summary>Nothing is paid unless the fusion can really happen.</summary>
    public void FuseBrainRot()
    {
        Click();
        FusionPanal.Hide();
        // Coins equal to the price are enough: with a price of 500, 500 coins pass and 499 go to
        // NoEnoughCoins. If the coins suffice but CanFuse says no, the panel just closes and
        // nothing is charged.
        if (SavedGame.Coins < currentPrice)
        {
            Fusionmachine.NoEnoughCoins();
        }
        else if (Fusionmachine.CanFuse())
        {
            UpdateCoins(-currentPrice);
            Fusionmachine.Fuse();
        }
    }

    public void RefuseFusing()
    {
        Click();
        Fusionmachine.NoFuse();
        FusionPanal.Hide();
    }

    public void ShowFusionError(string message)
    {
        // The reason is written before the notice is shown, so an old message doesn't appear
        // first.
        PickPetForFuseError.GetInChildren<Text>()?.Value = message;
        ShowFusionNotice(PickPetForFuseError);
    }

    public void ShowRarityMismatch() => ShowFusionNotice(CantFuseError);

    /// <summary>A new notice replaces the last one, and gets its full time on screen.</summary>
    private void ShowFusionNotice(Entity notice)
    {
        // Both are hidden, even the one about to be shown, so a repeated notice is switched off
        // and on again.
        EntityLists.Hide(PickPetForFuseError, CantFuseError);
        notice.Show();
    }
}
