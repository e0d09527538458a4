namespace Spadetide.Game.World.Props;

/// <summary>Adds whatever was put under the first child after the object was made to its finest level of detail.</summary>
public sealed class AutoAssignLOD0FromChildren : Component
{
    private const float Delay = 0.5f;

    private LodGroup? lodGroup;

    public void AssignLOD0FromChild0()
    {
        if (lodGroup.Live is not { Levels: [LodLevel finest, ..] } group || Entity.Children.Count == 0)
            return;

        List<Renderer> renderers =
            [.. finest.Renderers.Where(each => each.Live is not null).Union(Entity.Child(0).GetAllInChildren<Renderer>())];
        if (renderers.Count == 0)
            return;

        group.SetLevel(0, finest with { Renderers = renderers });
        group.RecalculateBounds();
        Log.Info($"[{Entity.Name}] LOD 0 updated with {renderers.Count} renderers from Child 0.");
    }

    protected override void OnFirstFrame()
    {
        lodGroup = Entity.Get<LodGroup>();
        After(Delay, AssignLOD0FromChild0);
    }
}
