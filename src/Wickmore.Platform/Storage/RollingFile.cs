using System.Text;

namespace Wickmore.Platform;

/// <summary>
/// A file of lines that never outgrows its limit: a full one becomes the single ".old" copy. Each text appended stays one
/// line, whatever line breaks it holds. Safe on any thread.
/// </summary>
public sealed class RollingFile(string path, int limitBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _isBroken;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                if (!_isBroken)
                {
                    Write(Encoding.UTF8.GetBytes(LogLine.Of(line) + "\n"));
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                _isBroken = true;
                Log.Warning($"Nothing more is written to {path} in this run: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        bytes = bytes[^Math.Min(bytes.Length, limitBytes)..];
        _stream ??= Open();
        if (_stream.Position + bytes.Length > limitBytes)
        {
            _stream.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            _stream = Open();
        }

        _stream.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open()
    {
        new FileInfo(path).Directory?.Create();
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
