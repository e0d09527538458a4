/*
 * Checks what a camera's viewpoint counts as visible, and which renderers a level-of-detail group
 * shows at a given distance. The first test asks Sees about single boxes, the second asks
 * IsInRange after the group has had time to take in a late renderer.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Game.World.Props;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Graphics;

public sealed class VisibilityTests
{
    /// <summary>
    /// The camera stands at the origin and looks along X. The box at Z = 12 is outside the picture
    /// with size 1, but with size 6 it reaches in and counts as seen. A box around the camera
    /// itself counts too.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 1, true)]
    [InlineData(-10, 0, 0, 1, false)]
    [InlineData(10, 0, 12, 1, false)]
    [InlineData(10, 0, 12, 6, true)]
    [InlineData(10, -8, 0, 1, false)]
    [InlineData(0, 0, 0, 500, true)]
    [InlineData(800, 0, 0, 1, false)]
    public void ACameraSeesWhatReachesIntoItsPicture(float x, float y, float z, float size, bool seen)
    {
        using var sandbox = new Sandbox();
        var camera = new Camera();
        sandbox.Add("Camera", camera).LookAt(Vector3.UnitX);

        Assert.Equal(seen, new Viewpoint(camera, 16f / 9).Sees(Bounds.Around(new Vector3(x, y, z), new Vector3(size))));
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(10, false, true)]
    [InlineData(100, false, false)]
    public void ARendererAddedLaterJoinsTheFinestLevelOfDetail(float distance, bool fineShown, bool coarseShown)
    {
        using var sandbox = new Sandbox();
        var camera = new Camera();
        sandbox.Add("Camera", camera).Position = new Vector3(0, 0, -distance);
        MeshRenderer fine = Ball(), coarse = Ball(), late = Ball();
        // The group is built knowing only one renderer in each level. The balls are one unit
        // across, and the three distances make them fall into the fine level, the coarse one and
        // neither.
        var group = new LodGroup(new LodLevel(0.3f, [fine]), new LodLevel(0.05f, [coarse]));
        Entity first = new Entity("First").With(fine);
        sandbox.Add("Model", coarse, new AutoAssignLOD0FromChildren()).AddChild(first).Parent!.Add(group);
        // This renderer joins the first child after the group exists, and it is hidden. It must
        // still follow the fine level, so its expected value equals that of fine.
        first.AddChild("Late").With(late).Hide();

        sandbox.Run(0.6);

        var view = new Viewpoint(camera, 1);
        Assert.Equal([fineShown, fineShown, coarseShown],
            new[] { fine, late, coarse }.Select(each => each.IsInRange(view, distance)));
        // Exactly one line is expected, so the assignment may not be repeated or logged again
        // during the 0.6 seconds.
        Assert.Equal(["[Model] LOD 0 updated with 2 renderers from Child 0."], sandbox.Logged.Lines);
    }

    private static MeshRenderer Ball()
    {
        var ball = new MeshBuilder();
        ball.Sphere(Vector3.Zero, 0.5f, Color.White);
        return new MeshRenderer(ball.Build("Ball"));
    }
}
