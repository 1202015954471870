/*
 * Gathers the totals of many matches and works out rates from them when read. One Add takes in an
 * innings ball by ball, and the other merges figures that are already totalled. Matches, wins,
 * stalls, errors and mismatches are not touched by the innings Add, so its caller counts them.
 * Both feed Digest, which depends on the order of the calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wickmore.Playtest.Matches;

/// <summary>What a run of matches came to. Runs in other processes are added in.</summary>
public sealed class MatchFigures
{
    public int Matches { get; set; }
    public int Won { get; set; }
    public int Deliveries { get; set; }
    public int Stalls { get; set; }
    public int Errors { get; set; }
    public int ScoreMismatches { get; set; }
    public SortedDictionary<string, int> Outcomes { get; set; } = [];

    /// <summary>
    /// The 6 is the balls in an over: 45 runs off 40 balls give 270 / 40 = 6.75.
    /// </summary>
    public double ComputerRunsPerOver => Ratio(6 * ComputerRuns, ComputerBalls);
    public double ComputerBallsPerWicket => Ratio(ComputerBalls, ComputerWickets);
    public double ComputerDotShare => Ratio(ComputerDots, ComputerBalls);
    public double PlayerRunsPerOver => Ratio(6 * PlayerRuns, PlayerBalls);
    public double TimesRealTime => Ratio(GameSeconds, ProcessorSeconds);

    /// <summary>A fingerprint of every delivery, in order.</summary>
    public string Digest { get; set; } = "";

    public int ComputerRuns { get; set; }
    public int ComputerBalls { get; set; }
    public int ComputerWickets { get; set; }
    public int ComputerDots { get; set; }
    public int PlayerRuns { get; set; }
    public int PlayerBalls { get; set; }
    public double GameSeconds { get; set; }
    public double ProcessorSeconds { get; set; }

    public bool IsClean() => Stalls + Errors + ScoreMismatches == 0;

    public void Add(Innings innings)
    {
        Deliveries += innings.Deliveries.Count;
        foreach (var ball in innings.Deliveries)
        {
            // The text of Delivery.ToString is what gets hashed, so rewording it changes each
            // digest.
            Fingerprint($"{ball}");
            // One ball can have several outcomes: a no-ball hit for a single counts as no_ball and
            // as one. The counts can therefore exceed Deliveries.
            foreach (string outcome in ball.Outcomes())
            {
                Count(outcome, 1);
            }
        }

        if (innings.IsPlayers)
        {
            PlayerRuns += innings.Runs;
            PlayerBalls += innings.Balls;
            return;
        }

        ComputerRuns += innings.Runs;
        ComputerBalls += innings.Balls;
        ComputerWickets += innings.Wickets;
        // A wicket without runs counts here, though Outcomes does not call it a dot. Wides and
        // no-balls score at least one, so they stay out.
        ComputerDots += innings.Deliveries.Count(ball => ball.Runs == 0);
    }

    public void Add(MatchFigures other)
    {
        Matches += other.Matches;
        Won += other.Won;
        Deliveries += other.Deliveries;
        Stalls += other.Stalls;
        Errors += other.Errors;
        ScoreMismatches += other.ScoreMismatches;
        ComputerRuns += other.ComputerRuns;
        ComputerBalls += other.ComputerBalls;
        ComputerWickets += other.ComputerWickets;
        ComputerDots += other.ComputerDots;
        PlayerRuns += other.PlayerRuns;
        PlayerBalls += other.PlayerBalls;
        GameSeconds += other.GameSeconds;
        ProcessorSeconds += other.ProcessorSeconds;
        // Only the other digest is hashed, not its deliveries, so a merged digest differs from
        // that of a single run, and merging in another order changes it.
        Fingerprint(other.Digest);
        foreach (var (outcome, times) in other.Outcomes)
        {
            Count(outcome, times);
        }
    }

    /// <summary>
    /// Gives 0 when there is nothing to divide by, as before the first wicket.
    /// </summary>
    private static double Ratio(double amount, double per) => per > 0 ? Math.Round(amount / per, 2) : 0;

    private void Count(string outcome, int times) => Outcomes[outcome] = Outcomes.GetValueOrDefault(outcome) + times;

    /// <summary>
    /// Hashes the old digest with the new text and keeps 16 hex digits, which ties each value to
    /// everything before it.
    /// </summary>
    private void Fingerprint(string next) =>
        Digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Digest + next)))[..16];
}
