/*
 * Holds quads as four corners each, drawn as two indexed triangles. Upload replaces the corners
 * and leaves the vertex array bound, after which Draw can be called for any run of the uploaded
 * quads. The indices follow the same pattern for every list, so they are kept between uploads and
 * rebuilt only when a list has more quads than they cover.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Desktop.Rendering;

/// <summary>The UI's vertices on the graphics card, replaced for each list.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>
    /// The two triangles share the diagonal from corner 0 to corner 2, so corners must come in
    /// order around the quad.
    /// </summary>
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private int indexedQuads;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Describe counts this up, so the order of the calls below decides each field's shader
        // location.
        uint location = 0;
        Describe(nameof(UiVertex.Position), 3);
        Describe(nameof(UiVertex.Uv), 2);
        Describe(nameof(UiVertex.Shape), 4);
        Describe(nameof(UiVertex.Finish), 4);
        Describe(nameof(UiVertex.Effect), 3);
        Describe(nameof(UiVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(nameof(UiVertex.BottomColor), 4, VertexAttribPointerType.UnsignedByte);
        Describe(nameof(UiVertex.BorderColor), 4, VertexAttribPointerType.UnsignedByte);
        Describe(nameof(UiVertex.LipColor), 4, VertexAttribPointerType.UnsignedByte);
        gl.BindVertexArray(0);

        void Describe(string field, int count, VertexAttribPointerType type = VertexAttribPointerType.Float)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, true, (uint)sizeof(UiVertex),
                (void*)Marshal.OffsetOf<UiVertex>(field));
        }
    }

    /// <summary>Leaves the buffer bound, ready for <see cref="Draw"/>.</summary>
    public void Upload(ReadOnlySpan<UiVertex> corners)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Indexes twice the quads needed, so that growing lists rarely rebuild. With 40 corners,
        // 10 quads are needed and 20 indexed, which then serves lists of up to 80 corners.
        if (corners.Length / 4 > indexedQuads)
            IndexQuads(corners.Length / 2);
    }

    /// <summary>
    /// The offset is in bytes: from quad 2 it is 2 * 6 * 4 = 48.
    /// </summary>
    public void Draw(int firstQuad, int count) => gl.DrawElements(
        PrimitiveType.Triangles, (uint)(count * QuadCorners.Length), DrawElementsType.UnsignedInt,
        (void*)(firstQuad * QuadCorners.Length * sizeof(uint)));

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Needs the layout bound, as the index buffer is reached through it. Quad 1 gets 4, 5, 6, 4,
    /// 6, 7.
    /// </summary>
    private void IndexQuads(int count)
    {
        indexedQuads = count;
        uint[] order = [.. Enumerable.Range(0, count).SelectMany(quad => QuadCorners.Select(corner => (uint)quad * 4 + corner))];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
    }
}
