using System.Globalization;

namespace Spadetide.Game.Foundation;

// Labels are written in the player's regional format.
public static partial class StaticVariables
{
    /// <summary>Money as every label shows it: 999, 1.12K, 15M, 2B.</summary>
    public static string ChangeIntToCurrencyFormat(double num) => num switch
    {
        >= 1e9 => $"{Math.Round(num / 1e9, 2)}B",
        >= 1e6 => $"{Math.Round(num / 1e6, 2)}M",
        >= 1e3 => $"{Math.Round(num / 1e3, 2)}K",
        _ => $"{Math.Round(num)}",
    };

    public static string PriceText(double price) => "$ " + ChangeIntToCurrencyFormat(price);

    /// <summary>The first letters of a text, counted as they are seen, so that none is split in half.</summary>
    public static string FirstLetters(string text, int letters)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements > letters ? info.SubstringByTextElements(0, letters) : text;
    }

    public static void DisplayTime(float seconds, Text label) => label.Value = TimeText(seconds);

    /// <summary>Whole minutes and seconds, as 01:15. Minutes go on past 59.</summary>
    public static string TimeText(float seconds, string separator = ":")
    {
        seconds = MathF.Max(seconds, 0);
        return $"{MathF.Floor(seconds / 60):00}{separator}{MathF.Floor(seconds % 60):00}";
    }
}
