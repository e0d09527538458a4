/*
 * Turns one modelling recipe into three meshes of different detail, for near, for far and for the
 * picture, each cut on first use and then kept.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Gear;

/// <summary>Something that a figure holds or wears, modelled about the point where it is attached.</summary>
public abstract class GearPiece
{
    private const float FarDetail = 0.5f;
    private const float PictureDetail = 2;

    private readonly Lazy<Mesh> mesh, farMesh;

    private protected GearPiece(string name, Action<MeshBuilder> recipe, Vector3 pictureTurn)
    {
        Name = name;
        (mesh, farMesh) = (Cut(1), Cut(FarDetail));
        Lazy<Mesh> fine = Cut(PictureDetail);
        Picture = new ModelPicture(() => fine.Value, size: 256) { Turn = pictureTurn };

        // The recipe runs anew for each detail, so it must draw the same piece every time and keep
        // no state between runs.
        Lazy<Mesh> Cut(float detail) => new(() =>
        {
            var builder = new MeshBuilder(detail);
            recipe(builder);
            return builder.Build(name);
        });
    }

    public string Name { get; }

    /// <summary>
    /// Create asks for this mesh and the far one at once, so the first model pays for both.
    /// </summary>
    public Mesh Mesh => mesh.Value;

    public ModelPicture Picture { get; }

    /// <summary>A new, dormant model of the piece.</summary>
    public virtual Entity Create(bool shown = true) =>
        new Entity(Name) { Shown = shown }.With(new MeshRenderer(Mesh) { FarMesh = farMesh.Value });
}
