/*
 * Files presences in a fixed table of 64 by 64 cells, ignoring height, so places 512 metres apart
 * share a cell. Move keeps each presence listed in the cells under its bounds. Search reads the
 * cells under its own bounds, then compares real bounds to reject distant or higher entries.
 */
namespace Spadetide.Engine.Physics;

/// <summary>Finds colliders by place. The cells tile the ground plan and repeat, so the world needs no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int Side = 64;

    private readonly List<Presence>?[] cells = new List<Presence>?[Side * Side];
    private long searches;

    /// <summary>
    /// Empty old bounds only add and empty new ones only remove. The old bounds must match those
    /// last filed, or stale entries remain.
    /// </summary>
    public void Move(Presence presence, Bounds from, Bounds to)
    {
        Block before = Block.Under(from), after = Block.Under(to);
        if (before == after)
            return;

        for (int i = 0; i < before.Count; i++)
            cells[before[i]]!.Remove(presence);
        for (int i = 0; i < after.Count; i++)
            (cells[after[i]] ??= []).Add(presence);
    }

    /// <summary>Fills the list with every entry whose bounds meet the given ones.</summary>
    public void Search(Bounds bounds, List<Presence> found)
    {
        found.Clear();
        searches++;
        Block block = Block.Under(bounds);
        for (int i = 0; i < block.Count; i++)
        {
            if (cells[block[i]] is not { } cell)
                continue;

            foreach (Presence presence in cell)
            {
                if (presence.LastSearch != searches && Meet(bounds, presence.Bounds))
                    found.Add(presence);
                // Stamped even on a miss, so a presence spanning several cells is tested once a
                // search.
                presence.LastSearch = searches;
            }
        }
    }

    private static bool Meet(Bounds a, Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private readonly record struct Block(int X, int Z, int Width, int Depth)
    {
        public int Count => Width * Depth;

        /// <summary>
        /// The mask also wraps negatives: cell -1 becomes 63.
        /// </summary>
        public int this[int i] => ((X + i % Width) & (Side - 1)) + ((Z + i / Width) & (Side - 1)) * Side;

        public static Block Under(Bounds bounds)
        {
            if (bounds.IsEmpty)
                return default;

            int x = Cell(bounds.Min.X), z = Cell(bounds.Min.Z);
            // X from -3 to 9 covers cells -1 to 1, width 3. The cap stops wide bounds from
            // visiting a cell twice.
            return new Block(x, z, Math.Min(Cell(bounds.Max.X) - x + 1, Side), Math.Min(Cell(bounds.Max.Z) - z + 1, Side));
        }

        private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
