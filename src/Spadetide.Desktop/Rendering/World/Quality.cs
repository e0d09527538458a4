using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="SoftShadowRange">Metres from the camera within which the shadows on a surface get rounded edges.</param>
/// <param name="MovingShadowRange">
/// Metres from the camera within which things that move cast a shadow. The camera's subject always casts one.
/// </param>
/// <param name="MovingShadowsAtMost">How many of them do, the nearest first.</param>
/// <param name="FarMeshBelow">The share of the screen's height below which a far mesh stands in.</param>
/// <param name="FarMeshBeyond">The distance at which it does so however large the object is.</param>
/// <param name="FiguresFarBeyond">
/// The same for jointed figures: they are the most triangles in a full base, and their far meshes keep their shapes best.
/// </param>
/// <param name="HiddenBelow">The share of the screen's height below which a mesh is not drawn at all.</param>
/// <param name="DetailBeyond">The distance beyond which low scenery is not drawn.</param>
internal sealed record Quality(
    bool SmoothEdges, float SoftShadowRange, float MovingShadowRange, int MovingShadowsAtMost,
    float FarMeshBelow, float FarMeshBeyond, float FiguresFarBeyond, float HiddenBelow, float DetailBeyond)
{
    private static readonly Quality Full = new(
        SmoothEdges: true, SoftShadowRange: 20, MovingShadowRange: 40, MovingShadowsAtMost: int.MaxValue,
        FarMeshBelow: 0.11f, FarMeshBeyond: 45, FiguresFarBeyond: 25, HiddenBelow: 0.008f,
        DetailBeyond: 140);

    // A software rasteriser spends most of a frame preparing triangles on one thread, so this level sheds triangles first.
    private static readonly Quality Light = new(
        SmoothEdges: false, SoftShadowRange: 0, MovingShadowRange: 8, MovingShadowsAtMost: 5,
        FarMeshBelow: 0.4f, FarMeshBeyond: 7, FiguresFarBeyond: 0, HiddenBelow: 0.03f,
        DetailBeyond: 50);

    public static Quality Of(int level) => level <= RenderWorld.LightQuality ? Light : Full;
}
