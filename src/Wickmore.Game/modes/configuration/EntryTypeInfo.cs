namespace Wickmore.Game.Modes;

/// <summary>How one kind of match is entered, and its price in coins.</summary>
public sealed class EntryTypeInfo
{
    public eEntryType entryType;
    public int m_Amount;
}

/// <summary>The entry rules of one play mode.</summary>
public sealed class ModeEntryInfo
{
    public ePlayMode PlayMode;
    public List<DifficultyEntryInfo> DifficultyEntryInfoList = [];
}

/// <summary>The entry rules of one difficulty.</summary>
public sealed class DifficultyEntryInfo
{
    public eDifficulty Difficulty;
    public List<OverEntryInfo> OverEntryInfoList = [];
}

/// <summary>The entry rule of one innings length.</summary>
public sealed class OverEntryInfo
{
    public eOverType OverType;
    public EntryTypeInfo m_EntryInfo = new();
}
