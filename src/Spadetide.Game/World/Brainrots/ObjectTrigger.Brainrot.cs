using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Hub;

public sealed partial class ObjectTrigger
{
    // A dig keeps the hands for its find, so a brainrot reached meanwhile is offered only once the dig is over.
    private bool waitsForDig;

    private AI_Info? Brainrot => Entity.Get<AI_Info>();

    private static bool HandsAllowPick => Hub.Pf.HasHandForPick && (Hub.CanHold2Pets || Hub.CurrentPet is null);

    private void ReachBrainrot()
    {
        if (Brainrot is not { } brainrot)
            return;

        brainrot.PlayBrainRotSound();
        if (brainrot.IsFreeToTake)
        {
            if (HandsAllowPick)
                OfferPick();
            else
                waitsForDig = Hub.State == PlayerState.Shoveling;
        }
        else if (brainrot.HisBase is { MyBase: true })
        {
            brainrot.CollectMoney(true);
            brainrot.outline?.EnableOutline();
            if (Hub.State != PlayerState.HoldingPet)
                OfferSale(brainrot);
        }
    }

    private void StayAtBrainrot()
    {
        // The hands may fill or empty while the offer stands: with a dug brainrot, or a rival's loot.
        if (Hub.CurrentPet == Entity && Brainrot is { IsFreeToTake: true })
            Hub.PickBtn.Shown = Hub.Pf.HasHandForPick;
        else if (waitsForDig && Hub.State != PlayerState.Shoveling)
        {
            waitsForDig = false;
            if (Brainrot is { IsFreeToTake: true } && HandsAllowPick)
                OfferPick();
        }

        if (Brainrot is not { HisBase: { } home } brainrot)
            return;

        brainrot.outline?.EnableOutline();
        if (!home.MyBase)
            return;

        if (Hub.CurrentPet != Entity || !Hub.SellBtn.Shown)
            OfferSale(brainrot);
        else
            OfferHatch(brainrot);
    }

    private void LeaveBrainrot()
    {
        Hub.CurrentPet = null;
        waitsForDig = false;
        Brainrot?.outline?.DisableOutline();
        Log.Info("trigger exited");
        EntityLists.Hide(Hub.HatchBtn, Hub.PickBtn, Hub.SellBtn);
    }

    private void OfferPick()
    {
        Hub.CurrentPet = Entity;
        Hub.PickBtn.Show();
        if (Hub.MyTutorial)
            Hub.Pickpetfromgrountut.Show();
    }

    private void OfferSale(AI_Info brainrot)
    {
        Hub.CurrentPet = Entity;
        Hub.SellBtn.Show();
        Hub.SetPriceForSell();
        OfferHatch(brainrot);
    }

    // Not with a pet in hand, for whom the same key picks or places.
    private void OfferHatch(AI_Info brainrot) =>
        Hub.HatchBtn.Shown = brainrot.CanHatch && Hub.State is not (PlayerState.HoldingPet or PlayerState.HoldingMyPet);

    private void OfferTo(AiControl rival)
    {
        if (rival.CanTakePet && Brainrot is { IsFreeToTake: true })
            rival.PutBrainRotInHand(Entity);
    }
}
