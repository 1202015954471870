using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The keeper and fielders are told in advance where the ball will be, from a copy flown ahead in a scene of its own.
public sealed partial class BallScript
{
    private const float Step = Time.PhysicsStep;

    /// <summary>Ten seconds: a delivery that has not reached the keeper by then never will.</summary>
    private const int MostDeliverySteps = 500;

    private const float PredictionRadius = 82f;
    private const float SlowestPredictedSpeed = 3f;
    private const float CatchHeight = 2f;
    private const float LeapingCatchHeight = 2.8f;

    /// <summary>From this far out, in metres, fielders always leap.</summary>
    private const float LeapingRadius = 75f;

    private const float LandedHeight = 0.325f;
    private const float LowestHandOver = 0.3f;

    /// <summary>Seconds from the start of the keeper's dive to his gloves closing.</summary>
    private const float DiveTime = 0.45f;

    /// <summary>Seconds after the release before a keeper standing back is told where the ball will reach him.</summary>
    public float WKDiveAnimDleayFast = 0.5f;

    /// <summary>Seconds after the release before a keeper standing up is told where the ball will reach him.</summary>
    public float WKDiveAnimDleaySpin = 0.1f;

    /// <summary>The turf, which the side scene copies.</summary>
    public required GroundCollider m_Ground;

    private readonly PhysicsScene _sideScene = new();
    private DynamicSphere _simulated = null!;
    private Routine? _fieldPrediction;

    private Vector3 Predicted => _simulated.Node.Position;

    private float PredictedSpeed => _simulated.Velocity.Length();

    private bool IsShortOfKeeper => Predicted.Z < Keeper.Node.Position.Z;

    /// <summary>At the release: flies the delivery from its bounce up to the keeper, who is then warned.</summary>
    public void SimulateBall()
    {
        _simulated.Node.Position = target.Position;
        Launch(_simulated, BouncePitch);
        _sideScene.Step(2f * Step);
        for (int steps = 0; steps < MostDeliverySteps && IsShortOfKeeper && PredictedSpeed > 0f; steps++)
        {
            _sideScene.Step(Step);
        }

        Run(setWicketKeeperStateEarly_1Coroutine());
    }

    /// <summary>Where the live ball will be as it reaches the keeper, or after a short look ahead.</summary>
    public Vector3 SimulateBallOnBatHit()
    {
        CopyLiveBall();
        for (int steps = IsKeeperStandingBack ? 30 : 6; steps > 0 && IsShortOfKeeper; steps--)
        {
            _sideScene.Step(Step);
        }

        return Predicted;
    }

    /// <summary>Chooses a fielder once the ball has had a few steps to settle on its new course.</summary>
    public void SimulateBallPositionDelayed()
    {
        Stop(_fieldPrediction);
        _fieldPrediction = Run(SimulateBallPositionCoroutine());
    }

    public void SimulateBallPosition()
    {
        CopyLiveBall();
        Fielder? fielder = FindInterception(out int steps, out bool landed);
        if (fielder == null)
        {
            fielder = Controller.ActivateNearFielder(Predicted, true);
            fielder.NearPointToBall.Position = Predicted.Flat();
        }
        else
        {
            fielder.NearPointToBall.Position = Predicted.Flat();
            if (!landed || Predicted.Y > LowestHandOver)
            {
                fielder.SetCatchStateAfterDelay(steps, Predicted, landed);
            }
        }

        Controller.DeactivateAllFielders(fielder.iPlayerIndex);
        Controller.FielderPlayerIndexAfterSimulation = fielder.iPlayerIndex;
    }

    /// <summary>Sends the nearest fielder who can reach a point within so many steps, if there is one.</summary>
    public Fielder? ActivateNearFielderOnSimulation(Vector3 targetPos, int iFramesSimulated)
    {
        Fielder? chosen = FielderReach.NearestInReach(
            Controller.Fielders, targetPos, iFramesSimulated, Controller.m_FielderAIInfo.m_RunSpeedMultiplier);
        if (chosen != null)
        {
            chosen.ActivateFielderAfterDelay();
            Fielder.MoveBowlerTowardBall = chosen.Bowler != null;
            Fielder.fieldingActivated &= chosen.Bowler == null;
        }

        return chosen;
    }

    private Fielder? FindInterception(out int steps, out bool landed)
    {
        float highest = Rng.Range(1, 100) % 11 == 0 ? LeapingCatchHeight : CatchHeight;
        int reactionSteps = (int)(Controller.m_FielderAIInfo.m_ActivationTimeDelay / Step);
        float radius = Predicted.Length();
        Fielder? fielder = null;
        landed = false;
        for (steps = 1; fielder == null && radius < PredictionRadius && PredictedSpeed > SlowestPredictedSpeed; steps++)
        {
            _sideScene.Step(Step);
            radius = Predicted.Flat().Length();
            if (steps > reactionSteps && Predicted.Y <= highest && radius < Measurements.RopeRadius - Measurements.BallRadius)
            {
                fielder = ActivateNearFielderOnSimulation(Predicted.Flat(), steps - reactionSteps);
            }

            landed |= fielder == null && Predicted.Y < LandedHeight;
            highest = radius > LeapingRadius ? LeapingCatchHeight : highest;
        }

        return fielder;
    }

    private IEnumerable<Wait> setWicketKeeperStateEarly_1Coroutine()
    {
        yield return Wait.Seconds(IsKeeperStandingBack ? WKDiveAnimDleayFast : WKDiveAnimDleaySpin);

        // The glide is so slow that a dive begun now would be over before the ball had pitched.
        while (useTranslate == Gliding && SecondsToKeeper() > DiveTime)
        {
            yield return Wait.Frame;
        }

        // From the bounce on he has been told already.
        if (useTranslate == Gliding)
        {
            Keeper.setWicketKeeperStateEarly_1(_simulated.Node);
        }
    }

    private float SecondsToKeeper()
    {
        float toPitch = Vector3.Distance(Node.Position, target.Position) / GlideSpeed;
        return toPitch + Vector3.Distance(target.Position, Predicted) / (bowlingSpeed * BounceSpeed[Style]);
    }

    private IEnumerable<Wait> SimulateBallPositionCoroutine()
    {
        yield return Wait.RealSeconds(Step * (isHitToBatExecuted ? 3 : IsKeeperStandingBack ? 14 : 8));

        // A pause in this very instant leaves the shot's push waiting for its physics step.
        while (Time.Delta == 0f)
        {
            yield return Wait.Frame;
        }

        if (!isBallAtWicketKeeper)
        {
            SimulateBallPosition();
        }
    }

    private void CopyLiveBall()
    {
        _simulated.Node.Position = Node.Position;
        _simulated.Velocity = m_ballRigidbody.Velocity;
    }

    private void BuildSideScene()
    {
        var scene = new Node("BallPhysicsScene", Node.Parent);
        new Node("Ground_GrassSimulate", scene).Add(new GroundCollider { Scene = _sideScene, Surface = m_Ground.Surface });

        var ball = new Node("BallSimulate", scene);
        var collider = ball.Add(new SphereCollider { Scene = _sideScene, Radius = m_ballCollider.Radius });
        _simulated = ball.Add(new DynamicSphere { Collider = collider, Drag = m_ballRigidbody.Drag });
    }
}
