using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>The striker: a state machine that takes guard, plays strokes, runs, and walks on and off.</summary>
/// <remarks>Each side has a striker of its own in the scene; only the batting side's is active.</remarks>
public sealed partial class BatsmanScript : Component
{
    private static BatsmanScript? s_active;

    public required Animator Player;
    public required AnimatorGraph LeftController;
    public required AnimatorGraph RightController;

    /// <summary>The figure under the root, which is turned on its own for the stance and for running.</summary>
    public required Node PlayerBody;

    /// <summary>The volumes that call wides; they are off while he runs.</summary>
    public required Node WideCollider;

    public required Node tempSphere;

    public BATSMAN_STATES currentState;
    public BATSMAN_STATES prevState;
    public BATSMAN_STATES TempState;
    public bool isBatsManOut;

    /// <summary>What the per-frame work is. A state that names none keeps the last one.</summary>
    private Activity _activity;

    private enum Activity
    {
        None,
        Idling,
        PlayingStroke,
        Leaving,
        Running,
        TurningBack,
        GroundingBat,
        Standing,
        WalkingAside,
        WalkingIn,
        Disappointed,
        WalkingOff,
    }

    /// <summary>The active striker. Whenever he is found afresh his clips are given their events.</summary>
    public static BatsmanScript SharedInstance
    {
        get
        {
            if (s_active == null)
            {
                s_active = Stage.Shared<BatsmanScript>();
                s_active?.InitAnimEvents();
            }

            return s_active!;
        }
    }

    public bool IsIdling => _activity == Activity.Idling;

    /// <summary>Readies him for the next ball or, at the start of an innings, for the walk to the crease.</summary>
    public void StartBatsMan()
    {
        loadShotColliders();
        switch (Controller.currentState)
        {
            case INGAME_STATES.BATSMAN_ENTERING_GROUND:
                StartWalkIn();
                break;
            case not (INGAME_STATES.MATCH_END or INGAME_STATES.INNING_END or INGAME_STATES.START_BATSMAN_SELECT_SCREEN):
                setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);
                break;
        }

        currentRunIndex = NotRunning;
    }

    public void setCurrentStateTo(BATSMAN_STATES state)
    {
        if (state == BATSMAN_STATES.RUN && _activity == Activity.PlayingStroke)
        {
            CutStrokeShort();
        }

        isShotButtonVisible = setShotSpeed = false;
        Ball.isUsedBatPos = true;
        prevState = currentState;
        currentState = Controller.isPlayerBatting ? Stroke.ForLength(state, Inputs.GetBallLengthType()) : state;
        if (!EnterCurrentState())
        {
            return;
        }

        AimShot();
        if (Stroke.Of(currentState) != null)
        {
            SetUpStroke();
        }
    }

    /// <summary>Changes a stroke that is still waiting for the ball to <see cref="TempState"/>.</summary>
    public void setCurrentStateAfter()
    {
        if (setShotSpeed)
        {
            setCurrentStateTo(TempState);
            Cancel(setCurrentStateAfter);
        }
    }

    public IEnumerable<Wait> setCurrentStateAfter(BATSMAN_STATES state, float seconds)
    {
        yield return Wait.Seconds(seconds);
        setCurrentStateTo(state);
    }

    public void ResetParameters() => Player.Clear(
        BatsmanParameters.Entry, BatsmanParameters.Batting, BatsmanParameters.Running, BatsmanParameters.Exit,
        BatsmanParameters.Idle, BatsmanParameters.Ready, BatsmanParameters.Century);

    public bool IsInIdlePose() =>
        currentState is BATSMAN_STATES.IDLE_STAND or BATSMAN_STATES.IDLE_STAND_TO_TAP or BATSMAN_STATES.IDLE_TAP;

    protected override void OnEnable() => ForgetActiveStriker();

    protected override void OnDisable() => ForgetActiveStriker();

    protected override void OnPhysicsStep() => NonStriker?.RunnerUpdate();

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            objSwipe.StartSwipe(Pointer.Position);
        }

        if (_activity == Activity.None || GameStates.currentState != GAME_STATE.INGAME)
        {
            return;
        }

        WideCollider.SetActive(currentState
            is not (BATSMAN_STATES.RUN or BATSMAN_STATES.RUNNER_RUNUP or BATSMAN_STATES.CANCEL_RUN or BATSMAN_STATES.CREASE_BAT));
        Act();
        if (isBatsManOut)
        {
            RunningRuns = 0;
        }
    }

    private static void ForgetActiveStriker()
    {
        s_active = null;
        Stage.ForgetShared<BatsmanScript>();
    }

    /// <summary>Runs the state's entry actions; false when it is a run or a turn that he refuses.</summary>
    private bool EnterCurrentState()
    {
        switch (currentState)
        {
            case BATSMAN_STATES.RUN:
                return TryStartRun();
            case BATSMAN_STATES.CANCEL_RUN:
                return TryTurnBack();
            case BATSMAN_STATES.IDLE_TAP or BATSMAN_STATES.IDLE_STAND_TO_TAP:
                TakeGuard();
                break;
            case BATSMAN_STATES.IDLE_STAND:
                StandAtEase();
                break;
            case BATSMAN_STATES.SKIP_SHOT:
                _activity = Activity.Leaving;
                break;
            case BATSMAN_STATES.CREASE_BAT:
                GroundBat();
                break;
            case BATSMAN_STATES.RUNNER_STAND:
                StandAtCrease();
                break;
            case BATSMAN_STATES.WALK_ASIDE:
                StartWalkingAside();
                break;
            case BATSMAN_STATES.DISSAPOINTMENT:
                ShowDisappointment();
                break;
            case var _ when IsBatsmanExitState():
                StartWalkOff();
                break;
            case var _ when IsBatsmanEntryState():
                ComeOutToBat();
                break;
            case var state when Stroke.Of(state) is { } stroke:
                Shape(stroke);
                break;
        }

        return true;
    }

    private void Act()
    {
        switch (_activity)
        {
            case Activity.Idling:
                idle();
                break;
            case Activity.PlayingStroke when _stroke != null:
                PlayStroke(_stroke);
                break;
            case Activity.Leaving:
                skipShot();
                break;
            case Activity.Running or Activity.GroundingBat:
                run();
                break;
            case Activity.WalkingAside:
                WalkAside();
                break;
            case Activity.WalkingIn:
                EnterGround();
                break;
            case Activity.Disappointed:
                dissapointMent();
                break;
            case Activity.WalkingOff:
                ExitGround();
                break;
        }
    }

    private void MoveForward(float metresPerSecond) => Node.Position += Node.Forward * (metresPerSecond * Time.Delta);
}
