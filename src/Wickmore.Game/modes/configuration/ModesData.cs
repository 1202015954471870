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

    protected override IEnumerable<int> CoinAmounts(ModesSaveData record)
    {
        var (tournament, quick, challenges) = (record.TournamentData, record.QuickMatchData, record.ChallengesData);
        var entries = (quick.EntryFeeListICC ?? []).Concat(quick.EntryFeeListIPL ?? [])
            .SelectMany(mode => mode?.DifficultyEntryInfoList ?? [])
            .Concat(tournament.EntryFeeListTournament ?? []);
        var fees = from difficulty in entries
                   from length in difficulty?.OverEntryInfoList ?? []
                   select length?.m_EntryInfo?.m_Amount ?? 0;
        var rewards = from mode in (quick.RewardListICC ?? []).Concat(quick.RewardListIPL ?? [])
                      from difficulty in mode?.DifficultyCurrencyInfoList ?? []
                      from length in difficulty?.OverCurrencyInfoList ?? []
                      select length?.m_CurrencyInfo?.m_Amount ?? 0;
        var categories = (challenges.ChallengeCategoriesICC ?? []).Concat(challenges.ChallengeCategoriesIPL ?? []).ToList();
        var challengeCoins = from challenge in categories.SelectMany(category => category?.Challenges ?? [])
                             where challenge is not null
                             from coins in (int[])[challenge.unlockValue, challenge.ReviveCoins,
                                 challenge.PrimaryObjective?.Reward ?? 0, challenge.PrimaryObjective?.UnlockCost ?? 0,
                                 challenge.SubObjective1?.Reward ?? 0, challenge.SubObjective2?.Reward ?? 0]
                             select coins;
        return [quick.m_ReviveCost, .. (tournament.Rewards ?? []).Select(row => row?.Reward?.RewardAmount ?? 0),
            .. categories.Select(category => category?.unlockValue ?? 0), .. fees, .. rewards, .. challengeCoins];
    }
}
