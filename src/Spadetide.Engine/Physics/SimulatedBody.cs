using Jitter2.Dynamics;

namespace Spadetide.Engine.Physics;

/// <summary>Ties a <see cref="Body"/> to the solver's, which sits at the middle of the collider and not at the entity.</summary>
internal sealed class SimulatedBody
{
    private readonly Body body;
    private readonly Vector3 homePosition;
    private readonly Quaternion homeRotation;
    private readonly Vector3 entityOffset;
    private readonly Quaternion entityTurn;
    private Vector3 previousPosition;
    private Quaternion previousRotation;

    public SimulatedBody(Body body, RigidBody rigid, Shape shape)
    {
        (this.body, Rigid) = (body, rigid);
        Entity entity = body.Entity;
        (homePosition, homeRotation) = (entity.LocalPosition, entity.LocalRotation);
        (previousPosition, previousRotation) = (entity.Position, entity.Rotation);
        entityOffset = shape.ToLocal(entity.Position);
        entityTurn = Quaternion.Conjugate(shape.Rotation) * entity.Rotation;
    }

    public RigidBody Rigid { get; }

    /// <summary>The entity's rotation as of the last step.</summary>
    public Quaternion Rotation
    {
        get => (Quaternion)Rigid.Orientation * entityTurn;
        set => Rigid.Orientation = value * Quaternion.Conjugate(entityTurn);
    }

    /// <summary>Where the entity is drawn in this frame, between the last two steps.</summary>
    public Vector3 ShownPosition => Vector3.Lerp(previousPosition, Position, Clock.StepFraction);

    private Vector3 Position => (Vector3)Rigid.Position + entityOffset.Rotated(Rigid.Orientation);

    public void BeforeStep()
    {
        (previousPosition, previousRotation) = (Position, Rotation);
        Rigid.AffectedByGravity = body.UseGravity;

        // Writing a velocity wakes the body, so only a real change is passed on.
        if (body.Velocity != (Vector3)Rigid.Velocity)
            Rigid.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)Rigid.AngularVelocity)
            Rigid.AngularVelocity = body.AngularVelocity;
    }

    public void AfterStep() => (body.Velocity, body.AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);

    public void Show() => body.Entity.SetPose(ShownPosition, Quaternion.Slerp(previousRotation, Rotation, Clock.StepFraction));

    public void ReturnHome() => (body.Entity.LocalPosition, body.Entity.LocalRotation) = (homePosition, homeRotation);
}
