/*
 * Takes pictures of adverts, honours, the promotion carousel, a toast with the debug console, and
 * a sheet of flags and medals. Each helper first arranges what its screens show, such as unlocked
 * achievements or feeds with their image files, then opens and photographs them. The first three
 * close what they opened, because the next one starts from the main menu. ShootEmblems runs last,
 * as its sheet is never taken down.
 */
using OMMoreGames;
using OMPlugins.NewsFeedPlugin;
using Wickmore.Art.Theme;
using Wickmore.Engine.UI;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;
using Wickmore.Platform;

namespace Wickmore.Playtest.Gallery;

/// <summary>
/// What the platform lays over the game, the honours screens, the cross-promotion carousel and every side's flag.
/// </summary>
public sealed class ServicesPage : GalleryPage
{
    public override string Name => "services";

    public override RunOptions Arrange(RunOptions options) =>
        options with { Settings = """{ "adFill": ["rewarded", "interstitial", "banner"] }""" };

    protected override void TakePictures()
    {
        Game.FirstRun();
        ShootAds();
        ShootHonours();
        ShootCarousel();

        var console = new DebugConsole();
        console.Add(LogLevel.Info, "Turn this on with \"debugConsole\" in settings.json.");
        Device.Screens!.ShowConsole(console);
        Device.ShowToast("Please check your internet connection", 0);
        // The toast and the console share one picture, so both are put up before it is taken.
        Shot("toast-and-console");
        ShootEmblems();
    }

    private static NewsFeed Promotion(string name, string picture)
    {
        var feed = new NewsFeed
        {
            feedName = "MR_" + name,
            urlBanner = picture,
            urlPreview = picture,
            callOfAction = """
                {
                  "m_bOverrideIconImage": true, "m_bOverrideBannerImage": true, "m_bShowAd": true,
                  "m_DownloadBtnTxt": "GET IT FREE",
                  "m_DownloadBtnColor": { "r": 1, "g": 0.8, "b": 0.2, "a": 1 }, "m_DownloadBtnTxtColor": { "b": 0.2, "a": 1 },
                  "m_ArrowColor": { "r": 1, "g": 0.8, "b": 0.2, "a": 1 }, "m_CloseBtnColor": { "r": 1, "g": 1, "b": 1, "a": 1 },
                  "m_DotSelectedColor": { "r": 1, "g": 0.8, "b": 0.2, "a": 1 },
                  "m_DotUnSelectedColor": { "g": 0.3, "b": 0.6, "a": 1 }
                }
                """,
        };
        // The picture is drawn at 1.6 times its size and written to the path that NewsFeed gives
        // for its address, before the feed is handed over, so the carousel's image is already on
        // disk.
        AtomicFile.Write(NewsFeed.GetFilePath(picture), Resources.RequirePicture(picture).Rasterise(1.6f).Encode());
        return feed;
    }

    private void ShootAds()
    {
        OMAdSupportManager.ShowVideoRewardAd(OMAdSupportManager.VIDEO_REWARD_FREE_COINS, _ => { });
        Shot("rewarded-video", settleSeconds: 2);
        Game.Click("CloseAd");

        Device.AdNetwork.ShowInterstitial("Gallery");
        Shot("interstitial");
        Game.Back();

        // The banner is not asked for directly: it is photographed on the quick match screen.
        Game.Click("QUICK MATCH");
        Shot("banner");
        Game.Back();
    }

    private void ShootHonours()
    {
        // Some achievements and a score are recorded first, so that the honours screens have
        // something to show.
        Array.ForEach(
            [ACHIEVEMENTS.BOUNDARY_BLASTER, ACHIEVEMENTS.BALL_BLASTER, ACHIEVEMENTS.THUNDER_BLADE, ACHIEVEMENTS.RAISE_TO_BALL],
            Achievement.SharedInstance.UnLock);
        GPGSManager.Instance.PostScore(GPGSAchievement.CareerRunsLeaderboard, 1240);
        Main.ButtonPressed(UIState.MState.GPGS);
        Shot("honours");
        // Back returns to the honours menu, where the next label is clicked. The label in lower
        // case also names the picture.
        foreach (var screen in new[] { "ACHIEVEMENTS", "LEADERBOARD" })
        {
            Game.Click(screen);
            Shot(screen.ToLowerInvariant());
            Game.Back();
        }

        Game.Back();
    }

    private void ShootCarousel()
    {
        var service = OMMoreGameManger.Instance;
        // Two feeds are given, so that Next has another page to turn to.
        service.ReadNewsFeeds([Promotion("Podium", "honours/podium"), Promotion("Medals", "honours/medals")]);
        service.ShowMoreGames();
        Shot("more-games");
        Game.Click("Next");
        Shot("more-games-paged");
        Game.Click("Close");
    }

    private void ShootEmblems()
    {
        // The high order and the stretched plate cover what earlier steps left up, such as the
        // console.
        var sheet = UiCanvas.Create("Emblems", 3 * UiCanvas.SystemOrder);
        sheet.AddPlate(Plates.Flat).Tinted(Palette.NavyLight).Stretched();
        var flags = sheet.AddGrid(8, 12).At(0, 184);
        // Sides and medals are read from the game's own lists, so new ones turn up here by
        // themselves, but the grid sizes are fixed.
        SideTable.Build().ForEach(side => flags.AddPicture(side.CountryFlag, 144, 96, radius: 6));
        var medals = sheet.AddGrid(9, 4).At(0, -168);
        foreach (var medal in Resources.List("achievements"))
        {
            medals.AddPicture(medal, 120, 120);
        }

        Shot("flags-and-medals");
    }
}
