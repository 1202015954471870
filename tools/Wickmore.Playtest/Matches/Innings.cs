/*
 * Holds one side's deliveries and adds up its totals afresh at each read, so they cannot fall out
 * of step.
 */
using Wickmore.Game.Match;

namespace Wickmore.Playtest.Matches;

/// <summary>One side's page of the scorebook.</summary>
public sealed record Innings(bool IsPlayers)
{
    public List<Delivery> Deliveries { get; } = [];

    public int Runs => Deliveries.Sum(ball => ball.Runs);
    public int Extras => Deliveries.Sum(ball => ball.Extras);
    public int Byes => Deliveries.Sum(ball => ball.Byes);
    public int Wickets => Deliveries.Count(ball => ball.IsWicket);
    public int Balls => Deliveries.Count(ball => ball.IsLegal);

    /// <summary>
    /// With six balls to the over, 13 legal balls read 2.1.
    /// </summary>
    public string Overs => $"{Balls / Laws.BallsPerOver}.{Balls % Laws.BallsPerOver}";
}
