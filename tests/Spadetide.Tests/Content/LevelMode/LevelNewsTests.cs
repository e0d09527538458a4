/*
 * Checks that the news panel with the level's goal hides neither the name boards of the bases nor
 * the messages. The first test compares screen rectangles at several window sizes: the panel's
 * comes from the arranged GUI, while NameBoardsInView projects the boards from the world through
 * the camera. The second shows each combination of messages and lets the fixture's game look for
 * overlaps.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Tests.Content.LevelMode;

public sealed class LevelNewsTests : GameFixture
{
    private const string Goal = "Make your base earn";

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheGoalAtTheStartLeavesTheNameBoardsOfTheBasesInView(int width, int height)
    {
        Game.Resize(width, height);
        Game.StartLevel();
        Game.WaitToSee(Goal, timeout: 1);
        // The panel's rectangle is read next, so the layout is brought up to date first.
        Gui.Arrange();

        Rect goal = Stage.Root.Find("Good news")!.Widget.ScreenRect;
        List<(string Name, Rect Place)> boards = NameBoardsInView();
        // Without a board in view the check below would pass without testing anything.
        Assert.NotEmpty(boards);
        Assert.All(boards, board => Assert.True(board.Place.Intersection(goal).IsEmpty, $"The goal covers {board.Name}."));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheNewsMakesWayForTheMessages(bool message, bool warning)
    {
        Game.StartLevel();
        Game.WaitToSee(Goal, timeout: 1);
        if (message)
            Game.Level.ShowMessage("You Won $ 100!");
        if (warning)
            Game.Level.ShowWarningMessage("Someone stole your brainrot!");
        // The panel gets a moment to give way before its place is judged.
        Game.Wait(0.1);

        Assert.Equal((message, warning), (Game.Level.normalMessage.Shown, Game.Level.warningMessage.Shown));
        Game.ExpectCoversNothing(Stage.Root.Find("Good news")!);
    }

    /// <summary>Where the camera shows the lettered boards that name the bases, in pixels.</summary>
    private List<(string Name, Rect Place)> NameBoardsInView()
    {
        Camera camera = Visuals.MainCamera!;
        Vector2 screen = Game.ScreenSize;
        var view = new Viewpoint(camera, screen.X / screen.Y);
        // Turns projected units into pixels: half the screen's height over the tangent of half the
        // view angle. At 90 degrees and 720 pixels that is 360.
        float pixelsPerPane = screen.Y / (2 * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2));
        List<(string, Rect)> boards = [];
        foreach (WorldCanvas sign in Stage.Root.GetAllInChildren<WorldCanvas>())
        {
            if (sign.Entity.GetInChildren<Text>() is not { Value: { } name } || !name.EndsWith("BASE", StringComparison.Ordinal))
                continue;

            // Canvas units become metres, and halving gives the reach from the board's middle to
            // its edges.
            Vector2 half = sign.Size / sign.UnitsPerMetre / 2;
            Vector3 across = sign.Entity.Right * half.X, up = sign.Entity.Up * half.Y;
            Vector3 middle = sign.Entity.Position;
            Vector3[] corners = [middle - across - up, middle - across + up, middle + across - up, middle + across + up];
            // Perspective breaks down for points close to or behind the camera, so one such corner
            // rules out the board.
            if (corners.Any(corner => view.DepthOf(corner) < 1))
                continue;

            // Projection is centred on the view, so half the screen is added to count from the
            // corner.
            Vector2[] seen = [.. corners.Select(corner => view.Project(corner) * pixelsPerPane + screen / 2)];
            var place = new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            // A board that is partly off the screen is left out, as it isn't fully readable
            // anyway.
            if (Rect.Sized(screen).Contains(place))
                boards.Add((name, place));
        }

        return boards;
    }
}
