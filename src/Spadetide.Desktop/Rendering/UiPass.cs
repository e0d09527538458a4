using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Desktop.Rendering;

/// <summary>Draws the world labels against the scene's depth, and then the canvases over everything.</summary>
internal sealed class UiPass : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly DrawCounter counter;
    private readonly ShaderProgram program;
    private readonly QuadBuffer buffer;
    private readonly QuadList quads = new();
    private readonly List<Run> runs = [];
    private readonly uint glyphTexture;

    public unsafe UiPass(GL gl, TextureCache textures, DrawCounter counter)
    {
        (this.gl, this.textures, this.counter) = (gl, textures, counter);
        buffer = new QuadBuffer(gl);
        program = ShaderProgram.Load(gl, "ui.vert", "ui.frag");
        program.Use();
        program.Set("pictures", 0);
        program.Set("glyphs", GlyphUnit - TextureUnit.Texture0);
        program.Set("fieldPerUv", GlyphAtlas.FieldPerUv);
        glyphTexture = Bitmap.NewTexture(gl, repeats: false, mipmaps: false);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
    }

    // Out of the way of the textures that the world keeps bound.
    private static TextureUnit GlyphUnit => TextureUnit.Texture7;

    public void Draw(App app, int width, int height)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (app.Visuals.MainCamera is { } camera)
        {
            app.Gui.DrawWorld(quads);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(false);
            DrawQuads(app.Gui.Glyphs, new Viewpoint(camera, (float)width / height).ViewProjection, width, height);
            gl.DepthMask(true);
            gl.Disable(EnableCap.DepthTest);
        }

        app.Gui.DrawScreen(quads);
        DrawQuads(app.Gui.Glyphs, Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1), width, height);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        buffer.Dispose();
        program.Dispose();
        gl.DeleteTexture(glyphTexture);
    }

    private void DrawQuads(GlyphAtlas glyphs, Matrix4x4 toClip, int width, int height)
    {
        if (quads.Batches.IsEmpty)
            return;

        GatherRuns();
        BindGlyphs(glyphs);
        buffer.Upload(quads.Vertices);
        program.Use();
        program.Set("toClip", toClip);
        gl.Enable(EnableCap.ScissorTest);
        foreach (Run run in runs)
        {
            Rect clip = run.Clip.Intersection(Rect.Sized(new Vector2(width, height)));
            if (clip.IsEmpty)
                continue;

            gl.Scissor((int)clip.Min.X, height - (int)clip.Max.Y, (uint)((int)clip.Max.X - (int)clip.Min.X), (uint)((int)clip.Max.Y - (int)clip.Min.Y));
            gl.BindTexture(TextureTarget.Texture2D, run.Page);
            buffer.Draw(run.FirstQuad, run.QuadCount);
            counter.CountDraw(run.QuadCount * 2);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Points each picture at its place in the shared textures, and joins the batches that then need the same one.</summary>
    private void GatherRuns()
    {
        runs.Clear();
        foreach (QuadBatch batch in quads.Batches)
        {
            uint page = batch.Texture is null ? 0 : MapPictures(batch, textures.Get(batch.Texture));
            if (runs is not [.., var last] || last.Clip != batch.Clip || (page != 0 && last.Page != 0 && page != last.Page))
                runs.Add(new Run(batch.FirstQuad, 0, page, batch.Clip));

            ref Run run = ref CollectionsMarshal.AsSpan(runs)[^1];
            run.QuadCount += batch.QuadCount;
            run.Page = Math.Max(run.Page, page);
        }
    }

    private uint MapPictures(QuadBatch batch, TextureRegion region)
    {
        foreach (ref UiVertex vertex in quads.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4))
        {
            if (vertex.Finish.W == (float)QuadKind.Picture)
                vertex.Uv = region.Map(vertex.Uv);
        }

        return region.Handle;
    }

    private void BindGlyphs(GlyphAtlas glyphs)
    {
        gl.ActiveTexture(GlyphUnit);
        gl.BindTexture(TextureTarget.Texture2D, glyphTexture);
        if (glyphs.TakeChangedRows(out int firstRow) is { IsEmpty: false } rows)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, GlyphAtlas.Side, (uint)(rows.Length / GlyphAtlas.Side),
                PixelFormat.Red, PixelType.UnsignedByte, rows);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private record struct Run(int FirstQuad, int QuadCount, uint Page, Rect Clip);
}
