using System.Text;
using OMUtils.Diagnostics;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace OMPlugins.Utilities;

/// <summary>The plugin layer's helpers. Its file operations log their failures and answer null or false.</summary>
public static partial class Util
{
    public const string ReadTextPrefix = "OM_Util->>ReadFile_String->>";
    public const string WriteTextPrefix = "OM_Util->>WriteFile_String->>";
    public const string WriteBytesPrefix = "OM_Util->>WriteFile_Bytes->>";

    /// <summary>No file or inflated answer of the plugin layer is longer, unless it is damaged or hostile.</summary>
    public const int MaxDataBytes = 2 * HttpCall.MaxBodyBytes;

    private const int ChunkBytes = 16 << 10;

    /// <summary>An empty file counts as missing.</summary>
    public static bool IsFileExist(string? filePath) => File.Exists(filePath) && new FileInfo(filePath).Length > 0;

    /// <summary>Makes the folder that will hold a file.</summary>
    public static void CreateDirectory(string? filePath)
    {
        try
        {
            if (!string.IsNullOrEmpty(filePath) && Path.GetDirectoryName(filePath) is { } folder && !Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Debug.Log("Created Directory, filePath: " + filePath);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogException(failure);
        }
    }

    public static byte[]? ReadAllBytes(string filePath)
    {
        if (!IsFileExist(filePath))
        {
            Debug.Log("OM_Util->>ReadAllBytes->>File Not Exist, File:" + filePath);
            return null;
        }

        try
        {
            using var file = File.OpenRead(filePath);
            return ReadAllBytesFromStream(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.Log(" " + failure.Message);
            return null;
        }
    }

    public static string? ReadFile(string filePath, string logPrefix) =>
        ReadFile_Bytes(filePath, logPrefix) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? ReadFile_Bytes(string filePath, string logPrefix)
    {
        Debug.Log($"{logPrefix}File path : {filePath}");
        var watch = Stopwatch.StartNew();
        var bytes = ReadAllBytes(filePath);
        LogTimeTaken(logPrefix, watch, filePath);
        return bytes;
    }

    /// <exception cref="InvalidDataException">The stream is longer than anything the game is ever sent.</exception>
    public static byte[] ReadAllBytesFromStream(Stream inputStream)
    {
        using var all = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = inputStream.Read(chunk)) > 0;)
        {
            if (all.Length + read > MaxDataBytes)
            {
                throw new InvalidDataException($"The data is longer than {MaxDataBytes} bytes.");
            }

            all.Write(chunk, 0, read);
        }

        return all.ToArray();
    }

    public static bool WriteFile(string filePath, byte[]? bytes, string logPrefix)
    {
        if (bytes is not { Length: > 0 })
        {
            Debug.Log($"{logPrefix}bytes are null or empty not writing file, path={filePath}");
            return false;
        }

        var written = Write(filePath, logPrefix, () => AtomicFile.Write(filePath, bytes));
        if (!written)
        {
            Debug.Log($"{logPrefix}Write file to {filePath} \nSucceed : False");
        }

        return written;
    }

    public static bool WriteFile(string filePath, string? dataToWrite, bool append, string logPrefix)
    {
        Action<string, string> write = append ? File.AppendAllText : AtomicFile.Write;
        var written = Write(filePath, logPrefix, () => write(filePath, dataToWrite ?? ""));
        Debug.Log($"OMUtils.WriteFile->>Write file to {filePath} Succeed : {written}");
        return written;
    }

    public static bool WriteObjectToStorage(IReadOnlyDictionary<string, object?> obj, string fileName)
    {
        try
        {
            AtomicFile.Write(fileName, StoredMap.Encode(obj));
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogFormat("Failed to save list object to disk, Exception:{0}", [failure.Message]);
            return false;
        }
    }

    /// <summary>Reads a map of plain values and nothing else: a file never chooses the type that is made from it.</summary>
    public static Dictionary<string, object?>? ReadObjectFromStorage(string fileName)
    {
        var map = ReadAllBytes(fileName) is { } bytes ? StoredMap.Decode(bytes) : null;
        if (map is null && File.Exists(fileName))
        {
            Log.Warning("Failed to read object from disk");
        }

        return map;
    }

    public static bool DeleteFile(string filePath)
    {
        try
        {
            if (!File.Exists(filePath))
            {
                return false;
            }

            File.Delete(filePath);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogException(failure);
            return false;
        }
    }

    /// <summary>Deletes the folder with all that is in it, whatever <paramref name="recursive"/> says.</summary>
    public static bool DeleteDirectory(string directoryPath, bool recursive)
    {
        try
        {
            Directory.Delete(directoryPath, recursive: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogFormat("Problem in Deleting Directory:{0}, Error:{1}", [directoryPath, failure.Message]);
            return false;
        }
    }

    /// <summary>Deletes every file of a folder tree and leaves the folders.</summary>
    public static void DeleteDirectory(string path) => WarnOnFailure(() =>
    {
        Array.ForEach(Directory.GetFiles(path), File.Delete);
        Array.ForEach(Directory.GetDirectories(path), DeleteDirectory);
    });

    /// <summary>Copies a folder's files; the two filters apply to its top level only.</summary>
    public static void CopyDirectory(
        string sourceDirName, string destDirName, bool copySubDirs, string ignoreExtension = "",
        List<string>? forldersToIgnore = null)
    {
        try
        {
            var source = new DirectoryInfo(sourceDirName);
            var subfolders = source.GetDirectories();
            Directory.CreateDirectory(destDirName);
            foreach (var file in source.GetFiles())
            {
                if (forldersToIgnore?.Exists(file.FullName.Contains) == true)
                {
                    Log.Info("Ignoring and not copying File or folder:" + file.FullName);
                }
                else if (ignoreExtension.Length == 0 || !file.Name.EndsWith(ignoreExtension, StringComparison.Ordinal))
                {
                    WarnOnFailure(() => file.CopyTo(Path.Combine(destDirName, file.Name), overwrite: true));
                }
            }

            foreach (var folder in copySubDirs ? subfolders : [])
            {
                CopyDirectory(folder.FullName, Path.Combine(destDirName, folder.Name), copySubDirs: true);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogException(failure);
        }
    }

    internal static bool IsFileFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException;

    private static bool Write(string filePath, string logPrefix, Action write)
    {
        var watch = Stopwatch.StartNew();
        CreateDirectory(filePath);
        try
        {
            write();
            LogTimeTaken(logPrefix, watch, filePath);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Debug.LogException(failure);
            return false;
        }
    }

    private static void WarnOnFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning(failure.Message);
        }
    }

    private static void LogTimeTaken(string logPrefix, Stopwatch watch, string filePath) =>
        Debug.Log($"{logPrefix}TimeTaken Seconds: {watch.Elapsed.TotalSeconds:0.#####}, File: {filePath}");
}
