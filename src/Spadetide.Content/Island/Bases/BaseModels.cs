/*
 * Builds the fenced yard and its later extension as props, with a recipe for the mesh and, for the
 * yard, boxes for collision. Yard runs the drawing helpers one after another, with the colour and
 * plinth positions passed in by the caller. The constants set the size of both the mesh and the
 * boxes, so the two stay matched when one changes. The open front faces +Z and the clubhouse
 * stands toward -Z.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Bases;

/// <summary>A base is a fenced yard, open at the front, with a clubhouse at the back and a row of plinths down each side.</summary>
public static class BaseModels
{
    /// <summary>
    /// The height of the plinths' top face above their given spots.
    /// </summary>
    public const float PlinthHeight = 0.22f;

    /// <summary>
    /// A point just in front of the navy panel, whose face is 0.04 behind it. The frame and its
    /// supports are placed from here.
    /// </summary>
    public static readonly Vector3 NameBoard = new(0, 5.55f, -6.85f);
    public static readonly Vector2 NameBoardSize = new(7.6f, 2.3f);

    /// <summary>
    /// Half sizes, measured from the middle of the yard: it is 14.6 wide and 19.6 deep.
    /// </summary>
    private const float HalfWidth = 7.3f, HalfDepth = 9.8f, HouseZ = -8.5f, FenceHeight = 1.05f, FloorHeight = 0.05f;

    // The awning, the roof and the name board: it keeps the camera out of them.
    private static readonly Shape Overhang = Prop.Box(new(0, 4.8f, HouseZ + 0.2f), new(10, 4.4f, 4.4f));

    /// <summary>
    /// The boxes cover both sides, the back, the house and its overhang. There is none across the
    /// front, which leaves the way in open.
    /// </summary>
    public static Prop Yard(Color color, IReadOnlyList<Vector3> plinths) => new(
        m =>
        {
            // Fence draws only the +X half, and the second pass mirrors it.
            m.BothSides(_ => Fence(m, color));
            // Clubhouse measures from its own centre, so this scope moves it to the back of the
            // yard.
            using (m.At(new Vector3(0, 0, HouseZ)))
                Clubhouse(m, color);
            NameFrame(m, color);
            Plinths(m, color, plinths);
            Floor(m, color);
        },
        Prop.Box(new(-HalfWidth, FenceHeight / 2, 0), new(0.4f, FenceHeight, HalfDepth * 2)),
        Prop.Box(new(HalfWidth, FenceHeight / 2, 0), new(0.4f, FenceHeight, HalfDepth * 2)),
        Prop.Box(new(0, FenceHeight / 2, -HalfDepth), new(HalfWidth * 2, FenceHeight, 0.4f)),
        Prop.Box(new(0, 2.2f, HouseZ), new(9, 4.4f, 2.8f)),
        Overhang);

    /// <summary>The second set of plinths, in gold.</summary>
    public static Prop Extension(IReadOnlyList<Vector3> plinths) => new(m => Plinths(m, Gold, plinths));

    /// <summary>From the top layer down, so that the depth test spares the renderer from shading what is hidden.</summary>
    private static void Floor(MeshBuilder m, Color color)
    {
        // Stars at z -4, 0, 4 and 8. Their slabs have no thickness and are turned by -90 degrees
        // about X to lie flat.
        for (float z = -4; z < 9; z += 4)
            m.Slab(new(0, FloorHeight + 0.06f, z), Polygon.Star(5, 0.7f, 0.32f), 0, color.Lighter(0.55f), new(-90, 0, 0));
        // The carpet runs from z -7.1, at the foot of the clubhouse, to the front edge at 9.8. The
        // layers are 0.02 apart so that they do not flicker against each other.
        m.Tile(new(0, FloorHeight + 0.04f, 1.35f), new(2.5f, 16.9f), color);
        // Wider by 0.25 on either side, so it shows as a white border.
        m.Tile(new(0, FloorHeight + 0.02f, 1.35f), new(3, 16.9f), White);

        const int boards = 14;
        // HalfDepth is a float, so this does not round: 19.6 / 14 gives boards 1.4 deep.
        const float depth = HalfDepth * 2 / boards;
        for (int i = 0; i < boards; i++)
        {
            Color wood = Color.Lerp(Sand, Cream, i % 2 == 0 ? 0.75f : 0.35f);
            m.Tile(new(0, FloorHeight, -HalfDepth + (i + 0.5f) * depth), new(HalfWidth * 2, depth), wood);
        }
    }

    private static void Fence(MeshBuilder m, Color color)
    {
        const int posts = 7;
        for (int i = 0; i < posts; i++)
        {
            // Dividing by the number of posts, not by one less, spaces them 2.8 apart from -9.8 to
            // 7. That leaves the front corner at 9.8 free for the gate post.
            var foot = new Vector3(HalfWidth, 0, -HalfDepth + i * HalfDepth * 2 / posts);
            m.Box(foot + Vector3.Up * 0.55f, new(0.3f, 1.1f, 0.3f), White);
            m.Sphere(foot + Vector3.Up * 1.2f, 0.22f, color, sides: 6);
        }

        foreach (float height in (ReadOnlySpan<float>)[0.4f, 0.85f])
        {
            m.Box(new(HalfWidth, height, 0), new(0.12f, 0.2f, HalfDepth * 2), color);
            // Only from the middle to the +X corner; the mirrored pass supplies the other half of
            // the back rail.
            m.Box(new(HalfWidth / 2, height, -HalfDepth), new(HalfWidth, 0.2f, 0.12f), color);
        }

        var gatePost = new Vector3(HalfWidth, 0, HalfDepth);
        m.Box(gatePost + Vector3.Up * 0.85f, new(0.7f, 1.7f, 0.7f), White, bevel: 0.1f);
        m.Box(gatePost + Vector3.Up * 1.78f, new(0.9f, 0.22f, 0.9f), color, bevel: 0.08f);
        m.Sphere(gatePost + Vector3.Up * 2.2f, 0.36f, Paint.Glowing(Yellow.Lighter(0.4f)), sides: 8);
        m.Pennant(new Vector3(HalfWidth - 1.2f, 0, HouseZ), 6.5f, color);
    }

    private static void Clubhouse(MeshBuilder m, Color color)
    {
        m.Box(new(0, 1.6f, 0), new(9, 3.2f, 2.6f), Paint.Fading(Cream.Darker(0.06f), White), bevel: 0.15f);
        m.Box(new(0, 0.25f, 0), new(9.2f, 0.5f, 2.8f), Stone);
        // The gable outline is extruded 10 long and turned by 90 degrees to run along X, so the
        // roof juts out 0.5 beyond the walls at either end.
        m.Slab(new(0, 3.2f, 0), [new(-1.9f, 0), new(1.9f, 0), new(0.4f, 1.5f), new(-0.4f, 1.5f)], 10, color, new(0, 90, 0));

        m.Box(new(0, 1.05f, 1.38f), new(1.7f, 2.1f, 0.14f), color.Darker(0.3f), bevel: 0.06f);
        m.Sphere(new(0.55f, 1.05f, 1.5f), 0.1f, Paint.Metallic(Gold), sides: 6);
        m.BothSides(_ =>
        {
            m.Torus(new(2.8f, 1.7f, 1.32f), 0.62f, 0.11f, color, new(90, 0, 0), sides: 12);
            // The wall's face is at z 1.3, so the window pane stands out by 0.04 and is not hidden
            // in it.
            m.Cylinder(new(2.8f, 1.7f, 1.2f), new(2.8f, 1.7f, 1.34f), 0.6f, Paint.Glowing(Yellow.Lighter(0.45f), 0.8f), sides: 12);
        });

        const int stripes = 9;
        // Nine stripes, each 1 wide, are centred at x -4 to 4 and so span the wall's width of 9.
        // The odd number puts the base's colour at both ends, and the tilt lowers the front edge.
        for (int i = 0; i < stripes; i++)
            m.Box(new(i - (stripes - 1) / 2f, 2.85f, 1.75f), new(1, 0.1f, 1.2f), i % 2 == 0 ? color.Lighter(0.15f) : White, new(24, 0, 0));
    }

    private static void NameFrame(MeshBuilder m, Color color)
    {
        m.Box(NameBoard - Vector3.UnitZ * 0.22f, new(NameBoardSize + new Vector2(0.5f), 0.3f), color, bevel: 0.12f);
        // Its face lies 0.03 in front of the frame's, so the frame shows only as a border of 0.25.
        m.Box(NameBoard - Vector3.UnitZ * 0.12f, new(NameBoardSize, 0.16f), Navy);
        // The supports reach down to 3.25, below the roof's slope at that depth, so their feet are
        // sunk in the roof.
        m.BothSides(_ => m.Box(NameBoard + new Vector3(2.8f, -1.6f, -0.3f), new(0.3f, 1.4f, 0.25f), Wood));
    }

    private static void Plinths(MeshBuilder m, Color color, IReadOnlyList<Vector3> spots)
    {
        foreach (Vector3 spot in spots)
        {
            // Sides and rim stop at radius 0.85, where the glowing top takes over at the same
            // height. The two are separate because they need different paints. An empty list draws
            // nothing.
            m.Lathe(spot, [new(1.15f, 0), new(1.05f, PlinthHeight), new(0.85f, PlinthHeight)], color, sides: 12);
            m.Lathe(spot, [new(0.85f, PlinthHeight), new(0, PlinthHeight)], Paint.Glowing(color.Lighter(0.7f), 0.35f), sides: 12);
        }
    }
}
