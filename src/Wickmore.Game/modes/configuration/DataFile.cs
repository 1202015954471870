namespace Wickmore.Game.Modes;

/// <summary>Holds the record of one data file, which the remote service may replace with a newer copy.</summary>
public abstract class DataFile<TRecord>(string fileName)
    where TRecord : class, new()
{
    private const string PackagedFolder = OMPlugins.GameVariableAPI.PackagedDataFolder;

    public TRecord data = new();

    /// <summary>
    /// Reads the newest copy of the file. A damaged one, or one with an amount of coins that is negative or absurd, gives
    /// way to the copy packaged with the game.
    /// </summary>
    public void ReadDataFromPlugin()
    {
        if (SyncManager.ReadDataFromPlugin<TRecord>(fileName, false) is not { } record || !IsUsable(record))
        {
            Log.Warning($"{fileName} is missing or damaged; the packaged copy is used.");
        }
        else if (CoinAmounts(record).Where(coins => coins is < 0 or > GameManager.MostCoinsAtOnce).Take(1).ToList() is [var wrong])
        {
            Log.Warning($"{fileName} is refused for its amount of {wrong} coins, where 0 to {GameManager.MostCoinsAtOnce:N0} "
                + "may be; the packaged copy is used.");
        }
        else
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

    /// <summary>Every amount of coins in the record that the game pays or charges.</summary>
    protected virtual IEnumerable<int> CoinAmounts(TRecord record) => [];

    protected void ReadPackagedCopy()
    {
        string? text = Resources.Text(PackagedFolder + Path.GetFileNameWithoutExtension(fileName));
        data = SyncManager.Parse<TRecord>(text, fileName)
            ?? throw new InvalidDataException($"The packaged {fileName} is unreadable.");
    }
}
