namespace Wickmore.Game.Field;

/// <summary>The fielders' state rows in force: the packaged ones until a data file replaces them.</summary>
public sealed class FielderStateDataCollection
{
    public List<FielderStateData> m_FielderDataList = [];

    public static FielderStateDataCollection LoadPackaged()
    {
        var data = PackagedData.Read<FielderStateDataCollectionWrapper>("Configs/FielderStateData");
        return new() { m_FielderDataList = data.m_FielderDataList ?? [] };
    }

    public void ReadDataFromPlugin()
    {
        const string FileName = "FielderStateData.txt";
        var file = SyncManager.ReadDataFromPlugin<FielderStateDataCollectionWrapper>(FileName, false);
        var rows = FielderStateData.Checked(FileName, file?.m_FielderDataList);
        m_FielderDataList = SyncManager.LayOver(m_FielderDataList, rows, row => row.m_State);
    }

    public FielderStateData? GetStateDataByName(string _stateName) =>
        m_FielderDataList.Find(row => row.m_State.ToString() == _stateName);
}

/// <summary>The root of "FielderStateData.txt".</summary>
public sealed class FielderStateDataCollectionWrapper
{
    /// <summary>One row for each fielder state that the file sets; a state it leaves out keeps the row in use.</summary>
    public List<FielderStateData>? m_FielderDataList;
}
