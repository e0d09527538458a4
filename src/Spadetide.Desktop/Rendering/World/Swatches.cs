using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>
/// One tiny object for each way of drawing. Drivers finish compiling a program only when it first draws something, which
/// takes a tenth of a second on a software rasteriser. Drawn one a frame early in the launch, under the real picture, these keep
/// all that from falling on the first frame of a scene.
/// </summary>
internal static class Swatches
{
    /// <summary>By then the first screen has popped in.</summary>
    public const double StartSeconds = 0.4;

    private const float FarAway = 40;

    private static readonly Mesh Triangle = new("Swatch", [Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    /// <summary>It has every swatch in view.</summary>
    public static Camera CreateCamera() => new Entity("Swatch camera") { Position = -5 * Vector3.UnitZ }
        .Add(new Camera { Subject = Bounds.Around(new Vector3(0, 1, 2), Vector3.One) });

    /// <summary>Those that the earliest scenes need come first.</summary>
    public static Queue<Renderer> Create() => new(
    [
        Rigid(Of(Shading.Water)),
        Rigid(Of(Shading.Lit)),
        Rigid(Of(Shading.Lit), FarAway),
        Jointed(Of(Shading.Lit)),
        Rigid(Of(Shading.Translucent)),
        Rigid(Of(Shading.Lit), size: 2),
        Line(),
        Jointed(Of(Shading.OutlineMask), Of(Shading.OutlineFill)),
    ]);

    private static Vertex Corner(float x, float y) => default(Vertex) with { Position = new(x, y, 0), Normal = -Vector3.UnitZ };

    private static Material Of(Shading shading) => new("Swatch", shading);

    private static MeshRenderer Rigid(Material material, float depth = 0, float size = 1) =>
        new Entity("Swatch") { Position = depth * Vector3.UnitZ, LocalScale = new Vector3(size) }
            .Add(new MeshRenderer(Triangle) { Materials = [material] });

    private static SkinnedMeshRenderer Jointed(params List<Material> materials)
    {
        var model = new Entity("Swatch");
        return model.Add(new SkinnedMeshRenderer(Triangle, model, [model]) { Materials = materials });
    }

    private static LineRenderer Line()
    {
        LineRenderer line = new Entity("Swatch").Add(new LineRenderer());
        line.SetPoint(1, new Vector3(3, 0, 3));
        return line;
    }
}
