/*
 * Builds the table of twelve food-themed creatures, each a number, a display name and a lambda
 * that draws the figure through a chain of calls on c. The lambdas hold the shapes, so a drawing
 * error shows up when a recipe is run, not when its entry is written. Within a chain, order
 * carries meaning: Head and Face record a centre, radius and paint on the figurine, and later
 * eyes, mouths and ears are measured from the latest record. Nothing passes from one recipe to
 * another, so an entry can be changed alone.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Snacks that got up and left the table.</summary>
internal static class Rare
{
    /// <summary>
    /// Head records the face and also draws an egg there, while Face only records it, for bodies
    /// that already have a surface to use. The pizza bat calls Face twice: eyes, grin and fangs
    /// land on the gold one at height 66, then PointedEars goes to the purple one at height 86,
    /// enlarged by 28 / 25 = 1.12. Moving a feature past a Face or Head call therefore moves it on
    /// the body. On the corn cob, i gives tiers at heights 30, 42 and 54 with yaw 0, 26 and 52; 26
    /// is about half of 360 / 7, so neighbouring tiers of seven kernels interlock.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Burger turtle.
        new(101, "Turtle Burgurtle", c => c
            .Pot(Tan, (30, 14), (38, 18), (38, 26)).Pot(Brown, (38, 26), (42, 31), (38, 37))
            .Bar((0, 38, 0), (68, 3, 68), Yellow, yaw: 45)
            .Drum(39, 45, 38, Red).At((0, 46, 0), l => l.Star(default, 48, Lime, 9, 0.8f, 0.1f), pitch: 90)
            .Dome((0, 47, 0), (40, 30, 40), Orange).Speckles((0, 48, 0), 9, 2.6f, Cream, lowest: 0.3f).Flag((0, 74, 0), 28, Red)
            .Bend((0, 26, 26), (0, 22, 52), (0, 42, 52), 10, 10, Grass).Head((0, 50, 54), 22, Grass).Eyes(Sleepy).Smile()
            .FourLegs(28, 20, 10, 9, Grass, Green)),

        // Ice-cream walrus.
        new(102, "Scoopy Droopy", c => c
            .Striped(Tan, Sand, (5, 8), (27, 56)).Hoop((0, 58, 0), 24, 8, Mint).Head((0, 78, 0), 30, Mint)
            .Eyes(Worried).Muzzle(Cream, Brown).Fangs(26, -13).Whiskers()
            .Ball((3, 110, -2), 17, Pink).Ball((6, 130, -2), 7, Red).Flippers((22, 50, 0), 32, Brown).WebbedFeet(8, 14, Brown)),

        // Pizza bat.
        new(103, "Cheesy Breezy", c => c
            .Sheet((0, 0, 0), 14, Yellow, (0, 10), (38, 92), (-38, 92)).Pill((-36, 94, 0), (36, 94, 0), 11, Wood)
            .Dots(6.5f, Red, (0, 30), (-10, 46), (25, 78), (-25, 78)).Dots(3, Green, (9, 44))
            .Face((0, 66, 0), 25, Gold).Eyes(Cross).Grin().Fangs(7, -9).Face((0, 86, 0), 28, Purple).PointedEars(Pink, 24)
            .BatWings((22, 58, -3), 50, Purple, Navy).Talons(7, 20, Purple)),

        // Cupcake owl.
        new(104, "Hooty Frooty", c => c
            .Striped(Sky, Blue, (24, 10), (35, 42)).Head((0, 60, 0), 35, Wood).Mask(Cream).Eyes(Startled, Gold, 11.5f, 12)
            .Beak(Orange, 10, 5).PointedEars(Brown, 14).Coil(86, 108, 20, 3, 2, 9, Pink).Ball((0, 121, 0), 8, Red)
            .Flippers((32, 54, 0), 34, Brown).Talons(12, 8, Orange)),

        // Popcorn sheep.
        new(105, "Poppy Baaloppy", c => c
            .Striped(Red, White, (23, 20), (34, 66)).Ring(6, r => r.Ball((0, 72, 25), 15, Cream))
            .Cloud((0, 92, -4), 20, White).Ball((-28, 112, 0), 6, Yellow).Ball((20, 120, 0), 7, Cream)
            .Head((0, 72, 34), 22, Slate).Eyes(Silly).Nose(Pink, 3.6f).Smile().SideEars(Slate).Ball((0, 95, 34), 10, Yellow)
            .FourLegs(14, 12, 16, 4, Slate, Ink)),

        // Hot-dog giraffe.
        new(106, "Lanky Franky", c => c
            .Pair(s => s.Pill((13, 42, -4), (13, 84, -2), 15, Sand)).Pill((0, 34, 6), (0, 116, 8), 12, Coral.Darker(0.15f))
            .Line(2.6f, Yellow, (-5, 38), (5, 48), (-5, 58), (5, 68), (-5, 78), (5, 88), (-3, 98))
            .Pair(s => s.Dots(5, Wood, (20, 50), (21, 76))).Head((0, 126, 12), 23, Gold).Eyes(Pretty).Chops(Cream, 15, 16)
            .SideEars(Gold).Antennae(Brown).FourLegs(15, 9, 28, 4.5f, Gold, Brown)),

        // Sushi seal.
        new(107, "Rolly Sealolly", c => c
            .Box((0, 24, -6), (58, 30, 78), White).Speckles((0, 24, -6), 14, 3, Cream).Egg((0, 48, -8), (29, 17, 42), Coral)
            .Box((0, 37, -12), (64, 60, 22), Forest).Head((0, 64, 26), 25, Coral).Eyes(Glad).Muzzle(White).Whiskers()
            .Ball((0, 97, 26), 11, Lime).Flippers((24, 48, 20), 30, Coral).FishTail((0, 48, -36), 15, Coral, Peach)
            .FourLegs(18, 24, 4, 5, Wood, Wood)),

        // Pineapple hedgehog.
        new(108, "Piney Spiney", c => c
            .Egg((0, 48, -4), (35, 40, 34), Fading(Orange, Yellow)).Face((0, 44, 16), 25, Peach)
            .Spikes((0, 48, -4), 44, 14, Wood, -0.6f)
            .Head((0, 44, 18), 25, Peach).Eyes(Glad).Snout(Peach, 17).RoundEars(Pink, 6)
            .Fan((0, 82, -4), 5, 130, i => c.Leaf(default, (0, 44, i % 2 * 8), 8, i % 2 == 0 ? Green : Lime)).Paws(15, 8, Peach)),

        // Milk-carton cow.
        new(109, "Milky Moozilky", c => c
            .Bar((0, 52, 0), (52, 68, 48), White).Bar((0, 24, 0), (53, 13, 49), Blue)
            .Keel((0, 86, 0), 52, Blue, (-24, 0), (24, 0), (0, 20))
            .Bar((0, 108, 0), (52, 9, 4), White).Face((0, 64, 6), 27, White)
            .Speckles((0, 54, 0), 9, 9, Ink, -0.5f).Dots(12, Ink, (13, 74))
            .Eyes(Sleepy).Chops(Pink).SideEars(Ink).Horns(Sand, 16, 14).Ball((0, 30, 28), 7, Gilt)
            .Bend((12, 96, -6), (14, 134, -6), (34, 128, -6), 3, 3, Red).FourLegs(16, 14, 12, 6, White, Ink)),

        // Corn-cob turkey.
        new(110, "Cobble Gobble", c => c
            .Fan((0, 40, -16), 7, 210, i => c.Leaf(default, (0, 66, -8), 14, i % 2 == 0 ? Green : Lime))
            .Pill((0, 38, 0), (0, 82, 0), 21, Gold).Repeat(3, i => c.At((0, 30 + i * 12, 0), k => k
                .Ring(7, r => r.Dome((0, 0, 17), (8.5f, 7, 6.5f), Yellow, pitch: 90)), yaw: i * 26))
            .Face((0, 82, 0), 23, Gold).Eyes(Startled).Beak(Orange)
            .Egg((4, 66, 24), (5, 10, 4), Red).Tuft(Red, 16).Talons(11, 16, Orange)),

        // Pumpkin spider.
        new(111, "Creepy Pumpkeepy", c => c
            .At((0, 52, 0), p => p.Ring(6, r => r.Egg((0, 0, 17), (21, 29, 21), Orange)))
            .Bend((0, 74, 0), (-2, 94, 0), (12, 98, 0), 7, 4, Forest).Leaf((0, 80, 0), (-30, 94, 4), 10, Green)
            .Face((0, 52, 8), 28, Orange).Eyes(Sly).Grin(-9, 12).Fangs(8, -9).BugLegs(4, 38, 62, Purple)),

        // Cheese goat.
        new(112, "Cheddar Shredder", c => c
            .Keel((0, 26, 0), 56, Gold, (-46, 0), (26, 0), (26, 46), (-46, 14)).Face((0, 82, 26), 20, White)
            .Speckles((0, 42, 0), 18, 7.5f, Orange.Darker(0.15f), -0.3f)
            .Head((0, 82, 24), 24, White).Eyes(Silly).Chops(Peach, 13).Beard(Silver)
            .Horns(Wood, 28, 10).SideEars(White, 10).FourLegs(18, 17, 20, 5, White, Brown)),
    ];
}
