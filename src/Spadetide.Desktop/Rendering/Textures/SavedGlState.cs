/*
 * Guards a stretch of OpenGL work: the constructor reads the current state and Dispose writes it
 * back, so a using statement around the work suffices. Work inside may change only what is noted
 * here; blend functions, for one, are not.
 */
using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>Notes the OpenGL state that making a picture changes, and puts it back when disposed.</summary>
internal sealed class SavedGlState : IDisposable
{
    /// <summary>
    /// Shared by the constructor, SwitchAllOff and Dispose, so a switch added here is noted,
    /// cleared and restored together.
    /// </summary>
    private static readonly EnableCap[] Switches =
        [EnableCap.Blend, EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest, EnableCap.StencilTest];

    private readonly GL gl;
    private readonly bool[] switchedOn;
    private readonly int[] viewport = new int[4];
    private readonly uint framebuffer, program, layout, vertexBuffer, uniformBuffer, texture, frontFace, depthFunction;
    private readonly bool writesDepth;

    public SavedGlState(GL gl)
    {
        this.gl = gl;
        switchedOn = [.. Switches.Select(gl.IsEnabled)];
        gl.GetInteger(GetPName.Viewport, viewport);
        framebuffer = Read(GLEnum.DrawFramebufferBinding);
        program = Read(GLEnum.CurrentProgram);
        layout = Read(GLEnum.VertexArrayBinding);
        vertexBuffer = Read(GLEnum.ArrayBufferBinding);
        uniformBuffer = Read(GLEnum.UniformBufferBinding);
        // Read for the active texture unit alone, so the same unit must be active again on
        // disposal.
        texture = Read(GLEnum.TextureBinding2D);
        frontFace = Read(GLEnum.FrontFace);
        depthFunction = Read(GLEnum.DepthFunc);
        writesDepth = Read(GLEnum.DepthWritemask) != 0;
    }

    /// <summary>Switches off all that <see cref="Dispose"/> will switch back.</summary>
    public static void SwitchAllOff(GL gl) => Array.ForEach(Switches, gl.Disable);

    public void Dispose()
    {
        SwitchAllOff(gl);
        foreach (EnableCap feature in Switches.Where((_, i) => switchedOn[i]))
            gl.Enable(feature);
        // This target sets the framebuffer for both drawing and reading, though only the drawing
        // one was noted.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.UseProgram(program);
        // The vertex array brings its index buffer back with it, but not the array buffer, which
        // is bound separately.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Binds the buffer to slot 0 and to the general binding point at once.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.FrontFace((GLEnum)frontFace);
        gl.DepthFunc((GLEnum)depthFunction);
        gl.DepthMask(writesDepth);
    }

    private uint Read(GLEnum name) => (uint)gl.GetInteger(name);
}
