using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Desktop.Rendering;

/// <summary>Draws the quads that the UI describes, in as few calls as its pictures and clip rectangles allow.</summary>
internal sealed class UiPass : IDisposable
{
    // Out of the way of the textures that the world keeps bound.
    private const TextureUnit GlyphUnit = TextureUnit.Texture7;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly DrawCounter counter;
    private readonly ShaderProgram program, wash;
    // The labels in the world and the screen have a buffer each: refilling one that a draw still waits on would stall a
    // software rasteriser until everything before it was drawn.
    private readonly QuadBuffer labelBuffer, screenBuffer;
    private readonly QuadList labelQuads = new(), screenQuads = new();
    private readonly List<Run> runs = [];
    private readonly uint glyphTexture;
    private bool screenLaidOut;

    public unsafe UiPass(GL gl, TextureCache textures, DrawCounter counter)
    {
        (this.gl, this.textures, this.counter) = (gl, textures, counter);
        (labelBuffer, screenBuffer) = (new QuadBuffer(gl), new QuadBuffer(gl));
        program = ShaderProgram.Load(gl, "ui.vert", "ui.frag");
        wash = ShaderProgram.Load(gl, "ui.vert", "ui.frag", "WASH");
        program.Use();
        program.Set("pictures", 0);
        program.Set("glyphs", GlyphUnit - TextureUnit.Texture0);
        program.Set("fieldPerUv", GlyphAtlas.FieldPerUv);
        glyphTexture = Bitmap.NewTexture(gl, repeats: false, mipmaps: false);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
    }

    /// <summary>For the end of the world's blended pass, while its depth is still there to hide labels behind things.</summary>
    public void DrawWorldLabels(in Viewpoint view, int width, int height)
    {
        Gui.DrawWorld(labelQuads, view);

        // Labels clear the picture's alpha, which tells the edge filter that they are smooth already.
        const BlendingFactor behind = BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.One, behind, BlendingFactor.Zero, behind);
        DrawQuads(labelQuads, labelBuffer, view.ViewProjection, width, height);
    }

    /// <summary>
    /// Lays out the screen's UI for <see cref="DrawScreen"/>. Done while a software rasteriser is still filling the world, it
    /// costs the frame no time.
    /// </summary>
    public void LayOutScreen()
    {
        if (!screenLaidOut)
            Gui.DrawScreen(screenQuads);
        screenLaidOut = true;
    }

    public void DrawScreen(int width, int height)
    {
        LayOutScreen();
        screenLaidOut = false;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawQuads(screenQuads, screenBuffer, Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1), width, height);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        labelBuffer.Dispose();
        screenBuffer.Dispose();
        program.Dispose();
        wash.Dispose();
        gl.DeleteTexture(glyphTexture);
    }

    private void DrawQuads(QuadList quads, QuadBuffer buffer, Matrix4x4 toClip, int width, int height)
    {
        if (quads.Batches.IsEmpty)
            return;

        GatherRuns(quads);
        BindGlyphs(Gui.Glyphs);
        buffer.Upload(quads.Vertices);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (Run run in runs)
        {
            Rect clip = run.Clip.Intersection(Rect.Sized(new Vector2(width, height)));
            if (clip.IsEmpty)
                continue;

            clip = new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)clip.Min.X, height - (int)clip.Max.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            ShaderProgram shader = run.IsWash ? wash : program;
            shader.Use();
            shader.Set("toClip", toClip);
            gl.BindTexture(TextureTarget.Texture2D, run.Page);
            buffer.Draw(run.FirstQuad, run.QuadCount);
            counter.CountDraw(run.QuadCount * 2);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Points each picture at its place in the shared textures, and joins the batches that then need the same one.
    /// </summary>
    private void GatherRuns(QuadList quads)
    {
        runs.Clear();
        foreach (QuadBatch batch in quads.Batches)
        {
            uint page = batch.Texture is null ? 0 : MapPictures(quads, batch, textures.GetSoon(batch.Texture));
            if (runs is not [.., var last] || last.Clip != batch.Clip || last.IsWash != batch.IsWash
                || (page != 0 && last.Page != 0 && page != last.Page))
                runs.Add(new Run(batch.FirstQuad, 0, page, batch.Clip, batch.IsWash));

            ref Run run = ref CollectionsMarshal.AsSpan(runs)[^1];
            run.QuadCount += batch.QuadCount;
            run.Page = Math.Max(run.Page, page);
        }
    }

    private static uint MapPictures(QuadList quads, QuadBatch batch, TextureRegion? region)
    {
        foreach (ref UiVertex vertex in quads.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4))
        {
            if (vertex.Finish.W != (float)QuadKind.Picture)
                continue;

            if (region is { } ready)
                vertex.Uv = ready.Map(vertex.Uv);
            else
                vertex.Color = Color.Clear.Packed;
        }

        return region?.Handle ?? 0;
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

    private record struct Run(int FirstQuad, int QuadCount, uint Page, Rect Clip, bool IsWash);
}
