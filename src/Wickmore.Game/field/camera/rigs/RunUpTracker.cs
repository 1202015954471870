namespace Wickmore.Game.Field;

/// <summary>
/// Keeps level with the bowler along the pitch. While he runs in it only goes forward, and no farther than where he
/// lets the ball go, so that his follow-through and his return to the mark leave it where the ball left his hand.
/// </summary>
public sealed class RunUpTracker : Component
{
    public required Node Bowler;

    /// <summary>
    /// How far up the pitch the bowler lets the ball go, as z in metres; the rig goes no farther while he runs in.
    /// </summary>
    public required float ReleaseZ;

    protected override void OnFrame()
    {
        float bowler = Bowler.Position.Z;
        bool isRunningIn = CameraManager.SharedInstance.cameraType == CAMERA_TYPES.FOLLOW_BOWLER;
        Node.Position = Node.Position.WithZ(isRunningIn ? Math.Clamp(bowler, Node.Position.Z, ReleaseZ) : bowler);
    }
}
