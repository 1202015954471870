/*
 * Runs the game's scripts in a child process against a web or time server held by the test. Each
 * test first sets up its routes and writes the server's address into the profile, by Stage for the
 * variables service or into the settings file for time servers, and only then calls Play. The
 * scripts do the checking inside the game, while the tests check what the servers were asked and
 * what the log says. xUnit makes a new instance for each test, so server and profile are never
 * shared between tests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using OMPlugins;
using Wickmore.Platform;

namespace Wickmore.Game.Tests;

/// <summary>
/// Plays the scripts in tests/scripts/servers, each against servers on this machine that the test starts for it and
/// stops afterwards. The game finds them as a tester's phone would: through the debug file on shared storage, and
/// through the settings in the profile.
/// </summary>
public sealed class ServerScriptTests : IDisposable
{
    private const string Variables = "/variables";
    private const string QuitLine = "LocalPluginLibrary->_OnApplicationQuit->>quit";
    private const string PackagedGrounds = GameVariableAPI.PackagedDataFolder + "StadiumData";

    /// <summary>
    /// It must be UTC, since the R format used for the Date header writes GMT without converting.
    /// </summary>
    private static readonly DateTime TimeServersTime = new(2027, 3, 10, 18, 0, 0, DateTimeKind.Utc);

    private readonly LoopbackServer _server = new();
    private readonly ScratchFolder _profile = new();

    [Fact]
    public void A_variable_from_the_service_is_seen_in_the_game()
    {
        ServeVariables(new { gameVariables = new { SuperOverCount = 5 } });
        Play("variable.txt");
        Assert.Single(_server.RequestsFor(Variables));
    }

    [Fact]
    public void A_count_from_the_service_that_no_game_could_mean_is_refused()
    {
        ServeVariables(new { gameVariables = new { SuperOverCount = -3 } });
        Play("hostile-variable.txt");
    }

    [Fact]
    public void A_data_file_is_fetched_once_by_its_stamp_and_used()
    {
        var grounds = JsonNode.Parse(Resources.Text(PackagedGrounds)!)!;
        grounds["StadiumCollection"]![0]!["m_Capacity"] = 12_345;
        ServeGrounds(grounds);

        // Both runs use one profile, so the second is a restart that finds what the first one
        // stored. A single request for the file shows that the second did not fetch it again.
        Play("data-file/1-fetched.txt");
        Play("data-file/2-kept.txt");
        Assert.Single(_server.RequestsFor("/grounds"));
    }

    [Fact]
    public void A_ground_file_with_unlocks_that_no_game_could_mean_gives_way_to_the_packaged_one()
    {
        var grounds = JsonNode.Parse(Resources.Text(PackagedGrounds)!)!;
        // The values are still nodes of the grounds tree, so the changes made through this
        // dictionary end up in the file that is served.
        var unlocks = grounds["StadiumCollection"]!.AsArray()
            .ToDictionary(ground => (string)ground!["m_CityName"]!, ground => ground!["m_UnlockType"]!);
        unlocks["Mohali"][0]!["m_Quantity"] = -5;
        unlocks["Rajkot"][1]!["m_Cost"] = -2;
        ServeGrounds(grounds);
        Play("hostile-grounds.txt");
    }

    [Theory]
    [InlineData(false, "HTTP 404")]
    [InlineData(true, "Request timeout")]
    public void Without_an_answer_from_the_service_the_menu_comes_within_its_time_out(bool isSilent, string error)
    {
        // A path without a route is answered with 404 at once, while an ignored one holds the
        // connection open until the server stops.
        var address = isSilent ? _server.Ignore(Variables) : _server.Address(Variables);
        Stage(new { stagingGameVariableApiUrl = address });
        Play("unanswered.txt");

        // The answer, or the want of one, reached the game before it quit.
        Assert.Single(_server.RequestsFor(Variables));
        var log = File.ReadAllLines(_profile.PathOf("logs/plugins.log"));
        var failure = $"GetJSONFromServer->>Error in network connection, Error: {error}";
        var heard = Array.FindIndex(log, line => line.Contains(failure));
        // The failure must be logged before the quit line: with quit at 52, heard may be 0 to 51.
        // A missing failure gives -1 and a missing quit line an upper bound of -2, and both fail.
        Assert.InRange(heard, 0, Array.FindIndex(log, line => line.EndsWith(QuitLine)) - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_servers_time_moves_the_super_over_countdown(bool bySntp)
    {
        // A slow answer, such as a phone gets: the countdown must wait for it, as a player's does.
        var pause = TimeSpan.FromSeconds(1.5);
        using var sntp = new LoopbackTimeServer(TimeServersTime, pause);
        // The two sources differ in form: the SNTP one is a bare host and port, the web one an
        // http address whose empty answer tells the time in its Date header alone.
        var source = bySntp ? sntp.Address : _server.Route("/time", stream =>
        {
            Thread.Sleep(pause);
            stream.Write(LoopbackServer.Head(200, 0, $"Date: {TimeServersTime:R}\r\n"));
        });
        File.WriteAllText(_profile.PathOf(Settings.FileName), JsonSerializer.Serialize(new { timeServers = new[] { source } }));
        Play("time.txt");
        Assert.Equal(1, bySntp ? sntp.Requests : _server.RequestsFor("/time").Count);
    }

    public void Dispose()
    {
        // Stopping the server also releases the threads that Ignore keeps waiting.
        _server.Dispose();
        _profile.Dispose();
    }

    private void ServeGrounds(JsonNode grounds)
    {
        // The md5 is the same whatever the grounds hold, so a later run on the profile sees an
        // unchanged stamp. The encryption and compression flags have to fit what StagedGame.Packed
        // makes of the body.
        var entry = new
        {
            name = "StadiumData.txt",
            cdnUrl = _server.Serve("/grounds", StagedGame.Packed(grounds.ToJsonString())),
            md5 = "0f1e2d",
            isEncrypted = "yes",
            isCompressed = "yes",
            isContentInBytes = true,
            isRequiredOnLaunch = "1",
        };
        ServeVariables(new { files = new[] { entry } });
    }

    private void ServeVariables(object answer) =>
        Stage(new { stagingGameVariableApiUrl = _server.Serve(Variables, StagedGame.Sealed(answer)) });

    /// <summary>
    /// Replaces the whole debug file, so a second call drops what the first one set.
    /// </summary>
    private void Stage(object debugFile)
    {
        var path = _profile.PathOf(Path.Combine(LocalDeviceInfo.SharedStorageFolder, PluginsManager.FILE_NAME_OM_PLUGINS_CONFIG));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(debugFile));
    }

    private void Play(string script) =>
        ScriptTests.Play(Path.Combine(ScriptTests.Folder, ScriptTests.ServersFolder, script), _profile.Path);
}
