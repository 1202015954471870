/*
 * Checks the figures on the scorecard without running a match: the order of bowlers, the run rates
 * and the winning margin.
 */
using Wickmore.Game.Presentation;

namespace Wickmore.Game.Tests.Presentation;

public sealed class ScorecardTests
{
    [Fact]
    public void Bowlers_sort_by_economy_with_the_unused_last_and_level()
    {
        Player_Details twelveAnOver = new() { OverCount = 1, goodBallsThrown = 6, BowlerRuns = 12 };
        Player_Details eighteenAnOver = new() { goodBallsThrown = 3, BowlerRuns = 9 };
        Player_Details unused = new();
        List<Player_Details> attack = [unused, eighteenAnOver, twelveAnOver];

        // 9 runs from 3 balls are 18 an over, so they sort behind 12 from 6. A bowler without a
        // ball has no rate and goes last.
        attack.Sort(Player_Details.CompareByBowlerAverage);

        Assert.Equal([twelveAnOver, eighteenAnOver, unused], attack);
        Assert.Equal(["1.0", "0.3", "0.0"], attack.Select(bowler => bowler.OversBowled));
        Assert.Equal(0, Player_Details.CompareByBowlerAverage(unused, new Player_Details()));
    }

    /// <summary>
    /// Rates are cut to whole numbers: 45 in 6 overs is 7.5, shown as 7, and so is 30 needed from
    /// 24 balls. No overs, no balls left or a target already passed gives 0.
    /// </summary>
    [Theory]
    [InlineData(45, 6, 75, 24, "RUN RATE : 7, REQUIRED RUN RATE : 7")]
    [InlineData(9, 0, 19, 24, "RUN RATE : 0, REQUIRED RUN RATE : 2")]
    [InlineData(45, 2, 0, 6, "RUN RATE : 22, REQUIRED RUN RATE : 0")]
    [InlineData(45, 3, 60, 0, "RUN RATE : 15, REQUIRED RUN RATE : 0")]
    public void The_required_rate_is_by_the_over_and_never_negative(
        int runs, int overs, int target, int ballsLeft, string line) =>
        Assert.Equal(line, ScoreStrip.RunRateLine(runs, overs, target, ballsLeft));

    /// <summary>
    /// 151 - 1 - 140 is 10 runs; 10 - 4 is 6 wickets.
    /// </summary>
    [Theory]
    [InlineData(false, 140, 7, "10 RUNS ")]
    [InlineData(true, 154, 4, "6 WICKETS ")]
    public void A_chase_of_151_is_decided_by(bool succeeded, int runs, int wickets, string margin) =>
        Assert.Equal(margin, MatchResult.MarginOf(succeeded, target: 151, runs, wickets));
}
