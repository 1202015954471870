/*
 * Decides when a fielder running at the ball leaves his stride to stop it, and settles the result.
 * TrySkid and TrySlideAtRope are tried before each stride of the chase, while IsInDivingRange and
 * then TryDive come after it; each hands over to setCurrentStateTo, which starts the clip.
 * OnBallField, OnLookAtEvent and OnFieldAnimationCompleteEvent then act according to the state
 * they find. A dive is also watched by CollectBallOnDive, whose verdict in
 * isBallCollectionNotPossibleOnDive decides whether he throws or gets up with nothing.
 */
using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Skids, slides and dives to stop a ball that would get past, and pulling up at the rope.
public sealed partial class Fielder
{
    private const float SkidsFrom = 55f;
    private const float RopeSlidesFrom = 75f;
    private const float DiveMissesBeyond = 0.6f;
    private const float FlickBackPower = 200f;
    private const float SecondsToGetUp = 0.5f;

    /// <summary>The hand reaches the ball in a skid, a low dive or a slide.</summary>
    public void OnBallField()
    {
        if (currentState is SKID_AND_GRAB_2 or DIVE_FEET_1 && !isBallCollectionNotPossibleOnDive)
        {
            // With the ball in his hand, the dive can no longer be judged to have missed it.
            _handler = currentState == DIVE_FEET_1 ? null : _handler;
            GatherBall();
            DummyballPosition.SetActive(true);
        }
        else if (currentState == BOUNDARY_SAVE_1)
        {
            // Entering this state gathered the ball, so it is released before being pushed
            // opposite to the way he faces.
            LetBallGo();
            Ball.AddForceToBall(FlickBackPower, -Node.Forward);
        }
    }

    public void OnFieldAnimationCompleteEvent()
    {
        switch (currentState)
        {
            // The guard covers both states and must come before the plain case, or a missed dive
            // would go on to a throw.
            case SKID_AND_GRAB_2 or DIVE_FEET_1 when isBallCollectionNotPossibleOnDive:
                GetUpEmptyHanded();
                break;
            case SKID_AND_GRAB_2 or DIVE_FEET_1:
                DecideThrowState(bIsOnCatch: false);
                break;
            case BOUNDARY_SAVE_1:
                Animator.SetInteger(FielderGraph.Save, 0);
                // Entry to the slide cleared his activation and marked the ball as spoken for.
                // Both are undone here, since otherwise moveTowardsBall would send him straight
                // back to IDLE.
                activate = true;
                Ball.isBallReadyToCollectByFielder = false;
                setCurrentStateTo(MOVE_TOWARDS_BALL);
                break;
        }
    }

    /// <summary>Comes up side-on to the keeper, ready to throw.</summary>
    public void OnLookAtEvent()
    {
        if (currentState == BOUNDARY_SAVE_2)
        {
            bool isMirrored = Animator.GetInteger(FielderGraph.Save) == FielderGraph.SideSaveMirrored;
            Node.Rotation = Utility.XLookRotation(Node.Position, Keeper.Node.Position) * Rotations.Yaw(isMirrored ? 180f : 0f);
        }
    }

    /// <summary>In the deep, a ball crossing in front of him is skidded after.</summary>
    private bool TrySkid(in BallSighting ball)
    {
        bool isCrossing = ball is { Angle: > 65f and < 120f, Distance: > 0.4f and < 8f, Speed: > ballMagnitude };
        if (IsPredicted || !Ball.isBallGrounded || !isCrossing || ball.FromCentre <= SkidsFrom || ball.Ball.Y > HighestPickUp)
        {
            return false;
        }

        // Entering any of these states turns him to the keeper at once. For BOUNDARY_SAVE_2 the
        // old facing is put back, and OnLookAtEvent makes the turn later.
        var facing = Node.Rotation;
        // A ball 0.7 away gives SKID_AND_GRAB_1, 2 away BOUNDARY_SAVE_2, and 5 away
        // SKID_AND_GRAB_2.
        setCurrentStateTo(ball.Distance switch { < 1f => SKID_AND_GRAB_1, < 3f => BOUNDARY_SAVE_2, _ => SKID_AND_GRAB_2 });
        if (currentState == BOUNDARY_SAVE_2)
        {
            Node.Rotation = facing;
        }

        return true;
    }

    /// <summary>A ball he has all but caught up with at the rope is slid after and flicked back.</summary>
    private bool TrySlideAtRope(in BallSighting ball)
    {
        // The ball must be farther from the stumps than he is and still doing more than 2.5 metres
        // a second; a slower one is left to the ordinary run and pick-up.
        bool isJustAhead = ball is { Angle: > 160f, Distance: > 0.2f and < 1.5f, Beyond: > 0f, Speed: > ballMagnitude / 2f };
        if (!Ball.isBallGrounded || !isJustAhead || ball.FromCentre <= RopeSlidesFrom || ball.Ball.Y > KneeHeight)
        {
            return false;
        }

        setCurrentStateTo(BOUNDARY_SAVE_1);
        return true;
    }

