/*
 * Holds the links of the weapon panel and redraws two parts of it: the picture of the weapon on
 * view, and the buttons that fit its ownership. It keeps no state of its own, so the caller passes
 * in the weapon number and whether it is owned.
 */
namespace Spadetide.Game.Frontend.Menu;

/// <summary>The panel on which a weapon is chosen. Its lists go by weapon number.</summary>
public sealed class WeaponStep
{
    private const float PunchAmount = 0.18f, PunchSeconds = 0.35f;

    public required Entity playerWeaponSelectionPanel { get; init; }

    public required Entity playerWeaponSelectionPlayBtn { get; init; }

    public required Entity playerWeaponSelectionNotEnoughCoinsPanel { get; init; }

    /// <summary>Its first child is its label.</summary>
    public required Entity WeaponCashBuyBtn { get; init; }

    /// <inheritdoc cref="WeaponCashBuyBtn"/>
    public required Entity WeaponRewardBuyBtn { get; init; }

    public required IReadOnlyList<Button> playerWeaponBtns { get; init; }

    public required Sprite SelectedImg { get; init; }

    public required Sprite UnselectedImg { get; init; }

    public required IReadOnlyList<double> playerWeaponPrices { get; init; }

    public required IReadOnlyList<int> playerWeaponAdsCount { get; init; }

    public required IReadOnlyList<Sprite> AllWeaponsRenders { get; init; }

    public required Image WeaponRender { get; init; }

    internal void ShowPicture(int weapon)
    {
        WeaponRender.Sprite = AllWeaponsRenders[weapon];
        // Follows the change of sprite, because the size is taken from the sprite now set.
        WeaponRender.SetNativeSize();

        Entity frame = WeaponRender.Entity.Parent!;
        // A punch cut short leaves the frame at an odd scale, say 1.1. Stopping it and returning
        // to 1 keeps quick browsing from adding up.
        frame.KillTweens();
        frame.LocalScale = Vector3.One;
        frame.PunchScale(new Vector3(PunchAmount), PunchSeconds, vibrato: 6);
    }

    internal void ShowButtons(bool owned)
    {
        playerWeaponSelectionPlayBtn.Shown = owned;
        // Both ways of buying appear together, and never beside the play button.
        WeaponCashBuyBtn.Shown = WeaponRewardBuyBtn.Shown = !owned;
    }
}
