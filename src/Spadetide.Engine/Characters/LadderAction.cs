using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>Lets the character beside it climb: toward a ladder is up, away from it is down, and a jump lets go.</summary>
public sealed class LadderAction : Component, IContactListener
{
    // How squarely the keys must lead toward or away from the ladder, as a cosine.
    private const float Intent = 0.35f;
    private const float RegripSeconds = 0.4f;
    private const float HighestGripBelowTop = 0.4f;
    private const float CentringSharpness = 6;
    private const float StepOffSpeed = 4;
    private const float StepOffLift = 2;

    private Ladder? touched;
    private double mayGripFrom;

    /// <summary>In m/s.</summary>
    public float ClimbSpeed { get; set; } = 3.5f;

    public bool IsClimbing => Held is not null;

    internal Ladder? Held { get => field.Live; private set; }

    public void OnContactEnter(Collider other) => touched = other.Entity.Get<Ladder>() ?? touched;

    public void OnContactLeave(Collider other)
    {
        if (other.Entity == touched?.Entity)
            touched = null;
    }

    internal void LetGo()
    {
        if (IsClimbing)
            (Held, mayGripFrom) = (null, Clock.Time + RegripSeconds);
    }

    /// <summary>The character's velocity for this step, or null when no ladder has a say in it.</summary>
    internal Vector3? Steer(Vector3 feet, Vector3 wish, Vector3 velocity, bool isGrounded)
    {
        if ((Held ?? touched.Live) is not { } ladder)
            return null;

        Bounds bounds = ladder.Bounds;
        float toward = Vector3.Dot(wish, ladder.Entity.Forward);
        int climb = MathF.Abs(toward) > Intent ? MathF.Sign(toward) : 0;
        bool startsUp = climb > 0 && feet.Y < (isGrounded ? bounds.Centre.Y : bounds.Max.Y - HighestGripBelowTop);
        bool startsDown = climb < 0 && !isGrounded && velocity.Y <= 0 && feet.Y < bounds.Max.Y;
        if (!IsClimbing && !((startsUp || startsDown) && Clock.Time >= mayGripFrom))
            return null;

        Held = ladder;
        if (feet.Y >= bounds.Max.Y)
        {
            LetGo();
            return ladder.Entity.Forward * StepOffSpeed + Vector3.Up * StepOffLift;
        }

        if (!ladder.IsRunning || (climb <= 0 && (isGrounded || feet.Y < bounds.Min.Y)))
        {
            Held = null;
            return null;
        }

        Vector3 side = ladder.Entity.Right;
        return Vector3.Up * (climb * ClimbSpeed) + side * (Vector3.Dot(bounds.Centre - feet, side) * CentringSharpness);
    }
}
