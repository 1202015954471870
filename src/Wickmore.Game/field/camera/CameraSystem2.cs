/*
 * Places, aims and zooms one camera according to CameraManager's current type. Frame runs on each
 * physics step, and ShowPitch may call it directly as well; it copies the type, moves the shot
 * posts and picks a framing method. Most of these end in Aim, which sets position, lens and
 * direction together. SHOW_PITCH has to come before FOLLOW_BOWLER, because FramePitch resets the
 * state that the run-up and the bowler's throw rely on. FollowBall carries its choice of post from
 * step to step.
 */
using static Wickmore.Game.Field.CAMERA_TYPES;

namespace Wickmore.Game.Field;

/// <summary>The broadcast camera: from posts around the ground it frames every moment that has no camera of its own.</summary>
public sealed class CameraSystem2 : Component
{
    public required Camera UmpireCam;
    public required Node Center;
    public required Node Ball;
    public required List<PossitionType> CamPos;
    public required List<TargetType> Targets;
    public required PossitionType[] EastSideCam;
    public required PossitionType[] WestSideCam;
    public required PossitionType[] BowlerPitchCam;

    /// <summary>The lens, in degrees, on the pitch from a far shot post, once the bowler has fielded the ball and thrown it flat.</summary>
    public float FOVForPitch;

    /// <summary>Frames a shot a quarter tighter.</summary>
    public bool StartAdjusting;

    public CAMERA_TYPES cameraState;
    public Node? TargetToLookCam;
    /// <summary>
    /// True while the camera still turns with the bowler. FramePitch sets it and FollowBowler
    /// clears it once he is out of range, after which it stays off until the next SHOW_PITCH
    /// outside a tutorial.
    /// </summary>
    public bool FoolowBowl;
    public bool ThrownByBowler;

    /// <summary>Notices of a moment worth zooming in on, and of its end. The framing does not depend on them.</summary>
    public Action<Node>? StartCamZoomEvent;

    public Action? StopCamZoomEvent;

    private const int QualityScene = 1;
    private const float TurnRate = 4f;
    private const float ShotPostFrom = 5f;
    private const float SidePostFrom = 45f;

    /// <summary>A ball within this sine of the line to the sight screen would pass beneath the shot post.</summary>
    private const float StraightHit = 0.3f;

    private PossitionType? Cur_CamPos;
    /// <summary>
    /// The post that takes over when a ball coming toward the shot post passes SidePostFrom; it may
    /// be the shot post itself.
    /// </summary>
    private PossitionType? _sidePost;
    private PossitionType? _bowlersThrowPost;
    private float FovAngle;
    /// <summary>
    /// How far the ball's bearing from the centre points along Center.Forward, from -1 to 1; below
    /// zero it lies behind the centre. BallIsLeftOrRight is the same along Center.Right, positive
    /// to the right.
    /// </summary>
    private float BallIsUpOrDown;
    private float BallIsLeftOrRight;

    public static CameraSystem2? Instance => Stage.Shared<CameraSystem2>();

    public Camera MyCam => field ??= Node.Require<Camera>();

    private static CamSo Setup => CameraPlacementController.Instance!.DataFile;

    /// <summary>
    /// With no bowler on the stage this is false, so the pace views are used.
    /// </summary>
    private static bool IsSpinner => BowlerScript.SharedInstance?.bowlerType == eBowlingStyle.SPIN;

    /// <summary>Points the camera for the current moment; it runs every physics step.</summary>
    public void Frame()
    {
        cameraState = CameraManager.SharedInstance.cameraType;
        // Done before any framing, since FollowBall reads the posts' positions. Repeating it each
        // step makes a change in the setup data show at once.
        PlaceShotPosts();
        MyCam.Enabled = cameraState != SHOW_UMPIRE_DECISION;
        // STEADY leaves the umpire's camera as it was and has no case below, so the aim is held
        // too.
        if (cameraState != STEADY)
        {
            UmpireCam.Enabled = cameraState == SHOW_UMPIRE_DECISION;
        }

        switch (cameraState)
        {
            case SHOW_ENTIRE_GROUND_VIEW:
                FrameFixed(Setup.GroundView, Vector3.Zero);
                break;
            case BATSMAN_ENTRING_GROUND_CAMERA:
                FrameFixed(Setup.Entry, Setup.Entry.OffsetForCamPos);
                break;
            case EXIT_GROUND_CAMERA:
                FrameFixed(Setup.Exit, Setup.Exit.OffsetForCamPos);
                break;
            case TOSS_CAMERA:
                FrameFixed(Setup.Toss, Setup.Toss.OffsetForCamPos);
                break;
            case SHOW_PITCH:
                FramePitch();
                break;
            case FOLLOW_BOWLER:
                FollowBowler();
                break;
            case SMOOTH_LOOK_AT_BALL or SMOOTH_FOLLOW_BALL or JUST_LOOK_AT_BALL:
                FollowBall();
                break;
            case SMOOTH_LOOKAT_TARGET when TargetToLookCam != null:
                var look = Rotations.Look(TargetToLookCam.Position - Node.Position);
                // Turns by a share of the remaining angle: with a step of 0.02 s, 8% each time, so
                // the turn slows as it nears the target.
                Node.Rotation = Rotations.Slerp(Node.Rotation, look, TurnRate * Time.Delta);
                break;
        }
    }

    protected override void OnCreate()
    {
        if (!GameManager.Exists)
        {
            Enabled = false;
            Stage.Load(QualityScene);
        }
    }

    protected override void OnPhysicsStep() => Frame();

    /// <summary>
    /// The array must hold at least one post, or the index fails.
    /// </summary>
    private static PossitionType AnyOf(PossitionType[] posts) => posts[Rng.Range(0, posts.Length)];

