/*
 * Follows pets into and out of the fusion machine and checks that none is lost, duplicated or
 * charged for wrongly. OfferPairOf stores two pets of one kind, puts one in each pod and asks for
 * the fusion, leaving the offer open for Enter to accept or Escape to refuse. Tests then compare
 * the stored pets and coins with what the player began with.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class FusionMachineTests : GameFixture
{
    private const double Coins = 1e9;

    /// <summary>
    /// A kind's hundreds give its rarity: 405 must draw from 501 to 516, while 905 has no rarity
    /// above it and draws from its own.
    /// </summary>
    [Theory]
    [InlineData(405, 501, 516)]
    [InlineData(905, 901, 913)]
    public void AnOfferIsDrawnFromTheWholeOfTheNextRarityOrTheLast(int kind, int lowest, int top)
    {
        OfferPairOf(kind);
        HashSet<int> drawn = [];
        // Asking again redraws the offer. If 16 kinds are equally likely, 300 draws miss one of
        // them less than once in a million runs.
        for (int i = 0; i < 300; i++)
        {
            Game.Hub.Fusionmachine.TryFuseThePets();
            drawn.Add(Game.Hub.Fusionmachine.randomAI);
        }

        Assert.Equal(Enumerable.Range(lowest, top - lowest + 1), drawn.Order());
    }

    [Fact]
    public void RefusingGivesBothPetsBackForNothing()
    {
        OfferPairOf(3);

        Game.Press(Key.Escape);

        Assert.Equal([3, 3], Game.StoredPets());
        Assert.Equal(Coins, SavedGame.Coins);
    }

    [Fact]
    public void NothingIsChargedWhenAPetLeftItsPodAfterTheOffer()
    {
        OfferPairOf(3);
        // The left pet goes back to the store while the offer is still open, so accepting finds
        // only one pod filled. The right pet stays in its pod, hence a single 3 in the store.
        Game.Hub.Fusionmachine.TakeBack(FusionSide.Left);

        Game.Press(Key.Enter);

        Assert.Equal([3], Game.StoredPets());
        Assert.Equal(Coins, SavedGame.Coins);
    }

    [Fact]
    public void AWildBrainrotDoesNotUseUpAStoredOneOfItsKind()
    {
        Game.StartOwning(Coins, 3).StepOnFusionPad(FusionSide.Left);
        // The spawned brainrot shares its number with the stored pet, so removing by number alone
        // would wrongly empty the store.
        Game.Hub.Pf.PutBrinRotInHand(BrainrotTemplates.Find(3)!.SpawnAt(Game.Player.Entity));
        Game.WaitToCarry();

        Game.Press(Key.E);

        Assert.NotNull(Game.Hub.Fusionmachine.LeftAi);
        Assert.Equal([3], Game.StoredPets());
    }

    [Fact]
    public void WithTwoCarriedThePetNotPutInStaysInHandAndCanGoIntoTheOtherPod()
    {
        Game.StartOwning(Coins).StepOnFusionPad(FusionSide.Left);
        // Strength lets the player carry two at once; the wait then makes sure both have landed
        // before one is put in.
        Game.Hub.ActivateStrength();
        Game.Hub.Pf.PutBrinRotInHand(BrainrotTemplates.Find(3)!.SpawnAt(Game.Player.Entity));
        Game.Hub.Pf.PutBrinRotInHand(BrainrotTemplates.Find(3)!.SpawnAt(Game.Player.Entity));
        Game.WaitUntil(() => Game.Hub.Pf.Carried.Count() == 2, 2, "both brainrots to land in the hands");

        Game.Press(Key.E);
        // The hand must pass on to the remaining pet, or the second key press would have nothing
        // to put in.
        Assert.Equal((PlayerState.HoldingPet, false), (Game.Hub.State, Game.Hub.Pf.BrainRotInHand is null));

        Game.StepOnFusionPad(FusionSide.Right);
        Game.Press(Key.E);
        Assert.Equal((true, true), (Game.Hub.Fusionmachine.LeftAi is not null, Game.Hub.Fusionmachine.RightAi is not null));
        Assert.Empty(Game.Hub.Pf.Carried);
    }

    [Fact]
    public void APetOnItsWayIntoAPodIsLostNeitherToASecondPutNorToQuitting()
    {
        Game.StartOwning(Coins, 3, 5).PutInFuser(FusionSide.Left, 3);
        Game.TakeFromList(5);

        // The second put comes while the first pet still belongs to the left pod, so it must be
        // refused and leave pet 5 with the player.
        Game.Hub.PutInTheFusion();
        Assert.True(Game.Sees("THERE IS ALREADY A BRAINROT IN LEFT SIDE"));
        Game.Restart();

        Assert.Equal([3, 5], Game.StoredPets());
    }

    [Fact]
    public void PetsInThePodsComeBackOnceAfterACrash()
    {
        OfferPairOf(3);

        Game.CrashAndRestart();
        // The second crash shows that the recovery was itself saved: pets handed back once must
        // not be handed back again.
        Game.CrashAndRestart();

        Assert.Equal([3, 3], Game.StoredPets());
    }

    private void OfferPairOf(int kind)
    {
        Game.StartOwning(Coins, kind, kind);
        Game.PutInFuser(FusionSide.Left, kind);
        Game.PutInFuser(FusionSide.Right, kind);
        Game.AskToFuse();
    }
}
