using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <param name="Distance">To the nearest point of its bounds.</param>
/// <param name="Size">The longest side of its bounds.</param>
internal readonly record struct MeshDraw(MeshRenderer Renderer, Mesh Mesh, Material Material, float Distance, float Size);

/// <summary>Sorts the renderers that are worth drawing this frame into the passes that draw them.</summary>
internal sealed class DrawList
{
    // Small things come and go all the time; keeping their shadows would mean redrawing the scenery's with each.
    private const float SmallestScenery = 4;

    // How far out of the picture a moving thing may stand and still throw its shadow in, in its own heights.
    private const float ShadowLength = 1.2f;

    private const float LargestGear = 1.8f, GearReach = 1.4f;

    // What is drawn first saves the shading of all that it hides. Floors and the ground reach right up to the camera but hide
    // nothing, so things are ranked by their middle and not by their near edge.
    private static readonly Comparison<MeshDraw> NearestFirst =
        (a, b) => (a.Distance + a.Size / 2).CompareTo(b.Distance + b.Size / 2);

    private static readonly Comparison<MeshDraw> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    private static readonly Comparison<(float Distance, MeshRenderer Caster)> NearestCasterFirst =
        (a, b) => a.Distance.CompareTo(b.Distance);

    // The things that move and may cast a shadow, by distance; the camera's subject is nearest of all.
    private readonly List<(float Distance, MeshRenderer Caster)> moving = [];

    public List<MeshDraw> Opaque { get; } = [];

    public List<MeshDraw> Water { get; } = [];

    public List<MeshDraw> Blended { get; } = [];

    public List<MeshDraw> OutlineMasks { get; } = [];

    public List<MeshDraw> OutlineFills { get; } = [];

    /// <summary>Particle effects and lines.</summary>
    public List<Renderer> Sprites { get; } = [];

    public List<MeshRenderer> SceneryCasters { get; } = [];

    public List<MeshRenderer> MovingCasters { get; } = [];

    public void Gather(IReadOnlyList<Renderer> renderers, in Viewpoint view, Quality quality)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer renderer = renderers[i];
            Bounds bounds = renderer.WorldBounds;
            if (bounds.IsEmpty)
                continue;

            if (renderer is MeshRenderer model)
                Gather(model, bounds, view, quality);
            else if (view.Sees(bounds) && renderer.IsInRange(view, view.DistanceTo(bounds)))
                Sprites.Add(Prepared(renderer));
        }

        Opaque.Sort(NearestFirst);
        Water.Sort(NearestFirst);
        Blended.Sort(FarthestFirst);
        moving.Sort(NearestCasterFirst);
        for (int i = 0; i < moving.Count && i < quality.MovingShadowsAtMost; i++)
            MovingCasters.Add(moving[i].Caster);
        moving.Clear();
    }

    /// <summary>Lets go of the frame's renderers, so that a scene which is left can be collected.</summary>
    public void Clear()
    {
        foreach (List<MeshDraw> pass in (ReadOnlySpan<List<MeshDraw>>)[Opaque, Water, Blended, OutlineMasks, OutlineFills])
            pass.Clear();
        Sprites.Clear();
        SceneryCasters.Clear();
        MovingCasters.Clear();
    }

    private static Renderer Prepared(Renderer renderer)
    {
        renderer.PrepareToDraw();
        return renderer;
    }

    // A following camera gets pushed into figures, and would show their faces from the inside.
    // What its subject wears and holds goes with the subject, or a hat would hang in the air.
    private static bool IsInTheLens(MeshRenderer model, in Bounds bounds, in Viewpoint view)
    {
        if (view.Subject is not { } subject)
            return false;

        bool isFigure = model is SkinnedMeshRenderer;
        bool isGear = bounds.LongestSide < LargestGear && bounds.Centre.DistanceTo(subject.Centre) < GearReach;
        return (isFigure || isGear) && view.Position.DistanceTo(isFigure ? bounds.Centre : subject.Centre) < Camera.NearestFigure;
    }

    // The figure that the camera follows is in the middle of every picture, and keeps its shape at any quality.
    private static bool IsTheSubject(MeshRenderer model, in Bounds bounds, in Viewpoint view) =>
        model is SkinnedMeshRenderer && view.Subject is { } subject
        && bounds.Centre.DistanceTo(subject.Centre) < subject.Size.Y / 2;

    private void Gather(MeshRenderer model, in Bounds bounds, in Viewpoint view, Quality quality)
    {
        float distance = view.DistanceTo(bounds), height = view.ScreenHeightOf(bounds);
        if (height < quality.HiddenBelow || !model.IsInRange(view, distance) || (model.IsDetail && distance > quality.DetailBeyond))
            return;

        bool casts = model is { CastsShadow: true, Materials: [{ Shading: Shading.Lit }, ..] };
        if (casts && bounds.LongestSide >= SmallestScenery && model.HasSettled())
        {
            SceneryCasters.Add(model);
            casts = false;
        }

        bool subject = IsTheSubject(model, bounds, view);
        casts = casts && (distance < quality.MovingShadowRange || subject)
            && view.Sees(bounds.Grown(bounds.Size.Y * ShadowLength));
        bool seen = view.Sees(bounds) && !IsInTheLens(model, bounds, view);
        if (casts || seen)
            model.PrepareToDraw();
        if (casts)
            moving.Add((subject ? -1 : distance, model));
        if (!seen)
            return;

        float farBeyond = model is SkinnedMeshRenderer ? quality.FiguresFarBeyond : quality.FarMeshBeyond;
        bool far = (height < quality.FarMeshBelow || distance > farBeyond) && distance >= model.FarMeshFrom && !subject;
        Mesh mesh = far ? model.FarMesh ?? model.Mesh : model.Mesh;
        foreach (Material material in model.Materials)
            PassFor(material.Shading).Add(new MeshDraw(model, mesh, material, distance, bounds.LongestSide));
    }

    private List<MeshDraw> PassFor(Shading shading) => shading switch
    {
        Shading.Lit => Opaque,
        Shading.Water => Water,
        Shading.OutlineMask => OutlineMasks,
        Shading.OutlineFill => OutlineFills,
        _ => Blended,
    };
}
