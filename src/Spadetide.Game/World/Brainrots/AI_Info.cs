using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Game.World.Brainrots;

/// <summary>A brainrot, wild or owned: its rarity and worth, its label, its voice and who has it.</summary>
public sealed partial class AI_Info : Component
{
    private const float CarrySeconds = 1;
    private const float VoiceVolume = 0.9f;
    private const float VoiceRange = 30;

    public required string aiName { get; init; }

    public required StaticVariables.Rarity category { get; init; }

    /// <summary>Selling pays half of it, the <see cref="ResalePrice"/>.</summary>
    public required double price { get; init; }

    public double ResalePrice => price * 0.5;

    public required double earningPerSec { get; init; }

    public required AudioClip audioClip { get; init; }

    public Triggers trigger => field ??= Entity.Require<Triggers>();

    public int Kind => trigger.triggerNum;

    /// <summary>The pet's own id, given when it is placed in a base.</summary>
    public int IDNUMBER { get; set; }

    /// <summary>Set once a pick-up has completed or the brainrot stands in a base.</summary>
    public bool Owner { get; set; }

    /// <summary>Made in the hand from the pet list. The inventory counts it until it is placed or fused.</summary>
    public bool IsFromInventory { get; private set; }

    /// <summary>Nobody owns it, holds it or is drawing it in.</summary>
    public bool IsFreeToTake => !Owner && Volume.Enabled;

    public Base? HisBase { get; set; }

    public Outline? outline { get; set; }

    /// <summary>An effect that stays hidden until something calls for it.</summary>
    public Entity? particles { get; init; }

    public NavAgent agent => field ??= Entity.Require<NavAgent>();

    /// <summary>Off while the brainrot is in the ground or in somebody's hands, so that nobody else can touch it.</summary>
    public Collider Volume => field ??= Entity.Require<Collider>();

    /// <summary>Prepares the brainrot. Running it again does no harm.</summary>
    public void SetupAI()
    {
        agent.Enabled = false;
        SetUpLabel();
        outline ??= Entity.GetInChildren<Outline>();
    }

    public void PlayBrainRotSound()
    {
        AudioSource voice = Entity.GetOrAdd<AudioSource>();
        (voice.SpatialBlend, voice.MaxDistance, voice.PlayOnStart) = (1, VoiceRange, false);
        (voice.Clip, voice.Volume) = (audioClip, VoiceVolume * SoundController.EffectsVolume);
        voice.Stop();
        if (voice.Volume > 0)
            voice.Play();
    }

    /// <summary>Moves into a hand, following it if its owner walks on, and stays there.</summary>
    public void FlyTo(Entity hand, Action arrived)
    {
        Volume.Enabled = false;
        Entity.KillTweens();
        Entity.Detach();
        (Vector3 position, Quaternion rotation) = (Entity.Position, Entity.Rotation);
        Entity.Animate(CarrySeconds, t =>
            Entity.SetPose(Vector3.Lerp(position, hand.Position, t), Quaternion.Slerp(rotation, hand.Rotation, t)))
            .OnComplete(() =>
            {
                Entity.AttachTo(hand);
                arrived();
            });
    }

    /// <summary>Takes a wild brainrot out of its dig area for good, so that another can take its place.</summary>
    public void Claim()
    {
        if (Owner)
            return;

        GameHandler.Current.RotSpawner.RemoveBrainRot(Entity);
        Owner = true;
    }

    public void MarkAsFromInventory() => (IsFromInventory, Volume.Enabled) = (true, false);

    /// <summary>Becomes a pet of a base, which earns from now on.</summary>
    public void Settle(int id)
    {
        (IDNUMBER, Owner, IsFromInventory, Volume.Enabled) = (id, true, false, true);
        StopWandering();
        SetInitialEarnings();
        startEarnings = true;
    }

    protected override void OnCreated()
    {
        SetupAI();
        particles?.Hide();
    }

    protected override void OnFrame()
    {
        if (IsStartTime)
            CountDown();
        if (moving)
            DetectEndOfWalk();
        if (startEarnings)
            Earn();
    }
}
