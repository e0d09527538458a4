using Spadetide.Game.LevelMode;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Foundation;

// The level mode's weapon pickups and character stands.
public sealed partial class Triggers
{
    /// <summary>Tells that the pickup costs ads.</summary>
    public Entity? envWeapon_Ads_Icon { get; init; }

    /// <summary>Shows how many of those ads are watched.</summary>
    public Entity? envWeapon_Ads_Filler { get; init; }

    /// <summary>The player owns the weapon or the character that is shown here.</summary>
    public bool IsOwned => Prefs.GetFlag(OwnedKey);

    private bool IsWeaponPickup => triggerType == TriggerType.EnvWeapon_Trigger;

    private string OwnedKey => field ??= (IsWeaponPickup ? PlayerWeaponUnlocked : PlayerUnlocked).Numbered(triggerNum);

    /// <summary>Hands the player the weapon or the character that it stands at, if it owns that.</summary>
    public void GetWeapon()
    {
        if (GamePlayManager.instance is not { } manager)
            return;

        if (IsWeaponPickup && manager.playerInfo.envWeaponTrigger is { IsOwned: true })
            manager.SelectWeapon();
        else if (triggerType == TriggerType.PlayerByAd_Trigger && manager.playerInfo.envPlayerTrigger is { IsOwned: true } stand)
            playerInfo?.ChangePlayerModel(stand.triggerNum);
    }

    public void HideAdMarkers()
    {
        envWeapon_Ads_Icon?.Hide();
        envWeapon_Ads_Filler?.Hide();
    }
}
