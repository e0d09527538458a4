using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering;

/// <summary>Clears the picture. It is compiled only until Rendering/FrameRenderer.cs exists.</summary>
public sealed class FrameRenderer(GL gl)
{
    public int DrawCalls => 0;

    public void Draw(App app, int width, int height)
    {
        gl.ClearColor(0.4f, 0.7f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
