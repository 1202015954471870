/*
 * Lists the keeper's dives and finds one either by side and ball height, through For, or by a
 * state he is in, through Of. WicketKeeper uses the first to start a dive and the second to learn
 * which dive its current state belongs to.
 */
using static Wickmore.Game.Field.WICKET_KEEPER_STATES;

namespace Wickmore.Game.Field;

/// <summary>One of the keeper's six dives: its states, and how far his momentum carries him past the ball.</summary>
public sealed record KeeperDive(WICKET_KEEPER_STATES Entry, WICKET_KEEPER_STATES Down, bool IsRight, float Above, float Carry)
{
    private const float AnyHeight = float.NegativeInfinity;

    /// <summary>
    /// For takes the first match, so higher limits must come first and AnyHeight last, where it
    /// catches whatever is left.
    /// </summary>
    private static readonly KeeperDive[] HighestFirst =
    [
        new(DIVE_RIGHT_SHOULDER_ENTRY, DIVE_RIGHT_SHOULDER_FLY_DOWN, IsRight: true, Above: 1.8f, Carry: 0.9f),
        new(DIVE_LEFT_SHOULDER_ENTRY, DIVE_LEFT_SHOULDER_FLY_DOWN, IsRight: false, Above: 1.8f, Carry: 0.9f),
        new(DIVE_RIGHT_WAIST_ENTRY, DIVE_RIGHT_WAIST_FLY_DOWN, IsRight: true, Above: 0.8f, Carry: 0.75f),
        new(DIVE_LEFT_WAIST_ENTRY, DIVE_LEFT_WAIST_FLY_DOWN, IsRight: false, Above: 0.8f, Carry: 0.75f),
        new(DIVE_RIGHT_FEET_ENTRY, DIVE_RIGHT_FEET_FLY_DOWN, IsRight: true, AnyHeight, Carry: 0.6f),
        new(DIVE_LEFT_FEET_ENTRY, DIVE_LEFT_FEET_FLY_DOWN, IsRight: false, AnyHeight, Carry: 0.6f),
    ];

    /// <summary>
    /// Relies on the enum declaring entry, fly and catch one after another; Down is stored
    /// separately.
    /// </summary>
    public WICKET_KEEPER_STATES Fly => Entry + 1;

    public WICKET_KEEPER_STATES Catch => Entry + 2;

    public bool IsAlongTheGround => Above == AnyHeight;

    /// <summary>
    /// The limit itself is excluded: on the right, 1.2 and 1.8 both give the waist dive.
    /// </summary>
    public static KeeperDive For(bool isRight, float height) =>
        HighestFirst.First(dive => dive.IsRight == isRight && height > dive.Above);

    /// <summary>The dive that a state belongs to, if any.</summary>
    public static KeeperDive? Of(WICKET_KEEPER_STATES state) =>
        Array.Find(HighestFirst, dive => state == dive.Down || (state >= dive.Entry && state <= dive.Catch));
}
