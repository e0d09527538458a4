namespace Spadetide.Engine.Graphics.Particles;

public enum ParticleShape
{
    /// <summary>A soft spot of light.</summary>
    Glow,

    /// <summary>A round cloud, for dust, smoke and foam.</summary>
    Puff,

    Coin,
    Confetti,

    /// <summary>A twinkle with four points.</summary>
    Sparkle,

    Star,

    /// <summary>A lump of earth or stone.</summary>
    Chunk,

    Ring,
}

/// <summary>One kind of particle and how it flies. Each particle draws its own value from every (Min, Max) pair.</summary>
public sealed record ParticleSettings(ParticleShape Shape, params Color[] Colors)
{
    /// <summary>The particles of a burst, or those alive at any time in a loop.</summary>
    public int Count { get; init; } = 12;

    public bool Loops { get; init; }

    /// <summary>Seconds. A looping particle with an endless life just stays, as a lamp's halo does.</summary>
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    /// <summary>The box around the entity, in its own space, in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the entity's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: up to 180 is every way, and 90 alone is a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Metres per second squared, downward. Below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The size at the end of life, as a multiple of that at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn in the plane of the screen, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>How fast a flat thing such as a coin flips over, in degrees per second.</summary>
    public float Tumble { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>No particle gets farther than this from where the effect plays.</summary>
    internal float Reach => Area.Length() / 2 + Size.Max * MathF.Max(Growth, 1)
        + (float.IsFinite(Lifetime.Max) ? Travel(Speed.Max, MathF.Abs(Gravity), Lifetime.Max) : 0);

    /// <summary>The way covered from a starting speed under a steady pull, against the drag.</summary>
    internal float Travel(float speed, float pull, float seconds)
    {
        if (Drag <= 0)
            return (speed + pull * seconds / 2) * seconds;

        float coasting = Scalar.Damping(Drag, seconds) / Drag;
        return speed * coasting + pull / Drag * (seconds - coasting);
    }
}
