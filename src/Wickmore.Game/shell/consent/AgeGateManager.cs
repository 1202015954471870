namespace Wickmore.Game.Shell;

/// <summary>The player's stored age, and the age from which a player counts as an adult.</summary>
public static class AgeGateManager
{
    public const float NoAge = -1;
    public const int DefaultLegalAge = OutsideNumbers.DefaultLegalAge;

    private const string USER_AGE_KEY = "Age_Gate_User_Age";
    private const string LEGAL_AGE_KEY = "Age_Gate_Legal_Age";

    public static float Age
    {
        get => Prefs.GetFloat(USER_AGE_KEY, NoAge);
        set => Prefs.SetFloat(USER_AGE_KEY, value);
    }

    public static float LegalAge
    {
        get => Prefs.GetFloat(LEGAL_AGE_KEY, DefaultLegalAge);
        set => Prefs.SetFloat(LEGAL_AGE_KEY, value);
    }
}
