/*
 * Moves the keeper to meet a delivery and brings him up to the stumps for a throw. The position
 * given at the release can start a dive, and the one given at the bounce can start a hop or a dive
 * unless he is already diving. A dive runs from entry to flight to catch, with a separate way down
 * for the higher ones; clip events advance it while diveFly and diveFlyDownward move the body,
 * sharing lerpPosDive. Between takes, idle decides whether he runs up, waits for a throw or
 * watches the ball.
 */
using static Wickmore.Game.Field.WICKET_KEEPER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Getting into position: hopping and diving for a delivery, and running up to the stumps for a throw.
public sealed partial class WicketKeeper
{
    /// <summary>A ball this close to his middle, in metres, needs no footwork.</summary>
    private const float StandingReach = 0.6f;

    private Vector3 targetBallPosition;

    /// <summary>Where his body must be for the glove to meet the ball.</summary>
    private Vector3 targetBallPositionRelative;

    /// <summary>
    /// Where he stands to take a throw: SetSelectedStumpingPosition chooses it from the thrower's
    /// side, and a take sets it to where he is.
    /// </summary>
    private Vector3 WKStumpPosition;
    private bool isPlayingDive;
    private bool bDiveFlyAnimComplete;

    /// <summary>0 to 1 on the way to the ball, 1 to 2 on the way down.</summary>
    private float lerpPosDive;

    /// <summary>The delivery has reached him.</summary>
    private bool ballIsInView;

    private static float HoppingReach => IsKeeperStandingBack ? 2.1f : 1.6f;

    private static float DivingReach => IsKeeperStandingBack ? 3.6f : 2.6f;

    /// <summary>How far to his right the ball will pass.</summary>
    private float WidthOfBall => Node.Position.X - targetBallPosition.X;

    /// <summary>
    /// Depends on the glove chosen in EnterDive and on the pose at the moment it is read.
    /// </summary>
    private Vector3 GloveOffset => BallPositionGloveSelected.Position - Node.Position;

    /// <summary>At the release: only a dive has to start this early.</summary>
    public void setWicketKeeperStateEarly_1(Node ballTransform)
    {
        targetBallPosition = ballTransform.Position;
        DiveIfNeeded();
    }

    /// <summary>At the bounce: he stays, hops across or dives.</summary>
    public void setWicketKeeperStateEarly_2(Node ballTransform)
    {
        // Once a dive has begun its target must hold still, so the bounce is ignored.
        if (isPlayingDive)
        {
            return;
        }

        targetBallPosition = ballTransform.Position;
        float width = MathF.Abs(WidthOfBall);
        // Hop and dive ranges meet without overlapping. Standing up, he stays below 0.6, hops from
        // 0.6, dives from 1.6 and makes no move from 2.6.
        if (width >= StandingReach && width < HoppingReach)
        {
            setCurrentStateTo(WidthOfBall > 0f ? SIDE_HOP_RIGHT : SIDE_HOP_LEFT);
        }

        DiveIfNeeded();
    }

    public void OnDiveEntryAnimationComplete()
    {
        if (KeeperDive.Of(currentState) is { } dive && currentState == dive.Entry)
        {
            setCurrentStateTo(dive.Fly);
        }
    }

    public void StartDiveFlyMovement()
    {
        // Outside a dive the lookup gives null and the test fails; a handler already set means
        // that the flight is under way.
        if (_handler is null && currentState == KeeperDive.Of(currentState)?.Fly)
        {
            _handler = diveFly;
            // The share grows by multiplication, so it must start above zero or he would never
            // move.
            lerpPosDive = 0.1f;
            var body = targetBallPosition - GloveOffset;
            targetBallPositionRelative = body.WithY(MathF.Max(body.Y, 0f));
        }
    }

    /// <summary>
    /// Remembered rather than acted on, because diveFly also waits for the body to arrive.
    /// </summary>
    public void OnDiveFlyAnimationComplete() => bDiveFlyAnimComplete |= currentState == KeeperDive.Of(currentState)?.Fly;

    private void DiveIfNeeded()
    {
        float width = MathF.Abs(WidthOfBall);
        if (width >= HoppingReach && width < DivingReach)
        {
            setCurrentStateTo(KeeperDive.For(WidthOfBall > 0f, targetBallPosition.Y).Entry);
        }
    }

    private void EnterDive(KeeperDive dive, WICKET_KEEPER_STATES state)
    {
        Animator.ApplyRootMotion |= state == dive.Entry || state == dive.Catch;
        if (state == dive.Entry)
        {
            BallPositionGloveSelected = dive.IsRight ? BallPositionRightGlove : BallPositionLeftGlove;
            isPlayingDive = true;
        }
    }

