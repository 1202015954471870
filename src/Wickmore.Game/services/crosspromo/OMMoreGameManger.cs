using OMPlugins;
using OMPlugins.NewsFeedPlugin;
using OMUtils;
using OMUtils.Diagnostics;
using NewsFeed = OMPlugins.NewsFeedPlugin.NewsFeed;

namespace OMMoreGames;

/// <summary>Promotes the studio's other games, which it learns of from the news feeds. Without a feed it stays unseen.</summary>
public sealed class OMMoreGameManger : Component
{
    private const string ObjectName = "OMMoreGamesManger";
    private const string FeedPrefix = "MR_";
    private const string BannerFolder = "MoreGames/banner_images/";
    private const string IconFolder = "MoreGames/icon_images/";
    private const string RotationKey = "OM_MG_INDEX";
    private const string LaunchCountKey = "OM_MG_LAUCH_CNT";
    private const float ConfigRereadSeconds = 1f;

    private static OMMoreGameManger? _instance;

    private OMMoreGameConfig m_MoreGameConfig = new();
    private MoreGameScreen? m_ObjMoreGames;
    private bool bOnceOnLaunch;

    /// <summary>Raised when the list of games is ready.</summary>
    public static event Action? OnInitilise;

    public static event Action? OnMoreGameClose;

    public static OMMoreGameManger Instance =>
        _instance == null ? _instance = new Node(ObjectName).Add<OMMoreGameManger>() : _instance;

    public static MOREGAMES_ORIENTATION m_MoreGamesOrientation { get; private set; } = MOREGAMES_ORIENTATION.POTRIATE;

    /// <summary>The menu's canvas, which is neither drawn nor clicked while the pop-up is open.</summary>
    public Node? m_ObjUICamera { get; set; }

    public List<StructGameInfo> GameInfoList { get; private set; } = [];

    /// <summary>The game last picked for the home screen's button; the pop-up opens on it.</summary>
    public int CurrentSelMoreGameIndex { get; private set; }

    public bool bIsMoreGamePopupOn { get; private set; }

    /// <summary>
    /// Whether there are games and each has both its pictures. Asking starts the download of any that is missing.
    /// </summary>
    public bool bIsMoreGameInitilized => GameInfoList.Count > 0 && GameInfoList.TrueForAll(FillPictures);

    public int CurrentMoreGameIndex => Prefs.GetInt(RotationKey) is var index and >= 0 && index < GameInfoList.Count ? index : 0;

    public int LaunchCnt
    {
        get => Prefs.GetInt(LaunchCountKey);
        set => Prefs.SetInt(LaunchCountKey, value);
    }

    private bool Rotates => m_MoreGameConfig.m_ThumbnailLogic == MOREGAMES_THUMBNAIL_LOGIC.STATIC;

    public static void Initialize(MOREGAMES_ORIENTATION mode)
    {
        _ = Instance;
        m_MoreGamesOrientation = mode;
    }

    public static Texture? GetBannerImage(StructGameInfo game, NewsFeed feed) => game.m_bOverrideBannerImage
        ? FromFeed(feed, "Banner", feed.urlBanner, feed.IsBannerImageDownloaded() ? feed.GetBannerImage(false, true) : null)
        : Packaged(feed, "Banner", BannerFolder, game.m_BannerImageName);

    public static Texture? GetIconImage(StructGameInfo game, NewsFeed feed) => game.m_bOverrideIconImage
        ? FromFeed(feed, "Icon", feed.urlPreview, feed.IsPreviewImageDownloaded() ? feed.GetPreviewImage(false, true) : null)
        : Packaged(feed, "Icon", IconFolder, game.m_IconImageName);

    /// <summary>Whether the picture is at hand; asking starts its download if it is not.</summary>
    public static bool IsBannerImageDownloaded(StructGameInfo game, NewsFeed feed) => GetBannerImage(game, feed) is not null;

    /// <inheritdoc cref="IsBannerImageDownloaded"/>
    public static bool IsIconImageDownloaded(StructGameInfo game, NewsFeed feed) => GetIconImage(game, feed) is not null;

    public void SetGUICamera(Node? camera) => m_ObjUICamera = camera;

    /// <summary>A file with a number outside its range gives way to the packaged one.</summary>
    public void ReadConfigFile()
    {
        const string FileName = "MoreGames/MoreGameConfig.txt";
        m_MoreGameConfig = SyncManager.ReadChecked<OMMoreGameConfig>(
            FileName, file => [OutsideNumbers.LaunchesBetweenOffers.Of(file.m_MoreGameOnLaunchSessionCnt)]) ?? m_MoreGameConfig;
    }

