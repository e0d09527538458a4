namespace Spadetide.Engine.Physics;

/// <summary>
/// Mass and motion. Unless it is kinematic, a body tumbles over the scenery in the shape of its entity's collider and
/// moves the entity with it. Beside a character controller it holds the velocity that the controller moves by.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body stays where its entity is put, and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (IsRunning)
                JoinOrLeaveSimulation();
        }
    }

    /// <summary>A bone of a ragdoll: it goes back to its place in the figure when it becomes kinematic again.</summary>
    public bool IsLimb { get; init; }

    internal bool IsSelfPropelled => Entity.Get<ISelfPropelled>() is not null;

    internal SimulatedBody? Simulated { get; set; }

    public void AddImpulse(Vector3 impulse) => AddVelocityChange(impulse / Mass);

    public void AddVelocityChange(Vector3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    protected override void OnEnabled()
    {
        if (IsLimb)
            App.Current.Physics.Bodies.Prepare();
        JoinOrLeaveSimulation();
    }

    protected override void OnDisabled() => JoinOrLeaveSimulation();

    private void JoinOrLeaveSimulation()
    {
        if (IsRunning && !IsKinematic)
            App.Current.Physics.Bodies.Add(this);
        else
            App.Current.Physics.Bodies.Remove(this);
    }
}

/// <summary>A component that moves its entity by the body's velocity itself, so the simulation leaves that body alone.</summary>
internal interface ISelfPropelled;
