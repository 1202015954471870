namespace Wickmore.Game.Modes;

/// <summary>Holds the daily bonus's table. The game plays with the packaged amounts.</summary>
public sealed class DailyBonusData() : DataFile<DailyBonusSaveData>("DailyBonusData.txt")
{
    public const int DaysInStreak = 7;

    private static readonly Bound Reward = OutsideNumbers.Coins("RewardAmount");

    public static DailyBonusData Packaged()
    {
        var table = new DailyBonusData();
        table.ReadPackagedCopy();
        return table;
    }

    public override IEnumerable<Reading> Numbers(DailyBonusSaveData record) =>
        record.DailyRewards.Select(day => Reward.Of(day?.RewardAmount ?? 0));

    protected override bool IsUsable(DailyBonusSaveData record) => record.DailyRewards?.Count >= DaysInStreak;
}

/// <summary>The reward of each day of the streak, first day first.</summary>
public sealed class DailyBonusSaveData
{
    public List<RewardInfo> DailyRewards = [];
}
