namespace Wickmore.Game.Tests.Support;

/// <summary>What a broken download or a failing disk leaves of a packaged file.</summary>
public enum Damage
{
    Missing,

    /// <summary>Bytes of no picture at all.</summary>
    Garbage,

    /// <summary>Only the first half of the file: its header reads well, and the rest is gone.</summary>
    CutShort,

    /// <summary>The file is there, with nothing in it.</summary>
    Empty,
}

/// <summary>A copy of the game as installed beside the tests, whose packaged files a test may damage.</summary>
public sealed class DamagedInstall : IDisposable
{
    // The native libraries are most of the install, and nothing here damages them.
    private const string NativeFolder = "runtimes";

    private readonly ScratchFolder _copy = new();

    public DamagedInstall()
    {
        var installed = AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(installed))
        {
            File.Copy(file, _copy.PathOf(Path.GetFileName(file)));
        }

        foreach (var folder in Directory.GetDirectories(installed))
        {
            var copied = _copy.PathOf(Path.GetFileName(folder));
            if (Path.GetFileName(folder) == NativeFolder)
            {
                Directory.CreateSymbolicLink(copied, folder);
            }
            else
            {
                CopyTree(folder, copied);
            }
        }
    }

    /// <summary>Damages the packaged file that a resource path names, whatever its extension.</summary>
    public void Spoil(string resource, Damage damage)
    {
        var file = Assert.Single(Directory.GetFiles(
            _copy.PathOf(Path.Combine("resources", Path.GetDirectoryName(resource)!)), Path.GetFileName(resource) + ".*"));
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.Missing:
                File.Delete(file);
                break;
            case Damage.Garbage:
                File.WriteAllBytes(file, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 + 11))]);
                break;
            case Damage.CutShort:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Empty:
                File.WriteAllBytes(file, []);
                break;
        }
    }

    /// <summary>Runs the copy's own game, as the player starts it.</summary>
    public ChildResult Play(params IEnumerable<object> args) =>
        ChildProcess.Run(ChildProcess.StartInfo("dotnet", args.Prepend(_copy.PathOf("Wickmore.Desktop.dll"))));

    /// <summary>Runs the copy's own playtest tool.</summary>
    public ChildResult Playtest(params IEnumerable<object> args)
    {
        var tool = _copy.PathOf(Path.GetFileName(ChildProcess.PlaytestTool.Location));
        return ChildProcess.Run(ChildProcess.StartInfo("dotnet", args.Prepend(tool)));
    }

    public void Dispose() => _copy.Dispose();

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.GetDirectories(from))
        {
            CopyTree(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
