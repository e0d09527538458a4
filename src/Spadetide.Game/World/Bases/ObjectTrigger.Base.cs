/*
 * Reacts to the player and to rivals at a base. While the player is in their own base in the state
 * HoldingMyPet, the drop button shows and the hub holds this base's number, by which DropPetInBase
 * finds the base. Leaving sets the number back to -1, which withdraws that target. A rival's
 * brainrot is placed only in the base whose number matches the rival's own.
 */
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Hub;

public sealed partial class ObjectTrigger
{
    private Base OwnBase => Entity.Require<Base>();

    private bool CanDropHere => Hub.State == PlayerState.HoldingMyPet && OwnBase.MyBase;

    private void EnterBase()
    {
        if (CanDropHere)
        {
            OfferDrop();
            if (Hub.MyTutorial)
                Hub.dropPetinBaseTut.Show();
        }
        else if (Hub.State != PlayerState.HoldingMyPet && Hub.MyTutorial && Hub.Pf.Inventory.HasAnyPet())
        {
            Hub.pickpetfromInventoryTut.Show();
            Hub.canshowdrop = true;
        }
    }

    private void StayInBase()
    {
        if (CanDropHere)
        {
            OfferDrop();
            Hub.SetPriceForSuperHatch();
        }
        else
        {
            Hub.DropPetBtn.Hide();
        }
    }

    private void LeaveBase()
    {
        EntityLists.Hide(Hub.DropPetBtn, Hub.SuperHatchBtn);
        Hub.canshowdrop = false;
        Hub.CurrentBaseNo = -1;
        if (Hub.MyTutorial)
            EntityLists.Hide(Hub.dropPetinBaseTut, Hub.pickpetfromInventoryTut);
    }

    private void OfferDrop()
    {
        Hub.DropPetBtn.Show();
        Hub.CurrentBaseNo = BaseNo;
    }

    private void TakeDelivery(AiControl rival)
    {
        Base home = OwnBase;
        if (home.MyBase || rival.CurrentBrainrot is not { } brainrot || rival.hisBase.BaseNo != home.BaseNo)
            return;

        home.CheckForSell();
        home.MovePetToBase(brainrot);
        // Without this, the next contact would pass the check above and place the same brainrot
        // again.
        rival.CurrentBrainrot = null;
    }
}
