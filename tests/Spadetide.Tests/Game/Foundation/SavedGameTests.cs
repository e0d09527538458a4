/*
 * Checks that SavedGame.Coins clamps what it is given to the range from 0 to double.MaxValue. The
 * sandbox is made anew for each case and disposed after it.
 */
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Foundation;

public sealed class SavedGameTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(-5.0, 0.0)]
    [InlineData(double.NegativeInfinity, 0.0)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    [InlineData(42.5, 42.5)]
    public void TheBalanceIsKeptBetweenNothingAndTheLargestNumber(double set, double kept)
    {
        SavedGame.Coins = set;
        Assert.Equal(kept, SavedGame.Coins);
    }

    [Fact]
    public void ASumThatIsNoNumberLeavesTheBalanceAsItWas()
    {
        SavedGame.Coins = 300;
        // Infinity minus infinity is NaN, which clamping can't put in range, so the setter must
        // refuse it and log an error.
        SavedGame.Coins += double.PositiveInfinity - double.PositiveInfinity;
        sandbox.Logged.ExpectError("no number");
        Assert.Equal(300, SavedGame.Coins);
    }
}
