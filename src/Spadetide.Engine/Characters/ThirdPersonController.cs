using Spadetide.Engine.Animation;
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>
/// Runs and jumps its entity by the player's keys. It moves by the velocity of the entity's <see cref="Body"/>, so rules
/// throw the character by pushing that, and teleport it by setting the entity's position. A body and a standing capsule
/// are added if the entity has none.
/// </summary>
public sealed partial class ThirdPersonController : Component, ISelfPropelled
{
    /// <summary>In m/s, before <see cref="MovementMultiplier"/>.</summary>
    public const float RunSpeed = 6;

    private readonly MovementInput input = new();
    private Body body = null!;
    private CharacterMotor motor = null!;
    private Vector3 previousFeet;
    private Vector3 shownAt;
    private long frameOfTeleport;

    public event Action? Jumped;

    /// <summary>Raised with the speed of the fall, in m/s.</summary>
    public event Action<float>? Landed;

    public event Action? Teleported;

    public float MovementMultiplier { get; set; } = 1;

    /// <summary>The top speed of steering in the air, in m/s. The running speed counts instead when it is higher.</summary>
    public float AirSpeed { get; set; } = RunSpeed;

    /// <summary>Scales the height of a jump.</summary>
    public float JumpMultiplier { get; set; } = 1;

    /// <summary>The keys do nothing; gravity and momentum carry on.</summary>
    public bool LockMovement { get; set; }

    public bool LockRotation { get; set; }

    public bool IsGrounded { get; set; }

    public MovementSettings FreeMovement { get; } = new();

    /// <summary>Takes over from <see cref="FreeMovement"/> while it is set to turn with the camera.</summary>
    public MovementSettings StrafeMovement { get; } = new();

    public Func<bool> AcceptsInput { get; set; } = static () => true;

    internal CapsuleCollider Capsule { get; private set; } = null!;

    /// <summary>The heading that the forward key leads along.</summary>
    internal float ViewYaw { get; set; }

    /// <summary>While set, something else moves the character through <see cref="Carry"/>.</summary>
    internal bool IsLimp { get; set; }

    /// <summary>The way that the character faces on the ladder it holds, or null off ladders.</summary>
    internal float? ClimbingYaw => Climber?.Held?.Entity.Forward.Yaw;

    internal bool IsSteered => input.Direction != Vector3.Zero;

    private Vector3 Wish => input.Direction.Rotated(Quaternion.FromYaw(ViewYaw));

    private LadderAction? Climber => Entity.Get<LadderAction>();

    /// <summary>Takes any position that was given to the entity from outside as the character's new place.</summary>
    internal void NoticeTeleport()
    {
        if (Entity.Position == shownAt)
            return;

        Carry(Entity.Position);
        frameOfTeleport = Clock.Frame;
        Climber?.LetGo();
        Teleported?.Invoke();
    }

    /// <summary>Puts the character somewhere, at rest, without it counting as a teleport.</summary>
    internal void Carry(Vector3 position)
    {
        motor.Feet = previousFeet = position;
        motor.Velocity = body.Velocity = Vector3.Zero;
        ShowAt(position);
    }

    protected override void OnCreated()
    {
        body = Entity.GetOrAdd<Body>();
        Capsule = Entity.Components.OfType<CapsuleCollider>().FirstOrDefault(capsule => !capsule.IsTrigger)
            ?? Entity.Add(CapsuleCollider.Standing());
        motor = new CharacterMotor(Capsule);
        Carry(Entity.Position);
        IsGrounded = true;
    }

    protected internal override void OnPhysicsStep()
    {
        NoticeTeleport();
        ReadInput();
        previousFeet = motor.Feet;
        if (!IsLimp)
            Move();
        input.EndStep();
    }

    protected internal override void OnFrame()
    {
        NoticeTeleport();
        ReadInput();
        if (IsLimp)
            return;

        ShowAt(Vector3.Lerp(previousFeet, motor.Feet, Clock.StepFraction));

        // The camera has yet to take up the heading of a teleport, and held keys would lead by its old one.
        if (!LockRotation && Clock.Frame != frameOfTeleport)
            Turn();
        Animate();
    }

    private void ReadInput() =>
        input.Read(!LockMovement && !IsLimp && Clock.TimeScale > 0 && !Gui.TakesKeyboard && AcceptsInput());

    private void ShowAt(Vector3 position)
    {
        Entity.Position = position;
        shownAt = Entity.Position;
    }

    private void Turn()
    {
        MovementSettings settings = StrafeMovement.RotateWithCamera ? StrafeMovement : FreeMovement;
        float heading = Entity.Forward.Yaw;
        float wanted = ClimbingYaw is { } onLadder ? onLadder
            : settings.RotateWithCamera ? ViewYaw
            : Wish != Vector3.Zero ? Wish.Yaw
            : heading;
        if (wanted != heading)
        {
            float share = Scalar.Damping(settings.RotationSpeed, Clock.DeltaTime);
            Entity.Rotation = Quaternion.FromYaw(heading + Scalar.DeltaAngle(heading, wanted) * share);
        }
    }

    private void Animate()
    {
        if (Entity.GetInChildren<Animator>() is not { } animator)
            return;

        animator.SetFloat(Locomotion.Speed, body.Velocity.Flat.Length());
        animator.SetFloat(Locomotion.VerticalSpeed, body.Velocity.Y);
        animator.SetBool(Locomotion.Grounded, IsGrounded);
        animator.SetBool(Locomotion.Climbing, Climber?.IsClimbing ?? false);
    }
}
