/*
 * Builds named analytics events and user properties and hands them to OMFirebaseManager, which
 * carries them over the device bridge. The event methods give their fixed name and key-value pairs
 * to the private Send, which packs them into an ordered dictionary; the user property methods go
 * through SetPropertyEvent instead. Callers reach the component through SharedInstance, which
 * creates it on first use, and OnCreate keeps a single copy alive across scenes. The event names,
 * keys and value formats are what the receiving side sees, so changing one changes the reported
 * data.
 */
namespace Wickmore.Game.Services;

/// <summary>The one sender of typed analytics events: an operation per event, each with its fixed keys in order.</summary>
public sealed partial class FirebaseAnalyticsManager : Component
{
    private const int WalletBand = 500;
    private const int TopWalletBand = 5000;

    /// <summary>
    /// Null until a component has registered itself or SharedInstance has made one. Reading this
    /// property creates nothing, unlike SharedInstance.
    /// </summary>
    public static FirebaseAnalyticsManager? Instance { get; private set; }

    public static FirebaseAnalyticsManager SharedInstance
    {
        get
        {
            if (Instance == null)
            {
                Instance = new Node("FireBaseAnalyticsManager").Add<FirebaseAnalyticsManager>();
            }

            return Instance;
        }
    }

    /// <summary>
    /// Gives the band of 500 that holds the balance, with the upper bound included. The subtraction
    /// of 1 keeps a round balance in the lower band: 500 gives "0-500", 501 gives "501-1000" and
    /// 5000 gives "4501-5000", while 5001 gives "5000+".
    /// </summary>
    public static string GetWalletRange(int val)
    {
        if (val > TopWalletBand)
        {
            return $"{TopWalletBand}+";
        }

        // Integer division drops the remainder, so 1200 becomes 1199 / 500 * 500 = 1000 and
        // reports as "1001-1500". Math.Max holds 0 and negative balances in the first band, whose
        // label starts at 0 and not at 1.
        int floor = Math.Max(val - 1, 0) / WalletBand * WalletBand;
        return $"{(floor == 0 ? 0 : floor + 1)}-{floor + WalletBand}";
    }

    /// <summary>
    /// Parameters may be null; OMFirebaseManager then sends an empty set.
    /// </summary>
    public void SendAnalyticEvent(string EventName, OrderedDictionary<string, object?>? parameters = null) =>
        OMFirebaseManager.LogFirebaseAnalyticEvent(EventName, parameters);

    /// <summary>
    /// A null or empty value is logged as an error but does not stop the event: it still goes out,
    /// with "" in place of null.
    /// </summary>
    public void SendAnalyticEvent(string EventName, string paramName, string? paramVal)
    {
        if (string.IsNullOrEmpty(paramVal))
        {
            Log.Error($"#### FirebaseAnalyticsManager -> EventName {EventName}, ParamName {paramName} value is Null");
        }

        Send(EventName, (paramName, paramVal ?? ""));
    }

    public void PrintFirebaseInitError() => Log.Info("The analytics SDK is not initialised");

    public void SetPropertyEvent(string propertyname, string value) => OMFirebaseManager.SetUserProperty(propertyname, value);

    public void SetUserProperty_Network_State_Online(string onlineCount) =>
        SetPropertyEvent("Network_State_Online", "OnlineCount_" + onlineCount);

    public void SetUserProperty_Network_State_Offline(string offlineCount) =>
        SetPropertyEvent("Network_State_Offline", "OfflineCount_" + offlineCount);

    /// <summary>
    /// A negative balance is skipped, so the property keeps its earlier value; otherwise
    /// GetWalletRange would place it in "0-500".
    /// </summary>
    public void SetUserProperty_Wallet_Balance(int val)
    {
        if (val >= 0)
        {
            SetPropertyEvent("Wallet_Balance", GetWalletRange(val));
        }
    }

    public void SendAnalyticEvent_MainMenu(string button) => SendAnalyticEvent("main_menu", "user_tap", button);

    public void SendAnalyticEvent_SelectContent(string contentType, string itemName) =>
        Send("select_content", ("content_type", contentType), ("item_name", itemName));

    public void SendAnalyticEvent_StadiumUnlock(string venue, string unlockType, string unlockPeriod) =>
        Send("stadium_unlock", ("venue", venue), ("unlock_by", unlockType), ("unlock_for", unlockPeriod));

    public void SendAnalyticEvent_TutorialBegin(string playMode) => Send("tutorial_begin", ("play_mode", playMode));

    public void SendAnalyticEvent_TutorialComplete(string playMode) => Send("tutorial_complete", ("play_mode", playMode));

    public void SendAnalyticEvent_TutorialBall(string ftueStep) => Send("ftue_ball", ("step", ftueStep));

    public void SendAnalyticEvent_TutorialBat(string ftueStep)
    {
        Log.Warning("#########step -> " + ftueStep);
        Send("ftue_bat", ("step", ftueStep));
    }

    /// <summary>
    /// The cast drops the fraction and the age goes out as text, so 17.9 is reported as "17".
    /// </summary>
    public void SendAnalyticEvent_UserAge(float age) => Send("user_Age", ("age", $"{(int)age}"));

    public void SendAnalyticEvent_Eula() => Send("eula_acceptance");

    /// <summary>
    /// The value and balance are passed on as integers, not as text, so they reach the serializer
    /// as numbers.
    /// </summary>
    public void SendAnalyticEvent_CurrencyEarned(string currencyName, int value, int balance, string method, string? itemName) =>
        Send("earn_virtual_currency",
            ("earn_virtual_currency_name", currencyName), ("earn_value", value), ("earn_balance", balance),
            ("earn_method", method));

    public void SendAnalyticEvent_CurrencySpend(string currencyName, int value, int balance, string method, string? itemName) =>
        Send("spend_virtual_currency",
            ("spend_virtual_currency_name", currencyName), ("spend_value", value), ("spend_balance", balance),
            ("spend_method", method), ("spend_name", itemName ?? ""));

    public void SendAnalyticEvent_WatchAd(string placementName, string rewardName, int iWatchCount) =>
        Send("watch_ad", ("placement_name", placementName), ("item_name", rewardName), ("watch_count", iWatchCount));

    /// <summary>
    /// A second component destroys its own node and leaves the registered one in place. The
    /// comparison with this lets a component that is already registered carry on to
    /// KeepAcrossScenes.
    /// </summary>
    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// The pairs are added in the order given, and the ordered dictionary keeps it. Add throws on a
    /// repeated key, so the keys within one event must differ. An event without pairs, such as
    /// eula_acceptance, sends an empty dictionary.
    /// </summary>
    private static void Send(string eventName, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach ((string key, object? value) in parameters)
        {
            values.Add(key, value);
        }

        OMFirebaseManager.LogFirebaseAnalyticEvent(eventName, values);
    }
}
