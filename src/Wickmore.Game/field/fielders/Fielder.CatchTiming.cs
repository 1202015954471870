using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Getting under a catch: which one it will be, whether it sticks, and when to start so that hands and ball meet.
public sealed partial class Fielder
{
    /// <summary>Metres of sideways reach that a side catch adds to his stretch.</summary>
    public float sideCatchDist = 0.5f;

    /// <summary>Metres of sideways reach that the first dive adds to his stretch.</summary>
    public float diveDist = 1.5f;

    /// <summary>Metres of sideways reach of the second, longest dive, which a save takes for a ball wider than this.</summary>
    public float diveDist2 = 3f;

    /// <summary>Metres of sideways reach of the third dive, which a save takes for a ball wider than this.</summary>
    public float diveDist3 = 2f;

    /// <summary>How many physics steps before the ball arrives he sizes the catch up.</summary>
    private const int StepsOfNotice = 52;

    /// <summary>The clip starts this many seconds early, to make up for its frames being counted as steps.</summary>
    private const float HeadStart = 0.25f;

    /// <summary>Metres he can be short of the spot and still make the catch.</summary>
    private const float Stretch = 5f;

    /// <summary>The share of what is left that he makes up in one bound.</summary>
    private const float Lunge = 0.6f;

    private bool bFromCatchTiming;
    private Routine? _catchTiming;

    /// <summary>The keeper has gloved the ball, or another fielder has cut it off, while he stood waiting for it.</summary>
    private bool HasBeenBeatenToIt =>
        Ball.isBallAtWicketKeeper
        || (Ball.isBallReadyToCollectByFielder && currentState is IDLE or GET_READY or WAIT_FOR_BALL_TO_COME_CLOSE);

    /// <summary>The chance of a drop grows with every chance since the last one, and again once enough have been held.</summary>
    public static float DropChance(CatchDropInfo tuning, int chances, int held) =>
        3f * MathF.Pow(1.2f, tuning.m_Const1 * (chances - tuning.m_Const2))
        + (held >= tuning.m_MaxCatches ? tuning.m_Const3 : 0f);

    /// <summary>Tells him that the ball will be at a point in so many physics steps.</summary>
    public void SetCatchStateAfterDelay(int iFrame, Vector3 pos, bool isBallGroundedSimulate)
    {
        if (IsBowler)
        {
            MoveBowlerTowardBall = Ball.isActivateBowlerAsFielder = true;
            BowlerScript.SharedInstance.setCurrentStateTo(BOWLER_STATES.FIELDER);
        }

        _catchTiming = Run(TimeCatch(iFrame, pos, isBallGroundedSimulate));
    }

    /// <summary>Turns to the ball and picks the catch for its height and distance.</summary>
    public FIELDER_STATES DecideCatchState(Vector3 ballPos, bool bIsBallGrounded, bool bInSimulation)
    {
        LookAtTowardsPosition(ballPos);
        float reach = MathF.Abs(Node.ToLocal(ballPos).Z);
        bool isPassingWide = (Sighting with { Ball = ballPos }).Angle is > 65f and < 115f;
        if (bInSimulation && isPassingWide && ballPos.Y < 1.75f && reach > 1f)
        {
            return reach switch { > 2.5f => CATCH_DIVE_2, > 1.8f => CATCH_DIVE_3, _ => CATCH_DIVE_1 };
        }

        bool isStraightAtHim = reach < 0.4f && (bInSimulation || currentState != MOVE_TOWARDS_BALL);
        return ballPos.Y switch
        {
            > 2f => CATCH_JUMP,
            _ when bIsBallGrounded && Keeper.Node.DistanceTo(ballPos) > MediumThrowFrom => PICK_AND_THROW_CATCH,
            _ when !isStraightAtHim => CATCH_SIDE,
            > 1.25f => CATCH_CHEST,
            _ => CATCH_MID,
        };
    }

    private static int? FrameOf(FIELDER_STATES state, string eventName) =>
        Manager.m_FielderStateDataList.Find(row => row.m_State == state)?.FrameOf(eventName);

    private static float SecondsBeforeClip(int catchFrame) =>
        MathF.Max(Time.PhysicsStep * (StepsOfNotice - catchFrame) - HeadStart, 0f);

    private static void RollForDrop()
    {
        int chances = ++Controller.iCatchesInInning_Opportunity;
        float chance = DropChance(Controller.m_FielderAIInfo.m_CatchDropInfo, chances, Controller.iCatchesInInning_Success);
        Ball.isCatchDropped = Rng.Range(0f, 1f) < chance;
        if (Ball.isCatchDropped)
        {
            Controller.iCatchesInInning_Drop++;
            Controller.iCatchesInInning_Opportunity = 0;
        }
        else
        {
            Controller.iCatchesInInning_Success++;
        }
    }

