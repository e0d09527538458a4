/*
 * Draws the daily reward's chest and animates its lid from the calendar's claimed flag. AddTo
 * places the station, its pad and the chest, then attaches the component, whose constructor hangs
 * the lid and readies the coin burst. From then on OnFrame polls the calendar, so claiming needs
 * no call into this class. The chest and lid are modelled apart, because only the lid turns.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Gifts;

/// <summary>The daily reward's chest. It rattles while a reward waits inside, and stands open once that is claimed.</summary>
internal sealed class GiftChest : Component
{
    /// <summary>
    /// Floor is the top of the white base and Brim the top of the chest's walls, where the lid's
    /// hinge sits.
    /// </summary>
    private const float Width = 3.2f, Depth = 2, Floor = 0.35f, Brim = 1.85f;
    private const float OpenDegrees = 62, RattleDegrees = 7, LidSharpness = 9;

    private static readonly Vector3 ChestPlace = new(0, 0, -1.2f), PadPlace = new(0, 0, 1.65f);
    private static readonly Paint Wrapping = Paint.Glowing(Magenta, 0.25f), Ribbon = Paint.Glowing(Gold, 0.4f);
    private static readonly Signboard Sign = new("DAILY GIFT", new(0, 5, -1.5f), new(4, 1.05f), Magenta);

    private static readonly Prop Chest = new(DrawChest, Prop.Block(4.4f, Floor, 3), Prop.Block(Width, 2.9f, Depth))
    {
        Captions = [Sign.Caption],
    };

    // Modelled about its hinge.
    private static readonly Prop Lid = new(m =>
    {
        using MeshBuilder.Scope middle = m.At(new Vector3(0, 0, Depth / 2));
        // The scope moves everything forward by half the depth, which leaves the origin on the
        // rear edge. The ribbon's vault is grown by 0.05 so that it stands out from the wrapping.
        DrawVault(m, Width, 0, Wrapping);
        DrawVault(m, 0.55f, 0.05f, Ribbon);
        m.Box(new(0, 0.08f, 0), new(Width + 0.16f, 0.24f, Depth + 0.16f), Ribbon, bevel: 0.06f);
        m.Sphere(new(0, 1.1f, 0), 0.28f, Ribbon, sides: 7);
        m.BothSides(_ =>
        {
            using MeshBuilder.Scope loop = m.At(new Vector3(0.62f, 1.35f, 0), new Vector3(0, 0, 28), new Vector3(1.3f, 0.8f, 2));
            m.Torus(Vector3.Zero, 0.4f, 0.13f, Ribbon, new(90, 0, 0), sides: 9);
        });
    })
    { IsTrinket = true };

    private readonly DailyRewardManager calendar;
    private readonly Entity lid;
    private readonly ParticleEffect coins;
    /// <summary>
    /// Starts true so that a reward already claimed when the world loads sets off no coins or
    /// sound; only a change seen while running does.
    /// </summary>
    private bool wasClaimed = true;
    private float angle;

    private GiftChest(DailyRewardManager calendar, Entity chest)
    {
        this.calendar = calendar;
        // The rear top edge of the chest, to match the origin of the Lid model.
        lid = chest.AddChild("Lid", new(0, Brim, -Depth / 2)).WithProp(Lid);
        coins = Bursts.Coins.AddIdleTo(chest, Vector3.Up * Brim);
    }

    public static void AddTo(Entity world, DailyRewardManager calendar)
    {
        Entity station = Layout.DailyReward.AddTo(world, "Daily reward");
        station.AddPad(PadPlace, Magenta, new ObjectTrigger { IsDailyReward = true }, radius: 1.15f).Named("Daily reward pad");
        Entity chest = station.AddChild("Chest", ChestPlace).WithProp(Chest);
        Loops.Sparkles(Gold, new(4, 2, 3)).AddTo(chest, Vector3.Up * 2.4f);
        chest.Add(new GiftChest(calendar, chest));
    }

    protected override void OnFrame()
    {
        bool claimed = calendar.hasClaimedToday;
        // True for the single frame in which the flag turns; without wasClaimed the burst would
        // restart every frame.
        if (claimed && !wasClaimed)
        {
            coins.Play();
            SoundController.instance?.PlaySoundSeperate(Sfx.Purchase, vol: 2);
        }

        wasClaimed = claimed;
        // The slow wave lets the fast one through for half of its 2.9 second period, so the lid
        // knocks five times in about 1.4 seconds and then rests as long.
        float time = (float)Clock.Time, rattle = MathF.Max(0, MathF.Sin(time * 2.2f)) * MathF.Abs(MathF.Sin(time * 11));
        // Eases toward the target instead of jumping, so the lid swings open after a claim and
        // falls shut when a new reward is due. The easing also trims the rattle below its full 7
        // degrees.
        angle = Scalar.Lerp(angle, claimed ? OpenDegrees : RattleDegrees * rattle, Scalar.Damping(LidSharpness, Clock.DeltaTime));
        // A negative pitch lifts the front edge, since the lid extends along +Z from its hinge.
        lid.LocalRotation = Quaternion.Euler(-angle, 0, 0);
    }

    /// <summary>
    /// Half an ellipse, extruded along the chest's width after a quarter turn; grown widens both of
    /// its radii.
    /// </summary>
    private static void DrawVault(MeshBuilder m, float width, float grown, Paint paint)
    {
        // Eight steps need nine points, at 0 to 180 degrees, to include both ends. With grown at
        // 0, step 4 gives the crown at (0, 0.95).
        const int Steps = 8;
        Vector2[] arch =
        [
            .. Enumerable.Range(0, Steps + 1).Select(i => MathF.SinCos(MathF.PI * i / Steps))
                .Select(turn => new Vector2(turn.Cos * (Depth / 2 + grown), turn.Sin * (0.95f + grown))),
        ];
        m.Slab(Vector3.Zero, arch, width, paint, new(0, 90, 0));
    }

    private static void DrawChest(MeshBuilder m)
    {
        // The walls run from 0.35 to 1.85, so their centre is at 1.1 and their height is 1.5.
        const float Middle = (Floor + Brim) / 2, Height = Brim - Floor;
        m.Board(Sign);
        m.Box(new(0, Floor / 2, 0), new(4.6f, Floor, 3.1f), White, bevel: 0.12f);
        m.Box(new(0, Middle, 0), new(Width, Height, Depth), Wrapping, bevel: 0.1f);
        // Slightly lower than the box, so that their tops do not flicker in one plane, and 0.05
        // proud at the front and back.
        m.Box(new(0, Middle, 0), new(0.55f, Height - 0.02f, Depth + 0.1f), Ribbon);
        m.Slab(new(0, Middle + 0.2f, Depth / 2 + 0.1f), Polygon.Star(5, 0.55f, 0.3f), 0.14f, Paint.Glowing(White, 0.7f));
        // The glowing heap is smaller than the opening and lower than the lid's vault, so it stays
        // hidden until the lid rises.
        m.Dome(new(0, Brim, 0), new(1.45f, 0.55f, 0.85f), Paint.Glowing(Yellow, 0.6f), sides: 10);
        m.BothSides(side =>
        {
            for (int i = 0; i < 4; i++)
            {
                // From the middle outward the coins sink by 0.07 each, following the heap, while
                // their depth alternates between 0.15 and 0.4.
                Vector3 coin = new(0.2f + 0.3f * i, Brim + 0.5f - 0.07f * i, 0.15f + i % 2 * 0.25f);
                m.Cylinder(coin, coin + new Vector3(0.02f * side, 0.04f, 0.05f), 0.22f, Ribbon, sides: 7);
            }

            foreach (float z in new[] { -Depth / 2, Depth / 2 })
                m.Box(new(Width / 2 - 0.05f, Middle, z * 0.95f), new(0.26f, Height, 0.26f), Ribbon, bevel: 0.05f);
            foreach (Vector2 dot in new Vector2[] { new(0.7f, -0.35f), new(1.1f, 0.05f), new(0.75f, 0.45f) })
                m.Cylinder(new(dot.X, Middle + dot.Y, 0.9f), new(dot.X, Middle + dot.Y, Depth / 2 + 0.02f),
                    0.13f, Pink, sides: 7);

            // Ends 0.4 below the sign's centre, which is 0.125 above its lower edge, so the post
            // overlaps the board.
            m.Pole(new(1.85f, Floor, Sign.Centre.Z), Sign.Centre.Y - Floor - 0.4f, 0.1f, White);
            DrawParcel(m, new(2, Floor, 1.05f), 0.6f, side > 0 ? Sky : Lime);
            DrawBalloon(m, new(2.25f, 3.7f, 0.4f), side > 0 ? Yellow : Sky);
            DrawBalloon(m, new(2.45f, 2.9f, -0.4f), side > 0 ? Red : Orange);
        });
    }

    /// <summary>
    /// Drawn as a unit cube and scaled by size, then raised by half of it so that it rests on foot.
    /// </summary>
    private static void DrawParcel(MeshBuilder m, Vector3 foot, float size, Color color)
    {
        using MeshBuilder.Scope placed = m.At(foot + Vector3.Up * size / 2, new Vector3(0, 20, 0), size);
        m.Box(Vector3.Zero, Vector3.One, color);
        m.Box(Vector3.Zero, new(0.22f, 1.05f, 1.05f), White);
        // At 1.04 high against the other band's 1.05, so that the two do not share a plane where
        // they cross on top.
        m.Box(Vector3.Zero, new(1.05f, 1.04f, 0.22f), White);
    }

    private static void DrawBalloon(MeshBuilder m, Vector3 at, Color color)
    {
        // Both balloons on a side are tied at this one point, and the string ends at the balloon's
        // centre, out of sight.
        m.Cylinder(new(2, Floor, 0), at, 0.015f, White, sides: 3);
        m.Ellipsoid(at, new(0.4f, 0.5f, 0.4f), Paint.Glowing(color, 0.5f), sides: 9);
    }
}
