using Wickmore.Art.Grounds;
using static Wickmore.Game.Field.SHOTS_CAMERA_POS;

namespace Wickmore.Game.Scenes;

/// <summary>Sets out the broadcast camera's posts, targets and lenses, and the tutorial camera that shares them.</summary>
internal static class BroadcastRig
{
    /// <summary>Holds both sets of stumps in the picture, clear of the score strip.</summary>
    private static readonly Vector3 DownThePitch = new(0f, 0f, 2.6f);

    private const float PitchLens = 6.6f;
    private const float DeliveryLens = 5.1f;
    private const float PaceDeliveryLens = 6.8f;

    /// <summary>Nearer to the tutorial camera than either mark, so that its bowler follow chooses the rig from the mark.</summary>
    private const float FollowFrom = 50f;

    private static CamSo Setup() => new()
    {
        DistAtWhichCameraToSwitchToMe = 45f,
        CamData =
        [
            new() { CameraPos = CAM_POS.SHOW_GROUND_VIEW, FovToStart = 55f, TargetForCam = CAM_TARGET.PITCH },
            new() { CameraPos = CAM_POS.BATS_MAN_ENTRY, FovToStart = 14f, TargetForCam = CAM_TARGET.BATSMAN },
            // Every bowler at his mark is seen from the fixed gantry; only the run-up of a pace bowler rides with him.
            new()
            {
                Start_FOV_Fast = PitchLens, Start_FOV_Slow = PitchLens, TargetForCam = CAM_TARGET.PITCH,
                FastBowlerCam = CAM_POS.SLOW_BOWLER_POS,
            },
            new()
            {
                // A spinner runs into a steady picture while the lens closes on the batsman; the pace camera closes in
                // by riding with the bowler, so its lens opens a little to keep the bowler's end in the picture.
                TargetForCam = CAM_TARGET.PITCH,
                Start_FOV_Fast = PitchLens, End_FOV_Fast = PaceDeliveryLens, RateAtWhichFOVMoveFast = 0.55f,
                Start_FOV_Slow = PitchLens, End_FOV_Slow = DeliveryLens, RateAtWhichFOVMoveSlow = 0.7f,
                StopCameraFollowingDistFast = 100f, StopCameraFollowingDistSlow = 100f,
            },
            new()
            {
                ShotsCamData =
                [
                    new() { CamPos = CAM_POS_1, OffsetForCamPos = new(0f, 30f, -90f), FOV = 9f },
                    new() { CamPos = CAM_POS_2, OffsetForCamPos = new(66f, 13f, -40f), FOV = 12f },
                    new() { CamPos = CAM_POS_3, OffsetForCamPos = new(-66f, 13f, -40f), FOV = 12f },
                    new() { CamPos = CAM_POS_4, OffsetForCamPos = new(48f, 14f, -72f), FOV = 10f },
                    new() { CamPos = CAM_POS_5, OffsetForCamPos = new(-48f, 14f, -72f), FOV = 10f },
                ],
            },
            new() { CameraPos = CAM_POS.BATSMAN_OUT, FovToStart = 12f, TargetForCam = CAM_TARGET.BATSMAN },
            new() { CameraPos = CAM_POS.TOSS, FovToStart = 40f, TargetForCam = CAM_TARGET.TOSS_UMPIRE },
        ],
    };

