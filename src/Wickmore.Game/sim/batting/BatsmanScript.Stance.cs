using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// Who is on strike, which way round he stands, and where.
public sealed partial class BatsmanScript
{
    /// <summary>How far, in metres, he may step either side of his guard.</summary>
    private const float SideStepLimit = 1f;

    /// <summary>From behind the bowler a step is this much longer than from behind the batsman.</summary>
    private const float FrontViewExtraStep = 0.2f;

    /// <summary>The root faces across the pitch, so the figure is turned back toward the bowler.</summary>
    private const float StanceYaw = 270f;

    private static readonly Quaternion BodyInStance = Rotations.Yaw(-90f);
    private static readonly Vector3 BodyOffset = new(0f, -0.031f, 0f);

    public required BoxCollider BodyBox;

    /// <summary>Senses the creases.</summary>
    public required Body CharacterBody;

    /// <summary>Holds the strokes' boxes; mirrored for a left-hander.</summary>
    public required Node ColliderParent;

    public required Node PosToHit_R;
    public required Node PosToHit_L;
    public required Node Bat_R;
    public required Node Bat_L;
    public required Node ElbowGaurd_R;
    public required Node ElbowGaurd_L;

    /// <summary>His guard mark.</summary>
    public required Node batsManIdlePos;

    /// <summary>The least and the most, in metres along x, by which a computer's striker stands off his mark.</summary>
    public Vector2 PosOffset;

    /// <summary>
    /// How far one press of a side-step button moves the striker across his crease, in metres (0.2 more in the front view);
    /// a drag moves him half that in a frame.
    /// </summary>
    public float sideStepsspeed = 0.3f;

    public ePlayingStyle batsManType;
    public Player_Details? BatsmanObject;
    public Player_Details? RunnerObject;

    /// <summary>He may step sideways: from the start of the run-up until the release.</summary>
    public bool isBattingPos;

    private float _lastDragX;

    /// <summary>Where the bat meets the ball.</summary>
    public Node pos => IsLeftHanded ? PosToHit_L : PosToHit_R;

    public bool IsLeftHanded => batsManType == ePlayingStyle.LEFT_HAND;

    private static IReadOnlyList<Player_Details> BattingSide =>
        Controller.isPlayerBatting ? Manager.PlayerTeam : Manager.OpponentTeam;

    /// <summary>Takes the striker's record, and for a new pair the non-striker's too.</summary>
    public void setBatsManDetailsObject()
    {
        isBatsManOut = false;
        if (BatsmanObject == null)
        {
            RunnerObject = BattingSide[Manager.RunnerIndex];
        }

        BatsmanObject = BattingSide[Manager.BatsManIndex];
        setOutStatus();
        setBatsManType(BatsmanObject.batsManType);
        if (isStrikeChanged)
        {
            StrikeChange();
        }
    }

    public void setOutStatus()
    {
        foreach (Player_Details batsman in new[] { BatsmanObject, RunnerObject }.OfType<Player_Details>())
        {
            Player_Details entry = BattingSide[batsman.PlayerId];
            entry.outStatus = "Not out";
            entry.isAvailable = false;
        }
    }

    public void StrikeChange()
    {
        isStrikeChanged = false;
        (BatsmanObject, RunnerObject) = (RunnerObject, BatsmanObject);
        (Manager.BatsManIndex, Manager.RunnerIndex) = (Manager.RunnerIndex, Manager.BatsManIndex);
        MaterialChecker.Instance.OnBatsmanStrikeChange(Controller.isPlayerBatting);
    }

