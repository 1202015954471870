/*
 * Moves the non-striker between his two running marks, walks him in at the start and fits his
 * animation graph, bat and elbow guard. setCurrentStateTo chooses a handler for the state, and
 * RunnerUpdate runs it when the striker calls, so he does not move between calls. Marks 2 and 3
 * are at the bowler's end, and his mark at the other end is 2 lower. During the entrance
 * PlayNextEntranceAnim also changes currentState on its own timer, until
 * StopBatsmanEntranceAnimations cancels it.
 */
using static Wickmore.Game.Sim.Actors;
using static Wickmore.Game.Sim.BATSMAN_STATES;

namespace Wickmore.Game.Field;

/// <summary>The non-striker, who does as the striker calls and counts no runs of his own.</summary>
public sealed class Runner : Component
{
    public required Animator Animator;
    public required AnimatorGraph RunnerController;
    public required AnimatorGraph RunnerControllerMirror;
    public required Node Bat_L;
    public required Node Bat_R;
    public required Node ElbowGaurd_L;
    public required Node ElbowGaurd_R;
    public required Collider Volume;

    /// <summary>Both batsmen's running speed, in metres a second.</summary>
    public float runMoveSpeed;

    public BATSMAN_STATES currentState;
    public BATSMAN_STATES prevState;

    /// <summary>The running mark he stands on or is making for.</summary>
    public int currentRunIndex = NotPlaced;

    private const int NotPlaced = -1;
    private const int FirstMarkAtBowlersEnd = 2;
    private const string StateParameter = "RunnerState";

    private static readonly Dictionary<BATSMAN_STATES, int> ClipNumbers = new()
    {
        [IDLE_STAND] = 0,
        [RUNNER_STAND] = 0,
        [BATSMAN_ENTER_GROUND_TYPE_2] = 1,
        [RUN] = 2,
        [CREASE_BAT] = 3,
        [CANCEL_RUN] = 4,
        [ENTRANCE_WALK] = 5,
        [ENTRANCE_ARMROTATIONS] = 6,
        [ENTRANCE_HIGHKNEES] = 7,
        [ENTRANCE_SIDECURLING] = 8,
        [RUNNER_RUNUP] = 9,
        [RUNNER_RUNUP_CANCEL] = 10,
    };

    private Action? _handler;

    /// <summary>He is hidden between balls, so the scene is searched for him whether he is on show or not.</summary>
    public static Runner SharedInstance =>
        field == null ? field = Stage.FindAll<Runner>(includeInactive: true).FirstOrDefault()! : field;

    /// <summary>He stands on the other side of the stumps from the bowler.</summary>
    private static int HomeMark => Controller.isLeftSideBowler ? 3 : 2;

    /// <summary>
    /// Null when there is no striker or no record of the partner; callers then leave the bat and
    /// the guards as they are.
    /// </summary>
    private static bool? IsLeftHanded =>
        Striker?.RunnerObject is { } record ? record.batsManType == ePlayingStyle.LEFT_HAND : null;

    public void StartRunner()
    {
        spawnRunner();
        bool isWalkingIn = IsPhase(INGAME_STATES.BATSMAN_ENTERING_GROUND);
        // Walking in, he carries the bat in his own hand. This has to follow spawnRunner, which
        // has just placed it by the bowler's side.
        if (isWalkingIn && IsLeftHanded is { } left)
        {
            CarryBat(left);
        }

        setCurrentStateTo(isWalkingIn ? ENTRANCE_WALK : IDLE_STAND);
        Volume.Enabled = true;
    }

    public void spawnRunner()
    {
        Node.SetActive(true);
        GoToHomeMark();
        setproperMesh();
    }

    /// <summary>He watches the bowler in, with the bat in the hand nearer the stumps.</summary>
    public void setproperMesh()
    {
        Animator.Graph = Controller.isLeftSideBowler ? RunnerController : RunnerControllerMirror;
        CarryBat(Controller.isLeftSideBowler);
        if (IsLeftHanded is { } left)
        {
            // The guard goes on the leading arm, which is the right one for a left-hander.
            ElbowGaurd_R.SetActive(left);
            ElbowGaurd_L.SetActive(!left);
        }
    }

