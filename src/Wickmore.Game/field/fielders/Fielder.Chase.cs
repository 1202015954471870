using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Setting off after the ball, cutting it off, and waiting for it.
public sealed partial class Fielder
{
    /// <summary>A ball slower than this, in metres a second, is run down rather than cut off.</summary>
    public const float ballMagnitude = 5f;

    /// <summary>His ordinary run, in metres a second, before the side's factor.</summary>
    public float RunSpeeedNormal = 5f;

    /// <summary>His sprint, in metres a second, before the side's factor.</summary>
    public float RunSpeeedFast = 10f;

    /// <summary>His walk toward the ball, in metres a second.</summary>
    public float walkMovespeed = 1.5f;

    /// <summary>The unit, in metres, of his reach for a pick-up and of the circle he waits in.</summary>
    public float RatioDegrade = 0.018f;

    private const float HighestBallWorthChasing = 30f;
    private const float HighestBallWorthWaitingFor = 9f;
    private const float HighestPickUp = 2f;
    private const float StraightRunAngle = 22f;
    private const float ArrivalDistance = 0.01f;

    /// <summary>The ball has passed him once it is this much farther from the stumps than he is.</summary>
    private const float PassedMargin = 0.3f;

    private float RunSpeeed;
    private float RunSpeeedTarget;
    private float RunSpeeedTargetFrom;
    private float RunSpeedLerpPosVal;

    private static Node WhereTheBallIs => Ball.isBallAtWicketKeeper || Ball.isBallThrownAtWeeketKeeper ? Keeper.Node : Ball.Node;

    /// <summary>A fielder has committed to the ball, or the keeper has it: there is nothing left to chase.</summary>
    private static bool IsBallSpokenFor => Ball.isBallReadyToCollectByFielder || Ball.isBallAtWicketKeeper;

    /// <summary>The field is not sent after a ball beside the pitch, so one left lying there is the bowler's to fetch.</summary>
    private static bool IsBallUnclaimed =>
        IsPhase(INGAME_STATES.READY_TO_PLAY) && !IsAnyoneChasing && Ball is
        {
            useTranslate: BallScript.InFreeFlight, IsVisible: true, isBallGrounded: true, isHitToBoundaryLine: false,
            isBallReadyToCollectByFielder: false, isBallPickupByFielder: false, isBallAtWicketKeeper: false,
            ishitToStump: false,
        }
        && Ball.m_ballRigidbody.Velocity.Length() < ballMagnitude;

    /// <summary>The ball in his own frame.</summary>
    private Vector3 relativePosition => Node.ToLocal(Ball.Node.Position);

    private BallSighting Sighting => new(Node.Position, Ball.Node.Position, Ball.m_ballRigidbody.Velocity, StumpsPosition);

    /// <summary>The ball's own prediction picked him, and has told him where to go.</summary>
    private bool IsPredicted => Controller.FielderPlayerIndexAfterSimulation == iPlayerIndex;

    private bool IsHisBall =>
        IsPredicted
        || (IsBowler ? MoveBowlerTowardBall && !fieldingActivated : activate && fieldingActivated && !MoveBowlerTowardBall);

    private float PickUpReach => RatioDegrade * 60f;

    private float WaitingRadius => RatioDegrade * 30f;

    /// <summary>The root of a·t² + b·t + c at which runner and ball meet, or 0. A slow ball always gives 0.</summary>
    public static float compute(float a, float b, float c)
    {
        float discriminant = b * b - 4f * a * c;
        if (a == 0f || discriminant < 0f)
        {
            return 0f;
        }

        float first = (MathF.Sqrt(discriminant) - b) / (2f * a);
        float second = (-b - MathF.Sqrt(discriminant)) / (2f * a);
        return MathF.Max(first < second && first > 0f ? first : second, 0f);
    }

    public void ActivateFielderAfterDelay() => Run(ActivateAfter(Controller.m_FielderAIInfo.m_ActivationTimeDelay));

