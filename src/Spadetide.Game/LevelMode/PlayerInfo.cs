using Spadetide.Engine.Characters;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.LevelMode;

/// <summary>The player of the level mode: the model and the weapon in view, and what it stands at or carries.</summary>
public sealed class PlayerInfo : Component
{
    /// <summary>The owner number of the player's base; the rivals count from 0.</summary>
    public const int Number = -1;

    public const string TemplatePath = "Players/Player_1";

    public Triggers trigger => field ??= Entity.Require<Triggers>();

    public Animator animator => field ??= Entity.Require<Animator>();

    /// <summary>Where a stolen brainrot is carried.</summary>
    public required Entity overHeadPos { get; init; }

    /// <summary>The brainrot that the trading buttons act on.</summary>
    public AI_Info? aiInfo { get => field.Live; set; }

    public AI_Info? overHeadAI { get => field.Live; set; }

    /// <summary>The character stand that the player is at.</summary>
    public Triggers? envPlayerTrigger { get; set; }

    /// <summary>The weapon pickup that the player is at.</summary>
    public Triggers? envWeaponTrigger { get; set; }

    public required ThirdPersonCamera thirdPersonCamera { get; init; }

    public required ThirdPersonController thirdPersonController { get; init; }

    public required IReadOnlyList<Entity> bodyMeshes { get; init; }

    /// <summary>By character number. All follow one skeleton.</summary>
    public required IReadOnlyList<Entity> playerModels { get; init; }

    /// <summary>
    /// The weapon holder, whose first child lists the weapons by number. The models share it as they share their skeleton, so
    /// the weapon in view is always in the hand of the model in view.
    /// </summary>
    public required Triggers weaponTrigger { get; init; }

    public int ModelInView { get; private set; }

    public int WeaponInView { get; private set; }

    public void SetupPlayer()
    {
        ChangePlayerModel(0);
        GamePlayManager.instance?.ChangePlayerWeapon(0);
        SetDefaultCameraState();
    }

    public void ChangePlayerModel(int num) => playerModels.ShowOnly(ModelInView = num);

    public void ShowWeapon(int num) => weaponTrigger.Entity.Child(0).Children.ShowOnly(WeaponInView = num);

    public void SetDefaultCameraState()
    {
        if (GamePlayManager.instance is { inTPS: true } thirdPerson)
            thirdPerson.Camera_TPP();
        else
            GamePlayManager.instance?.Camera_FPP();
    }

    public void EnableBodyMeshes(bool enable) => bodyMeshes.EnableRenderers(enable);

    public void Hit(bool hit)
    {
        GamePlayManager.instance?.PlayClickSound(ButtonSounds.Click);
        weaponTrigger.weaponSwing = hit;
        animator.SetBool(AnimationCues.HitNew, hit);

        // A tap that is over before the next frame must still give a swing.
        if (hit)
            animator.SetTrigger(AnimationCues.Hit);
    }

    public void SwingWeapon() => weaponTrigger.weaponSwing = true;

    public void RestWeapon() => weaponTrigger.weaponSwing = false;

    protected override void OnCreated()
    {
        // The camera trails the character, so it cannot stay part of it.
        thirdPersonCamera.Entity.Detach();
        animator.On(nameof(SwingWeapon), SwingWeapon);
        animator.On(nameof(RestWeapon), RestWeapon);
    }

    protected override void OnFirstFrame() => SetupPlayer();
}
