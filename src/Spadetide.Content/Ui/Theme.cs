using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>The surfaces and measures that make every panel look like part of one toy.</summary>
public static class Theme
{
    /// <summary>Between the HUD and the edge of the screen.</summary>
    public const float Margin = 20;

    public const float Gap = 14;

    /// <summary>Canvas sort orders, from the bottom up.</summary>
    public const int HudOrder = 0, PanelOrder = 10, DialogOrder = 20, NoticeOrder = 30, BannerOrder = 80, FullScreenAdOrder = 90;

    /// <summary>What a button's colour means: go ahead, neutral, pay coins, watch an ad, close or lose something.</summary>
    public static readonly Color Main = Color.Hex(0x4FCB36), Neutral = Palette.Blue, Coins = Color.Hex(0xFFAD1F),
        Ad = Color.Hex(0xA155F5), Danger = Palette.Red;

    /// <summary>Quiet text on paper.</summary>
    public static readonly Color Faded = Color.Hex(0x96744F);

    public static readonly Sprite Paper = new(new CardStyle(Palette.White, Palette.Cream)
    {
        Radius = 22,
        Lip = -4,
        LipColor = Palette.Sand,
        Border = 3,
        BorderColor = Palette.Ink,
    });

    /// <summary>A hollow in the paper, behind lists and fields.</summary>
    public static readonly Sprite Well = new(new CardStyle(Color.Hex(0xF5E0B4))
    {
        Radius = 18,
        Lip = -4,
        LipColor = Color.Hex(0xE3C48C),
    });

    /// <summary>A dark, see-through plate that keeps HUD text readable over any scenery.</summary>
    public static readonly Sprite Glass = new(new CardStyle(Palette.Ink.WithAlpha(0.72f)) { Radius = 24 });

    public static readonly Sprite Groove = new(new CardStyle(Color.Hex(0x3A3768), Color.Hex(0x4B4880))
    {
        Radius = Round,
        Border = 3,
        BorderColor = Palette.Ink,
    });

    public static readonly Sprite Tile = TileOf(Color.Hex(0x8FD6FF)), SelectedTile = TileOf(Palette.Yellow, Palette.Orange),
        LockedTile = TileOf(Color.Hex(0xB4BBCE));

    /// <summary>A radius that makes any card a pill or a disc.</summary>
    internal const float Round = 999;

    /// <summary>The shiny, thick face of a button.</summary>
    public static Sprite Candy(Color color, float radius = 18, float lip = 6) => new(CandyStyle(color, radius, lip));

    /// <summary>The background of an item in a list, in a rarity's colour for instance.</summary>
    public static Sprite TileOf(Color color, Color? rim = null) => new(new CardStyle(color.Lighter(0.6f), color)
    {
        Radius = 18,
        Border = rim is null ? 3 : 5,
        BorderColor = rim ?? Palette.Ink,
        Lip = 6,
        LipColor = Shade(color, 0.25f),
        Shadow = 5,
    });

    public static Sprite Flat(Color color, float radius = 0) => new(new CardStyle(color) { Radius = radius });

    /// <summary>A darker colour that stays rich, where adding black would turn yellow to mud.</summary>
    public static Color Shade(Color color, float amount) =>
        Color.Lerp(color, color * color * color, amount * 1.4f).Darker(amount * 0.7f);

    internal static CardStyle CandyStyle(Color color, float radius, float lip) => new(color.Lighter(0.16f), color)
    {
        Radius = radius,
        Border = 3,
        BorderColor = Palette.Ink,
        Lip = lip,
        LipColor = Shade(color, 0.32f),
        Shadow = lip * 1.2f,
        Gloss = 0.42f,
    };
}