    private IEnumerable<Wait> TimeCatch(int iFrame, Vector3 pos, bool isBallGroundedSimulate)
    {
        yield return Wait.SecondsOrEndOfFrame(Time.PhysicsStep * (iFrame - StepsOfNotice));
        if (HasBeenBeatenToIt)
        {
            yield break;
        }

        var state = DecideCatchState(pos, isBallGroundedSimulate, bInSimulation: true);
        yield return Wait.EndOfFrame;

        (state, int catchFrame, float shortBy) = SizeUp(state, pos);
        if (shortBy >= Stretch + ReachOf(state))
        {
            yield return Wait.Seconds(Time.PhysicsStep * (catchFrame - 1));
            LookAtTowards(Ball.Node, bInstant: true);
            isCatchNotPossible = true;
            yield break;
        }

        bFromCatchTiming = true;
        if (!isBallGroundedSimulate)
        {
            RollForDrop();
        }

        if (Ball.isCatchDropped && !IsDive(state) && state != CATCH_SIDE)
        {
            state = state == CATCH_MID ? CATCH_DROP_2 : CATCH_DROP_1;
            catchFrame = FrameOf(state, nameof(OnCatchDropBallDropEvent)) ?? catchFrame;
        }

        if (SecondsBeforeClip(catchFrame) is var seconds and > 0f)
        {
            yield return Wait.Seconds(seconds);
        }

        if (HasBeenBeatenToIt)
        {
            Ball.isCatchDropped = bFromCatchTiming = false;
            yield break;
        }

        float toCover = ChooseSpot(state, pos, shortBy);
        if (IsCatchDropState(state))
        {
            LookAtTowards(Ball.Node, bInstant: true);
            yield return Wait.EndOfFrame;
        }

        Node.StepToward(NearPointToBall.Position, Lunge * MathF.Max(toCover, 0f));
        LookAtTowardsPosition(pos);
        GoForCatch(state, isBallGroundedSimulate);
    }

    /// <summary>The catch he will try, its catch frame, and how far short he will be when it starts.</summary>
    private (FIELDER_STATES State, int CatchFrame, float ShortBy) SizeUp(FIELDER_STATES state, Vector3 pos)
    {
        LookAtTowardsPosition(pos);
        int catchFrame = FrameOf(state, nameof(OnBallCaughtInHandEvent)) ?? StepsOfNotice;
        float ShortBy() => Node.DistanceTo(pos.Flat()) - RunSpeeed * SecondsBeforeClip(catchFrame);

        if (!IsBowler && !IsDive(state) && ShortBy() > Stretch)
        {
            state = ShortBy() > Stretch + sideCatchDist ? CATCH_DIVE_1 + Rng.Range(1, 20) % 3 : CATCH_SIDE;
            catchFrame = FrameOf(state, nameof(OnBallCaughtInHandEvent)) ?? catchFrame;
        }

        return (state, catchFrame, ShortBy());
    }

    private float ReachOf(FIELDER_STATES state) => state switch
    {
        CATCH_SIDE => sideCatchDist,
        CATCH_DIVE_1 => diveDist,
        CATCH_DIVE_2 => diveDist2,
        CATCH_DIVE_3 => diveDist3,
        _ => 0f,
    };

    /// <summary>Marks where he must stand for the catch, and returns the metres left to get there.</summary>
    private float ChooseSpot(FIELDER_STATES state, Vector3 pos, float shortBy)
    {
        const float FingertipsOnly = 1.3f;

        var spot = pos.Flat();
        if (IsCatchDropState(state))
        {
            NearPointToBall.Position = Maths.MoveTowards(spot, Ball.Node.Position.Flat(), state == CATCH_DROP_1 ? 1.2f : 0.4f);
            return shortBy;
        }

        // He stops a reach short of the ball's line, on his own side of it.
        var across = Vector3.Cross(Vector3.UnitY, spot - Ball.Node.Position).Normalized();
        float reach = ReachOf(state) * (Ball.isCatchDropped ? FingertipsOnly : 1f);
        NearPointToBall.Position = spot + across * reach * (Vector3.Dot(across, Node.Position - spot) < 0f ? -1f : 1f);
        return shortBy - reach;
    }

    private void GoForCatch(FIELDER_STATES state, bool isBallGroundedSimulate)
    {
        Ball.isCatchDropped &= !Ball.isBallGrounded;
        setCurrentStateTo(state);
        bFromCatchTiming = false;
        LookAtTowards(Ball.Node, bInstant: true);
        Ball.isBallPickupByFielder |= !isBallGroundedSimulate && !Ball.isCatchDropped;
        _handler = moveTowardsBallCatch;
    }

    /// <summary>Shuffles onto the spot; once the ball gets there, the one in his hand takes over.</summary>
    private void moveTowardsBallCatch()
    {
        var spot = NearPointToBall.Position;
        float stride = RunSpeeedNormal * Time.Delta;
        if (Node.DistanceTo(spot) > stride)
        {
            Node.StepToward(spot, stride);
        }

        if (Ball.ballTrail.ActiveSelf && Ball.Node.DistanceTo(StumpsPosition) >= Vector3.Distance(spot, StumpsPosition))
        {
            GatherBall();
        }
    }
}
