/*
 * Holds a table of six buttons for each pairing of batting hand and camera view, and For picks the
 * one to use. An entry ties a spot on the screen to a direction sector and a stroke, with optional
 * replacements that ShotButton.Choose applies. Tables share spots but not strokes, since hand and
 * view both decide on which side of the screen a stroke belongs.
 */
using static Wickmore.Game.Foundation.IMAGE_TYPE;
using static Wickmore.Game.Sim.BATSMAN_STATES;
using Spot = Wickmore.Game.Sim.ShotButton.Spot;

namespace Wickmore.Game.Sim;

/// <summary>The shot buttons for each hand and view, in the order in which they are tested.</summary>
public static class ShotButtons
{
    /// <summary>
    /// The touch area comes first, then the picture inside it: x 225 to 345 around x 239 to 298
    /// here. This area ends at y 235 and LeftMiddle's starts at 252, so one tap cannot land in
    /// both.
    /// </summary>
    private static readonly Spot LeftTop = new(new(225, 125), new(239, 155), BTN_LFT_TOP_NORMAL, BTN_LFT_TOP_ACTIVE);
    private static readonly Spot LeftMiddle = new(new(160, 252), new(190, 278), BTN_LFT_MID_NORMAL, BTN_LFT_MID_ACTIVE);
    private static readonly Spot LeftBottom = new(new(230, 380), new(249, 400), BTN_LFT_BTM_NORMAL, BTN_LFT_BTM_ACTIVE);
    private static readonly Spot RightTop = new(new(600, 125), new(630, 155), BTN_RH_TOP_NORMAL, BTN_RH_TOP_ACTIVE);
    private static readonly Spot RightMiddle = new(new(650, 252), new(679, 278), BTN_RH_MID_NORMAL, BTN_RH_MID_ACTIVE);
    private static readonly Spot RightBottom = new(new(580, 380), new(620, 400), BTN_RH_BTM_NORMAL, BTN_RH_BTM_ACTIVE);

    /// <summary>
    /// At moves both corners and keeps the pictures. Static fields initialise in textual order, so
    /// these must stay below the spots they copy and above the tables that use them.
    /// </summary>
    private static readonly Spot BackRightTop = RightTop.At(600, 140, 630, 170);
    private static readonly Spot BackRightMiddle = RightMiddle.At(650, 280, 679, 300);
    private static readonly Spot BackRightBottom = RightBottom.At(580, 415, 620, 430);

    private static readonly ShotButton[] RightHanderFromFront =
    [
        new(LeftTop, (4, LATE_CUT), ToBouncer: (5, UPPER_CUT)),
        new(LeftMiddle, (5, FRONTFOOT_COVER_DRIVE)),
        new(LeftBottom, (6, OFF_DRIVE), Sometimes: (7, STRAIGHT_DRIVE)),
        new(RightTop, (10, LEG_GLANCE), Sometimes: (0, SCOOP)),
        new(RightMiddle, (9, PULL)),
        new(RightBottom, (8, BIG_SHOT), Sometimes: (7, STRAIGHT_DRIVE)),
    ];

    private static readonly ShotButton[] LeftHanderFromFront =
    [
        new(RightTop, (8, LATE_CUT), ToBouncer: (9, UPPER_CUT)),
        new(RightMiddle, (9, FRONTFOOT_COVER_DRIVE)),
        new(RightBottom, (10, OFF_DRIVE), Sometimes: (7, STRAIGHT_DRIVE)),
        new(LeftTop, (6, LEG_GLANCE)),
        new(LeftMiddle, (5, PULL)),
        new(LeftBottom, (4, BIG_SHOT), Sometimes: (7, STRAIGHT_DRIVE)),
    ];

    /// <summary>
    /// Sector 12 points the same way as 0: setButtonSwipeDirection multiplies it by 30 degrees,
    /// which adds one full turn.
    /// </summary>
    private static readonly ShotButton[] RightHanderFromBehind =
    [
        new(BackRightTop, (6, COVER_DRIVE)),
        new(BackRightMiddle, (5, OFF_DRIVE)),
        new(BackRightBottom, (4, LATE_CUT), Sometimes: (12, SCOOP)),
        new(LeftTop.At(215, 140, 239, 170), (8, BIG_SHOT)),
        new(LeftMiddle.At(170, 280, 190, 300), (9, PULL)),
        new(LeftBottom.At(230, 415, 249, 430), (10, LEG_GLANCE), Sometimes: (12, SCOOP)),
    ];

    private static readonly ShotButton[] LeftHanderFromBehind =
    [
        new(LeftTop.At(225, 140, 239, 170), (8, STRAIGHT_DRIVE)),
        new(LeftMiddle.At(160, 270, 190, 300), (9, OFF_DRIVE)),
        new(LeftBottom.At(230, 400, 249, 430), (10, LATE_CUT), Sometimes: (12, SCOOP)),
        new(BackRightTop, (6, BIG_SHOT)),
        new(BackRightMiddle, (5, PULL)),
        new(BackRightBottom, (4, LEG_GLANCE), Sometimes: (8, STRAIGHT_DRIVE)),
    ];

    /// <summary>
    /// The span is a view of the shared table, not a copy.
    /// </summary>
    public static ReadOnlySpan<ShotButton> For(bool leftHanded, bool backView) => (leftHanded, backView) switch
    {
        (false, false) => RightHanderFromFront,
        (true, false) => LeftHanderFromFront,
        (false, true) => RightHanderFromBehind,
        (true, true) => LeftHanderFromBehind,
    };
}
