/*
 * Listens to the log from construction until disposal and writes each message under a lock, as
 * messages may come from several threads. The first message, not the constructor, opens the file,
 * so a run that logs nothing leaves the earlier logs alone. A failed write ends the logging, not
 * the game.
 */
using System.Text;

namespace Wickmore.Engine;

/// <summary>Writes the console to a file of bounded size, and keeps the one before it.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>
    /// Compared before a write, so the last message may carry a file past these 1,048,576 bytes.
    /// </summary>
    private const long SizeLimit = 1 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private FileStream? _file;

    public LogFile(string path)
    {
        _path = path;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _file?.Dispose();
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            try
            {
                if (_file is null || _file.Position > SizeLimit)
                {
                    _file = StartNewFile();
                }

                // An exception keeps its trace readable, a line for each call, every one under the same head.
                var head = $"{Clock.LocalNow:HH:mm:ss.fff} {level}: ";
                var lines = level == LogLevel.Exception ? LogLine.Split(message) : [LogLine.Of(message)];
                _file.Write(Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => head + line + "\n"))));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Later messages then no longer retry a file that has failed.
                Log.Written -= Write;
                Console.Error.WriteLine($"The game goes on without a log file: {e.Message}");
            }
        }
    }

    private FileStream StartNewFile()
    {
        _file?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        if (File.Exists(_path))
        {
            // With "game.log", the old file becomes "game.previous.log" and replaces any before
            // it.
            File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
        }

        // Unbuffered, so lines already written survive a crash of the game.
        return new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
