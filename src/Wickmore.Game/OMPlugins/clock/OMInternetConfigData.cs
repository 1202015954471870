using System.Text.Json.Serialization;

namespace OMPlugins;

/// <summary>Where the time comes from, how long to wait for it, and how often the connectivity monitor asks.</summary>
/// <remarks>Read from a file, every number that the file leaves out is 0.</remarks>
public sealed class OMInternetConfigData
{
    public const string fileName = "om_internet_check_config.json";

    public int maxUpdateIntervalInMillis;
    public int timeoutInMillis;
    public int updateIntervalInMillisIfNotReachable;
    public List<string?> timeServersList = [];

    /// <summary>The statuses that mean "not connected".</summary>
    public HashSet<int> invalidHttpCodes = [];

    /// <summary>The servers in walking order: its own, or else those of the settings, which may be none at all.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Servers =>
        timeServersList.Count > 0 ? [.. timeServersList.OfType<string>().Distinct()] : GetDefaultServerList();

    public static OMInternetConfigData GetDefaultData() => new()
    {
        maxUpdateIntervalInMillis = 20_000,
        timeoutInMillis = 5000,
        updateIntervalInMillisIfNotReachable = 3000,
        invalidHttpCodes = [400, 401, 404, 408, 410, 444, 451, 502, 504],
    };

    public static List<string> GetDefaultServerList() => [.. App.Settings.GetStrings("timeServers").Distinct()];

    public bool IsHttpCodeValid(int code) => !invalidHttpCodes.Contains(code);
}
