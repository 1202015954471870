/*
 * Turns the name of a moment into the cameras that show it. setCurrentCameraTypeTo switches off
 * the last moment's dedicated camera, records the new type, switches on its camera if it has one,
 * and leaves clips, insets and the main camera to BeginMoment. CameraSystem2 reads the recorded
 * type on each physics step and frames the shot from it. Between OnCreate and OnDestroy the
 * manager also listens to the clip events that drive the chained moves.
 */
using OMUtils.Diagnostics;
using static Wickmore.Game.Field.CAMERA_TYPES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

/// <summary>The vision mixer: whoever owns a moment of the match names it here, and the right camera comes on.</summary>
public sealed partial class CameraManager : Component
{
    public required Camera EntireGroundViewCamera;
    public required Camera UmpireDecisionCamera;
    public required Camera DissapointCamera;
    public required Camera BatsmanExitCamera;
    public required Camera BatsmanEnteringCamera;
    public required Camera CheerGirlsCamera;
    public required Camera BowlerReturnBackCamera;

    /// <summary>The inset map of the field.</summary>
    public required Camera FieldViewCamera;

    /// <summary>The inset of the batsmen running.</summary>
    public required Camera BatsManRunningCamera;

    /// <summary>The move into the batting back view.</summary>
    public required NodeClip backViewClip;

    /// <summary>There only while the toss is being made.</summary>
    public Camera? TossCamera;

    /// <summary>
    /// The current moment, which CameraSystem2 and the rigs poll. Change it through
    /// setCurrentCameraTypeTo, because a direct write alters the framing without switching any
    /// camera or starting any clip.
    /// </summary>
    public CAMERA_TYPES cameraType;

    /// <summary>
    /// Where the batting back view stands, in metres: behind the striker, looking down the pitch at the bowler.
    /// </summary>
    public Vector3 PitchCameraPosition;

    /// <summary>The batting back view's tilt, turn and roll, in degrees.</summary>
    public Vector3 PitchCameraAngles;

    private const float BattingBackViewLens = 65f;
    private const float BowlingBackViewLens = 18f;
    private const float SideOnYaw = 270f;

    /// <summary>
    /// From 42.5 m up, a downward tilt of 18.09 degrees meets ground level about 130 m ahead (42.53
    /// / tan 18.09°), near z = 4. At that distance the view needs the narrow 18-degree lens. Change
    /// position, angles and lens together.
    /// </summary>
    private static readonly Vector3 BowlingBackViewPosition = new(-2.357762e-5f, 42.53251f, -126.2274f);
    private static readonly Vector3 BowlingBackViewAngles = new(18.09499f, 0f, 0f);

    /// <summary>
    /// The exit camera's pose as OnCreate found it. It is put back before each exit clip, so every
    /// exit starts from the same place.
    /// </summary>
    private Vector3 ExitCameraPosition;
    private Vector3 ExitCameraAngles;

    public static CameraManager SharedInstance => Stage.Shared<CameraManager>();

    private Camera MainCamera => Node.Require<Camera>();

    public void setCurrentCameraTypeTo(CAMERA_TYPES type)
    {
        CameraSystem2.Instance?.StopCamZoomEvent?.Invoke();
        // Naming the current moment again leaves its camera on, but BeginMoment still runs and
        // starts the clips afresh.
        if (type != cameraType)
        {
            DedicatedCamera(cameraType)?.Enabled = false;
        }

        // Recorded before BeginMoment, because ShowPitch can call CameraSystem2.Frame at once and
        // that reads this field.
        cameraType = type;
        if (DedicatedCamera(type) is { } camera)
        {
            SwitchOn(camera);
        }

        BeginMoment(type);
    }

    /// <summary>
    /// The switch is made when the time is up, whatever moment is current by then.
    /// </summary>
    public void setCurrentCameraTypeAfter(float seconds, CAMERA_TYPES type) => After(seconds, () => setCurrentCameraTypeTo(type));

    public void SetCameraSmoothLookAtTarget(Node target)
    {
        setCurrentCameraTypeTo(SMOOTH_LOOKAT_TARGET);
        // Frame leaves the camera still in this moment for as long as the target is null.
        CameraSystem2.Instance?.TargetToLookCam = target;
    }

    public void DisableEntireGroundViewCamera() => EntireGroundViewCamera.Enabled = false;

    public void DisableTossCamera() => TossCamera?.Enabled = false;

    public void SetMainCameraEnable(bool enabled)
    {
        MainCamera.Enabled = enabled;
        SetAnzuadsCamera(MainCamera);
    }

    public void SetAnzuadsCamera(Camera? camera)
    {
        // The advertising view follows the camera in use, and stays as it was when advertising is
        // off or there is no camera.
        if (Manager.bAnzuEnable && camera != null)
        {
            InGameAdvertising.GameView = camera;
            Debug.Log(camera.Node.Name);
        }
    }

