/*
 * Builds a small beach scene three times and photographs it with different light and exhibits.
 * Show takes the light and the exhibits as callbacks and puts them on a fresh root, with the sand
 * and sea between them. The effects scene also holds a wave, made by the same strip builder as the
 * sea. One-shot effects are added hidden and shown by Show just before the picture, so the two
 * methods depend on each other.
 */
using Spadetide.Content;
using Spadetide.Content.Effects;
using Spadetide.Content.Lighting;
using Spadetide.Content.People;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Game.World.Props;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>Each outline mode and each effect, by day and by night.</summary>
public sealed class LookJourney : IJourney
{
    private const float Spacing = 3.4f;

    private static readonly Vector3 Eye = new(0, 4, -13);

    public void Run(GameDriver game)
    {
        Show(game, Daylight.AddDay, AddOutlines, "outlines");
        Show(game, Daylight.AddDay, AddEffects, "effects-day");
        Show(game, Daylight.AddNight, AddEffects, "effects-night");
    }

    private static void Show(GameDriver game, Action<Entity> light, Action<Entity> exhibits, string shot)
    {
        game.Start(new SceneDefinition("Look", root =>
        {
            light(root);
            AddBeach(root);
            exhibits(root);
        }));
        game.LookFrom(Eye, new Vector3(0, 2.4f, 0));
        game.Wait(2);
        // Bursts are over quickly, so they start only now, after the scene has settled, and all
        // together. The outlines scene has no hidden exhibits, and there the loop does nothing.
        foreach (Entity burst in game.App.Stage.Root.Children.Where(child => !child.Shown))
            burst.Show();
        game.Wait(0.25);
        game.Shot(shot);
    }

    private static void AddBeach(Entity root)
    {
        var sand = new MeshBuilder();
        // The box is 1 high around -0.5, so its top lies at height 0 where the exhibits stand. It
        // ends at Z 3, exactly where the first row of the sea begins.
        sand.Box(new Vector3(0, -0.5f, -8), new Vector3(80, 1, 22), Palette.Sand);
        root.AddChild("Sand").Add(new MeshRenderer(sand.Build("Sand")));

        AddWater(root, "Sea", 700,
        [
            (new(0, -0.1f, 3), 1, Palette.Mint), (new(0, -0.1f, 14), 0, Palette.Teal),
            (new(0, -0.1f, 60), 0, Palette.Blue), (new(0, -0.1f, 700), 0, Palette.Blue),
        ]);
    }

    private static void AddWave(Entity root)
    {
        const float HalfWidth = 12, Height = 7;
        var wall = new MeshBuilder();
        Vector3[] face = wall.Curve(new Vector3(0, 0, -5), new Vector3(0, 3, 6), new Vector3(0, Height, -2), steps: 10);
        // Height divided by the full height gives both the foam and the blend of colour: a point
        // at 3.5 gets 0.5 of each.
        AddWater(root, "Wave", HalfWidth,
            [.. face.Select(at => (at, at.Y / Height, Color.Lerp(Palette.Blue, Palette.Teal, at.Y / Height)))])
            .Position = new Vector3(16, 0, 24);
        // The spray sits on the crest: the wave's position of (16, 0, 24) plus the curve's last
        // point of (0, 7, -2).
        Loops.SeaSpray(HalfWidth * 2).AddTo(root, new Vector3(16, Height, 22));
    }

