using static Wickmore.Game.Match.INGAME_STATES;

namespace Wickmore.Game.Field;

/// <summary>The tutorial camera, which also knows how to frame the pitch, the run-up and a shot by itself.</summary>
public sealed class CamManager : Component
{
    public required Node CameraPosForShots;
    public required Node Center;
    public required Node Ball;
    public required Node Bowler;

    public CAMERA_TYPES cameraType;

    /// <summary>While set, the broadcast camera leaves the pitch view alone.</summary>
    public bool ShowingTut;

    /// <summary>A throw is in the air, so a shot is framed tighter.</summary>
    public bool StartAdjusting;

    public bool ActivateBallFollowinCamera;
    public bool FoolowBowl;
    public float DistOfBallAndPitch;

    /// <summary>
    /// Metres from the lens beyond which the bowler is let go and the lens eases to its tightest, 4.18 degrees. The run-up sets
    /// it to 81 for pace and 82 for spin.
    /// </summary>
    public float DistToStopCamFollowingBowler = PaceFollowEnds;

    /// <summary>
    /// Metres from the lens beyond which the bowler, late in his run-up, is zoomed on gradually rather than held at one size.
    /// </summary>
    public float DistAfterWhichYouWantToZoom = 70f;

    /// <summary>
    /// For a spinner late in his run-up: a plain factor on the lens that keeps him one size; 1 keeps it, less zooms in.
    /// </summary>
    public float IncreaseFOVAtWhatRate = 1f;

    /// <summary>For a pace bowler late in his run-up: the fraction of the lens, each second, by which it closes on him.</summary>
    public float IncreaseFovForBowler = 0.1f;

    /// <summary>
    /// How fast the lens closes to its tightest once the bowler is let go, as a share of the way left, each second.
    /// </summary>
    public float SpeedOfTransition = 1f;

    /// <summary>How fast the shot camera turns onto the ball, as a share of the turn left, each second.</summary>
    public float SpeedToFollow = 1f;

    private const float BehindEverything = -1f;
    private const float AboveEverything = 100f;
    private const float PaceFollowEnds = 81f;
    private const float SpinFollowEnds = 82f;
    private const float ZoomEndsAt = 4.28f;
    private const float TightestLens = 4.18f;

    private float FovAngle;
    private float DistOfCamAndBowlerIdlePos;

    public static CamManager? Instance => Stage.Shared<CamManager>();

    public Camera MyCam => field ??= Node.Require<Camera>();

    private static CamConfig Config => CamConfig.Instance;

    public void ShowTut()
    {
        Node.Position = CameraPosForShots.Position;
        Node.LookAt(Config.TutorialTarget);
        MyCam.FieldOfView = Config.FovForTut;
    }

    public void ShowPitch()
    {
        Node.LookAt(Config.PitchTarget);
        MyCam.FieldOfView = Config.FovForPitch;
        DistOfCamAndBowlerIdlePos = Node.DistanceTo(Bowler.Position);
        FoolowBowl = true;
    }

    /// <summary>Zooms so that the bowler keeps his size as he runs away from the lens.</summary>
    public void FollowBowler()
    {
        float distance = Node.DistanceTo(Bowler.Position);
        FoolowBowl &= distance < DistToStopCamFollowingBowler;
        if (FoolowBowl)
        {
            ZoomWithBowler(distance);
        }

        if (distance > DistToStopCamFollowingBowler)
        {
            float eased = Maths.Lerp(MyCam.FieldOfView, TightestLens, SpeedOfTransition * Time.Delta);
            MyCam.FieldOfView = MathF.Max(eased, TightestLens);
        }

        Node.LookAt(Config.BowlerTarget);
    }

    public void FollowCamera()
    {
        var (post, target) = (CameraPosForShots.Position, Config.ShotTarget);
        DistOfBallAndPitch = (Ball.Position - Center.Position).Flat().Length();
        MyCam.FieldOfView = ShotLens.Ease(MyCam.FieldOfView, Config.FovForBall, post, target, Center.Position, StartAdjusting);
        Node.Rotation = Rotations.Lerp(Node.Rotation, Rotations.Look(target - Node.Position), Time.Delta * SpeedToFollow);
    }

    protected override void OnCreate()
    {
        if (InGamecontroller.Exists && InGamecontroller.SharedInstance.MatchEnd)
        {
            MyCam.Depth = AboveEverything;
        }
    }

    protected override void OnFrame()
    {
        cameraType = CameraManager.SharedInstance.cameraType;
        var phase = InGamecontroller.SharedInstance.currentState;
        if (phase is TUTORIAL_BATTING or TUTORIAL_BOWLING)
        {
            ShowingTut = true;
            ShowTut();
        }

        if (phase is SHOW_PITCH or BOWLER_SELECT_SCREEN or BATSMAN_EXIT_GROUND)
        {
            ShowingTut = false;
        }
        else
        {
            MyCam.Depth = BehindEverything;
        }
    }

    private void ZoomWithBowler(float distance)
    {
        float sameSize = ShotLens.KeepingWidth(Config.FovForBowler, DistOfCamAndBowlerIdlePos, distance);
        bool isFar = distance > DistAfterWhichYouWantToZoom;
        FovAngle = isFar ? LensLateInRunUp(sameSize) : sameSize;
        if (MyCam.FieldOfView > ZoomEndsAt)
        {
            MyCam.FieldOfView = isFar ? Maths.Lerp(MyCam.FieldOfView, FovAngle, Time.Delta) : FovAngle;
        }
    }

    private float LensLateInRunUp(float sameSize)
    {
        bool isSpinner = BowlerScript.SharedInstance?.bowlerType == eBowlingStyle.SPIN;
        MoveWithBowler.Instance?.Enabled = !isSpinner;
        DistToStopCamFollowingBowler = isSpinner ? SpinFollowEnds : PaceFollowEnds;
        return isSpinner ? IncreaseFOVAtWhatRate * sameSize : FovAngle - MyCam.FieldOfView * Time.Delta * IncreaseFovForBowler;
    }
}
