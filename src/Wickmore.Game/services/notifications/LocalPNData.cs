namespace Wickmore.Game.Services;

/// <summary>The contents of "LocalPNData.txt".</summary>
public sealed class LocalPNDataWrapper
{
    public List<LocalPNInfo> m_LocalPNDataList = [];
}

/// <summary>Holds the notification schedule.</summary>
public sealed class LocalPNData
{
    public LocalPNDataWrapper data = new();

    public void ReadDataFromPlugin() => data = SyncManager.ReadDataFromPlugin<LocalPNDataWrapper>("LocalPNData.txt") ?? data;

    public LocalPNInfo? GetPNDataByName(string typeName) => data.m_LocalPNDataList.Find(entry => $"{entry.m_Type}" == typeName);
}
