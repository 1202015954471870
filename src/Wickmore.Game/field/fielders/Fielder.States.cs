/*
 * Moves a fielder from one state to the next, keeping his handler, his flags and the animator in
 * step. Everything goes through setCurrentStateTo, which winds down the old run, records the
 * state, lets Enter set the handler and the shared ball flags, and finally has FielderAnimation
 * pick the clip. Most clips come from two tables, one of fixed values and one of mirrored pairs,
 * while runs and appeals are chosen in code. The ball flags set on entry also steer the other
 * fielders, who drop their chase once one has committed.
 */
using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Changing state: what each state does on entry, and which clip it asks for.
public sealed partial class Fielder
{
    /// <summary>
    /// Metres to the meeting point; at exactly 10 he still takes the tight curve.
    /// </summary>
    private const float WideCurveFrom = 10f;

    /// <summary>The states whose clip is chosen by one fixed value.</summary>
    private static readonly Dictionary<FIELDER_STATES, (string Parameter, int Value)> FixedClips = new()
    {
        [IDLE] = (FielderGraph.Reset, 1),
        [WAIT_FOR_BALL_TO_COME_CLOSE] = (FielderGraph.Reset, 1),
        [MOVE_TOWARDS_BALL] = (FielderGraph.Reset, 0),
        [GET_READY] = (FielderGraph.Ready, FielderGraph.ReadyPose),
        [PICK_AND_THROW_SHORT] = (FielderGraph.Throw, 1),
        [PICK_AND_THROW_MEDIUM] = (FielderGraph.Throw, 2),
        [PICK_AND_THROW_LONG] = (FielderGraph.Throw, 3),
        [PICK_AND_THROW_UNDERARM] = (FielderGraph.Throw, 4),
        [PICK_AND_THROW_UNDERARM_INPLACE] = (FielderGraph.Throw, 5),
        [PICK_AND_THROW_CATCH] = (FielderGraph.Throw, 6),
        [CATCH_MID] = (FielderGraph.Catch, 3),
        [CATCH_JUMP] = (FielderGraph.Catch, 4),
        [CATCH_CHEST] = (FielderGraph.Catch, 5),
        [CATCH_DROP_1] = (FielderGraph.Catch, 21),
        [CATCH_DROP_2] = (FielderGraph.Catch, 22),
        [CATCH_CELEBRATION] = (FielderGraph.Celebration, 1),
        [BOUNDARY_SAVE_1] = (FielderGraph.Save, 1),
    };

    /// <summary>The states with a pair of mirrored clips; the second of a pair has the next value.</summary>
    private static readonly Dictionary<FIELDER_STATES, (string Parameter, int Value)> PairedClips = new()
    {
        [CATCH_SIDE] = (FielderGraph.Catch, 1),
        [CATCH_DIVE_1] = (FielderGraph.Catch, 6),
        [CATCH_DIVE_2] = (FielderGraph.Catch, 8),
        [CATCH_DIVE_3] = (FielderGraph.Catch, 10),
        [BOUNDARY_SAVE_2] = (FielderGraph.Save, 2),
        [SKID_AND_GRAB_1] = (FielderGraph.Save, 4),
        [SKID_AND_GRAB_2] = (FielderGraph.Save, 6),
        [DIVE_FEET_1] = (FielderGraph.Save, 8),
    };

    public static bool IsCatchState(FIELDER_STATES stateTmp) =>
        stateTmp is CATCH_MID or CATCH_JUMP or CATCH_SIDE or CATCH_CHEST || IsDive(stateTmp);

    public static bool IsCatchDropState(FIELDER_STATES stateTmp) => stateTmp is CATCH_DROP_1 or CATCH_DROP_2;

