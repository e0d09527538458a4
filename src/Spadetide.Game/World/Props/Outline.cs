using System.Runtime.CompilerServices;

namespace Spadetide.Game.World.Props;

/// <summary>Draws a coloured line around all meshes of a model, by adding a mask and a fill material to each.</summary>
public sealed class Outline : Component
{
    public const string MaskResource = "Materials/OutlineMask";
    public const string FillResource = "Materials/OutlineFill";

    // Meshes are shared by the whole process, and so is the record of which ones have their smoothed normals.
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> registeredMeshes = [];

    private readonly List<Mesh> bakeKeys = [];
    private readonly List<Vector3[]> bakeValues = [];
    private Mode outlineMode = Mode.OutlineAll;
    private Color outlineColor = Color.White;
    private float outlineWidth = 2;
    private List<Renderer> renderers = [];
    private Material? outlineMaskMaterial, outlineFillMaterial;
    private bool needsUpdate;

    public enum Mode
    {
        /// <summary>The whole outline, through whatever stands in front.</summary>
        OutlineAll,

        OutlineVisible,
        OutlineHidden,

        /// <summary>The whole outline, and the hidden parts of the model filled in.</summary>
        OutlineAndSilhouette,

        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get => outlineMode;
        set => (outlineMode, needsUpdate) = (value, true);
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => (outlineColor, needsUpdate) = (value, true);
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set => (outlineWidth, needsUpdate) = (value, true);
    }

    /// <summary>Use the normals that <see cref="Bake"/> made instead of smoothing them at creation.</summary>
    public bool precomputeOutline { get; set; }

    public bool enableOnStart { get; set; }

    public bool EnabledOutline { get; private set; }

    public void EnableOutline()
    {
        if (EnabledOutline)
            return;

        EnabledOutline = true;
        Log.Info(" Enabled Outline");
        AppendMaterials();
    }

    public void DisableOutline()
    {
        if (!EnabledOutline)
            return;

        EnabledOutline = false;
        Log.Info(" disabled Outline");
        foreach (Renderer renderer in renderers)
            renderer.Materials =
                [.. renderer.Materials.Where(each => each != outlineMaskMaterial && each != outlineFillMaterial)];
    }

    /// <summary>Smooths the normals ahead of time, or forgets them without <see cref="precomputeOutline"/>.</summary>
    public void Bake()
    {
        needsUpdate = true;
        bakeKeys.Clear();
        bakeValues.Clear();
        if (!precomputeOutline)
            return;

        bakeKeys.AddRange(Entity.GetAllInChildren<MeshRenderer>().SelectMany(MeshesOf).Distinct());
        bakeValues.AddRange(bakeKeys.Select(mesh => mesh.SmoothedNormals()));
    }

    protected override void OnCreated()
    {
        renderers = Entity.GetAllInChildren<Renderer>();
        outlineMaskMaterial = Resources.Load<Material>(MaskResource)?.Copy();
        outlineFillMaterial = Resources.Load<Material>(FillResource)?.Copy();
        foreach (MeshRenderer renderer in renderers.OfType<MeshRenderer>())
        {
            foreach (Mesh mesh in MeshesOf(renderer))
                mesh.Channel3 = registeredMeshes.GetValue(mesh, _ => NormalsFor(mesh, renderer is SkinnedMeshRenderer));
        }

        needsUpdate = true;

        // A neighbour that was created first may have asked for the outline already.
        if (EnabledOutline)
            AppendMaterials();
    }

    protected override void OnEnabled()
    {
        if (enableOnStart)
            EnableOutline();
    }

    protected override void OnFrame()
    {
        if (!needsUpdate)
            return;

        needsUpdate = false;
        (DepthTest mask, DepthTest fill, float width) = outlineMode switch
        {
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessOrEqual, outlineWidth),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater, outlineWidth),
            Mode.OutlineAndSilhouette => (DepthTest.LessOrEqual, DepthTest.Always, outlineWidth),
            Mode.SilhouetteOnly => (DepthTest.LessOrEqual, DepthTest.Greater, 0),
            _ => (DepthTest.Always, DepthTest.Always, outlineWidth),
        };
        outlineMaskMaterial?.SetFloat(OutlineProperties.ZTest, (float)mask);
        outlineFillMaterial?.SetFloat(OutlineProperties.ZTest, (float)fill)
            .SetFloat(OutlineProperties.Width, width)
            .SetColor(OutlineProperties.Color, outlineColor);
    }

    protected override void OnDisabled() => DisableOutline();

    protected override void OnDestroyed() => (outlineMaskMaterial, outlineFillMaterial) = (null, null);

    private static IEnumerable<Mesh> MeshesOf(MeshRenderer renderer) =>
        renderer.FarMesh is { } far ? [renderer.Mesh, far] : [renderer.Mesh];

    // Zeros tell the shader to push along the ordinary normals.
    private Vector3[] NormalsFor(Mesh mesh, bool skinned)
    {
        if (skinned)
            return new Vector3[mesh.Vertices.Length];

        int baked = precomputeOutline ? bakeKeys.IndexOf(mesh) : -1;
        return baked >= 0 ? bakeValues[baked] : mesh.SmoothedNormals();
    }

    private void AppendMaterials()
    {
        if (outlineMaskMaterial is null || outlineFillMaterial is null)
            return;

        foreach (Renderer renderer in renderers)
            renderer.Materials = [.. renderer.Materials, outlineMaskMaterial, outlineFillMaterial];
    }
}
