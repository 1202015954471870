/*
 * Runs the wicket-keeper as a state machine, from his stance through catch, stumping and appeal. A
 * change of state goes through setCurrentStateTo, which picks the handler that OnFrame then calls,
 * does the entry work and sets the animator's integers. Clips answer back by name through
 * OnAnimEvent and ClipEvents, and those calls bring on the next state or let the ball go.
 * StartWicketKeeper resets him and chooses his spot, so it comes before play that depends on
 * WKPositionSelected. The umpire's static event ends his appeal.
 */
using static Wickmore.Game.Field.WICKET_KEEPER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

/// <summary>The wicket-keeper: takes deliveries and throws, and breaks the wicket when a batsman is short.</summary>
public sealed partial class WicketKeeper : Component, IAnimEventReceiver
{
    public required AnimEventListener Model;

    /// <summary>Its rotation is the way he faces in his stance.</summary>
    public required Node IdlePosition;

    public required Node RightSidePosition;
    public required Node LeftSidePosition;
    public required Node RightSidePositionFast;
    public required Node LeftSidePositionFast;

    /// <summary>Where he runs to, to wait for a throw.</summary>
    public required Node StumpPosition;

    public required Node BallPositionLeftGlove;
    public required Node BallPositionRightGlove;
    public required Node m_ColliderSpin;
    public required Node m_ColliderFast;
    public required Node m_BodyColliderSpin;
    public required Node m_BodyColliderFast;

    public WICKET_KEEPER_STATES currentState;
    public int iPlayerIndex;
    public Node? WKPositionSelected;
    public Fielder? NearestFielderToPassBall;

    /// <summary>The fielder whose throw is coming in.</summary>
    public Fielder? fielder;

    /// <summary>The ball is in the field, so he should come up to the stumps.</summary>
    public bool runFlag = true;

    /// <summary>His run up to the stumps, in metres a second.</summary>
    public float RunSpeed = 7.5f;

    /// <summary>His walk up to the stumps, in metres a second.</summary>
    public float WalkSpeed = 3f;

    /// <summary>
    /// Zero means that he is standing, and IdleParameter then says which stand it is.
    /// </summary>
    private const string StateParameter = "WicketKeeperState";
    private const string IdleParameter = "IdleState";
    private const string ResetParameter = "ResetFromStumping";

    /// <summary>The clips of the states whose own number is not the value of <see cref="StateParameter"/>.</summary>
    private static readonly Dictionary<WICKET_KEEPER_STATES, int> ClipNumbers = new()
    {
        [RUN_TOWARDS_STUMP] = 1,
        [APPEAL] = 2,
        [CATCH_LEFT] = 3,
        [CATCH_RIGHT] = 4,
        [DIVE_LEFT] = 5,
        [DIVE_RIGHT] = 6,
        [CATCH_JUMP] = 8,
        [STUMP_LEFT] = 9,
        [STUMP_RIGHT] = 10,
        [PICK_THROWBALL] = 11,
    };

    /// <summary>The standing states, and the value of <see cref="IdleParameter"/> that tells them apart.</summary>
    private static readonly Dictionary<WICKET_KEEPER_STATES, int> IdleNumbers = new()
    {
        [IDLE] = 0,
        [IDLE_STAND_ANIM_1] = 1,
        [SIT_TO_STAND] = 2,
        [GET_READY] = 3,
        [GET_READY_THROW] = 4,
    };

    /// <summary>
    /// Called on each frame while the game is INGAME; null leaves him to his clip.
    /// </summary>
    private Action? _handler;
    private Routine? _runUp;
    private Routine? _delayedState;

    public static WicketKeeper SharedInstance => Stage.Shared<WicketKeeper>();

