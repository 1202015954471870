/*
 * Reads the list of data files from an answer and finds a file's content by name.
 * InitializeMD5ForFile has to run before a catalogue is parsed, because UpdateFileInfo compares
 * each listed entry with the stamps which that step may have stored. Look-ups go through the
 * shared jsonSchema and fall back to the packaged file.
 */
using OMPlugins.Utilities;
using OMUtils;
using static OMPlugins.GameBalancingPlugin;
using JsonMap = System.Collections.Generic.Dictionary<string, object?>;

namespace OMPlugins;

// The catalogue of data files, and the look-up of a file by name.
public static partial class GameVariableAPI
{
    /// <summary>
    /// Packaged entries by file name; a repeated name keeps the last entry.
    /// </summary>
    private static readonly Dictionary<string, CDNFileInfo> cdnFilesInfoFromLocalDefaultData = [];

    public static List<CDNFileInfo>? GetAllFilesInfo() => jsonSchema?.files;

    public static List<CDNFileInfo>? GetAllRequiredFilesInfo() => jsonSchema?.requiredFiles;

    /// <summary>The downloaded copy if the current catalogue lists the name, else the packaged file, else null.</summary>
    public static string? GetFileData(string name, bool isLocalFileEncrypted)
    {
        if (!HasExtension(name, nameof(GetFileData)))
        {
            return null;
        }

        // A download that cannot be read gives null and falls through to the packaged file, just
        // as an unlisted name does.
        return DownloadedCopy(name, nameof(GetFileData)) is { } path && Util.ReadFile(path, Util.ReadTextPrefix) is { } text
            ? text
            : JsonSchema.GetLocalFileData(name, isLocalFileEncrypted);
    }

    /// <summary>As <see cref="GetFileData"/>, but a packaged file is never decrypted.</summary>
    public static byte[]? GetFileData_Bytes(string name)
    {
        if (!HasExtension(name, nameof(GetFileData_Bytes)))
        {
            return null;
        }

        return DownloadedCopy(name, nameof(GetFileData_Bytes)) is { } path && Util.ReadAllBytes(path) is { } bytes
            ? bytes
            : JsonSchema.GetLocalFileData_Byte(name);
    }

    public static void DownloadNonRequiredFiles()
    {
        Log("DownloadNonRequiredFiles->>Calling Non Required Files Download Function");
        if (jsonSchema?.nonRequiredFiles is { } secondWave)
        {
            Log($"DownloadNonRequiredFiles->>ListSize: {secondWave.Count}");
            JsonSchema.StartFilesDownload(secondWave);
        }
    }

    /// <summary>
    /// A name that was not packaged yields null, which does not match the entry's stamp, so such a
    /// file must be on disk to count as present.
    /// </summary>
    internal static bool IsMD5SameAsDefaultBuildData(CDNFileInfo entry) =>
        cdnFilesInfoFromLocalDefaultData.GetValueOrDefault(entry.name)?.md5 == entry.md5;

    /// <summary>After a build change the packaged stamps become the stored ones, so unchanged files are not fetched.</summary>
    private static void InitializeMD5ForFile()
    {
        if (EntriesOf(GetLocalDefaultData(), "files") is not { } entries)
        {
            Log("InitializeMD5ForFile->>No Files Present in Default Json file");
            return;
        }

        foreach (var packaged in entries.Select(entry => new CDNFileInfo(entry)))
        {
            cdnFilesInfoFromLocalDefaultData[packaged.name] = packaged;
            // Example: the device holds stamp A and the new build packages B. B is stored here, so
            // a server entry with B then reads as unchanged and needs no download.
            if (IsBuildVersionChanged)
            {
                Log("InitializeMD5ForFile->>Version Changed, Resetting Default MD5: " + packaged.name);
                packaged.UpdateLocalMD5(packaged.md5);
            }
        }
    }

    private static List<CDNFileInfo>? ParseFilesDataFromJSON(JsonMap answer)
    {
        List<CDNFileInfo>? catalogue = null;
        // ToList runs the lazy query inside Attempt, so a wrong shape or a failing entry is caught
        // here and leaves the catalogue null, not half filled.
        Attempt(nameof(ParseFilesDataFromJSON), () =>
            catalogue = EntriesOf(answer, "files")?.Select(entry => new CDNFileInfo(entry)).Where(HasSafeName).ToList());
        if (catalogue is null)
        {
            Log("ParseFilesDataFromJSON->>No Files Present in Json Response from server");
        }

        // Runs only once the whole list has been read, since UpdateFileInfo deletes outdated
        // copies and stores stamps. A malformed list therefore touches no file.
        catalogue?.ForEach(entry => entry.UpdateFileInfo());
        return catalogue;
    }

    private static bool HasSafeName(CDNFileInfo entry)
    {
        var isSafe = SafePath.StaysInside(entry.name);
        if (!isSafe)
        {
            Log($"ParseFilesDataFromJSON->>Refused a name that leaves the download folder: {entry.name}");
        }

        return isSafe;
    }

    private static bool HasExtension(string name, string operation)
    {
        if (!name.Contains('.'))
        {
            Log($"{operation}->>File extension is missing in filename: {name}");
        }

        return name.Contains('.');
    }

    private static string? DownloadedCopy(string name, string operation)
    {
        if (jsonSchema is null)
        {
            Log($"{operation}->>Game Balancing Plugin not initialized, fileName: {name}");
            return null;
        }

        // A negative index means that the current catalogue does not list the name; a copy still
        // on disk is then not used.
        var index = jsonSchema.GetFileIndex(name);
        if (index < 0)
        {
            return null;
        }

        Log($"{operation}->>Find File at {index}, Location in array, Will read data, fileName: {name}");
        // Whether the file exists is not checked here; the callers' reads settle that.
        return jsonSchema.files![index].GenerateLocalPath();
    }
}
