using System.Text;

namespace Wickmore.Engine;

/// <summary>The packaged, read-only content. Paths are case-sensitive, need no extension, and give null when missing.</summary>
public static class Resources
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(IndexFiles);
    private static readonly Dictionary<string, Lazy<object>> Assets = [];
    private static readonly Dictionary<string, Texture> Pictures = [];
    private static readonly Dictionary<string, Texture> StandIns = [];

    // The pictures whose damage the log has already named.
    private static readonly HashSet<string> Told = [];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The file that a path names, for a reader that wants to stream it.</summary>
    public static string? Locate(string path) =>
        Files.Value.GetValueOrDefault(path) ?? Files.Value.GetValueOrDefault(WithoutExtension(path));

    public static byte[]? Bytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? Text(string path) => Locate(path) is { } file ? File.ReadAllText(file, Encoding.UTF8) : null;

    /// <summary>
    /// A registered texture, or an SVG, PNG or JPEG file. The same path always gives the same texture. A file that cannot
    /// be read is named in the log the first time, and gives null as a missing one does.
    /// </summary>
    public static Texture? Picture(string path)
    {
        if ((Asset<Texture>(path) ?? Pictures.GetValueOrDefault(path)) is { } known)
        {
            return known;
        }

        if (Locate(path) is not { } file || Told.Contains(path))
        {
            return null;
        }

        try
        {
            return Pictures[path] = Texture.FromFile(path, file);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Told.Add(path);
            Log.Warning(Texture.Unreadable(file, e.Message));
            return null;
        }
    }

    /// <summary>
    /// A picture that the game ships, or null where a damaged install lacks it or holds it unreadable. Either way the
    /// log names it once, however often it is asked for.
    /// </summary>
    public static Texture? ShippedPicture(string path)
    {
        if (Picture(path) is { } picture)
        {
            return picture;
        }

        if (Told.Add(path))
        {
            Log.Warning($"There is no picture \"{path}\" among the resources; it is left out.");
        }

        return null;
    }

    /// <summary>
    /// A picture that the game ships and lays out a screen around. Where <see cref="ShippedPicture"/> has none, a clear
    /// stand-in is drawn in its place, so that every screen still comes up.
    /// </summary>
    public static Texture RequirePicture(string path)
    {
        if (ShippedPicture(path) is { } picture)
        {
            return picture;
        }

        if (!StandIns.TryGetValue(path, out var standIn))
        {
            StandIns[path] = standIn = Texture.Blank(path);
        }

        return standIn;
    }

    /// <summary>Puts something made by code at a path. It is made once, when first asked for.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Assets[path] = new Lazy<object>(make);

    public static T? Asset<T>(string path)
        where T : class => Assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The paths of the files in and below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var inside = Files.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. inside.Order(StringComparer.Ordinal)];
    }

    private static string WithoutExtension(string path) => path[..^Path.GetExtension(path.AsSpan()).Length];

    private static Dictionary<string, string> IndexFiles()
    {
        Dictionary<string, string> index = [];
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            index[WithoutExtension(Path.GetRelativePath(Folder, file).Replace('\\', '/'))] = file;
        }

        return index;
    }
}
