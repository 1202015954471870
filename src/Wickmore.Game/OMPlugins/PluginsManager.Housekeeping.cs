/*
 * Clears out what an earlier build left behind and applies the debug configuration.
 * CheckIfBuildVersionChanged compares the stored version with the running one and, when they
 * differ, notifies listeners, stores the new version and calls DeleteOMPluginsData.
 * ManageOMPluginsDebugger sets logging and staging addresses and may trigger BackupOMPluginsData.
 * OMPluginsManager.Initialize applies the debug configuration before OnCreate checks the version,
 * so a backup holds the files as they were before the wipe.
 */
using OMPlugins.Pricing.Deprecated;
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

// What a new build wipes, and what the debug configuration switches on.
public abstract partial class PluginsManager
{
    private const string BuildVersionKey = "om_plugin_build_version";

    private static readonly string[] FoldersOfOneBuild = [CDNFileInfo.Folder, NewsFeed.ImagesFolder, "/LogFiles"];

    public static event Action? onBuildVersionChanged;

    /// <summary>Wipes what was downloaded for an earlier build. The first run after installation counts as a change.</summary>
    public static bool CheckIfBuildVersionChanged()
    {
        var current = DeviceInfoManager.GetBuildVersion();
        // With nothing stored, "-1" is compared instead, so a first run with version "42" takes
        // the path of a change.
        var saved = OMPlayerPref.GetString(BuildVersionKey, "-1");
        Debug.Log($"Saved Version: {saved}, Current Version: {current}");
        Debug.Log($"IsBuild Version Changed: {saved != current}");
        if (saved == current)
        {
            return false;
        }

        // Listeners run while the old files and the old stored version are still there. An
        // exception from one leaves that version in place, so the next start finds the change
        // again.
        onBuildVersionChanged?.Invoke();
        OMPlayerPref.SetString(BuildVersionKey, current);
        DeleteOMPluginsData();
        return true;
    }

    public static void DeleteOMPluginsData()
    {
        GameVariableAPI.UpdateLocalGameVariablesVersion(0);
        PricingTool.SetLocalItemShopVersion(PricingTool.NoVersion);
        foreach (var folder in FoldersOfOneBuild)
        {
            Util.DeleteDirectory(OMHostManager.InDataFolder(folder), recursive: true);
        }

        PluginsCloudPref.DeleteAll();
    }

    public static void ManageOMPluginsDebugger(string? jsonData)
    {
        // The build's default holds during parsing and backup; the configuration's own setting
        // takes over only afterwards, so in a debug build the backup line is logged even if the
        // configuration turns logging off.
        Debug.DebugLogEnabled = Device.IsDebugBuild;
        if (OMDebugConfigData.ParseJsonData(jsonData) is { } config)
        {
            if (config.ShouldBackupOMPluginsPrefData())
            {
                Debug.Log("Plugins Backup End, Backup Copied in path: " + BackupOMPluginsData());
            }

            Debug.DebugLogEnabled = config.IsLogEnabled;
            config.SetStagingUrls();
        }

        Debug.LogImportant($"Ombrel Games Plugins Logger: {Debug.DebugLogEnabled}");
    }

    /// <summary>Copies the plugin layer's files to shared storage, and returns where; empty when no backup was made.</summary>
    public static string BackupOMPluginsData()
    {
        // The flag is looked for on shared storage only, so a configuration found beside the game
        // cannot ask for a backup. A null text compares as false.
        var wanted = Device.Host == HostKind.Android
            && Util.ReadFromExternalStorage_Android(FILE_NAME_OM_PLUGINS_CONFIG)?.Contains(OMDebugConfigData.BackupFlag) == true;
        var backup = wanted ? OMHostManager.Beneath(AndroidNativeManager.GetExternalStoragePath(), "/OMPluginsBackupData") : "";
        if (backup.Length > 0)
        {
            // An older backup goes first, so files that no longer exist do not linger among the
            // new copies.
            Util.DeleteDirectory(backup, recursive: true);
            CopyIfPresent(GetOMPluginsDataFolderPath(), backup + "/CSharpData/");
            CopyIfPresent(OMHostManager.InDataFolder("/../OMPluginsNativeFiles"), backup + "/CPPData/");
        }

        return backup;
    }

    private static void CopyIfPresent(string source, string target)
    {
        if (Directory.Exists(source))
        {
            Util.CopyDirectory(source, target, copySubDirs: true);
        }
    }
}
