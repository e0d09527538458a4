using System.Text.Json;

namespace Spadetide.Game.Monetisation.StartUp;

/// <summary>The shape of an answer to where the player is. The game never asks.</summary>
public sealed class GeoLocation : Component
{
    public enum MyContinentName { Asia, Africa, Europe, Oceania, Antarctica, SouthAmerica, NorthAmerica }

    public sealed record IpApiData(string? city, string? country_name, string? continent_code)
    {
        public static IpApiData? CreateFromJSON(string json) => JsonSerializer.Deserialize<IpApiData>(json);
    }

    protected override void OnEnabled() => StartRoutine(LookUpNothing());

    private static IEnumerator<Wait> LookUpNothing()
    {
        yield return Wait.NextFrame;
    }
}
