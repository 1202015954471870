/*
 * Checks the plugin utilities in a running framework: the log format, the queue for the main
 * thread, device dialogs, web requests and singletons. Most tests run their body through
 * OwnProcess.Run, because the log, the queue and the singletons are static state. A test then
 * drives frames itself with Step or Wait, since queued work, callbacks and the removal of nodes
 * take effect only as frames pass. Log checks read plugins.log from the profile folder afterwards.
 */
using OMPlugins;
using OMUtils;
using OMUtils.Diagnostics;
using Wickmore.Game.Foundation;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Foundation;

public sealed class UtilityLayerTests
{
    [Fact]
    public void The_logger_names_its_caller_and_keeps_braces() => OwnProcess.Run(() =>
    {
        // The header holds the class and the test method by name, so renaming either means
        // changing this text. The calls sit in a lambda, but the method around it must be named.
        const string Header = "OMLogs->UtilityLayerTests->The_logger_names_its_caller_and_keeps_braces->>";
        using var game = StartFramework();
        Debug.Log("{0}");
        Debug.LogFormat("{0} for {1}", [4, 2]);
        // There is no argument for {1}, so the logger must write the format, the arguments and a
        // note in brackets instead of throwing.
        Debug.LogFormat("{1}", [4]);
        // Starting the framework may log lines too, so only the last three are taken.
        var lines = File.ReadAllLines(Path.Combine(App.ProfileFolder, "logs/plugins.log"))[^3..];
        Assert.Equal([Header + "{0}", Header + "4 for 2"], lines[..2]);
        Assert.StartsWith(Header + "{1} [arguments: 4] (", lines[2]);

        Debug.DebugLogEnabled = true;
        Assert.True(Debug.SaveServerResponse("Answer", "first"));
        // More than a minute passes, yet Single below demands that the second answer replace the
        // first and not add a file.
        game.Wait(61);
        Assert.True(Debug.SaveServerResponse("Answer", "second"));
        Assert.Equal("second", File.ReadAllText(Directory.GetFiles(OMHostManager.InDataFolder("/Debug_Data")).Single()));
        // A folder that already has the file's name makes the write fail, which must come back as
        // false.
        Directory.CreateDirectory(OMHostManager.InDataFolder("/Debug_Data/Blocked_10_14_1_1.txt"));
        Assert.False(Debug.SaveServerResponse("Blocked", "third"));
    });

    [Fact]
    public void Every_line_of_the_plugin_log_has_its_form_even_with_a_hand_written_debug_file() => OwnProcess.Run(() =>
    {
        // As a tester writes it: laid out on several lines, some ending as on another system, and a final line break.
        const string DebugFile = "{\r\n  \"debugFlags\": [\n    \"ompluginslogs\"\n  ]\n}\n";
        // Prepare writes the debug file before the game reads its settings.
        using var game = new GameDriver(new RunOptions
        {
            Prepare = () => AtomicFile.Write(
                Path.Combine(App.ProfileFolder, LocalDeviceInfo.SharedStorageFolder, PluginsManager.FILE_NAME_OM_PLUGINS_CONFIG),
                DebugFile),
        });
        game.FirstRun();
        App.SetPaused(true);
        // A frame is run after each change of the pause state, so that the game meets both changes
        // and not just the last.
        game.Step();
        App.SetPaused(false);
        game.Step();
        // The game quits before the log is read, because the quit note is among those expected.
        game.Quit();

        var lines = File.ReadAllLines(Path.Combine(App.ProfileFolder, "logs/plugins.log"));
        string[] notes = ["_SetDebugFlag->>", "_InitializePluginsManagerWithBlockedDevices->>started", "_InitializeOMA->>",
            "_OnPause->>paused", "_OnResume->>resumed", "_OnApplicationQuit->>quit"];
        Assert.All(notes, note => Assert.Contains(lines, line => line.StartsWith("OMLogs->LocalPluginLibrary->" + note)));
        // A raw line break inside a message would leave a line without the header, and that line
        // would fail here.
        Assert.All(lines, line => Assert.Matches("^OMLogs->[^>]+->[^>]+->>", line));

        // Each line break of the file is written as \n, so that the text can still be read from the line.
        Assert.Contains(lines, line => line.EndsWith(@"->>DataToParse{\n  ""debugFlags"": [\n    ""ompluginslogs""\n  ]\n}\n"));
    });

