using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The tutorial's speech bubbles, each on the control that it is about, and a line that names the next goal.</summary>
public sealed class TutorialHints
{
    private const float AboveButton = -74;

    public TutorialHints(IslandSite site, PetButtons pets)
    {
        PickUp = pets.Pick.AddChild(HudKit.Hint("Press E to grab it!", Icons.ArrowDown).At(Anchor.Top, 0, AboveButton));
        Place = pets.Place.AddChild(HudKit.Hint("Press E and it starts earning!", Icons.ArrowDown).At(Anchor.Top, 0, AboveButton));
        TakeFromList = pets.List.AddChild(HudKit.Hint("Click your pet", Icons.Pointer).At(Anchor.TopLeft, 124, 46));

        Entity goal = Kit.Row(0, Kit.Title("", 25).Keep(out Text caption)).Named("Goal").Padded(24, 0).Tall(48).On(Theme.Glass);
        site.Hud.AddChild(goal.At(Anchor.Bottom, 0, 112).With(new NextGoal(caption)));
        All = [PickUp, Place, TakeFromList, goal];
    }

    public Entity PickUp { get; }

    public Entity Place { get; }

    public Entity TakeFromList { get; }

    public IReadOnlyList<Entity> All { get; }

    private sealed class NextGoal(Text caption) : Component
    {
        protected override void OnFrame()
        {
            GameHandler hub = GameHandler.Current;
            Entity.Shown = hub.MyTutorial;
            caption.Value = hub switch
            {
                { State: PlayerState.Shoveling } => "Keep tapping E to dig it out",
                { State: PlayerState.HoldingPet } => "Carry it home through the arch",
                { State: PlayerState.HoldingMyPet } => "Place it in your base",
                { EggsSelection.Shown: true } => "Press Enter",
                { CanOpenShop: true } => "Touch your pet for its coins, then follow the arrows to the speed shop",
                _ when hub.Pf.Inventory.HasAnyPet() => "Go to your base and click your pet in the list",
                _ => "Follow the arrows and pick up a brainrot",
            };
        }
    }
}