    /// <summary>
    /// Asking for the current state again repeats its entry work and clip, but skips the winding
    /// down of the run.
    /// </summary>
    public void setCurrentStateTo(FIELDER_STATES state)
    {
        // This must run before currentState changes, because it looks at the state being left, and
        // before Enter, because SetRunState switches off the root motion that Enter may switch on.
        // Catches, drops and the low dive leave the run parameter as it stands.
        if (state != currentState && !IsCatchState(state) && !IsCatchDropState(state) && state != DIVE_FEET_1)
        {
            LeaveRunFor(state);
        }

        currentState = state;
        Enter(state);
        // During the toss the state and its handler still change, but no clip is asked for.
        if (!IsPhase(INGAME_STATES.TOSS_SCREEN))
        {
            FielderAnimation(state);
        }
    }

    public void ResetAnimParameters()
    {
        foreach (string parameter in FielderGraph.Actions)
        {
            Animator.SetInteger(parameter, 0);
        }
    }

    private static bool IsDive(FIELDER_STATES state) => state is CATCH_DIVE_1 or CATCH_DIVE_2 or CATCH_DIVE_3;

    private void LeaveRunFor(FIELDER_STATES next)
    {
        if (currentState == MOVE_TOWARDS_BALL)
        {
            SetRunState(FielderGraph.Jog);
        }
        else if (currentState == MOVE_TOWARDS_BALL_ARC && next != MOVE_TOWARDS_BALL)
        {
            Animator.SetInteger(FielderGraph.Run, FielderGraph.Stopped);
            Animator.SetInteger(FielderGraph.Reset, 1);
        }
    }

