using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Spadetide.Engine.Physics;

/// <summary>Holds a bone to its parent while both tumble. The limits count from the rest pose.</summary>
public sealed class RagdollJoint : Component
{
    private const float TwistLimit = 25;

    public required Body Parent { get; init; }

    /// <summary>The bone's rotation in its parent's space, in the rest pose.</summary>
    public Quaternion RestRotation { get; init; } = Quaternion.Identity;

    /// <summary>The pivot, in the bone's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the bone's space: the middle of the cone, or the pin of the hinge.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>How far the bone may swing, in degrees. A hinge bends one way only: positively about its axis.</summary>
    public required float Limit { get; init; }

    public bool IsHinge { get; init; }

    internal void Connect(World solver)
    {
        if (Parent.Simulated is not { } parent || Entity.Require<Body>().Simulated is not { } bone)
            return;

        solver.CreateConstraint<BallSocket>(parent.Rigid, bone.Rigid).Initialize(Entity.ToWorld(Anchor));

        // The solver counts angles from the pose in which a limit is made, and the figure may be in mid-stride.
        Quaternion current = bone.Rotation;
        bone.Rotation = Quaternion.Normalize(parent.Rotation * RestRotation);
        Vector3 axis = Axis.Rotated(bone.Rotation);
        if (IsHinge)
        {
            solver.CreateConstraint<HingeAngle>(parent.Rigid, bone.Rigid).Initialize(axis, AngularLimit.FromDegree(0, Limit));
        }
        else
        {
            solver.CreateConstraint<ConeLimit>(parent.Rigid, bone.Rigid).Initialize(axis, AngularLimit.FromDegree(0, Limit));
            solver.CreateConstraint<TwistAngle>(parent.Rigid, bone.Rigid)
                .Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        }

        bone.Rotation = current;
    }
}
