/*
 * Fetches the price list from the server on request and answers item look-ups from the list it
 * last settled on. A refresh reads the packaged list and the stored copy, posts the stored
 * version, and leaves the rest to Finish, which decodes the answer, merges it, or falls back to
 * what was read beforehand. The chosen list is published by one write to a volatile field, and
 * only then is the callback queued for the main thread. Until a first refresh has got that far,
 * look-ups log a message and give null.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.Pricing;

/// <summary>The current price-list service: the server's list, laid over the local copy when it sends only changes.</summary>
public sealed class Pricing
{
    private const string LogPrefix = "OMPricingPlugins->>";

    private readonly string pathForLocalPricingData = OMHostManager.InDataFolder("/items_data_v2.bin");

    // Replaced whole by the worker, so a look-up sees the old list or the new one and never half of either.
    private volatile PricingItemCollection? pricingItemCollection;

    private Pricing()
    {
    }

    public static Pricing Instance => field ??= new Pricing();

    /// <summary>
    /// A list with no items in it still counts, as long as its items member is present and it
    /// carries no error mark.
    /// </summary>
    public bool IsInitialized => pricingItemCollection?.IsValid == true;

    public void RefreshPricingItems(Action? callback, int timeoutInSec)
    {
        var defaultPricingData = Util.ReadFileFromResourceFolder(PricingPlugin.DefaultListPath() + "_v2.txt");
        var local = GetLocalPricingDataCollection();
        // Without a usable stored copy the version sent is -1; otherwise it is the one in that
        // copy, which each merge takes over from the server.
        var request = new ServerRequest(
            ProjectManager.Instance.GameId, local?.serverItemVersion ?? -1, DeviceInfoManager.GetDeviceUniqueIdentifier());
        NetworkUtil.WebRequest_Post_With_Bytes(
            ProjectManager.Instance.pricingToolUrl_v2 + "getItemData2.0",
            request.SerializeToJson(),
            timeoutInSec,
            (answer, _) => BackgroundWork.StartIf(answer is not null, "Price list", () => Finish(answer)),
            LogPrefix + "RefreshPricingItems");

        void Finish(byte[]? answer)
        {
            try
            {
                pricingItemCollection = MergerPricingDataCollections(Decode(answer), local)
                    ?? Fallback(local, defaultPricingData);
            }
            finally
            {
                // Queued after the field is written, so the callback sees the new list. The
                // finally block also reaches it when decoding or merging throws, and then the
                // earlier list stays in place.
                OMMainThreadHelper.ExecuteActionOnMainThread(() => callback?.Invoke());
            }
        }
    }

    public PricingItem? GetItem(string? itemName)
    {
        if (pricingItemCollection is null)
        {
            Debug.Log(PricingPlugin.NotInitialized);
        }

        return pricingItemCollection?.GetItem(itemName);
    }

    private static PricingItemCollection? Decode(byte[]? answer)
    {
        // The bytes are decrypted first and decompressed second. No text at the end of that chain
        // makes the result null, which sends Finish to the fallback.
        if (Util.DecompressToString(CryptoUtil.DecryptBytes(answer)) is not { } text)
        {
            var trouble = answer is null ? "Server response is null" : "unable to decrypted server data";
            Debug.Log($"{LogPrefix}RefreshPricingItems->>{trouble}");
            return null;
        }

        Debug.SaveServerResponse("Pricing_Server_Response.txt", text);
        return PricingItemCollection.ParseFromJsonString(text);
    }

    private static PricingItemCollection? Fallback(PricingItemCollection? local, string? defaultPricingData)
    {
        const string Prefix = LogPrefix + "ParseJsonToPricingItems->>";
        Debug.Log(Prefix + "Now parsing local pricing data");
        // GetLocalPricingDataCollection gives out only valid lists, so a null check is enough
        // here. The packaged list is the last resort.
        if (local is not null)
        {
            return local;
        }

        Debug.Log(Prefix + "Unable to Parse Lcoal Pricing Data, now try to parse default pricing data");
        if (defaultPricingData.IsNullOrEmpty())
        {
            Debug.Log($"{Prefix}No default data found for pricing at path: {PricingPlugin.DefaultListPath()}_v2.txt");
        }

        return PricingItemCollection.ParseFromJsonString(defaultPricingData);
    }

    /// <summary>The list that the server's answer leads to, stored as the new local copy; null when it leads to none.</summary>
    private PricingItemCollection? MergerPricingDataCollections(PricingItemCollection? server, PricingItemCollection? local)
    {
        if (server is null or { isError: true })
        {
            Debug.Log(
                $"{LogPrefix}MergerPricingDataCollections->>ServerItemCollection {(server is null ? "is null" : "has error")}");
            return null;
        }

        if (server.shouldMergeWithLocalData && local is null)
        {
            Debug.Log(LogPrefix + "MergeServerDataWithLocalData->>Unable to Parse Local Pricing Data");
        }

        // Merge changes the local list itself and returns it. With A and B stored at version 4 and
        // a partial answer of B and C at version 5, the result keeps A, takes B and C from the
        // server and has version 5. A full answer replaces everything, and a partial one with no
        // local list stands alone.
        var result = server.shouldMergeWithLocalData ? local?.Merge(server) ?? server : server;
        // Saving checks validity itself, so a full answer without items leaves the stored copy
        // untouched, and the null returned below leads to the fallback.
        SavePricingDataToLocalStorage(result);
        return result.IsValid ? result : null;
    }

    private PricingItemCollection? GetLocalPricingDataCollection()
    {
        var text = CryptoUtil.DecryptDataFromFile(pathForLocalPricingData, LogPrefix + "GetLocalPricingData->>");
        if (PricingItemCollection.ParseFromJsonString(text) is { IsValid: true } local)
        {
            return local;
        }

        Debug.Log($"{LogPrefix}GetLocalPricingDataCollection->>"
            + (text.IsNullOrEmpty() ? "Local Pricing Data Not Found" : "Problem in Parsing Local Pricing Data: " + text));
        return null;
    }

    private void SavePricingDataToLocalStorage(PricingItemCollection collection)
    {
        const string Prefix = LogPrefix + "SavePricingDataToLocalStorage->>";
        // Validity, serialising and encrypting must all succeed before the file is opened for
        // writing, so a failure in any of them keeps the previous copy.
        if (!collection.IsValid
            || collection.ToJsonString() is not { } json
            || CryptoUtil.EncryptData(json) is not { } sealedText)
        {
            Debug.Log(Prefix + "Unable to update local pricing data as pricingItemCollection is null or not valid");
            return;
        }

        Debug.SaveServerResponse("Pricing_Local_Data.txt", json);
        Debug.Log($"{Prefix}Status: {Util.WriteFile(pathForLocalPricingData, sealedText, append: false, Util.WriteTextPrefix)}");
    }

    private sealed record ServerRequest(string? gameId, double serverItemVersion, string? deviceId);
}
