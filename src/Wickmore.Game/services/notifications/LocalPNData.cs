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

    private const string FileName = "LocalPNData.txt";

    /// <summary>A schedule with a time outside its range gives way to the packaged one.</summary>
    public void ReadDataFromPlugin() => data = SyncManager.ReadChecked<LocalPNDataWrapper>(FileName, Numbers) ?? data;

    public static IEnumerable<Reading> Numbers(LocalPNDataWrapper file) =>
        from reminder in (file.m_LocalPNDataList ?? []).OfType<LocalPNInfo>()
        select OutsideNumbers.ReminderMinutes.Of(reminder.m_Time);

    public LocalPNInfo? GetPNDataByName(string typeName) => data.m_LocalPNDataList.Find(entry => $"{entry.m_Type}" == typeName);
}
