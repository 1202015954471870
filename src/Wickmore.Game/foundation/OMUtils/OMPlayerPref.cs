using System.Globalization;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.Utilities;

/// <summary>The plugin layer's own store of typed values, written whole after every change. Main thread only.</summary>
public static class OMPlayerPref
{
    private const string FileName = "/OMPlayerPref.bin";

    private static string prefPath = "";
    private static Dictionary<string, object?>? prefDict;

    // Set while a file is there that could not be opened: what it holds must not be written over.
    private static bool _fileIsUnread;

    public static void CreateInstance()
    {
        if (prefDict is not null)
        {
            return;
        }

        Debug.LogImportant("Creating new OMPlayerPref Object");
        prefPath = ChoosePath();
        Debug.Log("Data path for OM Pref: " + prefPath);
        prefDict = [];
        _fileIsUnread = true;
        Save();
    }

    public static void Load() => CreateInstance();

    public static void Save()
    {
        if (prefDict is null)
        {
            return;
        }

        _fileIsUnread = _fileIsUnread && !LoadSavedPrefData(prefDict);
        if (_fileIsUnread || !Util.WriteObjectToStorage(prefDict, prefPath))
        {
            Debug.Log("Save()->>Error in saving OMPref Data");
        }
    }

    public static void SetInt(string key, int value) => PutValue(key, value);

    public static void SetLong(string key, long value) => PutValue(key, value);

    public static void SetFloat(string key, float value) => PutValue(key, value);

    public static void SetBool(string key, bool value) => PutValue(key, value);

    public static void SetString(string key, string? value) => PutValue(key, value);

    public static bool HasKey(string key) => prefDict?.ContainsKey(key) == true;

    public static int GetInt(string key, int defValue = 0) =>
        Get(key, defValue, value => Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defValue = 0) => Get(key, defValue, value => (long)value);

    public static float GetFloat(string key, float defValue = 0) => Get(key, defValue, value => (float)value);

    public static bool GetBool(string key, bool defValue = false) =>
        Get(key, defValue, value => Convert.ToBoolean(value, CultureInfo.InvariantCulture));

    public static string? GetString(string key, string? defValue = null) => Get(key, defValue, value =>
        value is float number ? number.ToString("G7", CultureInfo.InvariantCulture) : Json.TextOf(value));

    public static void DeleteKey(string key)
    {
        if (prefDict is not null)
        {
            prefDict.Remove(key);
            Save();
            Debug.Log("Delete Key from OMPlayerPref: " + key);
        }
    }

    private static T Get<T>(string key, T defValue, Func<object, T> convert)
    {
        Load();
        try
        {
            return prefDict!.GetValueOrDefault(key) is { } value ? convert(value) : defValue;
        }
        catch (Exception failure) when (Util.IsConversionFailure(failure))
        {
            Debug.LogException(failure);
            return defValue;
        }
    }

    private static void PutValue(string? key, object? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.Log($"Key or Value is null, key: {key ?? "Null"}, Value: {value ?? "null"}");
            return;
        }

        Load();
        prefDict![key] = value;
        Save();
    }

    private static string ChoosePath()
    {
        var folder = OMHostManager.GetOMPluginsDataFolderPath();
        if (DeviceInfoManager.GetPlatform() != Plateform.IOS || !folder.Contains('/'))
        {
            return OMHostManager.InDataFolder(FileName);
        }

        Log.Info("Path: " + folder);
        return folder[..folder.LastIndexOf('/')] + "/Library/Prefrences" + FileName;
    }

    /// <summary>Adds the file's entries beneath those already set; false when the file is there but will not open.</summary>
    private static bool LoadSavedPrefData(Dictionary<string, object?> entries)
    {
        try
        {
            var exists = File.Exists(prefPath);
            var saved = exists && new FileInfo(prefPath).Length <= Util.MaxDataBytes
                ? StoredMap.Decode(File.ReadAllBytes(prefPath))
                : null;
            if (saved is null)
            {
                Debug.Log("No Data found for OMPlayerPrefData" + (exists ? "; kept as " + AtomicFile.SetAside(prefPath) : ""));
            }

            foreach (var (key, value) in saved ?? [])
            {
                entries.TryAdd(key, value);
            }

            return true;
        }
        catch (Exception failure) when (Util.IsFileFailure(failure))
        {
            Log.Warning("Failed to read object from disk: " + failure.Message);
            return false;
        }
    }
}