    /// <summary>
    /// The first active post of the kind, in list order. Null makes Aim do nothing, but
    /// FollowBowler needs a post to be there.
    /// </summary>
    private Node? Post(CAM_POS kind)
    {
        foreach (var post in CamPos)
        {
            if (post.CamPos == kind && post.Node.IsActive)
            {
                return post.Node;
            }
        }

        return null;
    }

    /// <summary>Each side has its own striker, so a target counts only while it is on the ground.</summary>
    private Node? Target(CAM_TARGET kind)
    {
        foreach (var target in Targets)
        {
            if (target.TypeOfTarget == kind && target.Node.IsActive)
            {
                return target.Node;
            }
        }

        return null;
    }

    private void PlaceShotPosts()
    {
        foreach (var post in CamPos)
        {
            if (post.CamPos == CAM_POS.FOR_SHOTS)
            {
                post.Node.Position = Setup.Shot(post.ShotPos).OffsetForCamPos;
            }
        }
    }

    /// <summary>
    /// With no post or no target, the camera keeps its last position, lens and direction. The
    /// position is set before LookAt because the direction depends on it.
    /// </summary>
    private void Aim(Node? post, Vector3 offset, float lens, Node? target)
    {
        if (post is not null && target is not null)
        {
            Node.Position = post.Position + offset;
            MyCam.FieldOfView = lens;
            Node.LookAt(target.Position);
        }
    }

    private void FrameFixed(CameraConfig shot, Vector3 offset) =>
        Aim(Post(shot.CameraPos), offset, shot.FovToStart, Target(shot.TargetForCam));

    private void FramePitch()
    {
        ThrownByBowler = false;
        _bowlersThrowPost = null;
        if (CamManager.Instance is not { ShowingTut: true })
        {
            var view = Setup.Pitch.For(IsSpinner);
            Aim(Post(view.Post), view.Offset, view.StartLens, Target(Setup.Pitch.TargetForCam));
            // Starts the run-up's zoom from its own first lens; FollowBowler eases on from this
            // value.
            FovAngle = Setup.RunUp.For(IsSpinner).StartLens;
            FoolowBowl = true;
        }
    }

    private void FollowBowler()
    {
        var view = Setup.RunUp.For(IsSpinner);
        var target = Target(Setup.RunUp.TargetForCam);
        Node.Position = Post(view.Post)!.Position + view.Offset;
        // Using &= makes this a latch: a bowler who comes back within range is not picked up
        // again. The position above still follows the post, while lens and direction stay as they
        // were.
        FoolowBowl &= target is not null && Node.DistanceTo(target.Position) < view.FollowWithin;
        if (FoolowBowl)
        {
            MyCam.FieldOfView = FovAngle = Maths.Lerp(FovAngle, view.EndLens, view.ZoomRate * Time.Delta);
            Node.LookAt(target!.Position);
        }
    }

    private void FollowBall()
    {
        if (ThrownByBowler)
        {
            // Drawn once and kept, as a fresh draw on each step would make the picture jump
            // between posts.
            _bowlersThrowPost ??= AnyOf(BowlerPitchCam);
            Aim(_bowlersThrowPost.Node, Vector3.Zero, FOVForPitch, Target(CAM_TARGET.PITCH));
            return;
        }

        // Height is left out, so a ball high above the middle still counts as near. The post is
        // chosen from the bearing measured on the step before, since the new one is taken further
        // down.
        ChoosePost((Ball.Position - Center.Position).Flat().Length());
        if (Cur_CamPos is null)
        {
            return;
        }

        var shot = Setup.Shot(Cur_CamPos.ShotPos);
        var (post, target) = (Cur_CamPos.Node, Target(shot.TargetForCam)!);
        if (shot.TargetForCam == CAM_TARGET.BALL)
        {
            var bearing = (target.Position - Center.Position).Normalized();
            (BallIsUpOrDown, BallIsLeftOrRight) = (Vector3.Dot(bearing, Center.Forward), Vector3.Dot(bearing, Center.Right));
        }

        // Starting from the current lens makes the zoom gradual. For a shot angle of 20 degrees, a
        // post 80 m from the centre and a ball 160 m from the post on the opposite side, the goal
        // is about 10.1 degrees, less the half degree taken off there: 9.6.
        float lens = ShotLens.Ease(MyCam.FieldOfView, shot.FOV, post.Position, target.Position, Center.Position, StartAdjusting);
        Aim(post, Vector3.Zero, lens, target);
    }

    /// <summary>The shot post sees everything but a long straight hit, which a post to the side takes over.</summary>
    private void ChoosePost(float fromCentre)
    {
        bool isComingToward = BallIsUpOrDown < 0f;
        if (isComingToward && fromCentre > SidePostFrom)
        {
            Cur_CamPos = _sidePost;
        }
        else if (isComingToward && MathF.Abs(BallIsLeftOrRight) is > 0f and < StraightHit)
        {
            // Only prepares the side post; the picture stays where it is until 45 m. A ball at 30
            // m with a sideways value of 0.2 draws a west post on each step, and the last one
            // drawn takes over. Exactly zero, the value before any bearing is taken, is left out.
            _sidePost = AnyOf(BallIsLeftOrRight > 0f ? WestSideCam : EastSideCam);
        }
        else if (fromCentre > ShotPostFrom)
        {
            Cur_CamPos = CamPos.Find(static post => post is { CamPos: CAM_POS.FOR_SHOTS, ShotPos: SHOTS_CAMERA_POS.CAM_POS_1 });
            // A ball coming toward the post but well to one side, say 0.5, makes the shot post its
            // own successor, so passing 45 m brings no cut.
            _sidePost = isComingToward ? Cur_CamPos : _sidePost;
        }
    }
}
