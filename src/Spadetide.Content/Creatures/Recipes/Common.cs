/*
 * Lists the twelve creatures of rarity 0, each with a kind, a name and the recipe that Sculpture
 * later carves. As the kind is below 100, it is also the rank: Creature works out earnings without
 * any growth, from 5 a second for kind 1 to 19 for kind 12, and prices from 300 to 1100. These
 * creatures get the base height of 1.25 metres and no sparkles. JointMotion is not imported here,
 * so a recipe that names a motion such as Mill for Moving needs that using as well.
 */
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Odds and ends from the kitchen and the garden.</summary>
internal static class Common
{
    /// <summary>
    /// Kinds stay unique and rising, since CreatureCatalog joins the lists as they stand and
    /// indexes them by kind. Curves and loops are tuned to the parts beside them: the worm's Trail
    /// goes from (0, 66) at t = 0 to about (31.7, 14) at t = 1, where the pencil's Cone begins at
    /// (31, 14). The toaster's two slices come out at (-3, 66, 6) with a roll of 8 and (3, 76, -10)
    /// with a roll of -10. In the watering can, i % 2 * 7 takes the remainder first, so the drops
    /// sit at heights 68, 75 and 68.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Teapot crab.
        new(1, "Snippy Sippy", c => c
            .Pot(Fading(Ice, White), (22, 18), (36, 30), (38, 46), (30, 62), (18, 68)).Hoop((0, 66, 0), 20, 3, Blue)
            .Dome((0, 67, 0), (19, 11, 19), Blue).Ball((0, 81, 0), 6, Gold)
            .Bend((-30, 44, 0), (-54, 44, 0), (-56, 76, 0), 10, 5, White).Hoop((42, 54, -4), 15, 4, Blue, pitch: 90)
            .Face((0, 44, 8), 28, Red).Eyes(Glad).Grin().Cheeks().BugLegs(3, 22, 46, Red).Pincers((24, 16, 26), Red)),

        // Cactus penguin.
        new(2, "Prickly Slickly", c => c
            .Pill((0, 40, 0), (0, 78, 0), 27, Green).Face((0, 78, 0), 26, Green).Spikes((0, 62, 0), 26, 8, Cream)
            .Belly(48, 17, 17, White).Eyes(Glad).Beak(Orange).Tuft(Pink, 18, 4)
            .Flapping((24, 50, 0), a => a.Bend((-4, 0, 0), (24, -6, 0), (22, 26, 0), 9, 8, Green))
            .Pot(Coral, (22, 8), (28, 24), (31, 24), (31, 31)).WebbedFeet(13, 8, Orange)),

        // Toaster mouse.
        new(3, "Crumbly Mumbly", c => c
            .Box((0, 38, 0), (68, 50, 46), Silver).Bar((0, 15, 0), (66, 6, 44), Red).Bar((37, 44, 0), (12, 5, 12), Red)
            .Repeat(2, i => c.At((i * 6 - 3, 66 + i * 10, 6 - i * 16), t => t
                .Box(default, (36, 32, 8), Wood).Bar(default, (28, 25, 9), Sand), roll: 8 - i * 18))
            .Face((0, 42, 16), 29, Stone).Eyes(Startled).BuckTeeth().Muzzle(White, Pink).Whiskers().RoundEars(Pink, 15)
            .Paws(18, 10, Pink).Tail((10, 24, -22), 56, 3, Pink)),

        // Doughnut snail.
        new(4, "Glazy Lazy", c => c
            .Egg((0, 10, -6), (21, 12, 50), Lime).Bend((0, 10, 16), (-4, 12, 38), (-6, 36, 36), 16, 14, Lime)
            .At((4, 60, -14), d => d.Hoop(default, 30, 16, Tan, pitch: 90).Hoop((0, 0, 4), 30, 15.5f, Pink, pitch: 90)
                .Dots(3.4f, White, (0, 31), (29, -8), (-24, 18)).Dots(3.4f, Blue, (24, 19), (12, -28)), yaw: 24)
            .Head((-8, 34, 40), 19, Lime).RaisedEyes(Sleepy, y: 36, apart: 15).Grin(-1).Cheeks()),

        // Toadstool frog.
        new(5, "Ribbit Shroombit", c => c
            .Egg((0, 34, 0), (32, 30, 28), Grass).Belly(21, 17, 10, Cream).Face((0, 42, 0), 28, Grass)
            .Eyes(Silly, size: 11.5f, apart: 14, y: 10).Grin(-3, 10).Drum(56, 76, 16, Cream)
            .At((0, 74, -4), m => m.Dome(default, (50, 32, 48), Red).Speckles((0, 4, 0), 16, 7, White, lowest: 0.1f), pitch: -6)
            .Haunches(30, Grass).Arms((20, 28, 14), Grass, -20)),

