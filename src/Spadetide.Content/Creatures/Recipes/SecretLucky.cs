using static Spadetide.Content.Creatures.Kit.JointMotion;
using static Spadetide.Content.Creatures.Kit.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Wonders of the sky and of legend, the grandest of all. Gems circle each of them.</summary>
internal static class SecretLucky
{
    public static readonly Creature[] All =
    [
        // Ringed-planet wombat.
        new(901, "Orbit Wombit", c => c
            .At((0, 58, 0), p => p.Banded(Glowing(Purple, 0.3f), Glowing(Pink, 0.3f), (14, -38), (32, -25), (39, -9), (40, 4), (34, 21), (20, 35), (0, 40)))
            .At((0, 46, 0), r => r.Banded(Glowing(Gold, 0.6f), Glowing(Cream, 0.6f), (62, -1), (62, 1), (54, 1.5f), (46, 2)), roll: 12, pitch: 10)
            .Face((0, 70, 6), 29, Purple).Eyes(Glad, Gold).BuckTeeth(-13).Nose(Ink, 7).RoundEars(Pink, 10).Crown(Metallic(Gold))
            .Paws(18, 14, Purple).LuckyGems(96, 54, Sky)),

        // Comet kiwi.
        new(902, "Streaky Beaky", c => c
            .At((0, 56, -6), t => t.Fan(default, 5, 80, i => c.Cone(default, (0, 104 - Math.Abs(i - 2) * 18, 0), 22, new(Blue, Glow: 0.9f) { Top = Mint })), pitch: -30, roll: -36)
            .Head((0, 54, 6), 35, Glowing(Ice, 0.4f)).Speckles((0, 54, 6), 10, 6, Sky).Eyes(Startled, Blue).Bend((0, 46, 36), (0, 46, 62), (0, 24, 80), 7, 1.5f, Metallic(Gold))
            .Cheeks().Shoes(14, 18, Gold, Red).Star((-26, 106, 0), 11, Glowing(Yellow)).LuckyGems(34, 56, Yellow)),

        // Galaxy nautilus.
        new(903, "Swirly Whirly", c => c
            .Egg((0, 86, -10), (48, 48, 16), Glowing(Navy, 0.3f)).Moving(Mill, (0, 86, 0), g => g
                .Fan(default, 2, 360, i => c.Swirl(default, 44, 1.3f, 7, new(i == 0 ? Magenta : Sky, Glow: 0.9f) { Top = White })).Star((0, 0, 8), 13, Glowing(Yellow)))
            .Head((0, 38, 14), 25, Peach).Eyes(Silly, Purple).Lips(Coral).Tentacles(3, 20, 44, 6.5f, Fading(Peach, Magenta)).LuckyGems(60, 62, Lilac)),

        // Shooting-star tiger.
        new(904, "Starry Safari", c => c
            .Star((0, 62, 0), 68, new(Gold, 0.5f, 0.4f), depth: 0.36f)
            .Fan((0, 62, 0), 5, 360, _ => c.Line(2, Ink, (-8, 42), (0, 39), (8, 42)))
            .Head((0, 64, 14), 27, Orange).Line(2, Ink, (0, 88), (0, 84), (0, 80)).Eyes(Cross, Green).Muzzle(White, Pink).Fangs(8, -15).Whiskers().RoundEars(White, 8, Ink)
            .Stepping(s => s.Dome((36, 0, 4), (13, 16, 17), White)).Tail((0, 40, -10), 70, 5, Orange, Ink).LuckyGems(100, 56, Orange)),

        // Torch phoenix.
        new(905, "Scorchy Torchy", c => c
            .Striped(Metallic(Gold), Metallic(Orange), (7, 18), (13, 54), (29, 64), (31, 72)).Head((0, 92, 2), 25, new(Red, Glow: 0.5f) { Top = Orange })
            .Eyes(Cross, Gold).HookedBeak(Metallic(Yellow), 16, 8).Flame((0, 110, -2), 46)
            .Wings((22, 74, -6), 60, new(Red, Glow: 0.8f) { Top = Yellow }, Glowing(Orange)).Talons(8, 14, Metallic(Gold)).LuckyGems(38, 46, Red)),

        // Globe tortoise.
        new(906, "Mappy Nappy", c => c
            .Dome((0, 16, -4), (40, 20, 42), Metallic(Gold)).Moving(Orbit, (0, 74, -8), g => g.Ball(default, 38, Glowing(Blue, 0.3f)).Dome((0, 33, 0), (18, 7, 18), White)
                .Repeat(6, i => c.At(default, l => l.Dome((0, 0, 32), (19 - i, 8, 12 + i), Grass, 90), pitch: i % 3 * 30 - 34, yaw: i * 62)))
            .At((0, 74, -8), m => m.Arch(default, 45, 3, Metallic(Gold), 140)).Rod((0, 22, 26), (0, 32, 46), 10, Lime)
            .Head((0, 38, 50), 22, Lime).Eyes(Sleepy).Smile().Beard(White, 12).FourLegs(28, 20, 8, 9, Lime, Green).LuckyGems(84, 60, White)),

        // Atom lark.
        new(907, "Quarky Larky", c => c
            .Head((0, 74, 0), 29, Glowing(Coral, 0.4f)).Eyes(Silly, Sky).Beak(Gold).Tuft(Glowing(Yellow), 18).Wings((26, 68, 0), 22, Glowing(Yellow, 0.5f))
            .Moving(Mill, (0, 74, 0), a => a.Fan(default, 3, 180, i => c.Hoop(default, 56, 2.4f, Glowing(Rarities[i * 3 + 1]), pitch: 42).Ball((56, 0, 0), 7, Glowing(White))))
            .Shoes(10, 42, Gold, Sky).LuckyGems(20, 46, Mint)),

        // Pipe-organ hydra.
        new(908, "Organ Gorgon", c => c
            .Box((0, 30, 0), (80, 36, 40), Wine).Bar((0, 32, 24), (70, 6, 14), White).Repeat(5, i => c.Bar((i * 12 - 24, 36, 23), (5, 4, 10), Ink))
            .Pair(s => s.Rod((17, 46, -10), (17, 104, -10), 6, Metallic(Silver)).Rod((33, 46, 4), (37, 72, 4), 8, Metallic(Gold))).Drum(46, 108, 9, Metallic(Gold))
            .Head((-40, 82, 6), 18, Teal).Eyes(Silly).Grin().Head((40, 82, 6), 18, Lime).Eyes(Sleepy).Lips(Green)
            .Head((0, 120, 4), 22, Green).Eyes(Cross).Grin().Fangs(7, -9).Crown(Metallic(Gold)).Paws(24, 6, Green).LuckyGems(54, 60, Lime)),

        // Pagoda salamander.
        new(909, "Tiery Fiery", c => c
            .Repeat(3, i => c.At((0, 34 + i * 32, -10), t => t.Bar((0, 10, 0), (46, 24, 46), Red).Bar((0, 11, 0), (18, 13, 47), Glowing(Yellow))
                .Striped(Metallic(Teal), Metallic(Forest), (46, 25), (44, 22), (46, 26), (26, 29), (12, 40)), scale: 1 - i * 0.2f))
            .Cone((0, 120, -10), (0, 146, -10), 4, Metallic(Gold)).Egg((0, 24, -4), (32, 15, 42), Ink)
            .Head((0, 34, 42), 24, Ink).Eyes(Glad, Orange, apart: 13).Grin(-9, 12).Pair(s => s.Flame((24, 42, 36), 24))
            .FourLegs(28, 20, 10, 7, Ink, Glowing(Orange)).Tail((0, 24, -42), 50, 10, Fading(Ink, Orange)).LuckyGems(86, 56, Gold)),

        // Snow-globe yeti.
        new(910, "Confetti Yeti", c => c
            .Pot(Metallic(Red), (36, 12), (34, 26), (26, 34)).Hoop((0, 33, 0), 28, 4, Metallic(Gold)).Ball((0, 70, 0), 42, new(Blue, 0.4f, 0.6f) { Top = Ice })
            .Face((0, 70, 20), 25, Sky).Speckles((0, 70, 0), 16, 3.4f, Glowing(White), -0.5f).Head((0, 70, 28), 22, Sky).Mane(White, 9, 37).Eyes(Glad).Grin().Fangs(-6, -16)
            .Face((0, 88, 0), 28, White).Horns(Metallic(Gold), 18, 12).PointedHat(Magenta, Yellow)
            .Arms((40, 66, 0), White, 24, Sky, 8).Paws(20, 6, White, Sky).LuckyGems(40, 58, Magenta)),

        // Airship chimp.
        new(911, "Blimpy Chimpy", c => c
            .At((0, 108, 0), b => b.Striped(Metallic(Gold), Wine, (0, -62), (20, -46), (30, -18), (30, 18), (20, 46), (0, 60)), roll: 90)
            .Sheet((50, 108, 0), 4, Teal, (-10, 0), (10, 30), (22, 30), (14, 0), (22, -30), (10, -30))
            .Pot(Wood, (14, 0), (26, 10), (28, 26)).Hoop((0, 26, 0), 28, 3, Metallic(Gold)).Head((0, 52, 6), 26, Brown).Mask(Peach).Eyes(Glad).Chops(Peach, 15, 9)
            .Pair(s => s.Egg((30, 52, 6), (9, 11, 4), Peach).Bend((20, 28, 0), (50, 46, 0), (32, 84, 0), 5.5f, 5, Brown)).LuckyGems(22, 50, Gold)),

        // Carousel gazelle.
        new(912, "Carousel Gazelle", c => c
            .Moving(Orbit, default, r => r.Striped(Pink, Metallic(Gold), (46, 0), (46, 9)).Striped(Magenta, White, (50, 112), (50, 120), (18, 134), (0, 150))
                .Ring(6, l => l.Gem((0, 109, 48), 4.5f, Glowing(Yellow))))
            .Rod((0, 8, -10), (0, 114, -10), 3, Metallic(Gold)).Flag((0, 146, 0), 16, Sky).Egg((0, 46, -6), (18, 17, 28), White).Dome((0, 54, -8), (19, 11, 14), Teal)
            .Rod((0, 50, 12), (0, 68, 22), 8, White).Head((0, 76, 26), 22, White).Eyes(Pretty, Magenta).Snout(Peach, 14, Pink).SideEars(Pink, -4).Horns(Metallic(Gold), 16, 4)
            .At((0, 10, -6), l => l.FourLegs(11, 15, 20, 3.6f, White, Metallic(Gold))).LuckyGems(40, 56, Pink)),

        // Golden-spade griffin.
        new(913, "Spiffin Griffin", c => c
            .Sheet((0, 14, 0), 12, Metallic(Gold), (0, 0), (24, 16), (33, 40), (33, 62), (-33, 62), (-33, 40), (-24, 16)).Gem((0, 48, 7), 12, Glowing(Teal))
            .Drum(72, 150, 5, Metallic(Wine)).Hoop((0, 158, 0), 12, 4, Metallic(Gold), pitch: 90)
            .Head((0, 100, 8), 26, White).Mane(Metallic(Gold), 8, 38).Eyes(Cross, Sky).HookedBeak(Gold).Crown(Metallic(Gold))
            .Wings((28, 72, -6), 58, Glowing(White, 0.4f), Glowing(Sky, 0.5f)).Paws(20, 22, Tan).Tail((0, 34, -8), 54, 3.6f, Tan, Brown).LuckyGems(40, 58, Teal)),
    ];
}
