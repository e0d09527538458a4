using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering;

/// <summary>What every surface of a picture shares. Field for field the block of Shaders/frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameValues
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float Night;
    public Color Sunlight;
    public Color AmbientSky;
    public Color AmbientEquator;
    public Color AmbientGround;
    public Color Zenith;
    public Color Horizon;
    public Vector4 Subject;
}

/// <summary>Hands <see cref="FrameValues"/> to all programs at once.</summary>
internal sealed class FrameUniforms(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();

    public void Send(in FrameValues values)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
