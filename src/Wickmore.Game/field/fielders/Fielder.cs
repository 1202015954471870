/*
 * Keeps one fielder's state from ball to ball and drives him at every physics step. StartFielder
 * returns him to IdlePosition and clears what the last ball left; after that OnPhysicsStep runs
 * _handler while the game is in play and eases him round toward tranTargetLookAt. The clips feed
 * back in two ways: their movement arrives through OnAnimatorMoveEvent, and their named events
 * pass through OnAnimEvent to ClipEvents. The chase flags are static, so the whole field shares
 * them.
 */
using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

/// <summary>One of the nine fielders, or the figure that fields for the bowler once he has followed through.</summary>
public sealed partial class Fielder : Component, IAnimEventReceiver, ITriggerListener
{
    /// <summary>Someone other than the bowler has been sent after the ball.</summary>
    public static bool fieldingActivated;

    /// <summary>The bowler has been sent after the ball.</summary>
    public static bool MoveBowlerTowardBall;

    public required AnimEventListener Model;
    public required Collider Capsule;
    public required Collider Box;

    /// <summary>The ball drawn in his hand, and the point from which he lets it go.</summary>
    public required Node DummyballPosition;

    /// <summary>The spot on the grass that he is running to.</summary>
    public required Node NearPointToBall;

    /// <summary>Set only on the figure that fields for the bowler.</summary>
    public Node? Bowler;

    public FIELDER_STATES currentState;
    public Vector3 IdlePosition;
    public int iPlayerIndex;

    /// <summary>He may chase this ball.</summary>
    public bool activate;

    public bool isHitToBoundaryLine;
    public bool isCatchNotPossible;
    public bool isBallCollectionNotPossibleOnDive;
    /// <summary>
    /// What he keeps turning toward, step by step, even as it moves; null leaves his facing alone.
    /// </summary>
    public Node? tranTargetLookAt;

    private const float TurnRate = 2f;

    /// <summary>
    /// The work of the current state, run once per physics step in play; null when there is none.
    /// </summary>
    private Action? _handler;

    /// <summary>
    /// One table serves all fielders, which is why each entry takes the fielder as an argument. The
    /// keys are method names, so renaming a method here also changes the event name that a clip has
    /// to send.
    /// </summary>
    public static ClipHandlers<Fielder> ClipEvents { get; } = new()
    {
        [nameof(OnGetReadyAnimationOver)] = fielder => fielder.OnGetReadyAnimationOver(),
        [nameof(OnRunNormalSpeedOver)] = fielder => fielder.OnRunNormalSpeedOver(),
        [nameof(OnRunInArcAnimOver)] = fielder => fielder.OnRunInArcAnimOver(),
        [nameof(MakeFielderReady)] = fielder => fielder.MakeFielderReady(),
        [nameof(OnBallField)] = fielder => fielder.OnBallField(),
        [nameof(OnFieldAnimationCompleteEvent)] = fielder => fielder.OnFieldAnimationCompleteEvent(),
        [nameof(OnLookAtEvent)] = fielder => fielder.OnLookAtEvent(),
        [nameof(OnBallCaughtInHandEvent)] = fielder => fielder.OnBallCaughtInHandEvent(),
        [nameof(OnCatchAnimationCompleteEvent)] = fielder => fielder.OnCatchAnimationCompleteEvent(),
        [nameof(OnCatchDropBallPickEvent)] = fielder => fielder.OnCatchDropBallPickEvent(),
        [nameof(OnCatchDropBallDropEvent)] = fielder => fielder.OnCatchDropBallDropEvent(),
        [nameof(OnCatchCelebrationOver)] = fielder => fielder.OnCatchCelebrationOver(),
        [nameof(OnCatchCelebrationThrowBall)] = fielder => fielder.OnCatchCelebrationThrowBall(),
        [nameof(OnBallPick)] = fielder => fielder.OnBallPick(),
        [nameof(OnBallThrow)] = fielder => fielder.OnBallThrow(),
    };

