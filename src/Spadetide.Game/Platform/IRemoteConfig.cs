using System.Globalization;

namespace Spadetide.Game.Platform;

/// <summary>Values that tune the game without a new build.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>The values of the last activated fetch, in the source's order.</summary>
    IReadOnlyDictionary<string, RemoteValue> AllValues { get; }

    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done);

    void Activate(Action done);
}

public enum FetchOutcome { Completed, Canceled, Faulted }

public enum FetchStatus { Pending, Success, Failure }

/// <param name="ThrottledUntil">Set when the failure was the service turning away too many fetches.</param>
public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime? ThrottledUntil = null);

/// <summary>Reading it as what it is not throws a <see cref="FormatException"/>.</summary>
public sealed record RemoteValue(string Text)
{
    public double Number => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool Flag => bool.Parse(Text);
}
