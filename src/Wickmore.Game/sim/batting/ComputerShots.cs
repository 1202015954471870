using static Wickmore.Game.Sim.BATSMAN_STATES;

namespace Wickmore.Game.Sim;

/// <summary>The computer's stroke for every length, spin and line, written for a right-hander.</summary>
/// <remarks>Each length has a row for each spin from -2 to 2; a row's bands run from the off side to the leg side.</remarks>
public static class ComputerShots
{
    /// <summary>
    /// Serves as both the accepted range and the shift from spin to row index, so raising it means
    /// adding a row at each end of every table.
    /// </summary>
    private const int MostSpin = 2;
    /// <summary>
    /// Ends every row, so that any finite line finds a band; without it the lookup in Choose would
    /// throw for a ball wide of the last limit.
    /// </summary>
    private const float Beyond = float.PositiveInfinity;

    /// <summary>
    /// Limits must rise along a row, since the first match wins. With spin -2, line -3 is not below
    /// -4 but is below -2.5, so it gives COVER_DRIVE on 51 rolls in 100 and SQUARE_CUT on the rest.
    /// Only the two rows for negative spin leave a wide ball alone; the others play a stroke at
    /// every line.
    /// </summary>
    private static readonly Band[][] Yorker =
    [
        [
            Bat(-4, SKIP_SHOT), Met(-2.5f, COVER_DRIVE, 51, SQUARE_CUT), Met(0.4f, OFF_DRIVE, 51, LATE_CUT),
            Met(1.5f, BIG_SHOT), Met(2.8f, PULL), Met(3.5f, HOOK), Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
        [
            Bat(-4, SKIP_SHOT), Met(-2.1f, COVER_DRIVE, 36, SQUARE_CUT), Met(0.1f, OFF_DRIVE, 36, LATE_CUT),
            Met(1, BIG_SHOT), Met(2.2f, PULL), Met(3, HOOK), Bat(Beyond, BYE_AREA, 51, LEG_GLANCE),
        ],
        [
            Met(-3, SQUARE_CUT), Met(-2.4f, LATE_CUT), Met(-1.5f, COVER_DRIVE), Met(-0.6f, OFF_DRIVE),
            Bat(-0.1f, STRAIGHT_DRIVE), Met(0.6f, ON_DRIVE), Met(1.5f, BIG_SHOT), Met(2.4f, PULL), Met(3, HOOK),
            Bat(Beyond, BYE_AREA, 51, LEG_GLANCE),
        ],
        [
            Bat(-3, COVER_DRIVE, 26, SQUARE_CUT), Bat(-2.7f, OFF_DRIVE, 26, LATE_CUT), Met(-1.8f, COVER_DRIVE),
            Met(-0.8f, OFF_DRIVE), Bat(-0.3f, STRAIGHT_DRIVE), Met(0.8f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL),
            Met(3.2f, HOOK), Bat(Beyond, BYE_AREA, 36, LEG_GLANCE),
        ],
        [
            Bat(-4, COVER_DRIVE, 41, SQUARE_CUT), Bat(-3.2f, OFF_DRIVE, 41, LATE_CUT), Met(-1.8f, COVER_DRIVE),
            Met(-1.2f, OFF_DRIVE), Bat(-0.1f, STRAIGHT_DRIVE), Met(0.4f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL),
            Met(3.2f, HOOK), Bat(Beyond, BYE_AREA, 26, LEG_GLANCE),
        ],
    ];

    /// <summary>
    /// The limits match the yorker's row for row; only the odds and some outer strokes differ. For
    /// positive spin the two bands farthest to the off side are plain cuts here, where the yorker's
    /// may be drives.
    /// </summary>
    private static readonly Band[][] FullPitched =
    [
        [
            Bat(-4, SKIP_SHOT), Met(-2.5f, COVER_DRIVE, 31, SQUARE_CUT), Met(0.4f, OFF_DRIVE, 31, LATE_CUT),
            Met(1.5f, BIG_SHOT), Met(2.8f, PULL), Met(3.5f, HOOK), Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
        [
            Bat(-4, SKIP_SHOT), Met(-2.1f, COVER_DRIVE, 31, SQUARE_CUT), Met(0.1f, OFF_DRIVE, 31, LATE_CUT),
            Met(1, BIG_SHOT), Met(2.2f, PULL), Met(3, HOOK), Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
        [
            Met(-3, SQUARE_CUT), Met(-2.4f, LATE_CUT), Met(-1.5f, COVER_DRIVE), Met(-0.6f, OFF_DRIVE),
            Bat(-0.1f, STRAIGHT_DRIVE), Met(0.6f, ON_DRIVE), Met(1.5f, BIG_SHOT), Met(2.4f, PULL), Met(3, HOOK),
            Bat(Beyond, BYE_AREA, 51, LEG_GLANCE),
        ],
        [
            Bat(-3, SQUARE_CUT), Bat(-2.7f, LATE_CUT), Met(-1.8f, COVER_DRIVE), Met(-0.8f, OFF_DRIVE),
            Bat(-0.3f, STRAIGHT_DRIVE), Met(0.8f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL), Met(3.2f, HOOK),
            Bat(Beyond, BYE_AREA, 51, LEG_GLANCE),
        ],
        [
            Bat(-4, SQUARE_CUT), Bat(-3.2f, LATE_CUT), Met(-1.8f, COVER_DRIVE), Met(-1.2f, OFF_DRIVE),
            Bat(-0.1f, STRAIGHT_DRIVE), Met(0.4f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL), Met(3.2f, HOOK),
            Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
    ];

    /// <summary>
    /// Shares its limits with the two fuller lengths. For negative spin the bands that mix drives
    /// and cuts there hold only the cut here, so no roll is made for them.
    /// </summary>
    private static readonly Band[][] GoodLength =
    [
        [
            Bat(-4, SKIP_SHOT), Met(-2.5f, SQUARE_CUT), Met(0.4f, LATE_CUT), Met(1.5f, BIG_SHOT), Met(2.8f, PULL),
            Met(3.5f, HOOK), Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
        [
            Bat(-4, SKIP_SHOT), Met(-2.1f, SQUARE_CUT), Met(0.1f, LATE_CUT), Met(1, BIG_SHOT), Met(2.2f, PULL),
            Met(3, HOOK), Bat(Beyond, BYE_AREA, 51, LEG_GLANCE),
        ],
        [
            Met(-3, SQUARE_CUT), Met(-2.4f, LATE_CUT), Met(-1.5f, COVER_DRIVE), Met(-0.6f, OFF_DRIVE),
            Bat(-0.1f, STRAIGHT_DRIVE), Met(0.6f, ON_DRIVE), Met(1.5f, BIG_SHOT), Met(2.4f, PULL), Met(3, HOOK),
            Bat(Beyond, BYE_AREA, 41, LEG_GLANCE),
        ],
        [
            Bat(-3, SQUARE_CUT), Bat(-2.7f, LATE_CUT), Met(-1.8f, COVER_DRIVE), Met(-0.8f, OFF_DRIVE),
            Bat(-0.3f, STRAIGHT_DRIVE), Met(0.8f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL), Met(3.2f, HOOK),
            Bat(Beyond, BYE_AREA, 41, LEG_GLANCE),
        ],
        [
            Bat(-4, SQUARE_CUT), Bat(-3.2f, LATE_CUT), Met(-1.8f, COVER_DRIVE), Met(-1.2f, OFF_DRIVE),
            Bat(-0.1f, STRAIGHT_DRIVE), Met(0.4f, ON_DRIVE), Met(1.7f, BIG_SHOT), Met(2.6f, PULL), Met(3.2f, HOOK),
            Bat(Beyond, BYE_AREA, 31, LEG_GLANCE),
        ],
    ];

    /// <summary>
    /// No band has an alternative, so the stroke follows from spin and line alone. UpTo makes a
    /// limit inclusive: with spin -1, a line of exactly 2.2 is still a HOOK, and the next float
    /// above it is a PULL. Only the row for spin 2 has shots that start from where the ball was
    /// met.
    /// </summary>
    private static readonly Band[][] ShortPitched =
    [
        [
            Bat(-3.8f, SKIP_SHOT), Bat(0.2f, SQUARE_CUT_BOUNCE), Bat(1.4f, LATE_CUT_BOUNCE), Bat(1.8f, BIG_SHOT),
            Bat(3.5f, HOOK), Bat(Beyond, BYE_AREA),
        ],
        [
            Bat(-3.8f, SKIP_SHOT), Bat(0.2f, SQUARE_CUT_BOUNCE), Bat(1.4f, LATE_CUT_BOUNCE), Bat(1.8f, BIG_SHOT),
            Bat(UpTo(2.2f), HOOK), Bat(Beyond, PULL),
        ],
        [
            Bat(-3.8f, SKIP_SHOT), Bat(-1.2f, SQUARE_CUT_BOUNCE), Bat(0.2f, COVER_DRIVE), Bat(1.4f, ON_DRIVE),
            Bat(1.8f, BIG_SHOT), Bat(UpTo(3f), LEG_GLANCE), Bat(Beyond, PULL),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-3.5f, SQUARE_CUT_BOUNCE), Bat(-3, LATE_CUT_BOUNCE), Bat(0.2f, COVER_DRIVE),
            Bat(1, STRAIGHT_DRIVE), Bat(1.8f, BIG_SHOT), Bat(UpTo(3f), HOOK), Bat(Beyond, PULL),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-3.5f, SQUARE_CUT_BOUNCE), Bat(-3, COVER_DRIVE), Met(-2, OFF_DRIVE), Met(0, ON_DRIVE),
            Met(1, BIG_SHOT), Met(UpTo(2f), HOOK), Met(Beyond, PULL),
        ],
    ];

    /// <summary>
    /// The percentage belongs to the stroke named first, which is mostly SKIP_SHOT: 21 rolls in 100
    /// leave the ball and 79 play it. The last band turns this round in every row but the first,
    /// with 31 for the glance and 69 for leaving it. Check the order before changing a number.
    /// </summary>
    private static readonly Band[][] Bouncer =
    [
        [
            Bat(-4, SKIP_SHOT), Bat(-0.3f, SKIP_SHOT, 21, SQUARE_CUT_BOUNCE), Bat(1.7f, SKIP_SHOT, 21, LATE_CUT_BOUNCE),
            Bat(2.5f, SKIP_SHOT, 21, PULL_BOUNCE), Bat(3.5f, SKIP_SHOT, 21, HOOK_BOUNCE),
            Bat(Beyond, SKIP_SHOT, 21, LEG_GLANCE_BOUNCE),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-0.5f, SKIP_SHOT, 21, SQUARE_CUT_BOUNCE), Bat(1.2f, SKIP_SHOT, 21, LATE_CUT_BOUNCE),
            Bat(2.2f, SKIP_SHOT, 21, PULL_BOUNCE), Bat(3.4f, SKIP_SHOT, 21, HOOK_BOUNCE),
            Bat(Beyond, LEG_GLANCE_BOUNCE, 31, SKIP_SHOT),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-1.5f, SKIP_SHOT, 21, SQUARE_CUT_BOUNCE), Bat(-0.6f, SKIP_SHOT, 21, LATE_CUT_BOUNCE),
            Bat(2, SKIP_SHOT, 21, PULL_BOUNCE), Bat(3.2f, SKIP_SHOT, 21, HOOK_BOUNCE),
            Bat(Beyond, LEG_GLANCE_BOUNCE, 31, SKIP_SHOT),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-3.2f, SKIP_SHOT, 21, SQUARE_CUT_BOUNCE), Bat(-1.8f, SKIP_SHOT, 21, LATE_CUT_BOUNCE),
            Bat(2.3f, SKIP_SHOT, 21, PULL_BOUNCE), Bat(3.2f, SKIP_SHOT, 21, HOOK_BOUNCE),
            Bat(Beyond, LEG_GLANCE_BOUNCE, 31, SKIP_SHOT),
        ],
        [
            Bat(-4, SKIP_SHOT), Bat(-3.8f, SKIP_SHOT, 21, SQUARE_CUT_BOUNCE), Bat(-2.1f, SKIP_SHOT, 21, LATE_CUT_BOUNCE),
            Bat(0.4f, SKIP_SHOT, 21, PULL_BOUNCE), Bat(3, SKIP_SHOT, 21, HOOK_BOUNCE),
            Bat(Beyond, LEG_GLANCE_BOUNCE, 31, SKIP_SHOT),
        ],
    ];

