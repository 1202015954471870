/*
 * Decides whether a copy of the modes file can be played, and lists its numbers for range
 * checking. ReadDataFromPlugin in the base class calls IsUsable first and Numbers only if that
 * passes, so Numbers relies on the three sections being present while still guarding lists and
 * rows that IsUsable leaves unchecked. If either step rejects the copy, the packaged one is loaded
 * instead.
 */
namespace Wickmore.Game.Modes;

/// <summary>Holds "ModesData.txt".</summary>
public sealed class ModesData() : DataFile<ModesSaveData>("ModesData.txt")
{
    /// <summary>
    /// ModeHandler.GetMatchInfo indexes KOMatches directly, so a side with fewer fixtures than this
    /// makes the file unusable.
    /// </summary>
    private const int GroupMatches = 4;

    /// <summary>The start-up and the set-up screens index these lists at once, so a file without them cannot be played.</summary>
    protected override bool IsUsable(ModesSaveData record) =>
        record is
        {
            // A property pattern fails on null as well as on a count of 0, so a missing section or
            // list is refused without throwing.
            TournamentData: { QualifiedTeams.Count: > 0, EntryFeeListTournament.Count: > 0 },
            QuickMatchData: { EntryFeeListICC.Count: > 0, EntryFeeListIPL.Count: > 0 },
            ChallengesData: { ChallengeCategoriesICC.Count: > 0, ChallengeCategoriesIPL.Count: > 0 },
        }
        && record.TournamentData.QualifiedTeams.TrueForAll(side => side?.KOMatches?.Count >= GroupMatches);

    /// <summary>
    /// Readings are yielded lazily, so a caller that stops at a bad number skips the work for the
    /// rest.
    /// </summary>
    public override IEnumerable<Reading> Numbers(ModesSaveData record)
    {
        var (tournament, quick, challenges) = (record.TournamentData, record.QuickMatchData, record.ChallengesData);
        yield return Coins("m_ReviveCost").Of(quick.m_ReviveCost);
        yield return OutsideNumbers.RewardShare.For("m_MatchLostMultiplier").Of(quick.m_MatchLostMultiplier);
        yield return OutsideNumbers.RewardShare.For("m_MatchTieMultiplier").Of(quick.m_MatchTieMultiplier);
        // IsUsable does not look at Rewards, so a null list counts as empty here, and OfType drops
        // null rows.
        foreach (var row in tournament.Rewards?.OfType<TournamentRewadInfo>() ?? [])
        {
            yield return Coins("RewardAmount").Of(row.Reward?.RewardAmount ?? 0);
        }

        var groundsPlayed = tournament.QualifiedTeams.SelectMany(side => side?.KOMatches ?? []).OfType<MatchInfo>();
        foreach (var match in groundsPlayed)
        {
            // The ground is checked as a number, since a C# enum can hold a value that has no
            // named member.
            yield return OutsideNumbers.Ground.For("Stadium").Of((int)match.Stadium);
        }

        // Quick-match rules are grouped by play mode and the tournament's are not, so the mode
        // level is flattened before the two are joined.
        var entries = (quick.EntryFeeListICC ?? []).Concat(quick.EntryFeeListIPL ?? [])
            .SelectMany(mode => mode?.DifficultyEntryInfoList ?? [])
            .Concat(tournament.EntryFeeListTournament ?? []);
        // An innings-length row with a gap in it still yields a reading, with an amount of 0.
        var fees = from difficulty in entries
                   from length in difficulty?.OverEntryInfoList ?? []
                   select length?.m_EntryInfo?.m_Amount ?? 0;
        var rewards = from mode in (quick.RewardListICC ?? []).Concat(quick.RewardListIPL ?? [])
                      from difficulty in mode?.DifficultyCurrencyInfoList ?? []
                      from length in difficulty?.OverCurrencyInfoList ?? []
                      select length?.m_CurrencyInfo?.m_Amount ?? 0;
        foreach (int amount in fees.Concat(rewards))
        {
            yield return Coins("m_Amount").Of(amount);
        }

        var categories = (challenges.ChallengeCategoriesICC ?? []).Concat(challenges.ChallengeCategoriesIPL ?? [])
            .OfType<ChallengeCategory>();
        foreach (var category in categories)
        {
            yield return Coins("unlockValue").Of(category.unlockValue);
            foreach (var challenge in category.Challenges?.OfType<Challenge>() ?? [])
            {
                foreach (var reading in NumbersOf(challenge))
                {
                    yield return reading;
                }
            }
        }
    }

    private static IEnumerable<Reading> NumbersOf(Challenge challenge)
    {
        // A missing objective is read as a blank one, whose numbers are 0.
        var chase = challenge.PrimaryObjective ?? new();
        var (first, second) = (challenge.SubObjective1 ?? new(), challenge.SubObjective2 ?? new());
        return
        [
            OutsideNumbers.Ground.For("stadium").Of((int)challenge.stadium),
            OutsideNumbers.Wickets.Of(challenge.maxAllowedWickets),
            OutsideNumbers.RunsToChase.Of(chase.RunsRequired),
            OutsideNumbers.BallsToChase.Of(chase.InBalls),
            OutsideNumbers.ObjectiveValue.Of(first.ObjectiveValue),
            OutsideNumbers.ObjectiveValue.Of(second.ObjectiveValue),
            Coins("unlockValue").Of(challenge.unlockValue),
            Coins("ReviveCoins").Of(challenge.ReviveCoins),
            Coins("Reward").Of(chase.Reward),
            Coins("UnlockCost").Of(chase.UnlockCost),
            Coins("Reward").Of(first.Reward),
            Coins("Reward").Of(second.Reward),
        ];
    }

    private static Bound Coins(string field) => OutsideNumbers.Coins(field);
}
