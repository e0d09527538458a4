/*
 * Checks the arrangement and drawing of the interface: screen scaling, rows, text fitting, the
 * driver's layout check, and labels placed in the world. Show starts a scene with the given pieces
 * on one screen; the tests then arrange or draw it and read widget rectangles or the vertices
 * gathered in a QuadList. World labels are drawn through a Viewpoint made from a camera, and as
 * the vertices keep their depth, tests tell by it which labels were drawn. Labels take a while to
 * appear or give way, so those tests let game time pass before they look.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Ui;

public sealed class UiLayoutTests : GameFixture
{
    /// <summary>
    /// The inset is given in reference units and scaled by the smaller of width / 1280 and height /
    /// 720. At 2560 x 1080 that is 1.5, so 60 becomes 90 pixels and 990 remain. The page must then
    /// shrink further, to 990 / 720 = 1.375, to fit above it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0, 540)]
    [InlineData(1024, 768, 60, 720)]
    [InlineData(2560, 1080, 60, 990)]
    [InlineData(3840, 2160, 60, 1980)]
    public void TheReferenceSizeAlwaysFitsAboveTheBanner(int width, int height, float inset, float freeHeight)
    {
        Entity page = Kit.Group("Page").Sized(1280, 720).At(Anchor.Bottom), backdrop = Kit.Dimming();
        Show(backdrop, page);
        Game.Resize(width, height);
        Gui.BottomInset = inset;
        Gui.Arrange();

        Assert.True(Rect.Sized(Game.ScreenSize).Grown(0.1f).Contains(page.Widget.ScreenRect));
        Assert.Equal(freeHeight, page.Widget.ScreenRect.Max.Y, 0.1f);
        // The backdrop ignores the inset and reaches the bottom of the window, behind the banner.
        Assert.Equal(height, backdrop.Widget.ScreenRect.Max.Y, 0.1f);
    }

    [Fact]
    public void ARowClosesUpOverHiddenChildrenAndSharesOutItsSpareRoom()
    {
        Entity first = Box(), hidden = Box().Hidden(), last = Box(), row = Kit.Row(10, first, hidden, Kit.Spacer(), last);
        Show(row.At(Anchor.TopLeft));

        Gui.Arrange();
        // Two boxes of 100 and two gaps of 10 around the empty spacer make 220; the hidden box
        // takes neither width nor gap. At 500 wide the spacer grows to 280, which puts the last
        // box at 400.
        Assert.Equal(new Vector2(220, 50), row.Widget.ActualSize);
        row.Wide(500);
        Gui.Arrange();
        Assert.Equal((0, 400), (first.Widget.ScreenRect.Min.X, last.Widget.ScreenRect.Min.X));

        static Entity Box() => Kit.Group("Box").Sized(100, 50);
    }

    /// <summary>
    /// The last case mixes a lone surrogate, malformed tags and extreme sizes, which must neither
    /// throw nor push the text out of its box.
    /// </summary>
    [Theory]
    [InlineData("A line of ordinary words that is much too long for its little box", true)]
    [InlineData("A line of ordinary words that is much too long for its little box", false)]
    [InlineData("Unbreakablylongwordwithoutanyspaces", true)]
    [InlineData("漢字 😀 \ud800 <size=0> <color=#zz> <b\n\n<size=400%>x", true)]
    public void TextShrinksToStayInItsBox(string value, bool wraps)
    {
        Show(Kit.Title(value, 40).Sized(200, 60).Keep(out Text text));
        (text.Wraps, text.IsRich) = (wraps, true);
        Gui.DrawScreen(new QuadList());

        // The upper bound lies below the requested 40, so the text must really have shrunk.
        Assert.InRange(text.FittedSize, 1, 39);
        Assert.True(text.Widget.ScreenRect.Grown(0.5f).Contains(text.ScreenBounds));
    }

    [Theory]
    [InlineData(true, 2, 0xFF0000FF)]
    [InlineData(false, 25, 0xFFFFFFFF)]
    public void TagsCountOnlyInRichText(bool isRich, int letters, uint color)
    {
        Show(Kit.Heading("<color=#FF0000>Hi</color>", color: Color.White).Keep(out Text text));
        text.IsRich = isRich;
        var quads = new QuadList();
        Gui.DrawScreen(quads);

        // A letter is one quad of four vertices. Read as rich text only Hi is drawn, in red; read
        // as plain text the tags are letters too, 15 + 2 + 8 = 25, in the heading's own white.
        Assert.Equal((letters, color), (quads.Vertices.Length / 4, quads.Vertices[0].Color));
    }

    [Theory]
    [InlineData("overlaps")]
    [InlineData("is cut off")]
    [InlineData("shrinks")]
    [InlineData("does not fit")]
    public void TheLayoutCheckFindsWhat(string fault)
    {
        // Each arm builds one fault beside a sound button, and the case name doubles as the text
        // expected in the exception, so the two must change together.
        Show(Kit.Button("Fine"), fault switch
        {
            "overlaps" => Kit.IconButton("Gear", Icons.Gear).At(Anchor.Centre, 100),
            "is cut off" => Kit.Title("Over the edge").At(Anchor.Right, -20),
            "shrinks" => Kit.Title("Far too many words for this").Sized(80, 40).At(Anchor.Top),
            _ => Kit.Column(0, Kit.Button("One"), Kit.Button("Two")).Tall(70).At(Anchor.Left),
        });

        Assert.Contains(fault, Assert.Throws<JourneyException>(Game.CheckLayout).Message);
    }

    [Fact]
    public void ACrowdOfWorldLabelsIsOneBatchAndAnUnchangedPictureAllocatesNothing()
    {
        Show(Kit.Button("Dig", icon: Icons.Shovel).OnKey(Spadetide.Engine.Input.Key.E), Kit.Body("Some words to wrap").Wide(90));
        var view = new Viewpoint(Stage.Root.AddChild("Camera").Add(new Camera()), 16f / 9);
        // Depth runs from -49.5 to 99.5 in steps of one. The draw distance is 30 times the ray's
        // length, so it cuts off at depth 30 whatever the direction. That leaves labels 50 to 79,
        // and as rays repeat only after 36 labels, no two of these share one.
        for (int i = 0; i < 150; i++)
        {
            // In rows and columns as the camera sees them, so that none has to give way.
            Vector3 ray = new(i % 6 * 0.25f - 0.6f, i / 6 % 6 * 0.15f - 0.4f, 1);
            Stage.Add(Kit.WorldLabel(
                ray * (i - 49.5f), ray.Length() * 30, Kit.WorldText("Hi"), Kit.ProgressBar(100, fill: 0.5f)));
        }

        QuadList world = new(), screen = new();
        // A first round lets the lists and caches grow, so that the measured round shows only what
        // an unchanged picture costs. The same two lists must be used again for that.
        DrawFrames();

        Assert.Equal(0, Allocation.Of(DrawFrames));

        // Those behind the camera, against it, out of range and the one under the button are left out.
        const int inRange = 28, quadsEach = 6;
        // Depths 0.5 to 29.5 are 30 labels; the one against the camera and the one under the
        // button bring them to 28.
        Assert.Equal(inRange * quadsEach, Assert.Single(world.Batches.ToArray()).QuadCount);
        // Farther labels come first, so that nearer ones are painted over them.
        Assert.True(world.Vertices[0].Position.Z > world.Vertices[^1].Position.Z);

        void DrawFrames()
        {
            for (int i = 0; i < 5; i++)
            {
                Game.App.Tick();
                Gui.DrawWorld(world, view);
                Gui.DrawScreen(screen);
            }
        }
    }

    [Fact]
    public void ALabelGivesWayToANearerOneAndToTheCamerasSubject()
    {
        Show();
        Camera camera = Stage.Add(new Entity("Camera")).Add(new Camera());
        var view = new Viewpoint(camera, aspect: 2);
        Entity near = AddLabel(0, 5);
        AddLabel(0, 8);
        AddLabel(5, 9);
        // The label at depth 8 stands straight behind the one at 5 and gives way, while the one at
        // 9 is off to the side. The farthest is listed first because it is drawn first.
        Assert.Equal([9, 5], DepthsDrawn());

        near.Hide();
        Game.Wait(0.3);
        Assert.Equal([9, 8], DepthsDrawn());

        camera.Subject = Bounds.Around(new Vector3(0, 0, 10), new Vector3(1, 2, 1));
        // DepthsDrawn captures the variable and not its value, so it draws with this new viewpoint
        // from here on.
        view = new Viewpoint(camera, aspect: 2);
        Game.Wait(0.3);
        Assert.Equal([9], DepthsDrawn());

        static Entity AddLabel(float x, float depth) => Stage.Add(Kit.WorldLabel(new(x, 0, depth), 30, Kit.WorldText("Hi")));

        float[] DepthsDrawn()
        {
            var quads = new QuadList();
            Gui.DrawWorld(quads, view);
            return [.. quads.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct()];
        }
    }

    /// <summary>
    /// A label is a small text with a draw distance of 30, a sign a fixed board, and a caption a
    /// sign that turns to the camera. Labels near by may cover the distant sign and those at 20 may
    /// not, but a caption at 35 may. Only the fixed sign may run over the picture's edge.
    /// </summary>
    [Theory]
    [InlineData("label", "nothing", 6, true)]
    [InlineData("label", "a button", 6, false)]
    [InlineData("label", "the edge", 6, false)]
    [InlineData("label", "a sign", 6, true)]
    [InlineData("label", "a sign", 20, false)]
    [InlineData("caption", "a sign", 35, true)]
    [InlineData("caption", "a button", 35, false)]
    [InlineData("sign", "nothing", 6, true)]
    [InlineData("sign", "a button", 6, false)]
    [InlineData("sign", "the edge", 6, true)]
    [InlineData("label", "where a button was", 6, true)]
    [InlineData("sign", "where a button was", 6, true)]
    [InlineData("sign", "below its board's line under a button", 6, false)]
    [InlineData("sign", "below another board's line under a button", 6, true)]
    public void ALabelKeepsOutFromUnderAControlOrTheEdgeAndFromAfarOutOfTheWayOfASign(
        string what, string over, float depth, bool shows)
    {
        bool belowALine = over.StartsWith("below", StringComparison.Ordinal);
        Entity control = over is "a button" or "where a button was" || belowALine ? Kit.Button("Dig") : Kit.Group("Nothing");
        Show(control);
        Camera camera = Stage.Add(new Entity("Camera")).Add(new Camera());
        // This is half the picture's width at depth 1, so multiplying it by the depth puts the
        // label's centre right on the side border.
        float aspect = Game.ScreenSize.X / Game.ScreenSize.Y, edge = MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180) * aspect;
        var view = new Viewpoint(camera, aspect);
        var at = new Vector3(over == "the edge" ? edge * depth : 0, 0, depth);

        // The window then grows to twice its size, which leaves the button in the middle, and this spot free, in its picture.
        Vector2 grown = Game.ScreenSize * 2;
        if (over == "where a button was")
        {
            Gui.Arrange();
            Vector2 was = view.PaneAt(control.Widget.ScreenRect.Centre, grown);
            // Screen y grows downwards and world y upwards, hence the minus sign. Scaling by the
            // depth moves the point along the camera's ray without changing where it appears.
            at = new Vector3(was.X, -was.Y, 1) * depth;
        }

        Entity label = Stage.Add(what == "label" ? Kit.WorldLabel(at, 30, Kit.WorldText("Hi")) : Kit.Sign("SAFE", at, new(4, 1.6f), drawDistance: 55));
        if (what == "sign")
            label.LocalRotation = Quaternion.FromYaw(180);
        else
            label.Require<WorldCanvas>().FacesCamera = true;
        if (over == "a sign")
            Stage.Add(Kit.Sign("Far away", new(0, 0, 40), new(8, 3))).LocalRotation = Quaternion.FromYaw(180);

        // A board of two lines, the upper one under the button and this one well clear of it.
        if (belowALine)
        {
            label.LocalPosition = at - Vector3.UnitY * 3;
            Entity upper = Stage.Add(Kit.Sign("Your", at, new(4, 1.6f), drawDistance: 55));
            upper.LocalRotation = label.LocalRotation;
            Entity board = over.Contains("its board", StringComparison.Ordinal) ? Stage.Root : upper;
            (label.Require<WorldCanvas>().Board, upper.Require<WorldCanvas>().Board) = (Stage.Root, board);
        }

        Gui.DrawScreen(new QuadList());
        if (over == "where a button was")
            Game.Resize((int)grown.X, (int)grown.Y);

        // Only the last of the 20 frames counts, after about a second, when a label has had time
        // to appear or go. Vertices are matched by exact depth, which works because the panel
        // faces the camera squarely; the upper line has the same depth, so it must be gone too for
        // a count of zero.
        int letters = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            var quads = new QuadList();
            Gui.DrawWorld(quads, view);
            letters = quads.Vertices.ToArray().Count(vertex => vertex.Position.Z == label.Position.Z);
            Game.Wait(0.05);
        }

        Assert.Equal(shows, letters > 0);
    }

    private void Show(params Entity[] pieces) =>
        Game.Start(new SceneDefinition("Ui", root => root.AddChild(Kit.Screen("Screen", 0, pieces))));
}
