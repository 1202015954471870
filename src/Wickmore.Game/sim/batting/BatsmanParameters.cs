/*
 * Turns a batsman's state into integers on his animator, which hold until something overwrites
 * them. Cue writes the values a state needs, and callers use Clear to zero what an earlier state
 * left behind. Starting a run, for instance, cues RUN and then clears BattingState, so the
 * stroke's number does not linger.
 */
namespace Wickmore.Game.Sim;

/// <summary>The integer parameters of the striker's animation graph, and the values that each state gives them.</summary>
internal static class BatsmanParameters
{
    public const string Entry = "Entry";
    public const string Batting = "BattingState";
    public const string Running = "RunningState";
    public const string Exit = "ExitGround";
    public const string Idle = "IdleState";
    public const string Ready = "ReadyToBat";
    public const string Restart = "Restart";
    public const string Century = "Century";

    /// <summary>
    /// IDLE_STAND raises Restart and IDLE_STAND_TO_TAP lowers it again. BatsmanScript also writes 6
    /// to RunningState directly for the walk aside, so that value is taken.
    /// </summary>
    private static readonly Dictionary<BATSMAN_STATES, (string Parameter, int Value)[]> Cues = new()
    {
        [BATSMAN_STATES.SKIP_SHOT] = [(Batting, 10)],
        [BATSMAN_STATES.ENTRANCE_WALK] = [(Entry, 1)],
        [BATSMAN_STATES.ENTRANCE_ARMROTATIONS] = [(Entry, 2)],
        [BATSMAN_STATES.ENTRANCE_HIGHKNEES] = [(Entry, 3)],
        [BATSMAN_STATES.ENTRANCE_SIDECURLING] = [(Entry, 4)],
        [BATSMAN_STATES.IDLE_STAND] = [(Entry, 0), (Restart, 1)],
        [BATSMAN_STATES.IDLE_TAP] = [(Ready, 1)],
        [BATSMAN_STATES.IDLE_STAND_TO_TAP] = [(Ready, 1), (Restart, 0)],
        [BATSMAN_STATES.RUN] = [(Running, 1)],
        [BATSMAN_STATES.RUNNER_RUNUP] = [(Running, 2)],
        [BATSMAN_STATES.CREASE_BAT] = [(Running, 2)],
        [BATSMAN_STATES.CANCEL_RUN] = [(Running, 3)],
        [BATSMAN_STATES.RUNNER_STAND] = [(Idle, 4)],
        [BATSMAN_STATES.DISSAPOINTMENT] = [(Exit, 1)],
        [BATSMAN_STATES.EXIT_GROUND] = [(Exit, 2)],
    };

    /// <summary>Starts a state's animation; a state that has none changes nothing.</summary>
    public static void Cue(this Animator animator, BATSMAN_STATES state)
    {
        if (Stroke.Of(state) is { } stroke)
        {
            animator.SetInteger(Batting, stroke.BattingState);
        }

        // Runs after the stroke's value is set, so a row that also names BattingState wins.
        foreach (var (parameter, value) in Cues.GetValueOrDefault(state, []))
        {
            animator.SetInteger(parameter, value);
        }
    }

    /// <summary>
    /// Zeroes the named parameters and leaves the others as they were.
    /// </summary>
    public static void Clear(this Animator animator, params ReadOnlySpan<string> parameters)
    {
        foreach (string parameter in parameters)
        {
            animator.SetInteger(parameter, 0);
        }
    }
}
