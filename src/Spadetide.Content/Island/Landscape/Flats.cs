/*
 * Describes the lane between the village arch and the open sea as a Setting, which IslandScenery
 * turns into looks and colliders. Describe lays the land, then has DescribeArea paint, strew and
 * bank up one dig area at a time in the colours of its Biome, and finishes with refuges, jump
 * pads, the strip at the arch and the seaward end. Positions come from Layout, which IslandGround
 * also reads for navigation and jump triggers, so both stay in step. Z grows from the arch towards
 * the sea, and side is -1 or 1 for the two mirrored banks.
 */
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Island.Landscape;

/// <summary>The waves' lane: six dig areas between high banks, with a refuge in each gap of the banks.</summary>
internal static class Flats
{
    /// <summary>
    /// Reaches from z = -12 to 4 beyond FlatsEnd, and 32 to either side. IslandScenery draws the
    /// waterline from the same footprint.
    /// </summary>
    public static readonly Footprint Land = new(new(0, 0, Layout.FlatsEnd / 2 - 4), 64, Layout.FlatsEnd + 16, 4);

    /// <summary>
    /// BankX is the middle of a bank, whose inner edge stays 0.5 outside the lane.
    /// </summary>
    private const float Half = Layout.FlatsWidth / 2, BankWidth = 11.4f, BankX = Half + 0.5f + BankWidth / 2, BankHeight = 2.1f;
    /// <summary>
    /// What one area's depth leaves after a refuge and its breakwater. A bank stops half a refuge
    /// before its area's centre, and the next starts half a refuge plus the breakwater beyond it.
    /// </summary>
    private const float BankLength = Layout.AreaDepth - Layout.RefugeSize - Refuge.BreakwaterThickness;

    public static Setting Describe()
    {
        // Dice rolls follow one seeded sequence, so an added or removed roll shifts the random
        // placements after it.
        var flats = new SettingBuilder(nameof(Flats), seed: 2) { ChunkSize = new(80, Layout.AreaDepth) };
        flats.AddLand(Land, Sand, Tan);
        foreach (DigArea area in Layout.Flats)
            DescribeArea(flats, area, Biome.Of(area));
        foreach (Plot refuge in Layout.Refuges)
            Refuge.AddTo(flats, refuge);
        // Only the look is placed here. The trigger that throws the player is added by
        // IslandGround at the same points.
        foreach (Vector3 pad in Layout.JumpPads)
            flats.Place(Props.JumpPad, at: pad);

        // A chequered strip under the arch shows where home begins.
        for (int square = 0; square < Layout.ArchWidth * 2; square++)
        {
            // Two squares make a column: square / 2 is the column and square % 2 the row. Squares
            // 0 to 3 come out white, teal, teal, white, which gives the chequer.
            var tile = new Plot(square / 2 - Layout.ArchWidth / 2 + 0.5f, square % 2 - 0.3f, 0, 1, 1);
            flats.Ground.Rectangle(Coat.Marking, tile, Paint.Glowing((square / 2 + square) % 2 == 0 ? White : Teal, 0.5f));
        }

        Biome last = Biome.Of(Layout.Flats[^1]);
        foreach (int side in new[] { -1, 1 })
        {
            // Mesas are placed by their top, so this one reaches 2 below zero at the land's end,
            // where the other banks go down only 0.3.
            flats.Place(Terrain.Mesa(BankWidth, 9, 3, BankHeight + 2, last.Turf, last.Rock),
                at: new(side * BankX, BankHeight, Layout.FlatsEnd - 1.3f));
            flats.Plant(
                last.Landmarks, [new(side * 24, BankHeight, Layout.FlatsEnd), new(side * 29, BankHeight, Layout.FlatsEnd - 2)]);
            foreach (float z in new[] { 16, 34, 54 })
                flats.Place(Props.Buoy, at: new(side * (Half + 2), Layout.SeaLevel, Layout.FlatsEnd + z));
        }

        return flats.Build();
    }

