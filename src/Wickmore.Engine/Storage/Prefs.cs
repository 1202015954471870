namespace Wickmore.Engine;

/// <summary>
/// The preference store: integers, floats and texts by case-sensitive key. It is written between frames only, so a crash
/// never keeps half of what one click did, such as the price without the purchase.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>Beside the store: what the last write that succeeded wrote, to start from when the store is damaged.</summary>
    public const string LastGoodFileName = "preferences.last-good.json";

    // A change that nobody asked to save, or one that could not be written, is written within this many frames.
    private const int FramesBetweenAutoSaves = Time.FramesPerSecond;

    private static PreferenceFile _store = new();
    private static string? _path;
    private static string? _lastGoodPath;
    private static bool _changed;
    private static bool _saveAsked;
    private static bool _lastWriteFailed;
    private static bool _lastCopyFailed;

    /// <summary>Raised when writing starts to fail. The store is kept in memory and tried again every second.</summary>
    public static event Action? WriteFailed;

    /// <summary>The store found damaged when it was opened, or null if it was sound or not there.</summary>
    public static DamagedStore? Damage { get; private set; }

    /// <summary>Reads the profile's store, and writes to it from now on.</summary>
    public static void Open(string profileFolder)
    {
        Reset();
        _path = Path.Combine(profileFolder, FileName);
        _lastGoodPath = Path.Combine(profileFolder, LastGoodFileName);
        (_store, Damage) = PreferenceFile.ReadOrRecover(_path, _lastGoodPath);
        if (Damage?.Restored == true)
        {
            PutBack();
        }
    }

    public static int GetInt(string key, int fallback = 0) => _store.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => _store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _store.Texts.GetValueOrDefault(key, fallback);

    /// <summary>Flags are stored as the integers 0 and 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(_store.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(_store.Floats, key, value);

    public static void SetString(string key, string value) => Set(_store.Texts, key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) =>
        _store.Integers.ContainsKey(key) || _store.Floats.ContainsKey(key) || _store.Texts.ContainsKey(key);

    public static void Delete(string key) =>
        _changed |= _store.Integers.Remove(key) | _store.Floats.Remove(key) | _store.Texts.Remove(key);

    /// <summary>Has the store written at the end of this frame, if it has changed. Cheap enough to call every tick.</summary>
    public static void Save() => _saveAsked = true;

    /// <summary>Writes the store now, if it has changed.</summary>
    public static void Flush()
    {
        if (!_changed || _path is null)
        {
            return;
        }

        var bytes = _store.ToBytes();
        try
        {
            AtomicFile.Write(_path, bytes);
            (_changed, _lastWriteFailed) = (false, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_lastWriteFailed)
            {
                Log.Error($"Progress cannot be saved just now and is kept in memory: {e.Message}");
                WriteFailed?.Invoke();
            }

            _lastWriteFailed = true;
            return;
        }

        KeepLastGood(bytes);
    }

    internal static void EndFrame()
    {
        if ((_saveAsked && !_lastWriteFailed) || Time.FrameCount % FramesBetweenAutoSaves == 0)
        {
            Flush();
        }

        _saveAsked = false;
    }

    internal static void Reset()
    {
        (_store, _path, _lastGoodPath, Damage) = (new(), null, null, null);
        (_changed, _saveAsked, _lastWriteFailed, _lastCopyFailed) = (false, false, false, false);
    }

    // What the copy gave back is written to the store's own file at once, so that it is whole on disk even if this run
    // goes no further. If it cannot be, the first save tries again.
    private static void PutBack()
    {
        try
        {
            AtomicFile.Write(_path!, _store.ToBytes());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences from the last good copy cannot be written back just now: {e.Message}");
            _changed = _saveAsked = true;
        }
    }

    // Only what has just been written to the store itself, so that the copy never holds what could not be saved. The
    // progress is saved even when the copy cannot be, and the copy is kept again at the next save.
    private static void KeepLastGood(byte[] written)
    {
        try
        {
            AtomicFile.Write(_lastGoodPath!, written);
            _lastCopyFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_lastCopyFailed)
            {
                Log.Warning($"The last good copy of the preferences cannot be kept just now: {e.Message}");
            }

            _lastCopyFailed = true;
        }
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
        {
            return;
        }

        // A key holds one value: setting it as another kind replaces the first.
        if (!table.ContainsKey(key))
        {
            Delete(key);
        }

        table[key] = value;
        _changed = true;
    }
}
