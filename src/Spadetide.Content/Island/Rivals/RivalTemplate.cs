using Spadetide.Content.Effects;
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.People.Looks;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Content.Island.Rivals;

/// <summary>The four neighbours who raid the flats.</summary>
public static class RivalTemplate
{
    private const float AttackDistance = 2.2f;

    // The arch is the only way out for them and the only way home for the player, so they notice a find only close by.
    // From farther off, every player who came home through it as they went out was hunted.
    private const float DetectionRange = 3;

    // A new player runs at 6 m/s: faster than any of them walks, and a little slower than any of them chases. They walk
    // slowly enough that the first find, dug just beyond the arch, is home before they all come out through it.
    private static readonly (int Weapon, float Speed, float ChaseSpeed, Color Color)[] Rivals =
    [
        (Weapon: 1, Speed: 3.9f, ChaseSpeed: 6.3f, Palette.Ice),
        (Weapon: 20, Speed: 4.2f, ChaseSpeed: 6.5f, Palette.Pink),
        (Weapon: 14, Speed: 3.7f, ChaseSpeed: 6.1f, Palette.Lilac),
        (Weapon: 3, Speed: 4.4f, ChaseSpeed: 6.8f, Palette.Orange),
    ];

    /// <param name="number">From 0 to 3.</param>
    public static Template For(int number) => new(() => Build(number));

    private static Entity Build(int number)
    {
        (int weapon, float speed, float chaseSpeed, Color color) = Rivals[number];
        Look look = RivalLooks.All[number];
        var figure = new Figure(look.Name, look);
        figure.AddRagdoll();
        Entity root = figure.Root.With(CapsuleCollider.Standing(Skeleton.Height)).With(new NavAgent());
        root.Tag = Tags.Enemy;
        AiControl rival = root.Add(new AiControl
        {
            Weapons = [figure.Grip.AddChild(Weapons.All[weapon].Create(shown: false))],
            WeaponCollider = AddWeaponVolume(figure),
            BrainRotHandPos = figure.CarryAnchor,
            ragdollRot = figure.Model,
            Ragdolpos = figure.Hips,
            defaultSpeed = speed,
            chaseSpeed = chaseSpeed,
            attackDistance = AttackDistance,
            playerDetectionRange = DetectionRange,
            chaseDuration = 7,

            // From the easternmost base, the desert islet is over 200 m away.
            searchRadius = 150,
        });
        return root.With(new RivalCues(rival, figure, color));
    }

    // The rules arm the volume as soon as the target is in range. It hangs under an entity that shows only while the weapon
    // comes down, so that the blow is seen before it lands.
    private static Collider AddWeaponVolume(Figure figure)
    {
        Entity swing = figure.Root.AddChild("Swing").Hidden();
        figure.Animator.On(AnimationCues.SwingWeapon, swing.Show);
        figure.Animator.On(AnimationCues.RestWeapon, swing.Hide);
        return swing.AddChild("Weapon volume", new Vector3(0, 1, AttackDistance - Weapons.Reach)).Hidden()
            .With(new EnemyDamage { IsEnemyWeapon = true, MainPlayer = figure.Root }.WithStars())
            .Add(new SphereCollider { Radius = Weapons.Reach, IsTrigger = true, Enabled = false });
    }

    /// <summary>Makes stars fly from whoever the weapon hits.</summary>
    internal static EnemyDamage WithStars(this EnemyDamage weapon)
    {
        weapon.Landed += victim => Bursts.Hit.Template.Spawn(victim.Position + Skeleton.HeadCentre, Quaternion.Identity);
        return weapon;
    }
}
