/*
 * Renders a model into an off-screen target, reads the pixels back, inks a border around them and
 * halves the result. The uniforms and shader programs are kept between shots, while the target and
 * the mesh live for one. Shoot leaves its OpenGL state changed, so callers hold a SavedGlState
 * around it.
 */
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.World;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>Takes the portraits of models, at twice their size so that they shrink to smooth edges.</summary>
internal sealed class PictureStudio(GL gl) : IDisposable
{
    private const float BorderShare = 0.018f;
    /// <summary>
    /// Leaves 3.5 percent free on each side, room for the border of 1.8 percent: in a shot 256
    /// pixels wide, about 9 pixels for a line of 4.6.
    /// </summary>
    private const float FilledShare = 0.93f;
    private const float DepthRange = 20;

    private static readonly FrameValues Lighting = new()
    {
        Eye = new Vector3(0, 0, -12),
        ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.65f)),
        Sunlight = new Color(1.2f, 1.15f, 1.04f),
        AmbientSky = new Color(0.8f, 0.82f, 0.95f),
        AmbientEquator = new Color(0.72f, 0.7f, 0.84f),
        AmbientGround = new Color(0.62f, 0.56f, 0.68f),
        Zenith = SkyLook.Fair.Zenith,
        Horizon = SkyLook.Fair.Horizon,
    };

    private readonly FrameUniforms uniforms = new(gl);
    private readonly SurfacePrograms programs = new(gl);

    /// <summary>Changes OpenGL's state; see <see cref="SavedGlState"/>.</summary>
    public Bitmap Shoot(ModelPicture picture)
    {
        var shot = new Bitmap(picture.Width * 2, picture.Height * 2);
        using var target = new RenderTarget(gl, shot.Width, shot.Height);
        gl.Viewport(0, 0, (uint)shot.Width, (uint)shot.Height);
        // A scissor rectangle left on by the caller would also cut off the clears below.
        SavedGlState.SwitchAllOff(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        // Must come before the depth clear, which writes nothing while the mask is off.
        gl.DepthMask(true);
        // Clear pixels have to be exactly zero, since InkBorder tells them from covered ones that
        // way. ClearBuffer takes the colour as an argument and so leaves the context's clear
        // colour alone.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Drawn upside down, since OpenGL hands rows back from the bottom.
        gl.FrontFace(FrontFaceDirection.Ccw);
        // A flat projection without perspective. Negative Y does the flip, which also reverses the
        // winding of triangles, so it must change together with FrontFace. Depths from -20 to 20
        // land between 0 and 1.
        uniforms.Send(Lighting with
        {
            ViewProjection =
                Matrix4x4.CreateScale(FilledShare, -FilledShare, 0.5f / DepthRange) * Matrix4x4.CreateTranslation(0, 0, 0.5f),
        });

        Mesh model = picture.Model;
        using var mesh = new GpuMesh(gl, model);
        ShaderProgram program = programs.Use(new SurfaceKind(Surface.Portrait));
        SurfacePrograms.SetPose(program, Framing(model, picture.Turn));
        mesh.Draw(new DrawCounter());

        gl.ReadPixels<uint>(0, 0, (uint)shot.Width, (uint)shot.Height, PixelFormat.Rgba, PixelType.UnsignedByte, shot.Pixels);
        InkBorder.Draw(shot, shot.Width * BorderShare);
        return shot.Halved();
    }

    public void Dispose()
    {
        uniforms.Dispose();
        programs.Dispose();
    }

    /// <summary>Turns the model to the camera and fits its width and height between -1 and 1.</summary>
    private static Matrix4x4 Framing(Mesh model, Vector3 turn)
    {
        Matrix4x4 turned =
            Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-turn.X, 0, turn.Z) * Quaternion.FromYaw(180 + turn.Y));
        Bounds bounds = Bounds.Empty;
        // Measured after turning, because the turn changes how wide and high the model appears.
        foreach (Vertex vertex in model.Vertices)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, turned));

        // One scale for both axes keeps the proportions: a model 1 wide and 4 high becomes 0.5 by
        // 2.
        float across = MathF.Max(bounds.Size.X, bounds.Size.Y);
        return turned * Matrix4x4.CreateTranslation(-bounds.Centre) * Matrix4x4.CreateScale(2 / across);
    }
}