    /// <summary>
    /// A state without a case keeps the handler of the state before it.
    /// </summary>
    public void setCurrentStateTo(BATSMAN_STATES state)
    {
        (prevState, currentState) = (currentState, state);
        switch (state)
        {
            case RUN:
                _handler = run;
                TurnForOtherEnd();
                break;
            case CREASE_BAT:
                // He is still covering ground while he slides the bat in, so the running handler
                // stays.
                _handler = run;
                break;
            case IDLE_STAND:
                _handler = stand;
                StandReadyIfBetweenBalls();
                break;
            case RUNNER_STAND:
                _handler = stand;
                // Marks 0 and 1 turn him by 180 degrees; marks 2 and 3, and the -1 of a runner not
                // yet placed, give 0.
                Node.Rotation = Rotations.Yaw(currentRunIndex is >= 0 and < FirstMarkAtBowlersEnd ? 180f : 0f);
                break;
            case RUNNER_RUNUP or RUNNER_RUNUP_CANCEL or CANCEL_RUN:
                // With no handler he stops where he is. After a cancelled run the mark is still
                // the one he was making for, so the next RUN flips it and turns him back.
                _handler = null;
                break;
            case BATSMAN_ENTER_GROUND_TYPE_1:
                StartWalkingIn();
                break;
            // This is a range test, so the entrance states have to stay together in the enum with
            // ENTRANCE_WALK first.
            case >= ENTRANCE_WALK and <= ENTRANCE_SIDECURLING:
                StartWalkingIn();
                PlayNextEntranceAnim();
                break;
        }

        Animate(state);
    }

    /// <summary>His share of the physics step, which the striker calls so that the two never drift apart.</summary>
    public void RunnerUpdate() => _handler?.Invoke();

    /// <summary>
    /// Ends the chain of timers, which would otherwise go on overwriting currentState. The state
    /// itself stays as it is; the graph is sent to the standing clip.
    /// </summary>
    public void StopBatsmanEntranceAnimations()
    {
        Cancel(PlayNextEntranceAnim);
        Animator.SetInteger(StateParameter, 0);
    }

    private void Animate(BATSMAN_STATES state)
    {
        // A state without an entry, such as BATSMAN_ENTER_GROUND_TYPE_1, leaves the clip number
        // alone.
        if (ClipNumbers.TryGetValue(state, out int clip))
        {
            Animator.SetInteger(StateParameter, clip);
        }
    }

    private void CarryBat(bool inLeftHand)
    {
        Bat_L.SetActive(inLeftHand);
        Bat_R.SetActive(!inLeftHand);
    }

    private void GoToHomeMark()
    {
        currentRunIndex = HomeMark;
        Node.Position = Controller.RunPositons[currentRunIndex].Position;
    }

    private void StandReadyIfBetweenBalls()
    {
        // In other phases he keeps his place, so going idle at the end of a run does not move him
        // back to his home mark.
        if (IsPhase(INGAME_STATES.SHOW_PITCH))
        {
            GoToHomeMark();
            Node.Rotation = Quaternion.Identity;
            setproperMesh();
        }
    }

    private void TurnForOtherEnd()
    {
        // Placed at home first, so that the flip below sends him away from it: -1 becomes 2 and
        // then 0.
        if (currentRunIndex == NotPlaced)
        {
            GoToHomeMark();
        }

        // The mark becomes his destination before he gets there. With home at 3 it goes 3, 1, 3;
        // with home at 2 it goes 2, 0, 2.
        currentRunIndex = currentRunIndex == HomeMark ? HomeMark - FirstMarkAtBowlersEnd : HomeMark;
        Node.Face(Controller.RunPositons[currentRunIndex].Position);
    }

    private void StartWalkingIn()
    {
        _handler = walkIn;
        Node.Position = Controller.RunnerEnterPosition.Position;
        Node.Rotation = Controller.RunnerEnterPosition.Rotation;
    }

    /// <summary>He loosens up on the way in, but never repeats himself or copies his partner.</summary>
    private void PlayNextEntranceAnim()
    {
        var pick = ENTRANCE_WALK + Rng.Range(1, 4);
        // An exercise already seen gives way to a plain walk. The two fields reach back two picks,
        // so after two walks in a row they no longer hold the last exercise.
        if (pick == currentState || pick == prevState || Striker.EntranceAnimPlayedList.Contains(pick))
        {
            pick = ENTRANCE_WALK;
        }

        (prevState, currentState) = (currentState, pick);
        Animate(pick);
        // A walk lasts at most half a second before the next draw, while an exercise gets 2 to 3.5
        // seconds to play.
        After(pick == ENTRANCE_WALK ? Rng.Range(0.1f, 0.5f) : Rng.Range(2f, 3.5f), PlayNextEntranceAnim);
    }

    private void stand()
    {
        // While the side can still be switched he is placed again on each step, so that his mark,
        // graph and bat follow the bowler.
        if (Controller.showSideSelectionBtn)
        {
            spawnRunner();
        }
    }

    /// <summary>
    /// Nothing here checks for arrival at the mark; a change of state has to end the run.
    /// </summary>
    private void run() => Node.Position += Node.Forward * runMoveSpeed * Time.Delta;

    private void walkIn()
    {
        // He waits in place during bowler selection. Otherwise his pace is looked up from
        // currentState, so it changes with each entrance pick.
        if (!IsPhase(INGAME_STATES.BOWLER_SELECT_SCREEN))
        {
            Node.Position += Node.Forward * Manager.GetBatsmanTransisionSpeed(currentState) * Time.Delta;
        }
    }
}
