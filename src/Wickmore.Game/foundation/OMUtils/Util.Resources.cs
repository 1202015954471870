using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.Utilities;

// Packaged resources, shared storage and picture files.
public static partial class Util
{
    public static string? ReadFileFromResourceFolder(string filePath) => Resources.Text(ResourcePath(filePath))?.Trim();

    public static byte[]? ReadFileFromResourceFolder_Bytes(string filePath) => Resources.Bytes(ResourcePath(filePath));

    public static string? ReadFromExternalStorage_Android(string fileName)
    {
        if (!AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE))
        {
            return null;
        }

        var text = AndroidNativeManager.CallWithContext<string>(BridgeClasses.Util, "readFileFromExternalStorage", fileName);
        Debug.Log("Data : " + text);
        return text;
    }

    /// <summary>
    /// A PNG or JPEG file as a texture. The renderer chooses the pixel format, so the two flags change nothing.
    /// </summary>
    public static Texture? LoadTextureFromFile(string filePath, bool highQuality, bool shouldCompress)
    {
        if (IsFileExist(filePath))
        {
            return GetTexture(ReadAllBytes(filePath), highQuality, shouldCompress);
        }

        Debug.Log("LoadTextureFromFile()->>Image does not exist for path: " + filePath);
        return null;
    }

    public static Texture? GetTexture(byte[]? bytes, bool highQuality, bool shouldCompress)
    {
        // A few bytes can announce a picture that would not fit in memory.
        const int LargestSide = 4096;
        return Texture.Decode("Download", bytes ?? []) is { Width: <= LargestSide, Height: <= LargestSide } texture
            ? texture
            : null;
    }

    private static string ResourcePath(string filePath)
    {
        var dot = filePath.LastIndexOf('.');
        var path = dot > 0 ? filePath[..dot] : filePath;
        Debug.Log("Resource Path: " + path);
        return path;
    }
}
