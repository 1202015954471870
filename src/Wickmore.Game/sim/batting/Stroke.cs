using static Wickmore.Game.Sim.BATSMAN_STATES;
using static Wickmore.Game.Sim.LAFT_POWER;

namespace Wickmore.Game.Sim;

/// <summary>What sets one of the twenty strokes apart from the others.</summary>
/// <param name="Clip">The name of its clip, without the prefix.</param>
/// <param name="BattingState">The parameter value that starts the clip.</param>
/// <param name="Loft">How steeply it goes when lofted.</param>
/// <param name="Slides">The striker shuffles toward the ball's line while he waits to play it.</param>
public sealed record Stroke(string Clip, int BattingState, LAFT_POWER Loft, bool Slides = false)
{
    public static IReadOnlyDictionary<BATSMAN_STATES, Stroke> All { get; } = new Dictionary<BATSMAN_STATES, Stroke>
    {
        [HOOK] = new("Hook", 1, HIGH),
        [LEG_GLANCE] = new("LegGlance", 5, LOW),
        [BYE_AREA] = new("SweepShot", 14, LOW, Slides: true),
        [SCOOP] = new("Scoop", 9, HIGH),
        [LATE_CUT] = new("LateCut", 4, LOW),
        [SQUARE_CUT] = new("SquareCut", 11, LOW),
        [FRONTFOOT_COVER_DRIVE] = new("CoverDrive", 2, HIGH),
        [COVER_DRIVE] = new("CoverDrive", 2, MEDIUM),
        [FRONTFOOT_OFF_DRIVE] = new("OffDrive", 6, HIGH),
        [OFF_DRIVE] = new("OffDrive", 6, LOW),
        [STRAIGHT_DRIVE] = new("StraightDrive", 13, HIGH),
        [ON_DRIVE] = new("OnDrive", 7, MEDIUM),
        [BIG_SHOT] = new("QuintarHelicopter", 3, HIGH, Slides: true),
        [PULL] = new("Pull", 8, HIGH),
        [HOOK_BOUNCE] = new("Hook", 1, HIGH),
        [PULL_BOUNCE] = new("Pull", 8, HIGH, Slides: true),
        [LEG_GLANCE_BOUNCE] = new("LegGlance", 5, HIGH),
        [SQUARE_CUT_BOUNCE] = new("SquareCut", 11, HIGH),
        [LATE_CUT_BOUNCE] = new("LateCut", 4, HIGH),
        [UPPER_CUT] = new("UpperCut", 15, HIGH),
    };

    /// <summary>The graph's state in which he comes back from the follow-through.</summary>
    public string ReturnState { get; } = $"{BatsmanStateData.ClipPrefix}{Clip}_return";

    public static Stroke? Of(BATSMAN_STATES state) => All.GetValueOrDefault(state);

    /// <summary>The stroke the player gets for the one he asked for: five of them change for a short ball.</summary>
    public static BATSMAN_STATES ForLength(BATSMAN_STATES asked, BALL_LENGTH_TYPES length) => (asked, length) switch
    {
        (HOOK, BALL_LENGTH_TYPES.BOUNCER) => HOOK_BOUNCE,
        (LEG_GLANCE, BALL_LENGTH_TYPES.BOUNCER) => LEG_GLANCE_BOUNCE,
        (LATE_CUT, >= BALL_LENGTH_TYPES.SHORT_PITCHED) => UPPER_CUT,
        (SQUARE_CUT, >= BALL_LENGTH_TYPES.SHORT_PITCHED) => SQUARE_CUT_BOUNCE,
        (PULL, >= BALL_LENGTH_TYPES.SHORT_PITCHED) => PULL_BOUNCE,
        _ => asked,
    };
}
