/*
 * Defines the fifteen creatures of rarity 6 as data: each entry gives a kind, a name and a recipe,
 * a lambda that chains shape calls on a figurine. CreatureCatalog takes in the array, and filling
 * it carves nothing, because Creature holds the recipe back until its mesh or joints are first
 * asked for. Sculpture.Carve and CarveFarMesh both receive the same recipe, so it must not rely on
 * state that changes between runs. Moving puts its parts under a named JointMotion, which
 * CreaturePose plays: the bream's rays turn once in 4 seconds, the lemur's beams once in 5.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Weather, mountains and monuments.</summary>
internal static class BrainrotGod
{
    /// <summary>
    /// The kind decides the earnings: 615 has rank 15, so it earns 22 * 4^6 = 90112, rounded to
    /// 90000, more than the 82000 of kind 701. The earnings table has 16 entries, so 616 is the
    /// last kind that fits and 600 would index before its start. Each entry places a Head or Face
    /// before Eyes, which get no position of their own. Repeat passes an index, so its body draws
    /// on the captured c: the camel's five bars rise from 42 to 90 in steps of 12, their own
    /// height, while narrowing from 76 to 20.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Volcano triceratops.
        new(601, "Lavatops Pops", c => c
            .At((0, 0, -12), v => v.Pot(Fading(Brown, Slate), (42, 18), (38, 40), (22, 72), (17, 92))
                .Hoop((0, 91, 0), 15, 5.5f, Glowing(Orange))
                .Ring(5, r => r.Bend((0, 90, 17), (0, 72, 20), (0, 54, 31), 5.5f, 3, Glowing(Orange))).Flame((0, 90, 0), 48))
            .Head((0, 42, 38), 24, Coral).OnHead(h => h.Star((0, 8, -8), 42, Red, 10, 0.78f, 0.2f)).Eyes(Cross).Chops(Peach, 14)
            .Horns(Cream, 20, 4).Cone((0, 38, 66), (0, 54, 76), 5, Cream).FourLegs(26, 20, 12, 10, Coral, Cream)),

        // Thundercloud ram.
        new(602, "Slammy Rammy", c => c
            .Cloud((0, 66, -8), 32, Fading(Slate, Silver)).Cloud((0, 92, -12), 22, Fading(Stone, White))
            .Head((0, 72, 26), 24, Navy).Eyes(Cross, Yellow).Chops(Stone, 13).CurledHorns(Gilt)
            .Stepping(s => s.Bolt((18, 24, 4), 50, Glowing(Yellow)))
            .Stepping(s => s.Bolt((32, 24, -16), 50, Glowing(Gold)), offbeat: true)
            .Face((0, 96, -12), 24, Navy).Halo(10)),

        // Sun bream.
        new(603, "Sunbeam Bream", c => c
            .Moving(Mill, (0, 72, -4), m => m.Star(default, 60, Glowing(Orange, 0.8f), 12, 0.62f, 0.15f))
            .Egg((0, 72, 0), (36, 36, 24), Glowing(Yellow, 0.6f)).Face((0, 72, 0), 32, Gold).Eyes(Sleepy, Sky).Lips(Red).Cheeks()
            .Wings((32, 58, 12), 28, Red, Coral).FishTail((0, 60, -16), 20, Gold, Red).WebbedFeet(14, 34, Red)),

        // Crescent-moon baboon.
        new(604, "Moony Baboony", c => c
            .At((4, 66, 0), m => m.Pair(s => s.Trail(
                7, 19, 1, Glowing(Yellow, 0.6f), t => (50 * MathF.Sin(t * 2.2f), -46 * MathF.Cos(t * 2.2f), 0))), roll: 38)
            .Egg((6, 46, 8), (17, 20, 16), Lilac).Head((6, 80, 8), 23, Lilac).Mane(White, 8, 34).Eyes(Sleepy)
            .Chops(Sky, 15, 16).Nose(Red, 5, -8).PointedHat(Navy, White)
            .Stepping(s => s.Bend((10, 34, 14), (16, 34, 34), (16, 6, 28), 6, 5, Lilac).Dome((16, 0, 32), (8, 9, 13), Sky))
            .Star((-46, 92, 0), 11, Glowing(White)).Star((50, 120, 0), 8, Glowing(White))),

        // Pyramid camel.
        new(605, "Humpy Pyrumpy", c => c
            .Repeat(5, i => c.Bar((0, 42 + i * 12, -12), (76 - i * 14, 12, 76 - i * 14), i % 2 == 0 ? Sand : Gold))
            .Gem((0, 104, -12), 12, Glowing(Sky))
            .Bend((0, 44, 20), (0, 36, 56), (0, 84, 50), 12, 9, Tan).Head((0, 94, 52), 22, Tan)
            .Eyes(Sleepy).Chops(Sand, 15, 18).BuckTeeth(-20)
            .SideEars(Tan, -2, 5).OnHead(h => h.Taper((0, 21, -2), (0, 38, -2), 12, 9, Red))
            .At((0, 0, -12), l => l.FourLegs(25, 25, 28, 6, Tan, Gilt))),

        // Lighthouse lemur.
        new(606, "Beamer Lemur", c => c
            .Banded(Red, White, (28, 12), (25, 30), (22, 48), (20, 66), (18, 84))
            .Drum(82, 88, 29, Ink).Dots(5, Glowing(Sky), (0, 57), (0, 22))
            .Head((0, 108, 0), 24, Silver).Mask(Ink).Eyes(Startled, Gold, 11.5f).Snout(White, 12).PointedEars(White, 15)
            .Pot(Glowing(Yellow), (11, 128), (11, 144)).Pot(Metallic(Red), (17, 143), (0, 158))
            .Moving(Orbit, (0, 136, 0), o => o
                .Pair(s => s.Taper((8, 0, 0), (46, 0, 0), 3, 10, new(Yellow, Glow: 1) { Top = White })))
            .Arms((20, 66, 0), Stone, 12, Ink).Paws(16, 6, Stone).Tail((10, 24, -20), 66, 8, Fading(White, Ink), Ink)),

        // Castle ferret.
        new(607, "Turret Ferret", c => c
            .Bar((0, 34, 0), (64, 44, 40), Stone).Dots(11, Brown, (0, 30)).Bar((0, 20, 20), (20, 16, 3), Brown)
            .Pair(s => s.At((36, 0, 6), t => t.Drum(12, 70, 13, Silver)
                .Cone((0, 68, 0), (0, 100, 0), 17, Metallic(Blue)).Flag((0, 98, 0), 14, Red)
                .Bar((0, 54, 12), (5, 11, 3), Glowing(Yellow))))
            .Repeat(3, i => c.Bar((i * 16 - 16, 60, 17), (9, 9, 6), Stone))
            .Bend((0, 52, -4), (-10, 80, -8), (0, 104, 2), 15, 12, Cream)
            .Head((0, 112, 4), 23, Cream).Mask(Brown).Eyes(Glad, size: 9.5f).Snout(White, 13, Pink)
            .RoundEars(Pink, 7).Crown(Gilt).Paws(18, 6, Brown)),

        // Iceberg narwhal.
        new(608, "Chilly Drilly", c => c
            .Egg((0, 32, 0), (36, 31, 46), Fading(White, Sky)).Face((0, 38, 14), 28, Sky)
            .Eyes(Worried, apart: 13).Grin(-10, 8).Cheeks()
            .Gem((0, 70, -12), 34, new(Ice, 0.3f, 0.5f)).Gem((-22, 60, -4), 20, Metallic(White))
            .Gem((24, 58, -8), 23, new(Sky, 0.3f, 0.5f))
            .At((0, 54, 26), h => h.Banded(Gilt, White, (7, 0), (6, 12), (4.6f, 24), (3, 36), (1.6f, 48), (0, 60)), pitch: 34)
            .Flippers((32, 24, 10), 32, Blue).FishTail((0, 30, -36), 21, Sky, Blue)),

        // Whirlwind mammoth.
        new(609, "Gusty Tuskusty", c => c
            .Moving(Whirl, default, w => w.Pot(Fading(Slate, Silver), (2, 0), (10, 28), (34, 70))
                .Coil(6, 68, 6, 38, 3.5f, 5, Fading(Sky, White))
                .Leaf((40, 34, 0), (54, 44, 0), 6, Green))
            .Head((0, 96, 2), 31, Wood).Eyes(Cross, y: 8).Tusks(Metallic(Cream), 26)
            .Bend((0, 90, 28), (0, 56, 48), (-8, 84, 62), 10, 5, Wood)
            .Flapping((28, 100, 0), e => e.Egg((14, 0, 0), (19, 23, 6), Brown)).Tuft(Brown, 16, 4).Halo(22)),

        // Fountain trout.
        new(610, "Spouty Trouty", c => c
            .Pot(White, (30, 8), (44, 16), (48, 30)).Drum(30, 31, 42, Glowing(Sky, 0.4f)).Hoop((0, 30, 0), 46, 3.4f, Gilt)
            .Egg((0, 68, 0), (25, 42, 23), new(Pink, Metal: 0.6f) { Top = Teal })
            .Face((0, 80, 0), 24, Teal).Eyes(Silly).Lips(Coral)
            .Wings((22, 58, 0), 24, Coral).Taper((0, 106, 0), (0, 138, 0), 4, 7, Glowing(Ice, 0.5f))
            .Pair(s => s.Bend((0, 130, 0), (46, 160, 0), (44, 50, -4), 5, 3, new(Ice, Glow: 0.5f) { Top = Sky }))
            .WebbedFeet(18, 4, Coral)),

        // Marble-pillar chinchilla.
        new(611, "Pillar Chinchillar", c => c
            .Box((0, 16, 0), (54, 12, 50), White).Striped(White, Silver, (21, 20), (18, 74)).Box((0, 78, 0), (56, 10, 42), White)
            .Pair(s => s.Rod((30, 70, -20), (30, 70, 20), 11, White).Swirl((30, 70, 21), 8, 1.3f, 2, Gilt))
            .Head((0, 104, 2), 27, Stone).Eyes(Pretty).Muzzle(White, Pink).Whiskers().RoundEars(Pink, 15).Halo()
            .Paws(16, 4, Stone).BushyTail((12, 26, -16), 56, Stone, White)),

        // Rainbow dachshund.
        new(612, "Rainbow Bow-Wow", c => c
            .Arch((0, 30, 0), 54, 6.5f, Glowing(Red, 0.4f)).Arch((0, 30, 0), 45, 6.5f, Glowing(Gold, 0.4f))
            .Arch((0, 30, 0), 36, 6.5f, Glowing(Green, 0.4f)).Arch((0, 30, 0), 27, 6.5f, Glowing(Blue, 0.4f))
            .Pair(s => s.Cloud((41, 28, 0), 14, White)).FourLegs(42, 7, 10, 5, Wood, Brown).Tail((48, 44, 0), 30, 5, Wood)
            .Head((-34, 56, 22), 25, Wood).Eyes(Glad).Snout(Tan, 22).Tongue().SideEars(Brown, 30, 10).Halo()),

        // Blossom-tree possum.
        new(613, "Blossom Possum", c => c
            .Pot(Wood, (26, 10), (16, 26), (14, 90)).Cloud((0, 106, -4), 31, Fading(Magenta, Pink)).Ball((0, 130, -8), 20, Pink)
            .Speckles((0, 108, -4), 12, 4.5f, Glowing(White, 0.6f), -0.2f).Head((0, 58, 14), 24, White)
            .Eyes(Sleepy).Snout(White, 20, Pink).RoundEars(Pink, 8, Ink)
            .Pair(s => s.Bend((10, 60, -4), (44, 60, -4), (38, 90, -4), 6, 4, Wood))
            .Swirl((36, 24, -8), 14, 1.4f, 4, Pink).Paws(16, 6, Stone, Pink)),

        // Anvil yak.
        new(614, "Whacky Yakky", c => c
            .Sheet((0, 18, -4), 40, Metallic(Slate), (-32, 0), (32, 0), (16, 14), (18, 28), (44, 36), (44, 54),
                (-40, 54), (-68, 50), (-38, 34), (-18, 28), (-16, 14))
            .Head((0, 58, 24), 25, Brown).Eyes(Sleepy).Chops(Tan).Horns(Gilt, 20, 20).Beard(Brown).Tuft(Orange, 16, 4)
            .Hoop((0, 38, 58), 6, 1.6f, Gilt, pitch: 90)
            .Moving(Flap, (52, 76, -10), h => h.Rod(default, (-30, 36, 0), 3.4f, Wood)
                .Box((-32, 38, 0), (19, 32, 19), Glowing(Orange, 0.7f), roll: -50))
            .FourLegs(22, 12, 10, 7, Brown, Ink)),

        // Hourglass cobra.
        new(615, "Sandy Cobrandy", c => c
            .Coil(8, 20, 38, 26, 1.6f, 9, Metallic(Teal)).Drum(20, 28, 29, Gilt).Drum(84, 91, 29, Gilt)
            .Pot(Glowing(Orange, 0.4f), (22, 28), (21, 40)).Pot(Metallic(Ice), (21, 40), (4, 56), (21, 72), (22, 84))
            .Pair(s => s.Rod((26, 26, 0), (26, 86, 0), 2.6f, Gilt)).Egg((0, 116, -6), (44, 34, 9), Metallic(Teal))
            .Egg((0, 114, -2), (36, 27, 8), Gold)
            .Head((0, 120, 10), 23, Lime).Eyes(Cross, Red).Grin().Fangs(10, -9).Halo(22)),
    ];
}
