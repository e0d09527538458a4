using Spadetide.Content.Island;
using Spadetide.Game.Monetisation;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Steps;

/// <summary>The island at its busiest: the load that the performance budgets are set for.</summary>
public static class BusyIsland
{
    public const int BytesPerFrameBudget = 1024;

    private const int RivalPets = 4;

    extension(GameDriver game)
    {
        /// <summary>Gives the running launch the save of a veteran: every islet open, and every base full of different pets.</summary>
        public void SaveBusyIsland()
        {
            game.App.MakeCurrent();
            Prefs.SetFlag(StaticVariables.FirstTutorial);
            for (int islet = 0; islet < Layout.Islets.Count; islet++)
            {
                Prefs.SetFlag(StaticVariables.SideLock.Numbered(islet));
                Prefs.SetFlag("Island".Numbered(islet));
            }

            // The rarest kinds have the richest models.
            var kinds = new Stack<int>(Enumerable.Range(0, Kinds.RarityCount).SelectMany(Kinds.Wild));
            int playerBase = Layout.Bases.ToList().IndexOf(Layout.PlayerBase);
            Prefs.SetFlag("PlayerBaseFullUnlock".Numbered(playerBase));
            Prefs.SetInt(StaticVariables.PlayerBaseSize, 2 * Base.SlotsPerSet);
            PetRecords.WriteIds([]);
            for (int number = 0; number < Layout.Bases.Count; number++)
            {
                for (int slot = 0; slot < (number == playerBase ? 2 * Base.SlotsPerSet : RivalPets); slot++)
                {
                    var pet = new PetRecord(PetRecords.DrawUnusedId(), kinds.Pop(), number, slot);
                    PetRecords.Write(pet);
                    Base.AddToList(pet.Id);
                }
            }
        }

        public void StartOnBusyIsland()
        {
            game.StartWithAds(StaticVariables.MainMenuScene);
            game.EnterBusyIsland();
        }

        /// <summary>Takes a launch whose ads are running to the busy island, and checks that nothing is missing there.</summary>
        public void EnterBusyIsland()
        {
            game.SaveBusyIsland();
            Stage.Load(IslandScene.Name);
            game.Frames(2);
            game.Expect(game.Hub.AllBases.All(home => home.CurrentBrainRot == home.TotalBrainRots), "A base is not full.");
            game.Expect(game.Hub is { AllowGrassLand: true, AllowSnowLand: true, AllowDesertLand: true }, "An islet is closed.");
            game.Expect(game.Hub is { AllAis.Count: > 0, WaveSystem.Shown: true }, "Rivals or waves are missing.");
            game.WaitUntil(() => Gui.BottomInset > 0, 5, "the banner");

            // An ad break would pause the game, and a paused game costs nothing.
            MyAdsFunctions.instance!.adTimerStart = false;
        }

        public void MultiplyWildlife(int factor)
        {
            BrainRotSpawner spawner = game.Hub.RotSpawner;
            foreach (AreaBrainRot area in spawner.Areas)
            {
                // A crowded area has no well-spaced point left, and the spawner would pile the rest up in its middle.
                for (int extra = area.Count * (factor - 1); extra > 0; extra--)
                {
                    spawner.SpawnBrainRot(area);
                    spawner.ParentContainer.Children[^1].Position =
                        area.AreaCenter.Position + Rng.InsideUnitCircle() * area.SpawnRadius;
                }
            }
        }

        /// <summary>What the game's thread allocates in an average frame of the next seconds.</summary>
        public double BytesPerFrameOver(double seconds)
        {
            (long bytes, long frame) = (GC.GetAllocatedBytesForCurrentThread(), game.App.Clock.Frame);
            game.Wait(seconds);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            game.Expect(Clock.TimeScale > 0, "The game has stopped.");
            return (double)bytes / (game.App.Clock.Frame - frame);
        }
    }
}
