namespace Wickmore.Game.Field;

/// <summary>The numbered posts from which a shot is followed.</summary>
public enum SHOTS_CAMERA_POS
{
    CAM_POS_1,
    CAM_POS_2,
    CAM_POS_3,
    CAM_POS_4,
    CAM_POS_5,
    CAM_POS_6,
    CAM_POS_7,
    CAM_POS_8,
    CAM_POS_9,
}
