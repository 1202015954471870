using static Wickmore.Game.Sim.BATSMAN_STATES;
using static Wickmore.Game.Sim.LAFT_POWER;

namespace Wickmore.Game.Sim;

/// <summary>What sets one of the twenty strokes apart from the others.</summary>
/// <param name="Clip">The name of its clip, without the prefix.</param>
/// <param name="BattingState">The parameter value that starts the clip.</param>
/// <param name="Loft">How steeply it goes when lofted.</param>
/// <param name="Reach">Metres to his off side at which the clip has the blade on its hit frame.</param>
/// <param name="Slides">The striker shuffles toward the ball's line while he waits to play it.</param>
public sealed record Stroke(string Clip, int BattingState, LAFT_POWER Loft, float Reach, bool Slides = false)
{
    public static IReadOnlyDictionary<BATSMAN_STATES, Stroke> All { get; } = new Dictionary<BATSMAN_STATES, Stroke>
    {
        [HOOK] = new("Hook", 1, HIGH, 0.66f),
        [LEG_GLANCE] = new("LegGlance", 5, LOW, 0.2f),
        [BYE_AREA] = new("SweepShot", 14, LOW, 0.78f, Slides: true),
        [SCOOP] = new("Scoop", 9, HIGH, 0.38f),
        [LATE_CUT] = new("LateCut", 4, LOW, 0.98f),
        [SQUARE_CUT] = new("SquareCut", 11, LOW, 1.32f),
        [FRONTFOOT_COVER_DRIVE] = new("CoverDrive", 2, HIGH, 0.8f),
        [COVER_DRIVE] = new("CoverDrive", 2, MEDIUM, 0.8f),
        [FRONTFOOT_OFF_DRIVE] = new("OffDrive", 6, HIGH, 0.55f),
        [OFF_DRIVE] = new("OffDrive", 6, LOW, 0.55f),
        [STRAIGHT_DRIVE] = new("StraightDrive", 13, HIGH, 0.4f),
        [ON_DRIVE] = new("OnDrive", 7, MEDIUM, 0.24f),
        [BIG_SHOT] = new("QuintarHelicopter", 3, HIGH, 0.36f, Slides: true),
        [PULL] = new("Pull", 8, HIGH, 0.66f),
        [HOOK_BOUNCE] = new("Hook", 1, HIGH, 0.66f),
        [PULL_BOUNCE] = new("Pull", 8, HIGH, 0.66f, Slides: true),
        [LEG_GLANCE_BOUNCE] = new("LegGlance", 5, HIGH, 0.2f),
        [SQUARE_CUT_BOUNCE] = new("SquareCut", 11, HIGH, 1.32f),
        [LATE_CUT_BOUNCE] = new("LateCut", 4, HIGH, 0.98f),
        [UPPER_CUT] = new("UpperCut", 15, HIGH, 0.9f),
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
