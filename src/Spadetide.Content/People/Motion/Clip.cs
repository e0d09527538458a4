namespace Spadetide.Content.People.Motion;

/// <summary>A short action: key poses at times in seconds, eased from each to the next.</summary>
internal sealed class Clip(params (float Time, Pose Pose)[] keys)
{
    private const float FadeIn = 0.07f;
    private const float FadeOut = 0.16f;

    public float Length { get; } = keys[^1].Time;

    /// <summary>How much of the body the clip has taken over.</summary>
    public float WeightAt(float time) => Scalar.SmoothStep(0, FadeIn, time) * Scalar.SmoothStep(Length, Length - FadeOut, time);

    public Pose At(float time)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return keys[next - 1].Pose.Toward(keys[next].Pose, Scalar.SmoothStep(keys[next - 1].Time, keys[next].Time, time));
    }
}
