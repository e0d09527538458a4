/*
 * Models the weapons stand as one static Prop: a wall with battlements, a lit back board, a
 * counter, a sign and two turrets, with real weapon meshes on the rack. Turret is drawn through
 * BothSides and so describes one side only, while FillRack runs just for the near version of the
 * model.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Loadout;

/// <summary>A toy fort with a rack of weapons between its turrets.</summary>
internal static class WeaponsStandModel
{
    private static readonly Signboard Sign = new("WEAPONS", new(0, 3.75f, -1.3f), new(4, 1), Orange);
    /// <summary>
    /// Indices into Weapons.All, which must therefore hold at least 13 weapons. FillRack spaces
    /// them by the length of this list.
    /// </summary>
    private static readonly int[] OnTheRack = [1, 3, 5, 12];

    public static readonly Prop Fort = new(
        m =>
        {
            m.Box(new(0, 2.1f, -2.1f), new(5.2f, 4.2f, 1.4f), new Paint(Lilac, Glow: 0.2f) { Top = White }, bevel: 0.12f);
            // Centres at -1.3, 0 and 1.3. Each block's foot is at 4.15, sunk 0.05 into the wall's
            // top at 4.2 so that no gap shows.
            for (int merlon = -1; merlon <= 1; merlon++)
                m.Box(new(merlon * 1.3f, 4.45f, -2.1f), new(0.8f, 0.6f, 1.4f), Paint.Glowing(White, 0.2f), bevel: 0.1f);
            m.Box(new(0, 1.8f, -1.38f), new(4, 2.6f, 0.1f), Paint.Glowing(Cream, 0.75f));
            m.Box(new(0, 0.4f, -0.95f), new(4.2f, 0.8f, 0.9f), Paint.Glowing(Wood, 0.2f), bevel: 0.1f);
            m.Board(Sign);
            m.BothSides(_ => Turret(m));
            if (m.IsNear)
                FillRack(m);
        },
        Prop.Box(new(0, 2.2f, -1.7f), new(6.8f, 4.4f, 2.3f)))
    { Captions = [Sign.Caption] };

    private static void Turret(MeshBuilder m)
    {
        using MeshBuilder.Scope foot = m.At(new(2.75f, 0, -1.7f));
        m.Lathe(Vector3.Zero, [new(0.9f, 0), new(0.75f, 0.5f), new(0.72f, 4)], new Paint(Lilac, Glow: 0.2f) { Top = White },
            sides: 10);
        m.Lathe(Vector3.Zero, [new(0.7f, 3.8f), new(1.05f, 4), new(0.4f, 4.9f), new(0, 5.7f)], Paint.Glowing(Purple, 0.25f),
            sides: 10);
        m.Sphere(new(0, 5.7f, 0), 0.16f, Paint.Glowing(Gold, 0.6f), sides: 5);
        m.Box(new(0, 3.1f, 0.66f), new(0.36f, 0.62f, 0.2f), Paint.Glowing(Yellow));
        // Radii of 0.58, 0.38 and 0.18 make a target. Each smaller disc stands 0.03 further out,
        // or the larger one would cover it.
        foreach ((int ring, Color color) in new[] { Red, White, Red }.Index())
            m.Cylinder(new(0, 1.7f, 0.6f), new(0, 1.7f, 0.8f + ring * 0.03f), 0.58f - ring * 0.2f, Paint.Glowing(color, 0.35f),
                sides: 10);
    }

    private static void FillRack(MeshBuilder m)
    {
        foreach ((int place, int weapon) in OnTheRack.Index())
        {
            // Centres the row on zero: four weapons get -1.5, -0.5, 0.5 and 1.5, and so tilts of
            // 4.5, 1.5, -1.5 and -4.5 degrees, a symmetrical fan. Dividing by 2f keeps the half
            // that whole numbers would lose.
            float x = place - (OnTheRack.Length - 1) / 2f;
            using MeshBuilder.Scope upright = m.At(new(x * 0.95f, 1, -0.95f), new(0, 0, -x * 3), 1.75f);
            m.Add(Weapons.All[weapon].Mesh);
        }
    }
}