    private static void DescribeArea(SettingBuilder flats, DigArea area, Biome biome)
    {
        float start = area.Centre.Z - Layout.AreaDepth / 2;
        PaintField(flats.Ground, biome, start, start + Layout.AreaDepth);
        // Leaves a margin of 1.5 at the sides and 2.5 at either end.
        Plot inner = area.Ground with { Width = Layout.FlatsWidth - 3, Depth = Layout.AreaDepth - 5 };
        biome.Dress(flats, inner, where: spot => Layout.JumpPads.All(pad => pad.DistanceTo(spot) > 3));

        // The first bank is cut short by the wall.
        float bankEnd = area.Centre.Z - Layout.RefugeSize / 2, length = MathF.Min(BankLength, bankEnd - Layout.WallThickness / 2);
        // For the first area the shorter length makes the bank begin at half the wall's thickness,
        // just where the wall ends.
        Prop bank = Terrain.Mesa(BankWidth, length, 2.2f, BankHeight + 0.3f, biome.Turf, biome.Rock);
        Prop sign = biome.SignOf(area, clearance: 2.8f);
        foreach (int side in new[] { -1, 1 })
        {
            var top = new Plot(new Vector3(side * BankX, BankHeight, bankEnd - length / 2), 0, BankWidth - 3, length - 3);
            flats.Place(bank, on: top);
            // Yaw 180 faces the arch, and the 32 degrees turn each sign in towards the lane.
            flats.Place(sign, at: new(side * 23.9f, BankHeight, bankEnd - 4.5f), yaw: 180 + side * 32);
            flats.Place(biome.Landmarks[0], at: new(side * 29.3f, BankHeight, bankEnd - 2.6f), yaw: 180 + side * 30, scale: 1.5f);
            flats.Plant([biome.Landmarks[2]], [new(side * 29.8f, BankHeight, bankEnd - length + 2.5f)]);
            flats.Plant(biome.Trinkets, flats.Scatter(8, top, spacing: 1.5f));
            // Stands in the water, as the land ends at 32.
            flats.Plant(Props.Rock, new Vector3(side * 36, -1.1f, start + flats.Dice.Range(-3f, 3f)));

            // Low ground keeps its props in the corners: clear of the way to the refuge, and none that is tall before a sign.
            Place(biome.Landmarks[side < 0 ? 0 : 2], side * 15.3f, start + 5);
            // Even places in Landmarks hold tall props and odd ones low props, so only low ones
            // land here and on the next line. A biome needs at least four.
            Place(biome.Landmarks[side < 0 ? 3 : 1], side * 17.5f, start + 22);
            Place(biome.Landmarks[side < 0 ? 1 : 3], side * 18, start + 2.2f);
        }

        void Place(Prop prop, float x, float z) =>
            flats.Place(prop, new(x, 0, z), yaw: 180 + x * 1.5f, scale: flats.Dice.Range(0.9f, 1.1f));
    }

    /// <summary>Each area meets the next along a scalloped tide line.</summary>
    private static void PaintField(GroundPainter ground, Biome biome, float start, float end)
    {
        // The field runs 0.5 in under the banks, so no bare strip shows along them.
        const float Step = 1.05f, Edge = Half + 1;
        for (float x = -Edge; x < Edge; x += Step)
        {
            float next = x + Step;
            ground.Fill(Coat.Field, biome.Ground, Tide(x, start), Tide(x, end), Tide(next, end), Tide(next, start));
            ground.Fill(Coat.Patch, White, Tide(x, end - 0.4f), Tide(x, end), Tide(next, end), Tide(next, end - 0.4f));
        }

        // Depends on x and z alone, so the end of one area and the start of the next follow the
        // same curve and leave no gap.
        static Vector3 Tide(float x, float z) => new(x, 0, z + MathF.Sin(x * 0.5f) * 0.7f);
    }
}
