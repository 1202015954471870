/*
 * Turns the news feeds of an answer into a list sorted by position, and later prepares that list
 * for use by fetching missing pictures. PrepareNewsFeedList runs in steps on OMHostManager and
 * reads the shared jsonSchema, so a configuration must have been adopted before it can hand over
 * feeds. Without one, its callback receives null and false.
 */
using OMPlugins.Utilities;
using OMUtils;
using static OMPlugins.GameBalancingPlugin;
using JsonMap = System.Collections.Generic.Dictionary<string, object?>;

namespace OMPlugins;

// The news feeds that an answer carries when they were asked for.
public static partial class GameVariableAPI
{
    /// <summary>Fetches whatever pictures the feeds lack, one at a time, and then hands the feeds over.</summary>
    public static void GetNewsFeedList(OnNewsFeedDownload callback, bool shouldLoadImagesInMemory) =>
        OMHostManager.Run(PrepareNewsFeedList(shouldLoadImagesInMemory, callback));

    public static void DestroyNewsFeedListImages() => jsonSchema?.DestroyNewsFeedListImages();

    /// <summary>The feeds by position. Two at one position make the whole list unreadable.</summary>
    private static List<NewsFeed>? ParseNewsFeedsFromJSON(JsonMap answer)
    {
        if (!answer.ContainsKey("newsFeeds"))
        {
            Log("ParseNewsFeedsFromJSON->>No News Feed Present In Json Data");
            return null;
        }

        Dictionary<int, NewsFeed>? byPosition = null;
        // ToDictionary throws on a repeated position and EntriesOf on a wrong shape. Attempt logs
        // either, and byPosition stays null.
        Attempt(nameof(ParseNewsFeedsFromJSON), () =>
            byPosition =
                EntriesOf(answer, "newsFeeds")?.Select(entry => new NewsFeed(entry)).ToDictionary(feed => feed.Position));
        return byPosition is null ? null : GetSortedNewsFeedList(byPosition);
    }

    private static List<NewsFeed> GetSortedNewsFeedList(Dictionary<int, NewsFeed> byPosition) =>
        [.. byPosition.Values.OrderBy(feed => feed.Position)];

    private static IEnumerable<Wait> PrepareNewsFeedList(bool shouldLoadImagesInMemory, OnNewsFeedDownload callback)
    {
        if (jsonSchema is null)
        {
            Log("PrepareNewsFeedList->>" + NotInitialized);
            callback(null, false);
            yield break;
        }

        // Copied, so that a change to the schema's list during the waits below cannot break this
        // loop. The feed objects themselves are shared.
        List<NewsFeed> feeds = [.. jsonSchema.newsFeedList ?? []];
        Log($"PrepareNewsFeedList->>ServerNewsFeedCount: {feeds.Count}");
        // The filter is lazy, so the network is checked afresh before each feed. Feeds reached
        // while offline are passed over here but still handed to the callback.
        foreach (var feed in feeds.Where(_ => Util.IsNetworkAvailable()))
        {
            foreach (var (kind, url) in feed.Images.Where(image => !feed.IsDownloaded(image.Url, image.Kind)))
            {
                Log($"PrepareNewsFeedList->>Downloading {kind} images for News Feed: {feed.Name}");
                yield return Wait.For(OMHostManager.Run(feed.DownloadImage(url, kind, shouldLoadImagesInMemory)));
                Log($"PrepareNewsFeedList->>Downloading Complete for {kind} images for News Feed: {feed.Name}");
            }
        }

        Log($"PrepareNewsFeedList->>Returning News Feed Count: {feeds.Count}");
        callback(feeds, feeds.Count > 0);
    }
}
