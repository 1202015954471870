namespace Wickmore.Game.Sim;

/// <summary>Keeps a pointer in the middle of the pitch turned toward the ball, and measures how far out the ball is.</summary>
public sealed class BoundaryCheck : Component
{
    public required Node Ball;
    public required Node Pitch;
    public float DistOfBallAndPitch;

    protected override void OnFrame()
    {
        DistOfBallAndPitch = Vector3.Distance(Ball.Position, Pitch.Position);
        Pitch.LookAt(Ball.Position.WithY(Pitch.Position.Y));
    }
}
