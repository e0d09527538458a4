namespace Spadetide.Game.World.Hub;

// Timed perks. None is stored: they end with the scene.
public sealed partial class GameHandler
{
    public const float perkDuration = 40;

    private const float PerkSpeed = 2;
    private const float PerkJump = 4;
    private const float PerkLuck = 1.5f;
    private const float jumpOriginal = 1;
    private const float luckOriginal = 0;

    private readonly Dictionary<string, Routine> activePerks = [];

    public required Entity SpeedBoostPanal { get; init; }

    public required Entity JumpBoostPnl { get; init; }

    public required Entity LuckBoostPnl { get; init; }

    public required Entity StrengthShopPnl { get; init; }

    public required Entity HatchBoostPnl { get; init; }

    /// <summary>The notice shown in place of the strength panel while that perk runs.</summary>
    public required Entity STRENGTHERROR { get; init; }

    /// <summary>Shown while the perk runs, like the three below; child 0 is its countdown and child 1 its value.</summary>
    public required Entity SpeedBoostBtn { get; init; }

    public required Entity JumpBoostBtn { get; init; }

    public required Entity LuckBoostBtn { get; init; }

    public required Entity StrengthBoostBtn { get; init; }

    /// <summary>Never shown, since the hatch perk never runs.</summary>
    public required Entity HatchBoostbtn { get; init; }

    public required double SpeedBoostPrice { get; init; }

    public required double JumpBoostPrice { get; init; }

    public required double LuckBoostPrice { get; init; }

    public required double HatchBoostPrice { get; init; }

    public required int timeforStrength { get; init; }

    /// <summary>Played when a perk starts, whether coins or an ad paid for it.</summary>
    public required AudioClip DoubleSoundActivate { get; init; }

    /// <summary>Is given the player and the perk as it starts, for its stand to put on its show.</summary>
    public Action<Entity, PerkType>? PerkStarted { get; init; }

    public bool IsStrengthEnabled { get; private set; }

    public bool CanHold2Pets => IsStrengthEnabled;

    public void OpenPerkPanal()
    {
        if (CurrentTriggerObj is not { } stand)
            return;

        CloseAllPerkPanal();
        Entity panel = stand.Perktype switch
        {
            PerkType.Speed => SpeedBoostPanal,
            PerkType.Jump => JumpBoostPnl,
            PerkType.Luck => LuckBoostPnl,
            PerkType.Strength => IsStrengthEnabled ? STRENGTHERROR : StrengthShopPnl,
            _ => HatchBoostPnl,
        };
        panel.Show();
    }

    public void CloseAllPerkPanal() => EntityLists.Hide(SpeedBoostPanal, JumpBoostPnl, LuckBoostPnl, StrengthShopPnl, HatchBoostPnl);

    public void TryBuySpeedBoost() => BuyPerk(PerkType.Speed, SpeedBoostPrice, ActivateSpeed);

    public void TryBuyJumpBoost()
    {
        BuyPerk(PerkType.Jump, JumpBoostPrice, ActivateJump);
        PlayClickSound();
    }

    public void TryBuyLuckBoost() => BuyPerk(PerkType.Luck, LuckBoostPrice, ActivateLuck);

    /// <summary>The hatch perk has a price but no effect, so no stand on the island sells it.</summary>
    public void TryBuyhatchBoost() => BuyPerk(PerkType.Hatch, HatchBoostPrice, activate: null);

    public void RewardedJumpBuy() => GrantPerk(PerkType.Jump, ActivateJump);

    public void TryBuyStrengthBoost()
    {
        GrantPerk(PerkType.Strength, ActivateStrength);
        PlayClickSound();
    }

    public void ActivateSpeed() => StartPerk("speed", SpeedRoutine());

    public void ActivateJump() => StartPerk("jump", JumpRoutine());

    public void ActivateLuck() => StartPerk("luck", LuckRoutine());

    public void ActivateStrength() => StartPerk("Strength", StrengthRoutine());

    /// <summary>A perk that is running starts over, without its effect being undone in between.</summary>
    public void StartPerk(string key, IEnumerator<Wait> routine)
    {
        activePerks.GetValueOrDefault(key)?.Stop();
        activePerks[key] = StartRoutine(routine);
    }

    private static IEnumerator<Wait> UniversalTimer(Entity badge, string value, float seconds)
    {
        Text countdown = badge.Label(0);
        badge.Label(1).Value = value;
        EntityLists.Show(badge, countdown.Entity);
        yield return Wait.For(Countdown.Run(seconds, MathF.Ceiling, left => countdown.Value = $"{left}"));
        EntityLists.Hide(badge, countdown.Entity);
        badge.Label(1).Value = "";
    }

    private IEnumerator<Wait> UniversalstrengthTimer() => UniversalTimer(StrengthBoostBtn, "x2", timeforStrength);

    private void BuyPerk(PerkType perk, double price, Action? activate)
    {
        if (TryPay(price) && activate is not null)
            GrantPerk(perk, activate);
        CloseAllPerkPanal();
    }

    private void GrantPerk(PerkType perk, Action activate)
    {
        activate();
        CloseAllPerkPanal();
        SoundController.instance?.PlaySoundSeperate(DoubleSoundActivate, vol: 2);
        PerkStarted?.Invoke(Player, perk);
    }

    // The perk doubles whatever speed the levels and the toggle give, so what was paid for is never taken away.
    private IEnumerator<Wait> SpeedRoutine()
    {
        Pf.EnergySystem.PerkBoost = PerkSpeed;
        yield return Wait.For(UniversalTimer(SpeedBoostBtn, "x2", perkDuration));
        Pf.EnergySystem.PerkBoost = 1;
    }

    private IEnumerator<Wait> JumpRoutine()
    {
        Pf.thirdPersonController.JumpMultiplier = PerkJump;
        yield return Wait.For(UniversalTimer(JumpBoostBtn, "x2", perkDuration));
        Pf.thirdPersonController.JumpMultiplier = jumpOriginal;
    }

    private IEnumerator<Wait> LuckRoutine()
    {
        Pf.Digger.SetBaseLuck(PerkLuck);
        yield return Wait.For(UniversalTimer(LuckBoostBtn, "x1.5", perkDuration));
        Pf.Digger.SetBaseLuck(luckOriginal);
    }

    private IEnumerator<Wait> StrengthRoutine()
    {
        IsStrengthEnabled = true;
        yield return Wait.For(UniversalstrengthTimer());
        IsStrengthEnabled = false;
    }
}
