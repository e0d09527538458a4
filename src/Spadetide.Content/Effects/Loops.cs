using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Content.Effects;

/// <summary>Effects that go on for as long as they are shown.</summary>
public static class Loops
{
    private const float SprayPuffsPerMetre = 3;

    /// <summary>Twinkles that drift up through a box of that size, centred on the entity.</summary>
    public static Effect Sparkles(Color color, Vector3 area, int count = 8) => new(
        "Sparkles",
        new ParticleSettings(ParticleShape.Sparkle, color, color.Lighter(0.6f), Palette.White)
        {
            Loops = true,
            Count = count,
            Lifetime = (0.8f, 1.3f),
            Area = area,
            Spread = (0, 15),
            Speed = (0.2f, 0.7f),
            Size = (0.3f, 0.55f),
            Growth = 0.3f,
        })
    { DrawDistance = 45 };

    /// <summary>Foam thrown up and forward along a crest that runs from side to side.</summary>
    public static Effect SeaSpray(float width) => new(
        "Sea spray",
        new ParticleSettings(ParticleShape.Puff, Palette.White, Palette.White, Palette.Ice)
        {
            Loops = true,
            Count = (int)(width * SprayPuffsPerMetre) + 1,
            Lifetime = (0.7f, 1.2f),
            Area = new Vector3(width, 0.4f, 0.8f),
            Direction = new Vector3(0, 1, 0.4f),
            Spread = (0, 35),
            Speed = (2, 6),
            Gravity = 8,
            Size = (0.7f, 1.7f),
            Growth = 0.3f,
            Spin = 70,
        })
    { DrawDistance = float.PositiveInfinity };

    /// <summary>Stars that wheel about the head of someone who is out cold.</summary>
    public static Effect Dizziness { get; } = new("Dizziness", new ParticleSettings(ParticleShape.Star, Palette.Yellow)
    {
        Loops = true,
        Count = 5,
        Lifetime = (0.8f, 0.8f),
        Spread = (65, 85),
        Speed = (1.4f, 1.8f),
        Drag = 2.5f,
        Size = (0.26f, 0.36f),
        Spin = 280,
    });

    /// <summary>The soft light around a lamp.</summary>
    public static Effect Halo(Color color, float size = 3) => new(
        "Halo",
        new ParticleSettings(ParticleShape.Glow, color.WithAlpha(color.A * 0.75f))
        {
            Loops = true,
            Count = 1,
            Lifetime = (float.PositiveInfinity, float.PositiveInfinity),
            Size = (size, size),
            Additive = true,
        })
    { DrawDistance = 160 };
}
