/*
 * Loads sound effects, tunes and creature voices as arrays of stereo frames and measures them:
 * their peaks, the joins of the loops and whether the voices differ.
 */
using Spadetide.Content.Sounds;
using Spadetide.Engine.Audio;

namespace Spadetide.Tests.Content.Sounds;

public class ClipTests
{
    private static readonly AudioClip[] Music = [Tunes.Menu, .. Tunes.Gameplay];

    private static readonly AudioClip[] AllVoices = [.. Enumerable.Range(0, Kinds.RarityCount)
        .SelectMany(rarity => Kinds.Wild(rarity).Append(Kinds.Top(rarity))).Select(Voices.For)];

    [Fact]
    public async Task EveryClipIsAudibleAndUnclippedAtTheScaleItIsPlayedWith()
    {
        // Effects bring their own scale; music and voices are measured at 1.
        foreach ((AudioClip clip, float scale) in Sfx.All.Concat(Music.Concat(AllVoices).Select(clip => (clip, 1f))))
        {
            Vector2[] frames = await FramesOf(clip);
            float peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))) * scale;
            Assert.True(peak is > 0.08f and < 1, $"{clip} peaks at {peak}.");
            // Max ranks NaN below other numbers, so the peak alone could miss one. The sum of both
            // channels is not finite if either is not.
            Assert.True(frames.All(frame => float.IsFinite(frame.X + frame.Y)), $"{clip} holds a sample that is no number.");
        }
    }

    [Fact]
    public async Task LoopsJoinWithoutAClickOrAGap()
    {
        foreach (AudioClip clip in Music.Append(Sfx.SurfLoop).Append(Sfx.WaveRoarLoop))
        {
            Vector2[] frames = await FramesOf(clip);
            Vector2[] ending = frames[^400..];
            // The jump from the last frame to the first is judged by the largest step among the
            // last 400 frames: if that is 0.02, a jump up to 0.03 passes.
            float usualStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();
            Assert.True(Vector2.Distance(frames[^1], frames[0]) <= usualStep * 1.5f, $"{clip} clicks.");
            Assert.True(ending.Max(frame => frame.Length()) > 0.003f, $"{clip} falls silent.");
        }
    }

    [Fact]
    public async Task EveryKindHasItsOwnVoice()
    {
        Vector2[][] voices = await Task.WhenAll(AllVoices.Select(FramesOf));

        // Length and one frame serve as a voice's fingerprint, so each voice must be longer than
        // 2000 frames or the index throws.
        Assert.Equal(AllVoices.Length, voices.DistinctBy(frames => (frames.Length, frames[2000])).Count());
    }

    private static async Task<Vector2[]> FramesOf(AudioClip clip)
    {
        Recording recording = await clip.LoadAsync();
        return [.. Enumerable.Range(0, recording.Length).Select(index => recording[index])];
    }
}
