namespace Spadetide.Engine.Graphics;

/// <summary>Something to draw in the world. Switch it off with <see cref="Component.Enabled"/>.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;
    private int listIndex;

    /// <summary>Raised when the renderer is about to be drawn, for purely cosmetic work that unseen things can skip.</summary>
    public event Action? BeforeDraw;

    /// <summary>The shape is drawn once with each material.</summary>
    public List<Material> Materials { get; set; } = [Material.Default];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Farther from the camera than this, it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Low scenery that a light quality level leaves out from afar.</summary>
    public bool IsDetail { get; set; }

    /// <summary>Stood and walked on, like the ground: a following camera looks down on it rather than keep out of it.</summary>
    public bool IsGround { get; set; }

    public abstract Bounds WorldBounds { get; }

    internal LodGroup? LodGroup { get; set; }

    /// <summary>Near enough to be drawn, and part of the level of detail in use. It may still be out of the picture.</summary>
    public bool IsInRange(in Viewpoint view, float distance) =>
        distance <= DrawDistance && (LodGroup is not { IsRunning: true } group || group.Shows(this, view));

    /// <summary>The first material as a copy of this renderer's own, free to be changed.</summary>
    public Material OwnMaterial()
    {
        if (Materials[0] != ownMaterial)
            Materials[0] = ownMaterial = Materials[0].Copy();
        return Materials[0];
    }

    public void PrepareToDraw() => Log.Guard(BeforeDraw, this);

    protected override void OnEnabled()
    {
        listIndex = Visuals.RendererList.Count;
        Visuals.RendererList.Add(this);
    }

    protected override void OnDisabled()
    {
        List<Renderer> list = Visuals.RendererList;
        Renderer last = list[^1];
        (list[listIndex], last.listIndex) = (last, listIndex);
        list.RemoveAt(list.Count - 1);
    }
}
