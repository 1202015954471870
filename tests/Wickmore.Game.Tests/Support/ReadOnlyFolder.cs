using System.Diagnostics;

namespace Wickmore.Game.Tests.Support;

/// <summary>
/// Makes a folder truly read-only for as long as this lives. The superuser writes through any permission, so for it the
/// folder is mounted read-only over itself, as a read-only disk would be; anyone else has the write permission taken away.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;

    public ReadOnlyFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("A read-only folder is made here with Unix means only.");
        }

        _path = path;
        _mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "--bind", path, path);
            try
            {
                Run("mount", "-o", "remount,ro,bind", path);
            }
            catch
            {
                Run("umount", path);
                throw;
            }
        }
        else
        {
            File.SetUnixFileMode(path, _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        }

        Assert.ThrowsAny<Exception>(() => File.Create(System.IO.Path.Combine(path, "written")).Dispose());
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("umount", _path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_path, _mode);
        }
    }

    private static void Run(string program, params string[] args)
    {
        var run = ChildProcess.Run(ChildProcess.StartInfo(program, args));
        Assert.True(run.ExitCode == 0, $"{program} {string.Join(' ', args)} failed, so no read-only folder can be made here: {run}");
    }
}
