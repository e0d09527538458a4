/*
 * Keeps a list of the things in contact with the player and turns the nearest useful one into a
 * button. The contact callbacks only maintain that list and check deliveries, while OnFrame does
 * the choosing. When the choice changes, or a pressed button is due back, Withdraw clears the old
 * offer and Offer makes the new one. Both write to PlayerInfo, whose fields tell the buttons what
 * they act on.
 */
using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode.Host;

/// <summary>Shows the button for the nearest thing that the level player touches, and delivers what it carries home.</summary>
public sealed class PlayerContacts : Component, IContactListener
{
    // A pressed button goes away. If there is still something to do here, it comes back after this long.
    private const float SecondsToReturn = 0.7f;

    /// <summary>
    /// Entering adds one entry and leaving removes one, so a thing that is entered twice stays
    /// listed until it has been left twice.
    /// </summary>
    private readonly List<Triggers> touched = [];
    private Triggers? offered;
    /// <summary>
    /// Seconds for which something was on offer while no context button showed.
    /// </summary>
    private float sincePress;

    private PlayerInfo Player => field ??= Entity.Require<PlayerInfo>();

    public void OnContactEnter(Collider other)
    {
        if (other.Entity.Get<Triggers>() is { } thing)
            touched.Add(thing);
    }

    public void OnContactStay(Collider other) => Delivery.Check(Player.trigger, other);

    public void OnContactLeave(Collider other)
    {
        if (other.Entity.Get<Triggers>() is { } thing)
            touched.Remove(thing);
    }

    protected override void OnFrame()
    {
        // Without a manager, or while a rewarded ad is pending, the current offer is left as it
        // stands.
        if (GamePlayManager.instance is not { showRewardedAd_Btn_Clicked: false } manager)
            return;

        Triggers? nearest = Nearest();
        // Any visible button resets the count. Once a press hides it, the count grows, and at 0.02
        // seconds a frame the same offer is made again after about 35 frames.
        sincePress = nearest is null || ShowsAButton(manager) ? 0 : sincePress + Clock.DeltaTime;
        if (nearest == offered && sincePress < SecondsToReturn)
            return;

        // Withdraw must come first, because it hides the buttons and empties the very PlayerInfo
        // fields that Offer fills.
        Withdraw(manager);
        offered = nearest;
        if (nearest is not null)
            Offer(manager, nearest);
    }

    private static bool ShowsAButton(GamePlayManager manager)
    {
        for (int i = 0; i < manager.ContextButtons.Count; i++)
        {
            if (manager.ContextButtons[i].Shown)
                return true;
        }

        return false;
    }

    private static void ShowTakeOrAd(Entity button, Triggers display)
    {
        button.Children.ShowOnly(display.IsOwned ? 0 : 1);
        button.Show();
    }

    private Triggers? Nearest()
    {
        (Triggers? nearest, float least) = (null, float.PositiveInfinity);
        foreach (Triggers thing in touched)
        {
            float distance = thing.Entity.Position.DistanceTo(Entity.Position);
            // The cheap distance test goes first, and a thing with nothing to offer never hides a
            // useful one further away. On a tie the earlier contact stays.
            if (distance < least && HasSomethingToOffer(thing))
                (nearest, least) = (thing, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The weapon or model already in view offers nothing, so its stand drops out of the choice as
    /// soon as the player has taken it. A brainrot counts only if it can be bought, sold or stolen
    /// by this player now.
    /// </summary>
    private bool HasSomethingToOffer(Triggers thing) => thing.triggerType switch
    {
        TriggerType.AI_Trigger => thing.aiInfo is { } brainrot
            && (brainrot.IsOnOffer || brainrot.StandsIn(Player.trigger.baseInfo) || brainrot.CanBeStolenBy(Player.trigger)),
        TriggerType.LockBase_Trigger or TriggerType.LockBaseByAD_Trigger or TriggerType.ExtendFloor_Trigger => true,
        TriggerType.Spinner_Trigger => !thing.isSpinning,
        TriggerType.EnvWeapon_Trigger => thing.triggerNum != Player.WeaponInView,
        TriggerType.PlayerByAd_Trigger => thing.triggerNum != Player.ModelInView,
        _ => false,
    };

    private void Withdraw(GamePlayManager manager)
    {
        manager.DisableButtons();
        offered.Live?.aiInfo?.outline?.DisableOutline();
        (Player.aiInfo, Player.envWeaponTrigger, Player.envPlayerTrigger) = (null, null, null);
    }

    private void Offer(GamePlayManager manager, Triggers thing)
    {
        switch (thing.triggerType)
        {
            case TriggerType.AI_Trigger:
                // The null-forgiving mark holds because HasSomethingToOffer lets an AI_Trigger
                // through only when it has a brainrot.
                OfferTrade(manager, thing.aiInfo!);
                break;
            case TriggerType.LockBase_Trigger or TriggerType.LockBaseByAD_Trigger:
                manager.lockBaseBtn.Children.ShowOnly(thing.triggerType == TriggerType.LockBase_Trigger ? 0 : 1);
                manager.EnablLockBaseBtn(true);
                break;
            case TriggerType.ExtendFloor_Trigger:
                manager.EnablExtendBaseBtn(true);
                break;
            case TriggerType.Spinner_Trigger:
                manager.EnablSpinBtn(true);
                break;
            case TriggerType.EnvWeapon_Trigger:
                ShowTakeOrAd(manager.selectWeaponBtn, Player.envWeaponTrigger = thing);
                break;
            case TriggerType.PlayerByAd_Trigger:
                thing.playerInfo = Player;
                ShowTakeOrAd(manager.selectPlayerBtn, Player.envPlayerTrigger = thing);
                break;
        }
    }

    private void OfferTrade(GamePlayManager manager, AI_Info brainrot)
    {
        brainrot.outline?.EnableOutline();
        // The cases follow the order in HasSomethingToOffer, so the last branch is left with a
        // brainrot that can be stolen. A new kind of trade must be added in both places.
        if (brainrot.IsOnOffer)
            manager.EnablePurchaseBtn(brainrot, true);
        else if (brainrot.StandsIn(Player.trigger.baseInfo))
            manager.EnablSellBtn(brainrot, true);
        else
            manager.EnablSteelBtn(brainrot, true);
    }
}
