using Spadetide.Content.Island;
using Spadetide.Content.Island.Stations.Boosts;
using Spadetide.Content.People;
using Spadetide.Engine.Input;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class PerksAndGearTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APerkBoughtAgainIsPaidAgainAndOutlastsTheFirstCountdown()
    {
        game.StartOwning(2 * PerkStands.JumpPrice);
        game.Hub.TryBuyJumpBoost();
        game.Wait(30);
        game.Hub.TryBuyJumpBoost();
        Assert.Equal((0, "40"), (SavedGame.Coins, game.Hub.JumpBoostBtn.Label(0).Value));

        game.Wait(15.5);
        Assert.Equal((4, "25"), (game.Player.JumpMultiplier, game.Hub.JumpBoostBtn.Label(0).Value));
    }

    [Fact]
    public void AdsUnlockACharacterAndTheirCountSurvivesARestart()
    {
        const int Diver = 2;
        game.Owning(coins: 1).StartWithAds(IslandScene.Name);
        WatchOne();
        Assert.False(game.Hub.Avatars[Diver].Shown);

        game.Restart();
        WatchOne();
        Assert.True(game.Hub.Avatars[Diver].Shown);

        void WatchOne()
        {
            game.Click("Characters");
            game.Wait(0.3);
            game.WatchAdFor($"Watch for {Characters.All[Diver].Name}");
        }
    }

    [Fact]
    public void AnUnusedSpinAndAnAdTowardSpeedSurviveARestart()
    {
        game.Owning(coins: 1).StartWithAds(IslandScene.Name);
        game.StepOnPad(pad => pad.IsSpinningWheel);
        game.WatchAdFor("GET A SPIN");
        game.StepOnPad(pad => pad.EggsSelection);
        game.WatchAdFor("Watch for +2 LEVELS");

        game.Restart();
        game.StepOnPad(pad => pad.IsSpinningWheel);
        Assert.True(game.Sees("Spins (1)"));
        game.StepOnPad(pad => pad.EggsSelection);
        Assert.True(game.Sees("1/2"));
    }

    [Fact]
    public void AnOpenInventoryClosesWhenADigBegins()
    {
        game.Save.Values["Shovel0"] = 1;
        game.StartOwning(coins: 1);
        game.WalkTo(Layout.DigAreas[0].Centre - Vector3.UnitZ * 11);
        game.Press(Key.Digit1);
        game.Click(game.Hub.ShovelInventoryBtn);
        Assert.True(game.Hub.ShovelInventory.Shown);

        game.Click(game.Hub.StartShovelBtn);
        Assert.False(game.Hub.ShovelInventory.Shown);
    }
}
