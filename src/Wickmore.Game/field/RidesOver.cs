namespace Wickmore.Game.Field;

/// <summary>Lifts a child of the ball over scenery that the ball itself passes straight through.</summary>
public sealed class RidesOver : Component
{
    /// <summary>The scenery's height at a distance from the middle of the ground.</summary>
    public required Func<float, float> HeightAt { get; init; }

    protected override void OnAfterFrame()
    {
        var ball = Node.Parent!.Position;
        Node.Position = ball.WithY(MathF.Max(ball.Y, HeightAt(ball.Flat().Length())));
    }
}
