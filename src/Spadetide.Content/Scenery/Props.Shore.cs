/*
 * Defines what stands, lies or floats along a shore, from starfish to a lighthouse, as more
 * members of the same kit of props. Most shapes are lathe profiles, lists of radius and height
 * from one end to the other, and Around repeats a piece about the vertical axis. Neighbouring
 * parts share or slightly overlap their measures to leave no gaps, so a change to one radius or
 * height usually has to be carried to the next part. Props without a solid box, such as the buoy
 * and the boat, block nothing.
 */
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

// What lies about on a shore.
public static partial class Props
{
    public static readonly Prop Rock = RockOf(Stone);

    public static readonly Prop Starfish = new(m => m.Around(5, _ =>
    {
        // Each arm is two faces that meet in a ridge from the raised middle to the tip; the second
        // is lighter, which makes the ridge stand out.
        m.Face(Coral, new(0, 0.14f, 0), new(-0.12f, 0, 0.16f), new(0, 0, 0.48f));
        m.Face(Coral.Lighter(0.2f), new(0, 0.14f, 0), new(0, 0, 0.48f), new(0.12f, 0, 0.16f));
    }))
    { IsTrinket = true };

    public static readonly Prop Shell = new(m =>
    {
        for (int rib = -2; rib <= 2; rib++)
        {
            // Ribs fan out from -48 to 48 degrees. The remainder of -1 is -1, not 0, so odd ribs
            // are pink on both sides and the outermost are white.
            using (m.At(Vector3.Zero, new(0, rib * 24, 0)))
                m.Face(rib % 2 == 0 ? White : Pink, new(0, 0.02f, 0), new(-0.1f, 0.14f, 0.45f), new(0, 0.15f, 0.53f),
                    new(0.1f, 0.14f, 0.45f));
        }
    })
    { IsTrinket = true };

    public static readonly Prop Sandcastle = new(
        m =>
        {
            Paint sand = Paint.Fading(Tan, Sand);
            m.Box(new(0, 0.4f, 0), new(1.9f, 0.9f, 1.9f), sand);
            // Two points at height 1.2 with different radii make the ledge on which the pointed
            // roof overhangs its tower.
            m.Around(4, _ =>
                m.Lathe(new(1, 0, 1), [new(0.55f, 0), new(0.4f, 1.2f), new(0.52f, 1.2f), new(0, 1.8f)], sand, sides: 6));
            // Starts at 0.8, just inside the block, whose top is at 0.85, so that no gap shows.
            m.Lathe(Vector3.Zero, [new(0.75f, 0.8f), new(0.55f, 1.9f), new(0.72f, 1.9f), new(0.72f, 2.25f), new(0, 2.25f)], sand,
                sides: 7);
            using (m.At(new(0, 2.25f, 0), scale: 0.45f))
                m.Pennant(Vector3.Zero, 2.4f, Red);
        },
        Prop.Block(2.6f, 1.6f, 2.6f));

