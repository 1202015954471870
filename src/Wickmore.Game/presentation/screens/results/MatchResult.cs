using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>How the last match ended, in the words of the result screens.</summary>
/// <param name="Verdict">The side and whether it won or lost, leading up to the margin; or that the match was tied.</param>
/// <param name="Outcome">The word that the analytics know it by.</param>
public sealed record MatchResult(string Verdict, string Margin, string Outcome)
{
    public static MatchResult Latest => Manager.isMatchDraw
        ? new MatchResult("IT'S A TIE.", "", "tie")
        : new MatchResult(
            Manager.playerTeamIndex.LocalisedName() + (Manager.isPlayerTeamWin ? " WON BY " : " LOST BY "),
            MarginOf(ChaseSucceeded, Manager.TargetRuns, Manager.CurrentMatchRuns, Manager.WicketCount),
            Manager.isPlayerTeamWin ? "win" : "loss");

    private static bool ChaseSucceeded => Manager.isPlayerTeamWin == Manager.isPlayerBatting;

    /// <summary>A chase is won by the wickets in hand, and lost by the runs short of a tie: one below the target.</summary>
    public static string MarginOf(bool chaseSucceeded, int target, int runs, int wickets) =>
        chaseSucceeded ? $"{Laws.WicketsPerInnings - wickets} WICKETS " : $"{target - 1 - runs} RUNS ";
}
