/*
 * Launches whatever carries the player's tag and has both a controller and a body, and ignores
 * other contacts.
 */
using Spadetide.Engine.Characters;

namespace Spadetide.Game.World.Props;

/// <summary>Launches the player up and onward.</summary>
public sealed class JumpPad : Component, IContactListener
{
    public float jumpForce { get; init; } = 15;

    public float forwardForce { get; init; } = 3;

    public void OnContactEnter(Collider other)
    {
        Entity player = other.Entity;
        if (player.Tag != Tags.Player || player.Get<ThirdPersonController>() is not { } motor || player.Get<Body>() is not { } body)
            return;

        // Drops the vertical speed but keeps the horizontal, so a fall does not weaken the launch.
        body.Velocity = body.Velocity.Flat + player.Forward * forwardForce;
        body.AddVelocityChange(Vector3.Up * jumpForce);
        motor.IsGrounded = false;
    }
}
