using static Wickmore.Game.Field.WICKET_KEEPER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Taking a delivery or a throw, and ending the ball once it is safely in the gloves.
public sealed partial class WicketKeeper
{
    /// <summary>A ball at this height in metres or above needs a jump.</summary>
    public float yOffJumpCatch = 3f;

    /// <summary>Seconds after a quiet take before the bowler walks back.</summary>
    public float bowlerReturnBackDelay = 1f;

    /// <summary>Seconds after a take before the bowler walks back, when the keeper passes the ball on to a fielder.</summary>
    public float bowlerReturnBackDelayBallPass = 3.5f;

    private const float ReturnDelayAfterThrow = 0.5f;
    private const float ReachAfterTouch = 2.2f;
    private const float PassSpeed = 1.4f;
    private const float PassHeight = 5f;

    /// <summary>He starts taking a throw this many seconds before it lands.</summary>
    private const float TakeLead = 0.35f;

    private bool isUmpireDecisionSet;
    private Routine? _throwTake;

    private static float StretchingReach => IsKeeperStandingBack ? 2.3f : 1.3f;

    /// <summary>A ball that hit the stumps or crossed the rope has had its ruling, whoever gathers it afterwards.</summary>
    private static bool IsBallDead => Ball.ishitToStump || Ball.isHitToBoundaryLine;

    /// <summary>The delivery has reached him: he picks his take, and it sticks or it doesn't.</summary>
    public void setWicketKeeperState()
    {
        if (currentState == APPEAL || Ball.isBallThrownAtWeeketKeeper)
        {
            return;
        }

        bool isDeflected = Ball.isHitToBatExecuted || Ball.isHitToBody || Ball.m_ballRigidbody.Velocity.Z < 0f;
        var pos = isDeflected ? Ball.SimulateBallOnBatHit() : targetBallPosition;
        var gap = Vector3.Abs(Node.Position - pos);
        bool inReach = !isDeflected || (gap is { X: < ReachAfterTouch, Z: < ReachAfterTouch } && pos.Y < yOffJumpCatch);
        ballIsInView = true;
        if (GoForTake(pos, gap.X) is { } sticks)
        {
            Ball.isBallAtWicketKeeper = inReach && sticks;
        }

        bool isUnclaimed = Controller.FielderPlayerIndexAfterSimulation == InGamecontroller.NoFielder;
        if (!Ball.isBallAtWicketKeeper && !Ball.isHitToBatExecuted && isUnclaimed)
        {
            Ball.SimulateBallPositionDelayed();
        }
    }

    public void setWicketKeeperStateFielderThrow()
    {
        if (currentState != APPEAL)
        {
            ballIsInView = true;
            bool isLow = Node.ToLocal(Ball.Node.Position).Y < yOffJumpCatch;
            setCurrentStateTo(isLow ? CATCH_FIELDER_BALL : CATCH_FIELDER_BALL_DISPLACED);
        }
    }

    public void StartThrowCollectionAnimation()
    {
        Stop(_throwTake);
        if (!Ball.isHitToBoundaryLine)
        {
            _throwTake = Run(TakeThrowAfter(1f / Ball.speed - TakeLead));
        }
    }

    /// <summary>Chooses the side of the stumps on which to take this fielder's throw.</summary>
    public void SetSelectedStumpingPosition(Fielder objFielder)
    {
        const float ArmsLength = 0.7f;

        fielder = objFielder;
        var side = Maths.SignedAngle(StumpsPosition, objFielder.Node.Position, Vector3.UnitY) switch
        {
            >= 45f and < 135f => -Vector3.UnitX,
            >= -135f and < -45f => Vector3.UnitX,
            >= -45f and < 45f when objFielder.Bowler is null => -Vector3.UnitZ,
            _ => Vector3.UnitZ,
        };
        WKStumpPosition = StumpsPosition + side * ArmsLength;
    }

