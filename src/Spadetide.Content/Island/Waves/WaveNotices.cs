using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Waves;

/// <summary>Hidden banners, high on the screen so that they leave the wave in view.</summary>
internal static class WaveNotices
{
    public static Entity Warning() => Banner(
        "WAVE COMING!", Theme.Danger, Kit.Title("Get to a green SAFE refuge or behind the wall!", 19, Palette.Yellow));

    public static Entity SweptAway(out Image progress) => Banner(
        "SWEPT AWAY!", Theme.Neutral, Kit.ProgressBar(300, 28, Palette.Teal, text: "Washing up at home...").Child(0)
            .Keep(out progress).Parent!);

    private static Entity Banner(string title, Color color, Entity below) => Kit.Group(
            title,
            Kit.Column(0, Kit.Title(title, 36), below).At(Anchor.Centre, 20, -4),
            Kit.Picture(Icons.Wave, 96).At(Anchor.Left, -40, -4).With(new Pulse { Amount = 0.07f }))
        .On(Theme.Candy(color, radius: 26)).Sized(480, 96).At(Anchor.Top, 0, 92).With(new PopIn()).Hidden();
}
