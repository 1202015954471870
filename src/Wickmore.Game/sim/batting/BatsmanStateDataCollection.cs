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

    /// <summary>A file with a number outside its range is not taken: the rows in use stay.</summary>
    public void ReadDataFromPlugin()
    {
        var file = SyncManager.ReadDataFromPlugin<BatsmanStateDataCollectionWrapper>(FileName, false);
        if (file is not null && !OutsideNumbers.Refuses(FileName, Numbers(file)))
        {
            Adopt(file);
        }
    }

    public static IEnumerable<Reading> Numbers(BatsmanStateDataCollectionWrapper file) =>
        from row in file.m_BatsmanDataList?.OfType<BatsmanStateData>() ?? []
        from reading in (Reading[])
        [
            OutsideNumbers.ClipFrame.For("m_HitFrameMin").Of(row.m_HitFrameMin),
            OutsideNumbers.ClipFrame.For("m_HitFrame").Of(row.m_HitFrame),
            OutsideNumbers.ClipFrame.For("m_HitFrameMax").Of(row.m_HitFrameMax),
            OutsideNumbers.StrokeReach.For("m_CollisionArea").Of(row.m_CollisionArea.x),
            OutsideNumbers.StrokeReach.For("m_CollisionArea").Of(row.m_CollisionArea.y),
            OutsideNumbers.StrokeReach.For("m_CollisionAreaNew").Of(row.m_CollisionAreaNew.x),
            OutsideNumbers.StrokeReach.For("m_CollisionAreaNew").Of(row.m_CollisionAreaNew.y),
        ]
        select reading;

    /// <summary>Takes a file's rows. A state that it lacks keeps the row in use, or its stroke would never end.</summary>
    public void Adopt(BatsmanStateDataCollectionWrapper? file) =>
        m_BatsmanDataList = SyncManager.LayOver(m_BatsmanDataList, file?.m_BatsmanDataList, row => row.m_State);

    public BatsmanStateData? GetStateDataByName(string name) => m_BatsmanDataList.Find(row => row.m_State.ToString() == name);

    public BatsmanStateData? ForState(BATSMAN_STATES state) => m_BatsmanDataList.Find(row => row.m_State == state);

    public BatsmanStateData? ForClip(string clipName) =>
        m_BatsmanDataList.Find(row => BatsmanStateData.ClipPrefix + row.m_clipName == clipName);
}
