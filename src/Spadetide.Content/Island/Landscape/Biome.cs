using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>The look of one dig area.</summary>
/// <param name="Sign">The colour of its sign.</param>
/// <param name="Pool">The few patches that stand out from its ground.</param>
/// <param name="Landmarks">Large props, tall and low by turns. They stand along the edges, out of the runners' way.</param>
/// <param name="Trinkets">What is strewn all over it.</param>
internal sealed record Biome(
    Color Sign, Color Ground, Color Patch, Paint Pool, Color Turf, Color Rock, Prop[] Landmarks, Prop[] Trinkets)
{
    private static readonly Biome[] All =
    [
        // A holiday beach.
        new(Rarities[0], Sand, Sand.Lighter(0.4f), Water(Teal.Lighter(0.25f), Mint), Grass, Tan,
            [Props.Palm, Props.Sandcastle, Props.TallPalm, Props.Parasol(Red)],
            [Props.Starfish, Props.Shell, Props.GrassTuft, Props.Pebble(White)]),

        // A reef at low tide.
        new(Rarities[1], Color.Hex(0xA5E3DA), Color.Hex(0xC4F0E2), Water(Blue.Lighter(0.2f), Sky), Teal, Stone,
            [Props.CoralOf(Coral), Props.CoralOf(Gold), Props.TallPalm, Props.RockOf(Sky.Darker(0.15f))],
            [Props.Shell, Props.Tuft(Teal, Mint), Props.Starfish]),

        // A toadstool wood.
        new(Rarities[2], Lilac, Lilac.Lighter(0.3f), Water(Purple, Pink), Purple.Lighter(0.15f), Slate.Lighter(0.2f),
            [Props.Toadstool(Magenta), Props.Crystal(Purple), Props.Toadstool(Teal), Props.Toadstool(Orange)],
            [Props.Miniature(Props.Toadstool(Red), 0.14f), Props.Tuft(Purple, Pink), Props.Tuft(Teal, Mint)]),

        // A sunken treasury.
        new(Rarities[3], Color.Hex(0xF5BE4F), Color.Hex(0xFBD472), Cream, Lime.Darker(0.08f), Cream.Darker(0.1f),
            [Props.Column, Props.TreasureChest, Props.Palm, Props.BrokenColumn], [Props.Coin, Props.Pebble(Cream), Props.Coin]),

        // A lava field.
        new(Rarities[4], Color.Hex(0x7D5E78), Color.Hex(0x8F6C82), Paint.Glowing(Gold) with { Top = Red }, Wine, Slate,
            [Props.Crystal(Red), Props.LavaVent, Props.Crystal(Orange), Props.RockOf(Slate)],
            [Props.Pebble(Slate), Props.Miniature(Props.Crystal(Orange), 0.16f), Props.Tuft(Red, Gold)]),

        // A sweet shop's garden.
        new(Rarities[5], Pink.Lighter(0.15f), Pink.Lighter(0.45f), Mint, White, Brown.Lighter(0.15f),
            [Props.Lollipop(Magenta), Props.Clover, Props.Lollipop(Sky), Props.BushOf(Pink, White, Red)],
            [Props.Pebble(Yellow), Props.Pebble(Sky), Props.Miniature(Props.Clover, 0.16f), Props.Pebble(White)]),

        // The islets: meadow, snow and desert.
        new(Mint, Grass, Color.Lerp(Grass, Lime, 0.5f), Green, Grass, Tan,
            [Props.Tree, Props.BloomingBush, Props.BlossomTree, Props.Clover],
            [.. Props.Flowers, Props.GrassTuft, Props.GrassTuft]),
        new(Ice, Ice, Color.White, Water(Sky.Lighter(0.3f), Ice), White, Sky.Darker(0.1f),
            [Props.SnowyPine, Props.Crystal(Sky), Props.SnowyPine, Props.Snowman],
            [Props.Pebble(White), Props.Miniature(Props.Crystal(Sky), 0.16f)]),
        new(Orange, Color.Hex(0xF3B469), Color.Hex(0xF8C986), Color.Hex(0xE39552), Color.Hex(0xF3B469), Color.Hex(0xD9714B),
            [Props.Cactus, Props.RockOf(Color.Hex(0xD9714B)), Props.Palm, Props.Cactus],
            [Props.Miniature(Props.Cactus, 0.16f), Props.Tuft(Wood, Sand), Props.Pebble(Coral)]),
    ];

    public static Biome Of(DigArea area) => All[area.Number - 1];

    /// <summary>Paints patches and pools on the area's ground and strews it with trinkets.</summary>
    public void Dress(SettingBuilder setting, Plot ground, Func<Vector3, bool>? where = null)
    {
        foreach ((int i, Vector3 spot) in setting.Scatter(34, ground, spacing: 3.8f, where).Index())
        {
            float radius = setting.Dice.Range(1.5f, 2.3f);
            if (i % 5 == 0)
                setting.Ground.Blob(Coat.Path, spot, radius * 0.68f, Pool);
            if (i % 5 is 0 or 2)
            {
                setting.Ground.Blob(Coat.Patch, spot, radius, Patch);
                continue;
            }

            setting.Ground.Ripple(Coat.Patch, spot, radius * 1.6f, Patch);
            setting.Ground.Ripple(Coat.Path, spot + new Vector3(0.5f, 0, 0.8f), radius, Color.Lerp(Ground, Rock, 0.3f));
        }

        setting.Plant(Trinkets, setting.Scatter(48, ground, spacing: 2, where));
    }

    public Prop SignOf(DigArea area, float clearance) =>
        Props.Signboard(area.Title, $"DIG {area.Number}", Sign, clearance: clearance);

    private static Paint Water(Color middle, Color edge) => new(middle, Glow: 0.35f) { Top = edge };
}
