using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>
/// Takes the steps out of slanted edges. A graphics card draws several samples for each pixel at almost no cost; a software
/// rasteriser cannot, so there the finished picture is blurred along its edges instead.
/// </summary>
internal sealed class EdgeSmoother(GL gl, DrawCounter counter) : IDisposable
{
    private const uint Samples = 4;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly bool multisamples = !SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly FullScreenTriangle screen = new(gl, counter);
    private RenderTarget? target;
    private ShaderProgram? filter;

    /// <summary>The framebuffer to draw the world into.</summary>
    public uint Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, multisamples ? Samples : 0);
        }

        return target.Handle;
    }

    /// <summary>Carries the picture over to the window's framebuffer, and leaves that bound.</summary>
    public void End()
    {
        if (target is null)
            return;

        SavedGlState.SwitchAllOff(gl);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (multisamples)
        {
            gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, target.Width, target.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else
        {
            (filter ??= ShaderProgram.Load(gl, "screen.vert", "edges.frag")).Use();
            filter.Set("uPixel", Vector2.One / new Vector2(target.Width, target.Height));
            gl.BindTexture(TextureTarget.Texture2D, target.Colour);
            screen.Draw();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        target?.Dispose();
        filter?.Dispose();
        screen.Dispose();
    }
}
