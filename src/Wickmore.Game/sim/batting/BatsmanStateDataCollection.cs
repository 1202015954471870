namespace Wickmore.Game.Sim;

/// <summary>The striker's state data in use: the packaged rows until the data file replaces them.</summary>
public sealed class BatsmanStateDataCollection
{
    private const string FileName = "BatsmanStateData.txt";
    private const string PackagedCopy = "Configs/BatsmanStateData";

    public List<BatsmanStateData> m_BatsmanDataList = [];

    public static BatsmanStateDataCollection LoadPackaged() => new()
    {
        m_BatsmanDataList = PackagedData.Read<BatsmanStateDataCollectionWrapper>(PackagedCopy).m_BatsmanDataList ?? [],
    };

    public void ReadDataFromPlugin() =>
        Adopt(SyncManager.ReadDataFromPlugin<BatsmanStateDataCollectionWrapper>(FileName, false));

    /// <summary>Takes a file's rows. A state that it lacks keeps the row in use, or its stroke would never end.</summary>
    public void Adopt(BatsmanStateDataCollectionWrapper? file) =>
        m_BatsmanDataList = SyncManager.LayOver(m_BatsmanDataList, file?.m_BatsmanDataList, row => row.m_State);

    public BatsmanStateData? GetStateDataByName(string name) => m_BatsmanDataList.Find(row => row.m_State.ToString() == name);

    public BatsmanStateData? ForState(BATSMAN_STATES state) => m_BatsmanDataList.Find(row => row.m_State == state);

    public BatsmanStateData? ForClip(string clipName) =>
        m_BatsmanDataList.Find(row => BatsmanStateData.ClipPrefix + row.m_clipName == clipName);
}
