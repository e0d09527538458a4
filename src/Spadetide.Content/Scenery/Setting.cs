using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;

namespace Spadetide.Content.Scenery;

/// <summary>A finished stretch of scenery. It never changes, so one copy serves every scene that shows it.</summary>
/// <param name="Barriers">Solids with nothing to see.</param>
public sealed record Setting(
    string Name,
    IReadOnlyList<Chunk> Chunks,
    IReadOnlyList<Shape> Solids,
    IReadOnlyList<Shape> Barriers,
    IReadOnlyList<Caption> Captions,
    Mesh Lamplight)
{
    // A camera that dodged every trunk and post would never rest.
    private const float ThinnestCameraBlocker = 1.3f;

    /// <summary>Adds all that is seen.</summary>
    public void AddLooks(Entity parent, bool night = false)
    {
        Entity looks = parent.AddChild(Name);
        foreach (Chunk chunk in Chunks)
        {
            looks.AddChild(chunk.Mesh.Name).Add(new MeshRenderer(chunk.Mesh)
            {
                FarMesh = chunk.FarMesh,
                FarMeshFrom = chunk.FarMeshFrom,
                CastsShadow = chunk.CastsShadow,
                DrawDistance = chunk.DrawDistance,
                IsDetail = chunk.IsDetail,
                IsGround = chunk.IsGround,
            });
        }

        foreach (Caption caption in Captions)
            caption.AddTo(looks);

        if (night && Lamplight.TriangleCount > 0)
        {
            var glow = new Material(Lamplight.Name, Shading.Additive);
            looks.AddChild(Lamplight.Name).Add(new MeshRenderer(Lamplight) { Materials = [glow] });
        }
    }

    /// <summary>Adds all that is stood on and bumped into.</summary>
    public void AddColliders(Entity parent)
    {
        Entity colliders = parent.AddChild($"{Name} colliders");
        AddSolids(colliders, Solids);
        foreach (Shape box in Barriers)
            AddBox(colliders, box, blocksCamera: false);
    }

    public static void AddSolids(Entity parent, IEnumerable<Shape> solids)
    {
        foreach (Shape box in solids)
            AddBox(parent, box, blocksCamera: MathF.Min(box.HalfSize.X, box.HalfSize.Z) * 2 >= ThinnestCameraBlocker);
    }

    private static void AddBox(Entity parent, Shape box, bool blocksCamera) => parent
        .AddChild(new Entity("Solid") { LocalPosition = box.Centre, LocalRotation = box.Rotation })
        .Add(new BoxCollider { Size = box.HalfSize * 2, BlocksCamera = blocksCamera });
}

/// <summary>Neighbouring props merged into one mesh, to be drawn or culled together.</summary>
public sealed record Chunk(
    Mesh Mesh, Mesh? FarMesh = null, bool CastsShadow = false, float DrawDistance = float.PositiveInfinity)
{
    /// <inheritdoc cref="Renderer.IsDetail"/>
    public bool IsDetail { get; init; }

    /// <inheritdoc cref="MeshRenderer.FarMeshFrom"/>
    public float FarMeshFrom { get; init; }

    /// <inheritdoc cref="Renderer.IsGround"/>
    public bool IsGround { get; init; }
}