    /// <summary>Turns him into a right- or a left-hander, puts him on his mark and sets the field for him.</summary>
    public void setBatsManType(ePlayingStyle hand)
    {
        batsManType = hand;
        bool left = IsLeftHanded;
        float side = left ? -1f : 1f;
        BodyBox.Centre = new Vector3(0.15f, 0.8f, 0.18f * side);
        CharacterBody.Collider.Centre = BodyBox.Centre.WithY(0.95f);
        ColliderParent.LocalScale = new Vector3(1f, 1f, side);
        ColliderParent.LocalPosition = new Vector3(-0.26f, 0f, left ? -0.15f : 0f);
        Player.Graph = left ? LeftController : RightController;
        Bat_L.SetActive(left);
        Bat_R.SetActive(!left);
        ElbowGaurd_R.SetActive(left);
        ElbowGaurd_L.SetActive(!left);
        PlayerBody.LocalPosition = BodyOffset;
        if (currentState == BATSMAN_STATES.IDLE_STAND)
        {
            Player.Clear(BatsmanParameters.Entry);
        }

        batsManIdlePos = Stage.FindByTag(left ? DeliveryTags.LeftHandStance : DeliveryTags.RightHandStance) ?? batsManIdlePos;
        float offMark = Controller.isPlayerBatting ? 0f : Rng.Range(PosOffset.X, PosOffset.Y);
        Node.Position = batsManIdlePos.Position + Vector3.UnitX * offMark;
        Controller.spawnFielders();
    }

    /// <summary>One frame of the side-step drag: half a step the way the pointer moved.</summary>
    public void SlidePlayerHere()
    {
        if (Pointer.Held)
        {
            // A new touch is measured from itself, not from wherever the last one ended.
            float moved = Pointer.Pressed ? 0f : Pointer.Position.X - _lastDragX;
            StepSideways(MathF.Sign(moved) * sideStepsspeed / 2f);
            _lastDragX = Pointer.Position.X;
        }
    }

    public void BattingPosLeftBtnClick() => StepSideways(-StepToScreenRight);

    public void BattingPosRightBtnClick() => StepSideways(StepToScreenRight);

    private float StepToScreenRight => Manager.isBackview ? -sideStepsspeed : sideStepsspeed + FrontViewExtraStep;

    private void StepSideways(float metres)
    {
        float guard = batsManIdlePos.Position.X;
        Node.Position = Node.Position.WithX(Math.Clamp(Node.Position.X + metres, guard - SideStepLimit, guard + SideStepLimit));
    }

    private void StandAtEase()
    {
        _activity = Activity.Idling;
        if (prevState != BATSMAN_STATES.IDLE_STAND)
        {
            Player.Cue(BATSMAN_STATES.IDLE_STAND);
            Player.Clear(BatsmanParameters.Batting, BatsmanParameters.Running);
        }

        if (isStrikeChanged && !isBatsManOut)
        {
            StrikeChange();
        }

        if (BatsmanObject != null)
        {
            setBatsManType(BatsmanObject.batsManType);
        }

        FaceBowler();
    }

    private void TakeGuard()
    {
        _activity = Activity.Idling;
        Player.Cue(BATSMAN_STATES.IDLE_STAND_TO_TAP);
        isBatsmanAtCreaseEndLine = insideCrease = isShotButtonVisible = true;
        isEnableSwipeHandler = isAdjustPosition = isJoystickShotPlayed = runCancel = false;
        currentRunIndex = NotRunning;
        NonStriker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);
        FaceBowler();
    }

    private void FaceBowler()
    {
        Node.Rotation = Rotations.Yaw(StanceYaw);
        PlayerBody.LocalRotation = BodyInStance;
        disableShotCollidersOnIdle();
    }

    private void idle()
    {
        if (currentState == BATSMAN_STATES.IDLE_TAP)
        {
            Controller.AIRunDecision = false;
            RunningRuns = 0;
        }
        else if (currentState == BATSMAN_STATES.IDLE_STAND_TO_TAP)
        {
            setCurrentStateTo(BATSMAN_STATES.IDLE_TAP);
        }

        isShotButtonVisible = true;
        if (IsWaitingForSwipe)
        {
            SwipeHandler();
        }
    }
}
