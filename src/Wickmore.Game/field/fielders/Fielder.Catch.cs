using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Meeting the ball, holding or spilling it, and the verdict on a catch.
public sealed partial class Fielder
{
    /// <summary>A ball above this height is caught; a lower one is picked up.</summary>
    private const float KneeHeight = 0.5f;

    private const float SpillPower = 30f;
    private const float CelebrationThrowSpeed = 15f;

    private static UMPIRE_DECISION CatchVerdict
    {
        get
        {
            bool isFairCatch = Ball.isHitToBat && !Controller.isFreeHit;
            if (Controller.use_Power_BatMadUmpire || !(isFairCatch || Controller.use_Power_BallMadUmpire))
            {
                return UMPIRE_DECISION.NODDING;
            }

            return Inputs.isNoBall && !Controller.use_Power_BallMadUmpire ? UMPIRE_DECISION.NO_BALL : UMPIRE_DECISION.OUT;
        }
    }

    private static bool IsCatchWorthCalling =>
        Controller.use_Power_BallMadUmpire || !(Controller.use_Power_BatMadUmpire || Inputs.isNoBall || Controller.isFreeHit);

    void ITriggerListener.OnTriggerEntered(Collider other) => OnContact(other, bIsCustomTrigger: false);

    /// <summary>A contact that he makes by reaching for the ball, before it has touched him.</summary>
    public void OnContactCustom(Collider other) => OnContact(other, bIsCustomTrigger: true);

    public void OnContact(Collider other, bool bIsCustomTrigger)
    {
        if (other.Tag is not (DeliveryTags.Ball or DeliveryTags.Rope) || Striker == null || Striker.isBatsManOut
            || Ball.isBallThrownAtWeeketKeeper || Ball.isBallReadyToCollectByFielder || Controller.use_Power_VampireBatsMan)
        {
            return;
        }

        if (other.Tag == DeliveryTags.Rope)
        {
            OnReachingRope();
        }
        else if (Ball.isBallPassToFielder)
        {
            Hold();
            setCurrentStateTo(CATCH_SIDE);
        }
        else if (!Ball.isHitToBoundaryLine && !Ball.isCatchDropped && !Ball.isBallAtWicketKeeper)
        {
            MeetBall(bIsCustomTrigger);
        }
    }

    public void OnBallCaughtInHandEvent()
    {
        if (Controller.resetPlayerCalled)
        {
            return;
        }

        if (Ball.isCatchDropped)
        {
            LetBallGo();
            return;
        }

        if (!isBallCollectionNotPossibleOnDive)
        {
            if (!Ball.isBallPassToFielder)
            {
                ClaimCatch();
            }

            Hold();
        }

        _handler = null;
    }

    public void OnCatchAnimationCompleteEvent()
    {
        DummyballPosition.SetActive(false);
        if (Controller.resetPlayerCalled)
        {
            return;
        }

        if (isBallCollectionNotPossibleOnDive)
        {
            GetUpEmptyHanded();
        }
        else if (Ball.isBallReadyToCollectByFielder && !Ball.isBallPassToFielder)
        {
            FinishCatch();
        }
    }

    public void OnCatchDropBallDropEvent()
    {
        LetBallGo();
        Ball.AddForceToBall(SpillPower, -Node.Forward);
        _handler = null;
    }

    public void OnCatchDropBallPickEvent()
    {
        DummyballPosition.SetActive(true);
        Ball.setRendererOff();
        DecideThrowState(bIsOnCatch: true);
        Ball.isCatchDropped = false;
    }

    public void OnCatchCelebrationThrowBall()
    {
        LetBallGo();
        Ball.ThrowBallInDirection(Vector3.UnitY, CelebrationThrowSpeed);
    }

    public void OnCatchCelebrationOver()
    {
        setCurrentStateTo(IDLE);
        var verdict = CatchVerdict;
        if (verdict == UMPIRE_DECISION.OUT)
        {
            Scorebook.Dismiss("Caught Out");
            Scorebook.TakeBackRuns(Striker.RunningRuns);
            BowlerScript.SharedInstance.BowlerObject?.Wickets += 1;
        }

        Umpire.SharedInstance.setUmpireDecisionTo(verdict);
    }

