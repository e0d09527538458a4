namespace Spadetide.Engine.Navigation.Baking;

/// <summary>
/// Square cells over the ground plan, numbered row by row. The outermost ring stays empty, so every cell in use has four
/// neighbours.
/// </summary>
internal sealed class CellGrid
{
    private readonly Vector3 origin;

    public CellGrid(Bounds extent, float cellSize)
    {
        origin = extent.Min - new Vector3(cellSize);
        CellSize = cellSize;
        Width = Math.Max(0, (int)(extent.Size.X / cellSize)) + 3;
        Depth = Math.Max(0, (int)(extent.Size.Z / cellSize)) + 3;
    }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public int Count => Width * Depth;

    /// <summary>The world X of a position counted in cells.</summary>
    public float X(float column) => origin.X + column * CellSize;

    public float Z(float row) => origin.Z + row * CellSize;

    /// <summary>The cells that the bounds touch, both ends included.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) Covering(Bounds bounds)
    {
        Vector3 min = (bounds.Min - origin) / CellSize, max = (bounds.Max - origin) / CellSize;
        return (Math.Max(1, (int)min.X), Math.Max(1, (int)min.Z),
            Math.Min(Width - 2, (int)max.X), Math.Min(Depth - 2, (int)max.Z));
    }
}
