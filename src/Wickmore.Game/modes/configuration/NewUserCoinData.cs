/*
 * Supplies the starting grant's single number for range checking, so a newer copy with m_coins
 * outside its bound gives way to the packaged one.
 */
namespace Wickmore.Game.Modes;

/// <summary>Holds "NewUserCoinData.txt": the coins a new player starts with.</summary>
public sealed class NewUserCoinData() : DataFile<NewUserCoinData.NewUserCoinSaveData>("NewUserCoinData.txt")
{
    private static readonly Bound Grant = OutsideNumbers.Coins("m_coins");

    public sealed class NewUserCoinSaveData
    {
        public int m_coins;
    }

    public override IEnumerable<Reading> Numbers(NewUserCoinSaveData record) => [Grant.Of(record.m_coins)];
}
