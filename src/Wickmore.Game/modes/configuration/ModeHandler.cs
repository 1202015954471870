/*
 * Looks up match prices, rewards, fixtures and challenge state in the one ModesData record.
 * Initialize has to run first, because the record's lists start out empty. Quick-match fees and
 * rewards are found by walking nested lists, by play mode, then difficulty, then innings length; a
 * missing row gives null for a fee and 0 for a reward. Challenge questions go to a ChallengeBook
 * for the national or the city family, through a matching pair of methods for each question.
 */
namespace Wickmore.Game.Modes;

/// <summary>Answers every question about entry rules, rewards, the draw and the challenges.</summary>
public sealed class ModeHandler : Component
{
    public ModesData ModesData = new();

    public static ModeHandler SharedInstance => Stage.Shared<ModeHandler>()!;

    /// <summary>
    /// These four properties read ModesData.data afresh on each use, because loading replaces the
    /// whole record; a reference kept from before a reload would still point at the old lists.
    /// </summary>
    private TournamentData Tournament => ModesData.data.TournamentData;
    private QuickMatchData QuickMatch => ModesData.data.QuickMatchData;
    private ChallengeBook National => new(ModesData.data.ChallengesData.ChallengeCategoriesICC, eTournament.ICC);
    private ChallengeBook City => new(ModesData.data.ChallengesData.ChallengeCategoriesIPL, eTournament.IPL);

    public void Initialize() => ModesData.ReadDataFromPlugin();

    public List<TournamentTeam> GetQualifiledTeamsInTournament() => Tournament.QualifiedTeams;

    public TournamentTeam? GetTeamInfo(eTeam Team) => Tournament.QualifiedTeams.Find(side => side.Team == Team);

    /// <summary>
    /// Gives null for a side outside the draw, but TourIndex is not checked and must lie within
    /// KOMatches. The usability test in ModesData asks for at least four fixtures a side, so 0 to 3
    /// are within a file that passes it.
    /// </summary>
    public MatchInfo? GetMatchInfo(eTeam Team, int TourIndex) => GetTeamInfo(Team)?.KOMatches[TourIndex];

    /// <summary>
    /// A difficulty without a row pays 0.
    /// </summary>
    public int GetTournamentMatchReward(eDifficulty Difficulty) =>
        Tournament.Rewards.Find(row => row.Difficulty == Difficulty)?.Reward.RewardAmount ?? 0;

    public EntryTypeInfo? GetTournamentEntryType(eDifficulty Difficulty, eOverType overType) =>
        FindEntry(Tournament.EntryFeeListTournament, Difficulty, overType);

    public EntryTypeInfo? GetQuickMatchEntryType(
        eTournament tournamentType, ePlayMode PlayMode, eDifficulty Difficulty, eOverType overType)
    {
        // A family other than IPL falls to the national table.
        var rules = tournamentType == eTournament.IPL ? QuickMatch.EntryFeeListIPL : QuickMatch.EntryFeeListICC;
        return GetEntryTypeInfo(rules.Find(row => row.PlayMode == PlayMode), Difficulty, overType);
    }

    public EntryTypeInfo? GetEntryTypeInfo(ModeEntryInfo? modeEntryInfo, eDifficulty Difficulty, eOverType overType) =>
        FindEntry(modeEntryInfo?.DifficultyEntryInfoList, Difficulty, overType);

    public int GetQuickMatchReward(
        eTournament tournamentType, ePlayMode PlayMode, eDifficulty Difficulty, eOverType overType, eMatchResult matchResult)
    {
        var rewards = tournamentType == eTournament.IPL ? QuickMatch.RewardListIPL : QuickMatch.RewardListICC;
        // Only LOSE and TIE are scaled; any other result pays the full amount.
        float share = matchResult switch
        {
            eMatchResult.LOSE => QuickMatch.m_MatchLostMultiplier,
            eMatchResult.TIE => QuickMatch.m_MatchTieMultiplier,
            _ => 1f,
        };
        // The cast drops the fraction: a share of 0.5 on 25 coins gives 12.5, paid as 12.
        return (int)(share * GetCurrencyInfo(rewards.Find(row => row.PlayMode == PlayMode), Difficulty, overType));
    }

