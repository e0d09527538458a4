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
        for (int link = 0; link < 9; link++)
            tape.Add(Thump(700 + 40 * link, 380 + 25 * link, 0.012f), at: 0.05f * link, level: 0.45f);
        tape.Add(Whoosh(0.5f, 250, 600), level: 0.8f)
            .Add(Thump(200, 90, 0.06f), at: 0.5f).Add(Hiss(2600, 0.03f), at: 0.5f, level: 0.5f).Reverb(0.2f);
    }

    public static void Splash(Tape tape)
    {
        tape.Add(Thump(140, 55, 0.12f), level: 0.7f).Add(Hiss(700, 0.2f, attack: 0.02f), level: 1.6f, pan: -0.3f)
            .Add(Hiss(3400, 0.26f, attack: 0.08f), level: 0.7f, pan: 0.3f);
        var dice = new RandomSource(3);
        for (int bubble = 0; bubble < 14; bubble++)
        {
            float pitch = dice.Range(300f, 900f);
            tape.Add(Slide(0.06f, pitch, pitch * 1.8f), dice.Range(0.25f, 1.3f), level: 0.1f, pan: dice.Range(-0.7f, 0.7f));
        }
    }

    public static void Surf(Tape tape) => Breakers(tape, count: 3, seconds: 8, rumble: 450, spray: 2600);

    public static void Roar(Tape tape) => Breakers(tape, count: 6, seconds: 4, rumble: 260, spray: 1300);

    /// <summary>Overlapping swells of noise that brighten as they break.</summary>
    private static void Breakers(Tape tape, int count, float seconds, float rumble, float spray)
    {
        for (int wave = 0; wave < count; wave++)
        {
            (Noise deep, Noise foam) = (new(wave), new(wave + count));
            float[] swell = Render(seconds, t =>
            {
                float height = Envelope(t, seconds * 0.3f, seconds * 0.3f, seconds * 0.7f);
                return height * (2 * deep.Below(rumble) + 0.7f * height * foam.Below(spray * (0.4f + height)));
            });
            tape.Add(swell, at: tape.Seconds * wave / count, pan: (wave % 3 - 1) * 0.4f);
        }
    }

    private static float[] Whoosh(float seconds, float from, float to)
    {
        var air = new Noise(resonance: 2);
        return Render(seconds, t =>
            2 * air.Around(Glide(from, to, t / seconds)) * Envelope(t, seconds * 0.4f, seconds * 0.4f, seconds * 0.6f));
    }

    private static float[] Slide(float seconds, float from, float to, float wobble = 0)
    {
        var tone = new Oscillator();
        return Render(seconds, t =>
            tone.Sine(Glide(from, to, t / seconds) * (1 + wobble * Sine(22, t)))
            * Envelope(t, 0.01f, seconds * 0.3f, seconds * 0.7f));
    }
}