    public void GetNewsFeeds() => NewsFeedManager.GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete);

    public void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? feeds)
    {
        if (feeds is { Count: > 0 })
        {
            ReadNewsFeeds(feeds.FindAll(feed => feed.feedName?.StartsWith(FeedPrefix, StringComparison.Ordinal) == true));
        }
    }

    public void ReadNewsFeeds(List<NewsFeed> feeds)
    {
        GameInfoList = [.. feeds.Select(ReadGame).OfType<StructGameInfo>()];
        Reinitialise();
        After(ConfigRereadSeconds, ReadConfigFile);
        OnInitilise?.Invoke();
    }

    public void Reinitialise() => GameInfoList.ForEach(game => FillPictures(game));

    /// <summary>Picks a game for the home screen's button, and gives its icon.</summary>
    public Texture? GetMoreGamePreviewImage()
    {
        if (GameInfoList.Count == 0)
        {
            return null;
        }

        CurrentSelMoreGameIndex = Rotates ? CurrentMoreGameIndex : Rng.Range(0, GameInfoList.Count);
        return GameInfoList[CurrentSelMoreGameIndex].m_Icon;
    }

    public void SetMoreGameShown(int index)
    {
        if (Rotates && GameInfoList.Count > 0)
        {
            Prefs.SetInt(RotationKey, Math.Min(Math.Max(Prefs.GetInt(RotationKey), index) + 1, GameInfoList.Count));
        }
    }

    public void ShowMoreGames()
    {
        ShowMenu(false);
        if (m_ObjMoreGames == null)
        {
            Reinitialise();
            m_ObjMoreGames = MoreGameScreen.Build(m_MoreGamesOrientation);
        }

        bIsMoreGamePopupOn = true;
        m_ObjMoreGames.ShowMoreGames(CurrentSelMoreGameIndex);
        SetMoreGameShown(CurrentSelMoreGameIndex);
    }

    /// <summary>Counts this launch, once, and opens the pop-up if it is due.</summary>
    public void ShowMoreGamesOnLaunch()
    {
        if (bOnceOnLaunch)
        {
            return;
        }

        bOnceOnLaunch = true;
        var period = m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt;
        if (++LaunchCnt >= period && period != 0)
        {
            LaunchCnt = 0;
            ShowMoreGames();
        }
    }

    /// <summary>For the pop-up, as it closes: brings the menu back and lets go of the pop-up and the banners.</summary>
    public void DestroyCanvas()
    {
        ShowMenu(true);
        bIsMoreGamePopupOn = false;
        OnMoreGameClose?.Invoke();
        GameInfoList.ForEach(game => game.m_Image = null);
        m_ObjMoreGames?.Node.Destroy();
        m_ObjMoreGames = null;
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        ReadConfigFile();
        GetNewsFeeds();
    }

    private static StructGameInfo? ReadGame(NewsFeed feed)
    {
        var game = feed.callOfAction.DeserializeToJson<StructGameInfo>();
        Debug.Log($"{ObjectName}: {feed.feedName} promotes {game?.m_GameName ?? "no game and is dropped"}");
        game?.Feed = feed;
        return game;
    }

    private static bool FillPictures(StructGameInfo game)
    {
        game.m_Image ??= GetBannerImage(game, game.Feed);
        game.m_Icon ??= GetIconImage(game, game.Feed);
        return game is { m_Image: not null, m_Icon: not null };
    }

    private static Texture? FromFeed(NewsFeed feed, string kind, string? url, Texture? cached)
    {
        if (cached is null && url.IsNullOrEmpty())
        {
            Complain($"Override image is ON but {kind.ToLowerInvariant()} image is not uploaded", feed);
        }
        else if (cached is null)
        {
            feed.DownloadImages();
            Complain($"Downloading {kind} image", feed);
        }

        return cached;
    }

    // The name comes from a server, so it must not lead out of the folder.
    private static Texture? Packaged(NewsFeed feed, string kind, string folder, string name)
    {
        var picture = SafePath.IsPlainName(name) ? Resources.Picture(folder + name) : null;
        if (picture is null && name.Length > 0)
        {
            Complain($"Error - {kind} image is not present in Resource folder", feed);
        }

        return picture;
    }

    private static void Complain(string trouble, NewsFeed feed) =>
        Debug.Log($"{ObjectName}: {trouble} for {feed.feedName}.............!");

    private void ShowMenu(bool shown)
    {
        if (m_ObjUICamera != null)
        {
            m_ObjUICamera.Require<UiCanvas>().Enabled = shown;
        }
    }
}