    public static readonly Prop Barrel = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(0.45f, 0), new(0.58f, 0.6f), new(0.45f, 1.2f), new(0, 1.2f)], Paint.Fading(Wood, Tan),
                sides: 8);
            // The hoop is 0.01 wider than the barrel at its widest, so it stands proud of the
            // staves, and has the same eight sides so that the corners match.
            m.Pole(new(0, 0.5f, 0), 0.2f, 0.59f, Slate, sides: 8);
        },
        Prop.Block(0.9f, 1.2f, 0.9f));

    public static readonly Prop Crate = new(
        m =>
        {
            m.Box(new(0, 0.6f, 0), new(1.2f), Tan, bevel: 0.08f);
            // The braces are centred on the face of the crate, so half their thickness shows. A
            // count of 0 leaves them out of the far mesh.
            m.Around(m.IsNear ? 2 : 0, _ => m.Box(new(0, 0.6f, 0.6f), new(0.2f, 1.4f, 0.08f), Wood, new(0, 0, 45)));
        },
        Prop.Block(1.2f, 1.2f, 1.2f));

    public static readonly Prop Buoy = new(m =>
    {
        // The float reaches 0.4 below the origin, so that its underside stays hidden when the
        // origin is at water level.
        m.Lathe(Vector3.Zero, [new(0.7f, -0.4f), new(0.8f, 0.35f), new(0.4f, 0.6f)], new Paint(Red, Sway: 0.2f), sides: 7);
        m.Lathe(Vector3.Zero, [new(0.4f, 0.6f), new(0.15f, 1.9f)], new Paint(White, Sway: 0.3f), sides: 6);
        m.Sphere(new(0, 2, 0), 0.28f, new Paint(Yellow, Glow: 1, Sway: 0.3f), sides: 5);
    });

    /// <summary>Stands 24 m tall.</summary>
    public static readonly Prop Lighthouse = new(m =>
    {
        const int Stripes = 5;
        const float StripeHeight = 3.4f;
        // Each stripe ends at the radius where the next begins, 3.14 for the first two, so the
        // tower tapers without steps up to radius 2.1 at height 17.
        for (int i = 0; i < Stripes; i++)
            m.Lathe(new(0, i * StripeHeight, 0), [new(3.4f - i * 0.26f, 0), new(3.14f - i * 0.26f, StripeHeight)],
                i % 2 == 0 ? Red : White, sides: 14);
        // Each window moves in by 0.33 as it rises by 4.4, which matches the slope of the wall.
        for (int i = 0; i < 3; i++)
            m.Box(new(0, 5 + i * 4.4f, 2.9f - i * 0.33f), new(0.8f, 1.2f, 0.4f), Paint.Glowing(Yellow, 0.8f));

        using MeshBuilder.Scope gallery = m.At(new(0, Stripes * StripeHeight, 0));
        // Begins 0.8 below the top of the tower, close to the wall, and flares out to carry the
        // gallery.
        m.Lathe(Vector3.Zero, [new(2.1f, -0.8f), new(3.3f, 0), new(3.3f, 0.9f), new(0, 0.9f)], Navy, sides: 14);
        m.Pole(new(0, 0.9f, 0), 2.7f, 1.7f, Paint.Glowing(Yellow), sides: 8);
        // Posts stand just outside the lamp's radius of 1.7 and, like it, end at 3.6, where the
        // roof begins.
        m.Around(6, _ => m.Pole(new(0, 0.9f, 1.75f), 2.7f, 0.14f, White, sides: 4));
        m.Lathe(new(0, 3.6f, 0), [new(0, 0), new(2.6f, 0), new(1.5f, 1.3f), new(0, 2.4f)], Red, sides: 14);
        m.Sphere(new(0, 6.3f, 0), 0.5f, Gold, sides: 6);
    });

    /// <summary>
    /// The smaller second boulder is left out from afar, and the solid box is sized for the main
    /// one.
    /// </summary>
    public static Prop RockOf(Color color) => new(
        m =>
        {
            m.Boulder(Vector3.Zero, new(1.3f, 1.5f, 1.1f), color);
            if (m.IsNear)
                m.Boulder(new(1.2f, 0, 0.6f), new(0.65f, 0.6f, 0.6f), color.Darker(0.08f), yaw: 70);
        },
        Prop.Block(1.9f, 1.4f, 1.7f));

    public static Prop Pebble(Color color) =>
        new(m => m.Lathe(Vector3.Zero, [new(0.3f, -0.05f), new(0.2f, 0.13f), new(0, 0.17f)], color, sides: 5))
        { IsTrinket = true };

    public static Prop Parasol(Color color) => new(
        m =>
        {
            using MeshBuilder.Scope tilted = m.At(Vector3.Zero, new(6, 0, 0));
            // Pole and canopy share the tilt of 6 degrees; the solid box stays upright.
            m.Pole(Vector3.Zero, 3.5f, 0.07f, White, sides: 5);
            m.Canopy(new(0, 2.6f, 0), 2, 0.85f, color, White);
        },
        Prop.Block(0.2f, 2.5f, 0.2f));

    /// <summary>Floats with its waterline at the origin.</summary>
    public static Prop SailingBoat(Color color) => new(m =>
    {
        // Stretches round lathe shapes into a hull, 2.8 wide and 6.6 long at radius 1. Mast and
        // sails are drawn after this scope ends, so they keep their proportions.
        using (m.At(Vector3.Zero, default(Vector3), new Vector3(1.4f, 1, 3.3f)))
        {
            m.Lathe(Vector3.Zero, [new(0.6f, -0.4f), new(0.92f, 0.3f), new(1, 0.75f)], color, sides: 10);
            m.Lathe(Vector3.Zero, [new(1.04f, 0.72f), new(1.04f, 0.95f), new(0.88f, 0.95f)], White, sides: 10);
            // Runs down the inside of the rim and in to the centre, which gives the boat a floor.
            m.Lathe(Vector3.Zero, [new(0.88f, 0.95f), new(0.85f, 0.6f), new(0, 0.6f)], Tan, sides: 10);
        }

        m.Pole(new(0, 0.5f, 0.6f), 6.3f, 0.1f, Wood, sides: 5);
        // The fourth component is 0 along the mast and higher at the loose corners, so only those
        // sway.
        m.Cloth(White, new(0, 1.6f, 0.5f, 0), new(0, 6.5f, 0.5f, 0), new(0.5f, 3.8f, -1.6f, 0.5f), new(0.5f, 1.6f, -2.7f, 0.4f));
        m.Cloth(color.Lighter(0.3f), new(0, 5.8f, 0.7f, 0), new(0, 1.2f, 3.1f, 0), new(0.4f, 1.5f, 0.8f, 0.5f));
    });

    /// <summary>A plank deck on piles that runs along X, level with the origin.</summary>
    public static Prop Pier(float length, float width) => new(
        m =>
        {
            m.Box(new(0, -0.2f, 0), new(length, 0.34f, width - 0.1f), Brown);
            // Planks round down and bays round up: a length of 10 gives 12 planks and 3 bays.
            // Dividing by the plank count below then spreads them over the full length.
            int planks = (int)(length / 0.8f), bays = (int)MathF.Ceiling(length / 4);
            // The shade comes from the index, not from chance, so both meshes agree. The blend
            // runs 0.2, 0.6, 1, 0.4, 0.8 and then repeats.
            for (int i = 0; i < planks; i++)
                m.Tile(new(length * ((i + 0.5f) / planks - 0.5f), 0.01f, 0), new(length / planks - 0.07f, width),
                    Color.Lerp(Wood, Tan, i * 7 % 5 / 5f + 0.2f));
            // Counts up to and including bays, since both ends need piles: 3 bays take 4 pairs.
            for (int i = 0; i <= bays; i++)
            {
                foreach (int side in new[] { -1, 1 })
                    m.Lathe(new(length * ((float)i / bays - 0.5f), 0, side * (width / 2 + 0.15f)),
                        [new(0.26f, -2), new(0.26f, 0.4f), new(0, 0.5f)], Wood, sides: 6);
            }
        },
        Prop.Box(new(0, -0.25f, 0), new(length, 0.5f, width)));
}
