using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>The match ball, and the flags through which everyone on the field knows what has happened to it.</summary>
public sealed partial class BallScript : Component
{
    private const float AccuracyMarkerLimit = 29.46f;
    private const float LobSpeedAtReset = 0.8f;

    public required DynamicSphere m_ballRigidbody;
    public required SphereCollider m_ballCollider;
    public required Renderer m_ballRenderer;
    public required Collider m_pitchCollider;
    public required Node ballShadow;
    public required Node ballTrail;

    /// <summary>The pitch marker; its first child draws it.</summary>
    public required Node BallCursor;

    /// <summary>Slides up the pitch beside the ball until a stroke is played.</summary>
    public Node? Accuracy_Ball;

    /// <summary>It has touched the ground since it was last launched.</summary>
    public bool isBallGrounded;

    public bool isHitToBoundaryLine;
    public bool isHitToBat;
    public bool isHitToBody;

    /// <summary>The stroke has passed its hit frame, with or without the ball.</summary>
    public bool isHitToBatEventCalled;

    /// <summary>The shot has left the bat.</summary>
    public bool isHitToBatExecuted;

    /// <summary>The shot starts from the bat's contact point rather than from where the ball was met.</summary>
    public bool isUsedBatPos;

    public bool isBallDivertedOnBodyHit;
    public bool isWideBall;
    public bool ishitToStump;

    /// <summary>The keeper is throwing at the stumps.</summary>
    public bool throwBallOnStump;

    /// <summary>A fielder's throw is on its way to the keeper.</summary>
    public bool isBallThrownAtWeeketKeeper;

    /// <summary>The keeper is passing it to a fielder.</summary>
    public bool isBallPassToFielder;

    /// <summary>A fielder has committed to catching or gathering it.</summary>
    public bool isBallReadyToCollectByFielder;

    public bool isBallPickupByFielder;
    public bool isFielderWaitingForBall;
    public bool isCatchDropped;
    public bool isActivateBowlerAsFielder;
    public bool moveAccuracyBall;
    public bool isInAccuracyZone;

    /// <summary>The keeper has been told to collect the throw.</summary>
    public bool Once;

    private bool _isBallAtWicketKeeper;

    public static BallScript SharedInstance => Stage.Shared<BallScript>();

    /// <summary>The keeper holds the ball. When he takes a delivery the fielders stand down.</summary>
    public bool isBallAtWicketKeeper
    {
        get => _isBallAtWicketKeeper;
        set
        {
            _isBallAtWicketKeeper = value;
            if (value && !isBallThrownAtWeeketKeeper)
            {
                Controller.ResetFieldersToIdle();
            }
        }
    }

    public bool IsVisible => m_ballRenderer.Enabled;

    private bool IsThrownOrPassed => isBallThrownAtWeeketKeeper || isBallPassToFielder;

    /// <summary>Nobody on the fielding side has the ball or is about to.</summary>
    private bool IsLoose => !isBallAtWicketKeeper && !isBallThrownAtWeeketKeeper && !isBallReadyToCollectByFielder;

    public Node getBallTransform() => Node;

    public void resetBallVariables()
    {
        isActivateBowlerAsFielder = isBallThrownAtWeeketKeeper = isBallPassToFielder = false;
        isBallReadyToCollectByFielder = isBallPickupByFielder = isFielderWaitingForBall = isCatchDropped = false;
        _isBallAtWicketKeeper = isBallGrounded = throwBallOnStump = ishitToStump = Once = false;
        isHitToBat = isHitToBody = isHitToBatEventCalled = isHitToBatExecuted = false;
        Fielder.fieldingActivated = false;
        m_BatCollisionFrame = 0;
        shotAccuracyType = SHOT_ACCURACY.NONE;
        shotAccuracyLabel = "";
        startPos = Vector3.Zero;
        speed = LobSpeedAtReset;
        FireBallHitPoint = null;

        // Nothing left over from the last ball may rule on the next.
        CancelTasks();
        StopRoutines();

        m_ballRigidbody.IsKinematic = true;
        m_ballRigidbody.UseGravity = true;
        ShowMarker(true);
        MoveAccuracyMarkerTo(-AccuracyMarkerLimit);
        if (Bowler != null)
        {
            Node.Position = Bowler.BallReleasePosition.Position;
        }

        setRendererOff();
        if (CamManager.Instance is { } camera)
        {
            camera.ActivateBallFollowinCamera = camera.StartAdjusting = false;
        }
    }

    public void setRendererOff() => Show(ball: false, trail: false);

    public void setRendererON(bool bTrailActive)
    {
        Show(ball: true, bTrailActive);
        Keeper.SetBallRendererOff();
    }

    public void ShowMarker(bool shown) => BallCursor.Children[0].Require<Renderer>().Enabled = shown;

    public void setBallVelocitToZero() => m_ballRigidbody.Velocity = Vector3.Zero;

    /// <summary>Pushes for one physics step, so the velocity changes by power × step along the direction.</summary>
    public void AddForceToBall(float power, Vector3 dir) => m_ballRigidbody.AddAcceleration(dir * power);

    protected override void OnStart()
    {
        BounceSpeed = Manager.UseNewWKPosition ? BounceSpeedToDeepKeeper : BounceSpeedToKeeperUp;
        SetBallSpeed();
        BuildSideScene();
    }

    protected override void OnFrame()
    {
        CountDownCollisionDelay();
        if (InGamecontroller.Exists && isBallReadyToCollectByFielder)
        {
            Controller.AIRunDecision = false;
        }

        Fly();
        if (InGamecontroller.Exists)
        {
            WearOffVampirePower();
            DirectFielders();
        }
    }

    protected override void OnAfterFrame()
    {
        ballShadow.Position = Node.Position.WithY(ballShadow.Position.Y);
        if (moveAccuracyBall)
        {
            MoveAccuracyMarkerTo(Math.Clamp(ballShadow.Position.Z, -AccuracyMarkerLimit, AccuracyMarkerLimit));
        }
    }

    private void MoveAccuracyMarkerTo(float z) => Accuracy_Ball?.Position = Accuracy_Ball.Position.WithZ(z);

    private void Show(bool ball, bool trail)
    {
        m_ballRenderer.Enabled = ball;
        ballShadow.SetActive(ball);
        ballTrail.SetActive(trail);
    }
}
