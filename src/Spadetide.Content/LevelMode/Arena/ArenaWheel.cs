/*
 * Builds the prize wheel as one station: a standing frame, a disc that can turn, a fixed arrow and
 * a pad. AddTo puts them together and gives the disc one trigger for each section, holding that
 * section's coins. The angles in spinWheelAngles place both the painted wedges and these triggers,
 * so colour, lettering and prize stay in step. The Triggers that AddTo returns refers to the disc
 * and the arrow, which lets the rules spin the one and read the other.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using Spadetide.Game.LevelMode.Host;
using static Spadetide.Content.Palette;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>Pays coins for an ad. Its sections lie at the angles where the level mode's rules stop a spin.</summary>
internal static class ArenaWheel
{
    private const float Radius = 1.8f, PrizeRadius = 1.27f;

    /// <summary>By section. The two that the wheel seldom stops at hold the jackpots.</summary>
    private static readonly (int Coins, Color Color)[] Sections =
    [
        (2_000, Blue), (5_000, Coral), (50_000, Gold), (3_000, Teal),
        (8_000, Purple), (4_000, Green), (25_000, Orange), (6_000, Magenta),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, and Sign reads Hub while Frame reads both, so the
    /// three must keep this order.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 2.35f, -1.6f);

    private static readonly Signboard Sign =
        new("LUCKY WHEEL", Hub + new Vector3(0, Radius + 1.15f, -0.3f), new(4.2f, 1), Magenta);

    private static readonly Prop Frame = new(
        m =>
        {
            m.Box(new(0, 0.25f, Hub.Z - 0.3f), new(4.4f, 0.5f, 1.4f), Purple, bevel: 0.12f);
            m.BothSides(_ => m.Cylinder(new(1.6f, 0.3f, Hub.Z - 0.5f), Sign.Centre + new Vector3(0.6f, 0, -0.3f), 0.16f, White));
            m.Board(Sign);
            using MeshBuilder.Scope upright = m.At(Hub, new(90, 0, 0));
            // The scope opened above tips everything to the end of the lambda by 90 degrees about
            // X, so the ring stands upright and the lamps' radius is measured along Z.
            m.Torus(Vector3.Zero, Radius + 0.1f, 0.17f, White, sides: 24);
            m.Around(16, _ => m.Sphere(new(0, 0.16f, Radius + 0.1f), 0.11f, Paint.Glowing(Yellow), sides: 5));
        },
        Prop.Box(new(0, 2.9f, Hub.Z - 0.3f), new(4.4f, 5.8f, 1.4f)))
    { Captions = [Sign.Caption] };

    private static readonly Prop Disc = new(m =>
    {
        // Eight sections give wedges of 360 / 8 = 45 degrees, so adding a section narrows them all
        // and needs one more angle in spinWheelAngles.
        Vector2[] wedge = Polygon.Wedge(360f / Sections.Length, Radius, steps: 3);
        foreach ((int section, (_, Color color)) in Sections.Index())
        {
            using (m.At(Vector3.Zero, new(0, 0, spinWheelAngles[section])))
                m.Slab(Vector3.Zero, wedge, 0.2f, new Paint(color, Glow: 0.45f));
        }

        m.Sphere(Vector3.Zero, 0.34f, Paint.Metallic(Gold), sides: 10);
    });

    /// <summary>
    /// The arrow's entity sits on the prize circle, so the model is raised by 1.8 - 1.27 = 0.53 to
    /// bring it to the rim. Its tip then reaches 0.25 inside the edge of the disc.
    /// </summary>
    private static readonly Prop Pointer = new(m =>
        m.Slab(new(0, Radius - PrizeRadius, 0.3f), [new(-0.35f, 0.5f), new(0.35f, 0.5f), new(0, -0.25f)], 0.2f,
            Paint.Glowing(Red, 0.6f)));

    public static Triggers AddTo(Entity root, Plot plot)
    {
        Entity station = root.AddStation("Wheel", plot, Frame);

        // The rules turn the disc with its back to the front, so it is lettered on its -Z side.
        Entity disc = station.AddChild("Disc", Hub, yaw: 180).WithProp(Disc);
        foreach ((int section, (int coins, _)) in Sections.Index())
            AddSection(disc, spinWheelAngles[section], coins);

        // A child of the station and not of the disc, so it stays at the top while the sections
        // pass under it.
        Entity arrow = station.AddChild("Pointer", Hub + Vector3.Up * PrizeRadius);
        Bursts.Confetti.AddIdleTo(arrow, Vector3.UnitZ);
        // The collider starts disabled, so the arrow picks out no section until it is switched on.
        arrow.WithProp(Pointer).With(new SphereCollider { Radius = 0.1f, IsTrigger = true, Enabled = false })
            .With(new Play_Audio { audioClip_1 = Sfx.Purchase }).With(new WheelPointer());

        var wheel = new Triggers { triggerType = TriggerType.Spinner_Trigger, Wheel = disc, arrow = arrow };
        station.AddPad(new(0, 0, 1.8f), Magenta, wheel).With(new Play_Audio { audioClip_1 = Sfx.WheelSpin });
        return wheel;
    }

    private static void AddSection(Entity disc, float angle, int coins)
    {
        Quaternion turn = Quaternion.Euler(0, 0, angle);
        // The prize lies PrizeRadius from the hub, the same distance as the arrow. At angle 0 it
        // is straight above the hub, right where the arrow is.
        Entity section = disc.AddChild("Section", (Vector3.Up * PrizeRadius).Rotated(turn))
            .With(new SphereCollider { Radius = 0.2f, IsTrigger = true })
            .With(new Triggers { triggerType = TriggerType.SpinnerReward_Trigger, triggerNum = coins });
        section.LocalRotation = turn;
        // The half turn undoes the disc's own yaw of 180, so the amount faces the player.
        section.AddChild(Kit.Sign(ChangeIntToCurrencyFormat(coins), new(0, 0, -0.13f), new(0.95f, 0.66f), drawDistance: 60))
            .LocalRotation = Quaternion.FromYaw(180);
    }
}
