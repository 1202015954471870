namespace Wickmore.Game.Field;

/// <summary>The wicket-keeper's state rows in force: the packaged ones until a data file replaces them.</summary>
public sealed class WicketkeeperStateDataCollection
{
    public List<WicketkeeperStateData> m_WicketkeeperDataList = [];

    public static WicketkeeperStateDataCollection LoadPackaged()
    {
        var data = PackagedData.Read<WicketkeeperStateDataCollectionWrapper>("Configs/WicketkeeperStateData");
        return new() { m_WicketkeeperDataList = data.m_WicketkeeperDataList ?? [] };
    }

    public void ReadDataFromPlugin()
    {
        const string FileName = "WicketkeeperStateData.txt";
        var file = SyncManager.ReadDataFromPlugin<WicketkeeperStateDataCollectionWrapper>(FileName, false);
        var rows = WicketkeeperStateData.Checked(FileName, file?.m_WicketkeeperDataList);
        m_WicketkeeperDataList = SyncManager.LayOver(m_WicketkeeperDataList, rows, row => row.m_State);
    }

    public WicketkeeperStateData? GetStateDataByName(string _stateName) =>
        m_WicketkeeperDataList.Find(row => row.m_State.ToString() == _stateName);
}

/// <summary>The root of "WicketkeeperStateData.txt".</summary>
public sealed class WicketkeeperStateDataCollectionWrapper
{
    /// <summary>One row for each keeper state that the file sets; a state it leaves out keeps the row in use.</summary>
    public List<WicketkeeperStateData>? m_WicketkeeperDataList;
}
