namespace Spadetide.Engine.Ui.Typography;

/// <summary>
/// Signed distances from a smoothed picture of a shape. Working from coverage rather than from the outline keeps the
/// overlapping strokes of a letter from leaving seams inside it.
/// </summary>
internal static class DistanceField
{
    // Levels of coverage, out of 255.
    private const int Half = 127, AlmostEmpty = 16, AlmostFull = 239, SharpStep = 200;

    /// <summary>For each pixel, the distance in pixels to the shape's edge: positive inside, and at most the reach.</summary>
    public static float[] From(byte[] coverage, int width, int reach)
    {
        float[] nearest = new float[coverage.Length];
        Array.Fill(nearest, reach * reach);
        int height = coverage.Length / width;
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1; x < width - 1; x++)
            {
                if (EdgeNear(coverage, y * width + x, width) is { } offset)
                    Spread(nearest, width, new Vector2(x, y) + offset, reach);
            }
        }

        for (int i = 0; i < nearest.Length; i++)
            nearest[i] = MathF.Sqrt(nearest[i]) * (coverage[i] > Half ? 1 : -1);

        // Right at the edge, coverage itself is a finer measure than the distance to the nearest sample.
        for (int i = 0; i < nearest.Length; i++)
        {
            if (coverage[i] is > AlmostEmpty and < AlmostFull && MathF.Abs(nearest[i]) < 1)
                nearest[i] = coverage[i] / 255f - 0.5f;
        }

        return nearest;
    }

    /// <summary>Where the edge lies from a pixel's centre, when it passes between that pixel and a neighbour.</summary>
    private static Vector2? EdgeNear(byte[] c, int i, int width)
    {
        bool inside = c[i] > Half;
        if (IsAlike(i - 1) && IsAlike(i + 1) && IsAlike(i - width) && IsAlike(i + width))
            return null;

        var inward = new Vector2(c[i + 1] - c[i - 1], c[i + width] - c[i - width]);
        if (inward == Vector2.Zero)
            return Vector2.Zero;

        // A pixel that is all but full or empty says little: its partly covered neighbour places the edge.
        float along = MathF.Max(MathF.Abs(inward.X), MathF.Abs(inward.Y));
        return c[i] is 0 or 255 && along < SharpStep ? null : Vector2.Normalize(inward) * (0.5f - c[i] / 255f);

        bool IsAlike(int neighbour) => inside == c[neighbour] > Half;
    }

    private static void Spread(float[] nearest, int width, Vector2 edge, int reach)
    {
        int left = Math.Max(0, (int)edge.X - reach), right = Math.Min(width - 1, (int)edge.X + reach + 1);
        int top = Math.Max(0, (int)edge.Y - reach), bottom = Math.Min(nearest.Length / width - 1, (int)edge.Y + reach + 1);
        for (int y = top; y <= bottom; y++)
        {
            float rise = (y - edge.Y) * (y - edge.Y);
            for (int x = left, i = y * width + left; x <= right; x++, i++)
            {
                float squared = rise + (x - edge.X) * (x - edge.X);
                if (squared < nearest[i])
                    nearest[i] = squared;
            }
        }
    }
}
