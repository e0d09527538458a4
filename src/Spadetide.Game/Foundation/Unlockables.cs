using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Foundation;

/// <summary>The stored ownership of a family of numbered things, and the rewarded ads watched toward each.</summary>
public sealed class Unlockables(string ownedStem, string adsStem)
{
    public static readonly Unlockables Characters = new(PlayerUnlocked, PlayerAds);
    public static readonly Unlockables Weapons = new(PlayerWeaponUnlocked, WeaponAds);
    public static readonly Unlockables Items = new("CharacterItem", "ItemAds");
    public static readonly Unlockables Bundles = new(InApp, InAppAds);

    public bool IsOwned(int number) => Prefs.GetFlag(ownedStem.Numbered(number));

    /// <summary>A damaged flag counts as locked, so that the thing can be won again.</summary>
    public bool IsLocked(int number) => !IsOwned(number);

    public void Unlock(int number) => Prefs.SetFlag(ownedStem.Numbered(number));

    /// <summary>Ads watched over ads needed, as 1/3.</summary>
    public string Progress(int number, int needed) => $"{Prefs.GetInt(adsStem.Numbered(number))}/{needed}";

    /// <summary>Counts one more ad, and tells whether that makes enough.</summary>
    public bool CountAd(int number, int needed) => Prefs.Increase(adsStem.Numbered(number)) >= needed;

    public void ForgetAds(int number) => Prefs.SetInt(adsStem.Numbered(number), 0);
}
