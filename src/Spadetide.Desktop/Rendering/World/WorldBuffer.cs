using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>
/// Where the world is drawn, and how it gets from there into the window. To take the steps out of slanted edges, a graphics
/// card draws several samples for each pixel at almost no cost. A software rasteriser cannot, so there the finished picture is
/// blurred along its edges instead; and since it pays dearly for every pixel, a light level draws fewer and stretches them.
/// </summary>
internal sealed class WorldBuffer(GL gl, DrawCounter counter) : IDisposable
{
    private const uint Samples = 4;
    private const float LightScale = 0.75f;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly bool inSoftware = SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly FullScreenTriangle screen = new(gl, counter);
    private RenderTarget? target;
    private ShaderProgram? filter;

    /// <summary>The framebuffer to draw the world into for a window of that size, and its own size.</summary>
    public (uint Framebuffer, int Width, int Height) Begin(Quality quality, int width, int height)
    {
        if (IsBypassed(quality))
            return (0, width, height);

        if (!quality.SmoothEdges)
            (width, height) = ((int)MathF.Ceiling(width * LightScale), (int)MathF.Ceiling(height * LightScale));
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, inSoftware ? 0 : Samples);
        }

        return (target.Handle, width, height);
    }

    /// <summary>Carries the picture over to the window's framebuffer, and leaves that bound.</summary>
    public void End(Quality quality, int width, int height)
    {
        if (IsBypassed(quality) || target is null)
            return;

        SavedGlState.SwitchAllOff(gl);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (inSoftware && quality.SmoothEdges)
        {
            (filter ??= ShaderProgram.Load(gl, "screen.vert", "edges.frag")).Use();
            filter.Set("uPixel", Vector2.One / new Vector2(width, height));
            gl.BindTexture(TextureTarget.Texture2D, target.Colour);
            screen.Draw();
        }
        else
        {
            gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
                inSoftware ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        target?.Dispose();
        filter?.Dispose();
        screen.Dispose();
    }

    private bool IsBypassed(Quality quality) => !inSoftware && !quality.SmoothEdges;
}
