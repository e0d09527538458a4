/*
 * Builds each basic shape together with its mirror image and measures the volume its triangles
 * enclose. The table holds a drawing action and the expected volume by name, and the names feed
 * the theory, so a new entry is tested without further code.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Tests.Engine.Graphics;

public class MeshBuilderTests
{
    private static readonly Paint Paint = Color.White;

    /// <summary>
    /// Volumes follow from the solid's formula, as in 4/3 * pi = 4.19 for the unit sphere. The
    /// slab's outline is a 2 by 2 square with a notch of area 1, which leaves 3 at thickness 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["sphere"] = (m => m.Sphere(Vector3.One, 1, Paint, sides: 40), 4.19f),
        ["dome"] = (m => m.Dome(Vector3.One, Vector3.One, Paint, sides: 40), 2.09f),
        ["cylinder"] = (m => m.Cylinder(Vector3.Zero, -Vector3.UnitY, 1, Paint, sides: 40), 3.14f),
        ["cone"] = (m => m.Cone(Vector3.Zero, Vector3.UnitX * 3, 1, Paint, sides: 40), 3.14f),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, Vector3.UnitZ, 1, Paint, sides: 40), 7.33f),
        ["torus"] = (m => m.Torus(Vector3.Zero, 3, 1, Paint, sides: 40), 56.5f),
        ["tube"] = (m => m.Tube([Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 2], 1, 1, Paint, sides: 40), 7.33f),
        ["box"] = (m => m.Box(Vector3.One, new Vector3(1, 2, 3), Paint, new Vector3(10, 20, 30)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.One, new Vector3(1, 2, 3), Paint, bevel: 0.05f), 5.97f),
        ["hollow slab"] = (m => m.Slab(Vector3.Zero, [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 1, Paint), 3),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // Only a closed surface whose triangles all face outward encloses the shape's volume.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwardAlsoWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        builder.BothSides(_ => Shapes[name].Draw(builder));
        Mesh mesh = builder.Build(name);

        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The winding has to agree with the stored normals, because culling goes by the one
            // and lighting by the other.
            Assert.True(Vector3.Dot(facing, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Over a closed surface the parts outside the shape cancel, wherever it stands, while
            // a triangle facing inward counts with the wrong sign.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        // The mesh holds the shape and its mirror image, hence the half. Two percent allows for
        // round shapes being built from 40 flat sides.
        Assert.Equal(Shapes[name].Volume, volume / 2, Shapes[name].Volume * 0.02);
    }
}
