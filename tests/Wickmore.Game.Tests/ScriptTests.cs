namespace Wickmore.Game.Tests;

/// <summary>
/// Plays everything under tests/scripts. A lone file is one run on a fresh profile. A folder's scripts are runs in name
/// order on one profile, which starts with the folder's JSON files. A line "# with: ..." gives a run its options.
/// The scripts in "servers" need servers, which <see cref="ServerScriptTests"/> starts for them.
/// </summary>
public class ScriptTests
{
    internal const string ServersFolder = "servers";

    private const string OptionsLine = "# with:";

    internal static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    public static TheoryData<string> Scenarios =>
        [.. new DirectoryInfo(Folder).GetFileSystemInfos().Select(entry => entry.Name).Where(name => name != ServersFolder)];

    /// <summary>Runs one script on a profile, and fails if it does.</summary>
    internal static void Play(string script, string profile)
    {
        var options = File.ReadLines(script)
            .Where(line => line.StartsWith(OptionsLine))
            .SelectMany(line => line[OptionsLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var run = ChildProcess.Playtest(["script", script, "--profile", profile, .. options]);
        Assert.True(run.ExitCode == 0, $"{Path.GetFileName(script)}\n{run}");
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Plays_through(string scenario)
    {
        var path = Path.Combine(Folder, scenario);
        var files = File.Exists(path) ? [path] : Directory.GetFiles(path).Order(StringComparer.Ordinal).ToArray();
        using var profile = new ScratchFolder();
        foreach (var seed in files.Where(file => file.EndsWith(".json")))
        {
            File.Copy(seed, profile.PathOf(Path.GetFileName(seed)));
        }

        foreach (var script in files.Where(file => file.EndsWith(".txt")))
        {
            Play(script, profile.Path);
        }
    }
}
