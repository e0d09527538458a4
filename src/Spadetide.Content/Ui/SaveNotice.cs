using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>
/// Says on every screen, for as long as it lasts, that progress cannot be saved. A player who starts the game from a
/// launcher sees neither the console nor the log, and would otherwise find out only at the next launch. A save that could not
/// be read at launch is told the same way, since it too leaves the run unsaved, and the player would miss their progress.
/// A save found damaged with no good backup is told for a while after launch, so that a fresh start is not taken for a fault.
/// </summary>
public static class SaveNotice
{
    public const string Headline = "Progress can't be saved right now";

    public const string Reassurance = "The game goes on; your last save is safe.";

    public const string UnreadableHeadline = "Your save can't be read right now";

    public const string UnreadableReassurance = "It's left untouched, and this run isn't saved.";

    public const string LostHeadline = "Your save was damaged";

    public const string LostReassurance = "A copy is kept aside, and this game starts afresh.";

    private const double LostNoticeSeconds = 20;

    // The top middle, which the start-up screens and the island's HUD leave free.
    private static readonly Vector2 UsualAnchor = Anchor.Top;
    private const float UsualX = 0, UsualY = 12;

    // Over every HUD and under the panels, whose titles may need the top of the screen.
    private const int SortOrder = Theme.PanelOrder - 1;

    private static readonly SceneSlot<Entity> Card = new();

    /// <summary>Puts the hidden card on a canvas of its own, which outlives every scene.</summary>
    public static void AddTo(Entity persistentRoot)
    {
        Text headline = Kit.Title(Headline, 22).Require<Text>();
        Text reassurance = Kit.Label(Reassurance, Lettering.Body(17), Palette.Ink).Require<Text>();
        Entity lines = Kit.Column(0, headline.Entity, reassurance.Entity).Aligned(Anchor.Left);
        Entity card = Kit.Row(10, Kit.Picture(Icons.Warning, 44), lines).Named("Save trouble").Padded(14, 7)
            .On(Theme.Candy(Palette.Orange, radius: 20, lip: 4)).With(new PopIn()).Hidden();
        Card.Value = card;
        MoveToUsualPlace();

        // Only a change of state touches the card, so the frames that pass meanwhile cost nothing.
        persistentRoot.AddChild(Kit.Screen("Save notice", SortOrder, card)
            .Follows(() => (Prefs.CannotSave, Prefs.SaveUnreadable, Lost: Prefs.SaveLost && Clock.RealTime < LostNoticeSeconds),
                trouble =>
                {
                    (headline.Value, reassurance.Value) = trouble switch
                    {
                        { SaveUnreadable: true } => (UnreadableHeadline, UnreadableReassurance),
                        { CannotSave: true } => (Headline, Reassurance),
                        _ => (LostHeadline, LostReassurance),
                    };
                    card.Shown = trouble.CannotSave || trouble.Lost;
                }));
    }

    /// <summary>Moves the card, with an anchor and distances as At takes them.</summary>
    public static void MoveTo(Vector2 anchor, float x, float y) => Card.Value?.At(anchor, x, y);

    public static void MoveToUsualPlace() => MoveTo(UsualAnchor, UsualX, UsualY);
}

/// <summary>Moves the save notice to a free spot while its entity shows, on a screen whose top middle is taken.</summary>
public sealed class SaveNoticeSpot(Vector2 anchor, float x, float y) : Component
{
    protected override void OnEnabled() => SaveNotice.MoveTo(anchor, x, y);

    protected override void OnDisabled() => SaveNotice.MoveToUsualPlace();
}
