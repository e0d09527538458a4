namespace Spadetide.Game.Platform;

/// <summary>Asks for the player's consent and remembers the answer. Each callback receives an error, or null.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>The player's own answer; false until there is one.</summary>
    bool PlayerAgreed { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}

public enum ConsentStatus { Required, Obtained }

public enum DebugGeography { Disabled, Eea, NotEea, RegulatedUsState, Other }

public sealed record ConsentRequest(bool UnderAgeOfConsent, DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);
