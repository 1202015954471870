/*
 * Obtains the remote configuration at start-up and serves its variables by name. Initialize sends
 * the request, and Adopt then parses the first source that works and publishes it in jsonSchema,
 * from which the look-ups read. Parsing has lasting effects too: it can replace the encrypted copy
 * on disk, store the version and cohort that the next request sends, and delete outdated data
 * files. Work on outside data runs inside Attempt, so a bad answer leads to the next source.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;
using static OMPlugins.GameBalancingPlugin;
using JsonMap = System.Collections.Generic.Dictionary<string, object?>;

namespace OMPlugins;

/// <summary>Chooses the remote configuration: the server's answer, else the last one kept, else the packaged one.</summary>
public static partial class GameVariableAPI
{
    public const string PackagedFolder = "OmbrelGamesData/game_variable_api_files/";

    /// <summary>The packaged copies of the data files, which a download of the service may replace.</summary>
    public const string PackagedDataFolder = PackagedFolder + "cdn_files/";

    private const int timeOutJSONReq = 10;
    private const float PollSeconds = 0.3f;
    private const string VersionKey = "local_game_variable_version";
    private const string CohortKey = "local_cohort_id";
    private const string NotInitialized = "Game Variable API has been not Initialized";

    // Each file or feed costs a write to disk before start-up can go on, so an endless list would freeze the game.
    private const int MostEntries = 500;

    /// <summary>
    /// Null until Adopt first sets it, which is how look-ups know that there is no configuration
    /// yet. Later runs may replace it but do not clear it.
    /// </summary>
    private static JsonSchema? jsonSchema;
    /// <summary>
    /// The decrypted form of the kept answer, filled by the first read or by a successful save, so
    /// the file is not decrypted again for each use.
    /// </summary>
    private static JsonMap? localJsonData;
    private static JsonMap? defaultLocalJsonData;

    private static string fileLocalUpdatedData => OMHostManager.InDataFolder("/GameVariable_JSON.bin");

    private static string? pathDefaultData => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => PackagedFolder + "game_variable_android",
        Plateform.IOS => PackagedFolder + "game_variable_ios",
        Plateform.Amazon => PackagedFolder + "game_variable_amazon",
        _ => null,
    };

    public static string? GetVariableValue(string name) => TryGetServedValue(name, out var value) ? Json.TextOf(value) : null;

    /// <summary>Whether the variable is served, and its value as served: a text, number, boolean, list, map or null.</summary>
    public static bool TryGetServedValue(string name, out object? value)
    {
        value = null;
        if (jsonSchema is null)
        {
            Log("GetVariableValue->>" + NotInitialized);
        }

        return jsonSchema?.TryGetVariable(name, out value) == true;
    }

    /// <summary>
    /// A variable served as empty text gives the default too, not only a missing one.
    /// </summary>
    public static string GetVariableValue(string name, string defaultValue) =>
        GetVariableValue(name) is { Length: > 0 } value ? value : defaultValue;

    public static float GetLocalGameVariablesVersion() => OMPlayerPref.GetFloat(VersionKey);

    /// <summary>
    /// A negative stored id reads as 0. Parse stores -1 for an answer without a cohort, so the next
    /// request sends 0.
    /// </summary>
    public static int GetLocalCohortId() => Math.Max(0, OMPlayerPref.GetInt(CohortKey));

    internal static void UpdateLocalGameVariablesVersion(float version) => OMPlayerPref.SetFloat(VersionKey, version);

    internal static void UpdateLocalCohortId(int cohortId) => OMPlayerPref.SetInt(CohortKey, cohortId);

    internal static void Initialize(
        string? gameId, string? url, bool shouldDownloadNewsFeedImages, Action completion, bool isNewsFeedsEnabled)
    {
        // Before the first catalogue there are no files to wait for, so this property is true and
        // the request goes ahead. Later, while a listed file is not in place, no new request
        // starts, but the completion is still called so that the caller is not left waiting.
        if (!IsAllFilesDownloaded)
        {
            Log("Initialize->>Initialization/File Downloading already in progress");
            completion();
            return;
        }

        Log("SetDefaultDataPath->>Default data path for Game Balancing API: " + pathDefaultData);
        // Must come before the answer is parsed, because the catalogue's entries are compared with
        // the stamps stored here.
        Attempt("Initialize", InitializeMD5ForFile);
        OMHostManager.Run(GetJSONFromServer(url, GetDataToSendToServer(gameId, isNewsFeedsEnabled), answer =>
        {
            // The completion stands outside Attempt, so it is called even when adopting the answer
            // fails with an exception that Attempt handles.
            Attempt("Initialize", () => Adopt(answer, shouldDownloadNewsFeedImages));
            completion();
        }));
    }

    /// <summary>Runs a step on data from outside. Whatever is wrong with that data, start-up must go on.</summary>
    internal static bool Attempt(string operation, Action step)
    {
        // DamagedInstallException passes through to the caller; other exceptions are logged and
        // turned into false.
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure is not DamagedInstallException)
        {
            Log($"{operation}->>Exception: {failure.Message}");
            return false;
        }
    }

    private static string GetDataToSendToServer(string? gameId, bool isNewsFeedsEnabled)
    {
        (string Name, object? Value)[] fields =
        [
            ("gameId", gameId),
            ("uniqueId", DeviceInfoManager.GetDeviceUniqueIdentifier()),
            ("gameVariableVersion", GetLocalGameVariablesVersion()),
            ("cohortId", GetLocalCohortId()),
            ("buildVersion", DeviceInfoManager.GetBuildVersion()),
            ("isNewsFeedRequired", isNewsFeedsEnabled ? "true" : "false"),
            ("language", DeviceInfoManager.GetLanguage()),
        ];
        // Escaping keeps an "&" or "=" inside a value from splitting the query, and a null value
        // is sent as empty text.
        return "?" + string.Join('&', fields.Select(f => $"{f.Name}={Uri.EscapeDataString(Json.TextOf(f.Value) ?? "")}"));
    }

    private static IEnumerable<Wait> GetJSONFromServer(string? url, string query, Action<JsonMap?> done)
    {
        byte[]? body = null;
        var request = OMHostManager.Run(NetworkUtil.WebRequest(
            url, query, timeOutJSONReq, (bytes, _) => body = bytes, HTTPMethod.GET, "GameBalancing.GetJSONFromServer->>"));
        // The callback has set body by the time the request stops running; without a received body
        // it stays null and counts as no answer.
        while (request.IsRunning)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        var answer = body is null ? null : Unseal(System.Text.Encoding.UTF8.GetString(body), "GVServerResponse");
        // An answer without a status is accepted; one whose status is not "ok" is passed on as
        // null, so Adopt treats it like a failed request.
        var isRejected = answer?.ContainsKey("status") == true && !Util.JsonSays(answer, "status", "ok");
        done(isRejected ? null : answer);
    }

    private static void Adopt(JsonMap? serverAnswer, bool shouldDownloadNewsFeedImages)
    {
        var parsed = ParseJSONData(serverAnswer, isServerData: true);
        if (parsed is null)
        {
            Log("Initialize->>Unable To get data from server, Trying Local data");
            parsed = ParseJSONData(GetLocalUpdatedData(), isServerData: false)
                ?? ParseJSONData(GetLocalDefaultData(), isServerData: false);
        }

        // If no source can be parsed, an earlier schema stays in use, and a first run gets an
        // empty one.
        jsonSchema = parsed ?? jsonSchema ?? new JsonSchema();
        if (parsed is null)
        {
            Log("Initialize->>Unable to load Game Variable Data");
            return;
        }

        // Reads the file list through jsonSchema, so it must follow the assignment above. It is
        // already true here, before any download, when the required files are in place.
        isAllRequiredFilesDownload = IsAllRequiredFilesDownloadComplete;
        parsed.DownloadFiles();
        parsed.UpdateLocalNewsFeedData(shouldDownloadNewsFeedImages);
    }

    private static JsonSchema? ParseJSONData(JsonMap? answer, bool isServerData)
    {
        JsonSchema? schema = null;
        // If Parse throws, schema stays null and the caller moves on to its next source.
        return answer is not null && Attempt(nameof(ParseJSONData), () => schema = Parse(answer, isServerData)) ? schema : null;
    }

    /// <summary>
    /// The initialisers run in the order written, which is what keeps the catalogue last; moved up,
    /// it could delete files for an answer that then fails. Variables that are missing or empty are
    /// borrowed from the kept copy, then from the packaged one.
    /// </summary>
    private static JsonSchema Parse(JsonMap answer, bool isServerData)
    {
        // Whatever can fail is read before the catalogue, whose entries delete outdated files as they are read.
        var schema = new JsonSchema
        {
            status = Util.GetStringFromJson(answer, "status", ""),
            gameVariableVersion = Util.GetFloatFromJson(answer, "gameVariableVersion", -1),
            newsFeedStatus = Util.JsonSays(answer, "enabled", "ok"),
            cohortId = Util.GetIntFromJson(answer, "cohortId", -1),
            gameVariables = VariablesOf(answer) ?? VariablesOf(GetLocalUpdatedData()) ?? VariablesOf(GetLocalDefaultData()),
            newsFeedList = ParseNewsFeedsFromJSON(answer),
            files = ParseFilesDataFromJSON(answer),
        };

        // With version 3 stored, a server answer of version 4 is saved and 4 is stored, while
        // another answer of version 3 leaves the file alone. The isServerData test keeps packaged
        // data from overwriting the kept answer.
        if (isServerData && schema.gameVariableVersion != GetLocalGameVariablesVersion())
        {
            // Variables borrowed from the old copy go into the new one, or the next launch would be without them.
            UpdateLocalUpdatedJson(new JsonMap(answer) { ["gameVariables"] = schema.gameVariables }, schema.gameVariableVersion);
        }

        if (schema.cohortId != GetLocalCohortId())
        {
            UpdateLocalCohortId(schema.cohortId);
        }

        return schema;
    }

    /// <summary>
    /// A value that is not a map makes the cast throw, which rejects the source being parsed.
    /// </summary>
    private static JsonMap? VariablesOf(JsonMap? answer) => NonEmpty((JsonMap?)answer?.GetValueOrDefault("gameVariables"));

    private static void UpdateLocalUpdatedJson(JsonMap answer, float version)
    {
        // The cache and the version change only after the write succeeds. Were the version stored
        // without the file, the next answer of that version would be taken as already saved.
        if (CryptoUtil.EncryptData(Json.Serialize(answer)) is { Length: > 0 } sealedText
            && Util.WriteFile(fileLocalUpdatedData, sealedText, append: false, Util.WriteTextPrefix))
        {
            localJsonData = answer;
            UpdateLocalGameVariablesVersion(version);
        }
        else
        {
            Log("UpdateLocalUpdatedJson->>Unable To save Updated Server Json");
        }
    }

    private static JsonMap? GetLocalUpdatedData()
    {
        // A failed read leaves the cache null, so the next call tries again.
        if (localJsonData is null)
        {
            Log("GetLocalDefaultData->>Reading local Updated data");
            localJsonData = NonEmpty(Unseal(Util.ReadFile(fileLocalUpdatedData, Util.ReadTextPrefix), "GVLocalUpdatedData"));
        }

        return localJsonData;
    }

    private static JsonMap? GetLocalDefaultData()
    {
        // A platform without a packaged path gives null here, which leaves Adopt with no last
        // resort.
        if (defaultLocalJsonData is null && pathDefaultData is { } path)
        {
            Log("GetLocalDefaultData->>Reading Default Local data");
            defaultLocalJsonData = NonEmpty(Unseal(Util.ReadFileFromResourceFolder(path), "GVDefaultData"));
        }

        return defaultLocalJsonData;
    }

    /// <summary>
    /// Text that cannot be decrypted and JSON that is not an object both give null, so callers have
    /// one failure result to handle.
    /// </summary>
    private static JsonMap? Unseal(string? sealedText, string captureName)
    {
        if (CryptoUtil.DecryptData(sealedText) is not { } plain)
        {
            return null;
        }

        Debug.SaveServerResponse(captureName, plain);
        // A JSON array, for example, fails this cast and gives null.
        var answer = Json.Deserialize(plain) as JsonMap;
        if (answer is null)
        {
            Log($"GetJSONFromServer->>Exception: {captureName} is not a JSON object");
        }

        return answer;
    }

    /// <summary>
    /// Makes an empty map count as absent, so the chains of fallbacks move on to the next source.
    /// </summary>
    private static JsonMap? NonEmpty(JsonMap? map) => map is { Count: > 0 } ? map : null;

    /// <summary>The objects of an answer's array, or null without that key. Any other shape throws.</summary>
    private static IEnumerable<JsonMap>? EntriesOf(JsonMap? answer, string key) => answer?.GetValueOrDefault(key) switch
    {
        null => null,
        List<object?> { Count: <= MostEntries } entries when entries.TrueForAll(entry => entry is JsonMap) =>
            entries.Cast<JsonMap>(),
        _ => throw new InvalidDataException($"\"{key}\" is not a list of at most {MostEntries} objects."),
    };
}