    [Fact]
    public void A_link_or_a_served_text_is_logged_as_it_came_in_the_logs_form()
    {
        // Were they read as formats, a lone brace would fail, a place be filled with nothing and a doubled brace halved.
        foreach (var text in new[] { "st{ore}", "{0}", "}", "{{x}}" })
        {
            // Each text has a process of its own, since each needs a fresh launch and a fresh log.
            OwnProcess.Run(() =>
            {
                using var staged = new StagedGame();
                var store = "https://store.invalid/" + text;
                // The serializer writes the rule, and the same string is later expected in the log
                // unchanged.
                var rule = OMJsonHelper.Serialize(new { NewVersion = "9.0", AppStoreUrlAndroid = store })!;
                staged.ServeVariables(new { gameVariables = new { forceUpdateConfig = rule } });
                // The text comes in by two roads, in the link that opens the game and in the store
                // address of the served rule.
                staged.Launch(link: "wickmore://" + text).FirstRun();

                var lines = File.ReadAllLines(Path.Combine(App.ProfileFolder, "logs/plugins.log"));
                Assert.All(lines, line => Assert.Matches("^OMLogs->[^>]+->[^>]+->>", line));
                Assert.Contains(
                    $"OMLogs->OMPermissionPlugin->OnDeepLinkActivated->>OMPermissionPlugin m_DeepLinkingUrl wickmore://{text}",
                    lines);
                const string Parser = "OMLogs->OMGameUpdateManager->CheckForGameUpdate->>OMGameUpdateManager.ParseConfigFile()";
                Assert.Contains($"{Parser}->>Data Received: {rule}", lines);
                Assert.Contains(lines, line =>
                    line.StartsWith("OMLogs->GameUpdateConfigData->IsAppStoreUrlAssigned->>") && line.EndsWith(": " + store));
            });
        }
    }

