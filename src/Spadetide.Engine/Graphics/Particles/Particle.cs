/*
 * Works out how a particle looks at one moment from its settings, seed and age alone. At draws the
 * lifetime first and gives null outside it, then draws the start, heading, speed, size, flip,
 * colour and roll in turn. Each draw moves the state of Dice on, so adding, dropping or reordering
 * one changes the values drawn after it.
 */
namespace Spadetide.Engine.Graphics.Particles;

/// <summary>One particle as it is drawn at one moment.</summary>
/// <param name="Size">Width and height in metres.</param>
/// <param name="Roll">Degrees.</param>
public readonly record struct Particle(
    ParticleShape Shape, Vector3 Position, Vector2 Size, float Roll, Color Color, bool Additive)
{
    private const float PopInShare = 0.12f;
    private const float FadeOutShare = 0.35f;
    private const float EdgeOnWidth = 0.15f;

    /// <summary>Works out the particle of a seed at an age. Null before its birth and after its death.</summary>
    internal static Particle? At(ParticleSettings settings, uint seed, float age, in Matrix4x4 emitter)
    {
        var dice = new Dice(seed);
        float life = dice.Within(settings.Lifetime);
        if (age < 0 || age >= life)
            return null;

        Vector3 start = new Vector3(dice.Signed(), dice.Signed(), dice.Signed()) * settings.Area / 2;
        Vector3 heading = Vector3.UnitY.Rotated(Quaternion.Euler(dice.Within(settings.Spread), dice.Signed() * 180, 0))
            .Rotated(Quaternion.Between(Vector3.UnitY, settings.Direction));
        float scale = emitter.Y.Length();
        // The flight is turned with the emitter, but the fall is taken off after the transform, so
        // it stays along world Y and only the scale carries over.
        Vector3 position = Vector3.Transform(start + heading * settings.Travel(dice.Within(settings.Speed), 0, age), emitter)
            - Vector3.UnitY * (settings.Travel(0, settings.Gravity, age) * scale);

        float lived = age / life;
        // An endless life makes lived 0, which would hold the size at 0 for good.
        float appearing = float.IsFinite(life) ? Scalar.SmoothStep(0, PopInShare, lived) : 1;
        // The edges run backwards: with a life of 2 seconds, alpha holds until 1.3 and reaches 0
        // at 2.
        float remaining = Scalar.SmoothStep(1, 1 - FadeOutShare, lived);
        float size = dice.Within(settings.Size) * scale * Scalar.Lerp(1, settings.Growth, lived) * appearing;
        float flip =
            settings.Tumble == 0 ? 1 : MathF.Cos((dice.Signed() * 180 + settings.Tumble * age) * Scalar.DegreesToRadians);
        Color color = settings.Colors[dice.Below(settings.Colors.Length)];
        return new Particle(
            settings.Shape,
            position,
            new Vector2(size * MathF.Max(MathF.Abs(flip), EdgeOnWidth), size),
            dice.Signed() * settings.Spin * (age + 1),
            color.WithAlpha(color.A * remaining),
            settings.Additive);
    }

    /// <summary>Gives the same numbers for a seed in every frame, which is why particles need no memory.</summary>
    private struct Dice(uint state)
    {
        public float Signed() => Unit() * 2 - 1;

        public int Below(int count) => (int)(Unit() * count);

        /// <summary>
        /// Equal ends use up no draw.
        /// </summary>
        public float Within((float Min, float Max) range) =>
            range.Min == range.Max ? range.Min : Scalar.Lerp(range.Min, range.Max, Unit());

        private float Unit()
        {
            uint mixed = state += 0x9E3779B9;
            mixed = (mixed ^ mixed >> 16) * 0x85EBCA6B;
            mixed = (mixed ^ mixed >> 13) * 0xC2B2AE35;
            // 24 bits fit a float exactly, so the result stays below 1 and Below stays under its
            // count.
            return (mixed >> 8) / (float)(1 << 24);
        }
    }
}
