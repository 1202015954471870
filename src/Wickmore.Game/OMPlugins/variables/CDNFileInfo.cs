using System.Text;
using OMPlugins.Utilities;
using OMUtils;
using static OMPlugins.GameBalancingPlugin;

namespace OMPlugins;

/// <summary>One entry of the data-file catalogue: it decides whether its file must be fetched, and fetches it.</summary>
public sealed class CDNFileInfo(Dictionary<string, object?> entry)
{
    public const string Folder = "/CDN_Files/";

    // Differs from every real stamp, so the next launch tries again.
    private const string FailedStamp = "0";

    public string name { get; } = Util.GetStringFromJson(entry, "name", "");

    public string cdnUrl { get; } = Util.GetStringFromJson(entry, "cdnUrl", "");

    /// <summary>A version stamp that changes with the content. It is compared as text and never computed here.</summary>
    public string md5 { get; } = Util.GetStringFromJson(entry, "md5", "");

    public bool isCompressed { get; } = Util.JsonSays(entry, "isCompressed", "yes");

    public bool isEncrypted { get; } = Util.JsonSays(entry, "isEncrypted", "yes");

    /// <summary>When false, encrypted or compressed content arrives as Base64 text.</summary>
    public bool isContentInBytes { get; } = Util.GetBoolFromJson(entry, "isContentInBytes", false);

    public bool isRequiredOnLaunch { get; } = Util.JsonSays(entry, "isRequiredOnLaunch", "1");

    public bool shouldDownloadFile { get; private set; }

    public bool isFileDownloaded { get; private set; }

    private string StampKey => name + "_local_md5";

    public string GenerateLocalPath() => SafePath.StaysInside(name) ? OMHostManager.InDataFolder(Folder + name) : "";

    public bool IsFileExist() => Util.IsFileExist(GenerateLocalPath());

    public string? GetLocalMD5() => OMPlayerPref.GetString(StampKey, "");

    public void UpdateLocalMD5(string stamp) => OMPlayerPref.SetString(StampKey, stamp);

    public void DeleteCDNFile() => Log($"DeleteCDNFile->>FileDeleted: {Util.DeleteFile(GenerateLocalPath())}");

    public void UpdateFileInfo()
    {
        var hasChanged = md5 != GetLocalMD5();
        if (hasChanged)
        {
            // The old copy goes first: were the game to stop in between, it must not pass for the new one.
            DeleteCDNFile();
            UpdateLocalMD5(md5);
        }

        isFileDownloaded = !hasChanged && (GameVariableAPI.IsMD5SameAsDefaultBuildData(this) || IsFileExist());
        shouldDownloadFile = !isFileDownloaded;
        if (shouldDownloadFile)
        {
            Log($"UpdateFileInfo->>{(hasChanged ? "Md5 changed" : "File is not present")}, Will download file: {name}");
        }
    }

    public void DownloadFile_Bytes()
    {
        Log($"DownloadFile_Bytes->>Downloading file: Url:{cdnUrl}, Path: {GenerateLocalPath()}");
        NetworkUtil.Send(HttpCall.Get(cdnUrl), Store);
    }

    private void Store(HttpAnswer answer)
    {
        Log($"DownloadFile_Bytes->>Is File Download from server: {answer.Error is null}, fileName: {name}");
        Log(answer.Body is { } received
            ? $"DownloadFile_Bytes->>File: {name} Download Successfully, filesize: {received.Length}"
            : $"DownloadFile_Bytes->>Error: {answer.Error}, fileName: {name}");

        isFileDownloaded = answer.Body is { } body && Util.WriteFile(GenerateLocalPath(), Unpack(body), Util.WriteBytesPrefix);
        if (isFileDownloaded)
        {
            Log("DownloadFile_Bytes->>File Downloaded Successfully, fileName: " + name);
            AnnounceFile(name);
        }
        else
        {
            Log("DownloadFile_Bytes->>MD5 reset to 0, because file was not downloaded successfully, fileName: " + name);
            UpdateLocalMD5(FailedStamp);
        }

        if (isRequiredOnLaunch)
        {
            NoteRequiredFileSettled();
        }
    }

    /// <summary>Content said to be raw bytes gets a second try as Base64 text.</summary>
    private byte[]? Unpack(byte[] body) => !isEncrypted && !isCompressed
        ? body
        : (isContentInBytes ? Open(body) : null) ?? Open(Util.FromBase64(Encoding.UTF8.GetString(body)));

    private byte[]? Open(byte[]? packed)
    {
        var plain = isEncrypted ? CryptoUtil.DecryptBytes(packed) : packed;
        return isCompressed ? Util.DecompressBytes(plain) : plain;
    }
}
