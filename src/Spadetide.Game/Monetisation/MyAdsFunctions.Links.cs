using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation;

// A link that the deployment has not set opens nothing.
public sealed partial class MyAdsFunctions
{
    public enum Android_Account { First, Second, Third, Fourth, Fifth, Sixth }

    /// <summary>The publisher account under which this build is listed.</summary>
    public Android_Account android_Account { get; init; }

    /// <summary>The pages of each account, in the order of <see cref="Android_Account"/>.</summary>
    public IReadOnlyList<(WebAddress? MoreGames, WebAddress? PrivacyPolicy)> AccountLinks { get; init; } = [];

    public WebAddress? rateUsLink { get; private set; }

    public WebAddress? moreGamesLink { get; private set; }

    public WebAddress? privacyPolicyLink { get; private set; }

    public WebAddress? termsOfUseLink { get; init; }

    public void Open_RateUs_URL() => Open(rateUsLink);

    public void Open_More_Games_URL() => Open(moreGamesLink);

    public void Open_Terms_Of_Use_URL() => Open(termsOfUseLink);

    public void Open_Privacy_Policy_URL() => Open(privacyPolicyLink);

    private static void Open(WebAddress? link)
    {
        if (link is not null)
            Service<ILinkOpener>().Open(link);
    }

    private void SetURLs()
    {
        rateUsLink = Service<LinkSettings>().ApplicationPage(Device.ApplicationId);
        if ((uint)android_Account < AccountLinks.Count)
            (moreGamesLink, privacyPolicyLink) = AccountLinks[(int)android_Account];
    }
}
