/*
 * Turns a weapon's contact into a hit: a rival's weapon that touches the player goes through
 * PlayerHit, and a touched rival takes GetHit unless it carries the same AiNumber as the weapon's
 * owner. Landed follows in both cases.
 */
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Player;

/// <summary>The hit volume of a weapon, the player's or a rival's.</summary>
public sealed class EnemyDamage : Component, IContactListener
{
    private const float HitForce = 20;

    /// <summary>Raised with whoever was hit.</summary>
    public event Action<Entity>? Landed;

    public bool IsEnemyWeapon { get; init; }

    /// <summary>Whoever swings the weapon.</summary>
    public required Entity MainPlayer { get; init; }

    public void OnContactEnter(Collider other)
    {
        Entity victim = other.Entity;
        if (IsEnemyWeapon && victim.Tag == Tags.Player)
        {
            Log.Info($"{victim.Name} hitted {Entity.Name}");
            victim.Get<PlayerData>()?.PlayerHit(Entity, MainPlayer);
            Landed?.Invoke(victim);
        }
        else if (victim.Tag == Tags.Enemy && victim.Get<AiControl>() is { } rival
            && rival.AiNumber != MainPlayer.Get<AiControl>()?.AiNumber)
        {
            rival.GetHit(GameHandler.Current.Player.Forward, HitForce, MainPlayer);
            Landed?.Invoke(victim);
            // PlayerHit already plays this sound for a struck player, so here only the player's
            // own blows need it; a rival hitting a rival stays silent.
            if (!IsEnemyWeapon)
                GameHandler.Current.PlayHitSound();
        }
    }
}
