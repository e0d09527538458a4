namespace Spadetide.Engine.Navigation;

/// <summary>Questions about the active scene's walkable ground. A scene without a <see cref="NavSurface"/> has none.</summary>
public static class NavMesh
{
    /// <summary>How far off the mesh a walker may stand and still be put on it.</summary>
    public const float SnapRadius = 5;

    /// <summary>Finds the nearest point of the areas within the radius. Without one, gives back the point asked about.</summary>
    public static bool TrySample(Vector3 point, float radius, int areaMask, out Vector3 nearest)
    {
        NavSpot? spot = App.Current.Navigation.Finder?.Graph.Nearest(point, radius, areaMask);
        nearest = spot?.Point ?? point;
        return spot is not null;
    }

    /// <summary>
    /// The corners of the way, from its start to the target or to the reachable point nearest to it. Empty when the start is
    /// off the mesh.
    /// </summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 to, int areaMask = NavAreas.All)
    {
        if (App.Current.Navigation.Finder is not { } finder
            || finder.Graph.Nearest(from, SnapRadius, NavAreas.All) is not { } start)
            return [];

        List<NavSpot> corners = [];
        finder.Find(start, to, areaMask, corners);
        return [start.Point, .. corners.Select(corner => corner.Point)];
    }
}
