namespace Spadetide.Game.LevelMode.Host;

/// <summary>The volume in front of a character in which its swing lands.</summary>
public sealed class WeaponReach : Component, IContactListener
{
    // The time it takes to bring the weapon down, in which a runner can get away.
    private const float WindUp = 0.12f;

    private float swingAge;

    public required Triggers Wielder { get; init; }

    public required Triggers Weapon { get; init; }

    public required AudioClip HitSound { get; init; }

    public void OnContactStay(Collider other)
    {
        if (swingAge < WindUp || other.Entity == Wielder.Entity || GamePlayManager.instance is not { IsOver: false })
            return;

        // A rival only ever means to hit the player, or the thief it is after.
        if (other.Entity.Get<EnemyInfo>() is { fell: false } rival
            && (Wielder.IsPlayer || Wielder.enemyInfo!.catchTarget == rival.Entity))
        {
            rival.StartRoutine(rival.Fell());
            PlayHitSound();
        }
        else if (other.Entity.Get<Knockback>() is { IsReeling: false } player)
        {
            player.From(Wielder, Weapon.force);
            PlayHitSound();
        }
    }

    protected override void OnPhysicsStep() => swingAge = Weapon.weaponSwing ? swingAge + Clock.DeltaTime : 0;

    private void PlayHitSound() => SoundController.instance?.PlaySound(Wielder.audioSource!, HitSound, Loop: false, Play: true);
}
