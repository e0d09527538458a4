using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>
/// Draws the 3D scene into the window's framebuffer. It leaves that bound, with depth tests, culling and blending off.
/// </summary>
internal sealed class WorldPass : IDisposable
{
    // Shaders count time in single precision, which would turn coarse after hours of play.
    private const double TimeWrapSeconds = 3600;

    // A software rasteriser prepares triangles on this thread and fills them on others, which idle until it is flushed.
    private const int TrianglesPerFlush = 15_000;

    private static readonly Color EmptyBackdrop = Color.Hex(0x232040);
    private static readonly Vector3 DefaultSunDirection = Vector3.UnitZ.Rotated(Quaternion.Euler(50, 35, 0));
    private static readonly Color DefaultSunlight = new(1.2f, 1.14f, 1.02f);

    private readonly GL gl;
    private readonly UiPass ui;
    private readonly DrawList list = new();
    private readonly FrameUniforms uniforms;
    private readonly MeshPainter painter;
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly SpritePass sprites;
    private readonly WorldBuffer buffer;
    private readonly BuiltInTexture ripples;
    private ShadowPass? shadows;
    private Queue<Renderer>? swatches;
    private SceneLighting? lastLighting;

    public WorldPass(GL gl, TextureCache textures, UiPass ui, DrawCounter counter)
    {
        (this.gl, this.ui) = (gl, ui);
        uniforms = new FrameUniforms(gl);
        painter = new MeshPainter(gl, textures, counter);
        sky = new SkyPass(gl, counter);
        outlines = new OutlinePass(gl, painter);
        sprites = new SpritePass(gl, counter);
        buffer = new WorldBuffer(gl, counter);
        ripples = new BuiltInTexture(gl, RipplePattern.Paint, repeats: true, mipmaps: true);
    }

    public void Draw(RenderWorld world, int width, int height)
    {
        Draw(world, world.Renderers, world.MainCamera, width, height, withScreen: true);
        painter.EndFrame();

        // Each scene has lighting of its own: a good moment to let go of the meshes of the scenes before.
        if (world.Lighting != lastLighting)
            painter.Sweep();
        lastLighting = world.Lighting;
    }

    /// <summary>Draws the next of the <see cref="Swatches"/>, if any is left.</summary>
    public void DrawSwatch(RenderWorld world, int width, int height)
    {
        if (Clock.RealTime > Swatches.StartSeconds && (swatches ??= Swatches.Create()).TryDequeue(out Renderer? swatch))
            Draw(world, [swatch], Swatches.CreateCamera(), width, height, withScreen: false);
    }

    public void Dispose()
    {
        uniforms.Dispose();
        painter.Dispose();
        shadows?.Dispose();
        sky.Dispose();
        buffer.Dispose();
        sprites.Dispose();
        ripples.Dispose();
    }

    private static FrameValues Describe(RenderWorld world, in Viewpoint view, in SkyLook look)
    {
        SceneLighting lighting = world.Lighting;
        bool flat = lighting.AmbientMode == AmbientMode.Flat;
        return new FrameValues
        {
            ViewProjection = view.ViewProjection,
            Eye = view.Position,
            Time = (float)(Clock.Time % TimeWrapSeconds),
            ToSun = -(world.Sun?.Entity.Forward ?? DefaultSunDirection),
            Night = look.Night,
            Sunlight = world.Sun is { } sun ? sun.Color * sun.Intensity : DefaultSunlight,
            AmbientSky = flat ? lighting.AmbientEquator : lighting.AmbientSky,
            AmbientEquator = lighting.AmbientEquator,
            AmbientGround = flat ? lighting.AmbientEquator : lighting.AmbientGround,
            Zenith = look.Zenith,
            Horizon = look.Horizon,
            Subject = view.Subject is { } subject ? new Vector4(subject.Centre, subject.Min.Y) : default,
        };
    }

    private static bool MayHideSubject(in MeshDraw draw, in Viewpoint view) =>
        view.Subject is { } subject && SeeThrough.MayHide(draw.Renderer, draw.Material, view.Position, subject);

    /// <param name="withScreen">Whether the screen's UI follows, so that it can be laid out while the world is filled.</param>
    private void Draw(
        RenderWorld world, IReadOnlyList<Renderer> renderers, Camera? camera, int width, int height, bool withScreen)
    {
        SavedGlState.SwitchAllOff(gl);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.DepthMask(true);
        if (camera is null)
            Begin(0, width, height);
        else
            DrawScene(world, renderers, new Viewpoint(camera, (float)width / height), width, height, withScreen);

        SavedGlState.SwitchAllOff(gl);
        list.Clear();
    }

    private void DrawScene(
        RenderWorld world, IReadOnlyList<Renderer> renderers, in Viewpoint view, int width, int height, bool withScreen)
    {
        Quality quality = Quality.Of(world.QualityLevel);
        SkyLook look = SkyLook.Of(world.Lighting.Skybox);
        FrameValues values = Describe(world, view, look);
        list.Gather(renderers, view, quality);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        shadows ??= new ShadowPass(gl, painter);
        values.WorldToShadow = shadows.Draw(list, view, -values.ToSun);
        uniforms.Send(values);

        (uint framebuffer, int columns, int rows) = buffer.Begin(quality, width, height);
        Begin(framebuffer, columns, rows);
        DrawOpaque(quality, view);
        ripples.Bind();
        foreach (MeshDraw draw in list.Water)
            painter.Draw(draw, Surface.Water);
        sky.Draw(view, look);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        outlines.Draw(list, (float)width / height);
        foreach (MeshDraw draw in list.Blended)
            painter.Draw(draw, Surface.Unlit);
        sprites.Draw(list.Sprites, view);

        // A software rasteriser fills only what has been flushed to it. Flushed here, the world is filled while the labels and
        // the screen's UI are laid out, instead of after.
        gl.Flush();
        ui.DrawWorldLabels(view, columns, rows);
        gl.Flush();
        if (withScreen)
            ui.LayOutScreen();
        buffer.End(quality, width, height);
    }

    private void DrawOpaque(Quality quality, in Viewpoint view)
    {
        int waiting = 0;
        foreach (MeshDraw draw in list.Opaque)
        {
            // Jointed models take little shadow, and none of it with long straight edges.
            bool soft = draw.Distance < quality.SoftShadowRange && draw.Renderer is not SkinnedMeshRenderer;
            painter.Draw(draw, Surface.Lit, soft, seeThrough: MayHideSubject(draw, view));
            waiting += draw.Mesh.TriangleCount;
            if (waiting < TrianglesPerFlush)
                continue;

            gl.Flush();
            waiting = 0;
        }
    }

    private void Begin(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(EmptyBackdrop.R, EmptyBackdrop.G, EmptyBackdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