    /// <summary>
    /// The keys come from nameof, so renaming one of these methods also changes the event name that
    /// the clip data has to send.
    /// </summary>
    public static ClipHandlers<WicketKeeper> ClipEvents { get; } = new()
    {
        [nameof(OnIdleAnimationComplete)] = keeper => keeper.OnIdleAnimationComplete(),
        [nameof(OnDiveEntryAnimationComplete)] = keeper => keeper.OnDiveEntryAnimationComplete(),
        [nameof(StartDiveFlyMovement)] = keeper => keeper.StartDiveFlyMovement(),
        [nameof(OnDiveFlyAnimationComplete)] = keeper => keeper.OnDiveFlyAnimationComplete(),
        [nameof(OnBallCaughtInHandEvent)] = keeper => keeper.OnBallCaughtInHandEvent(),
        [nameof(OnCatchAnimationCompleteEvent)] = keeper => keeper.OnCatchAnimationCompleteEvent(),
        [nameof(PlayStumpAnimation)] = keeper => keeper.PlayStumpAnimation(),
        [nameof(ShowUmpireDecisionOnStumping)] = keeper => keeper.ShowUmpireDecisionOnStumping(),
        [nameof(PickAndThrowBall)] = keeper => keeper.PickAndThrowBall(),
        [nameof(PickAndThrowAnimationComplete)] = keeper => keeper.PickAndThrowAnimationComplete(),
        [nameof(StartPassBallToFielder)] = keeper => keeper.StartPassBallToFielder(),
        [nameof(MakeWicketkeeperAppeal)] = keeper => keeper.MakeWicketkeeperAppeal(),
    };

    /// <summary>The glove that takes this ball.</summary>
    public Node BallPositionGloveSelected { get => field ?? BallPositionRightGlove; private set; }

    public Animator Animator => Model.myAnimator;

    /// <summary>
    /// Falls back to the right-hander's spot for standing up until spawnKeeper has chosen one.
    /// </summary>
    private Vector3 StancePoint => (WKPositionSelected ?? RightSidePosition).Position;

    public void Init(int _index) => iPlayerIndex = _index;

    public bool IsStumping() => currentState is STUMP_RIGHT or STUMP_LEFT;

    public void LookAtTowards(Node tranTowards) => Node.Face(tranTowards.Position);

    public void StartWicketKeeper()
    {
        // Routines and timers of the last ball go first, since a shy still being watched or a
        // delayed state would otherwise act on the new one.
        StopRoutines();
        CancelTasks();
        setCurrentStateTo(IDLE);
        spawnKeeper();
        // GoForTheStumps picks PICK_THROWBALL when there is no thrower and a stumping side when
        // there is one, so last ball's fielder must not linger.
        fielder = null;
    }

    /// <summary>
    /// The handler is chosen while _handler still holds that of the state being left, because
    /// HandlerOf may hand the same one back. currentState is written first, so entry code that
    /// reads it sees the new state.
    /// </summary>
    public void setCurrentStateTo(WICKET_KEEPER_STATES state)
    {
        currentState = state;
        bDiveFlyAnimComplete = false;
        _handler = HandlerOf(state);
        Enter(state);
        SwitchAnimation(state);
    }

    /// <summary>Goes through his idle first, so that the graph can reach the state from wherever it is.</summary>
    public void setCurrentStateToAfterIdle(WICKET_KEEPER_STATES state)
    {
        // A request made while another is pending is dropped: the first state asked for wins.
        if (_delayedState is not { IsRunning: true })
        {
            setCurrentStateTo(IDLE);
            _delayedState = Run(EnterAfterIdle(state));
        }
    }

    /// <summary>
    /// Ends the run up to the stumps alone; a delayed state or a watched shy carries on.
    /// </summary>
    public void StopAllCoroutineCustom() => Stop(_runUp);

    public void SetBallRendererOff()
    {
        BallPositionLeftGlove.SetActive(false);
        BallPositionRightGlove.SetActive(false);
    }

    public void OnAnimEvent(string strParam) => ClipEvents.Schedule(this, strParam);

