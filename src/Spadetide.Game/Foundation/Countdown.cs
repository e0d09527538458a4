namespace Spadetide.Game.Foundation;

public static class Countdown
{
    /// <summary>Counts game time down to 0, and reports the rounded seconds that are left whenever they change.</summary>
    public static IEnumerator<Wait> Run(float seconds, Func<float, float> round, Action<float> show)
    {
        float shown = float.NaN;
        for (float left = seconds; left > 0; left -= Clock.DeltaTime)
        {
            if (round(left) != shown)
                show(shown = round(left));
            yield return Wait.NextFrame;
        }
    }
}