    /// <summary>Gives up his claim on the ball after a while, so that someone else can be sent.</summary>
    public void ResetSimulatedFielderIndexDelayed(float delay) => Run(GiveUpClaimAfter(delay));

    public void SetRunState(int iFetchBallVal)
    {
        bool isCurve = iFetchBallVal is >= FielderGraph.TightCurveLeft and <= FielderGraph.WideCurveRight;
        if (iFetchBallVal != Animator.GetInteger(FielderGraph.Run))
        {
            RunSpeedLerpPosVal = 0f;
        }

        Animator.SetInteger(FielderGraph.Run, iFetchBallVal);
        Animator.ApplyRootMotion = isCurve;
        RunSpeeedTargetFrom = RunSpeeedTarget;
        RunSpeeedTarget = isCurve ? RunSpeeedNormal / 2f : iFetchBallVal == FielderGraph.Jog ? RunSpeeedNormal : RunSpeeedFast;
        if (iFetchBallVal == FielderGraph.Stopped)
        {
            RunSpeeed = RunSpeeedTarget = RunSpeeedTargetFrom = 0f;
        }
    }

    /// <summary>He eases off near a ball he is catching up with, unless it is close to the rope.</summary>
    public void DecideRunState()
    {
        const float Near = 8f;
        const float SafeFromRope = 70f;
        const float InfieldAllowance = 10f;

        var ball = Sighting;
        float easySpeedSquared = RunSpeeedNormal * RunSpeeedNormal + (ball.FromCentre < SafeFromRope ? InfieldAllowance : 0f);
        bool isSlow = Node.DistanceTo(ball.Ball) < Near && ball.GroundSpeed * ball.GroundSpeed < easySpeedSquared;
        if (Animator.GetInteger(FielderGraph.Run) == (isSlow ? FielderGraph.Sprint : FielderGraph.Jog))
        {
            SetRunState(isSlow ? FielderGraph.Jog : FielderGraph.Sprint);
        }
    }

    public void OnRunNormalSpeedOver()
    {
        if (currentState == MOVE_TOWARDS_BALL)
        {
            DecideRunState();
        }
    }

