using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Waves;

/// <summary>A runner has the sea at its back, so the HUD says how far off the next wave is, or that it cannot reach.</summary>
internal sealed class WaveGauge(Entity player, IReadOnlyList<Entity> waves, Entity plate, Text reading) : Component
{
    /// <summary>The band under the corner buttons that the gauge takes, from the top of the screen.</summary>
    public const float Top = 104, Bottom = Top + Kit.PillHeight;

    private const int Step = 5, CloseMetres = 50;

    private static readonly string[] Readings =
        [.. Enumerable.Range(0, (int)Layout.WaveStart.Z / Step + 1).Select(steps => $"{steps * Step} m")];

    private static readonly Sprite Calm = Plate(Palette.Forest), Far = Plate(Palette.Orange), Close = Plate(Theme.Danger);

    public static void AddTo(Entity hud, Entity player, IReadOnlyList<Entity> waves)
    {
        Entity plate = Kit.Pill("", Icons.Wave, width: 150, Palette.White).Named("Wave gauge")
            .At(Anchor.TopRight, Theme.Margin, Top).With(new PopIn()).Hidden();
        hud.Holding(plate).Add(new WaveGauge(player, waves, plate, plate.Label(0)));
    }

    protected override void OnLateFrame()
    {
        Vector3 at = player.Position;
        float metres = float.PositiveInfinity;
        for (int i = 0; i < waves.Count; i++)
        {
            if (waves[i].Shown && waves[i].Child(0).Position.Z - at.Z is > 0 and var gap)
                metres = MathF.Min(metres, gap);
        }

        plate.Shown = float.IsFinite(metres);
        if (!plate.Shown)
            return;

        bool inLane = at.Z > 0 && MathF.Abs(at.X) < Layout.FlatsWidth / 2 + 1;
        reading.Value = inLane ? Readings[Math.Min((int)MathF.Ceiling(metres / Step), Readings.Length - 1)] : "SAFE";
        plate.Require<Image>().Sprite = !inLane ? Calm : metres > CloseMetres ? Far : Close;
    }

    private static Sprite Plate(Color color) => Theme.Candy(color, Theme.Round, lip: 3);
}
