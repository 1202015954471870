/*
 * Keeps the country's name and code in the player preferences and fills them from the headers of a
 * HEAD request. Reading an empty entry starts a request and returns what is stored at that moment.
 * When game balancing has initialized, Initialize also asks if either entry is missing or the last
 * full answer is older than a remotely set number of days. isRequestInProgress, raised in
 * UpdateUserLocation and lowered in TakeAnswer, limits this to one request at a time.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Finds the player's country in the background and remembers it. Readers never wait.</summary>
public sealed class OMCountryUtil
{
    private const string NameKey = "OM_PLUGINS_COUNTRY_NAME";
    private const string CodeKey = "OM_PLUGINS_COUNTRY_CODE";
    private const string LastAnswerKey = "OM_COUNTRY_LAST_SERVER_HIT";
    private const string RequestPrefix = "OMCountryUtil.RequestForUserLocation->>";

    private static bool isRequestInProgress;

    /// <summary>
    /// The subscription is made when Instance is first read, so that has to happen before the
    /// balancing event for Initialize to run from it.
    /// </summary>
    private OMCountryUtil() => GameBalancingPlugin.OnGameBalancingInitializeComplete += () =>
    {
        Debug.Log("OMCountryUtil->>OnGameBalancingInitializeComplete->>Callback Received");
        Initialize();
    };

    public static OMCountryUtil Instance => field ??= new OMCountryUtil();

    public string? CountryName => CachedOrRequested(NameKey);

    public string? CountryCode => CachedOrRequested(CodeKey);

    public static string GetCountry() => Instance.CountryName ?? "";

    public static string GetCountryCode() => Instance.CountryCode ?? "";

    public void Initialize()
    {
        var (name, code) = (GetCountryNameFromLocalCache(), GetCountryCodeFromLocalCache());
        var isMissing = name.IsNullOrEmpty() || code.IsNullOrEmpty();
        Debug.Log("OMCountryUtil->>Initialize->>" + (isMissing
            ? "CountryName or CountryCode is null or empty, so will fetch user location from server"
            : $"CountryName:{name}, CountryCode:{code}"));
        // A missing entry is fetched whatever the refresh period says.
        if (isMissing || CanRefreshUserCountryFromServer())
        {
            UpdateUserLocation(null);
        }
    }

    public bool CanRefreshUserCountryFromServer()
    {
        // Without a remote number there is no periodic refresh; only missing entries are fetched.
        if (!RemoteVariables.TryNumber(OutsideNumbers.CountryRefreshDays, out var days))
        {
            return false;
        }

        var period = days * TimeSpan.MillisecondsPerDay;
        var (last, now) = (OMPlayerPref.GetLong(LastAnswerKey), Util.GetMilliSeconds(Clock.LocalNow));
        // A period of 0 or less switches the refresh off. With 7 days the difference has to exceed
        // 604,800,000 ms; a device clock set back before the stamp makes it negative, so nothing
        // is due.
        var isDue = period > 0 && period < now - last;
        Debug.Log($"OMCountryUtil->>CanRefreshUserCountryFromServer->>last: {last}, current: {now}, "
            + $"DiffFromBackend: {period}, DiffInDevice: {now - last}");
        Debug.Log($"OMCountryUtil->>CanRefreshUserCountryFromServer->>result: {isDue}");
        return isDue;
    }

    /// <summary>Asks the country service. While one request is under way another is dropped without calling back.</summary>
    public void UpdateUserLocation(Action<string?, string?>? callback)
    {
        // Leaves before the flag is raised, so a call made while there is no host does not block
        // later ones.
        if (isRequestInProgress || OMHostManager.hostComponent == null)
        {
            return;
        }

        isRequestInProgress = true;
        var url = ProjectManager.Instance.countryUrl;
        Debug.Log(RequestPrefix + (url.IsNullOrEmpty() ? "Country url is Null" : "Now hitting Location API"));
        OMHostManager.Run(NetworkUtil.HeadRequest(url, TakeAnswer, "OMCountryUtil.RequestForUserLocation()->>"));

        void TakeAnswer(IReadOnlyDictionary<string, string>? headers)
        {
            // Lowered first, so that the callback can start another request.
            isRequestInProgress = false;
            var (code, name) = (ReadHeader(headers, "country_code"), ReadHeader(headers, "country_name"));
            // Each half is saved on its own, and Save skips a missing one, so a partial answer
            // keeps the older value of the other.
            SaveCountryNameInLocalCache(name);
            SaveCountryCodeInLocalCache(code);
            // The stamp moves only when both halves came, so a partial or failed answer does not
            // put off the next refresh.
            if (name is not null && code is not null)
            {
                OMPlayerPref.SetLong(LastAnswerKey, Util.GetMilliSeconds(Clock.LocalNow));
            }

            // Passes on what this answer held, with null for a missing header, even if the cache
            // still has an older value.
            callback?.Invoke(name, code);
        }
    }

    public string? GetCountryNameFromLocalCache() => OMPlayerPref.GetString(NameKey);

    public string? GetCountryCodeFromLocalCache() => OMPlayerPref.GetString(CodeKey);

    public void SaveCountryNameInLocalCache(string? country) =>
        Save(NameKey, country, "OMCountryUtil->>SaveCountryNameInLocalCache->>Saving country: ");

    public void SaveCountryCodeInLocalCache(string? countryCode) =>
        Save(CodeKey, countryCode, "OMCountryUtil->>SaveCountryCodeInLocalCache->>Saving CountryCode: ");

    private static string? ReadHeader(IReadOnlyDictionary<string, string>? headers, string header)
    {
        // Null headers, an absent header and an empty value all end as null. The invariant upper
        // case keeps "in" as "IN" under any device language.
        if (headers?.GetValueOrDefault(header) is { Length: > 0 } value)
        {
            return value.ToUpperInvariant();
        }

        Debug.Log($"{RequestPrefix}{header} not present in header or value is null");
        return null;
    }

    private static void Save(string key, string? value, string logText)
    {
        if (value.IsNotNullOrEmpty())
        {
            Debug.Log(logText + value);
            OMPlayerPref.SetString(key, value);
        }
    }

    private string? CachedOrRequested(string key)
    {
        if (OMPlayerPref.GetString(key).IsNullOrEmpty())
        {
            UpdateUserLocation(null);
        }

        // Does not wait for the request just started, so this may still be null or empty.
        return OMPlayerPref.GetString(key);
    }
}