    private void diveFly()
    {
        const float Acceleration = 20f;

        var dive = KeeperDive.Of(currentState)!;
        if (lerpPosDive < 1f)
        {
            // With a step of 0.02 seconds the share grows 1.4 times each step, so it goes from 0.1
            // to 1 in seven steps.
            lerpPosDive = Maths.Clamp01(lerpPosDive * (1f + Time.Delta * Acceleration));
            Fly(dive, lerpPosDive, lift: MathF.Sin(MathF.PI * lerpPosDive));
        }
        else if (bDiveFlyAnimComplete)
        {
            // The glove is measured again, as the pose has changed since take-off.
            var body = targetBallPosition - GloveOffset;
            // Momentum carries him on in proportion to the ball's distance from his stance: 2
            // metres out, a shoulder dive adds 0.9 * 2 = 1.8.
            float landingX = body.X + dive.Carry * (targetBallPosition.X - StancePoint.X);
            targetBallPositionRelative = new Vector3(landingX, MathF.Max(0.05f * body.Y, 0f), Node.Position.Z);
            lerpPosDive = 1.01f;
            // The ball goes into the glove before the state changes, and only if the take has
            // already stuck. A dive along the ground has no height to lose, so it skips the way
            // down.
            OnBallCaughtInHandEvent();
            setCurrentStateTo(dive.IsAlongTheGround ? dive.Catch : dive.Down);
        }
    }

    private void diveFlyDownward()
    {
        const float Acceleration = 5f;
        const float Landed = 2f;

        var dive = KeeperDive.Of(currentState)!;
        // Grows 1.1 times per step of 0.02 seconds, so 1.01 reaches 2 in eight steps.
        lerpPosDive = Math.Clamp(lerpPosDive * (1f + Time.Delta * Acceleration), 1f, Landed);
        Fly(dive, lerpPosDive - 1f, lift: MathF.Sin(MathF.PI * lerpPosDive / 2f));
        if (lerpPosDive >= Landed)
        {
            setCurrentStateTo(dive.Catch);
        }
    }

    private void Fly(KeeperDive dive, float share, float lift)
    {
        const float LowDiveHop = 0.2f;

        // Starts from where he is now, not from take-off, so the shares compound and he closes in
        // faster; a share of 1 puts him on the target.
        var body = Maths.Lerp(Node.Position, targetBallPositionRelative, share);
        // For the higher dives the sine rises to 1 at the ball and falls back to 0 at a progress
        // of 2, which brings him down to the ground.
        Node.Position = body.WithY(
            dive.IsAlongTheGround ? body.Y + LowDiveHop * lift : body.Y * MathF.Sin(MathF.PI * lerpPosDive / 2f));
    }

    private void sideHop()
    {
        const float InLine = 0.1f;

        int outward = MathF.Sign(targetBallPosition.X - StumpsPosition.X);
        // The distance still to go, away from the stumps. With the ball at 1.0 and the stumps at
        // 0, he hops on at 0.5 and stops at 0.95; if he has gone past, the value is negative and
        // he stops too.
        if (-WidthOfBall * outward > InLine)
        {
            return;
        }

        bool wasPlayed = !Ball.isBallAtWicketKeeper && (Ball.isHitToBat || Ball.isHitToBody);
        setCurrentStateTo(
            !ballIsInView || wasPlayed ? IDLE
            : targetBallPosition.Y >= yOffJumpCatch ? CATCH_JUMP
            : TakeFor(targetBallPosition));
    }

    private void getReady()
    {
        if (Ball.isHitToBat || Ball.isHitToBody || Fielder.IsAnyoneChasing)
        {
            setCurrentStateTo(IDLE);
        }
    }

    private void idle()
    {
        if (runFlag && Striker != null && !Ball.throwBallOnStump && !Ball.ishitToStump
            && (!Striker.insideCrease || Fielder.IsAnyoneChasing))
        {
            // Keeps a run-up that is already going, since starting another would begin its wait
            // again.
            _runUp = _runUp is { IsRunning: true } ? _runUp : Run(RunUpToStumps());
        }
        else if (Ball.isBallThrownAtWeeketKeeper)
        {
            FaceThrower();
            // Puts him straight on the chosen side of the stumps, as there is no run-up to bring
            // him there.
            Node.Position = WKStumpPosition.Flat();
        }
        else if (Fielder.IsAnyoneChasing && !Ball.isBallAtWicketKeeper)
        {
            LookAtTowards(Ball.Node);
        }
    }

    private void FaceThrower()
    {
        if (Ball.isBallThrownAtWeeketKeeper && fielder is not null)
        {
            LookAtTowards(fielder.Node);
        }
    }

    private IEnumerable<Wait> RunUpToStumps()
    {
        const float SecondsToSetOff = 0.5f;
        const float SecondsToArrive = 1f;

        yield return Wait.Seconds(SecondsToSetOff);
        // Cleared only after the wait, and before the state check, so a run-up that is given up
        // here is not tried again until runFlag is set.
        runFlag = false;
        if (currentState is not (IDLE or IDLE_STAND_ANIM_1))
        {
            yield break;
        }

        Node.Face(StumpsPosition);
        setCurrentStateTo(RUN_TOWARDS_STUMP);
        yield return Wait.Seconds(SecondsToArrive);
        // A second later, a striker who is not running is moved out of the way.
        if (Striker.Player.GetInteger(BatsmanParameters.Running) == 0)
        {
            Striker.setCurrentStateTo(BATSMAN_STATES.WALK_ASIDE);
        }
    }

    private void RunTowardsStump()
    {
        var spot = StumpPosition.Position.Flat();
        Node.StepToward(spot, (currentState == WALK_TOWARDS_STUMP ? WalkSpeed : RunSpeed) * Time.Delta);
        // The exact comparison needs StepToward to land on the spot and not pass it; both are at
        // ground level.
        if (Node.Position == spot)
        {
            LookAtTowards(Ball.Node);
            setCurrentStateTo(GET_READY_THROW);
        }
    }
}
