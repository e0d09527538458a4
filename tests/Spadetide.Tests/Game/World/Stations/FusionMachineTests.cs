using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class FusionMachineTests : IDisposable
{
    private const double Coins = 1e9;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(405, 501, 516)]
    [InlineData(905, 901, 913)]
    public void AnOfferIsDrawnFromTheWholeOfTheNextRarityOrTheLast(int kind, int lowest, int top)
    {
        OfferPairOf(kind);
        HashSet<int> drawn = [];
        for (int i = 0; i < 300; i++)
        {
            game.Hub.Fusionmachine.TryFuseThePets();
            drawn.Add(game.Hub.Fusionmachine.randomAI);
        }

        Assert.Equal(Enumerable.Range(lowest, top - lowest + 1), drawn.Order());
    }

    [Fact]
    public void RefusingGivesBothPetsBackForNothing()
    {
        OfferPairOf(3);

        game.Press(Key.Escape);

        Assert.Equal([3, 3], game.StoredPets());
        Assert.Equal(Coins, SavedGame.Coins);
    }

    [Fact]
    public void NothingIsChargedWhenAPetLeftItsPodAfterTheOffer()
    {
        OfferPairOf(3);
        game.Hub.Fusionmachine.TakeBack(FusionSide.Left);

        game.Press(Key.Enter);

        Assert.Equal([3], game.StoredPets());
        Assert.Equal(Coins, SavedGame.Coins);
    }

    [Fact]
    public void AWildBrainrotDoesNotUseUpAStoredOneOfItsKind()
    {
        game.StartOwning(Coins, 3).StepOnFusionPad(FusionSide.Left);
        game.Hub.Pf.PutBrinRotInHand(BrainrotTemplates.Find(3)!.SpawnAt(game.Player.Entity));
        game.WaitToCarry();

        game.Press(Key.E);

        Assert.NotNull(game.Hub.Fusionmachine.LeftAi);
        Assert.Equal([3], game.StoredPets());
    }

    [Fact]
    public void APetOnItsWayIntoAPodIsLostNeitherToASecondPutNorToQuitting()
    {
        game.StartOwning(Coins, 3, 5).PutInFuser(FusionSide.Left, 3);
        game.TakeFromList(5);

        game.Hub.PutInTheFusion();
        Assert.True(game.Sees("THERE IS ALREADY A BRAINROT IN LEFT SIDE"));
        game.Restart();

        Assert.Equal([3, 5], game.StoredPets());
    }

    [Fact]
    public void PetsInThePodsComeBackOnceAfterACrash()
    {
        OfferPairOf(3);

        game.CrashAndRestart();
        game.CrashAndRestart();

        Assert.Equal([3, 3], game.StoredPets());
    }

    private void OfferPairOf(int kind)
    {
        game.StartOwning(Coins, kind, kind);
        game.PutInFuser(FusionSide.Left, kind);
        game.PutInFuser(FusionSide.Right, kind);
        game.AskToFuse();
    }
}
