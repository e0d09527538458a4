/*
 * Opens and closes the hub's panels as the player comes and goes on a station's pad. EnterStation
 * opens what the role flags ask for, StayAtStation repeats the offer of the fusion machine and the
 * shovel stand, and LeaveStation undoes both. The flags are tested one by one, so a pad can hold
 * several roles. The shared state is the hub's CurrentTriggerObj, which names the pad being served
 * and is cleared on leaving.
 */
using Spadetide.Game.World.Props;

namespace Spadetide.Game.World.Hub;

// The roles that open a station's panel while the player stands on its pad.
public sealed partial class ObjectTrigger
{
    public bool IsSpinningWheel { get; init; }

    public bool IsPerkTrigger { get; init; }

    public PerkType Perktype { get; init; }

    public bool IsIslandTrigger { get; init; }

    /// <summary>
    /// Numbers the saved SideLock flag that marks this island's pad as used up.
    /// </summary>
    public int IslandIdx { get; init; }

    /// <summary>Role: the stand that sells more base space.</summary>
    public bool BaseExtention { get; init; }

    public bool RedCannon { get; init; }

    /// <summary>Role: the speed shop.</summary>
    public bool EggsSelection { get; init; }

    public bool IsDailyReward { get; init; }

    public bool IsWeaponSelection { get; init; }

    public bool IsFusiinMachine { get; init; }

    public FusionSide FusionSide { get; init; }

    public bool IsBuyShovelTrigger { get; init; }

    public int ShovelNo { get; init; }

    public double Price { get; init; }

    /// <summary>The shovel stand shows ad progress in place of its price, though its button still charges the price.</summary>
    public bool IsRewarded { get; init; }

    public int RewardedToWatch { get; init; }

    public int CurrentWatchedAd { get; init; }

    public Outline? ObjToHighLight { get; init; }

    /// <summary>Decoration that shows while the player is at the shovel stand.</summary>
    public Entity? EnableObj { get; init; }

    public Text? TextOfObj { get; init; }

    /// <summary>
    /// Read from the saved flags at each call, so a flag set during play counts at once. Either
    /// role's flag is enough.
    /// </summary>
    private bool IsStationUsedUp =>
        (IsBuyShovelTrigger && Prefs.GetFlag(StaticVariables.ShovelOwned.Numbered(ShovelNo)))
        || (IsIslandTrigger && Prefs.GetFlag(StaticVariables.SideLock.Numbered(IslandIdx)));

    /// <summary>
    /// Built at the first read and kept, which holds because its inputs are fixed at creation. With
    /// 1 of 3 ads watched it reads "Watch AD 1/3".
    /// </summary>
    private string ShovelOffer =>
        field ??= IsRewarded ? $"Watch AD {CurrentWatchedAd}/{RewardedToWatch}" : StaticVariables.PriceText(Price);

    private void EnterStation()
    {
        GameHandler hub = Hub;
        if (IsPerkTrigger || IsIslandTrigger)
            hub.CurrentTriggerObj = this;
        if (IsSpinningWheel)
        {
            hub.OpenSpinWheelPanal();
            // SpinTheWheel looks for the SpinningWheel component on this entity. Leaving does not
            // clear it, so the last wheel stays chosen.
            hub.SpinnerObj = Entity;
        }

        if (IsPerkTrigger)
            hub.OpenPerkPanal();
        if (IsIslandTrigger)
            hub.IslandUnlockPanal.Show();
        if (BaseExtention)
            hub.OpenMoreSpace();
        if (RedCannon)
            hub.CannonPanal.Show();
        // During the tutorial the shop stays shut until CanOpenShop is set; outside it the pad
        // opens at once.
        if (EggsSelection && (!hub.MyTutorial || hub.CanOpenShop))
        {
            hub.EggsSelection.Show();
            hub.SpeedUpgradeTut.Shown = hub.MyTutorial;
        }

        if (IsDailyReward)
            hub.DailyReward.Show();
        if (IsWeaponSelection)
            hub.OpenWeaponSelection();
        if (IsBuyShovelTrigger)
        {
            EnableObj?.Show();
            ObjToHighLight?.EnableOutline();
            OfferShovel();
        }
    }

    /// <summary>
    /// For the fusion machine this is the only place that claims the pad, since EnterStation has no
    /// branch for it.
    /// </summary>
    private void StayAtStation()
    {
        if (IsFusiinMachine)
        {
            Hub.CurrentTriggerObj = this;
            Hub.EnableSide();
        }

        if (IsBuyShovelTrigger)
            OfferShovel();
    }

    private void LeaveStation()
    {
        GameHandler hub = Hub;
        if (IsPerkTrigger || IsIslandTrigger || IsFusiinMachine || IsBuyShovelTrigger)
            hub.CurrentTriggerObj = null;
        if (IsSpinningWheel)
            hub.SpinningWheelPanal.Hide();
        if (IsPerkTrigger)
            hub.CloseAllPerkPanal();
        if (IsIslandTrigger)
            hub.IslandUnlockPanal.Hide();
        if (IsFusiinMachine)
        {
            hub.DisableAll();
            hub.TakeBackBtn.Hide();
        }

        if (BaseExtention)
            hub.MoreSpaceScreen.Hide();
        if (RedCannon)
            hub.CannonPanal.Hide();
        // Does not ask about the tutorial as entering does, so an open shop closes whatever
        // CanOpenShop says by now.
        if (EggsSelection)
            hub.EggsSelection.Hide();
        if (IsDailyReward)
            hub.DailyReward.Hide();
        if (IsWeaponSelection)
            hub.CloseWeaponSelection();
        if (IsBuyShovelTrigger)
        {
            EnableObj?.Hide();
            ObjToHighLight?.DisableOutline();
            hub.BuyShovelBtn.Hide();
        }
    }

    /// <summary>
    /// The stands share the hub's one buy button, so pad and label are written together, and the
    /// last stand to call owns both.
    /// </summary>
    private void OfferShovel()
    {
        Hub.CurrentTriggerObj = this;
        Hub.BuyShovelBtn.Show();
        Hub.BuyShovelBtn.Label(0).Value = ShovelOffer;
        TextOfObj?.Value = ShovelOffer;
    }
}
