/*
 * Hangs the tutorial's bubbles on the pet buttons and the pet list, and keeps a goal line at the
 * bottom of the HUD. The line's text is worked out afresh each frame from the state of the
 * GameHandler. The constructor also starts the coach, which builds its tips with the same goal
 * line.
 */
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

        // A station's panel reaches over the line's place, and says for itself what to do.
        Entity line = GoalLine(out Text caption);
        // Two nested entities, because two rules decide on visibility: NextGoal shows the outer
        // one during the tutorial, and open panels hide the inner line. On one entity they would
        // overwrite each other.
        Entity goal = site.Hud.AddChild(Kit.Group("Next goal", line).Fill().With(new NextGoal(caption)))
            .Follows(site.Panels.ShowsAChild, covered => line.Shown = !covered);
        IslandCoach.AddTo(site);
        All = [PickUp, Place, TakeFromList, goal];
    }

    public Entity PickUp { get; }

    public Entity Place { get; }

    public Entity TakeFromList { get; }

    public IReadOnlyList<Entity> All { get; }

    /// <summary>
    /// The tutorial's goal and the coach's tips share this place. They do not meet, since the goal
    /// shows only during the tutorial and the coach is silent then.
    /// </summary>
    internal static Entity GoalLine(out Text caption) => Kit.Row(0, Kit.Title("", 23).Keep(out caption))
        .Named("Goal").Padded(22, 0).Tall(42).On(Theme.Glass).At(Anchor.Bottom, 0, 110);

    private sealed class NextGoal(Text caption) : Component
    {
        protected override void OnFrame()
        {
            GameHandler hub = GameHandler.Current;
            Entity.Shown = hub.MyTutorial;
            // The first match wins, so what the player is doing or holding outranks the shop, and
            // the shop outranks stored pets. With the shop open to a player who carries a
            // brainrot, the line still says to carry it home.
            caption.Value = hub switch
            {
                { State: PlayerState.Shoveling } => "Keep tapping E to dig it out",
                { State: PlayerState.HoldingPet } => "Carry it home through the arch",
                { State: PlayerState.HoldingMyPet } => "Place it in your base",
                { CanOpenShop: true } => "Touch your pet for coins, then follow the arrows",
                _ when hub.Pf.Inventory.HasAnyPet() => "Go to your base and click your pet in the list",
                _ => "Follow the arrows and pick up a brainrot",
            };
        }
    }
}
