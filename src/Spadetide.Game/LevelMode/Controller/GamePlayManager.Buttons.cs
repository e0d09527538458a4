using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.LevelMode;

// The slot of context buttons, of which at most one is shown, and what they do.
public sealed partial class GamePlayManager
{
    public const float FreeLockSeconds = 30, RewardedLockSeconds = 120;

    /// <summary>Child 0 spins a spin that is owed and child 1 offers an ad for one.</summary>
    public required Entity spinBtn { get; init; }

    /// <summary>Its label is its second child.</summary>
    public required Entity sellBtn { get; init; }

    public required Entity steelBtn { get; init; }

    /// <inheritdoc cref="sellBtn"/>
    public required Entity purchaseBtn { get; init; }

    /// <summary>Child 0 locks for free and child 1 for an ad; the pad that the player stands on picks one.</summary>
    public required Entity lockBaseBtn { get; init; }

    public required Entity extendBaseBtn { get; init; }

    /// <summary>Child 0 takes what is owned and child 1 offers an ad for what is not.</summary>
    public required Entity selectWeaponBtn { get; init; }

    /// <inheritdoc cref="selectWeaponBtn"/>
    public required Entity selectPlayerBtn { get; init; }

    public IReadOnlyList<Entity> ContextButtons => field ??=
        [spinBtn, sellBtn, steelBtn, purchaseBtn, lockBaseBtn, extendBaseBtn, selectWeaponBtn, selectPlayerBtn];

    private BaseInfo PlayerBase => envInfo.playerBaseInfo;

    public void DisableButtons() => ContextButtons.SetAllShown(false);

    public void EnablePurchaseBtn(AI_Info ai, bool enable)
    {
        Offer(purchaseBtn, ai, enable);
        purchaseBtn.Label(1).Value = $"Purchase\n{StaticVariables.PriceText(ai.price)}";
    }

    public void EnablSteelBtn(AI_Info ai, bool enable) => Offer(steelBtn, ai, enable);

    public void EnablSellBtn(AI_Info ai, bool enable)
    {
        Offer(sellBtn, ai, enable);
        sellBtn.Label(1).Value = $"Sell\n{StaticVariables.PriceText(ai.ResalePrice)}";
    }

    public void EnablLockBaseBtn(bool enable) => ShowAlone(lockBaseBtn, enable);

    public void EnablExtendBaseBtn(bool enable) => ShowAlone(extendBaseBtn, enable);

    public void EnablSpinBtn(bool enable) => ShowAlone(spinBtn, enable);

    public void Purchase_AI() => Trade(static (brainrot, player) => brainrot.Purchase(player));

    public void Steel_AI() => Trade(static (brainrot, player) => brainrot.Steel(player));

    public void Sell_AI() => Trade(static (brainrot, player) => brainrot.Sell(player));

    public void LockBaseFree() => Press(() => PlayerBase.GatesClose(true, FreeLockSeconds));

    public void LockBase() => Press(GetLockBase);

    public void ExtendBase() => Press(GetExtendBase);

    public void FreeSpin() => Press(SpinOwed ? SpinTheWheel : GetFreeSpin);

    public void BackHome() => Press(() => playerInfo.Entity.PlaceAt(envInfo.playerSpawnPoint));

    private void ShowAlone(Entity button, bool enable)
    {
        DisableButtons();
        button.Shown = enable;
    }

    private void Offer(Entity button, AI_Info brainrot, bool enable)
    {
        ShowAlone(button, enable);
        playerInfo.aiInfo = enable ? brainrot : null;
    }

    private void Trade(Action<AI_Info, Triggers> trade) => Press(() =>
    {
        if (playerInfo.aiInfo is { } brainrot)
            trade(brainrot, playerInfo.trigger);
        playerInfo.aiInfo = null;
    });

    private void Press(Action action)
    {
        Click();
        action();
        DisableButtons();
    }
}
