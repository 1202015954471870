namespace Wickmore.Game.Shell;

/// <summary>Holds the table of grounds and their unlock rules.</summary>
public sealed class StadiumData() : DataFile<StadiumSaveData>("StadiumData.txt")
{
    protected override bool IsUsable(StadiumSaveData record) => record.StadiumCollection.Count > 0;
}

/// <summary>The grounds, in the order in which their cards are shown.</summary>
public sealed class StadiumSaveData
{
    public List<StadiumInfo> StadiumCollection = [];
}
