/*
 * Describes twelve creatures, numbered 401 to 412, built around vehicles and machines, and exposes
 * them as one static array. A recipe lambda usually lays down the machine with boxes, bars, rods
 * and profiles, then adds the animal's head and features in the same chain. Parts that touch share
 * coordinates typed out separately in neighbouring calls, so nothing in the recipe ties them
 * together. Chopper Hopper's mast ends at (0, 102, 4), which is also the point given to its
 * whirling rotor, and Wheely Eely's tyre and turning star both use (0, 28, 0); move one of such a
 * pair and the other must follow.
 */
using static Spadetide.Content.Creatures.Sculpting.Finishes;
using static Spadetide.Content.Creatures.Sculpting.JointMotion;
using static Spadetide.Content.Creatures.Sculpting.Mood;
using static Spadetide.Content.Palette;
using static Spadetide.Engine.Graphics.Modelling.Paint;

namespace Spadetide.Content.Creatures.Recipes;

/// <summary>Engines, boats and flying machines.</summary>
internal static class Mythic
{
    /// <summary>
    /// Overlaid parts differ by small amounts so that surfaces don't coincide. Trama Llama's body
    /// is 50 wide and 86 deep; one lit bar is 52 wide, the other 88 deep, so each stands out by 1
    /// per side, and the teal posts, 53 wide, cover the first by another half. The posts' z is i *
    /// 22 - 28, giving -28, -6 and 16, centred on the body's z of -6. Wheely Eely's body curve
    /// starts at (-26, 70) for t = 0 and reaches about (-0.8, 120) for t = 1, just under the head
    /// at y 130, so adjust curve and head together.
    /// </summary>
    public static readonly Creature[] All =
    [
        // Submarine whale.
        new(401, "Blubby Subby", c => c
            .Egg((0, 36, 0), (38, 35, 50), Blue).Dome((0, 24, 2), (36, 25, 47), Ice, roll: 180)
            .Face((0, 42, 16), 30, Blue).Eyes(Glad, apart: 14).Grin(-5, 11)
            .Pair(s => s.Rod((26, 46, -2), (38, 48, -2), 11, Gilt).Rod((26, 46, -2), (39, 48, -2), 8, Glowing(Sky)))
            .Taper((0, 66, -4), (0, 86, -4), 17, 14, Metallic(Orange))
            .Bend((0, 84, -4), (0, 116, -8), (0, 110, 12), 4.5f, 5, Chrome)
            .Disc((0, 110, 15), 7.5f, 5, Glowing(Sky)).Flippers((34, 26, 8), 34, Navy).FishTail((0, 36, -38), 22, Blue, Navy)),

        // Steam-engine rhino.
        new(402, "Huffy Chuffy", c => c
            .Rod((0, 46, -20), (0, 46, 30), 24, Forest).Box((0, 58, -32), (54, 66, 32), Red).Box((0, 94, -32), (62, 8, 42), Ink)
            .Bar((0, 78, -32), (55, 16, 18), Glowing(Yellow))
            .Taper((0, 66, 4), (0, 100, 4), 7, 14, Gilt).Cloud((4, 116, -2), 12, White)
            .Keel((0, 4, 40), 48, Red, (-14, 0), (20, 0), (-14, 22)).Head((0, 52, 36), 27, Stone)
            .Eyes(Cross, apart: 14, y: 9).Chops(Stone, 19, 18)
            .Bend((0, 44, 70), (0, 58, 82), (0, 78, 80), 8, 1, Cream).PointedEars(Pink, 14)
            .Wheels(27, -28, 20, Gold).Wheels(24, 12, 14, Gold)),

        // Helicopter grasshopper.
        new(403, "Chopper Hopper", c => c
            .Head((0, 54, 10), 33, Lime).Eyes(Startled, Sky, 12, 12).Grin(-11).Taper((0, 56, -14), (0, 70, -74), 15, 4, Green)
            .BackFin((0, 70, -70), 24, Red).Taper((0, 82, 4), (0, 102, 4), 9, 3, Chrome)
            .Moving(Whirl, (0, 102, 4), r => r.Ring(4, b => b.Bar((0, 0, 32), (11, 2.4f, 58), Red, roll: 14))
                .Ball(default, 6, Yellow))
            .Stepping(s => s.Taper((24, 42, 0), (50, 76, -14), 10, 5, Green).Taper((50, 76, -14), (36, 4, 4), 4.5f, 3, Green)
                .Bend((36, 3, -24), (36, 0, 40), (36, 14, 42), 3.6f, 3.6f, Chrome))),

        // Rocket squid.
        new(404, "Zoomy Inkaboomy", c => c
            .Pot(White, (20, 36), (28, 54), (29, 80), (24, 104))
            .Pot(Metallic(Red), (24, 104), (15, 124), (0, 142)).Drum(34, 42, 24, Metallic(Red))
            .Pair(s => s.Sheet((22, 96, 0), 6, Red, (0, -14), (26, -10), (-10, 30)))
            .Dots(8, Gilt, (0, 94)).Dots(5.5f, Glowing(Sky), (0, 94))
            .Face((0, 64, 0), 27, Coral).Eyes(Silly).Lips(Coral).Tentacles(3, 34, 50, 8, new(Red, Glow: 0.5f) { Top = Yellow })),

        // Hot-air-balloon pufferfish.
        new(405, "Floaty Bloaty", c => c
            .Striped(Orange, Yellow, (11, 40), (32, 60), (43, 84), (39, 106), (22, 122), (0, 127)).Face((0, 86, 10), 32, Orange)
            .Spikes((0, 86, 0), 24, 13, White).Eyes(Startled, apart: 13).Lips(Red).Flippers((40, 86, 0), 28, Teal)
            .Banded(Wood, Tan, (14, 0), (16, 7), (17, 13), (18, 20))
            .Ring(4, r => r.Rod((11, 18, 11), (14, 50, 14), 1.4f, Brown)).Flame((0, 20, 0), 20)),

        // Racing-car boar.
        new(406, "Snorty Sporty", c => c
            .Box((0, 24, 0), (50, 24, 92), Metallic(Red)).Bar((0, 25, 0), (12, 24, 93), White)
            .Bar((0, 12, 48), (70, 4, 14), Yellow)
            .Bar((0, 66, -44), (76, 4, 18), Yellow, pitch: 12)
            .Pair(s => s.Bar((18, 50, -42), (4, 32, 9), Ink).Dots(5, Glowing(Yellow), (16, 27)))
            .Head((0, 58, 8), 30, Brown).Eyes(Cross).PigNose(Pink).Tusks(White, 14).PointedEars(Pink, 15).Tuft(Orange, 22)
            .Wheels(32, -26, 19, Gilt).Wheels(31, 28, 14, Gilt)),

        // Yacht otter.
        new(407, "Yachter Otter", c => c
            .Flattened(1.55f, h => h.Pot(White, (12, 6), (27, 16), (33, 32)).Pot(Navy, (33, 32), (35, 38)).Drum(38, 39, 31, Tan))
            .Rod((0, 36, -18), (0, 134, -18), 2.8f, Wood).Sheet((3, 52, -18), 3, Red, (0, 0), (54, 0), (0, 76))
            .Sheet((-3, 52, -18), 3, Cream, (0, 0), (0, 66), (-42, 0)).Flag((0, 130, -18), 16, Yellow)
            .Egg((0, 44, 18), (18, 18, 16), Wood).Head((0, 72, 20), 24, Wood)
            .Eyes(Glad).Muzzle(Cream).Whiskers().RoundEars(Brown, 6)
            .PeakedCap(White, Navy).Arms((15, 50, 20), Wood, 10).Cloud((0, 8, 34), 12, Sky)),

        // Excavator alligator.
        new(408, "Excavator Gator", c => c
            .Pair(s => s.Box((26, 12, 0), (18, 24, 74), Ink)
                .Repeat(3, i => c.Cone((35.5f, 12, i * 22 - 22), (40, 12, i * 22 - 22), 8, Silver)))
            .Box((0, 40, -4), (58, 34, 58), Gold).Head((0, 72, 10), 26, Green)
            .Jaws(34).Eyes(Cross, y: 10).PeakedCap(Orange, Orange)
            .Moving(Wag, (20, 50, -24), a => a.Bar((12, 30, 0), (11, 72, 11), Gold, roll: -20)
                .Bar((38, 60, 8), (44, 10, 10), Gold, roll: -20, yaw: -25)
                .Sheet((56, 40, 17), 26, Slate,
                    (-2, 16), (14, 8), (16, -10), (4, -22), (-20, -20), (-10, -14), (-18, -10), (-4, -6))
                        .Ball((24, 65, 0), 8, Ink))),

        // Flying-saucer sloth.
        new(409, "Dozy Cosmozy", c => c
            .Pot(new(Mint, Glow: 0.8f) { Top = Lime }, (28, 0), (12, 36)).Pot(Chrome, (16, 34), (54, 48), (54, 52), (26, 64))
            .Moving(Orbit, (0, 55, 0), o => o.Ring(8, r => r.Gem((0, 2, 45), 5.5f, Glowing(Magenta))))
            .Head((0, 82, 0), 28, Tan).Egg((0, 82, 9), (25, 20, 20), Cream).Mask(Brown)
            .Eyes(Sleepy, size: 9).Nose(Ink).Smile(-12).Antennae(Glowing(Lime))
            .Flapping((24, 68, 8), a => a.Bend(default, (40, 4, 14), (34, -40, 22), 7, 6, Tan)
                .Cone((34, -40, 22), (30, -56, 24), 5, Cream))),

        // Fire-hydrant spaniel.
        new(410, "Splashy Dashy", c => c
            .Pot(Metallic(Red), (30, 12), (30, 20), (22, 22), (22, 58), (29, 60), (29, 67))
            .Rod((-33, 44, 0), (33, 44, 0), 10, Metallic(Red))
            .Disc((0, 40, 22), 11, 10, Gilt).Pair(s => s.Bend((32, 44, 0), (60, 56, 0), (60, 16, 6), 5, 9, Fading(Sky, White)))
            .Head((0, 88, 2), 27, Tan).Eyes(Silly).Snout(White).Tongue().SideEars(Wood, 32, 12)
            .Tuft(Fading(Sky, White), 26, 4).Paws(15, 6, Tan)),

        // Tram llama.
        new(411, "Trama Llama", c => c
            .Box((0, 40, -6), (50, 52, 86), Teal).Bar((0, 50, -6), (52, 16, 70), Glowing(Cream, 0.6f))
            .Bar((0, 50, -6), (36, 16, 88), Glowing(Cream, 0.6f))
            .Repeat(3, i => c.Bar((0, 50, i * 22 - 28), (53, 17, 4), Teal)).Box((0, 68, -6), (54, 8, 90), Magenta)
            .Dots(6, Glowing(Yellow), (-13, 28), (13, 28))
            .Rod((0, 70, -20), (0, 108, -44), 2, Ink).Bar((0, 108, -44), (32, 3, 3), Ink)
            .Pill((0, 74, 22), (0, 108, 24), 13, Cream)
            .Head((0, 122, 26), 23, Cream).Eyes(Sly).Chops(White, 13).BuckTeeth(-20)
            .LongEars(Pink, 26, 6).Hoop((0, 88, 23), 13, 4, Red)
            .Wheels(23, -30, 11, Gold).Wheels(23, 20, 11, Gold)),

        // Unicycle eel.
        new(412, "Wheely Eely", c => c
            .Hoop((0, 28, 0), 23, 5.5f, Ink, pitch: 90)
            .Moving(Mill, (0, 28, 0), w => w.Star(default, 22, Gilt, 6, 0.25f, 0.2f)).Rod((0, 28, -6), (0, 64, -4), 3, Chrome)
            .Egg((0, 64, 0), (18, 6, 14), Red)
            .Trail(12, 6, 14, Fading(Navy, Teal), t => (-26 * MathF.Cos(t * 7.8f) * (1 - t * 0.4f), 70 + 50 * t * t, 0))
            .Head((0, 130, 2), 23, Teal).Eyes(Silly).Grin(-9, 12).Fangs(6, -9).Tuft(Yellow, 20)
            .Pair(s => s.Bolt((40, 124, 0), 32, Glowing(Yellow)))),
    ];
}
