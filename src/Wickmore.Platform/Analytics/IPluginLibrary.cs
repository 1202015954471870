namespace Wickmore.Platform;

/// <summary>The studio's native library: it prints the plugin layer's log and delivers the studio's own analytics.</summary>
public interface IPluginLibrary
{
    /// <summary>Called from any thread, also before the library is started.</summary>
    void _PrintNativeLog(string msg);

    void _SetDebugFlag(bool value);

    void _InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices);

    void _SetPBUserId(string pbUserId);

    void _SetCustomHeadersForOMA(string jsonArrayOfHeaders);

    void _InitializeOMA(string? gameId, string? omaCheckUrl, string defaultUrlToSendOMA, string configDataForInit);

    void _SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance);

    void _OnPause();

    void _OnResume();

    void _OnApplicationQuit();
}
