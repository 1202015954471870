namespace Wickmore.Engine;

/// <summary>The folder that holds everything the game keeps, claimed by one running copy at a time.</summary>
public sealed class Profile : IDisposable
{
    private const string LockFileName = "running.lock";

    private readonly FileStream _lock;
    private readonly LogFile _log;

    private Profile(string folder, FileStream heldLock)
    {
        _lock = heldLock;
        App.Settings = Settings.Load(folder);
        App.ProfileFolder = folder;
        LogPath = Path.Combine(folder, "logs", "game.log");
        _log = new LogFile(LogPath);
        Prefs.Open(folder);
    }

    /// <summary>The game's log, where an exception's whole trace is kept.</summary>
    public string LogPath { get; }

    /// <summary>In the user's data folder, which on Linux follows XDG_DATA_HOME.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "wickmore");

    /// <summary>Claims the folder, then reads its settings and preferences and starts its log.</summary>
    /// <exception cref="StartupException">The folder cannot be used, or another copy is using it.</exception>
    public static Profile Open(string folder)
    {
        FileStream? heldLock = null;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            heldLock = Claim(folder);
            return new Profile(folder, heldLock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            heldLock?.Dispose();
            throw new StartupException(
                $"Cannot use the profile folder \"{folder}\"; choose another with --profile. {e.Message}", e);
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    // The system drops the lock with the process, so a crash never leaves the profile claimed. The lock file itself stays,
    // so a lock that cannot be taken is only another copy's when the folder can be written at all.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        FileStream claimed;
        try
        {
            claimed = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && !CanWrite(folder))
        {
            throw CannotWrite(folder, e);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new StartupException(
                $"The profile \"{folder}\" is in use; close the other copy, or choose another with --profile.", e);
        }

        // Where only the permissions forbid writing, the old lock file may still open; nothing could be saved.
        if (!CanWrite(folder))
        {
            claimed.Dispose();
            throw CannotWrite(folder, null);
        }

        return claimed;
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $"{LockFileName}.{Environment.ProcessId}.tmp");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static StartupException CannotWrite(string folder, Exception? cause) => new(
        $"The profile folder \"{folder}\" cannot be written to; make it writable, or choose another with --profile.", cause);
}
