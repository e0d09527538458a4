using Spadetide.Engine.Characters;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Player;

// Being thrown, robbed and knocked down.
public sealed partial class PlayerData
{
    public const float RagdollSeconds = 6;

    private const float SendHomeSeconds = 5;

    private bool isBeingThrown;
    private Routine? recovery;

    /// <summary>Raised when a rival's blow has taken a brainrot out of the player's hands, with the thief and the loot.</summary>
    public event Action<AiControl, AI_Info>? Robbed;

    public float defaultThrowForce { get; init; } = 15;

    public float throwUpwardForce { get; init; } = 8;

    public float throwLockDuration { get; init; } = 0.8f;

    public bool IsRagdolled { get; set; }

    /// <summary>A wave has knocked the player down; further waves pass by until the recovery.</summary>
    public bool GotHit { get; set; }

    public bool IsStanding { get; set; } = true;

    public bool IsBeingThrown() => isBeingThrown;

    /// <summary>Throws the character. A negative value takes the default.</summary>
    public void ThrowPlayer(Vector3 direction, float force = -1, float upwardForce = -1, float lockDuration = -1)
    {
        if (isBeingThrown)
        {
            Log.Warning("Player is already being thrown!");
            return;
        }

        Vector3 impulse = direction.Flat.Direction * (force < 0 ? defaultThrowForce : force)
            + Vector3.Up * (upwardForce < 0 ? throwUpwardForce : upwardForce);
        StartRoutine(Throw(impulse, lockDuration < 0 ? throwLockDuration : lockDuration));
    }

    public void ThrowPlayerFrom(Vector3 fromPosition, float force = -1, float upwardForce = -1, float lockDuration = -1) =>
        ThrowPlayer(Entity.Position - fromPosition, force, upwardForce, lockDuration);

    /// <summary>A rival's weapon landed. An empty-handed rival snatches a carried brainrot, but never one from the inventory.</summary>
    public void PlayerHit(Entity hitFrom, Entity hitter)
    {
        Log.Info($"Player get hit {hitter.Name}");
        Hub.PlayHitSound();
        ThrowPlayerFrom(hitter.Position, force: 12, upwardForce: 5, lockDuration: 0.35f);

        AiControl rival = hitter.Require<AiControl>();
        if (Hub.State != PlayerState.HoldingPet || Carried.FirstOrDefault(pet => !pet.IsFromInventory) is not { } loot)
        {
            rival.ResumePreviousBehaviour();
            return;
        }

        if (rival.CurrentBrainrot is not null)
            return;

        rival.CanTakePet = true;
        rival.PutBrainRotInHand(loot.Entity);
        Release(loot.Entity);
        DestroyCarried();
        Hub.DefaultState();
        rival.ForceBehaviour(AIBehaviour.ReturningHome);
        Log.Info("PLAYER BRAINROT GOT STOLEN");
        Robbed?.Invoke(rival, loot);
    }

    /// <summary>Stands the knocked-down character up again after a while.</summary>
    public void Resethteplay(ThirdPersonController player)
    {
        recovery?.Stop();
        recovery = StartRoutine(Resetragdoll(player));
    }

    public void ResetPlayerAfterDeath()
    {
        // A teleport ends a knock-down early, and its wait must not run on into the next one.
        recovery?.Stop();
        Hub.SetBasePos();
        Entity.Get<CharacterRagdoll>()?.ResetStayDown();
        IsRagdolled = false;
        RemoveBrainRot();
        GotHit = false;
        IsStanding = true;
    }

    internal IEnumerator<Wait> UnlockAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        LockControls(false);
    }

    internal IEnumerator<Wait> ResettingPlayer()
    {
        yield return Wait.Seconds(SendHomeSeconds);
        Hub.SetBasePos();
        Entity.Get<CharacterRagdoll>()?.ResetStayDown();
    }

    private static IEnumerator<Wait> Resetragdoll(ThirdPersonController player)
    {
        Log.Info("The player is down");
        yield return Wait.Seconds(RagdollSeconds);
        Log.Info("The player gets up");
        player.Entity.Get<CharacterRagdoll>()?.StandUpNow();
    }

    private IEnumerator<Wait> Throw(Vector3 impulse, float lockDuration)
    {
        if (Entity.Get<Body>() is not { } body)
        {
            Log.Error("The player has no body to throw.");
            yield break;
        }

        isBeingThrown = true;
        thirdPersonController.Jump();
        yield return Wait.PhysicsStep;

        body.Velocity = Vector3.Zero;
        LockControls(true);
        body.AddImpulse(impulse);
        yield return Wait.For(UnlockAfter(lockDuration));
        isBeingThrown = false;
    }

    private void LockControls(bool locked) => thirdPersonController.LockMovement = thirdPersonController.LockRotation = locked;
}
