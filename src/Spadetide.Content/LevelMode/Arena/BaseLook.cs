/*
 * Models a base from the measures in BasePlan, with trim, roof and pedestals in the owner's
 * colour. A look makes its Building and UpperFloor on first use and then keeps them, so those who
 * share a look share the props. Building holds the ground floor, BuildingSite dresses the bare
 * roof, and UpperFloor brings the stairs and the terrace. The private methods each add one piece
 * to the mesh they are given, while what can be bumped into or walked on is listed apart as
 * shapes, in Barriers, Ramp and the boxes passed to each Prop.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using static Spadetide.Content.LevelMode.Arena.BasePlan;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>The models of one base, in its owner's colour.</summary>
internal sealed class BaseLook(Color color)
{
    /// <summary>
    /// TowerX is 6 / 2 + 0.55 = 3.55, which sets the pillars just outside the gate opening.
    /// </summary>
    private const float WallHeight = 1, WallThickness = 0.5f, TowerX = GateWidth / 2 + 0.55f;
    /// <summary>
    /// The yard runs from the house front at -3 to the gate at 10, so it is 13 deep about a middle
    /// of 3.5. The stairs cover 2.4 + 3 = 5.4 of it.
    /// </summary>
    private const float YardDepth = Front - HouseFront, YardMiddle = (Front + HouseFront) / 2, StairRun = StairFoot - HouseFront;

    /// <summary>
    /// Follows the order of ArenaLayout.BaseColors, so a base's index finds its look.
    /// </summary>
    public static IReadOnlyList<BaseLook> All { get; } = [.. ArenaLayout.BaseColors.Select(color => new BaseLook(color))];

    /// <summary>Unseen walls over the low ones, so that the gate is the only way in and out.</summary>
    public static IEnumerable<Shape> Barriers
    {
        get
        {
            // Each wing is 7.5 - 3 = 4.5 wide. Centred at 7.5 - 2.25 = 5.25, it spans 3 to 7.5 and
            // leaves just the gate's 6 open.
            const float Height = 8, Wing = Side - GateWidth / 2;
            yield return Prop.Box(new(0, Height / 2, Back), new(Width, Height, WallThickness));
            foreach (int side in new[] { -1, 1 })
            {
                yield return Prop.Box(new(side * Side, Height / 2, 0), new(WallThickness, Height, Depth));
                yield return Prop.Box(new(side * (Side - Wing / 2), Height / 2, Front), new(Wing, Height, WallThickness));
            }
        }
    }

    public Color Color => color;

    /// <summary>All that is there from the start: the yard's walls, the gateway, the house and the lower pedestals.</summary>
    public Prop Building => field ??= new Prop(
        m =>
        {
            // The pieces are given for the +X side alone, and BothSides repeats them at -X.
            m.BothSides(_ =>
            {
                Wall(m, new(Side, 0, YardMiddle), new(WallThickness, WallHeight, YardDepth));
                // The front wall fills the stretch from the pillar at 3.55 to the corner at 7.5,
                // so its middle is the mean of the two and its length their difference.
                Wall(m, new((Side + TowerX) / 2, 0, Front), new(Side - TowerX, WallHeight, WallThickness));
                foreach (float z in new[] { Front, YardMiddle })
                    Post(m, new(Side, 0, z));
                Tower(m);
            });
            m.Board(new Signboard("", NameBoard, NameBoardSize, color));
            House(m);
            foreach (Vector3 spot in GroundSpots)
                Pedestal(m, spot);
        },
        Prop.Box(new(0, Storey / 2, HouseMiddle), new(Width, Storey, HouseDepth)),
        Prop.Box(new(-TowerX, 3, Front), new(1.1f, 6, 1.1f)),
        Prop.Box(new(TowerX, 3, Front), new(1.1f, 6, 1.1f)));

    /// <summary>The stairs, and the terrace's railing, parasols and pedestals.</summary>
    public Prop UpperFloor => field ??= new Prop(
        m =>
        {
            Stairs(m);
            m.BothSides(_ =>
            {
                // Starts at the edge of the stairs, so the two halves leave a gap of StairWidth to
                // step through.
                Railing(m, new(StairWidth / 2, Storey, HouseFront - 0.1f), new(Side - 0.1f, Storey, HouseFront - 0.1f));
                Railing(m, new(Side - 0.1f, Storey, HouseFront - 0.1f), new(Side - 0.1f, Storey, Back + 0.1f));
                m.Pennant(new(Side - 0.1f, Storey, HouseFront - 0.1f), 3.4f, color);
            });
            Parasols(m);
            foreach (Vector3 spot in UpperSpots)
                Pedestal(m, spot);
        },
        Ramp());

    /// <summary>What lies on the roof until the upper floor is built.</summary>
    public static Prop BuildingSite { get; } = new(m =>
    {
        (Prop, float, float)[] supplies = [(Props.Crate, -5, -5), (Props.Barrel, -3.6f, -4.6f), (Props.Crate, 4.6f, -6)];
        // The yaw comes from the place, x * 9, so each thing lies at its own angle: the crate at
        // -5 is turned by -45 degrees.
        foreach ((Prop prop, float x, float z) in supplies)
        {
            using (m.At(new(x, Storey, z), new(0, x * 9, 0)))
                m.Add(prop.Mesh);
        }

        // Each plank lies 0.2 above the last, a little more than its thickness of 0.18, and is
        // turned 9 degrees further.
        for (int plank = 0; plank < 4; plank++)
            m.Box(new(1.2f, Storey + 0.12f + plank * 0.2f, -5), new(3.6f, 0.18f, 0.7f), plank % 2 == 0 ? Tan : Wood,
                new(0, plank * 9, 0));
        // Three bricks to a layer: the remainder picks the column and the whole-number division
        // the layer. Brick 5 is in column 2 of layer 1, at x = -0.9 and 0.3 above the roof.
        for (int brick = 0; brick < 9; brick++)
            m.Box(new(-1.9f + brick % 3 * 0.5f, Storey + 0.1f + brick / 3 * 0.2f, -8.4f), new(0.45f, 0.18f, 0.9f), Coral, bevel: 0.03f);

        // Tape round the edge of the roof and cones at its corners: it is a site where building goes on, not a bare plot.
        Vector3[] corners =
        [
            new(-Side + 0.4f, Storey, HouseFront - 0.4f), new(Side - 0.4f, Storey, HouseFront - 0.4f),
            new(Side - 0.4f, Storey, Back + 0.4f), new(-Side + 0.4f, Storey, Back + 0.4f),
        ];
        foreach ((int i, Vector3 corner) in corners.Index())
        {
            // The corners are listed in order round the roof, and the remainder joins the last one
            // back to the first. Listed otherwise, the tape would cross the middle.
            Tape(m, corner, corners[(i + 1) % corners.Length]);
            m.Box(corner + Vector3.Up * 0.03f, new(0.6f, 0.06f, 0.6f), Orange);
            m.Lathe(corner, [new(0.26f, 0.06f), new(0.06f, 0.75f), new(0, 0.75f)], Orange, sides: 8);
            m.Lathe(corner, [new(0.19f, 0.3f), new(0.14f, 0.45f)], White, sides: 8);
        }
    });

    /// <summary>Glowing bars across an opening along X.</summary>
    public static Prop Bars(float width, float height) => new(m =>
    {
        // Rounds down, so the bars stand at least 0.55 apart: a width of 6 gives 10 bars, 0.6
        // apart, from -2.7 to 2.7. Half a gap is left at either end.
        int count = (int)(width / 0.55f);
        for (int i = 0; i < count; i++)
            m.Pole(new(width * ((i + 0.5f) / count - 0.5f), 0, 0), height, 0.06f, Paint.Glowing(Red) with { Top = Orange },
                sides: 5);
        foreach (float y in new[] { 0.12f, height })
            m.Box(new(0, y, 0), new(width, 0.2f, 0.22f), Slate);
    })
    { IsTrinket = true };

    /// <summary>Striped tape on posts, from one corner to the next.</summary>
    private static void Tape(MeshBuilder m, Vector3 from, Vector3 to)
    {
        const float Height = 0.85f, Stripe = 0.5f, Bay = 2.5f;
        // Rounding up shrinks stripes and bays to fit the length exactly. The front edge of the
        // roof is 14.2 long, which gives 29 stripes and 6 bays.
        int stripes = (int)MathF.Ceiling(from.DistanceTo(to) / Stripe), bays = (int)MathF.Ceiling(from.DistanceTo(to) / Bay);
        for (int i = 0; i < stripes; i++)
            m.Cylinder(Vector3.Lerp(from, to, (float)i / stripes) + Vector3.Up * Height,
                Vector3.Lerp(from, to, (i + 1f) / stripes) + Vector3.Up * Height, 0.05f, i % 2 == 0 ? Orange : White, sides: 4);
        // Starts at 1 and stops before the last bay, since the ends are the corners, where the
        // cones stand.
        for (int i = 1; i < bays; i++)
            m.Pole(Vector3.Lerp(from, to, (float)i / bays), Height + 0.05f, 0.05f, Slate, sides: 4);
    }

    /// <summary>
    /// The smooth slope that serves as the stairs' shape, in place of twelve separate steps.
    /// </summary>
    private static Shape Ramp()
    {
        const float Thickness = 0.4f;
        // A rise of 3 over a run of 5.4 is about 29 degrees. A positive pitch lowers the +Z end,
        // where the foot of the stairs is.
        var turn = new Vector3(MathF.Atan2(Storey, StairRun) * Scalar.RadiansToDegrees, 0, 0);
        // Takes the middle of the slope and sinks it by half the thickness along the slab's own up
        // direction. The top face, not the core, then runs from the foot of the stairs to the edge
        // of the terrace.
        Vector3 centre =
            new Vector3(0, Storey / 2, HouseFront + StairRun / 2) - Vector3.Up.Rotated(Quaternion.Euler(turn)) * Thickness / 2;
        return Prop.Box(centre, new(StairWidth, Thickness, new Vector2(Storey, StairRun).Length()), turn);
    }

    /// <summary>
    /// Takes the point on the ground below the wall's middle, and lifts the box by half its height
    /// to stand there.
    /// </summary>
    private void Wall(MeshBuilder m, Vector3 foot, Vector3 size)
    {
        m.Box(foot + Vector3.Up * size.Y / 2, size, Paint.Fading(Peach, Cream));
        m.Box(foot + Vector3.Up * size.Y, new(size.X + 0.2f, 0.24f, size.Z + 0.2f), color, bevel: 0.08f);
    }

    private void Post(MeshBuilder m, Vector3 foot)
    {
        m.Box(foot + Vector3.Up * 0.75f, new(0.9f, 1.5f, 0.9f), White, bevel: 0.1f);
        // The ball's lowest point is at 1.78 - 0.34 = 1.44, a little inside the post's top at 1.5,
        // so no gap shows.
        m.Sphere(foot + Vector3.Up * 1.78f, 0.34f, new Paint(color.Lighter(0.3f), Glow: 0.6f), sides: 8);
    }

    private void Tower(MeshBuilder m)
    {
        var foot = new Vector3(TowerX, 0, Front);
        // Profile points are radius, then height. This base ends at radius 0.26 and height 1,
        // where the shaft begins.
        m.Lathe(foot, [new(0.75f, 0), new(0.72f, 0.9f), new(0.26f, 1)], color, sides: 10);
        m.Lathe(foot, [new(0.26f, 1), new(0.18f, 4.7f), new(0.32f, 4.85f), new(0, 4.9f)], Paint.Fading(Cream, White), sides: 10);
        // The cap starts at 6.5 though the shaft ends at 4.9. The name board, from 4.85 to 6.55,
        // fills the space between, so moving the board means moving these too.
        m.Lathe(foot, [new(0, 6.5f), new(0.75f, 6.5f), new(0.35f, 7.1f), new(0, 7.9f)], Paint.Fading(color, color.Lighter(0.3f)),
            sides: 8);
        m.Sphere(foot + Vector3.Up * 7.95f, 0.17f, Paint.Metallic(Gold), sides: 6);
    }

    private void House(MeshBuilder m)
    {
        Paint window = Paint.Glowing(Yellow.Lighter(0.45f), 0.8f);
        m.Box(new(0, Storey / 2 - 0.1f, HouseMiddle), new(Width, Storey - 0.2f, HouseDepth), Paint.Fading(Peach, Cream));
        m.Box(new(0, Storey - 0.2f, HouseMiddle), new(Width + 0.4f, 0.38f, HouseDepth + 0.4f), color, bevel: 0.1f);
        // The roof slab tops out at 2.99, and the tile lies at 3.01, clear of it so that the two
        // surfaces do not flicker through each other.
        m.Tile(new(0, Storey + 0.01f, HouseMiddle), new(Width - 0.4f, HouseDepth - 0.4f), color.Lighter(0.62f));
        m.Box(new(0, 1.1f, HouseFront), new(1.9f, 2.4f, 0.2f), White, bevel: 0.08f);
        // Narrower than the white frame but deeper, so the door stands out from it in front.
        m.Box(new(0, 1, HouseFront), new(1.5f, 2.2f, 0.3f), Wood, bevel: 0.08f);
        m.BothSides(_ =>
        {
            foreach (Vector3 at in new Vector3[] { new(3.3f, 1.6f, HouseFront), new(5.8f, 1.6f, HouseFront) })
                Window(at, yaw: 0);
            foreach (float z in new[] { HouseMiddle - 1.6f, HouseMiddle + 1.6f })
                Window(new(Side, 1.6f, z), yaw: 90);
        });

        // Built facing +Z about its own middle, so a yaw of 90 turns it to the side wall. The pane
        // is deeper than its frame for the same reason as the door.
        void Window(Vector3 at, float yaw)
        {
            using MeshBuilder.Scope placed = m.At(at, new(0, yaw, 0));
            m.Box(Vector3.Zero, new(1.4f, 1.2f, 0.16f), White);
            m.Box(Vector3.Zero, new(1.1f, 0.9f, 0.2f), window);
            m.Box(new(0, 0.7f, 0.2f), new(1.6f, 0.1f, 0.6f), color, new(25, 0, 0));
        }
    }

    private void Stairs(MeshBuilder m)
    {
        const int Steps = 12;
        for (int step = 0; step < Steps; step++)
        {
            // Heights and depths are taken at the middle of each step, so the steps follow the
            // line of Ramp. The first is at height 0.125 and z 2.175, the last at 2.875 and
            // -2.775.
            float top = Storey * (step + 0.5f) / Steps, z = StairFoot - StairRun * (step + 0.5f) / Steps;
            // The extra 0.05 of depth makes neighbouring steps overlap, which closes the seams.
            m.Box(new(0, top - 0.1f, z), new(StairWidth, 0.24f, StairRun / Steps + 0.05f),
                step % 2 == 0 ? White : color.Lighter(0.45f));
        }

        m.BothSides(_ =>
            m.Cylinder(new(StairWidth / 2, 0, StairFoot), new(StairWidth / 2, Storey, HouseFront), 0.17f, color, sides: 6));
    }

    private void Railing(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // A length of 5.8 gives 6 bays and so 7 posts, about 0.97 apart. The ends must be at least
        // 0.9 apart, because with no bays the division below would be 0 / 0.
        int bays = (int)(from.DistanceTo(to) / 0.9f);
        for (int i = 0; i <= bays; i++)
            m.Pole(Vector3.Lerp(from, to, (float)i / bays), 0.9f, 0.07f, White, sides: 4);
        m.Cylinder(from + Vector3.Up * 0.9f, to + Vector3.Up * 0.9f, 0.1f, color, sides: 5);
    }

    /// <summary>A parasol on each back corner. A wall or a roof here would come between the camera and the terrace.</summary>
    private void Parasols(MeshBuilder m)
    {
        const float Height = 5;

        var corner = new Vector3(Side - 0.1f, Storey, Back + 0.1f);
        // Drawn once from corner to corner, outside BothSides, which would otherwise lay it twice.
        Railing(m, corner with { X = -corner.X }, corner);
        m.BothSides(_ =>
        {
            m.Lathe(corner, [new(0.45f, 0), new(0.4f, 1), new(0.2f, 1.2f), new(0.16f, Height)], White, sides: 8);
            m.Canopy(corner + Vector3.Up * Height, 2.3f, 1.4f, color, White);
        });
    }

    private void Pedestal(MeshBuilder m, Vector3 at)
    {
        // The side and the top are separate lathes because their paints differ. They meet at
        // radius 0.85, so a change to one rim needs the same change to the other.
        m.Lathe(at, [new(1.1f, 0), new(1.02f, PedestalHeight), new(0.85f, PedestalHeight)], new Paint(color, Glow: 0.35f),
            sides: 12);
        m.Lathe(at, [new(0.85f, PedestalHeight), new(0, PedestalHeight)], new Paint(White, Glow: 0.25f), sides: 12);
    }
}