    public void OnRunInArcAnimOver()
    {
        if (currentState == MOVE_TOWARDS_BALL_ARC)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }
    }

    private IEnumerable<Wait> ActivateAfter(float delay)
    {
        yield return Wait.SecondsOrEndOfFrame(delay);
        MoveBowlerTowardBall |= IsBowler;
        activate = true;
    }

    private IEnumerable<Wait> GiveUpClaimAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (IsPredicted)
        {
            Controller.FielderPlayerIndexAfterSimulation = InGamecontroller.NoFielder;
        }
    }

    private void idle()
    {
        if (Striker == null || Striker.isBatsManOut || Ball.isBallPassToFielder)
        {
            return;
        }

        if (!fieldingActivated)
        {
            Node.Face(Striker.Node.Position);
        }

        bool isOnAlert = (fieldingActivated || IsPredicted) && !IsBowler;
        if (isOnAlert && !Ball.isBallPickupByFielder && relativePosition.Y <= HighestBallWorthChasing)
        {
            if (activate && !IsBallSpokenFor && !Ball.isBallThrownAtWeeketKeeper)
            {
                SetOff();
            }
        }
        else if (IsBowler && (MoveBowlerTowardBall || IsBallUnclaimed))
        {
            MoveBowlerTowardBall = true;
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }

        if (fieldingActivated && currentState == IDLE)
        {
            tranTargetLookAt = WhereTheBallIs;
        }
    }

    private void SetOff()
    {
        if (Controller.FielderPlayerIndexAfterSimulation == InGamecontroller.NoFielder)
        {
            var ball = Sighting;
            NearPointToBall.Position = ball.Interception(RunSpeeedFast) ?? ball.Ground + ball.Velocity.Flat();
        }

        setCurrentStateTo(Node.TurnTo(NearPointToBall.Position) <= StraightRunAngle ? MOVE_TOWARDS_BALL : MOVE_TOWARDS_BALL_ARC);
    }

    private void moveTowardsBall()
    {
        EaseRunSpeed();
        if (IsBallSpokenFor || Ball.isBallPickupByFielder || !IsHisBall)
        {
            tranTargetLookAt = WhereTheBallIs;
            setCurrentStateTo(IDLE);
            return;
        }

        var ball = Sighting;
        if (!TrySkid(ball) && !TrySlideAtRope(ball))
        {
            RunAt(ball);
            CloseIn(ball);
        }
    }

    private void moveTowardsBallArc()
    {
        const float FacingAway = 160f;

        moveTowardsBall();
        if (currentState == MOVE_TOWARDS_BALL_ARC && Node.TurnTo(NearPointToBall.Position) > FacingAway)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }
    }

    private void EaseRunSpeed()
    {
        const float EaseSeconds = 0.5f;

        RunSpeedLerpPosVal = MathF.Min(RunSpeedLerpPosVal + Time.Delta / EaseSeconds, 1f);
        RunSpeeed = Maths.Lerp(RunSpeeedTargetFrom, RunSpeeedTarget, Maths.Smooth(RunSpeedLerpPosVal))
            * Controller.m_FielderAIInfo.m_RunSpeedMultiplier;
    }

    /// <summary>One stride: across the track of a quick ball, or straight at a slow one.</summary>
    private void RunAt(in BallSighting ball)
    {
        bool isQuick = ball.Speed > ballMagnitude * (Ball.isHitToBatExecuted ? 1f : 1.3f);
        bool cutsOff = isQuick && !isCatchNotPossible && !IsBowler && !isHitToBoundaryLine;
        if (cutsOff && !IsPredicted)
        {
            NearPointToBall.Position = ball.Interception(RunSpeeed) ?? ball.PointAhead;
        }

        var goal = cutsOff ? NearPointToBall.Position : ball.Ground;
        if (currentState != MOVE_TOWARDS_BALL_ARC)
        {
            LookAtTowardsPosition(goal);
        }
        else if (!cutsOff)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }

        Node.StepToward(goal.WithY(Node.Position.Y), RunSpeeed * Time.Delta);
    }

    /// <summary>After the stride: pick up, dive, wait, or keep running.</summary>
    private void CloseIn(in BallSighting ball)
    {
        const float HeadOn = 15f;
        const int StepsToStoop = 12;

        bool isInFront = ball.Beyond <= PassedMargin;
        float reach = MathF.Max((ball.GroundSpeed + RunSpeeed) * Time.PhysicsStep * StepsToStoop, PickUpReach);
        bool hasArrived = Node.DistanceTo(NearPointToBall.Position) <= ArrivalDistance;
        if (isInFront && ball.Ball.Y <= HighestPickUp && ball.Angle < HeadOn && ball.Distance <= reach)
        {
            OnContactCustom(Ball.m_ballCollider);
        }
        else if (isInFront && IsInDivingRange(ball))
        {
            if (!TryDive(ball) && hasArrived)
            {
                setCurrentStateTo(WAIT_FOR_BALL_TO_COME_CLOSE);
            }
        }
        else if (!hasArrived || ball.Speed <= ballMagnitude || relativePosition.Y > HighestBallWorthWaitingFor)
        {
            DecideRunState();
        }
        else if (isInFront)
        {
            setCurrentStateTo(WAIT_FOR_BALL_TO_COME_CLOSE);
        }
        else
        {
            NearPointToBall.Position = ball.PointAhead;
        }
    }

    private void waitForBallToComeclose()
    {
        var ball = Sighting;
        NearPointToBall.Position = ball.PointAhead;
        if (ball.Speed <= ballMagnitude && Node.DistanceTo(ball.Ball) > WaitingRadius)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }
        else if (Ball.isBallGrounded && Node.DistanceTo(ball.Ball) <= PickUpReach)
        {
            OnContactCustom(Ball.m_ballCollider);
        }
    }
}
