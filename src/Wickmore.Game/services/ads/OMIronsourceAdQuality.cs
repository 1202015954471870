/*
 * Asks the ad network to start its quality watch at most once, and logs the outcome in debug
 * builds only.
 */
namespace Wickmore.Game.Services;

/// <summary>Starts the ad network's quality companion, once in a run.</summary>
public static class OMIronsourceAdQuality
{
    private static bool _isStarted;

    public static void Initialize(string appKey, string userId, bool testMode)
    {
        if (_isStarted)
        {
            Log.Info("OMIronsourceAdQuality is already initialized");
            return;
        }

        // Set before the call, so a start that fails is not tried again in this run.
        _isStarted = true;
        Device.AdNetwork.StartQualityWatch(appKey, userId, testMode, Report);
    }

    /// <summary>
    /// A null error means success.
    /// </summary>
    private static void Report(string? error)
    {
        if (Device.IsDebugBuild)
        {
            Log.Info(
                "OMIronsourceAdQuality->" + (error is null ? "adQualitySdkInitSuccess" : "adQualitySdkInitFailed->" + error));
        }
    }
}
