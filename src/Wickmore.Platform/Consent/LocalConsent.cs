namespace Wickmore.Platform;

/// <summary>Local ads share nothing with anybody, so there is nothing to consent to and no form to show.</summary>
public sealed class LocalConsent : IConsent
{
    public ConsentStatus Status { get; private set; }

    public PrivacyOptions PrivacyOptions { get; private set; }

    public void Update(bool underAge, Action<ConsentError?> done) => PlatformHost.NextFrame(() =>
    {
        (Status, PrivacyOptions) = (ConsentStatus.NotRequired, PrivacyOptions.NotRequired);
        done(null);
    });

    public void ShowFormIfRequired(Action<ConsentError?> done) => PlatformHost.NextFrame(() => done(null));

    public string ReadSharedPreference(string key) => "";
}
