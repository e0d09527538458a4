/*
 * Builds a framebuffer in one of two forms. With samples, colour goes to a multisampled
 * renderbuffer, which shaders cannot read, and Colour stays 0. Without, colour goes to a texture
 * that can be drawn with later. Both forms get a depth and stencil renderbuffer of the same size.
 */
using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil. Making one leaves it bound.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint sampledColour, depth;

    /// <param name="samples">For each pixel; 0 for a plain picture.</param>
    public unsafe RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Attach and the texture attachment below act on the bound framebuffer, so this comes
        // before them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        if (samples > 0)
        {
            sampledColour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
            return;
        }

        Colour = Textures.Bitmap.NewTexture(gl, repeats: false, mipmaps: false);
        // Null reserves the pixels without filling them, so their content is undefined until
        // something is cleared or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Colour, 0);
    }

    public uint Handle { get; }

    /// <summary>The texture of a plain picture.</summary>
    public uint Colour { get; }

    public int Width { get; }

    public int Height { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // One form leaves sampledColour at 0 and the other Colour. OpenGL ignores zeros when
        // deleting, so neither needs a check.
        gl.DeleteRenderbuffers([sampledColour, depth]);
        gl.DeleteTexture(Colour);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment place, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both forms. Width and Height
        // must already be set.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
