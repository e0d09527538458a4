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
    public double Number
    {
        get
        {
            double number = double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);
            return double.IsNaN(number) ? throw new FormatException($"{Text} is not a number.") : number;
        }
    }

    /// <summary>A switch may also be written as 1 or 0.</summary>
    public bool Flag => Text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(Text),
    };
}
