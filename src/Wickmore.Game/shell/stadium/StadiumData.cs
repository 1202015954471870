namespace Wickmore.Game.Shell;

/// <summary>Holds the table of grounds and their unlock rules.</summary>
public sealed class StadiumData() : DataFile<StadiumSaveData>("StadiumData.txt")
{
    protected override bool IsUsable(StadiumSaveData record) => record.StadiumCollection.Count > 0;

    protected override IEnumerable<int> CoinAmounts(StadiumSaveData record) =>
        from ground in record.StadiumCollection
        from option in ground?.m_UnlockType ?? []
        where option?.m_PurchaseType == ePurchaseType.COINS
        select option.m_Cost;
}

/// <summary>The grounds, in the order in which their cards are shown.</summary>
public sealed class StadiumSaveData
{
    public List<StadiumInfo> StadiumCollection = [];
}
