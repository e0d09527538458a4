using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Game.Frontend.Menu;

/// <summary>The 3D side of the menu. Its lists go by character number, except those of the weapons and the items.</summary>
public sealed class SelectionStage
{
    public required Entity ENV { get; init; }

    /// <summary>The stage's own sounds, which are silenced with the music.</summary>
    public required IReadOnlyList<AudioSource> AllAudios { get; init; }

    /// <summary>The camera goes to whichever spot is shown.</summary>
    public required Entity mainMenuCameraPosition { get; init; }

    public required IReadOnlyList<Entity> playerSelectionCameraPosition { get; init; }

    public required IReadOnlyList<Entity> playerSelectionMyPlayers { get; init; }

    /// <summary>The figure on the first panel.</summary>
    public required IReadOnlyList<Entity> Avatars { get; init; }

    public required IReadOnlyList<Entity> PlayerBackPoses { get; init; }

    public required IReadOnlyList<Entity> PlayerHeadPoses { get; init; }

    public required IReadOnlyList<Entity> PlayerHandPoses { get; init; }

    public required IReadOnlyList<Entity> PlayerWeaponsPos { get; init; }

    /// <summary>Played when the weapon changes.</summary>
    public required IReadOnlyList<ParticleEffect?> Particles { get; init; }

    /// <summary>Played when an item is chosen.</summary>
    public required IReadOnlyList<ParticleEffect?> WeaponParticles { get; init; }

    /// <summary>One set of items and weapons serves every character: the holders move to the one on show.</summary>
    public required Entity BackItemsObj { get; init; }

    public required Entity HeadItemsObj { get; init; }

    public required Entity HandItemsObj { get; init; }

    public required Entity WeaponObj { get; init; }

    public required IReadOnlyList<Entity> AllItems { get; init; }

    public required IReadOnlyList<Entity> AllWeapons { get; init; }

    public static void SetParentTheObj(Entity g, Entity parent)
    {
        g.AttachTo(parent);
        g.LocalScale = Vector3.One;
    }

    internal void LookAtHome()
    {
        mainMenuCameraPosition.Show();
        playerSelectionCameraPosition.SetAllShown(false);
    }

    /// <summary>Turns the camera to the character and moves the items onto it.</summary>
    internal void Present(int character)
    {
        mainMenuCameraPosition.Hide();
        playerSelectionCameraPosition.ShowOnly(character);
        SetParentTheObj(BackItemsObj, PlayerBackPoses[character]);
        SetParentTheObj(HeadItemsObj, PlayerHeadPoses[character]);
        SetParentTheObj(HandItemsObj, PlayerHandPoses[character]);
    }

    internal void Arm(int character)
    {
        WeaponObj.Show();
        SetParentTheObj(WeaponObj, PlayerWeaponsPos[character]);
    }
}
