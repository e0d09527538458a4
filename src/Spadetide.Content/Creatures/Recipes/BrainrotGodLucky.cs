/*
 * Holds the twelve creatures of rarity 7, each a kind, a name and a recipe of chained figurine
 * calls that ends with LuckyGems. The hundreds digit does much of the work elsewhere: Creature
 * asks for a height of 1.25 + 7 * 0.115 = 2.055 metres, and CreatureModel adds sparkles, with a
 * count of 7, in the palette colour of that rarity. Recipes run only when a mesh or the joints are
 * needed, so a mistake inside one shows up then and not when the catalog is loaded.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Treasures of a royal palace. Gems circle each of them.</summary>
internal static class BrainrotGodLucky
{
    /// <summary>
    /// Many parts meet only because their numbers agree. The deer's antler arms end at (20, 122)
    /// and (46, 112), and the At that follows repeats the same formula to stand a candle there, so
    /// change both together. The harp's strings stand at x = -19.5, -6.5, 6.5 and 19.5, even about
    /// the middle. Pair mirrors what it holds, so the mantis's beam and pans are written for x = 46
    /// only, while the gem and the ball that differ are placed outside it at 46 and -46. Their
    /// heights count from the joint at 86, which puts the pans at 54.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Diamond porcupine.
        new(701, "Shiny Porcupiny", c => c
            .Egg((0, 40, -6), (30, 28, 32), Navy)
            .Fan((0, 44, -14), 7, 220, i => c.At((0, 44, 0), q => q.Gem(default, 17, new(i % 2 == 0 ? Sky : Lilac, 0.4f, 0.8f))))
            .Fan((0, 44, -22), 6, 190, _ => c.Cone(default, (0, 84, -6), 9, new(Ice, 0.3f, 0.8f)))
            .Head((0, 44, 22), 25, Cream).Eyes(Pretty, Sky).Snout(Cream, 14, Pink).RoundEars(Pink, 6).Crown(Gilt, 0.8f)
            .FourLegs(18, 14, 10, 6, Navy, Gilt).LuckyGems(24, 60, Mint)),

        // Throne pony.
        new(702, "Throney Pony", c => c
            .Box((0, 38, 0), (62, 14, 52), Gilt).Egg((0, 47, 2), (26, 8, 23), Red)
            .Sheet((0, 40, -24), 8, Gilt, (-32, 0), (32, 0), (38, 84), (18, 74), (0, 100), (-18, 74), (-38, 84))
            .Bar((0, 78, -20), (48, 60, 4), Red)
            .Pair(s => s.Pill((31, 58, -18), (31, 56, 20), 6, Gilt)).Pill((0, 54, 2), (0, 76, 4), 14, Wood)
            .Head((0, 92, 8), 24, Wood).Eyes(Sly, Green).Chops(Peach, 14, 18).PointedEars(Pink, 16).Crown(Gilt)
            .FourLegs(23, 18, 24, 5.5f, Wood, Gilt).LuckyGems(66, 56, Red)),

        // Wishing-lamp seahorse.
        new(703, "Wishy Swishy", c => c
            .Pot(Gilt, (20, 0), (8, 8), (28, 18), (31, 28), (15, 38))
            .Bend((-24, 22, 0), (-48, 20, 0), (-58, 44, 0), 10, 3.6f, Gilt)
            .Hoop((38, 28, 0), 11, 3, Gilt, pitch: 90).Bend((0, 34, 0), (24, 48, -6), (0, 68, 2), 6, 16, Fading(Purple, Sky))
            .Egg((0, 76, 2), (20, 24, 19), Sky).Belly(74, 12, 15, Cream).Head((0, 112, 4), 23, Sky).Eyes(Sly)
            .Taper((0, 104, 20), (0, 98, 48), 8, 5.5f, Sky).Hoop((0, 98, 48), 5, 3, Pink, pitch: 100).Tuft(Magenta, 26, 4)
            .BugWings((16, 80, -6), 32, Glowing(Pink, 0.4f)).LuckyGems(60, 52, Magenta)),

        // Harp carp.
        new(704, "Harpy Carpy", c => c
            .Pair(s => s.Trail(8, 8, 4, Gilt, t => (20 + 20 * MathF.Sin(t * 4.6f) + 28 * t, 56 + 78 * t, -8))
                .Ball((31, 136, -8), 7, Gilt))
            .Rod((-34, 122, -8), (34, 122, -8), 3.6f, Gilt)
            .Repeat(4, i => c.Bar((i * 13 - 19.5f, 92, -8), (1.8f, 60, 1.8f), Glowing(White)))
            .Egg((0, 42, 0), (31, 30, 38), White).Speckles((0, 42, 0), 8, 9, Orange).Face((0, 46, 12), 27, Orange)
            .Eyes(Sleepy, apart: 13).Lips(Coral).Wings((28, 34, 4), 28, Red, Orange).FishTail((0, 36, -30), 17, White, Red)
            .WebbedFeet(13, 8, Red).Note((-58, 100, 8), Glowing(Sky)).LuckyGems(72, 58, Sky)),

        // Chandelier deer.
        new(705, "Chandeleer Deer", c => c
            .Egg((0, 42, -8), (19, 18, 28), Wood).Speckles((0, 42, -8), 7, 3, White, 0.2f).Rod((0, 48, 10), (0, 70, 14), 9, Wood)
            .Head((0, 80, 16), 22, Wood).Eyes(Pretty).Snout(Cream, 14).SideEars(Wood, -4)
            .Pair(s => s.Repeat(2, i => c.Bend((6, 96, 14), (26 + i * 26, 88, 14), (20 + i * 26, 122 - i * 10, 14), 3, 2.6f, Gilt)
                .At((20 + i * 26, 122 - i * 10, 14), k => k.Drum(0, 14, 4, White)
                    .Egg((0, 21, 0), (4.5f, 8, 4.5f), Glowing(Yellow)))).Gem((40, 88, 14), 5, Glowing(Ice)))
            .FourLegs(11, 15, 26, 3.6f, Wood, Gilt).LuckyGems(48, 50, Ice)),

        // Pearl-oyster poodle.
        new(706, "Pearly Curly", c => c
            .At((0, 30, 0), b => b.Striped(Lilac, Purple, (14, -18), (38, -10), (46, 2)).Drum(2, 3, 40, Pink))
            .At((0, 72, -30), l => l.Striped(Lilac, Purple, (48, 0), (36, 10), (0, 16)).Drum(-1, 0, 42, Pink), pitch: -100)
            .Ball((0, 42, 4), 17, Metallic(White)).Head((0, 72, 6), 23, Cream).Eyes(Pretty, Teal).Snout(Cream, 17)
            .Ball((0, 102, 4), 16, Metallic(White))
            .Pair(s => s.Ball((29, 74, 4), 12, Metallic(White)).Ball((31, 57, 4), 10, Metallic(White)))
            .Paws(16, 6, Cream).LuckyGems(44, 60, Pink)),

        // Potion-bottle axolotl.
        new(707, "Bottle Axolottle", c => c
            .Pot(new(Magenta, Glow: 0.5f) { Top = Pink }, (20, 12), (36, 26), (39, 46), (32, 66))
            .Pot(Metallic(Ice), (32, 66), (12, 82), (11, 100), (16, 104))
            .Taper((0, 102, 0), (0, 118, 0), 9, 12, Wood).Face((0, 48, 6), 30, Pink)
            .Eyes(Glad, apart: 14, size: 9.5f).Grin(-6, 11).Cheeks()
            .Flapping((32, 56, 0), g => g
                .Repeat(3, i => c.Leaf((-4, 0, 0), (30 - i * i * 3, i * 20 - 10, 0), 7, Glowing(Coral, 0.5f))))
            .Paws(18, 6, Pink).Tail((0, 22, -28), 44, 10, Pink).Ball((18, 124, 0), 5, Glowing(Pink)).LuckyGems(92, 46, Lime)),

        // Knight's-armour armadillo.
        new(708, "Armour Charmer", c => c
            .Banded(Chrome, Metallic(Blue), (18, 16), (28, 26), (32, 38), (31, 50), (26, 62), (16, 72))
            .Head((0, 88, 6), 23, Peach).Eyes(Sly).Snout(Peach, 28, Pink).PointedEars(Pink, 22)
            .Dome((0, 104, 4), (23, 17, 23), Chrome).Tuft(Red, 26)
            .Sheet((-30, 46, 28), 6, Metallic(Blue), (-18, 20), (18, 20), (17, -6), (0, -24), (-17, -6))
            .Star((-30, 48, 31), 11, Gilt)
            .Flapping((28, 56, 4), a => a.Ball(default, 11, Gilt))
            .Sheet((44, 50, 14), 3, Glowing(Ice, 0.5f), (-5, 0), (5, 0), (5, 56), (0, 68), (-5, 56))
            .Bar((42, 50, 14), (24, 6, 12), Gilt).Boots(14, 10, Slate, Chrome).LuckyGems(26, 54, Blue)),

        // Crown clownfish.
        new(709, "Crowny Clowny", c => c
            .Pot(Gilt, (32, 16), (36, 42)).Hoop((0, 17, 0), 32, 7, White)
            .Ring(6, r => r.Cone((0, 38, 28), (0, 60, 42), 11, Gilt).Gem((0, 32, 35), 5, Glowing(Red, 0.6f)))
            .At((0, 80, 0), f => f
                .Banded(Orange, White, (5, -40), (22, -24), (27, -14), (31, 4), (30, 12), (20, 28), (0, 35)), pitch: 90)
            .Face((0, 82, 8), 26, Orange).Eyes(Silly).Nose(Red, 6).Grin(-12).BackFin((0, 108, -2), 26, Orange)
            .Wings((28, 76, 0), 26, Orange, White).FishTail((0, 78, -30), 14, Orange, White)
            .WebbedFeet(15, 6, Orange).LuckyGems(56, 58, Gold)),

        // Lantern panther.
        new(710, "Lanther Panther", c => c
            .Pot(new(Red, Glow: 0.8f) { Top = Gold }, (16, 20), (33, 30), (38, 48), (33, 66), (16, 76))
            .Hoop((0, 36, 0), 35, 1.4f, Wine).Hoop((0, 60, 0), 35, 1.4f, Wine)
            .Drum(15, 22, 19, Gilt).Drum(73, 80, 20, Gilt).Head((0, 100, 2), 26, Navy)
            .Eyes(Cross, Lime).Muzzle(Slate, Pink).Fangs(8, -15)
            .RoundEars(Magenta, 8).Arms((34, 56, 4), Navy, 12, radius: 6).Paws(15, 10, Navy)
            .Tail((0, 26, -24), 66, 5, Navy, Glowing(Gold)).LuckyGems(84, 54, Orange)),

        // Weighing-scales mantis.
        new(711, "Weighty Matey", c => c
            .Egg((0, 30, -12), (15, 15, 28), Metallic(Green)).Taper((0, 30, 2), (0, 96, 2), 11, 6, Metallic(Lime))
            .Moving(Flap, (0, 86, 6), b => b.Pair(s => s.Bend(default, (26, 14, 0), (46, 2, 0), 4.5f, 3.4f, Gilt)
                .Rod((46, 2, 0), (34, -32, 0), 1, Gold).Rod((46, 2, 0), (58, -32, 0), 1, Gold)
                .Dome((46, -32, 0), (16, 8, 16), Gilt, roll: 180))
                .Gem((46, -24, 0), 9, Glowing(Red, 0.6f)).Ball((-46, -25, 0), 8, Metallic(Yellow)))
            .Head((0, 110, 6), 21, Lime).Eyes(Sly, Orange, 13, 16, 8).Smile().Antennae(Glowing(Gold))
            .BugLegs(2, 26, 32, Green).LuckyGems(20, 52, Lime)),

        // Covered-wagon dragon.
        new(712, "Wagon Dragon", c => c
            .Box((0, 38, -10), (56, 22, 72), Wood).Wheels(33, -28, 21, Gilt, Brown).Wheels(32, 14, 16, Gilt, Brown)
            .At((0, 56, -46), t => t.Banded(Cream, Purple, (33, 0), (29, 14), (31, 22), (29, 38), (31, 46), (33, 62)), pitch: 90)
            .Bend((0, 52, 10), (0, 52, 44), (0, 82, 38), 15, 12, Red).Head((0, 92, 40), 25, Red).Jaws(24).Eyes(Glad, Gold, y: 9)
            .Horns(Gilt, 22).BatWings((22, 82, -14), 50, Gold, Red).Tail((0, 44, -46), 40, 8, Red, Gold)
            .LuckyGems(30, 64, Purple)),
    ];
}
