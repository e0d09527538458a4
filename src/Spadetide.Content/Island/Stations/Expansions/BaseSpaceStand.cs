/*
 * Puts up the building site where the player can extend the base, together with its side panel.
 * The plot holds two branches: a cottage that stays for good, with a hidden finish of roof and
 * pennant, and Stand, which carries the crane, the sign and the pad. Disabling Stand shows the
 * finish, so the roof dangling from the crane gives way to one that sits on the walls. Celebrate
 * then adds the effects around that finished roof.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Input;
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Expansions;

/// <summary>A toy building site that offers the second half of the player's base.</summary>
internal sealed class BaseSpaceStand
{
    /// <summary>The one extension there is costs an ad, and no coins.</summary>
    public static readonly IReadOnlyList<double> Prices = [0];

    /// <summary>
    /// Runs parallel to Prices, with one entry for each extension. The panel shows the first.
    /// </summary>
    public static readonly IReadOnlyList<int> Gains = [Base.SlotsPerSet];

    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// House is the foot of the cottage's walls, at 0.4 on top of the wooden base. Walls, roof,
    /// crane cable and celebration are all placed from it, so they move together.
    /// </summary>
    private static readonly Vector3 SitePlace = new(0, 0, -1.2f), PadPlace = new(0, 0, 1.1f), House = new(-0.35f, 0.4f, 0.1f);
    private static readonly Signboard Sign = new("BIGGER BASE", new(0, 4.2f, -0.4f), new(3.4f, 0.9f), Orange);
    private static readonly Prop Cottage = new(DrawCottage, Prop.Block(3.2f, 2, 1.8f));
    private static readonly Prop Crane = new(DrawCrane) { Captions = [Sign.Caption] };

    /// <summary>
    /// The roof at rest, as opposed to the lifted and tilted one that DrawCrane hangs up.
    /// </summary>
    private static readonly Prop Finish = new(m =>
    {
        DrawRoof(m, lift: 0, tilt: 0);
        m.Pennant(new(1.1f, 0.4f, -0.3f), 3, Orange);
    });

    private readonly Entity roof;

    public BaseSpaceStand(IslandSite site)
    {
        // When the stand has done its work and gone, the cottage stays with its roof on.
        Entity plot = Layout.BaseSpaceStand.AddTo(site.World, "Base space plot");
        // The chain returns its last entity, so this variable is the inner Finish and the cottage
        // is its parent. It hangs from the plot rather than from Stand, or it would vanish along
        // with the stand.
        Entity finish = plot.AddChild("Cottage", SitePlace).WithProp(Cottage).AddChild("Finish").WithProp(Finish).Hidden();
        // The roof appears through this event, so hiding Stand is all a caller has to do to
        // complete the cottage.
        Stand = plot.AddChild("Base space stand").With(new CustomEvents { OnDisableEvent = finish.Show });
        Stand.AddChild("Crane", SitePlace).WithProp(Crane);
        Stand.AddPad(PadPlace, Orange, new ObjectTrigger { BaseExtention = true }, radius: 1.05f).Named("Base space pad");

        Entity body = Kit.Column(
            Theme.Gap,
            Kit.Row(12, Kit.Picture(Icons.Paw, 80), Kit.Title($"+ {Gains[0]}", 64, Lime).Keep(out Text gain)),
            Kit.Body("More places for your pets to earn in your base!").Tall(58),
            Kit.AdButton("EXTEND", Kit.LargeButton).OnKey(Key.Enter).OnClick(() => GameHandler.Current.GetBaseSpace()));
        Panel = site.AddSidePanel("MORE SPACE", Icons.Home, Orange, new(400, 360), body);
        // Runs whenever the panel is enabled, so the amount is set anew each time the panel opens.
        Panel.Add(new CustomEvents { OnEnableEvent = () => GameHandler.Current.SetSpaceAmount() });
        Gain = gain;
        roof = finish;
    }

    /// <summary>The crane, the sign and the pad, which the player's base hides once it is extended.</summary>
    public Entity Stand { get; }

    public Entity Panel { get; }

    public Text Gain { get; }

    /// <summary>The roof drops onto the cottage in a cloud of dust and confetti.</summary>
    public void Celebrate(Entity player)
    {
        // The constructor makes the roof a child of the cottage, so the parent is there.
        Entity cottage = roof.Parent!;
        Bursts.Poof.Template.Spawn(cottage.ToWorld(House + Vector3.Up * 1.4f), cottage.Rotation, cottage);
        Bursts.Confetti.Template.Spawn(cottage.ToWorld(House + Vector3.Up * 2), cottage.Rotation, cottage);
        // This moves the roof's scale but doesn't show it, so Stand has to be hidden first for the
        // drop to be seen.
        roof.PunchScale(new Vector3(0.25f, -0.3f, 0.25f), SettleSeconds, vibrato: 5);
    }

    private static void DrawCottage(MeshBuilder m)
    {
        m.Box(new(0, 0.2f, 0), new(3.3f, 0.4f, 1.9f), Wood, bevel: 0.08f);
        m.Box(House + Vector3.Up * 0.62f, new(1.7f, 1.25f, 1.2f), Paint.Glowing(Cream, 0.2f), bevel: 0.06f);
        m.Box(House + new Vector3(0.35f, 0.42f, 0.6f), new(0.48f, 0.84f, 0.08f), Teal);
        m.Box(House + new Vector3(-0.38f, 0.72f, 0.6f), new(0.52f, 0.52f, 0.06f), Brown);
        // The pane shares the frame's centre but is 0.09 deep against 0.06, so it stands out from
        // the frame instead of being buried in it.
        m.Box(House + new Vector3(-0.38f, 0.72f, 0.6f), new(0.4f, 0.4f, 0.09f), Paint.Glowing(Yellow));
    }

    /// <summary>
    /// With no lift the roof starts 1.24 above House, a hair below the top of the walls at 1.245,
    /// so no light shows between them.
    /// </summary>
    private static void DrawRoof(MeshBuilder m, float lift, float tilt) => m.Slab(
        House + Vector3.Up * (1.24f + lift), [new(-1.1f, 0), new(1.1f, 0), new(0, 0.85f)], 1.45f, Paint.Glowing(Red, 0.2f),
        new(0, 0, tilt));

    private static void DrawCrane(MeshBuilder m)
    {
        m.Board(Sign);
        DrawRoof(m, lift: 0.5f, tilt: 7);
        // The cable starts at 2.5, inside the peak of the lifted roof at about 2.59, and ends at
        // 3.1. With House's own 0.4 that is 3.5, inside the beam, whose underside is at 3.45.
        m.Pole(House + Vector3.Up * 2.5f, 0.6f, 0.03f, Ink, sides: 4);
        // Eight boards of 0.39 make a striped barrier 3.12 wide. Subtracting 3.5 centres it, with
        // the outer boards at -1.365 and 1.365.
        for (int i = 0; i < 8; i++)
            m.Box(new((i - 3.5f) * 0.39f, 0.2f, 0.95f), new(0.39f, 0.24f, 0.05f), i % 2 == 0 ? Yellow : Ink);

        Paint steel = Paint.Glowing(Gold, 0.25f);
        m.Box(new(0, 3.55f, 0.1f), new(3.2f, 0.2f, 0.24f), steel);
        m.BothSides(_ =>
        {
            m.Box(new(1.45f, 2.1f, -0.4f), new(0.18f, 3.4f, 0.18f), steel);
            m.Box(new(1.45f, 3.55f, -0.15f), new(0.16f, 0.16f, 0.6f), steel);
            m.Box(new(1.15f, 3.2f, -0.4f), new(0.1f, 1, 0.1f), steel, new(0, 0, 40));
            m.Sphere(new(1.45f, 4.8f, -0.4f), 0.17f, Paint.Glowing(Orange), sides: 6);
            m.Box(new(1.5f, 0.04f, 1.35f), new(0.44f, 0.08f, 0.44f), Orange);
            m.Cone(new(1.5f, 0.08f, 1.35f), new(1.5f, 0.72f, 1.35f), 0.19f, Paint.Glowing(Orange, 0.4f), sides: 7);
            // The white band follows the cone's taper about 0.01 outside it. At 0.3 the cone
            // measures some 0.125 and the band 0.135.
            m.Taper(new(1.5f, 0.3f, 1.35f), new(1.5f, 0.44f, 1.35f), 0.135f, 0.095f, White, sides: 7);
        });
        // Two bricks lie on the base at 0.4, and the third bridges the joint between them, 0.01
        // above their tops.
        foreach (Vector3 brick in new Vector3[] { new(0.85f, 0.52f, 0.5f), new(1.3f, 0.52f, 0.5f), new(1.07f, 0.77f, 0.5f) })
            m.Box(brick, new(0.42f, 0.24f, 0.5f), Coral, bevel: 0.03f);
    }
}