        // Carrot parrot.
        new(6, "Carrot Parrot", c => c
            .Pot(Fading(Orange.Darker(0.1f), Orange), (0, 8), (13, 30), (24, 62), (28, 86), (23, 100), (10, 105))
            .Line(1.3f, Brown, (-14, 50), (-6, 48), (3, 49)).Line(1.3f, Brown, (0, 38), (6, 38), (12, 40))
            .Face((0, 82, 0), 26, Orange).Eyes(Glad).HookedBeak(Yellow).Tuft(Green, 40, 4)
            .Wings((20, 58, 0), 40, Blue, Red).Talons(10, 26, Slate)),

        // Bucket pig.
        new(7, "Oinky Sploinky", c => c
            .Pot(Sky, (24, 14), (33, 54), (36, 54), (36, 60)).Drum(59, 61, 32, Brown).Arch((0, 54, -24), 30, 2.4f, Silver)
            .Star((0, 36, 29), 11, Yellow).Head((0, 78, 6), 27, Pink).Eyes(Glad).PigNose(Coral).PointedEars(Coral, 10)
            .Pair(s => s.Ball((22, 60, 27), 8, Pink)).FourLegs(14, 11, 12, 6, Pink, Brown)
            .Swirl((36, 34, -14), 9, 1.4f, 3, Pink)),

        // Pencil worm.
        new(8, "Squiggle Wiggle", c => c
            .Trail(10, 14, 14, Gold, t => (-18 * MathF.Sin(t * 4.2f) + 16 * t * t, 66 - 52 * MathF.Sin(t * 1.57f), 0))
            .Cone((31, 14, 0), (66, 18, 0), 14, Cream).Cone((53, 16.5f, 0), (69, 18.4f, 0), 6, Ink)
            .Head((0, 78, 2), 25, Lime).Eyes(Silly).Smile().BuckTeeth().Cheeks()
            .At((-2, 98, 0), e => e.Banded(Silver, Stone, (15, 0), (16, 4), (15, 7), (16, 11))
                .Pot(Pink, (14, 11), (14, 24), (11, 27)), roll: 14)),

        // Frying-pan chick.
        new(9, "Yolky Polky", c => c
            .At((0, 60, 0), p => p.Disc(default, 40, 8, Slate).Hoop((0, 0, 4), 40, 4.5f, Ink, pitch: 90)
                .Pill((26, 30, 0), (50, 60, 0), 6, Red).Egg((-4, 4, 5), (30, 26, 5), White).Egg((8, -8, 5), (24, 22, 5), White))
            .Head((0, 60, 12), 24, Yellow).Eyes(Startled).Beak(Orange).Cheeks()
            .Wings((38, 52, 0), 26, Yellow).Talons(13, 18, Orange)),

        // Sock crocodile.
        new(10, "Socko Croco", c => c
            .Banded(Red, White, (19, 26), (19, 35), (19, 44), (19, 53), (19, 62), (22, 63), (22, 72)).Ball((-3, 20, -1), 22, Blue)
            .At((6, 19, 2), f => f.Banded(White, Red, (18, 0), (18, 19), (18, 28), (18, 37))
                .Dome((0, 37, 0), (18.5f, 19, 18.5f), Blue), pitch: 90, yaw: 84)
            .Head((0, 86, 4), 25, Green).Jaws(36).RaisedEyes(Glad, y: 19).Arms((19, 54, 0), Green, 12)),

        // Watering-can elephant.
        new(11, "Nozzle Schnozzle", c => c
            .Pot(Teal, (33, 14), (31, 66), (24, 74)).Drum(13, 20, 35, Yellow).Arch((0, 70, -4), 22, 4, Yellow)
            .Face((0, 50, 4), 28, Teal).Eyes(Worried).Flapping((28, 52, 0), e => e
                .Egg((18, 0, 0), (22, 27, 5), Teal).Egg((19, 0, 3), (14, 19, 4), Pink))
            .Bend((0, 38, 26), (-8, 18, 58), (-20, 48, 70), 10, 6, Teal).Taper((-19, 46, 69), (-23, 58, 76), 6, 15, Yellow)
            .Repeat(3, i => c.Ball((-34 + i * 10, 68 + i % 2 * 7, 80), 4, Sky)).FourLegs(18, 14, 10, 9, Teal, Cream)),

        // Traffic-cone puppy.
        new(12, "Coney Boney", c => c
            .Box((0, 20, 0), (68, 8, 68), Orange)
            .Banded(Orange, White, (31, 22), (28, 34), (25, 44), (15, 80), (12, 92), (6, 112))
            .Face((0, 62, 0), 25, Orange).Eyes(Glad).Snout(Cream, 18).Tongue().SideEars(Brown, 28, 10)
            .At((0, 40, 38), b => b.Rod((-20, 0, 0), (20, 0, 0), 3.4f, White)
                .Pair(s => s.Ball((21, 3, 0), 5, White).Ball((21, -3, 0), 5, White)))
            .FourLegs(20, 18, 10, 7, Brown, Cream).Tail((6, 30, -24), 40, 5, Brown, Cream)),
    ];
}
