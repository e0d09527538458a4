using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>A small dialog in place of a store's. The answer goes no further than the log.</summary>
public sealed class LocalReview(IReachability reachability) : IStoreReview
{
    public void Request(Action<ReviewTicket?> done) =>
        ServiceHost.Later(0, () => done(reachability.IsReachable ? new ReviewTicket() : null));

    public void Launch(ReviewTicket ticket, Action done) => ServiceHost.Present(
        ServiceView.Review,
        opened: _ => Log.Info("Showing the review dialog."),
        closed: recommended =>
        {
            Log.Info(recommended ? "The player recommends the game." : "The player left no review.");
            done();
        },
        failed: _ => done());
}
