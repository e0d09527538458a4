using Silk.NET.OpenGL;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Masks mark a model's own pixels in the stencil; fills draw it again, a little larger, everywhere else.</summary>
internal sealed class OutlinePass(GL gl, MeshPainter painter)
{
    private const float ReferenceHeight = 720;

    private readonly HashSet<Material> finished = [];

    public void Draw(DrawList list, float aspect)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        foreach (MeshDraw fill in list.OutlineFills)
        {
            // The meshes of one model share their fill. Each model has its own mark, so it cuts no gap in another's line.
            if (finished.Add(fill.Material))
                DrawModel(list, fill.Material, mark: 1 + finished.Count % byte.MaxValue, aspect);
        }

        finished.Clear();
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void DrawModel(DrawList list, Material fill, int mark, float aspect)
    {
        gl.StencilFunc(StencilFunction.Always, mark, byte.MaxValue);
        foreach (MeshDraw mask in list.OutlineMasks)
        {
            if (mask.Renderer.Materials.Contains(fill))
                Draw(mask, Color.Clear, Vector2.Zero);
        }

        // A fill marks what it has covered too, so a see-through colour is laid on only once.
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        gl.Disable(EnableCap.CullFace);
        float reach = fill.GetFloat(OutlineProperties.Width) * 2 / ReferenceHeight;
        foreach (MeshDraw draw in list.OutlineFills)
        {
            if (draw.Material == fill)
                Draw(draw, fill.GetColor(OutlineProperties.Color, Color.White), new Vector2(reach / aspect, reach));
        }

        gl.Enable(EnableCap.CullFace);
    }

    private void Draw(in MeshDraw draw, Color color, Vector2 reach)
    {
        gl.DepthFunc((DepthTest)draw.Material.GetFloat(OutlineProperties.ZTest) switch
        {
            DepthTest.LessOrEqual => DepthFunction.Lequal,
            DepthTest.Greater => DepthFunction.Greater,
            _ => DepthFunction.Always,
        });
        painter.DrawOutline(draw, color, reach);
    }
}
