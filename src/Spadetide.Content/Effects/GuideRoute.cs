using Spadetide.Engine.Graphics;
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Player;

namespace Spadetide.Content.Effects;

/// <summary>
/// Leads a guide line around walls. That line is straight, so it starts at the last corner of the way, and a
/// second one runs from the player to there.
/// </summary>
internal sealed class GuideRoute(Func<Entity> player, WaypointLine lastLeg, LineRenderer approach) : Component
{
    private const float PlanSeconds = 0.15f;

    private float untilPlan, floor;

    public static WaypointLine AddTo(Entity root, Func<Entity> player)
    {
        Entity corner = root.AddChild("Guide corner");
        WaypointLine lastLeg = root.AddChild("Guide line").With(Ribbon()).Add(new WaypointLine { startPoint = corner });
        corner.Add(new GuideRoute(player, lastLeg, corner.Add(Ribbon())));
        return lastLeg;
    }

    protected override void OnFrame()
    {
        approach.Enabled = lastLeg.line.Enabled && lastLeg.targetPoint is not null;
        if (!approach.Enabled)
            return;

        untilPlan -= Clock.DeltaTime;
        if (untilPlan <= 0)
            Plan(lastLeg.targetPoint!.Position);
        approach.SetPoint(0, player().Position with { Y = floor });
        Entity.Position = approach.Points[^1];
    }

    private static LineRenderer Ribbon() => new() { Color = Palette.Magenta, Width = 1.1f };

    private void Plan(Vector3 target)
    {
        untilPlan = PlanSeconds;
        List<Vector3> way = NavMesh.FindPath(player().Position, target);
        floor = way.Count > 0 ? way[0].Y : 0;
        approach.PointCount = Math.Max(1, way.Count - 1);
        for (int i = 1; i < approach.PointCount; i++)
            approach.SetPoint(i, way[i]);
    }
}
