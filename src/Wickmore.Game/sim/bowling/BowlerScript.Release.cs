/*
 * Takes a delivery from the stride to the follow-through. EnterDeliveryStride sets releaseBall and
 * starts waitToThrowBall, which sets ThrowBall when the time is up. The frame loop calls throwBall
 * once both flags are set; that creates and books the ball, then schedules the body settlement.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The delivery stride and the release, at which the ball is counted and a no-ball booked.
public sealed partial class BowlerScript
{
    private const float SpinnersTimeToThrow = 1.68f;

    /// <summary>How long before the release the effort is heard.</summary>
    private const float ActionSoundLead = 0.4f;

    private const float FollowThroughDelay = 0.5f;

    /// <summary>Seconds from a pace bowler's delivery stride to the release.</summary>
    public required float TimeToThrow;

    public required Node BallReleasePosition;

    /// <summary>He is in his delivery stride.</summary>
    public bool releaseBall;

    /// <summary>His arm is over.</summary>
    public bool ThrowBall;

    public void CreateBall()
    {
        Striker.isEnableSwipeHandler |= !Manager.isButtonMode;
        BallInHand.SetActive(false);
        Ball.Release(BallReleasePosition);

        InGamecontroller match = Controller;
        // A no-ball raises this count too, because it is added before the two kinds part.
        match.NoOfBallsThrown++;
        match.Once = match.resetPlayerCalled = false;
        // A shoulder no-ball is listed as a good ball here, and no extra is booked for it at this
        // point.
        if (!Inputs.isNoBall || Umpire.SharedInstance.ShoulderNoBall)
        {
            match.BallsTypeList.Add(BALL_TYPE.GOOD_BALL);
            return;
        }

        match.BallsTypeList.Add(BALL_TYPE.NO_BALL);
        // Without a bowler record only his own extras are skipped; the match totals below still
        // rise.
        BowlerObject?.BowlerExtras += 1;
        match.TotalGameExtras++;
        match.CurrentMatchRuns++;
        match.setOverDetailsData(false);
    }

    public void DelayBowlerToFielder() => setCurrentStateTo(BOWLER_STATES.BODY_SETTLEMENT_1);

    /// <summary>
    /// The flag can only be cleared here, never set, so repeated calls do no harm.
    /// </summary>
    private static void WaiveNoBallForPowers() =>
        Inputs.isNoBall &= !Controller.use_Power_SpeedBall && !Controller.use_Power_BallMadUmpire;

    private void EnterDeliveryStride()
    {
        Striker.RunningRuns = 0;
        Controller.AIRunDecision = false;
        Controller.setCurrentInGameStateTo(INGAME_STATES.READY_TO_PLAY);
        releaseBall = true;
        Run(waitToThrowBall(IsSpinner ? SpinnersTimeToThrow : TimeToThrow));
        WaiveNoBallForPowers();
        NonStriker.setCurrentStateTo(BATSMAN_STATES.RUNNER_RUNUP);
    }

    private IEnumerable<Wait> waitToThrowBall(float sec)
    {
        if (BallIndicatorScript.IsBattingTutorialDue)
        {
            yield return Wait.Seconds(sec);
        }
        else
        {
            // A spinner's 1.68 seconds become 1.28 of silence, the sound, then 0.4 to the release.
            // At 0.4 or less the sound comes at once.
            if (sec > ActionSoundLead)
            {
                yield return Wait.Seconds(sec - ActionSoundLead);
            }

            PlaySound(Ball.Node, IsSpinner ? eSoundName.BOWLING_ACTION_1 : eSoundName.BOWLING_ACTION_2);
            yield return Wait.Seconds(ActionSoundLead);
        }

        Striker.isBattingPos = false;
        ThrowBall = true;
    }

    private void throwBall()
    {
        // Repeated from the stride, so that a power switched on since then still counts before
        // CreateBall reads the flag.
        WaiveNoBallForPowers();
        CreateBall();
        // The state stays THROWBALL during the follow-through, so flags left set would throw
        // another ball in the next frame.
        releaseBall = ThrowBall = Controller.showLaftButton = false;
        After(FollowThroughDelay, DelayBowlerToFielder);
    }
}
