/*
 * Asks the store for a review ticket, waits for the answer, then launches the review and waits for
 * it to finish.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Rating;

/// <summary>Runs the store's review flow. A request that fails ends it silently.</summary>
public sealed class InappReviewManager : Component
{
    private const float DelaySeconds = 0.1f;

    public void showRateMenu() => StartRoutine(requireRate());

    public IEnumerator<Wait> requireRate()
    {
        // Real time, so a stopped game clock cannot hold the flow up.
        yield return Wait.RealSeconds(DelaySeconds);
        (bool answered, bool finished, ReviewTicket? ticket) = (false, false, null);
        Service<IStoreReview>().Request(given => (answered, ticket) = (true, given));
        // Waits on a separate flag because a null ticket is also an answer, meaning failure.
        yield return Wait.Until(() => answered);
        if (ticket is null)
            yield break;

        Service<IStoreReview>().Launch(ticket, () => finished = true);
        yield return Wait.Until(() => finished);
    }
}