    public void OnBallCaughtInHandEvent()
    {
        if (!Ball.isBallAtWicketKeeper)
        {
            return;
        }

        Ball.setBallVelocitToZero();
        Ball.m_ballRigidbody.UseGravity = false;
        Ball.setRendererOff();
        BallPositionGloveSelected.SetActive(true);
        if (Ball.isBallThrownAtWeeketKeeper || !IsKeeperStandingBack)
        {
            PlaySound(Node, eSoundName.WK_GLOVE);
        }

        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.STEADY);
        WKStumpPosition = Node.Position;
    }

    public void OnCatchAnimationCompleteEvent()
    {
        bool isOnHisFeet = currentState is CATCH_RIGHT or CATCH_LEFT or CATCH_FIELDER_BALL or CATCH_FIELDER_BALL_DISPLACED;
        if (isOnHisFeet && Ball.isBallAtWicketKeeper && !Striker.insideCrease && !IsBallDead)
        {
            GoForTheStumps();
        }
        else if (isOnHisFeet || currentState == CATCH_JUMP || currentState == KeeperDive.Of(currentState)?.Catch)
        {
            OnCatchAnimationComplete();
            Node.Position = Node.Position.Flat();
        }
    }

    public void OnCatchAnimationComplete()
    {
        bool isHeld = Ball.isBallAtWicketKeeper;
        bool passes = isHeld && !Ball.isBallThrownAtWeeketKeeper && !isPlayingDive && NearestFielderToPassBall is not null;
        setCurrentStateTo(passes ? PASS_BALL_TO_FIELDER : IDLE);
        runFlag |= !isHeld;
        if (isHeld && !isUmpireDecisionSet && !IsBallDead)
        {
            isUmpireDecisionSet = true;
            EndBall(passes);
        }
    }

    public void StartPassBallToFielder()
    {
        // A held ball vanishes as it leaves his reach, and this one must be seen to fly.
        SetReach(standingUp: false, standingBack: false);
        LetBallGo(BallPositionGloveSelected);
        Ball.isBallPassToFielder = true;
    }

    private static void LetBallGo(Node glove)
    {
        Ball.Node.Position = glove.Position;
        Ball.setRendererON(false);
    }

    private static IEnumerable<Wait> TakeThrowAfter(float seconds)
    {
        yield return Wait.SecondsOrEndOfFrame(seconds);
        if (Ball.isBallThrownAtWeeketKeeper)
        {
            Ball.setBallAtWKeeper();
        }
    }

    /// <summary>Starts the take that the ball calls for and says whether it sticks; null when he makes no attempt.</summary>
    private bool? GoForTake(Vector3 pos, float width)
    {
        int skill = Controller.isPlayerBatting ? Manager.bWKCollectBallProbabilityAI : Manager.bWKCollectBallProbabilityPlayer;
        bool holdsHardOne = Rng.Range(1, 100) <= skill;
        bool isHigh = pos.Y >= yOffJumpCatch;
        if (isPlayingDive)
        {
            return holdsHardOne && !isHigh;
        }

        if (width < StandingReach)
        {
            setCurrentStateTo(currentState switch
            {
                _ when isHigh => CATCH_JUMP,
                SIDE_HOP_RIGHT => CATCH_RIGHT,
                SIDE_HOP_LEFT => CATCH_LEFT,
                _ => TakeFor(pos),
            });
            return holdsHardOne || !isHigh;
        }

        if (width < StretchingReach && currentState == IDLE)
        {
            setCurrentStateTo(TakeFor(pos));
            return holdsHardOne && !isHigh;
        }

        return null;
    }

    private WICKET_KEEPER_STATES TakeFor(Vector3 pos) => StancePoint.X <= pos.X ? CATCH_LEFT : CATCH_RIGHT;

    private void EndBall(bool passes)
    {
        bool isWide = (Ball.isWideBall && !Controller.use_Power_BallMadUmpire) || Controller.use_Power_BatMadUmpire;
        if (ExtrasToSignal(isWide) is { } signal)
        {
            Umpire.SharedInstance.setUmpireDecisionTo(signal);
            return;
        }

        Ball.StartBowlerRetrunBackCoroutine(
            Ball.isBallThrownAtWeeketKeeper ? ReturnDelayAfterThrow
            : passes ? bowlerReturnBackDelayBallPass
            : bowlerReturnBackDelay);
    }

    private static UMPIRE_DECISION? ExtrasToSignal(bool isWide) =>
        Inputs.isNoBall ? UMPIRE_DECISION.NO_BALL : isWide ? UMPIRE_DECISION.WIDE : Scorebook.ByesToSignal();
}
