namespace Wickmore.Game.Sim;

/// <summary>The root record of the striker's state data file.</summary>
public sealed class BatsmanStateDataCollectionWrapper
{
    public List<BatsmanStateData>? m_BatsmanDataList;
}
