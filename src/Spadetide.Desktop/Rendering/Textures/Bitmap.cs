using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>Packed pixels, row by row from the top. Its loops are long but run once, so they skip the quick JIT.</summary>
internal sealed record Bitmap(int Width, int Height, uint[] Pixels)
{
    private const uint EvenBytes = 0x00FF00FF;

    public Bitmap(int width, int height) : this(width, height, new uint[width * height])
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Premultiplied()
    {
        var result = new Bitmap(Width, Height);
        for (int i = 0; i < result.Pixels.Length; i++)
        {
            uint pixel = Pixels[i], alpha = pixel >> 24, factor = alpha + (alpha >> 7);
            result.Pixels[i] =
                alpha << 24 | ((pixel & EvenBytes) * factor >> 8) & EvenBytes | ((pixel & 0xFF00) * factor >> 8) & 0xFF00;
        }

        return result;
    }

    /// <summary>Each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Halved()
    {
        var result = new Bitmap(Width / 2, Height / 2);
        for (int y = 0; y < result.Height; y++)
        {
            for (int x = 0; x < result.Width; x++)
            {
                int at = y * 2 * Width + x * 2;
                uint a = Pixels[at], b = Pixels[at + 1], c = Pixels[at + Width], d = Pixels[at + Width + 1];
                result.Pixels[y * result.Width + x] =
                    MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return result;
    }

    /// <summary>A larger picture with this one set in by the margin and its edges drawn out to fill the rest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Padded(int margin, int width, int height)
    {
        var result = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            int row = Math.Clamp(y - margin, 0, Height - 1) * Width;
            for (int x = 0; x < width; x++)
                result.Pixels[y * width + x] = Pixels[row + Math.Clamp(x - margin, 0, Width - 1)];
        }

        return result;
    }

    /// <summary>Makes a texture of its own from the pixels as they are, and leaves it bound.</summary>
    public uint Upload(GL gl, bool repeats, bool mipmaps)
    {
        uint handle = NewTexture(gl, repeats, mipmaps);

        // Halved here, since a software rasteriser would first compile shaders to do it.
        int lastLevel = mipmaps ? BitOperations.Log2((uint)Math.Min(Width, Height)) : 0;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, lastLevel);
        Bitmap picture = this;
        for (int level = 0; level <= lastLevel; level++)
        {
            picture = level == 0 ? picture : picture.Halved();
            gl.TexImage2D<uint>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height,
                0,
                PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        }

        return handle;
    }

    /// <summary>A bound, smoothly filtered texture that has no pixels yet.</summary>
    public static uint NewTexture(GL gl, bool repeats, bool mipmaps)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        return handle;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d) =>
        ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + 0x00020002) >> 2 & EvenBytes;
}
