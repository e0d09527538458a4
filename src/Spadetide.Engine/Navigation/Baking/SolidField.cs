using System.Runtime.CompilerServices;

namespace Spadetide.Engine.Navigation.Baking;

/// <summary>The first stage of a bake: for each cell, the stretches of height that are solid, from the lowest up.</summary>
internal sealed class SolidField(CellGrid grid, NavSettings settings)
{
    private const int TooSteep = -1;
    private const float Upright = 1e-4f;

    private readonly Bounds limits = settings.Limits;

    // Each cell is a linked list in one shared array. Entry 0 is unused, so that 0 ends a list.
    private readonly int[] lowest = new int[grid.Count];
    private readonly Dictionary<Slope, int> surfaceNumbers = [];
    private Stretch[] stretches = GC.AllocateUninitializedArray<Stretch>(grid.Count + 1);
    private int used = 1;

    public CellGrid Grid => grid;

    /// <summary>The distinct planes that can be stood on. Boxes that lie flush share one.</summary>
    public List<Slope> Surfaces { get; } = [];

    /// <summary>Marks every cell that the box touches at all, so that the thinnest fence still blocks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(BakeBox box)
    {
        Bounds bounds = box.Bounds;
        ReadOnlySpan<Slab> slabs = [SlabOf(box, 0), SlabOf(box, 1), SlabOf(box, 2)];
        (int minX, int minZ, int maxX, int maxZ) = grid.Covering(bounds);
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                var offset = new Vector3(grid.X(x + 0.5f) - box.Centre.X, 0, grid.Z(z + 0.5f) - box.Centre.Z);
                float bottom = float.MinValue, top = float.MaxValue;
                int surface = TooSteep;
                foreach (ref readonly Slab slab in slabs)
                {
                    float across = offset.X * slab.Normal.X + offset.Z * slab.Normal.Z;
                    float upper = (slab.Reach - across) * slab.Rise, lower = (-slab.Reach - across) * slab.Rise;
                    if (upper < top)
                        (top, surface) = (upper, slab.Surface);
                    if (lower > bottom)
                        bottom = lower;
                }

                bottom = float.MaxNative(bottom + box.Centre.Y, bounds.Min.Y);
                top = float.MinNative(top + box.Centre.Y, bounds.Max.Y);
                if (bottom <= top + Upright)
                    Insert(z * grid.Width + x, new Stretch(bottom, top, surface, 0));
            }
        }
    }

    /// <summary>Adds the tops in the cell that are level enough and have headroom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void CollectFloors(int cell, List<Floor> floors)
    {
        for (int i = lowest[cell]; i != 0; i = stretches[i].Above)
        {
            ref Stretch stretch = ref stretches[i];
            bool headroom = stretch.Above == 0 || stretches[stretch.Above].Bottom - stretch.Top >= settings.AgentHeight;
            bool withinLimits = stretch.Top >= limits.Min.Y && stretch.Top <= limits.Max.Y;
            if (headroom && withinLimits && stretch.Surface != TooSteep)
                floors.Add(new Floor { Cell = cell, Height = stretch.Top, Surface = stretch.Surface });
        }
    }

    private Slab SlabOf(BakeBox box, int axis)
    {
        Vector3 normal = box.UpwardAxis(axis);
        float reach = box.HalfSize[axis] + (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * grid.CellSize / 2;
        int surface = TooSteep;
        if (normal.Y >= MathF.Cos(settings.SlopeLimit * Scalar.DegreesToRadians))
        {
            var slope = Slope.Through(box.Centre + normal * box.HalfSize[axis], normal);
            if (surfaceNumbers.TryAdd(slope, Surfaces.Count))
                Surfaces.Add(slope);
            surface = surfaceNumbers[slope];
        }

        return new Slab(normal, reach, 1 / MathF.Max(normal.Y, Upright * Upright), surface);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Insert(int cell, Stretch added)
    {
        if (used == stretches.Length)
            Array.Resize(ref stretches, used * 2);

        int slot = 0;
        ref int link = ref lowest[cell];
        while (link != 0 && stretches[link].Bottom <= added.Top)
        {
            ref Stretch met = ref stretches[link];
            if (met.Top < added.Bottom)
            {
                link = ref met.Above;
                continue;
            }

            (Stretch low, Stretch high) = met.Top > added.Top ? (added, met) : (met, added);
            bool lowLip = high.Surface == TooSteep && high.Top - low.Top <= settings.StepHeight;
            added = new Stretch(float.MinNative(low.Bottom, high.Bottom), high.Top, lowLip ? low.Surface : high.Surface, 0);
            slot = link;
            link = met.Above;
        }

        if (slot == 0)
            slot = used++;
        stretches[slot] = added with { Above = link };
        link = slot;
    }

    /// <summary>
    /// The space between two opposite faces. <paramref name="Rise"/> is the height gained for each metre across it.
    /// </summary>
    private readonly record struct Slab(Vector3 Normal, float Reach, float Rise, int Surface);

    private struct Stretch(float bottom, float top, int surface, int above)
    {
        public float Bottom = bottom, Top = top;
        public int Surface = surface, Above = above;
    }
}
