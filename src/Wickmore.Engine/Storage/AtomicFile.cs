using System.Text;

namespace Wickmore.Engine;

/// <summary>Replaces a file whole or not at all, so that neither a crash nor a full disk leaves half of one.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder if need be, and leaves a file alone that already holds these bytes.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == bytes.Length && bytes.SequenceEqual(File.ReadAllBytes(path)))
        {
            return;
        }

        file.Directory?.Create();
        var draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Moves an unreadable file, or a folder found where a file belongs, to a free name where nothing will overwrite it,
    /// and returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
