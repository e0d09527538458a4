/*
 * Draws the speed shop's kiosk and the big winged shoe that SpeedShop floats above it. Both share
 * the Trainer method, which the kiosk calls at a small scale for the four shoes on its counter and
 * WingedTrainer calls at full size before adding wings and laces.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>A shoe kiosk with a giant winged trainer on its roof.</summary>
internal static class SpeedShopModel
{
    /// <summary>
    /// Has to stay above Kiosk, whose initialiser reads Sign.Caption at once and would find null if
    /// the order were swapped.
    /// </summary>
    private static readonly Signboard Sign = new("SPEED SHOP", new(0, 3.75f, -0.15f), new(5.2f, 1.05f), Yellow);

    public static readonly Prop Kiosk = new(
        m =>
        {
            m.Box(new(0, 1.7f, -2.3f), new(6.6f, 3.4f, 1.8f), Paint.Glowing(Cream, 0.2f), bevel: 0.2f);
            m.Box(new(0, 1.9f, -1.4f), new(5.6f, 1.7f, 0.1f), Paint.Glowing(Yellow.Lighter(0.55f), 0.9f));
            m.Box(new(0, 3.45f, -1.7f), new(7.2f, 0.45f, 3.3f), Paint.Glowing(Blue, 0.2f), bevel: 0.18f);
            m.Box(new(0, 0.5f, -0.6f), new(6.4f, 1, 1.5f), Paint.Glowing(Teal, 0.25f), bevel: 0.12f);
            m.Box(new(0, 1.05f, -0.55f), new(6.7f, 0.16f, 1.7f), Paint.Glowing(White, 0.35f), bevel: 0.06f);
            m.Awning(new(0, 3.25f, -0.1f), width: 7, Blue);
            m.Board(Sign);
            m.BothSides(_ =>
            {
                m.Pole(new(3.1f, 1.1f, -0.1f), 2.2f, 0.11f, White);
                m.Sphere(new(3.15f, 3.95f, -0.4f), 0.3f, Paint.Glowing(Yellow.Lighter(0.3f)), sides: 8);
            });
            // Seven arrows pointing to -X, spaced evenly from 2.55 down to -2.55. At z 0.16 they
            // lie just proud of the counter's front at 0.15.
            for (int i = 0; i < 7; i++)
                m.Slab(new(2.55f - i * 0.85f, 0.5f, 0.16f), [new(0.3f, 0.3f), new(0, 0.3f), new(-0.3f, 0), new(0, -0.3f),
                    new(0.3f, -0.3f), new(0, 0)], 0.04f, Paint.Glowing(Yellow, 0.7f));
            // The counter's top is at 1.13, so the shoes stand right on it. Their toes point along
            // -X, so the left pair is turned by 160 degrees and the right pair by 20, which makes
            // both pairs face inwards.
            foreach ((float x, Color color) in new[] { (-2.2f, Green), (-0.95f, Magenta), (0.95f, Orange), (2.2f, Purple) })
            {
                using MeshBuilder.Scope shelf = m.At(new(x, 1.13f, -0.3f), new(0, x < 0 ? 160 : 20, 0), 0.27f);
                Trainer(m, color, sides: 6);
            }
        },
        Prop.Box(new(0, 1.8f, -1.5f), new(6.7f, 3.6f, 3.4f)))
    { Captions = [Sign.Caption] };

    public static readonly Prop WingedTrainer = new(m =>
    {
        Trainer(m, Red, sides: 12);
        // The shoe lies along X, so its wings belong on either side in Z, and a plain loop does
        // what BothSides does for X. The sign also tilts each wing outwards.
        foreach (int side in new[] { -1, 1 })
        {
            m.Slab(new(0.75f, 0.95f, side * 0.82f), [new(-0.45f, -0.1f), new(0.5f, -0.2f), new(1.2f, 0.15f), new(0.8f, 0.25f),
                new(1.55f, 0.7f), new(1, 0.7f), new(1.7f, 1.35f), new(0.2f, 0.85f)], 0.12f, Paint.Glowing(Yellow, 0.7f),
                new(side * 12, 0, 0));
        }

        for (int lace = 0; lace < 3; lace++)
        {
            // Each lace sits 0.3 further back and 0.17 higher than the last, from (-0.65, 1.12) to
            // (-0.05, 1.46), following the slope up to the ankle.
            var at = new Vector3(-0.65f + lace * 0.3f, 1.12f + lace * 0.17f, 0);
            m.Capsule(at - Vector3.UnitZ * 0.38f, at + Vector3.UnitZ * 0.38f, 0.09f, Paint.Glowing(White, 0.4f), sides: 5);
        }
    })
    { IsTrinket = true };

    // Its toe points along -X.
    private static void Trainer(MeshBuilder m, Color color, int sides)
    {
        Paint cloth = Paint.Glowing(color, 0.4f), rubber = Paint.Glowing(White, 0.4f);
        m.Box(new(0, 0.18f, 0), new(3.4f, 0.36f, 1.5f), rubber, bevel: 0.16f);
        // The upper starts at 0.34, slightly inside the 0.36 high sole, so no gap shows between
        // them.
        m.Dome(new(-0.1f, 0.34f, 0), new(1.55f, 0.95f, 0.72f), cloth, sides: sides);
        m.Dome(new(-1.1f, 0.34f, 0), new(0.6f, 0.6f, 0.66f), rubber, sides: sides);
        m.Taper(new(0.8f, 0.34f, 0), new(0.85f, 1.75f, 0), 0.78f, 0.62f, cloth, sides: sides);
        m.Cylinder(new(0.85f, 1.7f, 0), new(0.86f, 1.95f, 0), 0.7f, rubber, sides: sides);
    }
}
