using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island.Landscape;

/// <summary>All of the island that never moves. It is modelled once for the whole process.</summary>
public static class IslandScenery
{
    public const string TemplatePath = "ENV";

    private static readonly Lazy<Setting[]> Places = new(() =>
    {
        Func<Setting>[] descriptions = [Village.Describe, Flats.Describe, Islets.Describe, Horizon.Describe];
        return [.. descriptions.AsParallel().AsOrdered().Select(describe => describe())];
    });

    private static readonly Lazy<IReadOnlyList<Mesh>> Water = new(() =>
    {
        Footprint[] lands = [Village.Land, Flats.Land, .. Layout.Islets.Select(Islets.LandOf)];
        IEnumerable<Footprint> beaches = lands.Select(land => Terrain.Waterline(land, Layout.SeaLevel));
        return Sea.Around([.. beaches, .. Horizon.Skerries], Layout.SeaLevel);
    });

    public static Entity BuildLooks()
    {
        var scenery = new Entity(TemplatePath);
        foreach (Setting place in Places.Value)
            place.AddLooks(scenery, night: DayNightManager.NightIsChosen);
        Sea.AddTo(scenery, Water.Value);
        return scenery;
    }

    /// <summary>The looks may come later, but the ground must be there from the scene's creation.</summary>
    public static void AddColliders(Entity root)
    {
        foreach (Setting place in Places.Value)
            place.AddColliders(root);
    }
}
