using Spadetide.Content.Effects;
using Spadetide.Content.Sounds;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Engine.Physics;

namespace Spadetide.Content.People;

/// <summary>The playable character and its camera, dormant. Each game mode adds its own rules to <see cref="Root"/>.</summary>
public sealed class PlayerRig
{
    // Stepping down a stair is slower than this, in m/s.
    private const float NoticeableLanding = 4;

    public PlayerRig()
    {
        Root.Tag = Tags.Player;
        Figure.AddRagdoll();
        Body = Root.Add(new Body());
        Collider = Root.Add(CapsuleCollider.Standing(Skeleton.Height));
        Controller = Root.Add(new ThirdPersonController());
        Ladder = Root.Add(new LadderAction());
        Ragdoll = Root.Add(new CharacterRagdoll());
        Camera = ThirdPersonCamera.Create(Controller);
        Camera.Entity.Add(new FirstPersonHands(Figure, Camera));
        Listener = Camera.Entity.Child(0).Add(new AudioListener());

        ParticleEffect dust = Bursts.DustPuff.AddIdleTo(Root);
        Figure.Animator.On(AnimationCues.SwingWeapon, () => SoundController.instance?.PlayEffect(Sfx.Swing));
        Controller.Jumped += () => Play(Sfx.Jump);
        Controller.Landed += speed =>
        {
            if (speed < NoticeableLanding)
                return;

            dust.Play();
            Play(Sfx.Land);
        };
    }

    /// <summary>Has a body for every character, by character number.</summary>
    public Figure Figure { get; } = new("Player", Characters.Looks);

    public Entity Root => Figure.Root;

    public Body Body { get; }

    public CapsuleCollider Collider { get; }

    public ThirdPersonController Controller { get; }

    public LadderAction Ladder { get; }

    public CharacterRagdoll Ragdoll { get; }

    /// <summary>On an entity of its own, beside the character rather than under it.</summary>
    public ThirdPersonCamera Camera { get; }

    public AudioListener Listener { get; }

    /// <summary>Puts the character and its camera into a scene or a template.</summary>
    public PlayerRig AddTo(Entity parent, Vector3 at, float yaw = 0)
    {
        Root.SetPose(at, Quaternion.FromYaw(yaw));
        parent.AddChild(Root);
        parent.AddChild(Camera.Entity);
        return this;
    }

    private static void Play(AudioClip clip) => SoundController.instance?.PlaySoundSeperate(clip, vol: 1);
}
