namespace Spadetide.Game.Platform;

/// <summary>Where this deployment's store and policies live. An address that is not set is null, and its button is hidden.</summary>
public sealed record LinkSettings
{
    public WebAddress? Store { get; init; }

    /// <summary>The account name under which the store lists the publisher.</summary>
    public string Publisher { get; init; } = "";

    public WebAddress? PrivacyPolicy { get; init; }

    public WebAddress? TermsOfUse { get; init; }

    public WebAddress? PublisherPage => Publisher == "" ? null : Store?.Page("/store/apps/developer", "id", Publisher);

    public WebAddress? ApplicationPage(string applicationId) => Store?.Page("/store/apps/details", "id", applicationId);
}
