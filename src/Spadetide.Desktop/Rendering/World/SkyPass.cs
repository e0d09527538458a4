/*
 * Paints the sky with one full-screen triangle, from the camera's axes and the colours of the
 * clouds, using a day or a night variant of the same shader that is compiled when first needed and
 * kept until Dispose.
 */
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Fills whatever the solid world has left uncovered.</summary>
internal sealed class SkyPass(GL gl, DrawCounter counter) : IDisposable
{
    private readonly FullScreenTriangle screen = new(gl, counter);
    private readonly BuiltInTexture clouds = new(gl, CloudPanorama.Paint, repeats: true, mipmaps: false);
    private ShaderProgram? day, night;

    public void Draw(in Viewpoint view, in SkyLook look)
    {
        ShaderProgram program = look.Night > 0 ? night ??= Compile("NIGHT 1") : day ??= Compile("NIGHT 0");
        program.Use();

        // The picture's right and top edges, as steps away from a forward of length 1.
        program.Set("uForward", view.Forward);
        // The transformed axis yields the projection's horizontal scale, so dividing by it gives
        // the step from the middle of the picture to its edge: a scale of 2 makes the step 0.5
        // long.
        program.Set("uRight", view.Right / Vector3.TransformNormal(view.Right, view.ViewProjection).X);
        program.Set("uUp", view.Up / Vector3.TransformNormal(view.Up, view.ViewProjection).Y);
        program.Set("uCloud", look.Cloud.Rgb);
        program.Set("uCloudShade", look.CloudShade.Rgb);
        clouds.Bind();
        screen.Draw();
    }

    public void Dispose()
    {
        screen.Dispose();
        clouds.Dispose();
        day?.Dispose();
        night?.Dispose();
    }

    private ShaderProgram Compile(string define) => ShaderProgram.Load(gl, "screen.vert", "sky.frag", define);
}
