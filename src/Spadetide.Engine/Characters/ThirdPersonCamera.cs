using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>Follows a character and turns with a right-button drag. Its entity's first child carries the camera proper.</summary>
public sealed partial class ThirdPersonCamera : Component
{
    public const float DegreesPerPixel = 0.22f;

    private const float FollowSharpness = 16;
    private const float RiseSharpness = 9;
    private const float BlendSharpness = 10;
    private const float TiltSharpness = 2.5f;
    private const float BackOutSharpness = 4;
    private const float LiftSharpness = 5;
    private const float SwingSharpness = 6;
    private const float LiftStep = 6;

    // Past this, the picture shows the top of the hat and little round it. Only the player's own drag goes steeper.
    public const float SteepestLook = 60;

    // Once the player has let go of the mouse for this long and moves on, the camera comes back to its rest pitch.
    private const float ReturnAfterSeconds = 1;
    private const float ReturnSharpness = 1.5f;

    // Within this many metres of the distance that it goes to, the camera has finished switching between first and third person.
    private const float ChangedViewWithin = 0.5f;

    // Any nearer than this, trailing behind the character would show as swaying.
    private const float TrailingFromDistance = 3;

    private readonly Func<Collider, bool> blocksView;
    private readonly DrawnObstacles drawn = new();
    private CameraState state;
    private Vector3 followed;
    private float clearShare = 1;
    private float lift;
    private float climb;
    private float duck;
    private float rise;
    private float swing;
    private float aside;
    private bool mustSnap = true;
    private bool mustResetAngle = true;
    private bool heldByHand;
    private double draggedAt = double.NegativeInfinity;

    public ThirdPersonCamera() =>
        blocksView = solid => solid.BlocksCamera && solid.LetsThrough?.Invoke(Target!.Capsule) != true;

    public required ThirdPersonController Target { get; init; }

    public CameraStateList States
    {
        get;
        set
        {
            Pitch += value.RestPitch - field.RestPitch;
            field = value;
        }
    } = CameraStateList.ThirdPerson;

    /// <summary>The heading of the view, which the movement keys go by.</summary>
    public float Yaw
    {
        get => Target.ViewYaw;
        set => (Target.ViewYaw, mustResetAngle) = (Scalar.Repeat(value, 360), false);
    }

    public float Pitch { get; set; } = CameraStateList.ThirdPerson.RestPitch;

    /// <summary>The heading that the camera keeps to, which is the keys' own but for a swing behind a climber.</summary>
    private float Heading => Yaw + swing;

    /// <summary>The heading that the picture looks along, turned aside from a wall that leaves no room behind the character.</summary>
    private float ShownYaw => Heading + aside;

    /// <summary>A dormant camera entity, with the camera proper as its first child.</summary>
    public static ThirdPersonCamera Create(ThirdPersonController target)
    {
        var rig = new Entity("Third person camera");
        rig.AddChild("Camera").Add(new Camera());
        return rig.Add(new ThirdPersonCamera { Target = target });
    }

    /// <summary>Looks along the character's heading from behind it.</summary>
    public void ResetAngle() => (Yaw, Pitch, swing, aside) = (Target.Entity.Forward.Yaw, States.RestPitch, 0, 0);

    protected override void OnCreated() => Target.Teleported += OnTeleported;

    protected override void OnDestroyed() => Target.Teleported -= OnTeleported;

    protected internal override void OnLateFrame()
    {
        if (Target.Live is not { IsRunning: true })
            return;

        Target.NoticeTeleport();
        if (mustResetAngle)
            ResetAngle();
        Vector2 drag = Clock.TimeScale > 0 && !Gui.TakesPointer ? Controls.LookDelta * DegreesPerPixel : Vector2.Zero;
        Yaw += drag.X;
        Pitch = Math.Clamp(Pitch + drag.Y, States.MinPitch, States.MaxPitch);
        if (drag.Y != 0)
            (heldByHand, draggedAt) = (true, Clock.RealTime);
        else if (drag.X != 0)
            draggedAt = Clock.RealTime;
        SwingBehindClimber(byHand: drag.X != 0);
        EaseToRestPitch();

        BlendState(Target.IsLimp ? States.Down : States.Upright);
        Follow(Target.Entity.Position);
        if (Entity.Child(0).Get<Camera>() is { } lens)
            (lens.FieldOfView, lens.Subject) = (state.FieldOfView, States.IsFirstPerson ? null : Figure());
        mustSnap = false;
    }

    // The angle waits for the end of the frame, since the heading may be set after the position.
    private void OnTeleported() => mustSnap = mustResetAngle = true;

    /// <summary>
    /// On a ladder the camera comes round behind the climber, with the wall and the way up in view, rather than look out
    /// from inside the wall, and off it the camera swings back to the keys' heading. The keys keep that heading while they
    /// are held, or one that leads down the ladder would lead up it once the camera had come round; let go, they take the
    /// camera's.
    /// </summary>
    private void SwingBehindClimber(bool byHand)
    {
        if (byHand)
            return;

        float wanted = (States.IsFirstPerson ? null : Target.ClimbingYaw) is { } facing
            ? swing + Scalar.DeltaAngle(ShownYaw, facing)
            : 0;
        swing = Ease(swing, wanted, SwingSharpness);
        if (swing != 0 && !Target.IsSteered)
            (Yaw, swing) = (ShownYaw, 0);
    }

