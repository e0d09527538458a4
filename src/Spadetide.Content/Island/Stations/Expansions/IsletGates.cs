using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Tweening;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Expansions;

/// <summary>The padlocked gates of the three islets, and the one panel that offers to open them.</summary>
internal sealed class IsletGates
{
    private const float PadDistance = 3.2f, LeafWidth = Layout.GateWidth / 2;

    // The bars of a leaf rise from its panel to this band, and over it toward the middle of the gate, short of its top.
    private const float BandHeight = 2.3f, LockHeight = 1.9f;
    private const float SwingDegrees = 100, SwingSeconds = 0.9f, VanishSeconds = 0.35f;

    private static readonly Color[] Colors = [Green, Sky, Orange];
    private static readonly Prop[] Leaves = [.. Colors.Select(Leaf)];

    private static readonly Prop Padlock = new(m =>
    {
        m.Torus(new(0, 0.45f, 0), 0.36f, 0.1f, Paint.Metallic(Silver), new(90, 0, 0), sides: 12);
        m.Box(Vector3.Zero, new(1.15f, 0.95f, 0.4f), Paint.Glowing(Gold, 0.45f), bevel: 0.13f);
        m.Cylinder(new(0, 0.1f, 0), new(0, 0.1f, 0.22f), 0.14f, Ink, sides: 8);
        m.Box(new(0, -0.1f, 0.11f), new(0.12f, 0.34f, 0.22f), Ink);
    });

    private readonly List<Entity> gates = [];
    private readonly List<AreaLocks> locks = [];

    public IsletGates(IslandSite site)
    {
        foreach ((int index, Islet islet) in Layout.Islets.Index())
            AddGate(islet.Gate.AddTo(site.World, $"{islet.Area.Title} gateway").With(new NavIgnore()), index);

        Entity body = Kit.Column(
            Theme.Gap,
            SidePanel.Pitch(Icons.Island, Gold, "The rarest brainrots live here. Open the gate for good!"),
            Kit.AdButton("UNLOCK", Kit.LargeButton).OnKey(Key.Enter).OnClick(() => GameHandler.Current.GetIsland()));
        Panel = site.AddSidePanel("ISLAND", Icons.Lock, Teal, new(380, 380), body);
    }

    public Entity Panel { get; }

    public IReadOnlyList<Entity> Gates => gates;

    public IReadOnlyList<AreaLocks> Locks => locks;

    // The gate is a child of its pad, so that neither is ever there without the other.
    private void AddGate(Entity gateway, int index)
    {
        Entity pad = gateway.AddPad(
            new(0, 0, PadDistance), Colors[index], new ObjectTrigger { IsIslandTrigger = true, IslandIdx = index }, radius: 1.8f);
        Entity gate = pad.AddChild("Gate", new(0, 0, -PadDistance)).With(new BoxCollider
        {
            Centre = Vector3.Up * Layout.GateHeight / 2,
            Size = new(Layout.GateWidth, Layout.GateHeight, 0.5f),
        });
        Entity[] leaves =
        [
            gate.AddChild("Leaf", new(-LeafWidth, 0, 0)).WithProp(Leaves[index]),
            gate.AddChild("Leaf", new(LeafWidth, 0, 0), yaw: 180).WithProp(Leaves[index]),
        ];
        AreaLocks areaLocks = gateway.Add(
            new AreaLocks { IslandIdx = index, Locks = [gate.AddChild("Padlock", new(0, LockHeight, 0.3f)).WithProp(Padlock)] });
        areaLocks.Opened += () => SwingOpen(gateway, leaves);
        gates.Add(pad);
        locks.Add(areaLocks);
    }

    /// <summary>The rules have hidden the gate at once; its leaves stay behind just long enough to be seen opening.</summary>
    private static void SwingOpen(Entity gateway, Entity[] leaves)
    {
        SoundController.instance?.PlaySoundSeperate(Sfx.Gate, vol: 2);
        Bursts.Poof.AddTo(gateway, new(0, LockHeight, 0.5f));
        Bursts.Confetti.AddTo(gateway, Vector3.Up);
        foreach (Entity leaf in leaves)
        {
            leaf.SetParent(gateway);
            Quaternion open = leaf.Rotation * Quaternion.FromYaw(-MathF.Sign(leaf.LocalPosition.X) * SwingDegrees);
            leaf.Sequence().Append(leaf.RotateTo(open, SwingSeconds)).Append(leaf.ScaleTo(new Vector3(0.01f), VanishSeconds))
                .OnComplete(leaf.Destroy);
        }
    }

    /// <summary>Half a gate, from its hinge along +X, alike on both faces. Its bars rise toward the middle.</summary>
    private static Prop Leaf(Color color) => new(m =>
    {
        const int Bars = 5;
        const float Step = LeafWidth / Bars;
        Paint paint = Paint.Glowing(color, 0.3f), trim = Paint.Glowing(Gold, 0.4f);
        m.Box(new(LeafWidth / 2, 0.75f, 0), new(LeafWidth - 0.05f, 1.3f, 0.24f), paint, bevel: 0.08f);
        m.Slab(new(LeafWidth / 2, 0.72f, 0), Polygon.Star(5, 0.46f, 0.23f), 0.32f, Paint.Glowing(White, 0.5f));
        foreach (float y in new[] { 1.45f, BandHeight })
            m.Box(new(LeafWidth / 2, y, 0), new(LeafWidth - 0.02f, 0.2f, 0.3f), trim, bevel: 0.05f);
        for (int i = 0; i < Bars; i++)
        {
            Vector3 top = new((i + 0.5f) * Step, BandHeight + 0.25f + 0.6f * MathF.Sin((i + 0.5f) / Bars * MathF.PI / 2), 0);
            m.Pole(top with { Y = 1.4f }, top.Y - 1.4f, 0.1f, paint);
            m.Sphere(top, 0.18f, trim, sides: 6);
        }
    });
}
