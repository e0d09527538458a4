/*
 * Packs pictures into a fixed 2048 by 2048 texture, with one open shelf per cell height that fills
 * from left to right. The constructor reserves storage for four mip levels; TryAdd finds a place,
 * writes the padded cell to each level and returns where the picture itself lies. Space is not
 * given back until Dispose deletes the whole texture.
 */
using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>One large texture that holds many pictures, side by side on shelves.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int Side = 2048;
    private const int LastMipLevel = 3;

    // One pixel of the smallest mipmap: cells that keep to this grid never bleed into each other.
    private const int Grid = 1 << LastMipLevel;
    private const int Margin = Grid / 2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<int, (int Top, int Filled)> openShelvesByHeight = [];
    private int shelvedHeight;

    public unsafe AtlasPage(GL gl)
    {
        this.gl = gl;
        handle = Bitmap.NewTexture(gl, repeats: false, mipmaps: true);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, LastMipLevel);
        for (int level = 0; level <= LastMipLevel; level++)
        {
            uint side = (uint)Side >> level;
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, side, side, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Null when there is no room left for the picture.</summary>
    public TextureRegion? TryAdd(Bitmap picture)
    {
        int width = CellSize(picture.Width), height = CellSize(picture.Height);
        // A full shelf is replaced here by a new one of the same height, and what was left of its
        // width stays empty.
        if (!openShelvesByHeight.TryGetValue(height, out (int Top, int Filled) shelf) || shelf.Filled + width > Side)
        {
            // Checked before any field changes, so a refused picture leaves the page as it was.
            if (shelvedHeight + height > Side)
                return null;

            shelf = (shelvedHeight, 0);
            shelvedHeight += height;
        }

        openShelvesByHeight[height] = (shelf.Top, shelf.Filled + width);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Bitmap cell = picture.Padded(Margin, width, height);
        for (int level = 0; level <= LastMipLevel; level++, cell = cell.Halved())
        {
            // Cell corners are multiples of 8, so shifting by up to 3 loses nothing: 112 becomes
            // 56, 28 and 14.
            gl.TexSubImage2D<uint>(TextureTarget.Texture2D, level, shelf.Filled >> level, shelf.Top >> level,
                (uint)cell.Width, (uint)cell.Height, PixelFormat.Rgba, PixelType.UnsignedByte, cell.Pixels);
        }

        var corner = new Vector2(shelf.Filled + Margin, shelf.Top + Margin);
        return new TextureRegion(handle, corner / Side, (corner + new Vector2(picture.Width, picture.Height)) / Side);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Adds 4 pixels on both sides, then rounds up to a multiple of 8: 100 becomes 112, and 96
    /// becomes 104.
    /// </summary>
    private static int CellSize(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;
}
