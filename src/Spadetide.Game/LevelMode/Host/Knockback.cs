using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>What a rival's swing does to the level player: a short flight, and the loss of anything stolen.</summary>
public sealed class Knockback : Component
{
    // With the weapons' force, a hop of some 0.4 s that lands two metres or so back: far enough to part from the blow, and
    // short and slow enough to be seen as a push, never as a jump to somewhere else.
    private const float SpeedPerForce = 0.35f, Lift = 4;

    // Long enough that a crowd cannot toss the player from one to the next.
    private const float SafeSeconds = 2;

    private double safeUntil;

    /// <summary>Raised with whoever swung.</summary>
    public event Action<Triggers>? Hit;

    public required ParticleEffect Stars { get; init; }

    public bool IsReeling => Clock.Time < safeUntil;

    public void From(Triggers hitter, float force)
    {
        safeUntil = Clock.Time + SafeSeconds;
        Entity.Require<Body>().Velocity =
            (Entity.Position - hitter.Entity.Position).Flat.Direction * force * SpeedPerForce + Vector3.Up * Lift;
        Entity.Require<PlayerInfo>().overHeadAI?.PlaceStollenAI(false);
        Stars.Play();
        Hit?.Invoke(hitter);
    }
}
