namespace Wickmore.Game.Modes;

/// <summary>The content of "ModesData.txt": what each mode costs, what it pays and what it asks of the player.</summary>
public sealed class ModesSaveData
{
    public TournamentData TournamentData = new();
    public QuickMatchData QuickMatchData = new();
    public ChallengesData ChallengesData = new();
}

/// <summary>The tournament's draw, its reward for a match and its entry rules.</summary>
public sealed class TournamentData
{
    public List<TournamentTeam> QualifiedTeams = [];
    public List<TournamentRewadInfo> Rewards = [];
    public List<DifficultyEntryInfo> EntryFeeListTournament = [];
}

/// <summary>One side of the draw, with its group opponents in the order it meets them.</summary>
public sealed class TournamentTeam
{
    public eTeam Team;
    public eGroup Group;
    public List<MatchInfo> KOMatches = [];
}

/// <summary>One group fixture.</summary>
public sealed class MatchInfo
{
    public eTeam OpponentTeam;
    public eStadium Stadium;
}

/// <summary>The quick match's entry rules and rewards for each family of sides.</summary>
public sealed class QuickMatchData
{
    public float m_MatchLostMultiplier;
    public float m_MatchTieMultiplier;
    public int m_ReviveCost;
    public List<ModeEntryInfo> EntryFeeListICC = [];
    public List<ModeCurrencyInfo> RewardListICC = [];
    public List<ModeEntryInfo> EntryFeeListIPL = [];
    public List<ModeCurrencyInfo> RewardListIPL = [];
}

/// <summary>The challenge categories of each family of sides.</summary>
public sealed class ChallengesData
{
    public List<ChallengeCategory> ChallengeCategoriesICC = [];
    public List<ChallengeCategory> ChallengeCategoriesIPL = [];
}
