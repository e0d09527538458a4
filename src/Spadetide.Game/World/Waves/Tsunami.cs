/*
 * Sorts whatever touches the wave into player or rival and knocks it down. A rival handles the hit
 * itself in HitByTsunami, while the player goes through the KnockRagdoll routine, which takes the
 * load away, starts the ragdoll and then throws the hips. The player's GotHit flag keeps hits from
 * overlapping.
 */
using Spadetide.Engine.Characters;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Waves;

/// <summary>A wave: it knocks down whoever its volume touches and washes away what they carry.</summary>
public sealed class Tsunami : Component, IContactListener
{
    public const float RivalForce = 20;

    public float pushForce { get; init; } = 4;

    public float upwardForce { get; init; } = 1.5f;

    public Entity? Hips { get; private set; }

    public void OnContactEnter(Collider other)
    {
        if (other.Entity.Get<ThirdPersonController>() is { } character)
        {
            GameHandler hub = GameHandler.Current;
            if (hub.MyTutorial || hub.Pf.GotHit)
                return;

            // Raised before the routine starts, so another contact, even with a second wave, is
            // ignored while the flag stands.
            hub.Pf.GotHit = true;
            StartRoutine(KnockRagdoll(character, hub));
        }
        else if (other.Entity.Get<AiControl>() is { } rival)
        {
            KnockBackEnemy(rival);
        }
    }

    protected override void OnEnabled() => Hips = GameHandler.Instance?.PlayerHips;

    /// <summary>
    /// A rival is pushed the way the wave faces, while the player is pushed away from the wave's
    /// centre.
    /// </summary>
    private void KnockBackEnemy(AiControl rival) => rival.HitByTsunami(Entity.Forward, RivalForce);

    private IEnumerator<Wait> KnockRagdoll(ThirdPersonController character, GameHandler hub)
    {
        if (character.Entity.Get<CharacterRagdoll>() is not { } ragdoll || Hips is not { } hips)
            yield break;

        SoundController.instance?.PlaySoundSeperate(hub.TsunamiHitsound, vol: 2);
        if (hips.Get<Body>() is not { } body)
            yield break;

        PlayerData player = hub.Pf;
        player.RemoveBrainRot();
        ragdoll.Activate(PlayerData.RagdollSeconds);
        (player.IsStanding, player.IsRagdolled) = (false, true);
        player.Resethteplay(character);
        // The push waits one physics step, so that it comes after the ragdoll has been activated.
        yield return Wait.PhysicsStep;

        body.IsKinematic = false;
        // Clears the speed the hips already had, so the push alone decides the throw: by default 4
        // along the ground and 1.5 up.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.AddVelocityChange((hips.Position - Entity.Position).Flat.Direction * pushForce + Vector3.Up * upwardForce);
    }
}
