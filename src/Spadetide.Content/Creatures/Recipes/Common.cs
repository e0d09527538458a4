using static Spadetide.Content.Creatures.Kit.JointMotion;
using static Spadetide.Content.Creatures.Kit.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Odds and ends from the kitchen and the garden.</summary>
internal static class Common
{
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
            .Egg((0, 42, 13), (21, 26, 17), White).Eyes(Glad).Beak(Orange).Tuft(Pink, 18, 4)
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
            .Egg((0, 10, -4), (19, 12, 56), Lime).Bend((0, 10, 22), (0, 14, 44), (0, 46, 42), 16, 14, Lime)
            .At((0, 54, -16), d => d.Hoop(default, 26, 16, Tan, pitch: 90).Hoop((0, 0, 5), 26, 14.5f, Pink, pitch: 90)
                .Dots(3, White, (0, 28), (-25, -10), (22, -16)).Dots(3, Blue, (22, 16), (-20, 20), (-4, -27)), yaw: -55)
            .Head((0, 48, 44), 20, Lime).RaisedEyes(Sleepy, y: 42, apart: 15).Grin(-2).Cheeks()),

        // Toadstool frog.
        new(5, "Ribbit Shroombit", c => c
            .Egg((0, 34, 0), (32, 30, 28), Grass).Egg((0, 24, 10), (23, 18, 20), Cream).Face((0, 42, 0), 28, Grass)
            .Eyes(Silly, size: 11.5f, apart: 14, y: 10).Grin(-4, 13).Drum(56, 76, 16, Cream)
            .At((0, 74, -4), m => m.Dome(default, (50, 32, 48), Red).Speckles((0, 4, 0), 12, 7, White, lowest: 0.1f), pitch: -14)
            .Haunches(30, Grass).Arms((20, 28, 14), Grass, -20)),

        // Carrot parrot.
        new(6, "Carrot Parrot", c => c
            .Pot(Fading(Orange.Darker(0.1f), Orange), (0, 8), (13, 30), (24, 62), (28, 86), (23, 100), (10, 105))
            .Line(1.3f, Brown, (-14, 50), (-6, 48), (3, 49)).Line(1.3f, Brown, (0, 38), (6, 38), (12, 40))
            .Face((0, 82, 0), 26, Orange).Eyes(Glad).HookedBeak(Yellow).Tuft(Green, 40, 4)
            .Wings((20, 58, 0), 40, Blue, Red).Talons(10, 26, Slate)),

        // Bucket pig.
        new(7, "Oinky Sploinky", c => c
            .Pot(Sky, (24, 14), (33, 54), (36, 54), (36, 60)).Drum(59, 61, 32, Brown).Arch((0, 56, -6), 37, 2.4f, Silver)
            .Star((0, 36, 29), 11, Yellow).Head((0, 74, 6), 27, Pink).Eyes(Glad).Smile(-16).PigNose(Coral).PointedEars(Coral, 15)
            .Pair(s => s.Ball((22, 60, 27), 8, Pink)).FourLegs(14, 11, 12, 6, Pink, Brown).Swirl((36, 34, -14), 9, 1.4f, 3, Pink)),

        // Pencil worm.
        new(8, "Squiggle Wiggle", c => c
            .Bend((0, 14, 8), (40, 12, -10), (4, 13, -26), 14, 14, Gold).Bend((4, 14, 6), (-22, 18, 16), (0, 62, 4), 14, 16, Gold)
            .Cone((6, 13, -25), (-40, 22, -22), 14, Cream).Cone((-26, 19, -23), (-45, 23, -21.6f), 5.4f, Ink)
            .Banded(Silver, Stone, (22, 54), (23, 60), (23, 63), (22, 69)).Pill((0, 80, 0), (0, 92, 0), 22, Pink)
            .Face((0, 88, 0), 24, Pink).Eyes(Silly).Smile().BuckTeeth().Bow((0, 48, 18), 13, Blue)),

        // Frying-pan chick.
        new(9, "Yolky Polky", c => c
            .At((0, 60, 0), p => p.Disc(default, 40, 8, Slate).Hoop((0, 0, 4), 40, 4.5f, Ink, pitch: 90)
                .Pill((26, 30, 0), (50, 60, 0), 6, Red).Egg((-4, 4, 5), (30, 26, 5), White).Egg((8, -8, 5), (24, 22, 5), White))
            .Head((0, 60, 10), 22, Yellow).Eyes(Startled).Beak(Orange).Cheeks()
            .Wings((38, 52, 0), 26, Yellow).Talons(13, 18, Orange)),

        // Sock crocodile.
        new(10, "Socko Croco", c => c
            .Banded(Red, White, (26, 10), (27, 20), (24, 30), (22, 40), (21, 50), (21, 60), (21, 70))
            .Head((0, 80, 4), 24, Green).Jaws(34).RaisedEyes(Sly, y: 18).Ball((0, 78, -14), 14, Red)
            .Paws(16, 8, Green).Arms((20, 48, 4), Green).Tail((0, 20, -18), 44, 12, Green)),

        // Watering-can elephant.
        new(11, "Nozzle Schnozzle", c => c
            .Pot(Teal, (33, 14), (31, 66), (24, 74)).Drum(13, 20, 35, Yellow).Arch((0, 70, -4), 22, 4, Yellow)
            .Face((0, 50, 4), 28, Teal).Eyes(Worried).Flapping((28, 52, 0), e => e
                .Egg((18, 0, 0), (22, 27, 5), Teal).Egg((19, 0, 3), (14, 19, 4), Pink))
            .Bend((0, 38, 26), (-8, 18, 58), (-20, 48, 70), 10, 6, Teal).Taper((-19, 46, 69), (-23, 58, 76), 6, 15, Yellow)
            .Repeat(3, i => c.Ball((-34 + i * 10, 68 + i % 2 * 7, 80), 4, Sky)).FourLegs(18, 14, 10, 9, Teal, Cream)),

        // Traffic-cone puppy.
        new(12, "Coney Boney", c => c
            .Box((0, 20, 0), (68, 8, 68), Orange).Banded(Orange, White, (31, 22), (28, 34), (25, 44), (15, 80), (12, 92), (6, 112))
            .Face((0, 62, 0), 25, Orange).Eyes(Glad).Snout(Cream, 18).Tongue().SideEars(Brown, 28, 10)
            .At((0, 40, 38), b => b.Rod((-20, 0, 0), (20, 0, 0), 3.4f, White).Pair(s => s.Ball((21, 3, 0), 5, White).Ball((21, -3, 0), 5, White)))
            .FourLegs(20, 18, 10, 7, Brown, Cream).Tail((6, 30, -24), 40, 5, Brown, Cream)),
    ];
}
