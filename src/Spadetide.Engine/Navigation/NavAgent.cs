namespace Spadetide.Engine.Navigation;

/// <summary>
/// Walks its entity over the mesh. It snaps to the nearest walkable point when it is enabled and whenever something else moves
/// the entity, so switch it off while the entity is carried or thrown. Switching it off forgets the path.
/// </summary>
public sealed partial class NavAgent : Component
{
    private const float MovedByOthers = 0.01f;

    /// <summary>Where the entity was last seen, to notice when something else moves it.</summary>
    private Vector3 entityPosition;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>The room that other agents leave this one.</summary>
    public float Radius { get; set; } = 0.45f;

    public int AreaMask { get; set; } = NavAreas.All;

    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh
    {
        get
        {
            FollowEntity();
            return Spot is not null;
        }
    }

    /// <summary>
    /// A destination is set but the way there is not worked out yet. That usually happens later in the same frame.
    /// </summary>
    public bool PathPending { get; private set; }

    /// <summary>On the way somewhere: from <see cref="SetDestination"/> until arrival.</summary>
    public bool HasPath => PathPending || nextCorner < corners.Count;

    /// <summary>The length of the way ahead: 0 after arrival, and the straight distance while a path is pending.</summary>
    public float RemainingDistance { get; private set; }

    public Vector3 Destination { get; private set; }

    internal NavSpot? Spot { get; private set; }

    /// <summary>
    /// Heads for the target, or for the reachable point nearest to it. False when the agent is not on the mesh.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnMesh)
            return false;

        if (!HasPath || target != Destination)
            (Destination, PathPending, RemainingDistance) = (target, true, entityPosition.DistanceTo(target));
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        (PathPending, RemainingDistance, Velocity, pace) = (false, 0, Vector3.Zero, 0);
    }

    /// <summary>Moves the entity at once and forgets the path. False when that leaves the agent off the mesh.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Entity.Position = position;
        return IsOnMesh;
    }

    protected override void OnEnabled()
    {
        App.Current.Navigation.Add(this);
        Snap();
    }

    protected override void OnDisabled()
    {
        App.Current.Navigation.Remove(this);
        ResetPath();
        Spot = null;
    }

    private void FollowEntity()
    {
        if (IsRunning && Entity.Position.DistanceTo(entityPosition) > MovedByOthers)
            Snap();
    }

    private void Snap()
    {
        Spot = App.Current.Navigation.Finder?.Graph.Nearest(Entity.Position, NavMesh.SnapRadius, NavAreas.All);
        if (Spot is not { } spot)
            ResetPath();
        else if (UpdatePosition)
            Entity.Position = spot.Point;

        entityPosition = Entity.Position;
        PathPending = HasPath;
        corners.Clear();
    }
}