    /// <summary>The match ball stops and goes out of sight; the clip shows it from here.</summary>
    private static void GatherBall()
    {
        Ball.setBallVelocitToZero();
        Ball.setRendererOff();
    }

    /// <summary>The match ball appears, at rest, in his hand.</summary>
    private void LetBallGo()
    {
        DummyballPosition.SetActive(false);
        Ball.setBallVelocitToZero();
        Ball.Node.Position = DummyballPosition.Position;
        Ball.setRendererON(false);
    }

    private void MeetBall(bool isStillComing)
    {
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SMOOTH_FOLLOW_BALL);
        Ball.m_ballRigidbody.IsKinematic |= !isStillComing;

        // A sharp chance is on him before the catch he was timing, which must not then be played a second time.
        Stop(_catchTiming);
        bFromCatchTiming = isBallCollectionNotPossibleOnDive = false;
        if (IsBowler)
        {
            Controller.AIRunDecision = false;
        }
        else
        {
            Ball.isFielderWaitingForBall = true;
        }

        if (Ball.Node.Position.Y > KneeHeight)
        {
            setCurrentStateTo(DecideCatchState(Ball.Node.Position, Ball.isBallGrounded, bInSimulation: false));
            LookAtTowards(Ball.Node, bInstant: true);
            _handler = HoldOnArrival;
        }
        else if (IsBowler || currentState is not (SKID_AND_GRAB_2 or DIVE_FEET_1))
        {
            DecideThrowState(bIsOnCatch: false);
        }

        if (Ball.isBallReadyToCollectByFielder)
        {
            NearPointToBall.Position = Ball.Node.Position.Flat();
        }
    }

    /// <summary>A catch he had no time to set himself for: the ball gets to him before his clip does.</summary>
    private void HoldOnArrival()
    {
        const float ArmsLength = 0.8f;

        if (Sighting is { Distance: < ArmsLength } or { Angle: > 90f } or { Speed: 0f })
        {
            Hold();
            _handler = null;
        }
    }

    private void Hold()
    {
        Ball.setRendererOff();
        Ball.m_ballRigidbody.IsKinematic = true;
        DummyballPosition.SetActive(true);
    }

    private void ClaimCatch()
    {
        Ball.isBallPickupByFielder = true;
        Cameras.SetCameraSmoothLookAtTarget(Node);
        if (!Ball.isBallGrounded && currentState != PICK_AND_THROW_CATCH && IsCatchWorthCalling)
        {
            PlaySound(Node, eSoundName.COMMENTARY_CATCHOUT, eAudioSource.VOICE_COMM1);
        }
    }

    private void FinishCatch()
    {
        if (Ball.isCatchDropped)
        {
            Run(LeaveSpiltBall());
        }
        else if (Ball.isBallGrounded)
        {
            DecideThrowState(bIsOnCatch: true);
        }
        else if (CatchVerdict == UMPIRE_DECISION.OUT)
        {
            setCurrentStateTo(CATCH_CELEBRATION);
        }
        else
        {
            Umpire.SharedInstance.setUmpireDecisionTo(CatchVerdict);
        }
    }

    /// <summary>The ball is loose again: the bowler goes after it himself, anyone else leaves it to the nearest man.</summary>
    private IEnumerable<Wait> LeaveSpiltBall()
    {
        // His clip can end with the ball still falling, and a catch that is put down must not be taken at the second grab.
        while (!Ball.isBallGrounded)
        {
            yield return Wait.Frame;
        }

        activate = IsBowler;
        if (!IsBowler)
        {
            ResetSimulatedFielderIndexDelayed(SecondsToGetUp);
        }

        setCurrentStateTo(IDLE);
        Ball.isBallReadyToCollectByFielder = Ball.isCatchDropped = false;
    }
}
