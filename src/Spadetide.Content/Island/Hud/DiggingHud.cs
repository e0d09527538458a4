using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The buttons and the progress bar of a dig, and the label of a dig area's luck.</summary>
public sealed class DiggingHud
{
    private const float LuckSeconds = 2.2f;

    public DiggingHud(IslandSite site)
    {
        Start = HudKit.ContextButton("DIG HERE", Icons.Shovel, () => GameHandler.Current.StartShoveling(), Palette.Orange);
        Stroke = HudKit.ContextButton("TAP TO DIG!", Icons.Shovel, () => GameHandler.Current.Shovel(), Palette.Orange, priority: 2);
        site.ContextButtons.Holding(Start, Stroke);

        // The hole opens at the player's feet, so a dig that began in a jump would leave its mound in the air.
        Start.Follows(
            () => GameHandler.Current.Pf is { thirdPersonController.IsGrounded: true, IsRagdolled: false },
            standing => Start.Require<Button>().Interactable = standing);

        Progress = site.Hud.AddChild(Kit.ProgressBar(440, 44, Palette.Orange).At(Anchor.Bottom, 0, 48).With(new PopIn()).Hidden());
        (Fill, Strokes) = (Progress.Child(0).Require<Image>(), Progress.Label(1));

        // The areas' colours run from white to dark blue, and a pale plate is the one background that they all read on.
        Luck = Kit.Title("", 34).Require<Text>();
        Entity plate = Kit.Row(0, Luck.Entity.With(new HideLater { Seconds = LuckSeconds }).Hidden())
            .Padded(30, 0).Tall(56).On(Theme.Candy(Palette.Cream, Theme.Round, lip: 3)).With(new PopIn()).Hidden();
        site.Hud.AddChild(plate.At(Anchor.Top, 0, 176));
        site.Hud.Follows(() => Luck.Entity.Shown, shown => plate.Shown = shown);
    }

    public Entity Start { get; }

    public Entity Stroke { get; }

    public Entity Progress { get; }

    public Image Fill { get; }

    public Text Strokes { get; }

    public Text Luck { get; }
}
