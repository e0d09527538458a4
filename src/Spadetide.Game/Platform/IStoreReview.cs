namespace Spadetide.Game.Platform;

/// <summary>The store's own review dialog. The game never learns what the player said in it.</summary>
public interface IStoreReview
{
    /// <param name="done">Receives the ticket for <see cref="Launch"/>, or null when the request failed.</param>
    void Request(Action<ReviewTicket?> done);

    void Launch(ReviewTicket ticket, Action done);
}

public sealed record ReviewTicket;
