/*
 * Computes a strip of square cells, one per shape, and tells callers where each cell lies. Paint
 * turns every pixel into a cell number and a point, Shape picks the formula, and the helpers below
 * measure depth, positive inside an outline and negative outside. Inside turns such a depth into a
 * smooth edge.
 */
using System.Runtime.CompilerServices;
using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>
/// The shapes of particles and lines, side by side in one texture so that all of them take one draw call. They are white
/// and grey, to be tinted. Each is a formula over a square from -1 to 1 with Y up, whose colour is not premultiplied.
/// </summary>
internal static class SpriteSheet
{
    /// <summary>
    /// Cells are numbered on from the particle shapes, so Ring has to stay the last of them; a
    /// later shape would claim the chevron's cell.
    /// </summary>
    public const int Chevron = (int)ParticleShape.Ring + 1;
    public const int Ribbon = Chevron + 1;

    private const int Cells = Ribbon + 1;
    private const int CellSide = 96;
    /// <summary>
    /// Pixels per unit of the formulas: a cell spans 2 units and 96 pixels.
    /// </summary>
    private const float Sharpness = CellSide / 2f;

    public static Vector2 UvOf(int cell, Vector2 corner) => new((cell + 0.5f + corner.X / 2) / Cells, 0.5f - corner.Y / 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bitmap Paint()
    {
        var sheet = new Bitmap(CellSide * Cells, CellSide);
        for (int i = 0; i < sheet.Pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, sheet.Width);
            // Samples the middle of the pixel and turns Y up: the top left pixel of a cell becomes
            // about (-0.99, 0.99).
            Vector2 at = new Vector2(x % CellSide + 0.5f, CellSide - y - 0.5f) * (2f / CellSide) - Vector2.One;
            (float shade, float alpha) = Shape(x / CellSide, at);
            sheet.Pixels[i] = (new Color(shade, shade, shade) * alpha).Packed;
        }

        return sheet;
    }

    private static (float Shade, float Alpha) Shape(int cell, Vector2 at)
    {
        float radius = at.Length();
        // Mirrors the point into one quarter, so a single edge formula serves opposite sides.
        Vector2 folded = Vector2.Abs(at);
        return cell switch
        {
            (int)ParticleShape.Glow => (1, MathF.Pow(Scalar.Clamp01(1 - radius), 2)),
            (int)ParticleShape.Puff => (0.95f + 0.07f * at.Y, Scalar.SmoothStep(0, 0.1f, Scallops(at))),
            (int)ParticleShape.Coin => (CoinShade(at), Inside(0.9f - radius)),
            (int)ParticleShape.Confetti => (1, Inside(MathF.Min(0.85f - folded.X, 0.5f - folded.Y))),
            (int)ParticleShape.Sparkle => (1, MathF.Max(
                Inside((0.98f - MathF.Sqrt(folded.X) - MathF.Sqrt(folded.Y) + 0.06f * (1 - radius)) / 3),
                0.5f * MathF.Pow(Scalar.Clamp01(1 - radius), 3))),
            (int)ParticleShape.Star => (Scalar.Lerp(0.72f, 1, Inside(Star(at) - 0.09f)), Inside(Star(at))),
            (int)ParticleShape.Chunk => (Scalar.Lerp(0.76f, 1, Inside(at.Y - at.X * 0.4f + 0.15f)), Inside(Lump(at))),
            (int)ParticleShape.Ring => (1, Inside(0.92f - radius) * Scalar.SmoothStep(0.6f, 0.9f, radius)),
            Chevron => (Scalar.Lerp(0.3f, 1, Inside(0.25f - FromArm(at))), Inside(0.31f - FromArm(at))),
            _ => (1, Inside(0.92f - folded.X) * (0.6f + 0.4f * Inside(folded.X - 0.8f))),
        };
    }

    /// <summary>
    /// Fades across one pixel: depth 0 gives a half, and 1/96 or more gives 1.
    /// </summary>
    private static float Inside(float depth) => Scalar.Clamp01(depth * Sharpness + 0.5f);

    /// <summary>
    /// The absolute cosine makes six bumps, with a radius between 0.77 and 0.93.
    /// </summary>
    private static float Scallops(Vector2 at) => 0.77f + 0.16f * MathF.Abs(MathF.Cos(3 * MathF.Atan2(at.X, at.Y))) - at.Length();

    private static float Lump(Vector2 at) => 0.78f + 0.05f * MathF.Cos(5 * MathF.Atan2(at.X, at.Y)) - at.Length();

    /// <summary>How deep the point lies in a star of five points.</summary>
    private static float Star(Vector2 at)
    {
        // Folds the angle from straight up into half a point of the star, 0 to 36 degrees, so one
        // straight edge describes all ten. It lies about 0.94 from the centre at a tip and 0.49 at
        // a notch. The two factors form a vector of nearly unit length, which keeps the result a
        // true distance for Inside.
        const float Sector = MathF.Tau / 5;
        (float sin, float cos) =
            MathF.SinCos(MathF.Abs(Scalar.Repeat(MathF.Atan2(at.X, at.Y) + Sector / 2, Sector) - Sector / 2));
        return 0.44f - at.Length() * (0.88f * sin + 0.47f * cos);
    }

    private static float CoinShade(Vector2 at)
    {
        // Doubling the point draws the star at half size; halving the result brings its depth back
        // to the coin's scale.
        float face = Scalar.Lerp(0.84f, 1, MathF.Max(Inside(at.Length() - 0.6f), Inside(Star(at * 2) / 2)));
        return Scalar.Lerp(face, 0.62f, Inside(at.Length() - 0.79f));
    }

    private static float FromArm(Vector2 at)
    {
        // Mirroring X lets one segment stand for both arms. Clamping the projection to the segment
        // rounds off its ends.
        Vector2 fromTip = new(MathF.Abs(at.X), at.Y - 0.32f), arm = new(0.6f, -0.64f);
        return Vector2.Distance(fromTip, arm * Scalar.Clamp01(Vector2.Dot(fromTip, arm) / arm.LengthSquared()));
    }
}
