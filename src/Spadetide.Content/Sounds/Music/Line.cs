using Spadetide.Content.Sounds.Synthesis;

namespace Spadetide.Content.Sounds.Music;

/// <summary>What one player plays through a section, in <see cref="Notation"/>. A short text repeats.</summary>
internal abstract record Line(string Text, float Level, float Pan)
{
    /// <summary>Notes end a little early, so that repeated ones are heard apart.</summary>
    protected const float Legato = 0.9f;

    /// <summary>The sounds of one symbol, over the chord of that moment.</summary>
    public abstract IEnumerable<float[]> Play(string symbol, string chord, float seconds);
}

/// <summary>Its symbols are pitches.</summary>
internal sealed record Melody(Instrument Instrument, string Text, float Level = 1, float Pan = 0, int Octave = 0)
    : Line(Text, Level, Pan)
{
    public override IEnumerable<float[]> Play(string symbol, string chord, float seconds) =>
        [Instrument(Notation.Pitch(symbol) * MathF.Pow(2, Octave), seconds * Legato)];
}

/// <summary>Follows the chords. Its symbols are degrees: <c>1</c> for a bass note, <c>358</c> for a strum.</summary>
internal sealed record Backing(Instrument Instrument, string Text, float Level, float Pan = 0, int Octave = 0)
    : Line(Text, Level, Pan)
{
    public override IEnumerable<float[]> Play(string symbol, string chord, float seconds) =>
        symbol.Select(degree => Instrument(Notation.ChordTone(chord, degree) * MathF.Pow(2, Octave), seconds * Legato));
}

/// <summary>Its symbols are <c>X</c> for a hard stroke and <c>x</c> for a soft one.</summary>
internal sealed record Beat(Func<float[]> Drum, string Text, float Level, float Pan = 0) : Line(Text, Level, Pan)
{
    public override IEnumerable<float[]> Play(string symbol, string chord, float seconds) =>
        [symbol == "X" ? Drum() : Array.ConvertAll(Drum(), sample => sample / 2)];
}
