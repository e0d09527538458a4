using System.Globalization;

namespace Spadetide.Engine.Ui.Typography;

/// <summary>What the rich text tags in force say about a letter. A closing tag goes back to the label's own look.</summary>
internal readonly record struct Markup(Color? Color, bool IsBold, float Scale)
{
    public static readonly Markup None = new(null, false, 1);

    /// <summary>
    /// The markup after the tag, given without its brackets, or null when it is no tag and should show as written.
    /// </summary>
    public Markup? After(ReadOnlySpan<char> tag, float labelSize) => tag switch
    {
        "b" or "/b" => this with { IsBold = tag is "b" },
        "/color" => this with { Color = null },
        "/size" => this with { Scale = 1 },
        _ when tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } color => this with { Color = color },
        _ when tag.StartsWith("size=") && ReadScale(tag["size=".Length..], labelSize) is { } scale => this with { Scale = scale },
        _ => null,
    };

    private static float? ReadScale(ReadOnlySpan<char> size, float labelSize) =>
        int.TryParse(size.TrimEnd('%'), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number / (size.EndsWith('%') ? 100 : labelSize)
            : null;

    private static Color? ReadColor(ReadOnlySpan<char> name)
    {
        if (name is ['#', _, _, _, _, _, _]
            && int.TryParse(name[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb))
            return Maths.Color.Hex(rgb);

        return System.Drawing.Color.FromName(name.ToString()) is { IsKnownColor: true } known
            ? Maths.Color.FromBytes(known.R, known.G, known.B)
            : null;
    }
}
