/*
 * Supplies the live-event file's numbers as readings tied to their bounds, one event after
 * another, and accepts a record only if it has an event list.
 */
namespace Wickmore.Game.Modes;

/// <summary>Holds "LiveEventsData.txt", the calendar of live events.</summary>
public sealed class LiveEventsData() : DataFile<LiveEventsSaveData>("LiveEventsData.txt")
{
    private static readonly Bound Reward = OutsideNumbers.Coins("RewardAmount");

    public override IEnumerable<Reading> Numbers(LiveEventsSaveData record)
    {
        // Null events and null reward rows are passed over, a missing reward list yields nothing,
        // and a row without a reward reads as 0, so gaps in the file do not throw here.
        foreach (var liveEvent in record.LiveEvents.OfType<LiveEvent>())
        {
            yield return OutsideNumbers.Overs.Of(liveEvent.Overs);
            yield return OutsideNumbers.Ground.For("StadiumName").Of((int)liveEvent.StadiumName);
            yield return OutsideNumbers.RewardPercent.For("DefeatRewardPerc").Of(liveEvent.DefeatRewardPerc);
            yield return OutsideNumbers.RewardPercent.For("DrawRewardPerc").Of(liveEvent.DrawRewardPerc);
            foreach (var row in liveEvent.Rewards?.OfType<ModeRewardInfo>() ?? [])
            {
                yield return Reward.Of(row.Reward?.RewardAmount ?? 0);
            }
        }
    }

    protected override bool IsUsable(LiveEventsSaveData record) => record.LiveEvents is not null;
}