    public static bool IsAnyoneChasing => fieldingActivated || MoveBowlerTowardBall;

    public Animator Animator => Model.myAnimator;

    private bool IsBowler => Bowler is not null;

    public void Init(int _index) => iPlayerIndex = _index;

    /// <summary>Puts him in his place for a new ball, with nothing left over from the last.</summary>
    public void StartFielder()
    {
        // The bowler's figure takes the bowler's position afresh for each ball. The others record
        // where they stand the first time, with zero meaning not yet recorded, and return there
        // afterwards.
        IdlePosition = Bowler?.Position ?? (IdlePosition == Vector3.Zero ? Node.Position : IdlePosition);
        spawnFielder();
        if (Ball != null)
        {
            Ball.isBallReadyToCollectByFielder = false;
            Ball.isBallPickupByFielder = false;
        }

        setCurrentStateTo(IDLE);
        isHitToBoundaryLine = isCatchNotPossible = isBallCollectionNotPossibleOnDive = bFromCatchTiming = false;
        SetCollidersEnabled(true);
        StopRoutines();
        CancelTasks();
    }

    public void spawnFielder()
    {
        Node.Position = IdlePosition;
        // Two of these flags are static, so spawning one fielder ends the chase for all of them.
        activate = fieldingActivated = MoveBowlerTowardBall = false;
        // The marker is detached so that it stays put on the grass instead of moving along with a
        // parent.
        NearPointToBall.SetParent(null);
        NearPointToBall.Position = IdlePosition;
        // Until he is needed in the field, the bowler himself is shown and this figure is hidden.
        if (Bowler is not null)
        {
            Bowler.SetActive(true);
            Node.SetActive(false);
        }

        DummyballPosition.SetActive(false);
        tranTargetLookAt = Striker?.Node;
    }

    public void SetCollidersEnabled(bool enabled) => Capsule.Enabled = Box.Enabled = enabled;

    public void ResetToIdle() => setCurrentStateTo(IDLE);

    public void MakeFielderReady() => setCurrentStateTo(GET_READY);

    public void GetReadyExit()
    {
        // If the ready pose is showing, the animation graph is told to leave it and the state is
        // left alone; otherwise he goes straight to IDLE.
        if (!LeaveReadyPose())
        {
            setCurrentStateTo(IDLE);
        }
    }

    public void MakeFielderAppeal()
    {
        // A running fielder has to be reset in the animation graph as well before he appeals.
        if (currentState is MOVE_TOWARDS_BALL or MOVE_TOWARDS_BALL_ARC)
        {
            Animator.SetInteger(FielderGraph.Reset, 1);
        }

        setCurrentStateTo(APPEAL);
    }

    /// <summary>
    /// Instant turns him now and drops any earlier target; otherwise the node is remembered and
    /// OnPhysicsStep turns him gradually.
    /// </summary>
    public void LookAtTowards(Node tranTowards, bool bInstant)
    {
        if (bInstant)
        {
            LookAtTowardsPosition(tranTowards.Position);
        }
        else
        {
            tranTargetLookAt = tranTowards;
        }
    }

    public void LookAtTowardsPosition(Vector3 pos)
    {
        Node.Face(pos);
        tranTargetLookAt = null;
    }

    public void OnAnimEvent(string strParam) => ClipEvents.Schedule(this, strParam);

    public void OnGetReadyAnimationOver()
    {
        if (currentState == GET_READY)
        {
            setCurrentStateTo(IDLE);
        }

        // Reads the state after the change above, so a fielder who was getting ready and is now
        // idle gets ReadyDone, while one who has moved on to something else gets 0.
        Animator.SetInteger(FielderGraph.Ready, currentState == IDLE ? FielderGraph.ReadyDone : 0);
    }

