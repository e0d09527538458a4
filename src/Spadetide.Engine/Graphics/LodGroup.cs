namespace Spadetide.Engine.Graphics;

/// <param name="ScreenRelativeTransitionHeight">The share of the screen's height below which the next level takes over.</param>
public sealed record LodLevel(float ScreenRelativeTransitionHeight, IReadOnlyList<Renderer> Renderers);

/// <summary>Draws one of several sets of renderers, by how large the object is on screen. Below the last level, none.</summary>
/// <param name="levels">From the finest to the coarsest.</param>
public sealed class LodGroup(params LodLevel[] levels) : Component
{
    private Bounds localBounds = Bounds.Empty;

    public IReadOnlyList<LodLevel> Levels => levels;

    public void SetLevel(int index, LodLevel level)
    {
        Claim(null);
        levels[index] = level;
        Claim(this);
    }

    /// <summary>Measures the object anew, after its renderers have changed.</summary>
    public void RecalculateBounds()
    {
        Matrix4x4.Invert(Entity.WorldMatrix, out Matrix4x4 toLocal);
        localBounds = levels.SelectMany(level => level.Renderers)
            .Aggregate(Bounds.Empty, (bounds, renderer) => bounds.Including(renderer.WorldBounds.Transformed(toLocal)));
    }

    internal bool Shows(Renderer renderer, in Viewpoint view)
    {
        float height = view.ScreenHeightOf(localBounds.Transformed(Entity.WorldMatrix));
        foreach (LodLevel level in levels)
        {
            if (height >= level.ScreenRelativeTransitionHeight)
                return level.Renderers.Contains(renderer);
        }

        return false;
    }

    protected override void OnCreated()
    {
        Claim(this);
        RecalculateBounds();
    }

    private void Claim(LodGroup? owner)
    {
        foreach (Renderer renderer in levels.SelectMany(level => level.Renderers))
            renderer.LodGroup = owner;
    }
}
