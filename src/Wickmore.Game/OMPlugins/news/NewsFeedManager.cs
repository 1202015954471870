/*
 * Synchronizes the saved feed list with the server. GetUpdatedNewsFeedList reads the file, posts
 * the feed ids and versions it holds, decodes the answer, and has RefreshNewsFeedList merge, save
 * and start the picture downloads before the callback gets its copies. finalList keeps the last
 * merged list of this run, so after a later failed request the callback still receives that one.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.NewsFeedPlugin;

/// <summary>Tells the news-feed server which feeds the device holds, and merges what it sends back into the saved list.</summary>
public static class NewsFeedManager
{
    private const string RefreshPrefix = "NewsFeedManager.RefreshNewsFeedList()->>";

    private static List<NewsFeed>? finalList;

    /// <param name="feeds">Copies of the visible feeds; null until the server has answered once in this run.</param>
    public delegate void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? feeds);

    private static string SavedListPath => OMHostManager.Beneath(GetNewsFeedFolderPath(), "LocalNewsFeedData.txt");

    public static string GetNewsFeedFolderPath() => OMHostManager.InDataFolder("/NewsFeedData/");

    public static void GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete? callback)
    {
        var saved = GetLocalSavedNewsFeeds();
        var (url, body) = (ProjectManager.Instance.newsFeedPluginUrl, RequestBody(saved));
        Debug.LogFormat("NewsFeedManager.Initialize()->>Url: {0}, DataToSend: {1}", [url, body]);
        NetworkUtil.Send(HttpCall.Post(url, body, NetworkUtil.JsonContent), answer =>
        {
            Debug.LogFormat(
                "NewsFeedManager.Initialize()->>isError: {0}, ErrorMessage: {1}", [answer.Error is not null, answer.Error]);
            // Without a usable answer both finalList and the file stay as they were.
            if (Decode(answer.Text) is { } response)
            {
                RefreshNewsFeedList(saved, response);
            }

            // Hands out clones, so a caller may change its feeds without touching finalList.
            callback?.Invoke(finalList?.FindAll(feed => feed.canShow).ConvertAll(feed => feed.DeepClone()));
        });
    }

    /// <summary>
    /// Replaces the whole file. The list given here is what the next request reports as held on the
    /// device; finalList is not changed.
    /// </summary>
    public static void SaveNewsFeedDataToLocalStorage(List<NewsFeed> list)
    {
        var saved = Util.WriteFile(SavedListPath, list.SerializeToJson(), append: false, Util.WriteTextPrefix);
        Debug.Log($"NewsFeedManager.SaveNewsFeedDataToLocalStorage()->>News Feed Data write to file, Result: {saved}");
    }

    /// <summary>
    /// With nothing readable the result is an empty list, so the request then reports no feeds.
    /// </summary>
    private static List<NewsFeed> GetLocalSavedNewsFeeds() =>
        [.. Util.ReadFile(SavedListPath, Util.ReadTextPrefix).DeserializeToJson<List<NewsFeed?>>()?.OfType<NewsFeed>() ?? []];

    /// <summary>
    /// Duplicate ids are dropped before ToDictionary, which throws on a repeated key; the first
    /// one's version is sent.
    /// </summary>
    private static string? RequestBody(List<NewsFeed> saved) => OMJsonHelper.Serialize(new OrderedDictionary<string, object?>
    {
        ["gameId"] = ProjectManager.Instance.GameId,
        ["deviceId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
        ["language"] = DeviceInfoManager.GetLanguage(),
        ["newsFeedsOnDevice"] = saved.DistinctBy(feed => feed.feedId).ToDictionary(feed => feed.feedId, feed => feed.feedVersion),
        ["newsfeedIds"] = null,
    });

    private static ServerResponse? Decode(string? body)
    {
        // The layers come off in a fixed order: Base64, encryption, compression, then JSON. Empty
        // text at the end counts as failure and gives null.
        if (Util.DecompressToString(CryptoUtil.DecryptBytes(Util.FromBase64(body))) is not { Length: > 0 } text)
        {
            Debug.Log(
                RefreshPrefix + (body.IsNullOrEmpty() ? "ServerData is Null or Empty: " : "Error in Decrypting server response: ")
                + body?.Truncate(80));
            return null;
        }

        Debug.SaveServerResponse("NewsFeedServerResponse.txt", text);
        return text.DeserializeToJson<ServerResponse>();
    }

    private static void RefreshNewsFeedList(List<NewsFeed> saved, ServerResponse response)
    {
        // The server's feeds come first in the union, so they win over saved ones with the same
        // id; deletions apply to the saved side only. Saved 1, 2, 3 with 2 and 4 sent and 3
        // deleted gives the new 2, then 4 and 1, before sorting by position.
        finalList =
        [
            .. response.newsFeeds.OfType<NewsFeed>()
                .UnionBy(saved.ExceptBy(response.deletedNewsFeed, feed => feed.feedId), feed => feed.feedId)
                .OrderBy(feed => feed.position),
        ];
        // Hidden feeds are saved too, so the next request still reports them.
        SaveNewsFeedDataToLocalStorage(finalList);
        finalList.FindAll(feed => !feed.isConditional).ForEach(feed => feed.DownloadImages());
    }
}
