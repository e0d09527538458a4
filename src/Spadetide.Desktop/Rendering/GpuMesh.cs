/*
 * Keeps one indexed triangle mesh in buffers tied together by a vertex array. The constructor
 * records once how a vertex's bytes map to shader slots, Fill replaces the contents and remembers
 * the index count, and Draw then only has to bind the vertex array again. Smooth normals sit in a
 * buffer of their own, made on first demand.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering;

/// <summary>Vertices and triangles in the driver's hands, laid out as Shaders/vertex.glsl reads them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint SmoothNormalSlot = 5;

    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private uint smoothNormalBuffer;
    private int indexCount;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Fill and Draw get the index buffer back by
        // binding the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, offset: 36);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Must come first: the index upload goes to whichever vertex array is bound.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices), usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    /// <summary>Only outlines need them, so they are sent when the mesh is first outlined.</summary>
    public void ProvideSmoothNormals(Vector3[]? normals)
    {
        // Zero means that no buffer exists yet. Once one does, later calls change nothing.
        if (smoothNormalBuffer != 0 || normals is null)
            return;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, smoothNormalBuffer = gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, normals, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(SmoothNormalSlot);
        // A stride of 0 means tightly packed, 12 bytes for each normal.
        gl.VertexAttribPointer(SmoothNormalSlot, 3, VertexAttribPointerType.Float, false, 0, null);
    }

    public void Draw(DrawCounter counter)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
        counter.CountDraw(indexCount / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        // OpenGL skips the 0 of a mesh that never got smooth normals.
        gl.DeleteBuffers([vertexBuffer, indexBuffer, smoothNormalBuffer]);
    }

    private void Describe(uint slot, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        // Bytes are normalized, so 255 reaches the shader as 1, while floats pass unchanged. The
        // slot keeps reading from the array buffer bound at this moment.
        gl.VertexAttribPointer(slot, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