    /// <summary>
    /// Only the predicted fielder qualifies, for a ball above 7.5 metres a second. With 6 metres
    /// left to run he is in range if the ball is 20 physics steps from the spot, but not if it is
    /// 30.
    /// </summary>
    private bool IsInDivingRange(in BallSighting ball)
    {
        const float Close = 5f;
        const float CloseIfLate = 8f;
        const float StepsLeftIfLate = 26f;
        const float TooQuickToStoopFor = 1.5f * ballMagnitude;

        float hisWay = Node.DistanceTo(NearPointToBall.Position);
        bool isClose = hisWay <= Close || (hisWay <= CloseIfLate && StepsFromNearPoint(ball) < StepsLeftIfLate);
        return IsPredicted && !bFromCatchTiming && ball.Speed > TooQuickToStoopFor && isClose;
    }

    /// <summary>He dives when he is square of the ball's line and it will reach his spot before he does.</summary>
    private bool TryDive(in BallSighting ball)
    {
        const float LongestLowDive = 3.5f;
        const float StepsToDive = 22f;
        const float StandingReach = 0.75f;
        const float FarthestOffSquare = 55f;
        const float AtHisFeet = 0.5f;

        var spot = NearPointToBall.Position;
        float hisWay = Node.DistanceTo(spot);
        // The angle at the spot between him and the striker's place. Within 55 degrees of square
        // means between 35 and 145, so he does not dive when nearly in line with the ball's path.
        float approach = Maths.Angle((Node.Position - spot).Flat(), Striker.batsManIdlePos.Position - spot);
        bool isLate = StepsFromNearPoint(ball) < StepsToDive && hisWay > RunSpeeed * Time.PhysicsStep * 2f + StandingReach;
        if (!isLate || MathF.Abs(approach - 90f) >= FarthestOffSquare || MathF.Abs(relativePosition.Z) <= AtHisFeet)
        {
            return false;
        }

        bool isLow = ball.Ball.Y < KneeHeight;
        // A low ball with 3.5 metres or more to go starts no dive yet still returns true. That
        // keeps CloseIn from making him wait, so he runs on and is judged again after the next
        // stride.
        if (!isLow || hisWay < LongestLowDive)
        {
            Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SMOOTH_FOLLOW_BALL);
            LookAtTowardsPosition(StumpsPosition);
            float wide = MathF.Abs(relativePosition.X);
            var highDive = wide > diveDist2 ? CATCH_DIVE_2 : wide > diveDist3 ? CATCH_DIVE_3 : CATCH_DIVE_1;
            setCurrentStateTo(isLow ? DIVE_FEET_1 : highDive);
            // This has to follow setCurrentStateTo, which clears the handler on entry.
            _handler = CollectBallOnDive;
        }

        return true;
    }

    /// <summary>
    /// Physics steps the ball needs to reach the spot at its present speed. A still ball gives
    /// infinity or NaN, and neither passes the callers' less-than tests.
    /// </summary>
    private float StepsFromNearPoint(in BallSighting ball) =>
        Vector3.Distance(ball.Ball, NearPointToBall.Position) / (ball.Speed * Time.PhysicsStep);

    /// <summary>
    /// Does nothing while the ball is nearer the stumps than he is, then judges the dive once, as
    /// it levels with him. At 0.7 to the side it is missed and released for others to chase; at 0.5
    /// he gathers it.
    /// </summary>
    private void CollectBallOnDive()
    {
        if (Sighting.Beyond < 0f)
        {
            return;
        }

        _handler = null;
        if (MathF.Abs(relativePosition.X) > DiveMissesBeyond)
        {
            isBallCollectionNotPossibleOnDive = true;
            Ball.isBallReadyToCollectByFielder = false;
        }
        else
        {
            GatherBall();
        }
    }

    /// <summary>
    /// His claim outlasts the dive by half a second, and is dropped only if the prediction still
    /// names him by then.
    /// </summary>
    private void GetUpEmptyHanded()
    {
        setCurrentStateTo(IDLE);
        ResetSimulatedFielderIndexDelayed(SecondsToGetUp);
    }

    /// <summary>
    /// The flag is set whether or not he pulls up. From then on RunAt no longer lets him cut the
    /// ball off and sends him straight at it. Clearing activate keeps idle from setting him off
    /// again.
    /// </summary>
    private void OnReachingRope()
    {
        const float StillWorthChasing = 4f;

        if (Ball.isHitToBoundaryLine && Node.DistanceTo(Ball.Node.Position) > StillWorthChasing)
        {
            setCurrentStateTo(IDLE);
            activate = false;
        }

        isHitToBoundaryLine = true;
    }
}
