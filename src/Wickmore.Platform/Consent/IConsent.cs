namespace Wickmore.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum PrivacyOptions
{
    Unknown,
    NotRequired,
    Required,
}

public sealed record ConsentError(int Code, string Message);

/// <summary>Finds out whether the player must consent to ads and, if so, asks. Both steps always call back.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    PrivacyOptions PrivacyOptions { get; }

    void Update(bool underAge, Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    /// <summary>A text the form left in the device's shared preferences; empty when there is none.</summary>
    string ReadSharedPreference(string key);
}
