/*
 * Builds sound effects on a Tape by layering rendered sample arrays, each with an optional start
 * in seconds, level and pan. The layers come from shared generators such as Thump and Hiss, or
 * from the private ones here, which hand Render a function of time and get back a float array.
 * Breakers lays down whole swells itself and serves both Surf and Roar. No state outlives a call,
 * and a recipe with reverb calls it after its last layer is added.
 */
using Spadetide.Content.Sounds.Synthesis;
using static Spadetide.Content.Sounds.Synthesis.Drums;
using static Spadetide.Content.Sounds.Synthesis.Synth;

namespace Spadetide.Content.Sounds;

/// <summary>Recipes for the sounds of things: sand, air, wood and water.</summary>
internal static class Foley
{
    public static void Dig(Tape tape) => tape
        .Add(Thump(190, 85, 0.04f), level: 0.8f).Add(Hiss(1500, 0.04f, attack: 0.008f))
        .Add(Whoosh(0.22f, 3200, 1400), at: 0.08f, level: 0.5f);

    /// <summary>
    /// The two rising layers sit on opposite sides, and the bell enters at 0.38 s, before either
    /// has finished, so that it crowns the climb.
    /// </summary>
    public static void Teleport(Tape tape) => tape
        .Add(Whoosh(0.55f, 300, 5000), pan: -0.3f).Add(Slide(0.5f, 280, 1700, wobble: 0.06f), level: 0.2f, pan: 0.3f)
        .Add(Instruments.Bell(1760, 0), at: 0.38f, level: 0.2f).Reverb(0.3f);

    public static void Swing(Tape tape) => tape.Add(Whoosh(0.26f, 2200, 450));

    public static void Bonk(Tape tape) => tape
        .Add(Thump(260, 80, 0.05f)).Add(Thump(900, 430, 0.045f), level: 0.7f).Add(Hiss(2000, 0.015f), level: 0.6f)
        .Add(Slide(0.32f, 330, 200, wobble: 0.15f), at: 0.05f, level: 0.2f);

    public static void Jump(Tape tape) => tape.Add(Slide(0.16f, 240, 620)).Add(Hiss(1200, 0.02f), level: 0.4f);

    public static void Land(Tape tape) => tape.Add(Thump(170, 75, 0.035f)).Add(Hiss(1000, 0.03f), level: 0.7f);

    public static void Cannon(Tape tape) => tape
        .Add(Thump(170, 45, 0.2f)).Add(Hiss(900, 0.09f), level: 1.3f).Add(Hiss(220, 0.26f), level: 2)
        .Add(Slide(0.9f, 700, 1600), at: 0.2f, level: 0.06f).Reverb(0.3f);

    public static void Gate(Tape tape)
    {
        // Nine clicks 0.05 s apart, each pitched above the one before: the last starts at 0.4 s
        // with 1020 and 580 for its pitches.
        for (int link = 0; link < 9; link++)
            tape.Add(Thump(700 + 40 * link, 380 + 25 * link, 0.012f), at: 0.05f * link, level: 0.45f);
        // The whoosh lasts 0.5 s, exactly until the closing thump, so the two numbers must change
        // together.
        tape.Add(Whoosh(0.5f, 250, 600), level: 0.8f)
            .Add(Thump(200, 90, 0.06f), at: 0.5f).Add(Hiss(2600, 0.03f), at: 0.5f, level: 0.5f).Reverb(0.2f);
    }

    /// <summary>A little engine that revs up, and the rush of air as it gets away.</summary>
    public static void Rev(Tape tape) => tape
        .Add(Engine(0.8f, 50, 210)).Add(Whoosh(0.55f, 600, 6500), at: 0.3f, level: 0.8f, pan: 0.3f)
        .Add(Slide(0.35f, 700, 1900), at: 0.45f, level: 0.12f).Reverb(0.2f);

    /// <summary>A blade drawn from its sheath, ringing.</summary>
    public static void Shing(Tape tape) => tape
        .Add(Whoosh(0.16f, 2600, 7200), level: 0.6f).Add(Hiss(6000, 0.02f), at: 0.12f, level: 0.5f)
        .Add(Ring(0.32f, 2350, 2362, 3420, 4780, 6130), at: 0.12f).Reverb(0.25f);

    /// <summary>Three hammer blows, the thunk of a part settling into place, and a small fanfare on wood.</summary>
    public static void Build(Tape tape)
    {
        // The blows fall at 0, 0.15 and 0.3 s, and move from pan -0.2 through the middle to 0.2.
        for (int blow = 0; blow < 3; blow++)
        {
            tape.Add(Thump(760, 330, 0.02f), at: 0.15f * blow, level: 0.8f, pan: 0.2f * (blow - 1))
                .Add(Block(), at: 0.15f * blow, level: 0.5f);
        }

        // The thunk waits until 0.5 s, clear of the last blow. The two marimba notes are G5 and
        // C6, a rising fourth.
        tape.Add(Thump(150, 58, 0.1f), at: 0.5f).Add(Hiss(420, 0.07f), at: 0.5f, level: 0.7f)
            .Add(Instruments.Marimba(784, 0), at: 0.74f, level: 0.35f)
            .Add(Instruments.Marimba(1047, 0), at: 0.86f, level: 0.4f).Reverb(0.2f);
    }

