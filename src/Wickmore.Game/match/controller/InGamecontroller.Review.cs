/*
 * Shows the review board and then hands the umpire his verdict. EnterReview resets the tick count
 * and makes ThirdUmpireDecision the tick action; its first tick starts a two-second wait, and
 * CallDelay_thirdUmpire then decides from the flags under review. The flickering
 * isThirdUmpireDecision_Out only picks the lamp and has no part in that verdict.
 */
namespace Wickmore.Game.Match;

// The third umpire's review: a board that flickers between the two verdicts until he has made up his mind.
public sealed partial class InGamecontroller
{
    private const float ReviewSeconds = 2f;
    private const int ReviewFlickerTicks = 25;
    private const float ReviewLampY = 210f;
    private const float ReviewLampSize = 110f;
    private const float NotOutLampX = 280f;
    private const float OutLampX = 555f;
    private const int ReviewFontSize = 36;

    public bool isThirdUmpireDecision_Out;
    public int decisionWaitTime;

    // What is under review.
    public bool isStumpedOut;
    public bool isCaughtOut;
    public bool isThirdUmpireNoBall;

    private void EnterReview()
    {
        decisionWaitTime = 0;
        _currentState = ThirdUmpireDecision;
    }

    private void ThirdUmpireDecision()
    {
        // Only the first tick after EnterReview's reset starts the wait; without this test each
        // tick would start another.
        if (++decisionWaitTime == 1)
        {
            Run(CallDelay_thirdUmpire(ReviewSeconds));
        }

        // Each lamp holds for 25 ticks in a cycle of 50: ticks 1 to 24 show out, 25 to 49 not out,
        // and 50 starts again with out.
        isThirdUmpireDecision_Out = decisionWaitTime % (2 * ReviewFlickerTicks) < ReviewFlickerTicks;
        gui.DrawTexture(0, 0, 960, 640, IMAGE_TYPE.TEX_COMMON_BG);
        gui.DrawTexture(86, 128, 788, 367, IMAGE_TYPE.NEW_TEX_PAUSE_BG);
        DrawReviewLamp(NotOutLampX, IMAGE_TYPE.TEX_THIRDUMPIRE_OUT_NOTOUT_BG);
        DrawReviewLamp(OutLampX, IMAGE_TYPE.TEX_THIRDUMPIRE_OUT_NOTOUT_BG);
        gui.Label(242, 355, 170, 40, "NOT OUT", ReviewFontSize, Color.White);
        gui.Label(560, 355, 90, 40, "OUT", ReviewFontSize, Color.White);
        if (isThirdUmpireDecision_Out)
        {
            DrawReviewLamp(OutLampX, IMAGE_TYPE.TEX_THIRDUMPIRE_OUT);
        }
        else
        {
            DrawReviewLamp(NotOutLampX, IMAGE_TYPE.TEX_THIRDUMPIRE_NOTOUT);
        }
    }

    private static void DrawReviewLamp(float x, IMAGE_TYPE lamp) =>
        gui.DrawTexture(x, ReviewLampY, ReviewLampSize, ReviewLampSize, lamp);

    private IEnumerable<Wait> CallDelay_thirdUmpire(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // A stumping or catch outweighs a no-ball, and with no flag set the verdict is also out.
        if (isStumpedOut || isCaughtOut || !isThirdUmpireNoBall)
        {
            Umpire.SharedInstance.setUmpireDecisionTo(UMPIRE_DECISION.OUT);
            isStumpedOut = isCaughtOut = false;
        }
        else
        {
            Umpire.SharedInstance.setUmpireDecisionTo(UMPIRE_DECISION.NO_BALL);
            isThirdUmpireNoBall = false;
        }
    }
}
