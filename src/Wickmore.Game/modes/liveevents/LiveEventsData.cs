namespace Wickmore.Game.Modes;

/// <summary>Holds "LiveEventsData.txt", the calendar of live events.</summary>
public sealed class LiveEventsData() : DataFile<LiveEventsSaveData>("LiveEventsData.txt")
{
    protected override bool IsUsable(LiveEventsSaveData record) => record.LiveEvents is not null;

    protected override IEnumerable<int> CoinAmounts(LiveEventsSaveData record) =>
        from liveEvent in record.LiveEvents
        from reward in liveEvent?.Rewards ?? []
        select reward?.Reward?.RewardAmount ?? 0;
}
