namespace Spadetide.Game.Platform;

/// <summary>The analytics service that weighs what players bring in.</summary>
public interface IAttribution
{
    void SendEvent(string name, params IReadOnlyList<(string Key, object Value)> values);

    void LogAdRevenue(AdRevenue revenue, params IReadOnlyList<(string Key, object Value)> extras);
}

public enum RevenueSource { Direct, Mediation }

public sealed record AdRevenue(string Network, RevenueSource Source, string Currency, double Amount);
