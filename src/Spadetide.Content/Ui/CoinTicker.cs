/*
 * Polls the balance in each late frame and turns a difference into a popup that rises, fades and
 * hides itself. AddTo builds the popup hidden and hands it, with its text, to the ticker.
 * OnLateFrame then compares and animates, while Announce sets the text and restarts the age that
 * drives the motion.
 */
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>Floats each change of a balance up from beside the character. Gains in quick succession add up.</summary>
public sealed class CoinTicker(Func<double> balance, Entity popup, Text amount) : Component
{
    private const float Seconds = 1.4f, PopSeconds = 0.2f, FadeSeconds = 0.4f, Rise = 60;

    private double? known;
    private double change;
    private float age;

    public static void AddTo(Entity hud, Func<double> balance)
    {
        Entity popup = Kit.Row(6, Kit.Picture(Icons.Coin, 44), Kit.Title("", 40).Keep(out Text amount))
            .Named("Coin ticker").At(Anchor.Centre, -150, -10).With(new CanvasGroup()).Hidden();
        hud.Holding(popup).Add(new CoinTicker(balance, popup, amount));
    }

    // What was paid while the HUD was away is no news.
    protected override void OnEnabled() => known = null;

    protected override void OnLateFrame()
    {
        double now = balance();
        // OnEnabled clears known, so the first reading after it only sets the baseline.
        if (known is { } before && now != before)
            Announce(now - before);
        known = now;
        if (!popup.Shown)
            return;

        age += Clock.RealDeltaTime;
        popup.LocalPosition = new Vector3(0, -Rise * age / Seconds, 0);
        popup.LocalScale = new Vector3(float.Lerp(0.6f, 1, Ease.OutBack.At(Scalar.Clamp01(age / PopSeconds))));
        // Opacity falls from 1 at 1.0 seconds to 0 at 1.4, so at 1.2 it is half.
        popup.Require<CanvasGroup>().Alpha = Scalar.InverseLerp(Seconds, Seconds - FadeSeconds, age);
        popup.Shown = age < Seconds;
    }

    private void Announce(double step)
    {
        // A step in the same direction joins the total on show: +50 then +30 reads +80, but a
        // following -20 starts afresh.
        change = popup.Shown && (step > 0) == (change > 0) ? change + step : step;
        amount.Value = (change > 0 ? "+" : "-") + StaticVariables.ChangeIntToCurrencyFormat(Math.Abs(change));
        amount.Color = change > 0 ? Palette.Yellow : Palette.White;
        age = 0;
        popup.Show();
    }
}
