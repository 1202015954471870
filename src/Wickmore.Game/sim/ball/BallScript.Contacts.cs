/*
 * Turns the ball's trigger and collision events into the state of the delivery: bounced, hit,
 * gathered, wide, or loose in the field. Each handler picks a case by the other collider's tag,
 * with guards on the flags that earlier touches left, so the order of touches decides the outcome.
 * Touches of bat or body open the play for runs and start timed routines that let the computer run
 * or send the bowler after the ball. Those routines test the state again after their wait, because
 * the ball may have been gathered meanwhile.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The ball learns what became of a delivery only from what it touches.
public sealed partial class BallScript : ITriggerListener, ICollisionListener
{
    private const float ComputerRunDelay = 1.5f;
    private const float BowlerReactionTime = 1.2f;
    private const float QuickestBowlerReaction = 0.1f;
    private const float ShotCameraDelay = 0.2f;

    /// <summary>A touch on the body that turns the ball by fewer degrees than this is only a brush.</summary>
    private const float SmallestDeflection = 2f;

    /// <summary>
    /// Kept so that a later touch can stop the pending wait and start it afresh.
    /// </summary>
    private Routine? _runDecision;
    private Routine? _shotCamera;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        // Once the striker is out, no trigger the ball enters may change the result.
        if (Striker.isBatsManOut)
        {
            return;
        }

        switch (other.Tag)
        {
            // A ball thrown or passed in is not gathered here, nor is one that meets a keeper
            // already busy with a throw or a run to the stumps.
            case DeliveryTags.KeeperBody when !IsThrownOrPassed && Keeper.currentState
                is not (WICKET_KEEPER_STATES.GET_READY_THROW or WICKET_KEEPER_STATES.RUN_TOWARDS_STUMP):
                setBallAtWKeeper();
                break;
            case DeliveryTags.Rope:
                RuleOnBoundary();
                break;
            case DeliveryTags.AccuracyZone:
                ComeIntoStrikersView();
                break;
            case DeliveryTags.Wide:
                RuleOnWide(other.Node.Name);
                break;
            // The guard lets the marker count once per glide; EndGlide also adds to the balls
            // played, so a second pass would count the delivery twice.
            case DeliveryTags.Marker when useTranslate == Gliding:
                PlaySound(Node, eSoundName.BALL_PITCH_1);
                EndGlide();
                break;
            case DeliveryTags.FielderDeadZone:
                Fielder.fieldingActivated = Controller.AIRunDecision = false;
                break;
            case DeliveryTags.FunRun:
                setRendererOff();
                setBallVelocitToZero();
                break;
            case DeliveryTags.Bat when !Controller.use_Power_FireBall && !isHitToBatEventCalled:
                MeetBat();
                break;
            case DeliveryTags.Stumps:
                MeetStumps();
                break;
        }
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (IsPhase(INGAME_STATES.UMPIRE_DECISION))
        {
            return;
        }

        switch (other.Tag)
        {
            case DeliveryTags.KeeperBody when isBallAtWicketKeeper && !throwBallOnStump:
                setBallVelocitToZero();
                m_ballRigidbody.UseGravity = false;
                setRendererOff();
                break;
            case DeliveryTags.AccuracyZone:
                isInAccuracyZone = false;
                break;
            case DeliveryTags.CameraDeadZone when !Striker.isBatsManOut && IsLoose:
                Stop(_shotCamera);
                _shotCamera = Run(ShotCameraAfterDelay());
                break;
            // A ball the bowler is already fetching, or one passed between fielders, must not wake
            // the whole field.
            case DeliveryTags.FielderDeadZone
                when IsPhase(INGAME_STATES.READY_TO_PLAY) && !isActivateBowlerAsFielder && !isBallPassToFielder:
                ReachOutfield();
                break;
            case DeliveryTags.CameraBoundary
                when Fielder.fieldingActivated && isBallGrounded && !isBallReadyToCollectByFielder && !isFielderWaitingForBall:
                Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.JUST_LOOK_AT_BALL);
                break;
        }
    }

    void ICollisionListener.OnCollisionBegan(Collider other, Vector3 relativeVelocity)
    {
        // Runs before the switch because EndGlide makes the body non-kinematic, which would undo
        // the freeze that MeetFielder applies.
        if (useTranslate == Gliding)
        {
            EndGlide();
        }

        switch (other.Tag)
        {
            case DeliveryTags.FielderBody when !isBallThrownAtWeeketKeeper:
                MeetFielder();
                break;
            case DeliveryTags.Ground when isBallPickupByFielder && !IsThrownOrPassed:
                setRendererOff();
                break;
            case DeliveryTags.Ground when !isBallPickupByFielder:
                isBallGrounded = true;
                break;
            case DeliveryTags.Batsman:
                MeetBatsman(other.Node.Name, relativeVelocity);
                break;
        }
    }

    /// <summary>
    /// Covers a ball that was already on the ground when isBallGrounded was cleared and so gets no
    /// new began event. It can set the flag but never clears it.
    /// </summary>
    void ICollisionListener.OnCollisionStayed(Collider other) =>
        isBallGrounded |= other.Tag == DeliveryTags.Ground && !isBallPickupByFielder;

    private void ComeIntoStrikersView()
    {
        if (CameraSystem2.Instance is { } camera)
        {
            camera.FoolowBowl = false;
            ZoomOn(camera.Targets.Find(target => target.TypeOfTarget == CAM_TARGET.BATSMAN)?.Node);
        }

        isInAccuracyZone = true;
        // The computer picks its stroke only while the ball is still on its way to the marker.
        if (!Controller.isPlayerBatting && useTranslate == Gliding)
        {
            Striker.setopponentStateAI();
        }
    }

    private static void ZoomOn(Node? subject)
    {
        if (subject != null)
        {
            CameraSystem2.Instance?.StartCamZoomEvent?.Invoke(subject);
        }
    }

    private void ReachOutfield()
    {
        // The computer considers a run only if the ball got past the keeper, but fielding starts
        // in either case.
        if (!isBallAtWicketKeeper && !isBallThrownAtWeeketKeeper)
        {
            LetComputerThinkOfRunning();
        }

        Fielder.fieldingActivated = true;
    }

    private void MeetBat()
    {
        moveAccuracyBall = isBallGrounded = false;
        if (!isHitToBat && !ishitToStump)
        {
            // The ball waits, unseen and perfectly still, for the blade to come through.
            setRendererOff();
            m_ballRigidbody.IsKinematic = true;
            setShortPercentForNormalMode();
            if (!Manager.UseNewBatCollision)
            {
                // Without the new bat collision the hit is played at once, while isHitToBat is
                // still false.
                OnBatHit();
            }

            isHitToBat = true;
            isHitToBody = false;
            // Notes how far the stroke had got when the ball arrived.
            m_BatCollisionFrame = Striker.StrokeFrame;
        }

        OpenForRuns();
    }

    private void MeetBatsman(string part, Vector3 relativeVelocity)
    {
        moveAccuracyBall = false;
        // A glove touch sets isHitToBat too, so nothing that follows it on the body is judged.
        if (isBallThrownAtWeeketKeeper || isHitToBat)
        {
            return;
        }

        if (!isHitToBody)
        {
            StrikeBatsman(onGlove: part is DeliveryTags.RightGloveName or DeliveryTags.LeftGloveName);
        }

        // A relative velocity directly opposite to the ball's gives 180 - 180 = 0 degrees, no
        // turn. At 175 degrees the turn is 5, above the limit of 2, and the flag then holds until
        // Release clears it.
        isBallDivertedOnBodyHit |= 180f - Maths.Angle(m_ballRigidbody.Velocity, relativeVelocity) > SmallestDeflection;
    }

    private void StrikeBatsman(bool onGlove)
    {
        LetComputerThinkOfRunning();
        m_ballRigidbody.IsKinematic = false;
        if (onGlove)
        {
            // A glove counts as the bat, so the stroke's hit frame may yet launch this ball.
            setShortPercentForNormalMode();
        }

        if (Controller.use_Power_VampireBatsMan)
        {
            LaunchOffVampire();
        }

        Striker.isEnableSwipeHandler = Striker.isShotButtonVisible = false;
        OpenForRuns();
        // Exactly one of the two flags is set. After a body hit, the bat may still take the ball
        // over in MeetBat, which clears isHitToBody.
        isHitToBat = onGlove;
        isHitToBody = !onGlove;
        SimulateBallPositionDelayed();
    }

    private void MeetFielder()
    {
        // A dropped ball loses its speed and trail but is not hidden here; a held one is hidden
        // and frozen.
        if (isCatchDropped)
        {
            setBallVelocitToZero();
            ballTrail.SetActive(false);
        }
        else
        {
            setRendererOff();
            m_ballRigidbody.IsKinematic = true;
        }
    }

    private void OpenForRuns()
    {
        Controller.takeRunDecision = true;
        Keeper.runFlag = true;
        Run(ActivateBowlerAsFielder());
    }

    private void LetComputerThinkOfRunning()
    {
        // Applies when the computer bats and has not yet decided to run; the wait restarts, so it
        // counts from the latest touch.
        if (!Controller.AIRunDecision && !Controller.isPlayerBatting)
        {
            Stop(_runDecision);
            _runDecision = Run(AIRunDelay());
        }
    }

    private void CallOffComputersRun()
    {
        // The routine goes first, or its wait could end later and set the decision again.
        Stop(_runDecision);
        Controller.AIRunDecision = false;
    }

    private IEnumerable<Wait> AIRunDelay()
    {
        Controller.AIRunDecision = false;
        yield return Wait.Seconds(ComputerRunDelay);
        // A ball still loose after 1.5 seconds lets the computer run; otherwise a non-striker who
        // has already set off is called back.
        if (IsLoose)
        {
            Controller.AIRunDecision = true;
        }
        else if (NonStriker.currentState == BATSMAN_STATES.RUNNER_RUNUP)
        {
            NonStriker.setCurrentStateTo(BATSMAN_STATES.RUNNER_RUNUP_CANCEL);
        }
    }

    /// <summary>A ball that drops in front of the wicket off bat or pad is the bowler's to fetch.</summary>
    private IEnumerable<Wait> ActivateBowlerAsFielder()
    {
        // With the player batting, the wait is drawn from 0.1 to 1.2 seconds. With the computer
        // batting, both ends are 1.2, so the wait is fixed.
        float quickest = Controller.isPlayerBatting ? QuickestBowlerReaction : BowlerReactionTime;
        yield return Wait.Seconds(Rng.Range(quickest, BowlerReactionTime));
        Once = false;
        // The bowler stays put once the hit has been carried out or the ball's Z has reached that
        // of the stumps.
        if (isHitToBatExecuted || Node.Position.Z >= Controller.stumps.Position.Z)
        {
            yield break;
        }

        // MoveBowlerTowardBall is left alone here, since DirectFielders clears it while the field
        // is active.
        if (Fielder.fieldingActivated)
        {
            isActivateBowlerAsFielder = true;
        }
        else if (!isBallAtWicketKeeper && !Striker.isBatsManOut && !isBallThrownAtWeeketKeeper && !ishitToStump)
        {
            Fielder.MoveBowlerTowardBall = isActivateBowlerAsFielder = true;
            CallOffComputersRun();
            Controller.use_Power_VampireBatsMan = false;
        }
    }

    private IEnumerable<Wait> ShotCameraAfterDelay()
    {
        yield return Wait.Seconds(ShotCameraDelay);
        // A ball gathered or stopped during the delay gives the camera nothing to follow.
        if (IsLoose && m_ballRigidbody.Velocity != Vector3.Zero)
        {
            Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SMOOTH_FOLLOW_BALL);
        }
    }
}