    public static void Build(Node root, CameraManager manager, InGamecontroller controller)
    {
        var centre = new Node("Centre", root);
        var setup = root.Add(new CameraPlacementController { DataFile = Setup() }).DataFile;
        var shotPosts = setup.Shots.ShotsCamData
            .Select(shot => Post(root, CAM_POS.FOR_SHOTS, shot.OffsetForCamPos, shot.CamPos)).ToArray();
        var (ball, bowler) = (BallScript.SharedInstance.Node, BowlerScript.SharedInstance.Node);
        var gantry = Post(root, CAM_POS.SLOW_BOWLER_POS, Measurements.Gantry);
        var alongside = PaceRig(root, bowler);
        var pitch = Target(root, CAM_TARGET.PITCH, DownThePitch);
        var bowlersChest = Target(bowler, CAM_TARGET.BOWLER, Vector3.UnitY);
        var onTheBall = Target(ball, CAM_TARGET.BALL, Vector3.Zero);

        // A six is ruled only when it reaches the ground, and the camera must not follow it down under the seats.
        onTheBall.Node.Add(new RidesOver { HeightAt = Bowl.SeatHeight });
        manager.Node.Add<StepSmoothing>();
        manager.Node.Add(new CameraSystem2
        {
            UmpireCam = manager.UmpireDecisionCamera,
            Center = centre,
            Ball = ball,
            FOVForPitch = 8.5f,
            EastSideCam = [shotPosts[1]],
            WestSideCam = [shotPosts[2]],
            BowlerPitchCam = shotPosts[3..],
            CamPos =
            [
                .. shotPosts,
                gantry,
                alongside,
                CirclingPost(root, centre),
                Post(root, CAM_POS.BATS_MAN_ENTRY, new(-6f, 2f, -14f)),
                Post(root, CAM_POS.UMPIRE_DECISION, new(1f, 1.3f, -5f)),
                Post(root, CAM_POS.BATSMAN_OUT, new(18f, 2f, -20f)),
                Post(root, CAM_POS.TOSS, new(-9f, 2.2f, -16f)),
            ],
            Targets =
            [
                pitch,
                bowlersChest,
                onTheBall,
                Target(Runner.SharedInstance.Node, CAM_TARGET.RUNNER, Vector3.UnitY),
                Target(Umpire.SharedInstance.Node, CAM_TARGET.UMPIRE, Vector3.UnitY),
                Target(controller.playerBatsMan_RH, CAM_TARGET.BATSMAN, Vector3.UnitY),
                Target(controller.OpponentBatsMan_RH, CAM_TARGET.BATSMAN, Vector3.UnitY),
                Target(root, CAM_TARGET.TOSS_UMPIRE, Vector3.UnitY * 2f),
            ],
        });

        var tutorial = new Node("Tutorial camera", root) { Position = gantry.Node.Position };
        tutorial.Add(new Camera { Depth = -1f, Enabled = false });
        tutorial.Add(new CamManager
        {
            CameraPosForShots = gantry.Node,
            Center = centre,
            Ball = ball,
            Bowler = bowler,
            DistAfterWhichYouWantToZoom = FollowFrom,
        });
        tutorial.Add<BowlerCameraCue>();
        tutorial.Add(new CamConfig
        {
            TargetsToLookAt = [pitch.Node, bowlersChest.Node, ball, pitch.Node],
            FovForPitch = PitchLens,
            FovForTut = PitchLens,
            FovForBowler = 5.5f,
            FovForBall = setup.Shot(CAM_POS_1).FOV,
        });
    }

    /// <summary>
    /// The pace camera: on a rig that slides along the pitch level with the bowler's run, from the gantry while he is at
    /// his mark to where he lets the ball go. The tutorial camera's bowler follow switches the rig off for a spinner,
    /// whose camera stays on the gantry.
    /// </summary>
    private static PossitionType PaceRig(Node root, Node bowler)
    {
        var run = new Node("Pace run-up", root) { Position = new Vector3(0f, 0f, Measurements.PaceMarkZ) };
        run.Add(new RunUpTracker { Bowler = bowler, ReleaseZ = Measurements.ReleasePoint.Z });
        var rig = new Node("Pace camera rig", root) { Position = run.Position };
        rig.Add(new MoveWithBowler { Target = run });
        return Post(rig, CAM_POS.FAST_BOWLER_POS, Measurements.Gantry - rig.Position);
    }

    private static PossitionType Post(Node parent, CAM_POS kind, Vector3 place, SHOTS_CAMERA_POS shot = CAM_POS_1) =>
        new Node($"Post {kind}", parent) { LocalPosition = place }.Add(new PossitionType { CamPos = kind, ShotPos = shot });

    private static TargetType Target(Node parent, CAM_TARGET kind, Vector3 offset) =>
        new Node($"Target {kind}", parent) { LocalPosition = offset }.Add(new TargetType { TypeOfTarget = kind });

    private static PossitionType CirclingPost(Node root, Node centre)
    {
        var arm = new Node("Ground view arm", root);
        var post = Post(arm, CAM_POS.SHOW_GROUND_VIEW, new Vector3(-45f, 9f, -55f));
        post.Node.LookAt(centre.Position);
        arm.Add(new StadiumCam { Target = centre, CamMov = post.Node, SpeedOfRot = 5f, SpeedOfMov = 1f });
        return post;
    }
}
