namespace Spadetide.Engine.Graphics;

public class MeshRenderer(Mesh mesh) : Renderer
{
    private const double SecondsToSettle = 5;

    private int? seenPose;
    private double movedAt = double.NegativeInfinity;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A coarser copy of the mesh, drawn when the object is small on screen and for its shadow.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>
    /// Nearer than this, the far mesh never stands in, at any quality. Flat things such as the ground are long on screen
    /// even from afar, and would show the line where their copies change.
    /// </summary>
    public float FarMeshFrom { get; set; }

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Entity.WorldMatrix);

    /// <summary>Asked once a frame, tells whether the object has long been still, so that its shadow can be kept.</summary>
    public virtual bool HasSettled()
    {
        if (seenPose is { } pose && pose != Entity.PoseVersion)
            movedAt = Clock.RealTime;
        seenPose = Entity.PoseVersion;
        return Clock.RealTime - movedAt > SecondsToSettle;
    }
}
