/*
 * Gives the arena tests a common start and short ways to its bases, rivals and brainrots. Stock
 * writes to the save and so has to come before Start, which loads the level from it.
 */
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.LevelMode;

/// <summary>The real arena with a prepared save, its gates open and its goal switched off.</summary>
public abstract class ArenaFixture : GameFixture
{
    protected const int Player = PlayerInfo.Number;

    protected GamePlayManager Level => Game.Level;

    protected EnvInfo Env => Level.envInfo;

    /// <summary>
    /// Empty spots are left out and the kinds are sorted, so the result can be compared without
    /// regard to which spot holds what.
    /// </summary>
    protected static List<int> RecordedKinds(int owner) =>
    [
        .. Enumerable.Range(0, BaseInfo.GroundFloorSpots + BaseInfo.UpperFloorSpots)
            .Select(spot => StaticVariables.AI_Purchased_For_Base_PlayerPref(owner, spot))
            .Where(Prefs.HasKey).Select(key => Prefs.GetInt(key)).Order(),
    ];

    /// <summary>Puts brainrots on a base's first spots, in the save.</summary>
    protected void Stock(int owner, params int[] kinds)
    {
        foreach ((int spot, int kind) in kinds.Index())
            Saved[StaticVariables.AI_Purchased_For_Base_PlayerPref(owner, spot)] = kind;
    }

    protected void Start(double coins = 5000, bool withAds = false)
    {
        // TryAdd leaves alone a gate time that a test has already put in the save.
        for (int owner = Player; owner < EnvInfo.RivalCount; owner++)
            Saved.TryAdd(StaticVariables.Base_Gate_Close_Time_PlayerPref(owner), 0f);
        // With the goal disabled, neither a win nor a timeout cuts a long test short.
        Game.StartLevel(coins: coins, withAds: withAds).Find<LevelGoal>().Enabled = false;
    }

    protected Triggers Owner(int number) => Env.BaseOf(number).triggerCharacter!;

    protected AI_Info FirstIn(int owner) => Env.BaseOf(owner).Residents[0];

    protected AI_Info Offer(int kind)
    {
        Env.Instantiate_AI(kind);
        return Game.Offers[^1];
    }
}
