using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Player;

namespace Spadetide.Game.World.Stations;

/// <summary>The player's speed levels. Each one moves the character's speeds a step from their base values to their maxima.</summary>
public sealed partial class EnergySystem : Component
{
    public const string ENERGY_KEY = "TotalEnergy";
    public const string SPEED_UPGRADE_KEY = "SpeedUpgradeLevel";

    private const float FirstApplicationDelay = 0.1f;

    private bool baseCached;

    /// <summary>Carried through every save unchanged.</summary>
    public double TotalEnergy { get; private set; }

    public int SpeedUpgradeLevel { get; private set; }

    public bool isNormalSpeedActive { get; private set; }

    /// <summary>
    /// What the speed perk multiplies the movement by, 1 while it does not run. Every speed applied carries it, so neither
    /// a level bought nor the toggle cuts the perk short, and the perk is a gain at every level.
    /// </summary>
    public float PerkBoost
    {
        get;
        set
        {
            field = value;
            ApplyCurrentSpeed();
        }
    } = 1;

    public int MaxSpeedUpgrades { get; init; } = 50;

    public float SpeedProgress01 => ProgressAt(SpeedUpgradeLevel);

    /// <summary>Taken from the controller the first time the level is applied, like the air and climbing speeds.</summary>
    public float BasePlayerSpeed { get; private set; }

    public required float MaxPlayerSpeed { get; init; }

    public float BaseAirSpeed { get; private set; }

    public required float MaxAirSpeed { get; init; }

    public float BaseStairClimbSpeed { get; private set; }

    public required float MaxStairClimbSpeed { get; init; }

    public float BaseAnimSpeed { get; init; } = 1;

    public required float MaxAnimSpeed { get; init; }

    /// <summary>The speed number that the HUD shows at the last level.</summary>
    public required int MaxSpeedNumber { get; init; }

    private static GameHandler Hub => GameHandler.Current;

    public int GetCurrentSpeedNumber() => GetFutureSpeedNumber(0);

    public int GetFutureSpeedNumber(int upgradeAmount) =>
        (int)MathF.Round(ProgressAt((float)SpeedUpgradeLevel + upgradeAmount) * MaxSpeedNumber);

    public int GetSpeedNumber1x() => GetFutureSpeedNumber(1);

    public int GetSpeedNumber2x() => GetFutureSpeedNumber(2);

    public int GetSpeedNumber3x() => GetFutureSpeedNumber(3);

    public bool CanBuyNextSpeedUpgrade() => GetRemainingSpeedUpgrades() > 0;

    public bool IsSpeedMaxed() => !CanBuyNextSpeedUpgrade();

    public bool HasReachedMaxSpeed() => IsSpeedMaxed();

    public int GetNextSpeedLevel() => IsSpeedMaxed() ? MaxSpeedUpgrades : SpeedUpgradeLevel + 1;

    public string GetSpeedProgressPercent() => $"{MathF.Round(SpeedProgress01 * 100)}%";

    /// <summary>Switches between the base speeds and those of the owned level.</summary>
    public void ToggleNormalSpeed()
    {
        isNormalSpeedActive = !isNormalSpeedActive;
        ApplyCurrentSpeed();
    }

    protected override void OnCreated()
    {
        LoadData();
        After(FirstApplicationDelay, ApplySpeedFromUpgrades);
    }

    /// <summary>Gives the character the speeds that the owned level and the toggle call for.</summary>
    private void ApplyCurrentSpeed()
    {
        if (isNormalSpeedActive)
            ApplyNormalSpeed();
        else
            ApplyUpgradedSpeed();
    }

    private float ProgressAt(float level) => Scalar.Clamp01(level / MaxSpeedUpgrades);

    private int GetRemainingSpeedUpgrades() => Math.Max(0, MaxSpeedUpgrades - SpeedUpgradeLevel);

    private void ApplySpeedFromUpgrades()
    {
        ApplyCurrentSpeed();
        Hub.InitializeSpeedUpgrades();
    }

    private void ApplyNormalSpeed() => ApplySpeeds(0);

    private void ApplyUpgradedSpeed() => ApplySpeeds(SpeedProgress01);

    private void ApplySpeeds(float progress)
    {
        PlayerData player = Hub.Pf;
        if (!baseCached)
        {
            BasePlayerSpeed = player.thirdPersonController.MovementMultiplier;
            BaseAirSpeed = player.thirdPersonController.AirSpeed;
            BaseStairClimbSpeed = player.Ladder.ClimbSpeed;
            baseCached = true;
        }

        player.thirdPersonController.MovementMultiplier = Scalar.Lerp(BasePlayerSpeed, MaxPlayerSpeed, progress) * PerkBoost;
        player.thirdPersonController.AirSpeed = Scalar.Lerp(BaseAirSpeed, MaxAirSpeed, progress);
        player.Ladder.ClimbSpeed = Scalar.Lerp(BaseStairClimbSpeed, MaxStairClimbSpeed, progress);
        Hub.PlayerAnim.SetFloat(AnimationCues.AnimSpeed, Scalar.Lerp(BaseAnimSpeed, MaxAnimSpeed, progress));
    }

    private void LoadData()
    {
        TotalEnergy = Prefs.GetNumber(ENERGY_KEY);
        SpeedUpgradeLevel = Math.Max(0, Prefs.GetInt(SPEED_UPGRADE_KEY));
    }

    private void SaveData()
    {
        Prefs.SetNumber(ENERGY_KEY, TotalEnergy);
        Prefs.SetInt(SPEED_UPGRADE_KEY, SpeedUpgradeLevel);
        Prefs.Flush();
    }
}
