/*
 * Carries out an agent's movement in three phases, which NavWorld.Step runs for all agents in
 * turn. Advance plans if needed and walks the spot along the corners, Nudge shifts the spot to
 * part agents that crowd, and MoveEntity brings the entity after it. Until that last phase only
 * the spot has moved. The corners from nextCorner onwards are the way still ahead, and an empty
 * list means there is none.
 */
namespace Spadetide.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float Acceleration = 30;
    private const float Arrived = 0.01f;

    /// <summary>Within this distance of a corner, an agent that already sees the next one heads for that.</summary>
    private const float CornerReach = 1;

    /// <summary>A chase sets a destination every frame. One that has drifted only a little is planned for this often.</summary>
    private const float ReplanSeconds = 0.15f;
    private const float SmallDrift = 1;

    private readonly List<NavSpot> corners = [];
    private int nextCorner;
    private float pace, sincePlan;
    private Vector3 plannedFor;

    internal bool IsWalking => !IsStopped && nextCorner < corners.Count;

    internal void Advance(float deltaTime)
    {
        FollowEntity();
        if (Spot is not { } from)
            return;

        sincePlan += deltaTime;
        // An agent that is not walking plans at once. One under way keeps to its old corners until
        // the time or the drift is reached.
        if (PathPending && (!IsWalking || sincePlan >= ReplanSeconds || plannedFor.DistanceTo(Destination) > SmallDrift))
            Plan(from);

        if (!IsWalking)
        {
            (Velocity, pace) = (Vector3.Zero, 0);
            return;
        }

        pace = MathF.Min(Speed, pace + Acceleration * deltaTime);
        // The step is cut so as to end at the stopping distance: with 0.05 m left before it and a
        // pace worth 0.07 m, the agent walks 0.05 m.
        NavSpot to = WalkPath(from, Math.Clamp(LengthAhead(from) - StoppingDistance, 0, pace * deltaTime));
        (Spot, Velocity, RemainingDistance) = (to, (to.Point - from.Point).Flat / deltaTime, LengthAhead(to));
        if (RemainingDistance <= StoppingDistance + Arrived)
        {
            // If a new plan is pending, the empty list also makes the next Advance work it out
            // without delay.
            corners.Clear();
            RemainingDistance = PathPending ? to.Point.DistanceTo(Destination) : 0;
        }
    }

    internal void Nudge(Vector2 step)
    {
        // An agent can be snapped to ground outside its mask, so the area it stands on is allowed
        // too, or it could not cross to the next patch there.
        if (Spot is { } spot)
            Spot = spot.Walk(spot.Plan + step, AreaMask | spot.Patch.AreaBit, slide: true);
    }

    internal void MoveEntity(float deltaTime)
    {
        if (Spot is not { } spot)
            return;

        if (UpdatePosition && spot.Point.DistanceTo(entityPosition) > MovedByOthers / 10)
        {
            // The height follows at walking pace, which turns stairs into a glide.
            float height = Scalar.MoveTowards(entityPosition.Y, spot.Point.Y, (Speed + 1) * deltaTime);
            Entity.Position = spot.Point with { Y = height };
            // Recorded so that FollowEntity does not take the agent's own move for someone else's
            // and snap, which would drop the corners.
            entityPosition = Entity.Position;
        }

        if (UpdateRotation && Velocity.Direction != Vector3.Zero)
        {
            float yaw = Entity.Forward.Yaw, turn = AngularSpeed * deltaTime;
            Entity.Rotation = Quaternion.FromYaw(yaw + Math.Clamp(Scalar.DeltaAngle(yaw, Velocity.Yaw), -turn, turn));
        }
    }

    private void Plan(NavSpot from)
    {
        App.Current.Navigation.Finder?.Find(from, Destination, AreaMask, corners);
        (nextCorner, PathPending, plannedFor, sincePlan) = (0, false, Destination, 0);
        RemainingDistance = LengthAhead(from);
    }

    /// <summary>
    /// Spends the distance corner by corner. With 0.5 m to go and a corner 0.3 m off, it reaches
    /// the corner and has 0.2 m for the next leg.
    /// </summary>
    private NavSpot WalkPath(NavSpot at, float distance)
    {
        int mask = AreaMask | at.Patch.AreaBit;
        while (distance > 0 && nextCorner < corners.Count)
        {
            NavSpot corner = corners[nextCorner];
            float gap = Vector2.Distance(at.Plan, corner.Plan);
            if (gap < CornerReach && nextCorner + 1 < corners.Count && at.Sees(corners[nextCorner + 1], mask))
            {
                nextCorner++;
                continue;
            }

            // A gap of 0 takes the first branch, so the division never meets it.
            Vector2 aim = gap <= distance ? corner.Plan : at.Plan + (corner.Plan - at.Plan) * (distance / gap);
            at = at.Walk(aim, mask, slide: true);
            if (Vector2.Distance(at.Plan, aim) > Arrived / 10)
            {
                // Jostled behind a wall, or caught on its very edge: step clear of it and find a new way.
                PathPending = true;
                return at.Patch.Nearest(at.Patch.WellInside(at.Plan));
            }

            distance -= gap;
            if (distance >= 0)
                nextCorner++;
        }

        return at;
    }

    /// <summary>
    /// Measured on the ground plan, so climbs add nothing.
    /// </summary>
    private float LengthAhead(NavSpot from)
    {
        float length = 0;
        for (int i = nextCorner; i < corners.Count; from = corners[i++])
            length += Vector2.Distance(from.Plan, corners[i].Plan);
        return length;
    }
}