    /// <summary>
    /// A pitch that the player dragged to stays as it is while the character stands; once it moves on, the camera eases back
    /// to the rest pitch. The heading needs no easing: the keys lead by it, so the character runs on away from the camera.
    /// </summary>
    private void EaseToRestPitch()
    {
        if (!Target.IsSteered || Clock.RealTime - draggedAt < ReturnAfterSeconds || Target.ClimbingYaw is not null)
            return;

        heldByHand = false;
        if (States.IsFirstPerson)
            return;

        Pitch = Ease(Pitch, States.RestPitch, ReturnSharpness);
    }

    /// <summary>The steepest that the camera looks down by itself, and the highest that it looks: the player may drag past both.</summary>
    private float Bounded(float pitch) => Math.Clamp(pitch, MathF.Min(Pitch, 0), MathF.Max(Pitch, SteepestLook));

    private Bounds Figure()
    {
        (float height, float width) = (Target.Capsule.Height, 2 * Target.Capsule.Radius);
        return Bounds.Around(Target.Entity.Position + Vector3.Up * height / 2, new Vector3(width, height, width));
    }

    private float Ease(float from, float to, float sharpness) =>
        mustSnap ? to : Scalar.Lerp(from, to, Scalar.Damping(sharpness, Clock.RealDeltaTime));

    private void BlendState(CameraState wanted) => state = new CameraState(
        Ease(state.Distance, wanted.Distance, BlendSharpness),
        Ease(state.Height, wanted.Height, BlendSharpness),
        Ease(state.FieldOfView, wanted.FieldOfView, BlendSharpness),
        Ease(state.Tilt, wanted.Tilt, TiltSharpness));

    private void Follow(Vector3 feet)
    {
        followed = new Vector3(
            Ease(followed.X, feet.X, FollowSharpness),
            Ease(followed.Y, feet.Y, RiseSharpness),
            Ease(followed.Z, feet.Z, FollowSharpness));
        float trailing = Scalar.Clamp01(state.Distance / TrailingFromDistance);
        Vector3 pivot = Vector3.Lerp(feet, followed, trailing) + Vector3.Up * state.Height;

        // The boom starts inside the character's capsule, the one place that is sure to be clear of walls and ceilings.
        Vector3 head = Head(feet);
        float reach = state.Distance + state.Height + LiftStep;
        drawn.Gather(Visuals, Bounds.Around(head, new Vector3(2 * reach)), except: Target.Entity);
        float pitch = Bounded(Pitch + state.Tilt);

        (float wantedLift, bool cornered, bool under) = LiftOverWall(head, pivot, pitch);
        float turn = 0;
        if (cornered && !heldByHand && TurnAside(head, pivot, pitch) is { } free)
            (turn, wantedLift, cornered) = (free, 0, false);
        TurnFromWall(turn, head, pivot, pitch);
        lift = Ease(lift, wantedLift, LiftSharpness);

        // Under a low board or roof, the camera looks level from the height of the head, below it.
        duck = under ? 1 : Ease(duck, 0, LiftSharpness);
        pivot = Vector3.Lerp(pivot, head, duck);

        // A lift still on its way would be cut short by the wall for a moment, so it goes straight to the one with room.
        if (ClearShare(head, Boom(head, pivot, Bounded(pitch + lift))) < CrampedShare)
            lift = wantedLift;
        pitch = Bounded(pitch + lift);

        // Backed against a wall too tall to look over, the boom runs up the wall first and only then out from it, or the
        // camera would be pressed into the character's head. It goes up at once, rather than dive and climb again.
        climb = cornered ? 1 : Ease(climb, 0, LiftSharpness);
        Vector3 boom = Boom(head, pivot, pitch);
        Vector3 climbed = Vector3.Up * MathF.Max(boom.Y, 0) * climb;
        Vector3 foot = head + climbed * ClearShare(head, climbed);
        boom = head + boom - foot;
        float clear = ClearShare(foot, boom);
        clearShare = MathF.Min(clear, Ease(clearShare, clear, BackOutSharpness));
        Vector3 eye = foot + boom * clearShare;
        // Up a wall, the camera looks down as steeply as its bounds let it.
        if (climb > 0)
            pitch = Scalar.Lerp(pitch, Bounded(Elevation(eye, pivot)), climb);

        // Over a floor the camera rises at once and settles slowly, and tips down to keep the character where it was.
        float wanted = 0;
        foreach (CameraFloor floor in CameraFloor.All)
            wanted = MathF.Max(wanted, floor.LowestEyeOver(eye) - eye.Y ?? 0);
        rise = MathF.Max(wanted, Ease(rise, wanted, LiftSharpness));
        Vector3 raised = eye + Vector3.Up * rise;
        if (rise > 0 && !States.IsFirstPerson)
            pitch = Bounded(pitch + Elevation(raised, pivot) - Elevation(eye, pivot));
        Vector3 straight = Boom(head, Vector3.Lerp(pivot, head, duck), pitch);
        if (!States.IsFirstPerson)
            (raised, pitch) = Settle(head, raised, straight, pivot, pitch);
        Entity.SetPose(raised, Quaternion.Euler(pitch, ShownYaw, 0));
    }

    /// <summary>Just switched between first and third person, the camera is still coming out of the eyes, or going into them.</summary>
    public bool IsChangingView => MathF.Abs(state.Distance - States.Upright.Distance) > ChangedViewWithin;

    /// <summary>Where the boom starts: as high in the character's capsule as the camera's pivot, or its top.</summary>
    public Vector3 Head(Vector3 feet) =>
        feet + Vector3.Up * MathF.Min(state.Height, Target.Capsule.Height - Target.Capsule.Radius);
}
