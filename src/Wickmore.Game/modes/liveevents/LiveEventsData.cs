namespace Wickmore.Game.Modes;

/// <summary>Holds "LiveEventsData.txt", the calendar of live events.</summary>
public sealed class LiveEventsData() : DataFile<LiveEventsSaveData>("LiveEventsData.txt")
{
    protected override bool IsUsable(LiveEventsSaveData record) => record.LiveEvents is not null;
}
