namespace Wickmore.Platform;

/// <summary>The device's picture gallery: a folder of PNG files in the profile.</summary>
public static class PictureGallery
{
    public static string Folder => Path.Combine(App.ProfileFolder, "gallery");

    /// <summary>Adds a picture beside those already there; its path, or null if it could not be written.</summary>
    public static string? Insert(Pixels picture, string title, string description)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(Folder, $"{description} {title} {number}.png"))
            .First(candidate => !File.Exists(candidate));
        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(path, picture.Encode());
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved: {e.Message}");
            return null;
        }
    }
}
