/*
 * Keeps the player's look and equipment in step with the saved choices. The first frame reads the
 * saved weapon, skin and customisation item and applies them through the same methods that later
 * picks use. Weapon and shovel picks share Pick, which empties the hands, shows one model and
 * saves its index. Carrying and being hit build on the same component and reach the hub for the
 * player's state, so a GameHandler must exist before they run.
 */
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Digging;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Player;

/// <summary>One character's look. Every character has its own body on the shared skeleton.</summary>
public sealed record PlayerSkinData(Renderer Body, Material? BodyMat = null, Entity? Accessory = null);

/// <summary>The player as the island's rules see it: what it wears, holds and carries, and how it is knocked about.</summary>
public sealed partial class PlayerData : Component
{
    /// <summary>
    /// Remembers the last EnableBodyMeshes call, so that a skin chosen in first person does not
    /// make the body visible again.
    /// </summary>
    private bool bodyIsVisible = true;

    /// <summary>By character number.</summary>
    public required IReadOnlyList<PlayerSkinData> SkinSetter { get; init; }

    /// <summary>The body of the chosen character.</summary>
    public Renderer? PlayerMainSkin { get; private set; }

    /// <summary>By customisation item number.</summary>
    public required IReadOnlyList<Entity> AllAcceccories { get; init; }

    /// <summary>The weapon's hit volume, on only during a swing.</summary>
    public required Collider WeaponCollider { get; init; }

    /// <summary>
    /// Hidden together before a weapon or shovel is picked, when a brainrot lands in a hand and
    /// when the carried ones are lost.
    /// </summary>
    public required IReadOnlyList<Entity> AllObjectsInHand { get; init; }

    public required Entity ShovelObj { get; init; }

    public required IReadOnlyList<Entity> Shovels { get; init; }

    public required Entity Weaponobj { get; init; }

    public required IReadOnlyList<Entity> Weapons { get; init; }

    public required ThirdPersonController thirdPersonController { get; init; }

    public required ThirdPersonCamera thirdPersonCamera { get; init; }

    public required EnergySystem EnergySystem { get; init; }

    public required LadderAction Ladder { get; init; }

    /// <summary>What the first-person view hides.</summary>
    public required IReadOnlyList<Entity> bodyMeshes { get; init; }

    public required DiggingHandler Digger { get; init; }

    public required ParticleEffect CashParticle { get; init; }

    public required ParticleEffect ConfettieBlast { get; init; }

    public Base PlayerBase
    {
        // Reading this before the hub's InitializeData has set it throws, so code that runs
        // earlier must not touch it.
        get => field ?? throw new InvalidOperationException("The hub links the player's base in its first frame.");
        set;
    }

    public required PetInventory Inventory { get; init; }

    public required WaypointLine waypoint { get; init; }

    private static GameHandler Hub => GameHandler.Current;

    public void InitializePlayerData()
    {
        PickWeapon(SavedGame.Choice(StaticVariables.PlayerWeaponSelected, Weapons.Count));
        SelectPlayerSkin(SavedGame.Choice(StaticVariables.PlayerSelected, SkinSetter.Count));
        SelectCustomization(SavedGame.Choice(StaticVariables.SelectedItem, AllAcceccories.Count));
    }

    /// <summary>The weapon shows once the hub shows its holder.</summary>
    public void PickWeapon(int index)
    {
        if (Pick(Weapons, index, StaticVariables.PlayerWeaponSelected))
            Log.Info($"Weapon picked: {index}");
        else
            Log.Error($"Invalid weapon index: {index}");
    }

    public void PickShovel(int index)
    {
        if (Pick(Shovels, index, StaticVariables.SelectedShovel))
        {
            // Comes after Pick, which hides the hand items first; the holder has to be shown for
            // the chosen model to be seen.
            ShovelObj.Show();
            Log.Info($"Shovel picked: {index}");
        }
        else
        {
            Log.Error($"Invalid shovel index: {index}");
        }
    }

    public void TurnOffAllItems() => AllObjectsInHand.SetAllShown(false);

    public void SelectPlayerSkin(int i)
    {
        // An index outside the list leaves both the look and the saved choice as they were.
        if (i < 0 || i >= SkinSetter.Count)
            return;

        Prefs.SetInt(StaticVariables.PlayerSelected, i);
        PlayerSkinData skin = SkinSetter[i];
        skin.Accessory?.Show();
        PlayerMainSkin = skin.Body;
        if (skin.BodyMat is { } material && PlayerMainSkin.Materials.Count > 0)
            PlayerMainSkin.Materials[0] = material;
        // The renderer's switch follows the camera view, while the entity's Shown below follows
        // the choice of skin; a body needs both to be seen.
        PlayerMainSkin.Enabled = bodyIsVisible;
        foreach (PlayerSkinData each in SkinSetter)
            each.Body.Entity.Shown = each.Body == PlayerMainSkin;
    }

    public void SelectCustomization(int i) => AllAcceccories.ShowOnly(i);

    public void EnableBodyMeshes(bool enable)
    {
        bodyIsVisible = enable;
        bodyMeshes.EnableRenderers(enable);
    }

    /// <summary>
    /// The volume stays on until RestWeapon is called, so each swing needs that call to end it.
    /// </summary>
    public void SwingWeapon() => WeaponCollider.Enabled = true;

    public void RestWeapon() => WeaponCollider.Enabled = false;

    protected override void OnFirstFrame() => InitializePlayerData();

    private bool Pick(IReadOnlyList<Entity> models, int index, string key)
    {
        // Checked before anything changes: with three models, -1 or 3 returns false, and the hands
        // and the saved index stay untouched.
        if (index < 0 || index >= models.Count)
            return false;

        TurnOffAllItems();
        models.ShowOnly(index);
        Prefs.SetInt(key, index);
        return true;
    }
}