    /// <summary>
    /// Applies the movement of the clip to the node, since the model reports it here through the
    /// callback set in OnCreate.
    /// </summary>
    public void OnAnimatorMoveEvent(Vector3 deltaPos, Quaternion deltaRotation)
    {
        const float StraightEnough = 15f;

        Node.Position += deltaPos;
        if (IsDive(currentState))
        {
            // His spot is where he takes off from, so it must not drag him back in mid-dive.
            NearPointToBall.Position += deltaPos;
        }

        // Only these states take their turn from the clip; in the others its rotation is dropped.
        if (IsDive(currentState)
            || currentState is BOUNDARY_SAVE_2 or SKID_AND_GRAB_1 or SKID_AND_GRAB_2 or DIVE_FEET_1 or MOVE_TOWARDS_BALL_ARC)
        {
            Node.Rotation *= deltaRotation;
        }

        // The arc ends once he has 15 or less left to turn toward his spot, and he runs straight
        // from there.
        if (currentState == MOVE_TOWARDS_BALL_ARC && Node.TurnTo(NearPointToBall.Position) <= StraightEnough)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
        }
    }

    protected override void OnCreate()
    {
        InitAnimEvents();
        Model.OnAnimatorMoveEvent = OnAnimatorMoveEvent;
    }

    protected override void OnPhysicsStep()
    {
        // Only the handler waits for play; the idle reset and the turning below go on in other
        // game states too.
        if (GameStates.currentState == GAME_STATE.INGAME)
        {
            _handler?.Invoke();
        }

        // Checked after the handler, so a handler that sends him to IDLE has the run and throw
        // parameters cleared in the same step.
        if (currentState == IDLE)
        {
            Animator.SetInteger(FielderGraph.Reset, 1);
            Animator.SetInteger(FielderGraph.Run, FielderGraph.Stopped);
            Animator.SetInteger(FielderGraph.Throw, 0);
        }

        // On the arc the clip does the turning, and easing him toward a target as well would pull
        // against it.
        if (tranTargetLookAt != null && currentState != MOVE_TOWARDS_BALL_ARC)
        {
            TurnToward(tranTargetLookAt.Position);
        }
    }

    private void InitAnimEvents() => Model.AddEvents(Manager.m_FielderStateDataList);

    private void TurnToward(Vector3 point)
    {
        // Height is dropped so that he stays upright, and a zero direction is skipped because it
        // gives nothing to face.
        var way = (point - Node.Position).Flat();
        if (way != Vector3.Zero)
        {
            // Covers a share of the remaining angle, so he slows as he comes round: with a step of
            // 0.02 seconds the share is 2 * 0.02, or 4 percent.
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(way), TurnRate * Time.Delta);
        }
    }

    /// <summary>
    /// Returns whether he was in the pose, which GetReadyExit uses to decide if it must set IDLE
    /// itself.
    /// </summary>
    private bool LeaveReadyPose()
    {
        bool isInPose = Animator.GetInteger(FielderGraph.Ready) == FielderGraph.ReadyPose;
        if (isInPose)
        {
            Animator.SetInteger(FielderGraph.Ready, FielderGraph.LeaveReadyPose);
        }

        return isInPose;
    }

    private void GetReady()
    {
        if (IsAnyoneChasing || Striker.isBatsManOut)
        {
            LeaveReadyPose();
        }

        // The idle logic may change the state, so the test below must follow it; once he has left
        // GET_READY, ReadyDone replaces whatever LeaveReadyPose wrote.
        idle();
        if (currentState != GET_READY)
        {
            Animator.SetInteger(FielderGraph.Ready, FielderGraph.ReadyDone);
        }
    }

    private void walk()
    {
        tranTargetLookAt = Ball.Node;
        // Aims at the ground below the ball, so a ball in the air does not lift him.
        Node.StepToward(Ball.Node.Position.Flat(), walkMovespeed * Time.Delta);
    }
}
