using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Runs the fragment shader of a program made with Shaders/screen.vert for every pixel.</summary>
internal sealed class FullScreenTriangle(GL gl, DrawCounter counter) : IDisposable
{
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(noVertices);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counter.CountDraw(1);
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);
}