    private void Enter(FIELDER_STATES state)
    {
        // States that set no handler below, such as the catches and BOUNDARY_SAVE_1, are left with
        // none. A caller wanting one there must assign it after the change of state.
        _handler = null;
        switch (state)
        {
            case IDLE:
                _handler = idle;
                ResetAnimParameters();
                // Besides the clip, this zeroes his running speed, so the next run eases up from a
                // standstill.
                SetRunState(FielderGraph.Stopped);
                DummyballPosition.SetActive(false);
                break;
            case GET_READY:
                _handler = GetReady;
                break;
            case WALK:
                _handler = walk;
                break;
            case MOVE_TOWARDS_BALL or WAIT_FOR_BALL_TO_COME_CLOSE:
                _handler = state == MOVE_TOWARDS_BALL ? moveTowardsBall : waitForBallToComeclose;
                tranTargetLookAt = Ball.Node;
                Ball.isFielderWaitingForBall = state == WAIT_FOR_BALL_TO_COME_CLOSE;
                break;
            case MOVE_TOWARDS_BALL_ARC:
                _handler = moveTowardsBallArc;
                Animator.SetInteger(FielderGraph.Ready, FielderGraph.ReadyDone);
                Ball.isFielderWaitingForBall = false;
                break;
            // EnterThrow is avoided here because it would turn him to the keeper, and OnBallField
            // flicks the ball back relative to the way he faces.
            case BOUNDARY_SAVE_1:
                CommitToFielding();
                GatherBall();
                break;
            case PICK_AND_THROW_SHORT or PICK_AND_THROW_MEDIUM or PICK_AND_THROW_LONG or PICK_AND_THROW_CATCH
                or BOUNDARY_SAVE_2 or SKID_AND_GRAB_1 or SKID_AND_GRAB_2:
                EnterThrow();
                break;
            // The ball is gathered on entry, whereas SKID_AND_GRAB_2 above leaves that to
            // OnBallField when the hand gets there.
            case PICK_AND_THROW_UNDERARM or PICK_AND_THROW_UNDERARM_INPLACE:
                EnterThrow();
                GatherBall();
                break;
            case CATCH_DROP_1 or CATCH_DROP_2:
                Animator.ApplyRootMotion = true;
                SetCollidersEnabled(false);
                break;
            case APPEAL:
                tranTargetLookAt = Umpire.SharedInstance.Node;
                break;
            case CATCH_CELEBRATION:
                Controller.MakeAllFieldersToAppeal(this);
                Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.STEADY);
                break;
            case var _ when state == DIVE_FEET_1 || IsCatchState(state):
                EnterCatch(state);
                break;
        }
    }

    /// <summary>
    /// Marking the ball ready to collect makes IsBallSpokenFor true, which sends any other fielder
    /// still running at it back to IDLE.
    /// </summary>
    private void CommitToFielding()
    {
        Keeper.fielder = this;
        activate = MoveBowlerTowardBall = false;
        Ball.isBallReadyToCollectByFielder = true;
        Animator.ApplyRootMotion = true;
    }

    private void EnterThrow()
    {
        _handler = PickAndThrow;
        CommitToFielding();
        LookAtTowards(Keeper.Node, bInstant: true);
    }

    private void EnterCatch(FIELDER_STATES state)
    {
        MoveBowlerTowardBall = false;
        // If the ball has already been passed to a fielder, only the bowler's flag is cleared, and
        // the ball's flags and root motion stay as they are.
        if (!Ball.isBallPassToFielder)
        {
            activate = Controller.AIRunDecision = false;
            Ball.isBallReadyToCollectByFielder = true;
            // Dives let the clip move him, while standing catches hold him where he is.
            Animator.ApplyRootMotion = state == DIVE_FEET_1 || IsDive(state);
        }
    }

    private void FielderAnimation(FIELDER_STATES state)
    {
        // Only the animator is told to stop. SetRunState is not used, so his speed fields keep
        // their values.
        if (state is APPEAL or WAIT_FOR_BALL_TO_COME_CLOSE or BOUNDARY_SAVE_1)
        {
            Animator.SetInteger(FielderGraph.Run, FielderGraph.Stopped);
        }

        if (FixedClips.TryGetValue(state, out var clip))
        {
            Animator.SetInteger(clip.Parameter, clip.Value);
        }
        else if (PairedClips.TryGetValue(state, out clip))
        {
            // CATCH_DIVE_2 starts at 8, so its mirrored clip is 9.
            Animator.SetInteger(clip.Parameter, clip.Value + (WantsSecondOfPair(state) ? 1 : 0));
        }

        switch (state)
        {
            case MOVE_TOWARDS_BALL or WALK:
                SetRunState(FielderGraph.Jog);
                break;
            case MOVE_TOWARDS_BALL_ARC:
                StartCurvedRun();
                break;
            case APPEAL:
                Animator.SetInteger(FielderGraph.Appeal, Rng.Range(1, 3));
                break;
        }
    }

    private bool WantsSecondOfPair(FIELDER_STATES state)
    {
        if (state is BOUNDARY_SAVE_2 or SKID_AND_GRAB_1)
        {
            return Ball.Node.ToLocal(Node.Position - StumpsPosition).X <= 0f;
        }

        bool isBallOnHisRight = relativePosition.X > 0f;
        // For a dive the choice flips with bFromCatchTiming. TryDive needs that flag to be false,
        // so a ball on his left at X = -1 gives false == false, and CATCH_DIVE_1 plays 7 rather
        // than 6.
        return IsDive(state) ? isBallOnHisRight == bFromCatchTiming : isBallOnHisRight;
    }

    /// <summary>
    /// NearPointToBall must be set beforehand, as SetOff does when nobody has been predicted, since
    /// its place in his own frame picks the curve.
    /// </summary>
    private void StartCurvedRun()
    {
        var target = Node.ToLocal(NearPointToBall.Position);
        // A point with no sideways offset has no side to curve to, so he runs straight. The nested
        // change of state completes before this returns.
        if (target.X == 0f)
        {
            setCurrentStateTo(MOVE_TOWARDS_BALL);
            return;
        }

        // Each right-hand curve must be numbered one above its left-hand twin. A point 12 metres
        // off with X = 3 gives WideCurveLeft + 1.
        int leftCurve = target.Length() > WideCurveFrom ? FielderGraph.WideCurveLeft : FielderGraph.TightCurveLeft;
        SetRunState(leftCurve + (target.X > 0f ? 1 : 0));
    }
}