    public void OnIdleAnimationComplete()
    {
        const int FidgetsInTen = 2;

        // The fidget plays once and returns to IDLE. From IDLE a draw of 0 or 1 starts it, and a
        // higher draw changes nothing.
        if (currentState == IDLE_STAND_ANIM_1)
        {
            setCurrentStateTo(IDLE);
        }
        else if (currentState == IDLE && Rng.Range(0, 10) < FidgetsInTen)
        {
            setCurrentStateTo(IDLE_STAND_ANIM_1);
        }
    }

    protected override void OnCreate()
    {
        InitAnimEvents();
        Model.OnAnimatorMoveEvent = OnAnimatorMoveEvent;
    }

    protected override void OnEnable()
    {
        // The event is static and outlives him, so OnDisable must take off exactly what is added
        // here, or he would go on reacting after he is switched off.
        Umpire.OnUmpireDecisionComplete += ReactToDecision;
        StateMachineControl.StateMachineEnterCallaback += OnAnimatorStateEnter;
    }

    protected override void OnDisable()
    {
        Umpire.OnUmpireDecisionComplete -= ReactToDecision;
        StateMachineControl.StateMachineEnterCallaback -= OnAnimatorStateEnter;
    }

    protected override void OnFrame()
    {
        if (GameStates.currentState == GAME_STATE.INGAME)
        {
            _handler?.Invoke();
        }
    }

    private void InitAnimEvents() => Model.AddEvents(Manager.m_WicketkeeperStateDataList);

    /// <summary>
    /// Adds the clip's own movement to the node. The turn is multiplied on the right, so it applies
    /// in the direction he already faces.
    /// </summary>
    private void OnAnimatorMoveEvent(Vector3 deltaPos, Quaternion deltaRotation)
    {
        Node.Position += deltaPos;
        Node.Rotation *= deltaRotation;
    }

    /// <summary>
    /// Chooses among four spots: standing back or up first, then the side for the striker's hand.
    /// With no striker he takes the right-hander's side.
    /// </summary>
    private void spawnKeeper()
    {
        bool isBack = IsKeeperStandingBack;
        var (right, left) = isBack ? (RightSidePositionFast, LeftSidePositionFast) : (RightSidePosition, LeftSidePosition);
        WKPositionSelected = Striker?.batsManType == ePlayingStyle.LEFT_HAND ? left : right;
        SetReach(standingUp: !isBack, standingBack: isBack);
        Node.Position = WKPositionSelected.Position;
        Node.Rotation = IdlePosition.Rotation;
        runFlag = false;
    }

    /// <summary>
    /// spawnKeeper passes opposite flags, so one pair of colliders is on and the other off; two
    /// separate flags also allow both to be off.
    /// </summary>
    private void SetReach(bool standingUp, bool standingBack)
    {
        m_ColliderSpin.SetActive(standingUp);
        m_BodyColliderSpin.SetActive(standingUp);
        m_ColliderFast.SetActive(standingBack);
        m_BodyColliderFast.SetActive(standingBack);
    }

    /// <summary>
    /// The arms are tried from the top, so the &gt;= arm takes the higher-numbered states that no
    /// earlier arm names, and the number given to a new state decides whether it lands there.
    /// DIVE_RIGHT, DIVE_LEFT, SIT_TO_STAND and PASS_BALL_TO_FIELDER keep the handler already
    /// running: SIT_TO_STAND entered from IDLE goes on calling idle.
    /// </summary>
    private Action? HandlerOf(WICKET_KEEPER_STATES state) => state switch
    {
        IDLE or IDLE_STAND_ANIM_1 or GET_READY_THROW => idle,
        GET_READY => getReady,
        RUN_TOWARDS_STUMP or WALK_TOWARDS_STUMP => RunTowardsStump,
        SIDE_HOP_RIGHT or SIDE_HOP_LEFT => sideHop,
        >= DIVE_RIGHT_SHOULDER_FLY_DOWN => diveFlyDownward,
        DIVE_RIGHT or DIVE_LEFT or SIT_TO_STAND or PASS_BALL_TO_FIELDER => _handler,
        _ => null,
    };

