/*
 * Collects the scene's solid boxes and area volumes and bakes them into one graph, which is kept
 * from its first use, so later changes to the scene do not reach it.
 */
using Spadetide.Engine.Navigation.Baking;
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Navigation;

/// <summary>On a scene's root, makes the scene walkable: its solid, static boxes are baked once, as the scene starts.</summary>
public sealed class NavSurface : Component
{
    public NavSettings Settings { get; init; } = new();

    internal NavGraph Graph => field ??= Bake();

    /// <summary>
    /// Reading the property forces the bake now, unless something has already asked for the graph.
    /// </summary>
    protected override void OnCreated() => _ = Graph;

    private NavGraph Bake()
    {
        List<BakeBox> solids = [];
        CollectSolids(Entity, solids);
        AreaBox[] areas = [.. Entity.GetAllInChildren<NavAreaVolume>()
            .Select(volume => new AreaBox(BakeBox.Of(volume.Entity, volume.Centre, volume.Size), volume.Area))];
        return new NavGeometry(Settings, [.. solids], areas).Bake();
    }

    private static void CollectSolids(Entity entity, List<BakeBox> solids)
    {
        bool ignored = entity.Get<NavIgnore>() is not null
            || entity.Get<NavAgent>() is not null || entity.Get<Body>() is not null;
        // Returning here leaves out the whole branch below, so a NavInclude on a child does not
        // help if its parent is skipped. Nor does it outweigh a NavIgnore, an agent or a body.
        if (ignored || (!entity.Shown && entity.Get<NavInclude>() is null))
            return;

        foreach (Component component in entity.Components)
        {
            if (component is BoxCollider { IsTrigger: false, Enabled: true } box)
                solids.Add(BakeBox.Of(entity, box.Centre, box.Size));
        }

        foreach (Entity child in entity.Children)
            CollectSolids(child, solids);
    }
}
