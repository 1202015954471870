namespace Wickmore.Game.Field;

/// <summary>Marks a camera post.</summary>
public sealed class PossitionType : Component
{
    public CAM_POS CamPos;
    public SHOTS_CAMERA_POS ShotPos;
}
