/*
 * Turns the floors of a baked grid into rectangular patches joined by doors. The steps of Build
 * depend on their order: FillTile claims floors in the owners array and records blocks, PatchOf
 * makes a patch from each block, DoorsOf reads the owners across each side, and NumberRegions
 * follows the doors to find islands too small to keep. A block and its patch share one index, and
 * owners holds that index plus one, so the three must stay in step.
 */
using System.Runtime.CompilerServices;

namespace Spadetide.Engine.Navigation.Baking;

/// <summary>
/// The last stage of a bake: merges like floors into rectangles, tile by tile, and finds the doors between them.
/// </summary>
internal sealed class PatchBuilder(FloorField floors, List<Slope> surfaces)
{
    private const int TileCells = 32;

    /// <summary>Cut-off ground smaller than this, in square metres, is the top of a crate or a post.</summary>
    private const float SmallestRegion = 4;

    private readonly CellGrid grid = floors.Grid;
    private readonly List<Block> blocks = [];

    /// <summary>For each floor, its block's number plus one; 0 while it has none.</summary>
    private readonly int[] owners = new int[floors.Count];

    public NavGraph Build()
    {
        List<Range> tiles = [];
        for (int z = 0; z < grid.Depth; z += TileCells)
        {
            for (int x = 0; x < grid.Width; x += TileCells)
            {
                int first = blocks.Count;
                FillTile(x, z, Math.Min(x + TileCells, grid.Width), Math.Min(z + TileCells, grid.Depth));
                // A tile's blocks are added back to back, so a range of indices is enough to pick
                // out its patches later.
                tiles.Add(first..blocks.Count);
            }
        }

        Patch[] patches = [.. blocks.Select(PatchOf)];
        // A door refers to its neighbour's patch, which may lie in a later tile, so every patch
        // must exist and every floor be claimed first.
        for (int i = 0; i < patches.Length; i++)
            patches[i].Doors = DoorsOf(blocks[i], patches);
        HashSet<int> regions = NumberRegions(patches);

        // Kept patches hold on to their indices, so the count still includes the dropped ones:
        // with one of ten dropped, it stays 10.
        return new NavGraph(patches.Length, [.. tiles
            .Select(tile => patches[tile].Where(patch => regions.Contains(patch.Region)).ToArray())
            .Where(kept => kept.Length > 0)
            .Select(kept => new PatchTile(kept))]);
    }

    /// <summary>
    /// Grows each rectangle from an unclaimed seed, first along x as far as floors join, then along
    /// z by whole rows of that width.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillTile(int minX, int minZ, int endX, int endZ)
    {
        Span<int> row = stackalloc int[TileCells];
        for (int z = minZ; z < endZ; z++)
        {
            for (int seed = floors.FirstIn(z * grid.Width + minX); seed < floors.FirstIn(z * grid.Width + endX); seed++)
            {
                if (owners[seed] != 0 || floors[seed].Area == NavAreas.NotWalkable)
                    continue;

                int x = floors[seed].Cell - z * grid.Width, width = 0, depth = 0;
                // The seed joins itself, so the width is at least 1. The edge test comes first and
                // keeps the row within its buffer and its tile.
                for (int next = seed; x + width < endX && Joins(next, seed); next = floors.Beside(next, 1))
                    row[width++] = next;

                // Depth rises before each attempt, so it ends as the number of rows claimed: with
                // three claimed and the fourth refused, it is 3.
                do
                {
                    foreach (int floor in row[..width])
                        owners[floor] = blocks.Count + 1;
                }
                while (z + ++depth < endZ && TryAdvance(row[..width], seed));

                blocks.Add(new Block(seed, x, z, width, depth));
            }
        }
    }

    /// <summary>
    /// Moves the row one cell along z in place. A refusal leaves it half moved, so the caller must
    /// not use it again for this block.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryAdvance(Span<int> row, int seed)
    {
        foreach (ref int floor in row)
        {
            floor = floors.Beside(floor, grid.Width);
            if (!Joins(floor, seed))
                return false;
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Joins(int floor, int seed) => floor != FloorField.None && owners[floor] == 0
        && floors[floor].Surface == floors[seed].Surface && floors[floor].Area == floors[seed].Area;

    private Patch PatchOf(Block block, int index) => new(
        index,
        new Vector2(grid.X(block.X), grid.Z(block.Z)),
        new Vector2(grid.X(block.X + block.Width), grid.Z(block.Z + block.Depth)),
        surfaces[floors[block.Seed].Surface],
        floors[block.Seed].Area);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Door[] DoorsOf(Block block, Patch[] patches)
    {
        int owner = owners[block.Seed], corner = floors[block.Seed].Cell;
        List<Door> doors = [];
        for (int side = 0; side < 4; side++)
        {
            // Sides 0 to 3 become axis 0 with sign -1 and 1, then axis 1 with sign -1 and 1.
            int axis = side / 2, sign = side % 2 * 2 - 1;
            (int across, int along) = axis == 0 ? (1, grid.Width) : (grid.Width, 1);
            (int thickness, int length) = axis == 0 ? (block.Width, block.Depth) : (block.Depth, block.Width);
            int firstCell = corner + (sign > 0 ? (thickness - 1) * across : 0);
            int runOwner = 0, runStart = 0;
            // Neighbours 3, 3, 0, 7, 7 give a door to patch 2 from 0 to 2, and one to patch 6 from
            // 3 to 5. The extra turn at the end reads as 0, which closes the last run.
            for (int i = 0; i <= length; i++)
            {
                int beyond = i < length ? OwnerBeyond(firstCell + i * along, owner, sign * across) : 0;
                if (beyond == runOwner)
                    continue;

                if (runOwner != 0)
                    doors.Add(new Door(patches[runOwner - 1], axis, sign, Along(block, axis, runStart), Along(block, axis, i)));
                (runOwner, runStart) = (beyond, i);
            }
        }

        return [.. doors];
    }

    private float Along(Block block, int axis, int cells) => axis == 0 ? grid.Z(block.Z + cells) : grid.X(block.X + cells);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int OwnerBeyond(int cell, int owner, int cellOffset)
    {
        // A cell may hold several storeys. The search ends because a block owns one floor in each
        // of its cells, so call this only for cells of that block.
        int floor = floors.FirstIn(cell);
        while (owners[floor] != owner)
            floor++;
        int beyond = floors.Beside(floor, cellOffset);
        return beyond == FloorField.None ? 0 : owners[beyond];
    }

    /// <summary>Gives connected patches one region number, and returns the regions that are large enough to keep.</summary>
    private static HashSet<int> NumberRegions(Patch[] patches)
    {
        HashSet<int> kept = [];
        Stack<Patch> open = [];
        // The filter runs as the loop advances, so patches numbered by an earlier flood are passed
        // over.
        foreach (Patch first in patches.Where(patch => patch.Region == Patch.AnyRegion))
        {
            float size = 0;
            first.Region = first.Index;
            open.Push(first);
            while (open.TryPop(out Patch? patch))
            {
                size += (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y);
                foreach (Door door in patch.Doors)
                {
                    if (door.To.Region != Patch.AnyRegion)
                        continue;

                    // Numbered before it is pushed, so that a patch with several doors is counted
                    // once.
                    door.To.Region = first.Region;
                    open.Push(door.To);
                }
            }

            if (size >= SmallestRegion)
                kept.Add(first.Region);
        }

        return kept;
    }

    private readonly record struct Block(int Seed, int X, int Z, int Width, int Depth);
}
