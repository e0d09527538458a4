/*
 * Builds the wheel station: stand and booth, turning disc, arrow, pad and the side panel with its
 * two buttons. The Prizes table drives it all, since one index picks a section's look, its trigger
 * box on the rim and the range of angles a spin may aim for. The panel's buttons only call
 * GameHandler, while SpinningWheel on the pad holds the disc, the arrow and the chances. As the
 * disc turns, the boxes meet the arrow's small trigger, which makes Flapper knock the arrow aside.
 * When ArrowTrigger raises Paid, the confetti, the sound and the prize card follow.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Gifts;

/// <summary>The wheel of fortune, with the panel that spins it.</summary>
internal sealed class WheelStation
{
    // How far to either side of a section's middle a spin may aim.
    private const float AimDegrees = 17;

    private static readonly Vector3 WheelPlace = new(0, 0, -2.2f), PadPlace = new(0, 0, 2.2f);

    /// <summary>
    /// The position in this list is the section number that Aim, the disc's children and the
    /// chances share, so reordering it moves all of them together. With eight entries each section
    /// spans 45 degrees and has a 12.5 percent chance. An entry sets either Coins or Kind and
    /// leaves the other at 0.
    /// </summary>
    private static readonly Prize[] Prizes =
    [
        new(Red, Coins: 10_000), new(Blue, Kind: 108), new(Orange, Coins: 50_000), new(Purple, Kind: 205),
        new(Green, Coins: 25_000), new(Gold, Kind: 303), new(Teal, Coins: 250_000), new(Magenta, Kind: 402),
    ];

    /// <summary>
    /// Must stay below Prizes, because static fields are initialised in the order they are written
    /// and this one reads the table.
    /// </summary>
    private static readonly PrizeWheel Wheel = new([.. Prizes.Select(prize => prize.Section)]);
    private static readonly Signboard Sign = new("LUCKY WHEEL", new(0, 6.3f, -0.2f), new(4.9f, 1), Gold);

    private static readonly Prop Booth = new(m =>
    {
        m.Board(Sign);
        m.BothSides(side =>
        {
            const float PoleX = 2.95f, Stripe = 0.75f;
            // Each stripe starts where the one before it ends: the first stands on the podium's
            // top at 0.3, and the ninth starts at 6.3 and runs to 7.05, just into the canopy at
            // 6.95.
            for (int i = 0; i < 9; i++)
                m.Pole(new(PoleX, 0.3f + i * Stripe, -0.2f), Stripe, 0.15f, i % 2 == 0 ? White : Red);
            m.Box(new(PoleX - 0.3f, Sign.Centre.Y, -0.2f), new(0.6f, 0.16f, 0.16f), Gold);
            m.Canopy(new(PoleX, 6.95f, -0.2f), 0.55f, 0.7f, Red, White, gores: 8);
            m.Pennant(new(PoleX, 7.4f, -0.2f), 1.5f, side > 0 ? Sky : Yellow);
        });
    })
    { Captions = [Sign.Caption] };

    public WheelStation(IslandSite site)
    {
        Entity station = Layout.Wheel.AddTo(site.World, "Wheel station");
        Entity stand = station.AddChild("Stand", WheelPlace).WithProp(PrizeWheel.Stand);
        stand.AddChild("Booth").WithProp(Booth);
        station.AddPad(PadPlace, Gold, new ObjectTrigger { IsSpinningWheel = true }).Add(new SpinningWheel
        {
            // Each spin starts where the last one ended, so only even chances stay true.
            Chance = [.. Prizes.Select((_, i) => Aim(i, chance: 100f / Prizes.Length))],
            Wheel = AddDisc(stand),
            arrow = AddArrow(stand, new PrizeCard(site, "YOU WON")),
            spinsound = Sfx.WheelSpin,
        });

        Entity body = Kit.Column(
            Theme.Gap,
            Kit.Body("Every spin wins coins or a brainrot!").Tall(58),
            Kit.Heading("", 36).Keep(out Text spins),
            Kit.Button("SPIN", icon: Icons.Wheel, size: Kit.LargeButton).OnKey(Key.E)
                .OnClick(() => Hub.SpinTheWheel()).As(out Entity spin),
            Kit.AdButton("GET A SPIN", Kit.LargeButton).OnKey(Key.Enter).OnClick(() => Hub.GetSpin()).As(out Entity adSpin));
        Panel = site.AddSidePanel("WHEEL", Icons.Wheel, Red, new(370, 315), body);
        (Spins, SpinButton, AdButton) = (spins, spin, adSpin);
    }

    public Entity Panel { get; }

    public Text Spins { get; }

    public Entity SpinButton { get; }

    public Entity AdButton { get; }

    /// <summary>
    /// Looked up at each press rather than stored, so the station can be built before there is a
    /// current GameHandler.
    /// </summary>
    private static GameHandler Hub => GameHandler.Current;

    private static SpinningWheelChance Aim(int section, float chance)
    {
        // Section 0 counts as a full turn, which keeps its range in positive degrees: 343 to 377
        // instead of -17 to 17. Section 1 gets 28 to 62. A section reaches 22.5 degrees either
        // side of its middle, so an aim of 17 stays 5.5 clear of the borders.
        float middle = (section == 0 ? Prizes.Length : section) * Wheel.SectionDegrees;
        return new SpinningWheelChance(section, middle - AimDegrees, middle + AimDegrees, chance);
    }

    private static Entity AddDisc(Entity stand)
    {
        Entity disc = stand.AddChild(Wheel.BuildDisc());
        disc.LocalPosition = PrizeWheel.Axle;
        foreach ((int i, Prize prize) in Prizes.Index())
        {
            // Child i is already turned to section i, so straight up from it is the middle of that
            // section's rim. The arrow's trigger hangs 2.22 above the axle, within the box's 2.0
            // to 2.6. Even 17 degrees off the middle it is only about 0.65 to the side, inside the
            // half width of 0.85.
            disc.Child(i).AddChild(new Entity("Prize") { LocalPosition = Vector3.Up * PrizeWheel.Radius, Tag = Tags.Collectable })
                .With(new BoxCollider { Size = new(1.7f, 0.6f, 0.8f), IsTrigger = true })
                .With(new Collectable
                {
                    Rewardtype = prize.Coins > 0 ? RewardType.Cash : RewardType.BrainRot,
                    CashAmount = prize.Coins,
                    BrainrotAmount = prize.Kind,
                });
        }

        return disc;
    }

    private static Entity AddArrow(Entity stand, PrizeCard card)
    {
        Entity arrow = stand.AddChild("Arrow", PrizeWheel.ArrowPivot)
            .With(new SphereCollider { Centre = Vector3.Up * -0.4f, Radius = 0.05f, IsTrigger = true });
        // Only the child that carries the model swings. The trigger stays on the parent, so a
        // knock can't move the point that decides which section is touched.
        arrow.Add(new Flapper(arrow.AddChild("Flap").WithProp(PrizeWheel.Arrow)));
        ParticleEffect confetti = Bursts.Confetti.AddIdleTo(stand, PrizeWheel.Axle + Vector3.UnitZ);
        // Celebrates only, by the prize's type. Without a SoundController the sound is skipped,
        // and the card still shows.
        arrow.Add(new ArrowTrigger()).Paid += prize =>
        {
            confetti.Play();
            SoundController.instance?.PlaySoundSeperate(Sfx.Purchase, vol: 2);
            if (prize.Rewardtype == RewardType.Cash)
                card.ShowCoins(prize.CashAmount);
            else
                card.ShowPet(prize.BrainrotAmount);
        };
        return arrow;
    }

    private sealed record Prize(Color Color, int Coins = 0, int Kind = 0)
    {
        /// <summary>
        /// The catalogue decides which kind of section is drawn, so a coin prize relies on there
        /// being no creature number 0. A Kind that the catalogue lacks would be drawn as coins with
        /// an amount of 0. Creature sections show just the rarity; the name is kept for the prize
        /// card.
        /// </summary>
        public WheelSection Section => CreatureCatalog.Find(Kind) is { } pet
            ? new($"{(PetRarity)pet.Rarity}", new Sprite(pet.Picture), Color)
            : new(StaticVariables.ChangeIntToCurrencyFormat(Coins), Icons.Coins, Color);
    }

    /// <summary>Each section that arrives knocks the arrow aside.</summary>
    private sealed class Flapper(Entity flap) : Component, IContactListener
    {
        private const float KnockDegrees = 28, Seconds = 0.22f;

        public void OnContactEnter(Collider other)
        {
            // Sections can arrive faster than the 0.22 seconds a knock lasts. Ending the running
            // one first keeps two animations from setting the tilt at once, and the new knock
            // starts from the full 28 degrees.
            flap.KillTweens();
            flap.Animate(Seconds, t => flap.Tilted(KnockDegrees * (1 - t)));
        }
    }
}
