using Spadetide.Content.Creatures;
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Steps;

/// <summary>The steps of the island's main loop, as a player takes them.</summary>
public static class IslandPlay
{
    extension(GameDriver game)
    {
        public GameHandler Hub => GameHandler.Instance ?? throw new JourneyException($"{game.App.Stage.SceneName} is not the island.");

        /// <summary>Walks to a wild brainrot and picks it up, or another that is in the way. Returns the one in hand.</summary>
        public AI_Info PickUpWild(Entity wild)
        {
            game.WalkTo(wild, until: () => game.Hub.PickBtn.Shown);
            game.WaitUntil(() => game.Hub.PickBtn.Shown, 1, "the pick button");
            game.Press(Key.E);
            return game.WaitToCarry();
        }

        /// <summary>Digs where the player stands, and returns the find once it is in hand.</summary>
        public AI_Info Dig(Action? halfway = null)
        {
            game.Press(Key.Digit1);
            game.WaitUntil(() => game.Hub.StartShovelBtn.Shown, 1, "the button that starts a dig");
            game.Click(game.Hub.StartShovelBtn);
            int strokes = game.Hub.Pf.Digger.ClickesRequired;
            for (int stroke = 1; stroke <= strokes; stroke++)
            {
                game.Press(Key.E);
                game.Wait(0.15);
                if (stroke == strokes - 1)
                    halfway?.Invoke();
            }

            return game.WaitToCarry();
        }

        public AI_Info WaitToCarry()
        {
            game.WaitUntil(() => game.Hub.State == PlayerState.HoldingPet, 2, "a brainrot to land in the hand");
            return game.Hub.Pf.Carried.Last();
        }

        public void CarryThroughArch()
        {
            game.WalkTo(Layout.SeaGate - Vector3.UnitZ * 3);
            game.Expect(game.Hub.State == PlayerState.None, "The arch did not take the brainrot.");
        }

        public void TakeFromList(int kind)
        {
            game.Frames(2);
            game.Click(CreatureCatalog.Find(kind)!.Name);
            game.Expect(game.Hub.State == PlayerState.HoldingMyPet, "The pet did not come into the hand.");
        }

        /// <summary>Carries the pet in hand into the player's base, and returns it once it stands on its plinth.</summary>
        public AI_Info PlaceInBase()
        {
            AI_Info pet = game.Hub.Pf.Carried.First();
            game.WalkTo(game.Hub.Pf.PlayerBase.BaseHomePoint);
            game.Press(Key.E);
            game.WaitUntil(() => pet.HisBase is not null, 2, "the pet to reach its plinth");
            return pet;
        }
    }
}
