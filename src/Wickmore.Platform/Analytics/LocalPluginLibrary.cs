using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Wickmore.Platform;

/// <summary>
/// Writes the plugin layer's log and events to the profile; with nothing to upload, its settings are only noted.
/// </summary>
internal sealed class LocalPluginLibrary(RollingFile log, AnalyticsFile analytics) : IPluginLibrary
{
    public void _PrintNativeLog(string msg) => log.Append(msg);

    public void _SetDebugFlag(bool value) => Note($"debug flag {value}");

    public void _InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices) => Note("started");

    public void _SetPBUserId(string pbUserId) => Note("user id set");

    public void _SetCustomHeadersForOMA(string jsonArrayOfHeaders) => Note("upload headers set");

    public void _InitializeOMA(string? gameId, string? omaCheckUrl, string defaultUrlToSendOMA, string configDataForInit) =>
        Note($"analytics started for {gameId}");

    public void _SendEvent(
        string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) =>
        analytics.Record("studio", eventName, new JsonObject
        {
            ["subEvent"] = subEvent,
            ["currencyName"] = currencyName,
            ["currencyValue"] = currencyValue,
            ["accountBalance"] = accountBalance,
        });

    public void _OnPause() => Note("paused");

    public void _OnResume() => Note("resumed");

    public void _OnApplicationQuit() => Note("quit");

    // In the log's own form, as if the library had been the caller: "OMLogs->class->method->>text".
    private void Note(string what, [CallerMemberName] string call = "") =>
        log.Append($"OMLogs->{nameof(LocalPluginLibrary)}->{call}->>{what}");
}
