/*
 * Describes the current match as text by reading the game's shared instances at the moment of the
 * call, changing nothing. Without a match it returns just the shell line, with screen, menu and
 * time scale; within one it adds the phase, ball, striker, bowler, keeper, umpire and busy
 * fielders.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Game.Sim;

namespace Wickmore.Playtest.Matches;

/// <summary>Says what everybody on the field is doing, for the report of a stall.</summary>
public static class MatchState
{
    public static string Describe()
    {
        string screen = $"State {GameStates.currentState}, menu {Main.MyUiMenuControl.CurrentMenuState}, time scale {Time.Scale}";
        // The shared match objects are read only past this check, so a stall in the menus can be
        // described too.
        if (!InGamecontroller.Exists)
        {
            return screen;
        }

        var match = InGamecontroller.SharedInstance;
        var ball = BallScript.SharedInstance;
        var striker = BatsmanScript.SharedInstance;
        // Either sign makes a fielder busy: being activated, or any state but IDLE. The rest are
        // left out to keep the line short.
        var busy = match.Fielders.Where(fielder => fielder.activate || fielder.currentState != FIELDER_STATES.IDLE);
        return $"""
            {screen}
            Phase {match.currentState} at {match.NoOfOversDone}.{match.goodBallCnt}, player batting {match.isPlayerBatting}
            Ball at {ball.Node.Position:F1} going {ball.m_ballRigidbody.Velocity:F1}, off the bat {ball.isHitToBat}
            Striker {striker.currentState} at {striker.Node.Position:F1}, in his ground {striker.insideCrease}
            Bowler {BowlerScript.SharedInstance.currentState}, keeper {WicketKeeper.SharedInstance.currentState}
            Umpire {Umpire.SharedInstance.currentDecision}
            Fielders {string.Join(", ", busy.Select(fielder => $"{fielder.currentState} at {fielder.Node.Position:F0}"))}
            """;
    }
}
