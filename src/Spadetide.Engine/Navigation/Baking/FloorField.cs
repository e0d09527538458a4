using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spadetide.Engine.Navigation.Baking;

/// <summary>A place to stand in one cell. A cell has one for each storey.</summary>
internal struct Floor
{
    public int Cell, Surface;
    public float Height;
    public byte Area;
}

/// <summary>The second stage of a bake: the places to stand, their areas, and which are a step apart.</summary>
internal sealed class FloorField
{
    public const int None = -1;

    private readonly Floor[] floors;
    private readonly int[] firstInCell;
    private readonly float stepHeight;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FloorField(SolidField solids, float stepHeight)
    {
        this.stepHeight = stepHeight;
        Grid = solids.Grid;
        firstInCell = new int[Grid.Count + 1];
        List<Floor> found = new(Grid.Count);
        for (int cell = 0; cell < Grid.Count; cell++)
        {
            solids.CollectFloors(cell, found);
            firstInCell[cell + 1] = found.Count;
        }

        floors = [.. CollectionsMarshal.AsSpan(found)];
    }

    public CellGrid Grid { get; }

    public int Count => floors.Length;

    public ref readonly Floor this[int index] => ref floors[index];

    /// <summary>A cell's floors are numbered from this up to the next cell's first.</summary>
    public int FirstIn(int cell) => firstInCell[cell];

    /// <summary>The walkable floor a step away from this one, in the cell whose number differs by the offset.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Beside(int floor, int cellOffset)
    {
        int cell = floors[floor].Cell + cellOffset;
        for (int i = firstInCell[cell]; i < firstInCell[cell + 1]; i++)
        {
            if (MathF.Abs(floors[i].Height - floors[floor].Height) <= stepHeight && floors[i].Area != NavAreas.NotWalkable)
                return i;
        }

        return None;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(AreaBox volume)
    {
        BakeBox box = volume.Box;
        Matrix4x4 toBox = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(box.Rotation));
        (int minX, int minZ, int maxX, int maxZ) = Grid.Covering(box.Bounds);
        for (int z = minZ; z <= maxZ && minX <= maxX; z++)
        {
            int row = z * Grid.Width;
            for (int i = firstInCell[row + minX]; i < firstInCell[row + maxX + 1]; i++)
            {
                ref Floor floor = ref floors[i];
                var point = new Vector3(Grid.X(floor.Cell - row + 0.5f), floor.Height, Grid.Z(z + 0.5f));
                Vector3 local = Vector3.Abs(Vector3.Transform(point - box.Centre, toBox));
                if (floor.Area != NavAreas.NotWalkable && Vector3.LessThanOrEqualAll(local, box.HalfSize))
                    floor.Area = (byte)volume.Area;
            }
        }
    }

    /// <summary>Takes one cell off every wall and edge, corners included, by shrinking across and then along the grid.</summary>
    public void KeepOffEdges()
    {
        Shrink(1);
        Shrink(Grid.Width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shrink(int cellOffset)
    {
        List<int> edge = [];
        for (int i = 0; i < floors.Length; i++)
        {
            if (Beside(i, cellOffset) == None || Beside(i, -cellOffset) == None)
                edge.Add(i);
        }

        foreach (int i in edge)
            floors[i].Area = NavAreas.NotWalkable;
    }
}
