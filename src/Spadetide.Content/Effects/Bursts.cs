/*
 * Builds one-shot particle effects by stacking layers of ParticleSettings into an Effect. Three
 * shared layers, a scatter of twinkles, a ring of dust and a single flash ring, are used as they
 * stand or varied by with-expressions, which copy a layer and leave the shared one untouched.
 * Effects with a fixed look are built once, when the class is initialised, while those that depend
 * on a colour or a size are built anew on each call. No layer sets Loops, which Effect.Template
 * reads to decide whether a spawned copy removes itself.
 */
using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Content.Effects;

/// <summary>Effects that play once.</summary>
public static class Bursts
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this layer and the two below it must stay
    /// above the properties that use them; moved beneath, they would still be unset when Coins or
    /// Hit is built. A change here shows in Coins, Confetti and Poof in full, and in Glint and
    /// PowerUp where they override nothing, as with lifetime, drag and growth.
    /// </summary>
    private static readonly ParticleSettings Twinkles = new(ParticleShape.Sparkle, Palette.White, Palette.Yellow)
    {
        Count = 12,
        Lifetime = (0.5f, 0.9f),
        Speed = (3, 7),
        Drag = 4,
        Size = (0.35f, 0.7f),
        Growth = 0.4f,
        Spread = (0, 100),
    };

    /// <summary>
    /// The spread starts at 68 rather than 0, which keeps the puffs low and out of the middle, so
    /// they form a ring. Poof widens it to 0 to 110 to fill a cloud, while DirtSpray and Rush keep
    /// the ring. Gravity is negative so that dust lifts instead of dropping, and the variants
    /// inherit that too.
    /// </summary>
    private static readonly ParticleSettings Dust =
        new(ParticleShape.Puff, Palette.Cream.WithAlpha(0.9f), Palette.White.WithAlpha(0.9f))
        {
            Count = 9,
            Lifetime = (0.35f, 0.6f),
            Spread = (68, 84),
            Speed = (2.6f, 4),
            Drag = 5,
            Gravity = -1.5f,
            Size = (0.25f, 0.42f),
            Growth = 2,
            Spin = 60,
        };

    /// <summary>
    /// A single particle whose ranges have equal ends, so the ring has the same size and lasts 0.3
    /// seconds each time. Glint and PowerUp change only its colours.
    /// </summary>
    private static readonly ParticleSettings Shockwave = new(ParticleShape.Ring, Palette.White)
    {
        Count = 1,
        Lifetime = (0.3f, 0.3f),
        Size = (0.5f, 0.5f),
        Growth = 5,
    };

    /// <summary>
    /// Lifetime is matched to the throw: a coin sent almost straight up at 9 against a gravity of
    /// 15 peaks after about 0.6 seconds, and even the shortest life is 0.8, so coins are seen to
    /// turn and fall. Raising the speed or lowering gravity alone would make them vanish on the way
    /// up.
    /// </summary>
    public static Effect Coins { get; } =
        new("Coins", Twinkles, new ParticleSettings(ParticleShape.Coin, Palette.Gold, Palette.Yellow)
        {
            Count = 18,
            Lifetime = (0.8f, 1.15f),
            Spread = (4, 26),
            Speed = (6, 9),
            Gravity = 15,
            Size = (0.34f, 0.46f),
            Tumble = 520,
            Spin = 30,
        });

    /// <summary>
    /// High drag soon spends the fast throw, and gravity is well below that of the coins, so the
    /// paper bursts out and then flutters down. It lives up to 2.4 seconds, long after the twinkles
    /// have gone by 0.9.
    /// </summary>
    public static Effect Confetti { get; } = new("Confetti", Twinkles, new ParticleSettings(
        ParticleShape.Confetti, Palette.Red, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Magenta, Palette.Orange)
    {
        Count = 70,
        Lifetime = (1.6f, 2.4f),
        Spread = (0, 42),
        Speed = (6, 15),
        Gravity = 6,
        Drag = 2.8f,
        Size = (0.2f, 0.3f),
        Tumble = 600,
        Spin = 260,
    });

    /// <summary>A low ring at the feet, for landings.</summary>
    public static Effect DustPuff { get; } = new("Dust puff", Dust);

    /// <summary>One stroke of a shovel.</summary>
    public static Effect DirtSpray { get; } = new(
        "Dirt spray",
        Dust with { Colors = [Palette.Tan.WithAlpha(0.8f), Palette.Sand.WithAlpha(0.8f)], Count = 6 },
        new ParticleSettings(ParticleShape.Chunk, Palette.Brown, Palette.Wood, Palette.Tan)
        {
            Count = 16,
            Lifetime = (0.55f, 0.85f),
            Area = new Vector3(0.5f, 0, 0.5f),
            Spread = (8, 36),
            Speed = (4, 7),
            Gravity = 16,
            Size = (0.12f, 0.3f),
            Spin = 300,
        });

    /// <summary>A cloud that hides something appearing or vanishing.</summary>
    public static Effect Poof { get; } = new(
        "Poof",
        Dust with { Count = 16, Spread = (0, 110), Speed = (3, 6), Lifetime = (0.5f, 0.8f), Size = (0.5f, 0.85f) },
        Twinkles);

    /// <summary>A blow that lands.</summary>
    public static Effect Hit { get; } =
        new("Hit", Shockwave, new ParticleSettings(ParticleShape.Star, Palette.Yellow, Palette.Gold)
        {
            Count = 8,
            Lifetime = (0.45f, 0.7f),
            Spread = (20, 110),
            Speed = (5, 8),
            Drag = 4,
            Gravity = 4,
            Size = (0.3f, 0.5f),
            Spin = 300,
        });

    /// <summary>Light flashing off a blade.</summary>
    public static Effect Glint { get; } = new(
        "Glint",
        Shockwave with { Colors = [Palette.Ice] },
        Twinkles with { Colors = [Palette.White, Palette.Yellow, Palette.Ice], Count = 16, Speed = (4, 8), Size = (0.45f, 0.85f) });

    /// <summary>A ring of dust kicked up at the feet, and streaks of speed that rise from it.</summary>
    public static Effect Rush { get; } = new(
        "Rush",
        Dust with { Count = 18, Speed = (5, 8), Size = (0.4f, 0.7f), Lifetime = (0.5f, 0.8f) },
        new ParticleSettings(ParticleShape.Sparkle, Palette.White, Palette.Yellow, Palette.Ice)
        {
            Count = 24,
            Lifetime = (0.6f, 1),
            Area = new Vector3(1.2f, 0.2f, 1.2f),
            Spread = (0, 12),
            Speed = (5, 11),
            Drag = 2.5f,
            Size = (0.35f, 0.7f),
            Growth = 0.3f,
        });

    /// <summary>A burst of twinkles in a perk's colour, ringed by a flash.</summary>
    public static Effect PowerUp(Color color) => new(
        "Power-up",
        Shockwave with { Colors = [color.Lighter(0.5f)] },
        Twinkles with { Colors = [color, color.Lighter(0.5f), Palette.White], Count = 24, Speed = (4, 9), Spread = (0, 70) });

    /// <summary>
    /// Drops start from a flat patch, as off a water surface, and fly up in a narrow spread. The
    /// fastest, at 8.5 against a gravity of 15, peaks after some 0.57 seconds, just inside the
    /// shortest life of 0.6, so the splash is seen to crest.
    /// </summary>
    public static Effect Splash { get; } =
        new("Splash", new ParticleSettings(ParticleShape.Puff, Palette.White, Palette.Ice, Palette.Sky)
        {
            Count = 30,
            Lifetime = (0.6f, 1),
            Area = new Vector3(0.8f, 0, 0.8f),
            Spread = (4, 32),
            Speed = (4, 8.5f),
            Gravity = 15,
            Size = (0.3f, 0.65f),
            Growth = 0.4f,
            Spin = 90,
        });

    /// <summary>The sheet of spray that a wave of that size throws up where it breaks.</summary>
    public static Effect Crash(float width, float height) => new(
        "Crash",
        new ParticleSettings(ParticleShape.Puff, Palette.White, Palette.White, Palette.Ice, Palette.Sky.Lighter(0.4f))
        {
            Count = (int)(width * 9),
            Lifetime = (1, 1.8f),
            Area = new Vector3(width, 3, 2),
            Direction = new Vector3(0, 1, -0.1f),
            Spread = (0, 16),
            Speed = (5, 11 + height * 0.8f),
            Gravity = 16,
            Size = (0.6f, 1.8f),
            Growth = 0.35f,
            Spin = 80,
        })
    { DrawDistance = float.PositiveInfinity };
}
