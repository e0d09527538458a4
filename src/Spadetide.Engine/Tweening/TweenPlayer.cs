/*
 * Advances tweens once a frame; each joins the list from its own constructor, and those started
 * during a pass wait for the next.
 */
namespace Spadetide.Engine.Tweening;

internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(Entity owner)
    {
        foreach (Tween tween in tweens.Where(tween => tween.Owner == owner))
            tween.Kill();
    }

    public void RunFrame(GameClock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (!tween.InSequence)
                    tween.Advance(clock);
            }
            catch (Exception exception)
            {
                // Ended here, or it could throw again every frame.
                tween.Kill();
                Log.Failure(exception, tween.Owner);
            }
        }

        // A tween inside a sequence leaves the list, because its sequence seeks it.
        tweens.RemoveAll(static tween => tween.InSequence || !tween.IsPlaying);
    }
}
