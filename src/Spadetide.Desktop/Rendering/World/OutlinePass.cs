using Silk.NET.OpenGL;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Masks mark a model's own pixels in the stencil; fills draw it again, a little larger, everywhere else.</summary>
internal sealed class OutlinePass(GL gl, MeshPainter painter)
{
    private const float ReferenceHeight = 720;

    public void Draw(DrawList list, float aspect)
    {
        if (list.OutlineFills.Count == 0)
            return;

        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        foreach (MeshDraw mask in list.OutlineMasks)
            Draw(mask, Color.Clear, Vector2.Zero);

        // A fill marks what it has covered too, so a see-through colour is laid on only once.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.Disable(EnableCap.CullFace);
        foreach (MeshDraw fill in list.OutlineFills)
        {
            float reach = fill.Material.GetFloat(OutlineProperties.Width) * 2 / ReferenceHeight;
            Draw(fill, fill.Material.GetColor(OutlineProperties.Color, Color.White), new Vector2(reach / aspect, reach));
        }

        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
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
