/*
 * Builds one refuge beside the flats from props and ground paint. The props are static, made once
 * and reused by each call of AddTo, which places them for the plot it is given. The breakwater
 * goes by world +Z, where the waves come from, while most of the rest follows the plot's yaw,
 * whose +Z faces the flats. The rear edge gets either a gate for a bridge or a closed railing with
 * a bench and parasol.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>A green floor behind a striped breakwater. Green means safety, and nothing else on the flats has it.</summary>
internal static class Refuge
{
    public const float BreakwaterThickness = 1.4f;

    private const float Size = Layout.RefugeSize, Half = Size / 2, BreakwaterHeight = 3.2f;

    private static readonly Prop Breakwater = new(
        m =>
        {
            // Five blocks of 2.2 m, centred at -4.4, -2.2, 0, 2.2 and 4.4, fill the 11 m. An odd
            // count keeps both ends green. Each box runs from -0.4 to 3.2, so its foot is sunk in
            // the ground.
            const int Blocks = 5;
            for (int i = 0; i < Blocks; i++)
            {
                Paint stripe = Paint.Glowing(i % 2 == 0 ? Green : White, 0.3f);
                m.Box(new(Size * ((i + 0.5f) / Blocks - 0.5f), BreakwaterHeight / 2 - 0.2f, 0),
                    new(Size / Blocks, BreakwaterHeight + 0.4f, BreakwaterThickness), stripe, bevel: 0.2f);
            }

            if (m.IsNear)
                m.Lifebuoy(new(0, 1.8f, BreakwaterThickness / 2 + 0.1f), 0.9f);
        },
        Prop.Block(Size, BreakwaterHeight, BreakwaterThickness));

    private static readonly Prop Beacon = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(0.5f, 0), new(0.2f, 1), new(0.16f, 3.9f)], White, sides: 6);
            m.Sphere(new(0, 4.2f, 0), 0.55f, Paint.Glowing(Rarities[0]), sides: 7);
        },
        Prop.Block(0.5f, 4, 0.5f))
    { LightRadius = 7, Captions = [new("SAFE", new(0, 5.4f, 0), new(4, 1.6f), Rarities[0], Yaw: null, DrawDistance: 55)] };

    private static readonly Prop Parasol = Props.Parasol(Green);
    private static readonly Prop Railing = Props.Fence(Size, White);
    private static readonly Prop ShortRailing = Props.Fence(Half - Layout.GateWidth / 2, White);

    private static readonly Vector2[] Arrow =
        [new(0, 0.9f), new(1.3f, -0.3f), new(1.3f, -1), new(0, -0.05f), new(-1.3f, -1), new(-1.3f, -0.3f)];

    public static void AddTo(SettingBuilder flats, Plot plot)
    {
        Vector3 seaward = Vector3.UnitZ * Half, back = plot.ToWorld(new(0, 0, 0.3f - Half));
        // Half the thickness is added so that the inner face lies on the plot's edge. The half
        // turn brings the lifebuoy, on local +Z, round to face the refuge.
        flats.Place(Breakwater, at: plot.Position + seaward + Vector3.UnitZ * BreakwaterThickness / 2, yaw: 180);
        flats.Place(Beacon, at: plot.ToWorld(new(0, 0, Half - 0.4f)) + seaward * 0.9f);
        // A bridge starts at the plot's rear edge, 0.3 m behind this point, so the test needs its
        // margin to find it.
        if (Layout.Islets.Any(islet => islet.Bridge.Contains(back, margin: 1)))
        {
            // Each piece is 5.5 - 2.5 = 3 m long and centred 4 m from the middle, which leaves the
            // 5 m gate open. Stepping along world Z works because refuges face east or west.
            foreach (int side in new[] { -1, 1 })
                flats.Place(ShortRailing, at: back + Vector3.UnitZ * side * (Half + Layout.GateWidth / 2) / 2, plot.Yaw);
        }
        else
        {
            flats.Place(Railing, at: back, plot.Yaw);
            flats.Place(Props.Bench, at: plot.ToWorld(new(0, 0, 1.2f - Half)), plot.Yaw);

            // At the landward end, it would hide a player who watches the wave.
            flats.Place(Parasol, at: plot.ToWorld(new(0, 0, 1.3f - Half)) + seaward * 0.55f, plot.Yaw, scale: 1.15f);
        }

        GroundPainter ground = flats.Ground;
        Paint green = Paint.Glowing(Green, 0.3f), white = Paint.Glowing(White, 0.4f);
        ground.Rectangle(Coat.Patch, plot, white);
        ground.Rounded(Coat.Path, plot.Outline(corner: 1.6f).Grown(-0.5f), green);
        ground.Rounded(Coat.Slab, Footprint.Round(plot.Position, 3.2f), Paint.Glowing(Green.Lighter(0.25f), 0.3f));
        ground.Emblem(Coat.Marking, plot.Position, plot.Yaw + 180, Polygon.Star(5, 2.6f, 1.3f), white);
        foreach (float ahead in new[] { 2, 4 })
            ground.Emblem(Coat.Marking, plot.ToWorld(new(0, 0, Half + ahead)), plot.Yaw + 180, Arrow, green);
    }
}
