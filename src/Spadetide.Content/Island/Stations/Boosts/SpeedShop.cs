using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>The shop that sells speed levels, its panel, and the HUD's speed pill.</summary>
public sealed class SpeedShop
{
    /// <summary>The ads that pay for the one-, two- and three-level offer.</summary>
    public static readonly IReadOnlyList<int> AdsPerOffer = [1, 2, 3];

    private const float FlapSeconds = 0.7f;

    private static readonly Vector2 CoinButtonSize = new(172, 52), AdButtonSize = new(114, 52);

    private readonly List<Entity> coinButtons = [], adButtons = [], stats = [], maxBadges = [];
    private readonly Entity trainer;
    private Tween? flap;

    public SpeedShop(IslandSite site)
    {
        Entity shop = site.World.AddStation("Speed shop", Layout.SpeedShop, SpeedShopModel.Kiosk);
        shop.AddPad(new(0, 0, 2.1f), Palette.Blue, new ObjectTrigger { EggsSelection = true });
        trainer = shop.AddChild("Trainer", new(0, 4.4f, -1.9f));
        trainer.AddChild("Model").WithProp(SpeedShopModel.WingedTrainer).Add(new Hovering());

        Panel = site.AddSidePanel("Speed", Icons.Boot, Palette.Blue, new(390, 446), Kit.Column(
            9,
            Offer("+1 LEVEL", hub => hub.PurchaseOnexSpeed()).As(out Entity firstOffer),
            Offer("+2 LEVELS", hub => hub.PurchaseTwoxSpeed()),
            Offer("+3 LEVELS", hub => hub.PurchaseThreexSpeed())));
        coinButtons[0].OnKey(Key.Enter, badgeAt: Anchor.Bottom);

        // Inside the panel, the hint comes and goes with the button that it points at.
        Hint = firstOffer.AddChild(HudKit.Hint("Buy your first speed level!", Icons.ArrowRight).At(Anchor.BottomLeft, -12, 4));
        Hint.Widget.Pivot = Anchor.BottomRight;

        site.Status.AddChild(SpeedPill().Keep(out Text speed));
        SpeedLabel = speed;
    }

    public Entity Panel { get; }

    public Entity Hint { get; }

    public Text SpeedLabel { get; }

    public IReadOnlyList<Entity> CoinButtons => coinButtons;

    public IReadOnlyList<Entity> AdButtons => adButtons;

    public IReadOnlyList<Entity> Stats => stats;

    public IReadOnlyList<Entity> MaxBadges => maxBadges;

    /// <summary>
    /// Dust and streaks at the player's feet, and the trainer over the door flaps its wings. A flap starts again from the
    /// trainer's own size, or one begun mid-flap would end where the last one was and speed bought in a run would swell it.
    /// </summary>
    public void Rush(Entity player)
    {
        Bursts.Rush.Template.Spawn(player.Position, player.Rotation, player);
        flap?.Kill();
        trainer.LocalScale = Vector3.One;
        flap = trainer.PunchScale(new Vector3(0.35f, -0.15f, 0.35f), FlapSeconds, vibrato: 6);
    }

    private static Entity SpeedPill()
    {
        Entity pill = Kit.Pill("0", Icons.Boot, color: Palette.Sky).Named("Speed");
        pill.Child(0).Sized(60, 34).At(Anchor.BottomLeft, 56);
        pill.AddChild(Kit.Title("SPEED", 13).Sized(60, 16).At(Anchor.TopLeft, 56, 2));
        Entity toggle = pill.AddChild(Kit.Button("FAST", size: new(78, 38)).Named("Speed toggle").At(Anchor.Right, 6));
        Sprite fast = toggle.Require<Image>().Sprite!, slow = Theme.Candy(Palette.Slate, radius: 11, lip: 4);
        toggle.OnClick(() =>
        {
            GameHandler.Current.ToggleFastSpeed();
            bool isSlow = GameHandler.Current.Pf.EnergySystem.isNormalSpeedActive;
            toggle.On(isSlow ? slow : fast).Label(0).Value = isSlow ? "SLOW" : "FAST";
        });

        // Until a level is bought there is only one pace.
        return pill.Follows(() => GameHandler.Current.Pf.EnergySystem.SpeedUpgradeLevel > 0, hasChoice =>
        {
            toggle.Shown = hasChoice;
            pill.Wide(hasChoice ? 206 : 130);
        });
    }

    private Entity Offer(string title, Action<GameHandler> buy)
    {
        int offer = stats.Count;
        stats.Add(Kit.Row(6, Kit.Heading("", 25), Kit.Picture(Icons.ArrowRight, 24), Kit.Heading("", 25, Palette.Forest),
            Kit.Picture(Icons.Boot, 30)));
        coinButtons.Add(Kit.PriceButton("", CoinButtonSize).Named($"Buy {title}").OnClick(() => buy(GameHandler.Current)));
        adButtons.Add(Kit.AdButton("", AdButtonSize).Named($"Watch for {title}")
            .OnClick(() => GameHandler.Current.BuyRewrdedSpeed(offer)));
        maxBadges.Add(Kit.Badge("MAX SPEED", Palette.Gold, Icons.Crown, height: 44).Hidden());
        return Kit.Column(
                6,
                Kit.Row(0, Kit.Heading(title, 23), Kit.Spacer(), stats[offer]).FillWidth(),
                Kit.Row(12, coinButtons[offer], adButtons[offer], maxBadges[offer]))
            .Named(title).Padded(14, 0).FillWidth().FillHeight().On(Theme.Well);
    }
}
