/*
 * Handles the agreement screen. Accept records the acceptance, reports it, swaps the page for the
 * loading tag and starts the ads, whose callback leads after a pause to the daily bonus. The three
 * links go through Read, which loads the chosen text into the shared reader, and Ok closes that
 * again.
 */
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>The agreement that a new player accepts before consent and ads are started.</summary>
public sealed partial class LegalAgreement : StateBehaviour
{
    /// <summary>
    /// OMPermissionPlugin reads the same flag at start-up to decide whether to start the ads, so a
    /// changed key would make players who accepted count as new.
    /// </summary>
    public const string AcceptedKey = "EULA";

    private const float SecondsBeforeDailyBonus = 4;
    private const string LicenceTitle = "LICENCE AGREEMENT";
    private const string PrivacyTitle = "PRIVACY POLICY";
    private const string TermsTitle = "TERMS AND CONDITIONS";

    /// <summary>The acceptance line with the accept and link buttons.</summary>
    public required Widget LegalAgreement_Content;

    public required Widget LoadingText;
    public required Dialog Reader;
    public required Label ReaderText;
    public required ScrollView bar;

    public void Accept()
    {
        Prefs.SetFlag(AcceptedKey, true);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_UserAge(AgeGateManager.Age);
        // The age event goes out for all who accept, this second one just from the legal age up.
        if (AgeGateManager.Age >= AgeGateManager.LegalAge)
        {
            FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_Eula();
        }

        // Hiding the page also takes ACCEPT away, so it can't be pressed again during the wait.
        LegalAgreement_Content.SetActive(false);
        LoadingText.SetActive(true);
        // The four seconds run from the ad manager's callback, not from the press.
        OMAdManager.Instance.Initialize((int)AgeGateManager.Age, () => After(SecondsBeforeDailyBonus, ShowDelayDailyBonus));
    }

    public void Eula() => Read(LicenceTitle, "licence");

    public void Privacy_policy() => Read(PrivacyTitle, "privacy");

    public void TermsAndConditions() => Read(TermsTitle, "terms");

    public void Ok()
    {
        // The reader is shared, so without this the next document would open at the place where
        // this one was left.
        bar.Progress = 0;
        Reader.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Keys.BackPressed)
        {
            Notices.Toast(Notices.BackKeyRefused, ToastDuration.LENGTH_LONG);
        }
    }

    private void Read(string title, string resource)
    {
        Reader.Heading.Text = title;
        // Nobody may be asked to accept a text that cannot be shown.
        var path = $"legal/{resource}";
        // Trailing blank lines are cut because they would add empty space to the height measured
        // next.
        ReaderText.Text = ShippedData.Require(path, Resources.Text(path), text => text).TrimEnd();
        // Must follow the new text, on which the preferred height depends.
        ReaderText.Height = ReaderText.PreferredHeight;
        Reader.SetActive(true);
    }

    private void ShowDelayDailyBonus()
    {
        Prefs.SetInt("TempCurrentDate", 0);
        GameStates.SetCurrent_State_TO(GAME_STATE.DAILY_BONUS);
        Main.MyUiMenuControl.SetMenuState(UIState.MState.DAILY_BONUS, true);
    }
}
