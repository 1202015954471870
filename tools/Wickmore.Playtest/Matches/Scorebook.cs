/*
 * Keeps an independent score by watching the field frame by frame and records each disagreement
 * with the game in Mismatches. Watch opens a Delivery when a ball goes live, lets Follow gather
 * what happens to it, then books it in the current innings and compares the scorecards. The HUD is
 * compared later, once the next ball is being set up. CompareResult is for the end of the match,
 * when the totals and the words on the screen can be checked.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Sim;

namespace Wickmore.Playtest.Matches;

/// <summary>
/// Scores one match from what happens on the field and what the umpire signals, never from the game's own counters, and
/// holds the game's scorecards, HUD and result against it.
/// </summary>
public sealed class Scorebook
{
    /// <summary>
    /// The ball now being followed, or null between balls.
    /// </summary>
    private Delivery? _ball;
    /// <summary>
    /// The umpire's decision in the frame before, kept so that a signal held over many frames is
    /// booked once.
    /// </summary>
    private UMPIRE_DECISION _signal;
    /// <summary>
    /// Runs the chasing side needs to win, one more than the other side's total.
    /// </summary>
    private int _target;
    private bool _isHudDue;

    public List<Innings> Innings { get; } = [];

    public List<string> Mismatches { get; } = [];

    /// <summary>
    /// The comparison with the target binds first: the player wins by batting last and reaching it,
    /// or by bowling last and defending it. With a target of 151 and the opponents all out for 140,
    /// both sides of the equality are false, so the player has won.
    /// </summary>
    public bool PlayerWon => !IsTie && Chase.IsPlayers == Chase.Runs >= _target;

    /// <summary>
    /// The latest innings, which during a first innings is that one. It needs at least one innings
    /// in the list.
    /// </summary>
    private Innings Chase => Innings[^1];

    private bool IsTie => Chase.Runs == _target - 1;

    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    /// <summary>Looks at the field; call it after every frame.</summary>
    public void Watch()
    {
        if (!InGamecontroller.Exists)
        {
            return;
        }

        if (Match.currentState is INGAME_STATES.READY_TO_PLAY or INGAME_STATES.UMPIRE_DECISION)
        {
            Follow(_ball ??= OpenBall());
        }
        else if (_ball != null)
        {
            // A ball that only waited for the batsmen ends in the very frame in which they complete their run.
            _ball.Ran = Math.Max(_ball.Ran, BatsmanScript.SharedInstance.RunningRuns);
            // The delivery is booked before the cards are compared, because the totals must
            // include it and Compare quotes the last delivery.
            Chase.Deliveries.Add(_ball);
            _ball = null;
            _isHudDue = true;
            CompareCards();
        }
        else if (_isHudDue && Match.currentState == INGAME_STATES.SET_BALL_CURSOR && Match.isPlayerBatting == Chase.IsPlayers)
        {
            // This check waits for the same side to face another ball. After the last ball of an
            // innings the sides differ, so the HUD is not compared for that ball.
            _isHudDue = false;
            CompareHud();
        }
    }

    public void CompareResult(GameDriver game)
    {
        var manager = GameManager.SharedInstance;
        foreach (var innings in Innings)
        {
            Compare("the summary's total", innings.Runs, innings.IsPlayers ? manager.PlayerTeamRuns : manager.OppTeamRuns);
        }

        bool chased = Chase.Runs >= _target;
        // A successful chase is won by the wickets left, a failed one by the runs short of a tie:
        // a target of 151 and a score of 140 give 10 RUN.
        string margin = chased ? $"{Laws.WicketsPerInnings - Chase.Wickets} WICKET" : $"{_target - 1 - Chase.Runs} RUN";
        foreach (string words in IsTie ? ["IT'S A TIE."] : (string[])[PlayerWon ? "WON BY" : "LOST BY", margin])
        {
            // If the words are missing, the description of the screen takes their place, so the
            // mismatch shows what was there instead.
            Compare("the result", words, game.Sees(words) ? words : game.Describe());
        }
    }

    private static int BallsBowled(Player_Details bowler) => (int)bowler.OverCount * Laws.BallsPerOver + bowler.goodBallsThrown;

    private Delivery OpenBall()
    {
        // The empty list is tested first because Chase would fail on it. After that, a change of
        // batting side starts a new innings.
        if (Innings is [] || Chase.IsPlayers != Match.isPlayerBatting)
        {
            // A match of one innings announces its target; in a full match the book knows it.
            _target = Innings is [var first] ? first.Runs + 1 : Match.TargetRuns;
            // Added only after the target is set, since the pattern above looks for exactly one
            // earlier innings: 150 runs there make the target 151.
            Innings.Add(new Innings(Match.isPlayerBatting));
        }

        _signal = UMPIRE_DECISION.IDLE;
        return new Delivery();
    }

    private void Follow(Delivery delivery)
    {
        var ball = BallScript.SharedInstance;
        var striker = BatsmanScript.SharedInstance;
        var signal = Umpire.SharedInstance.currentDecision;
        // Only a change to something other than IDLE is booked, so the same signal counts again if
        // IDLE came between.
        if (signal != _signal && signal != UMPIRE_DECISION.IDLE)
        {
            delivery.Signals.Add(signal);
        }

        _signal = signal;
        delivery.Ran = Math.Max(delivery.Ran, striker.RunningRuns);
        // While the umpire decides, only signals and runs are still followed; the facts below keep
        // their values from play.
        if (Match.currentState != INGAME_STATES.READY_TO_PLAY)
        {
            return;
        }

        // Facts joined with |= stay true once seen in any frame, while those assigned outright
        // take the latest frame's value.
        delivery.Fielded |= ball.isBallThrownAtWeeketKeeper;
        delivery.Overstepped = BallIndicatorScript.SharedInstance.isNoBall;
        (delivery.OffTheBat, delivery.OffTheBody, delivery.HitStumps) = (ball.isHitToBat, ball.isHitToBody, ball.ishitToStump);
        delivery.Dropped |= ball.isCatchDropped;
        delivery.Held |= Array.Exists(Match.Fielders, fielder => fielder.currentState == FIELDER_STATES.CATCH_CELEBRATION);
    }

    private void CompareCards()
    {
        var manager = GameManager.SharedInstance;
        var batsmen = Match.BattingSide;
        var bowlers = Match.isPlayerBatting ? manager.OpponentTeam : manager.PlayerTeam;
        Compare("the total", Chase.Runs, Match.CurrentMatchRuns);
        Compare("the wickets", Chase.Wickets, Match.WicketCount);
        Compare("the balls", Chase.Balls, Match.GetTotalBallsDone());
        Compare("the extras", Chase.Extras, Match.TotalGameExtras);
        Compare("the batsmen's runs", Chase.Runs - Chase.Extras, batsmen.Sum(player => player.BatsmanRuns));
        Compare("the batsmen out", Chase.Wickets, batsmen.Count(player => player.isOut));
        // Byes count in the side's total but not against a bowler, so they are taken off before
        // the bowlers' figures are added up.
        Compare("the bowlers' runs", Chase.Runs - Chase.Byes, bowlers.Sum(player => player.BowlerRuns));
        Compare("the bowlers' balls", Chase.Balls, bowlers.Sum(BallsBowled));
    }

    private void CompareHud()
    {
        var hud = InGameScore.instance.m_panel;
        // The game's runs and wickets are joined with nothing between, so the dash in the booked
        // score has to come from one of those two texts.
        Compare(
            "the HUD", $"{Chase.Runs}-{Chase.Wickets} {Chase.Overs}", $"{hud.m_Runs.Text}{hud.m_Wicket.Text} {hud.m_Overs.Text}");
    }

    private void Compare<T>(string what, T booked, T shown)
    {
        if (!Equals(booked, shown))
        {
            Mismatches.Add(
                $"At {Chase.Overs} {what}: the book has {booked}, the game {shown}. Last ball: {Chase.Deliveries[^1]}");
        }
    }
}
