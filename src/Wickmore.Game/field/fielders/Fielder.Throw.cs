/*
 * Chooses how a fielder gathers and returns the ball, then hands its flight over to the keeper.
 * DecideThrowState picks the state from the distances; OnBallPick and OnBallThrow answer clip
 * events looked up in ClipEvents. OnBallThrow reads currentState again to choose the flight, so
 * the state picked earlier also decides how the throw travels.
 */
using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Picking up and throwing in to the keeper.
public sealed partial class Fielder
{
    private const float LongThrowFrom = 55f;
    private const float MediumThrowFrom = 33f;
    private const float OverarmFrom = 15f;
    private const float RunningUnderarmFrom = 7f;
    private const float HighestScoop = 0.7f;
    private const float FlatThrowHeight = 1.5f;

    public void DecideThrowState(bool bIsOnCatch)
    {
        float toKeeper = Node.DistanceTo(Keeper.Node.Position);
        // At 1.0 high and 40 from the keeper, the ball is thrown from where it is met, without a
        // stoop.
        if (!bIsOnCatch && Ball.Node.Position.Y > HighestScoop && toKeeper > MediumThrowFrom)
        {
            setCurrentStateTo(PICK_AND_THROW_CATCH);
            return;
        }

        // The arms are tried from the top, so order matters: 55 is long, 33 is already short, and
        // 10 is underarm unless he has just caught it or dived at it feet first.
        var state = toKeeper switch
        {
            >= LongThrowFrom => PICK_AND_THROW_LONG,
            > MediumThrowFrom => PICK_AND_THROW_MEDIUM,
            > OverarmFrom => PICK_AND_THROW_SHORT,
            _ when bIsOnCatch || currentState == DIVE_FEET_1 => PICK_AND_THROW_SHORT,
            _ when Node.DistanceTo(StumpsPosition) > RunningUnderarmFrom => PICK_AND_THROW_UNDERARM,
            _ => PICK_AND_THROW_UNDERARM_INPLACE,
        };
        if (state == PICK_AND_THROW_SHORT && Sighting.Speed < ballMagnitude)
        {
            Ball.setRendererOff();
        }

        setCurrentStateTo(state);
        // A catch is already in his hand, so it counts as picked up at once.
        Ball.isBallPickupByFielder |= bIsOnCatch;
    }

    public void OnBallPick()
    {
        if (!Controller.resetPlayerCalled)
        {
            PickUp();
            DummyballPosition.SetActive(true);
        }
    }

    public void OnBallThrow()
    {
        Ball.isBallThrownAtWeeketKeeper = true;
        Keeper.SetSelectedStumpingPosition(this);
        LetBallGo();

        // Longer throws go slower and higher.
        var (speed, height) = currentState switch
        {
            PICK_AND_THROW_LONG or BOUNDARY_SAVE_2 or SKID_AND_GRAB_1 => (0.4f, 15f),
            PICK_AND_THROW_CATCH => (0.4f, 9f),
            PICK_AND_THROW_MEDIUM => (0.7f, 5f),
            _ => (IsBowler ? 1.3f : 1.2f, FlatThrowHeight),
        };
        Ball.setNearLobTrajectoryVariables(speed, height);
        CameraSystem2.Instance?.ThrownByBowler |= IsBowler && height == FlatThrowHeight;
        // The keeper times his take from Ball.speed, so the flight must be set first: a speed of
        // 0.4 gives 1 / 0.4 - 0.35 = 2.15 seconds.
        Keeper.StartThrowCollectionAnimation();
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SMOOTH_FOLLOW_BALL);
    }

    private static void PickUp()
    {
        // A ball passed on by the keeper does not count as fielded, though an earlier pick-up
        // stays recorded.
        Ball.isBallPickupByFielder |= !Ball.isBallPassToFielder;
        GatherBall();
    }

    /// <summary>Edges toward the ball as he stoops, and has it before it can get behind him.</summary>
    private void PickAndThrow()
    {
        const float Shuffle = 0.02f;
        const float InHand = 0.1f;

        if (Ball.isBallPickupByFielder)
        {
            return;
        }

        if (Node.DistanceTo(Ball.Node.Position) > InHand && !Ball.isBallThrownAtWeeketKeeper)
        {
            Node.StepToward(Ball.Node.Position.Flat(), Shuffle);
        }

        if (Sighting.Beyond >= PassedMargin)
        {
            PickUp();
        }
    }
}
