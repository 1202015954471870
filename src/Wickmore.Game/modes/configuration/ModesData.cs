namespace Wickmore.Game.Modes;

/// <summary>Holds "ModesData.txt".</summary>
public sealed class ModesData() : DataFile<ModesSaveData>("ModesData.txt")
{
    private const int GroupMatches = 4;

    /// <summary>The start-up and the set-up screens index these lists at once, so a file without them cannot be played.</summary>
    protected override bool IsUsable(ModesSaveData record) =>
        record is
        {
            TournamentData: { QualifiedTeams.Count: > 0, EntryFeeListTournament.Count: > 0 },
            QuickMatchData: { EntryFeeListICC.Count: > 0, EntryFeeListIPL.Count: > 0 },
            ChallengesData: { ChallengeCategoriesICC.Count: > 0, ChallengeCategoriesIPL.Count: > 0 },
        }
        && record.TournamentData.QualifiedTeams.TrueForAll(side => side?.KOMatches?.Count >= GroupMatches);
}
