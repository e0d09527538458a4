namespace Spadetide.Engine.Physics;

/// <summary>
/// Gives the bones of a figure their bodies, colliders and joints, all switched off. Each bone's origin is its joint,
/// and the figure stands in its rest pose while it is built.
/// </summary>
public sealed record HumanoidRagdoll(Entity Hips, Entity Chest, Entity Head)
{
    // Heavy hips let a push on them alone carry the rest along.
    private const float HipsMass = 12;
    private const float ChestMass = 5;
    private const float HeadMass = 3;
    private const float LimbMass = 2;

    private const float SpineSwing = 30;
    private const float NeckSwing = 35;
    private const float HingeBend = 65;

    // Bones pass through each other, so the limbs' ranges lean away from the trunk: a figure sprawls rather than folds up.
    private static readonly LimbRange Arm = new(Forward: 0, Spread: 70, Swing: 62);
    private static readonly LimbRange Leg = new(Forward: 24, Spread: 18, Swing: 28);

    public required IReadOnlyList<(Entity Upper, Entity Lower)> Arms { get; init; }

    public required IReadOnlyList<(Entity Upper, Entity Lower)> Legs { get; init; }

    public float TorsoRadius { get; init; } = 0.22f;

    public float HeadRadius { get; init; } = 0.25f;

    public float LimbRadius { get; init; } = 0.1f;

    /// <summary>Returns the body of the hips.</summary>
    public Body Build()
    {
        Vector3 neck = Chest.ToLocal(Head.Position), up = neck.Direction;
        Body hips = AddBody(Hips, HipsMass, new SphereCollider { Radius = TorsoRadius });
        Body chest = AddBody(Chest, ChestMass, new SphereCollider { Radius = TorsoRadius, Centre = neck / 2 });
        AddBody(Head, HeadMass, new SphereCollider { Radius = HeadRadius, Centre = up * HeadRadius });
        Join(Chest, hips, up, SpineSwing);
        Join(Head, chest, up, NeckSwing);
        foreach ((Entity upper, Entity lower) in Arms)
            AddLimb(chest, upper, lower, Arm, bendsToward: Hips.Forward);
        foreach ((Entity upper, Entity lower) in Legs)
            AddLimb(hips, upper, lower, Leg, bendsToward: -Hips.Forward);
        return hips;
    }

    private static Body AddBody(Entity bone, float mass, Collider collider)
    {
        collider.Enabled = false;
        return bone.With(collider).Add(new Body { Mass = mass, IsLimb = true, IsKinematic = true });
    }

    private static void Join(Entity bone, Body parent, Vector3 axis, float limit, Vector3 lean = default, bool hinge = false) =>
        bone.Add(new RagdollJoint
        {
            Parent = parent,
            RestRotation = Quaternion.Euler(lean) * Quaternion.Conjugate(parent.Entity.Rotation) * bone.Rotation,
            Axis = axis.Direction,
            Limit = limit,
            IsHinge = hinge,
        });

    // The lower bone is taken to be as long as the upper one, and in line with it.
    private void AddLimb(Body trunk, Entity upper, Entity lower, LimbRange range, Vector3 bendsToward)
    {
        Vector3 span = upper.ToLocal(lower.Position);
        Body upperBody = AddBody(upper, LimbMass, Along(span));
        AddBody(lower, LimbMass, Along(span));
        int side = MathF.Sign(trunk.Entity.ToLocal(upper.Position).X);
        Join(upper, trunk, span, range.Swing, lean: new Vector3(-range.Forward, 0, range.Spread * side));
        Vector3 pin = Vector3.Cross(span, bendsToward.Rotated(Quaternion.Conjugate(lower.Rotation)));
        Join(lower, upperBody, pin, HingeBend, hinge: true);
    }

    private CapsuleCollider Along(Vector3 span) =>
        new() { Centre = span / 2, Axis = span.Direction, Height = span.Length() + LimbRadius, Radius = LimbRadius };

    /// <summary>A cone of <paramref name="Swing"/> degrees whose middle leans forward and out from the rest pose.</summary>
    private readonly record struct LimbRange(float Forward, float Spread, float Swing);
}
