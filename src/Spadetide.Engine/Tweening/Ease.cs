namespace Spadetide.Engine.Tweening;

public enum Ease
{
    Linear,
    OutQuad,
    OutCubic,
    OutSine,
    InOutSine,

    /// <summary>Overshoots a little and settles back.</summary>
    OutBack,
}

public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2),
        _ => t,
    };
}
