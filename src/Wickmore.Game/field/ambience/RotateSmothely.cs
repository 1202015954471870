namespace Wickmore.Game.Field;

/// <summary>Swings its node to and fro about the upright, like a flag in the wind.</summary>
public sealed class RotateSmothely : Component
{
    private const float SwingDegrees = 30f;
    private const float RadiansPerSecond = 5f;

    public float timer;
    public float angle;

    protected override void OnFrame()
    {
        angle = SwingDegrees * MathF.Sin(timer);
        Node.Rotation = Rotations.Yaw(angle);
        timer += RadiansPerSecond * Time.Delta;
    }
}
