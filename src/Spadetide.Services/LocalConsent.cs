/*
 * Answers consent questions from one saved flag: that the key exists means the player was asked,
 * and its value is the answer. A refusal therefore also gives Obtained, but with CanRequestAds
 * false.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>Shows the consent form once, and keeps the answer in the save.</summary>
public sealed class LocalConsent : IConsentPlatform
{
    public const string AnswerKey = "ConsentGiven";

    public ConsentStatus Status => Prefs.HasKey(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool PlayerAgreed => Prefs.GetFlag(AnswerKey);

    public bool CanRequestAds => PlayerAgreed;

    public void Update(ConsentRequest request, Action<string?> done) => ServiceHost.Later(0, () => done(null));

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status == ConsentStatus.Obtained)
        {
            ServiceHost.Later(0, () => done(null));
            return;
        }

        // Present only queues the form. If it cannot be drawn, done gets the message and nothing
        // is saved, so the status stays Required.
        ServiceHost.Present(ServiceView.ConsentForm, _ => Log.Info("Showing the consent form."), Remember, done);

        void Remember(bool agreed)
        {
            Prefs.SetFlag(AnswerKey, agreed);
            Prefs.Flush();
            done(null);
        }
    }
}
