using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colour, depth;

    /// <param name="samples">For each pixel; 0 for a plain picture.</param>
    public RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment place, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
