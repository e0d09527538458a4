using System.Diagnostics;
using Silk.NET.OpenGL;
using Spadetide.Engine.Graphics;
using Texture = Spadetide.Engine.Graphics.Texture;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>Where a picture lies in an OpenGL texture. <paramref name="UvMin"/> is its top left corner.</summary>
public readonly record struct TextureRegion(uint Handle, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>From the picture's own coordinates, 0 to 1, to those of the texture.</summary>
    public Vector2 Map(Vector2 uv) => UvMin + uv * (UvMax - UvMin);
}

/// <summary>
/// Makes the pixels of pictures when they are first drawn, with premultiplied alpha and mipmaps. Small pictures that do not
/// repeat share a few large textures, so a list of them takes few draw calls.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int LargestShared = 512;
    private const int MostPages = 5;

    private static readonly TimeSpan PortraitTimePerFrame = TimeSpan.FromMilliseconds(12);

    private readonly GL gl;
    private readonly PictureStudio studio;
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Texture, TextureRegion> shared = [];
    private readonly ExpiringCache<Texture, uint> separate;
    private TimeSpan portraitTime;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        studio = new PictureStudio(gl);
        separate = new ExpiringCache<Texture, uint>(Upload, gl.DeleteTexture);
    }

    /// <summary>A portrait was put off in this frame.</summary>
    public bool IsCatchingUp { get; private set; }

    public void BeginFrame() => (portraitTime, IsCatchingUp) = (TimeSpan.Zero, false);

    /// <summary>Null for a portrait that has to wait for a later frame, so that opening a long list does not stall.</summary>
    public TextureRegion? GetSoon(Texture texture)
    {
        if (texture is not ModelPicture || !IsShared(texture) || shared.ContainsKey(texture))
            return Get(texture);

        IsCatchingUp = portraitTime > PortraitTimePerFrame;
        if (IsCatchingUp)
            return null;

        // What is still being drawn would otherwise count as the portrait's time.
        gl.Finish();
        long start = Stopwatch.GetTimestamp();
        TextureRegion region = Get(texture);
        portraitTime += Stopwatch.GetElapsedTime(start);
        return region;
    }

    /// <summary>Good until the end of the frame. Safe in the middle of a pass: OpenGL is left as it was found.</summary>
    public TextureRegion Get(Texture texture)
    {
        if (!IsShared(texture))
            return new TextureRegion(separate.Get(texture), Vector2.Zero, Vector2.One);

        if (!shared.TryGetValue(texture, out TextureRegion region))
            shared[texture] = region = Pack(texture);
        return region;
    }

    public void EndFrame()
    {
        separate.EndFrame();

        // Pages cannot give back single pictures. When they pile up, start afresh with what is still being drawn.
        if (pages.Count > MostPages)
            DropPages();
    }

    public void Dispose()
    {
        DropPages();
        separate.Dispose();
        studio.Dispose();
    }

    private static bool IsShared(Texture texture) =>
        texture is not PaintedTexture { Repeats: true } && Math.Max(texture.Width, texture.Height) <= LargestShared;

    private Bitmap PixelsOf(Texture texture) => texture switch
    {
        ModelPicture picture => studio.Shoot(picture),
        PaintedTexture painted => new Bitmap(painted.Width, painted.Height, painted.Pixels).Premultiplied(),
        _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
    };

    private TextureRegion Pack(Texture texture)
    {
        using var state = new SavedGlState(gl);
        Bitmap bitmap = PixelsOf(texture);
        foreach (AtlasPage page in pages)
        {
            if (page.TryAdd(bitmap) is { } region)
                return region;
        }

        pages.Add(new AtlasPage(gl));
        return pages[^1].TryAdd(bitmap)!.Value;
    }

    private uint Upload(Texture texture)
    {
        using var state = new SavedGlState(gl);
        return PixelsOf(texture).Upload(gl, repeats: texture is PaintedTexture { Repeats: true }, mipmaps: true);
    }

    private void DropPages()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shared.Clear();
    }
}
