using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using OMPlugins;
using OMPlugins.Utilities;
using Wickmore.Game.Shell;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Support;

/// <summary>The real game, pointed at a loopback server by the debug file on shared storage, as a test phone would be.</summary>
public sealed class StagedGame(string? profile = null) : IDisposable
{
    private readonly Dictionary<string, string> _staging = [];

    public LoopbackServer Server { get; } = new();

    public GameDriver Game { get; private set; } = null!;

    public static string Sealed(object json) => CryptoUtil.EncryptData(json as string ?? JsonSerializer.Serialize(json))!;

    /// <summary>The binary form of the newer services: JSON, compressed and then encrypted.</summary>
    public static byte[] Packed(object json)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(CryptoUtil.Key);
        var plain = Encoding.UTF8.GetBytes(json as string ?? JsonSerializer.Serialize(json));
        return aes.EncryptCbc(Util.CompressBytes(plain), Encoding.ASCII.GetBytes(CryptoUtil.IV));
    }

    /// <param name="service">The staging key's middle, such as "CountryUrl".</param>
    public void Point(string service, string address) => _staging["staging" + service] = address;

    public void ServeVariables(object answer) => Point("GameVariableApiUrl", Server.Serve("/variables", Sealed(answer)));

    /// <summary>Launches the game and runs it until it leaves its first scene.</summary>
    public GameDriver Launch(string? settings = null, Action? prepare = null, string? link = null)
    {
        Game = new GameDriver(
            new RunOptions { Profile = profile, Settings = settings, Prepare = WriteDebugFile + prepare, Link = link });
        Await(() => GameBalancingPlugin.isInitialized && Stage.FindFirst<OMPermissionPlugin>() == null, "start-up");
        return Game;
    }

    /// <summary>Waits for the servers' answers, which the driver lets take as long as they would on a device.</summary>
    public void Await(Func<bool> condition, string what) => Game.WaitUntil(condition, what, seconds: 40);

    /// <summary>Asks for the variables again within the run.</summary>
    public void Reinitialise(bool withNewsFeeds = false)
    {
        var isDone = false;
        GameBalancingPlugin.Initialize("English", false, () => isDone = true, withNewsFeeds);
        Await(() => isDone, "the variables");
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }

    private void WriteDebugFile() => AtomicFile.Write(
        Path.Combine(App.ProfileFolder, LocalDeviceInfo.SharedStorageFolder, PluginsManager.FILE_NAME_OM_PLUGINS_CONFIG),
        JsonSerializer.Serialize(_staging));
}
