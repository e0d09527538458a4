using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>Follows a character and turns with a right-button drag. Its entity's first child carries the camera proper.</summary>
public sealed class ThirdPersonCamera : Component
{
    public const float DegreesPerPixel = 0.22f;

    private const float FollowSharpness = 16;
    private const float RiseSharpness = 9;
    private const float BlendSharpness = 10;
    private const float TiltSharpness = 2.5f;
    private const float BackOutSharpness = 4;
    private const float LiftSharpness = 5;
    private const float SwingSharpness = 6;
    private const float WallClearance = 0.3f;
    private const float CrampedShare = 0.33f;
    private const float LiftStep = 6, SteepestLift = 84, SteepestLook = 89;

    // Any nearer than this, trailing behind the character would show as swaying.
    private const float TrailingFromDistance = 3;

    private readonly Func<Collider, bool> blocksView;
    private CameraState state;
    private Vector3 followed;
    private float clearShare = 1;
    private float lift;
    private float climb;
    private float rise;
    private float swing;
    private bool mustSnap = true;
    private bool mustResetAngle = true;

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

    /// <summary>The heading that the picture looks along, which is the keys' own but for a swing behind a climber.</summary>
    private float ShownYaw => Yaw + swing;

    /// <summary>A dormant camera entity, with the camera proper as its first child.</summary>
    public static ThirdPersonCamera Create(ThirdPersonController target)
    {
        var rig = new Entity("Third person camera");
        rig.AddChild("Camera").Add(new Camera());
        return rig.Add(new ThirdPersonCamera { Target = target });
    }

    /// <summary>Looks along the character's heading from behind it.</summary>
    public void ResetAngle() => (Yaw, Pitch, swing) = (Target.Entity.Forward.Yaw, States.RestPitch, 0);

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
        SwingBehindClimber(byHand: drag.X != 0);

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
        Vector3 head = feet + Vector3.Up * MathF.Min(state.Height, Target.Capsule.Height - Target.Capsule.Radius);
        float pitch = MathF.Min(Pitch + state.Tilt, States.MaxPitch);
        (float wantedLift, bool cornered) = LiftOverWall(head, pivot, pitch);
        lift = Ease(lift, wantedLift, LiftSharpness);

        // A lift still on its way would be cut short by the wall for a moment, so it goes straight to the one with room.
        if (ClearShare(head, Boom(head, pivot, MathF.Min(pitch + lift, SteepestLift))) < CrampedShare)
            lift = wantedLift;
        pitch = MathF.Min(pitch + lift, SteepestLift);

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
        if (climb > 0)
            pitch = Scalar.Lerp(pitch, MathF.Min(Elevation(eye, pivot), SteepestLift), climb);

        // Over a floor the camera rises at once and settles slowly, and tips down to keep the character where it was.
        float wanted = 0;
        foreach (CameraFloor floor in CameraFloor.All)
            wanted = MathF.Max(wanted, floor.LowestEyeOver(eye) - eye.Y ?? 0);
        rise = MathF.Max(wanted, Ease(rise, wanted, LiftSharpness));
        Vector3 raised = eye + Vector3.Up * rise;
        if (rise > 0 && !States.IsFirstPerson)
            pitch = MathF.Min(pitch + Elevation(raised, pivot) - Elevation(eye, pivot), SteepestLook);
        Entity.SetPose(raised, Quaternion.Euler(pitch, ShownYaw, 0));
    }

    /// <summary>In degrees, how far the eye looks down to see the point.</summary>
    private static float Elevation(Vector3 eye, Vector3 point) =>
        MathF.Atan2(eye.Y - point.Y, (eye - point).Flat.Length()) * Scalar.RadiansToDegrees;

    /// <summary>
    /// With its back to a wall the character would fill the picture, so the camera climbs until it has room. It is
    /// cornered where even the steepest climb has none.
    /// </summary>
    private (float Lift, bool Cornered) LiftOverWall(Vector3 head, Vector3 pivot, float pitch)
    {
        if (States.IsFirstPerson)
            return (0, false);

        for (float extra = 0; pitch + extra < SteepestLift + LiftStep; extra += LiftStep)
        {
            Vector3 boom = Boom(head, pivot, MathF.Min(pitch + extra, SteepestLift));
            if (ClearShare(head, boom) >= CrampedShare)
                return (extra, false);
        }

        return (MathF.Max(SteepestLift - pitch, 0), true);
    }

    private Vector3 Boom(Vector3 head, Vector3 pivot, float pitch) =>
        pivot - Vector3.UnitZ.Rotated(Quaternion.Euler(pitch, ShownYaw, 0)) * state.Distance - head;

    private float ClearShare(Vector3 from, Vector3 boom) =>
        boom.Length() > 0 && App.Current.Physics.CastSphere(from, WallClearance, boom, boom.Length(), blocksView) is { } wall
            ? wall.Distance / boom.Length()
            : 1;
}
