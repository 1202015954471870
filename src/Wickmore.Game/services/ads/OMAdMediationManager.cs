/*
 * Hands a new instance to the base class as this game's mediation; the `InitializeAdSdks` override
 * then starts the one adapter, provided it is enabled for the age read from the preferences.
 */
using OMPlugins.AdMediation;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Services;

/// <summary>This game's mediation, which has one adapter to offer.</summary>
public sealed class OMAdMediationManager : AdMediationManager
{
    public static void Initialize(float currentAge) => InitializeAdMediation(new OMAdMediationManager(), currentAge);

    protected override void InitializeAdSdks()
    {
        var age = GetCurrentAgeFromPref();
        Debug.Log($"OMAdMediationManager->>UsingCurrentAge: {age}");
        if (IsSDkEnabled(AdSdk.IRONSOURCE, age))
        {
            OMIronSourceManager.Initialize();
        }
    }
}
