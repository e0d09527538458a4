/*
 * Holds twelve creatures, numbered 301 to 312, that cross animals with musical instruments and
 * toys. Their models are lambdas that chain shape calls on a builder, and several compute
 * coordinates from a loop index or a curve instead of listing them. Shapes inside Moving, Flapping
 * or Stepping are grouped in that call's own lambda, and those chained after it are not: Twirly
 * Squirrly's cone, stripes and hoop sit inside Moving(Whirl, ...), while the head and arms stay
 * outside. When adding a shape, decide first which lambda it belongs to, because that settles
 * whether it is part of the moving group.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>The band and the toy box.</summary>
internal static class Legendary
{
    /// <summary>
    /// Wheezy Squeezy's bellows use (i - 3) * 8 for roll, so seven folds run from -24 through 0 at
    /// i = 3 to 24; an even i gives a thin, tall lime fold and an odd i a thicker, shorter forest
    /// one. Changing the count means changing the 3 as well, or the fan leans. Flighty Kitey's bows
    /// are placed by hand on the tail curve: y = -14 means s is about 0.32, where 20 * sin(5.5s) is
    /// near 19.7, close to the bow's x of 19. Pinny Whinny's bands are slightly wider than the neck
    /// beneath, 16 against about 15.5 at height 95, which keeps them visible.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Drum gorilla.
        new(301, "Thumpy Grumpy", c => c
            .Striped(Red, Gold, (33, 18), (33, 58)).Drum(56, 63, 35, White).Drum(14, 21, 35, White)
            .Egg((0, 72, -10), (36, 20, 20), Slate).Head((0, 94, 2), 25, Slate)
            .Mask(Peach).Eyes(Cross).Chops(Peach, 16, 10).Tuft(Ink, 14)
            .Flapping((32, 76, -6), a => a.Bend(default, (30, -18, 6), (26, 8, 24), 12, 10, Slate).Ball((26, 12, 26), 11, Peach)
                .Rod((26, 10, 26), (16, 48, 30), 2.6f, Wood).Ball((16, 48, 30), 7, Red)).Paws(18, 8, Slate)),

        // Trumpet swan.
        new(302, "Tooty Snooty", c => c
            .Egg((0, 36, -8), (27, 22, 36), White).Bend((0, 40, 16), (0, 70, 40), (0, 76, 6), 10, 8, Gilt)
            .Bend((0, 72, 10), (0, 84, -8), (0, 104, 4), 8, 8, Gilt).Head((0, 110, 6), 22, White).Eyes(Pretty).Tuft(Pink, 18)
            .At((0, 102, 22), h => h.Pot(Gilt, (5, 0), (5, 18), (9, 30), (19, 38))
                .Drum(38, 38.5f, 13, Brown), pitch: 104, yaw: -12)
            .Repeat(3, i => c.Taper((0, 52, 2 - i * 12), (0, 70, -i * 12), 3, 5, Gilt))
            .Wings((22, 42, -6), 44, White, Pink).Note((-42, 112, 40), Magenta).WebbedFeet(11, 12, Orange)),

        // Accordion caterpillar.
        new(303, "Wheezy Squeezy", c => c
            .Repeat(7, i => c.At(default, p => p
                .Box((0, 66, 0), (i % 2 == 0 ? 8 : 12, i % 2 == 0 ? 44 : 34, i % 2 == 0 ? 42 : 32),
                i % 2 == 0 ? Lime : Forest), roll: (i - 3) * 8))
            .Pair(s => s.Box((36, 56, 0), (16, 50, 46), Red, roll: -32).Bar((36, 56, 23), (10, 40, 3), White, roll: -32))
            .Head((0, 104, 10), 25, Lime).Eyes(Silly).Grin().Antennae(Red).Boots(10, 38, Forest, Yellow)
            .Stepping(s => s.Rod((32, 4, 0), (28, 44, 0), 4, Forest).Dome((33, 0, 5), (9, 13, 15), Yellow), offbeat: true)),

        // Piano zebra.
        new(304, "Plinky Zebrinky", c => c
            .Box((0, 56, -6), (80, 52, 32), Ink)
            .At((0, 46, 19), k => k.Bar(default, (78, 9, 28), White)
                .Repeat(7, i => c.Bar((i * 10 - 30, 5, -4), (5, 4, 18), Ink)), pitch: 32)
            .Repeat(4, i => c.Bar((i * 18 - 27, 70, 10), (6, 18, 2), White, roll: 14))
            .At((0, 0, -4), n => n.Banded(White, Ink, (14, 80), (13, 86), (12, 91), (12, 98))).Head((0, 112, 2), 24, White)
            .Pair(s => s.Line(2.2f, Ink, (17, 106), (22, 108), (24, 112))).Eyes(Glad)
            .Chops(Slate, 16, 17).PointedEars(Ink, 17).Tuft(Ink, 22)
            .Note((44, 100, 0), Gold).FourLegs(30, 10, 28, 5.5f, White, Gilt)),

        // Guitar flamingo.
        new(305, "Twango Flamango", c => c
            .Disc((0, 54, 0), 27, 18, Magenta).Disc((0, 80, 0), 20, 17, Magenta)
            .Disc((0, 70, 9), 9, 2, Ink).Bar((0, 46, 10), (20, 5, 4), Gold)
            .Bar((0, 106, 6), (11, 52, 8), Brown)
            .Pair(s => s.Bar((2.4f, 86, 11), (1.1f, 80, 1), White).Ball((10, 112, 6), 3.4f, Gold))
            .Head((0, 140, 6), 26, Pink).Eyes(Sly).HookedBeak(Fading(Yellow, Coral), 26).Tuft(Magenta, 22)
            .Wings((22, 62, -2), 40, Pink, White).WebbedFeet(12, 28, Coral)),

        // Spinning-top squirrel.
        new(306, "Twirly Squirrly", c => c
            .Moving(Whirl, default, t => t.Cone((0, 16, 0), default, 6, Chrome)
                .Striped(Blue, Yellow, (5, 12), (42, 40), (42, 48), (14, 62)).Hoop((0, 44, 0), 42, 4, Red))
            .Head((0, 82, 4), 26, Wood).Eyes(Silly).BuckTeeth().Muzzle(Cream).PointedEars(Cream, 18).Arms((16, 62, 8), Wood, 12)
            .Bend((6, 56, -16), (44, 60, -30), (36, 104, -24), 9, 18, Orange).Ball((44, 110, -24), 21, Orange)),

        // Dice ladybird.
        new(307, "Dotty Lotty", c => c
            .At((0, 56, -10), d => d.Box(default, (60, 60, 60), Red)
                .Ring(4, r => r.Dots(6.5f, Ink, (-16, 16), (16, 16), (0, 0), (-16, -16), (16, -16)))
                .Dome((0, 29, 0), (10, 3, 10), Ink), yaw: 35, pitch: -8)
            .Head((0, 32, 36), 24, Slate).Eyes(Pretty, Sky).Grin().Cheeks().Antennae(Red)
            .BugWings((26, 76, -24), 40, Ice).BugLegs(3, 26, 46, Ink)),

        // Jack-in-the-box kangaroo.
        new(308, "Springaroo Boo", c => c
            .Box((0, 34, 0), (50, 46, 46), Blue).Star((0, 34, 23), 16, Yellow).Bar((0, 70, -30), (48, 36, 4), Red, pitch: -24)
            .Coil(54, 92, 11, 11, 3, 3, Chrome).At((0, 94, 0), r => r.Star(default, 27, White, 8, 0.7f), pitch: 90)
            .Head((0, 114, 2), 23, Tan).Eyes(Startled).Snout(Cream, 19).LongEars(Pink, 32, 18)
            .Arms((24, 50, 4), Tan, 26, Red, 6).Haunches(26, Tan).Tail((0, 18, -22), 44, 9, Tan)),

        // Bell wolf.
        new(309, "Clangy Fangy", c => c
            .Pot(Gilt, (44, 22), (42, 30), (32, 42), (28, 76), (20, 90), (0, 95)).Hoop((0, 100, 0), 9, 3.4f, Wood, pitch: 90)
            .Moving(Flap, (0, 40, 10), b => b.Ball((0, -24, 0), 10, Brown))
            .Face((0, 68, 2), 27, Slate).Mask(Slate).Eyes(Cross, Yellow).Snout(Stone, 24).Fangs(9, -14).PointedEars(Pink, 28)
            .BushyTail((16, 36, -26), 60, Slate, White).Paws(24, 16, Slate).Bow((0, 36, 39), 13, Red)),

        // Boom-box panda.
        new(310, "Bamboo Boomboo", c => c
            .Box((0, 42, 0), (88, 48, 32), Chrome).Bar((0, 52, 16), (16, 9, 3), Glowing(Lime)).Dots(3, Red, (0, 34))
            .Pair(s => s.Disc((25, 41, 16), 16, 4, Ink).Hoop((25, 41, 18), 15, 2.2f, Glowing(Magenta), pitch: 90)
                .Dome((25, 41, 17), (6, 5, 6), Sky, 90))
            .Head((0, 88, 2), 28, White).Mask(Ink).Eyes(Sleepy, size: 9).Snout(White, 10)
            .RoundEars(Slate, 10, Ink).PeakedCap(Red, Yellow)
            .Arms((42, 52, 0), Ink, 22, radius: 7).Paws(20, 12, Ink)),

        // Kite stingray.
        new(311, "Flighty Kitey", c => c
            .Flapping((0, 84, 0), w => w.Sheet(default, 8, Red, (0, 0), (58, 0), (0, 42))
                .Sheet(default, 8, Yellow, (0, 0), (0, -48), (58, 0))
                .Ball((58, 0, 0), 4, Blue))
            .Egg((0, 82, 0), (26, 38, 14), Sky).Face((0, 86, 0), 26, Sky).Eyes(Glad).Grin().Cheeks().Horns(Sky, 16, 2)
            .Moving(Wag, (0, 46, 0), t => t.Trail(8, 3.4f, 2, Sky, s => (20 * MathF.Sin(s * 5.5f), -44 * s, 0))
                .Bow((19, -14, 2), 10, Magenta).Bow((-14, -31, 2), 10, Lime))),

        // Bowling-pin horse.
        new(312, "Pinny Whinny", c => c
            .Ball((0, 24, 0), 24, Metallic(Purple)).Dots(4, Ink, (-7, 30), (7, 30), (0, 18))
            .Pot(White, (12, 44), (23, 58), (25, 72), (18, 90), (11, 104), (12, 116))
            .Banded(Red, White, (16, 95), (14, 100), (12.6f, 104), (12.4f, 109))
            .Head((0, 130, 2), 23, White).Eyes(Worried).Chops(Peach, 16, 21)
            .BuckTeeth(-20).PointedEars(Pink, 16).Tuft(Orange, 22, 4)
            .Arms((20, 78, 0), White, 18, Brown).BushyTail((6, 62, -18), 44, Orange, Gold)),
    ];
}
