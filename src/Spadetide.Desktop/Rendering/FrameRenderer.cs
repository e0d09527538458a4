using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Desktop.Rendering.World;

namespace Spadetide.Desktop.Rendering;

/// <summary>Draws what an application describes into the window's framebuffer.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly DrawCounter counter = new();
    private readonly TextureCache textures;
    private readonly WorldPass world;
    private readonly UiPass ui;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        ui = new UiPass(gl, textures, counter);
        world = new WorldPass(gl, textures, ui, counter);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => counter.DrawCalls;

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles => counter.Triangles;

    /// <summary>The last frame left out pictures that it had no time to make.</summary>
    public bool IsCatchingUp => textures.IsCatchingUp;

    public void Draw(App app, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        app.MakeCurrent();
        textures.BeginFrame();
        world.DrawSwatch(app.Visuals, width, height);
        counter.Reset();
        world.Draw(app.Visuals, width, height);
        ui.DrawScreen(width, height);
        textures.EndFrame();
    }

    public void Dispose()
    {
        gl.UseProgram(0);
        world.Dispose();
        ui.Dispose();
        textures.Dispose();
    }
}
