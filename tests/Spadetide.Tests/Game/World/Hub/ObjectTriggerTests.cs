/*
 * Checks what happens when the player enters or leaves the trigger volumes on the island: the
 * arch, the reach of wild brainrots, the bases and a simple switch. The tests move the player with
 * StandAt, whose short wait lets the triggers respond, and then read the offers from the hub.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Tests.Game.World.Hub;

public sealed class ObjectTriggerTests : CalmIsland
{
    [Fact]
    public void TheArchAlsoTakesABrainrotThatIsStillOnItsWayToTheHand()
    {
        Start();
        AI_Info wild = ReachForWild();
        StandAt(Layout.SeaGate + Vector3.UnitZ * 2);

        // The arch is crossed while the brainrot is still flying, and it must be stored once and
        // leave the world.
        Game.CarryThroughArch();
        Game.Wait(1);

        Assert.Equal((1, PlayerState.None), (Pf.Inventory.CountOf(wild.Kind), Hub.State));
        Assert.Null(wild.Live);
    }

    [Fact]
    public void OneWildBrainrotIsOfferedAtATimeAndLeavingAnyWithdrawsTheOffer()
    {
        Start();
        AI_Info first = Spawn(1, BareGround);
        Spawn(2, BareGround + Vector3.UnitX * 2);

        StandAt(BareGround);
        // Here the player is in reach of both, and the first keeps the offer. Stepping back leaves
        // only the second's reach, yet the offer goes although the first is still underfoot.
        StandAt(BareGround + Vector3.UnitX);
        Assert.Equal((first.Entity, true), (Hub.CurrentPet, Hub.PickBtn.Shown));

        StandAt(BareGround);
        Assert.Equal((null, false), (Hub.CurrentPet, Hub.PickBtn.Shown));
    }

    [Fact]
    public void OnlyTheOwnBaseOffersToPlaceAndOnlyAPetFromTheList()
    {
        Game.Storing(101);
        Start();
        ReachForWild();
        Game.WaitToCarry();
        StandAt(Home.BaseHomePoint.Position);
        // A wild brainrot in the hand cannot be placed, even at the player's own base.
        Assert.False(Hub.DropPetBtn.Shown);

        Game.Press(Key.Q);
        Game.TakeFromList(101);
        Assert.Equal((true, Home.BaseNo), (Hub.DropPetBtn.Shown, Hub.CurrentBaseNo));

        StandAt(Hub.AllBases[0].BaseHomePoint.Position);
        Assert.Equal((false, -1), (Hub.DropPetBtn.Shown, Hub.CurrentBaseNo));
    }

    [Fact]
    public void ASwitchWorksOnceAndADisplayShowsOneOfItsModels()
    {
        Start();
        Entity[] models = [new("First"), new("Second"), new("Third")];
        Entity prize = new Entity("Prize").Hidden();
        Entity volume = Stage.Add(new Entity("Switch") { Position = BareGround }.WithVolume(
            Vector3.One, new ObjectTrigger { TurnOff = true, ObjtoturnOn = prize, IsRewardedPet = true, AllPets = models }));
        // One model is chosen as soon as the trigger joins the stage, before anyone touches it.
        Assert.Single(models, model => model.Shown);

        StandAt(BareGround);

        // With TurnOff set the switch hides its own volume, so it cannot be entered again.
        Assert.Equal((true, false), (prize.Shown, volume.Shown));
    }
}
