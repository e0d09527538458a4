/*
 * Checks the outline drawn around a model, which works by adding two materials to the renderer
 * beside it. The tests put a cube and an Outline on one entity, switch the outline or its mode,
 * and read the renderer's material list or the mesh itself. The order in that list matters: the
 * model's own material comes first, then the mask, then the fill.
 */
using Spadetide.Content;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Game.World.Props;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Props;

public sealed class OutlineTests
{
    [Fact]
    public void TheMaterialsComeAndGoOnceHoweverOftenItIsAsked()
    {
        using Sandbox sandbox = NewSandbox();
        var renderer = new MeshRenderer(Cube());
        var outline = new Outline();
        sandbox.Add("Model", renderer, outline);

        // Disabling an outline that was never enabled, like every repeated call below, must change
        // nothing and log nothing, which is why just two lines are expected at the end.
        outline.DisableOutline();
        outline.EnableOutline();
        outline.EnableOutline();
        Assert.Equal(["Default", "OutlineMask (Instance)", "OutlineFill (Instance)"], renderer.Materials.Select(m => m.Name));

        outline.DisableOutline();
        outline.DisableOutline();
        Assert.Equal([Material.Default], renderer.Materials);
        Assert.Equal([" Enabled Outline", " disabled Outline"], sandbox.Logged.Lines);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void HidingTheObjectEndsTheOutlineUnlessItShowsFromTheStart(bool enableOnStart, int materials)
    {
        using Sandbox sandbox = NewSandbox();
        var renderer = new MeshRenderer(Cube());
        var outline = new Outline { enableOnStart = enableOnStart };
        Entity model = sandbox.Add("Model", renderer, outline);
        outline.EnableOutline();

        model.Hide();
        model.Show();

        // One material means that only the model's own is left; three means that the mask and the
        // fill came back with the object.
        Assert.Equal(materials, renderer.Materials.Count);
    }

    [Theory]
    [InlineData(Outline.Mode.OutlineAll, 8, 8, 5)]
    [InlineData(Outline.Mode.OutlineVisible, 8, 4, 5)]
    [InlineData(Outline.Mode.OutlineHidden, 8, 5, 5)]
    [InlineData(Outline.Mode.OutlineAndSilhouette, 4, 8, 5)]
    [InlineData(Outline.Mode.SilhouetteOnly, 4, 5, 0)]
    public void AModeSetsTheDepthTestsAndTheWidth(Outline.Mode mode, float maskTest, float fillTest, float width)
    {
        using Sandbox sandbox = NewSandbox();
        var renderer = new MeshRenderer(Cube());
        var outline = new Outline { enableOnStart = true, OutlineWidth = 5 };
        sandbox.Add("Model", renderer, outline);
        sandbox.Frame();

        // The mode changes after the outline has already been drawn once, so the new values must
        // reach the existing materials by the next frame. The width of 5 is kept in each mode but
        // SilhouetteOnly, which sets it to 0.
        outline.OutlineMode = mode;
        sandbox.Frame();

        (Material mask, Material fill) = (renderer.Materials[1], renderer.Materials[2]);
        Assert.Equal((maskTest, fillTest, width),
            (mask.GetFloat("_ZTest"), fill.GetFloat("_ZTest"), fill.GetFloat("_OutlineWidth")));
    }

    [Fact]
    public void ASharedMeshIsSmoothedOnceSoThatItsCornersStayClosed()
    {
        using Sandbox sandbox = NewSandbox();
        Mesh cube = Cube();
        sandbox.Add("First", new MeshRenderer(cube), new Outline());
        Vector3[] normals = cube.Channel3!;
        sandbox.Add("Second", new MeshRenderer(cube), new Outline());

        // The same array instance shows that the second outline reused the smoothed normals
        // instead of computing them again.
        Assert.Same(normals, cube.Channel3);
        // The cube is centred on the origin, so the averaged normal of a corner points along the
        // corner's own position. Vertices that share a corner then move outwards together and
        // leave no gap.
        Assert.All(cube.Vertices, (vertex, i) => Assert.Equal(0, normals[i].DistanceTo(vertex.Position.Direction), 1e-4f));
    }

    private static Sandbox NewSandbox() => new(new AppOptions { Resources = GameContent.CreateResources() });

    private static Mesh Cube()
    {
        var cube = new MeshBuilder();
        cube.Box(Vector3.Zero, Vector3.One, Color.White);
        return cube.Build("Cube");
    }
}
