using OMPlugins.Utilities;
using OMUtils;
using static OMPlugins.GameBalancingPlugin;

namespace OMPlugins;

/// <summary>One parsed answer of the game-variable service: its variables, its catalogue of files and its news feeds.</summary>
public sealed partial class JsonSchema
{
    private const string folderDefaultCDNFilesPath = GameVariableAPI.PackagedDataFolder;

    public string status { get; init; } = "";

    public float gameVariableVersion { get; init; } = -1;

    public bool newsFeedStatus { get; init; }

    public int cohortId { get; init; } = -1;

    public Dictionary<string, object?>? gameVariables { get; init; }

    public List<CDNFileInfo>? files { get; init; } = [];

    public List<CDNFileInfo> requiredFiles => files?.FindAll(file => file.isRequiredOnLaunch) ?? [];

    public List<CDNFileInfo> nonRequiredFiles => files?.FindAll(file => !file.isRequiredOnLaunch) ?? [];

    private static string? folderLocalCDNFilesPath => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android or Plateform.None => GameVariableAPI.PackagedFolder + "cdn_files_android/",
        Plateform.IOS => GameVariableAPI.PackagedFolder + "cdn_files_ios/",
        Plateform.Amazon => GameVariableAPI.PackagedFolder + "cdn_files_amazon/",
        _ => null,
    };

    /// <summary>A packaged data file: the platform's own version if there is one, else the common one.</summary>
    public static string? GetLocalFileData(string name, bool isLocalFileEncrypted)
    {
        var text = ReadPackaged(name, Util.ReadFileFromResourceFolder, nameof(GetLocalFileData));
        return isLocalFileEncrypted ? CryptoUtil.DecryptData(text) : text;
    }

    public static byte[]? GetLocalFileData_Byte(string name) =>
        ReadPackaged(name, Util.ReadFileFromResourceFolder_Bytes, nameof(GetLocalFileData_Byte));

    public static void StartFilesDownload(List<CDNFileInfo> wave) =>
        wave.FindAll(file => file.shouldDownloadFile).ForEach(file => file.DownloadFile_Bytes());

    public string? GetVariableValue(string name) => getVariableValue(name, null);

    public string? getVariableValue(string name, string? defaultValue) =>
        TryGetVariable(name, out var value) ? Json.TextOf(value) : defaultValue;

    /// <summary>Whether the answer holds the variable at all, even as null, and its value as served.</summary>
    public bool TryGetVariable(string name, out object? value)
    {
        value = null;
        return gameVariables?.TryGetValue(name, out value) == true;
    }

    public int GetFileIndex(string name) => files?.FindIndex(file => file.name == name) ?? -1;

    /// <summary>Starts the first wave, of files required on launch, or the second if the first has nothing to fetch.</summary>
    public void DownloadFiles() => StartFilesDownload(IsAllRequiredFilesDownloadComplete ? nonRequiredFiles : requiredFiles);

    private static T? ReadPackaged<T>(string name, Func<string, T?> read, string operation)
        where T : class
    {
        if (folderLocalCDNFilesPath is { } folder && read(folder + name) is { } platformsOwn)
        {
            return platformsOwn;
        }

        Log($"GameBalancing->>{operation}->>Didn't Find File in Plateform Specific Folder, "
            + $"Now reading platform independent folder, fileName: {name}");
        var common = read(folderDefaultCDNFilesPath + name);
        if (common is null)
        {
            Log($"GameBalancing->>{operation}->>Didn't Find File in any location: {name}");
        }

        return common;
    }
}
