/*
 * Holds thirteen sky and legend creatures as numbered, named drawing lambdas, each chain ending in
 * a LuckyGems call with its own numbers and colour. Bodies are built from shapes in local
 * coordinates, with At, Repeat and Fan placing copies, and Moving putting globes, planets and
 * wheels on joints of their own. Face features go to the latest Head, so a figure with several
 * heads finishes one before starting the next. Two recipes take colours from Rarities by computed
 * index, reaching 4 in the orrery and 7 in the atom, so that list needs at least eight entries or
 * drawing fails.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Wonders of the sky and of legend, the grandest of all. Gems circle each of them.</summary>
internal static class SecretLucky
{
    /// <summary>
    /// The hydra calls Head three times, and the crown sits on the green head because that call
    /// came last. The tortoise's globe and its arch use the same point, (0, 74, -8), in separate
    /// calls, so the globe turns while the arch stays still; change both together. Its arch radius
    /// of 45 clears the ball's 38. Pagoda tiers start at heights 34, 66 and 98 with scales 1, 0.8
    /// and 0.6, which puts the last roof tip at 98 + 40 * 0.6 = 122, just covering the foot of the
    /// spire at 120. The comet's five cones measure 76, 92, 108, 92 and 76, longest in the middle.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Orrery wombat.
        new(901, "Orbit Wombit", c => c
            .Egg((0, 40, 0), (36, 32, 32), Metallic(Purple)).Moving(Mill, (0, 36, 31), g => g
                .Star(default, 17, Gilt, 8, 0.72f, 0.2f))
            .Head((0, 80, 6), 28, Lilac).Eyes(Glad, Gold).BuckTeeth(-13).Nose(Ink, 7).RoundEars(Pink, 8)
            .Drum(100, 132, 3, Gilt).Ball((0, 140, 0), 14, Glowing(Yellow))
            .Moving(Orbit, (0, 116, 0), o => o.Repeat(3, i => c.At(default, a => a
                .Bend(default, (0, -4, 50 + i * 6), (0, 12, 40 + i * 8), 2, 2, Gilt)
                .Ball((0, 18, 40 + i * 8), 8 + i * 2, Glowing(Rarities[i * 2], 0.5f)), yaw: 80 + i * 120)))
            .Paws(20, 6, Lilac).Arms((32, 52, 6), Lilac, radius: 6).LuckyGems(26, 58, Sky)),

        // Comet kiwi.
        new(902, "Streaky Beaky", c => c
            .At((0, 60, -6), t => t.Fan(default, 5, 70, i => c
                .Cone(default, (0, 108 - Math.Abs(i - 2) * 16, 0), 24, new(Magenta, Glow: 0.9f) { Top = Yellow })),
                pitch: -30, roll: -36)
            .Head((0, 58, 6), 35, Wood).Speckles((0, 58, 6), 12, 6, Glowing(Orange)).Eyes(Startled, Purple).Cheeks()
            .Bend((0, 50, 36), (0, 50, 62), (0, 28, 80), 7, 1.5f, Gilt).Talons(14, 20, Gilt)
            .Star((-26, 110, 0), 11, Glowing(Yellow)).LuckyGems(24, 56, Yellow)),

        // Galaxy nautilus.
        new(903, "Swirly Whirly", c => c
            .Egg((0, 86, -10), (48, 48, 16), Glowing(Navy, 0.3f)).Moving(Mill, (0, 86, 0), g => g
                .Fan(default, 2, 360, i => c.Swirl(default, 44, 1.3f, 7, new(i == 0 ? Magenta : Sky, Glow: 0.9f) { Top = White }))
                .Star((0, 0, 8), 13, Glowing(Yellow)))
            .Head((0, 38, 14), 25, Peach).Eyes(Silly, Purple).Lips(Coral)
            .Tentacles(3, 20, 44, 6.5f, Fading(Peach, Magenta)).LuckyGems(60, 62, Lilac)),

        // Shooting-star tiger.
        new(904, "Starry Safari", c => c
            .Star((0, 62, 0), 68, new(Gold, 0.5f, 0.4f), depth: 0.36f)
            .Fan((0, 62, 0), 5, 360, _ => c.Line(2, Ink, (-8, 42), (0, 39), (8, 42)))
            .Head((0, 64, 14), 27, Orange).Line(2, Ink, (0, 88), (0, 84), (0, 80)).Eyes(Cross, Green)
            .Muzzle(White, Pink).Fangs(8, -15).Whiskers().RoundEars(White, 8, Ink)
            .Stepping(s => s.Dome((36, 0, 4), (13, 16, 17), White))
            .Tail((0, 40, -10), 70, 5, Orange, Ink).LuckyGems(100, 56, Orange)),

        // Torch phoenix.
        new(905, "Scorchy Torchy", c => c
            .Striped(Gilt, Metallic(Orange), (7, 18), (13, 54), (29, 64), (31, 72))
            .Head((0, 92, 2), 25, new(Red, Glow: 0.5f) { Top = Orange })
            .Eyes(Cross, Gold).HookedBeak(Metallic(Yellow), 16, 8).Flame((0, 110, -2), 46)
            .Wings((22, 74, -6), 60, new(Red, Glow: 0.8f) { Top = Yellow }, Glowing(Orange))
            .Talons(8, 14, Gilt).LuckyGems(38, 46, Red)),

        // Globe tortoise.
        new(906, "Mappy Nappy", c => c
            .Dome((0, 16, -4), (40, 20, 42), Gilt)
            .Moving(Orbit, (0, 74, -8), g => g.Ball(default, 38, Glowing(Blue, 0.3f)).Dome((0, 33, 0), (18, 7, 18), White)
                .Repeat(6, i => c.At(default, l => l
                    .Dome((0, 0, 32), (19 - i, 8, 12 + i), Grass, 90), pitch: i % 3 * 30 - 34, yaw: i * 62)))
            .At((0, 74, -8), m => m.Arch(default, 45, 3, Gilt, 140)).Rod((0, 22, 26), (0, 32, 46), 10, Lime)
            .Head((0, 38, 50), 22, Lime).Eyes(Sleepy).Smile().Beard(White, 12)
            .FourLegs(28, 20, 8, 9, Lime, Green).LuckyGems(84, 60, White)),

        // Atom lark.
        new(907, "Quarky Larky", c => c
            .Head((0, 74, 0), 29, Glowing(Coral, 0.4f)).Eyes(Silly, Sky).Beak(Gold)
            .Tuft(Glowing(Yellow), 18).Wings((26, 68, 0), 22, Glowing(Yellow, 0.5f))
            .Moving(Mill, (0, 74, 0), a => a
                .Fan(default, 3, 180, i => c.Hoop(default, 56, 2.4f, Glowing(Rarities[i * 3 + 1]), pitch: 42)
                    .Ball((56, 0, 0), 7, Glowing(White))))
            .Shoes(10, 42, Gold, Sky).LuckyGems(20, 46, Mint)),

        // Pipe-organ hydra.
        new(908, "Organ Gorgon", c => c
            .Box((0, 30, 0), (80, 36, 40), Wine).Bar((0, 32, 24), (70, 6, 14), White)
            .Repeat(5, i => c.Bar((i * 12 - 24, 36, 23), (5, 4, 10), Ink))
            .Pair(s => s.Rod((17, 46, -10), (17, 104, -10), 6, Chrome).Rod((33, 46, 4), (37, 72, 4), 8, Gilt))
            .Drum(46, 108, 9, Gilt)
            .Head((-40, 82, 6), 18, Teal).Eyes(Silly).Grin().Head((40, 82, 6), 18, Lime).Eyes(Sleepy).Lips(Green)
            .Head((0, 120, 4), 22, Green).Eyes(Cross).Grin().Fangs(7, -9).Crown(Gilt).Paws(24, 6, Green).LuckyGems(54, 60, Lime)),

        // Pagoda salamander.
        new(909, "Tiery Fiery", c => c
            .Repeat(3, i => c.At((0, 34 + i * 32, -10), t => t.Bar((0, 10, 0), (46, 24, 46), Red)
                .Bar((0, 11, 0), (18, 13, 47), Glowing(Yellow))
                .Striped(Metallic(Teal), Metallic(Forest), (44, 22), (46, 26), (26, 29), (12, 40)), scale: 1 - i * 0.2f))
            .Cone((0, 120, -10), (0, 146, -10), 4, Gilt).Egg((0, 24, -4), (32, 15, 42), Gold)
            .Head((0, 34, 42), 25, Gold).Eyes(Glad, Red, apart: 13).Grin(-9, 12).Pair(s => s.Flame((24, 42, 36), 24))
            .FourLegs(28, 20, 10, 7, Gold, Glowing(Red, 0.5f))
            .Tail((0, 24, -42), 50, 10, Fading(Gold, Red)).LuckyGems(86, 56, Gold)),

        // Snow-globe yeti.
        new(910, "Confetti Yeti", c => c
            .Pot(Metallic(Red), (36, 12), (34, 26), (26, 34)).Hoop((0, 33, 0), 28, 4, Gilt)
            .Ball((0, 64, 0), 37, new(Navy, 0.4f, 0.4f) { Top = Sky })
            .Dots(3, Glowing(White), (-18, 76), (20, 70), (-22, 56), (12, 86))
            .OnFront(0, 60, t => t
                .Sheet(default, 6, Green, (-14, -14), (14, -14), (6, -2), (10, -2), (0, 16), (-10, -2), (-6, -2)))
            .Head((0, 114, 6), 24, Sky).OnHead(h => h.Star((0, 0, -2), 40, White, 9, 0.76f, 0.4f))
            .Eyes(Glad).Grin().Fangs(-6, -16).Horns(Gilt, 22, 12)
            .Arms((34, 76, 0), White, 24, Sky, 6.5f).Paws(20, 6, White, Sky).LuckyGems(40, 58, Magenta)),

        // Airship chimp.
        new(911, "Blimpy Chimpy", c => c
            .At((0, 108, 0), b => b.Striped(Gilt, Wine, (0, -62), (20, -46), (30, -18), (30, 18), (20, 46), (0, 60)), roll: 90)
            .Sheet((50, 108, 0), 4, Teal, (-10, 0), (10, 30), (22, 30), (14, 0), (22, -30), (10, -30))
            .Pot(Wood, (14, 0), (26, 10), (28, 26)).Hoop((0, 26, 0), 28, 3, Gilt)
            .Head((0, 52, 6), 26, Brown).Mask(Peach).Eyes(Glad).Chops(Peach, 15, 9)
            .Pair(s => s.Egg((30, 52, 6), (9, 11, 4), Peach).Bend((20, 28, 0), (50, 46, 0), (32, 84, 0), 5.5f, 5, Brown))
            .LuckyGems(22, 50, Gold)),

        // Carousel gazelle.
        new(912, "Carousel Gazelle", c => c
            .Moving(Orbit, default, r => r.Striped(Pink, Gilt, (46, 0), (46, 9))
                .Striped(Magenta, White, (50, 112), (50, 120), (18, 134), (0, 150))
                .Ring(6, l => l.Gem((0, 109, 48), 4.5f, Glowing(Yellow))))
            .Rod((0, 8, -10), (0, 114, -10), 3, Gilt).Flag((0, 146, 0), 16, Sky)
            .Egg((0, 46, -6), (18, 17, 28), White).Dome((0, 54, -8), (19, 11, 14), Teal)
            .Rod((0, 50, 12), (0, 68, 22), 8, White).Head((0, 76, 26), 22, White).Eyes(Pretty, Magenta)
            .Snout(Peach, 14, Pink).SideEars(Pink, -4).Horns(Gilt, 16, 4)
            .At((0, 10, -6), l => l.FourLegs(11, 15, 20, 3.6f, White, Gilt)).LuckyGems(40, 56, Pink)),

        // Golden-spade griffin.
        new(913, "Spiffin Griffin", c => c
            .Sheet((0, 12, 4), 12, Gilt, (0, 0), (22, 12), (36, 36), (36, 60), (-36, 60), (-36, 36), (-22, 12))
            .Taper((0, 30, 8), (0, 76, 4), 3, 9, Metallic(Yellow)).Pair(s => s.Gem((20, 52, 10), 7, Glowing(Teal)))
            .Drum(72, 146, 5.5f, Wine).Bar((0, 168, 0), (34, 8, 8), Wine)
            .Pair(s => s.Bend((0, 142, 0), (18, 146, 0), (15, 168, 0), 4.5f, 4, Gilt))
            .Head((0, 104, 10), 28, White).Eyes(Cross, Sky).HookedBeak(Gold, 22, 10).PointedEars(Gold, 20)
            .Wings((30, 74, -6), 66, Glowing(White, 0.4f), Glowing(Sky, 0.5f)).At((0, 0, -6), l => l.Paws(22, 22, Tan))
            .Tail((0, 34, -8), 54, 3.6f, Tan, Brown).LuckyGems(36, 60, Teal)),
    ];
}
