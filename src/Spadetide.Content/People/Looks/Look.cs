using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.People.Looks;

/// <summary>What one person looks like. Its meshes are built when first asked for, and then shared.</summary>
public sealed class Look
{
    private const float FarDetail = 0.5f;
    private const float PortraitDetail = 2;

    // A portrait is often shown small, so the face gets more of it.
    private const float PortraitHeadSize = 1.35f;

    private readonly Outfit outfit;
    private readonly Action<MeshBuilder> head, trim;
    private readonly Lazy<Mesh> mesh, farMesh;

    /// <param name="head">Draws the head about its own centre.</param>
    /// <param name="trim">Draws what is worn on the chest, in the space of the whole figure.</param>
    internal Look(string name, Outfit outfit, Action<MeshBuilder> head, Action<MeshBuilder> trim)
    {
        (Name, this.outfit, this.head, this.trim) = (name, outfit, head, trim);
        mesh = new(() => BuildWhole(detail: 1));
        farMesh = new(() => BuildWhole(FarDetail));
        var bust = new Lazy<Mesh>(() => Bust(PortraitDetail, PortraitHeadSize).Build($"{name} portrait"));
        Portrait = new ModelPicture(() => bust.Value, size: 256) { Turn = new Vector3(0, -16, 0) };
    }

    public string Name { get; }

    public Mesh Mesh => mesh.Value;

    public Mesh FarMesh => farMesh.Value;

    public ModelPicture Portrait { get; }

    private MeshBuilder Bust(float detail, float headSize = 1)
    {
        var builder = new MeshBuilder(detail);
        outfit.DrawUpperBody(builder);
        using (builder.OnBone((int)Bone.Chest))
            trim(builder);
        using (builder.OnBone((int)Bone.Head))
        using (builder.At(Skeleton.Neck + (Skeleton.HeadCentre - Skeleton.Neck) * headSize, scale: headSize))
            head(builder);
        return builder;
    }

    private Mesh BuildWhole(float detail)
    {
        MeshBuilder builder = Bust(detail);
        outfit.DrawForearms(builder);
        outfit.DrawLowerBody(builder);
        return builder.Build(Name);
    }
}
