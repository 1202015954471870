using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// Throws to the keeper and passes from him leave physics for a scripted lob, so they always arrive.
public sealed partial class BallScript
{
    private const float ArrivalDistance = 0.2f;

    /// <summary>Progress of a lob per second: it lasts 1 / speed seconds.</summary>
    public float speed = 1f;

    /// <summary>How high the lob's arc rises above the straight line, in metres.</summary>
    public float trajectoryHeight = 10f;

    /// <summary>Where the lob began; zero until it has.</summary>
    public Vector3 startPos;

    public float lerpPos;

    /// <summary>A point on the straight line between two others, lifted by a sine arc.</summary>
    public static Vector3 PointOnLob(Vector3 from, Vector3 to, float height, float progress) =>
        Vector3.Lerp(from, to, progress) + Vector3.UnitY * (height * MathF.Sin(progress * MathF.PI));

    /// <summary>Shapes the next lob, which starts afresh from wherever the ball then is.</summary>
    public void setNearLobTrajectoryVariables(float value, float TrajectoryHeight)
    {
        speed = value;
        trajectoryHeight = TrajectoryHeight;
        startPos = Vector3.Zero;
    }

    public void LobTrajectory(Node objectTrans, Node target)
    {
        if (startPos == Vector3.Zero)
        {
            startPos = objectTrans.Position;
            lerpPos = 0f;
            m_ballRigidbody.IsKinematic = true;
        }

        lerpPos = Maths.Clamp01(lerpPos + Time.PhysicsStep * speed);
        Vector3 destination = target.Position;
        if (Vector3.Distance(objectTrans.Position, destination) < ArrivalDistance && Cameras.cameraType != CAMERA_TYPES.STEADY)
        {
            Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.STEADY);
        }

        CamManager.Instance?.StartAdjusting = true;
        objectTrans.Position = PointOnLob(startPos, destination, trajectoryHeight, lerpPos);
    }

    /// <summary>The ball has reached the keeper, from a throw or as a delivery.</summary>
    public void setBallAtWKeeper()
    {
        moveAccuracyBall = false;
        CallOffComputersRun();
        if (isBallThrownAtWeeketKeeper)
        {
            if (!Once)
            {
                Keeper.setWicketKeeperStateFielderThrow();
                Once = true;
            }

            isBallAtWicketKeeper = true;
        }
        else if (!isBallAtWicketKeeper)
        {
            Keeper.setWicketKeeperState();
        }
    }

    public void ThrowBallTowards(Node transTo, float forceVal) =>
        ThrowBallInDirection((transTo.Position - Node.Position).Normalized(), forceVal);

    public void ThrowBallInDirection(Vector3 dir, float forceVal)
    {
        m_ballRigidbody.IsKinematic = false;
        m_ballRigidbody.AddVelocity(dir * forceVal);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsThrownOrPassed || !IsVisible || !InGamecontroller.Exists || Controller.resetPlayerCalled)
        {
            return;
        }

        if (isBallPassToFielder)
        {
            if (Keeper.NearestFielderToPassBall is { } receiver)
            {
                LobTrajectory(Node, receiver.Node);
            }
        }
        else if (!isBallAtWicketKeeper && IsNearGlove(ArrivalDistance))
        {
            setBallAtWKeeper();
        }
        else
        {
            LobTrajectory(Node, Keeper.BallPositionGloveSelected);
        }
    }
}