    /// <summary>
    /// A null at any lookup ends the chain, so a missing mode, difficulty or length comes out as 0
    /// rather than as an exception.
    /// </summary>
    public int GetCurrencyInfo(ModeCurrencyInfo? modeCurrencyInfo, eDifficulty Difficulty, eOverType overType) =>
        modeCurrencyInfo?.DifficultyCurrencyInfoList.Find(row => row.Difficulty == Difficulty)
            ?.OverCurrencyInfoList.Find(row => row.OverType == overType)?.m_CurrencyInfo.m_Amount ?? 0;

    public int GetReviveCost() => QuickMatch.m_ReviveCost;

    /// <summary>The challenges of a family of sides, for callers that serve both.</summary>
    public ChallengeBook ChallengesOf(eTournament family) => family == eTournament.IPL ? City : National;

    public List<ChallengeCategory> GetICCChallengeList() => National.Categories;
    public ChallengeCategory GetICCChallengeCategory(int Category) => National.Categories[Category];
    /// <summary>
    /// Both indexes are used unchecked, so a value outside the lists throws.
    /// </summary>
    public Challenge GetICCChallengeInfo(int Category, int Index) => National.ChallengeAt(Category, Index);
    public bool IsICCChallengeCategoryUnlocked(int Category) => National.IsUnlocked(Category);
    public bool IsICCChallengeCategoryCompleted(int Category) => National.IsCompleted(Category);
    public int GetICCChallengeCategoryCompletionCount(int Category) => National.CompletionCount(Category);
    public int GetICCChallengeCategoryAdCount(int Category) => National.VideosWatched(Category);
    /// <summary>
    /// Call this once for each payment: in an AD category every call adds one video to the stored
    /// count.
    /// </summary>
    public bool UpdateICCChallengeCategorySaveData(int Category) => National.RecordPayment(Category);
    public int GetICCChallengeProgress(int Category, int Index) => National.Progress(Category, Index);
    /// <summary>
    /// A value no higher than the stored one is ignored, so a poorer replay cannot lower the
    /// progress.
    /// </summary>
    public void SetICCChallengeProgress(int Category, int Index, int value) => National.RaiseProgress(Category, Index, value);

    public List<ChallengeCategory> GetIPLChallengeList() => City.Categories;
    public ChallengeCategory GetIPLChallengeCategory(int Category) => City.Categories[Category];
    public Challenge GetIPLChallengeInfo(int Category, int Index) => City.ChallengeAt(Category, Index);
    public bool IsIPLChallengeCategoryUnlocked(int Category) => City.IsUnlocked(Category);
    public bool IsIPLChallengeCategoryCompleted(int Category) => City.IsCompleted(Category);
    public int GetIPLChallengeCategoryCompletionCount(int Category) => City.CompletionCount(Category);
    public int GetIPLChallengeCategoryAdCount(int Category) => City.VideosWatched(Category);
    public bool UpdateIPLChallengeCategorySaveData(int Category) => City.RecordPayment(Category);
    public int GetIPLChallengeProgress(int Category, int Index) => City.Progress(Category, Index);
    public void SetIPLChallengeProgress(int Category, int Index, int value) => City.RaiseProgress(Category, Index, value);

    /// <summary>
    /// Find takes the first match, so a second row for the same difficulty is not reached, even if
    /// the first lacks the innings length.
    /// </summary>
    private static EntryTypeInfo? FindEntry(List<DifficultyEntryInfo>? rules, eDifficulty difficulty, eOverType overType) =>
        rules?.Find(row => row.Difficulty == difficulty)?.OverEntryInfoList.Find(row => row.OverType == overType)?.m_EntryInfo;
}
