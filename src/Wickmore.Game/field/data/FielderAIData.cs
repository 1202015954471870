namespace Wickmore.Game.Field;

/// <summary>The fielding tuning for every difficulty and batting side.</summary>
public sealed class FielderAIData
{
    private const string FileName = "FielderAIData.txt";
    private const string BuiltInFolder = OMPlugins.GameVariableAPI.PackagedDataFolder;
    private const string ProjectFilePath = "resources/" + BuiltInFolder + FileName;

    public FielderAIDataWrapper? data;

    /// <summary>A file with a number outside its range gives way to the packaged one, which no match can do without.</summary>
    public void ReadDataFromPlugin() => data = SyncManager.ReadChecked<FielderAIDataWrapper>(FileName, Numbers)
        ?? data ?? SyncManager.RequirePackaged<FielderAIDataWrapper>(FileName);

    public static IEnumerable<Reading> Numbers(FielderAIDataWrapper file) =>
        from row in file.m_FielderAIDataList?.OfType<FielderAIInfo>() ?? []
        let drop = row.m_CatchDropInfo ?? new()
        from reading in (Reading[])
        [
            OutsideNumbers.DropGrowth.Of(drop.m_Const1), OutsideNumbers.DropDelay.Of(drop.m_Const2),
            OutsideNumbers.DropChance.Of(drop.m_Const3), OutsideNumbers.CatchesHeld.Of(drop.m_MaxCatches),
            OutsideNumbers.FieldingSpeed.Of(row.m_RunSpeedMultiplier), OutsideNumbers.FieldingDelay.Of(row.m_ActivationTimeDelay),
        ]
        select reading;

    /// <summary>The first matching row; a downloaded file that lacks one gets the built-in row.</summary>
    public FielderAIInfo GetFielderAIInfo(eDifficulty diff, bool isPlayerBatting)
    {
        bool Matches(FielderAIInfo row) => row.m_Difficulty == diff && row.m_IsPlayerBatting == isPlayerBatting;

        if (data?.m_FielderAIDataList?.Find(Matches) is { } row)
        {
            return row;
        }

        var builtIn = SyncManager.RequirePackaged<FielderAIDataWrapper>(FileName);
        return builtIn.m_FielderAIDataList!.Find(Matches) ?? builtIn.m_FielderAIDataList[0];
    }

    /// <summary>Authoring: writes the rows out as the project's packaged default.</summary>
    public void SaveData() => SyncManager.SaveData(data, ProjectFilePath, true);

    public void CreatePMFile() => SaveData();

    public void ReloadFromPMFile() => data = SyncManager.ReadDataFromLocalFile<FielderAIDataWrapper>(ProjectFilePath, false);
}

/// <summary>The root of "FielderAIData.txt".</summary>
public sealed class FielderAIDataWrapper
{
    /// <summary>One row for each difficulty and batting side; a pair it leaves out takes the packaged row.</summary>
    public List<FielderAIInfo>? m_FielderAIDataList;
}
