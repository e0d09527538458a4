/*
 * Maps all 130 rolls to dig areas and compares the runs with a written table. Open areas take
 * their weights in order from roll 0, and what is left goes to the first open one.
 */
using Spadetide.Game.World.Rivals;

namespace Spadetide.Tests.Game.World.Rivals;

public sealed class DigAreaDrawTests
{
    // Each run of rolls is written as its area's number and the last roll that gives it.
    [Theory]
    [InlineData("123456789", "1:14 2:29 3:44 4:54 5:64 6:84 7:99 8:114 9:129")]
    [InlineData("123456", "1:14 2:29 3:44 4:54 5:64 6:84 1:129")]
    [InlineData("1234569", "1:14 2:29 3:44 4:54 5:64 6:84 9:99 1:129")]
    [InlineData("23456", "2:14 3:29 4:39 5:49 6:69 2:129")]
    public void TheWeightOfClosedAreasFallsToTheFirstOpenOne(string open, string expected)
    {
        int[] drawn = [.. Enumerable.Range(0, 130).Select(roll => Number(AiControl.DigAreaFor(roll, IsOpen)))];
        // A run ends where the next roll differs; testing for 129 first avoids reading past the
        // array.
        IEnumerable<int> lastRolls = Enumerable.Range(0, 130).Where(roll => roll == 129 || drawn[roll] != drawn[roll + 1]);

        Assert.Equal(expected, string.Join(' ', lastRolls.Select(roll => $"{drawn[roll]}:{roll}")));

        bool IsOpen(NavMeshArea area) => open.Contains((char)('0' + Number(area)));
    }

    /// <summary>
    /// Relies on the dig areas having consecutive enum values.
    /// </summary>
    private static int Number(NavMeshArea area) => area - NavMeshArea.Dig1 + 1;
}
