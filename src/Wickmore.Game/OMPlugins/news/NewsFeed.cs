/*
 * Describes one feed and looks after its picture files. GetFilePath turns an address into a file
 * name by MD5, and the downloads, existence checks and texture loads all use it, so feeds with the
 * same address share one file. DownloadImages fetches only what is neither on disk nor already on
 * its way.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.NewsFeedPlugin;

/// <summary>One item of the news-feed service. Its pictures are cached under the digests of their addresses.</summary>
public sealed class NewsFeed
{
    private const string LogPrefix = "NewsFeed.DownloadImage()->>";

    public int feedId;
    public int position;
    public string? feedVersion;
    public string? feedName;
    public string? urlThumbnail;
    public string? urlBanner;
    public string? urlPreview;

    /// <summary>Free text, for whoever shows the feed to make sense of.</summary>
    public string? callOfAction;
    public string? language;
    public bool isExternalURL;
    public bool isNew;

    /// <summary>Its pictures are not fetched until somebody wants them.</summary>
    public bool isConditional;
    public bool isDeleted;
    public bool isChangedOnServer;
    /// <summary>
    /// Starts as true, so a feed whose data leaves this out is shown.
    /// </summary>
    public bool canShow = true;

    /// <summary>
    /// Paths being fetched, shared by all feeds, so that two feeds with the same picture send one
    /// request.
    /// </summary>
    private static readonly HashSet<string> Downloading = [];

    /// <summary>
    /// No address gives "", which DownloadImage takes as nothing to fetch. A changed address gives
    /// another name, so the new picture is not mistaken for the old.
    /// </summary>
    public static string GetFilePath(string? url) =>
        url.IsNullOrEmpty()
            ? ""
            : OMHostManager.Beneath(NewsFeedManager.GetNewsFeedFolderPath(), Util.GenerateMD5FromString(url)!);

    /// <summary>
    /// A shallow copy is enough, since the fields are plain values and immutable strings.
    /// </summary>
    public NewsFeed DeepClone() => (NewsFeed)MemberwiseClone();

    public bool IsBannerImageDownloaded() => Util.IsFileExist(GetFilePath(urlBanner));

    public bool IsPreviewImageDownloaded() => Util.IsFileExist(GetFilePath(urlPreview));

    public Texture? GetBannerImage(bool highQuality, bool shouldCompress) =>
        Util.LoadTextureFromFile(GetFilePath(urlBanner), highQuality, shouldCompress);

    public Texture? GetPreviewImage(bool highQuality, bool shouldCompress) =>
        Util.LoadTextureFromFile(GetFilePath(urlPreview), highQuality, shouldCompress);

    public void DownloadImages()
    {
        DownloadImage(urlBanner);
        DownloadImage(urlPreview);
        DownloadImage(urlThumbnail);
    }

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";

    private static void DownloadImage(string? url)
    {
        var path = GetFilePath(url);
        if (Util.IsFileExist(path))
        {
            Debug.Log(LogPrefix + "File Already Exist, will not downlaod file");
        }
        else if (path.Length > 0 && Downloading.Add(path))
        {
            Debug.Log($"{LogPrefix}FilePath: {path}");
            NetworkUtil.Send(HttpCall.Get(url), answer =>
            {
                // Removed after success and failure alike, so a failed download can be tried
                // again.
                Downloading.Remove(path);
                // An error writes no file; one left here would make later calls believe the
                // picture had arrived.
                Debug.Log(LogPrefix + (answer.Error is { } error
                    ? "Error in downloading file, Error: " + error
                    : $"FileSaved for Url: {url}, result: {Util.WriteFile(path, answer.Body, Util.WriteBytesPrefix)}"));
            });
        }
    }
}
