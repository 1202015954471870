/*
 * Runs start-up as a chain of callbacks and polling. Once the splash image is ready it is shown
 * and a coroutine starts, which waits for game balancing, then for the price list, then sets up
 * the more-games service and loads the quality scene. Ads are started on the way if the agreement
 * was accepted earlier. Launch links arrive separately and are stored in the preferences.
 */
using OMMoreGames;
using OMPlugins;
using OMUtils;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Shell;

/// <summary>The first scene's work: it starts the services behind the splash picture and waits for their answers.</summary>
public sealed class OMPermissionPlugin : Component
{
    private const int QualityScene = 1;
    private const float PollSeconds = 0.1f;
    private const int PriceListTimeOut = 20;

    // The framework reports the launch link while it starts, so the listener must be there first.
    static OMPermissionPlugin() => PluginsManager.onDeepLinkActivated += OnDeepLinkActivated;

    public static void OnDeepLinkActivated(string url)
    {
        Debug.LogImportant($"OMPermissionPlugin m_DeepLinkingUrl {url}");
        // Stored rather than acted on, because the link can arrive before any scene is ready to
        // follow it.
        Prefs.SetString(GameManager.DeepLinkKey, url);
    }

    protected override void OnCreate()
    {
        OMPluginsManager.Initialize();
        NativeSplashImageManager.InitializeImage(NativeSplashImageManager.SplashImageName, _ =>
        {
            NativeSplashImageManager.ShowImage(NativeSplashImageManager.SplashImageName);
            StartGame();
        });
        DebugConsole.Start();
    }

    private static IEnumerable<Wait> InitializeGameVariable()
    {
        Debug.Log("OMPermissionPlugin StartGame");
        // The callback and this coroutine share the captured flag. If the callback comes before
        // Initialize returns, the loop is skipped.
        var isGameBalancingInitialized = false;
        GameBalancingPlugin.Initialize(Device.Language, false, () => isGameBalancingInitialized = true, false);
        while (!isGameBalancingInitialized)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        var isPricingToolInitialized = false;
        // The time limit is handed to the plugin; the loop below has none of its own, so start-up
        // goes on when the callback is called and not before.
        PricingPlugin.Instance.RefreshPricingItems(() => isPricingToolInitialized = true, PriceListTimeOut);
        while (!isPricingToolInitialized)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        OMMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
        // A player who has not accepted yet gets no ads here: LegalAgreement.Accept starts them
        // later. For one who has, the scene loads from the ad manager's callback, not at once.
        if (Prefs.GetFlag(LegalAgreement.AcceptedKey))
        {
            Debug.Log("OMPermissionPlugin EULA Accept");
            OMAdManager.Instance.Initialize((int)AgeGateManager.Age, () => Stage.Load(QualityScene));
        }
        else
        {
            Debug.Log("OMPermissionPlugin EULA Not Accept");
            Stage.Load(QualityScene);
        }
    }

    private void StartGame()
    {
        (Utility.ScreenWidthNative, Utility.ScreenHeightNative) = (Screen.PixelWidth, Screen.PixelHeight);
        Debug.Log("OMPermissionPlugin.StartGame");
        Run(InitializeGameVariable());
    }
}
