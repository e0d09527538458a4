using System.Text.RegularExpressions;
using Spadetide.Engine.Input;
using Save = System.Collections.Generic.Dictionary<string, object>;

namespace Spadetide.Testing.Endurance;

public enum Damage
{
    WrongType,
    EmptyText,
    Negative,
    Huge,
}

/// <summary>Spoils keys of a good save, and checks that both modes play all the same and that the harm does not spread.</summary>
public sealed partial class DamagedSave
{
    private const double LongestWay = 90;

    private readonly Save good;
    private readonly Save afterSoundVisit;

    public DamagedSave(Save good) => (this.good, afterSoundVisit) = (good, VisitBothModes(good));

    public IReadOnlyList<string> Keys => [.. good.Keys.Order(StringComparer.Ordinal)];

    /// <summary>One of each set of keys that differ only in their numbers.</summary>
    public IReadOnlyList<string> KeysOfEachFamily => [.. Keys.DistinctBy(FamilyOf)];

    public void CheckAllKeys(Damage damage) => VisitBothModes(Spoil(Keys, damage));

    /// <summary>Any other key has to come through a visit as it would from the good save.</summary>
    public void CheckKey(string damaged, Damage damage)
    {
        Save after = VisitBothModes(Spoil([damaged], damage));
        string[] mayChange = FamilyOf(damaged) == "CharacterItem" ? [damaged, StaticVariables.SelectedItem] : [damaged];
        List<string> harmed =
        [
            .. good.Keys.Except(mayChange).Where(key => !Derived().IsMatch(key) && afterSoundVisit.ContainsKey(key))
                .Where(key => !after.ContainsKey(key) || (IsUnchanged(key, afterSoundVisit) && !IsUnchanged(key, after)))
                .Select(key => $"{key} from {good[key]} to {after.GetValueOrDefault(key, "nothing")}"),
        ];
        if (harmed.Count > 0)
            throw new BrokenPromiseException($"{damage} in {damaged} changed {string.Join(", ", harmed)}.");

        bool IsUnchanged(string key, Save save) => save[key].Equals(good[key]);
    }

    /// <summary>A visit reads few of the stations' keys, so here half of all keys are spoilt for a random player.</summary>
    public void PlayAtRandom(Damage damage, int seed, double minutes)
    {
        var dice = new RandomSource(seed);
        using var game = new GameDriver { Seed = seed };
        game.Save.Write(Spoil(Keys.Where(_ => dice.Chance(0.5f)), damage));
        new RandomPlayer(game).PlayUntilItHas(minutes, "island: visits", "levels: played");
    }

    private static string FamilyOf(string key) => Number().Replace(key, "");

    private static object Spoilt(object value, Damage damage) => (damage, value) switch
    {
        (Damage.WrongType, string) => 7,
        (Damage.WrongType, _) => "seven",
        (Damage.EmptyText, _) => "",
        (Damage.Negative, string) => "-7000",
        (Damage.Negative, float) => -7000.5f,
        (Damage.Negative, _) => -7000,
        (_, string) => "1.7e308",
        (_, float) => float.MaxValue,
        _ => int.MaxValue,
    };

    private static Save VisitBothModes(Save save)
    {
        using var game = new GameDriver();
        game.Save.Write(save);
        _ = new Referee(game);
        game.Start();
        EnterAndWalk(game);
        game.Expect(game.Hub.Pf.IsStanding, "The player does not stand on the island.");

        game.Click("Pause");
        game.Click("Menu");
        game.OpenLevelList();
        EnterAndWalk(game);
        game.Expect(!game.Level.IsOver, "The level ended by itself.");
        game.Quit();
        return game.Save.Values;
    }

    private static void EnterAndWalk(GameDriver game)
    {
        game.CloseAdsUntil(PressesOn, LongestWay, "Enter to lead into the game");
        Vector3 start = game.Player.Entity.Position;
        game.HoldFor(0.5, Key.W);
        game.Expect(game.Player.Entity.Position.DistanceTo(start) > 1, "The player cannot walk.");

        bool PressesOn()
        {
            if (Referee.CharacterInPlay is not null)
                return true;

            // An item whose flag is spoilt is no longer owned, and a player would choose another.
            if (game.CanClick("None") && !game.CanClick("Next"))
                game.Click("None");
            game.Press(Key.Enter);
            game.Frame(0.25);
            return false;
        }
    }

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();

    // Counts and marks that are worked out afresh from other keys at every visit.
    [GeneratedRegex("_PetSpot_|_CurrentBrainRots$|_Spawned$|^SelectedLevel$|^CustomizeNumber$")]
    private static partial Regex Derived();

    private Save Spoil(IEnumerable<string> keys, Damage damage)
    {
        var spoilt = new Save(good);
        foreach (string key in keys)
            spoilt[key] = Spoilt(good[key], damage);
        return spoilt;
    }
}
