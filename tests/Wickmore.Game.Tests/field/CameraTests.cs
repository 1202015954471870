/*
 * Runs the real match scene and checks where its cameras are and what they show. The tests launch
 * a GameDriver, mostly let a FieldingDrill bring it to the match, and then read the camera
 * singletons. What happens between two waits is caught by handlers on static events or on
 * game.Stepped, so these have to be attached before the action starts. The last test drives the
 * spare rigs by calling their follow methods once per step.
 */
using Wickmore.Engine;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using Wickmore.Art;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Field;

public sealed class CameraTests
{
    private static CameraManager Cameras => CameraManager.SharedInstance;

    [Fact]
    public void The_flights_round_the_ground_follow_one_another_with_a_dissolve_between() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(FieldingDrill.Arrange(new RunOptions()));
        game.FirstRun();
        List<string> events = [];
        // Subscribed before the match starts so that the first clip is not missed. Other callbacks
        // are stored as an empty string and filtered out below.
        CameraAnimHandler.CameraCallback += (_, clip, name) =>
            events.Add(name == nameof(CameraAnimHandler.OnAnimOver) ? clip : "");
        game.StartQuickMatch(new MatchPlan { Ground = eStadium.LONDON });
        game.WaitUntil(() => InGamecontroller.Exists, "the ground");
        int dissolves = 0;
        // A target on the ground camera marks a dissolve, and it must be gone again within a
        // second. The loop ends when 20 seconds pass without a new one, so three clips give two
        // dissolves.
        while (game.TryWaitUntil(() => Cameras.EntireGroundViewCamera.Target is not null, seconds: 20f))
        {
            dissolves++;
            game.WaitUntil(() => Cameras.EntireGroundViewCamera.Target is null, "the camera to return to the screen", 1f);
        }

        Assert.Equal(["LONDON_IntroCam1_1", "LONDON_IntroCam1_2", "LONDON_IntroCam1_3"], events.Where(clip => clip != ""));
        Assert.Equal(2, dissolves);
    });

    [Fact]
    public void Every_moment_has_a_picture_and_the_pitch_view_comes_back_clear() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(FieldingDrill.Arrange(new RunOptions()));
        _ = new FieldingDrill(game);
        foreach (var moment in Enum.GetValues<CAMERA_TYPES>())
        {
            Cameras.setCurrentCameraTypeTo(moment);
            game.Wait(0.5f);
            Assert.Contains(Camera.Live, camera => camera.Viewport.Width == 1f);

            Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SHOW_PITCH);
            game.Step();
            // Exactly these two cameras may be live. One left on by the moment before would make
            // the list longer and fail here.
            Assert.Equal([Camera.Main!, Cameras.FieldViewCamera], Camera.Live.OrderBy(camera => camera.Depth));
            Assert.Equal(0.5f, Camera.Main!.WorldToViewport(Stumps.SharedInstance.Node.Position).X, 0.01f);
        }
    });

    [Fact]
    public void The_camera_rides_in_with_a_pace_bowler_and_stays_on_the_gantry_for_a_spinner() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(FieldingDrill.Arrange(new RunOptions()));
        _ = new FieldingDrill(game);
        var (captain, idler) = (new Captain(game, Skill.Idle, seed: 1), new Cricketer(game, Skill.Idle, seed: 1));
        float? nearest = null;
        game.Stepped += () =>
        {
            if (Cameras.cameraType == CAMERA_TYPES.FOLLOW_BOWLER)
            {
                // Keeps the largest Z, which is the farthest the camera has ridden in. It stays
                // null if the camera never follows the bowler, and reading its value below then
                // throws.
                nearest = MathF.Max(nearest ?? float.MinValue, Camera.Main!.Node.Position.Z);
            }
        };

        // Pace comes both before and after spin, so a setting left over from either style would
        // show in the next ball.
        foreach (var style in (eBowlingStyle[])[eBowlingStyle.FAST, eBowlingStyle.SPIN, eBowlingStyle.FAST])
        {
            captain.Play(balls: 0);
            BowlerScript.SharedInstance.SetBowlerType(style);
            game.Wait(0.2f);
            Assert.Equal(Measurements.Gantry.Z, Camera.Main!.Node.Position.Z, 0.01f);

            // Cleared after the wait, so that steps from the previous ball or the change of bowler
            // do not count.
            nearest = null;
            idler.PlayBall();
            bool isPace = style != eBowlingStyle.SPIN;
            Assert.Equal(isPace, MoveWithBowler.Instance!.Enabled);

            // Level with the bowler from his mark to where he lets the ball go, and no farther.
            float ride = isPace ? Measurements.ReleasePoint.Z - Measurements.PaceMarkZ : 0f;
            Assert.Equal(Measurements.Gantry.Z + ride, nearest!.Value, 0.3f);
        }
    });

    [Fact]
    public void The_spare_rigs_follow_the_bowler_and_the_ball() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(FieldingDrill.Arrange(new RunOptions()));
        _ = new FieldingDrill(game);
        var (bowler, centre) = (BowlerScript.SharedInstance.Node, new Node("Centre"));
        var slider = new Node("Slider") { Position = new Vector3(5f, 2f, 0f) }.Add(new MoveWithBowler { Target = bowler }).Node;
        var glider = new Node("Glider", bowler);
        glider.Add(new CameraTrasitionFromBowlerToPitch { pitchCenter = centre, Speed = 6f });
        var rail = new PosForBowler("Rail", slider, centre, SpeedOfCamMov: 30f, Fov: 20f);
        var eye = new Node("Eye").Add<Camera>();
        // Both entries are the same rail, so the outcome does not depend on which of them is used.
        var dolly = new Node("Dolly").Add(new MoveCamForBowler { Bowler = [rail, rail], MainCam = eye });
        var tutor = CamManager.Instance!;

        // Left alone, the tutorial camera frames the bowler at his mark.
        tutor.Node.Require<BowlerCameraCue>().Enabled = false;
        tutor.ShowTut();
        tutor.ShowPitch();
        game.Step();
        dolly.SetCamForBowler();
        game.Stepped += dolly.FollowBowler;
        game.Stepped += tutor.FollowBowler;
        game.Wait(5f);

        // Of the bowler's position the slider takes over Z alone, keeping its own X and Y. The
        // glider, by contrast, has left its parent and come to the centre.
        Assert.Equal(new Vector3(5f, 2f, bowler.Position.Z), slider.Position);
        Assert.True(glider.Parent is null && glider.Position.Length() <= 0.25f);
        Assert.Equal((Vector3.Zero, 20f), (eye.Node.Position, eye.FieldOfView));
        Assert.Equal(0.5f, tutor.MyCam.WorldToViewport(bowler.Position + Vector3.UnitY).Y, 0.01f);

        // The two follow methods are swapped, not added together, so that just one of them steers
        // the tutorial camera.
        game.Stepped -= tutor.FollowBowler;
        game.Stepped += tutor.FollowCamera;
        BallScript.SharedInstance.Node.Position = new Vector3(30f, 0.1f, 50f);
        game.Wait(8f);
        CameraPlacementController.Instance!.ActivateCamera();
        Assert.Equal(0.5f, tutor.MyCam.WorldToViewport(BallScript.SharedInstance.Node.Position).X, 0.02f);
        Assert.True(CameraPlacementController.Instance.ActivateNewCamSystem);

        slider.Add(new CameraHandler { FieldOfView = 33f }).UpdateCam();
        Assert.Equal((slider.Position, 33f), (Cameras.Node.Position, Camera.Main!.FieldOfView));
    });
}
