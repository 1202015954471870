/*
 * Builds the main camera with its CameraManager, then the close-ups and insets the manager
 * switches between. FullScreen makes each full-size camera, CloseUp turns one into a disabled
 * camera drawn on top, and Move supplies most of the clips that carry them. The clips look up
 * their subjects as they play, so they follow players who move. The non-striker's gate must be
 * ready before Build, and BroadcastRig.Build comes last because it adds to the finished manager.
 */
namespace Wickmore.Game.Scenes;

/// <summary>Builds the main camera and the close-ups that are cut to over it.</summary>
internal static class MatchCameras
{
    /// <summary>The main camera never goes off for long, so everything else is drawn above it.</summary>
    private const float CloseUpDepth = 10f;

    /// <summary>
    /// Both the resting place of the pitch camera and the end of the back view clip, so the move
    /// finishes where the camera stays. From here the centre of the pitch is about 11 degrees down,
    /// close to the 12 in PitchCameraAngles.
    /// </summary>
    private static readonly Vector3 BackView = new(0f, 3.2f, 16f);

    public static void Build(InGamecontroller controller)
    {
        var root = new Node("Cameras");
        var main = FullScreen(new Node("Main camera", root) { Tag = Camera.MainTag }, lens: 40f);
        main.Near = 2f;
        main.Node.Add<ClipPlayer>();

        // The ground view camera is given no clip of its own; it hangs from this rig and goes
        // where the rig's ClipPlayer takes it.
        var introRig = new Node(CameraManager.IntroRig, root);
        introRig.Add<ClipPlayer>();
        introRig.Add<CameraAnimHandler>();

        var manager = main.Node.Add(new CameraManager
        {
            EntireGroundViewCamera = CloseUp(introRig, "Ground view camera", lens: 50f),
            UmpireDecisionCamera = OnTheUmpire(root),
            DissapointCamera = OnTheBeatenBatsman(root),
            BatsmanExitCamera = CloseUp(root, "Walk-off camera", lens: 28f, WalkingOff()),
            BatsmanEnteringCamera = CloseUp(root, "Walk-on camera", lens: 32f, WalkingOn(controller.RunnerEnterPosition)),
            CheerGirlsCamera = SwitchingItselfOff(CloseUp(root, "Podium camera", lens: 30f, OnThePodium())),
            BowlerReturnBackCamera = SwitchingItselfOff(CloseUp(root, "Walk-back camera", lens: 25f, WalkingBack())),
            FieldViewCamera = Insets.BuildFieldMap(root, controller),
            BatsManRunningCamera = Insets.BuildRunningView(root),
            PitchCameraPosition = BackView,
            PitchCameraAngles = new Vector3(12f, 180f, 0f),
            backViewClip = Move("Back view", 1f, () => Vector3.Zero, BackView + new Vector3(0f, 2f, 4f), BackView, height: 0f),
        });
        // This reads the manager's UmpireDecisionCamera and adds components to its node, so the
        // manager must be complete.
        BroadcastRig.Build(root, manager, controller);
    }

    private static Camera FullScreen(Node node, float lens)
    {
        // Leaving out the two inset layers keeps the map and the plain strip out of the full-size
        // pictures.
        var camera = node.Add(new Camera { FieldOfView = lens, Layers = LayerMask.Except(Insets.MapLayer, Insets.RunningLayer) });
        PostProcessingScriptable.AddTo(camera);
        return camera;
    }

    private static Camera CloseUp(Node parent, string name, float lens, params NodeClip[] moves)
    {
        var camera = FullScreen(new Node(name, parent), lens);
        (camera.Depth, camera.Enabled) = (CloseUpDepth, false);
        // The first move adds the ClipPlayer and later ones share it, so the walk-on camera holds
        // both its clips in one player. A camera without moves gets none.
        foreach (var move in moves)
        {
            (camera.Node.Get<ClipPlayer>() ?? camera.Node.Add<ClipPlayer>()).AddClip(move);
        }

        return camera;
    }

    /// <summary>
    /// Returns the same camera, so that it can wrap CloseUp inside the manager's initializer.
    /// </summary>
    private static Camera SwitchingItselfOff(Camera camera)
    {
        camera.Node.Add<CameraturnOff>();
        return camera;
    }

