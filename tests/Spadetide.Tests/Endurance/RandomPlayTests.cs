using Spadetide.Testing;
using Spadetide.Testing.Endurance;

namespace Spadetide.Tests.Endurance;

/// <summary>Short forms of the workbench's soak and damage commands.</summary>
public sealed class RandomPlayTests
{
    private static readonly Lazy<DamagedSave> WellPlayed = new(() => new DamagedSave(Saves.WellPlayed(seed: 2, minutes: 5)));

    // Long enough to reach the levels, which the player turns to after its first spell on the island.
    [Fact]
    public void ANewPlayerCannotBreakTheGame()
    {
        using var game = new GameDriver();
        new RandomPlayer(game).PlayUntilItHas(minutes: 10,
            "island: brainrots brought home", "levels: played", "ads: shown", "ads: outages", "ads: calls that threw");
    }

    [Theory]
    [InlineData(Damage.WrongType)]
    [InlineData(Damage.EmptyText)]
    [InlineData(Damage.Negative)]
    [InlineData(Damage.Huge)]
    public void BothModesPlayWithEveryKeyDamaged(Damage damage) => WellPlayed.Value.CheckAllKeys(damage);

    [Theory]
    [InlineData("FirstGameplay", Damage.WrongType)]
    [InlineData("PlayerUnlocked0", Damage.Huge)]
    [InlineData("TotalCoins", Damage.Negative)]
    [InlineData("Pet_List", Damage.EmptyText)]
    [InlineData("PetInventory_Save", Damage.Huge)]
    public void ADamagedKeyHarmsNoOther(string key, Damage damage) => WellPlayed.Value.CheckKey(key, damage);
}
