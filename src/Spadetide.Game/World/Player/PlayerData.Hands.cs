using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.World.Player;

// Carrying brainrots. A hand is taken from the moment a brainrot starts moving toward it.
public sealed partial class PlayerData
{
    private readonly Hand firstHand = new();
    private readonly Hand secondHand = new();

    public required Entity BrainRotHandPos { get; init; }

    public required Entity BrainRotHandPos2 { get; init; }

    public Entity? BrainRotInHand
    {
        get => firstHand.Held.Live;
        set => firstHand.Held = value;
    }

    /// <summary>Filled only while the strength perk runs.</summary>
    public Entity? BrainRotInHand2
    {
        get => secondHand.Held.Live;
        set => secondHand.Held = value;
    }

    public bool HasFreeHand => FreeHand is not null;

    /// <summary>
    /// A dig under way keeps the first hand for its find, and a pick would end the dig, so a brainrot in reach waits
    /// until the find is in the hand; with two hands it may then take the second.
    /// </summary>
    public bool HasHandForPick => Hub.State != PlayerState.Shoveling && HasFreeHand;

    /// <summary>What the hands hold, first hand first.</summary>
    public IEnumerable<AI_Info> Carried => new[] { BrainRotInHand, BrainRotInHand2 }.OfType<Entity>().Select(pet => pet.Require<AI_Info>());

    private Hand? FreeHand => firstHand.IsFree ? firstHand : Hub.CanHold2Pets && secondHand.IsFree ? secondHand : null;

    /// <summary>Moves the brainrot into a free hand. With no hand free it stays where it is and the result is false.</summary>
    public bool PutBrinRotInHand(Entity g)
    {
        if (FreeHand is not { } hand)
            return false;

        hand.Arriving = g;
        g.Require<AI_Info>().FlyTo(AnchorOf(hand), () => Receive(g, hand));
        return true;
    }

    /// <summary>Ends the moves that are under way, with their brainrots in hand.</summary>
    public void CatchArriving()
    {
        foreach (Hand hand in (ReadOnlySpan<Hand>)[firstHand, secondHand])
        {
            if (hand.Arriving.Live is not { } brainrot)
                continue;

            brainrot.KillTweens();
            brainrot.AttachTo(AnchorOf(hand));
            Receive(brainrot, hand);
        }
    }

    /// <summary>Loses whatever is carried or on its way. Nothing goes back to the inventory.</summary>
    public void RemoveBrainRot()
    {
        firstHand.DestroyArriving();
        secondHand.DestroyArriving();
        DestroyCarried();
        TurnOffAllItems();
        Hub.DefaultState();
    }

    public void DestroyCarried()
    {
        firstHand.DestroyHeld();
        secondHand.DestroyHeld();
    }

    public void DestroyFirstHandPet() => firstHand.DestroyHeld();

    /// <summary>
    /// Lets go of a brainrot that someone else has taken over. One in the other hand is still carried: it moves to the
    /// first hand, where everything that stores or puts in a brainrot looks for it.
    /// </summary>
    public void Release(Entity brainrot)
    {
        if (BrainRotInHand == brainrot)
            BrainRotInHand = null;
        if (BrainRotInHand2 == brainrot)
            BrainRotInHand2 = null;
        if (Hub.CurrentPet == brainrot)
            Hub.CurrentPet = null;

        if (BrainRotInHand is null && BrainRotInHand2 is { } other)
        {
            (BrainRotInHand, BrainRotInHand2) = (other, null);
            other.AttachTo(BrainRotHandPos);
            HoldWild();
        }
    }

    private Entity AnchorOf(Hand hand) => hand == firstHand ? BrainRotHandPos : BrainRotHandPos2;

    private void Receive(Entity brainrot, Hand hand)
    {
        TurnOffAllItems();

        // A pet taken from the list in the meantime makes way; the inventory still counts it.
        hand.DestroyHeld();
        (hand.Held, hand.Arriving) = (brainrot, null);
        Hub.NoteTutorialPickUp();
        brainrot.Require<AI_Info>().Claim();
        HoldWild();
    }

    private void HoldWild()
    {
        if (!Hub.MyTutorial)
            Hub.DiscardButton.Show();
        Hub.State = PlayerState.HoldingPet;
        Hub.HoldingPetState();
    }

    private sealed class Hand
    {
        public Entity? Held { get; set; }

        public Entity? Arriving { get; set; }

        public bool IsFree => Held.Live is null && Arriving.Live is null;

        public void DestroyHeld()
        {
            Held.Live?.Destroy();
            Held = null;
        }

        public void DestroyArriving()
        {
            if (Arriving.Live is { } lost)
            {
                lost.KillTweens();
                lost.Require<AI_Info>().Claim();
                lost.Destroy();
            }

            Arriving = null;
        }
    }
}
