using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// From the hand to the pitch on a scripted glide, off the pitch with a fixed launch, and in free flight from there.
public sealed partial class BallScript
{
    public const int Gliding = 1;
    public const int AboutToBounce = 0;
    public const int InFreeFlight = -1;

    /// <summary>Degrees of pitch as the ball leaves the ground; negative is up.</summary>
    private const float BouncePitch = -18f;

    private const float GlideFactor = 0.25f;
    private const float FireBallMetresPerFrame = 0.8f;
    private const float GloveSnapDistance = 1f;
    private const int PaceWithoutMeter = 10;

    // These tables are indexed by bowling style.
    private static readonly float[] BounceSpeedToDeepKeeper = [2f, 1.8f, 1.5f];
    private static readonly float[] BounceSpeedToKeeperUp = [1.155f, 1.155f, 1.155f];

    /// <summary>By bowling style, the speed of the glide from the hand to the pitch marker: a quarter of it, in metres a second.</summary>
    public float[] transLateSpeed = [25f, 25f, 25f];

    /// <summary>
    /// By bowling style, a plain factor on the delivery's pace, in metres a second, for its speed off the pitch.
    /// </summary>
    public float[] BounceSpeed = BounceSpeedToDeepKeeper;

    /// <summary>Degrees of turn for each unit of spin.</summary>
    public float[] spinOffset = [2f, 2.5f, 3f];

    /// <summary><see cref="Gliding"/>, <see cref="AboutToBounce"/> or <see cref="InFreeFlight"/>.</summary>
    public int useTranslate = InFreeFlight;

    public int bowlingSpeed;

    /// <summary>
    /// Sets the bounce in a scene without a match: degrees, divided by 5 less the length's number, added to the 10 degrees up or
    /// down at which the ball leaves the pitch; negative is up.
    /// </summary>
    public float Angle = -80f;

    /// <summary>Frames until a ball just hit meets things again.</summary>
    public int iDetectCollisionDelay;

    /// <summary>What a fire ball homes in on; none until it has pitched.</summary>
    public Node? FireBallHitPoint;

    /// <summary>Where the glide is heading.</summary>
    public Node target => BallCursor;

    private static int Style => (int)Bowler.bowlerType;

    private float GlideSpeed => transLateSpeed[Style] * GlideFactor;

    public void SetBallSpeed() => bowlingSpeed = Inputs != null ? Inputs.GetBowlingspeed() : PaceWithoutMeter;

    /// <summary>Leaves the bowler's hand for the pitch marker.</summary>
    public void Release(Node hand)
    {
        m_pitchCollider.Enabled = true;
        isInAccuracyZone = true;
        isBallDivertedOnBodyHit = false;
        useTranslate = Gliding;
        Node.SetActive(true);
        Node.Position = hand.Position;
        Node.LookAt(target.Position);
        setRendererON(false);
        SetBallSpeed();
        SimulateBall();
    }

    private void Fly()
    {
        switch (useTranslate)
        {
            case Gliding:
                Node.LookAt(target.Position);
                Node.Position = Maths.MoveTowards(Node.Position, target.Position, GlideSpeed * Time.Delta);
                moveAccuracyBall = true;
                break;
            case AboutToBounce:
                Bounce();
                break;
            case InFreeFlight when FireBallHitPoint != null && Controller.use_Power_FireBall && Time.Delta > 0f:
                Node.Position = Maths.MoveTowards(Node.Position, FireBallHitPoint.Position, FireBallMetresPerFrame);
                break;
        }
    }

    private void EndGlide()
    {
        useTranslate = AboutToBounce;
        m_ballRigidbody.IsKinematic = false;
        ShowMarker(false);
        Striker.BatsmanObject?.BallsPlayed += 1;
    }

    private void Bounce()
    {
        isBallGrounded = isHitToBoundaryLine = false;
        if (!InGamecontroller.Exists)
        {
            int length = (int)Inputs.ballLenghtType;
            Launch(m_ballRigidbody, (length > 3 ? 10f : -10f) + Angle / (5 - length));
        }
        else if (Controller.use_Power_FireBall)
        {
            FireBallHitPoint = Stage.Find(DeliveryTags.FireBallTargetName);
        }
        else
        {
            Node.Position = target.Position;
            Launch(m_ballRigidbody, BouncePitch);
        }

        m_pitchCollider.Enabled = false;
        useTranslate = InFreeFlight;
        Keeper.setWicketKeeperStateEarly_2(_simulated.Node);
        if (InGamecontroller.Exists && Controller.isPlayerBatting)
        {
            InGameScore.instance?.EnableRun();
        }
    }

    /// <summary>Sends the live or the simulated ball off the pitch; both get exactly the same start.</summary>
    private void Launch(DynamicSphere body, float pitch)
    {
        body.Node.Rotation = Rotations.Euler(pitch, spinOffset[Style] * Inputs.ballSpinDirection, 0f);
        body.Velocity = body.Node.Forward * bowlingSpeed * BounceSpeed[Style];
    }

    private void CountDownCollisionDelay()
    {
        if (iDetectCollisionDelay > 0 && --iDetectCollisionDelay == 0)
        {
            m_ballRigidbody.DetectCollisions = true;
            Fielder.fieldingActivated |= !Fielder.MoveBowlerTowardBall;
        }
    }

    /// <summary>Fielders may touch a vampire's shot only once it has all but stopped.</summary>
    private void WearOffVampirePower()
    {
        if (useTranslate == InFreeFlight && m_ballRigidbody.Velocity.Length() is > 0.1f and <= 0.2f)
        {
            Controller.use_Power_VampireBatsMan = false;
        }
    }

    private void DirectFielders()
    {
        if (isBallAtWicketKeeper)
        {
            Fielder.MoveBowlerTowardBall = false;
            if (isBallThrownAtWeeketKeeper && IsNearGlove(GloveSnapDistance))
            {
                Node.Position = Keeper.BallPositionGloveSelected.Position;
            }
        }
        else if (Fielder.fieldingActivated && !isBallThrownAtWeeketKeeper)
        {
            Controller.ActivateNearFielder(Node.Position, false);
            Fielder.MoveBowlerTowardBall = false;
        }
    }

    private bool IsNearGlove(float metres) => Vector3.Distance(Node.Position, Keeper.BallPositionGloveSelected.Position) < metres;
}
