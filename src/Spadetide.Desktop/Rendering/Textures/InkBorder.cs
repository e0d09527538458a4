using System.Runtime.CompilerServices;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>The dark line around a portrait, which lets it read on a card of any colour.</summary>
internal static class InkBorder
{
    private const float Diagonal = 1.4142f;

    private static readonly Color Ink = Color.Hex(0x232040);

    /// <summary>Inks the clear pixels that lie within the width of a covered one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(Bitmap picture, float width)
    {
        uint[] pixels = picture.Pixels;
        float[] distances = new float[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            distances[i] = pixels[i] == 0 ? width + 1 : 0;

        // One sweep from the top left and one back carry the distances outward.
        Sweep(distances, picture.Width);
        Array.Reverse(distances);
        Sweep(distances, picture.Width);
        Array.Reverse(distances);

        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] == 0 && distances[i] < width + 1)
                pixels[i] = (Ink * Scalar.Clamp01(width + 1 - distances[i])).Packed;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sweep(float[] distances, int rowLength)
    {
        for (int row = rowLength; row < distances.Length; row += rowLength)
        {
            for (int i = row + 1; i < row + rowLength - 1; i++)
            {
                float straight = float.MinNative(distances[i - 1], distances[i - rowLength]) + 1;
                float slanted = float.MinNative(distances[i - rowLength - 1], distances[i - rowLength + 1]) + Diagonal;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
            }
        }
    }
}
