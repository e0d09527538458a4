/*
 * Copies the positions of two entities into a two-point line late in each frame, and only while
 * both are live. When either is missing, the line stays drawn where it last was.
 */
namespace Spadetide.Game.World.Player;

/// <summary>The tutorial's guide line.</summary>
public sealed class WaypointLine : Component
{
    public LineRenderer line { get => field ??= Entity.Require<LineRenderer>(); init; }

    public Entity? startPoint { get => field.Live; set; }

    public Entity? targetPoint { get => field.Live; set; }

    public void SetTargetPoint(Entity target) => targetPoint = target;

    /// <summary>Fixes the line where it is until it gets an object to follow again.</summary>
    public void SetTargetPoint(Vector3 position)
    {
        // Cleared first, or the next late frame could overwrite the fixed end with the old
        // target's position.
        targetPoint = null;
        line.SetPoint(1, position);
    }

    public void SetStartPoint(Entity start) => startPoint = start;

    public void EnableLine(bool value) => line.Enabled = value;

    protected override void OnCreated() => line.PointCount = 2;

    protected override void OnLateFrame()
    {
        if (startPoint is not { } start || targetPoint is not { } target)
            return;

        line.SetPoint(0, start.Position);
        line.SetPoint(1, target.Position);
    }
}
