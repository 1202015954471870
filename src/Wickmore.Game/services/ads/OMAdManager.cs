using System.ComponentModel;
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Services;

/// <summary>Runs the consent flow, tells the ad network the decision, and starts mediation with the player's age.</summary>
public sealed class OMAdManager
{
    private const string FormStep = "LoadAndShowConsentFormIfRequired";

    /// <summary>Each network's number in the list of providers to which the player has consented.</summary>
    public enum ADSDKGDPRIdentifier
    {
        [Description("2878")]
        Ironsource,
    }

    public static OMAdManager Instance { get; } = new();

    public int PlayerAge { get; set; }

    public bool IsMinor => PlayerAge < GetLegalConsentAgeFromBackend();

    public static int GetLegalConsentAgeFromBackend()
    {
        // Text that is no whole number takes the default, as a value out of range does: read as 0, it would count every
        // child as an adult.
        var age = RemoteVariables.Integer(OutsideNumbers.LegalConsentAge);
        var setting = PluginsManager.GetVariableValue(OutsideNumbers.LegalConsentAge.Name);
        Debug.Log(
            $"OMAdManager->GetLegalConsentAgeFromBackend()->>LegalAge:{age}, legalAgeFromBackend:{setting ?? "Not Provided"}");
        return age;
    }

    public static string ReadFromAndroidSharedPref() => Device.Consent.ReadSharedPreference("IABTCF_AddtlConsent");

    /// <summary>Always calls back, on the main thread: start-up and the agreement screen wait for it.</summary>
    public void Initialize(int playerAge, Action? callback)
    {
        PlayerAge = playerAge;
        var assumesConsent = PluginsManager.GetVariableValue("Enable_Consent_Non_Gdpr_Country") == "true";
        CheckForGoogleCMP(ADSDKGDPRIdentifier.Ironsource, decision => OMMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            PassOnConsent(decision, assumesConsent);
            Log.Guard(() => OMAdMediationManager.Initialize(PlayerAge));
            callback?.Invoke();
        }));
    }

    /// <param name="callback">Gets whether the player consented, or null when a step of the flow failed.</param>
    public void CheckForGoogleCMP(ADSDKGDPRIdentifier identifier, Action<bool?> callback) =>
        Device.Consent.Update(IsMinor, error =>
        {
            if (error is null)
            {
                OnConsentInfoUpdated(identifier, callback);
            }
            else
            {
                Fail(nameof(OnConsentInfoUpdated), error, callback);
            }
        });

    private static void OnConsentInfoUpdated(ADSDKGDPRIdentifier identifier, Action<bool?> callback) =>
        Device.Consent.ShowFormIfRequired(error =>
        {
            if (error is null)
            {
                callback(HasConsentedTo(identifier));
            }
            else
            {
                Fail(FormStep, error, callback);
            }
        });

    // The text reads "version~id.id.id", and may go on with "~dv." and providers that were disclosed but not accepted.
    private static bool HasConsentedTo(ADSDKGDPRIdentifier identifier)
    {
        var (providers, id) = (ReadFromAndroidSharedPref(), Util.GetDescription(identifier));
        var accepted = providers.Split("~dv")[0].Split('~', '.').Contains(id);
        Debug.Log($"OMAdManager->{FormStep}->>Consent has been gathered, IABTCF_AddtlConsent:{providers}");
        Debug.Log($"OMAdManager->{FormStep}->>Consent has been provided?{accepted}, identifierValue:{id}");
        return accepted;
    }

    private static void Fail(string step, ConsentError error, Action<bool?> callback)
    {
        Debug.Log($"OMAdManager->{step}->Error:{error.Message}, ErrorCode:{error.Code}");
        callback(null);
    }

    /// <summary>
    /// Where the player was asked, the answer counts; elsewhere consent may be assumed, but never after an error.
    /// </summary>
    private static void PassOnConsent(bool? decision, bool assumesConsent)
    {
        var wasAsked = Device.Consent is { PrivacyOptions: PrivacyOptions.Required }
            or { PrivacyOptions: PrivacyOptions.NotRequired, Status: ConsentStatus.Obtained };
        if (wasAsked || (assumesConsent && decision is not null))
        {
            Device.AdNetwork.Consent = !wasAsked || decision == true;
        }

        Debug.Log($"OMAdManager->Initialize->>Asked: {wasAsked}, consent flag: {Device.AdNetwork.Consent}");
    }
}
