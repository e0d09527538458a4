using System.Text.Json;
using Spadetide.Content.Island;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.World.Bases;

namespace Spadetide.Testing.Steps;

/// <summary>Short cuts past the play that a test is not about: they write what that play would have saved.</summary>
public static class PreparedSaves
{
    extension(GameDriver game)
    {
        /// <summary>Starts on the island with the tutorial done, which is when rivals chase and waves hurt.</summary>
        public GameDriver StartAfterTutorial() => game.PastTutorial().Start(IslandScene.Name);

        public GameDriver StartOwning(double coins, params int[] kinds) => game.Owning(coins, kinds).Start(IslandScene.Name);

        /// <summary>Skips the menu: the save says what the menu would have stored.</summary>
        /// <param name="level">Counted from 1.</param>
        public GameDriver StartLevel(int level = 1, double coins = 5000, bool withAds = false)
        {
            Dictionary<string, object> save = game.Save.Values;
            (save[StaticVariables.ModeNum], save[StaticVariables.SelectedLevel]) = (MainMenuManager.LevelMode, level - 1);
            (save[StaticVariables.PlayerName], save[StaticVariables.TotalCoins]) =
                ("YOU", FormattableString.Invariant($"{coins}"));
            save[StaticVariables.PlayerUnlocked.Numbered(0)] = save[StaticVariables.PlayerWeaponUnlocked.Numbered(0)] = 1;
            return withAds ? game.StartWithAds(StaticVariables.GamePlayScene) : game.Start(StaticVariables.GamePlayScene);
        }

        public GameDriver PastTutorial() => game.Saving(StaticVariables.FirstTutorial, 1);

        /// <summary>A player past the tutorial who has that many coins on the island, where arriving adds one.</summary>
        public GameDriver Owning(double coins, params int[] kinds) =>
            game.PastTutorial().Storing(kinds).Saving(StaticVariables.TotalCoins, FormattableString.Invariant($"{coins - 1}"));

        /// <summary>An inventory with one pet for each kind given.</summary>
        public GameDriver Storing(params IEnumerable<int> kinds)
        {
            var pets = kinds.CountBy(kind => kind).Select(count => new { petNumber = count.Key, quantity = count.Value });
            return game.Saving(PetInventory.SaveKey, JsonSerializer.Serialize(new { pets }));
        }

        public GameDriver Saving(string key, object value)
        {
            game.Save.Values[key] = value;
            return game;
        }
    }
}
