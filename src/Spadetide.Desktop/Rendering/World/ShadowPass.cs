using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;
using Rectangle = System.Drawing.Rectangle;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>
/// The depth of the world as the sun sees it, around the camera. The scenery's share is kept from frame to frame; only what
/// moves is drawn anew, over a copy of it.
/// </summary>
internal sealed class ShadowPass(GL gl, MeshPainter painter) : IDisposable
{
    private const int Side = 2048;
    private const float MetresAcross = 104;
    private const float MetresDeep = 240;
    private const float MetresAhead = 25;

    // The map stays put until the spot it should be centred on is this far off.
    private const float Slack = 10;

    private static readonly Rectangle WholeMap = new(0, 0, Side, Side);
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly DepthMap scenery = DepthMap.Create(gl);
    private readonly DepthMap whole = DepthMap.Create(gl);
    private Vector3 centre, direction;
    private Matrix4x4 viewProjection;
    private int? keptScenery;

    // Where the whole map differs from the scenery's.
    private Rectangle stale;

    /// <summary>Draws the map, binds it for the lit surfaces, and returns the matrix that takes the world into it.</summary>
    public Matrix4x4 Draw(DrawList list, in Viewpoint view, Vector3 sunDirection)
    {
        Follow(view.Position + view.Forward * MetresAhead, sunDirection);
        gl.Viewport(0, 0, Side, Side);

        // Casters are pushed back a little, the more the more they slope, or a lit surface would shade itself.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(0.9f, 3);
        RefreshScenery(list.SceneryCasters);
        RefreshMoving(list.MovingCasters);
        gl.Disable(EnableCap.PolygonOffsetFill);

        gl.ActiveTexture(SurfacePrograms.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        return viewProjection * ClipToMap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([scenery.Framebuffer, whole.Framebuffer]);
        gl.DeleteTextures([scenery.Texture, whole.Texture]);
    }

    private void Follow(Vector3 spot, Vector3 sunDirection)
    {
        if (sunDirection == direction && spot.DistanceTo(centre) < Slack)
            return;

        (centre, direction, keptScenery) = (spot, sunDirection, null);

        // Moving by whole pixels of the map keeps the edges of shadows from crawling.
        const float MetresPerPixel = MetresAcross / Side;
        Matrix4x4 toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(direction)));
        Vector3 snapped = Vector3.Round(Vector3.Transform(centre, toSun) / MetresPerPixel) * MetresPerPixel;
        viewProjection = toSun * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateOrthographicLeftHanded(MetresAcross, MetresAcross, -MetresDeep / 2, MetresDeep / 2);
    }

    private void RefreshScenery(List<MeshRenderer> casters)
    {
        var covered = new Frustum(viewProjection);
        int signature = 0, kept = 0;
        for (int i = 0; i < casters.Count; i++)
        {
            MeshRenderer caster = casters[i];
            if (!covered.Touches(caster.WorldBounds))
                continue;

            casters[kept++] = caster;
            signature += HashCode.Combine(caster, caster.Mesh, caster.Entity.PoseVersion);
        }

        casters.RemoveRange(kept, casters.Count - kept);
        if (signature == keptScenery)
            return;

        keptScenery = signature;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scenery.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(casters);
        stale = WholeMap;
    }

    private void RefreshMoving(List<MeshRenderer> casters)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scenery.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, whole.Framebuffer);
        gl.BlitFramebuffer(stale.Left, stale.Top, stale.Right, stale.Bottom, stale.Left, stale.Top, stale.Right, stale.Bottom,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

        // Nothing may be drawn outside the patch that the next frame wipes.
        stale = PixelsUnder(casters);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(stale.X, stale.Y, (uint)stale.Width, (uint)stale.Height);
        DrawCasters(casters);
        gl.Disable(EnableCap.ScissorTest);
    }

    private Rectangle PixelsUnder(List<MeshRenderer> casters)
    {
        Matrix4x4 toMap = viewProjection * ClipToMap;
        Bounds covered = Bounds.Empty;
        foreach (MeshRenderer caster in casters)
            covered = covered.Including(caster.WorldBounds.Transformed(toMap));
        if (covered.IsEmpty)
            return Rectangle.Empty;

        Vector3 min = Vector3.Clamp(covered.Min, Vector3.Zero, Vector3.One) * Side;
        Vector3 max = Vector3.Clamp(covered.Max, Vector3.Zero, Vector3.One) * Side;
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    private void DrawCasters(List<MeshRenderer> casters)
    {
        foreach (MeshRenderer caster in casters)
            painter.DrawDepth(caster, caster.FarMesh ?? caster.Mesh, viewProjection);
    }

    private readonly record struct DepthMap(uint Framebuffer, uint Texture)
    {
        public static unsafe DepthMap Create(GL gl)
        {
            var map = new DepthMap(gl.GenFramebuffer(), Bitmap.NewTexture(gl, repeats: false, mipmaps: false));
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Side, Side, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, map.Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return map;
        }
    }
}
