using Spadetide.Engine.Input;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;

namespace Spadetide.Testing.Steps;

/// <summary>The steps that a player takes at the island's stations.</summary>
public static class StationPlay
{
    extension(GameDriver game)
    {
        /// <summary>The kinds in the inventory in ascending order, one entry for each pet.</summary>
        public int[] StoredPets() =>
            [.. game.Hub.Pf.Inventory.Pets.SelectMany(pet => Enumerable.Repeat(pet.petNumber, pet.quantity)).Order()];

        /// <summary>Walks onto the pad with those roles, and turns toward the station behind it.</summary>
        public void StepOnPad(Func<ObjectTrigger, bool> hasRole)
        {
            Entity pad = game.App.Stage.FindAll<ObjectTrigger>().First(hasRole).Entity;
            game.WalkTo(pad, within: 0.4f);
            game.Face(game.Player.Entity.Position - pad.Forward);
        }

        public void StepOnFusionPad(FusionSide side) => game.StepOnPad(pad => pad.IsFusiinMachine && pad.FusionSide == side);

        public void PutInFuser(FusionSide side, int kind)
        {
            game.StepOnFusionPad(side);
            game.TakeFromList(kind);
            game.Press(Key.E);
        }

        public void AskToFuse()
        {
            game.StepOnFusionPad(FusionSide.Mid);
            game.Press(Key.E);
        }

        /// <summary>Spins from the open panel, and returns the section that has come to rest nearest the top.</summary>
        public Collectable SpinWheel(double frameSeconds = GameDriver.FrameSeconds)
        {
            SpinningWheel wheel = game.Find<SpinningWheel>();
            game.WaitUntil(() => game.CanClick("SPIN"), 4, "the wheel to offer a spin");
            game.Press(Key.E);
            game.Expect(wheel.isSpinning, "The wheel does not turn.");
            while (wheel.isSpinning)
                game.Frame(frameSeconds);
            return wheel.Wheel.Children.MaxBy(section => section.Up.Y)!.GetInChildren<Collectable>()!;
        }
    }
}
