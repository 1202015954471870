/*
 * Refreshes the older price list in a routine that waits on the network without blocking. It asks
 * for the server's version, downloads the list only if that differs from the stored version, and
 * passes the outcome to Finish. Finish saves a downloaded list, or else reads the saved copy and
 * after that the packaged one. The version answer reaches the comparison through
 * serverPricingVersion, so the version query has to end first. The version is recorded only once
 * the list it belongs to is on disk.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.Pricing.Deprecated;

/// <summary>The older price-list service: it asks for the list's version, and for the list only when that has changed.</summary>
public sealed class PricingTool
{
    /// <summary>
    /// Stands for the local version until one has been stored, both in requests and in the
    /// comparison with the server's.
    /// </summary>
    public const string NoVersion = "0.0.0";

    private const string VersionKey = "OM_PRICING_DATA_VERSION";
    private const int RequestTimeoutSeconds = 20;
    private const float AllowanceSeconds = 10f;
    private const float PollSeconds = 0.3f;

    private readonly string pathUpdatedPricingData = OMHostManager.InDataFolder("/item_data.bin");
    /// <summary>
    /// Null until a version answer has been read. Null differs from the stored version too, so a
    /// failed version query still leads to a request for the list.
    /// </summary>
    private string? serverPricingVersion;

    private PricingTool()
    {
    }

    public static PricingTool Instance => field ??= new PricingTool();

    public static string? GetLocalItemShopVersion() => OMPlayerPref.GetString(VersionKey, NoVersion);

    public static void SetLocalItemShopVersion(string? version)
    {
        // A missing version is ignored, which keeps the one already stored.
        if (version.IsNotNullOrEmpty())
        {
            Util.putStringInPref(VersionKey, version);
        }
    }

    /// <summary>
    /// The list in a text with the member "Items", which may come as an escaped JSON string; null if unreadable.
    /// </summary>
    public static ItemCollection? ParseServerResponse(string? text, string debugFileName, bool shouldDecrypt)
    {
        if ((shouldDecrypt ? CryptoUtil.DecryptData(text) : text) is not { Length: > 0 } plain)
        {
            return null;
        }

        Debug.SaveServerResponse(debugFileName, plain);
        // An answer such as "{\"Items\":[]}" with its outer quotes loses the backslashes first and
        // the quotes next, leaving {"Items":[]} to be parsed.
        var lists = plain.Replace("\\\"", "\"").Trim('"').DeserializeToJson<Dictionary<string, List<Item>?>>();
        // A single entry without a name rejects the whole list, because the names become
        // dictionary keys and a null key would throw below.
        if (lists?.GetValueOrDefault("Items") is not { } items || items.Exists(item => item?.ItemName is null))
        {
            Debug.Log($"PricingTool.ParsePricingData()->>{debugFileName} is not a price list");
            return null;
        }

        // The first item of a name wins. Without DistinctBy a repeated name would make
        // ToDictionary throw.
        return new ItemCollection(items.DistinctBy(item => item.ItemName).ToDictionary(item => item.ItemName!));
    }

    /// <summary>Refreshes the list, and always hands the result, which may be null, to the main thread.</summary>
    public void Initialize(Action<ItemCollection?>? callback) => OMHostManager.Run(
        RefreshPricingData(items => OMMainThreadHelper.ExecuteActionOnMainThread(() => callback?.Invoke(items))));

    private static Routine GetPricingItemsFromServer(Action<ItemCollection?> takeList) => OMHostManager.Run(Ask(
        "getItemData",
        "GetAllItems",
        "PricingTool.GetPricingItems()->>",
        answer => takeList(ParseServerResponse(answer, "Server_Pricing_Data", shouldDecrypt: true))));

    private static IEnumerable<Wait> Ask(string endpoint, string action, string logPrefix, Action<string?> takeAnswer)
    {
        var isComplete = false;
        var query = new Query(
            action, ProjectManager.Instance.GameId, DeviceInfoManager.GetDeviceUniqueIdentifier(), GetLocalItemShopVersion());
        var url = OMHostManager.Beneath(ProjectManager.Instance.pricingToolUrl, endpoint);
        NetworkUtil.WebRequest_Post(url, query.SerializeToJson(), RequestTimeoutSeconds, OnAnswer, logPrefix);

        // The allowance falls from 10 by 0.3 at each poll and is first below zero after 34 waits,
        // about 10.2 seconds. The routine thus gives up before the request's own limit of 20
        // seconds.
        for (var allowance = AllowanceSeconds; !isComplete; allowance -= PollSeconds)
        {
            if (allowance < 0)
            {
                Debug.Log($"{logPrefix}Timeout Occur: {allowance}");
                yield break;
            }

            yield return Wait.RealSeconds(PollSeconds);
        }

        void OnAnswer(string? answer, ResponseHeader header)
        {
            // Set before the answer is handled, so the polling ends even if takeAnswer throws. A
            // null answer ends it as well.
            isComplete = true;
            takeAnswer(answer);
        }
    }

    private IEnumerable<Wait> RefreshPricingData(Action<ItemCollection?> finalCallback)
    {
        // TakeVersion writes serverPricingVersion during this wait, so the comparison below must
        // not move above it.
        yield return Wait.For(GetServerPricingVersion());

        ItemCollection? downloaded = null;
        var localVersion = GetLocalItemShopVersion();
        Debug.Log(
            $"PricingTool.RefreshPricingData()->>ServerVersion: {serverPricingVersion}, LocalPricingVersion: {localVersion}");
        if (serverPricingVersion != localVersion)
        {
            yield return Wait.For(GetPricingItemsFromServer(items => downloaded = items));
        }

        // The job gets its own copy of the reference, since the download callback holds on to the
        // downloaded variable and could still assign it later.
        var (list, defaultPricingData) = (downloaded, Util.ReadFileFromResourceFolder(PricingPlugin.DefaultListPath()));
        BackgroundWork.StartIf(list is not null, "Older price list", () => Finish(list, defaultPricingData, finalCallback));
    }

    private Routine GetServerPricingVersion() =>
        OMHostManager.Run(Ask("getVersion", "GetVersion", "PricingTool.GetServerPricingVersion()->>", TakeVersion));

    private void TakeVersion(string? answer)
    {
        // Only a JSON object with a "Version" member is accepted; anything else leaves the version
        // as it was.
        if (Json.Deserialize(CryptoUtil.DecryptData(answer)) is Dictionary<string, object?> data && data.ContainsKey("Version"))
        {
            serverPricingVersion = Util.GetValueFromDictonary(data, "Version");
        }
        else
        {
            Debug.Log(
                $"PricingTool.GetServerPricingVersion()->>Server Response is Null or Garbage: {answer?.Truncate(80) ?? "Null"}");
        }
    }

    private void Finish(ItemCollection? finalPricingItems, string? defaultPricingData, Action<ItemCollection?> finalCallback)
    {
        try
        {
            // The file comes first and the version second. If the write fails, the old version
            // stays stored and the next refresh asks for the list again. An empty download is not
            // saved, yet it is not null either, so it is handed on as it is and the fallback below
            // is skipped.
            if (finalPricingItems is { Count: > 0 } && SaveServerPricingDataToStorage(finalPricingItems))
            {
                // The plugin store has no lock, so it is written on the main thread only.
                OMMainThreadHelper.ExecuteActionOnMainThread(() => SetLocalItemShopVersion(serverPricingVersion));
            }

            finalPricingItems ??= GetLocalPricingData(defaultPricingData);
        }
        finally
        {
            // Placed in the finally block so that Initialize's callback is still reached when
            // saving or reading throws.
            finalCallback(finalPricingItems);
            Debug.Log("PricingTool.GetServerPricingVersion()->>Process Finished");
        }
    }

    private bool SaveServerPricingDataToStorage(ItemCollection items)
    {
        var saved = CryptoUtil.EncryptData(items.SerializeToJson()) is { Length: > 0 } sealedText
            && Util.WriteFile(pathUpdatedPricingData, sealedText, append: false, Util.WriteTextPrefix);
        Debug.Log($"PricingTool.SaveServerPricingDataToStorage()->>File Saved Result: {saved}");
        return saved;
    }

    private ItemCollection? GetLocalPricingData(string? defaultPricingData)
    {
        Debug.Log("PricingTool.GetLocalItemCollection()->>Reading updated saved Pricing Data from Local");
        if (ReadLocalUpdatedData() is { } local)
        {
            return local;
        }

        Debug.Log(
            "PricingTool.GetLocalItemCollection()->>Unable to read local updated pricing Data, reading default pricing data");
        // The packaged list is unencrypted and has the server's "Items" form, so it goes through
        // the same parser.
        return ParseServerResponse(defaultPricingData, "Default_Pricing_Data", shouldDecrypt: false);
    }

    private ItemCollection? ReadLocalUpdatedData()
    {
        var saved = CryptoUtil.DecryptData(Util.ReadFile(pathUpdatedPricingData, Util.ReadTextPrefix));
        Debug.SaveServerResponse("Pricing_Updated_Local_Data", saved);
        // The saved file holds the collection itself, keyed by item name and without the "Items"
        // wrapper, which is why ParseServerResponse is not used here.
        return saved.DeserializeToJson<ItemCollection>();
    }

    private sealed record Query(string Action, string? GameId, string? UniqueIdentifier, string? GameVersion);
}
