using Spadetide.Content.Gear;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend;

/// <summary>The game's name in letters of sand and sea that ride a swell, under crossed spades and a wave.</summary>
internal static class Logo
{
    private const string Sand = "SPADE", Sea = "TIDE";

    private static readonly Sprite Spade = new(new ModelPicture(() => Shovels.All[1].Mesh, size: 384) { Turn = Vector3.Zero });

    /// <param name="size">The height of the letters. The logo is about five times as wide and twice as tall.</param>
    public static Entity Build(float size)
    {
        Entity letters = Row(-size * 0.13f, (Sand + Sea).Select((letter, i) => Label(
                $"{letter}",
                Lettering.Title(i == 0 || i == Sand.Length ? size * 1.2f : size) with { Outline = 0.1f, Shadow = 0.1f },
                ColorOf(i))
            .Tilted(i % 2 == 0 ? 3 : -3)
            .With(new Swell { Lag = i * 0.6f, Height = size * 0.045f })));

        return Group(
                "Logo",
                Rays(size * 3.4f, Color.White.WithAlpha(0.5f)).At(Anchor.Centre, 0, -size * 0.4f),
                Picture(Spade, size * 1.75f).At(Anchor.Centre, -size * 0.52f, -size * 0.5f).Tilted(42),
                Picture(Spade, size * 1.75f).At(Anchor.Centre, size * 0.52f, -size * 0.5f).Tilted(-42),
                Picture(Icons.Wave, size * 1.05f).At(Anchor.Centre, 0, -size * 0.62f),
                Badge("DIG!  RUN!  GET RICH!", Palette.Coral, height: size * 0.42f)
                    .At(Anchor.Centre, 0, size * 0.93f).Tilted(1.5f),
                letters.At(Anchor.Centre, 0, size * 0.16f))
            .Sized(size * 5.2f, size * 2.4f);
    }

    private static Color ColorOf(int letter) => letter < Sand.Length
        ? Color.Lerp(Palette.Yellow, Palette.Gold, letter / (Sand.Length - 1f))
        : Color.Lerp(Palette.Sky.Lighter(0.35f), Palette.Sky, (letter - Sand.Length) / (Sea.Length - 1f));
}
