/*
 * Spins the prize wheel and checks that each spin costs one and pays what the arrow points at. The
 * constructor saves the spins before the game starts and then steps on the wheel's pad, so the
 * tests begin in front of the wheel. Coins, stored pets and the saved spin count are compared
 * before and after.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Stations;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class SpinningWheelTests : GameFixture
{
    private const int Spins = 12;

    public SpinningWheelTests()
    {
        Saved["Spins"] = Spins;
        Game.StartOwning(coins: 1).StepOnPad(pad => pad.IsSpinningWheel);
    }

    /// <summary>
    /// The second case uses frames of a quarter second, where the wheel turns far between two
    /// frames and the prize must still match the arrow.
    /// </summary>
    [Theory]
    [InlineData(GameDriver.FrameSeconds)]
    [InlineData(0.25)]
    public void EverySpinCostsOneAndPaysWhatIsAtTheTop(double frameSeconds)
    {
        for (int spin = 1; spin <= Spins; spin++)
        {
            (double coins, int[] pets) = (SavedGame.Coins, Game.StoredPets());

            Collectable shown = Game.SpinWheel(frameSeconds);

            // BrainrotAmount is the won pet's number, not a quantity, so it joins the list of
            // stored pets as it is.
            int[] won = shown.Rewardtype == RewardType.BrainRot ? [shown.BrainrotAmount] : [];
            Assert.Equal(coins + shown.CashAmount, SavedGame.Coins);
            Assert.Equal(pets.Concat(won).Order(), Game.StoredPets());
            Assert.Equal(Spins - spin, Prefs.GetInt("Spins"));
        }
    }

    [Fact]
    public void ASpinCutShortByQuittingIsStillHeldAndPaysOnceWhenSpunAgain()
    {
        SpinningWheel wheel = Game.Find<SpinningWheel>();
        Game.WaitUntil(() => Game.CanClick("SPIN"), 4, "the wheel to offer a spin");
        Game.Press(Key.E);
        Game.Wait(wheel.spinDuration / 2);
        Game.Restart();
        // The count is still whole after half a spin, so the spin is not taken until the wheel has
        // finished.
        Assert.Equal(Spins, Prefs.GetInt("Spins"));

        double coins = SavedGame.Coins;
        Game.StepOnPad(pad => pad.IsSpinningWheel);
        Collectable shown = Game.SpinWheel();
        Game.Wait(1);
        Assert.Equal((Spins - 1, coins + shown.CashAmount), (Prefs.GetInt("Spins"), SavedGame.Coins));
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-3, 1)]
    public void ARewardedSpinAddsOneToWhatIsShownAndStopsAtTheLargestCount(int stored, int spins)
    {
        Prefs.SetInt("Spins", stored);

        Game.Hub.GetRewardedSpin();

        Assert.Equal((spins, $"Spins ({spins})"), (Prefs.GetInt("Spins"), Game.Hub.TotalSpinsCountTxt.Value));
    }

    [Theory]
    [InlineData(22.4f, 0)]
    [InlineData(22.6f, 1)]
    [InlineData(337.4f, 7)]
    [InlineData(337.6f, 0)]
    public void AHairsBreadthFromABorderTheSectionUnderTheArrowPays(float turn, int section)
    {
        SpinningWheel real = Game.Find<SpinningWheel>();
        SpinningWheel aimed = real.Entity.Add(new SpinningWheel
        {
            Chance = [new(0, turn, turn, 100)],
            Wheel = real.Wheel,
            arrow = real.arrow,
            spinsound = real.spinsound,
        });
        List<Collectable> paid = [];
        real.arrow.Require<ArrowTrigger>().Paid += paid.Add;

        aimed.StartSpin();
        Game.Wait(aimed.spinDuration + 1);

        // Assert.Single also fails if the arrow pays twice.
        Assert.Same(real.Wheel.Child(section).GetInChildren<Collectable>(), Assert.Single(paid));
    }
}
