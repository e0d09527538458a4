namespace Spadetide.Engine.Graphics;

/// <summary>A jointed model in one draw call: each vertex follows the entity that its <see cref="Vertex.Bone"/> names.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 16;

    private readonly IReadOnlyList<Entity> bones;
    private readonly Matrix4x4[] modelToBone;

    /// <param name="mesh">The model, standing in its rest pose in the space of <paramref name="model"/>.</param>
    /// <param name="model">The entity that this renderer goes on.</param>
    /// <param name="bones">The bones, which must be in that rest pose now.</param>
    public SkinnedMeshRenderer(Mesh mesh, Entity model, IReadOnlyList<Entity> bones) : base(mesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        this.bones = bones;
        modelToBone = new Matrix4x4[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out Matrix4x4 worldToBone);
            modelToBone[i] = model.WorldMatrix * worldToBone;
        }
    }

    public int BoneCount => bones.Count;

    /// <summary>Follows the first bone, with room for limbs, so a ragdoll that flies off is still drawn.</summary>
    public override Bounds WorldBounds => Mesh.Bounds.Grown(Mesh.Bounds.Size.Y * 0.25f).Transformed(BoneMatrix(0));

    public override bool HasSettled() => false;

    /// <summary>Takes the vertices of a bone from the mesh's space to the world.</summary>
    public Matrix4x4 BoneMatrix(int bone) => modelToBone[bone] * bones[bone].WorldMatrix;
}
