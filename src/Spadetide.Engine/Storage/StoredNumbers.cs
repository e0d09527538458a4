using System.Globalization;
using System.Text.Json;

namespace Spadetide.Engine.Storage;

/// <summary>
/// How a saved value reads as a number. Players edit the save by hand, so a number may come as text or as a JSON number, a
/// whole one as 12.0 or "12", and with either decimal mark. A comma is never taken for a thousands separator: "1234,5"
/// means a decimal far more often than it means 12,345.
/// </summary>
public static class StoredNumbers
{
    private static readonly NumberFormatInfo CommaDecimals = NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = "," });

    /// <summary>A finite number held as a number or as its text.</summary>
    public static bool TryRead(object? value, out double number)
    {
        number = value switch
        {
            int whole => whole,
            float single => single,
            double precise => precise,
            string text => Parse(text),
            JsonElement { ValueKind: JsonValueKind.Number } json when json.TryGetDouble(out double read) => read,
            JsonElement { ValueKind: JsonValueKind.String } json => Parse(json.GetString()!),
            _ => double.NaN,
        };
        return double.IsFinite(number);
    }

    /// <summary>A number that is whole and fits an int, however it is written.</summary>
    public static bool TryReadWhole(object? value, out int whole)
    {
        bool isWhole = TryRead(value, out double number) && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue;
        whole = isWhole ? (int)number : 0;
        return isWhole;
    }

    // The invariant format first, which is the one the game writes; then the region's own, unless it groups thousands
    // with commas; then a decimal comma.
    private static double Parse(string text)
    {
        NumberFormatInfo region = NumberFormatInfo.CurrentInfo;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            || (region.NumberGroupSeparator != "," && double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, region, out value))
            || double.TryParse(text, NumberStyles.Float, CommaDecimals, out value) ? value : double.NaN;
    }
}
