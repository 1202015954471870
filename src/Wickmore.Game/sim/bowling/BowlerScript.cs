/*
 * Runs the bowler as a state machine. setCurrentStateTo does the work of entering a state once and
 * then sets the animator, while OnFrame calls Act to do the work of each frame and to move on when
 * an animation, a timer or a clip has finished. A delivery goes from the mark through the run-up,
 * stride and release to the settlement, after which the fielder copy takes his place. Style and
 * side together choose his mark and run-up clip, and the side chooses the release point.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>The bowler, from his mark through the run-up and the release until his fielder copy takes over.</summary>
public sealed partial class BowlerScript : Component
{
    private const string TypeParameter = "BowlerType";
    private const string ResetParameter = "Reset";
    private const string DeliverParameter = "DeliverBall";
    private const string StandingState = "Idle";
    private const int PaceRun = 1;
    private const int SpinApproach = 3;

    /// <summary>A spinner's animation steps are numbered this far after a pace bowler's.</summary>
    private const int SpinSteps = 5;

    /// <summary>
    /// Units a second, scaled by the frame time in walkCycle.
    /// </summary>
    private const float WalkSpeed = 9f;

    public required Animator Bowler_Animator;

    /// <summary>Carries him along his run-up.</summary>
    public required ClipPlayer animation_Parent;

    public required Node BallInHand;
    public required Renderer[] SkinMeshRenderer;

    // Each of these has two entries: from the left of the stumps, then from the right.
    public required NodeClip[] PaceRunUps;
    public required NodeClip[] SpinRunUps;
    public required Node[] Fast_BowlerPos;
    public required Node[] Spin_BowlerPos;

    /// <summary>The release points, for every style.</summary>
    public required Node[] SpinPos;

    public required Node ReturnBackLeftPosition;
    public required Node ReturnBackRightPosition;

    /// <summary>For trying out a clip: he runs in from the left whichever side is chosen.</summary>
    public bool Test;

    /// <summary>The fielder who stands in for him once he has followed through.</summary>
    public Fielder fielderBow = null!;

    public BOWLER_STATES currentState;
    public eBowlingStyle bowlerType;

    public static BowlerScript SharedInstance => Stage.Shared<BowlerScript>();

    /// <summary>
    /// Index into the two-entry arrays, 0 for left and 1 for right. It is read afresh on each use,
    /// so a change of side takes effect at the next lookup.
    /// </summary>
    private static int Side => Controller.isLeftSideBowler ? 0 : 1;

    private bool IsSpinner => bowlerType == eBowlingStyle.SPIN;

    /// <summary>
    /// Entering WALKCYCLE uses only the rotation of this node, and BOWLER_RETURN_BACK only its
    /// position.
    /// </summary>
    private Node ReturnPose => Controller.isLeftSideBowler ? ReturnBackLeftPosition : ReturnBackRightPosition;

    public void StartBowler()
    {
        // The clip moves him along the run-up, so it is stopped before he is turned straight and
        // put back on his mark.
        animation_Parent.Stop();
        Node.Rotation = Quaternion.Identity;
        setCurrentStateTo(BOWLER_STATES.IDLE);
    }

    /// <summary>
    /// Entry work runs on every call, even when the state is already current. The state is stored
    /// first, so code called from here sees the new one.
    /// </summary>
    public void setCurrentStateTo(BOWLER_STATES state)
    {
        currentState = state;
        switch (state)
        {
            case BOWLER_STATES.IDLE:
                StandOnMark();
                break;
            case BOWLER_STATES.IDLE_TO_RUN_POSE:
                SetOff();
                break;
            case BOWLER_STATES.RUNCYCLE:
                RunIn();
                break;
            case BOWLER_STATES.THROWBALL:
                EnterDeliveryStride();
                break;
            case BOWLER_STATES.BODY_SETTLEMENT_1:
                // Closes the choice of power-up that SetOff opened.
                Controller.isSelectPowerUp = false;
                break;
            case BOWLER_STATES.WALKCYCLE:
                Node.LocalRotation = ReturnPose.LocalRotation;
                break;
            case BOWLER_STATES.FIELDER:
                HandOverToFielder();
                // Returns early: he has just been switched off, so no animation step is set for
                // him.
                return;
            case BOWLER_STATES.BOWLER_RETURN_BACK:
                SetMeshRenderActive(true);
                Node.Position = ReturnPose.Position;
                return;
        }

        // The same state gives a spinner a number five higher. THROWBALL therefore sets
        // DeliverBall for a pace bowler, but for a spinner becomes THROWBALL + 5, which sets
        // BowlerType to 3.
        BowlerAnimation((int)state + (IsSpinner ? SpinSteps : 0));
    }

    /// <summary>
    /// Takes a step number, not a plain state: a spinner's number must already include the offset.
    /// A number without a case leaves the animator as it was.
    /// </summary>
    public void BowlerAnimation(int AnimationClip)
    {
        switch (AnimationClip)
        {
            case (int)BOWLER_STATES.IDLE or (int)BOWLER_STATES.IDLE + SpinSteps:
                SetAction(type: 0, reset: 0);
                break;
            case (int)BOWLER_STATES.IDLE_TO_RUN_POSE:
                SetAction(PaceRun, reset: 0);
                break;
            case (int)BOWLER_STATES.THROWBALL:
                Bowler_Animator.SetInteger(DeliverParameter, 1);
                break;
            case (int)BOWLER_STATES.IDLE_TO_RUN_POSE + SpinSteps or (int)BOWLER_STATES.THROWBALL + SpinSteps:
                SetAction(SpinApproach, reset: 0);
                break;
            case (int)BOWLER_STATES.BODY_SETTLEMENT_1 or (int)BOWLER_STATES.BODY_SETTLEMENT_1 + SpinSteps:
                // The only step that sets Reset to 1; the other steps that go through SetAction
                // put it back to 0.
                SetAction(type: 0, reset: 1);
                break;
        }
    }

    /// <summary>
    /// The mark depends on the style, so he is moved as soon as the style changes.
    /// </summary>
    public void SetBowlerType(eBowlingStyle type)
    {
        bowlerType = type;
        SetBowlerPosition();
    }

    /// <summary>The batting tutorial is always bowled by a fast bowler.</summary>
    public void SpawnBowler() => SetBowlerType(BatsManHandTutorial.IsRunning ? eBowlingStyle.FAST : bowlerType);

    /// <summary>
    /// Sets the position only; his rotation is left alone.
    /// </summary>
    public void SetBowlerPosition() => Node.Position = (IsSpinner ? Spin_BowlerPos : Fast_BowlerPos)[Side].Position;

    public void SetMeshRenderActive(bool bActive)
    {
        foreach (Renderer mesh in SkinMeshRenderer)
        {
            mesh.Enabled = bActive;
        }
    }

    protected override void OnFrame()
    {
        if (GameStates.currentState != GAME_STATE.INGAME)
        {
            return;
        }

        Act();
        // In these phases he is put on his mark every frame, so a change of side or style shows at
        // once.
        if (InGamecontroller.Exists && Controller.currentState
            is INGAME_STATES.SHOW_PITCH or INGAME_STATES.SET_BALL_CURSOR or INGAME_STATES.SET_BOWLING_SPEED)
        {
            SetBowlerPosition();
        }
    }

    private void Act()
    {
        switch (currentState)
        {
            case BOWLER_STATES.IDLE_TO_RUN_POSE:
                idleToRunPose();
                break;
            // Both flags are needed: releaseBall is set on entering the stride, ThrowBall only
            // when the wait is over. Until then this state does nothing in a frame.
            case BOWLER_STATES.THROWBALL when releaseBall && ThrowBall:
                throwBall();
                break;
            case BOWLER_STATES.BODY_SETTLEMENT_1:
                bodySettlement();
                break;
            case BOWLER_STATES.FIELDER:
                SetMeshRenderActive(false);
                break;
            case BOWLER_STATES.WALKCYCLE:
                walkCycle();
                break;
        }
    }

    private void idleToRunPose()
    {
        // The run-in begins only when the animator reports its Idle state, although the run-up
        // clip was already started in SetOff.
        if (Bowler_Animator.StateName == StandingState)
        {
            setCurrentStateTo(BOWLER_STATES.RUNCYCLE);
        }
    }

    private void bodySettlement()
    {
        // The clip is the one started in SetOff, so he is not replaced while it is still carrying
        // him.
        if (!animation_Parent.IsPlaying)
        {
            setCurrentStateTo(BOWLER_STATES.FIELDER);
        }
    }

    /// <summary>
    /// Scaling by the frame time keeps the pace equal at any frame rate: a frame of 0.02 seconds
    /// moves him 0.18 units.
    /// </summary>
    private void walkCycle() => Node.Position += Node.Forward * (WalkSpeed * Time.Delta);

    private void SetAction(int type, int reset)
    {
        Bowler_Animator.SetInteger(TypeParameter, type);
        Bowler_Animator.SetInteger(ResetParameter, reset);
    }

    private void StandOnMark()
    {
        // Puts him on the mark for his style and side. The lines after it undo the last delivery:
        // the copy goes, and the ball and his meshes return.
        SpawnBowler();
        fielderBow.Node.SetActive(false);
        BallInHand.SetActive(true);
        SetMeshRenderActive(true);
    }

    private void SetOff()
    {
        Controller.isSelectPowerUp = true;
        animation_Parent.Play((IsSpinner ? SpinRunUps : PaceRunUps)[Test ? 0 : Side]);
        SetMeshRenderActive(true);
        Ball.setRendererOff();
        // Can only switch the flag on; waitToThrowBall clears it when his arm comes over.
        Striker.isBattingPos |= Controller.isPlayerBatting;
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.FOLLOW_BOWLER);
    }

    private void RunIn()
    {
        // CreateBall releases from this node, so it has to be chosen before the stride ends.
        BallReleasePosition = SpinPos[Side];
        if (!IsSpinner)
        {
            Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.FOLLOW_BOWLER);
        }

        Controller.showLaftButton = true;
        // Once set, the flag survives later run-ins that are not free hits, as nothing here clears
        // it.
        Controller.isResetFreeHitFlag |= Controller.isFreeHit;
    }

    private void HandOverToFielder()
    {
        // A catch may be handed to the copy after he has taken over; he must not be pulled back to the mark for it.
        if (Node.IsActive)
        {
            (fielderBow.Node.Position, fielderBow.Node.Rotation) = (Node.Position, Node.Rotation);
        }

        fielderBow.Node.SetActive(true);
        // Comes after his pose was copied; moved earlier, the copy would appear at the mark
        // instead of where he finished.
        SetBowlerPosition();
        Node.SetActive(false);
        ThrowBall = false;
    }
}
