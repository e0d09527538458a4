/*
 * Assembles the player: a rig with a figure, and on its root a PlayerData that holds references to
 * the gear, effects, digger, inventory and camera. The constructor first hangs the gear on the
 * figure, then fills PlayerData, then connects animation cues and the ragdoll to it. Only after
 * that does the rig join the world at its start position.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Gear;
using Spadetide.Content.Island.Rivals;
using Spadetide.Content.People;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Stations;

namespace Spadetide.Content.Island;

/// <summary>The playable character with all that the island's rules need on it.</summary>
public sealed class IslandPlayer
{
    public IslandPlayer(Entity root)
    {
        Figure figure = Rig.Figure;
        // Both groups start hidden. Inside the shovel group just the saved choice is shown, so
        // showing the group brings out the right shovel without choosing again.
        Entity shovels = figure.Grip.AddChild("Shovel").Hidden(), weapons = figure.Grip.AddChild("Weapon").Hidden();
        // The same items serve as accessories and, with the bodies, as body meshes, so they are
        // created once and listed twice.
        List<Entity> items = figure.AddItems();
        int chosenShovel = SavedGame.Choice(StaticVariables.SelectedShovel, Shovels.All.Count);
        Data = Rig.Root.Add(new PlayerData
        {
            SkinSetter = [.. figure.Bodies.Select(body => new PlayerSkinData(body.Require<Renderer>()))],
            AllAcceccories = items,
            WeaponCollider = AddWeaponVolume(),
            AllObjectsInHand = [shovels, weapons],
            ShovelObj = shovels,
            Shovels = [.. Shovels.All.Select((shovel, number) => shovels.AddChild(shovel.Create(shown: number == chosenShovel)))],
            Weaponobj = weapons,
            Weapons = Weapons.AddTo(weapons),
            BrainRotHandPos = figure.CarryAnchor,
            BrainRotHandPos2 = figure.SecondCarryAnchor,
            thirdPersonController = Rig.Controller,
            thirdPersonCamera = Rig.Camera,
            EnergySystem = Rig.Root.Add(SpeedLevels()),
            Ladder = Rig.Ladder,
            bodyMeshes = [.. figure.Bodies, .. items],
            Digger = DigSite.AddDigger(Rig.Root),
            CashParticle = Bursts.Coins.AddIdleTo(Rig.Root, Vector3.Up * 1.4f),
            ConfettieBlast = Bursts.Confetti.AddIdleTo(Rig.Root, Vector3.Up * 1.8f),
            Inventory = Rig.Root.Add(new PetInventory()),
            waypoint = GuideRoute.AddTo(root, () => Rig.Root),
        });

        // These handlers are bound to the object in Data, so they can be connected only after it
        // has been assigned.
        figure.Animator.On(AnimationCues.SwingWeapon, Data.SwingWeapon);
        figure.Animator.On(AnimationCues.RestWeapon, Data.RestWeapon);
        // Standing up after a fall is what resets the player, so without this link the ragdoll's
        // recovery would not reach PlayerData.
        Rig.Ragdoll.StoodUp += Data.ResetPlayerAfterDeath;
        Rig.AddTo(root, Layout.PlayerStart);
    }

    /// <summary>
    /// Created by its initialiser, before the constructor's body runs, which is why that body can
    /// use it from the first line.
    /// </summary>
    public PlayerRig Rig { get; } = new();

    public PlayerData Data { get; }

    private static EnergySystem SpeedLevels() => new()
    {
        MaxPlayerSpeed = 4,
        MaxAirSpeed = 24,
        MaxStairClimbSpeed = 9,
        MaxAnimSpeed = 1.3f,
        MaxSpeedNumber = 100,
    };

    // As wide as the whole swing, so that a blow which looks like a hit is one.
    private Collider AddWeaponVolume() => Rig.Root.AddChild("Weapon volume", new Vector3(0, 1, 1.1f))
        .With(new EnemyDamage { MainPlayer = Rig.Root }.WithStars())
        .Add(new SphereCollider { Radius = Weapons.Reach, IsTrigger = true, Enabled = false });
}
