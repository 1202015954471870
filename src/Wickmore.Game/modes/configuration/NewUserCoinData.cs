namespace Wickmore.Game.Modes;

/// <summary>Holds "NewUserCoinData.txt": the coins a new player starts with.</summary>
public sealed class NewUserCoinData() : DataFile<NewUserCoinData.NewUserCoinSaveData>("NewUserCoinData.txt")
{
    public sealed class NewUserCoinSaveData
    {
        public int m_coins;
    }

    protected override IEnumerable<int> CoinAmounts(NewUserCoinSaveData record) => [record.m_coins];
}