    /// <summary>A dolly from one offset to another beside a subject who may be moving, looking at a height on him.</summary>
    private static NodeClip Move(string name, float seconds, Func<Vector3> subject, Vector3 from, Vector3 to, float height) =>
        new(name, seconds, (camera, time) =>
        {
            // Squaring what is left makes the camera start fast and settle gently: halfway
            // through, 0.5 becomes 0.25 and three quarters of the move is done. Time must stay
            // between zero and seconds, since past the end the square grows again and draws the
            // camera back.
            float left = 1f - time / seconds;
            camera.Position = subject() + Vector3.Lerp(to, from, left * left);
            camera.LookAt(subject() + Vector3.UnitY * height);
        });

    /// <summary>Low, to put the stands behind him, and wide enough for a wide.</summary>
    private static Camera OnTheUmpire(Node parent)
    {
        var camera = CloseUp(parent, "Umpire camera", lens: 17f, Move(
            CameraManager.UmpireClip, 4f, () => Umpire.SharedInstance.Node.Position,
            from: new(1.2f, 1.7f, 9.6f), to: new(0.2f, 1.6f, 8.4f), height: 1.35f));
        // This replaces the mask FullScreen set, so it must follow CloseUp. Dropping the default
        // layer hides whoever stands in front, while the umpire shows through his own.
        camera.Layers = LayerMask.Except(Node.DefaultLayer, Insets.MapLayer, Insets.RunningLayer);
        return camera;
    }

    private static Camera OnTheBeatenBatsman(Node parent)
    {
        var camera = CloseUp(parent, "Disappointment camera", lens: 28f);
        camera.Node.Position = Measurements.Stance + new Vector3(-2.5f, 1.3f, -5f);
        // The camera has no clip, so it keeps this view; its place is set first because the turn
        // depends on it.
        camera.Node.LookAt(Measurements.Stance + Vector3.UnitY);
        return camera;
    }

    /// <summary>
    /// The twenty seconds cover a long walk, and the batsman's position is read afresh each time,
    /// so the camera keeps pace with him.
    /// </summary>
    private static NodeClip WalkingOff() => Move(
        "Walk off", 20f, () => BatsmanScript.SharedInstance.Node.Position,
        from: new(1.2f, 1.1f, -5.2f), to: new(6f, 1.6f, -4f), height: 1f);

    /// <summary>First in front of the openers, then over their shoulders at the middle.</summary>
    private static NodeClip[] WalkingOn(Node gate)
    {
        static Vector3 Openers() => (BatsmanScript.SharedInstance.Node.Position + Runner.SharedInstance.Node.Position) / 2f;
        // Turns an offset seen from the gate into a world one. It is worked out once, as the clips
        // are built, so the gate must already be turned the right way. Positive ahead is in front
        // of the openers and negative behind them.
        Vector3 Facing(float right, float up, float ahead) => gate.Rotation * new Vector3(right, up, ahead);

        return
        [
            Move("Toward us", 3.4f, Openers, Facing(-3f, 0.7f, 6.5f), Facing(0.8f, 1f, 5f), height: 1.1f),
            Move("Out to the middle", 3f, Openers, Facing(0.8f, 1.3f, -5f), Facing(-0.6f, 2.4f, -7.5f), height: 1.4f),
        ];
    }

    private static NodeClip OnThePodium()
    {
        // The podium is looked up by tag each time, so it may appear after the cameras are built;
        // until then the centre of the ground stands in.
        static Vector3 Podium() => Stage.FindByTag(CheerGirls.Tag)?.Position ?? Vector3.Zero;

        return new NodeClip("Podium", 4f, (camera, time) =>
        {
            // The camera stands on the line from the podium to the centre and closes in from 9
            // metres to 7 over the four seconds.
            camera.Position = Maths.MoveTowards(Podium(), Vector3.Zero, 9f - time / 2f) + Vector3.UnitY;
            camera.LookAt(Podium() + Vector3.UnitY);
        });
    }

    /// <summary>
    /// The subject is the spin bowler's mark, a fixed point, so the camera moves the same way
    /// whoever bowled and does not follow him.
    /// </summary>
    private static NodeClip WalkingBack() => Move(
        "Walk back", 3f, () => new Vector3(0f, 0f, Measurements.SpinMarkZ),
        from: new(9f, 1.5f, -6f), to: new(8f, 1.5f, -10f), height: 1.1f);
}
