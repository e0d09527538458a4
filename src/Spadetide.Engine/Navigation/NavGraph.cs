namespace Spadetide.Engine.Navigation;

/// <summary>A baked mesh. It never changes, so applications on different threads may share it.</summary>
internal sealed class NavGraph(int patchCount, PatchTile[] tiles)
{
    public int PatchCount => patchCount;

    /// <summary>The nearest spot of the areas within the radius. The cost does not grow with the radius.</summary>
    public NavSpot? Nearest(Vector3 point, float radius, int areaMask, int region = Patch.AnyRegion)
    {
        // Searching the closest tile first leaves a limit that rules out nearly all of the others.
        PatchTile? closest = null;
        float limit = radius * radius, closestGap = float.MaxValue;
        foreach (PatchTile tile in tiles)
        {
            if ((tile.AreaBits & areaMask) != 0 && tile.SquaredGap(point) is var gap && gap < closestGap)
                (closest, closestGap) = (tile, gap);
        }

        NavSpot? nearest = null;
        if (closest is not null)
            Search(closest);
        foreach (PatchTile tile in tiles)
        {
            if (tile != closest && (tile.AreaBits & areaMask) != 0 && tile.SquaredGap(point) < limit)
                Search(tile);
        }

        return nearest;

        void Search(PatchTile tile)
        {
            foreach (Patch patch in tile.Patches)
            {
                if (!patch.IsIn(areaMask) || (region != Patch.AnyRegion && patch.Region != region))
                    continue;

                NavSpot spot = patch.Nearest(Patch.Plan(point));
                float gap = Vector3.DistanceSquared(spot.Point, point);
                if (gap <= limit)
                    (nearest, limit) = (spot, gap);
            }
        }
    }
}

/// <summary>The patches of one square of the ground plan.</summary>
internal sealed class PatchTile(Patch[] patches)
{
    private readonly Bounds bounds = patches.Aggregate(Bounds.Empty, (all, patch) => all.Including(patch.Bounds));

    public Patch[] Patches { get; } = patches;

    public int AreaBits { get; } = patches.Aggregate(0, (all, patch) => all | patch.AreaBit);

    public float SquaredGap(Vector3 point) => Vector3.DistanceSquared(Vector3.ClampNative(point, bounds.Min, bounds.Max), point);
}
