/*
 * Makes the three bowling choices while the player bats. setBallCursor calls initCursorPos for the
 * landing spot, then setBowlingSpeed and SetSpinDirection call the pace and spin methods in their
 * own phases. Those two move the game on themselves, and the length chosen first also limits the
 * spin.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The computer's bowling: anywhere within limits, and kindly to a beginner.
public sealed partial class BallIndicatorScript
{
    private const float LengthScatter = 0.5f;
    private const float MovementHintDelay = 2f;
    private const float NeedleDegreesPerSpin = 15f;

    /// <summary>The spin of each ball of the batting tutorial.</summary>
    private static readonly int[] TutorialSpins = [-1, 1, 0];

    /// <summary>A factor on how soon the computer's meter settles at its stop; no unit.</summary>
    public float indicatorSpeed = 0.5f;

    /// <summary>Where the computer will stop its meter.</summary>
    public float maxValue;

    /// <summary>
    /// Without a tutorial this gives 3, which counts as having faced all its balls.
    /// </summary>
    private static int TutorialBallsFaced => BatsManHandTutorial.Instance?.NoOfTimeToShow ?? TutorialSpins.Length;

    public void initCursorPos()
    {
        bool inTutorial = TutorialBallsFaced < TutorialSpins.Length;
        bool pitchedUp = inTutorial || Manager.isButtonMode || Bowler.bowlerType == eBowlingStyle.SPIN;
        BALL_LENGTH_TYPES shortest = pitchedUp ? BALL_LENGTH_TYPES.GOOD_LENGTH : BALL_LENGTH_TYPES.BOUNCER;
        // The upper bound is exclusive, hence the 1: GOOD_LENGTH gives 0 to 2, so nothing shorter
        // than a good length.
        ballLenghtType = (BALL_LENGTH_TYPES)Rng.Range(0, (int)shortest + 1);

        // After a wide he tightens his line for the rest of the over.
        var (left, right) = inTutorial ? (-1f, 0.4f)
            : Controller.OverWideBalls < 1 ? (-1.18f, 0.82f)
            : Striker.IsLeftHanded ? (-0.38f, 0.62f)
            : (-0.83f, 0.17f);
        // The scatter does not change ballLenghtType, which stays as rolled even if the spot ends
        // up nearer another marker.
        Vector3 spot = BallLengthTypes[(int)ballLenghtType]!.Position;
        spot += new Vector3(Rng.Range(left, right), 0f, Rng.Range(-LengthScatter, LengthScatter));
        BallCursorTrans.Position = spot.WithY(inTutorial ? 0f : BallCursor.Height);
    }

    private void ChooseComputersPace()
    {
        // Zero marks a meter not yet started, so the stop is rolled once. Stops from 0.4 to 0.92
        // give a pace of 14 down to 12 by default, and lie clear of NoBallLimit.
        if (indicatorCurrentValue == 0f)
        {
            maxValue = Rng.Range(0.4f, Rng.Range(1, 100) <= 94 ? 0.84f : 0.92f);
        }

        float progress = 2f * indicatorSpeed * Time.RealNow;
        indicatorCurrentValue = progress >= 1f ? maxValue : Maths.Lerp(indicatorCurrentValue, maxValue, progress);
        if (indicatorCurrentValue >= maxValue)
        {
            Controller.setCurrentInGameStateTo(INGAME_STATES.SET_SPIN_DIR);
        }

        // Lifts a low reading off zero, which would roll a new stop on the next call.
        if (indicatorCurrentValue < 0.125f)
        {
            indicatorCurrentValue = 0.2f;
        }
    }

    private void ChooseComputersSpin()
    {
        ballSpinDirection = TutorialBallsFaced switch
        {
            < 0 => ballSpinDirection,
            var faced when faced < TutorialSpins.Length => TutorialSpins[faced],
            _ => ballLenghtType == BALL_LENGTH_TYPES.YORKER ? 0 : Rng.Range(-2, 3),
        };
        StartBlinking = true;
        // Spin 2 turns the needle 30 degrees, the edge of the player's own dial swing.
        TurnNeedle(NeedleDegreesPerSpin * ballSpinDirection);
        // Until the bowler is idle the phase stays put, and another call may roll a different
        // spin.
        if (Bowler.currentState == BOWLER_STATES.IDLE)
        {
            Controller.setCurrentInGameStateTo(INGAME_STATES.START_BOWLING);
            After(MovementHintDelay, DelayMovTut);
        }
    }
}