    protected override void OnCreate()
    {
        (ExitCameraPosition, ExitCameraAngles) = (BatsmanExitCamera.Node.Position, BatsmanExitCamera.Node.EulerAngles);
        CameraAnimHandler.CameraCallback += OnCameraAnimCallbackEvent;
    }

    /// <summary>
    /// The event is static and would otherwise keep a destroyed manager alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => CameraAnimHandler.CameraCallback -= OnCameraAnimCallbackEvent;

    /// <summary>
    /// Every camera passed here must have a clip player found through its parents; without one, the
    /// caller fails on the null.
    /// </summary>
    private static ClipPlayer MovesOf(Camera camera) => camera.Node.GetInParents<ClipPlayer>()!;

    /// <summary>
    /// Null means that setCurrentCameraTypeTo has no camera to switch. TOSS_CAMERA is among those
    /// types: its optional camera comes on in FilmTheToss and goes off through DisableTossCamera.
    /// </summary>
    private Camera? DedicatedCamera(CAMERA_TYPES type) => type switch
    {
        SHOW_ENTIRE_GROUND_VIEW => EntireGroundViewCamera,
        SHOW_UMPIRE_DECISION => UmpireDecisionCamera,
        DISSAPOINTMENT_Camera => DissapointCamera,
        EXIT_GROUND_CAMERA => BatsmanExitCamera,
        BATSMAN_ENTRING_GROUND_CAMERA => BatsmanEnteringCamera,
        BOWLER_RETURN_BACK => BowlerReturnBackCamera,
        SHOW_CHEERS_GIRLS => CheerGirlsCamera,
        _ => null,
    };

    /// <summary>
    /// A type with no case here, such as FOLLOW_BOWLER, starts no clip and leaves the main camera
    /// and the insets alone; only CameraSystem2's framing changes.
    /// </summary>
    private void BeginMoment(CAMERA_TYPES type)
    {
        switch (type)
        {
            case SHOW_ENTIRE_GROUND_VIEW:
                BatsManRunningCamera.Enabled = false;
                FlyRoundTheGround();
                break;
            case SHOW_PITCH:
                ShowPitch();
                break;
            case SMOOTH_LOOK_AT_BALL or JUST_LOOK_AT_BALL or SWITCH_TO_NEAREST_STADIUM_CAMERA or SMOOTH_LOOKAT_TARGET:
                SetMainCameraEnable(true);
                break;
            case SHOW_UMPIRE_DECISION:
                HideInsets();
                MovesOf(UmpireDecisionCamera).Play(UmpireClip);
                break;
            case DISSAPOINTMENT_Camera:
                SetMainCameraEnable(false);
                HideInsets();
                break;
            case EXIT_GROUND_CAMERA:
                HideInsets();
                (BatsmanExitCamera.Node.Position, BatsmanExitCamera.Node.EulerAngles) = (ExitCameraPosition, ExitCameraAngles);
                MovesOf(BatsmanExitCamera).Play();
                break;
            case BATSMAN_ENTRING_GROUND_CAMERA:
                HideInsets();
                PlayAllInTurn(MovesOf(BatsmanEnteringCamera));
                break;
            case TOSS_CAMERA:
                // This also hands the main camera to the advertising view, so it comes before
                // FilmTheToss, which hands over the toss camera.
                SetMainCameraEnable(false);
                FilmTheToss();
                break;
            case BOWLER_RETURN_BACK or SHOW_CHEERS_GIRLS:
                // Both types have an entry in DedicatedCamera, so the result is not null here.
                MovesOf(DedicatedCamera(type)!).Play();
                break;
        }
    }

    private void SwitchOn(Camera camera)
    {
        camera.Enabled = true;
        SetAnzuadsCamera(camera);
    }

    private void HideInsets() => FieldViewCamera.Enabled = BatsManRunningCamera.Enabled = false;

    private void ShowPitch()
    {
        SetMainCameraEnable(true);
        // A move still playing from an earlier back view would work against the pose set below.
        MovesOf(MainCamera).Stop();
        if (Manager.isBackview)
        {
            TakeBackView(Controller.isPlayerBatting);
        }
        else
        {
            // A tutorial stops the clock in this same frame, before the camera's next step.
            CameraSystem2.Instance?.Frame();
        }

        BatsManRunningCamera.Node.LocalRotation = Rotations.Yaw(SideOnYaw);
        BatsManRunningCamera.Enabled = false;
        SwitchOn(FieldViewCamera);
    }

    /// <summary>
    /// Batting takes its pose from the public fields and then plays the move into it; bowling uses
    /// the fixed pose and plays nothing.
    /// </summary>
    private void TakeBackView(bool isBatting)
    {
        Node.Position = isBatting ? PitchCameraPosition : BowlingBackViewPosition;
        Node.EulerAngles = isBatting ? PitchCameraAngles : BowlingBackViewAngles;
        MainCamera.FieldOfView = isBatting ? BattingBackViewLens : BowlingBackViewLens;
        if (isBatting)
        {
            MovesOf(MainCamera).Play(backViewClip);
        }
    }
}
