using Spadetide.Content.Creatures.Sculpting;
using Spadetide.Engine.Graphics;

namespace Spadetide.Content.Creatures;

/// <summary>One kind of brainrot. Its meshes are built when first asked for and shared by the whole process.</summary>
public sealed record Creature
{
    private const int KindsPerRarity = 100;
    private const float CommonHeight = 1.25f, HeightPerRarity = 0.115f;

    private readonly Lazy<Sculpture> sculpture;
    private readonly Lazy<Mesh> farMesh;

    internal Creature(int kind, string name, Action<Figurine> recipe)
    {
        (Kind, Name) = (kind, name);
        sculpture = new(() => Sculpture.Carve(name, recipe, CommonHeight + HeightPerRarity * Rarity));
        farMesh = new(() => sculpture.Value.CarveFarMesh(recipe));
        Picture = new ModelPicture(() => Mesh) { Turn = new Vector3(8, -30, 0) };
    }

    public int Kind { get; }

    public string Name { get; }

    /// <summary>From 0 for COMMON to 9 for SECRETLUCKY.</summary>
    public int Rarity => Kind / KindsPerRarity;

    public double EarningPerSecond => CreatureEconomy.EarningPerSecond(Rarity, rank: Kind % KindsPerRarity);

    public double Price => CreatureEconomy.Price(EarningPerSecond);

    /// <summary>From the soles to the highest tip, in metres.</summary>
    public float Height => Mesh.Bounds.Max.Y;

    public Mesh Mesh => sculpture.Value.Mesh;

    public Mesh FarMesh => farMesh.Value;

    public ModelPicture Picture { get; }

    internal IReadOnlyList<Joint> Joints => sculpture.Value.Joints;
}
