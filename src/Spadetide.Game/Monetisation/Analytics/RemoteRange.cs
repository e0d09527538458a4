using System.Globalization;

namespace Spadetide.Game.Monetisation.Analytics;

/// <summary>The whole numbers that a remote value may set. One beyond them is logged and taken as the nearer end.</summary>
public readonly record struct RemoteRange(int Least, int Most)
{
    public static readonly RemoteRange AnyWholeNumber = new(int.MinValue, int.MaxValue);

    /// <summary>The value without its fraction, within the range.</summary>
    public int Keep(string name, double value)
    {
        double whole = Math.Truncate(value);
        if (whole >= Least && whole <= Most)
            return (int)whole;

        int kept = whole < Least ? Least : Most;
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture, $"The remote {name} of {value} is outside {Least} to {Most}, so it is {kept}."));
        return kept;
    }
}
