/*
 * Supplies twelve creatures modelled on household objects, numbered 201 to 212, to other code
 * through one static field. An entry pairs a number and a name with a lambda that holds the whole
 * model as a single chain of builder calls. The chain mixes shapes placed by explicit coordinates
 * with faces, limbs and tails, and nested lambdas group shapes under calls such as Pair, At,
 * Flapping and Moving. Some nested lambdas draw through their own argument, while others, as in
 * Fan and Repeat, ignore it or use it as an index and call the outer c, so they depend on the
 * enclosing lambda's parameter.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Furniture and fittings from around the house.</summary>
internal static class Epic
{
    /// <summary>
    /// Type initialisation fills the array, but the calls in a recipe run only when its lambda is
    /// invoked. Eyes receives no face position and follows a Head or Face call in each recipe, so
    /// keep that order. Telly Purrbelly calls Face twice: eyes, muzzle and whiskers follow the one
    /// at y 76, ears the one at y 84. Fronts are layered by z: Sudsy Budsy's box is 52 deep, half
    /// of that is 26, and its disc, hoop and swirl sit at 26, 27 and 28. In Bookish Rookish, 18 - i
    /// * 11 puts a line of text at 18 for i = 0 and 7 for i = 1.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Table-lamp moth.
        new(201, "Shady Flutterlady", c => c
            .Pot(Lilac, (10, 12), (21, 26), (18, 42), (7, 54), (7, 64)).Pot(Glowing(Yellow, 0.55f), (38, 60), (22, 104))
            .Hoop((0, 60, 0), 38, 3.5f, Magenta).Face((0, 82, 0), 26, Gold)
            .Eyes(Pretty, Purple).Smile().Cheeks().Antennae(Glowing(Pink))
            .BugWings((14, 48, -14), 64, Fading(Purple, Pink)).Shoes(10, 10, Purple, Magenta)),

        // Alarm-clock rooster.
        new(202, "Ticky Chicky", c => c
            .Disc((0, 60, 0), 37, 28, Red).Disc((0, 60, 13), 31, 5, Cream).Hoop((0, 60, 14), 34, 3.4f, Gilt, pitch: 90)
            .Pair(s => s.Dome((25, 92, 0), (17, 15, 17), Gilt, roll: -36)).Dots(2.2f, Ink, (0, 86), (26, 56), (-26, 56), (0, 34))
            .Face((0, 64, 0), 26, Red).Eyes(Cross).Pair(s => s.Cone((0, 52, 17), (22, 42, 17), 3, Ink)).Beak(Orange).Tuft(Red, 24)
            .Wings((34, 54, 0), 30, White).Fan((0, 56, -16), 3, 80, _ => c.Leaf(default, (0, 46, -26), 10, Teal))
            .Talons(14, 22, Gold)),

        // Umbrella jellyfish.
        new(203, "Jelly Umbrelly", c => c
            .Striped(Magenta, White, (52, 84), (44, 102), (26, 115), (0, 120)).Cone((0, 118, 0), (0, 134, 0), 3.4f, Gold)
            .Head((0, 64, 2), 28, Glowing(Lilac, 0.3f)).Eyes(Glad).Grin().Cheeks().Tentacles(3, 44, 36, 6, Fading(Lilac, Sky))
            .Pair(s => s.Ball((50, 70, 8), 4, Sky))),

        // Sofa hippo.
        new(204, "Slouchy Couchy", c => c
            .Box((0, 26, 0), (88, 26, 52), Purple).Box((0, 58, -18), (80, 54, 20), Purple)
            .Pair(s => s.Pill((44, 42, -16), (44, 42, 20), 13, Lilac).Box((30, 50, -2), (22, 22, 9), Yellow, roll: 20))
            .Face((0, 70, -14), 30, Purple).Egg((0, 46, 16), (29, 19, 26), Lilac).Pair(s => s.Dots(4, Ink, (11, 56)))
            .Eyes(Sleepy, y: 4).RoundEars(Pink, 7).Smile(-20, 17).Fangs(9, -23, 10).FourLegs(32, 16, 6, 7, Wood, Brown)),

        // Television cat.
        new(205, "Telly Purrbelly", c => c
            .Egg((0, 30, 0), (21, 24, 18), Orange).Belly(28, 12, 14, Cream).Box((0, 76, 0), (76, 56, 44), Wood)
            .Box((-6, 76, 21), (54, 44, 6), Glowing(Mint, 0.6f)).Dots(4, Gold, (29, 86), (29, 72))
            .Face((-6, 76, 10), 24, Teal).Eyes(Sly, Lime).Muzzle(White, Pink).Whiskers()
            .Face((0, 84, 0), 32, Orange).PointedEars(Pink, 18).Pair(s => s.Rod((0, 102, -6), (12, 134, -6), 1.5f, Silver))
            .Paws(12, 8, Orange, Cream).Arms((16, 38, 2), Orange).Tail((0, 18, -14), 54, 6, Orange, Cream)),

        // Washing-machine raccoon.
        new(206, "Sudsy Budsy", c => c
            .Box((0, 44, 0), (60, 62, 52), White).Hoop((0, 40, 27), 18, 4, Chrome, pitch: 90).Disc((0, 40, 26), 17, 3, Blue)
            .Swirl((0, 40, 28), 11, 1.3f, 2.6f, Ice).Dots(3, Red, (-20, 67), (20, 67))
            .Head((0, 94, 4), 26, Stone).Mask(Ink).Eyes(Sly).Snout(White, 13).PointedEars(Ink, 14).Cloud((-34, 82, 0), 9, Ice)
            .Moving(Wag, (18, 24, -22), t => t.At(default, p => p
                .Banded(Stone, Ink, (5, 0), (12, 16), (14, 28), (13, 40), (4, 54)), pitch: -20, roll: -48)).Paws(17, 8, Slate)),

        // Bathtub duck.
        new(207, "Scrubby Quackubby", c => c
            .Flattened(1.35f, t => t.Pot(White, (22, 14), (32, 24), (36, 46), (40, 48), (38, 53)).Drum(52, 54, 33, Sky))
            .Head((0, 76, 20), 27, Yellow).Eyes(Glad).Bill(Orange).Cloud((2, 104, 18), 9, Ice).Cloud((0, 58, -16), 16, Ice)
            .Bend((16, 50, -42), (24, 136, -50), (16, 120, -16), 3, 3, Chrome).Dome((16, 110, -14), (14, 10, 14), Chrome)
            .Wings((30, 54, 14), 26, Yellow).WebbedFeet(15, 10, Orange)),

        // Vacuum-cleaner anteater.
        new(208, "Snuffle Kerfuffle", c => c
            .Pill((0, 36, -24), (0, 36, 6), 26, Red).Hoop((0, 36, -6), 26, 3, Silver, pitch: 90)
            .Wheels(26, -18, 17, Yellow).Wheels(18, 14, 8, Yellow)
            .Head((0, 68, 16), 24, Tan).Eyes(Worried).RoundEars(Brown, 7)
            .Bend((0, 62, 30), (-6, 62, 70), (-12, 10, 62), 11, 6, Fading(Tan, Slate)).Box((-12, 6, 64), (42, 12, 17), Yellow)
            .BushyTail((0, 50, -36), 66, Brown, Cream)),

        // Storybook crow.
        new(209, "Bookish Rookish", c => c
            .Flapping((2, 54, -6), w => w
                .At(default, p => p.Bar((26, 0, -5), (54, 66, 4), Wine).Box((24, 0, 1), (47, 58, 9), Cream)
                .Repeat(4, i => c.Bar((32, 18 - i * 11, 6), (22, 2.4f, 1), Slate)), yaw: -14))
            .Egg((0, 46, 6), (17, 28, 16), Navy).Head((0, 92, 8), 25, Navy).Eyes(Sly).Beak(Gold, 26).Bow((0, 66, 21), 10, Red)
            .At((0, 114, 6), h => h.Drum(-4, 4, 14, Ink).Bar((0, 5, 0), (42, 3, 42), Ink, yaw: 45)
                .Rod((26, 5, 0), (27, -12, 0), 2, Gold), roll: -8)
            .Talons(9, 18, Gold)),

        // Letterbox pelican.
        new(210, "Posty Coasty", c => c
            .Bar((0, 52, -4), (46, 26, 60), Blue).Rod((0, 64, -34), (0, 64, 26.5f), 23, Blue).Bar((0, 54, 27), (30, 5, 2), Ink)
            .Bar((0, 46, 31), (22, 15, 2), White, pitch: -35).Flag((25, 60, -16), 44, Red)
            .Rod((0, 80, 10), (0, 100, 14), 9, White)
            .Head((0, 110, 14), 21, White).Eyes(Glad).Egg((0, 103, 50), (12, 4, 28), Gold)
            .Dome((0, 101, 46), (12, 19, 24), Orange, roll: 180)
            .PeakedCap(Navy, Ink).Wings((22, 58, 4), 34, White).WebbedFeet(12, 34, Orange)),

        // Candle fox.
        new(211, "Wicky Tricky", c => c
            .Pot(Gilt, (20, 12), (38, 18), (40, 23), (24, 23)).Hoop((-42, 28, 0), 10, 3, Gilt, pitch: 90)
            .Drum(22, 88, 24, Fading(Red, Orange)).Drum(84, 92, 25.5f, Cream)
            .Ring(5, r => r.Pill((14, 88, 19), (14, 81, 19), 4.5f, Cream))
            .Face((0, 60, 0), 26, Orange).Eyes(Sly, Green).Snout(White, 19).Face((0, 72, 0), 28, Orange).PointedEars(Ink, 24)
            .Flame((0, 92, 0), 42).BushyTail((14, 26, -16), 64, Orange, White).Paws(13, 6, Brown)),

        // Telephone koala.
        new(212, "Ringaling Cling", c => c
            .Pot(Teal, (36, 10), (36, 20), (26, 52), (16, 56)).OnFront(0, 32, d => d.Disc((0, 0, 1), 16, 5, White)
                .Fan((0, 0, 4), 7, 360, _ => c.Disc((0, 10.5f, 0), 3, 1, Ink)))
            .Head((0, 74, 2), 26, Stone).Eyes(Sleepy).Nose(Ink, 7.5f, -7).Smile(-16, 5)
            .Arch((0, 72, 0), 36, 6, Teal, 75)
            .Pair(s => s.Dome((38, 76, 0), (18, 15, 18), Teal, roll: -50).Ball((34, 72, 6), 13, White))
            .At((44, 0, -6), w => w.Coil(16, 64, 5, 5, 3, 2, Ink)).Paws(18, 4, Stone)),
    ];
}
