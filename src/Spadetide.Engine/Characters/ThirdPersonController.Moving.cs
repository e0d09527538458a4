/*
 * Turns input and outside pushes into the character's velocity, one physics step at a time. Move
 * looks for a push, then a wanted jump, takes the velocity from the ladder, Run or Fly, and lets
 * the motor carry it out. The result is copied back to the body, so that any difference found at
 * the next step counts as a throw. OnPhysicsStep must read the input and store previousFeet before
 * it calls Move.
 */
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

public sealed partial class ThirdPersonController
{
    private const float JumpHeight = 1.4f;
    private const float CoyoteSeconds = 0.1f;
    private const float SecondsToTopSpeed = 0.1f;
    private const float SecondsToTopSpeedInAir = 0.25f;
    private const float FastestFall = 50;

    /// <summary>
    /// Infinity after a jump or an upward throw, so the coyote time cannot grant another jump
    /// before the character is grounded or wedged.
    /// </summary>
    private float secondsOffGround;
    private bool isLaunched;

    /// <summary>Jumps now, whatever the character stands on and whether or not it is locked.</summary>
    public void Jump()
    {
        body.Velocity = body.Velocity with { Y = MathF.Sqrt(2 * PhysicsWorld.Gravity * JumpHeight * JumpMultiplier) };
        // Without the same speed in the motor, the next Move would take the jump for a throw.
        motor.Velocity = motor.Velocity with { Y = body.Velocity.Y };
        (IsGrounded, secondsOffGround) = (false, float.PositiveInfinity);
        input.SpendJump();
        Climber?.LetGo();
        Jumped?.Invoke();
    }

    private void Move()
    {
        if (body.Velocity != motor.Velocity)
            BeginLaunch();
        if (input.WantsJump && (secondsOffGround <= CoyoteSeconds || Climber is { IsClimbing: true }))
            Jump();

        bool wasGrounded = IsGrounded;
        Vector3 velocity = Climber?.Steer(motor.Feet, Wish, body.Velocity, IsGrounded)
            ?? (IsGrounded ? Run(body.Velocity.Flat) : Fly(body.Velocity));
        (motor.Velocity, motor.IsGrounded) = (velocity, IsGrounded);
        motor.Move(GameClock.PhysicsStep);
        (body.Velocity, IsGrounded) = (motor.Velocity, motor.IsGrounded);

        secondsOffGround = IsGrounded || motor.IsWedged ? 0 : secondsOffGround + GameClock.PhysicsStep;
        isLaunched &= !IsGrounded;
        ShowAt(motor.Feet);
        Capsule.Presence?.ReportedTravel = motor.Feet - previousFeet;
        // Reports the speed that went into the motor, not the one that came out after contact with
        // the ground.
        if (IsGrounded && !wasGrounded)
            Landed?.Invoke(MathF.Max(0, -velocity.Y));
    }

    private void BeginLaunch()
    {
        isLaunched = true;
        Climber?.LetGo();
        // A level or downward push leaves the character grounded, so Run brakes it at once.
        if (body.Velocity.Y > 0)
            (IsGrounded, secondsOffGround) = (false, float.PositiveInfinity);
    }

    // The grip grows with the speed, so an upgraded runner starts and stops as crisply as a new one.
    private Vector3 Run(Vector3 velocity)
    {
        float top = RunSpeed * MovementMultiplier;
        // At 6 m/s this gives 60 m/s², at 12 m/s 120: a full stop takes 0.1 s either way.
        return velocity.MovedTowards(Wish * top, MathF.Max(top, velocity.Length()) / SecondsToTopSpeed * GameClock.PhysicsStep);
    }

    /// <summary>
    /// When launched, steering cannot raise the level speed above the larger of top and the present
    /// speed: thrown at 20 with a top of 6, it stays within 20.
    /// </summary>
    private Vector3 Fly(Vector3 velocity)
    {
        float top = MathF.Max(AirSpeed, RunSpeed * MovementMultiplier);
        float steering = top / SecondsToTopSpeedInAir * GameClock.PhysicsStep;
        Vector3 level = velocity.Flat;

        // A throw keeps its momentum: the keys can bend or brake it, but letting go of them does not.
        level = isLaunched
            ? Vector3.Zero.MovedTowards(level + Wish * steering, MathF.Max(top, level.Length()))
            : level.MovedTowards(Wish * top, steering);
        float pull = body.UseGravity ? PhysicsWorld.Gravity * GameClock.PhysicsStep : 0;
        return level with { Y = MathF.Max(velocity.Y - pull, -FastestFall) };
    }
}
