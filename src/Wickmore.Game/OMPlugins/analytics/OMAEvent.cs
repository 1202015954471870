/*
 * Sends one analytics event through the native bridge, and keeps a compressed history of this
 * installation's device ids in the preferences. SendDeviceIdChangedOMAEvent, called once analytics
 * have started, waits briefly, compares the current id with the history and stores it if it is
 * new. A first id is stored silently; a later new one also sends the whole history as an event.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>A studio event that can send itself; it also reports when the device's id has changed.</summary>
public sealed class OMAEvent : OMAEventBase
{
    private const string HistoryKey = "OM_Plugins_OMA_Device_ID";
    private const float DeviceCheckDelaySeconds = 0.5f;

    /// <summary>
    /// Values fill the parameters from the first on and the rest stay empty: two values leave 23
    /// blank. More than 25 make CopyTo throw.
    /// </summary>
    public OMAEvent(string eventName = "", params ReadOnlySpan<string?> parameters)
    {
        name = eventName;
        parameters.CopyTo(Parameters);
    }

    public static bool IsDeviceIdSavedInPref => GetDeviceIdsFromPref() is { Count: > 0 };

    /// <summary>
    /// Compares with the whole history, not just the latest entry: after ids A and B, a return to A
    /// is no change. Without a history the answer is false.
    /// </summary>
    public static bool IsDeviceIdChanged =>
        GetDeviceIdsFromPref() is { Count: > 0 } history && !history.ContainsValue(DeviceInfoManager.GetDeviceUniqueIdentifier());

    public static void SendDeviceIdChangedOMAEvent() => OMHostManager.Run(CheckDeviceId());

    /// <summary>Every id this installation has had, numbered from 1; null when none is stored or it cannot be read.</summary>
    public static SortedDictionary<int, string?>? GetDeviceIdsFromPref()
    {
        var json = OMPlayerPref.GetString(HistoryKey).DecompressToString();
        Debug.LogFormat("DeviceIdChanged->GetDeviceIdsFromPref:{0}", [json]);
        return json.DeserializeToJson<SortedDictionary<int, string?>>();
    }

    public static void SaveDeviceIdsInPref()
    {
        var history = GetDeviceIdsFromPref() ?? [];
        // Numbering continues from the count, so after entries 1 and 2 the new one is 3. Nothing
        // here checks for duplicates; CheckDeviceId decides whether to save.
        history[history.Count + 1] = DeviceInfoManager.GetDeviceUniqueIdentifier();
        var json = history.SerializeToJson();
        Debug.LogFormat("DeviceIdChanged->Storing changed DeviceId in pref, all values are:{0}", [json]);
        OMPlayerPref.SetString(HistoryKey, json.CompressToString());
    }

    public void Send() =>
        OMPluginsCPPManager.SendOMAEvent(name, AppendSemiColonsInSubEvent(), currencyName, currencyValue, accountBalance);

    private static IEnumerable<Wait> CheckDeviceId()
    {
        yield return Wait.RealSeconds(DeviceCheckDelaySeconds);
        // Read before saving, because once the current id is in the history this would answer
        // false.
        var changed = IsDeviceIdChanged;
        Debug.LogFormat("DeviceIdChanged->IsDeviceIdChanged:{0}", [changed]);
        if (changed || !IsDeviceIdSavedInPref)
        {
            SaveDeviceIdsInPref();
        }

        if (changed)
        {
            // The values come in key order, so the oldest id becomes param_1.
            SendHistory([.. GetDeviceIdsFromPref()!.Values]);
        }
    }

    private static void SendHistory(string?[] ids)
    {
        // Tested here because the constructor would throw: 25 ids still fit, while 26 are only
        // logged and remain stored.
        if (ids.Length > ParameterCount)
        {
            Debug.Log($"Exception:{ids.Length} device ids do not fit in one event");
            return;
        }

        var report = new OMAEvent("Device_Ids", ids);
        Debug.LogFormat("DeviceIdChanged->{0}", [report.ToJsonString()]);
        report.Send();
    }
}
