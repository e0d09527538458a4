using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>The middle of the arena: a ring of supply stands round a fountain, all low enough for the camera to clear.</summary>
internal static class Market
{
    private const float StandHeight = 0.16f, Behind = -1.7f;

    private static readonly Color[] StandColors = [Coral, Teal, Orange, Blue];

    public static void Describe(SettingBuilder arena)
    {
        arena.Place(Props.Fountain, Vector3.Zero);
        Prop[] stands = [.. StandColors.Select(Stand)];
        foreach ((int i, Plot plot) in ArenaLayout.Stands.Index())
            arena.Place(stands[i % stands.Length], plot);
    }

    public static Entity AddSupplyPoints(Entity root)
    {
        Entity points = root.AddChild("Supply points");
        foreach (Plot stand in ArenaLayout.Stands)
            points.AddChild("Supply point", stand.Position + Vector3.Up * StandHeight, stand.Yaw);
        return points;
    }

    /// <summary>A podium that is flat enough to run over, with a low counter and an awning behind it.</summary>
    private static Prop Stand(Color color) => new(m =>
    {
        const int Stripes = 5;
        const float Stripe = 0.56f;

        m.Lathe(Vector3.Zero, [new(1.5f, 0), new(1.4f, StandHeight), new(1.15f, StandHeight)], new Paint(color, Glow: 0.5f),
            sides: 16);
        m.Lathe(Vector3.Zero, [new(1.15f, StandHeight), new(0, StandHeight)], new Paint(White, Glow: 0.3f), sides: 16);
        m.Box(new(0, 0.35f, Behind), new(2.5f, 0.7f, 0.3f), Paint.Fading(Wood, Tan), bevel: 0.06f);
        m.BothSides(_ => m.Pole(new(1.25f, 0, Behind), 1.9f, 0.08f, White));
        for (int i = 0; i < Stripes; i++)
            m.Box(new((i - 2) * Stripe, 1.95f, Behind + 0.1f), new(Stripe, 0.1f, 0.9f), i % 2 == 0 ? color : White,
                new(28, 0, 0));
    },
    Prop.Box(new(0, 0.35f, Behind), new(2.5f, 0.7f, 0.3f)))
    { LightRadius = 4.5f };
}
