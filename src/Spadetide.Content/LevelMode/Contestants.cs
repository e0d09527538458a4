/*
 * Builds the entities for the level mode's player and rivals, and registers them as functions in
 * the resource library. Each build starts from a figure or rig, adds the Triggers that stands for
 * the contestant, and passes that Triggers to Arm as the wielder of the weapon. Rivals are also
 * given a voice, a ragdoll, navigation, and marks that follow what they carry. Arm serves both
 * kinds, which differ there only in role and reach.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Gear;
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Content.People;
using Spadetide.Content.People.Looks;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Props;
using Spadetide.Game.World.Rivals;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content.LevelMode;

/// <summary>The templates of the level mode's player and of its five rivals.</summary>
public static class Contestants
{
    // Slower than the player, so that a thief can be caught and a chase can be won.
    private const float RivalSpeed = 4.3f;

    /// <summary>
    /// Shared by player and rivals, so a change here shifts both sides alike. Their weapons differ
    /// in reach, 1.5 against 0.9.
    /// </summary>
    private const int WeaponForce = 16;

    public static void AddTo(ResourceLibrary resources)
    {
        // The build function itself is handed over, as are those of the rivals below, where each
        // lambda keeps its own number and look.
        resources.AddTemplate(PlayerInfo.TemplatePath, BuildPlayer);
        foreach ((int number, Look look) in RivalLooks.All.Index())
            resources.AddTemplate(EnemyInfo.TemplatePath(number), () => BuildRival(number, look));
    }

    private static Entity BuildPlayer()
    {
        // Add returns the new component and With returns the entity. That is why self comes from
        // an Add, while the rest can be chained onto the root.
        var rig = new PlayerRig();
        Figure figure = rig.Figure;
        Triggers self = rig.Root.Add(new Triggers { triggerType = TriggerType.Player_Trigger });
        return rig.Root
            .Holding(rig.Camera.Entity)
            .With(new PlayerInfo
            {
                overHeadPos = figure.CarryAnchor,
                thirdPersonCamera = rig.Camera,
                thirdPersonController = rig.Controller,
                bodyMeshes = figure.Bodies,
                playerModels = figure.Bodies,
                weaponTrigger = Arm(figure, self, TriggerType.PlayerWeapon_Trigger, reach: 1.5f),
            })
            .With(new PlayerContacts())
            .With(new Knockback { Stars = Bursts.Hit.AddIdleTo(rig.Root, Vector3.Up * 1.4f) });
    }

    private static Entity BuildRival(int number, Look look)
    {
        // Numbers count from zero and names from one: rival 0 is Enemy_1 and takes BaseColors[1],
        // so BaseColors needs one entry more than there are rivals.
        var figure = new Figure($"Enemy_{number + 1}", look);
        figure.AddRagdoll();
        var voice = new AudioSource { SpatialBlend = 1, MaxDistance = 30, PlayOnStart = false };
        // The same AudioSource is both a component of the root and the source that the triggers
        // refer to, so it must be created first.
        Triggers self =
            figure.Root.With(voice).Add(new Triggers { triggerType = TriggerType.Enemy_Trigger, audioSource = voice });
        figure.Root.Tag = Tags.Enemy;
        // Needs self, because the marks read their owner's name, loot and state from it whenever
        // they are updated.
        AddMarks(figure.Root, self, ArenaLayout.BaseColors[number + 1]);
        return figure.Root
            .With(CapsuleCollider.Standing())
            .With(new NavAgent { Speed = RivalSpeed, UpdateRotation = false })
            .With(new LookAtPlayer { startLooking = false })
            .With(new EnemyInfo
            {
                overHeadPos = figure.CarryAnchor,
                wanderRadius = 14,
                wanderInterval = 5,
                weaponTrigger = Arm(figure, self, TriggerType.EnemyWeapon_Trigger, reach: 0.9f),
                afterHitParticles = Bursts.Hit.AddTo(figure.Root, Vector3.Up * 1.4f).Entity.Hidden(),
                Ragdoll = new RivalRagdoll(figure.Root, figure.Model),
                Hips = figure.Hips,
            })
            .With(new RivalContacts());
    }

    /// <summary>A name in the colour of the rival's base, and an alarm that shows from afar while it robs the player.</summary>
    private static void AddMarks(Entity rival, Triggers self, Color color)
    {
        // The text is empty at first and is filled in by the Follows below, once the rival has a
        // base with an owner.
        Entity tag = rival.AddChild(
            Kit.WorldLabel(Vector3.Up * 2.15f, 24, Kit.WorldText("", 32, color.Lighter(0.45f)).Keep(out Text name)));
        Entity alarm = rival.AddChild(Kit.Beacon(Vector3.Up * 1.3f, fadesWithin: 6,
            Kit.Row(8, Kit.Picture(Icons.Warning, 85), Kit.WorldText("THIEF!", 66, Palette.Coral)).With(new Pulse())));

        // Beside the thief: above it are the loot and its label, and above those the screen's own warning.
        alarm.Require<WorldCanvas>().Pivot = new Vector2(-0.25f, 1);
        // The three values decide everything shown. A missing base gives an empty name, and a
        // missing enemyInfo counts as not down. The name tag shows only for a rival that stands
        // and carries nothing.
        rival.Follows(() => (self.baseInfo?.OwnerName, self.Loot, IsDown: self.enemyInfo?.fell == true), now =>
        {
            (name.Value, tag.Shown) = (now.OwnerName ?? "", now is { Loot: null, IsDown: false });
            // Only loot whose former base is the player's raises the alarm. A rival that carries
            // something from another rival shows neither alarm nor name tag.
            alarm.Shown = now.Loot is { baseInfoOld.IsPlayers: true };
        });
    }

    /// <summary>Puts a holder with every weapon in the figure's fist, and the volume of its swing in front of it.</summary>
    private static Triggers Arm(Figure figure, Triggers wielder, TriggerType role, float reach)
    {
        // The holder sits in the grip and so moves with the hand, while the swing volume below
        // hangs on the root, in front of the body and independent of the hand.
        Entity holder = figure.Grip.AddChild("Weapon holder");
        Weapons.AddTo(holder.AddChild("Weapons"));
        Triggers weapon = holder.Add(new Triggers { triggerType = role, force = WeaponForce });
        // WeaponReach joins the two Triggers: the wielder who swings and the weapon that carries
        // role and force.
        figure.Root.AddChild("Swing", new Vector3(0, 1, 0.9f))
            .With(new SphereCollider { Radius = reach, IsTrigger = true })
            .With(new WeaponReach { Wielder = wielder, Weapon = weapon, HitSound = Sfx.WeaponHit });
        return weapon;
    }
}
