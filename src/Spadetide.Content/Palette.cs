/*
 * Holds the shared colours as static read-only values written as 0xRRGGBB, so that one edit here
 * repaints whatever uses the name. Further shades are mixed from these at the point of use: a
 * nose, for example, is the skin colour moved 35% towards Coral. The rarity list has its own
 * literals and reads none of the named fields.
 */
namespace Spadetide.Content;

/// <summary>The colours of the toy island. Models and panels take theirs from here, lighter or darker as needed.</summary>
public static class Palette
{
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Sand = Color.Hex(0xF7D98B);
    public static readonly Color Tan = Color.Hex(0xE0A868);
    public static readonly Color Wood = Color.Hex(0xB9773F);
    public static readonly Color Brown = Color.Hex(0x7C4A2B);
    public static readonly Color Peach = Color.Hex(0xFFC49B);
    public static readonly Color Coral = Color.Hex(0xFF7A66);
    public static readonly Color Red = Color.Hex(0xEF3E4A);
    public static readonly Color Wine = Color.Hex(0xA3234B);
    public static readonly Color Orange = Color.Hex(0xFF9427);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Yellow = Color.Hex(0xFFE44D);
    public static readonly Color Lime = Color.Hex(0xA8E23F);
    public static readonly Color Grass = Color.Hex(0x68C947);
    public static readonly Color Green = Color.Hex(0x2FB457);
    public static readonly Color Forest = Color.Hex(0x1D7F4E);
    public static readonly Color Mint = Color.Hex(0x8AF0C4);
    public static readonly Color Teal = Color.Hex(0x18BFB4);
    public static readonly Color Ice = Color.Hex(0xCFF1FF);
    /// <summary>
    /// Rarities repeats this value as a literal, as it does for Yellow. Changing the field leaves
    /// the rarity colour as it was, so edit both if they are to stay equal.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0x5BC8FF);
    public static readonly Color Blue = Color.Hex(0x2F86F0);
    public static readonly Color Navy = Color.Hex(0x24408E);
    public static readonly Color Lilac = Color.Hex(0xC6A4FF);
    public static readonly Color Purple = Color.Hex(0x8B4DE8);
    public static readonly Color Magenta = Color.Hex(0xE845B4);
    public static readonly Color Pink = Color.Hex(0xFF9CC7);
    public static readonly Color Silver = Color.Hex(0xD3DBE6);
    public static readonly Color Stone = Color.Hex(0x9AA3B5);
    public static readonly Color Slate = Color.Hex(0x58617A);
    /// <summary>
    /// Stands in for black on pupils and dark panels, but is a deep violet-blue: red 35, green 32,
    /// blue 64.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x232040);

    /// <summary>One colour for each rarity, from COMMON to SECRETLUCKY, all bright enough to read over a dark outline.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
    [
        Color.Hex(0x8CF06B), Color.Hex(0x5BC8FF), Color.Hex(0xCB8CFF), Color.Hex(0xFFE44D), Color.Hex(0xFF6B6B),
        Color.Hex(0xFF8FD0), Color.Hex(0xFFFFFF), Color.Hex(0x7FFFE6), Color.Hex(0xFFEBCD), Color.Hex(0xFFB347),
    ];
}
