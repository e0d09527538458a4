/*
 * Holds sixteen gadget creatures as numbered, named drawing lambdas, and adds joints to the plain
 * shape chains so that parts can move apart from the body. Parts drawn inside Moving, Flapping or
 * Stepping belong to that joint, and Moving is also given the point its parts are measured from.
 * Face features follow the latest Head or Face call, which lets one figure carry its eyes and its
 * mouth on different faces. One recipe, the mirror-ball dodo, gets its outline from the helper
 * below the table, which keeps no state and so can be called whenever the lambda runs.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Gadgets from a hidden workshop, dark with neon lights.</summary>
internal static class Secret
{
    /// <summary>
    /// Some parts meet only because their numbers agree. The scorpion's tail runs from (0, 30, -34)
    /// at t = 0, bulges back to about z = -53 halfway, and ends near (0, 100, -21) at t = 1, so the
    /// scissors placed at (0, 104, -18) must move with any change to that formula. The shark sets a
    /// face at height 104 for its eyes and another at 82 for grin and fangs. The antelope's leg
    /// pairs stand at z = 20 and z = -24, the second offbeat so that they step in turn. Traffic
    /// lights rise from green at 39 through gold at 64 to red at 89.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Arcade-machine gecko.
        new(801, "Techo Gecko", c => c
            .Keel((0, 14, 0), 54, Purple,
                (-22, 0), (22, 0), (22, 30), (34, 36), (32, 44), (12, 48), (12, 88), (24, 92), (24, 104), (-22, 104))
            .Bar((0, 112, 24), (48, 9, 2), Glowing(Magenta)).Bar((0, 82, 12), (48, 38, 2), Glowing(Teal))
            .Bar((27.5f, 68, -5), (1, 34, 26), Glowing(Magenta)).Bar((-27.5f, 68, -5), (1, 34, 26), Glowing(Magenta))
            .Bar((0, 60, -22.5f), (42, 80, 1), Purple.Darker(0.25f)).Bar((0, 30, -23.5f), (14, 16, 1), Metallic(Gold))
            .Star((0, 30, 22), 10, Glowing(Yellow))
            .Head((0, 84, 14), 22, Lime).Eyes(Silly, Orange, 12, 14).Smile(-10, 12).Tongue(-14)
            .Rod((-15, 58, 28), (-17, 70, 32), 2, Silver).Ball((-17, 72, 32), 5, Glowing(Red))
            .Dome((15, 58, 28), (5, 5, 5), Glowing(Yellow))
            .Arms((27, 66, 4), Lime, 20, Orange).WebbedFeet(16, 8, Lime).Tail((0, 24, -22), 56, 9, Fading(Lime, Teal))),

        // Mirror-ball dodo.
        new(802, "Go-Go Dodo", c => c
            .Moving(Orbit, (0, 54, 0), b => b.Repeat(5, i => c.At(default, r => r.Striped(
                Glowing(White, 0.4f), new(i % 2 == 0 ? Sky : Lilac, 0.6f, 0.6f),
                OnMirrorBall(i), OnMirrorBall(i + 1)), yaw: i * 30)))
            .Head((0, 106, 8), 23, Lilac).Eyes(Sleepy).HookedBeak(Gold, 26, 11).Cloud((0, 132, 0), 17, Magenta)
            .Wings((33, 62, 0), 30, Lilac, White).Boots(13, 14, Gold, Glowing(Magenta, 0.5f))),

        // Battery piranha.
        new(803, "Zappy Snappy", c => c
            .Drum(16, 56, 28, Metallic(Ink)).Drum(56, 104, 28, Metallic(Lime))
            .Drum(104, 113, 10, Chrome).Bolt((0, 32, 28), 26, Glowing(Yellow))
            .Face((0, 82, 2), 27, Green).Eyes(Cross, Red).Dome((0, 66, 16), (25, 17, 24), Red, roll: 180)
            .Repeat(5, i => c.At((0, 64, 16), t => t.Cone((0, 0, 20), (0, 13, 21), 4, White), yaw: i * 30 - 60))
            .Flapping((27, 62, 0), f => f.At((14, 6, 0), b => b.Bolt(default, 44, Glowing(Sky)), roll: -50))
            .Bolt((4, 128, 0), 30, Glowing(Sky))
            .FishTail((0, 40, -24), 18, Ink, Red).WebbedFeet(14, 10, Red)),

        // Light-bulb anglerfish.
        new(804, "Dangler Angler", c => c
            .Banded(Chrome, Metallic(Slate), (12, 14), (18, 20), (16, 25), (18, 30), (16, 35), (18, 40))
            .Pot(new(Navy, Glow: 0.2f) { Top = Purple }, (17, 40), (24, 54), (37, 72), (37, 90), (24, 106), (0, 112))
            .Face((0, 80, 4), 31, Purple).Eyes(Startled, Mint, y: 10).Grin(-4, 17).Fangs(9, -4, 11).Fangs(-8, -17, 5)
            .Bend((0, 108, 0), (-6, 160, 10), (-36, 138, 24), 3, 2, Purple).Ball((-38, 122, 24), 13, Glowing(Yellow))
            .Rod((-37, 132, 24), (-36, 140, 24), 6, Chrome)
            .Wings((34, 74, 0), 28, Glowing(Teal, 0.6f)).WebbedFeet(11, 8, Teal)),

        // Camera toucan.
        new(805, "Zoomcan Toucan", c => c
            .Box((0, 78, 0), (74, 52, 30), Ink).Bar((0, 98, 0), (75, 10, 31), Chrome)
            .Box((22, 112, 0), (22, 18, 16), Slate).Bar((22, 112, 8), (17, 12, 2), Glowing(White))
            .Rod((-24, 102, 0), (-24, 109, 0), 6, Red).Face((0, 82, 0), 27, Sky).Eyes(Glad, Sky, apart: 19, y: 4)
            .At((0, 70, 12), l => l.Banded(Orange, Lime, (15, 0), (15, 14), (14, 22), (13, 38)), pitch: 92)
            .Bend((0, 69, 46), (0, 70, 72), (0, 50, 74), 12, 1.5f, Red)
            .Egg((0, 46, 0), (17, 16, 14), Yellow).Wings((34, 70, -4), 34, Navy, Blue).Talons(12, 28, Sky)),

        // Radar-dish fennec.
        new(806, "Radar Raider", c => c
            .Pot(Metallic(Slate), (24, 12), (22, 34), (12, 56)).Dots(9, Glowing(Lime), (0, 32))
            .Head((0, 72, 4), 26, Sand).Eyes(Sly, Teal).Snout(White, 15)
            .Flapping((18, 88, 0), e => e
                .At((8, 8, -4), d => d.Pot(Metallic(White), (4, -6), (20, 0), (29, 10)).Drum(10, 10.6f, 24, Pink)
                .Cone((0, 10, 0), (0, 32, 0), 3, Slate).Gem((0, 32, 0), 4.5f, Glowing(Red)), pitch: 62, yaw: 26))
            .Paws(14, 6, Sand).BushyTail((10, 22, -16), 52, Sand, Ink)),

        // Telescope antelope.
        new(807, "Scopey Antelopey", c => c
            .At((0, 64, 0), t => t.Banded(Metallic(Purple), Gilt,
                (7, -62), (7, -42), (13, -40), (13, -12), (19, -10), (19, 22), (24, 24), (24, 32)), roll: 62)
            .Head((-32, 98, 8), 25, Tan).Eyes(Startled, Sky).Chops(White, 12).SideEars(Tan, -4).Horns(Glowing(Sky, 0.7f), 36, 6)
            .OnHead(h => h.OnFront(11, 6, m => m.Hoop(default, 12, 2.4f, Gilt, pitch: 90)))
            .Repeat(2, i => c.Stepping(s => s.Taper((28, 4, 20 - i * 44), (4, 56, 0), 3, 5, Tan)
                .Taper((28, 0, 20 - i * 44), (27, 9, 19 - i * 42), 7, 5, Ink), offbeat: i == 1))
            .Star((30, 112, 0), 11, Glowing(Yellow))),

        // Power-drill mole.
        new(808, "Holey Moley", c => c
            .Egg((0, 48, -4), (34, 38, 34), Slate).Face((0, 58, 4), 28, Slate).Eyes(Sleepy, size: 8.5f, y: 8).Spectacles(Gilt)
            .Moving(Mill, (0, 48, 26), d => d
                .At(default, b => b.Striped(Chrome, Metallic(Stone), (16, 4), (0, 54)).Drum(-2, 6, 18, Orange), pitch: 90))
            .Dome((0, 80, -4), (27, 21, 28), Yellow).Disc((0, 90, 22), 8, 8, Glowing(White))
            .Flapping((32, 46, 6), a => a.Egg((12, 0, 4), (15, 13, 6), Pink)
                .Repeat(3, i => c.Cone((20, i * 8 - 8, 4), (40, i * 14 - 10, 8), 4.4f, White)))
            .Paws(18, 8, Pink)),

        // Lava-lamp slug.
        new(809, "Gloopy Loopy", c => c
            .Egg((0, 8, -8), (28, 10, 48), Glowing(Lime, 0.3f)).Pot(Chrome, (24, 10), (14, 26), (26, 42))
            .Pot(new(Purple, Glow: 0.7f) { Top = Magenta }, (26, 42), (27, 54), (16, 104))
            .Dots(8, Glowing(Orange), (-9, 54)).Dots(5, Glowing(Yellow), (12, 64), (-4, 72))
            .Pot(Chrome, (17, 103), (12, 116)).Face((0, 96, 0), 24, Lime).Grin(-2, 13).RaisedEyes(Silly, y: 46, apart: 18)),

        // Mallet shark.
        new(810, "Bonky Sharkonky", c => c
            .Egg((0, 54, 0), (23, 44, 22), Blue).Belly(46, 13, 22, White).Box((0, 106, 2), (74, 32, 32), Metallic(Stone))
            .Pair(s => s.Rod((34, 106, 2), (48, 106, 2), 19, Metallic(Red)))
            .Face((0, 104, 0), 28, Blue).Eyes(Cross, Yellow, apart: 22, y: 3)
            .Face((0, 82, 0), 25, Blue).Grin(-2, 14).Fangs(7, -2, 8).Fangs(6, -2, 3)
            .Flippers((20, 60, 0), 36, Navy).BackFin((0, 66, -24), 26, Navy)
            .Stepping(s => s.Leaf((0, 18, 0), (36, 0, 6), 11, Navy)).Star((54, 130, 0), 10, Glowing(Yellow))),

        // Cauldron newt.
        new(811, "Brewt Newt", c => c
            .Pot(Metallic(Ink), (20, 14), (38, 28), (40, 46), (32, 60))
            .Hoop((0, 60, 0), 34, 5, Slate).Drum(58, 62, 32, Glowing(Lime))
            .Pair(s => s.Flame((30, 0, 18), 24).Ball((22, 66, 26), 7, Orange))
            .Ball((-32, 80, 0), 7, Glowing(Lime)).Ball((-40, 98, 0), 4.5f, Glowing(Lime))
            .Head((0, 82, 2), 26, Orange).Eyes(Sly, Lime, apart: 13).Smile(-9, 13).PointedHat(Purple, Magenta, 27)
            .Tail((18, 60, -10), 44, 8, Fading(Orange, Red)).Paws(14, 8, Orange).Star((0, 38, 39), 10, Glowing(Lime))),

        // Strongbox badger.
        new(812, "Stashy Gnashy", c => c
            .Box((0, 46, 0), (66, 66, 54), Metallic(Slate)).Bar((0, 46, 27), (52, 52, 3), Metallic(Stone))
            .Moving(Mill, (0, 44, 31), w => w.Hoop(default, 14, 2.6f, Gilt, pitch: 90).Star(default, 21, Gilt, 4, 0.2f))
            .Head((0, 98, 4), 27, White).OnHead(h => h.Pair(s => s.Egg((11, 5, 4), (9, 21, 20), Ink)))
            .Eyes(Cross, Gold, 9).Snout(White, 18).Fangs(7, -14)
            .RoundEars(White, 7, Ink).Arms((32, 58, 4), Ink, -10, radius: 7)
            .Box((52, 58, 14), (22, 10, 12), Metallic(Yellow), roll: 14).Paws(19, 8, Ink)),

        // Traffic-light seagull.
        new(813, "Halty Salty", c => c
            .Box((0, 64, 0), (38, 82, 32), Ink)
            .Repeat(3, i => c.Dome((0, 39 + i * 25, 15), (11, 6, 11), Glowing(i switch { 0 => Green, 1 => Gold, _ => Red }), 90))
            .Head((0, 122, 2), 23, White).Eyes(Cross).Beak(Gold, 28).PeakedCap(Navy, Ink)
            .Wings((18, 80, -2), 50, White, Stone).WebbedFeet(10, 16, Orange)),

        // Scissors scorpion.
        new(814, "Sheary Scary", c => c
            .Egg((0, 28, -8), (26, 17, 34), Metallic(Wine)).Head((0, 40, 24), 24, Wine).Eyes(Cross, Lime).Grin().Fangs(6, -9)
            .Trail(8, 12, 7, Metallic(Wine), t => (0, 30 + 70 * t, -34 - 26 * MathF.Sin(t * 3.1f) + 14 * t))
            .At((0, 104, -18), k => k
                .Pair(s => s.At(default, b => b.Sheet(default, 3, Chrome, (-5, -6), (6, -6), (7, 24), (-2, 52))
                .Hoop((0, -18, 0), 10, 3.6f, Glowing(Orange, 0.6f), pitch: 90), roll: -32)).Ball(default, 5, Gilt))
            .Pincers((22, 24, 22), Chrome).BugLegs(3, 22, 44, Ink)),

        // Cannon platypus.
        new(815, "Blatty Platty", c => c
            .At((0, 44, 0), b => b.Pot(Metallic(Slate), (0, -42), (20, -36), (27, -20), (23, 26), (29, 28), (29, 36))
                .Hoop((0, -4, 0), 26, 3, Gilt), pitch: 52)
            .Wheels(31, -4, 25, Gilt, Wood).Head((0, 80, 36), 25, Wood).Eyes(Startled)
            .Bill(Navy, 24).Dome((0, 98, 34), (20, 15, 20), Metallic(Red))
            .Pair(s => s.Egg((25, 60, 44), (10, 5, 11), Navy))
            .Moving(Wag, (0, 18, -30), t => t.Egg((0, 4, -20), (18, 5, 26), Brown, pitch: 20))
            .Bend((0, 44, -24), (6, 70, -30), (24, 76, -34), 2, 2, Cream).Star((27, 78, -34), 13, Glowing(Orange), 8, 0.35f)),

        // Electric-fan hamster.
        new(816, "Whirry Furry", c => c
            .Dome((0, 8, 0), (28, 16, 26), Metallic(Teal)).Rod((0, 20, -8), (0, 70, -8), 6, Chrome)
            .Hoop((0, 84, -4), 48, 3, Chrome, pitch: 90)
            .Moving(Mill, (0, 84, -6), f => f.Fan(default, 5, 360, _ => c.Leaf(default, (8, 46, 0), 16, Glowing(Sky, 0.5f))))
            .Head((0, 84, 10), 24, Orange).OnHead(h => h.Pair(s => s.Ball((18, -11, 10), 12, Cream)))
            .Eyes(Startled).BuckTeeth(-15).Muzzle(White, Pink).RoundEars(Pink, 8)
            .Paws(16, 2, Pink)),
    ];

    /// <summary>
    /// Gives the edge of a band on a sphere of radius 36, walking from the bottom pole at row 0 to
    /// the top pole at row 5 in steps of 36 degrees. Row 0 gives (0, -36), row 1 about (21.2,
    /// -29.1), row 2 about (34.2, -11.1), and rows 3 to 5 mirror them upwards. Band i spans rows i
    /// and i + 1, so neighbours share an edge and leave no gap. The divisor 5 must match the
    /// recipe's repeat count, or the ball stays open or folds back. Abs keeps the radius from
    /// turning minutely negative at row 5, where the sine of a rounded pi can fall just below zero.
    /// </summary>
    private static (float Radius, float Y) OnMirrorBall(int row) =>
        (36 * MathF.Abs(MathF.Sin(row * MathF.PI / 5)), -36 * MathF.Cos(row * MathF.PI / 5));
}
