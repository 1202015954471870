namespace Wickmore.Game.Field;

/// <summary>A spot to which the main camera can be brought while it is watching the pitch.</summary>
public sealed class CameraHandler : Component
{
    /// <summary>The lens, in degrees, that the main camera takes at this spot.</summary>
    public float FieldOfView;

    public void UpdateCam()
    {
        if (CameraManager.SharedInstance is { cameraType: CAMERA_TYPES.SHOW_PITCH or CAMERA_TYPES.SMOOTH_LOOK_AT_BALL } manager)
        {
            (manager.Node.Position, manager.Node.Rotation) = (Node.Position, Node.Rotation);
            Camera.Main?.FieldOfView = FieldOfView;
        }
    }
}