    [Fact]
    public void Queued_actions_run_in_order_a_frame_later_even_while_time_stands_still() => OwnProcess.Run(() =>
    {
        using var game = StartFramework();
        var ran = "";
        // With game time stopped, the queue can move on only if it counts frames and not seconds.
        Time.Scale = 0;
        // Wait makes sure that "a" is queued from the other thread before "b" is queued from this
        // one.
        Task.Run(() => OMMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            ran += "a";
            OMMainThreadHelper.ExecuteActionOnMainThread(() => ran += "c");
        })).Wait();
        OMMainThreadHelper.ExecuteActionOnMainThread(() => ran += "b");
        game.Step();
        // "c" was queued while "a" ran, so it must wait for a later frame and not join the batch
        // in progress.
        Assert.Equal("ab", ran);
        game.Step(5);
        Assert.Equal("abc", ran);
    });

    [Fact]
    public void The_device_answers_permissions_and_shows_toasts_and_splashes() => OwnProcess.Run(() =>
    {
        using var game = StartFramework();
        List<object> answers = [];
        // The callback is set before the request, and asks for the location only once the first
        // answer is in, so the answers have a fixed order.
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted =>
        {
            answers.Add(granted);
            OMLocationManager.AskForLocationPermissionAndService(
                default, (service, permission) => answers.Add((service, permission)));
        };
        AndroidPermissionUtil.AskOnlyOptionalPermissions();
        NativeSplashImageManager.InitializeImage("missing.jpg", wasRead => Assert.False(wasRead));
        game.Step(3);
        // The permissions are granted, but the location has neither its service nor its
        // permission.
        Assert.Equal([true, (false, false)], answers);

        NativeSplashImageManager.ShowImage(NativeSplashImageManager.SplashImageName);
        AndroidUtil.ShowToast("Rain stopped play", ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_TOP);
        // The toast must vanish after about two seconds even with game time stopped, while the
        // splash stays until it is hidden.
        Time.Scale = 0;
        game.Expect("Rain stopped play");
        game.Wait(2.1f);
        Assert.Equal((false, true), (game.Sees("Rain stopped play"), Stage.Find("SplashOverlay") != null));
        NativeSplashImageManager.HideAndDestroyImage();
        // The overlay is looked for only after a frame, in which its removal can take effect.
        game.Step();
        Assert.Null(Stage.Find("SplashOverlay"));
        Assert.False(AndroidNativeManager.CallStatic<bool>("no.such.Class", "method"));
    });

    [Fact]
    public void Requests_report_their_status_and_call_back_once() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.Launch();
        var server = staged.Server;
        (string? Body, long Status, bool IsSuccess) Post(string url)
        {
            List<(string?, long, bool)> answers = [];
            // The body has three characters but four bytes in UTF-8, which the Content-Length of 4
            // checks below.
            NetworkUtil.WebRequest_Post(
                url, "{é}", 0, (body, header) => answers.Add((body, header.StatusCode, header.IsSuccess)), "");
            staged.Await(() => answers.Count > 0, "the answer");
            // Three more frames give a second callback time to arrive, and Assert.Single would
            // then fail.
            staged.Game.Step(3);
            return Assert.Single(answers);
        }

        Assert.Equal(("", 200, true), Post(server.Serve("/empty", "")));
        // Only 200 counts as success here: a 201 hands over its body but is no success, and a 404
        // gives no body at all.
        Assert.Equal(("made", 201, false), Post(server.Serve("/made", "made", 201)));
        Assert.Equal((null, 404, false), Post(server.Serve("/lost", "a page", 404)));
        // None of these is a usable web address, so each must still call back once, with status 0.
        Assert.All(["", "getVersion", "file:///etc/hostname", "http://"], url => Assert.Equal((null, 0, false), Post(url)));
        // The pattern matches only if exactly one request arrived; otherwise the default pair of
        // nulls fails the comparison.
        Assert.Equal(("application/json", "4"), server.RequestsFor("/made") is [var sent]
            ? (sent.Headers["Content-Type"], sent.Headers["Content-Length"])
            : default);

        // The server still runs, so the status of 0 comes from the setting and not from a failed
        // connection.
        App.Settings = App.Settings.With("""{ "reachable": false }""");
        Assert.Equal((null, 0, false), Post(server.Address("/made")));
    });

    [Fact]
    public void A_scene_singleton_is_made_once_and_not_again_after_its_end() => OwnProcess.Run(() =>
    {
        var first = Scorer.Instance;
        Assert.Same(first, Scorer.Instance);
        first.Node.Destroy();
        // The end of the node is carried out in a frame, and from then on Instance must give null
        // and not make a new Scorer.
        GameLoop.Step();
        Assert.Null(Scorer.Instance);

        // Initialize is called on the ended instance before another is placed by hand, and the
        // placed one must then be Instance.
        first.Initialize();
        var placed = new Node("Placed").Add<Scorer>();
        Assert.Same(placed, Scorer.Instance);
        Assert.Throws<InvalidOperationException>(() => Careless.Instance);
    });

    [Fact]
    public void The_packaged_answer_is_its_source_sealed()
    {
        // The whole text is compared, so after a change to the JSON the packaged answer must be
        // sealed again. DecryptData is called without a key here and uses its own defaults.
        Assert.Equal(
            File.ReadAllText(Repository.PathOf("tools/variables/game_variables.json")),
            OMPlugins.Utilities.CryptoUtil.DecryptData(Resources.Text(GameVariableAPI.PackagedFolder + "game_variable_android")));
    }

    /// <summary>
    /// Starts all the plugins but not the game itself, which is enough for tests that need only
    /// frames and the log.
    /// </summary>
    private static GameDriver StartFramework() =>
        new(new RunOptions { StartsGame = false, Prepare = () => OMPluginsManager.Initialize() });

    private sealed class Scorer : MBSingleton<Scorer>;

    /// <summary>
    /// Declares no constructor, so the language gives it a public one; asking for its Instance must
    /// throw.
    /// </summary>
    private sealed class Careless : Singleton<Careless>;
}
