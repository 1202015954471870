/*
 * Tests the carousel of promoted games, from the feeds a staged server hands out to the pages a
 * player turns and opens. The first test launches the game against that server, pages by drag and
 * by button, then fetches a second answer to see how changes are merged with the stored feeds. The
 * second builds a bare carousel on a canvas and steps the game loop by hand, to see where the
 * pages are placed.
 */
using System.Text.Json;
using OMMoreGames;
using OMPlugins.NewsFeedPlugin;
using Wickmore.Art.Theme;
using Wickmore.Engine.UI;

namespace Wickmore.Game.Tests.Services;

public sealed class CrossPromotionTests
{
    private static readonly Vector2 Left = new(440, 380);
    private static readonly Vector2 Right = new(840, 380);

    [Fact]
    public void The_carousel_pages_through_a_feed_and_opens_only_web_pages() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var picture = staged.Server.Serve("/picture", Resources.RequirePicture("honours/podium").Rasterise().Encode());
        // Only the first three become pages, in order of position: MR_First, MR_Second, MR_Third.
        // The lower-case name would come first by position and the broken one cannot be parsed, so
        // neither may appear.
        object[] feeds =
        [
            Feed(1, position: 3, "MR_Third", picture, "file:///bin/sh"),
            Feed(2, position: 1, "MR_First", picture, "https://store.invalid/first"),
            Feed(3, position: 2, "MR_Second", picture, "https://store.invalid/second"),
            Feed(4, position: 0, "mr_lower_case", picture, ""),
            new { feedId = 5, feedName = "MR_Broken", callOfAction = "not JSON" },
        ];
        staged.Point("NewsFeedPluginUrl", ServeFeeds(staged, new { newsFeeds = feeds }));
        List<Uri> opened = [];
        // The browser is replaced before the game starts, so opened links are collected in the
        // list.
        var game = staged.Launch(prepare: () => App.Browser = opened.Add);
        staged.Await(() => OMMoreGameManger.Instance.bIsMoreGameInitilized, "the pictures");
        game.FirstRun();

        game.Click("MORE GAMES");
        (Action Move, int Page)[] tour =
        [
            (() => game.Drag(Left, Right), 0),
            (() => game.Drag(Right, Left), 1),
            (() => game.Click("Next"), 2),
            (() => game.Drag(Right, Left), 2),
            (() => game.Click("Next"), 0),
            (() => game.Click("Previous"), 2),
        ];
        // A drag stops at either end, staying on page 0 or 2, while the buttons wrap round.
        // Download is pressed on pages 0, 1, 2, 2, 0 and 2, and the file link on page 2 must open
        // nothing, which leaves three addresses.
        foreach (var (move, page) in tour)
        {
            game.Wait(1);
            move();
            game.Wait(1);
            var carousel = Stage.FindFirst<SnapController>()!;
            Assert.Equal(page, carousel.CurrentSelectedIndex);
            Assert.InRange(carousel.SRect.Content.Node.Children[page].Position.X, -5, 5);
            game.Click("Download");
        }

        Assert.Equal(["/first", "/second", "/first"], opened.Select(page => page.AbsolutePath));
        game.Back();
        game.Click("QUICK MATCH");

        List<NewsFeed>? merged = null;
        // Feed 1 moves to the front and feeds 2 and 4 go, leaving 1, 5, 3. Feed 5 stays in the
        // stored list although it makes no page.
        ServeFeeds(staged,
            new { newsFeeds = new[] { Feed(1, position: -1, "MR_Third", picture, "") }, deletedNewsFeed = new[] { 2, 4 } });
        NewsFeedManager.GetUpdatedNewsFeedList(list => merged = list);
        staged.Await(() => merged is not null, "the changes");
        Assert.Equal([1, 5, 3], merged!.Select(feed => feed.feedId));
        // The request tells the server which versions are held, before the deletions arrive; feed
        // 5 was sent without a version, hence its null.
        Assert.Contains("""{"4":"v1","5":null,"2":"v1",""", staged.Server.RequestsFor("/feeds")[^1].Body);
        // The feeds share one picture address, which must be fetched only once, even after the
        // update.
        Assert.Single(staged.Server.RequestsFor("/picture"));
    });

    [Fact]
    public void A_jumping_carousel_moves_its_pages_and_a_looping_row_carries_them_round() => OwnProcess.Run(() =>
    {
        var viewport = UiCanvas.Create("Canvas").AddGroup("View", 600, 100);
        var row = viewport.AddRow(0, 100).Dock(Edge.TopLeft);
        var pages = Enumerable.Range(0, 8).Select(page => row.AddGroup($"{page}", 600, 100)).ToList();
        var view = viewport.Node.Add(new ScrollView { Content = row, Horizontal = true, Unrestricted = true });
        var carousel = viewport.Node.Add(new SnapController { SRect = view });
        carousel.Setup();
        GameLoop.Step(10);
        carousel.ScrollToNext(bMoveLeft: false);
        GameLoop.Step(3);
        Assert.Equal(0, pages[1].Node.Position.X);

        // The size given here matches the page width of 600. After the jump to page 3 the row
        // begins with page 2, so one page remains before the one in view.
        viewport.Node.Add(new InfinitScritp { SRect = view, _objSize = 600 });
        carousel.scrollToIndex(3);
        GameLoop.Step(2);
        Assert.Equal(("2", 0), (row.Node.Children[0].Name, pages[3].Node.Position.X));
    });

    private static string ServeFeeds(StagedGame staged, object answer) =>
        staged.Server.Serve("/feeds", Convert.ToBase64String(StagedGame.Packed(answer)));

    /// <summary>
    /// The link sits in a JSON string inside the feed, so it is parsed separately from the feed
    /// itself.
    /// </summary>
    private static object Feed(int feedId, int position, string feedName, string picture, string link) => new
    {
        feedId,
        position,
        feedName,
        feedVersion = "v1",
        urlBanner = picture,
        urlPreview = picture,
        callOfAction = JsonSerializer.Serialize(
            new { m_bOverrideIconImage = true, m_bOverrideBannerImage = true, m_GooglePlayStoreLink = link }),
    };
}
