using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;

namespace Spadetide.Content.Scenery;

/// <summary>Takes the description of a place, prop by prop, and merges it into a few meshes and a list of boxes.</summary>
public sealed class SettingBuilder
{
    private const float TrinketDrawDistance = 55;
    private const int TriesPerSpot = 12;

    // The camera of the light quality level looks at the ground from a few metres behind, and would see a tile change beside
    // the character.
    private const float FarGroundFrom = 40;

    // Props lower than this, such as fences, benches and bushes, are merged apart, so that they can be left out from afar.
    private const float LowHeight = 2;

    private static readonly Color LampColor = new(0.55f, 0.38f, 0.1f);

    private readonly string name;
    private readonly List<Placement> placements = [];
    private readonly List<Shape> solids = [], barriers = [];
    private readonly List<Caption> captions = [];

    public SettingBuilder(string name, int seed)
    {
        this.name = name;
        Dice = new RandomSource(seed);
        Ground = new GroundPainter(Dice);
    }

    /// <summary>Has a fixed seed, so the place looks the same at every launch.</summary>
    public RandomSource Dice { get; }

    public GroundPainter Ground { get; }

    /// <summary>The side of the squares that props are merged by. Smaller ones cull better but cost more draw calls.</summary>
    public Vector2 ChunkSize { get; init; } = new(32);

    public bool CastsShadows { get; init; } = true;

    public void Place(Prop prop, Vector3 at, float yaw = 0, float scale = 1)
    {
        Quaternion turn = Quaternion.FromYaw(yaw);
        placements.Add(new Placement(prop, at, yaw, scale));
        foreach (Shape box in prop.Solids)
            solids.Add(new Shape(ToWorld(box.Centre), turn * box.Rotation, box.HalfSize * scale, 0));
        foreach (Caption caption in prop.Captions)
            captions.Add(
                caption with { Position = ToWorld(caption.Position), Size = caption.Size * scale, Yaw = caption.Yaw + yaw });

        Vector3 ToWorld(Vector3 local) => at + (local * scale).Rotated(turn);
    }

    public void Place(Prop prop, Plot on) => Place(prop, on.Position, on.Yaw);

    /// <summary>Places the prop at each spot with a turn and size of its own, as things grow in nature.</summary>
    public void Plant(Prop prop, params IEnumerable<Vector3> spots) => Plant([prop], spots);

    /// <summary>Plants the props in turn.</summary>
    public void Plant(IReadOnlyList<Prop> props, IEnumerable<Vector3> spots)
    {
        foreach ((int i, Vector3 spot) in spots.Index())
            Place(props[i % props.Count], spot, Dice.Range(0f, 360f), Dice.Range(0.85f, 1.2f));
    }

    /// <summary>Places something that runs from one point to another. The prop is made to length, along its X axis.</summary>
    public void Stretch(Func<float, Prop> ofLength, Vector3 from, Vector3 to) =>
        Place(ofLength(from.DistanceTo(to)), (from + to) / 2, (to - from).Yaw - 90);

    /// <summary>Up to that many random points of the plot, no two nearer than the spacing.</summary>
    public List<Vector3> Scatter(int count, Plot within, float spacing, Func<Vector3, bool>? where = null)
    {
        List<Vector3> spots = [];
        for (int tries = count * TriesPerSpot; tries > 0 && spots.Count < count; tries--)
        {
            Vector3 spot =
                within.ToWorld(new Vector3(Dice.Range(-0.5f, 0.5f) * within.Width, 0, Dice.Range(-0.5f, 0.5f) * within.Depth));
            if ((where?.Invoke(spot) ?? true) && spots.TrueForAll(other => other.DistanceTo(spot) >= spacing))
                spots.Add(spot);
        }

        return spots;
    }

    public void AddSolid(Shape box) => solids.Add(box);

    /// <summary>An unseen wall.</summary>
    public void AddBarrier(Shape box) => barriers.Add(box);

    public Setting Build()
    {
        List<Chunk> chunks = [.. placements.GroupBy(CellOf).Select(cell => cell.Key.Height == PropHeight.Trinket
            ? new Chunk(Merge(cell, prop => prop.Mesh), DrawDistance: TrinketDrawDistance)
            : new Chunk(Merge(cell, prop => prop.Mesh), Merge(cell, prop => prop.FarMesh), CastsShadows)
            {
                IsDetail = cell.Key.Height == PropHeight.Low,
            })];
        chunks.AddRange(Ground.Build().Select(tile => new Chunk(tile.Near, tile.Far) { FarMeshFrom = FarGroundFrom, IsGround = true }));
        return new Setting(name, chunks, solids, barriers, captions, Lamplight());
    }

    private static Mesh Merge(IEnumerable<Placement> cell, Func<Prop, Mesh> meshOf)
    {
        var merged = new MeshBuilder();
        foreach (Placement placed in cell)
        {
            using (merged.At(placed.At, new Vector3(0, placed.Yaw, 0), placed.Scale))
                merged.Add(meshOf(placed.Prop));
        }

        return merged.Build("Props");
    }

    private Mesh Lamplight()
    {
        var pools = new MeshBuilder();
        Paint fading = Paint.Fading(Color.Black, LampColor);
        foreach (Placement lamp in placements.Where(placed => placed.Prop.LightRadius > 0))
            pools.Lathe(lamp.At, [new(lamp.Prop.LightRadius, 0.02f), new(lamp.Prop.LightRadius / 2, 0.026f), new(0, 0.04f)],
                fading, sides: 12);
        return pools.Build(nameof(Lamplight));
    }

    private Cell CellOf(Placement placed) =>
        new((int)MathF.Round(placed.At.X / ChunkSize.X), (int)MathF.Round(placed.At.Z / ChunkSize.Y), HeightOf(placed));

    private static PropHeight HeightOf(Placement placed) =>
        placed.Prop.IsTrinket ? PropHeight.Trinket
        : placed.Prop.FarMesh.Bounds.Size.Y * placed.Scale < LowHeight ? PropHeight.Low
        : PropHeight.Tall;

    private sealed record Placement(Prop Prop, Vector3 At, float Yaw, float Scale);

    private enum PropHeight { Trinket, Low, Tall }

    private sealed record Cell(int X, int Z, PropHeight Height);
}
