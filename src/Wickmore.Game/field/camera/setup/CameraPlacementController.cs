namespace Wickmore.Game.Field;

/// <summary>Holds the broadcast camera's set-up, and can draw a post for a ball that has gone far enough.</summary>
public sealed class CameraPlacementController : Component
{
    public required CamSo DataFile;
    public List<CamHandler> Pos = [];

    /// <summary>The numbered cameras, by their index from 0, among which one is drawn for a long hit.</summary>
    public int[] camToChooseFrom = [0, 1, 2];

    public int CamToChoose;
    public bool ActivateNewCamSystem;

    public static CameraPlacementController? Instance => Stage.Shared<CameraPlacementController>();

    public void ActivateCamera()
    {
        if (!ActivateNewCamSystem && CamManager.Instance?.DistOfBallAndPitch > DataFile.DistAtWhichCameraToSwitchToMe)
        {
            CamToChoose = camToChooseFrom[Rng.Range(0, camToChooseFrom.Length)];
            ActivateNewCamSystem = true;
        }
    }
}