    /// <summary>A spade struck against a stone twice, the second time harder, over a shake of sand.</summary>
    public static void Clink(Tape tape) => tape
        .Add(Hiss(1800, 0.05f, attack: 0.02f), level: 0.4f)
        .Add(Ring(0.1f, 1480, 2230, 3710), at: 0.04f, level: 0.7f, pan: -0.2f)
        .Add(Ring(0.22f, 1660, 2500, 4160), at: 0.2f, pan: 0.2f).Reverb(0.15f);

    public static void Splash(Tape tape)
    {
        tape.Add(Thump(140, 55, 0.12f), level: 0.7f).Add(Hiss(700, 0.2f, attack: 0.02f), level: 1.6f, pan: -0.3f)
            .Add(Hiss(3400, 0.26f, attack: 0.08f), level: 0.7f, pan: 0.3f);
        // The fixed seed gives the same bubbles on every render. Each takes its pitch, start and
        // pan from the dice in that order, so an added or moved draw changes the bubbles after it.
        var dice = new RandomSource(3);
        for (int bubble = 0; bubble < 14; bubble++)
        {
            // Each bubble slides up to 1.8 times its first pitch, such as 300 to 540, and the
            // latest can end at about 1.36 s.
            float pitch = dice.Range(300f, 900f);
            tape.Add(Slide(0.06f, pitch, pitch * 1.8f), dice.Range(0.25f, 1.3f), level: 0.1f, pan: dice.Range(-0.7f, 0.7f));
        }
    }

    /// <summary>
    /// Surf and Roar both lay down 24 s of swell, 3 times 8 or 6 times 4, so their swells overlap
    /// only on a tape shorter than that.
    /// </summary>
    public static void Surf(Tape tape) => Breakers(tape, count: 3, seconds: 8, rumble: 450, spray: 2600);

    public static void Roar(Tape tape) => Breakers(tape, count: 6, seconds: 4, rumble: 260, spray: 1300);

    /// <summary>Overlapping swells of noise that brighten as they break.</summary>
    private static void Breakers(Tape tape, int count, float seconds, float rumble, float spray)
    {
        // The deep noises take the numbers from 0 to count - 1 and the foam takes the next count,
        // so no two noises here are built from the same number.
        for (int wave = 0; wave < count; wave++)
        {
            (Noise deep, Noise foam) = (new(wave), new(wave + count));
            float[] swell = Render(seconds, t =>
            {
                // The last two arguments add up to the swell's whole length, so a change to one
                // needs the other to follow.
                float height = Envelope(t, seconds * 0.3f, seconds * 0.3f, seconds * 0.7f);
                // Foam is multiplied by the height twice and rumble once, so foam fades in later.
                // Its cutoff climbs too: for Surf from 1040 at height 0 to 3640 at height 1.
                return height * (2 * deep.Below(rumble) + 0.7f * height * foam.Below(spray * (0.4f + height)));
            });
            // Starts are spread evenly over the tape, so the gap after the last equals the others
            // and the rhythm holds if the tape loops.
            tape.Add(swell, at: tape.Seconds * wave / count, pan: (wave % 3 - 1) * 0.4f);
        }
    }

    /// <summary>Struck metal: out-of-tune partials, the higher ones dying sooner.</summary>
    private static float[] Ring(float ring, params float[] partials) => Render(ring * 5, t =>
    {
        float sum = 0;
        // Partial i dies 1 + 0.5i times as fast and starts 1 + 0.4i times as quiet. In Shing the
        // fifth has a decay of 0.32 / 3, about 0.11 s, while the first two, 12 Hz apart, beat
        // against each other.
        for (int i = 0; i < partials.Length; i++)
            sum += Sine(partials[i], t) * Decay(t, ring / (1 + 0.5f * i)) / (1 + 0.4f * i);
        // Fades in over 2 ms, as a sudden start would click.
        return sum * Scalar.SmoothStep(0, 0.002f, t);
    });

    /// <summary>A buzzing saw whose pitch climbs quickly and then eases, with the putter of its firing.</summary>
    private static float[] Engine(float seconds, float from, float to)
    {
        (Oscillator saw, Oscillator putter, Filter filter) = (new(), new(), new(1.3f));
        return Render(seconds, t =>
        {
            // The square root puts half of the climb into the first quarter of the time.
            float pitch = Glide(from, to, MathF.Sqrt(t / seconds));
            // The cutoff stays at seven times the pitch, so the tone brightens as the engine revs.
            // The putter runs at half the pitch and swings the level between 0.4 and 1.
            return filter.Low(saw.Saw(pitch), pitch * 7) * (0.7f + 0.3f * putter.Sine(pitch / 2))
                * Envelope(t, 0.04f, seconds * 0.55f, seconds * 0.45f);
        });
    }

    private static float[] Whoosh(float seconds, float from, float to)
    {
        var air = new Noise(resonance: 2);
        return Render(seconds, t =>
            2 * air.Around(Glide(from, to, t / seconds)) * Envelope(t, seconds * 0.4f, seconds * 0.4f, seconds * 0.6f));
    }

    private static float[] Slide(float seconds, float from, float to, float wobble = 0)
    {
        // The oscillator is given a pitch but no time, so it has to carry its phase from sample to
        // sample. Each sound needs its own.
        var tone = new Oscillator();
        return Render(seconds, t =>
            tone.Sine(Glide(from, to, t / seconds) * (1 + wobble * Sine(22, t)))
            * Envelope(t, 0.01f, seconds * 0.3f, seconds * 0.7f));
    }
}
