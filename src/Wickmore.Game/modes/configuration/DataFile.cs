namespace Wickmore.Game.Modes;

/// <summary>Holds the record of one data file, which the remote service may replace with a newer copy.</summary>
public abstract class DataFile<TRecord>(string fileName)
    where TRecord : class, new()
{
    private const string PackagedFolder = OMPlugins.GameVariableAPI.PackagedDataFolder;

    public TRecord data = new();

    /// <summary>
    /// Reads the newest copy of the file. A damaged one, or one with a number outside its range in
    /// <see cref="OutsideNumbers"/>, gives way to the copy packaged with the game, which the game cannot do without.
    /// </summary>
    public void ReadDataFromPlugin()
    {
        var record = SyncManager.ReadDataFromPlugin<TRecord>(fileName, false);
        if (record is not null && !IsUsable(record))
        {
            Log.Warning($"{fileName} is incomplete; the packaged copy is used.");
        }
        else if (record is not null && !OutsideNumbers.Refuses(fileName, Numbers(record)))
        {
            data = record;
            return;
        }

        ReadPackagedCopy();
    }

    /// <summary>Authoring: writes the record out as the packaged copy.</summary>
    public void SaveData() => SyncManager.SaveData(data, $"resources/{PackagedFolder}{fileName}");

    /// <summary>Authoring: reads back what <see cref="SaveData"/> wrote.</summary>
    public void ReadDataFromLocalFile() =>
        data = SyncManager.ReadDataFromLocalFile<TRecord>($"resources/{PackagedFolder}{fileName}") ?? data;

    public void CreatePMFile() => SaveData();

    public void ReloadFromPMFile() => ReadDataFromLocalFile();

    protected virtual bool IsUsable(TRecord record) => true;

    /// <summary>Every number in the record that the game counts, pays, charges or indexes with, each with its range.</summary>
    public abstract IEnumerable<Reading> Numbers(TRecord record);

    /// <exception cref="DamagedInstallException">The install has the packaged copy missing or damaged.</exception>
    protected void ReadPackagedCopy() => data = SyncManager.RequirePackaged<TRecord>(fileName, IsUsable);
}
