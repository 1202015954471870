namespace Wickmore.Game.Sim;

/// <summary>The root of "BatsmanStateData.txt".</summary>
public sealed class BatsmanStateDataCollectionWrapper
{
    /// <summary>One row for each striker state that the file sets; a state it leaves out keeps the row in use.</summary>
    public List<BatsmanStateData>? m_BatsmanDataList;
}