    /// <summary>
    /// Indexed by the numeric value of BALL_LENGTH_TYPES, so the order here must match the enum's.
    /// It must also stay below the five tables: static fields are initialised in textual order, and
    /// a table declared later would be stored here as null.
    /// </summary>
    private static readonly Band[][][] ByLength = [Yorker, FullPitched, GoodLength, ShortPitched, Bouncer];

    /// <summary>The stroke, and whether its shot starts where the ball was met; none for a delivery off the table.</summary>
    /// <param name="length">The delivery's length.</param>
    /// <param name="spin">Positive turns toward the leg side.</param>
    /// <param name="line">Metres from middle stump toward the leg side at which it pitches.</param>
    public static (BATSMAN_STATES Shot, bool FromWhereMet)? Choose(BALL_LENGTH_TYPES length, int spin, float line)
    {
        // The unsigned cast turns a negative length into a huge number, so one comparison refuses
        // both ends.
        if ((uint)length >= ByLength.Length || Math.Abs(spin) > MostSpin)
        {
            return null;
        }

        Band band = ByLength[(int)length][spin + MostSpin].First(band => line < band.Limit);
        // NONE marks a band with a single stroke; its percentage is not read and no random number
        // is drawn.
        bool first = band.Otherwise == NONE || Rng.Range(0, 100) < band.Percent;
        // The starting point belongs to the band, so it is the same whichever stroke the roll
        // picks. The caller must apply it after setCurrentStateTo, which sets isUsedBatPos back to
        // true.
        return (first ? band.Shot : band.Otherwise, band.FromWhereMet);
    }

    /// <summary>A limit that is itself still inside its band.</summary>
    private static float UpTo(float limit) => MathF.BitIncrement(limit);

    /// <summary>A band whose shot starts from the bat's contact point.</summary>
    private static Band Bat(float limit, BATSMAN_STATES shot, int percent = 100, BATSMAN_STATES otherwise = NONE) =>
        new(limit, shot, percent, otherwise, FromWhereMet: false);

    /// <summary>A band whose shot starts from where the ball was met.</summary>
    private static Band Met(float limit, BATSMAN_STATES shot, int percent = 100, BATSMAN_STATES otherwise = NONE) =>
        new(limit, shot, percent, otherwise, FromWhereMet: true);

    /// <summary>
    /// Limit is the exclusive leg-side edge; the off-side edge is the limit of the band before it
    /// in the row.
    /// </summary>
    private sealed record Band(float Limit, BATSMAN_STATES Shot, int Percent, BATSMAN_STATES Otherwise, bool FromWhereMet);
}
