/*
 * Checks how game variables, data files, news feeds and update notices from the server are
 * fetched, stored and used. Most tests launch a staged game in its own process, serve it an answer
 * and read the result through the plugin classes. Where a test needs several launches, they share
 * one profile folder, so what carries over from one to the next is what was written to disk.
 * Staged addresses and answers have to be in place before Launch or Reinitialise, because those
 * calls do the asking.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils;
using Wickmore.Game.Foundation;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Plugins;

public sealed class GameVariableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so launches within one test share this folder and
    /// different tests do not.
    /// </summary>
    private readonly ScratchFolder _profile = new();

    [Fact]
    public void As_shipped_the_game_starts_at_once_and_never_loads_a_socket() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.WaitUntil(() => Stage.CurrentScene == "MarshMallow", "the loading scene", seconds: 1);
        game.FirstRun();
        game.Wait(10);
        Assert.NotEmpty(OMCountryUtil.GetCountryCode());
        // Assemblies load on first use and stay loaded, so this means something only in a process
        // where no other test has touched a socket.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), loaded => loaded.GetName().Name == "System.Net.Sockets");
    });

    [Fact]
    public void A_changed_variable_outlives_the_server_and_an_answer_that_omits_it()
    {
        var profile = _profile.Path;
        OwnProcess.Run(() =>
        {
            using var staged = new StagedGame(profile);
            staged.ServeVariables(
                new { gameVariableVersion = 2, cohortId = 7, gameVariables = new { FreeCoins = 777, On = true } });
            // The space, ampersand and equals sign would split or add query parameters if the
            // language were sent unescaped.
            staged.Launch(prepare: () => Device.Language = "Tok Pisin&x=1");
            Assert.Equal(("777", "True"), (PluginsManager.GetVariableValue("FreeCoins"), PluginsManager.GetVariableValue("On")));

            // This answer raises the version to 3 but has no variables. FreeCoins must keep its
            // 777 from the first answer, and the request for this one must still report version 2
            // and cohort 7.
            staged.ServeVariables(new { status = "OK", gameVariableVersion = 3 });
            staged.Reinitialise();
            var queries = staged.Server.RequestsFor("/variables").ConvertAll(request => request.Target);
            Assert.EndsWith("&isNewsFeedRequired=false&language=Tok%20Pisin%26x%3D1", queries[0]);
            Assert.Contains("&gameVariableVersion=2&cohortId=7&", queries[1]);
        });
        OwnProcess.Run(() =>
        {
            using var staged = new StagedGame(profile);
            staged.Point("GameVariableApiUrl", staged.Server.Address("/variables"));
            // The address is taken before the server goes away, so the game has somewhere to ask
            // but gets no answer and must use its stored values.
            staged.Server.Dispose();
            staged.Launch().FirstRun();
            Assert.Equal((777f, 3f),
                (GameBalancingPlugin.GetVariableValue("FreeCoins", 0f), GameVariableAPI.GetLocalGameVariablesVersion()));
        });
    }

    [Fact]
    public void No_misbehaviour_of_the_server_costs_the_good_copy_or_more_than_the_time_out() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.ServeVariables(new { gameVariableVersion = 2, gameVariables = new { Good = "copy" } });
        staged.Launch();
        var (server, copy) = (staged.Server, OMHostManager.InDataFolder("/GameVariable_JSON.bin"));
        // The tempting body is a well-formed answer that would turn "copy" into "lost". Where it
        // is served, only the status code or the certificate gives a reason to refuse it.
        var (goodCopy, tempting) = (File.ReadAllText(copy), StagedGame.Sealed(new { gameVariables = new { Good = "lost" } }));
        // Each address breaks one thing: the status, the encoding, the JSON shape, a field's type,
        // the length or the speed. The cut-off answer promises 5000 bytes and sends none, and the
        // oversized one announces 8 GiB.
        string[] addresses =
        [
            server.Serve("/error", tempting, status: 500),
            server.Serve("/garbage", RandomNumberGenerator.GetBytes(512)),
            server.Serve("/not-an-object", StagedGame.Sealed("[1, 2]")),
            server.Serve("/rejected", StagedGame.Sealed(new { status = "error", gameVariables = new { Good = "lost" } })),
            server.Serve(
                "/bad-version", StagedGame.Sealed(new { gameVariableVersion = "new", gameVariables = new { Good = "lost" } })),
            server.Serve("/bad-variables", StagedGame.Sealed(new { gameVariableVersion = 9, gameVariables = 5 })),
            server.Route("/cut-off", stream => stream.Write(LoopbackServer.Head(200, 5000))),
            server.Route("/oversized", stream => stream.Write(LoopbackServer.Head(200, 1L << 33))),
            server.Route("/slow", Dribble),
            ServeWithUntrustedCertificate(tempting),
        ];
        foreach (var address in addresses)
        {
            var askedAt = Time.RealNow;
            ProjectManager.Instance.gameVariableApiUrl = address;
            staged.Reinitialise();
            // Both the value in memory and the file on disk must be unchanged. The address is the
            // failure message, as it tells which misbehaviour got through.
            Assert.True(PluginsManager.GetVariableValue("Good") == "copy" && File.ReadAllText(copy) == goodCopy, address);
            Assert.True(Time.RealNow - askedAt < 12, address);
        }
    });

    [Fact]
    public void A_data_file_is_fetched_once_per_stamp_and_served_to_its_reader()
    {
        var profile = _profile.Path;
        // The second launch repeats stamp "a", so it fetches nothing and reads "ONE" from disk.
        // Stamp "b" forces a new fetch, which brings "TWO". Counts are per launch because each
        // launch has its own server.
        foreach (var (stamp, shortName, fetches) in new[] { ("a", "ONE", 1), ("a", "ONE", 0), ("b", "TWO", 1) })
        {
            CheckLaunch(profile, stamp, shortName, fetches);
        }
    }

    [Fact]
    public void A_catalogue_can_neither_leave_its_folder_nor_leave_a_reader_empty_handed() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var evil = staged.Server.Serve("/evil", "evil");
        // The entries try in turn a name that climbs out of the folder, contents that are not a
        // team table, an address that is a local file, and a file not required on launch.
        staged.ServeVariables(new
        {
            files = new object[]
            {
                new { name = "../../device_id.txt", cdnUrl = evil, md5 = "1", isRequiredOnLaunch = 1 },
                new { name = "TeamsData.txt", cdnUrl = evil, md5 = "1", isRequiredOnLaunch = 1 },
                new { name = "local.txt", cdnUrl = "file:///etc/hostname", md5 = "1", isRequiredOnLaunch = 1 },
                new { name = "second-wave.txt", cdnUrl = staged.Server.Serve("/later", "later"), md5 = "1" },
            },
        });
        staged.Launch();
        // The spoilt text has to have arrived first, or the reader below would be tested against a
        // file that was never replaced.
        staged.Await(() => PluginsManager.GetFileData("TeamsData.txt") == "evil", "the spoilt file");
        staged.Game.FirstRun();

        Assert.Equal(
            DeviceInfoManager.GetDeviceUniqueIdentifier(), File.ReadAllText(Path.Combine(App.ProfileFolder, "device_id.txt")));
        // The raw text is "evil", which cannot be parsed, so the reader has to fall back on a
        // table that still begins with IND.
        Assert.Equal("IND", SyncManager.ReadDataFromPlugin<TeamsSaveData>("TeamsData.txt")!.ICCTeams[0].ShortName);
        // The stamp stays "0", so the refused file is not recorded as fetched.
        Assert.Equal((null, "0"), (PluginsManager.GetFileData("local.txt"), OMPlayerPref.GetString("local.txt_local_md5")));
        Assert.Empty(staged.Server.RequestsFor("/later"));
    });

    [Fact]
    public void The_answers_news_feeds_are_sorted_fetched_and_refreshed_by_version() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var picture = staged.Server.Serve("/card.png", Resources.RequirePicture("teams/NEPAL").Rasterise().Encode());
        List<NewsFeed>? Fetch(int version)
        {
            List<NewsFeed>? prepared = null;
            staged.ServeVariables(AnswerWithFeeds(picture, version));
            staged.Reinitialise(withNewsFeeds: true);
            PluginsManager.GetNewsFeedList((feeds, _) => prepared = feeds, shouldLoadImagesInMemory: true);
            staged.Await(() => prepared is not null, "the feeds");
            return prepared;
        }

        staged.ServeVariables("{}");
        staged.Launch();
        var list = Fetch(version: 1)!;
        // Order follows position, not arrival, so feed 8 comes before feed 5. The id sent as the
        // text "8" is read as a number, and the banner with a file address gives no texture.
        Assert.Equal([(8, null), (5, 180)], list.Select(feed => (feed.Id, feed.textureBanner?.Width)));
        // The served language is a climbing path; the picture must land under "en" instead.
        Assert.True(File.Exists(OMHostManager.InDataFolder("/News_Feeds_Images/5/en/banner.png")));

        // The same feed version reuses the stored picture, so the total stays at one request until
        // version 2 asks again.
        Fetch(version: 1);
        Assert.Single(staged.Server.RequestsFor("/card.png"));
        Fetch(version: 2);
        Assert.Equal(2, staged.Server.RequestsFor("/card.png").Count);
    });

    [Theory]
    [InlineData(true, "file:///bin/sh", 0)]
    [InlineData(false, "https://store.invalid/wickmore", 1)]
    public void An_update_holds_start_up_until_skipped(bool isForced, string store, int pagesOpened) => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        List<Uri> opened = [];
        var rule = new { NewVersion = "9.0", IsSDKEnable = true, IsForceUpdate = isForced, AppStoreUrlAndroid = store };
        staged.ServeVariables(new { gameVariables = new { forceUpdateConfig = OMJsonHelper.Serialize(rule) } });
        // Replacing the browser records the addresses instead of opening them, and lets the forced
        // case prove that its file address is never passed on.
        var game = staged.Launch(prepare: () => App.Browser = opened.Add);
        game.Click("UPDATE");
        game.Wait(5);
        // The notice stays up after UPDATE in both cases; SKIP is offered only when the update is
        // not forced.
        Assert.Equal((pagesOpened, true, !isForced), (opened.Count, game.Sees("UPDATE"), game.Sees("SKIP")));
        if (!isForced)
        {
            game.Click("SKIP");
            game.FirstRun();
        }

        string[] exemptions =
            ["\"NewVersion\":\"1.0.0\"", "\"ExcludedVersions\":[\"1.0.0\"]", "\"EligibleCountry\":[\"Atlantis\"]"];
        // Cutting the last brace lets one more field be appended to the same rule. The first
        // exemption repeats NewVersion, so it relies on the later value replacing 9.0.
        Assert.All(exemptions, exemption => Assert.False(
            GameUpdateConfigData.ParseGameUpdateConfigData($"{OMJsonHelper.Serialize(rule)![..^1]},{exemption}}}")
                .IsVersionChanged));
    });

    public void Dispose() => _profile.Dispose();

    private static void CheckLaunch(string profile, string stamp, string shortName, int fetches) => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame(profile);
        var teams = new { ICCTeams = new[] { new { Team = 0, ShortName = shortName } } };
        var cdnUrl = staged.Server.Serve("/teams", Convert.ToBase64String(StagedGame.Packed(teams)));
        // The flags are spelled "yes", "YES" and true on purpose: the file can be read back only
        // if each spelling is understood.
        var entry = new
        {
            name = "TeamsData.txt",
            cdnUrl,
            md5 = stamp,
            isEncrypted = "yes",
            isCompressed = "YES",
            isContentInBytes = true,
        };
        staged.ServeVariables(new { files = new[] { entry } });
        staged.Launch();
        staged.Await(() => GameBalancingPlugin.IsAllFilesDownloaded, "the download");
        Assert.Equal(fetches, staged.Server.RequestsFor("/teams").Count);
        Assert.Equal(shortName, SyncManager.ReadDataFromPlugin<TeamsSaveData>("TeamsData.txt")!.ICCTeams[0].ShortName);

        // The served table has just one team, so the holder must fill in the other sides itself to
        // be complete.
        var holder = new TeamsData();
        holder.ReadDataFromPlugin();
        Assert.True(holder.Teams.IsComplete, "A table with one empty side cannot be played with.");
    });

    private static object AnswerWithFeeds(string picture, int version) => new
    {
        newsFeeds = new object[]
        {
            new { feedId = 5, position = 2, feedVersion = version, urlBanner = picture, language = "../../../.." },
            new { feedId = "8", position = 1, urlBanner = "file:///etc/hostname" },
        },
    };

    /// <summary>
    /// Sends 1000 bytes at two a second, about 500 seconds in all. No single read waits long, so
    /// only a limit on the whole request can keep it under the 12 seconds allowed above.
    /// </summary>
    private static void Dribble(Stream stream)
    {
        stream.Write(LoopbackServer.Head(200, 1000));
        for (var sent = 0; sent < 1000; sent++)
        {
            stream.WriteByte((byte)'A');
            Thread.Sleep(500);
        }
    }

    private static string ServeWithUntrustedCertificate(string body)
    {
        var request = new CertificateRequest("CN=127.0.0.1", ECDsa.Create(), HashAlgorithmName.SHA256);
        var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Port 0 lets the system choose a free port, so the address can be read only after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Serves a single connection in the background. If the client refuses the certificate, the
        // handshake throws inside this task, which nobody awaits, so the refusal does not fail the
        // test.
        Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var secure = new SslStream(client.GetStream());
            await secure.AuthenticateAsServerAsync(certificate);
            await new StreamReader(secure).ReadLineAsync();
            // Each character becomes one byte, so the body must be plain single-byte text to
            // arrive intact.
            secure.Write([.. LoopbackServer.Head(200, body.Length), .. body.Select(letter => (byte)letter)]);
        });
        return $"https://{listener.LocalEndpoint}/variables";
    }
}
