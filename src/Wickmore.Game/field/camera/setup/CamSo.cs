namespace Wickmore.Game.Field;

/// <summary>The broadcast camera's running order: one entry for each moment that it frames.</summary>
public sealed class CamSo
{
    public required List<CameraConfig> CamData;

    /// <summary>Metres of a hit ball from the pitch's middle beyond which a numbered post is drawn to follow it.</summary>
    public float DistAtWhichCameraToSwitchToMe;

    public List<CamConfiguration> Config = [];

    public CameraConfig GroundView => CamData[0];

    public CameraConfig Entry => CamData[1];

    public CameraConfig Pitch => CamData[2];

    public CameraConfig RunUp => CamData[3];

    public CameraConfig Shots => CamData[4];

    public CameraConfig Exit => CamData[5];

    public CameraConfig Toss => CamData[6];

    public CamShotsData Shot(SHOTS_CAMERA_POS post)
    {
        foreach (var shot in Shots.ShotsCamData)
        {
            if (shot.CamPos == post)
            {
                return shot;
            }
        }

        throw new InvalidOperationException($"No shot is set up for {post}.");
    }
}
