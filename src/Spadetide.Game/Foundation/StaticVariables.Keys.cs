/*
 * Fixes the text under which progress, choices and settings are stored, so that the code writing a
 * value and the code reading it agree. Changing a constant's text would leave values saved under
 * the old text unread. Some constants are whole keys, while stems such as PlayerUnlocked name a
 * family from which Unlockables builds one key per number. Keys with a number in the middle, or
 * with two numbers, come from the methods at the end.
 */
using static System.FormattableString;

namespace Spadetide.Game.Foundation;

// Stored keys that more than one class uses. Stems get a number appended with Numbered.
public static partial class StaticVariables
{
    public const string TotalCoins = "TotalCoins";
    public const string PlayerName = "PlayerName";
    public const string FirstGameplay = "FirstGameplay";
    public const string ShowAdAfterFirst = "ShowAdAfterFirst";
    public const string WeaponAds = "WeaponAds";
    public const string PlayerAds = "PlayerAds";
    public const string PlayerUnlocked = "PlayerUnlocked";
    public const string PlayerSelected = "SelectedPlayer";
    public const string PlayerWeaponUnlocked = "PlayerWeaponUnlocked";
    public const string PlayerWeaponSelected = "SelectedWeapon";
    public const string InApp = "InApp";
    public const string InAppAds = "InAppAds";
    public const string TotalFloors = "TotalFloors";
    public const string AnalyticsCount = "AnalyticsCount";
    public const string FirstSoundSet = "FirstSoundSet";
    public const string FXSoundEnable = "FXSoundEnable";
    public const string FXSoundVolume = "FXSoundVolume";
    public const string MusicSoundEnable = "MusicSoundEnable";
    public const string MusicSoundVolume = "MusicSoundVolume";
    public const string VibrationEnable = "VibrationEnable";
    /// <summary>
    /// 0 for the island and 1 for the level mode; SelectedMode separately holds day or night.
    /// </summary>
    public const string ModeNum = "ModeNum";
    public const string SelectedLevel = "SelectedLevel";
    /// <summary>
    /// The zero-based number of the first level not yet won: at 3, levels 0 to 2 show as played, 3
    /// can be played and 4 onwards are locked.
    /// </summary>
    public const string NormalLevelLockFrom = "NormalLevelLockFrom";
    public const string SelectedItem = "SelectedItem";
    public const string SelectedMode = "SelectedMode";
    public const string SelectedShovel = "SelectedShovel";
    public const string ShovelOwned = "Shovel";
    public const string SideLock = "SideLock";
    public const string PlayerBaseSize = "PlayerBaseSize";
    public const string FirstTutorial = "FirstTutorial";

    /// <summary>The stem with the number appended. Some regions write a minus sign differently; a key never does.</summary>
    public static string Numbered(this string stem, int number) => Invariant($"{stem}{number}");

    public static string Base_Gate_Close_Time_PlayerPref(int baseNum) => Invariant($"Base_{baseNum}_Gate_Close_Time");

    public static string AI_Spawned_PlayerPref(int aiNum) => Invariant($"AI_{aiNum}_Spawned");

    /// <summary>
    /// The text between the numbers keeps pairs apart: 1 and 23 give AI_1_Total_Earning_23, while
    /// 12 and 3 give AI_12_Total_Earning_3.
    /// </summary>
    public static string AI_TotalEarning_PlayerPref(int aiNum, int Id) => Invariant($"AI_{aiNum}_Total_Earning_{Id}");

    public static string AI_Purchased_For_Base_PlayerPref(int baseNum, int pointNum) =>
        Invariant($"AI_Purchased_For_Base_{baseNum}_SpawnPoint_Num_{pointNum}");

    /// <summary>The uncollected earnings of the brainrot on a spot of a level-mode base, which gives its brainrots no id.</summary>
    public static string AI_Earning_For_Base_PlayerPref(int baseNum, int pointNum) =>
        Invariant($"AI_Earning_For_Base_{baseNum}_SpawnPoint_Num_{pointNum}");
}
