/*
 * Checks fees, prizes, the tournament draw, challenges and the live event calendar without
 * starting a game. Packaged parses a named data file from the resources, and the static Modes
 * wraps the parsed mode data, so those tests ask through ModeHandler's own methods. The tests of
 * unreadable times and of reward shares build their events by hand and so do not depend on the
 * packaged values.
 */
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;

namespace Wickmore.Game.Tests.Modes;

/// <summary>The packaged data keeps the promises that the screens and the bracket rely on.</summary>
public class ModesDataTests
{
    private static readonly ModeHandler Modes =
        new() { ModesData = new ModesData { data = Packaged<ModesSaveData>("ModesData") } };

    private static List<ChallengeCategory> Categories => [.. Modes.GetICCChallengeList(), .. Modes.GetIPLChallengeList()];

    [Fact]
    public void Every_match_has_a_fee_that_its_prize_exceeds_and_an_empty_wallet_can_play()
    {
        // The query crosses all values of the four enums, so a new enum value is covered without a
        // change here. It is deferred and runs afresh for each assertion that uses it.
        var choices =
            from family in Enum.GetValues<eTournament>()
            from mode in Enum.GetValues<ePlayMode>()
            from difficulty in Enum.GetValues<eDifficulty>()
            from length in Enum.GetValues<eOverType>()
            select (
                Entry: Modes.GetQuickMatchEntryType(family, mode, difficulty, length)!,
                Prize: Modes.GetQuickMatchReward(family, mode, difficulty, length, eMatchResult.WIN),
                TournamentFee: Modes.GetTournamentEntryType(difficulty, length)!.m_Amount,
                TournamentPrize: Modes.GetTournamentMatchReward(difficulty));

        Assert.All(choices, choice =>
        {
            Assert.Equal(choice.Entry.entryType == eEntryType.FREE, choice.Entry.m_Amount == 0);
            // One quick match win must beat its fee, while a tournament fee is weighed against
            // four match rewards together.
            Assert.True(choice.Prize > choice.Entry.m_Amount && 4 * choice.TournamentPrize > choice.TournamentFee);
        });
        Assert.Contains(choices, choice => choice.Entry.entryType == eEntryType.FREE);
        // The first choice holds the lowest value of each enum, and its tournament fee must be
        // within a new player's starting coins.
        Assert.True(choices.First().TournamentFee <= Packaged<NewUserCoinData.NewUserCoinSaveData>("NewUserCoinData").m_coins);
    }

    [Fact]
    public void Every_side_of_the_draw_meets_its_four_group_mates()
    {
        var draw = Modes.GetQualifiledTeamsInTournament();
        Assert.Equal([5, 5], draw.CountBy(side => side.Group).Select(group => group.Value));
        // Comparing sorted teams, and not only counts, catches a side that meets one mate twice
        // and misses another, which would still have four fixtures.
        Assert.All(draw, side => Assert.Equal(
            draw.Where(mate => mate.Group == side.Group && mate != side).Select(mate => mate.Team).Order(),
            side.KOMatches.Select(fixture => fixture.OpponentTeam).Order()));
    }

    [Fact]
    public void Every_challenge_is_whole_overs_against_another_side() =>
        Assert.All(Categories, category => Assert.All(category.Challenges, challenge =>
        {
            // Between 6 and 60 balls in steps of 6 means 1 to 10 overs; 20 balls would fail.
            Assert.True(challenge.PrimaryObjective.InBalls is >= 6 and <= 60 && challenge.PrimaryObjective.InBalls % 6 == 0);
            Assert.NotEqual(category.TeamName, challenge.oppTeam);
        }));

    [Fact]
    public void A_short_event_is_open_every_day_to_the_end_of_2030_and_the_list_stays_short()
    {
        var calendar = Packaged<LiveEventsSaveData>("LiveEventsData");
        // The start and end dates are usable only after this call has converted the stored texts.
        calendar.CovertTimer();
        for (var noon = new DateTime(2026, 1, 1, 12, 0, 0); noon.Year <= 2030; noon = noon.AddDays(1))
        {
            var listed = calendar.LiveEvents.FindAll(liveEvent => liveEvent.IsListedAt(noon));
            Assert.InRange(listed.Count, 1, 5);
            // Being listed is not enough: one of the listed events must have started before noon
            // and last at most 10 overs.
            Assert.Contains(listed, liveEvent => liveEvent.StartDateTime < noon && liveEvent.Overs <= 10);
        }
    }

    [Fact]
    public void An_event_with_an_unreadable_time_is_skipped()
    {
        // Only the first text is readable, as day-month-year|hour-minute-second: 5 March 2025,
        // 18:30:00. Others lack the time part, name month 0 or have a letter for the day. The
        // anticipation and end times stay readable, so only the start can cause an event to be
        // dropped.
        string[] times = ["5-3-2025|18-30-0", "5-3-2025", "5-0-2025|1-1-1", "x-3-2025|1-1-1", ""];
        var calendar = new LiveEventsSaveData
        {
            LiveEvents =
                [.. times.Select(time => new LiveEvent { AnticipationTime = times[0], StartTime = time, EndTime = times[0] })],
        };
        calendar.CovertTimer();

        Assert.Equal(new DateTime(2025, 3, 5, 18, 30, 0), Assert.Single(calendar.LiveEvents).StartDateTime);
    }

    /// <summary>
    /// Half of 333 is 166.5 and must pay 166; a quarter is 83.25 and must pay 83. The same defeat
    /// in BOWL_ONLY must pay 250, so the mode changes the amount as well.
    /// </summary>
    [Theory]
    [InlineData(ePlayMode.BAT_ONLY, true, false, 333)]
    [InlineData(ePlayMode.BAT_ONLY, true, true, 166)]
    [InlineData(ePlayMode.BAT_ONLY, false, false, 83)]
    [InlineData(ePlayMode.BOWL_ONLY, false, false, 250)]
    public void An_event_pays_its_share_for_a_tie_or_a_loss(ePlayMode mode, bool won, bool tied, int coins)
    {
        var liveEvent =
            new LiveEvent { DrawRewardPerc = 50, DefeatRewardPerc = 25, Rewards = [new() { Reward = { RewardAmount = 333 } }] };
        Assert.Equal(coins, liveEvent.GetReward(mode, eDifficulty.EASY, won, tied));
    }

    private static T Packaged<T>(string name)
        where T : class =>
        SyncManager.Parse<T>(Resources.Text(OMPlugins.GameVariableAPI.PackagedDataFolder + name), name)!;
}
