/*
 * Sends the network services broken, endless or misleading answers and checks that each still
 * finishes and keeps its earlier data. The main test routes every path the services use to one
 * misbehaviour at a time, starts five requests at once and waits until all have called back.
 * Misbehaviours supplies raw stream writers, so it can send answers that no proper HTTP server
 * would. The other tests cover an oversized file list, an extreme date and damaged pictures.
 */
using OMMoreGames;
using OMPlugins;
using OMPlugins.NewsFeedPlugin;
using OMPlugins.Utilities;
using OMUtils;
using SkiaSharp;

namespace Wickmore.Game.Tests.Plugins;

public sealed class HostileServerTests
{
    private static readonly string[] Paths = ["/prices/getVersion", "/prices/getItemData", "/prices/getItemData2.0", "/any"];

    [Fact]
    public void Every_service_calls_back_and_keeps_what_it_had_whatever_it_is_sent() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.Launch();
        var (server, project, country) = (staged.Server, ProjectManager.Instance, OMCountryUtil.GetCountry());
        // The addresses are changed only after Launch, so the game starts with good data, which
        // the loop can then check for losses.
        project.pricingToolUrl = project.pricingToolUrl_v2 = server.Address("/prices/");
        project.countryUrl = project.currencyUrl = project.newsFeedPluginUrl = server.Address("/any");
        var currentPrices = OMPlugins.Pricing.Pricing.Instance;

        foreach (var misbehave in Misbehaviours())
        {
            Array.ForEach(Paths, path => server.Route(path, misbehave));
            // One count for each request below. The news feed lowers it only when it reports null,
            // so a feed list made out of a bad answer leaves the count above 0 and the wait fails.
            var waiting = 5;
            PricingPlugin.Instance.RefreshPricingItems(() => waiting--, 20);
            currentPrices.RefreshPricingItems(() => waiting--, 20);
            OMCountryUtil.Instance.UpdateUserLocation((_, _) => waiting--);
            OMCurrencyUtil.Initialize(() => waiting--);
            NewsFeedManager.GetUpdatedNewsFeedList(feeds => waiting -= feeds is null ? 1 : 0);
            staged.Await(() => waiting == 0, "every service to give up");

            Assert.Equal(2000, PricingPlugin.Instance.GetItem("spring_bat")?.GetPrice("Coins"));
            Assert.Equal(2000, currentPrices.GetItem("spring_bat")?.GetPrice("Coins"));
            Assert.Equal(country, OMCountryUtil.GetCountry());
        }
    });

    [Fact]
    public void An_endless_catalogue_is_dropped_and_its_variables_are_kept() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var files = Enumerable.Range(0, 50_000).Select(number => new { name = $"{number}.txt", md5 = "1" });
        staged.ServeVariables(new { files, gameVariables = new { FreeCoins = 5 } });
        staged.Launch();
        // The list of 50,000 files is dropped whole, not shortened, while the variables in the
        // same answer still take effect.
        Assert.Equal((null, "5"), (GameVariableAPI.GetAllFilesInfo(), PluginsManager.GetVariableValue("FreeCoins")));
    });

    [Fact]
    public void A_time_at_the_end_of_the_calendar_does_not_anchor_the_clock() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var source = staged.Server.Serve("/date", "", headers: $"Date: {DateTime.MaxValue:R}\r\n");
        long? fetched = null;
        staged.Launch($$"""{ "timeServers": ["{{source}}"] }""");
        OMTimer.Instance.RefreshCurrentTimeFromServer(millis => fetched = millis);
        // Waiting for the callback shows that the answer has been dealt with; without it the clock
        // could look unset merely because nothing had arrived yet.
        staged.Await(() => fetched is not null, "the time");
        staged.Game.FirstRun();
        Assert.False(OMTimer.Instance.IsInitialized);
    });

    [Fact]
    public void A_picture_that_is_cut_short_vast_or_outside_its_folder_does_no_harm()
    {
        var podium = Resources.RequirePicture("honours/podium").Rasterise();
        foreach (var whole in new[] { podium.Encode(), podium.Encode(SKEncodedImageFormat.Jpeg) })
        {
            // Rasterising forces the picture to be decoded, so damage that shows up late is caught
            // too. Null is an accepted result; an exception is not.
            Assert.All([0, 10, 50, 700, whole.Length / 2], kept => Util.GetTexture(whole[..kept], false, false)?.Rasterise());
        }

        // The picture is one pixel high and small as a file, so it has to be refused for its width
        // of 5000.
        Assert.Null(Util.GetTexture(new Texture("Vast", 5000, 1, _ => { }).Rasterise().Encode(), false, false));
        // The name climbs towards a picture the game does have, so a plain check for its existence
        // might wrongly count it as downloaded.
        var stray = new StructGameInfo { m_BannerImageName = "../../honours/podium" };
        Assert.False(OMMoreGameManger.IsBannerImageDownloaded(stray, stray.Feed));
    }

    private static IEnumerable<Action<Stream>> Misbehaviours()
    {
        yield return hungUpOn => hungUpOn.Close();
        yield return stream => stream.Write("220 this is not HTTP\r\n\r\n"u8);
        yield return stream => stream.Write(LoopbackServer.Head(503, 0));
        yield return stream => stream.Write(LoopbackServer.Head(200, 5000));
        // Announces 8,589,934,592 bytes, more than an int can hold. The L is needed, since 1 << 33
        // as an int would be 2.
        yield return stream => stream.Write(LoopbackServer.Head(200, 1L << 33));
        yield return stream => stream.Write(LoopbackServer.Head(302, 0, "Location: file:///etc/hostname\r\n"));
        // The path /any is routed to this same answer, so following the redirect leads back to it
        // without end.
        yield return stream => stream.Write(LoopbackServer.Head(302, 0, "Location: /any\r\n"));
        yield return Body("<html>Please sign in to this network</html>"u8.ToArray());
        yield return Body(StagedGame.Packed("""{"items":7,"newsFeeds":"none"}"""));
        // One byte over the limit once unpacked, so the size must be checked on the unpacked data
        // as well.
        yield return Body(StagedGame.Packed(new string(' ', Util.MaxDataBytes + 1)));
    }

    /// <summary>
    /// The declared length is correct, so only the contents can be at fault.
    /// </summary>
    private static Action<Stream> Body(byte[] body) =>
        stream => stream.Write([.. LoopbackServer.Head(200, body.Length), .. body]);
}
