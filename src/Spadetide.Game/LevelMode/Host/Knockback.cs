using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>What a rival's swing does to the level player: a short flight, and the loss of anything stolen.</summary>
public sealed class Knockback : Component
{
    private const float SpeedPerForce = 0.45f, Lift = 5;

    // Long enough that a crowd cannot toss the player from one to the next.
    private const float SafeSeconds = 2;

    private double safeUntil;

    public required ParticleEffect Stars { get; init; }

    public bool IsReeling => Clock.Time < safeUntil;

    public void From(Vector3 attacker, float force)
    {
        safeUntil = Clock.Time + SafeSeconds;
        Entity.Require<Body>().Velocity = (Entity.Position - attacker).Flat.Direction * force * SpeedPerForce + Vector3.Up * Lift;
        Entity.Require<PlayerInfo>().overHeadAI?.PlaceStollenAI(false);
        Stars.Play();
    }
}
