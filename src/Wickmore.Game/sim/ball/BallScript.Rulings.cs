/*
 * Settles what a delivery counts as when it meets the stumps, the rope or a wide volume, and
 * closes the ball once the keeper holds it. The rulings share the ball's flags, so the order of
 * events matters: a broken wicket drops a wide already given and blocks a later one. A wide is
 * only recorded here and waits for the end-of-ball routine to signal it, while boundaries are
 * signalled by delayed or polled tasks. resetBallVariables drops those tasks and that routine if
 * they are still pending.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// What the ball itself rules on: bowled, boundaries, wides, and the end of a ball that the keeper has taken.
public sealed partial class BallScript
{
    private const float BowledSignalDelay = 1.2f;
    private const float FourSignalDelay = 0.4f;
    private const float LandingPoll = 0.1f;
    private const float DeadBallPoll = 0.2f;

    /// <summary>Below this height, in metres, a ball hops as it meets the rope.</summary>
    private const float RollingHeight = 0.2f;

    /// <summary>
    /// Upward push for each unit of the ball's speed.
    /// </summary>
    private const float RopeHop = 10f;
    private const float LegSideWide = 1f;

    private Routine? _endOfBall;

    private static Umpire Official => Umpire.SharedInstance;

    private static bool IsSuperOver => Manager.CurrGameMode == eGameMode.SUPER_OVER;

    /// <summary>The keeper has the ball: after a pause, and once the striker is still and home, it is dead.</summary>
    public void StartBowlerRetrunBackCoroutine(float sec)
    {
        // A newer request replaces the pending one, so the ball is not ended twice.
        Stop(_endOfBall);
        _endOfBall = Run(setInGameState(sec, INGAME_STATES.BOWLER_RETURN_BACK));
    }

    private IEnumerable<Wait> setInGameState(float sec, INGAME_STATES state)
    {
        yield return Wait.Seconds(sec);
        while (IsPhase(INGAME_STATES.READY_TO_PLAY) && (Striker.IsPlayingStroke || !Striker.insideCrease))
        {
            yield return Wait.Seconds(DeadBallPoll);
        }

        // Checked again because the wait may have outlasted the phase, or a stumping or a throw at
        // the stumps may have begun; then nothing is ruled here.
        if (!IsPhase(INGAME_STATES.READY_TO_PLAY) || Keeper.IsStumping() || throwBallOnStump)
        {
            yield break;
        }

        Keeper.StopAllCoroutineCustom();
        // A no ball outranks a wide, and the requested state is set only when neither applies.
        if (Inputs.isNoBall || isWideBall)
        {
            Official.setUmpireDecisionTo(Inputs.isNoBall ? UMPIRE_DECISION.NO_BALL : UMPIRE_DECISION.WIDE);
        }
        else
        {
            Controller.setCurrentInGameStateTo(state);
        }
    }

    private void MeetStumps()
    {
        moveAccuracyBall = false;
        // The keeper's own throw only plays the stumps animation, and returns before it could
        // count as bowled.
        if (throwBallOnStump)
        {
            Keeper.PlayStumpAnimationOnThrowHit();
            return;
        }

        // In the new contact mode a touched ball counts as having beaten the bat only if the
        // stroke passed its hit frame without sending it away. In the old mode this is always
        // true.
        bool beatTheBat = !Manager.UseNewBatCollision || !isHitToBat || (isHitToBatEventCalled && !isHitToBatExecuted);
        if (beatTheBat && !isBallThrownAtWeeketKeeper && !ishitToStump && !isBallAtWicketKeeper)
        {
            BreakWicket();
        }

        Fielder.MoveBowlerTowardBall = false;
    }

    private void BreakWicket()
    {
        // Hides a fireball, and with &= never reveals a ball that was already hidden.
        m_ballRenderer.Enabled &= !Controller.use_Power_FireBall;
        m_ballRigidbody.IsKinematic = false;
        isWideBall = false;
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.STEADY);
        Scorebook.StoreStrikerOut();

        bool reprieved = Controller.use_Power_BatMadUmpire || Keeper.IsStumping() || Controller.isFreeHit || Inputs.isNoBall;
        // The ball-mad umpire overrides every reprieve, so even a free hit is out under him.
        if (Controller.use_Power_BallMadUmpire || !reprieved)
        {
            GiveBowled();
        }
        else
        {
            // A free hit is tested first, so it gets the nod even on a no ball; the other
            // reprieves share the no-ball signal.
            UMPIRE_DECISION notOut = Controller.isFreeHit ? UMPIRE_DECISION.NODDING : UMPIRE_DECISION.NO_BALL;
            Official.setUmpireDecisionAfter(notOut, BowledSignalDelay);
        }

        Fielder.fieldingActivated = false;
        ishitToStump = true;
        PlaySound(Manager.Node, eSoundName.BALL_HIT_STUMPS_RANDOM);
        Stumps.SharedInstance.play(Bowler.bowlerType != eBowlingStyle.SPIN ? STUMPS_ANIMATION.FAST_BALL_1
            : Rng.Range(0, 100) > 60 ? STUMPS_ANIMATION.SPIN_BALL_2 : STUMPS_ANIMATION.SPIN_BALL_1);
    }

    private void GiveBowled()
    {
        PlaySound(Node, eSoundName.COMMENTARY_BOWLED_OUT_RANDOM, eAudioSource.VOICE_COMM1);
        Scorebook.Dismiss("Bowled out");
        // Without a bowler object the wicket is simply not added to his figures.
        Bowler.BowlerObject?.Wickets += 1;

        InGamecontroller match = Controller;
        match.THE_DESOLATOR_overWicketCount++;
        match.THE_WRECKING_BALL_overWicketCount++;
        match.updateTournamentWicketCount();
        match.updateTotalWicketCount();
        // Overwrites the latest entry, so the list must not be empty.
        match.WicketSequenceList[^1] = 1;

        Official.setUmpireDecisionAfter(UMPIRE_DECISION.OUT, BowledSignalDelay);
        match.MakeAllFieldersToAppeal(null);
    }

    private void RuleOnBoundary()
    {
        Controller.AIRunDecision = false;
        if (!isHitToBoundaryLine && !IsPhase(INGAME_STATES.TOSS_SCREEN))
        {
            // The ball-mad umpire makes it four even on the full, and wins if both powers are on;
            // the bat-mad one makes a grounded ball six.
            if (Controller.use_Power_BallMadUmpire || (isBallGrounded && !Controller.use_Power_BatMadUmpire))
            {
                CrossRopeForFour();
            }
            else
            {
                PlaySound(Node, eSoundName.COMMENTARY_SIX_RANDOM, eAudioSource.VOICE_COMM1);
                Every(LandingPoll, LandingPoll, waitForBallToGround_Six);
            }
        }

        // Set last, so a second meeting with the rope rules nothing.
        isHitToBoundaryLine = true;
    }

    private void CrossRopeForFour()
    {
        if (isHitToBat)
        {
            PlaySound(Node, eSoundName.COMMENTARY_FOUR_RANDOM, eAudioSource.VOICE_COMM1);
        }

        if (Node.Position.Y < RollingHeight)
        {
            Vector3 velocity = m_ballRigidbody.Velocity;
            // At speed 5 the push is 50 upward less the present velocity, which also checks the
            // roll.
            m_ballRigidbody.AddForce(Vector3.UnitY * (RopeHop * velocity.Length()) - velocity);
        }

        ZoomOn(Node);
        After(FourSignalDelay, waitForBallToGround_Four);
    }

    private void waitForBallToGround_Four()
    {
        if (isHitToBat && !Inputs.isNoBall)
        {
            Manager.NoOfFour += IsSuperOver ? 1 : 0;
            SignalBoundary(UMPIRE_DECISION.FOUR);
            return;
        }

        Official.showFourDecision = true;
        // With the bat involved only a no ball gets this far, as the branch above took the other
        // fours.
        SignalBoundary(isHitToBat ? UMPIRE_DECISION.NO_BALL : isHitToBody ? UMPIRE_DECISION.LEG_BYE : UMPIRE_DECISION.BYE);
    }

    private void waitForBallToGround_Six()
    {
        if (!isBallGrounded)
        {
            return;
        }

        // Stops the poll before signalling, so the six is given once.
        Cancel(waitForBallToGround_Six);
        if (Inputs.isNoBall)
        {
            Official.showSixDecision = true;
            SignalBoundary(UMPIRE_DECISION.NO_BALL);
        }
        else
        {
            Manager.NoOfSix += IsSuperOver ? 1 : 0;
            SignalBoundary(UMPIRE_DECISION.SIX);
        }
    }

    private void SignalBoundary(UMPIRE_DECISION signal)
    {
        Official.setUmpireDecisionTo(signal);
        setBallVelocitToZero();
        Controller.ResetFieldersToIdle();
    }

    private void RuleOnWide(string volume)
    {
        if (Inputs.isNoBall || ishitToStump || IsThrownOrPassed || throwBallOnStump)
        {
            return;
        }

        bool outOfReach = volume is DeliveryTags.WideName or DeliveryTags.WideLeftName or DeliveryTags.WideOverheadName;
        if (!isHitToBat && !isHitToBody)
        {
            // With |= a later volume can add a wide but not withdraw one.
            isWideBall |= !Controller.use_Power_BallMadUmpire && (outOfReach || IsDownLegSide());
        }
        else if (outOfReach && !isBallDivertedOnBodyHit && !isHitToBatExecuted)
        {
            // A brush that did not turn the ball goes unnoticed.
            isWideBall = true;
            // With both flags cleared, later rulings treat the ball as untouched: a four becomes
            // byes, and the stumps can be broken.
            isHitToBat = isHitToBody = false;
        }
    }

    /// <summary>
    /// Both limits must be passed: for a right-hander at 0.4, a ball at 1.2 is down leg but one at
    /// 0.8 is not.
    /// </summary>
    private bool IsDownLegSide()
    {
        float x = Node.Position.X;
        float strikerX = Striker.Node.Position.X;
        return Striker.batsManType == ePlayingStyle.RIGHT_HAND
            ? x >= LegSideWide && x >= strikerX
            : x <= -LegSideWide && x <= -strikerX;
    }
}