    /// <summary>
    /// Lays a strip of water through the rows, two vertices to a row. Rows must run from near to
    /// far, or from the foot up, for the normals to face the right way. The foam amount travels to
    /// the water shading in the first texture coordinate.
    /// </summary>
    private static Entity AddWater(Entity root, string name, float halfWidth, (Vector3 At, float Foam, Color Color)[] rows)
    {
        var water = new MeshBuilder();
        for (int i = 0; i < rows.Length; i++)
        {
            (Vector3 at, float foam, Color color) = rows[i];
            // The slope is taken between the rows before and after, clamped at both ends. For flat
            // rows running along positive Z the cross product with X points up.
            Vector3 normal =
                Vector3.Cross(rows[Math.Min(i + 1, rows.Length - 1)].At - rows[Math.Max(i - 1, 0)].At, Vector3.UnitX);
            int left = water.AddVertex(at with { X = -halfWidth }, normal, color, new Vector2(foam, 0));
            int right = water.AddVertex(at with { X = halfWidth }, normal, color, new Vector2(foam, 0));
            // The first row has nothing before it to join to.
            if (i == 0)
                continue;

            // Each row adds its left and right vertex in turn, so subtracting 2 reaches the same
            // side of the previous row.
            water.AddTriangle(left - 2, left, right);
            water.AddTriangle(left - 2, right, right - 2);
        }

        return root.AddChild(name).With(new MeshRenderer(water.Build(name)) { Materials = [new Material(name, Shading.Water)] });
    }

    // In the order of the modes from the left, each half hidden by a board.
    private static void AddOutlines(Entity root)
    {
        var toy = new MeshBuilder();
        toy.Box(new Vector3(0, 0.7f, 0), new Vector3(1.4f), Palette.Coral, new Vector3(0, 30, 0));
        toy.Sphere(new Vector3(0, 2, 0), 0.7f, Paint.Metallic(Palette.Gold));
        toy.Cone(new Vector3(0, 2.55f, 0), new Vector3(0, 3.4f, 0), 0.4f, Paint.Glowing(Palette.Lime));
        var board = new MeshBuilder();
        // The board spans 0 to 1.4 sideways, which covers one half of the toy and leaves the other
        // in view, and the toy's top rises above it.
        board.Box(new Vector3(0.7f, 1, -1.4f), new Vector3(1.4f, 2, 0.2f), Palette.Wood, bevel: 0.05f);

        root.AddChild("Person", new Vector3(-1.7f, 0, -6), yaw: 170).AddChild(new Figure("Person", Characters.Looks.First()).Root)
            .Add(new Outline { OutlineMode = Outline.Mode.OutlineVisible, OutlineWidth = 3, enableOnStart = true });
        foreach (Outline.Mode mode in Enum.GetValues<Outline.Mode>())
        {
            // Mode number 2 stands in the middle and mode 0 at -6.8. Each board is turned along
            // the line from the eye, so it still stands in front of its toy away from the middle.
            var at = new Vector3(((int)mode - 2) * Spacing, 0, -3);
            root.AddChild("Board", at, yaw: (at - Eye).Yaw).Add(new MeshRenderer(board.Build("Board")));
            root.AddChild($"{mode}", at)
                .With(new MeshRenderer(toy.Build("Toy")))
                .With(new Outline { OutlineMode = mode, OutlineColor = Palette.Purple, OutlineWidth = 4, enableOnStart = true });
        }
    }

    private static void AddEffects(Entity root)
    {
        Effect[] bursts =
            [Bursts.Coins, Bursts.Confetti, Bursts.DustPuff, Bursts.DirtSpray, Bursts.Poof, Bursts.Hit, Bursts.Splash];
        // Subtracting 3 centres the seven bursts, 2.72 apart, from -8.16 to 8.16. They stay hidden
        // until Show starts them.
        for (int i = 0; i < bursts.Length; i++)
            bursts[i].AddTo(root, new Vector3((i - 3) * Spacing * 0.8f, 0.3f, -2)).Entity.Hide();
        Loops.Sparkles(Palette.Gold, new Vector3(2)).AddTo(root, new Vector3(-7, 5, 0));
        Loops.Halo(Palette.Gold).AddTo(root, new Vector3(-3, 5, 0));
        AddWave(root);

        LineRenderer guide = root.AddChild("Guide").Add(new LineRenderer { PointCount = 3, Color = Palette.Lime });
        guide.SetPoint(0, new Vector3(-5, 0.1f, -6));
        guide.SetPoint(1, new Vector3(0, 0.1f, -5));
        guide.SetPoint(2, new Vector3(2, 0.1f, 2));
    }
}
