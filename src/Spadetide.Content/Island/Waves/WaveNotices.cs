/*
 * Builds the two wave banners on one shared layout and returns them hidden and without a parent,
 * so the caller has to place them and show them.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Waves;

/// <summary>Hidden banners, high on the screen so that they leave the wave in view.</summary>
internal static class WaveNotices
{
    public static Entity Warning() => Banner(
        "WAVE COMING!", Theme.Danger, Kit.Title("Get to a green SAFE refuge or behind the wall!", 19, Palette.Yellow));

    public static Entity SweptAway(out Image progress)
    {
        Entity bar = Kit.ProgressBar(340, 28, Palette.Teal, text: "Washing up at home...");
        // The moving part of the bar is taken by position, as its first child, so this depends on
        // the order in which Kit.ProgressBar adds its children.
        progress = bar.Child(0).Require<Image>();
        return Banner("SWEPT AWAY!", Theme.Neutral, bar);
    }

    private static Entity Banner(string title, Color color, Entity below) => Kit.Group(
            title,
            Kit.Column(0, Kit.Title(title, 32), below).At(Anchor.Centre, 22, -5),
            Kit.Picture(Icons.Wave, 96).At(Anchor.Left, -40, -4).With(new Pulse { Amount = 0.07f }))
        .On(Theme.Candy(color, radius: 26)).Sized(500, 86).At(Anchor.Top, 0, 84).With(new PopIn()).Hidden();
}