    private void Enter(WICKET_KEEPER_STATES state)
    {
        switch (state)
        {
            case IDLE or IDLE_STAND_ANIM_1 or GET_READY_THROW:
                // Root motion, which a side hop switches on, goes off again here together with the
                // flags left by the last ball.
                Animator.ApplyRootMotion = ballIsInView = isUmpireDecisionSet = isPlayingDive = false;
                break;
            case CATCH_RIGHT:
                BallPositionGloveSelected = BallPositionRightGlove;
                break;
            case CATCH_LEFT or CATCH_JUMP or CATCH_FIELDER_BALL or CATCH_FIELDER_BALL_DISPLACED:
                BallPositionGloveSelected = BallPositionLeftGlove;
                break;
            case STUMP_RIGHT or STUMP_LEFT:
                Node.Face(StumpsPosition);
                Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.WK_STUMPING_CAMERA);
                // Arms PlayStumpAnimation, which lowers the flag on its first call, so a clip
                // event that comes twice breaks the wicket once.
                showStumpAnimation = true;
                break;
            case PICK_THROWBALL:
                Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.WK_STUMPING_CAMERA);
                break;
            case APPEAL:
                LookAtTowards(Umpire.SharedInstance.Node);
                break;
            case SIDE_HOP_RIGHT or SIDE_HOP_LEFT:
                Animator.ApplyRootMotion = true;
                Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.STEADY);
                FaceThrower();
                break;
            case PASS_BALL_TO_FIELDER:
                Ball.setNearLobTrajectoryVariables(PassSpeed, PassHeight);
                Fielder.fieldingActivated = Fielder.MoveBowlerTowardBall = false;
                break;
            // Reached by states without a case above; when KeeperDive.Of gives null there is no
            // entry work, and just the handler and the clip change.
            case var _ when KeeperDive.Of(state) is { } dive:
                EnterDive(dive, state);
                break;
        }
    }

    private void SwitchAnimation(WICKET_KEEPER_STATES state)
    {
        // IDLE raises the reset integer and a stumping lowers it; other states leave it as it was.
        if (state is IDLE or STUMP_RIGHT or STUMP_LEFT)
        {
            Animator.SetInteger(ResetParameter, state == IDLE ? 1 : 0);
        }

        bool isStanding = IdleNumbers.TryGetValue(state, out int idleNumber);
        // STUMP_LEFT sends 9 from the table. SIT_TO_STAND sends 0 here and 2 in IdleParameter. A
        // state in neither table sends its own enum value.
        Animator.SetInteger(StateParameter, isStanding ? 0 : ClipNumbers.GetValueOrDefault(state, (int)state));
        if (isStanding)
        {
            Animator.SetInteger(IdleParameter, idleNumber);
        }
    }

    /// <summary>
    /// IDLE has already put the integer at 0, so the loop normally ends after one frame. If another
    /// state is set in the meantime, it waits until he stands again.
    /// </summary>
    private IEnumerable<Wait> EnterAfterIdle(WICKET_KEEPER_STATES state)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (Animator.GetInteger(StateParameter) != 0);

        // One frame more with the zero in place, so that the graph can act on it before the new
        // number replaces it.
        yield return Wait.Frame;
        setCurrentStateTo(state);
    }

    private void ReactToDecision(UMPIRE_DECISION decision)
    {
        // Boundaries, wides and other signals end in the same event, so he reacts to it just when
        // he has appealed.
        if (currentState == APPEAL)
        {
            setCurrentStateTo(Striker.isBatsManOut ? APPEAL_CELEBRATION : APPEAL_DISAPPOINTMENT);
        }
    }

    private void OnAnimatorStateEnter(Animator animator, AnimatorState state)
    {
        // The umpire listens to this event too, so it can come from another animator and the
        // sender is checked first. The three states last until his own graph next reports a state,
        // and then give way to IDLE.
        if (animator == Animator && currentState is APPEAL_CELEBRATION or APPEAL_DISAPPOINTMENT or PASS_BALL_TO_FIELDER)
        {
            setCurrentStateTo(IDLE);
        }
    }
}
