/*
 * Builds the sea wall along z = 0 as two mirrored halves with the arch between them, and the
 * lookout behind. The static props hold the shapes, and AddTo sets them out from the arch outward:
 * a tower, ten bays, then an end tower. Bays carry no solid of their own, so AddTo lays one long
 * solid through each half. The sizes derive from Layout and from TowerX, so the bays stretch to
 * fit when the wall or arch changes.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>The wall that stops the waves, its arch, and the lookout tower behind it.</summary>
internal static class SeaWall
{
    /// <summary>
    /// TowerX is 5 + 1.8 = 6.8, which puts the tower's solid flush with the arch's opening at x = 5
    /// and leaves the full width free.
    /// </summary>
    private const float TowerRadius = 1.8f, TowerX = Layout.ArchWidth / 2 + TowerRadius, TowerHeight = 9;
    private const int Bays = 10;
    /// <summary>
    /// A bay is (60 - 6.8) / 10 = 5.32 m long, measured from the tower's centre, so the first one
    /// starts hidden inside the tower. Footing is how far the solids and the towers reach below
    /// ground: the wall runs on to x = 60, past the land's edge at 52, and its foot must stay under
    /// the sea's surface there.
    /// </summary>
    private const float BayLength = (Layout.WallHalfLength - TowerX) / Bays, Footing = 3, BuntingHeight = 3.6f;

    private static readonly Paint Masonry = Paint.Fading(Peach, Cream);

    private static readonly Prop Bay = new(m =>
    {
        const float Height = Layout.WallHeight, Thickness = Layout.WallThickness;
        m.Box(new(0, Height / 2 - 0.2f, 0), new(BayLength, Height - 0.4f, Thickness - 0.3f), Masonry);
        m.Box(new(0, 0.6f - Footing / 2, 0), new(BayLength, Footing, Thickness), Stone.Lighter(0.2f));
        m.Box(new(0, Height - 0.25f, 0), new(BayLength, 0.5f, Thickness + 0.2f), Coral, bevel: 0.14f);
        // The post stands at the +X end only, since the next bay brings its own. Bays must
        // therefore be turned so that +X points away from the arch.
        m.Box(new(BayLength / 2, Height / 2 + 0.2f, 0), new(0.9f, Height + 0.7f, Thickness + 0.35f), White, bevel: 0.16f);
        // One box through the whole wall shows on both faces: it is 1.82 m thick against the
        // masonry's 1.7, so it stands out by 0.06 on each side.
        Vector3[] bricks = m.IsNear ? [new(-1.2f, 1.9f, 0), new(-0.6f, 1.4f, 0), new(1.1f, 1.05f, 0)] : [];
        foreach (Vector3 brick in bricks)
            m.Box(brick, new(0.95f, 0.4f, Thickness - 0.18f), Color.Lerp(Peach, Tan, 0.4f));
    });

    private static readonly Prop Tower = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(TowerRadius + 0.3f, -Footing), new(TowerRadius + 0.1f, 1), new(TowerRadius - 0.1f, 1.2f)],
                Stone.Lighter(0.2f), sides: 12);
            m.Lathe(Vector3.Zero, [new(TowerRadius, 1), new(TowerRadius - 0.15f, TowerHeight)], Masonry, sides: 12);
            // The shaft has tapered to about 1.74 at this height, so the band stands out by 0.1.
            m.Pole(new(0, 4, 0), 0.5f, TowerRadius + 0.04f, Teal, sides: 12);
            m.Lathe(new(0, TowerHeight, 0), [new(1.6f, -0.6f), new(2.5f, 0), new(2.4f, 0.4f), new(1.1f, 1.8f), new(0, 3.8f)],
                Paint.Fading(Red, Coral), sides: 12);
            m.Around(2, _ => m.Box(new(0, 6.3f, 1.6f), new(0.75f, 1.3f, 0.4f), Paint.Glowing(Yellow), bevel: 0.18f));
            m.Pennant(new(0, TowerHeight + 3.5f, 0), 2, Yellow);
        },
        Prop.Box(new(0, (TowerHeight - Footing) / 2, 0), new(TowerRadius * 2, TowerHeight + Footing, TowerRadius * 1.7f)))
    { LightRadius = 7 };

    /// <summary>
    /// The solid spans heights 7 to 10 only, so that the way through the arch stays open.
    /// </summary>
    private static readonly Prop Arch = new(
        m =>
        {
            const int Stones = 11;
            const float Rise = 2.4f, Spring = Layout.ArchHeight - Rise, Half = Layout.ArchWidth / 2;
            // The stones sit on a half ellipse, 5 wide by 2.4 high, pushed out by 0.6. The roll
            // follows the ellipse's normal, hence the division by each half axis: the middle stone
            // gets 0 degrees and the first about -73, where a circle would give -82. Odd stones
            // are 0.15 deeper, so the faces of neighbours don't share a plane.
            for (int i = 0; i < Stones; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.PI * (i + 0.5f) / Stones);
                float roll = MathF.Atan2(-cos / Half, sin / Rise) * Scalar.RadiansToDegrees;
                var stone = new Paint(i % 2 == 0 ? Teal : White, Glow: 0.25f);
                m.Box(new(cos * (Half + 0.6f), Spring + sin * (Rise + 0.6f), 0), new(1.65f, 1.2f, 2.2f + i % 2 * 0.15f), stone,
                    new(0, 0, roll), bevel: 0.16f);
            }

            m.Box(new(0, 9, 0), new(9.6f, 2.1f, 1), Paint.Glowing(Gold, 0.4f), bevel: 0.3f);
            // The navy board is deeper than the gold one by 0.06 on each face, so the gold shows
            // as a rim. The captions float another 0.04 in front, at 0.6.
            m.Box(new(0, 9, 0), new(9, 1.55f, 1.12f), Paint.Glowing(Navy, 0.4f));
            m.BothSides(_ =>
            {
                using MeshBuilder.Scope crossed = m.At(new(0, 10.9f, 0), new(0, 0, 38));
                m.Box(new(0, -0.2f, 0.14f), new(0.26f, 2.4f, 0.26f), Wood);
                m.Slab(new(0, 0.9f, 0.14f), [new(-0.6f, 0), new(0.6f, 0), new(0.58f, 0.9f), new(0, 1.55f), new(-0.58f, 0.9f)],
                    0.3f, new Paint(Gold, 0.4f, 1));
            });
        },
        Prop.Box(new(0, Layout.ArchHeight + 1.5f, 0), new(Layout.ArchWidth, 3, 2)))
    {
        // The first caption faces the sea and is read by those coming home. The second is turned
        // round for those leaving the village.
        Captions =
        [
            new("COLLECT HERE", new(0, 9, 0.6f), new(8.8f, 1.7f), Yellow),
            new("DIG FLATS", new(0, 9, -0.6f), new(8.8f, 1.7f), Yellow, Yaw: 180),
        ],
    };

    private static readonly Prop Lookout = new(
        m =>
        {
            m.Box(new(0, Layout.LookoutHeight - 0.2f, 0), new(4, 0.4f, 4), Tan, bevel: 0.1f);
            // Side 0 is the front with the ladder, so it gets no upper rail. The solids below
            // match this, with rails at 90, 180 and 270 degrees alone.
            m.Around(4, side =>
            {
                m.Pole(new(1.75f, 0, 1.75f), Layout.LookoutHeight + 4.4f, 0.2f, Wood);
                m.BothSides(_ => m.Box(new(0, 4.55f, 1.75f), new(0.2f, 5.4f, 0.16f), Tan, new(0, 0, 38)));
                m.Box(new(0, 1.1f, 1.72f), new(3.5f, 2.2f, 0.16f), Paint.Fading(Teal.Darker(0.15f), Teal));
                m.Box(new(0, 2.25f, 1.75f), new(3.5f, 0.25f, 0.3f), White);
                if (side > 0)
                    m.Box(new(0, Layout.LookoutHeight + 0.65f, 1.85f), new(3.6f, 0.6f, 0.14f), White);
            });
            m.Canopy(new(0, Layout.LookoutHeight + 4.1f, 0), 3.2f, 1.9f, Teal, White, gores: 12);
            m.BothSides(_ => m.Pole(new(0.55f, 0, 2.1f), Layout.LookoutHeight + 0.9f, 0.09f, Yellow));
            // Gives 15 rungs, from 0.4 to 6.7, just under the platform's top at 7.
            for (float height = 0.4f; height < Layout.LookoutHeight; height += 0.45f)
                m.Box(new(0, height, 2.1f), new(1.1f, 0.1f, 0.1f), Yellow);
        },
        [
            Prop.Block(4, Layout.LookoutHeight, 4),
            .. new[] { 90, 180, 270 }.Select(yaw => Prop.Box(
                new Vector3(0, Layout.LookoutHeight + 0.5f, 1.85f).Rotated(Quaternion.FromYaw(yaw)), new(4, 1, 0.3f),
                new(0, yaw, 0))),
        ]);

    public static void AddTo(SettingBuilder village)
    {
        village.Place(Arch, at: Layout.SeaGate);
        village.Place(Lookout, on: Layout.LookoutTower);
        Prop[] flags = [Props.Flag(Teal), Props.Flag(Yellow), Props.Flag(Red)];
        foreach (int side in new[] { -1, 1 })
        {
            village.Place(Tower, at: new(side * TowerX, 0, 0));
            village.Place(Tower, at: new(side * Layout.WallHalfLength, 0, 0));
            // Spans x = 6.8 to 60 and heights -3 to 3 in a single box, with no seams between bays.
            village.AddSolid(Prop.Box(
                new(side * (TowerX + Layout.WallHalfLength) / 2, (Layout.WallHeight - Footing) / 2, 0),
                new(Bays * BayLength, Layout.WallHeight + Footing, Layout.WallThickness)));
            for (int bay = 0; bay < Bays; bay++)
            {
                // The half turn on the west side keeps each bay's post at its outer end.
                float x = side * (TowerX + (bay + 0.5f) * BayLength);
                village.Place(Bay, at: new(x, 0, 0), yaw: side < 0 ? 180 : 0);
            }

            // The flags keep out of the cannon's line of fire, and leave the first signs of the flats in view.
            Vector3[] posts =
                [.. new[] { 5, 7, 9 }.Select(bay => new Vector3(side * (TowerX + bay * BayLength), Layout.WallHeight, 0))];
            // Posts stand on bay joints, at x = 33.4, 44.04 and 54.68. Zip stops at the shorter
            // list, so a further post needs a further flag.
            foreach ((Prop flag, Vector3 post) in flags.Zip(posts))
                village.Place(flag, at: post);
            // Pairing the posts with themselves shifted by one gives the two spans between three
            // posts.
            foreach ((Vector3 from, Vector3 to) in posts.Zip(posts.Skip(1)))
                village.Stretch(Props.Bunting, from + Vector3.Up * BuntingHeight, to + Vector3.Up * BuntingHeight);
        }
    }
}
