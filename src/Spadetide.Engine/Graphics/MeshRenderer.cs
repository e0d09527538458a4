namespace Spadetide.Engine.Graphics;

public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A coarser copy of the mesh, drawn when the object is small on screen and for its shadow.</summary>
    public Mesh? FarMesh { get; set; }

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Entity.WorldMatrix);
}
