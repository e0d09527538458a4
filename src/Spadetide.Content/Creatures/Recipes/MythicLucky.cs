/*
 * Collects sixteen fairground and good-luck creatures, numbered 501 to 516, in one static array.
 * Their lambdas build the prop and the animal in one chain, and each chain ends with LuckyStars,
 * whose first argument ranges from 24 to 108 and second from 46 to 58 to suit the individual
 * model. Props made of several profiles are stacked by height: pairs given to Pot, Striped and
 * Banded are listed with the second number never falling, and the next piece begins at or a little
 * below the end of the last. Wonky Milldonky's roof, for instance, starts at 94 on a tower ending
 * at 96, leaving no gap.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Prizes from the fair. Stars circle each of them.</summary>
internal static class MythicLucky
{
    /// <summary>
    /// Gummy Chummy's nine gumballs turn by i * 40, and 9 * 40 = 360 closes the circle, so count
    /// and step change together. Since % and * bind equally and run left to right, i % 2 * 9 is 0
    /// or 9: even balls sit at y 58, z 27 and odd ones at y 67, z 31. Rarities[i % 6] wraps, so i =
    /// 6 reuses colour 0, and Rarities needs at least six entries. Cakey Snakey's body climbs from
    /// y 46, just inside the cake top at 48, to 96 at t = 1, below the head at 104. Its candle rod
    /// and flame share (30, 50, 22).
    /// </summary>
    public static readonly Creature[] All =
    [
        // Treasure-chest bulldog.
        new(501, "Looty Brutey", c => c
            .Box((0, 30, 0), (72, 36, 48), Wood).Pair(s => s.Bar((25, 30, 0), (7, 37, 50), Gilt))
            .Dome((0, 47, 2), (30, 14, 21), Metallic(Yellow)).Gem((-12, 60, 12), 7, Glowing(Sky))
            .Egg((10, 42, 26), (10, 15, 3), Coral, pitch: -20)
            .Pair(s => s.Cone((22, 46, 21), (24, 64, 23), 5, White)).Box((0, 82, -6), (72, 34, 46), Wood, pitch: -18)
            .Face((0, 86, -4), 29, Wood).Eyes(Cross, y: 8).Muzzle(Cream)
            .SideEars(Brown, 18, 10).Bar((0, 60, -22), (68, 26, 6), Wine)
            .FourLegs(26, 14, 6, 8, Tan, Cream).LuckyStars(70, 58, Yellow)),

        // Magnet pug.
        new(502, "Tuggy Puggy", c => c
            .At((0, 78, -4), m => m.Arch(default, 36, 12, Metallic(Red), 95), roll: 180)
            .Pair(s => s.Rod((36, 78, -4), (36, 98, -4), 12, Metallic(Red)).Rod((36, 98, -4), (36, 116, -4), 12.5f, Chrome))
            .Bolt((0, 116, -4), 36, Glowing(Yellow)).Head((0, 62, 16), 27, Sand)
            .Eyes(Silly, size: 11.5f, apart: 13).Muzzle(Brown).Tongue(-18)
            .SideEars(Brown, 14).Paws(14, 32, Sand).LuckyStars(60, 58, Sky)),

        // Gumball goldfish.
        new(503, "Gummy Chummy", c => c
            .Pot(Metallic(Red), (28, 10), (26, 16), (19, 46), (24, 50)).Disc((0, 32, 22), 8, 6, Chrome).Ball((0, 82, 0), 36, Ice)
            .Face((0, 88, 6), 27, Orange).Repeat(9, i => c.At(default, b => b
                .Ball((0, 58 + i % 2 * 9, 27 + i % 2 * 4), 10, Rarities[i % 6]), yaw: i * 40))
            .Eyes(Startled).Lips(Orange, -10).Dome((0, 114, 0), (17, 10, 17), Metallic(Red)).Tuft(Orange, 22)
            .Wings((32, 84, 0), 30, Orange, Gold).FishTail((0, 80, -26), 18, Orange, Gold)
            .WebbedFeet(14, 6, Orange).LuckyStars(46, 52, Pink)),

        // Gift-box gibbon.
        new(504, "Ribbon Gibbon", c => c
            .Bar((0, 38, 0), (54, 46, 50), Teal).Bar((0, 38, 0), (12, 47, 52), Yellow).Bar((0, 38, 0), (56, 47, 12), Yellow)
            .Head((0, 78, 4), 25, Brown).Mask(Peach).Eyes(Glad).Chops(Peach, 14, 8).RoundEars(Peach, 7)
            .At((0, 106, 0), l => l.Box(default, (60, 12, 56), Teal).Bar(default, (12, 13, 57), Yellow)
                .Bow((0, 16, 0), 22, Yellow), roll: -10)
            .Pair(s => s.Bend((22, 58, 0), (70, 64, 4), (32, 100, 6), 6, 5, Brown).Ball((32, 100, 6), 8, Peach))
            .Paws(16, 8, Brown, Peach).LuckyStars(40, 54, Magenta)),

        // Conjurer's-hat rabbit.
        new(505, "Hocus Hopus", c => c
            .Pot(Navy, (25, 12), (22, 50), (40, 52), (42, 57)).Drum(38, 48, 24, Red).Star((0, 26, 24), 9, Glowing(Yellow))
            .Head((0, 76, 0), 26, White).Eyes(Sly, Purple).BuckTeeth().Muzzle(White, Pink).Whiskers().LongEars(Pink)
            .Pair(s => s.Ball((22, 60, 26), 8, White)).Rod((24, 58, 28), (50, 96, 28), 2.4f, Ink)
            .Star((52, 100, 28), 11, Glowing(Yellow))
            .Paws(14, 6, White).LuckyStars(34, 48, Lilac)),

        // Trophy lion.
        new(506, "Roary Glory", c => c
            .Box((0, 18, 0), (46, 16, 40), Wine).Pot(Gilt, (16, 26), (6, 32), (7, 42), (24, 52), (31, 76), (34, 78))
            .Pair(s => s.Hoop((36, 62, 0), 12, 3.4f, Gilt, pitch: 90)).Star((0, 62, 28), 9, White)
            .Head((0, 100, 4), 25, Gold).Mane(Fading(Wine, Orange)).Eyes(Cross).Grin(-14).Muzzle(Cream, Brown)
            .Paws(14, 4, Gold).Tail((0, 22, -18), 44, 3.4f, Gold, Wine).LuckyStars(44, 52, Yellow)),

        // Birthday-cake snake.
        new(507, "Cakey Snakey", c => c
            .Pot(Pink, (44, 0), (44, 24)).Hoop((0, 24, 0), 41, 5, White)
            .Pot(Mint, (31, 24), (31, 48)).Hoop((0, 48, 0), 28, 4.5f, White)
            .Ring(6, r => r.Gem((0, 12, 44), 4, Red))
            .Pair(s => s.Rod((30, 26, 22), (30, 50, 22), 2.6f, Sky).Flame((30, 50, 22), 14))
            .Trail(8, 12, 10, Purple, t => (13 * MathF.Sin(t * 6.2f), 46 + 50 * t, 0))
            .Head((0, 104, 4), 24, Purple).Eyes(Sly, Lime).Smile().Tongue(-15)
            .Fangs(7).PointedHat(Yellow, Red).Tail((26, 10, -30), 40, 8, Purple).LuckyStars(72, 50, Pink)),

        // Lollipop peacock.
        new(508, "Dandy Candy", c => c
            .Fan((0, 44, -16), 5, 190, i => c.Rod(default, (0, 54, 0), 2, White)
                .Disc((0, 64, 0), 17, 6, i % 2 == 0 ? Magenta : Orange)
                .Swirl((0, 64, 3), 12, 1.2f, 2.6f, White))
            .Egg((0, 42, 2), (21, 22, 22), Metallic(Teal))
            .Rod((0, 54, 10), (0, 72, 12), 8, Metallic(Blue)).Head((0, 82, 14), 19, Blue)
            .Eyes(Pretty).Beak(Gold).Tuft(Lime, 16).Talons(9, 16, Gold).LuckyStars(24, 48, Mint)),

        // Circus-tent octopus.
        new(509, "Tenty Plenty", c => c
            .Striped(Red, White, (36, 26), (33, 72)).Striped(Blue, Yellow, (42, 68), (42, 76), (16, 94), (0, 116))
            .Flag((0, 112, 0), 22, Red)
            .Head((0, 46, 22), 25, Purple).Eyes(Glad).Nose(Red, 5, -5).Grin(-11, 8).Tentacles(4, 26, 62, 9, Purple)
            .LuckyStars(92, 52, Yellow)),

        // Windmill donkey.
        new(510, "Wonky Milldonky", c => c
            .Pot(Cream, (30, 18), (18, 96)).Pot(Red, (24, 94), (16, 112), (0, 122))
            .Moving(Mill, (0, 104, 26), m => m.Rod((0, 0, -10), (0, 0, 4), 5, Gilt)
                .Fan(default, 4, 360, _ => c.Bar((0, 24, 0), (3, 48, 3), Brown).Bar((8, 31, 0), (14, 32, 1.6f), Sky)))
            .Head((0, 52, 28), 23, Stone).Eyes(Silly).Chops(White, 15, 18).BuckTeeth(-20).SideEars(Stone, -14, 8)
            .FourLegs(16, 13, 12, 5.5f, Stone, Ink).Tail((0, 30, -26), 36, 3, Stone, Ink).LuckyStars(36, 54, Lime)),

        // Pot-of-gold beetle.
        new(511, "Nugget Buggit", c => c
            .At((0, 0, -10), p => p.Pot(Metallic(Forest), (18, 18), (36, 32), (38, 52), (29, 66), (34, 72))
                .Dome((0, 70, 0), (30, 22, 30), Metallic(Yellow))
                .Fan((0, 68, 6), 4, 130, _ => c.Disc((0, 27, 0), 8, 3, Gilt)))
            .Head((0, 38, 34), 22, Metallic(Green)).Eyes(Sly).Grin().Bend((0, 54, 42), (0, 66, 64), (0, 88, 56), 7, 3, Gilt)
            .Pair(s => s.Cone((0, 84, 57), (11, 99, 54), 4, Gilt)).BugLegs(3, 26, 54, Ink).LuckyStars(80, 54, Lime)),

        // Crystal-ball chameleon.
        new(512, "Wizard Lizard", c => c
            .Ball((0, 46, 0), 30, new(Purple, 0.6f, 0.6f) { Top = Ice }).Pot(Gilt, (24, 10), (16, 18), (24, 28))
            .Star((0, 46, 29), 11, Glowing(White), 4, 0.3f)
            .Head((0, 92, 4), 23, Lime).Eyes(Silly, size: 12, apart: 15).Smile(-10, 12).PointedHat(Navy, Gold, 24)
            .Pair(s => s.Bend((14, 78, 4), (38, 74, 10), (26, 54, 18), 5, 5, Lime))
            .Swirl((46, 36, -8), 19, 1.6f, 6, Fading(Lime, Teal))
            .Paws(15, 4, Lime).LuckyStars(68, 54, Lilac)),

        // Firework bee.
        new(513, "Whizzbee Fizzbee", c => c
            .Banded(Gold, Ink, (20, 26), (24, 36), (25, 46), (25, 56), (25, 66), (25, 102))
            .Pot(Metallic(Red), (33, 100), (0, 138))
            .Face((0, 82, 0), 25, Gold).Eyes(Startled).Grin().Cheeks().BugWings((20, 66, -12), 50, Glowing(Ice, 0.4f))
            .Bend((0, 30, -6), (14, 8, -24), (34, 26, -16), 2.4f, 2, Cream).Star((37, 29, -16), 14, Glowing(Orange), 8, 0.35f)
            .Shoes(11, 18, Ink, Red).LuckyStars(108, 48, Coral)),

        // Four-leaf-clover plover.
        new(514, "Clover Plover", c => c
            .Fan((0, 98, -6), 4, 360, _ => c.Sheet(default, 5, Fading(Forest, Grass),
                (0, 0), (24, 34), (23, 48), (12, 54), (0, 46), (-12, 54), (-23, 48), (-24, 34)))
            .Head((0, 96, 8), 23, White).Eyes(Glad, Green).Beak(Orange, 24, 5).Cheeks()
            .Egg((0, 54, 0), (19, 22, 19), Tan).Bow((0, 69, 19), 10, Red).Flippers((17, 58, 0), 26, Brown)
            .Boots(9, 30, Orange, Gilt).LuckyStars(40, 46, Lime)),

        // Padlock haddock.
        new(515, "Padlock Haddock", c => c
            .Box((0, 48, 0), (68, 60, 36), Gilt).Arch((0, 92, 0), 22, 7, Chrome)
            .Pair(s => s.Rod((22, 74, 0), (22, 93, 0), 7, Chrome))
            .Face((0, 56, 0), 29, Teal).Eyes(Worried, apart: 13).Lips(Teal, -13).Bar((0, 29, 18), (6, 12, 2), Ink)
            .Wings((32, 46, 0), 32, Teal, Sky).FishTail((0, 40, -18), 18, Teal, Sky)
            .WebbedFeet(16, 12, Teal).LuckyStars(84, 54, Sky)),

        // Paintbrush skunk.
        new(516, "Inky Stinky", c => c
            .Pot(Chrome, (27, 12), (27, 54)).Drum(22, 44, 27.6f, Magenta).Drum(52, 57, 29, Sky)
            .Ring(4, r => r.Pill((14, 52, 23), (14, 42, 23), 4.5f, Sky))
            .Head((0, 76, 4), 25, Slate).Eyes(Sly).Snout(White, 14, Pink).RoundEars(Pink, 7).Tuft(White, 20)
            .Moving(Wag, (12, 26, -24), t => t.At(default, b => b.Taper(default, (0, 48, 0), 4, 8, Red).Drum(46, 60, 10, Gilt)
                .Pot(Fading(Ink, White), (10, 60), (19, 76), (18, 90))
                .Pot(Glowing(Lime, 0.4f), (18, 90), (10, 106), (0, 122)), pitch: -10, roll: -24))
            .Paws(15, 6, Slate).LuckyStars(44, 52, Magenta)),
    ];
}
