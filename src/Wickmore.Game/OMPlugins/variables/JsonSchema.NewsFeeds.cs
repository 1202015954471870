/*
 * Compares the latest news feeds with the list saved last time, and clears the pictures and marks
 * that no longer apply. UpdateLocalNewsFeedData leads: it refreshes changed feeds, deletes the
 * folders of unlisted ones, saves the new list for the next comparison, and only then starts
 * downloads if asked. Cached pictures are kept in one folder per feed, named by its id.
 */
using OMPlugins.Utilities;
using OMUtils;
using static OMPlugins.GameBalancingPlugin;

namespace OMPlugins;

// Keeps the cached pictures and marks of the news feeds in step with the latest list.
public sealed partial class JsonSchema
{
    public List<NewsFeed>? newsFeedList { get; init; } = [];

    private static string newsFeedLocalJsonDataPath => OMHostManager.InDataFolder("/updated_news_feed_data.txt");

    private static string newsFeedLocalDataFolder => OMHostManager.InDataFolder(NewsFeed.ImagesFolder);

    /// <summary>
    /// Null means that no saved list could be read, while saved text that is JSON but not a list
    /// gives an empty one. Elements that are not objects are dropped.
    /// </summary>
    public static List<NewsFeed>? GetLocalUpdatedNewsFeedList()
    {
        var saved = Util.ReadFile(newsFeedLocalJsonDataPath, Util.ReadTextPrefix);
        var entries = Json.Deserialize(saved) as List<object?> ?? [];
        return saved is null ? null : [.. entries.OfType<Dictionary<string, object?>>().Select(entry => new NewsFeed(entry))];
    }

    public void UpdateLocalNewsFeedData(bool shouldDownloadNewsFeedImages)
    {
        // Null means that the answer held no usable list, so the cache is left alone. An empty
        // list goes on, and every cached folder is then deleted as unlisted.
        if (newsFeedList is null)
        {
            Log("UpdateLocalNewsFeedData->>Latest News Feed List is Empty");
            return;
        }

        // Must be read before UpdateLocalNewsFeedJson overwrites the file, or no feed would look
        // changed.
        var previous = GetLocalUpdatedNewsFeedList();
        Log("UpdateLocalNewsFeedData->>"
            + (previous is null ? "Local News Feed List is Empty" : "Start Checking For News Feed updates"));
        foreach (var feed in newsFeedList)
        {
            // A feed saved as id 7, version 1 and now listed as version 2 is refreshed, as is one
            // whose language changed. A feed without a saved twin is left as it is.
            if (previous?.Find(old => old.Id == feed.Id) is { } twin
                && (twin.Version, twin.Language) != (feed.Version, feed.Language))
            {
                Refresh(feed);
            }
        }

        // Deleting comes before the downloads start, so a new picture cannot land in a folder that
        // is about to go.
        DeleteGarbageNewsFeedData(newsFeedList);
        UpdateLocalNewsFeedJson(newsFeedList);
        if (shouldDownloadNewsFeedImages)
        {
            DownloadNewsFeedImages(shouldLoadInMemory: false);
        }
    }

    public void DownloadNewsFeedImages(bool shouldLoadInMemory) =>
        newsFeedList?.ForEach(feed => feed.DownloadImages(shouldLoadInMemory));

    public void DestroyNewsFeedListImages()
    {
        if (newsFeedList is not null)
        {
            // Only the pictures held by the feed objects are let go; the stored files are not
            // deleted here.
            newsFeedList.ForEach(feed => feed.textureBanner = feed.textureThumbnail = feed.texturePreview = null);
            Log("DestroyNewsFeedListImages->>Successfully Deleted News Feed Images");
        }
    }

    private static void Refresh(NewsFeed feed)
    {
        Log($"UpdateLocalNewsFeedData->>{feed.Id}, Updating new Images for News Feed:{feed.Name}, Language:{feed.Language}");
        DeleteNewsFeedData($"{feed.Id}");
        feed.DeleteStoredIsNewFlagValue();
        feed.Reset_CanShowFlag();
    }

    private static void DeleteNewsFeedData(string id)
    {
        var folder = OMHostManager.Beneath(newsFeedLocalDataFolder, id);
        if (Directory.Exists(folder))
        {
            Log("DeleteNewsFeedData->>Deleting data for News Feed: " + id);
            Util.DeleteDirectory(folder, recursive: true);
        }
    }

    private static void DeleteGarbageNewsFeedData(List<NewsFeed> listed)
    {
        // Folder names and ids are compared as text. With folders 3, 4 and 5 and feeds 3 and 5
        // listed, only folder 4 is deleted.
        var stored = Directory.Exists(newsFeedLocalDataFolder) ? Directory.GetDirectories(newsFeedLocalDataFolder) : [];
        foreach (var id in stored.Select(folder => Path.GetFileName(folder)).Except(listed.Select(feed => $"{feed.Id}")))
        {
            DeleteNewsFeedData(id);
        }
    }

    private static void UpdateLocalNewsFeedJson(List<NewsFeed> feeds)
    {
        Log("UpdateLocalNewsFeedJson->>Updating Local News Feed Json");
        // Saves the serverNewsFeedData of each feed, because GetLocalUpdatedNewsFeedList builds
        // its feeds again from these objects.
        var json = Json.Serialize(feeds.ConvertAll(feed => feed.serverNewsFeedData));
        Util.WriteFile(newsFeedLocalJsonDataPath, json, append: false, Util.WriteTextPrefix);
    }
}
