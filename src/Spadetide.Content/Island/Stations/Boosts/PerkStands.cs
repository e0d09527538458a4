/*
 * Sets up the perk stands in the world, their side panels, and the status badges for running
 * perks. The constructor places a stand for each entry of Stands, then builds the panels and
 * badges and exposes them as properties. Stepping on a pad is reported through its ObjectTrigger,
 * and a click on a panel's button goes to the current GameHandler, which does the actual buying.
 * Nothing here tracks which perks are running.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>The four stands that sell timed perks, their panels, and the HUD's badges for the perks that are running.</summary>
public sealed class PerkStands
{
    // Each is within a minute's earnings of a first base of COMMON pets.
    public const double SpeedPrice = 1_500, JumpPrice = 1_000, LuckPrice = 2_500, HatchPrice = 2_000;
    /// <summary>
    /// In this class the number only feeds the Strength panel's text.
    /// </summary>
    public const int StrengthSeconds = 90;

    private static readonly Vector2 PanelSize = new(380, 372), ButtonSize = new(250, 64), HalfButtonSize = new(152, 60);
    private static readonly Vector3 StandAt = new(0, 0, -1.2f), EmblemAt = new(0, 4.35f, -1.1f), PadAt = new(0, 0, 1.65f);

    /// <summary>
    /// An entry's position picks its plot in Layout.PerkStands, so reordering moves the stands, and
    /// a further entry needs a further plot. Each perk may appear once, as it is a key of PowerUps.
    /// </summary>
    private static readonly (PerkType Perk, PerkModel Model)[] Stands =
    [
        (PerkType.Speed, PerkModels.Speed), (PerkType.Jump, PerkModels.Jump), (PerkType.Luck, PerkModels.Luck),
        (PerkType.Strength, PerkModels.Strength),
    ];

    /// <summary>
    /// Has to stay below Stands: static fields are initialised from top to bottom, and this one
    /// reads that array straight away.
    /// </summary>
    private static readonly Dictionary<PerkType, Effect> PowerUps =
        Stands.ToDictionary(stand => stand.Perk, stand => Bursts.PowerUp(stand.Model.Color));

    /// <summary>
    /// Panels and badges are built one by one rather than from Stands, since Hatch has both but no
    /// stand, and the offers differ: Strength is paid for with an ad alone, Jump with coins or an
    /// ad.
    /// </summary>
    public PerkStands(IslandSite site)
    {
        // The leads are 0, 1.3, 2.6 and 3.9, so the emblems don't bob in step.
        foreach ((int i, (PerkType perk, PerkModel model)) in Stands.Index())
            AddStand(Layout.PerkStands[i].AddTo(site.World, $"{perk} perk stand"), perk, model, lead: i * 1.3f);

        // Read once, here, so the panels keep this duration in their text even if perkDuration
        // changes later.
        string lasting = $"for {GameHandler.perkDuration} seconds.";
        SpeedPanel = AddPanel("Speed", Icons.Bolt, Palette.Orange, $"Run at twice your speed {lasting}",
            Buy(SpeedPrice, hub => hub.TryBuySpeedBoost(), ButtonSize));
        // Enter belongs to the coin button that Buy makes. The free one has no key, so that one
        // press can't mean both.
        JumpPanel = AddPanel("Jump", Icons.Jump, Palette.Blue, $"Leap high enough to clear the sea wall {lasting}",
            Buy(JumpPrice, hub => hub.TryBuyJumpBoost(), HalfButtonSize),
            Kit.AdButton("FREE", HalfButtonSize).OnClick(() => GameHandler.Current.GetRewardedJump()));
        LuckPanel = AddPanel("Luck", Icons.Clover, Palette.Green, $"Dig with extra luck {lasting}",
            Buy(LuckPrice, hub => hub.TryBuyLuckBoost(), ButtonSize));
        StrengthPanel = AddPanel("Strength", Icons.Muscle, Palette.Red,
            $"Carry two brainrots at once for {StrengthSeconds} seconds.",
            Kit.AdButton("FREE", ButtonSize).OnClick(() => GameHandler.Current.GetStrengthBoost()).OnKey(Key.Enter));
        HatchPanel = AddPanel("Hatch", Icons.Egg, Palette.Purple, "A hatch boost.",
            Buy(HatchPrice, hub => hub.TryBuyhatchBoost(), ButtonSize));
        AlreadyStrong = site.Notices.AddChild(HudKit.Refusal("STRENGTH IS ALREADY ON", Icons.Muscle));

        SpeedBadge = site.Status.AddChild(Badge("Speed perk", Icons.Bolt, Palette.Orange));
        JumpBadge = site.Status.AddChild(Badge("Jump perk", Icons.Jump, Palette.Blue));
        LuckBadge = site.Status.AddChild(Badge("Luck perk", Icons.Clover, Palette.Green));
        StrengthBadge = site.Status.AddChild(Badge("Strength perk", Icons.Muscle, Palette.Red));
        HatchBadge = site.Status.AddChild(Badge("Hatch perk", Icons.Egg, Palette.Purple));

        // The pitch goes above a single row of buttons, so a panel can take one wide button or two
        // half-size ones.
        Entity AddPanel(string title, Sprite icon, Color color, string text, params IEnumerable<Entity> buttons) =>
            site.AddSidePanel(title, icon, color, PanelSize,
                Kit.Column(8, SidePanel.Pitch(icon, color, text), Kit.Row(12, buttons)));
    }

    public Entity SpeedPanel { get; }

    public Entity JumpPanel { get; }

    public Entity LuckPanel { get; }

    public Entity StrengthPanel { get; }

    /// <summary>No stand opens it, since that perk has no effect.</summary>
    public Entity HatchPanel { get; }

    public Entity AlreadyStrong { get; }

    public Entity SpeedBadge { get; }

    public Entity JumpBadge { get; }

    public Entity LuckBadge { get; }

    public Entity StrengthBadge { get; }

    public Entity HatchBadge { get; }

    /// <summary>Twinkles in the colour of the perk's stand burst from the player.</summary>
    public static void Cheer(Entity player, PerkType perk)
    {
        // A perk without a stand has no entry in PowerUps, and then no burst is spawned.
        if (PowerUps.GetValueOrDefault(perk) is { } burst)
            burst.Template.Spawn(player.ToWorld(Vector3.Up), player.Rotation, player);
    }

    private static void AddStand(Entity plot, PerkType perk, PerkModel model, float lead)
    {
        plot.AddChild("Stand", StandAt).WithProp(model.Stand);
        // The trigger carries the perk's type, which is what tells one stand's pad from another's.
        plot.AddPad(PadAt, model.Color, new ObjectTrigger { IsPerkTrigger = true, Perktype = perk }, radius: 1.15f);
        // The outer entity holds the place while the model inside it does the hovering.
        plot.AddChild("Emblem", EmblemAt).AddChild("Model").WithProp(model.Emblem).Add(new Hovering { Lead = lead });
        Loops.Sparkles(model.Color, new Vector3(2.4f, 1.6f, 1), count: 5).AddTo(plot, EmblemAt);
    }

    /// <summary>
    /// The price is used for the button's label and isn't passed to the buy action.
    /// GameHandler.Current is looked up on the click, not when the panel is built.
    /// </summary>
    private static Entity Buy(double price, Action<GameHandler> buy, Vector2 size) =>
        Kit.PriceButton(StaticVariables.PriceText(price), size).OnClick(() => buy(GameHandler.Current)).OnKey(Key.Enter);

    /// <summary>
    /// A badge starts hidden with both texts blank, so whoever shows it has to fill them. The white
    /// text is the first label and the small yellow one the second.
    /// </summary>
    private static Entity Badge(string name, Sprite icon, Color color) => Kit.Group(
            name,
            Kit.Title("", 25).Sized(44, 27).At(Anchor.TopRight, 8, 1),
            Kit.Title("", 15, Palette.Yellow).Sized(44, 18).At(Anchor.BottomRight, 8, 4),
            Kit.Picture(icon, 50).At(Anchor.Left, -10, -1))
        .On(Theme.Candy(color, radius: 20, lip: 3)).Sized(90, 48).With(new PopIn()).Hidden();
}
