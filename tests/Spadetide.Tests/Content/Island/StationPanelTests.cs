using Spadetide.Game.World.Hub;

namespace Spadetide.Tests.Content.Island;

public sealed class StationPanelTests : GameFixture
{
    // The panels that open beside the character while the HUD stays up, and whether the context buttons show below them.
    private static readonly Dictionary<string, (Func<GameHandler, Entity> Panel, bool OverContextButtons)> Panels = new()
    {
        ["speed shop"] = (hub => hub.EggsSelection, false),
        ["speed perk"] = (hub => hub.SpeedBoostPanal, false),
        ["jump perk"] = (hub => hub.JumpBoostPnl, false),
        ["luck perk"] = (hub => hub.LuckBoostPnl, false),
        ["strength perk"] = (hub => hub.StrengthShopPnl, false),
        ["cannon"] = (hub => hub.CannonPanal, false),
        ["islet gate"] = (hub => hub.IslandUnlockPanal, false),
        ["base space"] = (hub => hub.MoreSpaceScreen, false),
        ["wheel"] = (hub => hub.SpinningWheelPanal, false),
        ["daily gift"] = (hub => hub.DailyReward, false),
        ["wheel prize"] = (hub => hub.SpinningWheelPanal.Parent!.Find("YOU WON")!, true),
        ["fusion prize"] = (hub => hub.SpinningWheelPanal.Parent!.Find("FUSED")!, true),
    };

    public static TheoryData<string> Names => [.. Panels.Keys];

    /// <summary>A wave on the sea, a weapon drawn and a brainrot in hand bring up everything the HUD has at the right.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AStationsPanelLeavesTheWaveGaugeAndTheHudsButtonsClearAtEverySize(string name)
    {
        Game.StartAfterTutorial();
        GameHandler hub = Game.Hub;
        Game.Waves.ActivateWave(0);
        foreach (Entity control in new[] { hub.AttackButton, hub.DiscardButton, hub.WeaponInventoryBtn })
            control.Show();
        (Func<GameHandler, Entity> panel, bool overContextButtons) = Panels[name];
        if (overContextButtons)
            hub.FuseBtn.Show();
        Entity card = panel(hub).Child(0);
        card.Parent!.Show();
        Game.Frame();
        Assert.True(Game.Sees("SAFE"));

        Game.ExpectCoversNothing(card);
        Game.ExpectCoversNothing(card, card.Find("Close"));
    }
}
