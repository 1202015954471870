namespace Wickmore.Game.Foundation;

/// <summary>Turns a picture id into its packaged texture and keeps it until the application changes state.</summary>
public static class Images
{
    private static readonly Dictionary<IMAGE_TYPE, Texture> imageCache = [];

    // A missing picture is asked for again on every GUI event, so its path is built only once.
    private static readonly Dictionary<IMAGE_TYPE, string> Paths =
        Enum.GetValues<IMAGE_TYPE>().ToDictionary(id => id, id => "TEXTURES/" + id);

    public static Texture? getTexture(IMAGE_TYPE image_id)
    {
        if (imageCache.TryGetValue(image_id, out Texture? cached))
        {
            return cached;
        }

        Texture? loaded = Paths.TryGetValue(image_id, out string? path) ? Resources.ShippedPicture(path) : null;
        if (loaded != null)
        {
            imageCache[image_id] = loaded;
        }

        return loaded;
    }

    public static void ReleaseAllImages() => imageCache.Clear();
}
