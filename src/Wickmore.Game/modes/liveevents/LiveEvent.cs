using System.Text.Json.Serialization;

namespace Wickmore.Game.Modes;

/// <summary>A match between two named sides that can be played within a window of the device's local time.</summary>
public sealed class LiveEvent
{
    private const int FallbackReward = 1000;

    public string EventId = "";
    public string NameOfTheSeries = "";
    public string MatchDesignation = "";
    public string MatchDate = "";
    public eTournament TournamentType;
    public eTeam HostTeam;
    public eFormat Format;
    public eTeam Team1;
    public eTeam Team2;
    public int Overs;
    public eStadium StadiumName;

    /// <summary>When the event is first listed, when it opens and when it closes, each as "d-m-yyyy|h-m-s".</summary>
    public string AnticipationTime = "";
    public string StartTime = "";
    public string EndTime = "";

    public List<ModeRewardInfo> Rewards = [];
    public int DefeatRewardPerc;
    public int DrawRewardPerc;

    [JsonIgnore]
    public DateTime AntiDateTime;

    [JsonIgnore]
    public DateTime StartDateTime;

    [JsonIgnore]
    public DateTime EndDateTime;

    public bool IsListedAt(DateTime now) => AntiDateTime < now && now < EndDateTime;

    public int GetReward(ePlayMode Mode, eDifficulty Difficulty, bool IsWon, bool IsDraw)
    {
        int prize = Rewards.Find(row => row.PlayMode == Mode && row.Difficulty == Difficulty)?.Reward.RewardAmount
            ?? FallbackReward;
        if (IsDraw)
        {
            return prize * DrawRewardPerc / 100;
        }

        return IsWon ? prize : prize * DefeatRewardPerc / 100;
    }
}
