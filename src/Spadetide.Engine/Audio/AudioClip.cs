namespace Spadetide.Engine.Audio;

/// <summary>
/// A sound of known length. Its frames (X left, Y right) are made only when something wants to hear them, on a worker thread,
/// and then kept. A clip never changes, so applications may share it.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<Vector2[]> synthesise)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<Recording>> recording = new(() => Task.Run(() => new Recording(synthesise())));

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Starts the synthesis on the first call.</summary>
    public Task<Recording> LoadAsync() => recording.Value;

    public override string ToString() => name;
}
