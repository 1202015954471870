namespace Wickmore.Game.Field;

/// <summary>Switches its camera off once the camera's move has ended.</summary>
public sealed class CameraturnOff : Component
{
    protected override void OnFrame() => Node.Require<Camera>().Enabled &= Node.Require<ClipPlayer>().IsPlaying;
}
