/*
 * Builds the shovel booths, each with a pad that carries the offer, and the one buy button they
 * share. The booth's model stays for good, while the turning shovel and its price are children of
 * the pad. Disabling the pad therefore removes the whole offer, and its disable event brings up
 * the SOLD label that hangs on the booth. ObjectTrigger on the pad holds the shovel's number and
 * price, along with the outline, sparkles and price text that belong to it.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Gear;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Loadout;

/// <summary>
/// A booth for each shovel that is for sale. A sale takes the shovel, its price and its pad, and leaves the booth.
/// </summary>
public sealed class ShovelStands
{
    private const float DisplayScale = 1.7f, LabelDistance = 32;

    private static readonly Vector3 PadAt = new(0, 0, 1.3f), BucketAt = new(0, 0, -1);
    private static readonly Vector3 DisplayAt = new(0, 2, -0.9f), PriceAt = new(0, 4.3f, -1.4f);
    private static readonly Color[] Colors = [Coral, Teal, Gold, Sky, Purple];
    /// <summary>
    /// Booth i offers shovel i + 1, so shovel 0 has no booth. AddOffer is given the same i + 1,
    /// which keeps the name on the sign and the shovel on the turntable in step. Colors has to be
    /// declared first, as this initialiser reads it.
    /// </summary>
    private static readonly Prop[] Booths = [.. Colors.Select((color, i) => Booth(Shovels.All[i + 1].Name, color))];

    public ShovelStands(IslandSite site)
    {
        // Booths and Colors are indexed by plot, so the layout may have at most five shovel stands
        // unless a colour is added for each further one.
        foreach ((int i, Plot plot) in Layout.ShovelStands.Index())
            AddOffer(site.World.AddStation($"Shovel stand {i + 1}", plot, Booths[i]), number: i + 1, Colors[i]);

        BuyButton = site.ContextButtons.AddChild(
            HudKit.ContextButton("Buy shovel", Icons.Shovel, () => GameHandler.Current.BuyShowel(), Theme.Coins));
    }

    public Entity BuyButton { get; }

    /// <summary>The sold shovel vanishes from its turntable in a puff.</summary>
    public static void Sold(Entity pad) =>
        Bursts.Poof.Template.Spawn(pad.ToWorld(DisplayAt - PadAt), Quaternion.Identity);

    private static void AddOffer(Entity booth, int number, Color color)
    {
        Tool shovel = Shovels.All[number];
        Entity display = Turntable(shovel, out Outline outline);
        Entity sparkles = Loops.Sparkles(Yellow, new Vector3(1.6f, 2, 1)).AddTo(display).Entity.Hidden();
        Entity price = Kit.WorldLabel(
            PriceAt - PadAt, LabelDistance,
            Kit.WorldText(StaticVariables.PriceText(shovel.Price), 58, Yellow).Keep(out Text priceText));
        // A child of the booth and not of the pad, since it has to be seen once the pad is
        // disabled. It hangs at a height of 1.6, where the shovel was turning.
        Entity sold =
            booth.AddChild(Kit.WorldLabel(DisplayAt - Vector3.Up * 0.4f, LabelDistance, Kit.WorldText("SOLD", 56, Lime)));

        var offer = new ObjectTrigger
        {
            IsBuyShovelTrigger = true,
            ShovelNo = number,
            Price = shovel.Price,
            ObjToHighLight = outline,
            EnableObj = sparkles,
            TextOfObj = priceText,
        };
        // Display and price are placed relative to the pad, which is why their positions have
        // PadAt subtracted: the display ends up at (0, 2, -2.2) from it. The two events keep the
        // label the opposite of the pad, hidden while there is an offer and shown when it goes.
        booth.AddPad(PadAt, color, offer, radius: 1)
            .Holding(display, price)
            .Add(new CustomEvents { OnEnableEvent = sold.Hide, OnDisableEvent = sold.Show });
    }

    private static Entity Turntable(Tool shovel, out Outline outline)
    {
        const float GripAboveMiddle = 0.38f * DisplayScale;
        var turntable = new Entity("Display") { LocalPosition = DisplayAt - PadAt };
        // The spin belongs to the parent, so the model keeps its own half turn, lift and scale
        // while it goes round. The half turn about Z stands the shovel on its head, and raising
        // its origin by 0.38 × 1.7, about 0.65, brings its middle back to the display's height.
        Entity model = turntable.With(new RotateAnyObject { yy = true, forword = true, speed = 60 }).AddChild(shovel.Create());
        model.LocalPosition = Vector3.Up * GripAboveMiddle;
        model.LocalRotation = Quaternion.Euler(0, 0, 180);
        model.LocalScale = new Vector3(1.5f, 1, 1.5f) * DisplayScale;
        model.Require<Renderer>().CastsShadow = false;
        outline = model.Add(new Outline { OutlineMode = Outline.Mode.OutlineVisible, OutlineColor = Green, OutlineWidth = 4 });
        return turntable;
    }

    /// <summary>
    /// The solid box ends at z = -0.35, and the pad, of radius 1 around z = 1.3, begins at 0.3, so
    /// the player can reach all of it.
    /// </summary>
    private static Prop Booth(string name, Color color)
    {
        var sign = new Signboard(name, new(0, 3.85f, -1.5f), new(3.3f, 0.8f), color);
        return new Prop(
            m =>
            {
                m.Box(new(0, 1.75f, -1.95f), new(3.2f, 3.5f, 0.4f), Paint.Glowing(White, 0.25f), bevel: 0.14f);
                m.Box(new(0, 1.8f, -1.76f), new(2.7f, 2.9f, 0.1f), new Paint(Cream, Glow: 0.7f) { Top = color.Lighter(0.45f) });
                m.Awning(new(0, 3.6f, -1.75f), width: 3.4f, color);
                m.Board(sign);
                m.BothSides(_ =>
                {
                    for (int bulb = 0; bulb < 4; bulb++)
                        m.Sphere(new(1.46f, 0.6f + bulb * 0.7f, -1.72f), 0.1f, Paint.Glowing(Yellow), sides: 5);
                    m.Dome(new(0.85f, 0, -1.15f), new(0.7f, 0.3f, 0.6f), Sand, sides: 8);
                });
                // The bucket's wall ends at 0.62 with a radius of 0.75. The ring and the heap of
                // sand below repeat those measures, so they must change together.
                m.Lathe(BucketAt, [new(0.55f, 0), new(0.75f, 0.62f)], Paint.Glowing(color, 0.3f), sides: 12);
                m.Torus(BucketAt + Vector3.Up * 0.62f, 0.75f, 0.08f, Paint.Glowing(White, 0.3f), sides: 12);
                m.Dome(BucketAt + Vector3.Up * 0.6f, new(0.72f, 0.26f, 0.72f), Paint.Glowing(Sand, 0.3f), sides: 10);
            },
            Prop.Box(new(0, 1.75f, -1.25f), new(3.2f, 3.5f, 1.8f)))
        { Captions = [sign.Caption] };
    }
}
