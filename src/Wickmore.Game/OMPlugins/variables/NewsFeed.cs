/*
 * Wraps one JSON object as a promotion card whose texts, numbers and yes/no flags are looked up
 * afresh on each read. Its pictures are kept on disk in a folder per id and language.
 * DownloadImages starts one DownloadImage routine per picture, which fetches only what is not on
 * disk, lets Store write it, and then, if asked, reads the file back and hands it to Keep. Whether
 * the card may be shown rests on a player preference keyed by its name and read at construction.
 */
using System.Globalization;
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;
using SkiaSharp;

namespace OMPlugins;

/// <summary>A promotion card carried by the game-variable answer, with its three cached pictures.</summary>
public sealed class NewsFeed
{
    public const string ImagesFolder = "//News_Feeds_Images/";

    private const string DefaultLanguage = "en";
    private const string Banner = "banner";
    private const string Thumbnail = "thumbnail";
    private const string Preview = "preview";

    /// <summary>
    /// These stay null until DownloadImage runs with shouldLoadInMemory set; a download to disk
    /// alone leaves them untouched.
    /// </summary>
    public Texture? textureBanner;
    public Texture? textureThumbnail;
    public Texture? texturePreview;

    public NewsFeed(Dictionary<string, object?> entry)
    {
        // Must come first, as the preference key and the folder path below are both built from
        // this object's members.
        serverNewsFeedData = entry;
        // The mere presence of the key hides the card, whatever its value; later changes to the
        // preference are not noticed here.
        CanShow = !OMPlayerPref.HasKey(CanShowKey);
        Util.CreateDirectory(newsFeedLocalDataFolder);
    }

    /// <summary>The object it was read from, kept unchanged so that the list can be written back.</summary>
    public Dictionary<string, object?> serverNewsFeedData { get; }

    public int Id => Number<int>("feedId");

    public int Position => Number<int>("position");

    public float Version => Number<float>("feedVersion");

    public string Name => Text("feedName");

    public string UrlThumbnail => Text("urlThumbnail");

    public string UrlBanner => Text("urlBanner");

    public string UrlPreview => Text("urlPreview");

    public string callOfAction => Text("callOfAction");

    /// <summary>It becomes a folder's name, so anything but one plain name is replaced.</summary>
    public string Language => Text("language") is var language && SafePath.IsPlainName(language) ? language : DefaultLanguage;

    public bool isExternalUrl => Util.JsonSays(serverNewsFeedData, "isExternalURL", "yes");

    public bool isNewsFeedNew => Util.JsonSays(serverNewsFeedData, "isNew", "yes");

    public bool CanShow { get; private set; }

    /// <summary>
    /// Id 7 in English gives //News_Feeds_Images/7/en/ within the data folder; a card without a
    /// feedId has -1 in the id's place.
    /// </summary>
    public string newsFeedLocalDataFolder => OMHostManager.InDataFolder($"{ImagesFolder}{Id}/{Language}/");

    /// <summary>The three pictures, in the order they are fetched.</summary>
    public (string Kind, string Url)[] Images => [(Banner, UrlBanner), (Thumbnail, UrlThumbnail), (Preview, UrlPreview)];

    private string CanShowKey => Name + "_canShow";

    public bool IsBannerImageDownloaded() => IsDownloaded(UrlBanner, Banner);

    public bool IsThumbnailImageDownloaded() => IsDownloaded(UrlThumbnail, Thumbnail);

    public bool IsPreviewImageDownloaded() => IsDownloaded(UrlPreview, Preview);

    public bool IsDownloaded(string url, string kind) => Util.IsFileExist(PathOf(FileName(url, kind)));

    public void DownloadImages(bool shouldLoadInMemory)
    {
        Debug.Log($"Downloading Images for News Feed ID: {Id}");
        foreach (var (kind, url) in Images)
        {
            OMHostManager.Run(DownloadImage(url, kind, shouldLoadInMemory));
        }
    }

    /// <summary>Makes sure one picture is cached and, when asked, in memory.</summary>
    public IEnumerable<Wait> DownloadImage(string url, string kind, bool shouldLoadInMemory)
    {
        // Worked out once from the URL, so that the write and the read back use the same name.
        var fileName = FileName(url, kind);
        if (!IsDownloaded(url, kind))
        {
            Debug.Log("Trying to Download images from server for News Feed: " + Name);
            yield return Wait.For(NetworkUtil.Send(HttpCall.Get(url), answer => Store(answer.Body, fileName)));
        }

        // The answer's success is not tested; a failed fetch or write shows up here as a file that
        // cannot be loaded, or below as one still absent.
        if (shouldLoadInMemory && Util.LoadTextureFromFile(PathOf(fileName), false, false) is { } picture)
        {
            Keep(picture, kind);
        }
        else if (shouldLoadInMemory || !IsDownloaded(url, kind))
        {
            Debug.Log(
                $"Error in Reading Images for News Feed: {Name}, Filename:{fileName}, ShouldLoadInMemory: {shouldLoadInMemory}");
        }
    }

    public void DeleteStoredIsNewFlagValue() => OMPlayerPref.DeleteKey(Name + "_isNew");

    public void Reset_CanShowFlag()
    {
        if (OMPlayerPref.HasKey(CanShowKey))
        {
            OMPlayerPref.DeleteKey(CanShowKey);
        }

        CanShow = true;
    }

    public override string ToString() =>
        $"News Feed: \nId: {Id}\nVersion: {Version}\nName: {Name}\nPosition: {Position}\nUrlThumbnail: {UrlThumbnail}"
        + $"\nUrlBanner: {UrlBanner}\nUrlPreview: {UrlPreview}\nisExternalUrl: {isExternalUrl}\nCallOfAction: {callOfAction}"
        + $"\nisNew: {isNewsFeedNew}\nCanShow: {CanShow}\nLanguage: {Language}";

    /// <summary>
    /// Only an exact lower-case jpeg or png after the last dot is kept: a.png gives banner.png,
    /// while a.PNG, a.webp and a.png?v=2 all give banner.jpg.
    /// </summary>
    private static string FileName(string url, string kind) =>
        url.Split('.')[^1] is var extension and ("jpeg" or "png") ? $"{kind}.{extension}" : kind + ".jpg";

    private string PathOf(string fileName) => OMHostManager.Beneath(newsFeedLocalDataFolder, fileName);

    private void Store(byte[]? body, string fileName)
    {
        // The encoding follows the cached name, not the format served, so a picture from a .webp
        // address is written as JPEG.
        var format = fileName.Contains(".png") ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg;
        // Decoding comes first, so a body that yields no picture is not written, and the next
        // DownloadImage tries again.
        if (Util.GetTexture(body, false, false) is { } picture
            && Util.WriteFile(PathOf(fileName), picture.Rasterise().Encode(format), Util.WriteBytesPrefix))
        {
            Debug.Log($"Saved {fileName} for {Id}");
        }
    }

    private void Keep(Texture picture, string kind)
    {
        switch (kind)
        {
            case Banner:
                textureBanner = picture;
                break;
            case Thumbnail:
                textureThumbnail = picture;
                break;
            // Takes the preview, and any kind other than the two above.
            default:
                texturePreview = picture;
                break;
        }
    }

    private string Text(string key) => Util.GetStringFromJson(serverNewsFeedData, key, "");

    /// <summary>-1 when the member is missing or empty, 0 when it is not a number.</summary>
    private T Number<T>(string key)
        where T : struct, INumber<T> =>
        Text(key) is not { Length: > 0 } text
            ? -T.One
            : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
