using Spadetide.Content.Scenery;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island.Landscape;

/// <summary>The island as feet know it: what is solid, what can be climbed or bounced on, and where walkers may go.</summary>
public static class IslandGround
{
    // Walkers keep to the level ground: the bake leaves out the beaches, and the tops of banks, walls and hills.
    private static readonly Bounds Walked = new(new(-86, -0.4f, -52), new(86, 1, Layout.FlatsEnd + 6));

    public static void AddTo(Entity root)
    {
        IslandScenery.AddColliders(root);
        AddLadder(root);
        foreach (Vector3 pad in Layout.JumpPads)
            AddJumpPad(root, pad);

        root.Add(new NavSurface { Settings = new NavSettings { Limits = Walked } });
        Entity areas = root.AddChild("Navigation areas");
        foreach (DigArea area in Layout.DigAreas)
            Mark(areas, area.Ground, area.NavArea);

        // Whoever has reached the marked ground is well clear of the refuge's open side.
        foreach (Plot refuge in Layout.Refuges)
            Mark(areas, refuge with { Depth = refuge.Depth - 3 }, NavMeshArea.Safe);
        foreach (Plot plot in Layout.Bases)
            Mark(areas, plot, NavMeshArea.PetArea);
    }

    private static void Mark(Entity areas, Plot plot, NavMeshArea area) =>
        plot.AddTo(areas, area.ToString()).Add(new NavAreaVolume { Area = (int)area, Size = new(plot.Width, 1, plot.Depth) });

    // A new player at a run flies just about one dig area far. Paths lead round the pad, and nothing wild settles on it.
    private static void AddJumpPad(Entity root, Vector3 at) => root.AddChild("Jump pad", at)
        .With(new BoxCollider { IsTrigger = true, Size = new(2.4f, 0.6f, 2.4f) })
        .With(new NavAreaVolume { Area = NavAreas.NotWalkable, Size = new(4, 1, 4) })
        .With(new JumpPad { jumpForce = 14, forwardForce = 11 });

    private static void AddLadder(Entity root)
    {
        const float Height = Layout.LookoutHeight + 0.1f;
        root.AddChild("Ladder", Layout.LookoutTower.Mouth, Layout.LookoutTower.Yaw + 180)
            .With(new BoxCollider { IsTrigger = true, Centre = new(0, Height / 2, -0.3f), Size = new(1.2f, Height, 0.6f) })
            .With(new Ladder());
    }
}
