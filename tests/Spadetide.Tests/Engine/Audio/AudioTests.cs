/*
 * Plays sounds through one source in a sandbox and checks whether it still counts as playing and,
 * where a mixer is connected, which frames come out. Steady makes clips of one constant value in
 * both channels, so a frame taken by Hear shows the gain directly. Tests that listen must connect
 * the mixer first, as they mix through it by hand.
 */
using Spadetide.Engine.Audio;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly Sandbox sandbox = new();
    private readonly AudioSource source = new() { Clip = Steady(1) };

    public AudioTests() => sandbox.Add("Speaker", source);

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void WithoutAMixerSoundsKeepRealTimeButAreNeverSynthesised()
    {
        bool synthesised = false;
        // The flag is set by the clip's own synthesis, so it stays false only if no one asks for
        // the samples.
        source.Clip = new AudioClip("Unheard", 1, () => [new(Convert.ToSingle(synthesised = true))]);
        sandbox.App.Audio.Preload([source.Clip]);
        // With game time stopped, the one-second clip must still be playing after 0.9 seconds and
        // be over after 1.1.
        Clock.TimeScale = 0;

        source.Play();
        sandbox.Run(0.9);
        Assert.True(source.IsPlaying);
        sandbox.Run(0.2);

        Assert.False(source.IsPlaying);
        Assert.False(synthesised);
    }

    [Fact]
    public void TheListenerPauseHoldsAllButExemptSourcesAndStopEndsALoop()
    {
        AudioMixer mixer = sandbox.App.Audio.ConnectMixer();
        var exempt = new AudioSource
        {
            Clip = Steady(0.01f),
            Loop = true,
            PlayOnStart = true,
            IgnoreListenerPause = true,
            Volume = 0.2f,
        };
        sandbox.Add("Exempt", exempt);
        source.Play();

        AudioListener.Paused = true;
        // Far longer than the source's one-second clip, which would have ended had the pause not
        // held it.
        sandbox.Run(5);
        // Only the exempt source is heard: 0.5 × 0.2 = 0.1.
        Assert.Equal(Level * 0.2f, Hear(mixer)[^1].X, 0.001f);

        AudioListener.Paused = false;
        exempt.Stop();
        sandbox.Frame();
        Assert.Equal(Level, Hear(mixer)[^1].X, 0.001f);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// At 15 ahead both ears get half the level, 0.25. At 15 to the right the right ear keeps that
    /// and the left drops to 0.075. At 31 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 0.5f, 0.5f)]
    [InlineData(15, 0, 0.15f, 0.5f)]
    [InlineData(0, 31, 0, 0)]
    public void SpatialSoundsFadeEvenlyAndComeFromTheirSide(float x, float z, float left, float right)
    {
        AudioMixer mixer = sandbox.App.Audio.ConnectMixer();
        sandbox.Add("Ears", new AudioListener());
        (source.SpatialBlend, source.Entity.Position) = (1, new Vector3(x, 0, z));

        source.Play();

        Assert.InRange(Vector2.Distance(new Vector2(left, right) * Level, Hear(mixer)[^1]), 0, 0.001f);
    }

    [Fact]
    public void APileOfLoudSoundsIsLimited()
    {
        AudioMixer mixer = sandbox.App.Audio.ConnectMixer();
        // Ten shots of 0.5 × 4 would add up to 20, and the limiter must hold them at the ceiling
        // from the first frame on.
        for (int i = 0; i < 10; i++)
            source.PlayOneShot(source.Clip, 4);

        Assert.All(Hear(mixer), frame => Assert.Equal(AudioMixer.Ceiling, frame.X, 0.001f));
    }

    private static AudioClip Steady(float seconds)
    {
        var clip = new AudioClip(
            "Steady", seconds, () => [.. Enumerable.Repeat(new Vector2(Level), (int)(seconds * AudioClip.SampleRate))]);
        // Waits for the samples, so that a test can mix right after Play.
        clip.LoadAsync().Wait();
        return clip;
    }

    private static Vector2[] Hear(AudioMixer mixer)
    {
        // A tenth of a second, well within the one-second clip, so the last frame still carries
        // its level.
        var frames = new Vector2[AudioClip.SampleRate / 10];
        mixer.Mix(frames);
        return frames;
    }
}
