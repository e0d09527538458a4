/*
 * Checks the shared text and number helpers of StaticVariables: money, names, times, preference
 * keys and random picks. Tests whose result could vary by region set the current culture first,
 * since formatting reads it from there.
 */
using System.Globalization;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Foundation;

public class StaticVariablesTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 gives 1000K and not 1M, and billions are the
    /// largest unit. Exact halves go to the even digit: 1.125 becomes 1.12 and 1.375 becomes 1.38.
    /// Negative amounts get no unit.
    /// </summary>
    [Theory]
    [InlineData(0, "en-US", "0")]
    [InlineData(999.5, "en-US", "1000")]
    [InlineData(1_000, "en-US", "1K")]
    [InlineData(1_125, "en-US", "1.12K")]
    [InlineData(1_375, "en-US", "1.38K")]
    [InlineData(999_999, "en-US", "1000K")]
    [InlineData(1_234_567, "en-US", "1.23M")]
    [InlineData(2e9, "en-US", "2B")]
    [InlineData(1e12, "en-US", "1000B")]
    [InlineData(-5_000, "en-US", "-5000")]
    [InlineData(1_500, "de-DE", "1,5K")]
    public void MoneyText(double amount, string region, string expected)
    {
        CultureInfo.CurrentCulture = new CultureInfo(region);
        Assert.Equal(expected, StaticVariables.ChangeIntToCurrencyFormat(amount));
    }

    /// <summary>
    /// Letters are counted as a reader sees them: the crab is one letter though two UTF-16 units,
    /// and an e with two combining marks is one as well.
    /// </summary>
    [Theory]
    [InlineData("Sandy", 6, "Sandy")]
    [InlineData("Bartholomew", 6, "Bartho")]
    [InlineData("Sandy🦀🦀", 6, "Sandy🦀")]
    [InlineData("Zoë́llie", 3, "Zoë́")]
    [InlineData("", 6, "")]
    public void FirstLettersNeverSplitALetter(string text, int letters, string expected) =>
        Assert.Equal(expected, StaticVariables.FirstLetters(text, letters));

    /// <summary>
    /// Seconds are cut off and not rounded, negative times show as zero, and minutes run on past
    /// 59: 3725 is 62 x 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3725, "62:05")]
    public void TimeText(float seconds, string expected) => Assert.Equal(expected, StaticVariables.TimeText(seconds));

    [Fact]
    public void KeysDoNotDependOnTheRegionsMinusSign()
    {
        // Swedish formatting may write a minus sign other than the ASCII hyphen, and a key built
        // with it would miss values stored under another region.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        Assert.Equal("TotalFloors-1", StaticVariables.TotalFloors.Numbered(-1));
        Assert.Equal("AI_Purchased_For_Base_-1_SpawnPoint_Num_2", StaticVariables.AI_Purchased_For_Base_PlayerPref(-1, 2));
    }

    [Fact]
    public void DistinctNumbersLeaveOneOutAndRefuseARangeThatIsTooSmall()
    {
        using var sandbox = new Sandbox();
        // Both bounds are included, so -1 to 4 without 2 leaves exactly five numbers. Asking for
        // all five makes the sorted result certain despite the random order; a sixth cannot be
        // had, which gives null and a logged error.
        Assert.Equal([-1, 0, 1, 3, 4], StaticVariables.GenerateNonRepeatingRandomArrayExcludingNumber(5, -1, 4, 2)!.Order());

        Assert.Null(StaticVariables.GenerateNonRepeatingRandomArrayExcludingNumber(6, -1, 4, 2));
        sandbox.Logged.ExpectError("Array size is too large");
    }
}
